namespace Pondwing.Game.Minigames.Run1;

/// <summary>Something to pick up on a floor. A coin bobs while it waits.</summary>
public sealed class Collectible : Component
{
    private const float BobRate = 5, BobHeight = 0.05f, Phases = 6;

    public bool coin;
    public required SceneObject collectVFX;

    private float startY, i;
    private bool isTaken;

    public void CollectCoin() => MinigameInformationUI.AddCoin();

    protected override void OnStart() => (startY, i) = (Transform.LocalPosition.Y, Rng.Value * Phases);

    protected override void OnFrame()
    {
        if (coin)
        {
            i += Clock.Delta * BobRate;
            Transform.SetLocalPosY(startY + (MathF.Sin(i) * BobHeight));
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // The duck has two colliders, which may arrive in the same step.
        if (other.Owner.Tag != SetNames.PlayerTag || isTaken)
        {
            return;
        }

        isTaken = true;
        collectVFX.Clone(Transform.Position);
        Owner.Destroy();
        if (coin)
        {
            CollectCoin();
        }
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        OnTriggerEnter(collision.Other);
        if (collision.Other.Owner.Name == SetNames.Floor)
        {
            Owner.Destroy();
        }
    }
}

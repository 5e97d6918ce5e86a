namespace Pondwing.Game.Minigames;

/// <summary>Sits behind the play area and destroys whatever it touches.</summary>
public sealed class Destroyer : Component
{
    protected override void OnTriggerEnter(Collider other) => other.Owner.Destroy();

    protected override void OnCollisionEnter(Collision collision) => collision.Other.Owner.Destroy();
}

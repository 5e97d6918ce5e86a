namespace Pondwing.Game.Minigames.Fly1;

/// <summary>A snack that bobs in the air until it is eaten or left below.</summary>
public sealed class Fly_1_Food : Component
{
    private const float WidestPhase = 5;
    private const float EffectScale = 2;

    private static readonly Vector2 BobRate = new(3, 4), BobSize = new(0.15f, 0.2f);

    /// <summary>The template of the burst that it leaves, kept inactive.</summary>
    public required SceneObject collectFX;

    /// <summary>Its lift: see <see cref="Fly1Duck.SpeedPerLift"/>.</summary>
    public float speed;

    private Fly_1_GameSystem system = null!;
    private Transform lineRemove = null!;
    private Vector2 startPos;

    /// <summary>Where the removal line and the food were this frame.</summary>
    private Vector3 removePos, myPos;

    /// <summary>The phases of its bobbing.</summary>
    private Vector2 i;

    private bool isGone;

    public void destroy()
    {
        // It lives until the end of the frame, and must not be counted off twice in it.
        if (isGone)
        {
            return;
        }

        isGone = true;
        system.reduceCountFood();
        var effect = collectFX.Clone(Transform.Position);
        effect.Transform.SetScaleXY(EffectScale);
        effect.IsActive = true;
        Owner.Destroy();
    }

    protected override void OnStart()
    {
        system = Stage.Require(SpawnerSystem.ObjectName).Require<Fly_1_GameSystem>();
        lineRemove = Stage.Require(Fly_1_GameSystem.RemovalLine).Transform;
        startPos = Transform.Position.XY;
        i = new Vector2(Rng.Value, Rng.Value) * WidestPhase;
    }

    protected override void OnFrame()
    {
        (removePos, myPos) = (lineRemove.Position, Transform.Position);
        if (myPos.Y < removePos.Y)
        {
            destroy();
        }

        i += BobRate * Clock.Delta;
        Transform.SetPos(startPos + (BobSize * new Vector2(MathF.Sin(i.X), MathF.Sin(i.Y))));
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Get<Fly_1_Properties>()?.type == Fly_1_Properties.Player)
        {
            destroy();
        }
    }
}

namespace Pondwing.Game.World;

/// <summary>Swims to and fro about the place where it started. Its picture faces left.</summary>
public sealed class PoolFish(float phase) : Component
{
    private const float Reach = 1.3f;
    private const float RoundSeconds = 7;

    /// <summary>The greater this is, the sooner a turn is over.</summary>
    private const float Agility = 5;

    private float homeX;
    private float size;

    protected override void OnStart() => (homeX, size) = (Transform.Position.X, Transform.LocalScale.Y);

    protected override void OnAnimate()
    {
        var (offset, pace) = float.SinCosPi(2 * ((Clock.Time / RoundSeconds) + phase));
        Owner.At(homeX + (Reach * offset), Transform.Position.Y)
            .Scaled(size * Math.Clamp(-Agility * pace, -1, 1), size);
    }
}

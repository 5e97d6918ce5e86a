namespace Pondwing.Game.Minigames.Climb1;

/// <summary>Follows the duck upward, never down, and after a moment rises by itself, ever faster.</summary>
public sealed class Climb1Camera : Component
{
    private const float BelowDuck = 1;
    private const float SmoothingSeconds = 0.2f;
    private const float HoldSeconds = 3;

    public required Transform duck;

    /// <summary>How fast the view rises by itself, and what that gains in a second.</summary>
    public float speed, acceleration;

    private float currentVelocity, highestY;

    protected override void OnStart() => highestY = Transform.Position.Y;

    protected override void OnFrame()
    {
        if (Clock.Scale == 0)
        {
            return;
        }

        float y = Smoothing.Follow(
            Transform.Position.Y, duck.Position.Y - BelowDuck, ref currentVelocity, SmoothingSeconds);
        highestY = MathF.Max(highestY, y);
        Transform.SetPosY(highestY);
        if (Clock.TimeSinceLoad > HoldSeconds)
        {
            highestY += speed * Clock.Delta;
            speed += acceleration * Clock.Delta;
        }
    }
}

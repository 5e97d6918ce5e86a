namespace Pondwing.Engine.Maths;

/// <summary>Follows a target as a critically damped spring does: quickly, and without overshooting.</summary>
public static class Smoothing
{
    private const float ShortestTime = 1e-4f;

    /// <param name="velocity">Kept by the caller from one call to the next.</param>
    /// <param name="smoothTime">Roughly the seconds it takes to get there.</param>
    /// <param name="delta">The time to advance by; the frame's scaled time unless given.</param>
    public static Vector3 Follow(
        Vector3 value, Vector3 target, ref Vector3 velocity, float smoothTime,
        float maxSpeed = float.PositiveInfinity, float? delta = null)
    {
        var time = delta ?? Clock.Delta;
        if (time <= 0)
        {
            return value;
        }

        smoothTime = MathF.Max(smoothTime, ShortestTime);
        var stiffness = 2 / smoothTime;

        // The speed limit works by aiming at a nearer point.
        var aim = value.Approach(target, maxSpeed * smoothTime);
        var gap = value - aim;
        var pull = (velocity + (gap * stiffness)) * time;
        var decay = Decay(stiffness * time);
        var next = aim + ((gap + pull) * decay);

        var overshot = Vector3.Dot(target - value, next - target) > 0;
        velocity = overshot ? Vector3.Zero : (velocity - (pull * stiffness)) * decay;
        return overshot ? target : next;
    }

    public static Vector2 Follow(
        Vector2 value, Vector2 target, ref Vector2 velocity, float smoothTime,
        float maxSpeed = float.PositiveInfinity, float? delta = null)
    {
        var wide = velocity.WithZ();
        var next = Follow(value.WithZ(), target.WithZ(), ref wide, smoothTime, maxSpeed, delta);
        velocity = wide.XY;
        return next.XY;
    }

    public static float Follow(
        float value, float target, ref float velocity, float smoothTime,
        float maxSpeed = float.PositiveInfinity, float? delta = null)
    {
        var wide = new Vector2(velocity, 0);
        var next = Follow(new Vector2(value, 0), new Vector2(target, 0), ref wide, smoothTime, maxSpeed, delta);

        // A number that has arrived and would sink below its target has overshot too.
        var sinksPast = value == target && next.X < target;
        velocity = sinksPast ? 0 : wide.X;
        return sinksPast ? target : next.X;
    }

    // A cheap fit of e to the power of -x.
    private static float Decay(float x) => 1 / (1 + x + (0.48f * x * x) + (0.235f * x * x * x));
}

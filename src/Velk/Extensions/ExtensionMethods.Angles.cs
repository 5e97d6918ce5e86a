namespace Velk;

public static partial class ExtensionMethods
{
    private const float RadiansPerDegree = 0.017453292f;
    private const float DegreesPerRadian = 57.29578f;

    public static float Radians(this float value) => value * RadiansPerDegree;

    /// <summary>The direction's angle from the x axis: -180 to 180, or 0 to 360 without negatives.</summary>
    public static float ToAngle(this Vector2 v, bool stopNegatives = false)
    {
        var angle = MathF.Atan2(v.Y, v.X) * DegreesPerRadian;
        return stopNegatives && angle < 0 ? angle + 360 : angle;
    }

    public static float ToAngle(this Vector3 v, bool stopNegatives = false) =>
        new Vector2(v.X, v.Y).ToAngle(stopNegatives);

    /// <summary>The unit vector at this angle from the x axis.</summary>
    public static Vector2 AngleToVector(this float angle) =>
        new(MathF.Cos(angle.Radians()), MathF.Sin(angle.Radians()));

    /// <summary>The vector turned counter-clockwise.</summary>
    public static Vector2 Rotate(this Vector2 v, float degrees)
    {
        var turn = degrees.AngleToVector();
        return new Vector2(v.X * turn.X - v.Y * turn.Y, v.X * turn.Y + v.Y * turn.X);
    }
}

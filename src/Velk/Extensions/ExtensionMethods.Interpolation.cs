namespace Velk;

// In the interpolations the receiver is the progress: i.Lerp(a, b) reads "at i between a and b".
public static partial class ExtensionMethods
{
    public static float Lerp(this float i, float a, float b) => Scalar.Blend(a, b, i);

    public static Vector2 Lerp(this float i, Vector2 a, Vector2 b) => a + (b - a) * Scalar.Clamp01(i);

    public static Vector3 Lerp(this float i, Vector3 a, Vector3 b) => a + (b - a) * Scalar.Clamp01(i);

    public static Quaternion Lerp(this float i, Quaternion a, Quaternion b) => Quaternion.Lerp(a, b, Scalar.Clamp01(i));

    public static Colour Lerp(this float i, Colour a, Colour b) => Colour.Blend(a, b, i);

    public static CurveKey Lerp(this float i, CurveKey a, CurveKey b) => new(
        i.Lerp(a.Time, b.Time), i.Lerp(a.Value, b.Value), i.Lerp(a.InSlope, b.InSlope), i.Lerp(a.OutSlope, b.OutSlope));

    public static float LerpUnclamped(this float i, float a, float b) => a + (b - a) * i;

    public static Vector3 LerpUnclamped(this float i, Vector3 a, Vector3 b) => a + (b - a) * i;

    /// <summary>Blends two sets of angles as rotations, so by the shorter way; each result is from 0 to 360.</summary>
    public static Vector3 LerpAngle(this float i, Vector3 a, Vector3 b) =>
        Rotations.ToAngles(i.Lerp(Rotations.FromAngles(a), Rotations.FromAngles(b)));

    /// <summary>How far the value lies from a to b, held to 0..1; 0 when they are equal.</summary>
    public static float InverseLerp(this float value, float a, float b) => Scalar.Progress(a, b, value);

    public static float InverseLerp(this int value, float a, float b) => Scalar.Progress(a, b, value);

    public static float InverseLerpUnclamped(this float value, float a, float b) => (value - a) / (b - a);

    public static float InverseLerpUnclamped(this int value, float a, float b) => (value - a) / (b - a);

    /// <summary>Maps one range onto another, which the result never leaves.</summary>
    public static float Remap(this float value, float minIn, float maxIn, float minOut, float maxOut) =>
        value.InverseLerp(minIn, maxIn).Lerp(minOut, maxOut);

    public static float Remap(this int value, float minIn, float maxIn, float minOut, float maxOut) =>
        value.ToFloat().Remap(minIn, maxIn, minOut, maxOut);
}

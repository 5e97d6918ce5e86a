namespace Velk;

/// <summary>
/// The toolkit's shortcuts on numbers, vectors, colours, texts, lists, cameras and scene objects, with a file for
/// each family. Rounding to the nearest sends halves to the even neighbour, and angles are in degrees.
/// </summary>
public static partial class ExtensionMethods
{
    /// <summary>The minimum is tested first, so it wins where the bounds cross and the value is below it.</summary>
    public static float Clamp(this float f, float min, float max) => f < min ? min : f > max ? max : f;

    public static int Clamp(this int f, int min, int max) => f < min ? min : f > max ? max : f;

    /// <summary>The smaller of the two.</summary>
    public static float Min(this float f, float other) => f < other ? f : other;

    public static int Min(this int f, int min) => Math.Min(f, min);

    /// <summary>The larger of the two.</summary>
    public static float Max(this float f, float other) => f > other ? f : other;

    public static int Max(this int f, int max) => Math.Max(f, max);

    public static float Abs(this float value) => MathF.Abs(value);

    public static int Abs(this int value) => Math.Abs(value);

    /// <summary>-1, 0 or 1.</summary>
    public static float Sign(this float value) => value.SignInt();

    public static int SignInt(this float value) => value == 0 ? 0 : value < 0 ? -1 : 1;

    public static float ToFloat(this int integer) => integer;

    /// <summary>Both ends count as between.</summary>
    public static bool IsBetween(this float value, float min, float max) => min <= value && value <= max;

    /// <summary>A sine wave between 0 and 1, of an angle in radians.</summary>
    public static float Sin01(this float i) => (MathF.Sin(i) + 1) * 0.5f;

    public static float Round(this float value, float toTheNearest = 1) =>
        MathF.Round(value / toTheNearest) * toTheNearest;

    public static float Floor(this float value, float toTheNearest = 1) =>
        MathF.Floor(value / toTheNearest) * toTheNearest;

    public static float Ceil(this float value, float toTheNearest = 1) =>
        MathF.Ceiling(value / toTheNearest) * toTheNearest;

    public static int RoundToInt(this float value, int toTheNearest = 1) =>
        (int)MathF.Round(value / toTheNearest) * toTheNearest;

    public static int FloorToInt(this float value, int toTheNearest = 1) =>
        (int)MathF.Floor(value / toTheNearest) * toTheNearest;

    public static int CeilToInt(this float value, int toTheNearest = 1) =>
        (int)MathF.Ceiling(value / toTheNearest) * toTheNearest;

    /// <summary>The option nearest to the value; of two as near, the earlier.</summary>
    public static float RoundToClosest(this float value, params float[] options) =>
        options.MinBy(option => MathF.Abs(option - value));

    /// <summary>The smallest option that is strictly greater than the value.</summary>
    public static float CeilToClosest(this float value, params float[] options) =>
        options.Where(option => option > value).Min();

    /// <summary>The index of the first upper bound that holds the value, or the last index when none does.</summary>
    public static int GetSegment(this float value, params float[] segments)
    {
        for (var index = 0; index < segments.Length; index++)
        {
            if (value <= segments[index])
            {
                return index;
            }
        }

        return segments.Length - 1;
    }
}

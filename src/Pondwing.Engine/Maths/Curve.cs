namespace Pondwing.Engine.Maths;

/// <summary>A point of a <see cref="Curve"/>, with the slopes at which the curve arrives and leaves.</summary>
public readonly record struct CurveKey(float Time, float Value, float InSlope = 0, float OutSlope = 0);

/// <summary>A value over time: cubic Hermite pieces between keys, level before the first and after the last.</summary>
public sealed class Curve
{
    private readonly CurveKey[] keys;

    public Curve(params ReadOnlySpan<CurveKey> keys) => this.keys = [.. keys.ToArray().OrderBy(key => key.Time)];

    public IReadOnlyList<CurveKey> Keys => keys;

    /// <summary>Straight lines between points.</summary>
    public static Curve Linear(params (float Time, float Value)[] points) => new(
    [
        .. points.Select((p, i) => new CurveKey(p.Time, p.Value, Slope(points, i - 1), Slope(points, i))),
    ]);

    /// <summary>A smooth curve through points that never overshoots them: level at its ends, peaks and dips.</summary>
    public static Curve Smooth(params (float Time, float Value)[] points) => new(
    [
        .. points.Select((p, i) =>
        {
            var (before, after) = (Slope(points, i - 1), Slope(points, i));
            var slope = before * after > 0 ? 2 * before * after / (before + after) : 0;
            return new CurveKey(p.Time, p.Value, slope, slope);
        }),
    ]);

    public float Evaluate(float time)
    {
        if (keys.Length == 0)
        {
            return 0;
        }

        var next = 0;
        while (next < keys.Length && keys[next].Time <= time)
        {
            next++;
        }

        if (next == 0 || next == keys.Length)
        {
            return keys[Math.Max(0, next - 1)].Value;
        }

        var (from, to) = (keys[next - 1], keys[next]);
        var span = to.Time - from.Time;
        var s = (time - from.Time) / span;
        var (s2, s3) = (s * s, s * s * s);
        return (((2 * s3) - (3 * s2) + 1) * from.Value) + ((s3 - (2 * s2) + s) * span * from.OutSlope)
            + (((3 * s2) - (2 * s3)) * to.Value) + ((s3 - s2) * span * to.InSlope);
    }

    private static float Slope((float Time, float Value)[] points, int from) =>
        from < 0 || from + 1 >= points.Length || points[from + 1].Time == points[from].Time
            ? 0
            : (points[from + 1].Value - points[from].Value) / (points[from + 1].Time - points[from].Time);
}

namespace Velk;

/// <summary>A layout value given for a few screen shapes and interpolated for those between them.</summary>
public sealed class AspectValue
{
    /// <summary>The landscape shapes that a value can be given for.</summary>
    public enum Aspect
    {
        sixteenNine,
        fourThree,
        sixteenTen,
        nineteenPointFiveNine,
        threeTwo,
    }

    /// <summary>At least one, in any order. Of two for the same shape, the first counts.</summary>
    public List<Entry> entries { get; init; } = [];

    public float Evaluate() => Evaluate(Velk.Aspect.aspect);

    public float Evaluate(float aspect)
    {
        Entry? lower = null;
        Entry? upper = null;
        foreach (var entry in entries)
        {
            if (entry.Ratio < aspect && (lower is null || entry.Ratio > lower.Ratio))
            {
                lower = entry;
            }
            else if (entry.Ratio >= aspect && (upper is null || entry.Ratio < upper.Ratio))
            {
                upper = entry;
            }
        }

        lower ??= upper ?? throw new InvalidOperationException("An aspect value needs at least one entry.");
        upper ??= lower;
        return aspect.Remap(lower.Ratio, upper.Ratio, lower.value, upper.value);
    }

    /// <summary>The value at one screen shape.</summary>
    public sealed record Entry(Aspect aspect, float value)
    {
        internal float Ratio => aspect switch
        {
            Aspect.sixteenNine => Velk.Aspect.Landscape169,
            Aspect.fourThree => Velk.Aspect.Landscape43,
            Aspect.sixteenTen => 1.6f,
            Aspect.nineteenPointFiveNine => Velk.Aspect.Landscape195,
            Aspect.threeTwo => 1.5f,
            _ => 1,
        };
    }
}

namespace Velk;

public sealed partial class Co
{
    /// <summary>The named easing curves. All run from 0 to 1, but for the two that fall back to 0.</summary>
    public enum Ease
    {
        Linear,
        In,
        Out,
        InOut,

        /// <summary>Overshoots to 1.1 and settles.</summary>
        OutElastic,

        /// <summary>Up to 1 in the first quarter, and back to 0.</summary>
        Squash,

        /// <summary>Up to 1 in the first half, and back to 0.</summary>
        Hump,
        InSoft,
        OutSoft,
    }

    /// <summary>A new curve for an ease; none for a value outside the enumeration.</summary>
    public static Curve? GetCurve(Ease ease) => Enum.IsDefined(ease) ? CurveOf(ease) : null;

    internal static Curve CurveOf(Ease ease) => ease switch
    {
        Ease.Linear => new([new(0, 0, 1, 1), new(1, 1, 1, 1)]),
        Ease.In => new([new(0, 0, 0, 0), new(1, 1, 2, 0)]),
        Ease.Out => new([new(0, 0, 0, 2), new(1, 1, 0, 0)]),
        Ease.InOut => new([new(0, 0, 0, 0), new(1, 1, 0, 0)]),
        Ease.OutElastic => new([new(0, 0, 0, 3.5f), new(0.63f, 1.1f), new(0.88f, 0.95f), new(1, 1)]),
        Ease.Squash => new([new(0, 0, 0, 4), new(0.25f, 1), new(1, 0)]),
        Ease.Hump => new([new(0, 0), new(0.5f, 1), new(1, 0)]),
        Ease.InSoft => new([new(0, 0, 0.444989f, 0.444989f), new(1, 1, 1.976774f, 1.976774f)]),
        Ease.OutSoft => new([new(0, 0, 1.858241f, 1.858241f), new(1, 1, 0.3797744f, 0.3797744f)]),
        _ => throw new ArgumentOutOfRangeException(nameof(ease)),
    };
}

namespace Pondwing.Tools.Bots;

/// <summary>The frames that pass between deciding and doing: any number in this range, drawn anew each time.</summary>
public readonly record struct Reaction(int Quickest, int Slowest)
{
    public static Reaction Instant => new(0, 0);

    public static Reaction Decent => new(8, 14);

    /// <summary>The mean delay in seconds, for a bot that acts ahead of time as a practised player does.</summary>
    public float Seconds => (Quickest + Slowest) / 2f * Clock.UnscaledDelta;
}

namespace Velk;

/// <summary>The progress of a timed step, from 0 to 1.</summary>
internal static class Progress
{
    /// <summary>A step without a duration is over at once, also while the clock stands still.</summary>
    public static float Advance(float progress, float elapsed, float duration) =>
        duration > 0 ? MathF.Min(1, progress + elapsed / duration) : 1;

    public static float FrameTime(bool unscaled) => unscaled ? Clock.UnscaledDelta : Clock.Delta;
}

namespace Pondwing.Desktop;

/// <summary>Turns real time into a number of fixed frames to run before the next drawing.</summary>
public sealed class FramePacer
{
    private const int MostFramesAtOnce = 5;

    // A monitor that runs at the game's own rate wakes the loop a little early or late. Without slack that would
    // give a stutter of two frames, then none.
    private const double SlackInFrames = 0.5;

    private TimeSpan due;

    public TimeSpan TimeToNextFrame(TimeSpan now) => due > now ? due - now : TimeSpan.Zero;

    /// <summary>At least one. Time beyond the most that can be caught up is dropped: the game slows instead.</summary>
    public int TakeDueFrames(TimeSpan now, TimeSpan frameLength)
    {
        var frames = 1 + (int)Math.Max(0, ((now - due) / frameLength) - SlackInFrames);
        due = frames > MostFramesAtOnce ? now + frameLength : due + (frames * frameLength);
        return Math.Min(frames, MostFramesAtOnce);
    }

    public void StartOver(TimeSpan now) => due = now;
}

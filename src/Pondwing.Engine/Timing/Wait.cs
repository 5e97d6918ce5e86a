namespace Pondwing.Engine.Timing;

/// <summary>The points of a frame at which routines resume.</summary>
internal enum ResumePoint
{
    StartOfFrame,
    Frame,
    Step,
    EndOfFrame,
}

/// <summary>What a routine yields to say when it wants to go on.</summary>
public readonly struct Wait
{
    // A wait of a whole number of frames must not last a frame longer through rounding.
    private const double Tolerance = 1e-5;

    private readonly double until;
    private readonly bool unscaled;

    private Wait(ResumePoint point, double until = 0, bool unscaled = false) =>
        (Point, this.until, this.unscaled) = (point, until, unscaled);

    /// <summary>Until the next frame begins, before any input is handled or any component is called.</summary>
    public static Wait StartOfFrame => new(ResumePoint.StartOfFrame);

    public static Wait NextFrame => new(ResumePoint.Frame);

    /// <summary>Until the next physics step has been simulated.</summary>
    public static Wait NextStep => new(ResumePoint.Step);

    /// <summary>Until the end of this frame, or of the next when this one's end is already running.</summary>
    public static Wait EndOfFrame => new(ResumePoint.EndOfFrame);

    internal ResumePoint Point { get; }

    internal bool IsOver => (unscaled ? Clock.ExactUnscaledTime : Clock.ExactTime) + Tolerance >= until;

    public static Wait Seconds(float seconds) => new(ResumePoint.Frame, Clock.ExactTime + seconds);

    public static Wait UnscaledSeconds(float seconds) =>
        new(ResumePoint.Frame, Clock.ExactUnscaledTime + seconds, unscaled: true);
}

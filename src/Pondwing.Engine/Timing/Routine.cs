/*
 * Runs an iterator from one yielded wait to the next. The scheduler asks IsDue, then calls
 * Advance, which records the new wait with the frame and pass it began in.
 */
namespace Pondwing.Engine.Timing;

/// <summary>A method that pauses at each <see cref="Wait"/> it yields. A component starts and hosts it.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> steps;
    private Wait wait;
    private int parkedInFrame;
    private long parkedInPass;

    internal Routine(Component host, IEnumerator<Wait> steps)
    {
        Host = host;
        this.steps = steps;
    }

    public bool IsRunning { get; private set; } = true;

    internal Component Host { get; }

    public void Stop() => IsRunning = false;

    /// <summary>
    /// The pass check stops a routine that yields the same point again from resuming twice in one
    /// pass.
    /// </summary>
    internal bool IsDue(ResumePoint point, long pass) =>
        IsRunning && wait.Point == point && parkedInPass != pass
        && (point != ResumePoint.Frame || (parkedInFrame != Clock.Frame && wait.IsOver));

    internal void Advance(long pass)
    {
        try
        {
            if (steps.MoveNext())
            {
                (wait, parkedInFrame, parkedInPass) = (steps.Current, Clock.Frame, pass);
                return;
            }
        }
        catch (Exception exception)
        {
            Faults.Report(exception);
        }

        // Reached when the iterator ends or throws.
        Stop();
    }
}

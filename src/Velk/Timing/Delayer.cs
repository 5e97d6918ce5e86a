namespace Velk;

/// <summary>
/// Delayed, repeated and animated calls, on game time unless their name ends in Unscaled. They cannot be cancelled
/// and go on across scene loads, so an action asks whether its objects are alive before it touches them.
/// </summary>
public sealed partial class Delayer : Component
{
    private static Delayer? _instance;

    public static Delayer instance => ServiceHost.Ensure(ref _instance, "Delayer");

    public static void DoNextFrame(Action action) => instance.StartRoutine(After(Wait.NextFrame, action));

    public static void DoAfterDelay(float delay, Action action) =>
        instance.StartRoutine(After(Wait.Seconds(delay), action));

    public static void DoAfterDelayUnscaled(float delay, Action action) =>
        instance.StartRoutine(After(Wait.UnscaledSeconds(delay), action));

    /// <summary>Calls the action now and then in every frame, for a duration.</summary>
    public static void DoRepeating(float duration, Action action) =>
        instance.StartRoutine(EachFrame(duration, action, unscaled: false));

    public static void DoRepeatingUnscaled(float duration, Action action) =>
        instance.StartRoutine(EachFrame(duration, action, unscaled: true));

    /// <summary>Calls the action now and then after each interval, for ever.</summary>
    public static void DoRepeatingInterval(float interval, Action action) =>
        instance.StartRoutine(EachInterval(interval, action, unscaled: false));

    public static void DoRepeatingIntervalUnscaled(float interval, Action action) =>
        instance.StartRoutine(EachInterval(interval, action, unscaled: true));

    private static IEnumerator<Wait> After(Wait wait, Action action)
    {
        yield return wait;
        action();
    }

    private static IEnumerator<Wait> EachFrame(float remaining, Action action, bool unscaled)
    {
        while (remaining > 0)
        {
            action();
            remaining -= Progress.FrameTime(unscaled);
            yield return Wait.NextFrame;
        }
    }

    private static IEnumerator<Wait> EachInterval(float interval, Action action, bool unscaled)
    {
        while (true)
        {
            action();
            yield return unscaled ? Wait.UnscaledSeconds(interval) : Wait.Seconds(interval);
        }
    }
}

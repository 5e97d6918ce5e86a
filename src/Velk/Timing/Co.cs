namespace Velk;

/// <summary>
/// The step sequencer. Each shortcut starts a <see cref="Routine"/> with one step and returns it, so that further
/// steps can be chained on. All routines run on one host, which outlives scene loads.
/// </summary>
public sealed partial class Co : Component
{
    private static Co? _instance;

    public static Co instance => ServiceHost.Ensure(ref _instance, "Co Daemon");

    /// <summary>Runs any routine of the engine on the sequencer's host.</summary>
    public static void StartCo(IEnumerator<EngineWait> routine) => instance.StartRoutine(routine);

    public static Routine Wait(float time) => new Routine().Wait(time).Start();

    public static Routine WaitForFrames(int frameCount) => new Routine().WaitForFrames(frameCount).Start();

    public static Routine WaitOneFrame() => WaitForFrames(1);

    public static Routine NextFrame(Action action) => WaitOneFrame().Then(action);

    public static Routine WaitUntilEndOfFrame() => new Routine().WaitUntilEndOfFrame().Start();

    public static Routine WaitUntil(Func<bool> condition) => new Routine().WaitUntil(condition).Start();

    public static Routine DoUntil(Func<bool> condition, Action action) =>
        new Routine().DoUntil(condition, action).Start();

    public static Routine DoFixedUntil(Func<bool> condition, Action action) =>
        new Routine().DoFixedUntil(condition, action).Start();

    public static Routine DoForDuration(float duration, Action action) =>
        new Routine().DoForDuration(duration, action).Start();

    public static Routine Animate(float duration, Action<float> action, Ease ease = Ease.Linear) =>
        new Routine().Animate(duration, action, ease).Start();

    public static Routine Animate(float duration, Action<float> action, Curve animationCurve) =>
        new Routine().Animate(duration, action, animationCurve).Start();

    public static Routine AnimateFixed(float duration, Action<float> action, Ease ease = Ease.Linear) =>
        new Routine().AnimateFixed(duration, action, ease).Start();

    public static Routine AnimateFixed(float duration, Action<float> action, Curve animationCurve) =>
        new Routine().AnimateFixed(duration, action, animationCurve).Start();

    /// <summary>Calls an action in every frame in which the object is active, until the object is destroyed.</summary>
    public static void UpdateObject(SceneObject target, Action action) =>
        DoUntil(() => !target.IsAlive(), WhileActive(target, action));

    /// <summary>As <see cref="UpdateObject"/>, once for each physics step.</summary>
    public static void FixedUpdateObject(SceneObject target, Action action) =>
        DoFixedUntil(() => !target.IsAlive(), WhileActive(target, action));

    private static Action WhileActive(SceneObject target, Action action) => () =>
    {
        if (target.IsActiveInScene)
        {
            action();
        }
    };
}

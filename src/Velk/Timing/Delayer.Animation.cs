/*
 * Runs fire-and-forget animations as routines on the shared Delayer instance. The linear methods
 * start Animating without a curve, while the named eases go through Eased, which fetches the curve
 * from Co. Animating then advances a linear progress each frame by the chosen clock, passes it
 * through the curve if there is one, and ends with the optional callback.
 */
namespace Velk;

public sealed partial class Delayer
{
    /// <summary>
    /// Hands the action a progress once a frame, the first time inside this call and the last time exactly 1. The
    /// frame after that, it calls <paramref name="then"/>.
    /// </summary>
    public static void Animate(float duration, Action<float> action, Action? then = null) =>
        instance.StartRoutine(Animating(duration, action, null, then, unscaled: false));

    public static void AnimateUnscaled(float duration, Action<float> action, Action? then = null) =>
        instance.StartRoutine(Animating(duration, action, null, then, unscaled: true));

    public static void AnimateEaseIn(float duration, Action<float> action, Action? then = null) =>
        Eased(Co.Ease.In, duration, action, then);

    public static void AnimateEaseOut(float duration, Action<float> action, Action? then = null) =>
        Eased(Co.Ease.Out, duration, action, then);

    /// <summary>
    /// The action must accept values above 1: the curve reaches 1.1 at 0.63 of the duration, then
    /// 0.95 at 0.88, and ends on 1.
    /// </summary>
    public static void AnimateEaseOutElastic(float duration, Action<float> action, Action? then = null) =>
        Eased(Co.Ease.OutElastic, duration, action, then);

    public static void AnimateEaseInOut(float duration, Action<float> action) =>
        Eased(Co.Ease.InOut, duration, action);

    public static void AnimateEaseInUnscaled(float duration, Action<float> action) =>
        Eased(Co.Ease.In, duration, action, unscaled: true);

    public static void AnimateEaseOutUnscaled(float duration, Action<float> action) =>
        Eased(Co.Ease.Out, duration, action, unscaled: true);

    public static void AnimateEaseOutElasticUnscaled(float duration, Action<float> action) =>
        Eased(Co.Ease.OutElastic, duration, action, unscaled: true);

    public static void AnimateEaseInOutUnscaled(float duration, Action<float> action) =>
        Eased(Co.Ease.InOut, duration, action, unscaled: true);

    private static void Eased(
        Co.Ease ease, float duration, Action<float> action, Action? then = null, bool unscaled = false) =>
        instance.StartRoutine(Animating(duration, action, Co.CurveOf(ease), then, unscaled));

    private static IEnumerator<Wait> Animating(
        float duration, Action<float> action, Curve? curve, Action? then, bool unscaled)
    {
        for (var progress = 0f; progress < 1;)
        {
            // Advancing before the call means the action is not given the starting 0: with a
            // duration of 1 and frames of 0.25 it gets 0.25, 0.5, 0.75 and 1. A zero duration
            // gives a single call at 1.
            progress = Progress.Advance(progress, Progress.FrameTime(unscaled), duration);
            // Only the value handed over is eased; the loop tests the raw progress, so an
            // overshooting curve cannot end it early.
            action(curve?.Evaluate(progress) ?? progress);
            yield return Wait.NextFrame;
        }

        then?.Invoke();
    }
}

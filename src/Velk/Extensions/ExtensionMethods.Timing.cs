namespace Velk;

public static partial class ExtensionMethods
{
    /// <summary>Runs the action after this many seconds of game time.</summary>
    public static void Seconds(this float seconds, Action action) => Co.Wait(seconds).Then(action);

    public static void Seconds(this int seconds, Action action) => Co.Wait(seconds).Then(action);

    public static void SecondsUnscaled(this float seconds, Action action) => Co.Wait(seconds).Then(action).Unscaled();

    public static void SecondsUnscaled(this int seconds, Action action) => Co.Wait(seconds).Then(action).Unscaled();

    /// <summary>Runs the action in every frame in which the object is active, until it is destroyed.</summary>
    public static void Update(this SceneObject target, Action action) => Co.UpdateObject(target, action);

    /// <summary>As <see cref="Update"/>, once for each physics step.</summary>
    public static void UpdateEachStep(this SceneObject target, Action action) => Co.FixedUpdateObject(target, action);

    // The curve factories ignore their receiver, which may be null, and return a new curve.

    public static Curve EaseIn(this Curve? curve) => Co.CurveOf(Co.Ease.In);

    public static Curve EaseOut(this Curve? curve) => Co.CurveOf(Co.Ease.Out);

    public static Curve EaseOutElastic(this Curve? curve) => Co.CurveOf(Co.Ease.OutElastic);

    public static Curve Squash(this Curve? curve) => Co.CurveOf(Co.Ease.Squash);
}

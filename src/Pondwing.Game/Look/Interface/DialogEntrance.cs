namespace Pondwing.Game.Look;

/// <summary>
/// Pops a dialog up when it comes to the middle, and hides it, veil and all, while it is parked elsewhere.
/// </summary>
public sealed class DialogEntrance(CanvasGroup group, Transform window) : Component
{
    private const float FadeSeconds = 0.1f;

    private static readonly Curve Pop = Curve.Smooth((0, 0.92f), (0.12f, 1.02f), (0.22f, 1));

    private float shownFor;

    protected override void OnEnable() => Advance(0);

    protected override void OnAfterFrame() => Advance(shownFor + Clock.UnscaledDelta);

    private void Advance(float time)
    {
        var isShown = Owner.Rectangle.AnchoredPosition.Length() < 1;
        shownFor = isShown ? time : 0;
        group.TakesPointer = group.Interactable = isShown;
        group.Alpha = Scalar.Clamp01(shownFor / FadeSeconds);
        window.LocalScale = new Vector3(Pop.Evaluate(shownFor));
    }
}

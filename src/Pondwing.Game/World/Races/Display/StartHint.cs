namespace Pondwing.Game.World;

/// <summary>
/// A hint that is shown while the racers wait and fades out as they set off, before the view leaves the start.
/// </summary>
public sealed class StartHint : Component
{
    private const float FadeSeconds = 0.4f;

    /// <summary>How long after the racers are let go it is gone.</summary>
    private const float GoneAfter = 0.1f;

    private CanvasGroup group = null!;

    protected override void OnStart() =>
        group = Owner.Add(new CanvasGroup { Interactable = false, TakesPointer = false });

    protected override void OnFrame()
    {
        group.Alpha = Scalar.Clamp01((RunChecker.delaystart + GoneAfter) / FadeSeconds);
        if (group.Alpha <= 0)
        {
            Owner.Destroy();
        }
    }
}

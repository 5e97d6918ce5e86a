namespace Pondwing.Game.World;

/// <summary>
/// Lets the reminder of the keys fade away a few seconds after the duck is first steered, or once the race is well
/// under way, so that the end of the course is seen whole.
/// </summary>
public sealed class KeysFade : Component
{
    /// <summary>Seconds of racing that the keys stay after the duck is first steered.</summary>
    public const float AfterUse = 3;

    /// <summary>Seconds of racing after which they go whether or not the duck was steered.</summary>
    public const float AtLatest = 12;

    public const float FadeSeconds = 0.8f;

    public required FinalRaceDuck duck;

    private CanvasGroup group = null!;
    private float raced;
    private float? steeredAt;

    private static bool IsSteering => Keyboard.IsHeld(Key.Left) || Keyboard.IsHeld(Key.Right)
        || Keyboard.IsHeld(Key.Up) || Keyboard.IsHeld(Key.Space)
        || FinalRaceDuck.left || FinalRaceDuck.right || FinalRaceDuck.jump;

    protected override void OnStart() => group = Owner.Get<CanvasGroup>() ?? Owner.Add<CanvasGroup>();

    protected override void OnFrame()
    {
        if (!duck.started)
        {
            return;
        }

        raced += Clock.Delta;
        steeredAt ??= IsSteering ? raced : null;
        if (raced >= AtLatest || raced >= steeredAt + AfterUse)
        {
            group.Alpha -= Clock.Delta / FadeSeconds;
            Owner.IsActive = group.Alpha > 0;
        }
    }
}

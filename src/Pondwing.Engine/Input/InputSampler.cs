namespace Pondwing.Engine.Input;

/// <summary>Turns a source's events into the state of the keyboard, mouse and touches for one frame.</summary>
internal static class InputSampler
{
    public static void Sample(IInputSource source)
    {
        Keyboard.BeginFrame();
        Mouse.BeginFrame();
        Touches.BeginFrame();
        while (source.TryPeek(out var next) && !MustWait(next))
        {
            source.Take();
            Apply(next);
        }

        Keyboard.AdvanceAxes();
    }

    public static void Reset()
    {
        Keyboard.Reset();
        Mouse.Reset();
        Touches.Reset();
    }

    /// <summary>
    /// A key or pointer goes down or up at most once a frame, and a pointer then stays where it did so. What follows
    /// waits for the next frame, so the briefest tap is still seen, and in the right place.
    /// </summary>
    private static bool MustWait(InputEvent next) => next.Kind switch
    {
        InputEventKind.KeyDown or InputEventKind.KeyUp => Keyboard.ChangedThisFrame(next.Key),
        InputEventKind.PointerMove or InputEventKind.PointerDown or InputEventKind.PointerUp =>
            Touches.ChangedThisFrame(next.Pointer),
        InputEventKind.ReleaseAll => Keyboard.AnyWentDown || Mouse.WentDown,
        _ => false,
    };

    private static void Apply(InputEvent next)
    {
        switch (next.Kind)
        {
            case InputEventKind.KeyDown: Keyboard.Press(next.Key); break;
            case InputEventKind.KeyUp: Keyboard.Release(next.Key); break;
            case InputEventKind.Text: Keyboard.Typed += next.Text; break;
            case InputEventKind.Wheel: Mouse.Wheel += next.Position.Y; break;
            case InputEventKind.ReleaseAll:
                Keyboard.ReleaseAll();
                Mouse.Release();
                Touches.CancelAll();
                break;
            default:
                Touches.Apply(next);
                Mouse.Apply(next);
                break;
        }
    }
}

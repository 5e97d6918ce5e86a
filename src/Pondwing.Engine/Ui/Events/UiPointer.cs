/*
 * Turns the mouse's state into hover, press, drag, release, click and wheel events. Dispatch takes
 * one step per frame: it finds the graphic under the pointer, updates the hovering, then handles
 * at most one of press, release or drag, and last the wheel. Press picks the objects that the
 * later steps speak to, and they stay the same until Release clears them, wherever the pointer
 * goes.
 */
namespace Pondwing.Engine.Ui;

/// <summary>Hands each frame's pointer input to the interface, before anything else may have it.</summary>
public static class UiPointer
{
    // In screen pixels. A hand shakes a little in a click.
    private const float DragThreshold = 14;

    private static SceneObject? hovered;
    private static SceneObject? pressed;
    private static SceneObject? dragged;
    private static Vector2 lastPosition;
    private static Vector2 pressPosition;
    /// <summary>
    /// Set by a press on any graphic, even one without listeners, so that Taken stays true when the
    /// held pointer slides off the interface.
    /// </summary>
    private static bool holdsPress;
    private static bool isDragging;

    /// <summary>While set, as during a scene change, neither the interface nor colliders hear of the pointer.</summary>
    public static bool Blocked { get; set; }

    /// <summary>The pointer is over the interface, or was pressed there and is still held, or is blocked.</summary>
    public static bool Taken => Blocked || holdsPress || hovered is not null;

    /// <summary>The uppermost graphic that takes the pointer at a screen position.</summary>
    public static Graphic? HitAt(Vector2 screenPosition) => Canvas.HitAny(screenPosition);

    internal static void Dispatch()
    {
        // While blocked nothing is hit, so Hover sends exits to whatever was hovered and the wheel
        // finds no target.
        var hit = Blocked ? null : HitAt(Mouse.Position)?.Owner;
        var pointer = new PointerEvent(Mouse.Position, Mouse.Position - lastPosition, hit);
        lastPosition = Mouse.Position;

        Hover(pointer);
        if (Mouse.WentDown && !Blocked)
        {
            Press(pointer);
        }
        else if (holdsPress && (Blocked || !Mouse.IsHeld))
        {
            // Blocking ends a held press too. With no hit, the pressed object gets its release but
            // no click.
            Release(pointer);
        }
        else if (dragged is not null)
        {
            Drag(pointer);
        }

        if (Mouse.Wheel != 0)
        {
            var target = Listeners.Nearest<IDragListener>(hit);
            Listeners.Tell(target, Mouse.Wheel, static (IDragListener l, float notches) => l.WheelTurned(notches));
        }
    }

    /// <summary>
    /// Forgets everything without telling the listeners. Taking the mouse's present position keeps
    /// the next Delta from spanning a jump.
    /// </summary>
    internal static void Reset()
    {
        (hovered, pressed, dragged) = (null, null, null);
        (Blocked, holdsPress, isDragging, lastPosition) = (false, false, false, Mouse.Position);
    }

    private static void Hover(PointerEvent pointer)
    {
        var before = hovered;
        hovered = pointer.Hit;
        // Stops at the first ancestor that also holds the new object. Moving between two buttons
        // of one panel leaves the first and enters the second, while the panel hears neither.
        for (var left = before; left is not null && hovered?.IsWithin(left) != true; left = left.Parent)
        {
            Tell(left, pointer, static (l, e) => l.PointerExited(e));
        }

        for (var under = hovered; under is not null; under = under.Parent)
        {
            if (before?.IsWithin(under) != true)
            {
                Tell(under, pointer, static (l, e) => l.PointerEntered(e));
            }

            if (pointer.Delta != Vector2.Zero)
            {
                Tell(under, pointer, static (l, e) => l.PointerMoved(e));
            }
        }
    }

    private static void Press(PointerEvent pointer)
    {
        (holdsPress, isDragging, pressPosition) = (pointer.Hit is not null, false, pointer.Position);
        pressed = Listeners.Nearest<IPointerListener>(pointer.Hit);
        // May be another object than the pressed one, as with a button inside a scrolling list.
        dragged = Listeners.Nearest<IDragListener>(pointer.Hit);
        // Selected before the press is told. A press on nothing, or on a control that cannot
        // interact, clears the selection.
        Selection.Current = pressed?.Get<Control>() is { CanInteract: true } ? pressed : null;
        Tell(pressed, pointer, static (l, e) => l.PointerPressed(e));
    }

    private static void Drag(PointerEvent pointer)
    {
        if (!isDragging)
        {
            if (Vector2.Distance(pointer.Position, pressPosition) < DragThreshold)
            {
                return;
            }

            // Scrolling a list by one of its buttons lets go of that button.
            isDragging = true;
            // The first drag event carries the whole way from the press, so the distance spent
            // reaching the threshold is not lost: pressed at x 100 and now at 115, Delta.X is 15.
            pointer = pointer with { Delta = pointer.Position - pressPosition };
            if (pressed != dragged)
            {
                Tell(pressed, pointer, static (l, e) => l.PointerReleased(e));
                // Cleared so that Release does not tell it a second time.
                pressed = null;
            }
        }

        Listeners.Tell(dragged, pointer, static (IDragListener l, PointerEvent e) => l.Dragged(e));
    }

    private static void Release(PointerEvent pointer)
    {
        if (dragged is not null && !Blocked)
        {
            // Dispatch skips its drag step in the frame of the release, so the last move is handed
            // on here. It may itself pass the threshold, and then no click follows.
            Drag(pointer);
        }

        Tell(pressed, pointer, static (l, e) => l.PointerReleased(e));
        if (isDragging)
        {
            Listeners.Tell(dragged, pointer, static (IDragListener l, PointerEvent e) => l.DragEnded(e));
        }
        else if (pressed == Listeners.Nearest<IPointerListener>(pointer.Hit))
        {
            // The pointer may have left and come back; only where it is released counts.
            Tell(pressed, pointer, static (l, e) => l.PointerClicked(e));
        }

        (pressed, dragged, holdsPress, isDragging) = (null, null, false, false);
    }

    private static void Tell(SceneObject? target, PointerEvent pointer, Action<IPointerListener, PointerEvent> tell) =>
        Listeners.Tell(target, pointer, tell);
}

namespace Pondwing.Engine.Ui;

/// <summary>
/// A component that hears of the pointer over its object's graphic or those of its descendants. Entering, leaving and
/// moving reach every such object; a press, and the release and click that follow it, only the nearest.
/// </summary>
public interface IPointerListener
{
    void PointerEntered(PointerEvent pointer) { }

    void PointerExited(PointerEvent pointer) { }

    void PointerMoved(PointerEvent pointer) { }

    void PointerPressed(PointerEvent pointer) { }

    void PointerReleased(PointerEvent pointer) { }

    /// <summary>The pointer was pressed and released on the object, and did not drag anything in between.</summary>
    void PointerClicked(PointerEvent pointer) { }
}

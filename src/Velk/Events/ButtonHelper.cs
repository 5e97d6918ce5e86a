/*
 * Lets code react to a button with a delegate instead of a component of its own. Each extension
 * method finds or adds a single hidden ButtonDetector on the button's scene object and stores the
 * delegate in the field for that event. The detector implements the listener interfaces, and its
 * methods pass each event on to the matching field.
 */
namespace Velk;

/// <summary>Routes a button's pointer and selection events to callbacks. A second one replaces the first.</summary>
public static class ButtonHelper
{
    /// <summary>
    /// The callback is kept on the scene object, not in the button, so it lasts as long as the
    /// detector there.
    /// </summary>
    public static void OnPointerClick(this Button button, Action<PointerEvent> action) =>
        GetButtonDetector(button.Owner).clickAction = action;

    public static void OnPointerDown(this Button button, Action<PointerEvent> action) =>
        GetButtonDetector(button.Owner).downAction = action;

    public static void OnPointerEnter(this Button button, Action<PointerEvent> action) =>
        GetButtonDetector(button.Owner).enterAction = action;

    public static void OnPointerExit(this Button button, Action<PointerEvent> action) =>
        GetButtonDetector(button.Owner).exitAction = action;

    public static void OnPointerMove(this Button button, Action<PointerEvent> action) =>
        GetButtonDetector(button.Owner).moveAction = action;

    public static void OnPointerUp(this Button button, Action<PointerEvent> action) =>
        GetButtonDetector(button.Owner).upAction = action;

    public static void OnSelect(this Button button, Action<SelectionEvent> action) =>
        GetButtonDetector(button.Owner).selectAction = action;

    public static void OnDeselect(this Button button, Action<SelectionEvent> action) =>
        GetButtonDetector(button.Owner).deselectAction = action;

    /// <summary>
    /// Reusing the detector lets callbacks for different events sit side by side, and makes a new
    /// one overwrite the old. With a fresh detector for each call, both would run.
    /// </summary>
    private static ButtonDetector GetButtonDetector(SceneObject owner) => owner.GetOrAdd<ButtonDetector>();

    private sealed class ButtonDetector : Component, IPointerListener, ISelectionListener
    {
        /// <summary>
        /// A field stays null until its event is registered. One registration adds the listener for
        /// all events, so the others do arrive and are dropped by the null checks below.
        /// </summary>
        public Action<PointerEvent>? clickAction;
        public Action<PointerEvent>? downAction;
        public Action<PointerEvent>? enterAction;
        public Action<PointerEvent>? exitAction;
        public Action<PointerEvent>? moveAction;
        public Action<PointerEvent>? upAction;
        public Action<SelectionEvent>? selectAction;
        public Action<SelectionEvent>? deselectAction;

        public void PointerClicked(PointerEvent pointer) => clickAction?.Invoke(pointer);

        public void PointerPressed(PointerEvent pointer) => downAction?.Invoke(pointer);

        public void PointerEntered(PointerEvent pointer) => enterAction?.Invoke(pointer);

        public void PointerExited(PointerEvent pointer) => exitAction?.Invoke(pointer);

        public void PointerMoved(PointerEvent pointer) => moveAction?.Invoke(pointer);

        public void PointerReleased(PointerEvent pointer) => upAction?.Invoke(pointer);

        /// <summary>
        /// Selection carries its own event type, so these two callbacks cannot be swapped with the
        /// pointer ones.
        /// </summary>
        public void Selected(SelectionEvent change) => selectAction?.Invoke(change);

        public void Deselected(SelectionEvent change) => deselectAction?.Invoke(change);
    }
}

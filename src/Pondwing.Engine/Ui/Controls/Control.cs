namespace Pondwing.Engine.Ui;

/// <summary>
/// Something that the player works: it can be selected, darkens when pressed and greys when switched off.
/// </summary>
public abstract class Control : Component, IPointerListener
{
    private static readonly Colour PressedTint = new(0.86f, 0.86f, 0.86f);
    private static readonly Colour UnavailableTint = new(0.68f, 0.68f, 0.68f);

    public bool Interactable { get; set; } = true;

    /// <summary>Whether being pressed or switched off shows on the graphics of the object and its children.</summary>
    public bool ShowsState { get; set; } = true;

    public Navigation Navigation { get; set; }

    [field: NotCloned]
    public bool IsPressed { get; private set; }

    public bool IsSelected => Selection.Current == Owner;

    /// <summary>Running and interactable, and in no group that says otherwise.</summary>
    public bool CanInteract => IsRunning && Interactable && CanvasGroup.AllowsInteraction(Owner);

    internal Colour Tint =>
        !ShowsState ? Colour.White : !Interactable ? UnavailableTint : IsPressed ? PressedTint : Colour.White;

    public virtual void PointerPressed(PointerEvent pointer) => IsPressed = CanInteract;

    public void PointerReleased(PointerEvent pointer) => IsPressed = false;

    public virtual void PointerClicked(PointerEvent pointer) { }

    protected override void OnDisable() => IsPressed = false;
}

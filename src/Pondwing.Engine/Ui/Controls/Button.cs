namespace Pondwing.Engine.Ui;

/// <summary>A control that acts when it, or a graphic among its children, is clicked.</summary>
public sealed class Button : Control
{
    public Action? Clicked { get; set; }

    public override void PointerClicked(PointerEvent pointer) => Submit();

    internal void Submit()
    {
        if (CanInteract)
        {
            Clicked?.Invoke();
        }
    }
}

namespace Pondwing.Game.Minigames;

/// <summary>Acts as its widget is pressed, and again as it is let go.</summary>
public sealed class HoldAction(Action pressed, Action released) : Component, IPointerListener
{
    /// <summary>A key that does the same as the pointer.</summary>
    public Key? Key { get; init; }

    public void PointerPressed(PointerEvent pointer) => pressed();

    public void PointerReleased(PointerEvent pointer) => released();

    protected override void OnFrame()
    {
        if (Key is not { } key)
        {
            return;
        }

        if (Keyboard.WentDown(key))
        {
            pressed();
        }

        if (Keyboard.WentUp(key))
        {
            released();
        }
    }
}

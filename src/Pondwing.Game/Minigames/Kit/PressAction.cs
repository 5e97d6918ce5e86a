namespace Pondwing.Game.Minigames;

/// <summary>Acts as the pointer goes down on its widget. In a game of timing, a click would come too late.</summary>
public sealed class PressAction(Action pressed) : Component, IPointerListener
{
    public void PointerPressed(PointerEvent pointer) => pressed();
}

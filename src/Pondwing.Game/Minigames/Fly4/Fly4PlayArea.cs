using Pondwing.Game.Minigames.miniGameDuckFlyFour;

namespace Pondwing.Game.Minigames.Fly4;

/// <summary>Tells the duck when the pointer is held on its widget.</summary>
public sealed class Fly4PlayArea(Fly4Player player) : Component, IPointerListener
{
    public void PointerPressed(PointerEvent pointer) => player.Down();

    public void PointerReleased(PointerEvent pointer) => player.Up();
}

namespace Pondwing.Game.World;

/// <summary>Boosts as the pointer goes down, where a button would wait for its release.</summary>
public sealed class BoostArea(raceui buttons) : Component, IPointerListener
{
    public void PointerPressed(PointerEvent pointer) => buttons.pndown();
}

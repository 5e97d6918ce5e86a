using Pondwing.Game.Minigames.Fly3;
using Pondwing.Game.Shell;

namespace Pondwing.Game.Minigames.miniGameDuckFlyThree;

/// <summary>What the cannon's on-screen buttons are bound to.</summary>
public sealed class ButtonController : Component
{
    public void OnClickFire()
    {
        if (Fly3Cannon.instance.IsAlive())
        {
            Fly3Cannon.instance.Shoot();
        }
    }

    /// <summary>Does nothing: the pointer alone aims the cannon.</summary>
    public void OnClickUp() { }

    /// <inheritdoc cref="OnClickUp"/>
    public void OnClickDown() { }

    /// <inheritdoc cref="OnClickUp"/>
    public void DeSelect() { }

    /// <summary>Hides every button, when the game is played by keyboard.</summary>
    public void HideVTKeys()
    {
        if (AssignControl.keyboard)
        {
            Stage.FindComponents<Button>().ForEach(button => button.Owner.IsActive = false);
        }
    }
}

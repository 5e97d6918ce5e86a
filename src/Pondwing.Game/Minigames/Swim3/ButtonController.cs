namespace Pondwing.Game.Minigames.Swim3;

/// <summary>The dive button: the first press ends the pause and spins the duck, the second stops the ring.</summary>
public sealed class ButtonController : Component
{
    private PlayerController controller = null!;

    /// <summary>The button went down.</summary>
    public new void OnClick()
    {
        if (controller.needClick1)
        {
            controller.Resume();
            controller.isButtonClicked = controller.everClickAButton = true;
            controller.isClickCircle |= controller.timeBeforeCircle < 0;
        }
        else if (controller.needClick3)
        {
            (controller.isClickCircle, controller.needClick3) = (true, false);
        }
    }

    /// <summary>The button was let go.</summary>
    public void DeSelect() => controller.isButtonClicked = false;

    protected override void OnCreate() => controller = Stage.FindComponent<PlayerController>()!;
}

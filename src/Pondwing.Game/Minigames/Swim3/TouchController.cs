namespace Pondwing.Game.Minigames.Swim3;

/// <summary>Answers the dive's waits with any touch. Unlike the dive button, it earns no spin or ring.</summary>
public sealed class TouchController : Component
{
    private PlayerController controller = null!;

    protected override void OnCreate() => controller = Stage.FindComponent<PlayerController>()!;

    protected override void OnFrame()
    {
        if (Touches.All.IsEmpty)
        {
            return;
        }

        if (controller.needClick1)
        {
            controller.Resume();
        }
        else if (controller.needClick2)
        {
            (controller.isButtonClicked, controller.everClickAButton, controller.needClick2) = (true, true, false);
        }
        else
        {
            controller.needClick3 = false;
        }
    }
}

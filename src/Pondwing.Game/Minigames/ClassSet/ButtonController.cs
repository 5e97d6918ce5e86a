using Pondwing.Game.Shell;
using Velk;

namespace Pondwing.Game.Minigames;

/// <summary>Steers the duck towards the half of the screen on which the pointer is held.</summary>
public sealed class ButtonController<TGame> : Component
    where TGame : IClassSetGame
{
    public ControlType controlType = ControlType.leftRight;
    public PlayerController<TGame> controller = null!;

    /// <summary>With a single button the component stands by, and the game reads the button itself.</summary>
    public enum ControlType { singleButton, leftRight }

    protected override void OnCreate()
    {
        controller = Stage.FindComponent<PlayerController<TGame>>()!;
        if (controlType == ControlType.leftRight)
        {
            MobileControls.ShowControls(MobileControls.Type.leftRight);
        }
    }

    protected override void OnFrame()
    {
        if (controlType == ControlType.leftRight)
        {
            var camera = CameraFinder.main;
            controller.isButtonClicked = Mouse.IsHeld;
            controller.move =
                Mouse.IsHeld ? MathF.Sign(camera.GetWorldMousePosition().X - camera.Transform.Position.X) : 0;
        }
    }
}

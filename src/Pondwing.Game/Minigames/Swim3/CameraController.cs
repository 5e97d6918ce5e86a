namespace Pondwing.Game.Minigames.Swim3;

/// <summary>Stands still for the run-up, and follows the diver from the first tap on.</summary>
public sealed class CameraController : CameraController<miniGameDuckSwimThree>
{
    /// <summary>The camera follows the duck.</summary>
    public static bool moveAble;

    protected override void OnFrame()
    {
        if (moveAble)
        {
            Transform.SetPos(player.Transform.Position.XY);
        }
    }

    // However the scene is left, the next dive begins with a still camera.
    protected override void OnDestroy() => moveAble = false;
}

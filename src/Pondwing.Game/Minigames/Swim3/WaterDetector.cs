namespace Pondwing.Game.Minigames.Swim3;

/// <summary>Lets a scene cut the dive short.</summary>
public sealed class WaterDetector : Component
{
    /// <summary>Setting it ends the dive.</summary>
    public bool isOver;

    private PlayerController controller = null!;

    protected override void OnStart() => controller = Stage.FindComponent<PlayerController>()!;

    protected override void OnFrame()
    {
        if (isOver)
        {
            controller.OverAction();
        }
    }
}

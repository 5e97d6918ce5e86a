namespace Pondwing.Game.Minigames.Fly1;

/// <summary>Removes something that the scene has placed, once the climb has left it below.</summary>
public sealed class Fly_1_Obstacle : Component
{
    private Transform lineRemove = null!;

    public void destroy() => Owner.Destroy();

    protected override void OnStart() => lineRemove = Stage.Require(Fly_1_GameSystem.RemovalLine).Transform;

    protected override void OnFrame()
    {
        if (Transform.Position.Y < lineRemove.Position.Y)
        {
            destroy();
        }
    }
}

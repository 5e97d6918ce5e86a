namespace Pondwing.Game.Minigames.Fly1;

/// <summary>Removes something that the scene has placed, once the climb has left it below.</summary>
public sealed class Fly_1_Obstacle : Component
{
    /// <summary>The game's system, found when the obstacle starts.</summary>
    public Fly_1_GameSystem? system;

    private Transform lineRemove = null!;

    /// <summary>Where the removal line and the obstacle were this frame.</summary>
    private Vector3 removePos, myPos;

    public void destroy() => Owner.Destroy();

    protected override void OnStart()
    {
        system = Stage.Find(SpawnerSystem.ObjectName)?.Get<Fly_1_GameSystem>();
        lineRemove = Stage.Require(Fly_1_GameSystem.RemovalLine).Transform;
    }

    protected override void OnFrame()
    {
        (removePos, myPos) = (lineRemove.Position, Transform.Position);
        if (myPos.Y < removePos.Y)
        {
            destroy();
        }
    }
}

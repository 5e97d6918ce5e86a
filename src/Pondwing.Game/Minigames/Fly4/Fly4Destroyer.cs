using Pondwing.Game.Data;
using Pondwing.Game.Minigames.miniGameDuckFlyFour;
using Pondwing.Game.Shell;

namespace Pondwing.Game.Minigames.Fly4;

/// <summary>A bar at the end of the course: the one that ends the game, or the one that recycles the slots.</summary>
public sealed class Fly4Destroyer : Component
{
    /// <summary>This is the losing bar.</summary>
    public bool isOverBar;

    public required Fly4Camera cam;

    /// <summary>The scene's other course mover, if it has one. Nothing reads it.</summary>
    public Fly4Obstacle? obs;

    protected override void OnStart() => obs = Stage.FindComponents<Fly4Obstacle>().FirstOrDefault();

    protected override void OnTriggerEnter(Collider other)
    {
        if (isOverBar && other.Owner.Name == Fly4Player.ObjectName)
        {
            var player = other.Owner.Require<Fly4Player>();
            player.isOver = true;
            Sound.Play(Cue.Fall);
            MinigameEnd.Finish(AccessData.Skill.fly, player.totalScore, Exit.AtOnce);
        }
        else if (!isOverBar && other.Transform.Parent is { } piece && piece.LocalScale != Vector3.Zero)
        {
            piece.LocalScale = Vector3.Zero;
            cam.addOne();
        }
    }
}

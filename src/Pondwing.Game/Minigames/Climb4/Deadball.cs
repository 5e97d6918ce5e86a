using Pondwing.Game.Data;
using Pondwing.Game.Shell;
using static Pondwing.Game.Data.DuckSpriteAnimationControl;

namespace Pondwing.Game.Minigames.Climb4;

/// <summary>A snowball. It ends the run when it hits the duck.</summary>
public sealed class Deadball : Component
{
    /// <summary>The duck's picture, "DuckMaster", found when the snowball starts.</summary>
    private SceneObject duck = null!;

    protected override void OnStart() => duck = Stage.Require(SetNames.Duck);

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.Other.Owner.Name != PlayerController.ObjectName)
        {
            return;
        }

        var climber = collision.Other.Owner.Require<PlayerController>();
        setPlay(duck, ActingList.fall, 1);
        Owner.Require<BoxCollider>().IsTrigger = true;
        climber.isGameOver = true;
        Sound.Play(Cue.Hit);
        MinigameEnd.Finish(AccessData.Skill.climb, climber.score, Exit.AtOnce);
    }
}

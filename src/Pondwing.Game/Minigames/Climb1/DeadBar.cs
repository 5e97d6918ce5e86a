using Pondwing.Game.Data;
using Pondwing.Game.Shell;

namespace Pondwing.Game.Minigames.Climb1;

/// <summary>Rides under the view, and ends the run when it catches the duck.</summary>
public sealed class DeadBar : Component
{
    protected override void OnCollisionEnter(Collision collision) => OnTriggerEnter(collision.Other);

    // On a ladder the duck is not solid, and a fast view would pass it by without any collision.
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag == SetNames.PlayerTag)
        {
            Log.Info("GameOver");
            Sound.Play(Cue.Splash);
            MinigameEnd.Finish(AccessData.Skill.climb, (int)other.Owner.Require<PlayerData>().totalScore, Exit.AtOnce);
        }
    }
}

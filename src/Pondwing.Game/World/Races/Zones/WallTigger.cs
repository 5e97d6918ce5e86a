namespace Pondwing.Game.World;

/// <summary>The face of a wall. A racer climbs while inside it, and rolls over the top on leaving.</summary>
public sealed class WallTigger : TrackZone
{
    private const float StillRolling = 10;
    private const float WholeRoll = 360;

    protected override void Enter(PlayerClass racer)
    {
        if (racer.roll < StillRolling)
        {
            Log.Debug($"{racer.Owner.Name} upforcewall");
            (racer.Body.GravityScale, racer.wall, racer.roll) = (0, true, PlayerClass.NotRolling);
        }
    }

    protected override void Leave(PlayerClass racer)
    {
        if (racer.roll == PlayerClass.NotRolling)
        {
            Log.Debug($"{racer.Owner.Name} release wall");
            (racer.Body.GravityScale, racer.wall, racer.roll) = (RaceTemplates.RacerGravity, false, WholeRoll);
        }
    }
}

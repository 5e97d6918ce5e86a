namespace Pondwing.Game.World;

/// <summary>The lava under a gap: falling into it loses the race at once.</summary>
public sealed class FinalRaceKillFloor : Component
{
    protected override void OnTriggerEnter(Collider other) => other.Owner.Get<FinalRaceDuck>()?.Die(0, Defeat.Lava);
}

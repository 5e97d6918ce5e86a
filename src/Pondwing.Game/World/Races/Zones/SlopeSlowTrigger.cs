namespace Pondwing.Game.World;

/// <summary>Where a slide begins to brake.</summary>
public sealed class SlopeSlowTrigger : TrackZone
{
    protected override void Enter(PlayerClass racer) => racer.slopeSlow = true;
}

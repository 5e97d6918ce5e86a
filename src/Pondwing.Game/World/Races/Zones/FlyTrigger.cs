namespace Pondwing.Game.World;

/// <summary>Makes a racer glide until it lands.</summary>
public sealed class FlyTrigger : TrackZone
{
    public float baseflyspeed = 4, basedropspeed;

    protected override void Enter(PlayerClass racer) =>
        (racer.fly, racer.baseflyspeed, racer.basedropspeed) = (true, baseflyspeed, basedropspeed);
}

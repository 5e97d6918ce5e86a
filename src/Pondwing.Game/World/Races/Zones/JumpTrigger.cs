namespace Pondwing.Game.World;

/// <summary>Stops a racer, for less long the better it jumps, and then launches it.</summary>
public sealed class JumpTrigger : TrackZone
{
    public float jumpDelay, jumpPower, jumpSpeed, jumpSpeedDuration;

    protected override void Enter(PlayerClass racer)
    {
        Log.Debug("Jump");
        (racer.jump, racer.jumpdelay) = (true, jumpDelay * racer.Values.jump / 100);
        (racer.jumppower, racer.jumpspeed, racer.jumpspeedduration) = (jumpPower, jumpSpeed, jumpSpeedDuration);
        racer.Body.Position = racer.Body.Position with { X = Transform.Position.X };
    }
}

/*
 * Marks a racer as swimming and swaps its gravity while it is in the water; entering also clears
 * the slide flags, so a slide does not carry on into the swim.
 */
namespace Pondwing.Game.World;

/// <summary>Water, in which a racer swims.</summary>
public sealed class WaterTrigger : TrackZone
{
    public float gravityenter = 2, gravityexit = 2;

    protected override void Enter(PlayerClass racer)
    {
        Log.Debug($"{racer.Owner.Name} swim");
        (racer.slope, racer.slopeStop, racer.slopeDelay) = (false, false, 0);
        (racer.swim, racer.Body.GravityScale) = (true, gravityenter);
    }

    /// <summary>
    /// The racer gets gravityexit here, not the gravity it came in with.
    /// </summary>
    protected override void Leave(PlayerClass racer)
    {
        Log.Debug($"{racer.Owner.Name} notswim");
        (racer.swim, racer.Body.GravityScale) = (false, gravityexit);
    }
}

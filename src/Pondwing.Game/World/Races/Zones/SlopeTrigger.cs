using static Pondwing.Game.Data.DuckSpriteAnimationControl;

namespace Pondwing.Game.World;

/// <summary>The top of a slide, where a racer throws itself down.</summary>
public sealed class SlopeTrigger : TrackZone
{
    public float slopeSpeed, slopeAcc, slopeAnimationDelay;

    protected override void Enter(PlayerClass racer)
    {
        Log.Debug("Slope");
        (racer.slope, racer.slopeSlow) = (true, false);
        (racer.slopeSpeed, racer.slopeAcc, racer.slopeDelay) = (slopeSpeed, slopeAcc, slopeAnimationDelay);
        racer.Play(ActingList.slide_down, 1);
    }
}

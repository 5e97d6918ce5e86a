using static Pondwing.Game.Data.DuckSpriteAnimationControl;

namespace Pondwing.Game.World;

/// <summary>The end of a slide, where a racer gets back on its feet.</summary>
public sealed class SlopeEndTrigger : TrackZone
{
    public float slopeAnimationDelay;

    protected override void Enter(PlayerClass racer)
    {
        (racer.slope, racer.slopeStop, racer.slopeDelay) = (false, true, slopeAnimationDelay);
        racer.Play(ActingList.slide_up, 1);
    }
}

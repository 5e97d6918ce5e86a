using static Pondwing.Game.Data.DuckSpriteAnimationControl;

namespace Pondwing.Game.Minigames.Run1;

/// <summary>Runs the duck left and right until the run is over.</summary>
public sealed class PlayerController() : PlayerController<miniGameDuckRunOne>(PictureLift)
{
    public const float PictureLift = 0.275f;

    protected override float? CheckBarLead => -10;

    protected override void OnStart() => setPlay(duck, ActingList.stand, 0);

    protected override void OnFrame()
    {
        if (!Owner.Require<PlayerData>().isOver)
        {
            Steer();
        }
    }
}

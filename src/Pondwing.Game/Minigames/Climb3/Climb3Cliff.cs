namespace Pondwing.Game.Minigames.Climb3;

/// <summary>Removes a piece of canyon that lies wholly below the view.</summary>
public sealed class Climb3Cliff : OffViewRemover
{
    protected override bool IsGone(RookAPI_LiveOnFrame box) => box.top > box.height;
}

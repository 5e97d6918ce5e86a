namespace Pondwing.Game.Minigames;

/// <summary>Removes a piece that lies wholly left of the view. Most games that travel sideways use it.</summary>
public class Run3Obstacle : OffViewRemover
{
    protected override bool IsGone(RookAPI_LiveOnFrame box) => box.right > width;
}

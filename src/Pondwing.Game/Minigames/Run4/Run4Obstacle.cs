namespace Pondwing.Game.Minigames.Run4;

/// <summary>
/// Removes an obstacle that lies well to the left of the view, where no duck can still be held by it.
/// </summary>
public sealed class Run4Obstacle : OffViewRemover
{
    private const float Margin = 2;

    protected override bool IsGone(RookAPI_LiveOnFrame box) => box.right > width + Margin;
}

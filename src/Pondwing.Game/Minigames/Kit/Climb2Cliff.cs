namespace Pondwing.Game.Minigames;

/// <summary>Removes a piece that lies well below the view. Most games that travel upward use it.</summary>
public sealed class Climb2Cliff : OffViewRemover
{
    private const float Margin = 1.5f;

    protected override bool IsGone(RookAPI_LiveOnFrame box) => box.top - Margin > box.height;
}

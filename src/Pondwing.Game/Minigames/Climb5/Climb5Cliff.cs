namespace Pondwing.Game.Minigames.Climb5;

/// <summary>Removes a piece of cliff once it lies wholly above the view.</summary>
public sealed class Climb5Cliff : OffViewRemover
{
    protected override bool IsGone(RookAPI_LiveOnFrame box) => box.bottom > box.height;
}

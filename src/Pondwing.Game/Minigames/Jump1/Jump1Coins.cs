namespace Pondwing.Game.Minigames.Jump1;

/// <summary>Removes a falling coin once it lies wholly below the view.</summary>
public sealed class Jump1Coins : OffViewRemover
{
    protected override bool IsGone(RookAPI_LiveOnFrame box) => box.top > box.height;
}

using Pondwing.Game.Minigames.Jump3;

namespace Pondwing.Tools.Bots;

/// <summary>Faces the board's first duck, then turns the board's way to its last one.</summary>
public sealed class OldTrampolineBot : TrampolineBot
{
    protected override float? TurnWanted(Jump3Control duck)
    {
        var board = duck.example;
        if (!board.IsAlive() || board.step3)
        {
            return null;
        }

        int direction = board.turn == Jump3Example.TurnList.forward ? -1 : 1;
        return board.step1 ? TurnTo(duck, board.degree2, direction) : NearestTurnTo(duck, board.degree1);
    }
}

using Pondwing.Game.Look;
using static Pondwing.Game.Minigames.Jump3.Jump3Example;

namespace Pondwing.Game.Minigames.Jump3;

/// <summary>The older game's two board templates, parked out of view, and the panel on which their copies go up.</summary>
public static class OldBoards
{
    /// <summary>No board ends at an angle where a board starts, so each takes a bounce to begin and one to finish.</summary>
    private static readonly (float Start, TurnList Turn, float End)[] Boards =
    [
        (0, TurnList.forward, 180),
        (90, TurnList.back, 270),
    ];

    private const float ParkedX = -5000;

    public static void Add(SceneObject canvas)
    {
        canvas.Group(Jump3System.PanelName, TrickCard.Width, TrickCard.Height)
            .Pin(Alignment.Right, TrickCard.RightMargin, TrickCard.Drop);
        var templates = canvas.Group(Jump3System.BoardName, TrickCard.Width, TrickCard.Height).At(ParkedX, 0);
        foreach (var (index, board) in Boards.Index())
        {
            Board(templates, Jump3System.BoardName + (index + 1).ToText(), board);
        }
    }

    private static void Board(SceneObject templates, string name, (float Start, TurnList Turn, float End) board)
    {
        var slate = templates.Picture(name, TrampolineYard.Art + "board", TrickCard.Width, TrickCard.Height).Owner;
        slate.Title("Board Title", "TRY THIS", TrickCard.Width - 80, 64, 34).Owner.Pin(Alignment.Top, 0, 34);
        var rows = TrickCard.Rows(slate, Palette.Cream);
        TrickCard.Duck(rows[0], board.Start);
        TrickCard.Duck(rows[2], board.End);
        var turnSign = rows[1].Group("turnSign", TrickCard.Width - 60, 124);
        TrickCard.Picture(turnSign, Forward, TrickCard.ArrowPicture);
        TrickCard.Picture(turnSign, Back, TrickCard.ArrowPicture).Scaled(-1, 1);
        slate.Add(new Jump3Example
        {
            degree1 = board.Start,
            turn = board.Turn,
            degree2 = board.End,
            sign1 = Sign(rows[0]),
            sign2 = Sign(rows[1]),
            sign3 = Sign(rows[2]),
            turnSign = turnSign,
        });
    }

    /// <summary>A window at a row's mark that shows either its tick or its cross.</summary>
    private static SceneObject Sign(SceneObject row)
    {
        var window = TrickCard.Mark(row, "sign").With(new Clip());
        window.Require<Image>().Remove();
        window.Picture("tick", TrickCard.TickPicture, TrickCard.MarkSize, TrickCard.MarkSize);
        window.Picture("cross", TrickCard.CrossPicture, TrickCard.MarkSize, TrickCard.MarkSize);
        return window;
    }
}

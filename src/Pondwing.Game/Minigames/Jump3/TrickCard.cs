using Pondwing.Game.Look;

namespace Pondwing.Game.Minigames.Jump3;

/// <summary>
/// The card at the right of the screen that shows a trick as three rows, take-off, turn and landing, each with a
/// picture and a place for its mark. The older game's boards are laid out the same way.
/// </summary>
public static class TrickCard
{
    public const float Width = 340, Height = 760;

    /// <summary>
    /// The card keeps this close to the screen's right edge, so that it stays clear of the fan who stands at that side of
    /// the trampoline, even with wings spread.
    /// </summary>
    public const float RightMargin = 24, Drop = -40;

    public const string Name = "Trick Card";

    public const string DuckPicture = TrampolineYard.Art + "card_duck", ArrowPicture = TrampolineYard.Art + "turn_arrow";
    public const string BedPicture = TrampolineYard.Art + "card_bed";

    /// <summary>The duck's card picture is drawn lying a quarter turn anticlockwise.</summary>
    public const float DuckDrawnAt = 90;

    public const string TickPicture = TrampolineYard.Art + "tick", CrossPicture = TrampolineYard.Art + "cross";

    public const float MarkSize = 84;

    private const float RowGap = 186, FirstRowY = 130;
    private const float PictureSize = 112;
    private const float PictureX = -48, MarkX = 84;

    private static readonly string[] Captions = ["TAKE OFF", "TURN", "LAND"];

    /// <summary>The trick display of the newer game, at the right of the canvas.</summary>
    public static Jump3Control.TaskInterface Add(SceneObject canvas)
    {
        var card = canvas.Panel(Name, Width, Height).Pin(Alignment.Right, RightMargin, Drop);
        card.Heading("Trick Title", "TRICK", Width - 20);
        var rows = Rows(card);
        var marks = rows.Select(row => Mark(row, "Mark").Require<Image>()).ToArray();
        Array.ForEach(marks, mark => (mark.Sprite, mark.Enabled) = (null, false));
        return new Jump3Control.TaskInterface
        {
            startDuck = Duck(rows[0], 0),
            turnArrow = Picture(rows[1], "Arrow", ArrowPicture),
            endDuck = Duck(rows[2], 0),
            tick = Sprite.Require(TickPicture),
            cross = Sprite.Require(CrossPicture),
            startTick = marks[0],
            turnTick = marks[1],
            endTick = marks[2],
        };
    }

    /// <summary>The middles of the three rows, each under its caption.</summary>
    public static SceneObject[] Rows(SceneObject card, Colour? lettering = null) => [.. Captions.Select((caption, row) =>
    {
        var holder = card.Group($"Row {row + 1}", Width - 60, RowGap).At(0, FirstRowY - (row * RowGap));
        holder.Caption("Caption", caption, Width - 90, 40, 24).Coloured(lettering ?? Palette.Ink).Owner
            .At(0, (RowGap / 2) - 22);
        return holder.Group("Middle", Width - 60, RowGap - 44).At(0, -14);
    })];

    /// <summary>A row's picture, at the left of its middle.</summary>
    public static SceneObject Picture(SceneObject row, string name, string path) =>
        row.Picture(name, path, PictureSize, PictureSize).Owner.At(PictureX, 0);

    /// <summary>A row's picture of the duck, over a little trampoline that shows which way is down.</summary>
    public static SceneObject Duck(SceneObject row, float angle)
    {
        row.Picture("Bed", BedPicture, PictureSize, PictureSize * 0.3f).Owner.At(PictureX, -PictureSize * 0.52f);
        return Picture(row, "Duck", DuckPicture).Turned(angle - DuckDrawnAt);
    }

    /// <summary>The place of a row's mark, at the right of its middle, showing a tick.</summary>
    public static SceneObject Mark(SceneObject row, string name) =>
        row.Picture(name, TickPicture, MarkSize, MarkSize).Owner.At(MarkX, 0);
}

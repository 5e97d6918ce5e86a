using Pondwing.Game.Data;
using Pondwing.Game.Look;
using Pondwing.Game.Shell;
using Pondwing.Game.World;

namespace Pondwing.Game.Minigames;

/// <summary>
/// The fairground's arcade: a cabinet for every game that it has, row by row for each skill, and the big race.
/// </summary>
public sealed class ArcadeScene : IScene
{
    public const string RaceButton = "Big Race";
    public const string BackButton = "Back";

    private const float GroundY = -3.6f;
    private const float RowGap = 160, ColumnGap = 270, FirstColumn = -462;
    private static readonly Vector2 CabinetSize = new(262, 152);

    /// <summary>
    /// A caption keeps this far from its cabinet's sides, and shrinks a little where it must, but never below capitals
    /// of 22 pixels. One that will not fit on a line even so takes two, under a shorter picture.
    /// </summary>
    private const float CaptionMargin = 16, CaptionSize = 22, SmallestCaption = 20, CaptionLine = 30, TwoLines = 62;

    /// <summary>
    /// The card's face ends 22 above its foot, where its lip begins. A caption stands this far up, so that even its
    /// descenders stay on the face.
    /// </summary>
    private const float CaptionFoot = 30;

    private const float PictureTop = 8, PictureGap = 4;
    private const float BoardTop = 340, BoardMargin = 44;
    private static readonly Vector2 BoardPlace = new(-175, -92);

    /// <summary>The rows of the board: a skill, and its games in the order they are shown.</summary>
    private static readonly (string Kind, Icon Icon, string[] Games)[] Rows =
    [
        ("RUN", Icon.Run, ["Run1", "Run2", "Run3", "Run4"]),
        ("SWIM", Icon.Swim, ["Swim1", "Swim2", "Swim3", "Swim4"]),
        ("FLY", Icon.Fly, ["Fly1", "Fly2", "Fly3", "Fly4", "Old Cannon"]),
        ("CLIMB", Icon.Climb, ["Climb1", "Climb2", "Climb3", "Climb4", "Climb5"]),
        ("JUMP", Icon.Jump, ["Jump1", "Jump2", "Jump3", "Old Trampoline"]),
    ];

    public static string Town => TownProgress.SceneOf((int)Area.Fairground);

    public void Build()
    {
        var theme = AreaTheme.Of(Area.Fairground);
        Scenery.Setting(theme, GroundY);
        MinigameFrame.Duck().StandingAt(6.4f, GroundY - 0.3f, 1.05f).WithShadow();

        var canvas = Widgets.Overlay();
        AddBoard(canvas);
        AddRace(canvas);
        canvas.Button(BackButton, "TOWN", Tone.Orange, () => ScrollByPointer.LoadLevel(Town), icon: Icon.Left)
            .Owner.At(772, -40);
        canvas.Add<selectminigamescene>();
    }

    private static void AddBoard(SceneObject canvas)
    {
        // Cabinets close up, and rows too, so that the board has no holes where a game is missing.
        var rows = Rows.Select(row => (row.Kind, row.Icon, Games: Present(row.Games)))
            .Where(row => row.Games.Count > 0).ToList();
        float height = BoardMargin + (rows.Count * RowGap);
        canvas.Panel("Board", 1530, height).At(BoardPlace.X, BoardTop - (height / 2));
        canvas.Picture("Marquee", "minigames/arcade/marquee", 1170, 180).At(BoardPlace.X, 442)
            .Owner.Add(new Sway { Drift = new Vector2(0, 4), Period = 2.5f });
        canvas.Title("Name", "ARCADE", 820, 90, 66).At(BoardPlace.X, 444).Coloured(Palette.Gold);

        XMLStringTable.Read(ReadTutorial.NameTable);
        foreach (var (index, (kind, icon, games)) in rows.Index())
        {
            float y = BoardTop - (BoardMargin / 2) - (RowGap / 2) - (index * RowGap);
            var sign = canvas.Sign($"{kind} Sign", 130, 128).At(BoardPlace.X - 682, y);
            sign.Symbol(icon, 56).Coloured(Palette.Ink).At(0, 22);
            sign.Caption("Kind", kind, 110, 40, size: 22).At(0, -30);
            foreach (var (column, number) in games.Index())
            {
                AddCabinet(canvas, number, new Vector2(BoardPlace.X + FirstColumn + (column * ColumnGap), y));
            }
        }
    }

    private static List<int> Present(string[] games) =>
        [.. games.Select(selectminigamescene.NumberOf).OfType<int>()];

    /// <summary>A cabinet is the menu's button, named by its number, which the menu looks for on the canvas.</summary>
    private static void AddCabinet(SceneObject canvas, int number, Vector2 place)
    {
        string game = selectminigamescene.GameOf(number)!;
        var cabinet = canvas.Tile(number.ToText(), CabinetSize.X, CabinetSize.Y).Owner.At(place);
        string title = XMLStringTable.getID(ReadTutorial.IdOf(game)) is { } entry ? entry.line[0] : game;
        var width = CabinetSize.X - (2 * CaptionMargin);
        var caption = cabinet.Text("Text", title, width, CaptionLine, CaptionSize);
        caption.MinSize = SmallestCaption;
        if (caption.Overflows)
        {
            caption.Size = SmallestCaption;
            caption.Owner.Sized(width, TwoLines);
        }

        caption.Owner.Pin(Alignment.Bottom, 0, CaptionFoot);
        float height = CabinetSize.Y - CaptionFoot - caption.Owner.Rectangle.Size.Y - PictureTop - PictureGap;

        string picture = MinigameFrame.PictureOf(game);
        if (Assets.FindFile(picture, ".svg") is not null)
        {
            cabinet.Picture("IM", picture, CabinetSize.X - 30, height).Pin(Alignment.Top, 0, PictureTop);
        }
        else
        {
            cabinet.Symbol(Icon.Play, height - 4, "IM").Pin(Alignment.Top, 0, PictureTop + 6);
        }
    }

    private static void AddRace(SceneObject canvas)
    {
        if (!Stage.HasScene(OldFinalRaceScene.Name))
        {
            return;
        }

        var poster = canvas.Panel("Race Poster", 320, 400).At(772, 250);
        poster.Heading("Heading", "BIG RACE", 380);
        poster.Picture("Fire Duck", "final_race/fireball", 150, 150).At(0, 45)
            .Owner.Add(new Sway { Rock = 6, Period = 0.8f });
        poster.Text("Words", "Beat the fire duck over the lava!", 270, 80, size: 24).At(0, -62);
        poster.Button(RaceButton, "RACE!", Tone.Green, () => Stage.Load(OldFinalRaceScene.Name), 250, icon: Icon.Flag)
            .AtFoot();
    }
}

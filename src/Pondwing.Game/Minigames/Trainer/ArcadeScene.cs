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
    private const float RowGap = 160, ColumnGap = 348;
    private static readonly Vector2 CabinetSize = new(340, 152);

    /// <summary>
    /// A caption keeps this far from its cabinet's sides, on one line at one size for every game, with capitals of 18
    /// pixels in a window of 1280 x 720. The cabinets are as wide as the longest name needs.
    /// </summary>
    private const float CaptionMargin = 12, CaptionSize = 24, CaptionLine = 33;

    /// <summary>A row's sign names its skill in bold, whose thicker stroke makes the same capitals at this size.</summary>
    private const float KindSize = 23;

    /// <summary>
    /// The card's face ends 22 above its foot, where its lip begins. A caption stands this far up, so that even its
    /// descenders stay on the face.
    /// </summary>
    private const float CaptionFoot = 30;

    private const float PictureTop = 6, PictureGap = 3;

    /// <summary>The board fills the width but for a rim; the way back sits left of the marquee.</summary>
    private const float BoardTop = 340, BoardMargin = 44, BoardWidth = 1900, SignX = -869, FirstColumn = -628;
    private const float TopRowY = 444, CornerX = 765;

    /// <summary>
    /// The fifth column is empty in the rows of four games. The big race's poster stands in it over the first two rows
    /// and reaches up beside the marquee, with room for its picture, its words and its button in sizes that keep
    /// capitals of 18 pixels at 1280 x 720, as the captions do.
    /// </summary>
    private const int SpareColumn = 4;
    private const float PosterTop = 478, PosterWords = 24, PosterButton = 80;

    /// <summary>
    /// The player's duck stands in the last row's empty place, in front of the board on the stage below it, facing the
    /// games: as large as it can be while the tallest hat stays clear of the row above.
    /// </summary>
    private const float DuckScale = 0.66f, DuckFeet = -526;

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

        var canvas = Widgets.Overlay();
        AddBoard(canvas);
        AddRace(canvas);
        canvas.Button(BackButton, "TOWN", Tone.Orange, () => ScrollByPointer.LoadLevel(Town), icon: Icon.Left)
            .Owner.At(-CornerX, TopRowY);
        MinigameFrame.Duck().Scaled(-1, 1).WithShadow().OnScreen(canvas, SpareX, DuckFeet, DuckScale);
        canvas.Add<selectminigamescene>();
    }

    private static void AddBoard(SceneObject canvas)
    {
        // Cabinets close up, and rows too, so that the board has no holes where a game is missing.
        var rows = Rows.Select(row => (row.Kind, row.Icon, Games: Present(row.Games)))
            .Where(row => row.Games.Count > 0).ToList();
        float height = BoardMargin + (rows.Count * RowGap);
        canvas.Panel("Board", BoardWidth, height).At(0, BoardTop - (height / 2));
        canvas.Picture("Marquee", "minigames/arcade/marquee", 1170, 180).At(0, 442)
            .Owner.Add(new Sway { Drift = new Vector2(0, 4), Period = 2.5f });
        canvas.Title("Name", "ARCADE", 820, 90, 66).At(0, 444).Coloured(Palette.Gold);

        XMLStringTable.Read(ReadTutorial.NameTable);
        foreach (var (index, (kind, icon, games)) in rows.Index())
        {
            float y = RowY(index);
            var sign = canvas.Sign($"{kind} Sign", 126, 128).At(SignX, y);
            sign.Symbol(icon, 56).Coloured(Palette.Ink).At(0, 22);
            sign.Caption("Kind", kind, 112, 40, size: KindSize).At(0, -30).MinSize = KindSize;
            foreach (var (column, number) in games.Index())
            {
                AddCabinet(canvas, number, new Vector2(FirstColumn + (column * ColumnGap), y));
            }
        }
    }

    private static float SpareX => FirstColumn + (SpareColumn * ColumnGap);

    private static float RowY(int row) => BoardTop - (BoardMargin / 2) - (RowGap / 2) - (row * RowGap);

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
        caption.MinSize = CaptionSize;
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

        float bottom = RowY(1) - (CabinetSize.Y / 2);
        var poster = canvas.Panel("Race Poster", CabinetSize.X, PosterTop - bottom).At(SpareX, (PosterTop + bottom) / 2);
        poster.Heading("Heading", "BIG RACE", CabinetSize.X);
        poster.Picture("Fire Duck", "final_race/fireball", 170, 170).Pin(Alignment.Top, 0, 80)
            .Owner.Add(new Sway { Rock = 6, Period = 0.8f });
        poster.Text("Words", "Beat the\nfire duck over\nthe lava!", CabinetSize.X - 40, 128, PosterWords)
            .Pin(Alignment.Bottom, 0, PosterButton + 14).MinSize = PosterWords;
        poster.Button(RaceButton, "RACE!", Tone.Green, () => Stage.Load(OldFinalRaceScene.Name), 250, PosterButton,
            icon: Icon.Flag).Pin(Alignment.Bottom, 0, 8);
    }
}

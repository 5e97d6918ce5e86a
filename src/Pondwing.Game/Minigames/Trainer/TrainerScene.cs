/*
 * Builds a trainer's screen: the scenery, a board of game cards and the trainer with a speech
 * bubble. Build lays out the canvas and adds DialogTrainerRead, which looks objects up by the
 * names given here and fills in the level, greeting and locks. The cards and the board's two
 * buttons carry a selecttrain, which acts on its owner's name when clicked, so renaming an object
 * changes what it does. The master's town gets a page of cards per skill, other towns a single
 * grid.
 */
using Pondwing.Game.Data;
using Pondwing.Game.Look;
using Pondwing.Game.Shell;

namespace Pondwing.Game.Minigames;

/// <summary>
/// A town's trainer: a board of the games taught there, and the trainer, who explains the chosen one.
/// </summary>
public sealed class TrainerScene(int town) : IScene
{
    private const float GroundY = -3.6f;
    private const float CardGap = 12;
    private const float LabelHeight = 56;
    private const float TabHeight = 80, TabIcon = 44, TabMargin = 12;

    private static readonly Vector2 CardArea = new(972, 640);

    /// <summary>
    /// Indexed by town - 1, so a town outside 1 to 6 throws in AddTrainer.
    /// </summary>
    private static readonly string[] TrainerNames =
        ["Coach Clover", "Marlo", "Captain Hootle", "Bergit", "Pounce", "Master Basalt"];

    public void Build()
    {
        var theme = AreaTheme.OfTown(town);
        Scenery.Setting(theme, GroundY);
        MinigameFrame.Duck().StandingAt(2.6f, GroundY - 0.35f, 0.95f).WithShadow();

        var canvas = Widgets.Overlay();
        AddBoard(canvas);
        AddTrainer(canvas);
        // The template that LockUp clones onto each locked card, parked far above the board.
        // DialogTrainerRead requires it even when nothing is locked.
        canvas.Symbol(Icon.Lock, 100, DialogTrainerRead.Lock).At(0, 2000);
        canvas.Add<DialogTrainerRead>();
    }

    private void AddBoard(SceneObject canvas)
    {
        var board = canvas.Panel("Board", 1070, 920).At(-395, 10);
        board.Heading("Heading", "TRAINING", 560);
        board.Caption(DialogTrainerRead.LevelText, "", 500, 56, size: 27).At(-236, 338);
        board.Gauge("Gauge", Palette.Green, 450, barName: DialogTrainerRead.LevelGauge).At(255, 336);
        AddCards(board.Group("Games", CardArea.X, CardArea.Y).At(0, -36));
        board.Button(selecttrain.BackButton, "BACK", Tone.Orange, icon: Icon.Left).AtFoot(-250)
            .Owner.Add<selecttrain>();
        // selecttrain hides this button when it starts and shows it once an available game is
        // chosen.
        board.Button(selecttrain.TrainButton, "TRAIN!", Tone.Green, width: 340, icon: Icon.Play).AtFoot(250)
            .Owner.Add<selecttrain>();
    }

    /// <summary>
    /// A town's games stand two by two. The master teaches every skill, so his board has a tab for each, which shows
    /// that skill's games in the same way; every button is there all along, on a page that is hidden until its tab is
    /// chosen.
    /// </summary>
    private void AddCards(SceneObject area)
    {
        XMLStringTable.Read(ReadTutorial.NameTable);
        var games = TrainingGames.OfferedIn(town).ToList();
        if (town == TrainingGames.MasterTown)
        {
            AddSkillPages(area, games);
        }
        else
        {
            AddGrid(area, games, CardArea);
        }
    }

    private static void AddSkillPages(SceneObject area, List<TrainingGame> games)
    {
        var skills = games.GroupBy(game => game.Kind).ToList();
        // With five skills this is 972 / 5 = 194.4, gap included.
        float tabPitch = CardArea.X / skills.Count;
        var pageSize = CardArea - new Vector2(0, TabHeight + CardGap);
        var pages = new List<(Button Tab, CanvasGroup Page)>();
        // The pages lie on top of one another, so a hidden one must also stop taking the pointer,
        // or it could catch clicks meant for the page on show.
        void Show(int shown)
        {
            foreach (var (index, (tab, page)) in pages.Index())
            {
                bool isShown = index == shown;
                tab.Highlight(isShown);
                (page.Alpha, page.Interactable, page.TakesPointer) = (isShown ? 1 : 0, isShown, isShown);
            }
        }

        foreach (var (index, skill) in skills.Index())
        {
            var tab = area.Tile($"{skill.Key} Tab", tabPitch - CardGap, TabHeight, () => Show(index)).Owner
                .At(((index + 0.5f) * tabPitch) - (CardArea.X / 2), (CardArea.Y - TabHeight) / 2);
            // Enum.Parse throws unless Icon has a member spelled exactly like the skill's Kind.
            tab.Symbol(Enum.Parse<Icon>(skill.Key), TabIcon).Coloured(Palette.Ink).Pin(Alignment.Left, TabMargin, 4);
            tab.Caption("Kind", skill.Key.ToUpperInvariant(), tabPitch - CardGap - TabIcon - (3 * TabMargin), 44, 24)
                .Pin(Alignment.Right, TabMargin, 4);
            // Lowered by half of 92, the page spans -320 to 228, which leaves CardGap free below
            // the tabs, whose lower edge is at 240.
            var page = area.Group($"{skill.Key} Games", pageSize.X, pageSize.Y).At(0, -(TabHeight + CardGap) / 2);
            AddGrid(page, [.. skill], pageSize);
            pages.Add((tab.Require<Button>(), page.Add<CanvasGroup>()));
        }

        // Has to follow the loop, so that every page is in the list and all but the first get
        // hidden.
        Show(0);
    }

    private static void AddGrid(SceneObject area, List<TrainingGame> games, Vector2 areaSize)
    {
        // Halving both sides fixes the grid at two columns and two rows; a fifth card would land
        // below the area.
        var cell = areaSize / 2;
        var size = cell - new Vector2(CardGap);
        foreach (var (index, game) in games.Index())
        {
            bool isAloneInRow = index % 2 == 0 && index == games.Count - 1;
            // Column and row, counted from the top left. In the full card area, index 3 gives (1,
            // 1) and lands at (243, -160); index 2 of three games gives (0.5, 1) and lands centred
            // at (0, -160).
            var place = new Vector2(isAloneInRow ? 0.5f : index % 2, index / 2);
            // selecttrain parses the third word of this name as the game's number.
            var card = area.Tile(game.ButtonName, size.X, size.Y).Owner.With(new selecttrain())
                .At((((place + new Vector2(0.5f)) * cell) - (areaSize / 2)).FlipY());
            // LockUp finds the picture by the name "IM" to dim it.
            card.Picture("IM", MinigameFrame.PictureOf(game.Scene), size.X - 36, size.Y - LabelHeight - 30)
                .Pin(Alignment.Top, 0, 13);

            // The first two words of a label name the game's entry in the trainers' table.
            string label = $"{game.Kind} {game.Rank}: " + XMLStringTable.getLine(ReadTutorial.IdOf(game.Scene), 0);
            // selecttrain reads this caption back through the name "Text" and turns "Run 1:" into
            // the key "run1". It takes one character of the rank, so ranks must stay below 10.
            card.Caption("Text", label, size.X - 36, LabelHeight, 25).Pin(Alignment.Bottom, 0, 17);
        }
    }

    private void AddTrainer(SceneObject canvas)
    {
        canvas.Picture(DialogTrainerRead.Portrait, DialogTrainerRead.PortraitOf(town)).At(670, -150)
            .Owner.Add(new Sway { Drift = new Vector2(0, 6) });
        var desk = canvas.Sign("Desk", 500, 130).At(670, -440);
        desk.Title("Name", TrainerNames[town - 1], 430, 80, size: 34).At(0, 6);

        var bubble = canvas.Bubble("Speech", 770, 370, tailX: -130).At(550, 325);
        bubble.Caption(DialogTrainerRead.Header, "Pick a game!", 700, 64, size: 34).At(0, 122).Coloured(Palette.Red);
        bubble.Text(DialogTrainerRead.Description, "", 690, 230, size: 27).At(0, -30);
    }
}

using Pondwing.Game.Data;
using Pondwing.Game.Look;
using Pondwing.Game.Shell;
using Pondwing.Game.World;

namespace Pondwing.Game.Minigames;

/// <summary>
/// A button of the trainer screen. Its statics carry the choice to the minigame and the result scene.
/// </summary>
public sealed class selecttrain : Component
{
    public const string TrainButton = "B Train";
    public const string BackButton = "B Back";

    /// <summary>The town scene that opened the trainer.</summary>
    public static string currenttown = "town1";

    /// <summary>The minigame chosen on the screen.</summary>
    public static string currentminigame = "-";

    /// <summary>The minigame last started with the Train button.</summary>
    public static string currenttrain = "-";

    /// <summary>Whether the duck is still below the town's level cap in the skill.</summary>
    public static bool expadd = true;

    /// <summary>The numbers from this one on are kept for games to come, up to the last lockable one.</summary>
    private const int FirstKeptNumber = 16;

    /// <summary>How many numbers the tables have, from 0.</summary>
    private const int Numbers = 31;

    private static SceneObject? trainButton;

    private static SceneObject? _currentlySelected;

    /// <summary>The town has not unlocked this button's game.</summary>
    public bool islock;

    /// <summary>The button component of this button's object.</summary>
    public Button MyButton = null!;

    /// <summary>
    /// The scene of each numbered game: "-" for a number that no game has, "" for one kept for a game to come.
    /// </summary>
    public string[] trainingname = [];

    /// <summary>The key of the skill that each numbered game trains, "-" where there is no game.</summary>
    public string[] trainingname2 = [];

    /// <summary>The highlighted minigame button.</summary>
    public static SceneObject? currentlySelected
    {
        get => _currentlySelected;
        set
        {
            Highlight(_currentlySelected, false);
            Highlight(_currentlySelected = value, true);
        }
    }

    private static Label Header => Stage.Require(DialogTrainerRead.Header).Require<Label>();

    private static Label Description => Stage.Require(DialogTrainerRead.Description).Require<Label>();

    public static string GetSkillName() => DialogTrainerRead.GetSkillName();

    /// <summary>What a click does, which depends on the button's name.</summary>
    public void select()
    {
        switch (Owner.Name)
        {
            case TrainButton: Train(); break;
            case BackButton: ScrollByPointer.LoadLevel(currenttown); break;
            default:
                if (Owner.Name.Split(' ') is [_, _, var word, ..] && NumberText.TryParse(word, out int number)
                    && number is >= 0 and < Numbers)
                {
                    Choose(number);
                }

                break;
        }
    }

    protected override void OnStart()
    {
        if (Owner.Name == TrainButton)
        {
            trainButton = Owner.Inactive();
            currentlySelected = null;
        }

        trainingname = Table(game => game.Scene, kept: "");
        trainingname2 = Table(game => game.Skill, kept: "-");
        MyButton = Owner.Require<Button>();
        MyButton.Clicked += select;
    }

    private static string[] Table(Func<TrainingGame, string> of, string kept) =>
    [
        .. Enumerable.Range(0, Numbers).Select(number =>
            TrainingGames.All.FirstOrDefault(game => game.Number == number) is { } game ? of(game)
            : number is >= FirstKeptNumber and <= TrainingGames.LastLockable ? kept
            : "-"),
    ];

    private static void Highlight(SceneObject? button, bool chosen) => button?.Get<Button>()?.Highlight(chosen);

    private void Train()
    {
        var analytics = Owner.GetOrAdd<SceneAnalytics>();
        analytics.logData = "Play: " + Header.Text;
        analytics.setLog();

        currenttrain = currentminigame;
        selectminigamescene.lastPlayed = null;
        ScrollByPointer.LoadLevel(currentminigame);
    }

    private void Choose(int number)
    {
        DialogTrainerRead.ShowLevel(trainingname2[number]);

        // A number kept for a game to come has no scene that the Train button could start.
        var scene = trainingname[number];
        bool available = scene is not ("-" or "");
        trainButton!.IsActive = available;
        Stage.Require(DialogTrainerRead.Portrait).Scaled(available ? 1 : 0, 1);
        Header.Text = available ? Owner.Child("Text").Require<Label>().Text : "Unavailable";
        if (available)
        {
            string[] words = Header.Text.Split(' ');
            Description.Text = XMLStringTable.getLine((words[0] + words[1][0]).ToLowerInvariant(), 0)!;
            currentminigame = scene;
        }

        if (!expadd)
        {
            Description.Text = "I can't teach you any more,but you can still train for fun";
        }

        currentlySelected = Owner;
    }
}

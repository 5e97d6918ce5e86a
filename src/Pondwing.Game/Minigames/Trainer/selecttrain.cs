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

    private static SceneObject? trainButton;

    /// <summary>The town has not unlocked this button's game.</summary>
    public bool islock;

    /// <summary>The highlighted minigame button.</summary>
    public static SceneObject? currentlySelected
    {
        get;
        set
        {
            Highlight(field, false);
            Highlight(field = value, true);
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
            default: Choose(TrainingGames.All.FirstOrDefault(game => game.ButtonName == Owner.Name)); break;
        }
    }

    protected override void OnStart()
    {
        Owner.Require<Button>().Clicked += select;
        if (Owner.Name == TrainButton)
        {
            trainButton = Owner.Inactive();
            currentlySelected = null;
        }
    }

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

    private void Choose(TrainingGame? game)
    {
        DialogTrainerRead.ShowLevel(game?.Skill ?? "-");
        trainButton!.IsActive = game is not null;
        Stage.Require(DialogTrainerRead.Portrait).Scaled(game is null ? 0 : 1, 1);
        Header.Text = game is null ? "Unavailable" : Owner.Child("Text").Require<Label>().Text;
        if (game is not null)
        {
            string[] words = Header.Text.Split(' ');
            Description.Text = XMLStringTable.getLine((words[0] + words[1][0]).ToLowerInvariant(), 0)!;
            currentminigame = game.Scene;
        }

        if (!expadd)
        {
            Description.Text = "I can't teach you any more,but you can still train for fun";
        }

        currentlySelected = Owner;
    }
}

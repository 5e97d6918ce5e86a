using Pondwing.Game.Data;
using Pondwing.Game.Look;
using Pondwing.Game.Shell;
using static Pondwing.Game.Minigames.MinigameInformationUI;

namespace Pondwing.Game.Minigames;

/// <summary>Builds what every minigame scene has around its game.</summary>
public static class MinigameFrame
{
    /// <summary>The button that closes the tutorial.</summary>
    public const string StartButton = "Start Training";

    /// <summary>Over the game's own buttons and the touch hints.</summary>
    private const int DisplayOrder = 100;

    /// <summary>
    /// Adds the display of score and coins, the tutorial panel that holds the game paused, and the music. The result is
    /// an empty canvas, "Canvas", for the game's own buttons and texts. A game without coins leaves their counter out.
    /// </summary>
    public static SceneObject Add(UItype position = UItype.UI_top, bool coins = true)
    {
        Sound.Music(Tune.Training);

        var root = Widgets.Overlay("Minigame UI", DisplayOrder);
        var top = Counters(root.Group("Top"), Alignment.TopLeft, Alignment.TopRight, coins);
        var bottom = Counters(root.Group("Bottom"), Alignment.BottomLeft, Alignment.BottomRight, coins);

        // The display only moves the unused group to the foot of the screen, and it is as high as the screen.
        (position == UItype.UI_top ? bottom : top).Group.Inactive();
        AddTutorial(root, root.Add(new MinigameInformationUI
        {
            UIPosition = position,
            topGroup = top.Group,
            scoreNumberTop = top.Score,
            coinNumberTop = top.Coins,
            bottomGroup = bottom.Group,
            scoreNumberBottom = bottom.Score,
            coinNumberBottom = bottom.Coins,
        }));
        return Widgets.Overlay("Canvas");
    }

    /// <summary>Shows a countdown at the top of the canvas. The result still has to be added to an object.</summary>
    public static RookAPI_Timer AddTimer(SceneObject canvas, int milliseconds)
    {
        var clock = canvas.Group("Timer", 310, 92).Pin(Alignment.Top, 0, 24);
        clock.Pill("Pill", 286).Pin(Alignment.Right, 0, -3);
        clock.Symbol(Icon.Clock, 92).Pin(Alignment.Left);
        var text = clock.Caption("Time", "", 190, 56).Pin(Alignment.Left, 112, 2).Aligned(Alignment.Left);
        return new RookAPI_Timer { setTimer = milliseconds, textTime = text.Owner };
    }

    /// <summary>The picture of the duck that is being trained, "DuckMaster".</summary>
    public static SceneObject Duck(SceneObject? parent = null, int order = 10) => DuckPicture.Player(order, parent);

    /// <summary>The resource path of a game's picture, shown on its trainer's button and in its tutorial.</summary>
    public static string PictureOf(string scene) => "minigames/icons/" + scene;

    private static (SceneObject Group, SceneObject Score, SceneObject Coins) Counters(
        SceneObject group, Alignment left, Alignment right, bool coins)
    {
        var score = group.Counter("Score", Icon.Star).Pin(left, 30, 24);
        var coinCounter = group.Counter("Coins", Icon.Coin).Pin(right, 30, 24);
        coinCounter.IsActive = coins;
        return (group, score.Label().Owner, coinCounter.Label().Owner);
    }

    private static void AddTutorial(SceneObject root, MinigameInformationUI display)
    {
        root.Dialog("Tutorial", 1400, 660, out var window);
        var title = window.Heading("Title", "", 860);
        var body = window.Text("Body", "", 1260, 460, size: 30).At(0, 0);
        if (Assets.FindFile(PictureOf(Stage.SceneName), ".svg") is not null)
        {
            window.Picture("Picture", PictureOf(Stage.SceneName), 420, 284).At(-425, 0).Owner.Turned(3);
            body.Aligned(Alignment.Left).Owner.Sized(810, 460).At(235, 0);
        }

        window.Button(StartButton, "START", Tone.Green, () => display.onClick(CloseTutorial), 340, icon: Icon.Play)
            .AtFoot();
        window.KeyCap("SPACE", 170).Pin(Alignment.Bottom, 290, -22);
        root.Add(new ReadTutorial { line1 = body.Owner, minigameName = title.Owner });
    }
}

using Pondwing.Game.Data;
using Pondwing.Game.World;

namespace Pondwing.Game.Minigames;

/// <summary>
/// A minigame's display of score and coins, which the game writes into the statics. It holds the game paused until
/// the tutorial panel is closed.
/// </summary>
public sealed class MinigameInformationUI : Component
{
    public const string CloseTutorial = "closeTutorial";

    private const float OutOfViewY = -500;

    public static float score, coin;

    /// <summary>The town's experience multiplier, by which the shown score is scaled.</summary>
    public static float multiplier;

    public UItype UIPosition;
    public required SceneObject topGroup, scoreNumberTop, coinNumberTop;
    public required SceneObject bottomGroup, scoreNumberBottom, coinNumberBottom;

    private Label scoreNumText_top = null!, scoreNumText_bottom = null!;
    private Label coinNumText_top = null!, coinNumText_bottom = null!;
    private SceneObject tutorialPanel = null!;

    /// <summary>The edge of the screen at which the display stands.</summary>
    public enum UItype { UI_top, UI_bottom }

    /// <summary>Shows a score, and the coins in the pocket.</summary>
    public static void Show(float runningScore) => (score, coin) = (runningScore, CoinSystem.coinInPocket);

    /// <summary>Puts one coin in the pocket and on the display.</summary>
    public static void AddCoin()
    {
        CoinSystem.coinInPocket++;
        coin++;
    }

    /// <summary>A score as it is shown.</summary>
    public static float getExp(float score) => MathF.Floor(multiplier * score);

    public void onClick(string id)
    {
        if (id == CloseTutorial)
        {
            tutorialPanel.IsActive = false;
            Clock.Scale = 1;
        }
    }

    protected override void OnStart()
    {
        score = coin = 0;
        (scoreNumText_top, scoreNumText_bottom) = (scoreNumberTop.Require<Label>(), scoreNumberBottom.Require<Label>());
        (coinNumText_top, coinNumText_bottom) = (coinNumberTop.Require<Label>(), coinNumberBottom.Require<Label>());
        tutorialPanel = Owner.Child("Tutorial");
        (UIPosition == UItype.UI_top ? bottomGroup : topGroup).Transform.SetPosY(OutOfViewY);
        Clock.Scale = 0;
    }

    protected override void OnFrame()
    {
        multiplier = TownUI.sexpmultipier == 0 ? 1 : TownUI.sexpmultipier;
        long shownScore = (long)getExp(score), shownCoins = (long)MathF.Floor(coin);
        scoreNumText_top.Show(shownScore);
        scoreNumText_bottom.Show(shownScore);
        coinNumText_top.Show(shownCoins);
        coinNumText_bottom.Show(shownCoins);

        if (Keyboard.WentDown(Key.Return) || Keyboard.WentDown(Key.Space))
        {
            onClick(CloseTutorial);
        }
    }
}

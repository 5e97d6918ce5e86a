using Pondwing.Game.Data;
using Pondwing.Game.Shell;

namespace Pondwing.Game.World;

/// <summary>
/// Turns the pages of any paged cutscene, not only town 6's, and leads on after the last. The pages are the objects
/// "1", "2" and so on.
/// </summary>
public sealed class cutscene_town6 : Component
{
    private const int OpeningPages = 4;
    private const int OtherPages = 2;
    private const int StartingCoins = 150;

    /// <summary>Seconds until another page may be turned.</summary>
    private float delaydown;

    /// <summary>The number of the page on top.</summary>
    private int current = 1;

    /// <summary>Turns a page, and ignores further turns for some milliseconds.</summary>
    public void downdelay(int milliseconds)
    {
        if (delaydown > 0)
        {
            return;
        }

        delaydown = milliseconds / 1000f;
        var page = Stage.Find(current++.ToText());
        var isOpening = Stage.SceneName == OpeningScene.Name;
        if (current <= (isOpening ? OpeningPages : OtherPages))
        {
            page?.Destroy();
        }
        else if (isOpening)
        {
            BeginGame();
        }
        else
        {
            if (Stage.SceneName != EndingScene.Name)
            {
                Preferences.SetString(TownProgress.CaveOpened, "true");
            }

            Transition.ToScene("town6");
        }
    }

    protected override void OnFrame() => delaydown -= Clock.Delta;

    private static void BeginGame()
    {
        CoinSystem.coinInPocket = StartingCoins;
        CoinSystem.deposit2();
        DuckCreation.backScene = TutorialRaceScene.Name;
        TutorialRace.nextScene = "town1";
        DuckCreation.firstCreate = true;
        DuckCreation.colorToDuck = new Colour(255, 255, 255, 255);
        DuckManagement.selectSaveIndex = "0";
        Transition.ToScene("UI Duck Creation");
    }
}

using Pondwing.Game.Data;
using Pondwing.Game.Shell;

namespace Pondwing.Game.Minigames;

/// <summary>The one way out of a minigame.</summary>
public static class MinigameEnd
{
    public const string ResultScene = "minigame_endscene";

    private static int finishedLoad = -1;

    /// <summary>Whether the run in the loaded scene has been credited.</summary>
    public static bool IsFinished => finishedLoad == Stage.LoadCount;

    /// <summary>
    /// Credits the run and changes to the result scene, which banks the coins. Only a run's first call counts, so two
    /// contacts in one step, or the frames under the cover, cannot pay twice.
    /// </summary>
    public static void Finish(string skill, float experience, Exit exit)
    {
        if (IsFinished)
        {
            return;
        }

        finishedLoad = Stage.LoadCount;
        Log.Info("------------------ Game Over------------------");
        AccessData.AddXp(skill, experience);
        CoinSystem.deposit();

        // While the cover that brought the game in is still leaving, a covered change would be dropped.
        if (exit == Exit.Covered && !Transition.isTransitioning)
        {
            Transition.ToScene(ResultScene);
        }
        else
        {
            AutoFade.LoadLevel(ResultScene, 2, 2, Colour.White);
        }
    }
}

using Pondwing.Game.Shell;

namespace Pondwing.Game.Minigames;

public sealed partial class minigame_endscene
{
    private static readonly (string Word, string Statistic)[] StatisticWords =
    [
        ("Run", "runningTraining"), ("Swim", "swimmingTraining"), ("Fly", "flyingTraining"),
        ("Climb", "climbingTraining"), ("Jump", "jumpingTraining"),
    ];

    /// <summary>A training scene's name among a web portal's statistics; null, and a log line, for any other.</summary>
    public static string? GetStatName(string scene)
    {
        foreach (var (word, statistic) in StatisticWords)
        {
            if (scene.Contains(word))
            {
                return scene.Replace(word, statistic) + "Score";
            }
        }

        Log.Info("Couldn't find stat name: " + scene);
        return null;
    }

    private static void SendStatistic()
    {
        Log.Info("SEND STAT PLAYLIO");

        // After an arcade game the trainer's choice is left over from another run.
        if (selectminigamescene.lastPlayed is null && GetStatName(selecttrain.currenttrain) is { } name)
        {
            Playlio.SendStat(name, (int)MinigameInformationUI.getExp(MinigameInformationUI.score));
        }
    }
}

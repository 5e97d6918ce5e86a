/*
 * Plays each game along the whole road: trainer, tutorial, game, result, retry and back to the
 * trainer. The test reads experience and coin balance before the game and compares them once the
 * result scene has settled. Scores are sampled shortly after the start in both rounds, so that
 * waiting at the tutorial can be shown to earn nothing.
 */
using Pondwing.Game.Data;
using Pondwing.Game.Minigames;
using Pondwing.Game.Shell;
using Pondwing.Tools.Bots;

namespace Pondwing.Tests.Minigames;

/// <summary>Every game that a trainer offers joins this table by having a scene.</summary>
public sealed class TrainingRoadTests : GameTest
{
    /// <summary>
    /// Intersect drops offers without a scene of their own and repeated names. The test's Single
    /// then throws if two offers share a scene.
    /// </summary>
    public static TheoryData<string> Games => [.. TrainingGames.All.Select(game => game.Scene)
        .Intersect(SceneCatalogue.Create().Names)];

    [Theory]
    [MemberData(nameof(Games))]
    public void AGameIsPlayedFromItsTrainersButtonToItsResultAndBack(string scene)
    {
        var game = TrainingGames.All.Single(offer => offer.Scene == scene);
        string trainer = TrainingGames.TrainerOf(game.Town);
        Player.Open(trainer);
        var before = Experience();
        int coins = CoinSystem.balance();

        Player.Click(game.ButtonName);
        AssertAllTextsRead();
        Player.Click(selecttrain.TrainButton);
        Player.RunUntilScene(scene);

        Player.RunSeconds(2);
        Assert.True(MinigameBot.IsTutorialOpen);
        AssertAllTextsRead();
        Player.Click(MinigameFrame.StartButton);
        Player.RunFrames(2);
        float firstScore = MinigameInformationUI.score;

        int pocket = 0;
        Player.PlayUntil(() =>
        {
            // The pocket is emptied by the time the result is checked, so the last amount seen
            // inside the game is kept and later expected in the balance.
            pocket = Stage.SceneName == scene ? CoinSystem.coinInPocket : pocket;
            return Stage.SceneName == MinigameEnd.ResultScene && !Transition.isTransitioning;
        });

        // Single fails if no skill or more than one changed, so experience leaking into another
        // skill is noticed.
        var gained = Assert.Single(Experience(), skill => skill.Value != before[skill.Key]);
        Assert.Equal(game.Skill, gained.Key);
        Assert.True(gained.Value > before[game.Skill]);
        Assert.Single(Player.Logged, entry => entry.Line.StartsWith("You got"));
        Assert.Equal((coins + pocket, 0), (CoinSystem.balance(), CoinSystem.coinInPocket));
        AssertAllTextsRead();

        // The same start again, without the wait behind the tutorial, which must have earned nothing.
        Player.Click("Retry");
        Player.RunUntilScene(scene);
        Player.Click(MinigameFrame.StartButton);
        Player.RunFrames(2);
        Assert.Equal(firstScore, MinigameInformationUI.score, tolerance: 0.5f);

        // The retry has left the result scene, so it is loaded again to reach its Back button.
        Player.Load(MinigameEnd.ResultScene);
        Player.Click("Back");
        Player.RunUntilScene(trainer);
        Assert.DoesNotContain(Player.Logged, entry => entry.Level == LogLevel.Error);
    }

    /// <summary>
    /// Several games may train one skill, and ToDictionary throws on a repeated key, hence the
    /// Distinct.
    /// </summary>
    private static Dictionary<string, float> Experience() =>
        TrainingGames.All.Select(game => game.Skill).Distinct().ToDictionary(skill => skill, AccessData.GetXp);

    private static void AssertAllTextsRead() => Assert.All(
        Stage.FindComponents<Label>(),
        label => Assert.False(label.Overflows || label.Text.Contains("Not Found"), label.Text));
}

using Pondwing.Game.Data;
using Pondwing.Game.Minigames;
using Pondwing.Game.World;
using Pondwing.Tools.Headless;

namespace Pondwing.Tools.Preparations;

/// <summary>
/// Gives a trainer all games unlocked, a minigame the trainer's choice, the result scene a run, and the arcade a player
/// in the fairground after the story's end. A game that only the arcade has is opened as if from the arcade.
/// </summary>
public sealed class TrainingPreparation : IPreparation
{
    private const float SampleExperience = 43;
    private const int SampleCoins = 17;
    private const int ArcadeTown = (int)Game.Look.Area.Fairground;

    public bool AppliesTo(string scene) =>
        scene.Contains("minigame") || IsGame(scene) || IsArcadeGame(scene) || scene == selectminigamescene.Scene;

    public void Prepare(string scene)
    {
        foreach (var game in TrainingGames.All)
        {
            Preferences.SetInt(game.UnlockKey, 1);
        }

        if (IsGame(scene))
        {
            selecttrain.currenttrain = scene;
        }
        else if (scene == selectminigamescene.Scene || IsArcadeGame(scene))
        {
            Preferences.SetString(StoryEnd.Key, "yes");
            (ScrollByPointer.currenttown, selecttrain.currenttown) = (ArcadeTown, TownProgress.SceneOf(ArcadeTown));
            selectminigamescene.lastPlayed = IsArcadeGame(scene) ? scene : null;
        }
        else if (scene == MinigameEnd.ResultScene)
        {
            selecttrain.currenttrain = "Run3";
            AccessData.AddXp(AccessData.Skill.run, SampleExperience);
            CoinSystem.coinInPocket = SampleCoins;
        }
    }

    private static bool IsGame(string scene) => TrainingGames.All.Any(game => game.Scene == scene);

    private static bool IsArcadeGame(string scene) =>
        !IsGame(scene) && selectminigamescene.Aliases.Any(row => row.Game == scene);
}

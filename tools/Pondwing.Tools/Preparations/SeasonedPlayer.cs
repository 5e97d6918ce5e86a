using System.Text.RegularExpressions;
using Pondwing.Game.Data;
using Pondwing.Game.Minigames;
using Pondwing.Game.World;
using Pondwing.Tools.Headless;

namespace Pondwing.Tools.Preparations;

/// <summary>
/// What every scene gets: a player who has reached the scene's town with some coins and three ducks. The first duck is
/// the current one and is ready for that town's races.
/// </summary>
public sealed class SeasonedPlayer : IPreparation
{
    public const int Coins = 300;

    private const int LevelCap = 150;

    /// <summary>For each town, the start of the names of the minigames that it teaches.</summary>
    private static readonly string[] Games = ["Run", "Swim", "Fly", "Climb", "Jump"];

    private static readonly string[] SkillsInOrderTaught =
    [
        AccessData.Skill.run, AccessData.Skill.swim, AccessData.Skill.fly, AccessData.Skill.climb,
        AccessData.Skill.jump,
    ];

    /// <summary>For each town, the levels with which a duck wins its races without boosting.</summary>
    public static readonly IReadOnlyList<(int Skills, int Energy)> ReadyLevels =
        [(30, 40), (50, 55), (70, 75), (90, 90), (110, 105), (140, 125), (140, 125)];

    public int Order => -100;

    /// <summary>The town that a scene belongs to, going by its name; the first when the name does not tell.</summary>
    public static int TownOf(string scene) =>
        scene == EndingScene.Name ? RaceEvents.Towns
        : Regex.Match(scene, "(?:town|track|selectminigame|area_)([1-7])") is { Success: true } match
        ? match.Groups[1].Value[0] - '0'
        : Math.Max(0, Array.FindIndex(Games, scene.StartsWith)) + 1;

    /// <summary>Makes the current duck just ready for a town's races; for town 0, untrained.</summary>
    public static void TrainFor(int town)
    {
        var (skills, energy) = ReadyLevels.ElementAtOrDefault(town - 1);
        foreach (var (index, skill) in SkillsInOrderTaught.Index())
        {
            AccessData.SetXp(skill, AccessData.LevelToExp(index < town ? skills : 0));
        }

        AccessData.energyLevel = energy;
    }

    public bool AppliesTo(string scene) => true;

    public void Prepare(string scene)
    {
        var town = TownOf(scene);
        Preferences.SetString(SaveConvert.DoneKey, "true");
        Preferences.SetString("tutorialOK", "OK");
        Preferences.SetString("town", $"town{town}");
        for (var reached = 1; reached <= town; reached++)
        {
            Preferences.SetInt($"unlockmap{reached}", 1);
        }

        CoinSystem.coins = Coins;
        AddDuck("Pip", "1,0.85,0.29,1", hair: 1, hat: 0);
        AddDuck("Marigold", "1,1,1,1", hair: 0, hat: 1);
        AddDuck("Puddle", "0.55,0.8,1,1", hair: 2, hat: 0);
        AccessData.currentDuckId = DuckCreator.duckGroupData[0];
        DuckManagement.selectSaveIndex = "0";
        TrainFor(town);

        (TownUI._levelBlock, TownUI.sexpmultipier) = (LevelCap, 1);
        (ScrollByPointer.currenttown, selecttrain.currenttown) = (town, $"town{town}");
    }

    private static void AddDuck(string name, string bodyColour, int hair, int hat)
    {
        DuckCreator.currentSelectName = name;
        (DuckCreator.currentSelectHair, DuckCreator.currentSelectHat, DuckCreator.currentSelectEye) = (hair, hat, 1);
        DuckCreator.currentSelectBodyColor = bodyColour;
        DuckCreator.currentSelectEyecolor = "0.2,0.42,0.7,1";
        DuckCreator.currentSelecttextureColor = "1,1,1,1";
        DuckCreator.saveToPreferences();
    }
}

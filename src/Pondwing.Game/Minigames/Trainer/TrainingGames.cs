using static Pondwing.Game.Data.AccessData;

namespace Pondwing.Game.Minigames;

/// <summary>Which trainer teaches what, and under which numbers.</summary>
public static class TrainingGames
{
    /// <summary>The last town with a trainer, who offers every game.</summary>
    public const int MasterTown = 6;

    /// <summary>Games with a higher number are always open.</summary>
    public const int LastLockable = 24;

    private const string TrainerPrefix = "selectminigame";

    private static readonly (string Kind, string Title, string Skill, int[] Numbers)[] Towns =
    [
        ("Run", "Running", Skill.run, [1, 6, 11, 25]),
        ("Swim", "Swimming", Skill.swim, [2, 7, 12, 26]),
        ("Fly", "Flying", Skill.fly, [3, 8, 13, 27]),
        ("Climb", "Climbing", Skill.climb, [4, 9, 14, 28]),
        ("Jump", "Jumping", Skill.jump, [5, 10, 15, 29]),
    ];

    /// <summary>Every numbered game, town by town, whether or not it has a scene.</summary>
    public static readonly IReadOnlyList<TrainingGame> All =
    [
        .. Towns.SelectMany((town, index) => town.Numbers.Select(
            (number, rank) => new TrainingGame(number, index + 1, town.Kind, rank + 1, town.Skill))),
    ];

    /// <summary>The games that get a button on a town's trainer screen.</summary>
    public static IEnumerable<TrainingGame> OfferedIn(int town) =>
        All.Where(game => (game.Town == town || town == MasterTown) && Stage.HasScene(game.Scene));

    /// <summary>The key of the skill that a town's trainer shows first. The master begins with running.</summary>
    public static string SkillOf(int town) => Towns[(town - 1) % Towns.Length].Skill;

    /// <summary>The skill that a trainer scene is named for; empty for the master, who teaches all.</summary>
    public static string TitleOf(string trainerScene) =>
        Towns.Where((_, index) => TrainerOf(index + 1) == trainerScene).Select(town => town.Title).FirstOrDefault("");

    public static string TrainerOf(int town) => TrainerPrefix + town.ToText();

    public static string ButtonName(int number) => "B Minigame " + number.ToText();

    public static string UnlockKey(int number) => "minigame" + number.ToText();
}

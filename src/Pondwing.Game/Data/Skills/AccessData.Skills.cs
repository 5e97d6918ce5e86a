/*
 * Names the saved skills and gives typed access to the current duck's experience and levels. The
 * properties only forward to GetXp, SetXp and LevelOf, so each read goes to the preference store
 * and follows a change of currentDuckId at once. Levels are not stored: they are worked out from
 * experience.
 */
namespace Pondwing.Game.Data;

public static partial class AccessData
{
    /// <summary>The keys under which the seven skills are saved.</summary>
    public readonly struct Skill
    {
        /// <summary>
        /// The values are part of the saved keys, as in "test.run_exp"; changing one would cut
        /// ducks off from their saved progress.
        /// </summary>
        public const string run = "run_exp";
        public const string jump = "jump_exp";
        public const string fly = "fly_exp";
        public const string intelligence = "int_exp";
        public const string climb = "climb_exp";
        public const string swim = "swim_exp";
        /// <summary>
        /// Experience in energy, apart from the current energy, which is saved under "en".
        /// </summary>
        public const string energy = "en_exp";
    }

    /// <summary>
    /// The order matters, since typeToString also takes a position in this table: 3 gives
    /// "INTELLIGENCE". Energy is left out on purpose of the lookup, which then finds -1 and answers
    /// "Dead".
    /// </summary>
    private static readonly (string Key, string Name)[] SkillNames =
    [
        (Skill.run, "RUN"), (Skill.jump, "JUMP"), (Skill.fly, "FLY"),
        (Skill.intelligence, "INTELLIGENCE"), (Skill.climb, "CLIMB"), (Skill.swim, "SWIM"),
    ];

    /// <summary>
    /// Setting stores the value as it is, without the multipliers and cap that AddXp applies.
    /// </summary>
    public static float runXp { get => GetXp(Skill.run); set => SetXp(Skill.run, value); }
    public static float swimXp { get => GetXp(Skill.swim); set => SetXp(Skill.swim, value); }
    public static float flyXp { get => GetXp(Skill.fly); set => SetXp(Skill.fly, value); }
    public static float climbXp { get => GetXp(Skill.climb); set => SetXp(Skill.climb, value); }
    public static float jumpXp { get => GetXp(Skill.jump); set => SetXp(Skill.jump, value); }
    public static float energyXp { get => GetXp(Skill.energy); set => SetXp(Skill.energy, value); }

    /// <summary>
    /// Setting a level overwrites the experience with its exact multiple of ten. 74 experience
    /// reads as level 7, and writing 7 back stores 70.
    /// </summary>
    public static int runLevel { get => LevelOf(Skill.run); set => runXp = LevelToExp(value); }
    public static int swimLevel { get => LevelOf(Skill.swim); set => swimXp = LevelToExp(value); }
    public static int flyLevel { get => LevelOf(Skill.fly); set => flyXp = LevelToExp(value); }
    public static int climbLevel { get => LevelOf(Skill.climb); set => climbXp = LevelToExp(value); }
    public static int jumpLevel { get => LevelOf(Skill.jump); set => jumpXp = LevelToExp(value); }
    /// <summary>
    /// Also determines the most energy a duck can hold, through getMaxEn.
    /// </summary>
    public static int energyLevel { get => LevelOf(Skill.energy); set => energyXp = LevelToExp(value); }

    /// <summary>The skill's name in capitals; "Dead" for energy and for anything that is no skill.</summary>
    public static string typeToString(string skill) =>
        typeToString(Array.FindIndex(SkillNames, entry => entry.Key == skill));

    /// <inheritdoc cref="typeToString(string)"/>
    public static string typeToString(int index) =>
        index >= 0 && index < SkillNames.Length ? SkillNames[index].Name : "Dead";
}

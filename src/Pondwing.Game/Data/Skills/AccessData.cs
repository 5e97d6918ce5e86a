using Pondwing.Game.Minigames;
using Pondwing.Game.World;

namespace Pondwing.Game.Data;

/// <summary>
/// The current duck's training: experience, levels, energy and what they are worth in a race. Nothing is cached;
/// every value lives in the preference store.
/// </summary>
public static partial class AccessData
{
    /// <summary>The highest level that the caps allow.</summary>
    public const int TopLevel = 250;

    private const float ExperiencePerLevel = 10;
    private const float StoryCap = 1500;
    private const float AfterStoryCap = 2500;

    /// <summary>The pace that the minigames are tuned to: 100 experience a minute.</summary>
    private const float TargetGainPerSecond = 1.6666666f;

    // Races ask for the same few keys every frame, so each is put together only once.
    private static readonly Dictionary<(string Duck, string Value), string> Keys = [];

    /// <summary>The duck that every operation addresses.</summary>
    public static string currentDuckId = "test";

    /// <summary>The skill key of the last credit.</summary>
    public static string lastAddExp = "";

    /// <summary>The experience before the last credit of a skill other than energy.</summary>
    public static float oldExp;

    /// <summary>The experience after the last credit.</summary>
    public static float currentExp;

    /// <summary>The stored experience; none below 0, which only a save altered outside the game can hold.</summary>
    public static float GetXp(string skill) => Math.Max(Preferences.GetFloat(KeyOf(skill)), 0);

    public static void SetXp(string skill, float experience)
    {
        Preferences.SetFloat(KeyOf(skill), experience);
        Preferences.Save();
    }

    /// <summary>Credits experience, scaled by the developer's, the scene's and the town's multipliers.</summary>
    public static void AddXp(string skill, float amount)
    {
        float gain = amount * DeveloperMode.expmul * xpMultiplier;
        LogPace(skill, gain);

        float cap = StoryEnd.Reached ? AfterStoryCap : StoryCap;
        if (GetXp(skill) + gain > cap)
        {
            SetXp(skill, cap);
            gain = 0;
        }

        float stored = GetXp(skill);
        if (skill != Skill.energy)
        {
            selecttrain.expadd = TownUI._levelBlock > ExptoLevel(stored);
            oldExp = stored;
            gain *= TownUI.sexpmultipier;
        }

        currentExp = stored + gain;
        lastAddExp = skill;
        SetXp(skill, currentExp);
    }

    /// <summary>The level is the nearest ten of experience, halves going to the even neighbour.</summary>
    public static int ExptoLevel(float experience) => (int)MathF.Round(experience / ExperiencePerLevel);

    public static float LevelToExp(int level) => level * ExperiencePerLevel;

    /// <summary>The current duck's level in a skill.</summary>
    public static int LevelOf(string skill) => ExptoLevel(GetXp(skill));

    private static void LogPace(string skill, float gain)
    {
        float seconds = Clock.TimeSinceLoad;
        float advice = TargetGainPerSecond / (gain / seconds);
        Log.Info($"You got {gain.ToText()} XP in {skill} and it took {seconds.ToText()} seconds");
        Log.Info(FormattableString.Invariant($"Recommendation: change xp multiplier to {advice:0.00}"));
    }

    private static string KeyOf(string value)
    {
        if (!Keys.TryGetValue((currentDuckId, value), out string? key))
        {
            Keys[(currentDuckId, value)] = key = $"{currentDuckId}.{value}";
        }

        return key;
    }
}

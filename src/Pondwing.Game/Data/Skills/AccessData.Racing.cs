namespace Pondwing.Game.Data;

public static partial class AccessData
{
    private const string EnergyKey = "en";
    private const float NoAttribute = -101;

    /// <summary>The current energy, rounded down. A new duck starts full, and no duck holds more.</summary>
    public static float getEn()
    {
        float most = getMaxEn();
        float energy = Preferences.GetFloat(KeyOf(EnergyKey), float.PositiveInfinity);
        if (float.IsFinite(energy))
        {
            Log.Debug($"{KeyOf(EnergyKey)},{energy}");
        }

        if (energy > most)
        {
            setEn(energy = most);
        }

        return MathF.Floor(energy);
    }

    public static void setEn(float energy)
    {
        string key = KeyOf(EnergyKey);
        Preferences.SetFloat(key, energy);
        Log.Debug(key);
        Preferences.Save();
    }

    public static void AddEn(float amount) => setEn(getEn() + amount);

    public static float getMaxEn() => AtLevel(energyLevel, untrained: 30, best: 250);

    /// <summary>What the current duck's level in a skill is worth in a race.</summary>
    public static float getAttVal(string skill) => getAttVal(LevelOf(skill), skill);

    /// <summary>
    /// What a level is worth in a race: a speed that rises, or for jumping and wits a handicap that falls.
    /// </summary>
    public static float getAttVal(int level, string skill) => skill switch
    {
        Skill.run or Skill.fly or Skill.swim or Skill.climb => AtLevel(level, untrained: 2.05f, best: 6.5f),
        Skill.jump or Skill.intelligence => AtLevel(level, untrained: 100, best: 20),
        _ => NoAttribute,
    };

    private static float AtLevel(int level, float untrained, float best) =>
        EasyAccessBase.G0_FindLinear(0, untrained, TopLevel, best, level);
}

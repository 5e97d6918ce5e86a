namespace Pondwing.Game.Data;

/// <summary>
/// The coin balance, the price of a purchase left open and experience read as 0 when they are stored below 0, which
/// only a save altered outside the game can hold. Once the save is loaded, such a value is set to 0, so that the save
/// written next holds what the game reads.
/// </summary>
public static class StoredAmounts
{
    private static readonly string[] ExperienceEndings =
    [
        .. new[]
        {
            AccessData.Skill.run, AccessData.Skill.jump, AccessData.Skill.fly, AccessData.Skill.intelligence,
            AccessData.Skill.climb, AccessData.Skill.swim, AccessData.Skill.energy,
        }.Select(skill => $".{skill}"),
    ];

    public static void Mend()
    {
        foreach (string key in Preferences.Keys.Where(IsAmount).Order(StringComparer.Ordinal))
        {
            // A key holds one kind of value; read as the other kind it gives 0.
            if (Preferences.GetInt(key) is var whole and < 0)
            {
                Report(key, whole.ToText());
                Preferences.SetInt(key, 0);
            }
            else if (Preferences.GetFloat(key) is var number and < 0)
            {
                Report(key, number.ToText());
                Preferences.SetFloat(key, 0);
            }
        }
    }

    private static void Report(string key, string stored) =>
        Log.Warning($"The preference \"{key}\" holds {stored}, below 0: it reads as 0 and is saved as 0.");

    private static bool IsAmount(string key) =>
        key is CoinSystem.BalanceKey or CoinSystem.UnconfirmedKey
        || ExperienceEndings.Any(ending => key.EndsWith(ending, StringComparison.Ordinal));
}

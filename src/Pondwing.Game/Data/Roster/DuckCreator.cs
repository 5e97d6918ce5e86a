namespace Pondwing.Game.Data;

/// <summary>
/// The roster of the player's ducks, with their names and looks. A new duck is staged in the statics and then stored.
/// As a component it clears the staged experience when its scene starts.
/// </summary>
public sealed class DuckCreator : Component
{
    /// <summary>How many ducks the screens let a player keep.</summary>
    public const int Slots = 6;

    public const string RosterKey = "duckGroupData";
    private const string LastIdKey = "last_duck_id";
    private const string Dashes = "----------------------------------------";

    private static readonly string[] LooksSuffixes =
        ["_id", "_name", "_hair", "_eye", "_texture", "_hat", "_costume", "_bodycolor", "_eyecolor", "_texturecolor"];

    /// <summary>The ducks' ids in slot order, as last loaded or changed.</summary>
    public static List<string> duckGroupData = [];

    public static string currentSelectName = "";
    public static int currentSelectHair, currentSelectEye, currentSelectTexture, currentSelectHat, currentSelectcostume;
    public static string currentSelectBodyColor = "", currentSelectEyecolor = "", currentSelecttextureColor = "";
    public static int currentExpRun, currentExpClimb, currentExpFly, currentExpInt, currentExpJump, currentExpSwim;
    public static int currentExpEn;

    protected override void OnStart() => ClearStagedSkills();

    /// <summary>The preference key of one of a duck's looks, such as "_name" or "_hat".</summary>
    public static string LooksKey(string id, string suffix) => $"duckData{id}{suffix}";

    /// <summary>Stores the staged duck under a new id, in the next slot, and makes it the current duck.</summary>
    public static void saveToPreferences()
    {
        int number = Preferences.GetInt(LastIdKey) + 1;
        Preferences.SetInt(LastIdKey, number);
        string id = number.ToText();
        Log.Info("save data duckData " + id);

        Preferences.SetString(LooksKey(id, "_id"), id);
        Preferences.SetString(LooksKey(id, "_name"), currentSelectName);
        Preferences.SetInt(LooksKey(id, "_hair"), currentSelectHair);
        Preferences.SetInt(LooksKey(id, "_eye"), currentSelectEye);
        Preferences.SetInt(LooksKey(id, "_texture"), currentSelectTexture);
        Preferences.SetInt(LooksKey(id, "_hat"), currentSelectHat);
        Preferences.SetInt(LooksKey(id, "_costume"), currentSelectcostume);
        Preferences.SetString(LooksKey(id, "_bodycolor"), currentSelectBodyColor);
        Preferences.SetString(LooksKey(id, "_eyecolor"), currentSelectEyecolor);
        Preferences.SetString(LooksKey(id, "_texturecolor"), currentSelecttextureColor);

        AccessData.currentDuckId = id;
        AccessData.SetXp(AccessData.Skill.run, currentExpRun);
        AccessData.SetXp(AccessData.Skill.climb, currentExpClimb);
        AccessData.SetXp(AccessData.Skill.fly, currentExpFly);
        AccessData.SetXp(AccessData.Skill.intelligence, currentExpInt);
        AccessData.SetXp(AccessData.Skill.jump, currentExpJump);
        AccessData.SetXp(AccessData.Skill.swim, currentExpSwim);
        AccessData.SetXp(AccessData.Skill.energy, currentExpEn);
        ClearStagedSkills();

        duckGroupData.Add(id);
        Log.Info("-------------------saveToPreferences---------------------");
        StoreRoster(logSuffix: "");
    }

    /// <summary>Removes the duck in a slot; later ducks move up. Its id is never given again.</summary>
    public static void deleteDuckData(int saveIndex)
    {
        string id = duckGroupData[saveIndex];
        Log.Info("-------------------deleteDuckData---------------------");
        Log.Info($"delete saveIndec = {saveIndex} Duck ID = {id}");
        foreach (string suffix in LooksSuffixes)
        {
            Preferences.DeleteKey(LooksKey(id, suffix));
        }

        duckGroupData.RemoveAt(saveIndex);
        StoreRoster(logSuffix: $" duckGroupData.Count = {duckGroupData.Count}");
    }

    public static void loadData()
    {
        duckGroupData.Clear();
        if (Preferences.HasKey(RosterKey))
        {
            duckGroupData.AddRange(splitWorld(Preferences.GetString(RosterKey), ","));
        }
    }

    /// <summary>Whether the slot holds a duck.</summary>
    public static bool hasIndexSave(int index) => index < duckGroupData.Count;

    /// <summary>Splits a saved list. Such lists are always comma-separated, whatever the separator says.</summary>
    public static List<string> splitWorld(string text, string separator) => [.. text.Split(',')];

    private static void ClearStagedSkills() =>
        currentExpRun = currentExpClimb = currentExpFly = currentExpInt = currentExpJump = currentExpSwim = 0;

    private static void StoreRoster(string logSuffix)
    {
        if (duckGroupData.Count == 0)
        {
            Preferences.DeleteKey(RosterKey);
        }
        else
        {
            Preferences.SetString(RosterKey, string.Join(',', duckGroupData));
        }

        for (int slot = 0; slot < duckGroupData.Count; slot++)
        {
            Log.Info($"{slot} Get Save ID = {duckGroupData[slot]} , {typeof(string)}{logSuffix}");
        }

        Log.Info(Dashes);
    }
}

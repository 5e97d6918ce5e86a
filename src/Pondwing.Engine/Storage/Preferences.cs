namespace Pondwing.Engine.Storage;

/// <summary>
/// Everything the game saves, as whole numbers, floats and texts under string keys. A key holds one kind of value;
/// read as another kind it gives the fallback. The store lives in memory; a <see cref="SaveWriter"/> keeps it on disk.
/// </summary>
public static class Preferences
{
    private static Dictionary<string, PreferenceValue> values = [];

    /// <summary>Grows with every change, so that the writer can tell when there is something to write.</summary>
    public static long Revision { get; private set; }

    public static IReadOnlyCollection<string> Keys => values.Keys;

    public static bool HasKey(string key) => values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => values.GetValueOrDefault(key).Int ?? fallback;

    public static float GetFloat(string key, float fallback = 0) => values.GetValueOrDefault(key).Float ?? fallback;

    public static string GetString(string key, string fallback = "") => values.GetValueOrDefault(key).Text ?? fallback;

    public static void SetInt(string key, int value) => Set(key, new PreferenceValue(Int: value));

    public static void SetFloat(string key, float value) => Set(key, new PreferenceValue(Float: value));

    public static void SetString(string key, string? value) => Set(key, new PreferenceValue(Text: value ?? ""));

    public static void DeleteKey(string key)
    {
        if (values.Remove(key))
        {
            Revision++;
        }
    }

    public static void DeleteAll()
    {
        values.Clear();
        Revision++;
    }

    /// <summary>Only marks the store as changed, so it is cheap enough to call every frame.</summary>
    public static void Save() => Revision++;

    /// <summary>A copy of the whole store that later changes leave alone.</summary>
    public static IReadOnlyDictionary<string, PreferenceValue> Snapshot() => values.ToDictionary();

    /// <summary>Replaces the whole store.</summary>
    public static void Restore(IReadOnlyDictionary<string, PreferenceValue> snapshot)
    {
        values = snapshot.ToDictionary();
        Revision++;
    }

    private static void Set(string key, PreferenceValue value)
    {
        if (values.GetValueOrDefault(key) != value)
        {
            values[key] = value;
            Revision++;
        }
    }
}

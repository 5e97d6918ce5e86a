namespace Pondwing.Engine.Storage;

/// <summary>
/// Everything the game saves, as whole numbers, floats and texts under string keys. A key holds one kind of value;
/// read as another kind it gives the fallback. A float that is not finite reads as absent, and is kept until it is
/// replaced, but the save leaves it out. The store lives in memory; a <see cref="SaveWriter"/> keeps it on disk.
/// </summary>
public static class Preferences
{
    private static Dictionary<string, PreferenceValue> values = [];

    /// <summary>Grows with every change, so that the writer can tell when there is something to write.</summary>
    public static long Revision { get; private set; }

    public static IReadOnlyCollection<string> Keys =>
        [.. values.Where(pair => IsReadable(pair.Value)).Select(pair => pair.Key)];

    public static bool HasKey(string key) => values.TryGetValue(key, out var value) && IsReadable(value);

    public static int GetInt(string key, int fallback = 0) => values.GetValueOrDefault(key).Int ?? fallback;

    public static float GetFloat(string key, float fallback = 0) =>
        values.GetValueOrDefault(key).Float is { } number && float.IsFinite(number) ? number : fallback;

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
        foreach (var (key, value) in values.Where(pair => !IsReadable(pair.Value)))
        {
            ReportUnreadable(key, value);
        }
    }

    private static void Set(string key, PreferenceValue value)
    {
        if (values.GetValueOrDefault(key) != value)
        {
            values[key] = value;
            Revision++;
            if (!IsReadable(value))
            {
                ReportUnreadable(key, value);
            }
        }
    }

    // Infinity or NaN would spread through every sum it met, turning coins and experience into nonsense.
    private static bool IsReadable(PreferenceValue value) => value.Float is not { } number || float.IsFinite(number);

    private static void ReportUnreadable(string key, PreferenceValue value) =>
        Log.Warning($"The preference \"{key}\" holds {value.Float?.ToText()}, which is no number: it reads as absent "
            + "and is left out of the save.");
}

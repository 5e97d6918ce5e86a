using System.Text.Json;

namespace Pondwing.Engine.Storage;

/// <summary>
/// Addresses, keys and codes that belong to one release of the game rather than to its code. All are empty unless the
/// host loads a file that gives them.
/// </summary>
public static class Deployment
{
    private static Dictionary<string, string> settings = [];

    /// <summary>The setting's text; empty when it is not given.</summary>
    public static string Get(string name) => settings.GetValueOrDefault(name, "");

    public static bool Has(string name) => Get(name).Length > 0;

    public static void Set(string name, string value) => settings[name] = value;

    /// <summary>Reads a JSON object of texts. A missing file is normal; a bad one is logged and ignored.</summary>
    public static void Load(string path)
    {
        if (!File.Exists(path))
        {
            return;
        }

        try
        {
            using var json = JsonDocument.Parse(File.ReadAllText(path));
            settings = json.RootElement.EnumerateObject()
                .ToDictionary(entry => entry.Name, entry => entry.Value.GetString() ?? "");
        }
        catch (Exception error)
            when (error is JsonException or InvalidOperationException or ArgumentException || FileFault.Is(error))
        {
            Log.Error($"{path} is ignored: {error.Message}");
        }
    }
}

/*
 * Turns preference values into JSON text and back for the save and its backup. Write filters and
 * sorts the values once, then emits one object for each kind of value; Parse merges the three
 * objects into a single dictionary. Malformed text gives null, which SaveFile treats as damage
 * before trying the backup. Both directions share the group names and need all three groups, so
 * renaming one makes existing saves unreadable.
 */
using System.Globalization;
using System.Text.Json;

namespace Pondwing.Engine.Storage;

/// <summary>The save as JSON: three objects, "ints", "floats" and "strings", each with its keys in order.</summary>
internal static class SaveFormat
{
    private const string Ints = "ints";
    private const string Floats = "floats";
    private const string Strings = "strings";

    /// <summary>Writes the values, but for floats that are not finite: those read as absent, and are left out.</summary>
    public static void Write(Stream stream, IReadOnlyDictionary<string, PreferenceValue> values)
    {
        // Values without a float pass straight through; NaN and the infinities must go because the
        // JSON writer throws on them. Ordinal order keeps the output independent of dictionary
        // order and culture.
        var sorted = values.Where(pair => pair.Value.Float is not { } number || float.IsFinite(number))
            .OrderBy(pair => pair.Key, StringComparer.Ordinal).ToList();
        // Disposal at the end of the method pushes buffered JSON into the stream, so the caller
        // can flush that to disk afterwards.
        using var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true });
        json.WriteStartObject();
        WriteGroup(Ints, value => value.Int.HasValue);
        WriteGroup(Floats, value => value.Float.HasValue);
        WriteGroup(Strings, value => value.Text is not null);
        json.WriteEndObject();

        void WriteGroup(string name, Func<PreferenceValue, bool> belongs)
        {
            json.WriteStartObject(name);
            foreach (var (key, value) in sorted.Where(pair => belongs(pair.Value)))
            {
                json.WritePropertyName(key);
                WriteValue(json, value);
            }

            json.WriteEndObject();
        }
    }

    /// <summary>The values of a save, or null when the text is not one.</summary>
    public static Dictionary<string, PreferenceValue>? Parse(string text)
    {
        try
        {
            using var json = JsonDocument.Parse(text);
            var values = new Dictionary<string, PreferenceValue>();
            foreach (var entry in json.RootElement.GetProperty(Ints).EnumerateObject())
            {
                // A repeated key overwrites the earlier entry, within a group or across them: "a"
                // in both ints and strings ends up as text. A number outside the int range throws
                // FormatException, and so gives null.
                values[entry.Name] = new PreferenceValue(Int: entry.Value.GetInt32());
            }

            foreach (var entry in json.RootElement.GetProperty(Floats).EnumerateObject())
            {
                values[entry.Name] = new PreferenceValue(
                    Float: float.Parse(entry.Value.ToString(), CultureInfo.InvariantCulture));
            }

            foreach (var entry in json.RootElement.GetProperty(Strings).EnumerateObject())
            {
                // A JSON null becomes empty text, since a null Text would drop the key from every
                // group at the next write.
                values[entry.Name] = new PreferenceValue(Text: entry.Value.GetString() ?? "");
            }

            return values;
        }
        catch (Exception error)
            when (error is JsonException or KeyNotFoundException or InvalidOperationException or FormatException)
        {
            return null;
        }
    }

    private static void WriteValue(Utf8JsonWriter json, PreferenceValue value)
    {
        if (value.Int is { } whole)
        {
            json.WriteNumberValue(whole);
        }
        else if (value.Float is { } number)
        {
            json.WriteNumberValue(number);
        }
        else
        {
            json.WriteStringValue(value.Text);
        }
    }
}

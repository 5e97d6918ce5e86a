/*
 * Serialises a record for each duck number from 1 to 6, holding the float values found under keys
 * made of that number, a dot and a skill's name.
 */
using System.Text.Json;

namespace Pondwing.Game.Data;

/// <summary>An older summary of the ducks' skills, read from keys named after the skills.</summary>
public sealed class PlayerData : Component
{
    private const int StatusCount = 7;

    public string ToJson() =>
        JsonSerializer.Serialize(new { ducklists = Enumerable.Range(1, DuckCreator.Slots).Select(Summarise) });

    private static object Summarise(int duck)
    {
        // Stays -1 when none of the keys exists, which tells an absent duck from one whose stored
        // values are 0.
        int duckindex = -1;
        var status = new float[StatusCount];
        for (int i = 0; i < status.Length; i++)
        {
            string key = $"{duck}.{AccessData.typeToString(i)}";
            if (Preferences.HasKey(key))
            {
                duckindex = duck;
                status[i] = Preferences.GetFloat(key);
            }
        }

        return new { duckindex, status };
    }
}

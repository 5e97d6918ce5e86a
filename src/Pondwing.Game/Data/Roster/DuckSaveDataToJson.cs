using System.Text.Json;

namespace Pondwing.Game.Data;

/// <summary>The looks of the whole roster as a JSON text, for showing a player's ducks somewhere else.</summary>
public static partial class DuckSaveDataToJson
{
    /// <summary>
    /// Reloads the roster and writes a record for each of the six slots, empty where there is no duck.
    /// </summary>
    public static string createJson()
    {
        DuckCreator.loadData();
        var all = new AllDuckData();
        for (int slot = 0; slot < DuckCreator.Slots; slot++)
        {
            all.duckData[slot] = DuckCreator.hasIndexSave(slot) ? Read(DuckCreator.duckGroupData[slot]) : new();
        }

        string json = JsonSerializer.Serialize(all);
        Log.Info(json);
        return json;
    }

    private static sortDucktData Read(string id)
    {
        string Text(string suffix) => Preferences.GetString(DuckCreator.LooksKey(id, suffix));
        int Part(string suffix) => Preferences.GetInt(DuckCreator.LooksKey(id, suffix));

        return new sortDucktData
        {
            id = Text("_id"),
            name = Text("_name"),
            hair = Part("_hair"),
            eye = Part("_eye"),
            texture = Part("_texture"),
            hat = Part("_hat"),
            costume = Part("_costume"),
            bodycolor = Text("_bodycolor"),
            eyecolor = Text("_eyecolor"),
            texturecolor = Text("_texturecolor"),
        };
    }

    /// <summary>The root of the JSON form: the slots in order.</summary>
    public sealed class AllDuckData
    {
        public sortDucktData[] duckData { get; set; } = new sortDucktData[DuckCreator.Slots];
    }

    /// <summary>One duck's name and looks in the JSON form.</summary>
    public sealed class sortDucktData
    {
        public string id { get; set; } = "";
        public string name { get; set; } = "";
        public int hair { get; set; }
        public int eye { get; set; }
        public int texture { get; set; }
        public int hat { get; set; }
        public int costume { get; set; }
        public string bodycolor { get; set; } = "";
        public string eyecolor { get; set; } = "";
        public string texturecolor { get; set; } = "";
    }
}

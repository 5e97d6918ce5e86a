namespace Pondwing.Game.Data;

/// <summary>What one duck looks like: its colours and its part numbers, where 0 is none.</summary>
public sealed record DuckLooks
{
    /// <summary>The hat that only champions wear.</summary>
    public const int Crown = 13;

    public Colour BodyColour { get; init; } = Colour.Hex(0xffdc4d);

    public int Eye { get; init; } = 1;

    public Colour EyeColour { get; init; } = Colour.Hex(0x4a9fe0);

    public int Hair { get; init; }

    public int Hat { get; init; }

    public int Texture { get; init; }

    public Colour TextureColour { get; init; } = Colour.White;

    public int Costume { get; init; }

    /// <summary>The saved looks of the duck with an id.</summary>
    public static DuckLooks Saved(string id)
    {
        int Part(string suffix) => Preferences.GetInt(DuckCreator.LooksKey(id, suffix));
        Colour Tint(string suffix) => ReadColour(Preferences.GetString(DuckCreator.LooksKey(id, suffix)));

        return new DuckLooks
        {
            Hair = Part("_hair"),
            Eye = Part("_eye"),
            Texture = Part("_texture"),
            Hat = Part("_hat"),
            Costume = Part("_costume"),
            BodyColour = Tint("_bodycolor"),
            EyeColour = Tint("_eyecolor"),
            TextureColour = Tint("_texturecolor"),
        };
    }

    /// <summary>The most characters of a name: what the name field takes, and what every screen makes room for.</summary>
    public const int LongestName = 12;

    /// <summary>The saved name of the duck with an id, as it is stored.</summary>
    public static string SavedName(string id) => Preferences.GetString(DuckCreator.LooksKey(id, "_name"));

    /// <summary>The name of the duck with an id as the screens show it.</summary>
    public static string ShownName(string id) => FitName(SavedName(id));

    /// <summary>
    /// A name cut to the longest that the name field takes. An older save, or one edited by hand, may hold a longer one,
    /// and the screens only make room for that many letters.
    /// </summary>
    public static string FitName(string name) => string.Concat(name.EnumerateRunes().Take(LongestName));

    /// <summary>Reads the saved form "red,green,blue,alpha". What is missing or damaged counts as 1.</summary>
    public static Colour ReadColour(string text)
    {
        var parts = text.Split(',');
        float Part(int i) => i < parts.Length && NumberText.TryParse(parts[i], out float value) ? value : 1;
        return new Colour(Part(0), Part(1), Part(2), Part(3));
    }

    public static string ColourText(Colour colour) =>
        $"{colour.R.ToText()},{colour.G.ToText()},{colour.B.ToText()},{colour.A.ToText()}";
}

namespace Velk;

public static partial class ExtensionMethods
{
    private static readonly string[] HueNames =
        ["red", "orange", "lime", "green", "cyan", "sky", "blue", "navy", "purple", "magenta"];

    public static Colour WithAlpha(Colour colour, float a) => colour.WithAlpha(a);

    /// <summary>The same hue and value at another saturation, opaque.</summary>
    public static Colour WithSaturation(this Colour colour, float s)
    {
        var (sixths, value) = (colour.Hue() * 6, colour.Value());
        return new Colour(Channel(5), Channel(3), Channel(1));

        float Channel(int shift)
        {
            var place = (shift + sixths) % 6;
            return value - value * s * Scalar.Clamp01(MathF.Min(place, 4 - place));
        }
    }

    /// <summary>From 0 to 1 round the colour wheel, starting at red.</summary>
    public static float Hue(this Colour colour)
    {
        var (brightest, chroma) = (colour.Value(), Chroma(colour));
        if (chroma == 0)
        {
            return 0;
        }

        var sixths = brightest == colour.R ? (colour.G - colour.B) / chroma
            : brightest == colour.G ? 2 + (colour.B - colour.R) / chroma
            : 4 + (colour.R - colour.G) / chroma;
        return sixths < 0 ? sixths / 6 + 1 : sixths / 6;
    }

    public static float Saturation(this Colour colour) => colour.Value() == 0 ? 0 : Chroma(colour) / colour.Value();

    /// <summary>The brightest channel.</summary>
    public static float Value(this Colour colour) => colour.R.Max(colour.G).Max(colour.B);

    /// <summary>An everyday name for the colour.</summary>
    public static string ToPrettyString(this Colour colour)
    {
        // A red with a trace of blue rounds to a hue of exactly 1, which is where the wheel begins again.
        var name = HueNames[(colour.Hue() * HueNames.Length).FloorToInt() % HueNames.Length];
        return (colour.Saturation(), colour.Value()) switch
        {
            (_, < 0.1f) or ( < 0.2f, < 0.25f) => "black",
            ( < 0.2f, < 0.75f) => "grey",
            ( < 0.2f, _) => "white",
            ( < 0.5f, _) when name == "orange" => "brown",
            _ => name,
        };
    }

    private static float Chroma(Colour colour) => colour.Value() - colour.R.Min(colour.G).Min(colour.B);
}

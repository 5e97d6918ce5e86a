namespace Velk;

// Hexadecimal colour texts are written in upper case, without a '#' and without alpha.
public static partial class ExtensionMethods
{
    public static string ColorToHex(this Colour32 colour) => Convert.ToHexString([colour.R, colour.G, colour.B]);

    public static string ColorToHex(this Colour colour) => Colour32.From(colour).ColorToHex();

    public static string GetHex24(this Colour colour) => colour.ColorToHex();

    /// <summary>The first digit of each channel.</summary>
    public static string GetHex12(this Colour colour)
    {
        var hex = colour.GetHex24();
        return $"{hex[0]}{hex[2]}{hex[4]}";
    }

    /// <summary>The colour reduced to four bits a channel, opaque.</summary>
    public static Colour ToColor12(this Colour colour) => colour.GetHex12().HexToColor();

    /// <summary>Reads RGB, RGBA, RRGGBB or RRGGBBAA, with or without '#'. Anything else is logged and white.</summary>
    public static Colour HexToColor(this string hex)
    {
        var text = hex.Length == 0 || hex[0] == '#' ? hex : "#" + hex;
        var digits = text.Length is 4 or 5 ? string.Concat(text.Skip(1).Select(digit => $"{digit}{digit}")) : text;
        if (Colour.TryParse(digits, out var colour))
        {
            return colour;
        }

        EngineLog.Info("ToColor12 - could not parse hex: " + text);
        return Colour.White;
    }

    /// <summary>Reads six characters as RRGGBB, or fails with a format error. The receiver is ignored.</summary>
    public static Colour HexToColor(this Colour c, string hex) =>
        Convert.FromHexString(hex.Truncate(6)) is [var red, var green, var blue]
            ? new Colour(red / 255f, green / 255f, blue / 255f)
            : throw new FormatException($"\"{hex}\" is too short for a colour.");
}

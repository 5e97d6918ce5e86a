/*
 * Builds rich-text markup by plain concatenation: the named colours pass a fixed hex value to
 * Colour, which adds the tag's # itself, so callers give the bare digits.
 */
namespace Velk;

/// <summary>Wraps a text in rich-text tags, for labels and log lines.</summary>
public static class Style
{
    public static string Yellow(string text) => Colour(text, "ffff55");

    public static string White(string text) => Colour(text, "ffffff");

    public static string Red(string text) => Colour(text, "ff6655");

    public static string Green(string text) => Colour(text, "00ff66");

    public static string Bold(string text) => $"<b>{text}</b>";

    public static string Italic(string text) => $"<i>{text}</i>";

    public static string Colour(string text, string hex) => $"<color=#{hex}>{text}</color>";
}

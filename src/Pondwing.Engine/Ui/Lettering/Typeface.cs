/*
 * Supplies the glyph that layout measures and the raster draws for a character. The table is
 * filled from a text resource before the first lookup, and GlyphOf adds to it whenever a character
 * is missing. The resource must define '?', the last resort when no system font has an outline.
 */
using System.Text;
using SkiaSharp;

namespace Pondwing.Engine.Ui.Lettering;

/// <summary>The game's own letters, with a system font behind them for every character that they lack.</summary>
internal static class Typeface
{
    public const float CapitalHeight = 100;

    private const string ResourcePath = "ui/typeface";
    private const string CommentMark = "##";

    // At this size a system font's capitals are about as tall as ours.
    private const float SystemFontSize = 140;

    private static readonly Dictionary<Rune, Glyph> Glyphs = Read();

    public static Glyph GlyphOf(Rune character)
    {
        if (!Glyphs.TryGetValue(character, out var glyph))
        {
            Glyphs[character] = glyph = FromSystemFont(character);
        }

        return glyph;
    }

    private static Dictionary<Rune, Glyph> Read()
    {
        var source = Assets.LoadText(ResourcePath) ?? throw new FileNotFoundException($"{ResourcePath} is missing.");
        // A line is one character, a separator and SVG path data. Only a doubled mark is dropped,
        // so '#' can have its own glyph; a character listed twice makes ToDictionary throw.
        return source.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Where(line => !line.StartsWith(CommentMark, StringComparison.Ordinal))
            .ToDictionary(line => new Rune(line[0]), line => new Glyph(SKPath.ParseSvgPathData(line[2..]), false));
    }

    private static Glyph FromSystemFont(Rune character)
    {
        if (SKFontManager.Default.MatchCharacter(character.Value) is { } face)
        {
            using var font = new SKFont(face, SystemFontSize);
            // The baseline sits at CapitalHeight, which puts the origin at the top of the
            // capitals, as TextRaster expects.
            if (font.GetTextPath(character.ToString(), new SKPoint(0, CapitalHeight)) is { IsEmpty: false } outline)
            {
                return new Glyph(outline, true);
            }
        }

        return Glyphs[new Rune('?')];
    }
}

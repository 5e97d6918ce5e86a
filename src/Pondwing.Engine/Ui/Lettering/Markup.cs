/*
 * Reads from front to back with the current style in look. A tag that Apply knows changes look;
 * otherwise one character becomes a letter with a copy of it. Colours nest by way of a stack,
 * while alpha, bold and italic just keep their last setting.
 */
using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Pondwing.Engine.Ui.Lettering;

/// <summary>
/// Reads a text into letters. Rich text knows the tags color=#RRGGBB, alpha=#AA, b and i; anything else between angle
/// brackets is ordinary text.
/// </summary>
internal static class Markup
{
    private const string ColourTag = "color=";
    private const string AlphaTag = "alpha=#";

    public static void Read(ReadOnlySpan<char> text, bool rich, List<Letter> letters)
    {
        letters.Clear();
        var look = new Letter { Alpha = byte.MaxValue };
        Stack<SKColor?>? outerColours = null;
        while (!text.IsEmpty)
        {
            var tagEnd = rich && text[0] == '<' ? text.IndexOf('>') : -1;
            // When Apply refuses, only the bracket itself is taken as a letter, so a tag further
            // on is still found: in "<x<b>" the "<x" is shown and the b tag works.
            if (tagEnd > 0 && Apply(text[1..tagEnd], ref look, outerColours ??= new Stack<SKColor?>()))
            {
                text = text[(tagEnd + 1)..];
                continue;
            }

            // A broken surrogate yields the replacement character and a length of at least 1, so
            // the loop moves on.
            Rune.DecodeFromUtf16(text, out var character, out var length);
            letters.Add(look with { Character = character });
            text = text[length..];
        }
    }

    /// <summary>
    /// Returns false with look unchanged when the tag is unknown or its value cannot be parsed.
    /// </summary>
    private static bool Apply(ReadOnlySpan<char> tag, ref Letter look, Stack<SKColor?> outerColours)
    {
        if (tag is "b" or "/b")
        {
            look.Bold = tag is "b";
        }
        else if (tag is "i" or "/i")
        {
            look.Italic = tag is "i";
        }
        else if (tag is "/color")
        {
            // A closing tag too many gives null, which is the label's own colour.
            look.Colour = outerColours.TryPop(out var outer) ? outer : null;
        }
        else if (tag.StartsWith(ColourTag) && SKColor.TryParse(tag[ColourTag.Length..].ToString(), out var colour))
        {
            // Null is pushed as well, so closing the outermost colour returns to the label's.
            outerColours.Push(look.Colour);
            look.Colour = colour;
        }
        else if (tag.StartsWith(AlphaTag)
            && byte.TryParse(
                tag[AlphaTag.Length..], NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var alpha))
        {
            // "alpha=#80" gives 128, which holds until the next alpha tag, as no tag closes it.
            look.Alpha = alpha;
        }
        else
        {
            return false;
        }

        return true;
    }
}

using System.Runtime.InteropServices;
using System.Text;

namespace Pondwing.Engine.Ui.Lettering;

/// <summary>Places the letters of a text on lines. All measures are in type units.</summary>
internal sealed class TextLayout
{
    private const float LetterGap = 14;
    private const float SpaceWidth = 42;
    private const float LinePitch = 172;
    private const float BoldWeight = 7;

    // Room above the capitals and below the baseline that counts as part of the text.
    private const float LineMargin = 10;

    // Outlines of neighbouring letters may run together a little.
    private const float ShareOfOutlineInGap = 0.7f;

    private readonly List<Letter> letters = [];
    private readonly List<float> lineWidths = [];
    private float endX;

    public ReadOnlySpan<Letter> Letters => CollectionsMarshal.AsSpan(letters);

    public Pen Pen { get; private set; }

    public float Width { get; private set; }

    public float Height => BaselineOf(lineWidths.Count - 1) + Pen.Reach + LineMargin;

    /// <summary>A word was too long for a line of its own and had to be cut.</summary>
    public bool BreaksWord { get; private set; }

    public int LineCount => lineWidths.Count;

    public float WidthOf(int line) => lineWidths[line];

    public float BaselineOf(int line) =>
        LineMargin + Pen.Reach + Typeface.CapitalHeight + (line * (LinePitch + Pen.Outline));

    public float WeightOf(in Letter letter) => Pen.Weight + (letter.Bold ? BoldWeight : 0);

    /// <summary>The middle of the gap before a letter, or after the last.</summary>
    public float GapBefore(int index) =>
        (index < letters.Count ? letters[index].X : endX) - ((Pen.Weight + LetterGap) / 2);

    public void Read(string text, bool rich) => Markup.Read(text, rich, letters);

    public void Arrange(Pen pen, float widthLimit)
    {
        Pen = pen;
        (Width, endX) = (0, pen.Reach);
        BreaksWord = false;
        lineWidths.Clear();
        var next = 0;
        do
        {
            next = ArrangeLine(next, widthLimit);
        }
        while (next < letters.Count);
    }

    /// <returns>The first letter of the next line.</returns>
    private int ArrangeLine(int first, float widthLimit)
    {
        var all = CollectionsMarshal.AsSpan(letters);
        var x = Pen.Reach;
        var width = 0f;
        var lastBlank = (Index: -1, Width: 0f);
        for (var i = first; i < all.Length; i++)
        {
            ref var letter = ref all[i];
            if (letter.IsLineBreak)
            {
                return EndLine(width, i + 1);
            }

            if (letter.IsBlank)
            {
                lastBlank = (i, width);
                letter.X = x;
                endX = x += SpaceWidth;
                continue;
            }

            var glyph = Typeface.GlyphOf(letter.Character);
            x -= i > first ? Kerning(all[i - 1], letter) : 0;
            if (x + glyph.Width + Pen.Reach > widthLimit && width > 0)
            {
                BreaksWord |= lastBlank.Width == 0;
                return lastBlank.Width == 0 ? EndLine(width, i) : EndLine(lastBlank.Width, lastBlank.Index + 1);
            }

            letter.X = x;
            letter.Line = lineWidths.Count;
            width = x + glyph.Width + Pen.Reach;
            endX = x += glyph.Width + WeightOf(letter) + LetterGap + (Pen.Outline * ShareOfOutlineInGap);
        }

        return EndLine(width, all.Length);
    }

    private int EndLine(float width, int next)
    {
        lineWidths.Add(width);
        Width = Math.Max(Width, width);
        return next;
    }

    // Digits keep their distance, so that a running counter does not shiver.
    private static float Kerning(in Letter left, in Letter right) =>
        left.IsBlank || Rune.IsDigit(left.Character) || Rune.IsDigit(right.Character)
            ? 0
            : Typeface.GlyphOf(left.Character).KerningBefore(Typeface.GlyphOf(right.Character));
}

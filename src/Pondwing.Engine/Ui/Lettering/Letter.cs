using System.Text;
using SkiaSharp;

namespace Pondwing.Engine.Ui.Lettering;

/// <summary>One character of a text, with what the rich-text tags around it say and its place once laid out.</summary>
/// <param name="Colour">Replaces the label's colour when set.</param>
/// <param name="X">Its left edge, in type units from the start of its line.</param>
internal record struct Letter(
    Rune Character, SKColor? Colour, byte Alpha, bool Bold, bool Italic, float X = 0, int Line = 0)
{
    public readonly bool IsBlank => Rune.IsWhiteSpace(Character) || Rune.IsControl(Character);

    public readonly bool IsLineBreak => Character.Value == '\n';
}

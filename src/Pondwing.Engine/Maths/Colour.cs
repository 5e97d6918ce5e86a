using System.Globalization;

namespace Pondwing.Engine.Maths;

/// <summary>Red, green, blue and alpha, as a rule from 0 to 1. Drawing holds them to that range.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    public static Colour White => new(1, 1, 1);

    public static Colour Black => new(0, 0, 0);

    public static Colour Clear => new(0, 0, 0, 0);

    public static Colour operator *(Colour a, Colour b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>An opaque colour from 0xRRGGBB.</summary>
    public static Colour Hex(uint rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    /// <summary>Reads "#rrggbb" or "#rrggbbaa"; the "#" may be missing.</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Colour colour)
    {
        var digits = text.TrimStart('#');
        var valid = uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var value) && digits.Length is 6 or 8;
        colour = !valid ? White : digits.Length == 6 ? Hex(value) : Hex(value >> 8).WithAlpha((value & 255) / 255f);
        return valid;
    }

    /// <summary>Blends from one colour to another; the progress is held to 0..1.</summary>
    public static Colour Blend(Colour from, Colour to, float progress) => new(
        Scalar.Blend(from.R, to.R, progress),
        Scalar.Blend(from.G, to.G, progress),
        Scalar.Blend(from.B, to.B, progress),
        Scalar.Blend(from.A, to.A, progress));

    public Colour WithAlpha(float alpha) => this with { A = alpha };
}

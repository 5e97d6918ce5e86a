using System.Globalization;

namespace Pondwing.Engine.Maths;

/// <summary>Numbers as text and back, the same in every locale.</summary>
public static class NumberText
{
    /// <summary>Up to seven significant digits, without trailing zeros.</summary>
    public static string ToText(this float value) => value.ToString("G7", CultureInfo.InvariantCulture);

    public static string ToText(this int value) => value.ToString(CultureInfo.InvariantCulture);

    public static bool TryParse(ReadOnlySpan<char> text, out float value) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value);

    public static bool TryParse(ReadOnlySpan<char> text, out int value) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out value);
}

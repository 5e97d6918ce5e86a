using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Velk;

public static partial class ExtensionMethods
{
    [return: NotNullIfNotNull(nameof(variable))]
    public static string? Truncate(this string? variable, int length) =>
        string.IsNullOrEmpty(variable) || variable.Length <= length ? variable : variable[..length];

    /// <summary>The characters from the start up to, but without, the end.</summary>
    public static string GetRange(this string str, int start, int end) => str[start..end];

    /// <summary>The first character in upper case and the rest in lower case.</summary>
    public static string Capitalise(this string s) => char.ToUpperInvariant(s[0]) + s[1..].ToLowerInvariant();

    /// <summary>"XMLHttpRequest" becomes "xmlHttpRequest", and "Player 2 score" "player2Score".</summary>
    public static string ToCamelCase(this string str) =>
        string.Concat(Words().Matches(str).Select(
            (word, index) => index == 0 ? word.Value.ToLowerInvariant() : word.Value.Capitalise()));

    public static string SanitiseJoystickString(this string text) =>
        text.ToLowerInvariant().Replace("joystick", "", StringComparison.Ordinal);

    /// <summary>A short form with four whole digits at most and one decimal, cut downwards: 15250 is "15.2k".</summary>
    public static string ToNiceNumber(this long number) => number switch
    {
        > 9_999_999_999_999 => InUnits(number, 1e12f, "t"),
        > 9_999_999_999 => InUnits(number, 1e9f, "b"),
        > 9_999_999 => InUnits(number, 1e6f, "m"),
        > 9_999 => InUnits(number, 1e3f, "k"),
        _ => number.ToString(CultureInfo.InvariantCulture),
    };

    public static string ToNiceNumber(this int number) => ((long)number).ToNiceNumber();

    public static string ToNiceNumber(this float number) => ((long)MathF.Round(number)).ToNiceNumber();

    /// <summary>Reads a whole number. A failure is logged with the text and then passed on.</summary>
    public static int ToInt(this string s)
    {
        try
        {
            return int.Parse(s, CultureInfo.InvariantCulture);
        }
        catch (Exception error) when (error is FormatException or OverflowException or ArgumentNullException)
        {
            $"Error converting string to int. Input string: \"{s}\"".print();
            error.print();
            throw;
        }
    }

    /// <summary>Reads a number. A failure is logged with the text and gives 0.</summary>
    public static float ToFloat(this string s)
    {
        if (NumberText.TryParse(s, out float value))
        {
            return value;
        }

        $"Error converting string to float. Input string: \"{s}\"".print();
        return 0;
    }

    private static string InUnits(long number, float unit, string suffix) =>
        (number / unit).Floor(0.1f).ToText() + suffix;

    [GeneratedRegex(@"[A-Z]{2,}(?=[A-Z][a-z]+[0-9]*|\b)|[A-Z]?[a-z]+[0-9]*|[A-Z]|[0-9]+")]
    private static partial Regex Words();
}

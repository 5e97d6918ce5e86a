/*
 * Writes values to EngineLog, either as readable text or as C# source to paste back into code. The
 * Log and PrintCode methods build a string and end in print, which makes the call to EngineLog.
 * Numbers go through ToText, and Literals adds the suffix that source text needs.
 */
using System.Globalization;

namespace Velk;

public static partial class ExtensionMethods
{
    /// <summary>Logs the value, after the label and a colon when there is a label.</summary>
    public static void print(this object? ob, string label = "")
    {
        // The invariant culture keeps the text the same under any regional setting. A null value
        // becomes an empty text.
        var text = ob is float number ? number.ToText() : Convert.ToString(ob, CultureInfo.InvariantCulture) ?? "";
        EngineLog.Info(label.Length > 0 ? $"{label}: {text}" : text);
    }

    /// <summary>Logs the colour's values in that colour.</summary>
    public static void Log(this Colour32 colour) =>
        Style.Colour($"({Arguments(colour.R, colour.G, colour.B, colour.A)})", colour.ColorToHex()).print();

    /// <summary>
    /// The hex text has no alpha, so alpha shows in the printed numbers but not in the tint.
    /// </summary>
    public static void Log(this Colour colour) =>
        Style.Colour($"({Arguments(colour.R, colour.G, colour.B, colour.A)})", colour.ColorToHex()).print();

    /// <summary>Logs source text that rebuilds the curve.</summary>
    public static void PrintCode(this Curve curve)
    {
        // The order must match the parameters of CurveKey's constructor: time, value, slope in,
        // slope out.
        var keys = curve.Keys.Select(
            key => $"new CurveKey({Literals(key.Time, key.Value, key.InSlope, key.OutSlope)})");
        $"new Curve({Lines(keys)})".print();
    }

    /// <summary>Logs source text that rebuilds the gradient, to two decimals.</summary>
    public static void PrintCode(this ColourGradient gradient)
    {
        // The colour's own alpha is left out, as the gradient's alphas have keys of their own.
        var colours = gradient.ColourKeys.Select(
            key => $"(new Colour({Rounded(key.Colour.R, key.Colour.G, key.Colour.B)}), {Rounded(key.Time)})");
        var alphas = gradient.AlphaKeys.Select(key => $"({Rounded(key.Alpha, key.Time)})");
        $"new ColourGradient([{Lines(colours)}], [{Lines(alphas)}])".print();

        static string Rounded(params float[] numbers) => Literals([.. numbers.Select(number => number.Round(0.01f))]);
    }

    private static string Arguments(params float[] numbers) => string.Join(", ", numbers.Select(NumberText.ToText));

    /// <summary>
    /// Without the f, a number with a decimal point would be a double, which C# does not convert to
    /// float implicitly.
    /// </summary>
    private static string Literals(params float[] numbers) =>
        string.Join(", ", numbers.Select(number => number.ToText() + "f"));

    /// <summary>
    /// Puts each item on its own indented line, with commas between items and none after the last.
    /// </summary>
    private static string Lines(IEnumerable<string> items) => "\n    " + string.Join(",\n    ", items);
}

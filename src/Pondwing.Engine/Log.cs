using System.Globalization;
using System.Runtime.CompilerServices;
using System.Text;

namespace Pondwing.Engine;

/// <summary>How much a log line matters.</summary>
public enum LogLevel
{
    Debug,
    Info,
    Warning,
    Error,
}

/// <summary>The game's log. It prints nothing itself: a host or a test listens to <see cref="Written"/>.</summary>
public static class Log
{
    public static event Action<LogLevel, string>? Written;

    public static bool DebugEnabled { get; set; }

    /// <summary>For lines written every frame: an interpolated line is not even built while debug is off.</summary>
    public static void Debug(DebugLine line)
    {
        if (line.Text is { } text)
        {
            Debug(text.ToString());
        }
    }

    public static void Debug(string line)
    {
        if (DebugEnabled)
        {
            Written?.Invoke(LogLevel.Debug, line);
        }
    }

    public static void Info(string line) => Written?.Invoke(LogLevel.Info, line);

    public static void Warning(string line) => Written?.Invoke(LogLevel.Warning, line);

    public static void Error(string line) => Written?.Invoke(LogLevel.Error, line);

    /// <summary>An interpolated string that the compiler skips while debug lines are off.</summary>
    [InterpolatedStringHandler]
    public readonly struct DebugLine
    {
        public DebugLine(int literalLength, int formattedCount, out bool enabled)
        {
            enabled = DebugEnabled;
            Text = enabled ? new StringBuilder(literalLength + (8 * formattedCount)) : null;
        }

        internal StringBuilder? Text { get; }

        public void AppendLiteral(string text) => Text?.Append(text);

        public void AppendFormatted<T>(T value) => Text?.Append(CultureInfo.InvariantCulture, $"{value}");
    }
}

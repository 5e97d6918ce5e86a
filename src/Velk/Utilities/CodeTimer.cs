using static System.FormattableString;

namespace Velk;

/// <summary>A stopwatch for a stretch of code, which logs what it measured.</summary>
public static class CodeTimer
{
    private static long startedAt;

    /// <summary>Where the timestamps come from.</summary>
    public static TimeProvider Time { get; set; } = TimeProvider.System;

    public static void Start() => startedAt = Time.GetTimestamp();

    /// <summary>A tick is a ten-thousandth of a millisecond.</summary>
    public static void StopAndPrintTicks(string label = "") => Invariant($"{Elapsed.Ticks} ticks").print(label);

    public static void StopAndPrintMilliseconds(string label = "") =>
        Invariant($"{Elapsed.Ticks / TimeSpan.TicksPerMillisecond:0.0}ms").print(label);

    /// <summary>Logs the elapsed time as a share of one frame.</summary>
    public static void StopAndPrintPercent(string label = "", int targetFrameRate = 60) =>
        Invariant($"{Elapsed.TotalSeconds * targetFrameRate * 100:0.0}%").print(label);

    private static TimeSpan Elapsed => Time.GetElapsedTime(startedAt);
}

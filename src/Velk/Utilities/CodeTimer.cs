using static System.FormattableString;

namespace Velk;

/// <summary>A stopwatch for a stretch of code, which logs what it measured.</summary>
public static class CodeTimer
{
    private static long startedAt;
    private static TimeSpan? measured;

    /// <summary>Where the timestamps come from.</summary>
    public static TimeProvider Time { get; set; } = TimeProvider.System;

    public static void Start() => (measured, startedAt) = (null, Time.GetTimestamp());

    /// <summary>A tick is a ten-thousandth of a millisecond.</summary>
    public static void StopAndPrintTicks(string label = "") => Invariant($"{Stop().Ticks} ticks").print(label);

    public static void StopAndPrintMilliseconds(string label = "") =>
        Invariant($"{Stop().Ticks / TimeSpan.TicksPerMillisecond:0.0}ms").print(label);

    /// <summary>Logs the elapsed time as a share of one frame.</summary>
    public static void StopAndPrintPercent(string label = "", int targetFrameRate = 60) =>
        Invariant($"{Stop().TotalSeconds * targetFrameRate * 100:0.0}%").print(label);

    private static TimeSpan Stop() => measured ??= Time.GetElapsedTime(startedAt);
}

using System.Globalization;

namespace Velk;

/// <summary>The date and time as plain counts of seconds and days, in UTC.</summary>
public static class Epoch
{
    private const int SecondsPerDay = 86400;
    private const long CountOrigin = 14600L * SecondsPerDay;

    /// <summary>Where the present time comes from.</summary>
    public static TimeProvider Time { get; set; } = TimeProvider.System;

    /// <summary>The Unix time: despite the name, it counts from 1 January 1970.</summary>
    public static long secondsSince1980 => Time.GetUtcNow().ToUnixTimeSeconds();

    /// <summary>Despite the name, it counts from a midnight 14600 days after the start of Unix time.</summary>
    public static int secondsSince2020 => (int)(secondsSince1980 - CountOrigin);

    public static int daysSince2020 => secondsSince2020 / SecondsPerDay;

    /// <summary>From 86400 at midnight down to 1.</summary>
    public static int secondsUntilMidnight => SecondsPerDay - secondsSince2020 % SecondsPerDay;

    /// <summary>The time of day, as "13:05" or "1:05pm".</summary>
    public static string GetTimeStringFromSecondsSince2020(int secondsSince2020, bool use24hr) =>
        new DateTime(2020, 1, 1, 0, 0, 0, DateTimeKind.Utc)
            .AddSeconds(secondsSince2020)
            .ToString(use24hr ? "HH:mm" : "h:mmtt", CultureInfo.InvariantCulture)
            .ToLowerInvariant();
}

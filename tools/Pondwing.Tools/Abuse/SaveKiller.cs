using System.Diagnostics;
using System.Globalization;

namespace Pondwing.Tools.Abuse;

/// <summary>
/// Kills a game that changes its save every frame, at random moments and without warning, then starts it again on
/// the same data folder: the save must load undamaged each time, and hold the play of all but the last second.
/// </summary>
public static class SaveKiller
{
    private const string ClockKey = "abuse.clock";
    private const string LoadedLine = "loaded";
    private const int FillerKeys = 20_000;
    private const int FillerLength = 200;
    private static readonly TimeSpan MostLost = TimeSpan.FromSeconds(1);
    private static readonly TimeSpan LongestLife = TimeSpan.FromSeconds(1.5);
    private static readonly TimeSpan StartPatience = TimeSpan.FromSeconds(30);

    /// <summary>The child: opens the folder as the game does, says what it found, then plays and saves for ever.</summary>
    public static void KeepSaving(string folder)
    {
        using var data = new DataFolder(folder);
        var notices = new List<string>();
        while (PlayerNotices.TryTake(out var notice))
        {
            notices.Add(notice);
        }

        Console.WriteLine($"{LoadedLine} {Preferences.GetString(ClockKey, "none")} {string.Join(" | ", notices)}");
        Console.Out.Flush();
        var running = Stopwatch.StartNew();
        var dice = new Random();

        // Far more than a player's save, so that a write takes a while and some kills land in the middle of one.
        for (var i = 0; i < FillerKeys; i++)
        {
            Preferences.SetString($"abuse.filler{i}", new string('x', dice.Next(FillerLength)));
        }

        while (true)
        {
            Preferences.SetInt($"abuse.filler{dice.Next(FillerKeys)}", dice.Next());
            Preferences.SetString(ClockKey, DateTime.UtcNow.Ticks.ToString(CultureInfo.InvariantCulture));
            data.Update(running.Elapsed);
            Thread.Sleep(1000 / Clock.FrameRate);
        }
    }

    /// <summary>
    /// Kills and restarts the child that many times. Gives the faults, the most play that was lost, and how many kills
    /// fell in the middle of a write.
    /// </summary>
    public static (List<string> Faults, TimeSpan MostLostPlay, int MidWrite) Run(int kills, int seed)
    {
        var folder = Directory.CreateTempSubdirectory("pondwing-kills").FullName;
        var dice = new Random(seed);
        var faults = new List<string>();
        var worst = TimeSpan.Zero;
        var midWrite = 0;
        var temporary = new SaveFile(folder).Location + ".tmp";
        try
        {
            var (killedAt, playedFrom, lastSaved) = (DateTime.MinValue, DateTime.MinValue, DateTime.MinValue);
            for (var kill = 0; kill <= kills && faults.Count == 0; kill++)
            {
                using var child = Start(folder);
                try
                {
                    var loaded = child.StandardOutput.ReadLineAsync();
                    var line = loaded.Wait(StartPatience) ? loaded.Result : null;
                    var startedAt = DateTime.UtcNow;
                    var (fault, saved) = Judge(line, folder);

                    // Play before this copy started is not lost when the copy dies before it first saves.
                    var lost = kill == 0 ? TimeSpan.Zero : killedAt - Max(saved, playedFrom);
                    worst = Max(worst, lost);
                    fault ??= saved < lastSaved ? "an older save came back"
                        : lost > MostLost ? $"{lost.TotalSeconds:0.00} s of play were lost"
                        : null;
                    if (fault is not null)
                    {
                        faults.Add($"After kill {kill}: {fault}");
                    }

                    Thread.Sleep(dice.NextDouble() * LongestLife);
                    if (dice.Next(2) == 0)
                    {
                        // Writes are brief, so half of the kills wait for one to begin.
                        SpinWait.SpinUntil(() => File.Exists(temporary), LongestLife);
                        Thread.Sleep(dice.Next(3));
                    }

                    (killedAt, playedFrom, lastSaved) = (DateTime.UtcNow, startedAt, saved);
                }
                finally
                {
                    child.Kill();
                    child.WaitForExit();
                }

                midWrite += File.Exists(temporary) ? 1 : 0;
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }

        return (faults, worst, midWrite);
    }

    /// <summary>What is wrong with what the restarted game found, and the time of the play that it holds.</summary>
    private static (string? Fault, DateTime Saved) Judge(string? line, string folder)
    {
        if (line?.Split(' ', 3) is not [LoadedLine, var clock, var notices])
        {
            return ($"the game did not start again (it said \"{line}\")", DateTime.MinValue);
        }

        if (notices.Length > 0 || Directory.GetFiles(folder, "*damaged*").Length > 0)
        {
            return ($"the save was damaged: {notices}", DateTime.MinValue);
        }

        // Nothing at all was saved when the first copy died before its first write was done.
        return (null, long.TryParse(clock, CultureInfo.InvariantCulture, out var ticks) ? new(ticks) : DateTime.MinValue);
    }

    private static Process Start(string folder)
    {
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "Pondwing.Tools"))
        {
            RedirectStandardOutput = true,
            UseShellExecute = false,
        };
        foreach (var word in (string[])["killsave", "--keep-saving", folder])
        {
            start.ArgumentList.Add(word);
        }

        return Process.Start(start) ?? throw new InvalidOperationException("The game could not be started.");
    }

    private static T Max<T>(T a, T b)
        where T : IComparable<T> => a.CompareTo(b) >= 0 ? a : b;
}

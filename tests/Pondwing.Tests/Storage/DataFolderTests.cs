/*
 * Checks how preferences reach the disk and come back, what happens when the save, its backup or
 * the folder is unusable, and how the log and the deployment settings cope with trouble. Each test
 * has its own temporary folder. Launch plays one session: it empties the preferences, opens a
 * DataFolder, which loads the save, lets the test act and closes it, which writes. Preferences and
 * notices are shared state, so Launch clears the first and TakeNotices drains the second. Some
 * obstacles need mkfifo and the /dev files of a Unix system.
 */
using System.Diagnostics;

namespace Pondwing.Tests.Storage;

public sealed class DataFolderTests : EngineTest
{
    private readonly string folder = Directory.CreateTempSubdirectory("pondwing").FullName;

    /// <summary>
    /// Gives a new SaveFile at each use, so a check reads the disk and nothing remembered from
    /// before.
    /// </summary>
    private SaveFile Save => new(folder);

    public override void Dispose()
    {
        Directory.Delete(folder, recursive: true);
        base.Dispose();
    }

    [Fact]
    public void EveryKindOfValueSurvivesARelaunch()
    {
        Launch(() =>
        {
            // The values are hard cases: the smallest int, a float without a fraction, one that
            // needs all its digits, and a name and a text that must be escaped.
            Preferences.SetInt("whole", int.MinValue);
            Preferences.SetFloat("round", 3);
            Preferences.SetFloat("fine", 0.1f + 0.7f);
            Preferences.SetFloat("odd", float.NaN);
            Preferences.SetString("na\"me", "Zoë\n🦆");
            Preferences.SetString("gone", "x");
            Preferences.DeleteKey("gone");
        });
        // The preferences stay in memory after a launch has closed, so this is what the first
        // session left behind.
        var before = Preferences.Snapshot().ToDictionary();

        // All but a float that is not finite, which reads as absent and is left out of the save.
        before.Remove("odd");

        // Launching again empties the memory first, so what is compared below was read from the
        // file.
        Assert.Empty(Launch());
        Assert.Equal(before, Preferences.Snapshot().ToDictionary());
        // The 3 must come back as a float, although it may look whole in the file. Asking for it
        // as an int gives the default, -1.
        Assert.Equal((3f, -1), (Preferences.GetFloat("round"), Preferences.GetInt("round", -1)));
        Assert.False(Preferences.HasKey("gone"));
    }

    /// <summary>
    /// A number can fail to be finite in two ways: written as a name in quotes, or too large for a
    /// float, as 1e999 is.
    /// </summary>
    [Theory]
    [InlineData("\"NaN\"", float.NaN)]
    [InlineData("\"Infinity\"", float.PositiveInfinity)]
    [InlineData("\"-Infinity\"", float.NegativeInfinity)]
    [InlineData("1e999", float.PositiveInfinity)]
    [InlineData("-1e999", float.NegativeInfinity)]
    public void ANumberThatIsNotFiniteReadsAsAbsentAndIsLeftOutOfTheNextSave(string stored, float kept)
    {
        File.WriteAllText(
            Save.Location,
            $$"""{ "ints": {}, "floats": { "coin": {{stored}}, "fine": 2.5 }, "strings": { "name": "NaN" } }""");
        var notices = Launch(() =>
        {
            // Lookups treat the value as missing and give the default 7, while Snapshot still
            // shows what was loaded.
            Assert.Equal((false, 7f), (Preferences.HasKey("coin"), Preferences.GetFloat("coin", 7)));
            Assert.Equal(["fine", "name"], Preferences.Keys.Order());
            Assert.Equal(new PreferenceValue(Float: kept), Preferences.Snapshot()["coin"]);
            // Gives this session a change to write, so that a next save is made at all.
            Preferences.SetInt("played", 1);
        });

        Assert.Empty(notices);
        Assert.Contains(
            Logged,
            entry => entry.Level == LogLevel.Warning && entry.Line.Contains("\"coin\"")
                && entry.Line.Contains("left out of the save"));
        Assert.Equal(
            ["fine", "name", "played"], Save.Load(mayRepair: false).Keys.Order(StringComparer.Ordinal));
        Assert.DoesNotContain("coin", File.ReadAllText(Save.Location));
        // The same three letters are an ordinary text among the strings and must be kept.
        Assert.Equal(new PreferenceValue(Text: "NaN"), Save.Load(mayRepair: false)["name"]);
    }

    [Fact]
    public void AChangeReachesTheDiskWhileTheGameRuns()
    {
        using var data = new DataFolder(folder);
        Preferences.SetInt("coins", 7);
        // Hands the 7 over for writing. The 8 comes later and no further Update follows, so the
        // file must hold 7.
        data.Update(TimeSpan.Zero);
        Preferences.SetInt("coins", 8);

        // The write may still be under way when Update returns, so the test waits for the file.
        Assert.True(SpinWait.SpinUntil(() => File.Exists(Save.Location), TimeSpan.FromMinutes(1)));
        Assert.Equal(7, Save.Load(mayRepair: false)["coins"].Int);
    }

    [Fact]
    public void AWriteThatWasCutShortChangesNothing()
    {
        SaveCoins(1);
        // This is what a kill during a write leaves behind: half a temporary file beside a whole
        // save. It must be neither loaded nor reported.
        File.WriteAllText(Save.Location + ".tmp", "{ \"ints\": { \"coi");

        Assert.Empty(Launch());
        Assert.Equal(1, Preferences.GetInt("coins"));
    }

    /// <summary>
    /// The rows are an empty file, JSON cut short, valid JSON that is not an object, and an object
    /// with a value of the wrong type.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{ \"ints\": { \"coi")]
    [InlineData("[1, 2]")]
    [InlineData("{ \"ints\": { \"coins\": \"many\" }, \"floats\": {}, \"strings\": {} }")]
    public void ADamagedSaveIsSetAsideAndTheBackupLoaded(string damage)
    {
        SaveCoins(1);
        // The second save moves the first into the backup. That is why the coins come back as 1
        // and not as 2.
        SaveCoins(2);
        File.WriteAllText(Save.Location, damage);
        Assert.Equal([SaveFile.RestoredNotice], Launch(Preferences.Save));
        Assert.Equal(1, Preferences.GetInt("coins"));

        File.WriteAllText(Save.Location, "again");
        // With the backup ruined as well there is nothing to restore, so the notice changes from
        // restored to lost.
        File.WriteAllText(Save.BackupLocation, "too");
        Assert.Equal([SaveFile.LostNotice], Launch(Preferences.Save));
        // Nothing set aside may overwrite an earlier one: all three damaged texts are still there,
        // in the order of their names.
        Assert.Equal(
            [damage, "again", "too"], Directory.GetFiles(folder, "*damaged*").Order().Select(File.ReadAllText));
    }

    [Theory]
    [InlineData("pipe", PathKind.Other)]
    [InlineData("device", PathKind.Other)]
    [InlineData("link to nothing", PathKind.Other)]
    [InlineData("folder", PathKind.Folder)]
    [InlineData("huge file", PathKind.File)]
    public void OnlyAPlainFileOfASavesSizeIsReadAndAnythingElseIsSetAside(string odd, PathKind kind)
    {
        SaveCoins(1);
        SaveCoins(2);
        PutInTheWay(Save.Location, odd);
        Assert.Equal(kind, PathProbe.Look(Save.Location).Kind);
        // Reading a pipe without a writer blocks, and the zero device never ends, so these
        // launches run against a time limit.
        Assert.Equal([SaveFile.RestoredNotice], LaunchInTime());
        Assert.Equal(1, Preferences.GetInt("coins"));

        PutInTheWay(Save.Location, odd);
        PutInTheWay(Save.BackupLocation, odd);
        Assert.Equal([SaveFile.LostNotice], LaunchInTime());
        Assert.Empty(Preferences.Keys);

        // A backup that is only in the way, behind a sound save, must not stop the writes either.
        SaveCoins(3);
        PutInTheWay(Save.BackupLocation, odd);
        Assert.Empty(LaunchInTime(() => Preferences.SetInt("coins", 4)));
        Assert.Equal(4, Save.Load(mayRepair: false)["coins"].Int);
        // The three rounds set aside one, two and one entries, which makes four. Each must still
        // be of its own kind, moved and not copied or read.
        Assert.Equal(
            Enumerable.Repeat(kind, 4),
            Directory.GetFileSystemEntries(folder, "*damaged*").Select(aside => PathProbe.Look(aside).Kind));
    }

    [Fact]
    public void WhatThePlayerIsToldAboutTheSaveIsLoggedWithItsCause()
    {
        SaveCoins(1);
        SaveCoins(2);
        File.WriteAllText(Save.Location, "{");
        Launch();
        File.WriteAllText(Save.Location, "{");
        // Holding the file open without sharing makes it unreadable though not known to be
        // damaged, which calls for a different notice.
        using (File.Open(Save.Location, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
        {
            Launch();
        }

        // While this folder is open, the launch inside counts as a second copy of the game.
        using (new DataFolder(folder))
        {
            Launch();
        }

        var log = File.ReadAllText(Path.Combine(folder, "log.txt"));
        Assert.Contains(
            $"{SaveFile.RestoredNotice} (preferences.json does not read as a save, "
            + "set aside as preferences.damaged-1.json)",
            log);
        Assert.Contains(DataFolder.UnreadableNotice, log);
        Assert.Contains(DataFolder.SecondCopyNotice, log);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheLogGoesOnOnceItCanBeWrittenAgain(bool diskFull)
    {
        var path = Path.Combine(folder, "log.txt");
        using var log = new LogFile(path);
        if (diskFull)
        {
            // The device can be opened, but each write to it fails as if the disk were full. The
            // folder in the other case already prevents opening.
            File.CreateSymbolicLink(path, "/dev/full");
        }
        else
        {
            Directory.CreateDirectory(path);
        }

        // Two lines more than the log will hold while it cannot write. Those two are dropped and
        // only counted.
        var held = Enumerable.Range(0, LogFile.MostWaiting + 2).Select(number => $"line {number}").ToList();
        held.ForEach(log.WriteLine);
        if (diskFull)
        {
            // Removes the link, not the device it points to.
            File.Delete(path);
        }
        else
        {
            Directory.Delete(path);
        }

        // The next line that can be written brings the held ones out first, then the count of the
        // lost ones, then itself.
        log.WriteLine("kept");

        Assert.Equal(
            [.. held.Take(LogFile.MostWaiting), "(2 more lines could not be written.)", "kept"], File.ReadLines(path));
    }

    [Fact]
    public void ASecondCopySaysSoAndLeavesTheSaveAlone()
    {
        SaveCoins(1);
        using var first = new DataFolder(folder);

        // The first folder is still open, so this session must not write its 99 over the stored 1.
        Assert.Equal([DataFolder.SecondCopyNotice], SaveCoins(99));
        Assert.Equal(1, Save.Load(mayRepair: false)["coins"].Int);
    }

    [Fact]
    public void AFolderThatCannotBeMadeIsReportedAndTheGamePlaysOn()
    {
        // A plain file stands where a parent folder is needed, so the folder cannot be created.
        File.WriteAllText(Path.Combine(folder, "file"), "");
        using var data = new DataFolder(Path.Combine(folder, "file", "data"));

        Assert.Equal([SaveWriter.UnwritableNotice], TakeNotices());
    }

    [Fact]
    public void FailingWritesAreReportedOnceAndTriedAgain()
    {
        // A folder under the name of the temporary file makes the write fail until it is removed.
        var obstacle = Directory.CreateDirectory(Save.Location + ".tmp");
        var writer = new SaveWriter(Save);
        Preferences.SetInt("coins", 5);
        writer.Flush();
        writer.Flush();
        obstacle.Delete();
        // The coins have not changed since the first attempt, so a failed write must keep its
        // change pending. The second failure added no further notice.
        writer.Flush();

        Assert.Equal([SaveWriter.UnwritableNotice], TakeNotices());
        Assert.Equal(5, Save.Load(mayRepair: false)["coins"].Int);
    }

    [Fact]
    public void TheLogStaysBoundedAndKeepsTheNewestLines()
    {
        var path = Path.Combine(folder, "log.txt");
        using (var log = new LogFile(path, limitInBytes: 100))
        {
            // With one-byte line ends this comes to 1690 bytes, far over the limit of 100. Yet all
            // files in the folder together may hold only 100 to 200.
            Enumerable.Range(0, 200).ToList().ForEach(number => log.WriteLine($"line {number}"));
        }

        Assert.InRange(new DirectoryInfo(folder).GetFiles().Sum(file => file.Length), 100, 200);
        Assert.Equal("line 199", File.ReadLines(path).Last());
    }

    /// <summary>
    /// A value of the wrong type and broken JSON both leave the setting empty and log an error,
    /// instead of stopping the game.
    /// </summary>
    [Theory]
    [InlineData("{ \"host\": \"example.org\" }", "example.org")]
    [InlineData("{ \"host\": 5 }", "")]
    [InlineData("{ \"host\"", "")]
    public void DeploymentSettingsAreReadOrIgnoredWhole(string json, string host)
    {
        var path = Path.Combine(folder, "deployment.json");
        File.WriteAllText(path, json);
        Deployment.Load(path);

        Assert.Equal(host, Deployment.Get("host"));
        Assert.Equal(host == "", Logged.Any(entry => entry.Level == LogLevel.Error));
    }

    private static void PutInTheWay(string path, string odd)
    {
        // Accepts a missing file but throws on a folder, so a launch must have set the last
        // obstacle aside before a new one is put in its place.
        File.Delete(path);
        switch (odd)
        {
            case "pipe":
                Process.Start("mkfifo", path).WaitForExit();
                break;
            case "device":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case "link to nothing":
                File.CreateSymbolicLink(path, "nowhere");
                break;
            case "folder":
                // The inner folder keeps the obstacle from being empty, so a plain delete cannot
                // clear it away.
                Directory.CreateDirectory(Path.Combine(path, "inside"));
                break;
            default:
                // The length is 3,221,225,472 bytes, more than an int can count or one byte array
                // can hold.
                using (var file = File.Create(path))
                {
                    // Sparse, so it takes no room on the disk.
                    file.SetLength(3L << 30);
                }

                break;
        }
    }

    private static List<string> TakeNotices()
    {
        var notices = new List<string>();
        // Taking a notice removes it, so each call gives only those posted since the last one, in
        // order.
        while (PlayerNotices.TryTake(out var notice))
        {
            notices.Add(notice);
        }

        return notices;
    }

    /// <summary>
    /// Goes through a whole session, so a second call leaves the value of the first in the backup.
    /// </summary>
    private List<string> SaveCoins(int coins) => Launch(() => Preferences.SetInt("coins", coins));

    /// <summary>Like <see cref="Launch"/>, but fails instead of waiting for ever on a file that never ends.</summary>
    private List<string> LaunchInTime(Action? play = null)
    {
        var launch = Task.Run(() => Launch(play));
        // The launch runs as a task because a blocked read could not be stopped from here; the
        // test fails and leaves it behind.
        Assert.True(launch.Wait(TimeSpan.FromMinutes(1)), "The save was still being read after a minute.");
        return launch.Result;
    }

    /// <summary>Opens the folder, plays and quits; gives what the player was told.</summary>
    private List<string> Launch(Action? play = null)
    {
        // Must come before the folder is opened: values left from the last session would otherwise
        // pass for loaded ones.
        Preferences.DeleteAll();
        using (new DataFolder(folder))
        {
            play?.Invoke();
        }

        return TakeNotices();
    }
}

namespace Pondwing.Tests.Storage;

public sealed class DataFolderTests : EngineTest
{
    private readonly string folder = Directory.CreateTempSubdirectory("pondwing").FullName;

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
            Preferences.SetInt("whole", int.MinValue);
            Preferences.SetFloat("round", 3);
            Preferences.SetFloat("fine", 0.1f + 0.7f);
            Preferences.SetFloat("odd", float.NaN);
            Preferences.SetString("na\"me", "Zoë\n🦆");
            Preferences.SetString("gone", "x");
            Preferences.DeleteKey("gone");
        });
        var before = Preferences.Snapshot().ToDictionary();

        Assert.Empty(Launch());
        Assert.Equal(before, Preferences.Snapshot().ToDictionary());
        Assert.Equal((3f, -1), (Preferences.GetFloat("round"), Preferences.GetInt("round", -1)));
        Assert.False(Preferences.HasKey("gone"));
    }

    [Fact]
    public void AChangeReachesTheDiskWhileTheGameRuns()
    {
        using var data = new DataFolder(folder);
        Preferences.SetInt("coins", 7);
        data.Update(TimeSpan.Zero);
        Preferences.SetInt("coins", 8);

        Assert.True(SpinWait.SpinUntil(() => File.Exists(Save.Location), TimeSpan.FromMinutes(1)));
        Assert.Equal(7, Save.Load(mayRepair: false)["coins"].Int);
    }

    [Fact]
    public void AWriteThatWasCutShortChangesNothing()
    {
        SaveCoins(1);
        File.WriteAllText(Save.Location + ".tmp", "{ \"ints\": { \"coi");

        Assert.Empty(Launch());
        Assert.Equal(1, Preferences.GetInt("coins"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{ \"ints\": { \"coi")]
    [InlineData("[1, 2]")]
    [InlineData("{ \"ints\": { \"coins\": \"many\" }, \"floats\": {}, \"strings\": {} }")]
    public void ADamagedSaveIsSetAsideAndTheBackupLoaded(string damage)
    {
        SaveCoins(1);
        SaveCoins(2);
        File.WriteAllText(Save.Location, damage);
        Assert.Equal([SaveFile.RestoredNotice], Launch(Preferences.Save));
        Assert.Equal(1, Preferences.GetInt("coins"));

        File.WriteAllText(Save.Location, "again");
        File.WriteAllText(Save.BackupLocation, "too");
        Assert.Equal([SaveFile.LostNotice], Launch(Preferences.Save));
        Assert.Equal(
            [damage, "again", "too"], Directory.GetFiles(folder, "*damaged*").Order().Select(File.ReadAllText));
    }

    [Fact]
    public void ASecondCopySaysSoAndLeavesTheSaveAlone()
    {
        SaveCoins(1);
        using var first = new DataFolder(folder);

        Assert.Equal([DataFolder.SecondCopyNotice], SaveCoins(99));
        Assert.Equal(1, Save.Load(mayRepair: false)["coins"].Int);
    }

    [Fact]
    public void AFolderThatCannotBeMadeIsReportedAndTheGamePlaysOn()
    {
        File.WriteAllText(Path.Combine(folder, "file"), "");
        using var data = new DataFolder(Path.Combine(folder, "file", "data"));

        Assert.Equal([SaveWriter.UnwritableNotice], TakeNotices());
    }

    [Fact]
    public void FailingWritesAreReportedOnceAndTriedAgain()
    {
        var obstacle = Directory.CreateDirectory(Save.Location + ".tmp");
        var writer = new SaveWriter(Save);
        Preferences.SetInt("coins", 5);
        writer.Flush();
        writer.Flush();
        obstacle.Delete();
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
            Enumerable.Range(0, 200).ToList().ForEach(number => log.WriteLine($"line {number}"));
        }

        Assert.InRange(new DirectoryInfo(folder).GetFiles().Sum(file => file.Length), 100, 200);
        Assert.Equal("line 199", File.ReadLines(path).Last());
    }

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

    private static List<string> TakeNotices()
    {
        var notices = new List<string>();
        while (PlayerNotices.TryTake(out var notice))
        {
            notices.Add(notice);
        }

        return notices;
    }

    private List<string> SaveCoins(int coins) => Launch(() => Preferences.SetInt("coins", coins));

    /// <summary>Opens the folder, plays and quits; gives what the player was told.</summary>
    private List<string> Launch(Action? play = null)
    {
        Preferences.DeleteAll();
        using (new DataFolder(folder))
        {
            play?.Invoke();
        }

        return TakeNotices();
    }
}

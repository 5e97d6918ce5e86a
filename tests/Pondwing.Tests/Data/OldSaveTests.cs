using Pondwing.Game.Data;

namespace Pondwing.Tests.Data;

public sealed class OldSaveTests : GameTest
{
    private const string Menu = "UI Main Menu";

    private const string Sample =
        "ducktotal=2,name1=Quill,hair1=hair3,eye1=eye2,texture1=texture4,accessory1=hat11,"
        + "color1a1=255,color2a1=0,color3a1=128,running1=122.5,flying1=20,swimming1=30,climbing1=40,jumping1=50,"
        + "energy1=60,name2=007,hair2=non,lobbyNumber=3,coins=420,ms1_unlock=UX,ms2_unlock=XXU,ms3_unlock=UUU,"
        + "ms4_unlock=UUU,ms5_unlock=UUU,ms6_unlock=UUX,tournamentUnlock=UULLLL,lobbyUnlock=UUULLL\n";

    private readonly string folder = Directory.CreateTempSubdirectory("pondwing").FullName;

    private static IEnumerable<string> Progress => Preferences.Keys
        .Where(key => key.Contains("Quest") || key.StartsWith("ticket") || key.StartsWith("unlockmap"))
        .Order(StringComparer.Ordinal);

    public override void Dispose()
    {
        Directory.Delete(folder, recursive: true);
        base.Dispose();
    }

    [Fact]
    public void AFirstStartClearsTheStoreAndLaterOnesGoThroughTheSplash()
    {
        Preferences.SetInt("left over", 1);
        Assert.Equal(LogoScene.Name, Launch());
        Assert.False(Preferences.HasKey("left over"));

        Preferences.SetInt("played", 1);
        Assert.Equal("Splash", Launch());
        Assert.True(Preferences.HasKey("played"));
    }

    [Fact]
    public void AnOlderSaveIsConvertedOnce()
    {
        Launch(Sample);
        DuckCreator.loadData();
        AccessData.currentDuckId = "1";

        Assert.Equal(["Quill", "007"], DuckCreator.duckGroupData.Select(DuckLooks.SavedName));
        var (first, second) = (DuckLooks.Saved("1"), DuckLooks.Saved("2"));
        Assert.Equal((3, 2, 4, 11, 0), (first.Hair, first.Eye, first.Texture, first.Hat, second.Hair));
        Assert.Equal("1,0,0.5019608,1", Preferences.GetString("duckData1_bodycolor"));
        Assert.Equal("0,0,0,1", Preferences.GetString("duckData2_bodycolor"));
        Assert.Equal([122, 20, 30, 40, 50, 60], new[]
        {
            AccessData.runXp, AccessData.flyXp, AccessData.swimXp, AccessData.climbXp, AccessData.jumpXp,
            AccessData.energyXp,
        });
        Assert.Equal(0, Preferences.GetFloat("2.en_exp"));
        Assert.Equal(("town3", 420), (Preferences.GetString("town"), CoinSystem.balance()));
        Assert.Equal(
            "ticket1 ticket2 town1Quest2 town1Quest4 town2Quest1 town2Quest2 town6Quest3 "
            + "unlockmap1 unlockmap2 unlockmap3",
            string.Join(' ', Progress));
        Assert.DoesNotContain(Player.Logged, entry => entry.Level >= LogLevel.Warning);

        CoinSystem.coins = 5;
        Launch(Sample);
        Assert.Equal(("1,2", 5), (Preferences.GetString(DuckCreator.RosterKey), CoinSystem.balance()));
    }

    [Fact]
    public void MalformedPiecesAreSkippedAndTheRestConverted()
    {
        Launch("ducktotal=2000000000,junk,name1=Quill,hair1=ha,eye1=eyeX,running1=99999999999,flying1=7,"
            + "lobbyNumber=12,coins=9,ms1_unlock=XX,ms2_unlock=X,lobbyUnlock=U,");

        Assert.Equal("1", Preferences.GetString(DuckCreator.RosterKey));
        Assert.Equal((0f, 7f), (Preferences.GetFloat("1.run_exp"), Preferences.GetFloat("1.fly_exp")));
        Assert.Equal(("town1", 9), (Preferences.GetString("town"), CoinSystem.balance()));
        Assert.Equal(["town1Quest1", "town1Quest2", "town1Quest4"], Progress);
        Assert.Contains(Player.Logged, entry => entry.Level == LogLevel.Warning && entry.Line.Contains("junk"));
        Assert.True(Preferences.HasKey(SaveConvert.DoneKey));
    }

    [Theory]
    [InlineData(null)]
    [InlineData(Sample)]
    public void AGamePlayedAfterDeletingTheSaveIsNeitherWipedNorConvertedOver(string? olderSave)
    {
        Launch(olderSave);
        Preferences.DeleteAll();
        DuckCreator.loadData();
        DuckCreator.currentSelectName = "Fresh";
        DuckCreator.saveToPreferences();
        CoinSystem.coins = 77;

        Launch(olderSave);
        DuckCreator.loadData();

        Assert.Equal(["Fresh"], DuckCreator.duckGroupData.Select(DuckLooks.SavedName));
        Assert.Equal(77, CoinSystem.balance());
    }

    /// <summary>Starts the game on an iPhone and waits for the menu; gives the scene that it opened in.</summary>
    private string Launch(string? olderSave = null)
    {
        if (olderSave is not null)
        {
            File.WriteAllText(Path.Combine(folder, "duckdata.txt"), olderSave);
        }

        Player.Restart();
        (Platform.Name, Platform.DataPath) = (PlatformName.IPhone, folder);
        Player.Start();
        var opening = Stage.SceneName;
        Player.RunUntilScene(Menu);
        return opening;
    }
}

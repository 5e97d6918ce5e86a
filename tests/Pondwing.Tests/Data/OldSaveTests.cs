/*
 * Checks how a start of the game treats the preference store and an older save kept as
 * comma-separated key=value text: when the store is cleared, when the text is converted and what
 * then survives. Nearly every test goes through Launch, which puts the older save into a temporary
 * folder, restarts the game with that folder as its data path and runs it to the menu. Preferences
 * outlive such a restart, so a test can launch twice and see what the second start did. The
 * pointer test at the end stands apart and uses neither the folder nor Launch.
 */
using Pondwing.Game.Data;
using Pondwing.Game.Shell;

namespace Pondwing.Tests.Data;

public sealed class OldSaveTests : GameTest
{
    private const string Menu = "UI Main Menu";

    /// <summary>An older save as a phone kept it: two ducks, the second with a number for a name, and progress.</summary>
    private static readonly string Sample =
        File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Data", "Fixtures", "duckdata.txt"));

    /// <summary>
    /// xUnit builds a new instance for each test case, so no case finds a file that another one
    /// wrote. Within one case the folder stays the same across launches.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("pondwing").FullName;

    /// <summary>
    /// The query runs again at each read and so reflects the store at that moment. Ordinal order
    /// keeps the expected lists the same under any culture.
    /// </summary>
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

        // The second start must keep this key, where the first one dropped "left over".
        Preferences.SetInt("played", 1);
        Assert.Equal("Splash", Launch());
        Assert.True(Preferences.HasKey("played"));
    }

    [Fact]
    public void AnOlderSaveIsConvertedOnce()
    {
        // Conversion happens during the launch. loadData then fills duckGroupData from the store,
        // and currentDuckId selects the duck whose experience AccessData reads further down.
        Launch(Sample);
        DuckCreator.loadData();
        AccessData.currentDuckId = "1";

        Assert.Equal(["Quill", "007"], DuckCreator.duckGroupData.Select(DuckLooks.SavedName));
        var (first, second) = (DuckLooks.Saved("1"), DuckLooks.Saved("2"));
        Assert.Equal((3, 2, 4, 11, 0), (first.Hair, first.Eye, first.Texture, first.Hat, second.Hair));
        // Colours are stored as four comma-separated channels from 0 to 1; 0.5019608 is the byte
        // 128 divided by 255.
        Assert.Equal("1,0,0.5019608,1", Preferences.GetString("duckData1_bodycolor"));
        Assert.Equal("0,0,1,1", Preferences.GetString("duckData1_eyecolor"));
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

        // Changing the balance from 420 to 5 makes a second conversion visible: if the same file
        // were converted again, the coins would be back at 420.
        CoinSystem.coins = 5;
        Launch(Sample);
        Assert.Equal(("1,2", 5), (Preferences.GetString(DuckCreator.RosterKey), CoinSystem.balance()));
    }

    [Fact]
    public void MalformedPiecesAreSkippedAndTheRestConverted()
    {
        // One good duck stands among the broken pieces: a total far above the ducks described, a
        // piece without an equals sign, and an experience value beyond the range of an int. The
        // total must not add ducks, so the roster holds just "1", and running1 becomes 0 while its
        // neighbour flying1 keeps its 7.
        Launch("ducktotal=2000000000,junk,name1=Quill,hair1=ha,eye1=eyeX,running1=99999999999,flying1=7,"
            + "lobbyNumber=12,coins=9,ms1_unlock=XX,ms2_unlock=X,lobbyUnlock=U,");

        Assert.Equal("1", Preferences.GetString(DuckCreator.RosterKey));
        Assert.Equal((0f, 7f), (Preferences.GetFloat("1.run_exp"), Preferences.GetFloat("1.fly_exp")));
        Assert.Equal(("town1", 9), (Preferences.GetString("town"), CoinSystem.balance()));
        Assert.Equal(["town1Quest1", "town1Quest2", "town1Quest4"], Progress);
        Assert.Contains(Player.Logged, entry => entry.Level == LogLevel.Warning && entry.Line.Contains("junk"));
        // The conversion counts as done even though pieces were skipped.
        Assert.True(Preferences.HasKey(SaveConvert.DoneKey));
    }

    [Theory]
    [InlineData("-40")]
    [InlineData("NaN")]
    [InlineData("Infinity")]
    [InlineData("-Infinity")]
    [InlineData("1e999")]
    public void CoinsOrExperienceBelowNothingOrNotFiniteAreTakenAsNothing(string odd)
    {
        // The same odd text goes into a duck's experience and into the coins, while flying1=7
        // shows that a good value beside them still arrives. 1e999 looks like an ordinary number
        // but is beyond the range of a double.
        Launch($"ducktotal=1,name1=Quill,running1={odd},flying1=7,coins={odd},");
        AccessData.currentDuckId = "1";

        Assert.Equal((0f, 7f), (Preferences.GetFloat("1.run_exp"), Preferences.GetFloat("1.fly_exp")));
        // The stored float is checked as well as balance(), so a bad value that was merely hidden
        // on reading would fail here.
        Assert.Equal((0, 0f), (CoinSystem.balance(), Preferences.GetFloat(CoinSystem.BalanceKey)));
        foreach (var key in new[] { "running1", "coins" })
        {
            Assert.Contains(Player.Logged, entry => entry.Level == LogLevel.Warning && entry.Line.Contains(key));
        }
    }

    [Fact]
    public void AnOlderSaveThatSaysItWasConvertedKeepsOnlyItsPairs()
    {
        // With convertsave=1 the pairs are copied under their own keys and no further. The int
        // "coins" therefore holds 5 while the balance, which has its own key, stays 0.
        Launch("convertsave=1,ducktotal=1,name1=Quill,coins=5,lobbyUnlock=UUUUUU");

        Assert.False(Preferences.HasKey(DuckCreator.RosterKey));
        Assert.Equal((0, ""), (CoinSystem.balance(), string.Join(' ', Progress)));
        Assert.Equal(("Quill", 5), (Preferences.GetString("name1"), Preferences.GetInt("coins")));
    }

    [Fact]
    public void DeletingTheSaveStartsAfreshThroughTheSplashAndLeavesTheOlderSaveBehind()
    {
        Launch(Sample);
        Player.RunSeconds(1);
        Player.Click("SETTINGS");
        Player.RunUntilScene(SettingsScene.Name);
        Player.Click("DELETE SAVE");
        Player.RunSeconds(0.3f);
        Player.Click("DELETE");
        Player.RunUntilScene(SplashScene.Name);

        // Launch writes the older save again before starting, so the empty roster can't be
        // explained by a missing file.
        Assert.Equal(SplashScene.Name, Launch(Sample));
        Assert.False(Preferences.HasKey(DuckCreator.RosterKey));
        Assert.Equal((0, ""), (CoinSystem.balance(), string.Join(' ', Progress)));
    }

    /// <summary>
    /// Without an older save only a wipe could lose the new game; with one, a second conversion
    /// could replace it too.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AGamePlayedAfterTheStoreWasClearedIsNeitherWipedNorConvertedOver(bool hasOlderSave)
    {
        var olderSave = hasOlderSave ? Sample : null;
        Launch(olderSave);
        // This also removes what earlier starts had noted in the store, the conversion mark
        // included. The duck and coins saved next are then all that tells the following start that
        // a game is under way.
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

    [Fact]
    public void APointerPictureShowsOverItsObjectOnlyAndOutlivesTheScene()
    {
        var picture = new CursorImage("ui/cursor", new Vector2(4, 2));
        Player.Load(LogoScene.Name);
        new SceneObject("Pointer Spot").With(
            new BoxCollider { Size = new Vector2(2, 2) }, new NewMouseCursor { cursorTexture = "ui/cursor", hotSpot = new Vector2(4, 2) });
        Player.RunFrames(1);

        // The object sits in the middle of the view, so the hand is over its collider at half the
        // screen size and well off it at an eighth.
        Player.Hand.MoveTo(Screen.Size / 2);
        Player.RunFrames(2);
        Assert.Equal(picture, Platform.Cursor);
        Player.Hand.MoveTo(Screen.Size / 8);
        Player.RunFrames(2);
        Assert.Null(Platform.Cursor);

        Player.Load(MainMenuScene.Name);
        Assert.NotNull(Stage.Find("Pointer Spot"));
    }

    /// <summary>Starts the game on an iPhone and waits for the menu; gives the scene that it opened in.</summary>
    private string Launch(string? olderSave = null)
    {
        // Passing null writes nothing but doesn't remove a file that an earlier launch in the same
        // test left in the folder.
        if (olderSave is not null)
        {
            File.WriteAllText(Path.Combine(folder, "duckdata.txt"), olderSave);
        }

        // The platform name and data path must be in place before Start, because the older save is
        // looked for while the game starts.
        Player.Restart();
        (Platform.Name, Platform.DataPath) = (PlatformName.IPhone, folder);
        Player.Start();
        // The scene has to be read before running on, since afterwards it would be the menu in
        // every case.
        var opening = Stage.SceneName;
        Player.RunUntilScene(Menu);
        return opening;
    }
}

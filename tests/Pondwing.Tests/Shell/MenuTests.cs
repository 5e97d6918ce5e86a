/*
 * Plays the main menu and the settings by clicking captions, as a player would, and checks where
 * that leads and what is stored. OpenMenu and OpenSettings bring a test to its starting scene, and
 * Choose answers a question that asks for confirmation. Preferences set before the menu is loaded
 * decide what the menu offers.
 */
using Pondwing.Game.Data;
using Pondwing.Game.Shell;
using Pondwing.Tools.Bots;

namespace Pondwing.Tests.Shell;

public sealed class MenuTests : GameTest
{
    /// <summary>
    /// Without a duck the stored town is ignored. With one, a missing town, a scene that is not a
    /// town and the unknown "town9" fall back to town1.
    /// </summary>
    [Theory]
    [InlineData(false, "town3", "cutscene_opening")]
    [InlineData(true, null, "town1")]
    [InlineData(true, "town3", "town3")]
    [InlineData(true, "UI Setting", "town1")]
    [InlineData(true, "town9", "town1")]
    public void PlayLeadsToTheOpeningOrTheLastTown(bool hasDuck, string? town, string expected)
    {
        if (hasDuck)
        {
            DuckCreator.saveToPreferences();
        }

        if (town is not null)
        {
            Preferences.SetString("town", town);
        }

        OpenMenu();
        Player.Click("PLAY");
        Player.RunUntilScene(expected);
    }

    [Fact]
    public void ASwitchedOffSoundStaysOffAfterARestart()
    {
        OpenSettings();
        Player.Click("Music");
        Player.Click("Sound effects");
        // The second click switches the effects on again, so the two settings must end up
        // different, which shows that neither writes to the other's key.
        Player.Click("Sound effects");
        Player.Restart();
        OpenSettings();

        Assert.Equal(
            ("false", "true"), (Preferences.GetString(Sound.MusicKey), Preferences.GetString(Sound.EffectsKey)));
        Assert.Null(Stage.Find("sound music/Box/Check"));
        Assert.NotNull(Stage.Find("sound effects/Box/Check"));
    }

    [Fact]
    public void DeletingAndQuittingHappenOnlyOnceConfirmed()
    {
        DuckCreator.saveToPreferences();
        OpenSettings();

        Choose("DELETE SAVE", "KEEP");
        Choose("QUIT", "STAY");
        // Both questions were refused, so the save must still exist and no quit may have been
        // requested.
        Assert.Equal((true, false), (Preferences.HasKey("duckGroupData"), Platform.QuitRequested));

        Choose("QUIT", "QUIT");
        Assert.True(Platform.QuitRequested);
        // Under test the request to quit is only recorded and the question stays open. It has to
        // be closed before the next one can be clicked.
        Player.Click("STAY");

        Choose("DELETE SAVE", "DELETE");
        Player.RunUntilScene("Splash");
        Assert.Equal((false, 0), (Preferences.HasKey("duckGroupData"), DuckCreator.duckGroupData.Count));
    }

    [Fact]
    public void TheLoadingOverlayGoesAgainThoughTheMenuBringsASecond()
    {
        OpenSettings();
        Player.Click("BACK");
        Player.RunUntilScene(MainMenuScene.Name);
        Player.RunFrames(2);
        Assert.NotNull(Stage.Find("Loading"));

        Player.RunSeconds(1);
        Assert.Null(Stage.Find("Loading"));
        // Find no longer sees the overlay, yet one root of that name is left. Single fails if the
        // menu's own overlay were kept beside the first.
        Assert.Single(Stage.Roots, root => root.Name == "Loading");
    }

    [Fact]
    public void OnlyALinkWithAnAddressHasAButton()
    {
        var links = new Links();
        Platform.Links = links;
        Deployment.Set(mainmenu.NewsSetting, "https://example.org/news");
        OpenMenu();

        Player.Click(mainmenu.NewsSetting);

        Assert.Equal(["https://example.org/news"], links.Opened);
        // The chat setting was given no address, so its button must be missing.
        Assert.Null(Sight.Find(mainmenu.ChatSetting));
    }

    [Fact]
    public void ANoticeWaitsForTheMenuAndCoversItUntilAnswered()
    {
        // Posted before any scene is loaded, so the notice has to outlast the splash.
        PlayerNotices.Post("The save was damaged.");
        Player.Load("Splash");
        Player.Click(Screen.Size / 2);
        Player.RunUntilScene(MainMenuScene.Name);
        Player.RunSeconds(1.5f);

        Assert.Equal("The save was damaged.", Stage.Require("SingleButtonNoTitle/Text").Require<Label>().Text);
        // Play exists behind the notice but cannot be reached until the notice is answered.
        Assert.False(Sight.IsWithinReach(Stage.Require("Play")));
        Player.Click("OKAY");
        Player.RunSeconds(1);
        Assert.True(Sight.IsWithinReach(Stage.Require("Play")));
    }

    private void OpenMenu()
    {
        Player.Load(MainMenuScene.Name);
        Player.RunSeconds(1);
    }

    private void OpenSettings()
    {
        OpenMenu();
        Player.Click("SETTINGS");
        Player.RunUntilScene(SettingsScene.Name);
    }

    private void Choose(string question, string answer)
    {
        Player.Click(question);
        // Gives the answers time to appear. For "QUIT" the question and the answer share a
        // caption, so the second click must find the answer.
        Player.RunSeconds(0.3f);
        Player.Click(answer);
    }

    private sealed class Links : ILinkOpener
    {
        public List<string> Opened { get; } = [];

        public void Open(string address) => Opened.Add(address);
    }
}

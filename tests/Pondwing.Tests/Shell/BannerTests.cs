/*
 * Checks when the store banner comes into the main menu and where clicks on it lead. The class
 * itself acts as link opener and store page, and both write to one list, so the order and the
 * route of the clicks can be compared. The constructor fills in the settings and takes over the
 * links before a test opens the menu.
 */
using Pondwing.Game.Data;
using Pondwing.Game.Shell;
using Pondwing.Tools.Bots;

namespace Pondwing.Tests.Shell;

public sealed class BannerTests : GameTest, ILinkOpener, IStorePage
{
    private const string Menu = "UI Main Menu";

    private readonly List<string> opened = [];

    public BannerTests()
    {
        Deployment.Set(PW9Ad.AppIdSetting, "pw9");
        Deployment.Set(PW9Ad.StoreWebSetting, "https://store.example/details");
        Deployment.Set(PW9Ad.StoreAppSetting, "store://app/");
        Platform.Links = this;
    }

    void ILinkOpener.Open(string address) => opened.Add(address);

    /// <summary>
    /// The prefix tells a page shown inside the game from an address handed to the link opener.
    /// </summary>
    void IStorePage.Show(string appId) => opened.Add($"inside {appId}");

    [Theory]
    [InlineData(PlatformName.Android, "inside pw9", "https://store.example/details?id=pw9")]
    [InlineData(PlatformName.IPhone, "inside pw9", "store://app/pw9")]
    [InlineData(PlatformName.Desktop, "https://store.example/details?id=pw9", "https://store.example/details?id=pw9")]
    public void TheBannerSlidesInOnGameTimeAndLeadsToTheStore(PlatformName platform, string first, string second)
    {
        Platform.Name = platform;
        // With a store page the first click is shown inside and the second goes to the link
        // opener. Without one, as on the desktop, both go to the web address.
        Platform.Store = Platform.IsMobile ? this : null;
        Player.Open(Menu);
        Clock.Scale = 0;
        // No game time passes at scale 0, so after five seconds the banner must still lie wholly
        // left of the screen.
        Player.RunSeconds(5);
        Assert.True(Stage.Require("Banner").Rectangle.WorldRect.Right < 0);

        Clock.Scale = 1;
        Player.RunSeconds(4.2f);
        Assert.True(Sight.IsWithinReach(Stage.Require("Banner")));
        Assert.Equal(1, Stage.Require("Banner/Caption").Require<Label>().Colour.A, 0.05f);
        Player.Click("Banner");
        Player.Click("Banner");
        Assert.Equal([first, second], opened);
    }

    /// <summary>
    /// Each row spoils one condition and keeps the other two: an empty id, no roster, or an
    /// experience of 0.5 instead of 10.
    /// </summary>
    [Theory]
    [InlineData("", true, 10)]
    [InlineData("pw9", false, 10)]
    [InlineData("pw9", true, 0.5f)]
    public void ItNeedsItsSettingARosterAndSomeRunning(string appId, bool hasRoster, float experience)
    {
        Player.Open(Menu, () =>
        {
            Deployment.Set(PW9Ad.AppIdSetting, appId);
            AccessData.runXp = experience;
            if (!hasRoster)
            {
                Preferences.DeleteKey(DuckCreator.RosterKey);
            }
        });

        Assert.Null(Stage.Find("Banner"));
    }

    [Fact]
    public void TheEndedCampaignsBannerRemovesItselfAtOnce()
    {
        Player.Open(Menu);
        new SceneObject("Old Banner").Add(new BrambleAd { url = "https://store.example/bramble" });
        Player.RunFrames(1);

        Assert.Null(Stage.Find("Old Banner"));
    }
}

/*
 * Checks the friend list, the login, the pictures, the connection probe and the stored users,
 * using real HTTP on the loopback address. The constructor points the game's server address at a
 * LoopbackServer, whose reply a test sets and whose received requests it compares. Replies need
 * frames to be handled, so LoopbackServer.Await keeps running the game until the expected result
 * shows.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Pondwing.Game.Shell;
using Pondwing.Tests.Web;
using Pondwing.Tools.Headless;
using ZubWarpperClass.Facebook;

namespace Pondwing.Tests.Shell;

public sealed class OnlineFriendsTests : GameTest
{
    private readonly LoopbackServer server = new();

    public OnlineFriendsTests()
    {
        Deployment.Set(updatedata.AddressSetting, server.Address);
        Deployment.Set(updatedata.SaltSetting, "saltsalt");
    }

    public override void Dispose()
    {
        server.Dispose();
        base.Dispose();
    }

    [Fact]
    public void PickingAFriendFarDownTheListLogsInWithoutLoggingThePassword()
    {
        // The reply arrives form-encoded: %3D becomes "=" and "+" a space, which gives the logged
        // line "slot=1 ok".
        server.Text = "slot%3D1+ok";
        PreparedSave.For(FacebookControl.FriendScene);
        // The ampersand shows whether the id is escaped: it must be sent as a%26b, or it would end
        // the parameter early.
        Preferences.SetString("FB_friend.id.5", "a&b");
        Player.Load(MainMenuScene.Name);
        Player.Click("Friends");
        Player.RunUntilScene(FacebookControl.FriendScene);
        Player.Drag(new Vector2(960, 300), new Vector2(960, 800));
        Player.RunSeconds(1);
        Player.Click("Moss");
        LoopbackServer.Await(() => Player.RunFrames(), () => Player.Logged.Any(entry => entry.Line == "slot=1 ok"));

        // The hash is taken of the unescaped id followed directly by the salt.
        var password = MD5.Md5Sum("a&bsaltsalt");
        Assert.Equal(
            [$"GET /api/pondwing_comet/user_login.php?username=a%26b&password={password}&slots=01,02,03,04,05,06,07"],
            server.Requests);
        Assert.Contains(Player.Logged, entry => entry.Line.Contains("username=a%26b"));
        Assert.DoesNotContain(Player.Logged, entry => entry.Line.Contains(password));
        // Uploaded values are numbered from data01 and escaped one by one, so "x=1" becomes x%3D1
        // and "&" becomes %26.
        Assert.EndsWith(
            $"/user_update.php?username=a%26b&password={password}&data01=x%3D1&data02=%26",
            updatedata.upload("x=1", "&"));
    }

    [Fact]
    public void OnlyAFriendWithAPictureHasOneDownloaded()
    {
        // The width of 7 serves as a mark by which the downloaded picture is told from the one a
        // row has without a download.
        using var photo = PixelTexture.Paint(7, 7, _ => { });
        server.Body = photo.EncodePng();
        Player.Open(FacebookControl.FriendScene,
            () => Preferences.SetString("FB_friend.pic.1", $"{server.Address}/odo"));
        int WidthOf(string friend) => Stage.Require($"{friend}/Picture").Require<Image>().Sprite!.Texture.Width;
        LoopbackServer.Await(() => Player.RunFrames(), () => WidthOf("friend1") == 7);

        Assert.Equal(["GET /odo"], server.Requests);
        Assert.NotEqual(7, WidthOf("friend0"));
        // Two rows lie 300 units apart, so one row takes 150. The minus sign shows that the list
        // runs downwards.
        Assert.Equal(
            -300, Stage.Require("friend2").Transform.Position.Y - Stage.Require("friend0").Transform.Position.Y);
    }

    [Fact]
    public void TheListShowsWholeRowsAndNoPartOfTheNext()
    {
        Player.Open(FacebookControl.FriendScene);
        var view = Stage.Require("Friend List/View").Rectangle.WorldRect;
        var rows = Stage.Require("Content").Children.Select(row => row.Rectangle.WorldRect).ToList();

        // Assert.All passes on an empty list, so without a fifth row the last check would prove
        // nothing.
        Assert.True(rows.Count > 4);
        Assert.All(rows.Take(4), row => Assert.True(view.Contains(row.Min) && view.Contains(row.Max)));
        Assert.All(rows.Skip(4), row => Assert.True(row.Top <= view.Bottom));
    }

    /// <summary>
    /// The probe asks the same server: a 200 counts as online and removes the notice, a 503 leaves
    /// it standing.
    /// </summary>
    [Theory]
    [InlineData(HttpStatusCode.OK, false)]
    [InlineData(HttpStatusCode.ServiceUnavailable, true)]
    public void WithoutFriendsTheListIsEmptyAndTheNoticeStaysOnlyOffline(HttpStatusCode status, bool noticeStays)
    {
        server.Status = status;
        Deployment.Set(CheckInternet.AddressSetting, server.Address);
        Player.Load(FacebookControl.FriendScene);

        Assert.Empty(Stage.Require("Content").Children);
        Assert.Equal(noticeStays, Stage.Find("No Connection") is not null);
    }

    [Fact]
    public void TheProbeGivesUpOnAServerThatNeverAnswersAfterThreeSeconds()
    {
        // Port 0 lets the system choose a free port. The listener lets clients connect but never
        // replies, so the probe has to wait out its limit instead of being refused at once.
        using var mute = new TcpListener(IPAddress.Loopback, 0);
        mute.Start();
        Assert.False(Platform.Web.CanOpen($"http://{mute.LocalEndpoint}", TimeSpan.FromMilliseconds(100)));

        Deployment.Set(CheckInternet.AddressSetting, $"http://{mute.LocalEndpoint}");
        var watch = Stopwatch.StartNew();
        Assert.False(CheckInternet.CheckForInternetConnection());
        // The range leaves room around three seconds for timers and a busy machine.
        Assert.InRange(watch.Elapsed.TotalSeconds, 2.9, 4.5);
    }

    [Fact]
    public void UsersAreSavedAsXmlAndAnythingElseLoadsAsNone()
    {
        Assert.Null(FBUserContainer.Load());
        // The ampersand and angle brackets would break the XML if they were not escaped.
        FBUser[] users = [new() { id = "7", name = "Bea & <Co>", image = "bea.png" }];
        new FBUserContainer { FBUsers = users }.Save();

        Assert.Equal(users, FBUserContainer.Load()!.FBUsers);
        Assert.Matches(
            """(?s)<FBUserCollection.*<FBUsers>\s*<FBUser id="7">\s*<name>.*<image>""",
            Preferences.GetString("FBUsers"));
        // This is well-formed XML with another root element, so it must load as null and not
        // throw.
        Preferences.SetString("FBUsers", "<Other/>");
        Assert.Null(FBUserContainer.Load());
    }
}

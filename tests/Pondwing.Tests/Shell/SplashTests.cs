/*
 * Checks the two splash scenes: when they move on to the menu, that a pause holds them, and when
 * analytics are started. A recording Analytics notes the calls in order and refuses permission to
 * track. Times are measured from the loading of the scene, and each run of the player adds to
 * those before it.
 */
using Pondwing.Game.Shell;

namespace Pondwing.Tests.Shell;

public sealed class SplashTests : GameTest
{
    private readonly Analytics analytics = new();

    /// <summary>
    /// Only the iPhone asks for permission first, and analytics start even though it is refused.
    /// The portal splash takes 3 seconds and starts none.
    /// </summary>
    [Theory]
    [InlineData("Splash", PlatformName.Desktop, 11.2f, "started")]
    [InlineData("Splash", PlatformName.IPhone, 11.2f, "asked started")]
    [InlineData("Portal Splash", PlatformName.Desktop, 3, "")]
    public void LeftAloneASplashLeadsToTheMenuOnTime(string scene, PlatformName platform, float seconds, string calls)
    {
        (Platform.Name, Platform.Analytics) = (platform, analytics);
        Player.Load(scene);

        Player.RunUntil(() => Transition.isTransitioning);
        // Measured when the change begins, not when the menu is reached, with 0.1 seconds to spare
        // for the length of a frame.
        Assert.InRange(Clock.TimeSinceLoad, seconds, seconds + 0.1f);
        Player.RunUntilScene(MainMenuScene.Name);
        Assert.Equal(calls, string.Join(' ', analytics.Calls));
    }

    [Theory]
    [InlineData("Splash")]
    [InlineData("Portal Splash")]
    public void ASplashWaitsWhileTheGameIsPaused(string scene)
    {
        Player.Load(scene);
        Clock.Scale = 0;
        // Fifteen seconds are longer than either splash lasts, so only the pause can be holding
        // it.
        Player.RunSeconds(15);
        Assert.False(Transition.isTransitioning);

        Clock.Scale = 1;
        Player.RunUntilScene(MainMenuScene.Name);
    }

    [Fact]
    public void ASkipAtTheLastMomentStillStartsNoAnalytics()
    {
        Platform.Analytics = analytics;
        Player.Load("Splash");
        // Left alone, the splash would move on at 11.2 seconds; the click comes just before that.
        Player.RunSeconds(11.05f);

        Player.Click(new Vector2(100, 900));
        Player.RunUntilScene(MainMenuScene.Name);

        Assert.Empty(analytics.Calls);
    }

    [Fact]
    public void TheMakersSignAppearsSwingsAndFallsAway()
    {
        Player.Load("Splash");
        Assert.Equal(Colour.Black, MiddleAfter(0.3f));
        // The runs add up, so this picture is taken 1.1 seconds after loading.
        Assert.NotEqual(Colour.Black, MiddleAfter(0.8f));

        var sign = Stage.Require("Hanger").Transform;
        // Reaches 3 seconds in all, while the sign hangs and swings; two more seconds see it fall
        // out of view.
        Player.RunSeconds(1.9f);
        Assert.InRange(sign.Angle, 10, 150);
        Assert.InRange(sign.Position.Y, -3, 0);
        Player.RunSeconds(2);
        Assert.True(sign.Position.Y < -10);
    }

    private Colour MiddleAfter(float seconds)
    {
        Player.RunSeconds(seconds);
        using var picture = Player.Snapshot(160);
        // A picture 160 wide is 90 high at 16:9, so this is its middle.
        return picture.PixelAt(80, 45);
    }

    private sealed class Analytics : IAnalytics
    {
        public List<string> Calls { get; } = [];

        public void Start() => Calls.Add("started");

        public void RequestTrackingPermission(ITrackingListener listener)
        {
            Calls.Add("asked");
            listener.OnTrackingDenied();
        }

        public void SubscribeToImpressions(IAdverts adverts) { }

        public void Record(AdvertReport report) { }
    }
}

/*
 * Drives the popup queue in a loaded "UI Setting" scene while game time stands still. A test
 * queues Note popups through PopupManager's static methods, lets the player run for some frames or
 * seconds, then reads popupShowing, the camera and the blur image. Each Note writes its name to
 * the shared list when it is shown, so the list holds the order in which the queue let them out.
 */
using Velk;
using static Velk.PopupManager;

namespace Pondwing.Tests.Toolkit;

public sealed class PopupTests : GameTest
{
    private readonly List<string> shown = [];
    private readonly Camera camera;

    public PopupTests()
    {
        Player.Load("UI Setting");
        camera = Camera.Main!;
        // Popups must open and close on unscaled time for the waits in these tests to get them
        // anywhere.
        Clock.Scale = 0;
    }

    [Theory]
    [InlineData(AnimationType.scale, false)]
    [InlineData(AnimationType.slideVertical, false)]
    [InlineData(AnimationType.slideVerticalSmooth, true)]
    [InlineData(AnimationType.fade, true)]
    [InlineData(AnimationType.spin, true)]
    [InlineData(AnimationType.none, false)]
    public void APopUpOpensInPlaceAndGivesTheGameBackWhilePaused(AnimationType type, bool noBackground)
    {
        var backgroundCloses = 0;
        var popup = Named("only");
        (popup.animationType, popup.noBackground, popup.closeOnBackgroundClick) = (type, noBackground, true);
        popup.onBackgroundClose = () => backgroundCloses++;
        AddToQueue(popup);
        Player.RunSeconds(0.7f);

        Assert.Equal(new Rect(440, 320, 1040, 440), popup.window!.Rectangle.WorldRect);
        // A popup with a background turns the camera off while it is open and one without leaves
        // it on, so Enabled has to equal noBackground.
        Assert.Equal((1, noBackground), (popup.window.Require<Image>().Colour.A, camera.Enabled));
        Assert.Same(camera, CameraFinder.main);

        // The window starts at (440, 320), so this point misses it and counts as a background
        // click, even in the rows without a background.
        Player.Click(new Vector2(20, 20));
        Player.RunSeconds(0.7f);
        Assert.Equal((false, true, 1), (popupShowing, camera.Enabled, backgroundCloses));
    }

    [Fact]
    public void PopUpsComeInTheirOrderAndAFollowerKeepsThePicture()
    {
        AddToLowPriorityQueue(Named("low"));
        AddToQueue(Named("second"));
        AddToFrontOfQueue(Named("first"));
        AddToQueueNoDuplicates<Note>(Named("duplicate"));
        Player.RunSeconds(1);
        var picture = Blur().Texture;

        Close();
        // Stops at the first sign of either a fading blur or the follower, so the next check fails
        // if the blur fades between the two popups.
        Player.RunUntil(() => Blur().Colour.A < 1 || shown.Count == 2);
        Assert.Equal((picture, 1), (Blur().Texture, Blur().Colour.A));

        Close();
        Player.RunSeconds(2);
        Assert.Equal(["first", "second", "low"], shown);
        Assert.NotSame(picture, Blur().Texture);
    }

    [Theory]
    [InlineData(AnimationType.scale, "Can't close popup until it's finished opening!")]
    [InlineData(AnimationType.none, "Tried to close an already closing popup container Popup Container Closing True")]
    public void ClosingAtOnceAndTwiceClosesOnceAndLeavesTheCameraOn(AnimationType type, string logged)
    {
        var popup = Named("hasty");
        popup.animationType = type;
        AddToQueue(popup);
        Player.RunFrames(2);

        Close();
        Close();
        Player.RunSeconds(1.5f);

        // After two frames "scale" is still opening, so Close is refused, yet the popup does end
        // up closed. "none" is open by then, so the second Close meets a popup that is already
        // closing.
        Assert.Contains(logged, Player.Logged.Select(entry => entry.Line));
        Assert.Equal((false, true), (popupShowing, camera.Enabled));
    }

    [Fact]
    public void NeitherAMissingTemplateNorASceneLoadHoldsUpTheQueue()
    {
        // Without a templateName there is no window to open, but Show still runs and the queue
        // moves on.
        AddToQueue(new Note(shown, "missing"));
        AddToQueue(Named("interrupted"));
        AddToQueue(Named("last"));
        Player.RunFrames(5);
        Close();

        Player.Load("UI Setting");
        Player.RunSeconds(2);
        Assert.Equal(["missing", "interrupted", "last"], shown);
        Assert.True(popupShowing);

        Close();
        Player.RunSeconds(1);
        Assert.False(popupShowing);
    }

    private static Image Blur() => Stage.Require("Popup Container/Blur").Require<Image>();

    private Note Named(string name) => new(shown, name) { templateName = "SingleButtonNoTitle" };

    private sealed class Note(List<string> shown, string name) : Popup
    {
        public override void Show()
        {
            base.Show();
            shown.Add(name);
        }
    }
}

/*
 * Checks small scene helpers one by one: picture downloads, touch zones, the camera limit, the
 * control hint and the older extension methods. Each test builds just the objects it needs, runs a
 * few frames and reads the result. Several helpers keep static state, such as touchlist and
 * horzExtent, which a test sets or reads directly. The two private classes at the end serve as a
 * tolerant comparison and a web that gives one fixed answer.
 */
using Pondwing.Game;
using Pondwing.Game.Data;
using Pondwing.Game.Shell;

namespace Pondwing.Tests.Data;

public sealed class SceneHelperTests : EngineTest
{
    [Theory]
    [InlineData(true, null, true)]
    [InlineData(true, "404 Not Found", false)]
    [InlineData(false, null, false)]
    public void ADownloadIsShownOnlyWhenAPictureArrived(bool isPicture, string? error, bool shown)
    {
        using var picture = PixelTexture.Paint(2, 2, _ => { });
        // A real PNG with an error must be refused just like a page of HTML without one, so
        // neither the bytes nor the error alone decides.
        Platform.Web = new OneAnswer(new WebAnswer(isPicture ? picture.EncodePng() : [.. "<html>"u8], error));
        var present = Sprite.Require(Coin.Picture);
        var image = SceneObject.WithRectangle("Portrait").Add(new Image { Sprite = present });

        image.Owner.Add<LoadImage>().LoadNow();
        RunFrames(2);

        Assert.Equal(shown, image.Sprite != present);
    }

    [Theory]
    [InlineData(7, "lifts inside", false)]
    [InlineData(7, "slides out", false)]
    [InlineData(7, "lifts outside", true)]
    [InlineData(7, "is cancelled outside", false)]
    [InlineData(InputEvent.MousePointer, "lifts inside", false)]
    public void AZoneHoldsItsFirstFingerUntilItLetsGo(long finger, string then, bool isStillHeld)
    {
        var (inside, outside) = (new Vector2(100, 100), new Vector2(150, 100));
        var zone = SceneObject.WithRectangle("Zone").At(inside).Add<multitouchzone>();
        zone.Owner.Rectangle.Size = new Vector2(100, 100);
        Input.PressFinger(finger, inside);
        // A second finger pressed in the same zone must not take it over, so touchlist keeps only
        // the first.
        Input.PressFinger(8, inside);
        RunFrames();
        Assert.Equal([finger], multitouchzone.touchlist.Keys);

        // The first word picks the action, with cancelling as the fallback, and the ending picks
        // the place. "slides out" doesn't end in "inside", so it moves to the outer point.
        Action<long, Vector2> act = then.StartsWith("lifts") ? Input.LiftFinger
            : then.StartsWith("slides") ? Input.MoveFinger
            : Input.CancelFinger;
        act(finger, then.EndsWith("inside") ? inside : outside);
        RunFrames();
        Assert.Equal((isStillHeld, isStillHeld), (zone.touchindex == finger, multitouchzone.touchlist.Count > 0));
    }

    /// <summary>
    /// With a half-width of 5 the camera may stand from 0 + 5 to right - 5. For 40 that is 5 to 35,
    /// so target 2 gives 5 and 39 gives 35. For 8 the range would be 5 to 3, which is empty, and
    /// the camera takes the middle, 4.
    /// </summary>
    [Theory]
    [InlineData(40, 20, 20)]
    [InlineData(40, 2, 5)]
    [InlineData(40, 39, 35)]
    [InlineData(8, 0, 4)]
    public void ALimitedCameraNeverShowsWhatLiesBeyond(float right, float target, float x)
    {
        static SceneObject Marker(float x) => new SceneObject("marker").At(x, 0);
        aspectset.horzExtent = 5;
        var camera = Marker(0).With(
            new xLimit { leftlimit = Marker(0), rightlimit = Marker(right), lookat = Marker(target) });
        RunFrames();
        Assert.Equal(x, camera.Transform.Position.X);
    }

    [Fact]
    public void AHintWaitsOutAPauseThenFadesInAndGoes()
    {
        TemplateBuilders[MobileControls.Template] = MobileControls.Build;
        Clock.Scale = 0;
        MobileControls.LeftRightJump();
        // RunSeconds goes on while the clock scale is 0, so three seconds pass without the fade
        // beginning.
        RunSeconds(3);
        var images = Stage.FindComponents<Image>();
        Assert.Equal([0, 0, 0, 0, 0], images.Select(image => image.Colour.A));

        Clock.Scale = 1;
        RunSeconds(0.5f);
        // Half a second of running time brings the opacity to about a half; by 1.9 seconds the
        // hint has removed itself.
        Assert.All(images, image => Assert.Equal(0.5f, image.Colour.A, tolerance: 0.01f));
        RunSeconds(1.4f);
        Assert.Null(Stage.Find(MobileControls.Template));
    }

    [Fact]
    public void TheOlderHelpersRoundToEvenReadColoursOpaqueAndOnlyLogABadIndex()
    {
        // Halves go to the even neighbour, so 2.5 gives 2 and 3.5 gives 4. Round(5) goes to the
        // nearest multiple of 5: 7 / 5 is 1.4, which rounds to 1 and gives 5.
        Assert.Equal([2, 4, 5, 0], [2.5f.Round(1), 3.5f.Round(1), 7f.Round(5), (-0f).Sign()]);
        Assert.Equal(new Colour(1, 128 / 255f, 0), Colour.Clear.HexToColor("FF8000"));
        // Channels outside 0 to 1 are clamped, so 2 becomes FF and -1 becomes 00.
        Assert.Equal(["FF8000", "FF0080"], [new Colour(1, 0.5f, 0).ColorToHex(), new Colour(2, -1, 0.5f).ColorToHex()]);

        List<string> empty = [];
        Assert.Equal((null, null), (empty.Dequeue(), empty.Pop()));
        Assert.Equal(2, Logged.Count(entry => entry is (LogLevel.Error, "Invalid index")));

        var tilted = new SceneObject("Tilted").Transform;
        tilted.Angles = new Vector3(10, 20, 30);
        // Rotate adds to the z angle and keeps x and y, while SetRotation replaces all three.
        tilted.Rotate(5);
        Assert.Equal(new Vector3(10, 20, 35), tilted.Angles, new NearlyEqual());
        tilted.SetRotation(5);
        Assert.Equal(new Vector3(0, 0, 5), tilted.Angles, new NearlyEqual());
    }

    /// <summary>
    /// Angles may pick up small float errors, so vectors closer than 0.001 count as equal. The
    /// constant hash keeps the rule that equal values must have equal hashes.
    /// </summary>
    private sealed class NearlyEqual : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < 1e-3f;
        public int GetHashCode(Vector3 v) => 0;
    }

    /// <summary>
    /// Each call finishes at once with the same answer, whatever the address or form, so no network
    /// is involved.
    /// </summary>
    private sealed class OneAnswer(WebAnswer answer) : IWeb
    {
        public bool IsReachable => true;
        public WebCall Get(string address) => new(_ => Task.FromResult(answer));
        public WebCall Post(string address, IEnumerable<KeyValuePair<string, string>> form) => Get(address);
        public bool CanOpen(string address, TimeSpan patience) => true;
    }
}

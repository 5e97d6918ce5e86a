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
        Platform.Web = new OneAnswer(new WebAnswer(isPicture ? picture.EncodePng() : [.. "<html>"u8], error));
        var present = Sprite.Require(Coin.Picture);
        var image = SceneObject.WithRectangle("Portrait").Add(new Image { Sprite = present });

        image.Owner.Add<LoadImage>().LoadNow();
        RunFrames(2);

        Assert.Equal(shown, image.Sprite != present);
    }

    [Fact]
    public void AHintWaitsOutAPauseThenFadesInAndGoes()
    {
        TemplateBuilders[MobileControls.Template] = MobileControls.Build;
        Clock.Scale = 0;
        MobileControls.LeftRightJump();
        RunSeconds(3);
        var images = Stage.FindComponents<Image>();
        Assert.Equal([0, 0, 0, 0, 0], images.Select(image => image.Colour.A));

        Clock.Scale = 1;
        RunSeconds(0.5f);
        Assert.All(images, image => Assert.Equal(0.5f, image.Colour.A, tolerance: 0.01f));
        RunSeconds(1.4f);
        Assert.Null(Stage.Find(MobileControls.Template));
    }

    private sealed class OneAnswer(WebAnswer answer) : IWeb
    {
        public bool IsReachable => true;
        public WebCall Get(string address) => new(_ => Task.FromResult(answer));
        public WebCall Post(string address, IEnumerable<KeyValuePair<string, string>> form) => Get(address);
        public bool CanOpen(string address, TimeSpan patience) => true;
    }
}

/*
 * Draws the grassland backdrop for cameras at several places and zooms, and checks each pixel of a
 * small snapshot.
 */
using Pondwing.Game.Look;

namespace Pondwing.Tests.Look;

public sealed class SceneryTests : EngineTest
{
    [Theory]
    [InlineData(0, 0, 5)]
    [InlineData(-1234.5f, 3, 5)]
    [InlineData(2500, 400, 8)]
    [InlineData(77, -300, 3)]
    public void The_backdrop_leaves_no_hole_wherever_the_camera_goes(float x, float y, float halfHeight)
    {
        var camera = Camera.Create(halfHeight);
        // Magenta has no green, so a pixel that the backdrop leaves bare fails the check for G
        // above 0.3.
        camera.Background = new Colour(1, 0, 1);
        camera.Owner.At(x, y, -10);
        Scenery.Backdrop(AreaTheme.Of(Area.Grassland));
        RunFrames();

        using var shot = Loop.Snapshot(320, 180);
        Assert.All(
            Enumerable.Range(0, 320 * 180).Select(i => shot.PixelAt(i % 320, i / 320)),
            pixel => Assert.True(pixel.G > 0.3f));
    }
}

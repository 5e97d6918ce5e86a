/*
 * Checks that skipping hidden things is invisible by drawing the same moment of a scene twice,
 * once straight through Compositor.DrawLayers and once through the loop's snapshot. No frame runs
 * between the two, so any difference in a byte comes from the drawing.
 */
using SkiaSharp;

namespace Pondwing.Tests.Engine.Graphics;

public sealed class CullingTests : GameTest
{
    private const int Width = 1000;
    private const int Height = 563;

    [Theory]
    [InlineData("UI Duck Select")]
    [InlineData("shop")]
    [InlineData("town2")]
    [InlineData("track4_3")]
    [InlineData("Swim1")]
    public void LeavingOutWhatIsHiddenDoesNotChangeThePicture(string scene)
    {
        Player.Open(scene);
        Player.PlaySeconds(9);

        using var plain = PixelTexture.Paint(
            Width, Height, painter => Compositor.DrawLayers(painter, new SKRect(0, 0, Width, Height)));
        using var culled = Player.Loop.Snapshot(Width, Height);

        using var expected = plain.Image.PeekPixels();
        using var actual = culled.Image.PeekPixels();
        var differences = expected.GetPixelSpan().ToArray().Zip(actual.GetPixelSpan().ToArray(), (a, b) => Math.Abs(a - b));

        Assert.Equal(0, differences.Max());
    }
}

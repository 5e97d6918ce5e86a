/*
 * Checks the shared sheets onto which small pictures are gathered. A picture is offered first,
 * gets its place at the next Refresh, and only then is found by TryFind; until that time it is
 * drawn from its own image. StartOver empties the sheets and offers just the pictures it is given.
 * The sheets are static, so Dispose empties them before the next test.
 */
using Pondwing.Engine.Graphics.Sheets;
using SkiaSharp;

namespace Pondwing.Tests.Engine.Graphics;

public sealed class PictureSheetTests : EngineTest
{
    public override void Dispose()
    {
        PictureSheets.StartOver([]);
        base.Dispose();
    }

    [Fact]
    public void APictureOnASheetLooksAsItDoesAloneTurnedMirroredAndTinted()
    {
        // Its neighbour on the sheet is bright red, which would show along its edges if sampling strayed.
        using var neighbour = Solid(6, 6, SKColors.Red);
        using var picture = Checked(6, 4);
        PictureSheets.Offer(neighbour);
        PictureSheets.Offer(picture);
        Assert.False(PictureSheets.TryFind(neighbour, out _, out _));

        // Drawn once, and twice over, tinted and stretched another way: on its own, until the sheet is up to date.
        var alone = new[] { Paint(picture, 1), Paint(picture, 2) };
        Assert.False(PictureSheets.TryFind(picture, out _, out _));
        PictureSheets.Refresh();
        Assert.True(PictureSheets.TryFind(picture, out _, out _));
        var shared = new[] { Paint(picture, 1), Paint(picture, 2) };

        foreach (var (before, after) in alone.Zip(shared))
        {
            // Sampling from a sheet may round differently, so each channel may be off by 3 of 255.
            Assert.True(before.Zip(after, Difference).Max() <= 3);
            // An opaque pixel proves that something was drawn, as two blank pictures would also be
            // alike.
            Assert.Contains(before, pixel => pixel.Alpha == 255);
        }
    }

    [Fact]
    public void LargePicturesStayAloneAndStartingOverDropsWhatIsGone()
    {
        using var large = Solid(300, 40, SKColors.Blue);
        var many = Enumerable.Range(0, 20).Select(_ => Solid(250, 250, SKColors.Green)).ToList();
        PictureSheets.Offer(large);
        many.ForEach(PictureSheets.Offer);
        // Offering alone places nothing, whatever the size.
        Assert.DoesNotContain(many.Prepend(large), picture => PictureSheets.TryFind(picture, out _, out _));
        PictureSheets.Refresh();
        // At 300 pixels wide it is still left out after the refresh, while squares of 250 are
        // taken.
        Assert.False(PictureSheets.TryFind(large, out _, out _));

        // Sixteen fill a sheet; the rest start another.
        var sheets = many.Select(picture => PictureSheets.TryFind(picture, out var sheet, out _) ? sheet : null).ToList();
        Assert.DoesNotContain(null, sheets);
        Assert.Equal(2, sheets.Distinct().Count());

        PictureSheets.StartOver(many.Take(1));
        // The kept picture has lost its place too and needs a refresh to get a new one; the second
        // picture was not passed on and stays out.
        Assert.False(PictureSheets.TryFind(many[0], out _, out _));
        PictureSheets.Refresh();
        Assert.True(PictureSheets.TryFind(many[0], out _, out _));
        Assert.False(PictureSheets.TryFind(many[1], out _, out _));
        many.ForEach(picture => picture.Dispose());
    }

    /// <summary>Draws on the CPU as on the graphics card, where the sheets are drawn from.</summary>
    private static SKColor[] Paint(SKImage picture, int copies)
    {
        using var surface = SKSurface.Create(new SKImageInfo(64, 64, SKColorType.Rgba8888, SKAlphaType.Premul));
        var painter = new Painter(surface.Canvas) { Gathers = true };
        var whole = new Rect(0, 0, 64, 64);
        painter.Look(whole, Painter.Mapping(whole, new SKRect(0, 0, 64, 64)));
        for (var copy = 0; copy < copies; copy++)
        {
            // The first copy is turned by 0.4 radians at full strength. The second is turned by
            // 1.4, moved 10 to the left, stretched to double height and drawn at 0.7 alpha over
            // the first.
            var turn = Matrix3x2.CreateRotation(0.4f + copy) * Matrix3x2.CreateTranslation(34 - (copy * 10), 30);
            painter.Place(Matrix3x2.CreateScale(-1, 1 + copy) * turn);
            var size = new Vector2(picture.Width, picture.Height);
            var tint = new Colour(1, 0.8f, 0.5f, 1 - (copy * 0.3f));
            painter.DrawImage(picture, size, new Rect(Vector2.Zero, size), new Rect(-15, -10, 30, 20), tint);
        }

        // Gathered drawings may still be waiting in the painter, so they have to reach the canvas
        // before the snapshot is taken.
        painter.Flush();
        using var painted = surface.Snapshot();
        using var bitmap = SKBitmap.FromImage(painted);
        return bitmap.Pixels;
    }

    /// <summary>
    /// Takes the largest difference of the four channels. Bytes are subtracted as ints, so a
    /// negative result does not wrap round.
    /// </summary>
    private static int Difference(SKColor a, SKColor b) => new[]
    {
        Math.Abs(a.Red - b.Red), Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue), Math.Abs(a.Alpha - b.Alpha),
    }.Max();

    private static SKImage Solid(int width, int height, SKColor colour)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Clear(colour);
        return surface.Snapshot();
    }

    private static SKImage Checked(int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var paint = new SKPaint();
        for (var i = 0; i < width * height; i++)
        {
            // Adding the row number shifts the pattern by one on each row. This makes a
            // chequerboard for an even width such as 6: pixel 0 is white, and pixel 6, below it,
            // gives 6 + 1 = 7 and is navy.
            paint.Color = (i + (i / width)) % 2 == 0 ? SKColors.White : SKColors.Navy;
            surface.Canvas.DrawRect(i % width, i / width, 1, 1, paint);
        }

        return surface.Snapshot();
    }
}

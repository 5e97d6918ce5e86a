using SkiaSharp;

namespace Pondwing.Engine.Graphics.Sheets;

/// <summary>
/// One large image holding many small pictures side by side, so that the draws of all of them can go to the screen
/// as one. Pictures are laid out in rows, left to right; a sheet never moves or forgets one.
/// </summary>
internal sealed class PictureSheet : IDisposable
{
    public const int Side = 1024;

    // Each picture is ringed with copies of its edge pixels, so that smooth sampling at its edge reads what it would
    // read from the picture alone, and never a neighbour.
    private const int Gutter = 2;

    private static readonly SKPaint CopyPaint = new() { BlendMode = SKBlendMode.Src };

    private readonly SKSurface surface =
        SKSurface.Create(new SKImageInfo(Side, Side, SKColorType.Rgba8888, SKAlphaType.Premul));

    private int rowTop;
    private int rowHeight;
    private int rowEnd;

    // Pictures placed since the image was last taken are not in it yet.
    private int placed;
    private int taken;

    public PictureSheet() => surface.Canvas.Clear(SKColors.Transparent);

    /// <summary>The pixels as they were when last taken; null until then.</summary>
    public SKImage? Image { get; private set; }

    /// <summary>Whether a picture fits on any sheet at all.</summary>
    public static bool Holds(SKImage picture) =>
        picture.Width + (2 * Gutter) <= Side / 4 && picture.Height + (2 * Gutter) <= Side / 4;

    /// <summary>Copies a picture onto the sheet if there is room, and says which of the sheet's takes will show it.</summary>
    public bool TryPlace(SKImage picture, out SKPoint origin, out int take)
    {
        var (width, height) = (picture.Width + (2 * Gutter), picture.Height + (2 * Gutter));
        if (rowEnd + width > Side)
        {
            (rowTop, rowEnd, rowHeight) = (rowTop + rowHeight, 0, 0);
        }

        if (rowTop + height > Side)
        {
            (origin, take) = (default, 0);
            return false;
        }

        origin = new SKPoint(rowEnd + Gutter, rowTop + Gutter);
        Copy(picture, (int)origin.X, (int)origin.Y);
        (rowEnd, rowHeight) = (rowEnd + width, Math.Max(rowHeight, height));
        take = taken + 1;
        placed++;
        return true;
    }

    /// <summary>Takes the pixels anew if pictures were placed since the last time.</summary>
    public void Refresh()
    {
        if (placed == 0 && Image is not null)
        {
            return;
        }

        // The old image is let go first: the surface then needs no copy of its pixels when it is next drawn on.
        Image?.Dispose();
        Image = surface.Snapshot();
        (placed, taken) = (0, taken + 1);
    }

    /// <summary>Whether the last image taken shows a picture placed for a take.</summary>
    public bool Shows(int take) => take <= taken;

    public void Dispose()
    {
        Image?.Dispose();
        surface.Dispose();
    }

    private void Copy(SKImage picture, int left, int top)
    {
        var canvas = surface.Canvas;
        var (width, height) = (picture.Width, picture.Height);
        canvas.DrawImage(picture, left, top, new SKSamplingOptions(SKFilterMode.Nearest), CopyPaint);

        // The edges, then the corners, stretched over the gutter.
        ReadOnlySpan<(int X, int Y)> sides = [(-1, 0), (1, 0), (0, -1), (0, 1), (-1, -1), (1, -1), (-1, 1), (1, 1)];
        foreach (var (x, y) in sides)
        {
            var from = SKRect.Create(
                x > 0 ? width - 1 : 0, y > 0 ? height - 1 : 0, x == 0 ? width : 1, y == 0 ? height : 1);
            var to = SKRect.Create(
                left + (x < 0 ? -Gutter : x > 0 ? width : 0), top + (y < 0 ? -Gutter : y > 0 ? height : 0),
                x == 0 ? width : Gutter, y == 0 ? height : Gutter);
            canvas.DrawImage(picture, from, to, new SKSamplingOptions(SKFilterMode.Nearest), CopyPaint);
        }
    }
}

using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Pondwing.Engine.Graphics.Culling;

/// <summary>Which blocks of an image are wholly clear or wholly solid.</summary>
internal sealed class OpacityMap
{
    // At most half a cell of the occlusion grid, which is 16 pixels or more in a window of any use. Finer blocks
    // would cull little more, and the map, made whenever a picture is rasterised anew, would be four times as large.
    private const int Block = 8;
    private const uint AlphaBits = 0xff000000;

    private static readonly ConditionalWeakTable<SKImage, OpacityMap> Known = [];

    private readonly int columns;
    private readonly int rows;

    // Running totals from the top left corner, so that any rectangle is summed from its four corners.
    private readonly (int Painted, int Solid)[] totals;

    private OpacityMap(SKImage image)
    {
        (columns, rows) = ((image.Width + Block - 1) / Block, (image.Height + Block - 1) / Block);
        totals = new (int, int)[(columns + 1) * (rows + 1)];
        using var pixmap = image.PeekPixels();
        var readable = pixmap is { ColorType: SKColorType.Rgba8888 or SKColorType.Bgra8888 };
        var pixels = readable ? MemoryMarshal.Cast<byte, uint>(pixmap!.GetPixelSpan()) : [];
        var (size, stride) = (image.Info.Size, (pixmap?.RowBytes ?? 0) / sizeof(uint));
        for (var row = 0; row < rows; row++)
        {
            var (painted, solid) = (0, 0);
            for (var column = 0; column < columns; column++)
            {
                var opacity = readable ? Read(pixels, stride, size, column * Block, row * Block) : Opacity.Mixed;
                painted += opacity == Opacity.Clear ? 0 : 1;
                solid += opacity == Opacity.Solid ? 1 : 0;
                var above = Total(column + 1, row);
                Total(column + 1, row + 1) = (above.Painted + painted, above.Solid + solid);
            }
        }
    }

    public static OpacityMap Of(SKImage image) => Known.GetValue(image, static image => new OpacityMap(image));

    /// <summary>Of a rectangle of the image's pixels, with the neighbours that smooth sampling mixes in.</summary>
    public Opacity Within(Rect pixels)
    {
        var (left, top) = (BlockAt(pixels.Min.X - 1, columns), BlockAt(pixels.Min.Y - 1, rows));
        var (right, bottom) = (BlockAt(pixels.Max.X + 1, columns) + 1, BlockAt(pixels.Max.Y + 1, rows) + 1);
        var (a, b, c, d) = (Total(left, top), Total(right, top), Total(left, bottom), Total(right, bottom));
        return a.Painted + d.Painted == b.Painted + c.Painted ? Opacity.Clear
            : a.Solid + d.Solid - b.Solid - c.Solid == (right - left) * (bottom - top) ? Opacity.Solid
            : Opacity.Mixed;
    }

    private static int BlockAt(float pixel, int blocks) => Math.Clamp((int)(pixel / Block), 0, blocks - 1);

    // Run once for each picture, so it would otherwise spend its life as the compiler's slow first draft.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Opacity Read(ReadOnlySpan<uint> pixels, int stride, SKSizeI size, int left, int top)
    {
        var (any, all) = (0u, AlphaBits);
        for (var y = top; y < Math.Min(top + Block, size.Height); y++)
        {
            foreach (var pixel in pixels.Slice((y * stride) + left, Math.Min(Block, size.Width - left)))
            {
                (any, all) = (any | pixel, all & pixel);
            }
        }

        return all == AlphaBits ? Opacity.Solid : (any & AlphaBits) == 0 ? Opacity.Clear : Opacity.Mixed;
    }

    private ref (int Painted, int Solid) Total(int column, int row) => ref totals[(row * (columns + 1)) + column];
}

using SkiaSharp;

namespace Pondwing.Engine.Graphics;

/// <summary>A picture of plain pixels: a screenshot, a download, the result of a shader.</summary>
public sealed class PixelTexture : Texture, IDisposable
{
    private readonly SKImage image;

    public PixelTexture(SKImage image)
        : base(new Vector2(image.Width, image.Height)) => this.image = image;

    /// <summary>For a host that hands the pixels on.</summary>
    public SKImage Image => image;

    /// <summary>Reads a PNG, JPEG or the like; null when the bytes are no picture.</summary>
    public static PixelTexture? Decode(ReadOnlySpan<byte> bytes)
    {
        using var encoded = bytes.IsEmpty ? null : SKImage.FromEncodedData(bytes);
        return encoded?.ToRasterImage(ensurePixelData: true) is { } decoded ? new PixelTexture(decoded) : null;
    }

    public PixelFormat Format => PixelFormats.Of(image.ColorType);

    /// <summary>Draws a new picture on the CPU. The painter works in its pixels, from the bottom left.</summary>
    public static PixelTexture Paint(
        int width, int height, Action<Painter> paint, PixelFormat format = PixelFormat.Rgba32)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        var painter = new Painter(surface.Canvas);
        painter.Look(new Rect(0, 0, width, height), Painter.Mapping(new Rect(0, 0, width, height), new SKRect(0, 0, width, height)));
        paint(painter);
        painter.Flush();
        var painted = surface.Snapshot();
        if (format == PixelFormat.Rgba32)
        {
            return new PixelTexture(painted);
        }

        // Painting wants all four channels; the pixels are put in the wanted form afterwards.
        using (painted)
        {
            using var kept = new SKBitmap(format.Info(width, height));
            using var target = kept.PeekPixels();
            painted.ReadPixels(target);
            kept.SetImmutable();
            return new PixelTexture(SKImage.FromBitmap(kept));
        }
    }

    /// <summary>The colour of one pixel, counted from the bottom left.</summary>
    public Colour PixelAt(int x, int y)
    {
        using var pixels = image.PeekPixels();
        var pixel = pixels.GetPixelColor(x, Height - 1 - y);
        return new Colour(pixel.Red / 255f, pixel.Green / 255f, pixel.Blue / 255f, pixel.Alpha / 255f);
    }

    public byte[] EncodePng()
    {
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    public void Dispose() => image.Dispose();

    internal override SKImage ImageFor(float scale) => image;
}

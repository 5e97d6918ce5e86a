using SkiaSharp;

namespace Pondwing.Engine.Graphics;

/// <summary>A picture: an SVG file, plain pixels, or what a camera sees.</summary>
public abstract class Texture
{
    private Rect? paintedArea;

    private protected Texture(Vector2 size) => Size = size;

    /// <summary>For a host that will draw: pictures are parsed on other threads as soon as they are loaded.</summary>
    public static bool ParsesAhead { get; set; }

    /// <summary>In pixels; for an SVG file, in the units of its view box.</summary>
    public Vector2 Size { get; }

    /// <summary>Empty unless the game gives it one.</summary>
    public string Name { get; set; } = "";

    public int Width => Scalar.Nearest(Size.X);

    public int Height => Scalar.Nearest(Size.Y);

    /// <summary>
    /// The smallest rectangle around all that is not clear, from the bottom left. It is measured once.
    /// </summary>
    public Rect PaintedArea => paintedArea ??= MeasurePaintedArea();

    /// <summary>The picture at a resource path; a missing one is logged and gives null.</summary>
    public static Texture? Load(string path) => VectorTexture.Open(path);

    /// <summary>What a shader sees beyond the picture's edges.</summary>
    public TextureWrap Wrap { get; set; } = TextureWrap.Clamp;

    /// <summary>A copy of the picture as it is now, as plain pixels.</summary>
    public PixelTexture ReadPixels(PixelFormat format = PixelFormat.Rgba32) => PixelTexture.Paint(
        Width,
        Height,
        painter =>
        {
            var whole = new Rect(Vector2.Zero, Size);
            Draw(painter, whole, whole, Colour.White);
        },
        format);

    /// <summary>The pixels to draw when one pixel of the picture covers this many of the display.</summary>
    internal abstract SKImage ImageFor(float scale);

    /// <summary>Draws a part of the picture, measured from its bottom left, over a rectangle.</summary>
    internal virtual void Draw(Painter painter, Rect part, Rect area, Colour tint)
    {
        var scale = painter.PixelScale * Vector2.Abs(area.Size) / part.Size;
        painter.DrawImage(ImageFor(MathF.Max(scale.X, scale.Y)), Size, part, area, tint);
    }

    private Rect MeasurePaintedArea()
    {
        using var copy = ReadPixels();
        using var bitmap = SKBitmap.FromImage(copy.Image);
        var pixels = bitmap.Pixels;
        Rect? painted = null;
        for (var i = 0; i < pixels.Length; i++)
        {
            if (pixels[i].Alpha > 0)
            {
                var pixel = new Rect(i % Width, Height - 1 - (i / Width), 1, 1);
                painted = painted?.Union(pixel) ?? pixel;
            }
        }

        return painted ?? new Rect(Vector2.Zero, Size);
    }
}

using SkiaSharp;

namespace Pondwing.Engine.Graphics;

/// <summary>
/// The live view of the camera whose <see cref="Camera.Target"/> it is. It keeps no pixels: wherever it is shown, the
/// camera draws straight into that place, which is both sharper and cheaper.
/// </summary>
public sealed class RenderTexture(int width, int height) : Texture(new Vector2(width, height))
{
    private PixelTexture? lastRead;

    /// <summary>The target that <see cref="ReadActive"/> reads; with none, it reads the screen.</summary>
    public static RenderTexture? Active { get; set; }

    internal Camera? Source { get; set; }

    /// <summary>
    /// A copy of the active target as it is now, or of the whole screen, overlays and all, when no target is active.
    /// </summary>
    public static PixelTexture ReadActive(PixelFormat format = PixelFormat.Rgba32) => Active?.ReadPixels(format)
        ?? PixelTexture.Paint(Screen.Width, Screen.Height, painter =>
            Compositor.DrawLayers(painter, new SKRect(0, 0, Screen.Width, Screen.Height)), format);

    internal override SKImage ImageFor(float scale)
    {
        lastRead?.Dispose();
        lastRead = ReadPixels();
        return lastRead.ImageFor(scale);
    }

    internal override void Draw(Painter painter, Rect part, Rect area, Colour tint)
    {
        if (Source is not { IsRunning: true } camera || camera.Target != this)
        {
            return;
        }

        using var saved = painter.Clip(area, tint.A);
        var scale = area.Size / part.Size;
        camera.Draw(painter, new Rect(area.Min - (part.Min * scale), Size * scale));
    }
}

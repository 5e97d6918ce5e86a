using SkiaSharp;

namespace Pondwing.Engine.Graphics;

/// <summary>Colours that blend evenly from the top of a rectangle to its bottom.</summary>
public sealed class Gradient(params Colour[] colours)
{
    private const int Steps = 512;

    private SKImage? strip;

    public void Draw(Painter painter, Rect area, Colour tint)
    {
        if (colours is [var only])
        {
            painter.Fill(area, only * tint);
        }
        else
        {
            painter.DrawImage(strip ??= PaintStrip(), Vector2.One, new Rect(0, 0, 1, 1), area, tint);
        }
    }

    // Stretching a strip of pixels costs less than half of what a gradient shader does.
    private SKImage PaintStrip()
    {
        using var surface = SKSurface.Create(new SKImageInfo(1, Steps, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var blend = SKShader.CreateLinearGradient(
            default, new SKPoint(0, Steps), Array.ConvertAll(colours, Painter.ToSkia), SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = blend };
        surface.Canvas.DrawPaint(paint);
        return surface.Snapshot();
    }
}

using SkiaSharp;

namespace Pondwing.Engine.Graphics;

/// <summary>Colours that blend evenly from the top of a rectangle to its bottom.</summary>
public sealed class Gradient(params Colour[] colours)
{
    private static readonly Rect UnitSquare = new(0, 0, 1, 1);

    private SKShader? shader;

    public void Draw(Painter painter, Rect area, Colour tint)
    {
        if (colours is [var only])
        {
            painter.Fill(area, only * tint);
            return;
        }

        shader ??= SKShader.CreateLinearGradient(
            new SKPoint(0, 1), default, Array.ConvertAll(colours, Painter.ToSkia), SKShaderTileMode.Clamp);
        var stretch = Matrix3x2.CreateScale(area.Size) * Matrix3x2.CreateTranslation(area.Min);
        painter.Canvas.SetMatrix(Painter.ToSkia(stretch * painter.ToDisplay));
        painter.Fill(UnitSquare, shader, tint);
        painter.Canvas.SetMatrix(Painter.ToSkia(painter.ToDisplay));
    }
}

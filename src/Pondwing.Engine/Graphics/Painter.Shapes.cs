/*
 * Draws lines, shader fills and meshes straight on the canvas, each after a flush so that pictures
 * gathered earlier stay beneath. None of them advances the occlusion count, so skipping them in
 * the survey keeps both passes in step.
 */
using SkiaSharp;

namespace Pondwing.Engine.Graphics;

public sealed partial class Painter
{
    private static readonly SKPaint ShaderPaint = new();
    private static readonly SKPaint StrokePaint = new()
    {
        Style = SKPaintStyle.Stroke,
        StrokeCap = SKStrokeCap.Round,
        IsAntialias = true,
    };

    /// <summary>A straight line with round ends.</summary>
    public void DrawLine(Vector2 from, Vector2 to, float width, Colour colour)
    {
        if (IsSurveying)
        {
            return;
        }

        Flush();
        StrokePaint.Color = ToSkia(colour);
        StrokePaint.StrokeWidth = width;
        Canvas.DrawLine(from.X, from.Y, to.X, to.Y, StrokePaint);
    }

    /// <summary>
    /// Does not check for the survey itself; Material.Draw returns before calling it then.
    /// </summary>
    internal void Fill(Rect area, SKShader shader, Colour tint)
    {
        Flush();
        ShaderPaint.Shader = shader;
        Canvas.DrawRect(ToSkia(area), Tinted(ShaderPaint, tint));
        // The paint is shared and outlives the shader, which Material.Draw disposes.
        ShaderPaint.Shader = null;
    }

    internal void DrawMesh(SKVertices mesh, SKPaint paint, Colour tint)
    {
        if (!IsSurveying)
        {
            Flush();
            Canvas.DrawVertices(mesh, SKBlendMode.Modulate, Tinted(paint, tint));
        }
    }
}

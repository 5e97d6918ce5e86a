/*
 * Gathers convex polygons as triangles through Add and paints them with a sprite as a tiling
 * shader. Draw copies the gathered points into native vertices the first time there are any and
 * keeps that copy, so each Add has to come before it. The shader is made anew only when the
 * texture gives another image for the current scale.
 */
using SkiaSharp;

namespace Pondwing.Engine.Physics;

/// <summary>Triangles covered with a repeating sprite, drawn in one call.</summary>
internal sealed class PatternMesh(Sprite sprite, bool repeatsUpward) : IDisposable
{
    private readonly List<SKPoint> positions = [];
    private readonly List<SKPoint> patternPoints = [];
    private SKVertices? vertices;
    private SKImage? image;
    private SKPaint? paint;

    /// <summary>
    /// Adds a convex polygon, and for each corner the point of the sprite (in units from its pivot) there.
    /// </summary>
    public void Add(ReadOnlySpan<Vector2> corners, ReadOnlySpan<Vector2> inSprite)
    {
        // Corners 0, 1, 2, 3 give the triangles 0-1-2 and 0-2-3; fewer than three corners give
        // none.
        for (var fan = 2; fan < corners.Length; fan++)
        {
            foreach (var i in (ReadOnlySpan<int>)[0, fan - 1, fan])
            {
                positions.Add(new SKPoint(corners[i].X, corners[i].Y));
                patternPoints.Add(new SKPoint(inSprite[i].X, inSprite[i].Y));
            }
        }
    }

    public void Draw(Painter painter, Colour tint)
    {
        if (positions.Count == 0)
        {
            return;
        }

        vertices ??= SKVertices.CreateCopy(SKVertexMode.Triangles, [.. positions], [.. patternPoints], null);
        paint ??= new SKPaint();
        var sharpest =
            sprite.Texture.ImageFor(MathF.Max(painter.PixelScale.X, painter.PixelScale.Y) / sprite.PixelsPerUnit);
        if (sharpest != image)
        {
            image = sharpest;
            // The mapping leads from units to the image's pixels. The shader needs the way back,
            // so that pattern points stay in units whatever size the image has.
            Matrix3x2.Invert(
                Painter.Mapping(sprite.LocalBounds, SKRect.Create(image.Width, image.Height)), out var toUnits);
            using var shader = image.ToShader(
                SKShaderTileMode.Repeat,
                repeatsUpward ? SKShaderTileMode.Repeat : SKShaderTileMode.Clamp,
                new SKSamplingOptions(SKFilterMode.Linear),
                Painter.ToSkia(toUnits));
            paint.Shader = shader;
        }

        painter.DrawMesh(vertices, paint, tint);
    }

    public void Dispose()
    {
        vertices?.Dispose();
        paint?.Dispose();
    }
}

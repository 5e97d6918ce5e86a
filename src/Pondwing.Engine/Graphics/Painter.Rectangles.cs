using Pondwing.Engine.Graphics.Culling;
using SkiaSharp;

namespace Pondwing.Engine.Graphics;

// Nearly everything on the screen is a rectangle of colour or of an image, and only these are culled.
public sealed partial class Painter
{
    private const float LeastTilt = 1e-5f;

    // In an image's pixels: far below what a pixel shows, far above what floating point gets wrong.
    private const float RoundingError = 1f / 256;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Stepped = new(SKFilterMode.Nearest);
    private static readonly SKPaint ImagePaint = new();
    private static readonly SKPaint FillPaint = new();

    /// <summary>Set while a whole frame is drawn; a picture drawn in one pass has none.</summary>
    internal Occlusion? Occlusion { get; set; }

    /// <summary>The frame is only being looked over, and nothing may be drawn on the canvas.</summary>
    internal bool IsSurveying => Occlusion is { IsSurveying: true };

    public void Fill(Rect area, Colour colour) => DrawRectangle(area, null, Matrix3x2.Identity, colour);

    /// <summary>Draws a part of an image that stands for a picture of some size, measured from the bottom left.</summary>
    internal void DrawImage(SKImage image, Vector2 size, Rect part, Rect area, Colour tint)
    {
        // An image's rows run downward.
        var density = new Vector2(image.Width, image.Height) / size;
        var source = new Rect(new Vector2(part.Left, size.Y - part.Top) * density, part.Size * density);
        DrawRectangle(area, image, Mapping(area, ToSkia(source)), tint);
    }

    private void DrawRectangle(Rect area, SKImage? image, Matrix3x2 toImage, Colour tint)
    {
        if (!(tint.A > 0 && area.Width > 0 && area.Height > 0) || !Matrix3x2.Invert(ToDisplay, out var toLocal))
        {
            return;
        }

        var bounds = area.Transformed(ToDisplay);
        var isLarge = Occlusion?.Next(bounds) == true;
        if (!IsSurveying)
        {
            // What is hidden is left out whole. Cutting the rest into its seen pieces would spare pixels, but each
            // piece is a draw of its own, and on the CPU so many draws cost more than the pixels they spare.
            if (Occlusion?.Hides(bounds) != true)
            {
                DrawWhole(area, image, toImage, tint);
            }
        }
        else if (isLarge && !isConfined && tint.A >= 1 && MathF.Abs(ToDisplay.M12) + MathF.Abs(ToDisplay.M21) < LeastTilt)
        {
            Occlusion!.Cover(new Stamp(bounds, image is null ? null : OpacityMap.Of(image), toLocal * toImage));
        }
    }

    private void DrawWhole(Rect area, SKImage? image, Matrix3x2 toImage, Colour tint)
    {
        if (image is not null && Gathers)
        {
            ReadOnlySpan<Vector2> corners =
            [
                new(area.Left, area.Top), new(area.Right, area.Top),
                new(area.Right, area.Bottom), new(area.Left, area.Bottom),
            ];
            Span<Vector2> texels = stackalloc Vector2[4];
            for (var i = 0; i < texels.Length; i++)
            {
                texels[i] = Vector2.Transform(corners[i], toImage);
            }

            if (TryGather(image, corners, texels, tint))
            {
                return;
            }
        }

        Flush();
        if (image is null)
        {
            FillPaint.Color = ToSkia(tint);
            Canvas.DrawRect(ToSkia(area), FillPaint);
            return;
        }

        // An image one pixel wide is a gradient, whose steps are too fine to need smoothing.
        Canvas.SetMatrix(ToSkia(Matrix3x2.CreateScale(1, -1) * ToDisplay));
        Canvas.DrawImage(
            image, WithinImage(ToSkia(area.Transformed(toImage)), image),
            new SKRect(area.Left, -area.Top, area.Right, -area.Bottom), image.Width == 1 ? Stepped : Smooth,
            Tinted(ImagePaint, tint));
        Canvas.SetMatrix(ToSkia(ToDisplay));
    }

    /// <summary>
    /// A whole picture's part, worked out in floating point, can reach a rounding error past the image's edge. Skia
    /// would trim the area drawn by as much, and where two tiles of ground meet halfway across a pixel, neither would
    /// then cover that pixel: a seam. So an edge that close to the image's is put on it.
    /// </summary>
    private static SKRect WithinImage(SKRect part, SKImage image)
    {
        return new SKRect(
            Snap(part.Left, 0), Snap(part.Top, 0), Snap(part.Right, image.Width), Snap(part.Bottom, image.Height));

        static float Snap(float value, float edge) => MathF.Abs(value - edge) < RoundingError ? edge : value;
    }
}

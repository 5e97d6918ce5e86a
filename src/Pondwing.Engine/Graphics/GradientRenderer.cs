using SkiaSharp;

namespace Pondwing.Engine.Graphics;

/// <summary>Fills a rectangle with one colour, or with several that blend from its top to its bottom: sky, water.</summary>
public sealed class GradientRenderer(Rect area, params Colour[] colours) : Renderer, ITinted
{
    [NotCloned]
    private SKShader? shader;

    /// <summary>In the object's own space.</summary>
    public Rect Area { get; set; } = area;

    public Colour Colour { get; set; } = Colour.White;

    protected override Rect LocalBounds => Area;

    protected override void Draw(Painter painter)
    {
        if (colours is [var only])
        {
            painter.Fill(Area, only * Colour);
            return;
        }

        shader ??= SKShader.CreateLinearGradient(
            new SKPoint(0, 1), default, Array.ConvertAll(colours, Painter.ToSkia), SKShaderTileMode.Clamp);
        painter.Place(Matrix3x2.CreateScale(Area.Size) * Matrix3x2.CreateTranslation(Area.Min) * Transform.PlaneMatrix);
        painter.Fill(new Rect(0, 0, 1, 1), shader, Colour);
    }

    protected override void OnDestroy() => shader?.Dispose();
}

namespace Pondwing.Engine.Graphics;

/// <summary>Fills a rectangle with one colour, or with several that blend from its top to its bottom: sky, water.</summary>
public sealed class GradientRenderer(Rect area, params Colour[] colours) : Renderer, ITinted
{
    private readonly Gradient gradient = new(colours);

    /// <summary>In the object's own space.</summary>
    public Rect Area { get; set; } = area;

    public Colour Colour { get; set; } = Colour.White;

    protected override Rect LocalBounds => Area;

    protected override void Draw(Painter painter) => gradient.Draw(painter, Area, Colour);
}

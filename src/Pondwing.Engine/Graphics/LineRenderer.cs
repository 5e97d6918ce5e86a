namespace Pondwing.Engine.Graphics;

/// <summary>Draws a line through points in the world, such as a rope, with an outline if it has one.</summary>
public class LineRenderer : Renderer, ITinted
{
    public List<Vector2> Points { get; init; } = [];

    public float Width { get; set; } = 0.1f;

    public Colour Colour { get; set; } = Colour.White;

    /// <summary>How far the outline stands out on each side.</summary>
    public float OutlineWidth { get; set; }

    public Colour OutlineColour { get; set; } = Colour.Black;

    public override Rect Bounds => LocalBounds;

    protected override Rect LocalBounds
    {
        get
        {
            var bounds = new Rect(Points.Count > 0 ? Points[0] : Vector2.Zero, Vector2.Zero);
            foreach (var point in Points)
            {
                bounds = bounds.Including(point);
            }

            return bounds.Grown((Width / 2) + OutlineWidth);
        }
    }

    /// <summary>The width of the piece that ends at a point.</summary>
    protected virtual float WidthAt(int point) => Width;

    protected override void Draw(Painter painter)
    {
        painter.Place(Matrix3x2.Identity);
        if (OutlineWidth > 0)
        {
            Stroke(painter, 2 * OutlineWidth, OutlineColour);
        }

        Stroke(painter, 0, Colour);
    }

    private void Stroke(Painter painter, float extraWidth, Colour colour)
    {
        for (var i = 1; i < Points.Count; i++)
        {
            painter.DrawLine(Points[i - 1], Points[i], WidthAt(i) + extraWidth, colour);
        }
    }
}

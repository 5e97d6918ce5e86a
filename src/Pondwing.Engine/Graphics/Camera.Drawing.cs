namespace Pondwing.Engine.Graphics;

public sealed partial class Camera
{
    [NotCloned]
    private List<Renderer>? shown;

    [NotCloned]
    private bool isDrawing;

    private Rect visible;

    /// <summary>Renders the view once, without the overlays, into a picture of the given size.</summary>
    public PixelTexture Capture(int width, int height) =>
        PixelTexture.Paint(width, height, painter => Draw(painter, new Rect(0, 0, width, height)));

    /// <summary>Draws every camera that shows on the screen, oldest first.</summary>
    internal static void DrawAll(Painter painter, Rect screen)
    {
        if (Main is null)
        {
            painter.Fill(screen, Colour.Black);
        }

        foreach (var camera in Running)
        {
            if (camera.Target is null)
            {
                using var saved = painter.Clip(screen);
                camera.Draw(painter, screen);
            }
        }
    }

    internal bool Sees(Renderer renderer) =>
        (Layers >> renderer.Owner.Layer & 1) != 0 && renderer.Bounds.Overlaps(visible);

    /// <summary>Draws the view over a rectangle of the painter's present space.</summary>
    internal void Draw(Painter painter, Rect area)
    {
        // A camera that sees its own target would never finish.
        if (isDrawing)
        {
            return;
        }

        isDrawing = true;
        painter.Fill(area, Background);

        // The world is flat: with perspective, all of it is drawn as if it lay at depth 0.
        var size = SizeAt(MathF.Abs(Transform.Position.Z));
        var pose = Matrix3x2.CreateRotation(float.DegreesToRadians(Transform.Angle)) * Matrix3x2.CreateTranslation(Transform.Position.XY);
        Matrix3x2.Invert(pose, out var fromWorld);
        visible = Rect.Around(Vector2.Zero, size).Transformed(pose);
        painter.Look(
            visible,
            fromWorld * Matrix3x2.CreateScale(area.Size / size) * Matrix3x2.CreateTranslation(area.Centre) * painter.ToDisplay);

        Renderer.Collect(this, shown ??= []);
        foreach (var renderer in shown)
        {
            renderer.Render(painter);
        }

        isDrawing = false;
    }
}

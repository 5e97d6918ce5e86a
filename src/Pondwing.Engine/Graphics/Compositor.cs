using SkiaSharp;

namespace Pondwing.Engine.Graphics;

/// <summary>Puts a frame's picture together: the cameras' views, then the overlays.</summary>
internal static class Compositor
{
    private static readonly List<Renderer> Overlays = [];

    public static void Draw(Painter painter, SKRect area)
    {
        var screen = new Rect(Vector2.Zero, Screen.Size);
        painter.Look(screen, Painter.Mapping(screen, area));
        using var saved = painter.Clip(screen);
        Camera.DrawAll(painter, screen);
        Renderer.Collect(null, Overlays);
        foreach (var overlay in Overlays)
        {
            overlay.Render(painter);
        }
    }
}

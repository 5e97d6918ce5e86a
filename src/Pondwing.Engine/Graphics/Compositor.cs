/*
 * Goes through the camera views and overlays twice for a frame: the first pass only notes covers
 * in the shared Occlusion, the second draws what no later cover hides. Both must meet the same
 * rectangles in the same order, since a running count matches them.
 */
using Pondwing.Engine.Graphics.Culling;
using Pondwing.Engine.Graphics.Sheets;
using SkiaSharp;

namespace Pondwing.Engine.Graphics;

/// <summary>Puts a frame's picture together: the cameras' views, then the overlays.</summary>
internal static class Compositor
{
    private static readonly List<Renderer> Overlays = [];
    private static readonly Occlusion Occlusion = new();

    public static void Draw(Painter painter, SKRect area)
    {
        painter.Occlusion = Occlusion;
        Occlusion.BeginSurvey(new Rect(area.Left, area.Top, area.Width, area.Height));
        DrawLayers(painter, area);
        Occlusion.BeginDrawing();
        PictureSheets.Refresh();
        DrawLayers(painter, area);
        // Pictures gathered since the last flush are still waiting here, and without this they
        // would be missing from the frame.
        painter.Flush();
        painter.Occlusion = null;
    }

    /// <summary>One pass over everything, from back to front.</summary>
    public static void DrawLayers(Painter painter, SKRect area)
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

/*
 * Finds the topmost graphic under the pointer and converts positions between screen, world and
 * local space. HitAny ranks the running canvases by Height and searches their trees with Hit,
 * which walks in the reverse of drawing order so that what is drawn last is found first.
 */
namespace Pondwing.Engine.Ui;

public sealed partial class Canvas
{
    /// <summary>
    /// Compared from left to right: overlays beat the rest, then higher Order, then lower Z, then
    /// higher Serial.
    /// </summary>
    private (bool, int, float, long) Height => (IsOverlay, Order, -Transform.Position.Z, Serial);

    /// <summary>A screen position in the own space of an object on a canvas.</summary>
    public static Vector2 ScreenToLocal(SceneObject member, Vector2 screenPosition)
    {
        var inWorld = member.GetInParents<Canvas>()?.ScreenToWorld(screenPosition) ?? screenPosition;
        return member.Transform.ToLocal(new Vector3(inWorld, 0)).XY;
    }

    /// <summary>Where a world position on this canvas appears on the screen.</summary>
    public Vector2 WorldToScreen(Vector2 position) =>
        IsOverlay || Camera.Main is not { } camera ? position : camera.WorldToScreen(new Vector3(position, 0));

    internal static Graphic? HitAny(Vector2 screenPosition)
    {
        (Canvas Canvas, Graphic Graphic)? top = null;
        foreach (var canvas in Running)
        {
            // A canvas takes the lead only if it ranks higher and something in it is hit, so an
            // empty spot on a high canvas lets lower ones answer.
            if (canvas.TakesPointer && !canvas.Transform.IsCollapsed && (canvas.IsOverlay || Camera.Main is not null)
                && (top is null || canvas.Height.CompareTo(top.Value.Canvas.Height) > 0)
                && Hit(canvas.Owner, canvas.ScreenToWorld(screenPosition)) is { } graphic)
            {
                top = (canvas, graphic);
            }
        }

        return top?.Graphic;
    }

    private static Graphic? Hit(SceneObject node, Vector2 point)
    {
        if (node.Get<CanvasGroup>() is { IsRunning: true, TakesPointer: false }
            || (node.Get<Clip>() is not null && !Covers(node, point)))
        {
            return null;
        }

        // Children come before the node's own graphic, and may be hit outside its rectangle unless
        // it has a Clip.
        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (Belongs(node.Children[i]) && Hit(node.Children[i], point) is { } above)
            {
                return above;
            }
        }

        return node.Get<Graphic>() is { IsRunning: true, TakesPointer: true } own && Covers(node, point) ? own : null;
    }

    /// <summary>
    /// A transform flattened to zero scale has no inverse and covers nothing.
    /// </summary>
    private static bool Covers(SceneObject node, Vector2 point) =>
        Matrix3x2.Invert(node.Transform.PlaneMatrix, out var toLocal)
        && node.Rectangle.LocalRect.Contains(Vector2.Transform(point, toLocal));

    private Vector2 ScreenToWorld(Vector2 position) =>
        IsOverlay || Camera.Main is not { } camera ? position : camera.ScreenToWorld(position).XY;
}

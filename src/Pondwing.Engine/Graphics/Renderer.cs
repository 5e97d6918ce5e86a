namespace Pondwing.Engine.Graphics;

/// <summary>
/// A component that draws. A higher <see cref="Order"/> is drawn over a lower; within an order, what has the lower z;
/// and then what was added later. Drawing reads the scene and changes nothing.
/// </summary>
public abstract class Renderer : Component
{
    private static readonly HashSet<Renderer> Running = [];

    public int Order { get; set; }

    /// <summary>What it covers in the world. Cameras skip it while that is out of view.</summary>
    public virtual Rect Bounds => LocalBounds.Transformed(Transform.PlaneMatrix);

    /// <summary>Drawn over all cameras, in screen pixels, and not by any of them.</summary>
    public virtual bool IsOverlay => false;

    protected abstract Rect LocalBounds { get; }

    /// <summary>Lists what a camera shows, or without one the overlays, from back to front.</summary>
    internal static void Collect(Camera? camera, List<Renderer> shown)
    {
        shown.Clear();
        foreach (var renderer in Running)
        {
            if (renderer.IsOverlay == camera is null && !renderer.Transform.IsCollapsed && (camera?.Sees(renderer) ?? true))
            {
                shown.Add(renderer);
            }
        }

        shown.Sort(static (a, b) =>
            (a.Order, -a.Transform.Position.Z, a.Serial).CompareTo((b.Order, -b.Transform.Position.Z, b.Serial)));
    }

    internal void Render(Painter painter)
    {
        try
        {
            painter.Place(Transform.PlaneMatrix);
            Draw(painter);
        }
        catch (Exception exception)
        {
            Faults.Report(exception);
        }
    }

    /// <summary>Draws; the painter starts in the object's own space.</summary>
    protected abstract void Draw(Painter painter);

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}

using Velk;

namespace Pondwing.Game.Data;

/// <summary>Publishes half the view's size in world units, and keeps two markers on the view's corners.</summary>
public sealed class aspectset : Component
{
    public static float vertExtent;
    public static float horzExtent;

    /// <summary>The markers of the top left and bottom right corners: both or neither.</summary>
    public SceneObject? tl, br;

    public static void ReStart()
    {
        vertExtent = CameraFinder.main.HalfHeight;
        horzExtent = vertExtent * Screen.Width / Screen.Height;
    }

    protected override void OnStart() => ReStart();

    protected override void OnFrame() => PlaceCorners(tl, br, horzExtent, vertExtent);

    internal static void PlaceCorners(SceneObject? tl, SceneObject? br, float halfWidth, float halfHeight)
    {
        if (tl.IsAlive() && br.IsAlive())
        {
            var centre = CameraFinder.main.Transform.Position.XY;
            var toCorner = new Vector2(-halfWidth, halfHeight);
            tl.Transform.Position = (centre + toCorner).WithZ();
            br.Transform.Position = (centre - toCorner).WithZ();
        }
    }
}

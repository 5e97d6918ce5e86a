namespace Velk;

// The edges and corners are those at the camera's own depth, which suits an orthographic camera.
public static partial class ExtensionMethods
{
    public static float Top(this Camera c) => c.TopRight().Y;

    public static float Bottom(this Camera c) => c.BottomRight().Y;

    public static float Left(this Camera c) => c.TopLeft().X;

    public static float Right(this Camera c) => c.TopRight().X;

    public static Vector3 BottomLeft(this Camera c) => Corner(c, 0, 0);

    public static Vector3 BottomRight(this Camera c) => Corner(c, 1, 0);

    public static Vector3 TopLeft(this Camera c) => Corner(c, 0, 1);

    public static Vector3 TopRight(this Camera c) => Corner(c, 1, 1);

    public static float Width(this Camera c) => c.Right() - c.Left();

    public static float Height(this Camera c) => c.Top() - c.Bottom();

    /// <summary>The pointer in the world, at z 0.</summary>
    public static Vector3 GetWorldMousePosition(this Camera c) => c.GetWorldMousePositionPerspective(0);

    /// <summary>The pointer's x and y at a distance in front of the camera, at z 0.</summary>
    public static Vector3 GetWorldMousePositionPerspective(this Camera c, float distance) =>
        c.ScreenToWorld(Mouse.Position, distance) with { Z = 0 };

    /// <summary>The renderer lies wholly outside the view; touching an edge counts as on screen.</summary>
    public static bool IsOffScreen(this Camera c, Renderer r) =>
        !Rect.Between(c.BottomLeft().XY, c.TopRight().XY).Overlaps(r.Bounds);

    public static Vector3 MoveTowardsCamera(this Vector3 v, float distance) =>
        v.MoveTowardsCamera(CameraFinder.position, distance);

    /// <summary>Turns the object as the camera is turned, or with its back to that. Needs no camera to exist.</summary>
    public static void Billboard(this Transform transform, bool flip = false)
    {
        if (CameraFinder.GetCamera() is { } camera)
        {
            transform.Rotation = camera.Transform.Rotation * Rotations.FromAngles(new Vector3(0, flip ? 180 : 0, 0));
        }
    }

    private static Vector3 Corner(Camera c, float x, float y) => c.ViewportToWorld(new Vector3(x, y, 0)) with { Z = 0 };
}

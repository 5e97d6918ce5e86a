namespace Velk;

/// <summary>The camera that gameplay works against, with shortcuts to its pose, its view and the pointer.</summary>
public static class CameraFinder
{
    private const float DefaultDepth = 10;
    private const float ParallelTolerance = 1e-6f;

    private static Camera? currentCamera;

    /// <summary>For scenes that have a camera. Where there may be none, ask <see cref="GetCamera"/>.</summary>
    public static Camera main => GetCamera()!;

    public static Vector3 forward => main.Transform.Forward;

    public static Vector3 right => main.Transform.Right;

    public static Vector3 up => main.Transform.Up;

    public static Vector3 position { get => main.Transform.Position; set => main.Transform.Position = value; }

    public static Vector3 localPosition
    {
        get => main.Transform.LocalPosition;
        set => main.Transform.LocalPosition = value;
    }

    public static Vector3 eulerAngles { get => main.Transform.Angles; set => main.Transform.Angles = value; }

    public static Vector3 localEulerAngles
    {
        get => main.Transform.LocalAngles;
        set => main.Transform.LocalAngles = value;
    }

    public static Vector2 viewportMousePosition => Mouse.Position / Screen.Size;

    public static Vector3 worldMousePosition => GetWorldMousePosition();

    /// <summary>The cached camera, looked up again when it is gone or its object is inactive.</summary>
    public static Camera? GetCamera()
    {
        if (!currentCamera.IsAlive() || !currentCamera.Owner.IsActiveInScene)
        {
            UpdateMainCamera();
        }

        return currentCamera;
    }

    public static void UpdateMainCamera() => currentCamera = Camera.Main;

    public static void UpdateMainCamera(Camera camera) => currentCamera = camera;

    /// <summary>The pointer in the world: at z 0, or with perspective where it meets the plane at this depth.</summary>
    public static Vector3 GetWorldMousePosition(float z = DefaultDepth)
    {
        if (main.FieldOfView is null)
        {
            return main.GetWorldMousePosition();
        }

        var sight = main.RayThrough(Mouse.Position);
        return sight.Direction.Z.Abs() < ParallelTolerance
            ? sight.Origin
            : sight.PointAt((z - sight.Origin.Z) / sight.Direction.Z);
    }

    /// <summary>Strictly inside the view of an orthographic camera.</summary>
    public static bool PointIsOnScreen(Vector3 point) =>
        main.Left() < point.X && point.X < main.Right() && main.Bottom() < point.Y && point.Y < main.Top();

    public static bool PointIsOnScreenPerspective(Vector3 point) =>
        main.WorldToViewport(point) is { X: > 0 and < 1, Y: > 0 and < 1 };

    /// <summary>The distance in the plane to the nearest point of the view; 0 inside it.</summary>
    public static float DistanceFromCameraEdge2d(Vector3 worldPosition)
    {
        var nearest = new Vector2(
            worldPosition.X.Clamp(main.Left(), main.Right()), worldPosition.Y.Clamp(main.Bottom(), main.Top()));
        return Vector2.Distance(worldPosition.XY, nearest);
    }

    public static Vector3 DirectionToCamera(Vector3 worldPosition) => (position - worldPosition).Direction();
}

namespace Pondwing.Engine.Graphics;

/// <summary>
/// Shows the world on the screen, or in a <see cref="RenderTexture"/>. Its viewport runs from (0, 0) at the bottom
/// left to (1, 1); the z of a viewport or screen point is the distance in front of the camera.
/// </summary>
public sealed partial class Camera : Component
{
    private static readonly List<Camera> Running = [];

    /// <summary>The oldest running camera that shows on the screen.</summary>
    public static Camera? Main => Running.Find(camera => camera.Target is null);

    /// <summary>Half the height of the view in world units: the orthographic size.</summary>
    public float HalfHeight { get; set; } = 5;

    /// <summary>The vertical angle of view in degrees, for a camera with perspective; null for an orthographic one.</summary>
    public float? FieldOfView { get; set; }

    public Colour Background { get; set; } = Colour.Black;

    /// <summary>One bit for each layer that is shown.</summary>
    public uint Layers { get; set; } = uint.MaxValue;

    public RenderTexture? Target
    {
        get;
        set
        {
            field = value;
            value?.Source = this;
        }
    }

    /// <summary>Width over height.</summary>
    public float Aspect => Target is { } target ? target.Size.X / target.Size.Y : Screen.Aspect;

    /// <summary>The part of the world in view, for an upright orthographic camera.</summary>
    public Rect View => Rect.Around(Transform.Position.XY, SizeAt(0));

    /// <summary>Makes the object "Main Camera", ten units in front of the world's origin.</summary>
    public static Camera Create(float halfHeight = 5) =>
        new SceneObject("Main Camera").At(0, 0, -10).Add(new Camera { HalfHeight = halfHeight });

    public Vector3 ViewportToWorld(Vector3 point)
    {
        var ahead = new Vector3((point.XY - new Vector2(0.5f)) * SizeAt(point.Z), point.Z);
        return Transform.Position + Vector3.Transform(ahead, Transform.Rotation);
    }

    public Vector3 WorldToViewport(Vector3 point)
    {
        var ahead = Vector3.Transform(point - Transform.Position, Quaternion.Inverse(Transform.Rotation));
        return new Vector3((ahead.XY / SizeAt(ahead.Z)) + new Vector2(0.5f), ahead.Z);
    }

    public Vector3 ScreenToWorld(Vector2 point, float distance = 0) => ViewportToWorld(new Vector3(point / Screen.Size, distance));

    public Vector2 WorldToScreen(Vector3 point) => WorldToViewport(point).XY * Screen.Size;

    /// <summary>The line of sight through a point of the screen.</summary>
    public Ray RayThrough(Vector2 screenPoint)
    {
        var origin = ScreenToWorld(screenPoint);
        return new Ray(origin, (ScreenToWorld(screenPoint, 1) - origin).Direction());
    }

    protected override void OnEnable()
    {
        Running.Add(this);
        Running.Sort(static (a, b) => a.Serial.CompareTo(b.Serial));
    }

    protected override void OnDisable() => Running.Remove(this);

    private Vector2 SizeAt(float distance) =>
        new Vector2(Aspect, 1) * 2 * (FieldOfView is { } angle ? distance * float.TanPi(angle / 360) : HalfHeight);
}

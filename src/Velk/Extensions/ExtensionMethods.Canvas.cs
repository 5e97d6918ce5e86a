namespace Velk;

public static partial class ExtensionMethods
{
    private const int RegularCanvasOrder = 100;

    private static Vector2 ViewportCentre => new(0.5f);

    /// <summary>Measured from the corner, so not the inverse of <see cref="CanvasToViewportPosition"/>.</summary>
    public static Vector2 ViewportToCanvasPosition(this Canvas canvas, Vector2 v) => v * canvas.Size;

    /// <summary>For a position measured from the canvas's centre.</summary>
    public static Vector2 CanvasToViewportPosition(this Canvas canvas, Vector2 p) => p / canvas.Size + ViewportCentre;

    /// <summary>For a position measured from the canvas's centre.</summary>
    public static Vector2 CanvasToWorldPosition(this Canvas canvas, Vector2 p) =>
        CameraFinder.main.ViewportToWorld(canvas.CanvasToViewportPosition(p).WithZ()).XY;

    /// <summary>Measured from the canvas's centre.</summary>
    public static Vector2 WorldToCanvasPosition(this Canvas canvas, Vector3 worldPosition) =>
        (CameraFinder.main.WorldToViewport(worldPosition).XY - ViewportCentre) * canvas.Size;

    /// <summary>The part of the canvas free of notches, measured from its bottom left corner.</summary>
    public static Rect GetLocalSafeArea(this Canvas canvas) => Rect.Between(
        canvas.ViewportToCanvasPosition(Screen.SafeArea.Min / Screen.Size),
        canvas.ViewportToCanvasPosition(Screen.SafeArea.Max / Screen.Size));

    public static float GetLocalSafeOffsetTop(this Canvas canvas) => canvas.GetLocalSafeArea().Top - canvas.Size.Y / 2;

    public static float GetLocalSafeOffsetBottom(this Canvas canvas) =>
        canvas.Size.Y / 2 + canvas.GetLocalSafeArea().Bottom;

    /// <summary>The position in the space of the nearest canvas. Rotations are ignored.</summary>
    public static Vector3 GetCanvasPosition(this Transform transform)
    {
        var position = Vector3.Zero;
        for (var level = transform; level is not null && level.Owner.Get<Canvas>() is null; level = level.Parent)
        {
            position = level.LocalPosition + position * level.LocalScale;
        }

        return position;
    }

    /// <summary>Makes it an overlay that takes the pointer and is 1080 units high on any screen.</summary>
    public static void SetUpAsRegularCanvas(this Canvas canvas)
    {
        var scaler = canvas.Owner.GetOrAdd<CanvasScaler>();
        scaler.ReferenceResolution = new Vector2(Screen.DefaultWidth, Screen.DefaultHeight);
        scaler.MatchHeight = 1;
        canvas.Order = RegularCanvasOrder;
        canvas.TakesPointer = true;
        canvas.Mode = CanvasMode.Overlay;
    }

    public static Image AddImage(this Canvas canvas, float width = 100, float height = 100, string name = "Image") =>
        AddElement(canvas, name, width, height).Add<Image>();

    public static Label AddText(this Canvas canvas, float width = 100, float height = 100, string label = "Text") =>
        AddElement(canvas, label, width, height).Add(new Label { Text = label, RichText = true, FitRectangle = true });

    private static SceneObject AddElement(Canvas canvas, string name, float width, float height)
    {
        var element = SceneObject.WithRectangle(name, canvas.Owner).At(0, 0);
        element.Rectangle.Size = new Vector2(width, height);
        return element;
    }
}

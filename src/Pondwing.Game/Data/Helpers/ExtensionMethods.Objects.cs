/*
 * One-call helpers for tinted things, scene objects and cameras. The camera's edges all come from
 * two corners: Left and Bottom read BottomLeft, Right and Top read TopRight, and each call
 * projects the corner afresh, so the result follows a camera that moves.
 */
namespace Pondwing.Game;

public static partial class ExtensionMethods
{
    /// <summary>Sets the alpha of a sprite, an image or a label, and keeps its colour.</summary>
    public static void SetAlpha(this ITinted sr, float t) => sr.Colour = sr.Colour.WithAlpha(t);
    public static void SetAlpha(this ITinted sr, double t) => sr.SetAlpha((float)t);

    /// <summary>
    /// May be null, so a caller has to check, as AttachImage does with "?.".
    /// </summary>
    public static SpriteRenderer? GetSpriteRenderer(this SceneObject rt) => rt.Get<SpriteRenderer>();
    public static SceneObject GetChild(this SceneObject g, int id) => g.Children[id];

    /// <summary>The first direct child with exactly this name.</summary>
    public static SceneObject? GetChild(this SceneObject g, string name) =>
        name.Contains('/') ? g.Children.FirstOrDefault(child => child.Name == name) : g.FindChild(name);

    /// <summary>
    /// The depth that the camera gives is dropped by XY and replaced by the default of WithZ.
    /// </summary>
    public static Vector3 GetWorldMousePosition(this Camera camera) => camera.ScreenToWorld(Mouse.Position).XY.WithZ();
    public static Vector3 BottomLeft(this Camera camera) => camera.ViewportToWorld(Vector3.Zero).XY.WithZ();
    public static Vector3 TopRight(this Camera camera) => camera.ViewportToWorld(new Vector3(1, 1, 0)).XY.WithZ();
    public static float Top(this Camera camera) => camera.TopRight().Y;
    public static float Bottom(this Camera camera) => camera.BottomLeft().Y;
    public static float Left(this Camera camera) => camera.BottomLeft().X;
    public static float Right(this Camera camera) => camera.TopRight().X;
}

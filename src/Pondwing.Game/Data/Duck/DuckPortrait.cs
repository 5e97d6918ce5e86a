namespace Pondwing.Game.Data;

/// <summary>Shows a live duck on an interface screen, through a camera of its own far outside the scene.</summary>
public static class DuckPortrait
{
    // Room for the tallest hat at the top of a jump for joy.
    private const float HalfHeight = 2.1f;
    private const float ViewAboveDuck = 0.75f;
    private const float StudioY = -2000;
    private const float StudioSpacing = 10;
    private const int MostStudios = 100;
    private const int ViewPixels = 512;

    /// <summary>A layer of its own keeps out the backdrop, which fills the view of any camera.</summary>
    private const int Layer = 29;

    private static int studios;

    /// <summary>
    /// Puts a duck from <see cref="DuckPicture"/> on a screen, and gives back the rectangle that shows it.
    /// </summary>
    /// <param name="x">Where its feet are, in pixels from the parent's centre.</param>
    /// <param name="y">The height of its soles, likewise.</param>
    /// <param name="scale">At 1 the duck is 230 pixels high without a hat.</param>
    /// <param name="cameraName">The name of the camera, whose child the duck becomes.</param>
    public static SceneObject OnScreen(
        this SceneObject duck, SceneObject parent, float x, float y, float scale = 1, string cameraName = "Duck Camera")
    {
        var view = new RenderTexture(ViewPixels, ViewPixels);
        var studio = new SceneObject(cameraName).At(studios++ % MostStudios * StudioSpacing, StudioY);
        studio.Add(
            new Camera { HalfHeight = HalfHeight, Background = Colour.Clear, Layers = 1u << Layer, Target = view });
        duck.SetParent(studio, keepWorldPose: false);
        foreach (var part in duck.At(0, -ViewAboveDuck).SelfAndDescendants())
        {
            part.Layer = Layer;
        }

        var portrait = SceneObject.WithRectangle(cameraName + " View", parent);
        var soles = HalfHeight - ViewAboveDuck - DuckPicture.FeetDepth;
        portrait.Rectangle.Pivot = new Vector2(0.5f, soles / (2 * HalfHeight));
        portrait.Rectangle.Size = new Vector2(2 * HalfHeight * Sprite.UnitPixels * scale);
        portrait.Rectangle.AnchoredPosition = new Vector2(x, y);
        return portrait.With(new Image { Sprite = new Sprite(view), TakesPointer = false });
    }
}

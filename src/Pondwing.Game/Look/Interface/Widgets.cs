namespace Pondwing.Game.Look;

/// <summary>
/// The one set of parts that every screen is made of. Each is made at the centre of the parent that it is called on,
/// under the name given, in pixels of the 1920 x 1080 screen; <see cref="Arranging"/> places it. This file has the
/// canvases and surfaces.
/// </summary>
public static partial class Widgets
{
    private const float BubbleTailRise = 14;

    /// <summary>A canvas over everything that the cameras show.</summary>
    public static SceneObject Overlay(string name = "Canvas", int order = 0) => Canvas.Create(name, order).Owner;

    /// <summary>
    /// A canvas over the view of the main camera, which must exist and stand still. Sprites of a higher order, such as
    /// ducks and confetti, stand in front of it.
    /// </summary>
    public static SceneObject Underlay(string name, int order) => Canvas.Create(name, order, CanvasMode.Camera).Owner;

    /// <summary>
    /// A canvas in the world, at 100 pixels to the unit. It is drawn while its own rectangle is in view.
    /// </summary>
    public static SceneObject Board(string name, SceneObject? parent, float width, float height, int order) =>
        SceneObject.WithRectangle(name, parent).Sized(width, height).Scaled(1 / Sprite.UnitPixels)
            .With(new Canvas { Mode = CanvasMode.World, Order = order });

    /// <summary>An invisible holder that fills its parent.</summary>
    public static SceneObject Group(this SceneObject parent, string name) =>
        SceneObject.WithRectangle(name, parent).Filling();

    public static SceneObject Group(this SceneObject? parent, string name, float width, float height) =>
        SceneObject.WithRectangle(name, parent).Sized(width, height);

    /// <summary>Cream in a wooden frame. Keep the contents 45 from its edges.</summary>
    public static SceneObject Panel(this SceneObject? parent, string name, float width, float height) =>
        parent.Surface(name, "ui/panel", width, height);

    /// <summary>A sunken area inside a panel.</summary>
    public static SceneObject Well(this SceneObject parent, string name, float width, float height) =>
        parent.Surface(name, "ui/well", width, height);

    /// <summary>A wooden plank, for titles.</summary>
    public static SceneObject Sign(this SceneObject parent, string name, float width, float height = 110) =>
        parent.Surface(name, "ui/sign", width, height);

    /// <summary>
    /// A cream strip with round ends, for a line of text over the game. The pointer passes through it.
    /// </summary>
    public static SceneObject Pill(this SceneObject parent, string name, float width, float height = 76) =>
        parent.Surface(name, "ui/pill", width, height, takesPointer: false);

    /// <summary>A speech bubble. Its tail hangs at an x from the middle and points outward.</summary>
    public static SceneObject Bubble(this SceneObject parent, string name, float width, float height, float tailX)
    {
        var bubble = parent.Surface(name, "ui/bubble", width, height, takesPointer: false);
        var tail = bubble.Picture("Tail", "ui/bubble_tail").Owner;
        tail.Pin(Alignment.Bottom, tailX, BubbleTailRise + 8 - tail.Rectangle.Size.Y).Scaled(tailX > 0 ? -1 : 1, 1);
        return bubble;
    }

    /// <summary>
    /// A panel over a veil that dims the screen and stops the pointer. It pops up whenever the object returned is
    /// active and in the middle of its parent; deactivating it or moving it away hides it.
    /// </summary>
    public static SceneObject Dialog(
        this SceneObject parent, string name, float width, float height, out SceneObject window,
        string windowName = "Window")
    {
        var dialog = parent.Group(name);
        dialog.Group("Veil").With(new Image { Colour = Palette.Veil });
        window = dialog.Panel(windowName, width, height);
        return dialog.With(new DialogEntrance(dialog.Add<CanvasGroup>(), window.Transform));
    }

    /// <summary>A picture at its own size. The pointer passes through it.</summary>
    public static Image Picture(this SceneObject parent, string name, string path)
    {
        var size = Sprite.Require(path).Part.Size;
        return parent.Picture(name, path, size.X, size.Y);
    }

    /// <summary>A picture that is fitted into a box.</summary>
    public static Image Picture(this SceneObject parent, string name, string path, float width, float height) =>
        parent.Group(name, width, height)
            .Add(new Image { Sprite = Sprite.Require(path), KeepAspect = true, TakesPointer = false });

    public static Image Symbol(this SceneObject parent, Icon icon, float size = 80, string? name = null) =>
        parent.Picture(name ?? $"{icon} Icon", icon.Path(), size, size);

    /// <summary>Slowly turning rays, to stand behind a prize.</summary>
    public static Image Rays(this SceneObject parent, float size)
    {
        var rays = parent.Picture("Rays", "ui/rays", size, size).Coloured(Palette.Gold);
        rays.Owner.Add(new Sway { Spin = -14 });
        return rays;
    }

    private static SceneObject Surface(
        this SceneObject? parent, string name, string path, float width, float height, bool takesPointer = true) =>
        parent.Group(name, width, height)
            .With(new Image { Sprite = Sprite.Require(path), TakesPointer = takesPointer });
}

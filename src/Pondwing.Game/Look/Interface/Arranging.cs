namespace Pondwing.Game.Look;

/// <summary>Chained setters that place a widget and hand it back. Positions count from the parent's centre.</summary>
public static class Arranging
{
    public static SceneObject Sized(this SceneObject widget, float width, float height)
    {
        widget.Rectangle.Size = new Vector2(width, height);
        return widget;
    }

    /// <summary>
    /// Ties a widget to a side or corner of its parent. The gaps are measured inward from the parent's edge to the
    /// widget's; along an axis on which it is centred, they are plain offsets. Set the size first.
    /// </summary>
    public static SceneObject Pin(this SceneObject widget, Alignment place, float x = 0, float y = 0)
    {
        var anchor = place.Fraction();
        var inward = Vector2.One - (2 * anchor);
        var gap = new Vector2(inward.X == 0 ? x : x * inward.X, inward.Y == 0 ? y : y * inward.Y);
        widget.Rectangle.AnchorTo(anchor);
        widget.Rectangle.AnchoredPosition = gap + (inward * widget.Rectangle.Size / 2);
        return widget;
    }

    /// <summary>Makes a widget fill its parent but for a margin.</summary>
    public static SceneObject Filling(this SceneObject widget, float margin = 0)
    {
        widget.Rectangle.Stretch(margin);
        return widget;
    }

    public static T At<T>(this T widget, float x, float y)
        where T : Component => Keeping(widget, widget.Owner.At(x, y));

    /// <inheritdoc cref="Pin(SceneObject, Alignment, float, float)"/>
    public static T Pin<T>(this T widget, Alignment place, float x = 0, float y = 0)
        where T : Component => Keeping(widget, widget.Owner.Pin(place, x, y));

    /// <summary>Sets a button astride the bottom edge of its panel.</summary>
    public static Button AtFoot(this Button button, float x = 0) =>
        button.Pin(Alignment.Bottom, x, 20 - (button.Owner.Rectangle.Size.Y / 2));

    public static T Inactive<T>(this T widget)
        where T : Component => Keeping(widget, widget.Owner.Inactive());

    public static T Coloured<T>(this T graphic, Colour colour)
        where T : Graphic
    {
        graphic.Colour = colour;
        return graphic;
    }

    public static Label Aligned(this Label label, Alignment alignment)
    {
        label.Alignment = alignment;
        return label;
    }

    /// <summary>The first label in a widget: a button's words, a counter's number.</summary>
    public static Label Label(this SceneObject widget) =>
        widget.GetInChildren<Label>(includeInactive: true)
            ?? throw new InvalidOperationException($"\"{widget}\" has no label.");

    private static T Keeping<T>(T widget, SceneObject _) => widget;
}

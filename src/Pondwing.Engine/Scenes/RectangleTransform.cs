namespace Pondwing.Engine.Scenes;

/// <summary>
/// The transform of an interface object: a rectangle tied to its parent's rectangle by two anchors, given as
/// fractions of the parent from its bottom left. With the anchors apart it stretches with the parent.
/// </summary>
public sealed class RectangleTransform : Transform
{
    private static readonly Vector2 Middle = new(0.5f);

    internal RectangleTransform()
    {
    }

    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Middle;

    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Middle;

    /// <summary>The point of the rectangle, as a fraction of it, that is placed, turned and scaled about.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = Middle;

    /// <summary>How much larger the rectangle is than the span between its anchors.</summary>
    public Vector2 ExtraSize { get; set => Change(ref field, value); } = new(100);

    /// <summary>The pivot's distance from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => Offset.XY;
        set => Offset = new Vector3(value, Offset.Z);
    }

    public Vector2 Size
    {
        get => AnchorSpan + ExtraSize;
        set => ExtraSize = value - AnchorSpan;
    }

    /// <summary>The rectangle in the object's own space, where the pivot is (0, 0).</summary>
    public Rect LocalRect
    {
        get
        {
            var size = Size;
            return new Rect(-Pivot * size, size);
        }
    }

    public Rect WorldRect => LocalRect.Transformed(PlaneMatrix);

    private protected override Vector2 Origin =>
        ParentRect.PointAt(AnchorMin + ((AnchorMax - AnchorMin) * Pivot));

    private Vector2 AnchorSpan => AnchorMin == AnchorMax ? Vector2.Zero : ParentRect.Size * (AnchorMax - AnchorMin);

    private Rect ParentRect => Parent is RectangleTransform parent ? parent.LocalRect : default;

    /// <summary>Ties the rectangle to one point of its parent.</summary>
    public void AnchorTo(Vector2 anchor) => AnchorMin = AnchorMax = anchor;

    /// <summary>Makes the rectangle fill its parent but for a margin on each side.</summary>
    public void Stretch(float margin = 0)
    {
        (AnchorMin, AnchorMax, Pivot) = (Vector2.Zero, Vector2.One, Middle);
        ExtraSize = new Vector2(-2 * margin);
        AnchoredPosition = Vector2.Zero;
    }
}

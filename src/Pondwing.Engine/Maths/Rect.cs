namespace Pondwing.Engine.Maths;

/// <summary>An upright rectangle, with y upward: the bounds of a picture or collider, a view, a panel.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Size)
{
    public Rect(float left, float bottom, float width, float height)
        : this(new Vector2(left, bottom), new Vector2(width, height))
    {
    }

    public Vector2 Max => Min + Size;

    public Vector2 Centre => Min + Extents;

    /// <summary>Half the size.</summary>
    public Vector2 Extents => Size / 2;

    public float Left => Min.X;

    public float Right => Min.X + Size.X;

    public float Bottom => Min.Y;

    public float Top => Min.Y + Size.Y;

    public float Width => Size.X;

    public float Height => Size.Y;

    public static Rect Around(Vector2 centre, Vector2 size) => new(centre - (size / 2), size);

    public static Rect Between(Vector2 corner, Vector2 opposite) =>
        new(Vector2.Min(corner, opposite), Vector2.Abs(opposite - corner));

    /// <summary>The point at fractions of the width and height, from the bottom left.</summary>
    public Vector2 PointAt(Vector2 fraction) => Min + (Size * fraction);

    public bool Contains(Vector2 point) => point.X >= Left && point.X <= Right && point.Y >= Bottom && point.Y <= Top;

    public bool Overlaps(Rect other) =>
        other.Left <= Right && other.Right >= Left && other.Bottom <= Top && other.Top >= Bottom;

    public Rect Union(Rect other) => Between(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    /// <summary>What lies in both; of no size where they do not meet.</summary>
    public Rect Intersection(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        return new Rect(min, Vector2.Max(Vector2.Zero, Vector2.Min(Max, other.Max) - min));
    }

    public Rect Including(Vector2 point) => Union(new Rect(point, Vector2.Zero));

    public Rect Grown(float margin) => Around(Centre, Size + new Vector2(2 * margin));

    /// <summary>The upright rectangle around this one after it has been moved, turned and scaled.</summary>
    public Rect Transformed(Matrix3x2 matrix) => Around(
        Vector2.Transform(Centre, matrix),
        Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * Width) + Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * Height));
}

namespace Pondwing.Engine.Physics.Shapes;

/// <summary>A collider's shape as convex pieces, kept both in its own space and as last placed in the world.</summary>
internal sealed class Figure
{
    private readonly List<Range> pieces = [];
    private readonly List<Vector2> local = [];
    private Vector2[] placed = [];
    private float radius;

    /// <summary>Above 0 for a circle, whose only corner is its centre.</summary>
    public float LocalRadius { get; set; }

    public int Count => pieces.Count;

    public Rect Bounds { get; private set; }

    public Convex this[int index] => new(placed.AsSpan(pieces[index]), radius);

    public void Clear()
    {
        pieces.Clear();
        local.Clear();
    }

    public void Add(params ReadOnlySpan<Vector2> corners)
    {
        pieces.Add(local.Count..(local.Count + corners.Length));
        local.AddRange(corners);
    }

    public void Place(Matrix3x2 matrix)
    {
        if (placed.Length != local.Count)
        {
            placed = new Vector2[local.Count];
        }

        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var i = 0; i < placed.Length; i++)
        {
            placed[i] = Vector2.Transform(local[i], matrix);
            (low, high) = (Vector2.Min(low, placed[i]), Vector2.Max(high, placed[i]));
        }

        // A circle stays round under an uneven scale, and takes the larger one.
        radius = LocalRadius * MathF.Max(float.Hypot(matrix.M11, matrix.M12), float.Hypot(matrix.M21, matrix.M22));
        Bounds = placed.Length == 0 ? new Rect(matrix.Translation, default) : Rect.Between(low, high).Grown(radius);
    }

    public bool Contains(Vector2 point)
    {
        for (var i = 0; i < Count; i++)
        {
            if (this[i].Contains(point))
            {
                return true;
            }
        }

        return false;
    }

    public bool Overlaps(Figure other)
    {
        for (var i = 0; i < Count; i++)
        {
            for (var j = 0; j < other.Count; j++)
            {
                if (this[i].Overlaps(other[j]))
                {
                    return true;
                }
            }
        }

        return false;
    }
}

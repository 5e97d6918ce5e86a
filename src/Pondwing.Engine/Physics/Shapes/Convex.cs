namespace Pondwing.Engine.Physics.Shapes;

/// <summary>
/// One convex piece of a collider: a circle (one corner and a radius), a segment (two corners) or a polygon.
/// Triggers and queries test these directly, because the library's sensors need a dynamic body and its queries see
/// the world only as it was at the last step.
/// </summary>
internal readonly ref struct Convex(ReadOnlySpan<Vector2> corners, float radius)
{
    public ReadOnlySpan<Vector2> Corners { get; } = corners;

    public float Radius { get; } = radius;

    private bool IsCircle => Corners.Length == 1;

    public static float Cross(Vector2 a, Vector2 b) => (a.X * b.Y) - (a.Y * b.X);

    public bool Contains(Vector2 point)
    {
        if (IsCircle)
        {
            return Vector2.DistanceSquared(point, Corners[0]) <= Radius * Radius;
        }

        // Mirroring reverses the winding, so the point only has to be on the same side of every edge.
        bool left = false, right = false;
        for (var i = 0; i < Corners.Length; i++)
        {
            float side = Cross(Edge(i), point - Corners[i]);
            left |= side > 0;
            right |= side < 0;
        }

        return left != right;
    }

    public bool Overlaps(Convex other)
    {
        if (other.IsCircle)
        {
            return IsWithin(other.Radius, other.Corners[0]);
        }

        return IsCircle ? other.IsWithin(Radius, Corners[0]) : !Separates(other) && !other.Separates(this);
    }

    /// <summary>
    /// Finds how far along a line (0 to 1) it first meets this piece. A line that starts inside hits at 0.
    /// </summary>
    public bool Cast(Vector2 from, Vector2 line, out float fraction, out Vector2 normal)
    {
        fraction = float.MaxValue;
        normal = line == Vector2.Zero ? Vector2.UnitY : -Vector2.Normalize(line);
        if (Contains(from))
        {
            fraction = 0;
        }
        else if (IsCircle)
        {
            Vector2 away = from - Corners[0];
            float a = line.LengthSquared(), b = Vector2.Dot(away, line);
            float discriminant = (b * b) - (a * (away.LengthSquared() - (Radius * Radius)));
            if (b < 0 && discriminant >= 0)
            {
                fraction = (-b - MathF.Sqrt(discriminant)) / a;
                normal = Vector2.Normalize(away + (line * fraction));
            }
        }
        else
        {
            for (var i = 0; i < Corners.Length; i++)
            {
                Vector2 edge = Edge(i), toCorner = Corners[i] - from;
                float turn = Cross(line, edge);
                float alongLine = Cross(toCorner, edge) / turn, alongEdge = Cross(toCorner, line) / turn;
                if (alongEdge is >= 0 and <= 1 && alongLine >= 0 && alongLine < fraction)
                {
                    fraction = alongLine;
                    normal = Vector2.Normalize(new Vector2(-edge.Y, edge.X)) * MathF.Sign(turn);
                }
            }
        }

        return fraction <= 1;
    }

    private Vector2 Edge(int index) => Corners[(index + 1) % Corners.Length] - Corners[index];

    private bool IsWithin(float distance, Vector2 point)
    {
        float reach = distance + Radius;
        for (var i = 0; i < Corners.Length; i++)
        {
            Vector2 edge = Edge(i), toPoint = point - Corners[i];
            float along =
                edge == Vector2.Zero ? 0 : Math.Clamp(Vector2.Dot(toPoint, edge) / edge.LengthSquared(), 0, 1);
            if (Vector2.DistanceSquared(toPoint, edge * along) <= reach * reach)
            {
                return true;
            }
        }

        return Contains(point);
    }

    private bool Separates(Convex other)
    {
        for (var i = 0; i < Corners.Length; i++)
        {
            (float low, float high) = Across(Edge(i), Corners[i]);
            (float otherLow, float otherHigh) = other.Across(Edge(i), Corners[i]);
            if (high < otherLow || otherHigh < low)
            {
                return true;
            }
        }

        return false;
    }

    private (float Low, float High) Across(Vector2 edge, Vector2 origin)
    {
        float low = float.MaxValue, high = float.MinValue;
        foreach (Vector2 corner in Corners)
        {
            float side = Cross(edge, corner - origin);
            low = MathF.Min(low, side);
            high = MathF.Max(high, side);
        }

        return (low, high);
    }
}

namespace Pondwing.Game.World;

/// <summary>
/// The lie of a track, laid from left to right. What is drawn dips under water and into gaps; what racers travel on
/// runs just under the surface and straight across, so that none can sink or fall out of the race.
/// </summary>
public sealed class Course
{
    /// <summary>How far below its banks the drawn ground dips: out of view.</summary>
    public const float GapDepth = 9;

    private const float CurveStep = 0.4f;

    /// <summary>Half the width of ground that a prop needs.</summary>
    private const float PropFoot = 0.8f;

    /// <summary>How far the ground may rise across a prop's foot; on steeper ground it would sink into the slope.</summary>
    private const float SteepestFoot = 0.2f;

    private readonly List<(float From, float To)> bare = [];

    public Course(Vector2 start) => Go(start);

    /// <summary>As far as the course has been laid.</summary>
    public Vector2 End { get; private set; }

    public List<Vector2> Drawn { get; } = [];

    public List<Vector2> Solid { get; } = [];

    /// <summary>Lays ground in a straight line and gives its end.</summary>
    public Vector2 Go(float across, float up = 0) => Go(End + new Vector2(across, up));

    /// <summary>Lays ground along a height that is given for each share of the length.</summary>
    public void Curve(float length, Func<float, float> height)
    {
        var (from, steps) = (End, (int)MathF.Ceiling(length / CurveStep));
        for (var step = 1f; step <= steps; step++)
        {
            Go(from + new Vector2(length * step / steps, height(step / steps)));
        }
    }

    /// <summary>Leaves a gap, which racers cross by way of some points, measured from its near bank.</summary>
    public Rect Gap(float length, float rise, params ReadOnlySpan<Vector2> crossing)
    {
        var near = End;
        foreach (var point in crossing)
        {
            Solid.Add(near + point);
        }

        var gap = new Rect(near.X, near.Y + MathF.Min(rise, 0) - GapDepth, length, GapDepth);
        Drawn.AddRange(gap.Min, new Vector2(gap.Right, gap.Bottom));
        KeepBare(gap.Left, gap.Right);
        Go(length, rise);
        return gap;
    }

    /// <summary>Keeps props off a stretch.</summary>
    public void KeepBare(float from, float to) => bare.Add((from - PropFoot, to + PropFoot));

    /// <summary>The height at which racers travel.</summary>
    public float HeightAt(float x)
    {
        var next = 1;
        while (next < Solid.Count - 1 && Solid[next].X <= x)
        {
            next++;
        }

        var (from, to) = (Solid[next - 1], Solid[next]);
        return Scalar.Blend(from.Y, to.Y, Scalar.Progress(from.X, to.X, x));
    }

    /// <summary>
    /// Where a prop stands, sunk so that no corner hangs in the air; null where none can, as on a gap or a steep slope.
    /// </summary>
    public float? PropHeightAt(float x)
    {
        foreach (var (from, to) in bare)
        {
            if (x > from && x < to)
            {
                return null;
            }
        }

        var (behind, ahead) = (HeightAt(x - (PropFoot / 2)), HeightAt(x + (PropFoot / 2)));
        return MathF.Abs(ahead - behind) > SteepestFoot ? null : MathF.Min(behind, ahead);
    }

    private Vector2 Go(Vector2 point)
    {
        Drawn.Add(point);
        Solid.Add(point);
        return End = point;
    }
}

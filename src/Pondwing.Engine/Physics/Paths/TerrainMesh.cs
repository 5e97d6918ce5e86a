/*
 * Closes a terrain's points into an outline, cuts it into convex pieces for the fill, and sorts
 * each stretch between neighbouring points into edge strip or outlined cliff. The constructor
 * settles all of this geometry, while Draw reads colours and line width from the terrain each
 * time. New points, depth or sprites therefore need a new mesh, but a new colour does not.
 */
using Pondwing.Engine.Physics.Shapes;

namespace Pondwing.Engine.Physics;

/// <summary>What a path terrain draws, worked out once from its points.</summary>
internal sealed class TerrainMesh : IDisposable
{
    /// <summary>A stretch that rises more than this for each unit across is a cliff, and gets no edge strip.</summary>
    private const float SteepestEdge = 2.2f;

    private readonly PathTerrain terrain;
    private readonly List<(Vector2 From, Vector2 To)> cliffs = [];
    private readonly PatternMesh? fill;
    private readonly PatternMesh? edge;

    public TerrainMesh(PathTerrain terrain)
    {
        this.terrain = terrain;
        List<Vector2> outline = [.. terrain.Points];
        if (!terrain.IsClosed)
        {
            // With depth 10 and a lowest point at -2 the far side lies at -12; with depth -5 and a
            // highest point at 3, at 8.
            var far =
                (terrain.Depth < 0 ? outline.Max(point => point.Y) : outline.Min(point => point.Y)) - terrain.Depth;
            outline.AddRange(outline[^1] with { Y = far }, outline[0] with { Y = far });
        }

        Bounds = outline.Aggregate(new Rect(outline[0], default), (bounds, point) => bounds.Including(point))
            .Grown(terrain.Edge?.Size.Y ?? terrain.OutlineWidth);
        fill = terrain.Fill is null ? null : new PatternMesh(terrain.Fill, repeatsUpward: true);
        edge = terrain.Edge is null ? null : new PatternMesh(terrain.Edge, repeatsUpward: false);
        AddFill([.. outline]);

        var winding = MathF.Sign(Triangulation.SignedArea([.. outline]));
        // The terrain's own points come first in the outline, so an open path stops before the
        // added sides, and a closed one wraps round to its first point.
        for (var i = 0; i < terrain.Points.Count - (terrain.IsClosed ? 0 : 1); i++)
        {
            AddStretch(outline[i], outline[(i + 1) % outline.Count], winding);
        }
    }

    public Rect Bounds { get; }

    public void Draw(Painter painter)
    {
        fill?.Draw(painter, terrain.Colour);
        edge?.Draw(painter, terrain.Colour);
        foreach (var (from, to) in cliffs)
        {
            painter.DrawLine(from, to, terrain.OutlineWidth, terrain.OutlineColour);
        }
    }

    public void Dispose()
    {
        fill?.Dispose();
        edge?.Dispose();
    }

    private void AddFill(Vector2[] outline)
    {
        var figure = new Figure();
        Triangulation.AddTo(figure, outline);
        // The indexer reads placed corners, and there are none until Place has run.
        figure.Place(Matrix3x2.Identity);
        for (var i = 0; i < figure.Count; i++)
        {
            fill?.Add(figure[i].Corners, figure[i].Corners);
        }
    }

    /// <summary>The strip is sheared, not turned, so that it never folds at a bend and grass stays upright.</summary>
    private void AddStretch(Vector2 from, Vector2 to, int winding)
    {
        var run = to - from;
        // This is 1 on a top side and -1 on an underside. An anticlockwise outline (winding 1) has
        // its inside on the left, so a run to the left is a top.
        var upward = -winding * MathF.Sign(run.X);
        if (edge is null || MathF.Abs(run.Y) > SteepestEdge * MathF.Abs(run.X)
            || (upward < 0 && terrain.IsClosed && !terrain.EdgesUndersides))
        {
            if (terrain.OutlineWidth > 0)
            {
                cliffs.Add((from, to));
            }

            return;
        }

        var (low, high) = (terrain.Edge!.LocalBounds.Bottom, terrain.Edge.LocalBounds.Top);
        var (down, up) = (new Vector2(0, low * upward), new Vector2(0, high * upward));
        // The pattern's x is the corner's own x, so the sprite runs on unbroken into the next
        // stretch.
        edge.Add(
            [from + down, to + down, to + up, from + up],
            [new(from.X, low), new(to.X, low), new(to.X, high), new(from.X, high)]);
    }
}

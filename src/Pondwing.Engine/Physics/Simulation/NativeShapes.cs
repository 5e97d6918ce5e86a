/*
 * Turns a collider's figure into library shapes, choosing the kind by each part's corner count.
 * The collider describes itself into a fresh Figure, which is placed in the body's space before
 * any corner is read. Segments also look at the parts around them.
 */
using nkast.Aether.Physics2D.Collision.Shapes;
using Pondwing.Engine.Physics.Shapes;
using Vertices = nkast.Aether.Physics2D.Common.Vertices;

namespace Pondwing.Engine.Physics.Simulation;

/// <summary>Makes the library's shapes for a collider.</summary>
internal static class NativeShapes
{
    /// <summary>The library aborts the process on a polygon without area.</summary>
    private const float LeastArea = 1e-5f;

    public static List<Shape> Of(Collider collider, Matrix3x2 toBody)
    {
        var figure = new Figure();
        collider.Describe(figure);
        figure.Place(toBody);

        var shapes = new List<Shape>();
        for (var i = 0; i < figure.Count; i++)
        {
            var corners = figure[i].Corners;
            // One corner and a radius make a circle, two corners an edge, and more a polygon. A
            // polygon whose area is at most LeastArea adds nothing, so the list can be shorter
            // than the figure, or empty.
            if (corners.Length == 1)
            {
                shapes.Add(new CircleShape(figure[i].Radius, 1) { Position = corners[0].ToNative() });
            }
            else if (corners.Length == 2)
            {
                // Only a looped chain joins its ends: with 4 segments, segment 0 then takes
                // segment 3 as its predecessor.
                shapes.Add(Segment(figure, i, collider is ChainCollider { IsLoop: true }));
            }
            else if (MathF.Abs(Triangulation.SignedArea(corners)) > LeastArea)
            {
                shapes.Add(new PolygonShape(new Vertices(corners.ToArray().Select(Conversions.ToNative)), 1));
            }
        }

        return shapes;
    }

    /// <summary>A segment that knows its neighbours does not catch what slides over the joint.</summary>
    private static EdgeShape Segment(Figure chain, int index, bool isLoop) =>
        new(chain[index].Corners[0].ToNative(), chain[index].Corners[1].ToNative())
        {
            HasVertex0 = isLoop || index > 0,
            Vertex0 = chain[(index + chain.Count - 1) % chain.Count].Corners[0].ToNative(),
            HasVertex3 = isLoop || index < chain.Count - 1,
            Vertex3 = chain[(index + 1) % chain.Count].Corners[1].ToNative(),
        };
}

/*
 * Cuts by clipping ears: AddTo takes a corner whose triangle with its two neighbours holds no
 * other corner, adds that triangle to the figure, and goes on with the ring without that corner. A
 * small convex polygon goes in whole. A positive Turn means a bulging corner only in an
 * anticlockwise ring, so the ring is first reversed if SignedArea is negative.
 */
namespace Pondwing.Engine.Physics.Shapes;

/// <summary>Cuts any simple polygon into pieces that are convex and small enough for the physics library.</summary>
internal static class Triangulation
{
    /// <summary>The library accepts more corners than this and later aborts the process.</summary>
    private const int MostCorners = 8;

    private const float LeastTurn = 1e-6f;

    public static void AddTo(Figure figure, ReadOnlySpan<Vector2> polygon)
    {
        List<Vector2> ring = [.. polygon];
        if (SignedArea(polygon) < 0)
        {
            ring.Reverse();
        }

        if (ring.Count is >= 3 and <= MostCorners
            && Enumerable.Range(0, ring.Count).All(i => Turn(ring, i) > LeastTurn))
        {
            figure.Add([.. ring]);
            return;
        }

        int corner = 0;
        // Counts refusals in a row, so that a ring with no ear left ends the loop instead of
        // circling forever.
        for (var misses = 0; ring.Count >= 3 && misses < ring.Count; corner = (corner + 1) % ring.Count)
        {
            float turn = Turn(ring, corner);
            Vector2[] ear = [At(ring, corner - 1), ring[corner], At(ring, corner + 1)];
            if (turn < -LeastTurn || (turn > LeastTurn && HoldsAnotherCorner(ear, ring)))
            {
                misses++;
                continue;
            }

            // A nearly straight corner goes without leaving a sliver of a triangle.
            if (turn > LeastTurn)
            {
                figure.Add(ear);
            }

            ring.RemoveAt(corner);
            misses = 0;
        }
    }

    /// <summary>The polygon's area: positive when its corners run anticlockwise.</summary>
    public static float SignedArea(ReadOnlySpan<Vector2> polygon)
    {
        float twice = 0;
        for (var i = 2; i < polygon.Length; i++)
        {
            // For (0,0), (2,0), (2,1), (0,1) the sum is 2 + 2, so the area is 2.
            twice += Convex.Cross(polygon[i - 1] - polygon[0], polygon[i] - polygon[0]);
        }

        return twice / 2;
    }

    /// <summary>
    /// Corners are compared by value, so a repeated point does not block its own ear.
    /// </summary>
    private static bool HoldsAnotherCorner(Vector2[] ear, List<Vector2> ring) =>
        ring.Exists(point => !ear.Contains(point) && new Convex(ear, 0).Contains(point));

    private static Vector2 At(List<Vector2> ring, int index) => ring[(index + ring.Count) % ring.Count];

    private static float Turn(List<Vector2> ring, int index) =>
        Convex.Cross(ring[index] - At(ring, index - 1), At(ring, index + 1) - ring[index]);
}

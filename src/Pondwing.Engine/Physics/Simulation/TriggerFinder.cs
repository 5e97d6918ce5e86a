namespace Pondwing.Engine.Physics.Simulation;

/// <summary>
/// Finds the triggers' overlaps at the end of a step, by sweeping over the colliders from left to right.
/// </summary>
internal sealed class TriggerFinder
{
    private readonly ContactBook<(Collider, Collider)> overlaps = new(Tell);
    private readonly List<(Rect Bounds, Collider Collider)> present = [];
    private readonly List<(int First, int Second)> found = [];
    private readonly List<int> upward = [];
    private readonly Comparison<int> byBottom;

    public TriggerFinder() => byBottom = (a, b) =>
        (present[a].Bounds.Bottom, present[a].Collider.Serial).CompareTo((present[b].Bounds.Bottom, present[b].Collider.Serial));

    public void Find()
    {
        present.Clear();
        foreach (var collider in PhysicsWorld.Colliders)
        {
            if (collider.IsPresent)
            {
                present.Add((collider.Bounds, collider));
            }
        }

        present.Sort(static (a, b) => (a.Bounds.Left, a.Collider.Serial).CompareTo((b.Bounds.Left, b.Collider.Serial)));
        found.Clear();
        if (IsTall())
        {
            SweepUpward();
        }
        else
        {
            SweepAcross();
        }

        // Told in the order of the sweep from left to right, whichever way they were found, so that a run repeats.
        found.Sort();
        foreach (var (first, second) in found)
        {
            var (one, other) = (present[first].Collider, present[second].Collider);
            var pair = one.Serial < other.Serial ? (one, other) : (other, one);
            overlaps.Note(pair.Item1, pair.Item2, pair);
        }
    }

    public void Deliver() => overlaps.Deliver();

    /// <summary>Whether the colliders lie more along the height than along the width, as in a tower or a shaft.</summary>
    private bool IsTall()
    {
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var (bounds, _) in present)
        {
            (low, high) = (Vector2.Min(low, bounds.Centre), Vector2.Max(high, bounds.Centre));
        }

        return high.Y - low.Y > high.X - low.X;
    }

    /// <summary>Each collider meets those that start, from the left, before it ends.</summary>
    private void SweepAcross()
    {
        for (var i = 0; i < present.Count; i++)
        {
            for (var j = i + 1; j < present.Count && present[j].Bounds.Left <= present[i].Bounds.Right; j++)
            {
                if (Meet(i, j))
                {
                    found.Add((i, j));
                }
            }
        }
    }

    /// <summary>The same from the bottom up, where the colliders stand one above another.</summary>
    private void SweepUpward()
    {
        upward.Clear();
        for (var i = 0; i < present.Count; i++)
        {
            upward.Add(i);
        }

        upward.Sort(byBottom);
        for (var a = 0; a < upward.Count; a++)
        {
            for (var b = a + 1; b < upward.Count && present[upward[b]].Bounds.Bottom <= present[upward[a]].Bounds.Top; b++)
            {
                var (first, second) = (Math.Min(upward[a], upward[b]), Math.Max(upward[a], upward[b]));
                if (Meet(first, second))
                {
                    found.Add((first, second));
                }
            }
        }
    }

    private bool Meet(int first, int second)
    {
        var ((bounds, one), (otherBounds, other)) = (present[first], present[second]);
        return bounds.Overlaps(otherBounds) && MayTrigger(one, other) && one.Figure.Overlaps(other.Figure);
    }

    private static bool MayTrigger(Collider one, Collider other) =>
        (one.IsTrigger || other.IsTrigger) && one.Link!.Body != other.Link!.Body && (Moves(one) || Moves(other))
        && PhysicsWorld.Includes(PhysicsWorld.LayersMeeting(one), other);

    private static bool Moves(Collider collider) => collider.Link!.Body is { Kind: not BodyKind.Static };

    private static void Tell(ContactPhase phase, (Collider One, Collider Other) pair)
    {
        Audience.Tell(pair.One, pair.One.Body, (phase, pair.Other), Component.Hear);
        Audience.Tell(pair.Other, pair.Other.Body, (phase, pair.One), Component.Hear);
    }
}

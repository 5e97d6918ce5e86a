using System.Runtime.InteropServices;

namespace Pondwing.Engine.Physics.Simulation;

/// <summary>
/// Finds the triggers' overlaps at the end of a step, by sweeping over the colliders along the longer side of the
/// world. Only a pair in which something moves can trigger, so colliders at rest are never compared with each other.
/// </summary>
internal sealed class TriggerFinder
{
    private static readonly Comparison<Entry> FromTheLeft = static (one, other) => Order(one, other, upward: false);
    private static readonly Comparison<Entry> FromTheBottom = static (one, other) => Order(one, other, upward: true);

    private readonly ContactBook<(Collider, Collider)> overlaps = new(Tell);
    private readonly List<Entry> present = [];
    private readonly List<(int First, int Second)> found = [];
    private readonly List<int> moving = [];
    private readonly List<int> resting = [];
    private readonly Comparison<(int First, int Second)> fromLeftToRight;
    private bool isUpward;

    public TriggerFinder() => fromLeftToRight = (a, b) =>
        a.First != b.First ? LeftOf(a.First, b.First) : LeftOf(a.Second, b.Second);

    public void Find()
    {
        present.Clear();
        foreach (var collider in PhysicsWorld.Colliders)
        {
            if (collider.IsPresent)
            {
                present.Add(new Entry(collider.Bounds, collider.Serial, collider, Moves(collider)));
            }
        }

        isUpward = IsTall();
        CollectionsMarshal.AsSpan(present).Sort(isUpward ? FromTheBottom : FromTheLeft);
        found.Clear();
        Sweep();

        // Told from left to right, whichever way they were found, so that a run repeats.
        found.Sort(fromLeftToRight);
        foreach (var (first, second) in found)
        {
            var (one, other) = (present[first].Collider, present[second].Collider);
            var pair = one.Serial < other.Serial ? (one, other) : (other, one);
            overlaps.Note(pair.Item1, pair.Item2, pair);
        }
    }

    public void Deliver() => overlaps.Deliver();

    private static bool MayTrigger(Collider one, Collider other) =>
        (one.IsTrigger || other.IsTrigger) && one.Link!.Body != other.Link!.Body
        && PhysicsWorld.Includes(PhysicsWorld.LayersMeeting(one), other);

    private static bool Moves(Collider collider) => collider.Link!.Body is { Kind: not BodyKind.Static };

    private static void Tell(ContactPhase phase, (Collider One, Collider Other) pair)
    {
        Audience.Tell(pair.One, pair.One.Body, (phase, pair.Other), Component.Hear);
        Audience.Tell(pair.Other, pair.Other.Body, (phase, pair.One), Component.Hear);
    }

    /// <summary>By where two colliders start along the sweep, and the older first where they start together.</summary>
    private static int Order(in Entry one, in Entry other, bool upward)
    {
        var (start, otherStart) = upward ? (one.Bounds.Bottom, other.Bounds.Bottom) : (one.Bounds.Left, other.Bounds.Left);
        return start != otherStart ? start.CompareTo(otherStart) : one.Serial.CompareTo(other.Serial);
    }

    private int LeftOf(int one, int other) => Order(present[one], present[other], upward: false);

    /// <summary>Whether the colliders lie more along the height than along the width, as in a tower or a shaft.</summary>
    private bool IsTall()
    {
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var entry in present)
        {
            (low, high) = (Vector2.Min(low, entry.Bounds.Centre), Vector2.Max(high, entry.Bounds.Centre));
        }

        return high.Y - low.Y > high.X - low.X;
    }

    /// <summary>
    /// Meets each collider with those that began before it along the sweep and have not yet ended: all the moving
    /// ones, and if it moves itself, those at rest.
    /// </summary>
    private void Sweep()
    {
        moving.Clear();
        resting.Clear();
        for (var next = 0; next < present.Count; next++)
        {
            var start = isUpward ? present[next].Bounds.Bottom : present[next].Bounds.Left;
            MeetAll(moving, next, start);
            if (present[next].Moves)
            {
                MeetAll(resting, next, start);
                moving.Add(next);
            }
            else
            {
                resting.Add(next);
            }
        }
    }

    /// <summary>Lets go of the colliders that end before a start, and meets the rest with the next.</summary>
    private void MeetAll(List<int> open, int next, float start)
    {
        for (var k = open.Count - 1; k >= 0; k--)
        {
            var (earlier, bounds) = (open[k], present[open[k]].Bounds);
            if ((isUpward ? bounds.Top : bounds.Right) < start)
            {
                open[k] = open[^1];
                open.RemoveAt(open.Count - 1);
            }
            else if (Meet(present[earlier], present[next]))
            {
                found.Add(LeftOf(earlier, next) < 0 ? (earlier, next) : (next, earlier));
            }
        }
    }

    private static bool Meet(in Entry one, in Entry other) =>
        one.Bounds.Overlaps(other.Bounds) && MayTrigger(one.Collider, other.Collider)
        && one.Collider.Figure.Overlaps(other.Collider.Figure);

    private readonly record struct Entry(Rect Bounds, long Serial, Collider Collider, bool Moves);
}

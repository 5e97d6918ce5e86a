namespace Pondwing.Engine.Physics.Simulation;

/// <summary>
/// Finds the triggers' overlaps at the end of a step, by sweeping over the colliders from left to right.
/// </summary>
internal sealed class TriggerFinder
{
    private readonly ContactBook<(Collider, Collider)> overlaps = new(Tell);
    private readonly List<(Rect Bounds, Collider Collider)> present = [];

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
        for (var i = 0; i < present.Count; i++)
        {
            var (bounds, one) = present[i];
            for (var j = i + 1; j < present.Count && present[j].Bounds.Left <= bounds.Right; j++)
            {
                var other = present[j].Collider;
                if (bounds.Overlaps(present[j].Bounds) && MayTrigger(one, other) && one.Figure.Overlaps(other.Figure))
                {
                    var pair = one.Serial < other.Serial ? (one, other) : (other, one);
                    overlaps.Note(pair.Item1, pair.Item2, pair);
                }
            }
        }
    }

    public void Deliver() => overlaps.Deliver();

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

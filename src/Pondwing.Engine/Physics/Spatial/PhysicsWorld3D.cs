/*
 * Steps the 3D bodies and answers ray casts against the same collider list. A step advances every
 * body, then tests each pair of colliders, notes those that touch and pushes solid ones apart at
 * once. Contacts are delivered only after the last pair, so listeners hear of them when the
 * pushing is over.
 */
namespace Pondwing.Engine.Physics;

/// <summary>Boxes and spheres in three dimensions, with the 2D world's gravity and layer table.</summary>
public static class PhysicsWorld3D
{
    /// <summary>Solids this close still touch, so that a body at rest keeps its contact.</summary>
    private const float Skin = 1e-3f;

    private static ContactBook<Collision3D> contacts = new(Tell);

    internal static List<Body3D> Bodies { get; } = [];

    internal static List<Collider3D> Colliders { get; } = [];

    /// <summary>Fills a buffer with a ray's hits, in no order, and returns how many it holds.</summary>
    public static int RayCast(
        Vector3 origin, Vector3 direction, Span<RayHit3D> hits, float distance, uint layers = PhysicsWorld.AllLayers)
    {
        var (count, ray) = (0, new Ray(origin, direction.Direction()));
        foreach (var collider in Colliders)
        {
            var along = collider.DistanceAlong(origin - collider.Centre, ray.Direction);
            // A miss comes back negative or NaN, and both fail the comparison with zero. Hits
            // beyond the buffer's length are dropped in collider order, not by distance.
            if (count < hits.Length && along >= 0 && along <= distance
                && PhysicsWorld.Includes(layers, collider) && !collider.Transform.IsCollapsed)
            {
                hits[count++] = new RayHit3D(collider, ray.PointAt(along), along);
            }
        }

        return count;
    }

    internal static void Reset() => contacts = new(Tell);

    internal static void Step(float step)
    {
        foreach (var body in Bodies)
        {
            body.Advance(step);
        }

        for (var i = 0; i < Colliders.Count; i++)
        {
            // Starting at i + 1 meets each pair once. Later pairs see the positions and velocities
            // that earlier pushes left behind.
            for (var j = i + 1; j < Colliders.Count; j++)
            {
                Meet(Colliders[i], Colliders[j]);
            }
        }

        contacts.Deliver();
    }

    private static void Meet(Collider3D one, Collider3D other)
    {
        var isSolid = !one.IsTrigger && !other.IsTrigger;
        var (yields, otherYields) = (one.Body is { IsKinematic: false }, other.Body is { IsKinematic: false });
        // Two colliders without a running body both give null here, so they are skipped even when
        // one is a trigger.
        if (one.Body == other.Body || (isSolid && !yields && !otherYields)
            || one.Transform.IsCollapsed || other.Transform.IsCollapsed
            || !PhysicsWorld.Includes(PhysicsWorld.LayersMeeting(one), other))
        {
            return;
        }

        var (normal, depth) = Penetration(one, other);
        if (depth < -Skin)
        {
            return;
        }

        contacts.Note(one, other, new Collision3D(one, other, normal));
        if (isSolid)
        {
            // The normal points toward the first collider, so a positive value means approach. A
            // body falling at 3 onto a still floor gives 3, and the push brings its speed along
            // the normal to 0.
            var closing = Vector3.Dot((other.Body?.Velocity ?? default) - (one.Body?.Velocity ?? default), normal);
            // Two yielding bodies each take half of the correction; a single one takes it all.
            var share = normal / (yields && otherYields ? 2 : 1);
            Push(yields ? one.Body : null, share, depth, closing);
            Push(otherYields ? other.Body : null, -share, depth, closing);
        }
    }

    /// <summary>
    /// A positive depth is overlap and a negative one a gap. Unit boxes whose centres lie 0.9 apart
    /// in height have a Y gap of -0.1, the widest, so the depth is 0.1 along Y. Equal gaps favour
    /// Y, then X.
    /// </summary>
    private static (Vector3 Normal, float Depth) Penetration(Collider3D one, Collider3D other)
    {
        var apart = one.Centre - other.Centre;
        var gaps = Vector3.Abs(apart) - one.Extent.HalfSize - other.Extent.HalfSize;
        var (outside, radius) = (Vector3.Max(gaps, Vector3.Zero), one.Extent.Radius + other.Extent.Radius);
        var widest = MathF.Max(gaps.X, MathF.Max(gaps.Y, gaps.Z));
        var way = widest > 0 ? Vector3.Normalize(outside)
            : widest == gaps.Y ? Vector3.UnitY
            : widest == gaps.X ? Vector3.UnitX : Vector3.UnitZ;
        return (Vector3.CopySign(way, apart), radius - (widest > 0 ? outside.Length() : widest));
    }

    private static void Push(Body3D? body, Vector3 way, float depth, float closingSpeed)
    {
        // Within the skin the depth may be negative, and clamping keeps the push from pulling
        // bodies together. Bodies already separating keep their velocity.
        body?.Position += way * MathF.Max(0, depth);
        body?.Velocity += way * MathF.Max(0, closingSpeed);
    }

    private static void Tell(ContactPhase phase, Collision3D contact)
    {
        var mirrored = new Collision3D(contact.Other, contact.Own, -contact.Normal);
        Audience.Tell(contact.Own, contact.Own.Body, (phase, contact), Component.Hear);
        Audience.Tell(contact.Other, contact.Other.Body, (phase, mirrored), Component.Hear);
    }
}

using Native = nkast.Aether.Physics2D.Dynamics;

namespace Pondwing.Engine.Physics.Simulation;

/// <summary>
/// One physics step: tell the library what changed, let it solve, read back, and only then tell the game.
/// </summary>
internal sealed class Simulator
{
    /// <summary>How far the solver lets shapes sink into each other.</summary>
    public const float Slop = 0.005f;

    private readonly Native.World world = new(Vector2.Zero.ToNative());
    private readonly ContactBook<Collision> collisions = new(Tell);
    private readonly TriggerFinder triggers = new();

    public Simulator() => world.ContactManager.ContactFilter = static (one, other) =>
        PhysicsWorld.Includes(PhysicsWorld.LayersMeeting((Collider)one.Tag), (Collider)other.Tag);

    /// <summary>What joints hold on to when they have no second body.</summary>
    public Native.Body Ground => field ??= CreateBody();

    /// <summary>A transform's turn in the plane, in radians.</summary>
    public static float TurnOf(Transform transform) => MathF.Atan2(-transform.Up.X, transform.Up.Y);

    public static void Teleport(Native.Body body, Transform transform)
    {
        // The nearest of the angles that look the same, because joints count whole turns.
        var turn = body.Rotation + float.Ieee754Remainder(TurnOf(transform) - body.Rotation, MathF.Tau);
        body.SetTransform(transform.Position.XY.ToNative(), turn);
    }

    /// <summary>The library's own sleep stays off: it would end the "stay" callbacks and miss our gravity.</summary>
    public Native.Body CreateBody()
    {
        var body = world.CreateBody();
        body.SleepingAllowed = false;
        return body;
    }

    public void Step(float step)
    {
        var deepest = 0;
        foreach (var body in PhysicsWorld.Bodies)
        {
            body.Place();
            deepest = Math.Max(deepest, body.Depth);
        }

        PhysicsWorld.Colliders.ForEach(static collider => collider.Link!.Update());
        PhysicsWorld.Joints.ForEach(static joint => joint.Update());
        foreach (var body in PhysicsWorld.Bodies)
        {
            body.Launch(step);
        }

        // The library's sweep for times of impact leaves garbage for every contact, so it runs only when it matters.
        nkast.Aether.Physics2D.Settings.ContinuousPhysics = PhysicsWorld.Bodies.Exists(static body => body.NeedsSweep);
        world.Step(step);

        // Parents first, or moving one would drag along a child that is already in its place.
        for (var depth = 0; depth <= deepest; depth++)
        {
            foreach (var body in PhysicsWorld.Bodies)
            {
                if (body.Depth == depth)
                {
                    body.Land();
                }
            }
        }

        NoteCollisions();
        triggers.Find();
        collisions.Deliver();
        triggers.Deliver();
    }

    private static void Tell(ContactPhase phase, Collision collision)
    {
        Audience.Tell(collision.Own, collision.Own.Body, (phase, collision), Component.Hear);
        Audience.Tell(collision.Other, collision.Other.Body, (phase, collision.FromOtherSide()), Component.Hear);
    }

    private void NoteCollisions()
    {
        for (var contact = world.ContactList.Next; contact != world.ContactList; contact = contact.Next)
        {
            if (!contact.IsTouching)
            {
                continue;
            }

            // The library's normal points from its first fixture to its second.
            contact.GetWorldManifold(out var normal, out var points);
            var (own, other) = ((Collider)contact.FixtureB.Tag, (Collider)contact.FixtureA.Tag);
            if (own.Serial > other.Serial)
            {
                (own, other, normal) = (other, own, -normal);
            }

            ref var collision = ref collisions.Note(own, other, new Collision(own, other));
            for (var i = 0; i < contact.Manifold.PointCount; i++)
            {
                collision.Add(new ContactPoint(points[i].ToOurs(), normal.ToOurs()));
            }
        }
    }
}

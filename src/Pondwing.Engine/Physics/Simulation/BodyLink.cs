using Native = nkast.Aether.Physics2D.Dynamics;

namespace Pondwing.Engine.Physics.Simulation;

/// <summary>
/// Keeps a body of the library in step with a <see cref="Physics.Body"/>. Ours holds the truth between steps, so the
/// game may change it at any time, and a clone needs nothing of the library's.
/// </summary>
internal sealed class BodyLink(Body body)
{
    /// <summary>
    /// The solver leaves a resting body with a velocity of rounding errors, where the game expects 0.
    /// </summary>
    private const float RestSpeed = 5e-4f;

    /// <summary>The library moves a body by no more than this in a step, less a little for rounding.</summary>
    private const float LongestTravel = nkast.Aether.Physics2D.Settings.MaxTranslation - 1e-3f;

    // Speeds that need no sweep: in the air a body must not sink into what it lands on, and along a surface it only
    // must not pass through a wall.
    private const float SafeInAir = 1;
    private const float SafeOnSurface = 8;

    private Native.Body? native;
    private int seenRevision;
    private Vector2 start;
    private float startTurn;
    private Vector2? destination;

    /// <summary>How many objects lie above the body's.</summary>
    public int Depth { get; private set; }

    public bool NeedsWeighing { get; set; } = true;

    public Native.Body Handle => native ??= PhysicsWorld.Simulator.CreateBody();

    public bool NeedsSweep => body.Kind == BodyKind.Dynamic
        && Handle.LinearVelocity.Length() > (IsTouching() ? SafeOnSurface : SafeInAir);

    /// <summary>Follows whatever the game has done to the transform.</summary>
    public void Place()
    {
        var kind = body.Kind switch
        {
            BodyKind.Dynamic => Native.BodyType.Dynamic,
            BodyKind.Kinematic => Native.BodyType.Kinematic,
            _ => Native.BodyType.Static,
        };
        if (Handle.BodyType != kind || Handle.FixedRotation != body.FreezeRotation)
        {
            (Handle.BodyType, Handle.FixedRotation, NeedsWeighing) = (kind, body.FreezeRotation, true);
        }

        if (seenRevision != body.Transform.Revision)
        {
            seenRevision = body.Transform.Revision;
            Simulator.Teleport(Handle, body.Transform);
        }

        Depth = 0;
        for (var above = body.Owner.Parent; above is not null; above = above.Parent)
        {
            Depth++;
        }
    }

    /// <summary>
    /// Hands over the step's velocity. Gravity is added here, because the library has no gravity scale.
    /// </summary>
    public void Launch(float step)
    {
        var isDynamic = body.Kind == BodyKind.Dynamic;
        if (isDynamic && (NeedsWeighing || Handle.Mass != body.Mass))
        {
            Weigh();
        }

        (start, startTurn, destination) = (Handle.Position.ToOurs(), Handle.Rotation, body.PendingMove);
        var velocity = destination is { } goal ? (goal - start) / step : body.Velocity;
        var spin = body.FreezeRotation ? 0 : float.DegreesToRadians(body.AngularVelocity);
        if (isDynamic && !body.IsAsleep && destination is null)
        {
            velocity += ((PhysicsWorld.Gravity * body.GravityScale) + (body.PendingForce / body.Mass)) * step;
            velocity /= 1 + (body.Drag * step);
            spin /= 1 + (body.AngularDrag * step);
        }

        (body.PendingForce, body.PendingMove) = (default, null);
        Handle.IsBullet = body.Continuous;
        Handle.LinearVelocity = Unfrozen(velocity).ToNative();
        Handle.AngularVelocity = spin;
    }

    /// <summary>Takes the step's outcome back. A body that did not move stays where its parent carries it.</summary>
    public void Land()
    {
        if (body.Kind == BodyKind.Static)
        {
            return;
        }

        if (destination is null)
        {
            var (velocity, least) = (Handle.LinearVelocity, Handle.ContactList is null ? 0 : RestSpeed);
            body.Velocity = Unfrozen(new(Settled(velocity.X, least), Settled(velocity.Y, least)));
            body.AngularVelocity = float.RadiansToDegrees(Settled(Handle.AngularVelocity, least));
        }

        var reached = Handle.Position.ToOurs();

        // A move that only the library's limit cut short jumps the rest of the way.
        var end = destination is { } goal && Vector2.Distance(start, reached) >= LongestTravel ? goal : reached;
        var allowed = new Vector2(body.FreezeX ? start.X : end.X, body.FreezeY ? start.Y : end.Y);
        if (allowed != reached)
        {
            Handle.Position = allowed.ToNative();
        }

        if (allowed == start && Handle.Rotation == startTurn)
        {
            return;
        }

        var wasCarried = seenRevision != body.Transform.Revision;
        body.Position = allowed;
        if (Handle.Rotation != startTurn)
        {
            body.Transform.Rotation = Quaternion.Normalize(
                Rotations.AboutZ(float.RadiansToDegrees(Handle.Rotation - startTurn)) * body.Transform.Rotation);
        }

        seenRevision = wasCarried ? 0 : body.Transform.Revision;
    }

    public void Release()
    {
        native?.World.Remove(native);
        native = null;
    }

    private static float Settled(float speed, float least) => MathF.Abs(speed) < least ? 0 : speed;

    private Vector2 Unfrozen(Vector2 velocity) => new(body.FreezeX ? 0 : velocity.X, body.FreezeY ? 0 : velocity.Y);

    private bool IsTouching()
    {
        var edge = Handle.ContactList;
        while (edge is { Contact.IsTouching: false })
        {
            edge = edge.Next;
        }

        return edge is not null;
    }

    /// <summary>The library takes mass from density and area; ours is the same whatever the shape.</summary>
    private void Weigh()
    {
        var area = 0f;
        foreach (var fixture in Handle.FixtureList)
        {
            area += fixture.Shape.MassData.Area;
        }

        foreach (var fixture in Handle.FixtureList)
        {
            fixture.Shape.Density = area > 0 ? body.Mass / area : 0;
        }

        Handle.ResetMassData();
        Handle.Mass = body.Mass;
        NeedsWeighing = false;
    }
}

using Native = nkast.Aether.Physics2D.Dynamics;

namespace Pondwing.Engine.Physics.Simulation;

/// <summary>Keeps the library's fixtures in step with a solid collider. Triggers have none.</summary>
internal sealed class ColliderLink(Collider collider)
{
    /// <summary>Shifts below this are rounding errors, which grow with the distance from the origin.</summary>
    private const float LeastShift = 1e-3f;
    private const float RoundingShare = 1e-6f;

    private readonly List<Native.Fixture> fixtures = [];
    private (BodyLink? Holder, int Shape, int Layer, uint Meets, float Friction, float Bounce) builtFor;
    private Matrix3x2 builtAt;
    private int seenRevision;

    /// <summary>The static body that carries a collider which has no body above it.</summary>
    private Native.Body? stand;

    /// <summary>The collider's body in this step.</summary>
    public Body? Body { get; private set; }

    public void Update()
    {
        Body = collider.Body;
        if (collider.IsTrigger || !collider.IsPresent)
        {
            Release();
            return;
        }

        var wanted = (Body?.Link, collider.ShapeRevision, collider.Owner.Layer, PhysicsWorld.LayersMeeting(collider),
            collider.Friction, collider.Bounce);
        if (wanted == builtFor && seenRevision == collider.Transform.Revision)
        {
            return;
        }

        seenRevision = collider.Transform.Revision;
        var frame = Body?.Transform ?? collider.Transform;
        var toBody = collider.ShapeToWorld * Matrix3x2.CreateTranslation(-frame.Position.XY)
            * Matrix3x2.CreateRotation(-Simulator.TurnOf(frame));
        if (wanted != builtFor || Differs(toBody - builtAt, frame.Position.XY.Length()))
        {
            Release();
            (builtFor, builtAt) = (wanted, toBody);
            Build(Body?.Link!.Handle ?? (stand = PhysicsWorld.Simulator.CreateBody()));
        }

        if (stand is not null)
        {
            Simulator.Teleport(stand, frame);
        }
    }

    public void Release()
    {
        foreach (var fixture in fixtures)
        {
            // A body that has left the world has taken its fixtures with it.
            if (fixture.Body.World is not null)
            {
                fixture.Body.Remove(fixture);
            }
        }

        builtFor.Holder?.NeedsWeighing = true;
        stand?.World.Remove(stand);
        fixtures.Clear();
        (stand, builtFor) = (null, default);
    }

    private static bool Differs(Matrix3x2 change, float distance) =>
        new Vector4(change.M11, change.M12, change.M21, change.M22).Length() > LeastShift
        || change.Translation.Length() > LeastShift + (distance * RoundingShare);

    private void Build(Native.Body holder)
    {
        foreach (var shape in NativeShapes.Of(collider, builtAt))
        {
            var fixture = new Native.Fixture(shape)
            {
                Tag = collider,
                Friction = collider.Friction,
                Restitution = collider.Bounce,
            };
            holder.Add(fixture);
            fixtures.Add(fixture);
        }

        builtFor.Holder?.NeedsWeighing = true;
    }
}

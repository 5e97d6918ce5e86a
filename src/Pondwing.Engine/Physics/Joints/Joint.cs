using NativeBody = nkast.Aether.Physics2D.Dynamics.Body;
using NativeJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;

namespace Pondwing.Engine.Physics;

/// <summary>Ties its object's body to another body, or to the world, as they stand at the joint's first step.</summary>
public abstract class Joint : Component
{
    [NotCloned]
    private NativeJoint? native;

    /// <summary>Null ties the body to the world.</summary>
    public Body? ConnectedBody { get; set; }

    /// <summary>Where the joint holds its own body, in the object's space.</summary>
    public Vector2 Anchor { get; set; }

    internal void Update()
    {
        var (own, other) = (Owner.Get<Body>()?.Link?.Handle, ConnectedBody?.Link?.Handle);
        if (native is not null && (native.BodyA != own || (ConnectedBody is not null && native.BodyB != other)))
        {
            Release();
        }

        if (native is null && own is not null && (other is not null || ConnectedBody is null))
        {
            native = Create(own, other ?? PhysicsWorld.Simulator.Ground, Transform.ToWorld(Anchor.WithZ()).XY);
            own.World.Add(native);
        }
    }

    private protected abstract NativeJoint Create(NativeBody own, NativeBody other, Vector2 worldAnchor);

    protected override void OnEnable() => PhysicsWorld.Joints.Add(this);

    protected override void OnDisable()
    {
        PhysicsWorld.Joints.Remove(this);
        Release();
    }

    private void Release()
    {
        // A body that has left the world has taken its joints with it.
        if (native is { BodyA.World: { } world, BodyB.World: not null })
        {
            world.Remove(native);
        }

        native = null;
    }
}

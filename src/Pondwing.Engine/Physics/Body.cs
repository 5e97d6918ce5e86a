using Pondwing.Engine.Physics.Simulation;

namespace Pondwing.Engine.Physics;

/// <summary>
/// Lets the physics step move an object. The colliders on the object and on its children are its shape. Its transform
/// may be set at any time, which puts the body there at once.
/// </summary>
public sealed class Body : Component
{
    public BodyKind Kind { get; set; }

    public Vector2 Position
    {
        get => Transform.Position.XY;
        set => Transform.Position = value.WithZ(Transform.Position.Z);
    }

    /// <summary>
    /// In units a second; exactly 0 along an axis on which the body rests. Setting it wakes the body.
    /// </summary>
    public Vector2 Velocity
    {
        get;
        set
        {
            field = value;
            IsAsleep &= value == Vector2.Zero;
        }
    }

    /// <summary>In degrees a second, anticlockwise.</summary>
    public float AngularVelocity { get; set; }

    public float Mass { get; set; } = 1;

    public float GravityScale { get; set; } = 1;

    /// <summary>About the share of its velocity that the body loses in a second.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;

    public bool FreezeX { get; set; }

    public bool FreezeY { get; set; }

    public bool FreezeRotation { get; set; }

    /// <summary>
    /// Speed never carries a body through the ground; with this, not through other dynamic bodies either.
    /// </summary>
    public bool Continuous { get; set; }

    public bool IsAsleep { get; private set; }

    internal Vector2 PendingForce { get; set; }

    internal Vector2? PendingMove { get; set; }

    [field: NotCloned]
    internal BodyLink? Link { get; private set; }

    /// <summary>Pushes for the next step only: the velocity changes by force / mass x the step's length.</summary>
    public void AddForce(Vector2 force)
    {
        PendingForce += force;
        Wake();
    }

    /// <summary>Changes the velocity of a dynamic body at once, by impulse / mass.</summary>
    public void AddImpulse(Vector2 impulse) => Velocity += Kind == BodyKind.Dynamic ? impulse / Mass : Vector2.Zero;

    /// <summary>Travels to a point during the next step, meeting what is in the way. The velocity is kept.</summary>
    public void MoveTo(Vector2 position)
    {
        PendingMove = position;
        Wake();
    }

    /// <summary>Stops the body and holds it, also in mid-air, until it is woken or pushed.</summary>
    public void Sleep() => (Velocity, AngularVelocity, PendingForce, IsAsleep) = (default, 0, default, true);

    public void Wake() => IsAsleep = false;

    /// <summary>Whether a point of the world lies inside one of the body's colliders.</summary>
    public bool Contains(Vector2 point)
    {
        foreach (var collider in PhysicsWorld.Colliders)
        {
            if (collider.Body == this && collider.Contains(point))
            {
                return true;
            }
        }

        return false;
    }

    protected override void OnEnable() => PhysicsWorld.Bodies.Add(Link = new BodyLink(this));

    protected override void OnDisable()
    {
        PhysicsWorld.Bodies.Remove(Link!);
        Link!.Release();
        Link = null;
    }
}

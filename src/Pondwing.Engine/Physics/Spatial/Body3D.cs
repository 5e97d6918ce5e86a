namespace Pondwing.Engine.Physics;

/// <summary>Moves an object in three dimensions. It falls and is stopped by solid colliders, but never turns.</summary>
public sealed class Body3D : Component
{
    private Vector3? goal;

    public Vector3 Position
    {
        get => Transform.Position;
        set => Transform.Position = value;
    }

    public Vector3 Velocity { get; set; }

    public float GravityScale { get; set; } = 1;

    /// <summary>Moved only by its own velocity.</summary>
    public bool IsKinematic { get; set; }

    /// <summary>Goes to a point in the next step. The velocity is kept.</summary>
    public void MoveTo(Vector3 position) => goal = position;

    internal void Advance(float step)
    {
        if (!IsKinematic && goal is null)
        {
            Velocity += PhysicsWorld.Gravity.WithZ() * GravityScale * step;
        }

        (Position, goal) = (goal ?? Position + (Velocity * step), null);
    }

    protected override void OnEnable() => PhysicsWorld3D.Bodies.Add(this);

    protected override void OnDisable() => PhysicsWorld3D.Bodies.Remove(this);
}

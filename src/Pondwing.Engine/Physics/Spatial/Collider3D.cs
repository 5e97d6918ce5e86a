namespace Pondwing.Engine.Physics;

/// <summary>
/// A solid or a trigger in three dimensions. It follows its transform's position and scale, not its turn.
/// </summary>
public abstract class Collider3D : Component
{
    public bool IsTrigger { get; set; }

    public Vector3 Offset { get; set; }

    public Body3D? Body => Owner.GetInParents<Body3D>() is { IsRunning: true } body ? body : null;

    internal Vector3 Centre => Transform.ToWorld(Offset);

    /// <summary>Both shapes are a box grown by a radius: a sphere's box is a point, and a box has no radius.</summary>
    internal abstract (Vector3 HalfSize, float Radius) Extent { get; }

    /// <summary>
    /// How far along a ray of unit direction the surface lies; negative or NaN when the ray misses it.
    /// </summary>
    internal abstract float DistanceAlong(Vector3 fromCentre, Vector3 direction);

    protected override void OnEnable() => PhysicsWorld3D.Colliders.Add(this);

    protected override void OnDisable() => PhysicsWorld3D.Colliders.Remove(this);
}

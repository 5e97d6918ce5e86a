namespace Pondwing.Engine.Physics;

/// <summary>Where a ray enters a 3D collider.</summary>
public readonly record struct RayHit3D(Collider3D Collider, Vector3 Point, float Distance)
{
    public Body3D? Body => Collider.Body;
}

namespace Pondwing.Engine.Physics;

/// <summary>A contact between two solid 3D colliders, as one of them sees it.</summary>
/// <param name="Normal">Points from the other collider toward this one.</param>
public readonly record struct Collision3D(Collider3D Own, Collider3D Other, Vector3 Normal);

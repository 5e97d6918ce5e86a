namespace Pondwing.Engine.Physics;

/// <summary>A place where two solid colliders touch.</summary>
/// <param name="Normal">Points from the other collider toward the one that is told: up, for one on a floor.</param>
public readonly record struct ContactPoint(Vector2 Position, Vector2 Normal);

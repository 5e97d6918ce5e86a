namespace Pondwing.Engine.Physics;

/// <summary>Where a line first meets a collider.</summary>
public readonly record struct LineHit(Collider Collider, Vector2 Point, Vector2 Normal);

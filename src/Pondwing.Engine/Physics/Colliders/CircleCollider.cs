/*
 * Supplies a single point with a radius around it; changing the radius rebuilds the shape at its
 * next use.
 */
using Pondwing.Engine.Physics.Shapes;

namespace Pondwing.Engine.Physics;

/// <summary>A round collider.</summary>
public sealed class CircleCollider : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    internal override void Describe(Figure shape)
    {
        shape.LocalRadius = Radius;
        shape.Add(Vector2.Zero);
    }
}

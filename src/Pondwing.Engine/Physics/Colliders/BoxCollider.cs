/*
 * Supplies four corners around the origin, which the base class then offsets and places in the
 * world.
 */
using Pondwing.Engine.Physics.Shapes;

namespace Pondwing.Engine.Physics;

/// <summary>A rectangular collider.</summary>
public sealed class BoxCollider : Collider
{
    public Vector2 Size { get; set => Reshape(ref field, value); } = Vector2.One;

    internal override void Describe(Figure shape)
    {
        var half = Size / 2;
        // Anticlockwise from the bottom left while both sizes are positive.
        shape.Add(-half, new(half.X, -half.Y), half, new(-half.X, half.Y));
    }
}

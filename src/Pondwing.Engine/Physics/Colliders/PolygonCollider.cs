using Pondwing.Engine.Physics.Shapes;

namespace Pondwing.Engine.Physics;

/// <summary>A filled collider with any number of corners, convex or not, whose sides do not cross.</summary>
public sealed class PolygonCollider : Collider
{
    /// <summary>The corners, either way round. Assign a new list to change them.</summary>
    public IReadOnlyList<Vector2> Points { get; set => Reshape(ref field, value); } = [];

    internal override void Describe(Figure shape) => Triangulation.AddTo(shape, [.. Points]);
}

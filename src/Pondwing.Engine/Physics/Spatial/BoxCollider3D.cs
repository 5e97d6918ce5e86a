/*
 * Gives an axis-aligned box its scaled half size and the distance at which a ray enters it.
 */
namespace Pondwing.Engine.Physics;

/// <summary>A box along the world's axes.</summary>
public sealed class BoxCollider3D : Collider3D
{
    public Vector3 Size { get; set; } = Vector3.One;

    internal override (Vector3 HalfSize, float Radius) Extent => (Vector3.Abs(Size * Transform.WorldScale) / 2, 0);

    internal override float DistanceAlong(Vector3 fromCentre, Vector3 direction)
    {
        // Each axis gives two crossing distances. From x = -3 toward +X, a half size of 1 gives 2
        // and 4, so entry is 2.
        var (one, other) = ((-Extent.HalfSize - fromCentre) / direction, (Extent.HalfSize - fromCentre) / direction);
        var (near, far) = (Vector3.Min(one, other), Vector3.Max(one, other));
        var entry = MathF.Max(near.X, MathF.Max(near.Y, near.Z));
        return entry <= MathF.Min(far.X, MathF.Min(far.Y, far.Z)) ? entry : -1;
    }
}

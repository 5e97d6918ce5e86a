/*
 * Gives a ball its scaled radius and the distance at which a ray enters it.
 */
namespace Pondwing.Engine.Physics;

/// <summary>A ball. Under an uneven scale it takes the largest.</summary>
public sealed class SphereCollider3D : Collider3D
{
    public float Radius { get; set; } = 0.5f;

    internal override (Vector3 HalfSize, float Radius) Extent
    {
        get
        {
            var scale = Vector3.Abs(Transform.WorldScale);
            return (Vector3.Zero, Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
        }
    }

    internal override float DistanceAlong(Vector3 fromCentre, Vector3 direction)
    {
        var (toClosest, radius) = (-Vector3.Dot(fromCentre, direction), Extent.Radius);
        // From 3 away, aimed at the centre of a ball of radius 1, this is 3 - 1 = 2. A ray that
        // passes outside takes the root of a negative number and yields NaN.
        return toClosest - MathF.Sqrt((radius * radius) - fromCentre.LengthSquared() + (toClosest * toClosest));
    }
}

/*
 * Answers whether the mouse pointer is over a given collider or body. The 3D overloads share
 * IsInSight, which casts a ray from the main camera through the pointer and compares the distances
 * of target and blockers; the 2D overload only tests a point.
 */
namespace Velk;

public static partial class MouseEvents
{
    private const int maxRaycastHits = 10;
    private const int raycastDistance = 999;
    private const float FlatWorldDepth = 5.5f;

    /// <summary>
    /// Shared by all calls, so they must not overlap. At most ten hits are examined.
    /// </summary>
    private static readonly RayHit3D[] hitBuffer = new RayHit3D[maxRaycastHits];

    public static bool IsColliderHit(Collider3D targetCollider, int blockerLayerMask = NoBlockers) =>
        IsInSight(targetCollider, blockerLayerMask);

    public static bool IsRigidBodyHit(Body3D targetRigidbody, int blockerLayerMask = NoBlockers) =>
        IsInSight(targetRigidbody, blockerLayerMask);

    /// <summary>The pointer is inside one of the body's colliders. Nothing blocks a 2D body.</summary>
    public static bool IsRigidBodyHit(Body targetRigidbody, int blockerLayerMask = NoBlockers) =>
        targetRigidbody.Contains(CameraFinder.GetWorldMousePosition(FlatWorldDepth).XY);

    private static bool IsInSight(Component target, int blockerLayerMask)
    {
        var blockers = blockerLayerMask.Max(0);
        // The target's own layer is added, or the ray would pass it by whenever it is not a
        // blocker layer.
        var layers = (uint)(blockers | LayerExtensions.GetLayerMask(target.Owner.Layer));
        var sight = CameraFinder.main.RayThrough(Mouse.Position);
        var count = PhysicsWorld3D.RayCast(sight.Origin, sight.Direction, hitBuffer, raycastDistance, layers);
        var (toTarget, toBlocker) = (float.PositiveInfinity, float.PositiveInfinity);
        foreach (var hit in hitBuffer.AsSpan(0, count))
        {
            if (hit.Collider == target || hit.Body == target)
            {
                toTarget = hit.Distance;
            }

            if ((blockers & LayerExtensions.GetLayerMask(hit.Collider.Owner.Layer)) != 0)
            {
                toBlocker = toBlocker.Min(hit.Distance);
            }
        }

        // The hits would otherwise keep their objects alive.
        Array.Clear(hitBuffer);
        // A target at 4 with a blocker at 7 is in sight, but not with one at 3. Without a target
        // hit, infinity is never less than the blocker's distance, so the result is false.
        return toTarget < toBlocker;
    }
}

namespace Velk;

/// <summary>
/// Subscribes actions to the pointer over a collider or a body, until its object is destroyed. Objects on the blocker
/// layers hide a 3D target that lies behind them; a negative mask means that nothing does.
/// </summary>
public static partial class MouseEvents
{
    private const int NoBlockers = -1;

    public static void OnMouseEnter(this Collider3D collider, Action? action, int blockerLayerMask = NoBlockers) =>
        WatchEnter(collider.Owner, blockers => IsColliderHit(collider, blockers), action, blockerLayerMask);

    public static void OnMouseEnter(this Body3D body, Action? action, int blockerLayerMask = NoBlockers) =>
        WatchEnter(body.Owner, blockers => IsRigidBodyHit(body, blockers), action, blockerLayerMask);

    public static void OnMouseEnter(this Body body, Action? action, int blockerLayerMask = NoBlockers) =>
        WatchEnter(body.Owner, blockers => IsRigidBodyHit(body, blockers), action, blockerLayerMask);

    public static void OnMouseStay(this Body3D body, Action? action, int blockerLayerMask = NoBlockers) =>
        WatchStay(body.Owner, blockers => IsRigidBodyHit(body, blockers), action, blockerLayerMask);

    public static void OnMouseExit(this Collider3D collider, Action? action, int blockerLayerMask = NoBlockers) =>
        WatchExit(collider.Owner, blockers => IsColliderHit(collider, blockers), action, blockerLayerMask);

    public static void OnMouseExit(this Body3D body, Action? action, int blockerLayerMask = NoBlockers) =>
        WatchExit(body.Owner, blockers => IsRigidBodyHit(body, blockers), action, blockerLayerMask);

    public static void OnMouseExit(this Body body, Action? action, int blockerLayerMask = NoBlockers) =>
        WatchExit(body.Owner, blockers => IsRigidBodyHit(body, blockers), action, blockerLayerMask);

    public static void OnMouseDown(this Collider3D collider, Action? action, int blockerLayerMask = NoBlockers) =>
        WatchDown(collider.Owner, blockers => IsColliderHit(collider, blockers), action, blockerLayerMask);

    public static void OnMouseDown(this Body3D body, Action? action, int blockerLayerMask = NoBlockers) =>
        WatchDown(body.Owner, blockers => IsRigidBodyHit(body, blockers), action, blockerLayerMask);

    public static void OnMouseDown(this Body body, Action? action, int blockerLayerMask = NoBlockers) =>
        WatchDown(body.Owner, blockers => IsRigidBodyHit(body, blockers), action, blockerLayerMask);

    public static void OnMouseUpAsAButton(
        this Collider3D collider, Action? action, int blockerLayerMask = NoBlockers) =>
        WatchClick(collider.Owner, blockers => IsColliderHit(collider, blockers), action, blockerLayerMask);

    public static void OnMouseUpAsAButton(this Body3D body, Action? action, int blockerLayerMask = NoBlockers) =>
        WatchClick(body.Owner, blockers => IsRigidBodyHit(body, blockers), action, blockerLayerMask);

    public static void OnMouseUpAsAButton(this Body body, Action? action, int blockerLayerMask = NoBlockers) =>
        WatchClick(body.Owner, blockers => IsRigidBodyHit(body, blockers), action, blockerLayerMask);
}

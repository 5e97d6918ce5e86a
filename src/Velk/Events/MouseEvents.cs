/*
 * Adapts colliders and bodies to the shared watchers by passing on the component's Owner, a hit
 * test closed over the component, the action and the blocker mask. The kind of component decides
 * between IsColliderHit and IsRigidBodyHit, and the event decides which watcher is called. Because
 * state belongs to the Owner and not to the component, a collider and a body on the same object
 * share their hover and click flags. Each call adds a further subscription.
 */
namespace Velk;

/// <summary>
/// Subscribes actions to the pointer over a collider or a body, until its object is destroyed. Objects on the blocker
/// layers hide a 3D target that lies behind them; a negative mask means that nothing does.
/// </summary>
public static partial class MouseEvents
{
    /// <summary>
    /// WatchClick also passes this for the press, so a change here would alter when a click is
    /// armed as well as the default of the public methods.
    /// </summary>
    private const int NoBlockers = -1;

    /// <summary>
    /// The mask travels beside the hit test and comes back as the lambda's parameter, which lets a
    /// watcher test the same target with another mask, as WatchClick does.
    /// </summary>
    public static void OnMouseEnter(this Collider3D collider, Action? action, int blockerLayerMask = NoBlockers) =>
        WatchEnter(collider.Owner, blockers => IsColliderHit(collider, blockers), action, blockerLayerMask);

    public static void OnMouseEnter(this Body3D rigidbody, Action? action, int blockerLayerMask = NoBlockers) =>
        WatchEnter(rigidbody.Owner, blockers => IsRigidBodyHit(rigidbody, blockers), action, blockerLayerMask);

    public static void OnMouseEnter(this Body rigidbody, Action? action, int blockerLayerMask = NoBlockers) =>
        WatchEnter(rigidbody.Owner, blockers => IsRigidBodyHit(rigidbody, blockers), action, blockerLayerMask);

    /// <summary>
    /// Runs the action at every update that finds the pointer on the body. It also sets hovered, so
    /// it enables a later exit and holds back an enter on the same object until then.
    /// </summary>
    public static void OnMouseStay(this Body3D rigidbody, Action? action, int blockerLayerMask = NoBlockers) =>
        WatchStay(rigidbody.Owner, blockers => IsRigidBodyHit(rigidbody, blockers), action, blockerLayerMask);

    /// <summary>
    /// A pointer at rest can exit too: once an object on a blocker layer hides the target, the hit
    /// test fails.
    /// </summary>
    public static void OnMouseExit(this Collider3D collider, Action? action, int blockerLayerMask = NoBlockers) =>
        WatchExit(collider.Owner, blockers => IsColliderHit(collider, blockers), action, blockerLayerMask);

    public static void OnMouseExit(this Body3D rigidbody, Action? action, int blockerLayerMask = NoBlockers) =>
        WatchExit(rigidbody.Owner, blockers => IsRigidBodyHit(rigidbody, blockers), action, blockerLayerMask);

    public static void OnMouseExit(this Body rigidbody, Action? action, int blockerLayerMask = NoBlockers) =>
        WatchExit(rigidbody.Owner, blockers => IsRigidBodyHit(rigidbody, blockers), action, blockerLayerMask);

    /// <summary>
    /// Shares its clicked flag with OnMouseUpAsAButton on the same object, where a release over the
    /// target clears it.
    /// </summary>
    public static void OnMouseDown(this Collider3D collider, Action? action, int blockerLayerMask = NoBlockers) =>
        WatchDown(collider.Owner, blockers => IsColliderHit(collider, blockers), action, blockerLayerMask);

    public static void OnMouseDown(this Body3D rigidbody, Action? action, int blockerLayerMask = NoBlockers) =>
        WatchDown(rigidbody.Owner, blockers => IsRigidBodyHit(rigidbody, blockers), action, blockerLayerMask);

    public static void OnMouseDown(this Body rigidbody, Action? action, int blockerLayerMask = NoBlockers) =>
        WatchDown(rigidbody.Owner, blockers => IsRigidBodyHit(rigidbody, blockers), action, blockerLayerMask);

    /// <summary>
    /// Needs both halves on the target: a press there followed by a release elsewhere does not run
    /// the action.
    /// </summary>
    public static void OnMouseUpAsAButton(
        this Collider3D collider, Action? action, int blockerLayerMask = NoBlockers) =>
        WatchClick(collider.Owner, blockers => IsColliderHit(collider, blockers), action, blockerLayerMask);

    public static void OnMouseUpAsAButton(this Body3D rigidbody, Action? action, int blockerLayerMask = NoBlockers) =>
        WatchClick(rigidbody.Owner, blockers => IsRigidBodyHit(rigidbody, blockers), action, blockerLayerMask);

    public static void OnMouseUpAsAButton(this Body rigidbody, Action? action, int blockerLayerMask = NoBlockers) =>
        WatchClick(rigidbody.Owner, blockers => IsRigidBodyHit(rigidbody, blockers), action, blockerLayerMask);
}

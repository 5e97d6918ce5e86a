namespace Pondwing.Engine.Physics;

/// <summary>
/// Tells colliders of the pointer. Of several under it, the nearest to the camera gets it, then the newest.
/// </summary>
public static class ColliderPointer
{
    private static Collider? pressed;

    public static Collider? Hovered { get; private set; }

    /// <summary>The collider that a press at a point of the screen would reach, were the interface not there.</summary>
    public static Collider? At(Vector2 screenPoint) => Camera.Main is { } camera
        ? PhysicsWorld.OverlapPoint(camera.ScreenToWorld(screenPoint, -camera.Transform.Position.Z).XY, camera.Layers)
        : null;

    internal static void Reset() => (Hovered, pressed) = (null, null);

    /// <param name="isTaken">The interface has the pointer: a press goes on, but cannot become a click.</param>
    internal static void Update(bool isTaken)
    {
        // The pointer is read before new components start, and a scene's first frame must not press what is not ready.
        var under = !isTaken && At(Mouse.Position) is { IsStarted: true } ready ? ready : null;
        if (under != Hovered)
        {
            Tell(Hovered, PointerAction.HoverEnd);
            Tell(Hovered = under, PointerAction.HoverStart);
        }

        if (Mouse.WentDown)
        {
            Tell(pressed = under, PointerAction.Press);
        }
        else if (Mouse.IsHeld)
        {
            Tell(pressed, PointerAction.Drag);
        }

        if (!Mouse.IsHeld && pressed is not null)
        {
            Tell(pressed == under ? pressed : null, PointerAction.Click);
            Tell(pressed, PointerAction.Release);
            pressed = null;
        }
    }

    private static void Tell(Collider? collider, PointerAction action)
    {
        if (collider.IsAlive())
        {
            Audience.Tell(collider, collider.Body, action, Component.Hear);
        }
    }
}

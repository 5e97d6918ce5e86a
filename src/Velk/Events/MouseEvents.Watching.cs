/*
 * Turns pointer checks into events by polling: Watch hands Co.UpdateObject a callback that tests a
 * condition, changes the object's MouseState and then invokes the action. The methods around it
 * differ in the condition and the state change they pass in. Since the state is looked up by
 * SceneObject, subscriptions on one object affect one another.
 */
using System.Runtime.CompilerServices;

namespace Velk;

public static partial class MouseEvents
{
    // Weak: an object's state goes with it, and never keeps it alive.
    private static readonly ConditionalWeakTable<SceneObject, MouseState> mouseStates = [];

    private delegate bool HitTest(int blockerLayerMask);

    /// <summary>
    /// The flag is tested before the hit test, which is therefore skipped while hovered is set.
    /// </summary>
    private static void WatchEnter(SceneObject target, HitTest isHit, Action? action, int blockers) =>
        Watch(target, state => !state.hovered && isHit(blockers), state => state.hovered = true, action);

    private static void WatchStay(SceneObject target, HitTest isHit, Action? action, int blockers) =>
        Watch(target, _ => isHit(blockers), state => state.hovered = true, action);

    /// <summary>
    /// Relies on an enter or stay subscription on the same object to set hovered, as it only clears
    /// the flag itself.
    /// </summary>
    private static void WatchExit(SceneObject target, HitTest isHit, Action? action, int blockers) =>
        Watch(target, state => state.hovered && !isHit(blockers), state => state.hovered = false, action);

    private static void WatchDown(SceneObject target, HitTest isHit, Action? action, int blockers) =>
        Watch(
            target, state => Mouse.WentDown && !state.clicked && isHit(blockers), state => state.clicked = true,
            action);

    private static void WatchClick(SceneObject target, HitTest isHit, Action? action, int blockers)
    {
        // A press on the target arms the click.
        WatchDown(target, isHit, null, NoBlockers);
        // The caller's blockers count at the release only; the press above was watched without
        // them.
        Watch(
            target, state => Mouse.WentUp && state.clicked && isHit(blockers), state => state.clicked = false, action);
    }

    private static void Watch(
        SceneObject target, Predicate<MouseState> fires, Action<MouseState> change, Action? action)
    {
        var state = mouseStates.GetOrCreateValue(target);
        Co.UpdateObject(target, () =>
        {
            if (fires(state))
            {
                // The state changes before the action runs, so an action that throws does not undo
                // it. It also changes when the action is null, which is how WatchClick arms
                // itself.
                change(state);
                action?.Invoke();
            }
        });
    }

    /// <summary>Shared by all subscriptions on one object: an enter fires again only after an exit has.</summary>
    private sealed class MouseState
    {
        public bool hovered;
        public bool clicked;
    }
}

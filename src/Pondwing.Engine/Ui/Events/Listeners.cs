/*
 * Nearest climbs from an object through its parents to the first with a running listener of the
 * wanted type. Tell calls the listeners on one object only and does not climb.
 */
namespace Pondwing.Engine.Ui;

/// <summary>Finds the running components that listen for an interface event, and tells them.</summary>
internal static class Listeners
{
    public static SceneObject? Nearest<T>(SceneObject? start)
    {
        for (var candidate = start; candidate is not null; candidate = candidate.Parent)
        {
            for (var i = 0; i < candidate.Components.Count; i++)
            {
                if (candidate.Components[i] is { IsRunning: true } and T)
                {
                    return candidate;
                }
            }
        }

        return null;
    }

    public static void Tell<T, TEvent>(SceneObject? target, TEvent what, Action<T, TEvent> tell)
    {
        // The count is read again on each turn, so a listener that removes components cannot leave
        // the index past the end.
        for (var i = 0; target is not null && i < target.Components.Count; i++)
        {
            if (target.Components[i] is { IsRunning: true } and T listener)
            {
                try
                {
                    tell(listener, what);
                }
                catch (Exception exception)
                {
                    // A listener that throws is reported, and those after it still hear of the
                    // event.
                    Faults.Report(exception);
                }
            }
        }
    }
}

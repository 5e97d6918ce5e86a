/*
 * Stores the selected object and, on a change, tells the old one's listeners before the new one's.
 */
namespace Pondwing.Engine.Ui;

/// <summary>The one interface object that the keys speak to. Pressing a control selects it.</summary>
public static class Selection
{
    private static SceneObject? current;

    public static SceneObject? Current
    {
        get => current is { IsActiveInScene: true } ? current : null;
        set
        {
            // Read through the getter, so an object that has become inactive is not told that it
            // lost the selection.
            var change = new SelectionEvent(Current, value);
            // Stored first, so that listeners no longer find the old object in Current.
            current = value;
            if (change.Previous != value)
            {
                Listeners.Tell(
                    change.Previous, change, static (ISelectionListener l, SelectionEvent e) => l.Deselected(e));
                Listeners.Tell(value, change, static (ISelectionListener l, SelectionEvent e) => l.Selected(e));
            }
        }
    }
}

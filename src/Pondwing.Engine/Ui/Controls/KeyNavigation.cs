/*
 * Turns at most one key press a frame into a click or a move of the selection, with Return checked
 * first. OnFrame pairs each arrow with a direction and the control named for it; Move picks
 * between that control and the result of Search, according to the navigation mode.
 */
namespace Pondwing.Engine.Ui;

/// <summary>
/// Lets the arrow keys move the selection and Return click the selected button. Only scenes that carry one behave so,
/// because most scenes want those keys for themselves.
/// </summary>
public sealed class KeyNavigation : Component
{
    protected override void OnFrame()
    {
        if (UiPointer.Blocked || !Keyboard.AnyWentDown || Selection.Current?.Get<Control>() is not { } current)
        {
            return;
        }

        var way = current.Navigation;
        if (Keyboard.WentDown(Key.Return))
        {
            (current as Button)?.Submit();
        }
        else if (Keyboard.WentDown(Key.Up))
        {
            Move(current, Vector2.UnitY, way.Up);
        }
        else if (Keyboard.WentDown(Key.Down))
        {
            Move(current, -Vector2.UnitY, way.Down);
        }
        else if (Keyboard.WentDown(Key.Left) && current is not TextField)
        {
            // A selected text field ignores Left and Right here, but Up and Down still leave it.
            Move(current, -Vector2.UnitX, way.Left);
        }
        else if (Keyboard.WentDown(Key.Right) && current is not TextField)
        {
            Move(current, Vector2.UnitX, way.Right);
        }
    }

    private static void Move(Control from, Vector2 direction, Control? named)
    {
        var next = from.Navigation.Mode switch
        {
            NavigationMode.Explicit => named,
            NavigationMode.Automatic => Search(from, direction),
            _ => null,
        };
        // A named control that cannot interact is not skipped over: the selection stays put.
        if (next is { CanInteract: true })
        {
            Selection.Current = next.Owner;
        }
    }

    private static Control? Search(Control from, Vector2 direction)
    {
        var others = Stage.FindComponents<Control>()
            .FindAll(other => other != from && other.CanInteract && other.Navigation.Mode != NavigationMode.None);
        // Squared distance over forward distance favours controls straight ahead: at offset (0,
        // 100) the score going up is 100, while (60, 60) is nearer but scores 120. Requiring a
        // positive Ahead also avoids division by zero. Wrapping takes the control furthest behind,
        // whatever its sideways offset.
        return others.Where(other => Ahead(other) > 0).MinBy(other => Offset(other).LengthSquared() / Ahead(other))
            ?? (from.Navigation.WrapAround ? others.Where(other => Ahead(other) < 0).MinBy(Ahead) : null);

        Vector2 Offset(Control other) => other.Owner.Rectangle.WorldRect.Centre - from.Owner.Rectangle.WorldRect.Centre;
        float Ahead(Control other) => Vector2.Dot(Offset(other), direction);
    }
}

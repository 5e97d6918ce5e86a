/*
 * Measures button grids and wires their buttons for directional navigation. Rows, height and links
 * rest on the list from ButtonsOf, and its order is taken as reading order: left to right, then
 * down. SetSelectables goes through the four setters, and each writes back a changed copy of the
 * navigation value, so links on the other sides survive.
 */
namespace Velk;

public static partial class ExtensionMethods
{
    // Each of the four setters also switches wrap-around off.

    public static void SetSelectOnUp(this Control selectable, Control? target) =>
        selectable.Navigation = selectable.Navigation with { Up = target, WrapAround = false };

    public static void SetSelectOnRight(this Control selectable, Control? target) =>
        selectable.Navigation = selectable.Navigation with { Right = target, WrapAround = false };

    public static void SetSelectOnDown(this Control selectable, Control? target) =>
        selectable.Navigation = selectable.Navigation with { Down = target, WrapAround = false };

    public static void SetSelectOnLeft(this Control selectable, Control? target) =>
        selectable.Navigation = selectable.Navigation with { Left = target, WrapAround = false };

    /// <summary>
    /// Width 350, cells of 100 and spacing 10 give 340 / 110 = 3.09, so 3 columns. A narrow grid
    /// can give 0, hence UsableColumns for anything that divides by the count.
    /// </summary>
    public static int GetColumnCount(this GridLayout grid) =>
        ((grid.Owner.Rectangle.Size.X - grid.Spacing.X) / (grid.CellSize.X + grid.Spacing.X)).FloorToInt();

    /// <summary>
    /// Divides as floats so that a part-filled last row counts: 7 buttons in 3 columns give 2.33,
    /// so 3 rows.
    /// </summary>
    public static int GetRowCount(this GridLayout grid) =>
        (ButtonsOf(grid).Count.ToFloat() / UsableColumns(grid)).CeilToInt();

    /// <summary>The height that the grid's rows of buttons need, with its padding.</summary>
    public static float GetHeight(this GridLayout grid)
    {
        var rows = grid.GetRowCount();
        // Row height is the first button's own, not the cell size. Three rows of 40, spacing 10
        // and padding 5 and 5 need 150. Without buttons even the padding is dropped.
        return ButtonsOf(grid) is [var first, ..]
            ? first.Owner.Rectangle.Size.Y * rows + grid.Padding.Top + grid.Padding.Bottom + grid.Spacing.Y * (rows - 1)
            : 0;
    }

    /// <summary>Links each button to its neighbours, and those at an edge to the control given for that side.</summary>
    public static void SetSelectables(
        this GridLayout grid, Control? selectOnUp, Control? selectOnRight, Control? selectOnDown, Control? selectOnLeft,
        int columnCount = -1)
    {
        var buttons = ButtonsOf(grid);
        if (buttons.Count == 0)
        {
            "No buttons found in grid layout!".print();
            return;
        }

        var columns = columnCount > 0 ? columnCount : UsableColumns(grid);
        columns.print("Columns");
        foreach (var (index, button) in buttons.Index())
        {
            // With 7 buttons in 3 columns, index 4 is in column 1: up is 1, left 3, right 5, and
            // down would be 7, so selectOnDown is used.
            var column = index % columns;
            Link(button.SetSelectOnUp, At(index - columns) ?? selectOnUp);
            Link(button.SetSelectOnDown, At(index + columns) ?? selectOnDown);
            // Left and right need the column test, since the index before a row's first button is
            // valid but belongs to the row above.
            Link(button.SetSelectOnLeft, (column > 0 ? At(index - 1) : null) ?? selectOnLeft);
            Link(button.SetSelectOnRight, (column < columns - 1 ? At(index + 1) : null) ?? selectOnRight);
        }

        // An index below zero or past the end gives null, which lets the edge control step in.
        Control? At(int index) => buttons.ElementAtOrDefault(index);

        static void Link(Action<Control> set, Control? target)
        {
            // Without a target the setter is not called, so that side keeps its earlier link.
            if (target is not null)
            {
                set(target);
            }
        }
    }

    private static List<Button> ButtonsOf(GridLayout grid) => grid.Owner.GetAllInChildren<Button>();

    // A grid too narrow for a whole cell still lays its buttons out, in one column.
    private static int UsableColumns(GridLayout grid) => grid.GetColumnCount().Max(1);
}

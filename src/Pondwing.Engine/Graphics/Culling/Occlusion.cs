namespace Pondwing.Engine.Graphics.Culling;

/// <summary>
/// Spares the display the pictures that nobody will see. A scene is five or six layers deep, and without a graphics
/// card each costs more than a millisecond. So a frame is gone through twice: a survey notes, for each cell of a coarse
/// grid, the last thing that covers it solidly; the drawing then leaves out whatever something later covers wholly.
/// </summary>
internal sealed class Occlusion
{
    private const int RowsWanted = 45;

    private int[] lastCover = [];
    private Rect display;
    private int cellSize;
    private int columns;
    private int rows;

    // Both passes meet the same things in the same order, so this count names a thing in either.
    private int drawn;

    public bool IsSurveying { get; private set; }

    public void BeginSurvey(Rect area)
    {
        (display, drawn, IsSurveying) = (area, 0, true);
        cellSize = Math.Max(1, (int)area.Height / RowsWanted);
        (columns, rows) = ((int)MathF.Ceiling(area.Width / cellSize), (int)MathF.Ceiling(area.Height / cellSize));
        Array.Resize(ref lastCover, columns * rows);
        Array.Clear(lastCover);
    }

    public void BeginDrawing() => (drawn, IsSurveying) = (0, false);

    /// <summary>Goes on to the next thing, and says whether it is large enough to be worth noting as a cover.</summary>
    public bool Next(Rect bounds)
    {
        drawn++;
        return bounds.Width > 2 * cellSize && bounds.Height > cellSize && bounds.Width * bounds.Height > 24 * cellSize * cellSize;
    }

    public bool Hides(Rect bounds)
    {
        var (left, top, right, bottom) = CellsOf(bounds);
        for (var row = top; row < bottom; row++)
        {
            if (lastCover.AsSpan((row * columns) + left, right - left).ContainsAnyInRange(0, drawn))
            {
                return false;
            }
        }

        return true;
    }

    public void Cover(in Stamp stamp)
    {
        var (left, top, right, bottom) = CellsOf(stamp.Bounds);

        // A pixel is drawn when its centre is inside, so a rectangle covers a little more than its bounds.
        var reach = stamp.Bounds.Grown(0.25f);
        for (var row = top; row < bottom; row++)
        {
            for (var column = left; column < right; column++)
            {
                var cell = Area(column, row, 1).Intersection(display);
                if (reach.Contains(cell.Min) && reach.Contains(cell.Max) && stamp.Within(cell) == Opacity.Solid)
                {
                    lastCover[(row * columns) + column] = drawn;
                }
            }
        }
    }

    private Rect Area(int column, int row, int count) =>
        new(display.Min + (new Vector2(column, row) * cellSize), new Vector2(count, 1) * cellSize);

    private (int Left, int Top, int Right, int Bottom) CellsOf(Rect bounds)
    {
        var grid = new Vector2(columns, rows);
        var first = Vector2.Clamp(Vector2.Truncate((bounds.Min - display.Min) / cellSize), Vector2.Zero, grid);
        var last = Vector2.Clamp((bounds.Max - display.Min) / cellSize, first, grid);
        return ((int)first.X, (int)first.Y, (int)MathF.Ceiling(last.X), (int)MathF.Ceiling(last.Y));
    }
}

namespace Pondwing.Engine.Ui;

/// <summary>Keeps its active children in rows of equal cells, from the top left, as many to a row as fit.</summary>
public sealed class GridLayout : Component
{
    // Rounding must not cost a column that fits exactly.
    private const float Tolerance = 0.01f;

    public Vector2 CellSize { get; set; } = new(100);

    public Vector2 Spacing { get; set; }

    public Padding Padding { get; set; }

    /// <summary>Makes the grid's own rectangle as tall as its rows.</summary>
    public bool FitsHeight { get; set; }

    protected override void OnEnable() => Arrange();

    protected override void OnAfterFrame() => Arrange();

    private void Arrange()
    {
        var grid = Owner.Rectangle;
        var pitch = CellSize + Spacing;
        var room = grid.Size.X - Padding.Left - Padding.Right + Spacing.X + Tolerance;
        var columns = Math.Max(1, (int)(room / pitch.X));
        var count = 0;
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            if (Owner.Children[i] is { IsActive: true, Transform: RectangleTransform cell })
            {
                var (row, column) = Math.DivRem(count++, columns);
                var corner = new Vector2(Padding.Left, -Padding.Top - CellSize.Y) + (new Vector2(column, -row) * pitch);
                cell.AnchorTo(Vector2.UnitY);
                cell.Size = CellSize;
                cell.AnchoredPosition = corner + (CellSize * cell.Pivot);
            }
        }

        if (FitsHeight)
        {
            var rows = (count + columns - 1) / columns;
            grid.Size = grid.Size with { Y = Padding.Top + Math.Max(0, (rows * pitch.Y) - Spacing.Y) + Padding.Bottom };
        }
    }
}

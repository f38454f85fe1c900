/*
 * Lays children out in equal cells, one axis per call. The preferred size and the placing both
 * rest on the same column count. Without a constraint that count comes from the rectangle's
 * current width, so widths must be settled before heights.
 */
namespace Zarvel.Engine;

/// <summary>Places children in cells of one size, row by row.</summary>
public class GridLayout : Layout
{
    [Stored]
    public Vector2 CellSize { get; set; } = new(100);

    [Stored]
    public Vector2 Spacing { get; set; }

    [Stored]
    public GridConstraint Constraint { get; set; }

    /// <summary>The number of columns or rows that the constraint fixes.</summary>
    [Stored]
    public int ConstraintCount { get; set; } = 2;

    public override float PreferredSize(UiAxis axis) => (Extent(CollectItems().Count) + Padding.Total)[(int)axis];

    protected internal override void Apply(UiAxis axis)
    {
        var items = CollectItems();
        int columns = Columns(items.Count);
        float start = Start(axis, Extent(items.Count)[(int)axis]);
        for (int i = 0; i < items.Count; i++)
        {
            int cell = axis == UiAxis.Horizontal ? i % columns : i / columns;
            Put(items[i], axis, start + cell * (CellSize + Spacing)[(int)axis], CellSize[(int)axis]);
        }
    }

    /// <summary>
    /// Without a constraint, a room of 320 with cells of 100 and gaps of 10 gives 330.01 / 110, so
    /// 3 columns; the 0.01 keeps rounding from losing a column that just fits.
    /// </summary>
    private int Columns(int count) =>
        Math.Max(
            1,
            Constraint switch
            {
                GridConstraint.FixedColumnCount => ConstraintCount,
                GridConstraint.FixedRowCount => (int)MathF.Ceiling(count / MathF.Max(1, ConstraintCount)),
                _ => (int)((Room(UiAxis.Horizontal) + Spacing.X + 0.01f) / (CellSize.X + Spacing.X)),
            }
        );

    private Vector2 Extent(int count)
    {
        int columns = Columns(count);
        var cells = new Vector2(Math.Min(columns, count), MathF.Ceiling(count / (float)columns));
        // No gap follows the last cell. An empty grid would come out negative, hence the floor of
        // zero.
        return Vector2.Max(Vector2.Zero, cells * (CellSize + Spacing) - Spacing);
    }
}

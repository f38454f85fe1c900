/// <summary>A grid that sizes its cells from its own rectangle, keeping their aspect ratio.</summary>
public sealed class GridLayoutGroupEx : GridLayout
{
    /// <summary>The cell size of a flexible grid, and the aspect ratio of any other.</summary>
    public Vector2 m_subCellSize = Vector2.One;
    public bool m_selfAdaption = true;

    public float aspectRatio => m_subCellSize.X / m_subCellSize.Y;

    public GridConstraint GetConstraint() => Constraint;

    public int GetConstraintCount() => ConstraintCount;

    /// <summary>The size of a grid of so many cells, padding included.</summary>
    public Vector2 GetSize(int row, int col)
    {
        ResetSize();
        return (CellSize + Spacing) * new Vector2(col, row) + Padding.Total - Spacing;
    }

    public void ResetSize()
    {
        if (!m_selfAdaption)
            return;

        var fitted = (Owner.Rect.Size - Padding.Total) / ConstraintCount - Spacing;
        CellSize = Constraint switch
        {
            GridConstraint.FixedColumnCount => new Vector2(fitted.X, fitted.X / aspectRatio),
            GridConstraint.FixedRowCount => new Vector2(fitted.Y * aspectRatio, fitted.Y),
            _ => m_subCellSize,
        };
    }

    protected override void OnEnabled()
    {
        ResetSize();
        base.OnEnabled();
    }
}

/*
 * Checks that column, row and grid layouts place and size their children, and that ContentFitter
 * grows a parent to match. Each test builds a small tree with deliberately wrong sizes, runs
 * Host.Step or UiLayout.Rebuild, then compares the rectangles. Screen y runs upwards, so the last
 * row or child has the lowest Min.
 */
namespace Zarvel.Tests;

public sealed class LayoutTests : UiScene
{
    [Fact]
    public void AColumnGrowsAroundWrappedTextWithinOneFrame()
    {
        var column = Box("Column", 0, 0, 220, 10);
        column.Add(
            new ColumnLayout
            {
                Padding = new(10),
                Spacing = 5,
                ChildWidth = ChildSizing.Fill,
                ChildHeight = ChildSizing.Preferred,
            }
        );
        column.Add(new ContentFitter { FitHeight = true });
        var text = Box("Text", 0, 0, 999, 1, column)
            .Add(new Label { FontSize = 20, Text = "a flat screen and a chair that turns" });
        // Neither this inactive panel nor the ignored badge may add height or spacing to the sum
        // below.
        Panel("Hidden", 0, 0, 50, 50, column).Active = false;
        Panel("Badge", 0, 0, 50, 50, column).Add(new LayoutItem { Ignore = true });
        var last = Panel("Last", 0, 0, 50, 40, column);

        Host.Step();

        // The height depends on the width: the label must first get 220 - 2 * 10 = 200 before it
        // can wrap into two lines of 25.
        Assert.Equal(2, text.LineCount);
        Assert.Equal(10 + 50 + 5 + 40 + 10, column.Rect.Height);
        AssertNear(new Vector2(10, 10), last.Rect.ScreenBounds.Min);
        AssertNear(new Vector2(210, 50), last.Rect.ScreenBounds.Max);
    }

    [Fact]
    public void ARowAlignsItsChildrenOrSharesItsSpareRoom()
    {
        var row = Box("Row", 0, 0, 400, 100).Add(new RowLayout { Spacing = 20, Alignment = Alignment.Center });
        var first = Panel("First", 0, 0, 60, 40, row.Owner).Rect;
        var second = Panel("Second", 0, 0, 120, 40, row.Owner).Rect;

        UiLayout.Rebuild(row.Owner);
        // The children and gap take 60 + 20 + 120 = 200 of 400, leaving 100 on each side.
        AssertNear(new Vector2(100, 30), first.ScreenBounds.Min);

        row.ChildWidth = ChildSizing.Preferred;
        second.Owner.Add(new LayoutItem { Grow = 1 });
        Host.Step(3);
        // Only the second child grows, taking 400 - 60 - 20 = 320.
        Assert.Equal((60, 320), (first.Width, second.Width));
    }

    [Theory]
    [InlineData(GridConstraint.Flexible, 3, 210)]
    [InlineData(GridConstraint.FixedColumnCount, 2, 320)]
    [InlineData(GridConstraint.FixedRowCount, 3, 210)]
    public void AGridFillsRowByRow(GridConstraint constraint, int columns, float height)
    {
        var grid = Box("Grid", 0, 0, 320, 10);
        grid.Add(new GridLayout { Spacing = new(10), Constraint = constraint });
        grid.Add(new ContentFitter { FitHeight = true });
        var cells = Enumerable.Range(0, 5).Select(_ => Panel("Cell", 0, 0, 1, 1, grid).Rect).ToList();

        Host.Step();

        Assert.Equal(height, grid.Rect.Height);
        // This cell starts the second row, whose bottom edge is 100 + 10 + 100 = 210 below the
        // top.
        AssertNear(new Vector2(0, height - 210), cells[columns].ScreenBounds.Min);
    }
}

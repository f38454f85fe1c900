/*
 * Checks two pieces of layout arithmetic: the top inset that keeps content clear of a notch, and
 * the size a grid reports for a number of rows and columns.
 */
namespace Zarvel.Tests;

public class ScreenFittingTests
{
    /// <summary>
    /// The first row gives 2340 - 2250 = 90, and a safe area of full height gives null rather than
    /// 0. The inset is not always the plain difference: 2500 - 2400 yields 50.
    /// </summary>
    [Theory]
    [InlineData(1080, 2340, 2250, 90f)]
    [InlineData(1440, 2500, 2400, 50f)]
    [InlineData(1440, 2560, 2460, 100f)]
    [InlineData(600, 1200, 1150, 50f)]
    [InlineData(720, 1280, 1280, null)]
    public void TheTopEdgeClearsTheNotch(int width, int height, int safeHeight, float? inset) =>
        Assert.Equal(inset, SimpleDisplayAdapter.TopInset(width, height, new Rect(0, 0, width, safeHeight)));

    [Fact]
    public void AGridSizesItsCellsFromItsWidth() =>
        Fresh.Run(() =>
        {
            using var host = new HeadlessHost();
            var node = new SceneObject("Grid");
            node.Rect.SizeDelta = new Vector2(600);
            var grid = node.Add(
                new GridLayoutGroupEx
                {
                    Padding = new Insets(10),
                    Spacing = new Vector2(20),
                    Constraint = GridConstraint.FixedColumnCount,
                    ConstraintCount = 4,
                    m_subCellSize = new Vector2(2, 1),
                }
            );
            // The result fits cells 125 wide, (600 - 20 - 4 * 20) / 4, and half as high by the 2:1
            // ratio: 4 * 125 + 3 * 20 + 20 = 580 and 3 * 62.5 + 2 * 20 + 20 = 247.5.
            Assert.Equal(new Vector2(580, 247.5f), grid.GetSize(3, 4));
        });
}

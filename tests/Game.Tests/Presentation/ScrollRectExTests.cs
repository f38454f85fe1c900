/*
 * Drives ScrollRectEx through lists from RowList and checks which items exist, where they stand
 * and how jumps, glides, drags and the wheel move them. The expected numbers rest on items 100
 * units long in a viewport that shows three of them. Shown gives the items that exist and InView
 * those the viewport should hold, and AssertCoversViewport compares the two. Input goes through
 * the host, which must then run frames for the movement to happen.
 */
using static Zarvel.Framework.ScrollRectEx;
using static Zarvel.Testing.RowList;

namespace Zarvel.Tests;

public class ScrollRectExTests
{
    [Fact]
    public void OnlyTheRowsInViewExistAndTheContentGrowsAsItIsSeen() =>
        Fresh.Run(() =>
        {
            using var host = new TestPackage().StartWithUi();
            var list = RowList.New(10_000);
            Assert.Equal([0, 1, 2], Shown(list));
            // The content is as long as the three rows in view and one more, not 10,000 rows.
            Assert.Equal(400, list.Content.Height);
            // An offset of 110 shows 110 to 410, which cuts rows 1 and 4, so four rows are needed.
            list.ScrollToPos(new Vector2(0, 110));
            Assert.Equal([1, 2, 3, 4], Shown(list));

            // A jump puts the target at the far edge of the viewport, so row 9,000 comes last with
            // two rows before it.
            list.ScrollTo(9_000);
            Assert.Equal([8_998, 8_999, 9_000], Shown(list));
            // From here on every frame is checked, so a gap that opens for a single frame during
            // the fling fails the test.
            host.FrameEnded += () => AssertCoversViewport(list);
            host.Drag(Screen.Center, Screen.Center + new Vector2(0, 140), 0.05f);
            host.Run(2);
            Assert.True(list.Content.AnchoredPosition.Y > 900_100, "A fling carries on past the rows seen so far.");

            var before = list.Content.AnchoredPosition.Y;
            // What is left of the fling has to stop first, or it would add to the distance
            // measured for the wheel.
            list.StopMovement();
            host.Wheel(Screen.Center, -4);
            Assert.Equal(before + 4 * list.WheelStep, list.Content.AnchoredPosition.Y, 0.5);
            list.ScrollTo(0);
            host.Step();
            Assert.Equal([0, 1, 2], Shown(list));
            // Inactive labels are counted too: after a trip of thousands of rows only a handful
            // may have been made, so rows must be reused.
            Assert.InRange(list.Owner.GetAllInChildren<Label>(includeInactive: true).Count, 4, 6);
        });

    /// <summary>
    /// Positions are centres measured from the middle of the viewport, with y pointing up. The
    /// second item shown lies one step along the fill direction: (-100, 0) is below the first, (0,
    /// 100) is to its right. Reversed lists open at their end, on items 17 to 19, and the two grids
    /// show 3 * 3 = 9 items.
    /// </summary>
    [Fact]
    public void EachLayoutPlacesItsItemsInsideTheViewport() =>
        Fresh.Run(() =>
        {
            using var host = new TestPackage().StartWithUi();
            (ItemLayoutType Layout, bool Reverse, int First, int Last, Vector2 SecondItem)[] cases =
            [
                (ItemLayoutType.Vertical, false, 0, 2, new(-100, 0)),
                (ItemLayoutType.Vertical, true, 17, 19, new(-100, 0)),
                (ItemLayoutType.Horizontal, false, 0, 2, new(0, 100)),
                (ItemLayoutType.Horizontal, true, 17, 19, new(0, 100)),
                (ItemLayoutType.HorizontalThenVertical, false, 0, 8, new(0, 100)),
                (ItemLayoutType.VerticalThenHorizontal, false, 0, 8, new(-100, 0)),
            ];
            foreach (var (layout, reverse, first, last, second) in cases)
            {
                var list = RowList.New(20, layout, reverse);
                Assert.Equal(Enumerable.Range(first, last - first + 1), Shown(list));
                Assert.Equal(
                    second,
                    list.ItemAt(first + 1)!.Rect.BoundsIn(list.Viewport).Center,
                    (a, b) => (a - b).Length() < 0.1f
                );
            }
        });

    [Fact]
    public void AShrinkingListFollowsItsLastItemAndAnEmptyOneGoesHome() =>
        Fresh.Run(() =>
        {
            using var host = new TestPackage().StartWithUi();
            var list = RowList.New(20);
            list.ScrollTo(18);
            // Offset 1,600 lies beyond five rows, so the list must move back until its last row,
            // 4, is at the edge.
            Recount(list, 5);
            Assert.Equal([2, 3, 4], Shown(list));
            Recount(list, 0);
            Assert.Equal(Vector2.Zero, list.Content.AnchoredPosition);
            Assert.DoesNotContain(list.Content.Owner.Children, child => child.Active);

            List<int> frames = [];
            list.itemCountFunc = () => 2;
            // Deferred updates are not merged: both callbacks run, the second exactly one frame
            // after the first.
            list.UpdateData(immediately: false, cb: () => frames.Add(Clock.FrameCount));
            list.UpdateData(immediately: false, cb: () => frames.Add(Clock.FrameCount));
            host.Step(4);
            Assert.Equal(frames[0] + 1, frames[1]);
            Assert.Equal([0, 1], Shown(list));
        });

    [Fact]
    public void AGlideArrivesOrIsEndedByAJumpOrANewCount() =>
        Fresh.Run(() =>
        {
            using var host = new TestPackage().StartWithUi();
            var list = RowList.New(100);
            var ended = 0;
            list.autoMoveDone = () => ended++;

            // The target offset is 800, rows 8 to 10. Half of it is covered after 0.25 s, and the
            // glide has arrived by 0.55 s.
            list.ScrollTo(10, 2);
            host.Run(0.25f);
            Assert.Equal(400, list.Content.AnchoredPosition.Y, 1.0);
            host.Run(0.3f);
            Assert.Equal([8, 9, 10], Shown(list));

            list.ScrollTo(20, 2);
            host.Step(5);
            list.ScrollTo(50);
            host.Run(1);
            Assert.Equal([48, 49, 50], Shown(list));

            list.ScrollTo(60, 2);
            host.Step(5);
            Recount(list, 120);
            AssertCoversViewport(list);
            // One call each for the glide that arrived, the one cut by the jump to 50 and the one
            // cut by the new count; the jump itself adds none.
            Assert.Equal(3, ended);
        });

    [Fact]
    public void ALetGoListSnapsAndAPulledOneAsksForARefresh() =>
        Fresh.Run(() =>
        {
            using var host = new TestPackage().StartWithUi();
            var list = RowList.New(20);
            List<int> refreshes = [],
                snaps = [];
            (list.refreshFunc, list.snapMoveDone, list.ShowRefresher) = (refreshes.Add, snaps.Add, true);
            // The list is at its start, so dragging down pulls the content past its edge, which
            // asks for one refresh.
            host.Drag(Screen.Center, Screen.Center - new Vector2(0, 60), restSeconds: 0.3f);
            host.Run(2);
            Assert.Equal([1], refreshes);

            (list.snapEnable, list.snapPivot) = (true, new Vector2(0, 0.5f));
            host.Drag(Screen.Center, Screen.Center + new Vector2(0, 130), restSeconds: 0.3f);
            host.Run(2);
            // After a drag of 130 the middle of the viewport is at 130 + 150 = 280, inside row 2.
            // Centring that row, at 250, gives the offset 250 - 150 = 100.
            Assert.Equal(100, list.Content.AnchoredPosition.Y, 0.01);
            Assert.Equal(2, snaps[^1]);
        });

    private static void AssertCoversViewport(ScrollRectEx list) => Assert.Equal(InView(list), Shown(list));
}

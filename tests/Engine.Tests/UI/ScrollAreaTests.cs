/*
 * Drives scroll areas with drags, flings and the wheel, and reads how far their content has moved.
 * AddArea builds a 400-unit square viewport with its content hung from the top left, so an
 * anchored position of zero is the start and a larger Y is further down the list.
 */
namespace Zarvel.Tests;

public sealed class ScrollAreaTests : UiScene
{
    [Fact]
    public void ContentFollowsADragThatStartsOnAButtonAndCoastsWhenFlung()
    {
        var list = AddArea(Root, new(400, 3000));
        // Its top is 200 below the content's, so it spans 100 to 200 on screen and the drag from
        // 150 starts on it.
        var button = Panel("Button", 0, 2700, 400, 100, list.Content.Owner).Add<Toggle>();

        Host.Drag(new(200, 150), new(200, 350), restSeconds: 1);
        Host.Run(1);
        Assert.Equal(200, list.Content.AnchoredPosition.Y, 0.5f);
        Assert.False(button.IsOn);

        Host.Drag(new(200, 150), new(200, 350));
        Host.RunUntil(() => list.Velocity == Vector2.Zero);
        // The two drags make 400; what lies beyond that is coasting.
        Assert.InRange(list.Content.AnchoredPosition.Y, 600, 900);
    }

    [Theory]
    [InlineData(1000, -300, 0)]
    [InlineData(1000, 900, 600)]
    [InlineData(100, 300, 0)]
    public void ContentGivesBeyondItsEndsAndSpringsBack(float height, float pull, float rest)
    {
        var list = AddArea(Root, new(400, height));

        Host.Drag(new(200, 350), new(200, 350 + pull), restSeconds: 0.5f);
        Assert.InRange(MathF.Abs(list.Content.AnchoredPosition.Y - rest), 50, 200);

        Host.Run(2);
        Assert.Equal(rest, list.Content.AnchoredPosition.Y, 0.01f);
        Assert.Equal(Vector2.Zero, list.Velocity);
    }

    [Fact]
    public void TheWheelStopsAtTheEnds()
    {
        var list = AddArea(Root, new(400, 600));

        Host.Wheel(new(200), -1);
        Assert.Equal(90, list.Content.AnchoredPosition.Y);
        Host.Wheel(new(200), -5);
        // One notch moves 90, so five more would overshoot the range of 600 - 400 = 200; the
        // content stops there. VerticalPosition runs from 1 at the top to 0 at the bottom, so 0.75
        // is 50 down.
        Assert.Equal(0, list.VerticalPosition);

        list.VerticalPosition = 0.75f;
        Assert.Equal(50, list.Content.AnchoredPosition.Y);
    }

    [Fact]
    public void NestedAreasShareDragsByDirection()
    {
        var page = AddArea(Root, new(400, 1000));
        var shelf = AddArea(page.Content.Owner, new(1000, 400));
        (shelf.Horizontal, shelf.Vertical) = (true, false);
        // Lifts the shelf to the top 400 of the page's 1000, the part in view, so both drags begin
        // on it.
        shelf.Viewport.AnchoredPosition = new Vector2(0, 600);

        Host.Drag(new(300, 200), new(200, 210), restSeconds: 1);
        Host.Drag(new(300, 200), new(290, 250), restSeconds: 1);

        AssertNear(new Vector2(-100, 0), shelf.Content.AnchoredPosition);
        AssertNear(new Vector2(0, 50), page.Content.AnchoredPosition);
    }

    private ScrollArea AddArea(SceneObject parent, Vector2 contentSize)
    {
        var viewport = Panel("Area", 0, 0, 400, 400, parent);
        viewport.Add<Clipper>();
        var content = new SceneObject("Content", viewport).Rect.Place(Alignment.TopLeft, Vector2.Zero, contentSize);
        return viewport.Add(new ScrollArea { Content = content });
    }
}

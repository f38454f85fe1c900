/*
 * Checks how anchored rectangles follow their parents, how they share a position with their scene
 * object, and how a canvas lines up with a camera. The tests change a parent, a position or a
 * camera and then compare sizes and screen points.
 */
namespace Zarvel.Tests;

public sealed class RectTests : UiScene
{
    [Fact]
    public void AnchoredRectanglesFollowTheirParentAndShareTheirObjectsPosition()
    {
        var parent = Box("Parent", 100, 200, 400, 300);
        // The insets are left, top, right and bottom: 500 - 10 - 30 = 460 wide and 400 - 20 - 40 =
        // 340 high after the resize.
        var stretched = new SceneObject("Stretched", parent).Rect.Stretch(new Insets(10, 20, 30, 40));
        var corner = new SceneObject("Corner", stretched.Owner).Rect.Place(Alignment.TopRight, new(-5, -5), new(50));

        parent.Rect.Size = new Vector2(500, 400);

        Assert.Equal(new Vector2(460, 340), stretched.Size);
        Assert.Equal(new Vector2(-30, -20), stretched.OffsetMax);
        // The parent's top right is (600, 600); less the insets it is (570, 580), and less the
        // corner's own offset (565, 575).
        AssertNear(new Vector2(565, 575), corner.ScreenBounds.Max);
        // World positions count from the screen's centre at 128 pixels a unit: 565 - 360 = 205 and
        // 575 - 640 = -65.
        AssertNear(new Vector2(205, -65), corner.Owner.Position.XY() * 128);

        corner.Owner.LocalPosition += new Vector3(-10, 0, 0);
        Assert.Equal(new Vector2(-15, -5), corner.AnchoredPosition);
        AssertNear(new Vector2(-50), corner.ScreenToLocal(new Vector2(505, 525)));
    }

    [Fact]
    public void ATemplateTakesItsPlaceByItsAnchorsUnlessItKeepsItsPlaceInTheWorld()
    {
        SceneObject template;
        using (Template.Authoring())
        {
            template = new SceneObject("View").Rect.Stretch().Owner;
            new SceneObject("Close", template).Rect.Place(Alignment.TopRight, Vector2.Zero, new(60));
        }
        var small = Box("Small", 0, 0, 200, 200);

        var view = template.Clone(Root);
        var close = view.Find("Close")!.Rect;
        AssertNear(Screen.Size, close.ScreenBounds.Max);

        view.SetParent(small);
        AssertNear(new Vector2(200), close.ScreenBounds.Max);

        // Keeping the world place holds the corner at 200, where plain reparenting would stretch
        // the view over the screen again.
        view.SetParent(Root, keepWorld: true);
        AssertNear(new Vector2(200), close.ScreenBounds.Max);
    }

    [Fact]
    public void AScreenCanvasAgreesWithItsCamera()
    {
        var camera = new SceneObject("UI camera") { Position = new Vector3(40, 7, -10) }.Add<Camera>();
        Root.Get<Canvas>()!.Camera = camera;
        var box = Box("Box", 100, 900, 10, 10);

        Host.Step();

        AssertNear(new Vector2(100, 900), camera.WorldToScreen(box.Position));
    }
}

/*
 * Checks which object a pointer, finger or wheel event reaches, and what Input reports about it.
 * Tests either drive the Host, or post raw events to Input and step the Host to have them handled.
 * Results are read from a PointerLog on the target, from Input, or from the Router's list of hits,
 * which runs front to back.
 */
namespace Zarvel.Tests;

public sealed class PointerTests : UiScene
{
    [Fact]
    public void APressReachesTheHandlerAboveTheHitAndEndsThereWhereverItIsReleased()
    {
        var button = Box("Button", 100, 100, 100, 100);
        Panel("Face", 0, 0, 100, 100, button);
        // The log sits on the parent while the Face child is what gets hit, so events must climb
        // to reach it.
        var log = button.Add(new PointerLog { TakesDrags = true });
        // A depth scale of zero leaves the object's matrix without an inverse, and the press must
        // still find it.
        button.LocalScale = new Vector3(1, 1, 0);

        Host.Press(new(150, 150));
        // Three pixels are too few to begin a drag, so only "potential" is noted. The release far
        // away then brings begin and drag before up and end, although the pointer has left the
        // button.
        Host.MovePointer(new(153, 150));
        Assert.Equal("enter down potential", log.Take());

        Host.Release(new(400, 400));
        Assert.Equal("exit begin drag up end", log.Take());
    }

    [Fact]
    public void AClickWithinOneFrameIsNotLost()
    {
        var log = Panel("Button", 0, 0, 100, 100).Add<PointerLog>();

        // Both events wait for the same step, so pressed and released are true in one frame while
        // held is already false.
        Input.Post(InputEvent.MouseDown(new(50)));
        Input.Post(InputEvent.MouseUp(new(50)));
        Host.Step();

        Assert.Equal("enter down up", log.Take());
        Assert.True(Input.WasPressed(MouseButton.Primary) && Input.WasReleased(MouseButton.Primary));
        Assert.False(Input.IsHeld(MouseButton.Primary));
    }

    [Fact]
    public void HitsFollowSortOrderClippingAndGroups()
    {
        Panel("Raised", 0, 0, 100, 100).Add(new Canvas { OverrideSorting = true, SortOrder = 5 });
        Panel("Earlier", 0, 0, 100, 100);
        Panel("Invisible", 0, 0, 100, 100).Add(new CanvasGroup { Alpha = 0 });
        Panel("PassedThrough", 0, 0, 100, 100).Add(new CanvasGroup { CatchesPointer = false });
        Panel("Inactive", 0, 0, 100, 100).Active = false;
        Box("Text", 0, 0, 100, 100).Add(new Label { Text = "Hello" });
        Panel("ClippedAway", 0, 0, 100, 100, Box("Window", 0, 0, 20, 20).Add<Clipper>().Owner);
        var hole = Box("Hole", 30, 30, 40, 40).Rect;
        Box("Dim", 0, 0, 100, 100).Add(new Spotlight { Hole = hole, HoleLetsPointerThrough = true });

        // The raised canvas comes first by its sort order, then later siblings before earlier
        // ones. Zero alpha still catches the pointer; the text, the inactive panel and the group
        // that lets it through do not. Point 50 lies outside the 20-unit window and inside the
        // hole (30 to 70), so ClippedAway and Dim are missing.
        Assert.Equal(["Raised", "Invisible", "Earlier"], NamesAt(50));
        // Point 10 lies inside the window and outside the hole, which brings both back.
        Assert.Equal(["Raised", "Dim", "ClippedAway", "Invisible", "Earlier"], NamesAt(10));
    }

    [Fact]
    public void TheWorldGetsItsPressesUnderUiAndItsCanvasesLieUnderTheScreens()
    {
        // Size is half the visible height, so 1280 pixels show 16 units, 80 pixels each. The room
        // stands one unit right of the camera, at 360 + 80 = 440 across and 640 up.
        AddMainCamera(8).Owner.Position = new Vector3(10, 10, 0);
        var room = new SceneObject("Room") { Position = new Vector3(11, 10, 0) };
        room.Add<BoxCollider>();
        var log = room.Add<PointerLog>();
        var marker = new SceneObject("Marker", room) { LocalScale = new Vector3(0.01f) };
        marker.Add(new Canvas { InWorld = true, SortOrder = 999 });
        marker.Add<Image>();
        Assert.Same(marker, Router.TopHit(new(440, 640)));

        var cover = Panel("Cover", 0, 0, 720, 1280);
        Host.Click(new(440, 640));

        // The cover wins although the marker's canvas has sort order 999: sort orders do not lift
        // a world canvas over a screen one. The room still hears the click through its collider,
        // and IsPointerOverUi tells game code that UI lay above.
        Assert.Same(cover, Router.TopHit(new(440, 640)));
        Assert.Equal("enter down up", log.Take());
        Assert.True(Input.IsPointerOverUi);
    }

    [Fact]
    public void TheAxesKeepTheGroundUnderTheCursorAndLeaveTheWheelToUi()
    {
        var camera = AddMainCamera(12);
        Panel("Bar", 0, 0, 720, 100);

        Host.Press(new(300, 600));
        // A press gives no movement of its own, even though the pointer has just jumped there.
        Assert.Equal(Vector2.Zero, Input.MouseAxis);
        Host.MovePointer(new(380, 560));
        // The axis is scaled by the screen's DPI; with that taken out it must equal the ground
        // distance under the cursor. At 1280 / 24 ≈ 53.3 pixels a unit, 80 right and 40 down are
        // (1.5, -0.75).
        AssertNear(
            (camera.ScreenToWorld(new(380, 560)) - camera.ScreenToWorld(new(300, 600))).XY(),
            Input.MouseAxis / Screen.Dpi * 100
        );

        Host.Wheel(new(300, 600), 1);
        Assert.Equal(-0.1f, Input.WheelAxis);
        // Height 50 is over the bar, so UI takes this turn and the axis reads zero.
        Host.Wheel(new(300, 50), 1);
        Assert.Equal(0, Input.WheelAxis);
    }

    [Fact]
    public void FingersKeepTheirPhasesAndOnlyTheFirstPresses()
    {
        var log = Panel("Button", 0, 0, 100, 100).Add<PointerLog>();
        Input.Post(InputEvent.Finger(7, TouchPhase.Began, new(50)));
        Input.Post(InputEvent.Finger(8, TouchPhase.Began, new(60)));
        Host.Step();
        Input.Post(InputEvent.Finger(8, TouchPhase.Moved, new(300, 60)));
        Host.Step();
        // Finger 7 had no event this frame and turns Stationary; finger 8 moved from 60 to 300, a
        // delta of 240.
        Assert.Equal(
            [new(7, TouchPhase.Stationary, new(50), default), new(8, TouchPhase.Moved, new(300, 60), new(240, 0))],
            Input.Touches
        );

        Input.Post(InputEvent.Finger(7, TouchPhase.Ended, new(50)));
        Host.Step(2);

        Assert.Equal(8, Assert.Single(Input.Touches).Id);
        // Finger 8 also began on the button, yet the log holds a single press, that of finger 7.
        Assert.Equal("enter down up", log.Take());
    }

    [Fact]
    public void TappingSaysWhyAPlayerCouldNot()
    {
        var covered = Panel("Covered", 0, 0, 100, 100);
        Panel("Sheet", 0, 0, 720, 1280);

        Assert.Contains("Root/Sheet", Assert.Throws<InvalidOperationException>(() => Host.Tap(covered)).Message);
        Assert.Contains("off the screen", Host.WhyUntappable(Panel("Far", 800, 0, 100, 100)));
    }

    [Fact]
    public void WhatThePointerHitsIsWhatIsDrawnThereFrontToBack()
    {
        // Canvases sorted on their own, a group that lets the pointer through, a clipper and a graphic pushed down:
        // the walk that keeps only the graphics under a point must agree with the whole list that is drawn.
        Panel("Back", 0, 0, 720, 1280);
        var front = Box("Front", 100, 100, 300, 300).Add(new Canvas { OverrideSorting = true, SortOrder = 5 }).Owner;
        Panel("FrontFace", 0, 0, 300, 300, front);
        var through = Box("Through", 50, 50, 400, 400).Add(new CanvasGroup { CatchesPointer = false }).Owner;
        Panel("ThroughFace", 0, 0, 400, 400, through);
        var above = Box("Above", 10, 10, 200, 200, through).Add(new Canvas { OverrideSorting = true, SortOrder = 9 });
        Panel("AboveFace", 0, 0, 200, 200, above.Owner);
        var window = Box("Window", 300, 300, 300, 300).Add<Clipper>().Owner;
        Panel("InWindow", -100, -100, 500, 500, window);
        Panel("Sunk", 500, 100, 100, 100).Get<Image>()!.Sink = 30;
        Host.Step();

        var drawn = new DrawList();
        var hits = new List<PointerHit>();
        int compared = 0;
        for (int x = 5; x < Screen.Width; x += 20)
        for (int y = 5; y < Screen.Height / 2; y += 20)
        {
            var point = new Vector2(x, y);
            drawn.Collect();
            var expected = new List<string>();
            // Entries are in painting order, so walking them from the end gives front to back, the
            // order in which HitAll answers.
            for (int i = drawn.Entries.Length - 1; i >= 0; i--)
                if (drawn.IsHit(drawn.Entries[i], point))
                    expected.Add(drawn.Entries[i].Graphic!.Owner.Name);
            Router.HitAll(point, hits);
            Assert.Equal(expected, hits.Select(hit => hit.Object.Name));
            compared += expected.Count;
        }
        // Without a single hit, every comparison above would have matched two empty lists.
        Assert.True(compared > 0);
    }

    /// <summary>
    /// Uses the one number for both coordinates, so 50 means the point (50, 50).
    /// </summary>
    private string[] NamesAt(float point)
    {
        var hits = new List<PointerHit>();
        Router.HitAll(new Vector2(point), hits);
        return [.. hits.Select(hit => hit.Object.Name)];
    }
}

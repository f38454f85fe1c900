/*
 * Checks that a 2D camera follows mouse and touch: dragging moves it, the wheel or a pinch zooms
 * it, and bounds stop it. Input goes through the host as events, and the tests read the camera's
 * size and its owner's position. Panels of the user interface lie above the world and must keep
 * the input that begins on them. NewCamera builds the same rig for each test, so the expected
 * numbers depend on its bounds.
 */
namespace Zarvel.Tests;

public class Camera2DTests
{
    [Fact]
    public void TheGroundStaysUnderTheMouseAtEveryZoomUntilTheBounds() =>
        Fresh.Run(() =>
        {
            using var host = new TestPackage().StartWithUi();
            var camera = NewCamera(host);
            var (from, to) = (new Vector2(300, 600), new Vector2(380, 500));
            // Twenty notches overrun the zoom range, so the size stops at its limits, 12 and 8.
            foreach (var (notches, size) in ((int, int)[])[(-20, 12), (20, 8)])
            {
                host.Wheel(from, notches);
                Assert.Equal(size, camera.Size);
                // Taken after the zoom, as the size decides which ground point lies under the
                // pointer. The drag must bring that point under its end.
                var held = camera.ScreenToWorld(from);
                host.Drag(from, to);
                Assert.InRange(Vector3.Distance(held, camera.ScreenToWorld(to)), 0, 0.01f);
            }

            // A flick: the last move and the release come in one frame.
            var grabbed = camera.ScreenToWorld(from);
            host.Press(from);
            host.MovePointer(Vector2.Lerp(from, to, 0.5f));
            // Both events are posted before a single step, so the release must not swallow the
            // last stretch of the move.
            Input.Post(InputEvent.MouseMove(to));
            Input.Post(InputEvent.MouseUp(to));
            host.Step();
            Assert.InRange(Vector3.Distance(grabbed, camera.ScreenToWorld(to)), 0, 0.01f);

            host.Drag(new Vector2(700, 1200), new Vector2(10, 10));
            // The bounds are 10 wide around the origin, so the camera itself stops at 5 on both
            // axes.
            Assert.Equal(new Vector2(5), camera.Owner.Position.XY());
            var house = new SceneObject("House").Add<BoxCollider>();
            camera.Owner.Get<Camera2DFollow>()!.SetMoveBounds(Vector3.Zero, house);
            host.Drag(from, to);
            // The house's box reaches 0.5 from its centre, so the drag ends in the corner of much
            // tighter bounds.
            Assert.Equal(new Vector2(-0.5f, 0.5f), camera.Owner.Position.XY());
            camera.Owner.Get<Camera2DFollow>()!.ResumeBounds();
            // Resuming the old bounds also brings back the position held before the house.
            Assert.Equal(new Vector2(5), camera.Owner.Position.XY());
        });

    [Fact]
    public void APanelKeepsItsWheelAndItsDrags() =>
        Fresh.Run(() =>
        {
            using var host = new TestPackage().StartWithUi();
            var camera = NewCamera(host);
            var panel = new SceneObject("Panel", UINode.UiRoot);
            panel.Rect.Place(Alignment.Center, Vector2.Zero, new Vector2(200));
            panel.Add<Empty4Raycast>();

            host.Wheel(Screen.Center, -3);
            host.Drag(Screen.Center, Screen.Center + new Vector2(0, 400));
            // Neither the three notches nor the drag, which starts on the panel, may reach the
            // camera.
            Assert.Equal((8, Vector2.Zero), (camera.Size, camera.Owner.Position.XY()));
        });

    [Fact]
    public void AnIdlePointerCostsNoHitTestAndAPanelThatOpensUnderItStillHoldsTheDrag() =>
        Fresh.Run(() =>
        {
            using var host = new TestPackage().StartWithUi();
            var camera = NewCamera(host);
            var panel = new SceneObject("Panel", UINode.UiRoot);
            panel.Rect.Place(Alignment.Center, Vector2.Zero, new Vector2(200));
            var face = panel.Add<CountingBlocker>();
            host.MovePointer(Screen.Center);
            // Placing the pointer may have tested the panel, so counting starts here.
            face.Tests = 0;

            host.Run(1);
            Assert.Equal(0, face.Tests);

            // Opened under a pointer that has just clicked the world there: the next press must find it.
            panel.Active = false;
            // The click leaves the world as the last thing found under the pointer. A press that
            // relied on that would drag the camera through the panel.
            host.Click(Screen.Center);
            panel.Active = true;
            host.Drag(Screen.Center, Screen.Center + new Vector2(0, 400));
            Assert.Equal(Vector2.Zero, camera.Owner.Position.XY());
            // Proves that the press looked again.
            Assert.NotEqual(0, face.Tests);

            // The counter-check: without the panel the same drag does move the camera.
            panel.Active = false;
            host.Drag(Screen.Center, Screen.Center + new Vector2(0, 400));
            Assert.NotEqual(Vector2.Zero, camera.Owner.Position.XY());
        });

    [Fact]
    public void OneFingerDragsAndTwoPinch() =>
        Fresh.Run(() =>
        {
            using var host = new TestPackage().StartWithUi();
            var camera = NewCamera(host);

            Touch(TouchPhase.Began, 100);
            Touch(TouchPhase.Moved, 180);
            // The finger goes 80 pixels right, so the camera goes left and the ground stays under
            // it.
            Assert.Equal(new Vector2(-2.5f, 0), camera.Owner.Position.XY());

            Input.Post(InputEvent.Finger(1, TouchPhase.Began, new Vector2(700, 600)));
            host.Step();
            Touch(TouchPhase.Moved, 200, 600);
            Touch(TouchPhase.Moved, 300, 500);
            // The fingers close from 520 pixels apart (180 and 700) to 200, which zooms out from 8
            // to 9. The second finger ends the drag, so the position stays.
            Assert.Equal((9, new Vector2(-2.5f, 0)), (camera.Size, camera.Owner.Position.XY()));

            void Touch(TouchPhase phase, params float[] xs)
            {
                // The place in xs is the finger's number. All fingers are posted before the step,
                // so they move in one frame.
                foreach (var (finger, x) in xs.Index())
                    Input.Post(InputEvent.Finger(finger, phase, new Vector2(x, 600)));
                host.Step();
            }
        });

    private static Camera NewCamera(HeadlessHost host)
    {
        var rig = new SceneObject("Camera") { Tag = Camera.MainTag };
        // Tests expect the camera to stop at 5, half of this size.
        var bounds = new SceneObject("Bounds").Add(new BoxCollider { Size = new Vector2(10) });
        var camera = rig.Add<Camera>();
        rig.Add(new Camera2DMove { m_entity = new SceneObject("Focus"), m_Bounds = bounds });
        rig.Add<Camera2DFollow>();
        // Gives the new components a frame before a test sends input.
        host.Step();
        return camera;
    }

    /// <summary>Counts the times that the pointer is tested against it.</summary>
    private sealed class CountingBlocker : Blocker
    {
        public int Tests { get; set; }

        /// <summary>
        /// The base still gives the answer, so counting does not change what the panel blocks.
        /// </summary>
        protected override bool IsHit(Vector2 local)
        {
            Tests++;
            return base.IsHit(local);
        }
    }
}

/*
 * Drives simulated mouse, wheel and touch input against EventAdaptor and WorldEventAdaptor and
 * checks which events are heard. NewCanvas adds the PointerRouter along with the canvas, and
 * Element puts an image of 200 by 200 on it as the target. Handlers write into a list that is
 * compared as a whole, so an extra or repeated event fails a test as surely as a missing one.
 */
namespace Zarvel.Tests;

public class EventAdaptorTests
{
    private static readonly Vector2 Middle = Screen.Center;

    [Fact]
    public void ReleasesAreSortedIntoClicksDoubleClicksAndLongPresses() =>
        Fresh.Run(() =>
        {
            using var host = new HeadlessHost();
            var button = Element(NewCanvas()).Add<EventAdaptor>();
            List<string> heard = [];
            void Expect(params string[] expected)
            {
                Assert.Equal(expected, heard);
                heard.Clear();
            }
            // Slip is how far the release lies from the press, seconds is how long the button is
            // held, and thenWait lets time pass after the release, which decides whether the next
            // press can pair with it.
            void Press(float seconds = 0, Vector2 slip = default, float thenWait = 0)
            {
                host.Press(Middle);
                host.Run(seconds);
                host.Release(Middle + slip);
                host.Run(thenWait);
            }

            button.onPointerClick += (_, _) => heard.Add("click");
            // The limit of 40 holds for each axis by itself: (40, -40) is about 57 away and still
            // clicks, while 41 along one axis does not.
            Press(slip: new(40, -40));
            Press(slip: new(41, 0));
            Expect("click");

            button.onDoubleClick += (_, _) => heard.Add("double");
            // Once double clicks are listened for, a single click is held back, so nothing is
            // heard after 0.3 seconds. The second press then turns the pair into one "double"
            // without any "click".
            Press(thenWait: 0.3f);
            Expect();
            Press(thenWait: 1);
            Expect("double");
            // Two presses with no time between them are too close for a double click and count as
            // two clicks.
            Press();
            Press(thenWait: 1);
            Expect("click", "click");
            // The slipped second release is no click itself, and it also discards the first click
            // that was still waiting.
            Press();
            Press(slip: new(0, 41), thenWait: 1);
            Expect();

            button.ClearEvent();
            button.onLongPressClick += (_, _) => heard.Add("long");
            // One second is too short for a long press, and waiting after the release does not add
            // to it. At 2.1 seconds the event comes while the button is still held, and the
            // release adds nothing.
            Press(seconds: 1, thenWait: 2);
            Expect();
            host.Press(Middle);
            host.Run(2.1f);
            Expect("long");
            host.Release(Middle);
            Expect();
        });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADragOnAButtonReachesTheListBeneathEvenIfItEndsOutside(bool buttonIsInsideList) =>
        Fresh.Run(() =>
        {
            using var host = new HeadlessHost();
            var canvas = NewCanvas();
            var list = Element(canvas).Add<EventAdaptor>();
            var button = Element(buttonIsInsideList ? list.Owner : canvas).Add<EventAdaptor>();
            button.PenetrateTarget = list.Owner;
            // As siblings the two pass events to each other, so an event must not travel in a
            // circle; "down" may be heard only once. Inside the list the button alone has a
            // target.
            list.PenetrateTarget = buttonIsInsideList ? null : button.Owner;
            List<string> heard = [];
            button.onPointerClick += (_, _) => heard.Add("click");
            list.onPointerDown += (_, _) => heard.Add("down");
            list.onBeginDrag += (_, _) => heard.Add("begin");
            list.onEndDrag += (_, _) => heard.Add("end");
            list.onScroll += (_, _) => heard.Add("scroll");

            // The drag ends 400 away, outside both elements, and the list must still hear its end.
            // The button hears no click from it.
            host.Drag(Middle, Middle + new Vector2(0, 400));
            host.Wheel(Middle, 1);

            Assert.Equal(["down", "begin", "end", "scroll"], heard);
        });

    [Fact]
    public void AWorldObjectHearsTouchesUnderUiAndCanTellThatItIsCovered() =>
        Fresh.Run(() =>
        {
            using var host = new HeadlessHost();
            var cover = Element(NewCanvas());
            new SceneObject("Camera") { Tag = Camera.MainTag }.Add<Camera>();
            var room = new SceneObject("Room");
            room.Add<CircleCollider>().Radius = 1;
            var adaptor = room.Add<WorldEventAdaptor>();
            List<bool> covered = [];
            adaptor.onTouchUp += _ => covered.Add(EngineExtensions.IsPointerOverUI());

            // The first click lands on the cover and the room still hears it, with the UI reported
            // above it. With the cover off the answer is false. The click near the corner misses
            // the circle, and the last comes after ClearEvent, so neither adds an entry.
            host.Click(Middle);
            cover.SetActivate(false);
            host.Click(Middle);
            host.Click(Vector2.One);
            adaptor.ClearEvent();
            host.Click(Middle);

            Assert.Equal([true, false], covered);
        });

    [Fact]
    public void AHelpButtonShowsItsTipWhileHeldAndAClickLeavesItUntilThePointerLeaves() =>
        Fresh.Run(() =>
        {
            using var host = new HeadlessHost();
            var (button, tip) = HelpButton();
            var away = Middle + new Vector2(0, 300);
            List<bool> shown = [];
            void Look() => shown.Add(tip.Active);

            host.Press(Middle);
            host.Run(1);
            Look();
            host.Release(Middle);
            Look();
            host.MovePointer(away);
            Look();
            host.Click(Middle);
            host.Run(1);
            Look();
            // The pointer has not left the button since the last click, so this second click hides
            // the tip again.
            host.Click(Middle);
            Look();
            host.Drag(Middle, away);
            Look();
            host.Click(Middle);
            // Switching the button off must hide the tip that the click left open, and switching
            // it on again must not bring it back.
            button.Owner.Active = false;
            button.Owner.Active = true;
            Look();

            Assert.Equal([true, true, false, true, false, false, false], shown);
        });

    [Fact]
    public void AFingerShowsAHelpButtonsTipOnlyWhileItIsDown() =>
        Fresh.Run(() =>
        {
            using var host = new HeadlessHost();
            var (_, tip) = HelpButton();
            List<bool> shown = [];

            // A short tap and a long hold must behave alike: a finger has no hovering, so unlike
            // with the mouse the tip goes when it lifts.
            foreach (var holdSeconds in (float[])[0.05f, 1])
            {
                host.Touch(0, TouchPhase.Began, Middle);
                host.Run(holdSeconds);
                shown.Add(tip.Active);
                host.Touch(0, TouchPhase.Ended, Middle);
                host.Run(0.1f);
                shown.Add(tip.Active);
            }

            Assert.Equal([true, false, true, false], shown);
        });

    private static (EventAdaptor Button, SceneObject Tip) HelpButton()
    {
        var canvas = NewCanvas();
        var button = Element(canvas).Add<EventAdaptor>();
        var tip = new SceneObject("Tip", canvas) { Active = false };
        button.ShowWhileHeld(tip);
        return (button, tip);
    }

    private static SceneObject NewCanvas()
    {
        new SceneObject("#EventSystem").Add<PointerRouter>();
        return new SceneObject("#UIRoot").Add<Canvas>().Owner;
    }

    private static SceneObject Element(SceneObject parent)
    {
        var element = new SceneObject("Element", parent);
        // The side of 200 is large against slips of about 40, while moves of 300 and 400 from the
        // middle end outside the element.
        element.Add<Image>().Rect.Size = new Vector2(200);
        return element;
    }
}

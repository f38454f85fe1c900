/*
 * Pins down what components can rely on from the frame loop: the order of callbacks, when
 * destruction takes effect, what inactivity stops, how time is counted and how parents carry their
 * children. Probes write their callbacks into one list, and the tests step the host by whole
 * frames and compare that list or the objects' state. Clearing the list midway drops the notes of
 * the set-up.
 */
namespace Zarvel.Tests;

public class FrameTests
{
    /// <summary>
    /// xUnit makes a new instance for each test, so the list starts empty.
    /// </summary>
    private readonly List<string> _calls = [];

    [Fact]
    public void CallbacksComeInTheOrderOfAFrameAndADestroyWaitsForItsEnd()
    {
        using var host = new HeadlessHost { FrameSeconds = 0.04f };
        var parent = new SceneObject("parent");
        var probe = new SceneObject("a", parent).Add(new Probe(_calls) { EachFrame = () => parent.Destroy() });
        // Runs the routine up to its first yield at once, which is why its note comes before
        // "started".
        var routine = probe.StartRoutine(NoteEveryFrame());

        // The parent is destroyed during the first frame, yet the routine and the late callback of
        // that frame still come. The second frame must add nothing. Both "fixed" notes belong to
        // the one frame of 0.04 s.
        host.Step(2);

        string[] expected =
        [
            "created",
            "enabled",
            "routine",
            "started",
            "fixed",
            "fixed",
            "frame",
            "routine",
            "late",
            "disabled",
            "destroyed",
        ];
        Assert.Equal(expected.Select(call => $"a {call}"), _calls);
        Assert.True(probe.IsDestroyed && probe.Owner.IsDestroyed && routine.IsDone);
    }

    [Fact]
    public void AThrowingCallbackIsLoggedAndTheFrameGoesOn()
    {
        using var host = new HeadlessHost();
        new SceneObject("a").Add(new Probe(_calls) { EachFrame = () => throw new InvalidOperationException("boom") });
        new SceneObject("b").Add(new Probe(_calls));

        host.Step();

        Assert.Contains("b frame", _calls);
        Assert.Contains("boom", Assert.Single(host.TakeErrors()));
    }

    [Fact]
    public void AnInactiveParentStopsItsChildrenAndTheirRoutinesAndHidesThemFromTheGlobalFind()
    {
        using var host = new HeadlessHost();
        var parent = new SceneObject("parent");
        var child = new SceneObject("a", parent);
        var routine = child.Add(new Probe(_calls)).StartRoutine(NoteEveryFrame());
        _calls.Clear();

        parent.Active = false;
        // A frame passes while the parent is inactive; a routine still alive would add its note
        // here.
        host.Step();
        Assert.Null(SceneObject.FindActive("a"));
        Assert.Same(child, parent.Find("a"));
        parent.Active = true;

        Assert.Equal(["a disabled", "a enabled"], _calls);
        // Activating the parent again enables the child but does not revive its routine.
        Assert.True(routine.IsDone);
    }

    [Fact]
    public void APauseHoldsScaledTimeAndALongFrameIsCut()
    {
        using var host = new HeadlessHost { FrameSeconds = 2 };
        var doomed = new SceneObject("doomed");
        doomed.Destroy(0.3f);

        Clock.Scale = 0;
        host.Step(3);
        Clock.Scale = 1;
        host.Step();
        // Three paused frames add nothing to scaled time but 6 s to real time. The fourth counts 2
        // s of real time and is cut to 0.25 s of scaled time, short of the 0.3 s after which the
        // object goes; the next frame takes it to 0.5 s.
        Assert.Equal((0.25f, 8f), (Clock.Seconds, Clock.RealSeconds));
        Assert.False(doomed.IsDestroyed);

        host.Step();
        Assert.True(doomed.IsDestroyed);
    }

    [Fact]
    public void QuittingDisablesEverythingBeforeItDestroysAnything()
    {
        using (new HeadlessHost())
        {
            new SceneObject("a").Add(new Probe(_calls));
            new SceneObject("b").Add(new Probe(_calls));
            _calls.Clear();
        }
        Assert.Equal(["a disabled", "b disabled", "a destroyed", "b destroyed"], _calls);
    }

    [Fact]
    public void ReparentingKeepsEitherPlacementAndAFlatScaleCanBeUndone()
    {
        using var host = new HeadlessHost();
        var parent = new SceneObject("parent")
        {
            Position = new(10, 0, 0),
            LocalScale = new(2, 2, 0),
            LocalEuler = new(0, 0, 90),
        };
        var (stays, follows) = (
            new SceneObject("stays") { Position = new(10, 4, 0) },
            new SceneObject("follows") { Position = Vector3.UnitX }
        );

        stays.SetParent(parent, keepWorld: true);
        follows.SetParent(parent);

        // The offset (0, 4) from the parent, turned back by 90 degrees, is (4, 0), and halved by
        // the scale (2, 0). The scale of 0 along Z must not turn into a division that yields NaN.
        Assert.Equal(0, Vector3.Distance(new(2, 0, 0), stays.LocalPosition), 4);
        // Keeps its local (1, 0, 0): doubled, turned to (0, 2, 0) and moved by the parent's 10.
        Assert.Equal(0, Vector3.Distance(new(10, 2, 0), follows.Position), 4);
        parent.Position = Vector3.Zero;
        Assert.Equal(0, Vector3.Distance(new(0, 4, 0), stays.Position), 4);
    }

    /// <summary>
    /// Has no end of its own, so it is done only when something stops it. The name is fixed to "a",
    /// the probe's object in the tests that use it.
    /// </summary>
    private IEnumerator<Wait> NoteEveryFrame()
    {
        while (true)
        {
            _calls.Add("a routine");
            yield return Wait.Frame;
        }
    }
}

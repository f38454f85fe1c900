/*
 * Checks Animator and TimelinePlayer by running a HeadlessHost for set times and looking at what
 * they moved, showed or called. Animated builds the usual subject, a Root with a Leaf child, a
 * Listener and an Animator whose first clip is the default. Listener records the events that clips
 * and timelines call by method name, and its Then hook lets a test act from inside an event.
 */
namespace Zarvel.Tests;

public sealed class AnimatorTests
{
    [Fact]
    public void ACloneDrivesItsOwnObjectsAndRestartsItsDefaultClipOnActivation()
    {
        using var host = new HeadlessHost();
        var open = Clip.Once("open", 1).Animate("Leaf", Channel.TurnZ, (0, 0), (1, 80)).Call(1, "Number", 7);
        var original = Animated(open, Clip.Loop("rattle", 1)).Owner;
        // Switched off before cloning, so that the clone starts its clip only when it is activated
        // below.
        original.Active = false;
        var door = original.Clone();
        var animator = door.Get<Animator>()!;

        door.Active = true;
        host.Run(3);
        // After three seconds the one-second clip holds its last value, and its event has come
        // once.
        Assert.Equal(80, door.Find("Leaf")!.LocalEuler.Z, 0.01f);
        Assert.Equal(1, animator.NormalizedTime);
        Assert.Equal(["7"], door.Get<Listener>()!.Heard);

        animator.Play("rattle");
        door.Active = false;
        door.Active = true;
        Assert.Equal(("open", 0), (animator.StateName, animator.NormalizedTime));
    }

    [Fact]
    public void NoEventIsLostWhenAFrameSpansLapsAndNoneFollowsASwitch()
    {
        using var host = new HeadlessHost();
        // With a lap of only 0.01 seconds, a longer frame spans several, and the events at both
        // ends of each lap must come in order.
        var loop = Clip.Loop("loop", 0.01f).Call(0, "Word", "start").Call(0.01f, "Word", "end");
        var animator = Animated(loop, Clip.Once("rest", 1));
        var listener = animator.Owner.Get<Listener>()!;
        listener.Then = () =>
        {
            // The fifth event switches clips in the middle of the frame's events; those still due
            // from the old clip must be dropped.
            if (listener.Heard.Count == 5)
                animator.Play("rest");
        };
        host.Run(0.5f);
        Assert.Equal(["start", "end", "start", "end", "start"], listener.Heard);
    }

    [Fact]
    public void JointsBlendIntoTheNextClipAndACrowdAllocatesNothing()
    {
        using var host = new HeadlessHost();
        var walk = Clip.Loop("walk", 1).Joint("Leg", Channel.TurnX, Curve.Wave(-30, 30, 1));
        var sit = Clip.Loop("sit", 1).Joint("Leg", Channel.TurnX, 90);
        var crowd = Enumerable.Range(0, 100).Select(_ => Animated(walk, sit)).ToArray();
        host.Run(1.5f);
        crowd[0].Play("sit");
        // At 1.5 seconds the wave is half through its lap, at its peak of 30, and the blend must
        // start from there rather than jump to 90.
        Assert.Equal(30, crowd[0].PoseOf("Leg").Euler.X, 1f);

        // The count covers sixty steps of a hundred animators and one pose read, by which time the
        // blend has reached 90.
        var before = GC.GetAllocatedBytesForCurrentThread();
        host.Step(60);
        var pose = crowd[0].PoseOf("Leg");
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(90, pose.Euler.X);
    }

    [Fact]
    public void ATimelinePausedByItsSignalStopsThereAndResumesWithoutRepeatingIt()
    {
        using var host = new HeadlessHost();
        var scene = new SceneObject("Scene");
        var car = new SceneObject("Car", scene);
        var listener = scene.Add<Listener>();
        var player = scene.Add<TimelinePlayer>();
        player.Timeline = Timeline
            .Of(2)
            .Move("Car", Ease.Linear, (0, 0, 0), (2, 8, 0))
            .Act(0.1, "Car", "wave")
            .Call(0.1, "Word", "skipped")
            .Call(1, "Word", "come")
            .Call(2, "Word", "done");
        // Pauses from within the signal, so the rest of that frame must not carry the car further.
        listener.Then = player.Pause;

        player.Play(from: 0.5f);
        host.Run(3);
        Assert.Equal(["come"], listener.Heard);
        // Halfway through the two seconds, a linear move from 0 to 8 stands at 4.
        Assert.Equal(4, car.LocalPosition.X);

        // Joins the car long after the act at 0.1, yet must be found waving once the timeline
        // resumes.
        var latePassenger = Animated(Clip.Loop("idle", 1), Clip.Loop("wave", 1));
        latePassenger.Owner.SetParent(car);
        player.Resume();
        host.Run(3);
        Assert.Equal(["come", "done"], listener.Heard);
        Assert.Equal("wave", latePassenger.StateName);
    }

    [Fact]
    public void AClipDrivesUiAndAnOnceClipGoesOnToItsNext()
    {
        using var host = new HeadlessHost();
        var appear = Clip.Once("appear", 1, next: "rest")
            .Move("Leaf", Ease.OutBack, (0, 0, 0), (1, 30, 40))
            .Animate("Leaf", Channel.Alpha, (0, 0), (1, 0.5))
            .Show("Leaf", from: 0.5);
        var animator = Animated(appear, Clip.Loop("rest", 1));
        var leaf = animator.Owner.Find("Leaf")!;
        var (rect, image) = (leaf.GetOrAdd<UiRect>(), leaf.Add<Image>());
        // Show starts at 0.5, so the leaf is hidden as soon as the clips are set, before any
        // frame.
        Assert.False(leaf.Active);

        host.Run(1.2f);
        Assert.Equal((true, new Vector2(30, 40), 0.5f), (leaf.Active, rect.AnchoredPosition, image.Alpha));
        Assert.Equal("rest", animator.StateName);
    }

    private static Animator Animated(params Clip[] clips)
    {
        var root = new SceneObject("Root");
        _ = new SceneObject("Leaf", root);
        root.Add<Listener>();
        var animator = root.Add<Animator>();
        // Set last, as the default clip takes hold at once and needs the leaf to be there.
        animator.Clips = ClipSet.Of(clips);
        return animator;
    }

    public sealed class Listener : Component
    {
        public List<string> Heard { get; } = [];
        public Action? Then { get; set; }

        public void Number(uint number) => Word($"{number}");

        public void Word(string word)
        {
            // Recorded before Then runs, so a hook that counts Heard includes the present event.
            Heard.Add(word);
            Then?.Invoke();
        }
    }
}

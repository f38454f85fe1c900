/*
 * Checks tweens, sequences and waypoint movers by letting a headless host run for a stretch of
 * simulated time and then reading the values they drove. The tweens are made without being handed
 * to the host: it advances them while it runs, which is why the host is created first in the tests
 * that play them. Expected values are worked out from the durations, so changing a duration or a
 * run time changes the numbers asserted.
 */
namespace Zarvel.Tests;

public sealed class TweenTests
{
    [Fact]
    public void EveryEaseButTheJumpIsContinuous()
    {
        foreach (var ease in Enum.GetValues<Ease>().Where(ease => ease != Ease.Jump))
        {
            // A thousandth of the way may change the value by 0.03 at most, up or down, so eases
            // that swing back pass and one that leaps fails.
            for (var step = 0; step < 1000; step++)
                Assert.InRange(ease.At((step + 1) / 1000f) - ease.At(step / 1000f), -0.03f, 0.03f);
        }
    }

    [Fact]
    public void ReadsItsStartAfterTheDelayEasesOutAndCompletesOnce()
    {
        using var host = new HeadlessHost();
        var box = new SceneObject("Box");
        var completions = 0;
        box.MoveLocalXTo(20, 2).Delayed(1).OnComplete(() => completions++);
        host.Run(0.5f);
        // Set halfway through the delay of 1 s: the tween must start from this 10, not from the 0
        // that held when it was made.
        box.LocalPosition = new Vector3(10, 0, 0);

        host.Run(1.5f);
        // At 2 s the tween is halfway. Easing out has covered 1 - 0.5 * 0.5 = 0.75 of the way, so
        // 10 + 10 * 0.75 = 17.5; a linear ease would be at 15.
        Assert.Equal(17.5f, box.LocalPosition.X, 0.2f);

        host.Run(2);
        // The tween ended by itself at 3 s, so completing it here must not count a second time.
        box.KillTweens(complete: true);
        Assert.Equal((20, 1), (box.LocalPosition.X, completions));
    }

    [Theory]
    [InlineData(LoopKind.Restart, 1)]
    [InlineData(LoopKind.Yoyo, 0)]
    [InlineData(LoopKind.Onward, 4)]
    public void LapsEndWhereTheirKindSays(LoopKind kind, float end)
    {
        using var host = new HeadlessHost();
        var value = -1f;
        // Four laps take 0.4 s of the 1 s run. Yoyo goes 0 to 1 and back twice, so it rests at 0;
        // Onward adds 1 in each lap and rests at 4. The end is compared exactly.
        Tween.Value(0, 1, 0.1f, x => value = x).Looped(4, kind);
        host.Run(1);
        Assert.Equal(end, value);
    }

    [Fact]
    public void OnlyKillingWithCompletionRunsTheCallback()
    {
        using var host = new HeadlessHost();
        var ended = new List<string>();
        var (completed, killed, destroyed) = (Moving("completed"), Moving("killed"), Moving("destroyed"));
        host.Step(2);

        completed.KillTweens(complete: true);
        Assert.Equal(Vector3.One, completed.Position);
        killed.KillTweens();
        destroyed.Destroy();
        // Longer than the tweens' 1 s, so one that had survived would have called back by now.
        host.Run(2);
        Assert.Equal(["completed"], ended);

        SceneObject Moving(string name)
        {
            var box = new SceneObject(name);
            box.MoveTo(Vector3.One, 1).OnComplete(() => ended.Add(name));
            return box;
        }
    }

    [Fact]
    public void ASequencePlaysInOrderAndGoesOnWhenAddedTo()
    {
        using var host = new HeadlessHost();
        var box = new SceneObject("Box");
        var seen = new List<float>();
        var sequence = new Sequence()
            .Append(box.MoveLocalXTo(4, 0.3f))
            .AppendCall(() => seen.Add(box.LocalPosition.X))
            .Append(box.ShakeScale(0.5f, 0.6f));
        host.Run(3);
        Assert.Equal([4], seen);
        Assert.Equal(Vector3.One, box.LocalScale);

        // The sequence has already run out. What is added now must start from here: halfway from 4
        // to 0 is 2, and the earlier call is not made again.
        sequence.Append(box.MoveLocalXTo(0, 1).Eased(Ease.Linear));
        host.Run(0.5f);
        Assert.Equal(2, box.LocalPosition.X, 0.1f);
        Assert.Single(seen);
    }

    [Fact]
    public void AFailingTweenIsDroppedAndTheOthersGoOn()
    {
        using var host = new HeadlessHost();
        Tween.Value(0, 1, 1, _ => throw new InvalidOperationException());
        var other = Tween.After(0.1f, null);
        host.Run(0.5f);
        // The setter throws whenever it is called, so a single error after half a second shows
        // that it was not called again.
        Assert.Single(host.TakeErrors());
        Assert.True(other.IsDone);
    }

    [Fact]
    public void AMoverEndsExactlyOnTheLastWaypointAndMayStartAgainFromThere()
    {
        using var host = new HeadlessHost();
        var path = new SceneObject("Path") { LocalPosition = new Vector3(1, 2, 0) }.Add<WaypointPath>();
        // The repeated point makes a stretch of length zero, which the mover must get past without
        // stalling or spoiling its position.
        path.Points = [new(0, 0, 0), new(5, 0, 0), new(5, 0, 0), new(5, 3, 0)];
        var mover = new SceneObject("Bus").Add<WaypointMover>();
        var arrivals = new List<Vector3>();
        mover.Path = path;
        mover.ReachedEnd = () =>
        {
            arrivals.Add(mover.Owner.Position);
            // Starts the mover again from inside its own callback, but only after the first
            // arrival, so that exactly two are expected.
            if (arrivals.Count == 1)
                mover.StartMove();
        };

        mover.StartMove();
        host.Run(1);
        Assert.Empty(arrivals);
        host.Run(5);
        Assert.Equal([path[3], path[3]], arrivals);
    }
}

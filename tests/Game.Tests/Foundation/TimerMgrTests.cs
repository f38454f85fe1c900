/*
 * Checks when TimerMgr calls its tickers, by driving a headless host frame by frame. Each host
 * step makes one pass over the tickers, and the callbacks note the frame they ran in, so the
 * expected lists read as pass numbers. Other tests cover locking, pausing, time away from the
 * game, throwing end callbacks and the place of the pass within a frame.
 */
namespace Zarvel.Tests;

public class TimerMgrTests
{
    [Fact]
    public void TickersCallInThePassesThatTheirCountsPromise() =>
        Fresh.Run(() =>
        {
            // A second takes three frames, as 2 x 0.375 falls short and 3 x 0.375 = 1.125 does
            // not.
            using var host = new HeadlessHost { FrameSeconds = 0.375f };
            List<string> time = [],
                frames = [],
                once = [];
            var id = TimerMgr.StartTimeTick(1, Note(time, "start"), Note(time, "step"), Note(time, "end"), 2, 1).TickId;
            // The 3 covers the start and two steps, whereas the time ticker's 2 gives two steps
            // after its start. The end comes one pass after the last step in both.
            TimerMgr.StartFrameTick(1, Note(frames, "start"), Note(frames, "step"), Note(frames, "end"), 3, 1);
            // A ticker started during pass 2 has to wait for pass 3, even with no delay.
            TimerMgr.StartFrameTick(2, _ => TimerMgr.StartFrameTick(0, Note(once, "nested")));
            // These tickers must advance although scaled time stands still.
            Clock.Scale = 0;

            host.Step(11);

            // Three passes to each second: the overshoot is not carried over.
            Assert.Equal(["start 3", "step 6", "step 9", "end 10"], time);
            Assert.Equal(["start 1", "step 2", "step 3", "end 4"], frames);
            Assert.Equal(["nested 3"], once);
            Assert.Null(TimerMgr.GetTicker(id));
            Assert.Empty(TimerMgr.TickerList);
        });

    [Fact]
    public void LockingPausingAndTimeAwaySteerATicker() =>
        Fresh.Run(() =>
        {
            using var host = new HeadlessHost { FrameSeconds = 1 };
            var real = TimerMgr.StartTimeTick(100, null, isRealTime: true);
            var plain = TimerMgr.StartTimeTick(100, null);
            var paused = TimerMgr.StartTimeTick(100, null);
            // Until it is unlocked, cancelling or pausing this ticker must have no effect.
            var locked = TimerMgr.StartTimeTick(0, null, null, null, 1, 0, isLock: true).TickId;
            TimerMgr.PauseTicker(paused.TickId);
            TimerMgr.CancelTicker(locked);
            TimerMgr.PauseTicker(locked);

            host.Suspend(TimeSpan.FromSeconds(60));
            host.Step();
            host.Runtime.SetPaused(true);
            host.Step(3);
            host.Runtime.SetPaused(false);
            host.Step();

            // The 60 seconds away count for the real-time ticker alone: 100 - 60 - 5 = 35. The
            // five steps count for both, including the three made while the runtime was paused.
            Assert.Equal(35, real.CurrentRemainingTime, 0.01f);
            Assert.Equal(95, plain.CurrentRemainingTime, 0.01f);
            Assert.Equal(100, paused.CurrentRemainingTime);
            // Its count went on rising over the five passes, despite the cancel and the pause
            // above.
            Assert.Equal(4, TimerMgr.GetTicker(locked)?.CurCount);

            TimerMgr.UnlockTicker(locked);
            TimerMgr.CancelTicker(locked);
            TimerMgr.RecoverTicker(paused.TickId);
            host.Step();
            Assert.Null(TimerMgr.GetTicker(locked));
            // It resumes from the 100 it was paused at, and one step takes 1 off.
            Assert.Equal(99, paused.CurrentRemainingTime, 0.01f);
        });

    [Fact]
    public void AnEndCallbackRunsOnceEvenWhenItThrowsOrIsAlsoCancelled() =>
        Fresh.Run(() =>
        {
            using var host = new HeadlessHost();
            List<string> ends = [];
            TimerMgr.StartFrameTick(1, null, null, _ => throw new InvalidOperationException(), 1, 1);
            var cancelled = TimerMgr.StartFrameTick(9, null, null, _ => throw new InvalidOperationException(), 1, 1);
            // The end callback runs, and throws, right here. Its ticker must be gone afterwards:
            // twelve steps would take it past its delay of 9 and give a third error.
            TimerMgr.CancelTicker(cancelled.TickId, runEndCallBack: true);
            long victim = 0;
            // The cancel comes in pass 2, where the victim's own end is due too, yet "victim" may
            // be noted only once. The variable is captured, so it can be filled in on the next
            // statement.
            TimerMgr.StartFrameTick(2, _ => TimerMgr.CancelTicker(victim, runEndCallBack: true));
            victim = TimerMgr.StartFrameTick(1, null, null, _ => ends.Add("victim"), 1, 1).TickId;
            // Shows that a throwing callback does not keep later tickers from running.
            TimerMgr.StartFrameTick(4, _ => ends.Add("later"));

            host.Step(12);

            Assert.Equal(2, host.TakeErrors().Count);
            Assert.Equal(["victim", "later"], ends);
            Assert.Empty(TimerMgr.TickerList);
        });

    [Fact]
    public void ThePassLeadsTheFrameEvenWhenSomebodyRegisteredBeforeTheFirstTicker() =>
        Fresh.Run(() =>
        {
            using var host = new HeadlessHost();
            List<string> order = [];
            GlobalAdaptor.Instance.callbackAdaptor.onFrame += _ => order.Add("system");
            // Starting from another thread must work too; the wait makes sure that the ticker
            // exists before the step.
            Task.Run(() => TimerMgr.StartFrameTick(1, _ => order.Add("ticker"))).Wait();

            host.Step();

            Assert.Equal(["ticker", "system"], order);
        });

    private static Action<TickInfoBase> Note(List<string> calls, string what) =>
        _ => calls.Add($"{what} {Clock.FrameCount}");
}

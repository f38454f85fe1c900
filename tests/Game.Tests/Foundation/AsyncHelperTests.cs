/*
 * Runs lists of callback tasks through AsyncHelper, one after another with Waterfall or side by
 * side with Parallel, and checks in which frame they run and which code the final callback gets.
 * Reports and Final write the code and the frame number into a shared list, so one comparison
 * covers order, timing and result.
 */
namespace Zarvel.Tests;

public class AsyncHelperTests
{
    [Fact]
    public void AWaterfallTakesAPassForEachStepAndStopsAtTheFirstFailure() =>
        Fresh.Run(() =>
        {
            using var host = new HeadlessHost();
            List<string> calls = [];
            var tasks = CapacitiblePool<CapList<AsyncTask>>.Alloc(3);
            tasks.AddRange(
                Reports(calls, LocalCode.SUCCESS),
                Reports(calls, LocalCode.TIMEOUT),
                Reports(calls, LocalCode.SKIP)
            );

            AsyncHelper.Waterfall(tasks, Final(calls));
            host.Step(5);

            // The steps run in frames 1 and 2 and the final call comes in frame 3. The SKIP step
            // never runs, because TIMEOUT ended the chain.
            Assert.Equal(["SUCCESS 1", "TIMEOUT 2", "final TIMEOUT 3"], calls);
            // Waterfall hands the list back to the pool, where the next Alloc(3) finds it, so a
            // caller must not touch the list after passing it in.
            Assert.Same(tasks, CapacitiblePool<CapList<AsyncTask>>.Alloc(3));

            calls.Clear();
            // Without forceAsync an empty chain completes inside the call, and so does the nested
            // one, whose null task counts as FAILED. The frame is therefore still 5.
            AsyncHelper.Waterfall([], _ => AsyncHelper.Waterfall([null!], Final(calls), false), forceAsync: false);
            Assert.Equal(["final FAILED 5"], calls);
        });

    [Fact]
    public void AParallelRunStartsEveryTaskAndReportsTheLastFailureAPassLater() =>
        Fresh.Run(() =>
        {
            using var host = new HeadlessHost();
            List<string> calls = [];
            Action<LocalCode>? slow = null;

            AsyncHelper.Parallel(
                [done => slow = done, Reports(calls, LocalCode.FAILED), Reports(calls, LocalCode.SUCCESS)],
                Final(calls)
            );
            host.Step(4);
            slow!(LocalCode.CANCELED);
            host.Step();
            // The slow task reports in frame 4, after FAILED and SUCCESS. Its CANCELED replaces
            // the earlier FAILED, and the final call follows in frame 5.
            Assert.Equal(["FAILED 2", "SUCCESS 3", "final CANCELED 5"], calls);

            calls.Clear();
            AsyncHelper.Parallel([Reports(calls, LocalCode.SKIP)], Final(calls), forceAsync: false);
            AsyncHelper.Parallel([], Final(calls), forceAsync: false);
            host.Step(3);
            Assert.Equal(["SKIP 5", "final SKIP 6", "final SUCCESS 6"], calls);
        });

    [Fact]
    public void ALateSecondCompletionDoesNotCompleteAnotherTask() =>
        Fresh.Run(() =>
        {
            using var host = new HeadlessHost();
            ULogger.LogLv = ULogger.LogLevel.ERROR;
            List<string> calls = [];
            Action<LocalCode>? stale = null;
            AsyncHelper.Waterfall([done => (stale = done)(LocalCode.SUCCESS)], null, forceAsync: false);
            AsyncHelper.Waterfall([_ => { }], Final(calls), forceAsync: false);

            // The first chain has already ended and the second is still waiting for its task. The
            // repeated call may only log an error; had it reached the second chain, Final would
            // have written an entry.
            stale!(LocalCode.FAILED);
            host.Step(2);

            Assert.Empty(calls);
            Assert.StartsWith("asyncTask already callbacked", Assert.Single(host.TakeErrors()));
        });

    private static AsyncTask Reports(List<string> calls, LocalCode code) =>
        done =>
        {
            calls.Add($"{code} {Clock.FrameCount}");
            done(code);
        };

    private static Action<LocalCode> Final(List<string> calls) => code => calls.Add($"final {code} {Clock.FrameCount}");
}

/*
 * Checks that a worker runs jobs off the main thread and hands each result to its callback during
 * a host step. Events hold jobs back or report their progress, so the order does not depend on
 * timing.
 */
namespace Zarvel.Tests;

public class WorkerThreadTests
{
    [Fact]
    public void ResultsArriveOnTheMainThreadInOrderUntilTheWorkerIsStopped() =>
        Fresh.Run(() =>
        {
            using var host = new HeadlessHost();
            ULogger.LogLv = ULogger.LogLevel.ERROR;
            var main = Thread.CurrentThread;
            var worker = WorkerThreadWrapper.Creat(30, 8, ThreadPriority.Lowest);
            var gate = new ManualResetEventSlim();
            List<LocalCode> results = [];
            // A call on the wrong thread is recorded as BREAK, which makes the later comparison of
            // results fail.
            void Note(LocalCode code) => results.Add(Thread.CurrentThread == main ? code : LocalCode.BREAK);
            bool Delivered(int count) =>
                SpinWait.SpinUntil(
                    () =>
                    {
                        host.Step();
                        return results.Count == count;
                    },
                    10_000
                );

            // The gate keeps the first job busy, so the others queue behind it and 60 steps
            // deliver nothing.
            worker.Work(() => gate.Wait(10_000) ? LocalCode.SKIP : LocalCode.TIMEOUT, Note);
            worker.Work(() => throw new IOException(), Note);
            // The throwing callback adds no result and must not hold up the next one. With the
            // failed job above it makes the two errors taken below.
            worker.Work(() => LocalCode.SUCCESS, _ => throw new InvalidOperationException());
            worker.Work(() => LocalCode.SUCCESS, Note);
            host.Step(60);
            Assert.Empty(results);
            gate.Set();
            Assert.True(Delivered(3));
            Assert.Equal([LocalCode.SKIP, LocalCode.EXCEPTION_IN_THREAD, LocalCode.SUCCESS], results);
            Assert.Equal(2, host.TakeErrors().Count);

            // By now the delivering routine has gone idle, and has to be started again.
            host.Step(40);
            worker.Work(() => LocalCode.SUCCESS, Note);
            Assert.True(Delivered(4));

            var finished = new ManualResetEventSlim();
            worker.Work(
                () =>
                {
                    // Set from inside the job, so Stop is called once the job has run but before
                    // any step could deliver its result, which is then dropped.
                    finished.Set();
                    return LocalCode.SUCCESS;
                },
                Note
            );
            finished.Wait();
            worker.Stop();
            host.Step(40);
            Assert.Equal(4, results.Count);
        });
}

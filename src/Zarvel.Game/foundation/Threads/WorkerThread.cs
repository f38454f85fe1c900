namespace Zarvel.FirmWare;

/// <summary>A background thread with its own queue, and a routine that brings the results to the main thread.</summary>
public sealed class WorkerThread : IWorkerThread
{
    private const int DefaultKeepFrameCount = 30;

    // Also the lock and the wake-up signal of the thread.
    private readonly Queue<ThreadOperation> Works;

    // The same operations, awaiting delivery. Main thread only.
    private readonly Queue<ThreadOperation> CoOpers;

    // How many idle frames the delivering routine waits before it ends.
    private readonly int keepFrameCount;
    private Routine? checker;
    private bool stopped;

    public WorkerThread(int keepFrameCount, int capacity, ThreadPriority priority)
    {
        this.keepFrameCount = keepFrameCount > 0 ? keepFrameCount : DefaultKeepFrameCount;
        Works = new(capacity);
        CoOpers = new(capacity);
        new Thread(RunTasks)
        {
            Name = nameof(WorkerThread),
            IsBackground = true,
            Priority = priority,
        }.Start();
    }

    public void Work(Func<LocalCode> task, Action<LocalCode>? onFinish)
    {
        if (stopped)
            return;

        var operation = new ThreadOperation(task, onFinish);
        lock (Works)
        {
            Works.Enqueue(operation);
            Monitor.Pulse(Works);
        }
        CoOpers.Enqueue(operation);
        if (checker is null or { IsDone: true })
            checker = RoutineHost.Instance.StartRoutine(DeliverResults());
    }

    /// <summary>The thread ends once the task it is running, if any, has returned.</summary>
    public void Stop()
    {
        lock (Works)
        {
            stopped = true;
            Works.Clear();
            Monitor.Pulse(Works);
        }
        CoOpers.Clear();
        checker?.Stop();
        checker = null;
    }

    private void RunTasks()
    {
        while (TakeNext() is { } operation)
            operation.Run();
    }

    private ThreadOperation? TakeNext()
    {
        lock (Works)
        {
            while (Works.Count == 0 && !stopped)
                Monitor.Wait(Works);
            return stopped ? null : Works.Dequeue();
        }
    }

    private IEnumerator<Wait> DeliverResults()
    {
        for (var idleFrames = 0; idleFrames < keepFrameCount; idleFrames++)
        {
            yield return Wait.Frame;
            while (CoOpers.TryDequeue(out var operation))
            {
                if (!operation.IsDone)
                    yield return Wait.For(operation);
                operation.Deliver();
                idleFrames = 0;
            }
        }
    }

    private sealed class ThreadOperation(Func<LocalCode> task, Action<LocalCode>? onFinish) : IPending
    {
        // Cleared last, which publishes the code and the error to the main thread.
        private volatile bool _waiting = true;
        private LocalCode code;
        private Exception? error;

        public bool IsDone => !_waiting;

        public void Run()
        {
            try
            {
                code = task();
            }
            catch (Exception exception)
            {
                (code, error) = (LocalCode.EXCEPTION_IN_THREAD, exception);
            }
            _waiting = false;
        }

        public void Deliver()
        {
            if (error is not null)
                ULogger.Error(0, error);
            try
            {
                onFinish?.Invoke(code);
            }
            catch (Exception exception)
            {
                ULogger.Error(0, exception);
            }
        }
    }
}

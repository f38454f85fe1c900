/*
 * Runs the refresh pass that carries queued values to the points and then to images and observers.
 * AddRedpointEventData queues a batch and starts a pass if none is running. OnRedpointRefreshing
 * drains the queue into the branches and gathers what changed in two private lists;
 * OnRedpointRefreshFinish reads those lists, updates the screen and starts another pass if work is
 * left. Working stays true from start to finish, so that a new batch does not start a pass that
 * clears the lists while they are being read.
 */
using System.Collections.Concurrent;
using Batch = (
    string EventName,
    System.Collections.Generic.List<(System.Collections.Generic.List<(string, int, int)>, long)> Groups
);

namespace Zarvel.Framework;

// Values arrive in batches. A pass applies them, off the main thread by default, and a finish step shows the result.
public static partial class RedPointMgr
{
    /// <summary>
    /// Holds the states as they were when the pass collected them, whereas ShowStatus reads a
    /// point's status afresh in the finish step.
    /// </summary>
    private static readonly List<(Performer Observer, Dictionary<string, bool> States)> _current2CallPerformers = [];
    private static readonly List<string> _waitRefreshPoints = [];

    public static IWorkerThread WorkerThread { get; } = WorkerThreadWrapper.Creat(30, 8, ThreadPriority.Lowest);
    public static ConcurrentQueue<Batch> EventQueue { get; } = new();

    /// <summary>The points that changed since the last pass collected them.</summary>
    public static HashSet<string> WaitRefreshPoints { get; } = [];
    public static bool Working { get; private set; }

    /// <summary>Queues groups of (point id, matcher index, pair index) targets, each group with its value.</summary>
    public static void AddRedpointEventData(Batch eventData)
    {
        // Queued before Working is tested, while the finish step clears Working before it tests
        // the queue. A batch that finds a pass running is thus left to that pass or to the restart
        // after it.
        EventQueue.Enqueue(eventData);
        if (!Working)
            StartWork();
    }

    public static void StartWork()
    {
        // Set before the work is handed over: if the pass ended inside the call, setting it
        // afterwards would leave it true, and later batches would only queue.
        Working = true;
        if (DebugSetting.Instance.RedpointProcessInSubThread)
            WorkerThread.Work(OnRedpointRefreshing, OnRedpointRefreshFinish);
        else
            AsyncHelper.Waterfall([RefreshOnMainThread], OnRedpointRefreshFinish);
    }

    public static LocalCode OnRedpointRefreshing()
    {
        _waitRefreshPoints.Clear();
        _current2CallPerformers.Clear();
        while (EventQueue.TryDequeue(out var batch))
            Apply(batch);

        _waitRefreshPoints.AddRange(WaitRefreshPoints);
        WaitRefreshPoints.Clear();
        if (_waitRefreshPoints.Count > 0)
            CollectObservers();
        return LocalCode.SUCCESS;
    }

    public static void OnRedpointRefreshFinish(LocalCode errorCode)
    {
        try
        {
            _waitRefreshPoints.ForEach(ShowStatus);
            foreach (var (observer, states) in _current2CallPerformers)
                observer.Caller(states);
        }
        finally
        {
            Working = false;
            // A batch may have arrived as the pass ended, and a pass that threw leaves changes unreported.
            if (!EventQueue.IsEmpty || WaitRefreshPoints.Count > 0)
                StartWork();
        }
    }

    private static void RefreshOnMainThread(Action<LocalCode> done)
    {
        var code = LocalCode.FAILED;
        try
        {
            code = OnRedpointRefreshing();
        }
        catch (Exception exception)
        {
            ULogger.Error(0, exception);
        }
        // Reached after an exception too, with FAILED, because the finish step behind it is what
        // clears Working.
        done(code);
    }

    private static void Apply(Batch batch)
    {
        // One value goes to each target of its group. An id that was never created throws here and
        // ends the pass, with the earlier targets already applied.
        foreach (var (targets, value) in batch.Groups)
        foreach (var (id, matcher, pair) in targets)
            PointInBranch[id].RefreshAssignPoint(id, (matcher, pair), value);
    }

    private static void CollectObservers()
    {
        // The pass may be on the worker thread while an observer is being registered, and a
        // dictionary must not change during enumeration. An observer of A and B gets just A when
        // only A changed, and is not called when neither did.
        lock (ObserversHashCodes)
        {
            foreach (var observer in ObserversHashCodes.Values)
            {
                var states = GetPointStatusByID(observer.KeepRedpointIds.Where(_waitRefreshPoints.Contains));
                if (states.Count > 0)
                    _current2CallPerformers.Add((observer, states));
            }
        }
    }

    private static void ShowStatus(string id)
    {
        if (!PointWithImages.TryGetValue(id, out var image))
            return;
        if (!image.IsAlive())
        {
            ULogger.Error(
                0,
                "the redpoint id :{0} ,image has been destroyed ,please cancle bind point on destory your image",
                id
            );
            // Dropping the binding means the error is not logged again at the point's next change.
            CancelBind(id);
            return;
        }

        if (!image.Owner.Active)
        {
            image.Owner.Active = true;
            ULogger.Error(
                0,
                "the redpoint id :{0} , image's gameobject is inactive,please sets the activation object and activate the image component",
                id
            );
        }
        image.Enabled = GetPointStatusByID(id);
    }
}

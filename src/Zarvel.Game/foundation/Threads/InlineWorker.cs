namespace Zarvel.FirmWare;

/// <summary>A worker without a thread: it runs a task inside the call, and only if somebody wants the result.</summary>
public sealed class InlineWorker : IWorkerThread
{
    public void Work(Func<LocalCode> task, Action<LocalCode>? onFinish) => onFinish?.Invoke(task());

    // Nothing is ever pending.
    public void Stop() { }
}

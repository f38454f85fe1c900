namespace Zarvel.FirmWare;

/// <summary>Runs tasks one at a time and reports each result on the main thread, in the order of submission.</summary>
public interface IWorkerThread
{
    /// <summary>Main thread only.</summary>
    void Work(Func<LocalCode> task, Action<LocalCode>? onFinish);

    /// <summary>Queued tasks do not run, and nothing more is reported.</summary>
    void Stop();
}

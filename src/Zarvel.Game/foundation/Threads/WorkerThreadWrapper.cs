/*
 * Hides the concrete worker behind IWorkerThread; each call starts a new background thread.
 */
namespace Zarvel.FirmWare;

/// <summary>Makes workers.</summary>
public static class WorkerThreadWrapper
{
    public static IWorkerThread Creat(int keepFrameCount, int capacity, ThreadPriority priority) =>
        new WorkerThread(keepFrameCount, capacity, priority);
}

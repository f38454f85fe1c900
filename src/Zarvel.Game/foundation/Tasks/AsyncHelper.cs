namespace Zarvel.FirmWare;

/// <summary>
/// Runs lists of callback-style tasks on the main thread. A run takes its list over: it blanks each entry as it
/// starts it, and disposes a pooled list at the end. Exceptions are not caught; such a run delivers no final.
/// </summary>
public static partial class AsyncHelper
{
    /// <summary>
    /// One after another, until the first failure, whose code final receives. With forceAsync each step waits for the
    /// next ticker pass; without it the chain runs inside the completions.
    /// </summary>
    public static void Waterfall(IList<AsyncTask> tasks, Action<LocalCode>? final, bool forceAsync = true) =>
        ObjectPool<Waterfaller>.Alloc().Run(tasks, final, forceAsync);

    /// <summary>
    /// All side by side: one start per ticker pass with forceAsync, else all inside this call. In the pass after the
    /// last completion, final receives the last failure reported, or success.
    /// </summary>
    public static void Parallel(IList<AsyncTask> tasks, Action<LocalCode>? final, bool forceAsync = true) =>
        ObjectPool<Paralleler>.Alloc().Run(tasks, final, forceAsync);
}

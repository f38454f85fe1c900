namespace Zarvel.FirmWare;

/// <summary>Builds task lists for <see cref="AsyncHelper"/>.</summary>
public static class AsyncTasks
{
    /// <summary>A pooled list with one task for each item; the runner gives it back to the pool.</summary>
    public static CapList<AsyncTask> ForEach<T>(IReadOnlyCollection<T> items, Action<T, Action<LocalCode>> task)
    {
        var tasks = CapacitiblePool<CapList<AsyncTask>>.Alloc(items.Count);
        foreach (var item in items)
            tasks.Add(done => task(item, done));
        return tasks;
    }
}

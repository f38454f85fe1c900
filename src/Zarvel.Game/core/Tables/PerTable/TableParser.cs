/*
 * Turns BSON table files into row data, spreading the work by file size. ParseTable books a file's
 * bytes on the least loaded worker, queues the parse there and passes the outcome to onFinish.
 * With multiThread off it parses on the calling thread instead. The load counters are shared
 * between the booking code and the workers, so they are changed through Interlocked.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Bson;

namespace Zarvel.Framework;

/// <summary>Parses table files on a worker thread for each processor core.</summary>
public static class TableParser
{
    private const int KeepFrames = 30;
    private const int QueueCapacity = 8;

    public static int ProcessorCount => Environment.ProcessorCount;

    public static bool multiThread { get; set; } = true;

    /// <summary>
    /// The workers are created on first access, one per core, and kept in the list afterwards.
    /// </summary>
    public static List<ThreadAndLoad> WorkThread => field ??= [.. NewThreads(ProcessorCount)];

    public static void AppendThread(int count) => WorkThread.AddRange(NewThreads(count));

    public static void StopThread() => WorkThread.ForEach(worker => worker.thread.Stop());

    /// <summary>Books that many bytes on the least loaded thread, and answers its index.</summary>
    public static int LightestLoadThread(int load)
    {
        // MinBy keeps the first of equal loads. With loads 500, 200 and 200, a 300-byte file goes
        // to index 1, whose load becomes 500.
        var (index, lightest) = WorkThread.Index().MinBy(worker => worker.Item.load);
        Interlocked.Add(ref lightest.load, load);
        return index;
    }

    public static void ParseTable(Type itemType, TextAsset asset, Type dataType, Action<LocalCode, object?> onFinish)
    {
        var content = asset.Bytes;
        var worker = WorkThread[LightestLoadThread(content.Length)];
        object? data = null;
        if (multiThread)
            worker.thread.Work(Parse, Finish);
        else
            onFinish(Parse(), data);

        LocalCode Parse()
        {
            try
            {
                data = Read(content, itemType, dataType);
                return LocalCode.SUCCESS;
            }
            finally
            {
                // Runs even when Read throws, so the booked bytes are released and the worker does
                // not look busy for good.
                Interlocked.Add(ref worker.load, -content.Length);
            }
        }

        void Finish(LocalCode code)
        {
            ULogger.Dbg(0, "表转换完成{0}:{1}", Clock.RealSeconds, itemType);
            onFinish(code, data);
            ULogger.Dbg(0, "表转换完成{0}:{1}", Clock.RealSeconds, itemType);
        }
    }

    private static object? Read(byte[] content, Type itemType, Type dataType)
    {
        // An empty file gives null with a SUCCESS code, so callers must check the data as well as
        // the code.
        if (content.Length == 0)
        {
            ULogger.Log(0, "配置表转换:配置表{0}无配置", itemType.Name);
            return null;
        }
        var serializer = JsonSerializer.CreateDefault();
        // Replace makes the serializer assign new collections instead of adding to those that a
        // row's field initialisers created.
        serializer.ObjectCreationHandling = ObjectCreationHandling.Replace;
        using var reader = new BsonDataReader(new MemoryStream(content));
        return serializer.Deserialize(reader, dataType);
    }

    private static IEnumerable<ThreadAndLoad> NewThreads(int count) =>
        Enumerable
            .Range(0, count)
            .Select(_ => new ThreadAndLoad(
                WorkerThreadWrapper.Creat(KeepFrames, QueueCapacity, ThreadPriority.Lowest)
            ));

    /// <summary>
    /// Being a class, it is shared by reference, so Interlocked changes the counter in the list and
    /// not a copy.
    /// </summary>
    public sealed class ThreadAndLoad(IWorkerThread worker)
    {
        public readonly IWorkerThread thread = worker;

        /// <summary>Bytes queued and not yet parsed.</summary>
        public int load;
    }
}

namespace Zarvel.FirmWare;

public static partial class LoaderMgr
{
    private const int ChannelCount = (int)Channel.channelCount;
    private const int PriorityCount = (int)Priority.PRIORITY_COUNT;

    private static readonly FrameBudget Budget = new();

    /// <summary>By channel and priority, the node that stands before the first waiting request.</summary>
    public static LinkedListNode<LoadRequest>[,] WaitingQueue { get; } =
        new LinkedListNode<LoadRequest>[ChannelCount, PriorityCount];

    /// <summary>Loads started and not yet finished, by channel.</summary>
    public static int[] Parallel { get; } = new int[ChannelCount];

    public static int[] ParallelLimit { get; } = [.. Enumerable.Repeat(int.MaxValue, ChannelCount)];

    public static void SetParallelLimit(int limit, Channel channel = Channel.Generic) =>
        ParallelLimit[(int)channel] = limit;

    /// <summary>Offers every waiting request its turn, by channel and then priority. Runs in each fixed step.</summary>
    public static void CheckWaitingQueues()
    {
        if (!Budget.AllowsWork())
            return;

        for (var channel = 0; channel < ChannelCount; channel++)
        for (var priority = 0; priority < PriorityCount; priority++)
            Walk(WaitingQueue[channel, priority], (Priority)priority, (Channel)channel);
    }

    /// <summary>Cancels a channel's waiting requests; loads already started run on.</summary>
    /// <param name="excluded">By priority, the queues to leave alone.</param>
    public static void ClearLoadingQueue(bool[]? excluded, Channel channel = Channel.Generic)
    {
        for (var priority = 0; priority < PriorityCount; priority++)
        {
            if (excluded is not null && priority < excluded.Length && excluded[priority])
                continue;

            // Emptied first, so that a callback which loads or clears again meets none of these requests.
            var head = WaitingQueue[(int)channel, priority];
            var cancelled = WaitingAfter(head);
            while (head.Next is { } node)
                RemoveQNode(node);
            cancelled.ForEach(Cancel);
        }
    }

    public static void LoadWaitingCountLog()
    {
        for (var channel = 0; channel < ChannelCount; channel++)
        {
            ULogger.Dbg(0, "WaitingCountLog[{0}]", (Channel)channel);
            for (var priority = 0; priority < PriorityCount; priority++)
            {
                var waiting = WaitingAfter(WaitingQueue[channel, priority]);
                if (waiting.Count > 0)
                    ULogger.Dbg(0, "Priority queue[{0}] WaitingQueue count:{1}!", (Priority)priority, waiting.Count);
                for (var i = 0; i < waiting.Count; i++)
                    ULogger.Dbg(0, "Queue req[{0}] info <{1}>!", i, waiting[i]);
            }
        }
    }

    private static void WaitingQueueInitualize()
    {
        for (var channel = 0; channel < ChannelCount; channel++)
        for (var priority = 0; priority < PriorityCount; priority++)
            WaitingQueue[channel, priority] = new LinkedList<LoadRequest>().AddFirst(new LoadRequest());
    }

    private static void Enqueue(LoadRequest request, Channel channel, Priority priority) =>
        WaitingQueue[(int)channel, (int)priority].List!.AddLast(request);

    private static List<LoadRequest> WaitingAfter(LinkedListNode<LoadRequest> head) => [.. head.List!.Skip(1)];

    private static void RemoveQNode(LinkedListNode<LoadRequest> node) => node.List!.Remove(node);

    private static void Walk(LinkedListNode<LoadRequest> head, Priority priority, Channel channel)
    {
        var passed = head;
        while (passed.Next is { } node)
        {
            // A request is out of its queue during its turn: its callback may clear the queue and must not cancel it.
            RemoveQNode(node);
            if (!Offer(node.Value, priority, channel))
            {
                head.List!.AddAfter(passed, node);
                passed = node;
            }
            else if (passed.List is null)
            {
                passed = head;
            }
        }
    }

    private static bool Offer(LoadRequest request, Priority priority, Channel channel)
    {
        try
        {
            return request.Load(priority, channel);
        }
        catch (Exception e)
        {
            const string Format = "LoaderMgr load default exception message :  {0} + \n  stackTrace ： {1} ";
            ULogger.Log(0, Format, e.Message, e.StackTrace);
            return true;
        }
    }

    private static void Cancel(LoadRequest request)
    {
        try
        {
            request.Cancel();
        }
        catch (Exception e)
        {
            const string Format = "资源加载管理清理加载队列（放弃加载）出现异常 :  {0} + \n  stackTrace ： {1} ";
            ULogger.Error(0, Format, e.Message, e.StackTrace);
        }
    }
}

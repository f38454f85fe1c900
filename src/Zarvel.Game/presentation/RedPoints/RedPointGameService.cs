/*
 * Listens for the event types in KeepEvents, has each received event work out its own targets and
 * values, and queues the result with RedPointMgr, which applies it in a pass. Init has to run
 * before such events are emitted, because it is what registers DoRefreshPath for them.
 */
namespace Zarvel.Game;

/// <summary>Turns the game's red-point events into batches for <see cref="RedPointMgr"/>.</summary>
public static class RedPointGameService
{
    private static bool isInit;

    public static IReadOnlyList<Type> KeepEvents { get; } =
    [
        typeof(RedPointSample.SampleRedPointEvent),
        typeof(HostTaskRedPointEvent),
        typeof(ActivityRedPointEvent),
        typeof(ShopRedPointEvent),
        typeof(FundRedPointEvent),
        typeof(MapRedPointEvent),
        typeof(WheelRedPointEvent),
        typeof(MenuRedPointEvent),
        typeof(GiftCenterRedPointEvent),
    ];

    public static void Init()
    {
        if (isInit)
            return;
        foreach (var eventClass in KeepEvents)
            EventEmitter.Register(eventClass, DoRefreshPath);
        isInit = true;
    }

    public static void DoRefreshPath(Event? received)
    {
        if (received is not RedPointEvent change)
            throw new ArgumentException("执行红点刷新异常，接收到非红点事件基类派生类事件");

        // An event object may be emitted again, as the sample's shared one is, so its old data
        // goes before it computes anew. An event that yields no groups queues nothing.
        change.ClearData();
        change.InitRedPointData();
        if (change.CurrentMatcherPairs is { Count: > 0 } groups)
            RedPointMgr.AddRedpointEventData((change.GetType().Name, groups));
    }
}

/*
 * Decides when visitors come to the current building. Init registers the handlers, finds the
 * street, brings the counts up to date and starts a timer for each event that may occur here;
 * OnRelease undoes this and has to run before another Init. A timer that runs out only emits
 * NPCAnimaEvent, which starts the visit, and the end of that visit calls ScheduleNext for the
 * following one.
 */
namespace Zarvel.Game;

/// <summary>
/// Schedules the visitors of the current building. Each visit is a timeline, which pauses while its visitor is about.
/// </summary>
public static partial class NpcEventMgr
{
    /// <summary>The first rich visitor comes when this room is begun, and nobody comes before him.</summary>
    private const uint FirstVisitorRoom = 102103;

    /// <summary>
    /// The latest timer of each event id, kept so that it can be replaced or cancelled.
    /// </summary>
    private static readonly Dictionary<uint, long> _visitTimers = [];
    private static long _refreshTimer;

    private static FloorModel Floor => GamePlayer.MainPlayer.GetModel<FloorModel>();
    private static NPCEventModel Counts => GamePlayer.MainPlayer.GetModel<NPCEventModel>();
    private static int BuildingId => (int)Floor.FloorData.BuildingId;

    /// <summary>
    /// True until the free gift has been taken or the room is unlocked, whichever comes first.
    /// </summary>
    private static bool AwaitsFirstVisitor =>
        Counts.NPCEventData.cashFirst == 0
        && !RoomController.IsRoomUnLock(Table<tRoomType>.Get(FirstVisitorRoom).object_name);

    public static void Init()
    {
        EventEmitter.Register<NPCAnimaEvent>(StartCarAnima);
        EventEmitter.Register<NPCComeEvent>(CreatNpc);
        EventEmitter.Register<NPCAwayEvent>(RecycleNpc);
        EventEmitter.Register<NPCAnimaDoneEvent>(FinishCarAnima);
        EventEmitter.Register<SkipNightEvent>(MagicPlaying);
        _street = SceneMgr.CurSceneRoot!.Owner.Find("Dynamic");
        _refreshTimer = TimerMgr.StartTimeTick(0, RefreshTimes, RefreshTimes, null, int.MaxValue, 1).TickId;
        // Has to precede StartEvent, which skips events whose count is missing or used up.
        Counts.InitEventTimes();
        StartEvent();

        // The main screen starts the offers, but only once: it stays open through a move.
        if (ControllerManager.SystemIsOpened(SystemEntry.Host))
            StartMeetingTimer();
    }

    public static void OnRelease()
    {
        EventEmitter.Unregister<NPCAnimaEvent>(StartCarAnima);
        EventEmitter.Unregister<NPCComeEvent>(CreatNpc);
        EventEmitter.Unregister<NPCAwayEvent>(RecycleNpc);
        EventEmitter.Unregister<NPCAnimaDoneEvent>(FinishCarAnima);
        EventEmitter.Unregister<SkipNightEvent>(MagicPlaying);
        ReleaseVisits();
        StopMeetingTimer();
        TimerMgr.CancelTicker(_refreshTimer);
        foreach (var ticker in _visitTimers.Values)
            TimerMgr.CancelTicker(ticker);
        _visitTimers.Clear();
    }

    private static void StartEvent()
    {
        foreach (var row in Table<tAD>.TableValues)
        {
            if (!row.eventScene.Contains(BuildingId) || Counts.TimesLeft(row.id) <= 0)
                continue;
            // Returns instead of continuing, so the rows after this one in the table are not
            // scheduled either.
            if (row.id == VisitorEvents.Cash && AwaitsFirstVisitor)
                return;
            Schedule(row.id, row.eventTime);
        }
    }

    private static void ScheduleNext(uint eventId)
    {
        // The building's position in eventScene also selects its pause in eventCD: with scenes 1
        // and 3, building 3 is at index 1 and uses eventCD[1]. A building that is not listed gets
        // no further visit.
        if (Table<tAD>.FindItemByID(eventId) is { } row && Array.IndexOf(row.eventScene, BuildingId) is >= 0 and var at)
            Schedule(eventId, row.eventCD[at]);
    }

    private static void Schedule(uint eventId, int seconds)
    {
        // Cancels the earlier timer first, so that an event never has two running.
        if (_visitTimers.TryGetValue(eventId, out var earlier))
            TimerMgr.CancelTicker(earlier);
        _visitTimers[eventId] = TimerMgr
            .StartTimeTick(seconds, _ => EventEmitter.Emit(new NPCAnimaEvent { eventId = eventId }))
            .TickId;
    }

    private static void RefreshTimes(TickInfoBase ticker)
    {
        if (!Counts.IsNewDay)
            return;
        // Stamping the date makes IsNewDay false again; without it each later tick would refill
        // the counts.
        Counts.ResetTimes();
        Counts.NewAdTime();
    }
}

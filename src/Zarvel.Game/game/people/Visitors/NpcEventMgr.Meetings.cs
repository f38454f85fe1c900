namespace Zarvel.Game;

// The offers of a meeting, which come by day and wait for their answer.
public static partial class NpcEventMgr
{
    private static long? _meetingTimer;

    /// <summary>Whether the last meeting room that is built has anything to learn in it.</summary>
    public static bool MeetingRoomUnlock() =>
        Floor.FloorData.DicRoomData.Values.LastOrDefault(room =>
            RoomController.IsRoomUnLock(room.RoomName) && RoomController.IsMeetingRoom(room)
        )
            is { } last
        && Floor.GetFurAddExp(last.RoomName) > 0;

    /// <summary>Draws the time between offers. The first comes after twice that.</summary>
    public static void StartMeetingTimer()
    {
        var minutes = Globals.List(Globals.MeetingOfferMinutes);
        var seconds = Chance.Range(minutes[0] * 60, minutes[1] * 60);
        _meetingTimer ??= TimerMgr.StartTimeTick(seconds, null, OfferMeeting, null, int.MaxValue, seconds).TickId;
    }

    public static void ReStartMeetingTimer()
    {
        if (_meetingTimer is { } ticker)
            TimerMgr.RecoverTicker(ticker);
    }

    private static void StopMeetingTimer()
    {
        if (_meetingTimer is { } ticker)
            TimerMgr.CancelTicker(ticker);
        _meetingTimer = null;
    }

    private static void OfferMeeting(TickInfoBase ticker)
    {
        if (
            !MeetingRoomUnlock()
            || Counts.TimesLeft(VisitorEvents.MeetingOffer) <= 0
            || !GameTimeManager.IsDay()
            || !Globals.List(Globals.MeetingBuildings).Contains(BuildingId)
        )
            return;
        EventEmitter.Emit(new MeetingEvent { isShowed = true });
        Counts.SetEventTimes(VisitorEvents.MeetingOffer);
        TimerMgr.PauseTicker(ticker.TickId);
    }
}

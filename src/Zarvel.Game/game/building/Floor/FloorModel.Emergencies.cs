/*
 * Breaks rooms down, calls for their repair and puts them back in use. LoopCheckRoomBroken drives
 * it: for each room it tries the emergencies that CanBreak admits and adds to an office's wear,
 * then reports a broken room and seeks staff for it. FixBrokenRoomComplete ends the cycle, after
 * which a cooldown holds that kind off. Nothing breaks until InitEmergencies has loaded the kinds,
 * and their order in the table decides which one wins.
 */
namespace Zarvel.Game;

public sealed partial class FloorModel
{
    private tEmergency[] _listEmergencyConfig = [];
    private long _curBrokenLoopTimer;

    /// <summary>Called every frame; acts once in each second of the wall clock.</summary>
    public void LoopCheckRoomBroken()
    {
        var now = DateTimeExtensions.NowSeconds();
        if (now <= _curBrokenLoopTimer)
            return;
        _curBrokenLoopTimer = now;
        foreach (var room in Rooms)
        {
            SingleBrokenEventState(room);
            RefreshOfficeUseCount(room);
            if (room.BrokenId == 0)
                continue;
            Report(room);
            RequestRepair(room.RoomName);
        }
    }

    /// <summary>Starts the first kind of emergency that happens now, if any does.</summary>
    public void SingleBrokenEventState(RoomData roomData)
    {
        // GetRoomBrokenId may save the lesson flag before BrokenId is set below, so a change of
        // the flag calls for a second save.
        var hadFirstBreak = FloorData.IsHadGuideFix;
        foreach (var kind in _listEmergencyConfig)
        {
            if (GetRoomBrokenId(roomData, kind) == 0)
                continue;
            // From here CanBreak refuses the remaining kinds, so a room never has two emergencies
            // at once.
            roomData.BrokenId = kind.id;
            roomData.BrokenCDTimer[kind.id] = DateTimeExtensions.NowSeconds() + kind.cool_time;
        }
        // The lesson's break comes only once, so a restart must not lose it.
        if (FloorData.IsHadGuideFix != hadFirstBreak)
            FloorData.SaveData();
    }

    /// <summary>The emergency's id if it happens now, else 0.</summary>
    public uint GetRoomBrokenId(RoomData roomData, tEmergency emergency)
    {
        if (!CanBreak(roomData, emergency))
            return 0;

        // The first visit always breaks something, so that the player gets to learn about repairs.
        if (emergency.id == Emergencies.WornOut && !FloorData.IsHadGuideFix && roomData.UseCount != 0)
        {
            FloorData.SetGuideFix();
            return emergency.id;
        }

        var byPower = emergency.type == Emergencies.ByPowerUse;
        var count = byPower ? PowerUsePercent : (int)roomData.UseCount;
        var isDue = byPower ? count >= emergency.happen_threshold : IsWearDue(roomData.RoomConfig!, emergency, count);
        // The chance comes to 30 alike at 80 per cent power use, at 70 visits and at a desk-time
        // count of 2000; zero or less never passes.
        return isDue && Chance.Range(0, 100) < Calcualte_Happen(emergency.type, count) ? emergency.id : 0;
    }

    /// <summary>The chance in per cent, given the share of power in use or the room's use count.</summary>
    public static int Calcualte_Happen(int type, int num) =>
        type switch
        {
            Emergencies.ByPowerUse => num - 50,
            Emergencies.ByVisits => 3 * num - 180,
            Emergencies.ByDeskTime => (num - 1550) / 15,
            _ => 0,
        };

    public static bool IsBelongCategory(int[] belongArea, int category) => belongArea.Contains(category);

    /// <summary>
    /// Adds up desk time: the loop calls this once a second, so calling it more often would wear
    /// the offices out faster.
    /// </summary>
    public void RefreshOfficeUseCount(RoomData roomData)
    {
        if (roomData is { RoomState: RoomState.Built, BrokenId: 0 } && RoomController.IsOffice(roomData))
            roomData.UseCount += (ulong)RoomController.GetFurnitureNum(roomData.RoomName, _officeDeskId, 1);
    }

    public void FixBrokenRoomComplete(string roomName)
    {
        if (FindRoom(roomName) is not { BrokenId: not 0 } room)
            return;
        // Read before the record is updated, which sets BrokenId to 0. The wait then runs from the
        // end of the repair, replacing the one set when the room broke.
        var coolDown = Table<tEmergency>.Get(room.BrokenId).cool_time;
        FloorData.FixBrokenRoomComplete(roomName, DateTimeExtensions.NowSeconds() + coolDown);
        RoomController.SetRequestProperty(roomName, false);
        // Report stays silent unless the state is Unreported, so announcing the next break depends
        // on this reset.
        RoomController.SetFixingBroken(roomName, Emergencies.Unreported);
        EventCollection.roomStateRefresh.UpdateData(fromBroken: true, roomName);
        EventEmitter.Emit(EventCollection.roomStateRefresh);
    }

    /// <summary>
    /// Rounded down: 50 used of 60 gives 83. It passes 100 when use exceeds supply.
    /// </summary>
    private int PowerUsePercent => TotalPower == 0 ? 0 : PowerConsume * 100 / TotalPower;

    private void InitEmergencies()
    {
        _curBrokenLoopTimer = DateTimeExtensions.NowSeconds();
        _listEmergencyConfig = [.. Table<tEmergency>.TableValues];
    }

    private static bool CanBreak(RoomData room, tEmergency kind) =>
        room is { RoomState: RoomState.Built, BrokenId: 0, RoomConfig: { } type }
        && IsBelongCategory(kind.room_category, type.room_category)
        && (!RoomController.IsOffice(room) || RoomController.IsOfficeWorking(room))
        && room.BrokenCDTimer.GetValueOrDefault(kind.id) < DateTimeExtensions.NowSeconds();

    private static bool IsWearDue(tRoomType type, tEmergency kind, int uses)
    {
        var threshold = type.times_threshold > 0 ? type.times_threshold : Math.Max(0, type.duration_threshold);
        // With a threshold of 60 and an interval of 25, wear is due at 75, 100 and 125 uses:
        // multiples of the interval, not steps from the threshold. Without an interval the
        // threshold is the step.
        var step = kind.random_interval > 0 ? kind.random_interval : threshold;
        // At least one use is needed, since 0 is a multiple of any step; a step of 0 must be ruled
        // out before the remainder is taken.
        return uses >= Math.Max(1, threshold) && step != 0 && uses % step == 0;
    }

    private static void RequestRepair(string roomName)
    {
        // Staff who already have a room to serve are left alone; this room then stays unmarked and
        // the loop tries again a second later.
        if (
            RoomController.IsRequestRoom(roomName)
            || PersonManager.GetRequestServiceEvent() is not { ServiceRoomName: "" } staff
        )
            return;
        RoomController.SetRequestProperty(roomName, true);
        staff.ServiceRoomName = roomName;
        staff.AddFlag(EntityFlag.autoRequest);
    }

    private static void Report(RoomData room)
    {
        if (RoomController.GetFixingBrokenState(room.RoomName) != Emergencies.Unreported)
            return;
        RoomController.SetFixingBroken(room.RoomName, Emergencies.Reported);
        var broken = EventCollection.roomBrokenEvent;
        broken.brokenId = room.BrokenId;
        broken.roomName = room.RoomName;
        broken.roomId = room.RoomConfig!.id;
        EventEmitter.Emit(broken);
    }
}

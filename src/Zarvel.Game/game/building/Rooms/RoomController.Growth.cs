/*
 * Takes a room from locked through building to built, and later raises its level by experience.
 * Each step first checks the room's state and returns silently if it does not fit, so a repeated
 * call does no harm. The change is made through the model or its floor data, and only then are
 * listeners told. The events are shared instances in EventCollection, filled in just before they
 * are emitted, so a listener should not hold on to one.
 */
namespace Zarvel.Game;

public static partial class RoomController
{
    /// <summary>
    /// The numbers are sent to analytics as operation_type, so changing them changes the reported
    /// data.
    /// </summary>
    private enum BuildStep
    {
        Started = 1,
        Finished = 2,
    }

    public static void NotifyBuildRoom_Start(string roomName)
    {
        if (
            _roomModel.GetRoomData(roomName)
            is not { RoomState: RoomState.Locked, BuildTime: 0, RoomConfig: { } type } room
        )
            return;
        AudioT.PlayGeneralAudio(Sounds.BuildStart);
        // An absolute time in seconds: starting at 1000 with unlock_times 60 gives 1060.
        var endTime = DateTimeExtensions.NowSeconds() + type.unlock_times;
        _roomModel.FloorData.ChangeRoomState(roomName, RoomState.Building, endTime);

        // Filled in after the state change, because it reads the room's BuildTime, which is still
        // 0 before that.
        var started = EventCollection.buildRoomStartEvent;
        (started.roomName, started.roomId, started.buildTime) = (roomName, (int)type.id, room.BuildTime);
        EventEmitter.Emit(started);
        ReportBuild(type, BuildStep.Started);
    }

    public static void NotifyBuildRoom_End(string roomName)
    {
        // Tests the state but not the end time, so the caller decides when construction is over.
        if (_roomModel.GetRoomData(roomName) is not { RoomState: RoomState.Building, RoomConfig: { } type })
            return;
        AudioT.PlayGeneralAudio(Sounds.BuildDone);
        ReportBuild(type, BuildStep.Finished);
        _roomModel.FloorData.ChangeRoomState(roomName, RoomState.Built, 0);
        _roomModel.FloorData.AddUnlockRoom(type.id);

        var ended = EventCollection.buildRoomEndEvent;
        (ended.roomName, ended.roomId) = (roomName, (int)type.id);
        EventEmitter.Emit(ended);

        var story = EventCollection.ActiveTreeHoleEvent;
        (story.eTreeHoldType, story.objectId) = (ETreeHoldType.UnLockRoom, type.id);
        EventEmitter.Emit(story);
    }

    /// <summary>Adds experience. It raises the room one level at most, for a star that flies from the given point.</summary>
    public static void SetRoomExp(string roomName, int exp, Vector3 screenPosition)
    {
        // At the last level there is no next threshold to index, so further experience is dropped.
        if (
            _roomModel.GetRoomData(roomName) is not { RoomConfig.roomProgress: { } levels } room
            || room.RoomLvl >= levels.Length
        )
            return;
        // Thresholds are running totals, and reaching one exactly is enough. With thresholds 100
        // and 250, a room at level 1 with 240 experience rises on gaining 10.
        var levelsUp = room.RoomExp + exp >= levels[room.RoomLvl][0];
        _roomModel.AddRoomExp(roomName, exp, levelsUp);
        if (!levelsUp)
            return;

        BagController.AddItem(EAddWay.RoomLvlUp, BagController.GetStarSourceId(), 1, showAni: true, screenPosition);
        EventCollection.roomUpEvent.roomName = roomName;
        EventEmitter.Emit(EventCollection.roomUpEvent);
    }

    /// <summary>How far the room is on the way to its next star, from 0 to 1.</summary>
    public static float GetRoomProgress(RoomData room)
    {
        if (room.RoomConfig?.roomProgress is not { } levels || room.RoomLvl >= levels.Length)
            return 1;
        // Measures from the previous threshold, not from zero. With thresholds 100 and 250, level
        // 1 and 175 experience give 75 / 150 = 0.5.
        var previous = room.RoomLvl > 0 ? levels[room.RoomLvl - 1][0] : 0;
        // The cast avoids integer division. The clamp covers experience already past the next
        // threshold, as one large gain raises only one level.
        return Math.Clamp((float)(room.RoomExp - previous) / (levels[room.RoomLvl][0] - previous), 0, 1);
    }

    /// <summary>
    /// The doubled dollar sign makes single braces plain JSON text, and only double braces insert
    /// values.
    /// </summary>
    private static void ReportBuild(tRoomType type, BuildStep step) =>
        GameAnalytics.NewBusinessEvent(
            "build_upgrade",
            $$"""{"build_id":"{{type.id}}","build_level":1,"operation_type":{{(int)step}},"scene_id":"{{_roomModel.FloorData.BuildingId}}"}"""
        );
}

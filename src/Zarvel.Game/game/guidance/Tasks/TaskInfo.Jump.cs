/*
 * Takes the player from a task to the place where it can be done. DoJump picks the city map or a
 * room by the task's toPage, and JumpIntoBuilding reads taskRequire by task type to find the room
 * and the entry in its list. The jumps themselves are events: jumpToRoomEvent first, then
 * changeFurIndexEvent if the room is unlocked.
 */
namespace Zarvel.Game;

public static partial class TaskInfo
{
    private static FloorModel Floor => GamePlayer.MainPlayer.GetModel<FloorModel>();

    public static void DoJump(TaskBase task)
    {
        if (task.Config.ifIndex != 1)
            return;
        AudioT.PlayGeneralAudio(Sounds.ButtonPress);
        if (task.Config.toPage == (uint)SystemEntry.CityMap)
            JumpToCityMap();
        else if (task.Config.toPage == (uint)SystemEntry.RoomInfo)
            JumpIntoBuilding(task.Config.taskType, task.Config.taskRequire);
    }

    private static void JumpToCityMap()
    {
        // With the map already open, a scene switch would lead nowhere new.
        if (ControllerManager.SystemIsOpened(SystemEntry.CityMap))
            return;
        // The map opens inside the callback, once the closing half of the scene switch has run,
        // and the return button is told last.
        FloorController.DisplaySceneSwitchClose(() =>
        {
            FloorController.SceneSwitchSetTriggerOpen();
            ControllerManager.OpenSystem(SystemEntry.CityMap);
            EventCollection.ReturnBtnEvent.lastSystem = SystemEntry.Host;
            EventCollection.ReturnBtnEvent.currSystem = SystemEntry.CityMap;
            EventEmitter.Emit(EventCollection.ReturnBtnEvent);
        });
    }

    private static void JumpIntoBuilding(TaskType type, uint[] r)
    {
        switch (type)
        {
            // The guard fails when this building has no such room, and the next case then shows
            // the tip. The jump uses the id of the room found here, not the id in the task.
            case TaskType.unlockRoom when RoomHere(r[0]) is { RoomConfig: { } config }:
                JumpToRoom(config.id);
                break;
            case TaskType.unlockRoom:
                Tips.ShowTips(Texts.RoomNotFound);
                break;
            // Requirements run how many, level, kind, while the lookups want kind before level,
            // hence r[2] and then r[1].
            case TaskType.buyFur:
                JumpToEntry(
                    Floor.GetRoomIdByFurId(r[2], r[1]),
                    room => RoomController.GetRoomInfoViewFurListItemIndex(room, r[2], r[1])
                );
                break;
            case TaskType.getStaff:
                JumpToEntry(
                    Floor.GetRoomIdByStaff((int)r[0]),
                    room => Floor.FindStaffInRoom(room, r[2], r[1]).furindex
                );
                break;
            // Here the room type comes first and shifts the rest: r[1] is how many, r[2] the level
            // and r[3] the kind.
            case TaskType.roomBuyFur:
                JumpToEntry(
                    Floor.FindFurInRoom(r[0], (int)r[1], r[3]),
                    room => RoomController.GetRoomInfoViewFurListItemIndex(room, r[3], r[2])
                );
                break;
        }
    }

    // The lookups answer room 0 when this building has no such place, and have told the player so.
    private static void JumpToEntry(uint room, Func<uint, int> entryIn)
    {
        if (room == 0)
            return;
        // A locked room is still jumped to, but it gets no entry selected.
        JumpToRoom(room);
        if (!RoomController.IsRoomUnLock(NodeOf(room)))
            return;
        EventCollection.changeFurIndexEvent.index = entryIn(room);
        EventEmitter.Emit(EventCollection.changeFurIndexEvent);
    }

    private static void JumpToRoom(uint room)
    {
        EventCollection.jumpToRoomEvent.roomid = room;
        EventEmitter.Emit(EventCollection.jumpToRoomEvent);
    }

    // A room has a row of its own in each building, and a task names just one of them.
    private static RoomData? RoomHere(uint room) =>
        GamePlayer.MainPlayer.PlayerData.FloorData.DicRoomData.GetValueOrDefault(NodeOf(room));

    /// <summary>
    /// Unlock checks and DicRoomData go by this name, not by the row's id.
    /// </summary>
    private static string NodeOf(uint room) => Table<tRoomType>.Get(room).object_name;
}

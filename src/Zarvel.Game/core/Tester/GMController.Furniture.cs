/*
 * Furnishes rooms in the tester's name. RoomFurnitureFull takes the power room first and at top
 * level, then the others at level 1 or whatever they have; CommonFurnitureFull notifies the model
 * slot by slot and emits a purchase event for built rooms.
 */
namespace Zarvel.Game;

public sealed partial class GMController
{
    /// <summary>Fills every empty slot, with the power room at its best so that it can carry them.</summary>
    public static void RoomFurnitureFull()
    {
        var rooms = Player.PlayerData.FloorData.DicRoomData;
        if (rooms.TryGetValue(RoomNames.Power, out var powerRoom))
            CommonFurnitureFull(powerRoom, isMaxLvl: true);
        foreach (var room in rooms.Values.Where(room => !RoomController.IsPowerRoom(room)))
            CommonFurnitureFull(room, isMaxLvl: false);
    }

    public static void CommonFurnitureFull(RoomData room, bool isMaxLvl)
    {
        foreach (var slot in room.RoomConfig?.floor_list ?? [])
        {
            var (category, index) = ((uint)slot[0], (uint)slot[2]);
            var furniture = RoomController.GetFurnitureData(room, category, index);
            var rows = Table<tFurniture>.FinItemsByMatch(nameof(tFurniture.furniture_id), category) ?? [];
            // A category without rows has length 0, which any level reaches, so it is skipped and
            // rows[^1] is never read on an empty array.
            if (furniture.Lvl >= rows.Length)
                continue;

            var level = isMaxLvl ? (uint)rows[^1].level : Math.Max(furniture.Lvl, 1);
            // With five rows and level 2, the maximum adds 3; otherwise level 0 gains 1 and level
            // 2 gains 0.
            var step = isMaxLvl ? (uint)rows.Length - furniture.Lvl : level - furniture.Lvl;
            Player.GetModel<RoomModel>().NotifyFurUp(room, furniture, step);
            if (step == 0 || room.RoomState != RoomState.Built)
                continue;

            var bought = EventCollection.buyFurEvent;
            (bought.roomName, bought.category, bought.index, bought.lvl) = (room.RoomName, category, index, level);
            bought.isGMBuy = true;
            EventEmitter.Emit(bought);
        }
    }
}

namespace Zarvel.Game;

/// <summary>Own furniture in one room: [room type, how many, level, kind].</summary>
public sealed class Task_10 : TaskBase
{
    protected override uint Goal => Require[1];

    protected override long Shown => CountAtLastRefresh;

    protected override long Count()
    {
        var name = Table<tRoomType>.Get(Require[0]).object_name;
        return BuiltRooms
            .Where(room => room.RoomName == name)
            .Sum(room => CountFurniture(room, kind: Require[3], level: Require[2]));
    }
}

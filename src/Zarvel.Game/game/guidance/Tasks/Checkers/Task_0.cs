/*
 * Scores 1 or 0 against a goal of 1, since Require[0] names a room.
 */
namespace Zarvel.Game;

/// <summary>Build a room: [room type].</summary>
public sealed class Task_0 : TaskBase
{
    protected override uint Goal => 1;

    protected override long Count() =>
        RoomController.IsRoomUnLock(Table<tRoomType>.Get(Require[0]).object_name) ? 1 : 0;
}

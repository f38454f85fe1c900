/*
 * Checks the price of hurrying a build, and then the life of one room from building through levels
 * to furniture lookups. The three private helpers share one RoomData and run in order, each
 * starting from the state the last one left. They overwrite the room's table row in place, so the
 * small numbers set there decide the expected results.
 */
namespace Zarvel.Tests;

public class RoomControllerTests
{
    private const uint OfficeId = 102103;

    [Theory]
    [InlineData(1, 1u)]
    [InlineData(60, 1u)]
    [InlineData(61, 2u)]
    public void Hurrying_costs_a_diamond_for_each_minute_begun(long secondsLeft, uint diamonds) =>
        Assert.Equal(diamonds, NewRoomController.FastBuildCost(secondsLeft));

    [Fact]
    public void A_room_is_built_once_and_gains_one_level_at_a_time() =>
        Fresh.Run(() =>
        {
            using var rig = new CoreRig();
            var floor = CoreRig.LogIn().PlayerData.FloorData;
            RoomController.Init();
            var type = Table<tRoomType>.Get(OfficeId);
            var room = floor.DicRoomData[type.object_name] = new RoomData { RoomName = type.object_name };
            type.ReInitFloorList();
            room.InitRoomConfig(type);

            BuildsOnce(room);
            Assert.Equal([OfficeId], floor.listUnlockRoom);
            GainsOneLevelAtATime(room);
            FindsTheFirstSlotBelowALevel(room);
        });

    private static void BuildsOnce(RoomData room)
    {
        // Both events go into one list, so the order between start and end is checked as well as
        // the counts.
        var heard = CoreRig.Hear<BuildRoomEndEvent>(into: CoreRig.Hear<BuildRoomStartEvent>());
        // An end without a start must do nothing, as must the repeated calls below; otherwise the
        // list would hold more than two entries.
        RoomController.NotifyBuildRoom_End(room.RoomName);
        RoomController.NotifyBuildRoom_Start(room.RoomName);
        RoomController.NotifyBuildRoom_Start(room.RoomName);
        Assert.Equal(DateTimeExtensions.NowSeconds() + room.RoomConfig!.unlock_times, room.BuildTime);
        RoomController.NotifyBuildRoom_End(room.RoomName);
        RoomController.NotifyBuildRoom_End(room.RoomName);
        RoomController.NotifyBuildRoom_Start(room.RoomName);

        Assert.Equal([nameof(BuildRoomStartEvent), nameof(BuildRoomEndEvent)], heard);
        Assert.Equal((RoomState.Built, 0), (room.RoomState, room.BuildTime));
    }

    private static void GainsOneLevelAtATime(RoomData room)
    {
        room.RoomConfig!.roomProgress =
        [
            [10],
            [20],
        ];
        // Experience is kept across levels. At 25 both thresholds are passed, yet the call raises
        // the level only to 1, and 25/20 is cut to a progress of 1. At level 2 the gain of 9 is
        // dropped and 26 stays.
        foreach (
            var (gain, exp, level, progress) in new[] { (5, 5, 0, 0.5f), (20, 25, 1, 1), (1, 26, 2, 1), (9, 26, 2, 1) }
        )
        {
            RoomController.SetRoomExp(room.RoomName, gain, default);
            Assert.Equal((exp, level, progress), (room.RoomExp, room.RoomLvl, RoomController.GetRoomProgress(room)));
            // Each level pays one star, so the two numbers move together.
            Assert.Equal((uint)level, BagController.GetStarNum());
        }
    }

    private static void FindsTheFirstSlotBelowALevel(RoomData room)
    {
        room.RoomConfig!.floor_list =
        [
            [7, 0, 0],
            [8, 0, 0],
            [9, 0, 0],
            [8, 0, 1],
        ];
        RoomController.GetFurnitureData(room, 8, 0).Lvl = 2;
        // In a floor_list row the first number is the furniture and the last its slot. Slot 0 is
        // at level 2, so a search for 2 skips row 1 and finds row 3, while a search for 3 stops at
        // row 1. Nothing is below 0, and the answer falls back to 0.
        Assert.Equal(3, RoomController.GetRoomInfoViewFurListItemIndex(OfficeId, 8, 2));
        Assert.Equal(1, RoomController.GetRoomInfoViewFurListItemIndex(OfficeId, 8, 3));
        Assert.Equal(0, RoomController.GetRoomInfoViewFurListItemIndex(OfficeId, 8, 0));
    }
}

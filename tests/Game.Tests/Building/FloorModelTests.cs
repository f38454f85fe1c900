/*
 * Checks how a floor works out rent, power, broken rooms, staff lookups and the end of loading.
 * Each test makes a CoreRig inside Fresh.Run and then calls Open, which logs a player in, edits
 * the save and only then calls InitRoomData. After that the test changes the live save and table
 * objects in place and asks the floor for the result. CoreRig.Hear gathers events into a list, so
 * a test subscribes just before the steps whose events it counts.
 */
namespace Zarvel.Tests;

public class FloorModelTests
{
    private const string Office = "Office_2";
    private const string Toilet = "Toilet_102";
    private const string PropertyRoom = "PropertyCenter_100";

    [Fact]
    public void Rent_follows_the_tenants_level_and_needs_and_an_empty_office_earns_nothing() =>
        Fresh.Run(() =>
        {
            using var rig = new CoreRig();
            var floor = Open(save => save.Furnished(level: 6, Office, "Office_3").Let(Office));
            var office = floor.FindRoom(Office)!;
            var tenant = floor.TenantOf(office)!;
            var rents = tenant.Config.base_rent;

            // The level is a zero-based index into base_rent, and a level past the end, such as
            // 99, takes the last entry.
            foreach (var (level, rent) in new[] { (0, rents[0]), (1, rents[1]), (99, rents[^1]) })
            {
                tenant.Lvl = level;
                Assert.Equal(rent, floor.GetCompanyRent(Office));
            }

            tenant.Lvl = 0;
            ShopEmployeeModel.ShopEmployeePropertys[EnumDefine.ValueProperty.MoneyEnhance] = 0.001f;
            // Office_3 is furnished but has no tenant, so nothing of it enters this sum. The 0.001
            // bonus shows up only in GetTotalRent, which multiplies by 1.001 and rounds up.
            Assert.Equal(rents[0] + floor.GetFurRent(Office) + floor.GetManagerFurnituresBonus().X, floor.BuildingRent);
            Assert.Equal(Math.Ceiling(floor.BuildingRent * 1.001), floor.GetTotalRent());

            // One desk below the level spoils it, but a desk that was never bought does not.
            tenant.Config.facility_requirement =
            [
                (int)RoomController.GetFurConfigByCateAndLvl(FloorModel._officeDeskId, 2)!.id,
            ];
            var desk = RoomController.GetFurnitureData(office, FloorModel._officeDeskId, 1);
            desk.Lvl = 1;
            // The factor counts in thousandths, so a value of 500 would halve the base rent.
            Assert.Equal(
                rents[0] * Globals.Number(Globals.UnmetRentFactor) / 1000f,
                floor.GetCompanyRent(Office),
                0.01
            );
            desk.Lvl = 0;
            Assert.Equal(rents[0], floor.GetCompanyRent(Office));
        });

    [Fact]
    public void An_upgrade_that_uses_less_power_frees_it_and_power_is_short_below_two() =>
        Fresh.Run(() =>
        {
            using var rig = new CoreRig();
            var floor = Open(save => save.Furnished(level: 1, Office));
            var shortages = CoreRig.Hear<PowerChangeEvent>(change => $"{change.notEnoughtPower}");
            // Despite its name, PowerConsume rises when a desk draws less: once the desk's draw
            // falls to 0, it is expected to be higher by what the level 1 desk drew.
            var used =
                floor.PowerConsume
                + RoomController.GetFurConfigByCateAndLvl(FloorModel._officeDeskId, 1)!.power_consume;

            RoomController.GetFurConfigByCateAndLvl(FloorModel._officeDeskId, 2)!.power_consume = 0;
            RoomController.GetFurnitureData(floor.FindRoom(Office)!, FloorModel._officeDeskId, 0).Lvl = 2;
            floor.RefreshPower();
            Assert.Equal(used, floor.PowerConsume);

            // This leaves exactly 2, which is not yet short. The -1 has to count as one more
            // taken, leaving 1, for the last report to be True.
            floor.ReducePower(floor.PowerLeft - 2);
            floor.ReducePower(-1);
            Assert.Equal(["False", "False", "True"], shortages);
        });

    [Fact]
    public void The_first_visit_breaks_the_toilet_and_later_ones_only_by_the_rules_of_wear() =>
        Fresh.Run(() =>
        {
            using var rig = new CoreRig();
            var floor = Open(save => save.Furnished(level: 1, Toilet, Office));
            var reports = CoreRig.Hear<RoomBrokenEvent>(broken => $"{broken.roomName} {broken.brokenId}");
            var (toilet, wear) = (floor.FindRoom(Toilet)!, Table<tEmergency>.Get(Emergencies.WornOut));
            rig.Host.FrameEnded += floor.LoopCheckRoomBroken;

            // A single use is enough for the first breakdown, while the same count of 1 gives no
            // fault further down.
            toilet.UseCount = 1;
            rig.Host.Run(3.5f);
            Assert.Equal([$"{Toilet} 201"], reports);
            // Three whole seconds fit into 3.5, and each adds one use for every level 1 desk in
            // the office.
            Assert.Equal(
                3 * (ulong)RoomController.GetFurnitureNum(Office, FloorModel._officeDeskId, 1),
                floor.FindRoom(Office)!.UseCount
            );

            floor.FixBrokenRoomComplete(Toilet);
            Assert.Equal((0u, 0ul), (toilet.BrokenId, toilet.UseCount));
            toilet.UseCount = 100;
            // The count of 100 does break the toilet below, so the 0 here comes from the cooldown
            // after the repair.
            Assert.Equal(0u, floor.GetRoomBrokenId(toilet, wear));

            rig.Host.Suspend(TimeSpan.FromSeconds(wear.cool_time + 1));
            // Passing 100 is not enough: 101 gives no fault although 100 does.
            foreach (var (uses, expected) in new[] { (1ul, 0u), (60ul, 0u), (101ul, 0u), (100ul, wear.id) })
            {
                (toilet.BrokenId, toilet.UseCount) = (0, uses);
                // The timer is cleared on each pass so that a running cooldown cannot hide the
                // answer for the count under test.
                toilet.BrokenCDTimer.Clear();
                Assert.Equal(expected, floor.GetRoomBrokenId(toilet, wear));
            }

            // Nobody rents this office, so it gets no overheating fault even with ten times the
            // total power taken away.
            var idleOffice = floor.FindRoom(Office)!;
            floor.ReducePower(10 * floor.TotalPower);
            Assert.Equal(0u, floor.GetRoomBrokenId(idleOffice, Table<tEmergency>.Get(Emergencies.Overheat)));
        });

    [Fact]
    public void Staff_are_found_by_their_seat_and_records_of_other_buildings_are_passed_over() =>
        Fresh.Run(() =>
        {
            using var rig = new CoreRig();
            var floor = Open(save =>
            {
                // No room type goes by this name. The record goes in before InitRoomData runs, so
                // both loading and the searches below have to get past it.
                save.FloorData.DicRoomData["Attic"] = new RoomData { RoomName = "Attic", RoomState = RoomState.Built };
                save.Furnished(level: 1, PropertyRoom);
            });
            var room = floor.FindRoom(PropertyRoom)!;
            var (type, staff) = (room.RoomConfig!, room.ListPropertyPersonData);
            // Reversing the list parts a person's list position from their seat: staff[0] is
            // expected at floor_list.Length + 1, not at + 0.
            staff.Reverse();
            staff[^1].Lvl = 3;

            Assert.Equal(
                new TaskJump((int)type.id, type.floor_list!.Length + 1, 1),
                floor.FindStaffInRoom(type.id, staff[0].PersonId, lv: 2)
            );
            Assert.Equal(
                floor.FindRoom(Office)!.RoomConfig!.id,
                floor.GetRoomIdByFurId(FloorModel._officeDeskId, lv: 1)
            );

            // Reading the flag uses it up, so the second call in the same list returns false.
            floor.SetOfflineManager(1021);
            Assert.Equal([true, false], [floor.IsNewHireOffline(), floor.IsNewHireOffline()]);
        });

    [Fact]
    public void Loading_ends_even_with_no_furniture_to_place() =>
        Fresh.Run(() =>
        {
            using var rig = new CoreRig();
            var floor = Open(_ => { });
            foreach (var piece in floor.Rooms.SelectMany(room => room.ListFurData))
                piece.Lvl = 0;
            // Open has already run InitRoomData once, so listening starts here to count only the
            // second load. The extra InitSingleFurDone must not raise a second finish.
            var finishes = CoreRig.Hear<InitFurFinishEvent>();

            floor.InitRoomData();
            floor.AwaitFurniture();
            floor.InitSingleFurDone();

            Assert.True(floor.isInitFurFinish);
            Assert.Single(finishes);
        });

    private static FloorModel Open(Action<PlayerData> arrange)
    {
        var player = CoreRig.LogIn();
        RoomController.Init();
        // The save must be arranged before InitRoomData, which builds the floor from it.
        arrange(player.PlayerData.InBuilding(101201));
        var floor = player.GetModel<FloorModel>();
        floor.InitRoomData();
        return floor;
    }
}

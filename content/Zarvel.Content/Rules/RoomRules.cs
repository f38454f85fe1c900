/*
 * Checks the buildings, their rooms, the furniture and the property staff. CheckBuilding joins a
 * tRoomList row with its tProperty row, its possible tenants and its rooms, and sends each room's
 * marker scene to CheckSigns. CheckFurniture and CheckStaff group rows by furniture_id and test
 * each group as a ladder of levels. Slots and Lists decode the JSON columns, and Rises is the
 * shared test for rising numbers.
 */
using Newtonsoft.Json;

namespace Zarvel.Content;

/// <summary>What the game takes for granted about the buildings, their rooms and what stands in them.</summary>
internal sealed class RoomRules : ContentModule
{
    private const uint FirstBuilding = 101201;

    protected internal override void Check()
    {
        // The first row in table order counts, not the lowest id, so moving rows can break this.
        var first = Rows<tRoomList>().First();
        Require(first, first.id == FirstBuilding, $"A new game starts in the first row: it must be {FirstBuilding}.");
        foreach (var building in Rows<tRoomList>())
            CheckBuilding(building);
        CheckFurniture();
        CheckStaff();
    }

    private static void CheckBuilding(tRoomList building)
    {
        var grades = Row<tProperty>(building.id).company_qualities;
        // The two grades are inclusive bounds, and only companies with lockstate 0 count. There
        // must be enough of them to fill one Shortlist.
        var tenants = Rows<tCompany>()
            .Count(row => row.lockstate == 0 && row.company_quality >= grades[0] && row.company_quality <= grades[1]);
        Require(building, tenants >= Shortlist.Length, $"Only {tenants} companies would move in: too few to choose.");

        var rooms = Rows<tRoomType>().Where(room => building.room_list.Contains((int)room.id)).ToList();
        // One room must be open from the start, with neither a price nor a required room, and have
        // a slot whose second number is above 0.
        Require(
            building,
            rooms.Exists(room => room is { unlock_require: 0, unlock_room: 0 } && Slots(room).Any(slot => slot[1] > 0)),
            "It would start without any furniture."
        );
        foreach (var room in rooms)
        {
            Require(room, Rises(Lists(room.tRoomProgress).Select(level => level[0])), "roomProgress must rise.");
            if (room.object_name == RoomNames.Power)
                Require(room, Slots(room).Any(slot => slot[0] == FloorModel.GeneratorKind), "It needs a generator.");
            CheckSigns(RoomEntity.MarkersPath(building.scene_name, room.object_name));
        }
    }

    // A sign may be drawn clear of its room at the screen's edge, so it takes the room's tap itself.
    private static void CheckSigns(string path)
    {
        foreach (var name in RoomEntity.TappedSigns)
        {
            var sign = AssetAt<SceneObject>(path)?.Find(name);
            var catches = sign?.Get<Graphic>() is { CatchesPointer: true } && sign.Get<EventAdaptor>() is not null;
            // The order matters: a missing scene or sign makes catches false, and the || then
            // stops before RootOf is given a null sign. A sign that takes presses still fails if
            // its root canvas does not.
            if (!catches || Canvas.RootOf(sign!) is { CatchesPointer: false })
                Fail(path, $"The sign at '{name}' must take presses.");
        }
    }

    private static void CheckFurniture()
    {
        foreach (var kind in Rows<tFurniture>().GroupBy(row => row.furniture_id))
        {
            RequireLevels(kind, row => row.level);
            // Groups keep the table's order, so the values must rise from row to row as written.
            Require(kind.First(), Rises(kind.Select(row => row.progressValue)), "progressValue must rise.");
            // First throws for a furniture_id that Furnishings.All lacks, so a new kind has to be
            // declared there too. Only kinds of the power room may have a positive power_consume.
            var mayGivePower = Furnishings.All.First(each => each.Id == kind.Key).Room == RoomKind.Power;
            foreach (var row in kind)
                Require(row, mayGivePower || row.power_consume <= 0, "Power that is used is negative.");
        }

        // Whoever has a desk in the manager room is known by its kind.
        FurnitureKind[] known =
        [
            Furnishings.BossDesk,
            Furnishings.SecretaryDesk,
            Furnishings.DayManagerDesk,
            Furnishings.NightManagerDesk,
        ];
        foreach (var kind in Furnishings.All.Where(kind => kind.Room == RoomKind.Manager).Except(known))
            Require(!kind.IsDesk, $"{kind.Key}: nobody would work at this desk in the manager room.");
    }

    private static void CheckStaff()
    {
        foreach (var kind in Rows<tPropertyStaff>().GroupBy(row => row.furniture_id))
        {
            RequireLevels(kind, row => row.level);
            Require(kind.First(), Rises(kind.Select(row => row.progressValue)), "progressValue must rise.");
        }
        // hire_condition holds the id of a tFurniture row, not of a kind, so the row is found
        // first and its kind compared after.
        foreach (var row in Rows<tPropertyStaff>())
            Require(
                row,
                Rows<tFurniture>()
                    .Any(desk => desk.id == row.hire_condition && desk.furniture_id == Furnishings.StaffDesk.Id),
                "Its hire_condition must be a staff desk."
            );
    }

    private static int[][] Slots(tRoomType room) => Lists(room.tFloor_list);

    /// <summary>
    /// Both a null column and a JSON null become an empty array, so callers need no null test.
    /// </summary>
    private static int[][] Lists(string? json) => JsonConvert.DeserializeObject<int[][]>(json ?? "[]") ?? [];

    /// <summary>
    /// Starting from 0 makes the first value positive and equal neighbours fail: 5, 8 passes, while
    /// 0, 5 and 5, 5 do not. An empty list passes.
    /// </summary>
    private static bool Rises(IEnumerable<int> values) =>
        values.Prepend(0).Zip(values).All(pair => pair.First < pair.Second);
}

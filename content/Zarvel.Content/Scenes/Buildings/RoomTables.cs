/*
 * Turns the building plans into the table rows that the game reads, and checks that they can be
 * played. Declare makes names and icons first, then one row for each room in each building and one
 * for the building itself. Check reads those rows back, so it depends on Declare having run. Both
 * Thresholds, which sets the progress that earns a star, and CheckStars, which simulates a
 * player's growth, rest on ProgressAt.
 */
using Newtonsoft.Json;

namespace Zarvel.Content;

/// <summary>The rows of <see cref="tRoomList"/> and <see cref="tRoomType"/>, with the rooms' names and icons.</summary>
internal sealed class RoomTables : ContentModule
{
    private const int DesksForATenant = 2;
    private const int DeskSecondsUntilWear = 3600;
    private const int NeedBelowAnyChance = 20;

    /// <summary>The stars that open each level of furniture.</summary>
    private static readonly int[] StarsForLevel = [0, 3, 10, 28, 55, 100];

    /// <summary>The rooms that the game's code knows by name or by id.</summary>
    private static readonly (int Id, string Name)[] KnownRooms =
    [
        (102101, RoomNames.Manager),
        (102102, RoomNames.FirstOffice),
        (102103, "Office_3"),
        (102104, RoomNames.Power),
        (102105, "Office_5"),
        (102106, RoomNames.Toilet),
        (102107, RoomNames.Property),
    ];

    protected internal override void Declare()
    {
        // The last building supplies the names for all of them, so a room that is missing there
        // makes the lookup of its name below throw.
        var rooms = Buildings.All[^1].Rooms.Select(each => each.Room).ToList();
        // Naming each room once here keeps NameOf from adding the same text again for every
        // building that contains the room.
        var names = rooms.ToDictionary(room => room, NameOf);
        // The icon's name depends on the kind alone, so the first room of each kind stands for the
        // others.
        foreach (var room in rooms.DistinctBy(room => room.Kind))
            AddSprite(SpriteBook.Icon, Sprite.FromModel(IconOf(room), ModelBuilder.Build(m => Showroom(m, room)), 256));

        foreach (var plan in Buildings.All)
        {
            AddRows(plan.Rooms.Select(each => RowOf(plan, each.Room, each.Floor, names[each.Room])));
            AddRows(
                new tRoomList
                {
                    id = (uint)plan.Id,
                    room_list = [.. plan.Rooms.Select(each => plan.RowIdOf(each.Room))],
                    floor_count = plan.Storeys.Count,
                    scene_name = plan.SceneName,
                    struct_split = plan.Storeys.Count,
                }
            );
        }
    }

    protected internal override void Check()
    {
        foreach (var (id, name) in KnownRooms)
            Require(Row<tRoomType>(id), Row<tRoomType>(id).object_name == name, $"The game knows this room as {name}.");
        // Each building is compared with the next one, because the player's rooms move along.
        foreach (var (earlier, later) in Buildings.All.Zip(Buildings.All.Skip(1)))
        foreach (var lost in earlier.Rooms.Select(each => each.Room).Except(later.Rooms.Select(each => each.Room)))
            Fail(Row<tRoomList>(later.Id), $"It lacks {lost.Name}, which the player brings along.");
        foreach (var plan in Buildings.All)
        {
            CheckStars(plan);
            foreach (var (room, _, _) in plan.Rooms)
                CheckSlots(Row<tRoomType>(plan.RowIdOf(room)), room.Layout);
        }
    }

    private static void CheckSlots(tRoomType row, RoomLayout layout)
    {
        var floor = new Rect(Vector2.Zero, RoomLayout.Middle * 2);
        foreach (var slot in layout.Slots)
        {
            var (kind, node) = (slot.Kind, layout.NodeOf(slot));
            // Shrinking the footprint by 0.01 lets pieces touch each other or a wall without
            // counting as an overlap.
            var solid = slot.Blocked.Grow(-0.01f);
            var others = layout.Slots.Where(other => other != slot && other.Kind.Blocks);
            // Reported where the layout places it, once for all the rooms that share the layout.
            if (kind.Room != layout.Kind)
                Fail(slot.Where, $"{layout.Kind}: the {kind.Key}, {node}, belongs in another kind of room.");
            if (!floor.Contains(solid.Min) || !floor.Contains(solid.Max))
                Fail(slot.Where, $"{layout.Kind}: the {kind.Key}, {node}, stands in a wall.");
            if (kind.Blocks && others.Any(other => other.Blocked.Overlaps(solid)))
                Fail(slot.Where, $"{layout.Kind}: the {kind.Key}, {node}, stands in another piece.");
            RequireAsset(row, kind.TemplatePath(kind.Levels, slot.Facing), "model");
        }
        // The seats are indexes into the layout's slots. Seats [0, 1] pass, while [1] fails
        // because another piece comes before the desk.
        Require(
            row,
            row.propertystaff_seat.Index().All(seat => seat.Index == seat.Item),
            "Staff desks must come first."
        );
    }

    /// <summary>The stars of the rooms built so far always open another room, until all are built.</summary>
    private static void CheckStars(BuildingPlan plan)
    {
        // Plays the building through in rounds: open what the stars allow, count the stars those
        // rooms can yield, and repeat until a round brings no more. Whatever is still closed then
        // is out of reach.
        var rooms = plan.Rooms.Select(each => each.Room).ToList();
        HashSet<RoomPlan> built = [];
        // Starting at -1 lets the first round run with no stars at all, which opens the rooms that
        // cost none and follow no other.
        var (stars, before) = (0, -1);
        while (stars > before)
        {
            // The list is complete before it joins the set, so a room opened in this round counts
            // as a predecessor from the next round on.
            built.UnionWith([
                .. rooms.Where(room => room.Stars <= stars && (room.After is null || built.Contains(room.After))),
            ]);
            // The furniture level is the number of entries reached: 0 stars give level 1, and 12
            // stars give level 3 through 0, 3 and 10.
            var level = StarsForLevel.Count(needed => needed <= stars);
            (before, stars) = (
                stars,
                built.Sum(room => Thresholds(room.Layout).Count(needed => needed <= ProgressAt(room.Layout, level)))
            );
        }
        foreach (var room in rooms.Except(built))
            Fail(
                Row<tRoomType>(plan.RowIdOf(room)),
                $"It can never be built: the building yields {stars} stars without it."
            );
    }

    private static tRoomType RowOf(BuildingPlan plan, RoomPlan room, int floor, uint name)
    {
        var layout = room.Layout;
        // Positions are taken before filtering, so they refer to all slots, in the same order as
        // tFloor_list. The staff list has one entry for each of these seats.
        var staffSeats = layout
            .Slots.Index()
            .Where(each => each.Item.Kind == Furnishings.StaffDesk)
            .Select(each => each.Index)
            .ToArray();
        var row = new tRoomType
        {
            id = (uint)plan.RowIdOf(room),
            name = (int)name,
            room_des = (int)TextId($"Room{room.Kind}About"),
            room_icon = IconOf(room),
            object_name = room.Name,
            room_index = room.Index,
            room_category = (int)room.Kind,
            floor_belong = floor,
            deskNeed = room.Kind == RoomKind.Office ? DesksForATenant : 0,
            duration_threshold = room.Kind == RoomKind.Office ? DeskSecondsUntilWear : 0,
            star = room.Stars,
            unlock_require = room.Price,
            unlock_times = room.BuildSeconds,
            unlock_room = room.After is { } after ? plan.RowIdOf(after) : 0,
            tFloor_list = Json(layout.Slots.Select(slot => new[] { slot.Kind.Id, slot.Level })),
            tPropertystaff_list = Json(staffSeats.Select(_ => new[] { Furnishings.Caretaker })),
            propertystaff_seat = staffSeats,
            tRoomProgress = Json(Thresholds(layout).Select(needed => new[] { needed })),
            tStarDemond = StarsForLevel,
        };
        if (layout.Need is { } need)
            Describe(row, need);
        return row;
    }

    private static void Describe(tRoomType row, BreakNeed need)
    {
        row.threshold = need.Threshold;
        // A threshold of 60 gives 40 here.
        row.formula = need.Threshold - NeedBelowAnyChance;
        row.behaviour_init = [0, need.Threshold];
        row.behaviour_reset = [0, need.Threshold / 4];
        // Each pair holds a time and a mood. A patience of 20 gives no change from 0, then -1 from
        // 20 and -2 from 30.
        row.person_mood =
        [
            [0, 0],
            [need.Patience, -1],
            [need.Patience * 3 / 2, -2],
        ];
        row.time_range = [0, 2000];
        row.times_threshold = need.UsesUntilWear;
    }

    /// <summary>The progress at which a room earns each star: two while it is first furnished, then one for each level.</summary>
    private static IEnumerable<int> Thresholds(RoomLayout layout)
    {
        (int Level, double Share)[] steps = [(1, 0.25), (1, 0.7), (2, 0.7), (3, 0.8), (4, 0.8), (5, 0.8), (6, 1)];
        // Each step lies a share of the way from the progress at the level below to that at its
        // own, rounded up to a multiple of ten: from 0 to 90, the shares 0.25 and 0.7 give 30 and
        // 70. Steps without any gain are dropped, so furniture with few levels yields fewer stars.
        // ProgressAt clamps between a slot's own level and its kind's highest, so the first must
        // not exceed the second.
        return steps
            .Select(step => (From: ProgressAt(layout, step.Level - 1), To: ProgressAt(layout, step.Level), step.Share))
            .Where(step => step.To > step.From)
            .Select(step => (int)Math.Ceiling(double.Lerp(step.From, step.To, step.Share) / 10) * 10);
    }

    /// <summary>The room's progress with everything in it raised to a level, or as near as it goes.</summary>
    private static int ProgressAt(RoomLayout layout, int level) =>
        layout.Slots.Sum(slot =>
            FurnitureKind.ProgressAt(Math.Clamp(level, slot.Level, slot.Kind.Levels))
            + (
                slot.Kind == Furnishings.StaffDesk
                    ? FurnitureKind.ProgressAt(Math.Min(level, Furnishings.CaretakerLevels))
                    : 0
            )
        );

    private static uint NameOf(RoomPlan room)
    {
        // Number 0 marks a room that goes by its kind's name alone. Otherwise the number is
        // appended to each wording, and an office with number 3 gets the key RoomOfficeName3.
        var kind = TextId($"Room{room.Kind}Name");
        if (room.Number == 0)
            return kind;
        var words = Current.Texts.WordsOf(kind).Select(word => $"{word} {room.Number}");
        return Current.Texts.Add($"Room{room.Kind}Name{room.Number}", [.. words], Source.Caller());
    }

    private static string IconOf(RoomPlan room) => $"room_{room.Kind}".ToLowerInvariant();

    private static void Showroom(ModelBuilder m, RoomPlan room)
    {
        // The room is drawn at the origin, so the slots' own coordinates fit without a corner
        // added. The suburb's style and furniture of level 2 stand for all buildings and levels.
        Architecture.Room(m, room, Vector2.Zero, Buildings.Suburb.Style);
        foreach (var slot in room.Layout.Slots)
            m.At(slot.X, 0, slot.Z, () => m.Include(slot.Kind.Model(level: 2)), slot.Facing.Degrees);
    }

    private static string Json(IEnumerable<int[]> lists) => JsonConvert.SerializeObject(lists);
}

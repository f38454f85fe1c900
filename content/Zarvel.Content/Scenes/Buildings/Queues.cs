namespace Zarvel.Content;

/// <summary>
/// Where people wait for a break room. A queue is a line along the corridor wall beside the door and, where more people
/// can come than the line holds, it goes on over the free floor around the line's end. The game puts whoever is beyond
/// the last spot on that spot, so a room has a spot for everyone who may be sent to it.
/// </summary>
internal static class Queues
{
    // As far apart as the spots of the line.
    private const float Pitch = 0.6f;

    // A little more than half a person's width, kept from walls and furniture.
    private const float Body = 0.35f;

    // Nobody waits where people come through a door, change floors or come in from the street.
    private const float KeepClear = 1.2f;

    /// <summary>The spots of every break room, from the room's far corner, the head first.</summary>
    public static Dictionary<RoomPlan, Vector2[]> Of(BuildingPlan plan)
    {
        var queues = new Dictionary<RoomPlan, Vector2[]>();
        foreach (var floor in plan.Floors)
        {
            var storey = plan.Storeys[floor - 1];
            var breakRooms = storey.Rooms.Where(each => each.Room.Layout.Need is not null).ToList();
            List<Vector2> taken = [.. breakRooms.SelectMany(each => Line(each.Corner))];
            foreach (var (room, corner) in breakRooms)
            {
                var line = Line(corner).ToList();
                var more = Around(storey, floor, line[^1], Served(plan, floor, room) - line.Count, taken);
                taken.AddRange(more);
                queues[room] = [.. line.Concat(more).Select(spot => spot - corner)];
            }
        }
        return queues;
    }

    /// <summary>
    /// How many may wait at once: a washroom serves its floor, a meeting room one office at a time, and the other rooms
    /// the whole building.
    /// </summary>
    public static int Served(BuildingPlan plan, int floor, RoomPlan room) =>
        room.Kind switch
        {
            RoomKind.Toilet => DesksOn(plan, floor).Sum(),
            RoomKind.Meeting => DesksOn(plan, floor).DefaultIfEmpty().Max(),
            _ => plan.Floors.Sum(each => DesksOn(plan, each).Sum()),
        };

    private static IEnumerable<int> DesksOn(BuildingPlan plan, int floor) =>
        plan.Storeys[floor - 1]
            .Rooms.Where(each => each.Room.Kind is RoomKind.Office or RoomKind.Manager)
            .Select(each => each.Room.Layout.Slots.Count(slot => slot.Kind.IsDesk));

    private static IEnumerable<Vector2> Line(Vector2 corner) => RoomLayout.QueueSpots.Select(spot => corner + spot);

    /// <summary>The nearest free spots to the line's end, in order of the steps to each.</summary>
    private static List<Vector2> Around(Storey storey, int floor, Vector2 end, int count, List<Vector2> taken)
    {
        List<Vector2> spots = [];
        var seen = new HashSet<(int, int)> { (0, 0) };
        var frontier = new Queue<(int X, int Z)>([(0, 0)]);
        while (spots.Count < count && frontier.TryDequeue(out var step))
            foreach (
                var next in new[] { (-1, 0), (0, 1), (1, 0), (0, -1) }.Select(d => (step.X + d.Item1, step.Z + d.Item2))
            )
            {
                var spot = end + new Vector2(next.Item1, next.Item2) * Pitch;
                if (!seen.Add(next) || !IsOpen(storey, spot))
                    continue;
                frontier.Enqueue(next);
                if (
                    spots.Count < count
                    && IsOutOfTheWay(storey, floor, spot)
                    && !taken.Exists(other => Vector2.Distance(other, spot) < Pitch * 0.9f)
                )
                    spots.Add(spot);
            }
        return spots;
    }

    /// <summary>Whether a person fits there, outside the rooms.</summary>
    private static bool IsOpen(Storey storey, Vector2 spot) =>
        storey.Area.Grow(-Body).Contains(spot)
        && !storey.Obstacles.Any(wall => wall.Grow(Body).Contains(spot))
        && !storey.Rooms.Any(each =>
            new Rect(each.Corner, RoomLayout.Middle * 2).Grow(Storey.WallThickness + Body).Contains(spot)
        );

    private static bool IsOutOfTheWay(Storey storey, int floor, Vector2 spot) =>
        !storey.Rooms.Any(each => Vector2.Distance(spot, each.Corner + RoomLayout.Doorstep) < KeepClear)
        && Vector2.Distance(spot, storey.TransferPoint) > KeepClear
        && (floor != 1 || Vector2.Distance(spot, new Vector2(Storey.GateX, storey.Depth)) > KeepClear);
}

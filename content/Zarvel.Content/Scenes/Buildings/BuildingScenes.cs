/*
 * Adds the scene and the per-floor structure prefabs of each building, then checks that people and
 * vehicles can use them. Build makes the root, lets each extra change it and only then adds it as
 * an asset. Check reads the added scenes back by name, so it needs Build to have run. Its three
 * parts look at walks, break rooms and vehicle ways, and report through Fail or Require with the
 * name of the scene.
 */
namespace Zarvel.Content;

/// <summary>The scene of every building.</summary>
internal sealed class BuildingScenes : ContentModule
{
    // People jump the last step onto a seat, so it may lie this far inside its furniture.
    private const float SeatReach = 0.6f;

    protected internal override void Build()
    {
        var extras = ContentBuild.FindModules().OfType<IBuildingExtra>().ToList();
        foreach (var plan in Buildings.All)
        {
            var scene = new BuildingScene(plan);
            var root = scene.Build();
            // Extras work on the root before it is added, and so can rely on the nodes that Build
            // has made.
            foreach (var extra in extras)
                extra.AddTo(root, plan);
            AddScene(plan.SceneName, root);
            foreach (var floor in plan.Floors)
                Add($"Model/scene/Struct/{plan.SceneName}/Struct_{floor}.prefab", scene.StructurePiece(floor));
        }
    }

    protected internal override void Check()
    {
        foreach (var plan in Buildings.All)
        {
            CheckWalks(plan);
            CheckBreakRooms(plan);
            CheckVehicleWays(plan);
        }
    }

    /// <summary>People go only to the first washroom and meeting room of their floor, and the first of the others.</summary>
    private static void CheckBreakRooms(BuildingPlan plan)
    {
        // Floor 0 stands for the whole building. Washrooms on floors 1 and 2 fall into two groups
        // and both pass, but gyms on floors 1 and 2 share one group and the second is reported.
        var unused = plan
            .Rooms.Where(each => each.Room.Layout.Need is not null)
            .GroupBy(each => (each.Room.Kind, each.Room.Kind is RoomKind.Toilet or RoomKind.Meeting ? each.Floor : 0))
            .SelectMany(group => group.Skip(1));
        foreach (var (room, _, _) in unused)
            Fail(plan.SceneName, $"Nobody would ever go to {room.Name}.");
    }

    /// <summary>A vehicle leaves from where it stopped.</summary>
    private static void CheckVehicleWays(BuildingPlan plan)
    {
        var ways = AssetAt<SceneAsset>(plan.SceneName).Roots[0].Find("Dynamic/Waypoint Manager")!;
        foreach (var come in ways.Children.Where(way => way.Name.EndsWith("Come", StringComparison.Ordinal)))
        {
            // "BusCome" loses its ending and becomes "BusLeave". A missing node or path gives
            // null, which fails the pattern below instead of throwing.
            var leave = ways.Find(come.Name[..^"Come".Length] + "Leave")?.Get<WaypointPath>();
            var stop = come.Get<WaypointPath>()!;
            Require(
                leave is { Count: > 0 } && Vector3.Distance(stop[stop.Count - 1], leave[0]) < 0.01f,
                $"{plan.SceneName}: the way of {come.Name} ends where no way leaves."
            );
        }
    }

    /// <summary>With every slot furnished, every place that people are sent to can be walked to.</summary>
    private static void CheckWalks(BuildingPlan plan)
    {
        // The slots' blocked areas are moved from room to scene coordinates and join the walls
        // before Scan, since the walks are to be tested against a fully furnished building.
        var graph = plan.Navigation();
        foreach (var (room, floor, corner) in plan.Rooms)
            graph.Walls.AddRange(
                room.Layout.Slots.Where(slot => slot.Kind.Blocks)
                    .Select(slot => slot.Blocked.Moved(BuildingPlan.OriginOf(floor) + corner))
            );
        graph.Scan([]);

        var queues = Queues.Of(plan);
        foreach (var (room, floor, corner) in plan.Rooms)
        {
            var queue = queues.GetValueOrDefault(room, []);
            // A room without a Need passes with an empty queue; any other needs at least as many
            // places as Queues.Served counts.
            Require(
                room.Layout.Need is null || queue.Length >= Queues.Served(plan, floor, room),
                $"{plan.SceneName}: {room.Name} has {queue.Length} places to wait, too few for all who may come."
            );
            var here = Source.Caller();
            (Vector2 Spot, Source Where, string What)[] spots =
            [
                (RoomLayout.RepairSpot, here, "the power box"),
                (RoomLayout.Doorstep, here, "the door"),
                .. queue.Select(spot => (spot, here, "a place to wait")),
                .. room.Layout.Slots.SelectMany(slot =>
                    slot.Spots.Select(spot =>
                        (spot, slot.Where, $"a place at the {slot.Kind.Key}, {room.Layout.NodeOf(slot)},")
                    )
                ),
            ];
            // These spots are measured from the room's corner, so the floor's origin and the
            // corner are added first.
            foreach (var (spot, where, what) in spots)
                RequireWalk((BuildingPlan.OriginOf(floor) + corner + spot).OnPlane(), $"{what} in {room.Name}", where);
        }
        var root = AssetAt<SceneAsset>(plan.SceneName).Roots[0];
        foreach (var node in root.Find("RandomPoint")!.Children.Concat(root.Find("StaticScene/Translate")!.Children))
            RequireWalk(node.Position, node.Name, Source.Caller());
        // Tested one unit below the point where the bus halts, not at that point itself.
        RequireWalk((plan.Street.BusStop - Vector2.UnitY).OnPlane(), "the bus stop", Source.Caller());

        void RequireWalk(Vector3 target, string what, Source where)
        {
            // A target 0.5 from walkable ground passes and one at 0.7 fails, so furniture may
            // cover the exact spot.
            if (graph.DistanceToWalkable(target.XY()) > SeatReach)
                Fail(where, $"{plan.SceneName}: nobody can walk to {what}.");
        }
    }
}

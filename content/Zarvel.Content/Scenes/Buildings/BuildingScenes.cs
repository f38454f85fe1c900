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
            CheckWalks(plan);
    }

    /// <summary>With every slot furnished, every place that people are sent to can be walked to.</summary>
    private static void CheckWalks(BuildingPlan plan)
    {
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
            Require(
                room.Layout.Need is null || queue.Length >= Queues.Served(plan, floor, room),
                $"{plan.SceneName}: {room.Name} has {queue.Length} places to wait, too few for all who may come."
            );
            Vector2[] spots =
            [
                RoomLayout.RepairSpot,
                RoomLayout.Doorstep,
                .. queue,
                .. room.Layout.Slots.SelectMany(slot => slot.Spots),
            ];
            foreach (var spot in spots)
                RequireWalk((BuildingPlan.OriginOf(floor) + corner + spot).OnPlane(), $"{spot} in {room.Name}");
        }
        var root = AssetAt<SceneAsset>(plan.SceneName).Roots[0];
        foreach (var node in root.Find("RandomPoint")!.Children.Concat(root.Find("StaticScene/Translate")!.Children))
            RequireWalk(node.Position, node.Name);
        RequireWalk((plan.Street.BusStop - Vector2.UnitY).OnPlane(), "the bus stop");

        void RequireWalk(Vector3 target, string what) =>
            Require(
                graph.DistanceToWalkable(target.XY()) <= SeatReach,
                $"{plan.SceneName}: nobody can walk to {what}."
            );
    }
}

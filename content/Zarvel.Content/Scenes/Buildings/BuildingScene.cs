/*
 * Builds the scene tree of one building from its plan. Build fills _root in turn with the floors,
 * the rooms, the ways between places, the "Dynamic" branch and the sun, and hands it back.
 * StructurePiece stands apart from that tree and makes a separate root with the far surroundings
 * of one floor. Both draw on the surroundings worked out once per instance, and the rooms also on
 * the queues. Nodes are tied together by name, so a renamed node must be renamed wherever it is
 * looked up.
 */
namespace Zarvel.Content;

/// <summary>Turns a plan into the scene that the game loads, with every node that the game looks up.</summary>
internal sealed partial class BuildingScene(BuildingPlan plan)
{
    /// <summary>
    /// Build hangs its nodes on this one root, so an instance serves for a single call of Build.
    /// </summary>
    private readonly SceneObject _root = new("@Scene_Root");
    private readonly Surroundings _surroundings = new(plan);
    private readonly Street _street = plan.Street;
    /// <summary>
    /// AddRoom indexes this directly, so a room whose layout has a Need must have an entry here or
    /// the build throws.
    /// </summary>
    private readonly Dictionary<RoomPlan, Vector2[]> _queues = Queues.Of(plan);

    public SceneObject Build()
    {
        _root.Add<SceneRoot>();
        var still = _root.ChildAt("StaticScene");
        var structure = still.ChildAt("Struct");
        foreach (var floor in plan.Floors)
            AddFloor(structure, floor);
        var rooms = still.ChildAt("Rooms");
        foreach (var (room, floor, corner) in plan.Rooms)
            AddRoom(rooms, room, floor, corner);
        AddWaysAbout(still.ChildAt("Translate"));
        AddDynamic(_root.ChildAt("Dynamic"));
        var sun = _root.ChildAt(LightManager.RootName);
        sun.Add(new LightColorControl { mainLight = sun.Add<Light>(), maxShadowStrength = 1 });
        return _root;
    }

    /// <summary>The neighbours as seen from a floor, which the game loads once the rooms are furnished.</summary>
    public SceneObject StructurePiece(int floor)
    {
        // The child bears the same name as the empty node that AddFloor leaves in the scene for
        // this floor.
        var piece = new SceneObject($"Struct_{floor}");
        AddOutdoors(piece.ChildAt(NeighboursOf(floor), BuildingPlan.OriginOf(floor)), _surroundings.Far, "Far", floor);
        return piece;
    }

    private static string NeighboursOf(int floor) => $"Neighbours{floor}";

    private void AddFloor(SceneObject structure, int floor)
    {
        // Floors count from 1 but the list of storeys from 0, hence the - 1.
        var (storey, origin) = (plan.Storeys[floor - 1], BuildingPlan.OriginOf(floor));

        // "Dynamic" is moved here, which keeps vehicles and visitors on the street below the floor that is shown.
        structure.ChildAt($"Floor{floor}").LocalPosition = origin.OnPlane(-BuildingPlan.HeightOf(floor));
        structure.ChildAt(NeighboursOf(floor));

        var inside = structure.ChildAt($"Storey{floor}", origin);
        inside.Showing(ModelBuilder.Build(m => Architecture.Shell(m, storey, plan.Style, hasGate: floor == 1)));
        // Growing by a negative amount shrinks the area, so the trigger ends short of the storey's
        // edge.
        AddLightTrigger(inside, "Indoors", storey.Area.Grow(-0.2f), LightTrigger.Indoors);
        var outside = structure.ChildAt($"Outside{floor}", origin);
        // The ground floor has the gate and the trigger for the street. A higher floor shows the
        // storeys beneath it instead, lowered by its own height so that the shown floor lies at
        // zero.
        if (floor == 1)
        {
            Doors.AddGate(inside, new Vector2(Storey.GateX, storey.Depth + Storey.WallThickness / 2), plan.Style);
            AddLightTrigger(
                inside,
                "Outdoors",
                _street.Walkable.Grow(4).Moved(new Vector2(0, 4.6f)),
                LightTrigger.Outdoors
            );
        }
        else
            outside
                .ChildAt("Below")
                .Showing(ModelBuilder.Build(m => StoreysBelow(m, floor)), -BuildingPlan.HeightOf(floor));
        AddOutdoors(outside, _surroundings.Near, "Near", floor);
    }

    private static void AddLightTrigger(SceneObject parent, string name, Rect area, int type) =>
        parent.ChildAt(name).Covering(area, isTrigger: true).Add(new LightTrigger { triggerType = type });

    private void StoreysBelow(ModelBuilder m, int floor)
    {
        // For floor 3 this gives 1 and 2. Each storey is built with the one above it, which exists
        // because below stays under floor.
        foreach (var below in Enumerable.Range(1, floor - 1))
        {
            var (storey, above) = (plan.Storeys[below - 1], plan.Storeys[below]);
            m.At(
                0,
                BuildingPlan.HeightOf(below),
                0,
                () => Architecture.Exterior(m, storey, above, plan.Style, below == 1)
            );
        }
    }

    private void AddOutdoors(SceneObject parent, IEnumerable<Model3D> patches, string name, int floor)
    {
        foreach (var (index, patch) in patches.Index())
        {
            // The key leaves out the floor, so all floors of a building ask for a patch under one
            // name and differ only in the offset below. The patches must therefore come in the
            // same order each time.
            var model = ContentModule.Shared($"{plan.SceneName}{name}{index}", () => patch);
            parent.ChildAt($"{name}{index}").Showing(model, -BuildingPlan.HeightOf(floor));
        }
        parent.Add(new LightReciver { reciverType = LightReciverType.Static });
    }

    // The room's node is at its middle, since that is where the camera goes.
    private void AddRoom(SceneObject rooms, RoomPlan room, int floor, Vector2 corner)
    {
        // The shell, the furniture and the queue are shifted back by the same middle, so their
        // children are measured from the room's corner, as the layout is.
        var node = rooms.ChildAt(room.Name, BuildingPlan.OriginOf(floor) + corner + RoomLayout.Middle);
        var shell = node.ChildAt("shell", -RoomLayout.Middle)
            .Showing(ModelBuilder.Build(m => Architecture.Room(m, room, corner, plan.Style)));
        Doors.AddRoomDoor(
            shell,
            new Vector2(RoomLayout.DoorX, RoomLayout.Depth + Storey.WallThickness / 2),
            room,
            plan.Style
        );

        var furniture = node.ChildAt("furniture", -RoomLayout.Middle);
        // Each slot becomes a node with one child named after its facing. This must come before
        // AddBreakPlace, which finds these nodes again by NodeOf.
        foreach (var slot in room.Layout.Slots)
            furniture.ChildAt(room.Layout.NodeOf(slot), slot.Centre).ChildAt(slot.Facing.ToString());
        if (room.Layout.Need is not null)
            AddBreakPlace(node, room.Layout, _queues[room]);
    }

    private static void AddBreakPlace(SceneObject room, RoomLayout layout, Vector2[] queue)
    {
        // The room's node is at the middle, so taking the middle away leaves the doorstep as
        // measured from the corner. The face node lies one unit further down in y.
        var location = room.ChildAt("location", RoomLayout.Doorstep - RoomLayout.Middle);
        location.ChildAt("face", -Vector2.UnitY);
        var entry = room.ChildAt("PlaceEntry", -RoomLayout.Middle);
        foreach (var (index, spot) in queue.Index())
            entry.ChildAt($"queue{index}", spot);
        // Kinds without a case of their own, such as Game, count as entertainment, and so would a
        // new kind with a Need. Only slots with seats are listed, in the order of the layout.
        entry.Add(
            new PlaceEntry
            {
                location = location,
                placeType = layout.Kind switch
                {
                    RoomKind.Toilet => EPlaceType.Toilet,
                    RoomKind.Meeting => EPlaceType.Meeting,
                    RoomKind.Rest => EPlaceType.RestRoom,
                    RoomKind.Gym => EPlaceType.Gym,
                    _ => EPlaceType.Entertainment,
                },
                listPlaceFurs =
                [
                    .. layout
                        .Slots.Where(slot => slot.Kind.HasSeats)
                        .Select(slot => new PlaceFur
                        {
                            targetTrans = room.Find($"furniture/{layout.NodeOf(slot)}")!,
                            aniName = slot.Kind.SeatClip(slot.Facing),
                        }),
                ],
            }
        );
    }

    private void AddWaysAbout(SceneObject transfers)
    {
        foreach (var floor in plan.Floors)
            transfers.ChildAt(
                $"Translate{floor}",
                BuildingPlan.OriginOf(floor) + plan.Storeys[floor - 1].TransferPoint
            );
        // Both nodes lie at the same underground spot, one under "Translate" and one directly
        // under the root.
        transfers.ChildAt("Exit", _street.Underground);
        _root.ChildAt("Dismiss", _street.Underground);
        _root.ChildAt("Map").ChildAt("A*").Add(plan.Navigation());

        var points = _root.ChildAt("RandomPoint");
        // Pairs each aisle with each passage of the ground floor: 2 aisles and 3 passages would
        // give point0_indoor to point5_indoor, the first three on the first aisle.
        var crossings = plan.GroundFloor.Aisles.SelectMany(x =>
            plan.GroundFloor.Passages.Select(z => new Vector2(x, z))
        );
        foreach (var (index, spot) in crossings.Index())
            points.ChildAt($"point{index}_indoor", spot);
        // Numbering starts again at 0, and only the missing "_indoor" keeps these names apart from
        // those above.
        foreach (var (index, spot) in _street.Strolls.Index())
            points.ChildAt($"point{index}", spot);
    }
}

/*
 * Builds the scene's "Dynamic" branch and the main camera. AddDynamic runs the steps: camera
 * nodes, the name sign, the ways and nodes of bus and car, then the places where visitors appear.
 * Positions in the street come from _street, while the camera's limits come from the plan. The
 * camera hangs on _root and the rest on the dynamic node. Node names matter, as CheckVehicleWays
 * finds the vehicle ways by theirs.
 */
namespace Zarvel.Content;

// What goes along to whichever floor is shown: the camera, and all that happens in the street.
internal sealed partial class BuildingScene
{
    private const float BusSpeed = 9;
    private const float CarSpeed = 10;

    // What the camera is sent to appears above the middle of the screen, clear of the panels.
    private static readonly Vector3 CameraOffset = new(0, 2.2f, 10);

    // Together these take x along the ground's x and y straight up, as on a wall that faces +z.
    private static readonly (float Outer, Vector3 Stretch, float Inner) SignShear = (
        -63.4f,
        new(1.000f, 0.612f, 1),
        50.8f
    );

    private void AddDynamic(SceneObject dynamic)
    {
        dynamic.ChildAt("Struct");
        dynamic.ChildAt("TreeHoleDecorations");
        AddCamera(dynamic.ChildAt("CameraInfo"));
        AddName(dynamic.ChildAt("BuildingName"));
        var paths = dynamic.ChildAt("Waypoint Manager");
        AddVehicle(dynamic, paths, "Bus", _street.BusStop, BusSpeed);
        AddVehicle(dynamic, paths, "Car", _street.BossParking, CarSpeed);
        AddVisitorPlaces(dynamic);
    }

    private void AddCamera(SceneObject info)
    {
        var area = Surroundings.CameraBounds(plan);
        var bounds = info.ChildAt("Bounds");
        bounds.Layer = Layers.IgnoreRaycast;
        var focus = info.ChildAt("Capsule", RoomLayout.Middle);

        // Subtracting the offset puts the camera 2.2 below the focus and 10 back along z. The
        // focus is placed under CameraInfo but the camera under the root, so the sum holds only
        // while no node between them is offset.
        var camera = new SceneObject("Main Camera", _root)
        {
            Tag = Camera.MainTag,
            LocalPosition = focus.LocalPosition - CameraOffset,
        };
        camera.Add(new Camera { Size = Camera2DFollow.SIZEMIN, ClearColor = Outdoors.Grass });
        camera.Add(new Camera2DFollow { _curOffset = CameraOffset });
        camera.Add(
            new Camera2DMove
            {
                m_entity = focus,
                m_Bounds = bounds.Add(
                    new BoxCollider
                    {
                        Offset = area.Center,
                        Size = area.Size,
                        IsStill = true,
                    }
                ),
            }
        );
    }

    /// <summary>
    /// The shear needs two nested nodes: the text turns by 50.8 degrees, then its parent flattens y
    /// to 0.612 and turns by -63.4. The text's x ends near (0.71, -0.35) and its y near (0, 0.87).
    /// </summary>
    private void AddName(SceneObject node)
    {
        var text = RoomMarkers.WorldText("text").Size(230, 46).Font(38, Palette.White).Having<WorldSign>().Object;
        text.SetParent(node);
        node.LocalPosition = (_street.NameSign + new Vector2(0, 0.13f)).OnPlane(0.68f);
        node.LocalEuler = new Vector3(0, 0, SignShear.Outer);
        node.LocalScale = SignShear.Stretch;
        text.LocalEuler = new Vector3(0, 0, SignShear.Inner);
    }

    private void AddVehicle(SceneObject dynamic, SceneObject paths, string name, Vector2 stop, float speed)
    {
        paths
            .ChildAt($"{name}Come")
            .Add(new WaypointPath { Points = [.. _street.WayTo(stop).Select(point => point.OnPlane())] });
        paths
            .ChildAt($"{name}Leave")
            .Add(new WaypointPath { Points = [.. _street.WayFrom(stop).Select(point => point.OnPlane())] });
        // The vehicle starts at the first point of its way in, so First throws if that way is
        // empty.
        dynamic.ChildAt(name, _street.WayTo(stop).First()).Add(new WaypointMover { Speed = speed });
    }

    private void AddVisitorPlaces(SceneObject dynamic)
    {
        var visitors = dynamic.ChildAt("EventPos");
        // The index counts from 0 and the names from 1: the first parking gives EventCar1 and
        // Event1.
        foreach (var (index, parking) in _street.VisitorParking.Index())
        {
            dynamic.ChildAt($"EventCar{index + 1}", parking);
            AddVisitor(
                $"Event{index + 1}",
                parking with
                {
                    Y = _street.Kerb,
                },
                new Vector2(parking.X < 0 ? -0.6f : -1.2f, -1.5f)
            );
        }
        // The walk from here ends 0.9 + 0.6 = 1.5 below the kerb, level with where the daytime
        // visitors' walks end.
        var landing = new Vector2(Storey.GateX + 4.6f, _street.Kerb - 0.9f);
        dynamic.ChildAt("BatEvent", landing);
        AddVisitor("EventNight", landing, new Vector2(-2.8f, -0.6f));

        void AddVisitor(string name, Vector2 start, Vector2 walk)
        {
            // The target is a child of the place, so walk is measured from start.
            var place = visitors.ChildAt(name, start);
            place.ChildAt("spawnPt");
            place.ChildAt("targetPt", walk);
        }
    }
}

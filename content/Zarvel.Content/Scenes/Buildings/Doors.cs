/*
 * Adds sliding doors for rooms and for the building's gate. AddDoor makes the common part: a
 * shared model, a trigger area, an animator and an event receiver. AddRoomDoor and AddGate then
 * set the animator's clips and add the component that plays them. All clips come from Slide, which
 * scales both leaves in width.
 */
namespace Zarvel.Content;

/// <summary>The sliding doors of rooms and of the building, which open for whoever comes near.</summary>
internal static class Doors
{
    /// <summary>
    /// The share of its width that a leaf keeps when open.
    /// </summary>
    private const float Folded = 0.12f;
    private const int OpenedEvent = 1;

    public static void AddRoomDoor(SceneObject parent, Vector2 spot, RoomPlan room, BuildingStyle style)
    {
        var door = AddDoor(parent, "door", spot, RoomLayout.DoorWidth - 0.12f, 0.5f, style);
        // One set of clips serves all room doors, whatever their style. The washroom's closing
        // clip keeps the leaves folded until 0.3 and has them shut at 0.7.
        door.Get<Animator>()!.Clips = ContentModule.Shared(
            "RoomDoor",
            () =>
                ClipSet.Of(
                    Slide("shut", (0, 1), (0.1, 1)),
                    Slide("open", (0, 1), (0.15, Folded)).Call(0.15, "NotifyEventID", OpenedEvent),
                    Slide("close", (0, Folded), (0.3, 1)),
                    Slide("toilet_auto_close", (0, Folded), (0.3, Folded), (0.7, 1))
                )
        );
        door.Add(
            new DoorAni
            {
                animator = door.Get<Animator>(),
                eDoorAniType = room.Kind == RoomKind.Toilet ? EDoorAniType.Toilet : EDoorAniType.Normal,
            }
        );
    }

    // Nothing tells the gate to close, so its one clip does that too.
    public static void AddGate(SceneObject parent, Vector2 spot, BuildingStyle style)
    {
        var gate = AddDoor(parent, "Gate", spot, Storey.GateWidth, 0.95f, style);
        // Starts with the leaves already at 0.35, folds them by 0.1, holds until 1.8 and is shut
        // at 2.3, when the event is called.
        var open = Slide("open", (0, 0.35), (0.1, Folded), (1.8, Folded), (2.3, 1))
            .Call(2.3, "NotifyEventID", OpenedEvent);
        gate.Get<Animator>()!.Clips = ClipSet.Of(Slide("shut", (0, 1), (0.1, 1)), open);
        gate.Add(new GateDoorAni { animator = gate.Get<Animator>() });
    }

    private static SceneObject AddDoor(
        SceneObject parent,
        string name,
        Vector2 spot,
        float width,
        float height,
        BuildingStyle style
    )
    {
        // The key holds only the name and grandeur, so doors that share both must also have the
        // same width and height.
        var model = ContentModule.Shared(
            $"{name}{style.Grandeur}",
            () => ModelBuilder.Build(m => Architecture.SlidingDoor(m, width, height, style))
        );
        var door = parent
            .ChildAt(name, spot)
            .Showing(model)
            .Covering(new Rect(-width / 2, -0.5f, width, 0.9f), isTrigger: true);
        // Both callers fetch this animator straight after, so it must be added here.
        door.Add<Animator>();
        door.Add<EntityAnimationEvent>();
        return door;
    }

    /// <summary>
    /// The last key sets the clip's length, so keys must be given in order of time.
    /// </summary>
    private static Clip Slide(string name, params Curve width) =>
        Clip.Once(name, width.Keys[^1].Time).Joint("Left", Channel.ScaleX, width).Joint("Right", Channel.ScaleX, width);
}

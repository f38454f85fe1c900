/*
 * Stands in for a tap on something in the scene. InitTargetObjId picks an id and perhaps a marker
 * from the event that started the group, and Follow keeps the hit area over that marker.
 * OnScenePress then emits the matching click event, opens the visitor's system or plays a tap on
 * the room, and completes the step. Both methods switch on GuideGroupEventData.Event, so a new
 * kind of event may need an arm in each.
 */
namespace Zarvel.Game;

/// <summary>Points at a room, a marker or a visitor, and turns a press into what a tap on that would do.</summary>
public sealed class GuideLogic_SceneClick : GuideLogic_Pointing
{
    private const uint RoomThatBringsVisitor = 102103;
    private const uint ToiletRoom = 102106;
    private const string ToiletSpeedUp = "StaticScene/Rooms/Toilet_102/room_common/Canvas/Building/BtnFast";

    private uint _targetObjId;
    private SceneObject? _targetClickCompment;

    /// <summary>
    /// Looked up afresh on each use; when no visitor has the id, the camera and the default press
    /// go to the room instead.
    /// </summary>
    private NPCPerson? Visitor => NpcEventMgr.GetNpc(_targetObjId);

    protected override void Show()
    {
        // Must come first, since Follow and FocusCamera below use the id and the marker it sets.
        InitTargetObjId();
        Attach(eUILayerType.FullScreen);
        Overlay.ShowMask(CurLogicData.maskStatus);
        // This place stands when there is no marker, because Follow moves the hit area only for a
        // live one.
        HitArea.Place(Alignment.Center, CurLogicData.offect, MaskSize);
        RaycastAdaptor.onPointerDown += (_, _) => OnScenePress();
        Point(withMasker: true);
        Follow();
        if (IsInit)
            FocusCamera();
    }

    // The hurry button is gone once the builders are done, even where a paused game has not yet said so.
    protected override bool IsOutdated =>
        GuideGroupEventData.Event is BuildRoomStartEvent
        && Group.roomId == ToiletRoom
        && !IsBuilding(GamePlayer.MainPlayer.GetModel<RoomModel>().GetRoomData(ToiletRoom));

    /// <summary>
    /// The clock is checked as well as the state, which can still read Building after the time is
    /// up. With a BuildTime of 100, the room counts as done from second 100 on; a null room counts
    /// as not building.
    /// </summary>
    private static bool IsBuilding(RoomData? room) =>
        room is { RoomState: RoomState.Building } && room.BuildTime > DateTimeExtensions.NowSeconds();

    protected override void Follow()
    {
        // A hidden marker keeps its place, and a destroyed one leaves the hit area where it was: either way the press
        // still does what the lesson teaches.
        if (_targetClickCompment.IsAlive())
        {
            // The marker goes from world to screen and then into the step's own rectangle. A local
            // point of (100, 50) with an offset of (0, 20) puts the hit area at (100, 70).
            var point = StepObject.Rect.ScreenToLocal(ScreenPositionOf(_targetClickCompment));
            HitArea.AnchoredPosition = point + CurLogicData.offect;
        }
        FollowHitArea();
    }

    protected override void Free()
    {
        _targetClickCompment = null;
        base.Free();
    }

    /// <summary>
    /// A target under a canvas is projected by that canvas, and one standing in the open scene by
    /// the main camera.
    /// </summary>
    private static Vector2 ScreenPositionOf(SceneObject target) =>
        Canvas.RootOf(target)?.WorldToScreen(target.Position) ?? Camera.Main!.WorldToScreen(target.Position);

    private void InitTargetObjId()
    {
        // Set before the switch, because Visitor reads _targetObjId in the arm for the room that
        // brings a visitor. The first two arms replace it with the room of their event.
        _targetObjId = CurLogicData.roomAregionId;
        (_targetObjId, _targetClickCompment) = GuideGroupEventData.Event switch
        {
            SceneShowRoomBrokerEvent broken => (broken.roomId, broken.clickItem),
            SceneShowCompanyLvUpEvent grown => (grown.roomId, grown.clickItem),
            BuildRoomStartEvent when Group.roomId == RoomThatBringsVisitor => (
                _targetObjId,
                Visitor?.bubbleMsg?.NpcBubbleBtn.Owner
            ),
            BuildRoomStartEvent when Group.roomId == ToiletRoom => (
                _targetObjId,
                SceneMgr.CurSceneRoot?.Owner.Find(ToiletSpeedUp)
            ),
            _ => (_targetObjId, null),
        };
    }

    /// <summary>
    /// A visitor is focused by position, with targetId set to 0; a room is focused by its id.
    /// </summary>
    private void FocusCamera()
    {
        var focus = EventCollection.MainCameraFocusEvent;
        if (Visitor is { } visitor)
            (focus.targetId, focus.targetPos) = (0, visitor.Root.Position);
        else
            focus.targetId = _targetObjId;
        EventEmitter.Emit(focus);
    }

    private void OnScenePress()
    {
        if (CanNotTouch)
            return;
        // The order matters: a broken room or a level-up is answered as such even if a visitor is
        // found under the same id.
        switch (GuideGroupEventData.Event)
        {
            case SceneShowRoomBrokerEvent broken:
                EventCollection.RoomFixClickEvent.roomName = broken.roomName;
                EventEmitter.Emit(EventCollection.RoomFixClickEvent);
                break;
            case SceneShowCompanyLvUpEvent grown:
                EventCollection.CompanyLvUpClickEvent.roomName = grown.roomName;
                EventEmitter.Emit(EventCollection.CompanyLvUpClickEvent);
                break;
            case var _ when Visitor is { } visitor:
                ControllerManager.OpenSystem(SystemEntry.NPCEvent, (int)visitor.UId);
                break;
            default:
                TapRoom(CurLogicData.roomAregionId);
                break;
        }
        Complete();
    }

    /// <summary>
    /// Plays a whole tap as a down and then an up that carries the room id. One event object serves
    /// for both, so it is reset in between, or the up would go out with IsDown still set.
    /// </summary>
    private static void TapRoom(uint roomId)
    {
        var input = EventCollection.GuideInputEvent;
        input.Reset();
        input.IsDown = true;
        EventEmitter.Emit(input);
        input.Reset();
        (input.IsUp, input.roomId) = (true, roomId);
        EventEmitter.Emit(input);
    }
}

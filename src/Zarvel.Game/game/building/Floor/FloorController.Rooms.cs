/*
 * Ties the rooms of the data to nodes of the loaded scene and turns taps into camera moves, panels
 * and repairs. InitRoomsGo registers an entity for each room that has a node and starts its
 * furniture; OnRoomReady later wires its clicks and shows its markers. Touches on a room, clicks
 * on its signs and the tutorial's input meet in ClickRoomUp, which acts on the room's state. The
 * FindEntity overloads give null for a room that is not placed, and callers then leave it alone.
 */
namespace Zarvel.Game;

// Placing the rooms, and what a tap on a room or on one of its markers does.
public sealed partial class FloorController
{
    /// <summary>
    /// Marks a touch box as a room; the touch handler ignores boxes with another ObjectId.
    /// </summary>
    private const uint RoomObjectId = 1;
    private const uint CompanyLevelUpActivity = 1004;

    private readonly WorldTap _roomTap = new();

    private void InitRoomsGo()
    {
        // Entities of an earlier building go before new ones are registered.
        RoomController.ReleaseRoomEntity();
        var roomsNode = Scene.Find("StaticScene/Rooms");
        foreach (var room in _floorModel.Rooms)
        {
            if (roomsNode?.Find(room.RoomName) is { } node)
                PlaceRoom(room, node);
            else
                SkipRoom(room);
        }
    }

    private void PlaceRoom(RoomData room, SceneObject node)
    {
        var entity = new RoomEntity();
        // OnRoomReady is passed as a callback, while InitFurs below does not wait for it.
        // Furniture can therefore arrive for a room that is not ready, which is why marker code
        // tests IsReady.
        entity.InitEntity(node, _curSceneName, room.RoomName, () => OnRoomReady(room, entity));
        RoomController.AddRoomEntity(room.RoomName, entity);
        InitFurs(room, entity);
    }

    private void SkipRoom(RoomData room)
    {
        Log.Error($"Can't find {room.RoomName}");
        // Each piece of the missing room is reported as done: a room with 6 pieces reports 6
        // times, or the wait for the furniture would never end.
        foreach (var _ in FloorModel.PlacedFurniture(room))
            _floorModel.InitSingleFurDone();
    }

    /// <summary>
    /// Must run once per entity, since each run adds another set of click handlers.
    /// </summary>
    private void OnRoomReady(RoomData room, RoomEntity entity)
    {
        var type = room.RoomConfig!;
        entity.canvas.Camera = _gameCamera;
        entity.roomNametxt.Text = LanguageUtility.ToWords(type.name);
        // So that the name follows a change of language.
        (entity.roomNametxt as LocalisedLabel)?.lang = (uint)type.name;

        entity.roombox.ObjectId = RoomObjectId;
        // The touch handler reads the room's id back from SecondId.
        entity.roombox.SecondId = type.id;
        entity.roombox.onTouchDown += ClickRoomDown;
        entity.roombox.onTouchUp += ClickRoomUp;
        foreach (var sign in entity.SignClicks)
            sign.onPointerClick += (_, press) =>
            {
                // As on the room: a press that moved the view opens nothing.
                if (press is not { HasMoved: true })
                    ClickRoomUp(type.id, forceClick: false);
            };
        entity.fixClick.onPointerDown += (_, _) => FixRoomClick(room.RoomName);
        entity.companyupClick.onPointerDown += (_, _) => CompanyUpClick(room.RoomName);
        entity.btn_building_fast.onPointerClick += (_, _) =>
        {
            _floorModel.SetCurSelectRoomName(room.RoomName);
            OpenUnlessOpen(SystemEntry.NewRoom, NewRoomController.FastBuild);
        };

        InitRoomState(room, entity);
        RefreshCompanyLogo(room, entity);
    }

    // A second press that soon after a kept one is a bounce of the same tap.
    private void ClickRoomDown(WorldEventAdaptor box)
    {
        if (!EngineExtensions.IsPointerOverUI() && Clock.Seconds - _roomTap.PressedAt > WorldTap.LongestTouch)
            _roomTap.Press();
    }

    // A drag of the view opens nothing.
    private void ClickRoomUp(WorldEventAdaptor box)
    {
        // Release is called before the other tests, so the press is ended even when the touch
        // comes up over the UI.
        var wasTap = _roomTap.Release(box);
        if (wasTap && box.ObjectId == RoomObjectId && !EngineExtensions.IsPointerOverUI())
            ClickRoomUp(box.SecondId, forceClick: false);
    }

    private void GuideClickRoomEvent(GuideInputEvent e)
    {
        // The tutorial's release skips the tap test and forces the click, so it also opens the
        // panel of a room under construction.
        if (e.IsDown)
            _roomTap.Press();
        else if (e.IsUp)
            ClickRoomUp(e.roomId, forceClick: true);
    }

    private void ClickRoomUp(uint roomId, bool forceClick)
    {
        if (FindEntity(roomId) is not var (room, entity))
        {
            Tips.ShowTips(Texts.RoomNotFound);
            return;
        }
        NotifyZoomRoom(entity.RoomTrans.Position, CameraMoveSpeed);
        // Set before a panel opens, so that the panel can find the room chosen.
        _floorModel.SetCurSelectRoomName(room.RoomName);
        switch (room.RoomState)
        {
            case RoomState.Built:
                // The marker decides, not the contract's date. If a fault or an award hides it,
                // the panel opens with 0 even though the contract has ended.
                var contractEnded = entity is { IsReady: true, contractFullTrans.Active: true };
                OpenUnlessOpen(SystemEntry.RoomInfo, contractEnded ? RoomInfoController.RenewContract : 0);
                break;
            // An ordinary tap on a room under construction matches no case and only moves the
            // camera.
            case RoomState.Building when forceClick:
                OpenUnlessOpen(SystemEntry.NewRoom, NewRoomController.FastBuild);
                break;
            // Must stand before the plain Locked case, which would otherwise turn a buildable room
            // away with a tip.
            case RoomState.Locked when entity is { IsReady: true, tobuildTrans.Active: true }:
                OpenUnlessOpen(SystemEntry.NewRoom);
                break;
            case RoomState.Locked:
                Tips.ShowTips(Texts.RoomNotBuildable);
                break;
        }
    }

    private void CompanyUpClick(string roomName)
    {
        if (FindEntity(roomName) is not var (room, _) || _floorModel.TenantOf(room) is not { } tenant)
            return;
        // The award is collected before IsMaxLvl and Lvl are read below, so both reflect whatever
        // that call changed.
        _companyModel.GetCompanyLvlAward(tenant.Id);
        if (tenant.IsMaxLvl)
        {
            ChatEventManager.ConditionToStart(ChatTrigger.CompanyAtTop, tenant.Id);
            Player
                .GetModel<DialogModel>()
                .SecretaryReceiveMessage(SecretaryMsgType.Max, isAdd: true, tenant.Id, roomName);
            EventCollection.activityChangeEvent.id = CompanyLevelUpActivity;
            EventEmitter.Emit(EventCollection.activityChangeEvent);
        }
        var name = LanguageUtility.ToWords(tenant.Config.company_name);
        var grade = CompanyModel.GetCompanyGradeName(tenant.Config.company_quality);
        // With two dollar signs, single braces are literal JSON and double ones insert values, as
        // in {"com_id":7, ... "com_level":3}.
        GameAnalytics.NewBusinessEvent(
            "com_levelup",
            $$"""{"com_id":{{tenant.Id}},"com_name":"{{name}}","com_grade":"{{grade}}","com_level":{{tenant.Lvl}}}"""
        );
        EventCollection.companyUpEvent.id = tenant.Id;
        EventEmitter.Emit(EventCollection.companyUpEvent);
    }

    private void OnCompanySettle(CompanySettleEvent e)
    {
        if (FindEntity(e.roomName) is not var (room, _))
            return;
        _companyModel.CheckCompanyState(room, _floorModel.TenantOf(room));
        _companyModel.SetCompanyUnLock(e.companyId, unLock: true);
        ChatEventManager.ConditionToStart(ChatTrigger.CompanySigned, e.companyId);
        // Comes last, so the markers and the logo are drawn from the state set above.
        RefreshTenantMarkers(e.roomName);
    }

    /// <summary>A room of the scene on show, or null.</summary>
    private (RoomData Room, RoomEntity Entity)? FindEntity(string roomName) =>
        RoomController.GetRoomEntity(roomName) is { } entity ? (FloorData.DicRoomData[roomName], entity) : null;

    /// <summary>
    /// Turns the id into a name through the floor model. A room that is known there but has no
    /// entity still gives null.
    /// </summary>
    private (RoomData Room, RoomEntity Entity)? FindEntity(uint roomId) =>
        IsOpen && _floorModel.FindRoom(roomId) is { } room ? FindEntity(room.RoomName) : null;
}

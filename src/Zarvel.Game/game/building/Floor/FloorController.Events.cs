/*
 * Connects the game's events to the floor's reactions, grouped by subject.
 * OnRegisterPersistentEvent runs the groups, and each Register call ties one event type to a
 * handler; lambdas serve where a handler needs only part of the event or nothing from it. Several
 * events share a handler, so a change to one such as CommonRefreshRoomState or TurnLight affects
 * every event routed to it.
 */
namespace Zarvel.Game;

public sealed partial class FloorController
{
    // These are live before the player or any scene exists, so they look a room's entity up before they touch it.
    public override void OnRegisterPersistentEvent()
    {
        RegisterSceneEvents();
        RegisterRoomEvents();
        RegisterFurnitureEvents();
        RegisterCameraEvents();
        RegisterOfflineEvents();
        RegisterPeopleEvents();
    }

    private void RegisterSceneEvents()
    {
        EventEmitter.Register<OpenSelectFinishEvent>(_ => CommonLogic());
        EventEmitter.Register<InitFurFinishEvent>(OnInitFurFinishEvent);
        EventEmitter.Register<StartGameTimeEvent>(StartGameTime);
        EventEmitter.Register<DayComingEvent>(_ => TurnLight(toDay: true));
        EventEmitter.Register<NightComingEvent>(_ => TurnLight(toDay: false));
        EventEmitter.Register<ChangeFloorEvent>(OnChangeFloorEvent);
        EventEmitter.Register<ChangeFloorSceneEvent>(OnChangeFloorSceneEvent);
        EventEmitter.Register<SceneSwitchCloseAniFinishEvent>(OnSceneSwitchCloseAniFinishEvent);
        EventEmitter.Register<Click2HouseEvent>(LoadFloorHouse);
        EventEmitter.Register<ExitHouseEvent>(ReleaseHouse);
        // Ignored while there is no label to write to.
        EventEmitter.Register<BuildingNameEvent>(e => _txtBuildingName?.Text = e.buildingName);
        EventEmitter.Register<GuideGroupFinishEvent>(OnGuideGroupFinishEvent);
    }

    private void RegisterRoomEvents()
    {
        EventEmitter.Register<GuideInputEvent>(GuideClickRoomEvent);
        // Takes the same path as a tap on the room, with forceClick off.
        EventEmitter.Register<JumpToRoomEvent>(e => ClickRoomUp(e.roomid, forceClick: false));
        EventEmitter.Register<RoomFixClickEvent>(e => FixRoomClick(e.roomName));
        EventEmitter.Register<CompanyLvUpClickEvent>(e => CompanyUpClick(e.roomName));

        EventEmitter.Register<BagItemNumChangeEvent>(ChangeStarEvent);
        EventEmitter.Register<BuildRoomStartEvent>(OnBuildRoomStart);
        EventEmitter.Register<BuildRoomEndEvent>(OnBuildRoomEnd);
        EventEmitter.Register<RoomUpEvent>(OnRoomUpEvent);
        // This and the next two differ in cause only: each redraws the named room's state from
        // scratch through one method.
        EventEmitter.Register<RoomStateRefresh>(e => CommonRefreshRoomState(e.roomName));
        EventEmitter.Register<RoomBrokenEvent>(e => CommonRefreshRoomState(e.roomName));
        EventEmitter.Register<ChangeWorkStateEvent>(e => CommonRefreshRoomState(e.roomName));
        EventEmitter.Register<CompanyLvlUpEvent>(OnCompanyLvlUpEvent);
        EventEmitter.Register<CompanySettleEvent>(OnCompanySettle);
        // A departure refreshes only the tenant markers, whereas a settlement has a handler of its
        // own.
        EventEmitter.Register<CompanyQuitEvent>(e => RefreshTenantMarkers(e.roomName));
    }

    private void RegisterFurnitureEvents()
    {
        // The casts turn the event's category and index into the unsigned values SelectCurFur
        // expects, so neither may be negative.
        EventEmitter.Register<SelectCurFurEvent>(e =>
            SelectCurFur(e.roomName, (uint)e.category, (uint)e.index, e.furprefabName)
        );
        EventEmitter.Register<RoomInfoViewCloseEvent>(OnRoomInfoViewClose);
        EventEmitter.Register<RecyclePreBuyEvent>(_ => EndSelection());
        EventEmitter.Register<BuyFurEvent>(OnBuyFur);
    }

    private void RegisterCameraEvents()
    {
        // Does not save where the camera was. A later resume therefore returns to the state before
        // the last room zoom, not to the start of this move.
        EventEmitter.Register<MoveCameraEvent>(e => NotifyCameraMove(e.pos, CameraMoveSpeed));
        EventEmitter.Register<MoveCameraResumeEvent>(_ => NotifyZoomResume());
        EventEmitter.Register<MainCameraFocusEvent>(GuideMainCameraFocus);
        // The follow component is null before BindCamera and after ReleaseCamera, and the event
        // then does nothing.
        EventEmitter.Register<ResumeBoundsEvent>(_ => _camera2DFollow?.ResumeBounds());
    }

    private void RegisterOfflineEvents()
    {
        EventEmitter.Register<OpenOfflineViewEvent>(ShowViewAgain);
        EventEmitter.Register<ShopPurchaseResultEvent>(RefreshViewByShop);
        EventEmitter.Register<UpdateTimeEvent>(_ => UpdateTime());
    }

    /// <summary>
    /// Acts only on a real change, so a repeated day or night event does not restart the switch.
    /// With isDay already true, DayComingEvent returns at once.
    /// </summary>
    private static void TurnLight(bool toDay)
    {
        if (LightManager.isDay == toDay)
            return;
        if (toDay)
            LightManager.DayCome();
        else
            LightManager.NightCome();
    }
}

/*
 * Runs the building's scene from loading to release. Startup fetches the models, then CommonLogic
 * loads the logo atlas and LoadFloorScene the scene, after which CommonInitScene binds nodes,
 * places rooms and subscribes OnUpdate. When the furniture is reported finished, scenery, walkers
 * and tips start, and deferred actions may run. OnUpdate then drives camera, traffic and scenery
 * each frame and slower checks about once a second. A change of building calls Release, which
 * undoes this setup, and enters again at LoadFloorScene.
 */
namespace Zarvel.Game;

/// <summary>
/// Owns the building's scene: loads it, places rooms, furniture and people, and runs its daily life. It is opened once
/// and stays open; a move to another building swaps the scene behind a curtain.
/// </summary>
public sealed partial class FloorController : Controller
{
    public const string LogoAtlasPath = "Atlas/Scene_logo.spriteatlas";

    /// <summary>Waits until the furniture is placed and the main screen is up.</summary>
    private readonly Queue<Action> _listAct = new(128);
    private FloorModel _floorModel = null!;
    private CompanyModel _companyModel = null!;
    private SpriteAtlas? _spriteAtlas;
    private string _curSceneName = "";
    /// <summary>
    /// Real time of the last UpdateEachSecond.
    /// </summary>
    private float _updateTime;

    private static GamePlayer Player => GamePlayer.MainPlayer;
    private static CallbackAdaptor Frames => GlobalAdaptor.Instance.callbackAdaptor;
    private static SceneObject Scene => SceneMgr.CurSceneRoot!.Owner;
    private FloorData FloorData => _floorModel.FloorData;

    /// <summary>The mood bonus of shop staff and pets.</summary>
    public static float GetMoodImprove()
    {
        var bonus = ShopEmployeeModel.ShopEmployeePropertys[EnumDefine.ValueProperty.MoodImprove];
        bonus += PetModel.GetImproveByPet(EPetBounsType.Mood);
        return bonus;
    }

    public override void OnStartup(int startupParam)
    {
        base.OnStartup(startupParam);
        // Must come first: CommonLogic reaches FloorData through _floorModel, which is null until
        // this has run.
        InitModel();
        if (Player.GetModel<OpenSelectModel>().IsSelectBoss())
            CommonLogic();
        else
            ControllerManager.OpenSystem(SystemEntry.OpenSelect);
    }

    public override void OnExited()
    {
        base.OnExited();
        DialogController.OnExited();
    }

    /// <summary>
    /// If the system is already open, nothing happens and startupParam is dropped.
    /// </summary>
    private static void OpenUnlessOpen(SystemEntry system, int startupParam = 0)
    {
        if (!ControllerManager.SystemIsOpened(system))
            ControllerManager.OpenSystem(system, startupParam);
    }

    private static void PlayBGM() =>
        AudioManager.PlaySound(Table<tAudioRes>.Get(Sounds.Music).path, AudioChannel.Background, 1, PlayBGM);

    private void InitModel()
    {
        // The models are assigned before the event goes out, so handlers that use this controller
        // find them.
        _floorModel = Player.GetModel<FloorModel>();
        _companyModel = Player.GetModel<CompanyModel>();
        EventEmitter.Emit(EventCollection.GetModelEvent);
    }

    private void CommonLogic()
    {
        LoadPreviewMaterial();
        if (_spriteAtlas != null)
        {
            LoadFloorScene();
            return;
        }
        LoaderMgr.LoadAsync<SpriteAtlas>(
            LogoAtlasPath,
            LoadingSetting.Instance.GetLoadUi,
            LoaderMgr.Channel.UI,
            LoaderMgr.Priority.UI,
            resident: true,
            (_, atlas) =>
            {
                // May be null after a failed load. The scene loads regardless, and
                // RefreshCompanyLogo then hides the logos.
                _spriteAtlas = atlas;
                UIPatcherView.InitialProgressBar = 60;
                LoadFloorScene();
            }
        );
    }

    private void LoadFloorScene()
    {
        // An id of 0 means that no building is set yet, so the first row of the table is stored
        // before the lookup below.
        if (FloorData.BuildingId == 0)
            FloorData.SetBuildingId(Table<tRoomList>.At(0)!.id);
        var building = Table<tRoomList>.Get(FloorData.BuildingId);
        // Set before the load, because room placement and the scenery paths read these fields once
        // the scene is there.
        _countStruct = building.struct_split;
        _curSceneName = building.scene_name;
        SceneMgr.LoadScene(_curSceneName, null, MatQuality.LOW, LoaderMgr.ClearFlag.All, OnSceneLoaded);
    }

    private void OnSceneLoaded(LocalCode code)
    {
        // After a failure nothing is bound and OnUpdate is not subscribed, so no frame logic
        // touches a missing scene.
        if (code != LocalCode.SUCCESS)
        {
            Log.Error($"The building's scene \"{_curSceneName}\" did not load: {code}");
            return;
        }
        UIPatcherView.InitialProgressBar = 85;
        GameAnalytics.NewBusinessEvent("into_scene", $$"""{"scene_id":{{FloorData.BuildingId}}}""");
        NativeMgr.Current.WxNewUserEvent("game_page");
        BubbleManager.Init();
        CommonInitScene();
    }

    private void CommonInitScene()
    {
        ULogger.Log(0, "floor初始化{0}", Clock.RealSeconds);
        PersonManager.Init();
        GreatBuildingController.Init();
        // Binding precedes the room placement, whose OnRoomReady hands the camera to each room's
        // canvas.
        BindScene();

        // Fills the room data that InitRoomsGo goes through further down.
        _floorModel.InitRoomData();
        Player.GetModel<PropertyModel>().InitCars();
        InitOffline();
        UIPatcherView.InitialProgressBar = 75;

        PlaceManager.Init();
        NpcEventMgr.Init();
        BusController.Init();
        CarController.Init();
        InitRoomsGo();
        // Subscribed after the rooms are placed, so the first frame finds them registered.
        Frames.onFrame += OnUpdate;

        if (ControllerManager.SystemIsOpened(SystemEntry.Host))
            EventEmitter.Emit(EventCollection.RefreshFloorEvent);
        else
            ControllerManager.OpenSystem(SystemEntry.Host);
        EventEmitter.Emit(EventCollection.startGameTimeEvent);
        ULogger.Log(0, "floor初始化{0}", Clock.RealSeconds);
        // Comes after InitRoomsGo has requested the furniture. Pieces from the pool may already
        // have been reported by then.
        _floorModel.AwaitFurniture();
    }

    /// <summary>
    /// Everything bound here belongs to the current scene, so this must run again after each scene
    /// load.
    /// </summary>
    private void BindScene()
    {
        BindCamera();
        _pathGraph = Scene.FindByType<NavGraph>("Map/A*");
        InitBuildingName();
        BindFloors();
    }

    private void OnInitFurFinishEvent(InitFurFinishEvent e)
    {
        StartStructure();
        PersonManager.InitRandomWalker();
        OpenUnlessOpen(SystemEntry.BtnTips);
        // After a move to another building the tips are normally still open, and returning here
        // keeps the music from being started a second time.
        if (ControllerManager.SystemIsOpened(SystemEntry.TipsController))
            return;
        ControllerManager.OpenSystem(SystemEntry.TipsController);
        // The boss choice has started the music already.
        if (!OpenSelectController.IsOpenSelect)
            PlayBGM();
    }

    private static void StartGameTime(StartGameTimeEvent e)
    {
        GameTimeManager.Init();
        GameTimeManager.CalculateCurrGameTime();
        // Noted now, or a dusk within the first second would never be announced.
        GameTimeManager.ChangeDayNight();
        LightManager.Init();
        // Release removes this handler; StartGameTime adds it again for the next building.
        Frames.onFrame += GameTimeManager.GameTimeUpdate;
    }

    private void OnUpdate(CallbackAdaptor adaptor)
    {
        _floorModel.LoopCheckRoomBroken();
        CameraMoveLogic();
        BusController.OnUpdate(Clock.Delta);
        CarController.OnUpdate();
        SceneStructLogic();
        LockCameraLogic();
        // After a stall of 5 seconds this runs once, not five times, because _updateTime is set to
        // the present rather than advanced by 1.
        if (Clock.RealSeconds - _updateTime >= 1)
            UpdateEachSecond();
        RunDeferredActions();
    }

    private void UpdateEachSecond()
    {
        _updateTime = Clock.RealSeconds;
        RoomBuildingCheck();
        _companyModel.Loop_UpdateLogic();
        Player.GetModel<PetModel>().PetGrowth();
        if (_floorModel.isInitFurFinish)
            Player.GetModel<TreeHoldModel>().OnUpdate();
    }

    private void RunDeferredActions()
    {
        if (!HostController.IsDisplayHostView)
            return;
        // The flag is tested before each action, so one that clears it stops the rest. Actions
        // queued by a running action are still taken in the same frame.
        while (_floorModel.isInitFurFinish && _listAct.TryDequeue(out var action))
            action();
    }

    private void OnChangeFloorSceneEvent(ChangeFloorSceneEvent e) =>
        DisplaySceneSwitchClose(() =>
        {
            Release();
            LoadFloorScene();
            var offer = EventCollection.openShopPakeageEvent;
            offer.packageType = -1;
            // Read after LoadFloorScene, which replaces an id of 0. The scene itself may still be
            // loading when the offer goes out.
            offer.buildingId = FloorData.BuildingId;
            EventEmitter.Emit(offer);
        });

    /// <summary>
    /// Takes down what belongs to the current building before the next is loaded. Scenery and
    /// selection are ended while their objects still exist, so ClearScene comes after them.
    /// </summary>
    private void Release()
    {
        ReleaseStructure();
        // Also raises the selection counter, so a preview still loading is not shown in the next
        // building.
        EndSelection();
        RoomController.OnRelease();
        RoomController.ReleaseRoomEntity();
        LightManager.OnRelease();
        PersonManager.OnRelease();
        NpcEventMgr.OnRelease();
        PlaceManager.OnRelease();
        BusController.OnRelease();
        CarController.OnRelease();
        ReleaseCamera();
        // The queued actions hold rooms and entities of the old building and must not run in the
        // new one.
        _listAct.Clear();
        // Holds back newly queued actions until the next building's furniture is finished.
        _floorModel.isInitFurFinish = false;
        // Without this, the next CommonInitScene would subscribe OnUpdate a second time and each
        // frame's work would be done twice.
        Frames.onFrame -= OnUpdate;
        Frames.onFrame -= GameTimeManager.GameTimeUpdate;
        GameTimeManager.Release();
        SceneMgr.ClearScene();

        var focus = EventCollection.HostBtnFocusEvent;
        focus.isActive = false;
        focus.uid = 0;
        EventEmitter.Emit(focus);
    }
}

/*
 * Starts the main screen, brings it back on later openings and hides it on exit. OnStartup fetches
 * the models and hooks the frame loop once; then it either asks for the view, which OnViewCreated
 * sets up, or shows the one it has. Both ways end in DisplayHost, which refreshes what is on
 * screen and announces it by events. OnExited only hides the view, so view, models and frame loop
 * live on.
 */
namespace Zarvel.Game;

/// <summary>The main screen. It shows the counters, pays the rent and leads to every other system.</summary>
public sealed partial class HostController : Controller
{
    private const float AppearSeconds = 0.3f;

    /// <summary>
    /// Null until OnViewCreated. The frame loop and some event handlers can run before that, so
    /// they test this field instead of using HostView.
    /// </summary>
    private UIHostView? _uIHostView;
    private HostModel _hostModel = null!;

    private FloorModel _floorModel = null!;

    private PhoneModel _phoneModel = null!;
    private TaskModel _taskModel = null!;
    private ActivityModel _activityModel = null!;

    private PetModel _petModel = null!;
    private ShopModel _shopModel = null!;

    private TreeHoldModel _treeHoldModel = null!;
    private CityMapModel _cityMapModel = null!;
    /// <summary>
    /// Stays true after the first start. It keeps the frame loop from being hooked again, and tells
    /// badge handlers that the models are there.
    /// </summary>
    private bool _hasStarted;

    /// <summary>Whether the screen has been displayed yet. The building holds its scene actions back until then.</summary>
    public static bool IsDisplayHostView { get; private set; }

    private static PlayerData Saved => GamePlayer.MainPlayer.PlayerData;

    /// <summary>For the buttons and the handlers that are bound once the view exists.</summary>
    private UIHostView HostView => _uIHostView!;

    public override void OnStartup(int startupParam)
    {
        base.OnStartup(startupParam);
        FetchModels();
        if (!_hasStarted)
        {
            // The rent cycle goes on where the last run left it.
            var played = Saved.FloorData.RentCycleSeconds;
            // A saved 45 becomes 30, so that the rent falls due on the next frame, and -5 becomes
            // 0. Clamp would let NaN through, so a value that is not finite starts a new cycle.
            _cashTimer = float.IsFinite(played) ? Math.Clamp(played, 0, RentSeconds) : 0;
            // Hooked a second time, the loop would add each frame's time twice and the rent would
            // come in half the time.
            GlobalAdaptor.Instance.callbackAdaptor.onFrame += OnUpdate;
        }
        _hasStarted = true;

        DialogController.Init();
        ChatEventManager.InitChatMgr();
        ChatEventManager.ConditionToStart(ChatTrigger.BuildingEntered, Saved.FloorData.BuildingId);

        if (_uIHostView is null)
        {
            // The rest of the opening happens in the callback, which registers the badges and
            // displays the screen itself.
            UIManager.CreateView<UIHostView>(eVIEW_ID.HOST_VIEW, OnViewCreated);
            return;
        }
        if (!HostView.IsShowed)
            UIManager.ShowView(HostView.Uuid);
        RegisterRedDot();
        DisplayHost();
    }

    public override void OnExited()
    {
        base.OnExited();
        // Leaving before the view is shown must not unregister handlers that were not registered
        // yet.
        if (_uIHostView is not { IsShowed: true })
            return;
        UnregisterRedDot();
        UIManager.HideView(HostView.Uuid);
    }

    private void FetchModels()
    {
        var player = GamePlayer.MainPlayer;
        _hostModel = player.GetModel<HostModel>();
        _floorModel = player.GetModel<FloorModel>();
        _phoneModel = player.GetModel<PhoneModel>();
        _taskModel = player.GetModel<TaskModel>();
        _taskModel.InitTaskList();
        _activityModel = player.GetModel<ActivityModel>();
        _petModel = player.GetModel<PetModel>();
        _shopModel = player.GetModel<ShopModel>();
        _treeHoldModel = player.GetModel<TreeHoldModel>();
        _cityMapModel = player.GetModel<CityMapModel>();
    }

    private void OnViewCreated(UIHostView view)
    {
        // Stored first, because the steps below read it through HostView. The counters must also
        // exist before DisplayHost, which writes to them.
        _uIHostView = view;
        WorldSigns.KeepClearOf(view.HudControls);
        _cashCounter = new RollingCounter(view.TmpCash);
        _diamondCounter = new RollingCounter(view.TmpDiamond);
        BindButtons();
        RegisterViewEvents();
        InitRedPoint();
        view.btnTreeHole.Owner.Active = HasTreeHoleEndings;
        RegisterRedDot();

        UIManager.ShowView(view.Uuid);
        RefreshMapBtn(BagController.GetStarNum());
        NpcEventMgr.StartMeetingTimer();
        if (_phoneModel.GetRankList().Count == 0)
            _phoneModel.NofitySorting();
        DisplayHost();
    }

    private void DisplayHost()
    {
        IsDisplayHostView = true;
        // The screen turns opaque in one step after this delay, by which time the calls below have
        // filled it.
        TimerMgr.StartTimeTick(AppearSeconds, _ => HostView.RootGroup.Alpha = 1);
        DisplayTop();
        RefreshBtn();
        EventEmitter.Emit(EventCollection.getNumHostEvent);
        EventEmitter.Emit(EventCollection.ShowAreaEvent);
        if (_shopModel.ShowMonthCardRenewal())
            OfferWhenFree(OpenMonthCard);
        CheckActivityNewDay();
        RefreshHostStairState();
        EventEmitter.Emit(EventCollection.ShopCheckOrderEvent);
    }

    private void CheckActivityNewDay()
    {
        _activityModel.RollOver();
    }
}

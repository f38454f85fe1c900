/*
 * Runs the room panel and the company views that go with it, from start-up to exit. The
 * constructor pairs each view with the method that binds its controls. OnStartup opens the panel
 * or the contract renewal for the selected room and hooks OnUpdate to each frame; OnExited unhooks
 * it, cancels a purchase still settling and closes the views. The parts of the class share Panel
 * and Room, which can be used once Display_RoomInfo_View has set the room.
 */
namespace Zarvel.Game;

/// <summary>The panel of the selected room, where it is furnished and staffed, and the dealings with its tenant.</summary>
public sealed partial class RoomInfoController : Controller
{
    /// <summary>The start-up parameter that opens the renewal of an ended contract in place of the panel.</summary>
    public const int RenewContract = 1;

    private const float PowerRoomDelay = 0.25f;

    private readonly LazyView<UIRoomInfoView> _panel;
    private readonly LazyView<UICompanysView> _shortlist;
    private readonly LazyView<UIContractView> _contract;
    private readonly LazyView<UIReContractView> _renewal;
    private readonly LazyView<UICompanyUpView> _levelUp;
    /// <summary>
    /// The time of the last once-a-second refresh, in Clock.RealSeconds.
    /// </summary>
    private double _updateTimer;

    public RoomInfoController()
    {
        _panel = new(eVIEW_ID.ROOM_INFO_VIEW, BindPanel);
        _shortlist = new(eVIEW_ID.COMPANYS_VIEW, BindShortlist);
        _contract = new(eVIEW_ID.CONTRACT_VIEW, BindContract);
        _renewal = new(eVIEW_ID.RECONTRACT_VIEW, BindRenewal);
        _levelUp = new(eVIEW_ID.COMPANYUP_VIEW, BindLevelUp);
    }

    private static GamePlayer Player => GamePlayer.MainPlayer;
    private static FloorModel Floor => Player.GetModel<FloorModel>();
    private static RoomModel Rooms => Player.GetModel<RoomModel>();
    private static CompanyModel Companies => Player.GetModel<CompanyModel>();

    /// <summary>
    /// The view is null until it has been created, so code that can run earlier, such as event
    /// handlers and OnUpdate, tests _panel.IsOpen first.
    /// </summary>
    private UIRoomInfoView Panel => _panel.View!;
    private RoomData Room => Panel.RoomData;

    public override void OnRegisterPersistentEvent()
    {
        EventEmitter.Register<CompanyUpEvent>(OnCompanyUpEvent);
        EventEmitter.Register<ChangeFurIndexEvent>(ChangeSelectIndex);
        EventEmitter.Register<PowerChangeEvent>(OnPowerChangeEvent);
    }

    public override void OnStartup(int startupParam)
    {
        base.OnStartup(startupParam);
        // With no room selected nothing opens, and OnUpdate is not hooked.
        if (Rooms.GetSelectedRoom() is not { } room)
            return;
        if (startupParam == RenewContract)
            _renewal.Open(view => Display_ReContract_View(view, room));
        else
            _panel.Open(view => Display_RoomInfo_View(view, room));
        // Removing the handler first keeps a second start-up without an exit between from running
        // OnUpdate twice a frame; removing one that is not there does nothing.
        GlobalAdaptor.Instance.callbackAdaptor.onFrame -= OnUpdate;
        GlobalAdaptor.Instance.callbackAdaptor.onFrame += OnUpdate;
    }

    public override void OnExited()
    {
        base.OnExited();
        GlobalAdaptor.Instance.callbackAdaptor.onFrame -= OnUpdate;
        // A slot asked for but never shown must not carry over to the next room.
        _pendingSelection = null;
        // The level was raised at the moment of purchase, so cancelling loses just the redraw that
        // Settle would have done.
        Cancel(ref _purchaseTick);
        if (_panel.Close())
            EventEmitter.Emit(EventCollection.roomInfoViewCloseEvent);
        _shortlist.Close();
        _levelUp.Close();
        HideContractView();
        CloseWithBanner(_renewal);
    }

    private static void Exit() => ControllerManager.ExitSystem(SystemEntry.RoomInfo);

    /// <summary>
    /// Clears the caller's field through the ref, so a second call finds null and does nothing.
    /// </summary>
    private static void Cancel(ref TimeTickInfo? tick)
    {
        if (tick != null)
            TimerMgr.CancelTicker(tick.TickId);
        tick = null;
    }

    private void BindPanel(UIRoomInfoView view)
    {
        view.BtnMask.OnTap(Leave);
        view.BtnClose.OnTap(Leave);
        view.BtnBuy.OnTap(BuyFur);
        view.BtnPower.OnTap(GoToPowerRoom);
        view.BtnEarnDisplay.ShowWhileHeld(view.ObjRent);
        view.BtnEmployeeHelp.ShowWhileHeld(view.ObjMoodTip);
        view.BtnAddCompany.OnTap(CreateCompanysView);
        view.BtnEmpoyee.OnTap(Display_UIEmployeeInfo);
        view.UIEmployeeInfo.BtnClose.OnTap(() => view.UIEmployeeInfo.Owner.Active = false);
        view.BtnContract.OnTap(Display_UIContractCancel);
        BindCancellation(view.UIContractCancel);
    }

    private void Display_RoomInfo_View(UIRoomInfoView view, RoomData room)
    {
        AudioT.PlayGeneralAudio(Sounds.RoomPanelOpen);
        // Set before the display methods, since they reach the room through the view.
        view.RoomData = room;
        // An exit in the middle of a purchase cancels Settle and leaves the lock set, so it is
        // cleared here; otherwise buying and choosing slots would stay blocked.
        view.IsBuyFur = false;
        view.UIEmployeeInfo.Owner.Active = view.UIContractCancel.Owner.Active = view.ObjMoodTip.Active = false;
        view.Arrange(withCompany: RoomController.IsOffice(room));
        // The title, the company state and the slots come after Arrange, because
        // DisplayCompanyState returns early if the company area is inactive.
        DisplayRoomInfoTitle();
        DisplayCompanyState();
        DisplaySlots();
    }

    private static void Leave()
    {
        Exit();
        EventEmitter.Emit(EventCollection.moveCameraResumeEvent);
    }

    /// <summary>
    /// Leaves without the camera resume event that Leave sends, because a jump to the power room
    /// follows. The ticker is not kept in a field, so the exit, which cancels _purchaseTick, does
    /// not stop it.
    /// </summary>
    private static void GoToPowerRoom()
    {
        Exit();
        TimerMgr.StartTimeTick(
            PowerRoomDelay,
            _ =>
            {
                EventCollection.jumpToRoomEvent.roomid = Rooms.GetRoomData(RoomNames.Power)!.RoomConfig!.id;
                EventEmitter.Emit(EventCollection.jumpToRoomEvent);
            }
        );
    }

    private void OnUpdate(CallbackAdaptor _)
    {
        // The hand is placed on each frame to keep up with scrolling; everything below the time
        // test runs about once a second.
        if (_panel.IsOpen)
            FollowHandTarget();
        // After a refresh at 10.0, a frame at 10.9 stops here and one at 11.0 goes on.
        if (Clock.RealSeconds - _updateTimer < 1)
            return;
        _updateTimer = Clock.RealSeconds;
        if (_shortlist.IsOpen)
            RefreshCompanyViewBtn();
        if (!_panel.IsOpen)
            return;
        // Tenant is looked up by the company's id, so a vacant room must not get through.
        if (Panel.ObjCompanyInfo.ActiveInTree && Room.CompanyId != 0)
            RefreshCompanyExp();
        // Rent keeps arriving while the player looks at a price.
        if (!Panel.IsBuyFur)
            RefreshAffordability();
    }
}

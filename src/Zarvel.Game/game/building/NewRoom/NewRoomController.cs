/*
 * Runs two views over the room selected in RoomModel: one offers to build it, the other to finish
 * a running construction for diamonds. OnStartup stores the room and picks the view by its
 * parameter, and each view is bound to its handlers and then filled by a refresh method. A
 * purchase must succeed before RoomController is told to start or end the construction, and then
 * the system closes. The fast-build view also follows the countdown and closes when it runs out or
 * when the room's end event arrives.
 */
namespace Zarvel.Game;

/// <summary>Sells the construction of the selected room, or its early completion.</summary>
public sealed class NewRoomController : Controller
{
    /// <summary>The start-up parameter for a room that is under construction.</summary>
    public const int FastBuild = 2;

    private const uint SubsidisedRoom = 102105;
    private const uint Subsidy = 30_000;
    private const int SecondsPerDiamond = 60;

    private readonly LazyView<UINewRoomView> _offer;
    private readonly LazyView<UIFastBuildView> _fastBuild;
    private RoomData? _room;
    private long _shownSecondsLeft;

    public NewRoomController()
    {
        _offer = new(eVIEW_ID.NEW_ROOM_VIEW, BindOffer);
        _fastBuild = new(eVIEW_ID.FAST_BUILD_VIEW, BindFastBuild);
    }

    /// <summary>
    /// Not null in the views' handlers, as OnStartup opens no view without a room.
    /// </summary>
    private RoomData Room => _room!;
    private tRoomType RoomType => Room.RoomConfig!;
    /// <summary>
    /// BuildTime is the moment the construction ends, in seconds, so this turns negative once that
    /// has passed.
    /// </summary>
    private long SecondsLeft => Room.BuildTime - DateTimeExtensions.NowSeconds();

    /// <summary>A diamond for each minute begun.</summary>
    public static uint FastBuildCost(long secondsLeft) =>
        (uint)Math.Max(1, (secondsLeft + SecondsPerDiamond - 1) / SecondsPerDiamond);

    /// <summary>The power used by the furniture that comes with the room.</summary>
    public static int PowerNeed(tRoomType type) =>
        (type.floor_list ?? [])
            .Where(slot => slot is [_, >= 1, ..])
            .Sum(slot => Math.Max(0, -RoomController.GetFurConfigByCateAndLvl(slot[0], slot[1])?.power_consume ?? 0));

    public override void OnRegisterPersistentEvent() =>
        EventEmitter.Register<BuildRoomEndEvent>(RecBuildEndEvent_CloseFastBuild);

    public override void OnStartup(int startupParam)
    {
        base.OnStartup(startupParam);
        _room = GamePlayer.MainPlayer.GetModel<RoomModel>().GetSelectedRoom();
        if (_room == null)
            return;
        if (startupParam == FastBuild)
            _fastBuild.Open(RefreshFastBuild);
        else
            _offer.Open(RefreshNewRoomBuild);
        NativeMgr.PlayBannerAd(true);
    }

    public override void OnExited()
    {
        base.OnExited();
        _offer.Close();
        _fastBuild.Close();
        NativeMgr.PlayBannerAd(false);
    }

    private void Exit()
    {
        // The buttons, the countdown and the end event all lead here, so a call after closing must
        // do nothing.
        if (IsOpen)
            ControllerManager.ExitSystem(SystemEntry.NewRoom);
    }

    private void BindOffer(UINewRoomView view)
    {
        view.BtnClose.OnTap(Exit, Sounds.PanelClose);
        view.BtnBuild.OnTap(BtnBuildRoom);
    }

    private void RefreshNewRoomBuild(UINewRoomView view)
    {
        // Furniture that uses power has a negative power_consume: -5 adds 5 to the need, while a
        // positive value adds 0 and does not offset the others.
        var power = PowerNeed(RoomType);
        // A negative PowerLeft counts as 0, so a room that needs no power can be built even when
        // the building is short of it.
        var lacksPower = power > Math.Max(0, GamePlayer.MainPlayer.GetModel<FloorModel>().PowerLeft);
        if (RoomType.room_icon != "")
            view.ImgIcon.Sprite = view.GetSprite(RoomType.room_icon);
        view.TmpName.Text = LanguageUtility.ToWords(RoomType.name);
        view.TmpDes.Text = LanguageUtility.ToWords(RoomType.room_des);
        view.TmpPower.Text = power > 0 ? $"-{power}" : "0";
        view.TmpTime.Text = Figures.Left(RoomType.unlock_times);
        view.TmpCost.Text = Figures.Amount(RoomType.unlock_require);
        view.ObjPowerShort.Active = lacksPower;
        view.BtnBuild.SetAffordable(view.TmpCost, BagController.GetCashNum() >= RoomType.unlock_require);
        if (!lacksPower)
            return;
        // Comes after SetAffordable, so that lack of power blocks the button even when there is
        // enough cash.
        view.BtnBuild.SetUsable(false);
        EventEmitter.Emit(EventCollection.NotEnoughPowerEvent);
    }

    private void BtnBuildRoom()
    {
        var cash = BagController.GetCashSourceId();
        // A failed purchase leaves the view open and starts nothing.
        if (!BagController.TryPurchase(EPurchaseWay.NewRoom, cash, (uint)RoomType.unlock_require))
            return;
        if (RoomType.id == SubsidisedRoom)
        {
            // Paid only after the purchase, so the player must first have the full price.
            BagController.AddItem(EAddWay.BuildRoom, cash, Subsidy);
            if (NativeMgr.Current.SupportScore())
                NativeMgr.Current.DoScore(
                    LanguageUtility.ToWords(Texts.RatingTitle),
                    LanguageUtility.ToWords(Texts.RatingRequest)
                );
        }
        RoomController.NotifyBuildRoom_Start(Room.RoomName);
        Exit();
    }

    private void BindFastBuild(UIFastBuildView view)
    {
        view.BtnClose.OnTap(Exit, Sounds.PanelClose);
        view.BtnSure.OnTap(FinishNow);
        view.CallbackAdaptor.onFrame += _ =>
        {
            // Runs each frame, but redraws only when the whole second has changed.
            if (_fastBuild.IsOpen && SecondsLeft != _shownSecondsLeft)
                RefreshFastBuild(view);
        };
    }

    private void RefreshFastBuild(UIFastBuildView view)
    {
        _shownSecondsLeft = SecondsLeft;
        view.TmpTime.Text = Figures.Left(_shownSecondsLeft);
        if (_shownSecondsLeft < 1)
        {
            Exit();
            return;
        }
        // Rounded up to whole minutes: 61 seconds cost (61 + 59) / 60 = 2 diamonds, 60 seconds
        // cost 1.
        var cost = FastBuildCost(_shownSecondsLeft);
        view.TmpCost.Text = Figures.Amount(cost);
        view.BtnSure.SetAffordable(view.TmpCost, BagController.GetDiamondNum() >= cost);
        // The share already built: with 150 of 600 seconds left, 1 - 0.25 = 0.75.
        view.Slider.Value = 1 - (float)_shownSecondsLeft / RoomType.unlock_times;
    }

    private void FinishNow()
    {
        // Worked out from the seconds on display, so the player pays the price shown even if the
        // clock has since moved on.
        var cost = FastBuildCost(_shownSecondsLeft);
        if (!BagController.TryPurchase(EPurchaseWay.FastBuild, BagController.GetDiamondSourceId(), cost))
            return;
        RoomController.NotifyBuildRoom_End(Room.RoomName);
        Exit();
    }

    private void RecBuildEndEvent_CloseFastBuild(BuildRoomEndEvent e)
    {
        // This stays registered while the system is closed, so _room may still be null, and other
        // rooms' endings must not close the view.
        if (e.roomName == _room?.RoomName)
            Exit();
    }
}

/*
 * Connects the main screen's buttons to the panels, events and pop-ups behind them, and decides
 * when some of them show. BindButtons adds the handlers group by group, while RefreshBtn and the
 * event handlers later change visibility and red dots. Panels open through OpenPanel or
 * RequestPanel, which lock the input first and rely on the opened panel to unlock it. The folding
 * menu keeps its state in _isMenuOpen, and the flight of an offer's button is kept in _btnAnim so
 * that a new one can finish it early.
 */
namespace Zarvel.Game;

public sealed partial class HostController
{
    /// <summary>The stars that open the city map and the lucky wheel.</summary>
    public const uint MapAndWheelStars = 8;

    private const int DiamondShopIndex = 9;
    private const int NewPlayerPackage = 2;
    private const float MenuSeconds = 0.25f;
    private const float FlyInSeconds = 0.5f;
    private const float FlyInShake = 0.6f;

    /// <summary>
    /// Only the height is zero, so the menu unrolls vertically at full width.
    /// </summary>
    private static readonly Vector3 FoldedMenu = new(1, 0, 1);

    private bool _isMenuOpen;

    /// <summary>
    /// The flight in progress, or null once it has landed.
    /// </summary>
    private Tween? _btnAnim;

    /// <summary>Opens a system unless it is open. The system unlocks the input once its panel is up.</summary>
    private static bool OpenPanel(SystemEntry system, int startupParam = 0)
    {
        // This must come before the lock: a system that is already open would not bring up its
        // panel again, and the input would stay locked.
        if (ControllerManager.SystemIsOpened(system))
            return false;
        UIManager.LockInput();
        ControllerManager.OpenSystem(system, startupParam);
        return true;
    }

    /// <summary>Asks for a panel that opens on an event, and that unlocks the input likewise.</summary>
    private static void RequestPanel(Event request)
    {
        UIManager.LockInput();
        EventEmitter.Emit(request);
    }

    private static bool ExitIfOpen(SystemEntry system)
    {
        var isOpen = ControllerManager.SystemIsOpened(system);
        if (isOpen)
            ControllerManager.ExitSystem(system);
        return isOpen;
    }

    private static void OfferPackage(int packageType)
    {
        // The event object is shared, so its field has to be set before each emit.
        EventCollection.openShopPakeageEvent.packageType = packageType;
        EventEmitter.Emit(EventCollection.openShopPakeageEvent);
    }

    private void BindButtons()
    {
        // The hidden buttons still get their handlers below; only their objects are switched off.
        if (!NativeMgr.Current.showIap)
            HidePaidButtons(HostView);
        BindTopBar(HostView);
        BindBottomRow(HostView);
        BindMenu(HostView);
        BindOffers(HostView);
        BindEventArea(HostView);
        BindStairs(HostView);
    }

    private static void HidePaidButtons(UIHostView view)
    {
        EventAdaptor[] paid =
        [
            view.BtnShop,
            view.BtnFund,
            view.BtnActivity,
            view.BtnGiftCenter,
            view.BtnDiamond,
            view.BtnPet,
        ];
        foreach (var button in paid)
            button.Owner.Active = false;
    }

    private void BindTopBar(UIHostView view)
    {
        // The tip opens on the press, not the release, alongside the help that shows while the
        // button is held.
        view.BtnStar.onPointerDown += (_, _) => OnDisplayTips(BagController.GetStarSourceId());
        view.BtnStar.ShowWhileHeld(view.helpInfo_reputation);
        view.BtnPower.onPointerClick += (_, _) => JumpToPowerRoom();
        view.BtnGM.onPointerClick += (_, _) => ControllerManager.OpenSystem(SystemEntry.GMController);
        view.BtnDiamond.OnTap(JumpToDiamonds);
    }

    private void BindBottomRow(UIHostView view)
    {
        view.BtnTask.OnTap(() => OpenPanel(SystemEntry.Task));
        view.BtnPhone.OnTap(() => OpenPanel(SystemEntry.Phone));
        view.BtnMap.OnTap(OpenCityMap);
        view.BtnPet.OnTap(() => OpenPanel(SystemEntry.Pet));
        view.BtnGiftCenter.OnTap(OpenGiftCenter);
        view.BtnShop.OnTap(OpenShop);
    }

    private void BindMenu(UIHostView view)
    {
        view.btnMenu.OnTap(() => ShowMenu(!_isMenuOpen));
        view.btnMenuExit.OnTap(() => ShowMenu(false));
        // On the press, so that neither its release nor a drag from it reaches what lies behind.
        view.menuAround.onPointerDown += (_, _) => ShowMenu(false);
        view.BtnActivity.OnTap(() => OpenPanel(SystemEntry.Activity));
        view.BtnWheel.OnTap(() => RequestPanel(EventCollection.OpenWheelEvent));
        view.BtnCollect.OnTap(() => OpenPanel(SystemEntry.Collection));
        view.btnTreeHole.OnTap(() => OpenPanel(SystemEntry.TreeHoleList));
        view.btnSetting.OnTap(() => OpenPanel(SystemEntry.SettingController));
    }

    private void BindOffers(UIHostView view)
    {
        view.BtnFund.OnTap(() => OpenPanel(SystemEntry.Fund));
        view.BtnPiggy.OnTap(() => RequestPanel(EventCollection.OpenPiggyBankEvent));
        view.BtnTrial.OnTap(ShowTrialCard);
        view.BtnCash.OnTap(ShowCashPackage);
        view.BtnGroup.OnTap(ShowGroupPackge);
        view.BtnNew.onPointerClick += (_, _) =>
        {
            view.BtnNewRedDot.Enabled = false;
            OfferPackage(NewPlayerPackage);
        };
    }

    private void RefreshBtn()
    {
        RefreshBtnPetRedDot();
        HostView.BtnWheel.Owner.Active = BagController.GetStarNum() >= MapAndWheelStars;
        RefreshMilestoneBtns();
        RefreshNewPlayerPackageBtn();
        RefreshTrialBtn();
        RefreshCashPackBtn();
        RefreshGroupPackBtn();
        UpdateMenuRedPoint();
    }

    private void RefreshMapBtn(uint stars)
    {
        HostView.BtnMap.Owner.Active = stars >= MapAndWheelStars;
        HostView.BtnMapGuide.Active = !Saved.BaseData.BtnMapGuide;
    }

    private void ShowWheelEvent(Event _)
    {
        // Runs on star changes but acts only when the button is still hidden: 7 stars stop at the
        // first test, 8 show the button, and 9 stop at the second test because it is already
        // active.
        if (BagController.GetStarNum() < MapAndWheelStars || HostView.BtnWheel.Owner.Active)
            return;
        HostView.BtnWheel.Owner.Active = true;
        UpdateMenuRedPoint();
    }

    /// <summary>
    /// This handler is registered apart from the view's own events, so it can run while there is no
    /// view, hence the null check.
    /// </summary>
    private void OnGMEvent(GMEvent console) => _uIHostView?.BtnGM.Owner.Active = console.isActive;

    private static void JumpToPowerRoom()
    {
        ExitIfOpen(SystemEntry.RoomInfo);
        // Without a power room there is nowhere to jump, and no event goes out, though the room
        // panel has been closed by then.
        if (Saved.FloorData.DicRoomData.GetValueOrDefault(RoomNames.Power)?.RoomConfig is not { } room)
            return;
        EventCollection.jumpToRoomEvent.roomid = room.id;
        EventEmitter.Emit(EventCollection.jumpToRoomEvent);
    }

    private static void JumpToDiamonds()
    {
        EventCollection.JumpToShopEvent.index = DiamondShopIndex;
        RequestPanel(EventCollection.JumpToShopEvent);
    }

    private void OpenShop()
    {
        // The red dot is updated only if this tap really opened the shop, not if it was open
        // already.
        if (OpenPanel(SystemEntry.Shop))
            UpdateShopRedPoint(ShopCount);
    }

    private void OpenGiftCenter()
    {
        if (GiftCenterCount == 0)
            HostView.GiftCenterRD.Enabled = false;
        OpenPanel(SystemEntry.GiftCenter);
    }

    // A panel or a lesson over the open menu would leave it open behind, to swallow the next click, so it folds.
    private void FoldMenuUnderCover()
    {
        if (_isMenuOpen && _uIHostView is not null && (GuideLogicFactory.IsGuiding || UIManager.IsPanelShown))
            ShowMenu(false);
    }

    private void ShowMenu(bool show)
    {
        // Set at once, not when the tween ends, so a second tap during the animation reverses it.
        _isMenuOpen = show;
        HostView.menuAround.Owner.Active = show;
        var menu = HostView.menu;
        // A fold still running would otherwise work against the new tween and switch off a menu
        // that has just been reopened.
        menu.KillTweens();
        if (show)
        {
            // Opening starts from the folded scale each time, while closing starts from whatever
            // scale the menu has reached.
            menu.Active = true;
            menu.LocalScale = FoldedMenu;
        }
        // The menu is switched off only after it has folded, since an inactive one could not be
        // seen shrinking.
        menu.ScaleTo(show ? Vector3.One : FoldedMenu, MenuSeconds).OnComplete(() => menu.Active = show);
    }

    // A copy of an offer's button flies from its closed pop-up to its place, so that the player can find it again.
    private void DoBtnAnimEvent(DisplayButtonAnimEvent request)
    {
        // The target is copied to a local here because the end of a flight clears it in the
        // request, and the same request object may be used again.
        if (request is not { target: { } target, isShow: true })
            return;

        // An earlier flight is finished before anything else, so that its last step, which turns
        // the list's layout back on, does not fall in the middle of this flight.
        _btnAnim?.Kill(complete: true);
        // The button may have been shown a moment ago, and not have its place yet.
        UiLayout.Rebuild(HostView.ShopList.Owner);
        // The target position is read once, when the tween is made, so the layout stays off until
        // landing to keep the buttons from moving away from it.
        HostView.ShopList.Enabled = false;

        var copy = target.Clone(HostView.middle);
        copy.LocalPosition = Vector3.Zero;
        copy.Find("name")?.Active = false;
        _btnAnim = new Sequence()
            .Append(copy.MoveTo(target.Position, FlyInSeconds))
            .Append(copy.ShakeScale(FlyInSeconds, FlyInShake))
            .OnComplete(() =>
            {
                copy.Destroy();
                HostView.ShopList.Enabled = true;
                (request.target, request.isShow) = (null, false);
                _btnAnim = null;
            });
    }
}

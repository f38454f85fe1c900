/*
 * Runs the life of the shop view: it is created at the first start, then hidden on exit and shown
 * again at later starts. ShowView reads the balances afresh, selects the current tab and refreshes
 * the frames. Persistent events can arrive when there is no view or it is hidden, so the handlers
 * for cash and diamonds first check that it is showing. Purchase results pass through here to the
 * reward reveal and then to a refresh.
 */
namespace Zarvel.Game;

/// <summary>The shop's panel. It also starts the reveal after a purchase made anywhere, and the recovery of orders.</summary>
public sealed partial class ShopController : Controller
{
    /// <summary>
    /// Null until InitView has run, which also sets the animations and both counters. A test of
    /// this field therefore covers all four.
    /// </summary>
    private UIShopView _shopView = null!;
    private OfferAnimations _animations = null!;
    private RollingCounter _cash = null!;
    private RollingCounter _diamonds = null!;

    private static ShopModel Shop => GamePlayer.MainPlayer.GetModel<ShopModel>();

    public override void OnRegisterPersistentEvent()
    {
        // Wherever a jump points, the shop opens at the tab that it last showed.
        EventEmitter.Register<JumpToShopEvent>(_ => OfferUi.Open(SystemEntry.Shop));
        // This event may come before there is a player, and then nothing is checked.
        EventEmitter.Register<ShopCheckOrderEvent>(_ => GamePlayer.MainPlayer?.GetModel<ShopModel>().CheckOrder());
        EventEmitter.Register<ShopPurchaseResultEvent>(OnPurchaseCallback);
        EventEmitter.Register<MonthCardCloseEvent>(_ => RefreshShopView());
        EventEmitter.Register<FundCloseEvent>(_ => RefreshShopView());
        EventEmitter.Register<BagItemNumChangeEvent>(ChangeSourceEvent);
        EventEmitter.Register<RefreshCashEarn>(_ => OnCheckCash());
    }

    public override void OnStartup(int startupParam)
    {
        base.OnStartup(startupParam);
        if (_shopView != null)
            ShowView();
        else
            UIManager.CreateView<UIShopView>(eVIEW_ID.SHOP_VIEW, InitView);
    }

    public override void OnExited()
    {
        base.OnExited();
        // The pattern fails for a view that was never created as well as for a hidden one, so
        // _animations is not touched while it is null.
        if (_shopView is not { IsShowed: true })
            return;
        StopCarousel();
        _animations.Release();
        UIManager.HideView(_shopView.Uuid);
    }

    private static void CloseOnClick(EventAdaptor button, Action close) =>
        button.SetClick(() =>
        {
            AudioT.PlayGeneralAudio(Sounds.PanelClose);
            close();
        });

    private static void OfferGroupPackagesDaily()
    {
        var record = GamePlayer.MainPlayer.PlayerData.BaseData;
        // Compares local calendar dates, not a span of 24 hours: after an offer at 23:50, a call
        // at 00:10 offers again.
        if (record.DailyShopTime.Date == DateTimeExtensions.LocalNow().Date)
            return;
        EventEmitter.Emit(EventCollection.OpenGroupPackEvent);
        record.DailyShopTime = DateTimeExtensions.LocalNow();
        record.SaveData();
    }

    private void InitView(UIShopView view)
    {
        _shopView = view;
        _animations = new OfferAnimations(view, view.AnimPool);
        (_cash, _diamonds) = (new RollingCounter(view.CashNum), new RollingCounter(view.DiamondNum));
        CloseOnClick(view.QuitBtn, () => ControllerManager.ExitSystem(SystemEntry.Shop));
        CloseOnClick(view.ItemInfoPageCloseBtn, () => view.ItemInfoPage.Active = false);
        CloseOnClick(view.AdFreeInfoPageCloseBtn, () => view.AdFreeInfoPage.Active = false);
        CloseOnClick(view.StaffInfoPageCloseBtn, () => view.StaffInfoPage.Active = false);
        InitFrames();
        // Must come before ShowView, whose TabSelect looks up the tab among the children made
        // here.
        InitIndexButtons();
        ShowView();
        OfferGroupPackagesDaily();
    }

    private void ShowView()
    {
        UIManager.UnlockInput();
        UIManager.ShowView(_shopView.Uuid);
        // Set at once rather than rolled: ChangeSourceEvent ignores changes while the view is
        // hidden, so the counters may be out of date by any amount.
        _cash.Show(BagController.GetCashNum());
        _diamonds.Show(BagController.GetDiamondNum());
        OnCheckCash();
        TabSelect(_tabIndex, isLast: false);
        RefreshShopView();
        _animations.Load(RefreshShopView);
    }

    private void OnPurchaseCallback(ShopPurchaseResultEvent purchase)
    {
        if (purchase is { result: LocalCode.SUCCESS, showItemWindow: true })
        {
            var reveal = EventCollection.RewardShowEvent;
            (reveal.getItems, reveal.actionCallBack) = (purchase.getItems, null);
            // The reveal now holds the old collection. Assigning a new empty one keeps its items,
            // where clearing the old one would empty the reveal too, and a later result cannot
            // show them again.
            purchase.getItems = [];
            EventEmitter.Emit(reveal);
        }

        // Failed purchases and those without a reward window need the refresh as well.
        RefreshShopView();
    }

    private void ChangeSourceEvent(BagItemNumChangeEvent change)
    {
        if (_shopView is not { IsShowed: true })
            return;
        if (change.Items.Id == BagController.GetCashSourceId())
            _cash.RollTo(BagController.GetCashNum(), RollingCounter.Grouped);
        else if (change.Items.Id == BagController.GetDiamondSourceId())
            _diamonds.RollTo(BagController.GetDiamondNum(), RollingCounter.Grouped);
        // Runs for any item, since the income label and the full marker depend on more than the
        // two counters.
        OnCheckCash();
    }

    private void OnCheckCash()
    {
        if (_shopView is not { IsShowed: true })
            return;
        // Cash equal to the limit already counts as full: 5000 of 5000 hides the income and shows
        // the marker in its place.
        var isFull = BagController.GetCashNum() >= BagController.GetCashLimit();
        var rent = GamePlayer.MainPlayer.GetModel<FloorModel>().GetTotalRent();
        _shopView.CashInCome.Text = RateText.PerTick(Figures.Gain(rent), unitSize: 18);
        _shopView.CashInCome.Owner.Active = !isFull;
        _shopView.CashMax.Active = isFull;
    }
}

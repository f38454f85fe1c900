/*
 * Shows the gift bags as a sorted list whose rows carry buttons and animated pictures. OnStartup
 * opens the view, starts loading the animations and fills the list at once; it is filled again
 * when they have arrived. Purchases and the closing of the month card, fund or piggy bank come in
 * as events that lead to UpdateList. OnExited publishes the red point count and gives back the
 * animations and the title picture.
 */
namespace Zarvel.Game;

/// <summary>Lists the gift bags, those with something to claim first, and runs the piggy bank.</summary>
public sealed partial class GiftCenterController : Controller
{
    /// <summary>
    /// Set by InitGiftCenterView, which has to run before the callback in OnStartup.
    /// </summary>
    private OfferAnimations _animations = null!;
    private List<tShopItem> _items = [];
    /// <summary>
    /// The path of the title picture now held, or null when none is; LoadImg and RealseImg both
    /// decide by it.
    /// </summary>
    private string? _titlePath;

    private LazyView<UIGiftCenterView> Center => field ??= new(eVIEW_ID.GIFTCENTER_VIEW, InitGiftCenterView);

    private static ShopModel Shop => GamePlayer.MainPlayer.GetModel<ShopModel>();
    private static bool HasDailyDiamonds => Shop.IsMonthlyPassValid() && !Shop.IsDailyGet();

    /// <summary>The items on show: what can be claimed, then what can be bought, then what is sold out.</summary>
    public static List<tShopItem> SortShopItems() =>
        [
            .. Table<tGiftBag>
                .TableValues.Where(bag => bag.show != 0)
                .OrderByDescending(bag => CanClaim(bag.item))
                .ThenByDescending(bag => CanClaim(bag.item) || Shop.CheckShopItemEnable(bag.item))
                .ThenBy(bag => bag.id)
                .Select(bag => Table<tShopItem>.Get(bag.item)),
        ];

    public override void OnRegisterPersistentEvent()
    {
        EventEmitter.Register<OpenPiggyBankEvent>(OpenPiggyPanel);
        // The piggy bank is emptied first, or its row would go on offering it.
        EventEmitter.Register<ShopPurchaseResultEvent>(BuyPiggyEvent);
        EventEmitter.Register<ShopPurchaseResultEvent>(UpdateListByEvent);
        EventEmitter.Register<MonthCardCloseEvent>(UpdateListByEvent);
        EventEmitter.Register<FundCloseEvent>(UpdateListByEvent);
        EventEmitter.Register<PiggyCloseEvent>(UpdateListByEvent);
    }

    public override void OnStartup(int startupParam)
    {
        base.OnStartup(startupParam);
        Center.Open(view =>
        {
            UIManager.UnlockInput();
            // Load first releases what an earlier opening left, then calls UpdateList when the
            // loads are done. The call after it fills the list without waiting for them.
            _animations.Load(UpdateList);
            UpdateList();
            LoadImg(view.titleImg);
        });
    }

    public override void OnExited()
    {
        base.OnExited();
        if (!Center.Close())
            return;
        // Ranges from 0 to 2: one for today's diamonds and one for a claimable fund step. The
        // piggy bank takes no part in it.
        EventCollection.GiftCenterRedPointEvent.count = (HasDailyDiamonds ? 1 : 0) + (Shop.CheckFund() ? 1 : 0);
        EventEmitter.Emit(EventCollection.GiftCenterRedPointEvent);
        _animations.Release();
        RealseImg();
    }

    /// <summary>
    /// The first piggy bank's id is tested against the current savings, whatever rank they have
    /// reached.
    /// </summary>
    private static bool CanClaim(uint shopItemId) =>
        shopItemId switch
        {
            ShopItems.MonthCard => HasDailyDiamonds,
            ShopItems.Fund => Shop.CheckFund(),
            ShopItems.FirstPiggyBank => Savings.IsNowPiggyBankCanGet(),
            _ => false,
        };

    /// <summary>
    /// The month card, fund and piggy bank are matched before the general check because they have
    /// button states of their own. A claim made in the month card's row emits MonthCardCloseEvent
    /// although no pop-up closed, since that event makes the list sort again.
    /// </summary>
    private static void SetGroupBtn(OfferButton button, tShopItem item)
    {
        if (item.id == Globals.Number(Globals.MonthCardItem))
            button.ShowMonthCard(item, onClaimed: () => EventEmitter.Emit(EventCollection.MonthCardCloseEvent));
        else if (item.id == Globals.Number(Globals.FundItem))
            button.ShowFund(item);
        else if (item.IsPiggyBank())
            SetPiggyBtn(button);
        else if (Shop.CheckShopItemEnable(item.id))
            SetDiscountedBtn(button, item);
        else
            button.ShowSoldOut();
    }

    private static void SetDiscountedBtn(OfferButton button, tShopItem item)
    {
        button.ShowPrice(item);
        button.ShowOldPrice(PriceText.BeforeDiscount(item.ShownPrice(), item.item_pref));
    }

    private void InitGiftCenterView(UIGiftCenterView view)
    {
        _animations = new OfferAnimations(view, view.animPool);
        view.btn_adInfoClose.SetClick(() => view.go_noAdInfo.Active = false);
        view.btn_close.SetClick(() => ControllerManager.ExitSystem(SystemEntry.GiftCenter));

        var list = view.sr_ShopContent;
        // The callbacks read _items when called, so UpdateList can replace the list without
        // binding them again.
        list.SetItemCountFunc(() => _items.Count);
        list.SetItemNameFunc(_ => UIGiftCenterView.RowName);
        list.SetItemSizeFunc(_ => UIGiftCenterView.RowSize);
        list.SetUpdateFunc((index, row) => UpdateItem(_items[index], row.GetOrAdd<OfferRow>()));
    }

    private void UpdateItem(tShopItem item, OfferRow row)
    {
        row.Fill(item, _animations, Center.View!.go_noAdInfo);
        row.ShowTag(item);
        SetGroupBtn(row.Button, item);
    }

    private void UpdateListByEvent(Event _) => UpdateList();

    private void UpdateList()
    {
        // The handlers stay registered while the view is closed, so events can arrive with no list
        // to fill.
        if (!Center.IsOpen)
            return;
        _items = SortShopItems();
        // Parked after sorting but before UpdateData, so that no animation is still inside a row
        // the update may destroy.
        _animations.ParkAll();
        Center.View!.sr_ShopContent.UpdateData(recalculate: true);
    }

    private void LoadImg(RawImage title)
    {
        var path = UIGiftCenterView.TitlePath(LanguageMatcher.SelectLan);
        title.Owner.Active = false;
        UiAssets.Load(
            path,
            resident: false,
            (code, asset) =>
            {
                // The view may have closed while this was loading, or closed and opened again.
                // Opening twice in that way starts two loads: the first to arrive is kept and the
                // second discarded, so one picture at most is held.
                if (asset is Texture texture && Center.IsOpen && _titlePath == null)
                    (_titlePath, title.Texture, title.Owner.Active) = (path, texture, true);
                else
                    UiAssets.Discard(path, code);
            }
        );
    }

    private void RealseImg()
    {
        // Uses the stored path, as TitlePath would give a different one if the language had
        // changed since.
        if (_titlePath != null)
            LoaderMgr.ReleaseAsset(_titlePath);
        _titlePath = null;
    }
}

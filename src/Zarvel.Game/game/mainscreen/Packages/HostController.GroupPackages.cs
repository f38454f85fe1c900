/*
 * Offers the unfinished bundles as pages of a scroll view and keeps their buttons in step with the
 * shop model. Opening loads the row animations and calls RefreshGroupPack, which rebuilds
 * _packIdList and has the scroll view call UpdateGroupItem for its pages. The scroll view's
 * callbacks, bound once in BindGroupPackage, read _packIdList each time, so the list must be
 * current before the view is updated. Purchases come back through CheckPackageBuy, which rebuilds
 * the list on success and only refills the pages on failure.
 */
namespace Zarvel.Game;

// The bundles: several shop items for less than the sum of their prices.
public sealed partial class HostController
{
    /// <summary>
    /// Ids of the bundles still to be bought, one for each page. A page index points into this
    /// list, not into GroupPackages.
    /// </summary>
    private List<uint> _packIdList = [];
    private int _groupIndex;
    /// <summary>
    /// Created when the view is bound, so it is null until the pop-up is first opened.
    /// </summary>
    private OfferAnimations _bundleAnimations = null!;

    private LazyView<UIGroupPackageView> Bundles => field ??= new(eVIEW_ID.GROUPPACKAGE_VIEW, BindGroupPackage);
    private UIGroupPackageView BundleView => Bundles.View!;

    private static int[] GroupPackages => Globals.List(Globals.GroupPackageItems);

    private void RefreshGroupPackBtn() =>
        HostView.BtnGroup.Owner.Active = PackagesAreOnOffer && !_shopModel.IsGroupAllDone();

    private void OpenGroupPackageByEvent(GuideGroupFinishEvent guide)
    {
        if (!CanPay || guide.guideId != PackagesGuide)
            return;
        // Zero stands for no time stored yet, so finishing the guide again keeps the first time.
        if (_shopModel.GetGroupPackageTime() == 0)
            _shopModel.SetGroupPackageTime(DateTimeExtensions.NowSeconds());
        RefreshGroupPackBtn();
    }

    private void OpenGroupPackageByShop(Event _)
    {
        if (!CanPay || _shopModel.IsGroupAllDone())
            return;
        ShowGroupPackge();
        RefreshGroupPackBtn();
    }

    private void ShowGroupPackge()
    {
        ReturnTo(HostView.BtnGroup);
        HostView.BtnGroupRedDot.Enabled = false;
        Bundles.Open(_ =>
        {
            _bundleAnimations.Load(RefillGroupPack);
            RefreshGroupPack();
        });
    }

    private void UpdateByMonthCard(Event _)
    {
        if (Bundles.IsOpen)
            RefreshGroupPack();
    }

    private void BindGroupPackage(UIGroupPackageView view)
    {
        _bundleAnimations = new OfferAnimations(view, view.animPool);
        view.OnHidedEvent += _bundleAnimations.Release;
        view.btn_quit.SetClick(() => Bundles.Close());
        view.btn_adClose.SetClick(() => view.adRoot.Active = false);
        view.btn_left.SetClick(() => TurnPage(-1));
        view.btn_right.SetClick(() => TurnPage(1));

        var pages = view.scrollRectEx;
        pages.SetItemCountFunc(() => _packIdList.Count);
        // The name follows the bundle's place in the full list, not its page: with the first of
        // three bundles bought, page 0 is named item1.
        pages.SetItemNameFunc(index => $"item{Array.IndexOf(GroupPackages, (int)_packIdList[index])}");
        pages.SetItemSizeFunc(_ => UIGroupPackageView.PageSize);
        pages.SetUpdateFunc((index, page) => UpdateGroupItem(index, page.GetOrAdd<GroupPackagePage>()));
        pages.SetSnapIndexUpdateFunc((page, _) => ShowPageArrows(page));
    }

    /// <summary>
    /// Adding the count keeps the remainder from going negative: on page 0 of 3, a step of -1 gives
    /// (0 - 1 + 3) % 3 = 2. The list must not be empty, which RefreshGroupPack ensures by closing
    /// the pop-up when nothing is left.
    /// </summary>
    private void TurnPage(int step) =>
        BundleView.scrollRectEx.SetSnapIndex((_groupIndex + step + _packIdList.Count) % _packIdList.Count);

    /// <summary>
    /// Called by the scroll view when it snaps to a page. TurnPage counts from the index stored
    /// here.
    /// </summary>
    private void ShowPageArrows(int page)
    {
        _groupIndex = page;
        BundleView.btn_left.Owner.Active = page > 0;
        BundleView.btn_right.Owner.Active = page < _packIdList.Count - 1;
    }

    /// <summary>Drops the bundles that have been bought, and goes back to the first page.</summary>
    private void RefreshGroupPack()
    {
        _packIdList = [.. GroupPackages.Select(id => (uint)id).Where(id => !_shopModel.IsPackDone(id))];
        if (_packIdList.Count == 0)
        {
            Bundles.Close();
            return;
        }
        BundleView.scrollRectEx.ScrollToPos(Vector2.Zero);
        RefillGroupPack();
        BundleView.scrollRectEx.SetSnapIndex(0);
    }

    private void RefillGroupPack()
    {
        // CheckPackageBuy calls this after any failed purchase, also one made from another pop-up,
        // so the bundles may well be closed.
        if (!Bundles.IsOpen)
            return;
        // The animations go back first, because refilling the pages passes the same pool to each
        // row again.
        _bundleAnimations.ParkAll();
        BundleView.scrollRectEx.UpdateData(recalculate: true);
    }

    private void UpdateGroupItem(int index, GroupPackagePage page)
    {
        var package = Table<tShopItem>.Get(_packIdList[index]);
        foreach (var (place, item) in package.item_content.Select(Table<tShopItem>.Get).Index())
        {
            var row = page.RowAt(place);
            row.Fill(item, _bundleAnimations, BundleView.adRoot);
            SetGroupBtn(row.Button, item);

            // A trial of no adverts is no use to a player who owns them for good.
            var trial = row.Owner.FindByType<EventAdaptor>("BtnTrial")!;
            trial.Owner.Active = item.id == ShopItems.AdFree && !IsAdFree;
            trial.SetClick(ShowTrialCard);
        }
        SetPack(page, package);
    }

    /// <summary>
    /// The month card counts as sold while its pass is valid, and other items when the shop no
    /// longer enables them. The piggy bank is tested before either result is used, so its button
    /// leads to the gift centre in both cases.
    /// </summary>
    private void SetGroupBtn(OfferButton button, tShopItem item)
    {
        var isSold =
            item.id == ShopItems.MonthCard ? _shopModel.IsMonthlyPassValid() : !_shopModel.CheckShopItemEnable(item.id);
        if (item.IsPiggyBank())
            button.Show(LanguageUtility.ToWords(Texts.GoThere), OfferButton.Gold, GiftCenterController.AskForPiggyBank);
        else if (isSold)
            button.ShowSoldOut();
        else
            button.ShowPrice(item);
    }

    private void SetPack(GroupPackagePage page, tShopItem package)
    {
        if (_shopModel.IsPackDone(package.id))
            page.BtnBuy.ShowSoldOut();
        else
            page.BtnBuy.ShowPrice(package);
        // The old price is the sum of the first two items' shown prices, so a bundle must hold at
        // least two.
        var prices = Array.ConvertAll(package.item_content, id => Table<tShopItem>.Get(id).ShownPrice());
        page.BtnBuy.ShowOldPrice(PriceText.Sum(prices[0], prices[1]));

        const EnumDefine.ValueProperty income = EnumDefine.ValueProperty.MoneyEnhance;
        // The first drop is the bundle's bonus. A currency shows the first amount of the shop
        // value, and anything else shows the MoneyEnhance property with a plus sign.
        var bonus = package.Drops().First();
        var value = _shopModel.GetShopItemValue(package.id);
        page.BonusIcon.Sprite = BundleView.GetSprite(bonus.spicon);
        page.BonusAmount.Text =
            bonus.itemType == EnumDefine.ItemType.Currency
                ? Figures.Gain(value.GetFirstNumValue())
                : "+" + Figures.Bonus(value.valuePropertys[income], income);
    }
}

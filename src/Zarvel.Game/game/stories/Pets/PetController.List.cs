/*
 * Fills the pets panel: snack counts, the free-snack button, the shop offer and one row per pet.
 * RefreshPetsView redraws all four when the panel is displayed and after a purchase of the package
 * or the snack offer. The controller's ticker repeats just the button and the list, so code that
 * spends or grants snacks has to call RefreshTopInfo itself, as TakeFreeSnack does.
 */
namespace Zarvel.Game;

// The pets panel: snacks, the offer and the list.
public sealed partial class PetController
{
    /// <summary>What is on offer once the pet package has been bought.</summary>
    public const uint SnackOffer = 2501;

    /// <summary>
    /// Null until BindPetsView has run, hence the conditional calls elsewhere.
    /// </summary>
    private BackgroundScroll? _background;

    private static ShopModel Shop => GamePlayer.MainPlayer.GetModel<ShopModel>();

    private UIPetsView PetsView => _pets.View!;

    private static string SnackCount(uint snackId) => Figures.Amount(BagController.GetItemCount(snackId));

    private void BindPetsView(UIPetsView view)
    {
        _background = new BackgroundScroll(view, view.MovingBg);
        view.OriginItem.Owner.Active = false;
        view.BtnClose.OnTap(() => ControllerManager.ExitSystem(SystemEntry.Pet));
        view.BtnFree.OnTap(TakeFreeSnack);
        view.ItemInfoPageCloseBtn.OnTap(() => view.ObjSnackInfo.Active = false);
        view.ItemInfoPageCross.OnTap(() => view.ObjSnackInfo.Active = false);
    }

    private void DisplayPetView(UIPetsView view)
    {
        UIManager.UnlockInput();
        _background?.Start();
        view.ObjSnackInfo.Active = false;
        RefreshPetsView();
    }

    private void CheckShopBuy(ShopPurchaseResultEvent purchase)
    {
        // The event is registered for good and can arrive while the panel is closed. "is ... or
        // ..." is one pattern, so the open test applies to both ids.
        if (_pets.IsOpen && purchase.itemId is ShopItems.PetPackage or SnackOffer)
            RefreshPetsView();
    }

    private void RefreshPetsView()
    {
        RefreshTopInfo();
        RefreshFreeBtn();
        RefreshPetTopShop();
        RefreshPetList();
    }

    private void RefreshTopInfo()
    {
        PetsView.TmpSnack1.Text = SnackCount(BagController.GetSnack1SourceId());
        PetsView.TmpSnack2.Text = SnackCount(BagController.GetSnack2SourceId());
        PetsView.TmpSnack3.Text = SnackCount(BagController.GetSnack3SourceId());
    }

    private void RefreshFreeBtn()
    {
        // Seconds still to wait. With a stored time of 1060 and a clock at 1000, the button is off
        // and 60 seconds are shown; from 1060 on it can be tapped.
        var left = Model.GetFreeSnackTime() - DateTimeExtensions.NowSeconds();
        PetsView.BtnFree.Enabled = left <= 0;
        PetsView.ObjTime.Active = left > 0;
        // A time that has run out is set back to 0, and the test against 0 keeps the ticker from
        // writing it again every second.
        if (left > 0)
            PetsView.TmpTimeFree.Text = Figures.Left(left);
        else if (Model.GetFreeSnackTime() != 0)
            Model.SetFreeSnackTime(0);
    }

    private void TakeFreeSnack()
    {
        Model.ClaimFreeSnack();
        RefreshTopInfo();
        RefreshFreeBtn();
    }

    /// <summary>
    /// While the shop enables the pet package, it is on offer and a tap buys it at once. Otherwise
    /// SnackOffer takes its place, priced by payNum beside an icon, and a tap first opens its
    /// contents.
    /// </summary>
    private void RefreshPetTopShop()
    {
        var isPackage = Shop.CheckShopItemEnable(ShopItems.PetPackage);
        var offer = Table<tShopItem>.Get(isPackage ? ShopItems.PetPackage : SnackOffer);
        PetsView.PackName.Text = LanguageUtility.ToWords(offer.name);
        PetsView.ShopPrice.Text = isPackage ? offer.ShownPrice() : PriceText.Grouped(offer.payNum);
        PetsView.ShopPriceIcon.Active = !isPackage;
        PetsView.BtnShop.SetClick(isPackage ? () => Buy(offer) : () => ShowItemDetail(offer));
        // Pictures are matched by name, so an offer needs a child named after its id to show one.
        foreach (var picture in PetsView.TopRewardRoot.Children)
            picture.Active = picture.Name == PriceText.Plain(offer.id);
    }

    private void ShowItemDetail(tShopItem offer)
    {
        var contents = Shop.GetShopItemValue(offer.id).itemNums;
        // The cells are the ones already in the layout: with two rewards, cells 0 and 1 are filled
        // and the rest hidden. Rewards beyond the last cell are not shown.
        foreach (var (index, cell) in PetsView.ObjSnackList.Children.Index())
        {
            cell.Active = index < contents.Count;
            if (!cell.Active)
                continue;
            var (item, amount) = contents.GetAt(index);
            cell.GetOrAdd<RewardItem>()
                .SetItemInfo(PetsView.GetSprite(Table<tItem>.Get(item).icon), PriceText.Grouped(amount));
        }
        PetsView.ItemInfoPageBuyBtnText.Text = PriceText.Grouped(offer.payNum);
        PetsView.ItemInfoPageBuyBtn.SetClick(() => Buy(offer));
        PetsView.ObjSnackInfo.Active = true;
    }

    private void Buy(tShopItem offer)
    {
        PetsView.ObjSnackInfo.Active = false;
        Shop.BuyShopItem(offer.id, showRewardWindow: true);
    }

    // Pets are never lost and keep their order, so a row belongs to one pet for good.
    private void RefreshPetList()
    {
        PetsView.ObjEmpty.Active = Model.Pets.Count == 0;
        PetsView.ObjScroll.Active = Model.Pets.Count > 0;
        foreach (var (index, pet) in Model.Pets.Index())
        {
            // A row is made when the index reaches the end of ListItem, so its tap handler is
            // attached once and keeps this index. The copy has to land in ListItem, where it is
            // read straight afterwards.
            if (index == PetsView.ListItem.Count)
                PetsView
                    .OriginItem.CopyInto(PetsView.ListItem)
                    .BtnInteract.OnTap(() => NotifyShowPetInteractView(index));
            PetsView.ListItem[index].Show(pet, PetsView);
        }
    }
}

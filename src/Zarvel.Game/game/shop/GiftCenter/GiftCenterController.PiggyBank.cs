/*
 * Sells the savings kept in BaseData. PiggyRank picks the shop item and the target from two
 * parallel lists, so entries at the same index belong together. A row's button sells the bank once
 * it can be had and until then opens the panel through an event. A successful purchase resets the
 * savings and raises the rank.
 */
namespace Zarvel.Game;

// The piggy bank fills with every furniture level, and each time it is broken a larger one takes its place.
public sealed partial class GiftCenterController
{
    /// <summary>
    /// Created on first use, because a field initializer could not refer to the instance method
    /// BindPiggyPanel.
    /// </summary>
    private LazyView<UIPiggyBankView> Piggy => field ??= new(eVIEW_ID.PIGGY_VIEW, BindPiggyPanel);

    private static BaseData Savings => GamePlayer.MainPlayer.PlayerData.BaseData;
    /// <summary>
    /// Looked up anew on each use, so after PiggyRankUp it already means the next bank.
    /// </summary>
    private static tShopItem PiggyItem =>
        Table<tShopItem>.Get((uint)Globals.List(Globals.PiggyShopItems)[Savings.PiggyRank]);

    public static void AskForPiggyBank() => EventEmitter.Emit(EventCollection.OpenPiggyBankEvent);

    private static void SetPiggyBtn(OfferButton button)
    {
        if (Savings.IsNowPiggyBankCanGet())
            button.ShowPrice(PiggyItem);
        else
            button.Show(LanguageUtility.ToWords(Texts.GoThere), OfferButton.Gold, AskForPiggyBank);
    }

    private static void GetPiggyReward() => Shop.BuyShopItem(PiggyItem.id, showRewardWindow: true);

    private static void RefreshPiggyBank(UIPiggyBankView view)
    {
        var (saved, target) = (Savings.PiggyBankCurrent, Globals.List(Globals.PiggyTargets)[Savings.PiggyRank]);
        var isFull = Savings.IsNowPiggyBankCanGet();
        view.tx_progress.Text = FormattableString.Invariant($"{saved}/{target}");
        view.sld_prog.Value = saved / target;
        // Shows the first entry's count alone; further entries of the drop group would not appear.
        view.tx_num.Text = FormattableString.Invariant($"{Table<tDropGroup>.Get(PiggyItem.dropId).itemsCount[0]}");
        view.tx_btnTxt.Text = PiggyItem.ShownPrice();
        view.BuyFace.Sprite = view.GetSprite(isFull ? OfferButton.Green : OfferButton.Grey);
        view.btn_get.SetClick(isFull ? GetPiggyReward : null);
    }

    private void OpenPiggyPanel(Event _) =>
        Piggy.Open(view =>
        {
            UIManager.UnlockInput();
            RefreshPiggyBank(view);
        });

    private void BindPiggyPanel(UIPiggyBankView view) =>
        view.btn_quit.OnTap(() =>
        {
            Piggy.Close();
            EventEmitter.Emit(EventCollection.PiggyCloseEvent);
        });

    private void BuyPiggyEvent(ShopPurchaseResultEvent purchase)
    {
        // Must be checked before PiggyRankUp, or the bought id would be compared with the next
        // bank's item.
        if (purchase.result != LocalCode.SUCCESS || purchase.itemId != PiggyItem.id)
            return;
        Savings.SetPiggyBankCurrent(isReset: true);
        Savings.PiggyRankUp();
        if (Piggy.IsOpen)
            RefreshPiggyBank(Piggy.View!);
    }
}

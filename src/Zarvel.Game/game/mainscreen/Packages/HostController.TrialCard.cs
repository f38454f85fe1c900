/*
 * Sells a trial that lasts TrialSeconds and shows how much of it is left. The start time in
 * _shopModel drives it all: zero means the trial can be bought, and StartTrial stores the current
 * time after a purchase. RefreshTrialTime is meant to be called repeatedly, as it notices the end
 * by comparing with the state of its previous call.
 */
namespace Zarvel.Game;

public sealed partial class HostController
{
    private const int AdvertsPerTrialOffer = 5;

    /// <summary>
    /// Whether the trial ran at the last call of RefreshTrialTime; a change from true to false
    /// marks its end.
    /// </summary>
    private bool _wasTrialRunning;

    private LazyView<UITrialCardView> Trial => field ??= new(eVIEW_ID.TRIALCARD_VIEW, BindTrial);

    private static bool IsAdFree => BagController.GetItemCount(NativeExtension.AdFreeItem) > 0;
    private static long TrialSeconds => Globals.Number(Globals.TrialCardSeconds);
    /// <summary>
    /// A stored start time rules out a purchase even when the trial has run out.
    /// </summary>
    private bool CanBuyTrial => !IsAdFree && _shopModel.GetTarialCardTime() == 0;
    /// <summary>
    /// Start plus length minus now: a start of 1000 and a length of 600 leave 300 seconds at 1300.
    /// </summary>
    private string TrialTimeLeft =>
        Figures.Left(_shopModel.GetTarialCardTime() + TrialSeconds - DateTimeExtensions.NowSeconds());

    private void RefreshTrialBtn() => HostView.BtnTrial.Owner.Active = false;

    private void OpenTrialCardByEvent(Event _)
    {
        // Passes at 0, 5 and 10 rewarded adverts, but not at 4 or 6.
        if (CanPay && CanBuyTrial && Saved.LifeCycleData.RewardAdTimes % AdvertsPerTrialOffer == 0)
            OfferWhenFree(ShowTrialCard);
    }

    private void ShowTrialCard()
    {
        HostView.BtnTrialRedDot.Enabled = false;
        Trial.Open(RefreshTrialCardViewBtn);
    }

    private void BindTrial(UITrialCardView view)
    {
        view.tx_name.Text = LanguageUtility.ToWords(Texts.TrialCardTitle);
        view.btn_quit.SetClick(() => Trial.Close());
    }

    private void RefreshTrialCardViewBtn(UITrialCardView view)
    {
        var isRunning = _shopModel.IsTarialCardValid();
        var used = LanguageUtility.ToWords(Texts.TrialCardUsed);
        view.btn_get.Owner.Active = !IsAdFree;
        view.btn_get.SetClick(CanBuyTrial ? () => Buy(ShopItems.TrialCard) : null);
        view.BuyFace.Wash = CanBuyTrial || isRunning ? Wash.None : Wash.Grey;
        view.tx_btnTxt.Text = CanBuyTrial ? Table<tShopItem>.Get(ShopItems.TrialCard).ShownPrice() : used;
        // The order matters: owning the advert-free item outranks the rest, and "used" remains
        // only for a trial that was started and has ended.
        view.tx_time.Text =
            IsAdFree ? LanguageUtility.ToWords(Texts.TrialCardNotNeeded)
            : CanBuyTrial ? LanguageUtility.Format(Texts.TrialCardOffer, Figures.HoursOf(TrialSeconds))
            : isRunning ? LanguageUtility.Format(Texts.TrialCardTimeLeft, TrialTimeLeft)
            : used;
    }

    // Whether or not the pop-up is open: an order may be delivered at the next start.
    private void StartTrial()
    {
        // Stored before the redraw, which reads it through CanBuyTrial.
        _shopModel.SetTarialCardTime(DateTimeExtensions.NowSeconds());
        if (Trial.IsOpen)
            RefreshTrialCardViewBtn(Trial.View!);
    }

    /// <summary>Counts down, and brings the pop-up back once when the time is up.</summary>
    private void RefreshTrialTime()
    {
        // The view is null until the pop-up has first been opened, so nothing is tracked before
        // then.
        if (Trial.View is not { } view || IsAdFree)
            return;
        var isRunning = _shopModel.IsTarialCardValid();
        if (isRunning)
            view.tx_time.Text = TrialTimeLeft;
        else if (_wasTrialRunning)
            OfferWhenFree(ShowTrialCard);
        _wasTrialRunning = isRunning;
    }
}

/*
 * Runs the month card pop-up, with its days left and its one button. Refresh redraws both before
 * the view is shown, on a purchase result while it is visible, and again through the callback
 * given to the button. Leaving emits MonthCardCloseEvent, which makes the gift list sort again.
 */
namespace Zarvel.Game;

/// <summary>The month card's pop-up.</summary>
public sealed class MonthCardShopController : Controller
{
    private UIMonthCardShopView _uiMonthCardShopView = null!;

    public override void OnRegisterPersistentEvent() => EventEmitter.Register<ShopPurchaseResultEvent>(OnPurchase);

    public override void OnStartup(int startupParam)
    {
        base.OnStartup(startupParam);
        if (_uiMonthCardShopView != null)
            OpenMonthCard();
        else
            UIManager.CreateView<UIMonthCardShopView>(eVIEW_ID.MONTHCARDSHOP_VIEW, InitView);
    }

    public override void OnExited()
    {
        base.OnExited();
        if (_uiMonthCardShopView is { IsShowed: true })
            UIManager.HideView(_uiMonthCardShopView.Uuid);
        // Stands outside the condition, so it is emitted even when no view was showing.
        EventEmitter.Emit(EventCollection.MonthCardCloseEvent);
    }

    // A cancelled payment must give the button back too.
    private void OnPurchase(ShopPurchaseResultEvent purchase)
    {
        if (_uiMonthCardShopView is { IsShowed: true })
            Refresh();
    }

    private void InitView(UIMonthCardShopView view)
    {
        _uiMonthCardShopView = view;
        view.btn_Cancel.SetClick(Close);
        OpenMonthCard();
    }

    private void Close()
    {
        AudioT.PlayGeneralAudio(Sounds.ButtonPress);
        // Once the controller is no longer open, a tap makes its sound and exits nothing.
        if (IsOpen)
            ControllerManager.ExitSystem(SystemEntry.MonthCard);
    }

    private void OpenMonthCard()
    {
        Refresh();
        UIManager.ShowView(_uiMonthCardShopView.Uuid);
    }

    private void Refresh()
    {
        var view = _uiMonthCardShopView;
        var days = GamePlayer.MainPlayer.GetModel<ShopModel>().ShopData.MonthCardDay;
        // At 0 days the label is hidden, so the text set next is not seen.
        view.txt_Day.Owner.Active = days > 0;
        view.txt_Day.Text = LanguageUtility.Format(Texts.MonthCardDaysLeft, days);
        view.btn_Buy.ShowMonthCard(Table<tShopItem>.Get(ShopItems.MonthCard), Refresh);
    }
}

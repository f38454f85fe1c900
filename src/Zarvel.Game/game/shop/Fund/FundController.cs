/*
 * Runs the growth fund's screen, a list of steps that pay diamonds once the star count reaches a
 * step's fame. OnStartup creates the view the first time, through InitView, and reuses it later;
 * both ways lead to ShowView. Ownership is read from the bag as a token count and claimed steps
 * from ShopModel, so the view is the one thing held here. Leaving the visible screen emits
 * FundCloseEvent, on which the gift list sorts itself again.
 */
namespace Zarvel.Game;

/// <summary>The growth fund: bought once, it pays diamonds as the stars add up.</summary>
public sealed class FundController : Controller
{
    private static readonly Vector2 ItemSize = new(540, 140);

    /// <summary>
    /// Null until InitView has run, despite its type, hence the null checks before it is used.
    /// </summary>
    private UIFundView _uIFundView = null!;

    private static ShopModel Shop => GamePlayer.MainPlayer.GetModel<ShopModel>();

    private static bool IsOwned => BagController.GetItemCount(ShopItems.FundToken) != 0;

    /// <summary>
    /// Sums the whole table, claimed steps included, so the figure does not shrink as the player
    /// claims.
    /// </summary>
    public static int GetAllReward() => Table<tFund>.TableValues.Sum(step => step.diamond);

    public override void OnRegisterPersistentEvent() => EventEmitter.Register<ShopPurchaseResultEvent>(OnPurchase);

    public override void OnStartup(int startupParam)
    {
        base.OnStartup(startupParam);
        if (_uIFundView != null)
            ShowView();
        else
            UIManager.CreateView<UIFundView>(eVIEW_ID.FUND_VIEW, InitView);
    }

    public override void OnExited()
    {
        base.OnExited();
        // The pattern fails on null as well, so leaving before the view exists emits no event.
        if (_uIFundView is not { IsShowed: true })
            return;
        UIManager.HideView(_uIFundView.Uuid);
        EventEmitter.Emit(EventCollection.FundCloseEvent);
    }

    private static void RefreshBuyButton(OfferButton button, string sprite)
    {
        var price = Table<tShopItem>.Get(ShopItems.Fund).ShownPrice();
        if (IsOwned)
            button.ShowSoldOut();
        else
            button.Show(price, sprite, () => Shop.BuyShopItem(ShopItems.Fund, showRewardWindow: true));
    }

    private void OnPurchase(ShopPurchaseResultEvent purchase)
    {
        // A hidden screen can skip this, since ShowView refreshes it on the next opening.
        if (purchase is { itemId: ShopItems.Fund, result: LocalCode.SUCCESS } && _uIFundView is { IsShowed: true })
            Refresh();
    }

    private void InitView(UIFundView view)
    {
        _uIFundView = view;
        view.btn_quit.SetClick(() => ControllerManager.ExitSystem(SystemEntry.Fund));
        view.btnCloseTips.SetClick(() => view.tipsPanel.Active = false);
        view.txTips.Text = view.descTips.Text = Figures.Amount(GetAllReward());
        view.sr_list.SetItemCountFunc(() => Table<tFund>.Count);
        view.sr_list.SetItemSizeFunc(_ => ItemSize);
        view.sr_list.SetUpdateFunc((index, row) => Fill(row.GetOrAdd<FundRow>(), Table<tFund>.At(index)!));
        ShowView();
    }

    private void ShowView()
    {
        UIManager.UnlockInput();
        UIManager.ShowView(_uIFundView.Uuid);
        Refresh();
    }

    private void Refresh()
    {
        RefreshBuyButton(_uIFundView.btn_buy, OfferButton.Green);
        RefreshBuyButton(_uIFundView.buyBtnTips, OfferButton.Gold);
        _uIFundView.sr_list.UpdateData();
    }

    private void Fill(FundRow row, tFund step)
    {
        // Reaching the number is enough: a step with fame 50 is locked at 49 stars and open at 50.
        var isLocked = BagController.GetStarNum() < step.fame;
        row.Stars.Text = Figures.Amount(step.fame);
        row.Icon.Sprite = _uIFundView.GetSprite(step.icon);
        row.Diamonds.Text = Figures.Amount(step.diamond);
        row.Lock.Active = isLocked;
        if (Shop.GetFundNum(step.id))
            row.Button.ShowDisabled(LanguageUtility.ToWords(Texts.Claimed));
        else
            row.Button.Show(LanguageUtility.ToWords(Texts.Claim), OfferButton.Gold, () => Claim(step));
        // Hiding the button is what keeps a locked step from being claimed, as Claim checks
        // ownership but not stars.
        row.Button.Owner.Active = !isLocked;
    }

    private void Claim(tFund step)
    {
        // Without the fund, a claim opens the prompt to buy it and grants nothing.
        if (!IsOwned)
        {
            _uIFundView.tipsPanel.Active = true;
            return;
        }

        // Marked first, so that CheckFund and the list update below run with this step already
        // claimed.
        Shop.SetFundNum(step.id);
        BagController.AddItem(EAddWay.Fund, BagController.GetDiamondSourceId(), (uint)step.diamond, showAni: true);
        EventCollection.fundRedPointEvent.count = Shop.CheckFund() ? 1 : 0;
        EventEmitter.Emit(EventCollection.fundRedPointEvent);
        _uIFundView.sr_list.UpdateData();
    }
}

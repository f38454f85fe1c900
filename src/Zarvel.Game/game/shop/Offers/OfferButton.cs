namespace Zarvel.Game;

/// <summary>
/// A button that buys, claims or waits. It has a label "text", and may have a struck-out price "common", a "RedPoint"
/// and a "diamond". Each state sets all of them, so nothing is left over in a recycled row.
/// </summary>
public sealed class OfferButton : ViewPart
{
    public const string Gold = "btn_001";
    public const string Green = "btn_002";
    public const string Grey = "btn_004";

    public EventAdaptor Adaptor => Bind<EventAdaptor>("");
    public Image Face => Bind<Image>("");
    public Label Caption => Bind<Label>("text");

    private static ShopModel Shop => GamePlayer.MainPlayer.GetModel<ShopModel>();

    /// <summary>Without an action it is disabled.</summary>
    public void Show(string caption, string sprite, Action? action, bool redPoint = false, bool diamond = false)
    {
        Owner.Active = true;
        Caption.Text = caption;
        Face.Sprite = AtlasMgr.GetSprite(sprite);
        ShowOldPrice(null);
        ShowChild("RedPoint", redPoint);
        ShowChild("diamond", diamond);
        Adaptor.SetClick(action);
    }

    public void ShowDisabled(string caption) => Show(caption, Grey, null);

    public void ShowSoldOut() => ShowDisabled(LanguageUtility.ToWords(Texts.SoldOut));

    /// <summary>Null hides it.</summary>
    public void ShowOldPrice(string? price)
    {
        ShowChild("common", price != null);
        Owner.Find("common")?.Get<Label>()?.Text = price ?? "";
    }

    public void ShowChild(string name, bool shown) => Owner.Find(name)?.Active = shown;

    /// <summary>Sells a money item. A press disables the button until it is set up again on the purchase's result.</summary>
    public void ShowPrice(tShopItem item) =>
        Show(
            item.ShownPrice(),
            Green,
            () =>
            {
                Press("调起购买");
                Shop.BuyShopItem(item.id, showRewardWindow: true);
            }
        );

    /// <summary>Sells the month card, hands out today's diamonds, or counts the hours until tomorrow's.</summary>
    public void ShowMonthCard(tShopItem item, Action onClaimed)
    {
        var daily = Globals.Number(Globals.MonthCardDailyDiamonds);
        if (!Shop.IsMonthlyPassValid())
            ShowPrice(item);
        else if (Shop.IsDailyGet())
            ShowDisabled(PriceText.Hours(DateTimeExtensions.NowSeconds().RemainSecondsOfDay()));
        else
            Show(Figures.Amount(daily), Green, Claim, redPoint: true, diamond: true);

        void Claim()
        {
            Press("领取月卡每日奖励");
            Shop.MonthCardGetDaily();
            BagController.AddItem(EAddWay.MonthCard, BagController.GetDiamondSourceId(), daily, showAni: true);
            onClaimed();
        }
    }

    /// <summary>Sells the growth fund, or leads to it once it is bought.</summary>
    public void ShowFund(tShopItem item)
    {
        if (Shop.CheckShopItemEnable(item.id))
            ShowPrice(item);
        else
            Show(LanguageUtility.ToWords(Texts.GoThere), Gold, () => OfferUi.Open(SystemEntry.Fund), Shop.CheckFund());
    }

    private void Press(string logLine)
    {
        AudioT.PlayGeneralAudio(Sounds.ButtonPress);
        Adaptor.Enabled = false;
        ULogger.Log(1, logLine);
    }
}

/*
 * Builds the cards inside a shop frame and sets up their buy buttons and detail pages. CardsOf
 * pairs each item with a card, PlainCards adds the common details, and the frame fillers then
 * write what is special to their frame. SetUpBuyButton chooses the state of a button, whose tap
 * either buys at once or opens the item page first. Cards are reused, so later steps rely on
 * earlier ones having reset them.
 */
using static Zarvel.Game.EnumDefine;

namespace Zarvel.Game;

public sealed partial class ShopController
{
    /// <summary>The frame whose cards have badges of their own in place of tags.</summary>
    private const uint UntaggedFrame = 1010;

    private static readonly (PayType PayType, string Name)[] BuyButtons =
    [
        (PayType.Diamond, "dBtn"),
        (PayType.Money, "mBtn"),
    ];

    // A card for each of the frame's items, copied from its hidden template. A recycled frame may have more.
    private static List<(SceneObject Card, tShopItem Item)> CardsOf(tShopFrame frame, SceneObject node)
    {
        var sale = node.Find("sale")!;
        foreach (var child in sale.Children)
            child.Active = child.Name == "free";

        var cards = new List<(SceneObject, tShopItem)>();
        foreach (var (index, id) in frame.content.Index())
        {
            // The name carries the item's place, so a refresh finds the same card again. Skipped
            // items keep their number: if the second of three is not on this channel, temp_0 and
            // temp_2 are shown and temp_1 stays hidden.
            var name = $"temp_{index}";
            var card = sale.Find(name) ?? sale.Find("temp")!.Clone(sale);
            card.Name = name;
            if (Table<tShopItem>.FindItemByID(id) is not { } item || !item.IsOnThisChannel())
                continue;
            card.Active = true;
            cards.Add((card, item));
        }

        return cards;
    }

    /// <summary>
    /// The building case must come first, since the second pattern would also match it and read its
    /// marker as an item id. A pair such as [id, 3] asks for three of that item in the bag; a list
    /// with fewer than two entries asks for nothing.
    /// </summary>
    private static bool MeetsCondition(tShopItem item) =>
        item.param2 switch
        {
            [ShopItems.NeedsBuilding, var building, ..] => GamePlayer
                .MainPlayer.GetModel<PropertyModel>()
                .IsBoughtBuilding((uint)building),
            [var id, var count, ..] => BagController.IsEnough((uint)id, (uint)count),
            _ => true,
        };

    private List<(SceneObject Card, tShopItem Item)> PlainCards(tShopFrame frame, SceneObject node)
    {
        var cards = CardsOf(frame, node);
        foreach (var (card, item) in cards)
            SetTempItemBaseDetails(card, frame, item);
        return cards;
    }

    private void SetTempItemBaseDetails(SceneObject card, tShopFrame frame, tShopItem item)
    {
        var info = card.FindByType<EventAdaptor>("info")!;
        info.Owner.Active = item.info == 1;
        info.SetClick(() => OfferUi.OpenContents(item, isByPackage: false));
        if (frame.id != UntaggedFrame)
            OfferUi.ShowTag(card, item);
        Write(card, "name", LanguageUtility.ToWords(item.name));
        Tint(card, "bg", frame.color);
        card.FindByType<Image>("icon")!.Sprite = _shopView.GetSprite(item.icon);
        SetTempItemBuyBtn(card, frame, item, isPackage: false);
    }

    private void SetTempItemBuyBtn(SceneObject card, tShopFrame frame, tShopItem item, bool isPackage)
    {
        // Both buttons are visited even though one at most is shown, so that a reused card does
        // not keep the button of another way to pay. On a package card they lie under "content",
        // where OfferRow.Button looks too.
        var buttons = isPackage ? card.Find("content")! : card;
        foreach (var (payType, name) in BuyButtons)
        {
            var button = ButtonAt(buttons, name);
            button.Owner.Active = payType == item.payType;
            if (button.Owner.Active)
                SetUpBuyButton(button, frame, item);
        }
    }

    private void SetUpBuyButton(OfferButton button, tShopFrame frame, tShopItem item)
    {
        var isMoney = item.payType == PayType.Money;
        var price = isMoney ? item.ShownPrice() : PriceText.Grouped(item.payNum);
        // Sold out goes before an unmet condition, which still shows the price but on a grey
        // button without an action.
        var canBuy = Shop.CheckShopItemEnable(item.id);
        if (!canBuy)
            button.ShowSoldOut();
        else if (!MeetsCondition(item))
            button.ShowDisabled(price);
        else if (!isMoney)
            button.Show(price, OfferButton.Green, () => BuyWithDiamonds(frame, item, price));
        else if (frame.info == 1)
            button.Show(price, OfferButton.Green, () => ULogger.Error(0, "此货架不支持商品详情页"));
        else
            button.ShowPrice(item);

        // OfferButton.Show does not touch "icon", so it is set here for each outcome.
        button.ShowChild("icon", canBuy && !isMoney);
        // This has to follow the calls above, because Show hides the old price. A price of "$4.99"
        // with an item_pref of 50 gives 499 / 50 = 9.98, cut to "$9"; an item_pref of 0 leaves a
        // known price without an old one.
        if (canBuy && isMoney)
            button.ShowOldPrice(PriceText.BeforeDiscount(price, item.item_pref));
    }

    private void BuyWithDiamonds(tShopFrame frame, tShopItem item, string price)
    {
        AudioT.PlayGeneralAudio(Sounds.ButtonPress);
        ULogger.Log(1, frame.info == 1 ? "弹出商品详情页" : "调起购买");
        if (frame.info == 1)
            ShowItemDetail(frame, item, price);
        else
            Shop.BuyShopItem(item.id, showRewardWindow: true);
    }

    private void ShowItemDetail(tShopFrame frame, tShopItem item, string price)
    {
        var view = _shopView;
        // The page describes the first drop alone, and First throws if the item has none.
        var drop = item.Drops().First();
        view.ItemInfoPageName.Text = LanguageUtility.ToWords(frame.title);
        // A snack's effect replaces the frame's description. Its duration is held in seconds and
        // shown in minutes, so 600 reads as 10.
        view.ItemInfoPageDesc.Text = Table<tPetSnacks>.FindItemByID(drop.id) is { } snack
            ? LanguageUtility.Format(
                Texts.SnackEffect,
                snack.hunger_add,
                snack.exp_add,
                snack.exp_duration / DateTimeExtensions.SecondsPerMinute
            )
            : LanguageUtility.ToWords(frame.desc);
        view.ItemInfoPageNum.Text = FirstAmount(item);
        view.ItemInfoPageIcon.Sprite = view.ItemInfoPageIconBg.Sprite = view.GetSprite(item.icon);
        view.ItemInfoPageIconBg2.Color = drop.itemType switch
        {
            ItemType.Currency => GameKits.GetColor("#cca3e7"),
            ItemType.CompanyExp => GameKits.GetColor("#40aed1"),
            ItemType.Prop => GameKits.GetColor("#83ce79"),
            _ => Color.White,
        };
        // The page is shared by all items, so Show must replace the last item's action. Buy hides
        // the page before it starts the purchase.
        view.ItemInfoPageBuyBtn.Show(price, OfferButton.Green, Buy, diamond: true);
        view.ItemInfoPage.Active = true;

        void Buy()
        {
            view.ItemInfoPage.Active = false;
            Shop.BuyShopItem(item.id, showRewardWindow: true);
        }
    }

    private void ShowStaffDetail(tShopItem item)
    {
        _shopView.StaffInfoPageName.Text = LanguageUtility.ToWords(item.name);
        _shopView.StaffInfoPageDesc.Text = LanguageUtility.ToWords(item.desc);
        _shopView.StaffInfoPageIcon.Sprite = _shopView.GetSprite(item.Drops().First().bigIcon);
        _shopView.StaffInfoPage.Active = true;
    }
}

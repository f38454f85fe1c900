/*
 * Fills the cards of three kinds of shop frame: packages with pictured rewards, discount bundles
 * with bonus badges, and the fixed offers for ad removal, the month card and the growth fund. Each
 * filler gets the frame's table row and its scene node. The first two walk the card and item pairs
 * from CardsOf and share FillPackageFace for the name, the colour and the buy button. Optional
 * children are hidden before those that apply are shown, so a card can be filled again for another
 * item.
 */
using static Zarvel.Game.EnumDefine;

namespace Zarvel.Game;

public sealed partial class ShopController
{
    /// <summary>The most drops that a package card has room for.</summary>
    public const int PackageDrops = 3;

    private const int DaysOfAMonth = 30;

    private static BuffBadge BadgeAt(SceneObject card, int place) => card.Find($"buff/{place}")!.GetOrAdd<BuffBadge>();

    /// <summary>
    /// Leaves one child of the requirement visible. With param2 = [-1, 4] it is "scene", with the
    /// name of property row 4; with [2, 500] it is the child named "2", with the amount 500. A null
    /// param2, or one with fewer than two elements, gives "sale".
    /// </summary>
    private static void ShowRequirement(SceneObject requirement, tShopItem item)
    {
        OfferUi.HideChildren(requirement);
        if (item.param2 is not [var what, var number, ..])
        {
            requirement.Find("sale")!.Active = true;
        }
        else if (what == ShopItems.NeedsBuilding)
        {
            requirement.Find("scene")!.Active = true;
            Write(requirement, "scene/num", LanguageUtility.ToWords(Table<tProperty>.Get((uint)number).name));
        }
        else
        {
            requirement.Find($"{what}")!.Active = true;
            Write(requirement, $"{what}/icon/num", Figures.Amount(number));
        }
    }

    private void FillPackages(tShopFrame frame, SceneObject node)
    {
        foreach (var (card, item) in CardsOf(frame, node))
            FillPackage(card, frame, item);
    }

    private void FillPackage(SceneObject card, tShopFrame frame, tShopItem item)
    {
        var info = card.FindByType<EventAdaptor>("info")!;
        info.Owner.Active = frame.info == 1;
        info.SetClick(() => OfferUi.OpenContents(item, isByPackage: true));
        FillPackageFace(card, frame, item);
        ShowRequirement(card.Find("content/req")!, item);
        // An item with fewer drops than the one shown before would otherwise keep that one's last
        // pictures.
        for (var place = 1; place <= PackageDrops; place++)
            card.Find($"reward{place}")!.Active = false;

        // The index starts at 0 and the scene names at 1, so the second drop fills reward2 and
        // buff/2. The drop group may hold at most PackageDrops entries, as the card has no picture
        // for a fourth.
        foreach (var (index, drop) in item.Drops().Index())
        {
            var picture = card.FindByType<Image>($"reward{index + 1}")!;
            picture.Owner.Active = true;
            picture.Sprite = _shopView.GetSprite(drop.bigIcon);
            BadgeAt(card, index + 1).Show(drop, Shop.GetShopItemValue(item.id));
        }
    }

    private void FillPackageFace(SceneObject card, tShopFrame frame, tShopItem item)
    {
        Write(card, "content/name", LanguageUtility.ToWords(item.name));
        Tint(card, "bg", item.color);
        OfferUi.HideChildren(card.Find("buff")!);
        SetTempItemBuyBtn(card, frame, item, isPackage: true);
    }

    private void FillDiscounts(tShopFrame frame, SceneObject node)
    {
        foreach (var (card, item) in CardsOf(frame, node))
        {
            FillPackageFace(card, frame, item);
            Write(card, "content/common", LanguageUtility.ToWords(item.desc));
            card.FindByType<Image>("icon")!.Sprite = _shopView.GetSprite(item.icon);
            OfferUi.ShowTag(card, item);

            // This object is refilled by the next GetShopItemValue call, so everything the card
            // needs is read from it before the loop moves on.
            var value = Shop.GetShopItemValue(item.id);
            // The enum value fixes the place: the property with value 0 uses buff/1. Properties
            // without a bonus stay hidden and leave a gap, because the others do not move up.
            foreach (var (property, bonus) in value.valuePropertys.Where(sum => sum.Value > 0))
                BadgeAt(card, (int)property + 1).Show(property, bonus);

            // The configured amounts are summed because they are still hours; in itemNums they
            // have already been turned into experience. Total lies one past the last property, so
            // the place after it is free for this badge.
            var hours = item.Drops()
                .Where(drop => drop.itemType == ItemType.CompanyExp)
                .Sum(drop => value.itemConfigNums[drop.id]);
            if (hours > 0)
                BadgeAt(card, (int)ValueProperty.Total + 1).Show("exp", Figures.Amount(hours));
        }
    }

    private void FillFixedOffers(tShopFrame frame, SceneObject node)
    {
        var adFree = node.Find("sale/temp_1")!;
        // The order of frame.content matters: element 0 must be the ad-free item and element 1 the
        // month card. The fund takes no row from it.
        SetTempItemBuyBtn(adFree, frame, Table<tShopItem>.Get(frame.content[0]), isPackage: false);
        adFree.FindByType<EventAdaptor>("tipBtn")!.SetClick(() => _shopView.AdFreeInfoPage.Active = true);

        var monthCard = node.Find("sale/temp_2")!;
        var atOnce = Globals.Number(Globals.MonthCardDiamonds);
        var daily = Globals.Number(Globals.MonthCardDailyDiamonds);
        ButtonAt(monthCard, "mBtn").ShowMonthCard(Table<tShopItem>.Get(frame.content[1]), RefreshShopView);
        // The immediate diamonds plus thirty daily claims: 300 at once and 100 a day show as 3300.
        Write(
            monthCard,
            "tip1",
            LanguageUtility.Format(Texts.MonthCardInAll, Figures.Amount(atOnce + daily * DaysOfAMonth))
        );
        Write(monthCard, "tip2", LanguageUtility.Format(Texts.MonthCardDaily, Figures.Amount(daily)));
        Write(monthCard, "tip3", LanguageUtility.Format(Texts.MonthCardAtOnce, Figures.Amount(atOnce)));
        Write(monthCard, "tip4", LanguageUtility.Format(Texts.MonthCardDays, Shop.ShopData.MonthCardDay));

        var fund = node.Find("sale/temp_3")!;
        Write(fund, "tip", Figures.Amount(FundController.GetAllReward()));
        ButtonAt(fund, "mBtn")
            .Show(LanguageUtility.ToWords(Texts.GoThere), OfferButton.Gold, OpenFund, Shop.CheckFund());

        static void OpenFund()
        {
            // Returning before the lock matters: a click that opens nothing must not leave the
            // input locked.
            if (ControllerManager.SystemIsOpened(SystemEntry.Fund))
                return;
            UIManager.LockInput();
            ControllerManager.OpenSystem(SystemEntry.Fund);
        }
    }
}

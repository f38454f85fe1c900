/*
 * Checks the shop's items, frames, tabs, gift bags, drop groups and prices against each other and
 * against ids fixed in code. Check starts with CheckFixedRows, then goes through the drop groups,
 * which hold what an item gives, before the items and the frames that show them. GoodsOf joins an
 * item to its drops and counts, and Drops, CheckItem and CheckFrame build on it. The last step
 * compares product ids across the items sold for money.
 */
using static Zarvel.Game.EnumDefine;

namespace Zarvel.Content;

/// <summary>What the shop's code takes for granted about its tables.</summary>
internal sealed class ShopRules : ContentModule
{
    private const uint SnackOffer = 2501;
    private const int FundDiamonds = 9600;
    private const int CardsInARow = 3;

    protected internal override void Check()
    {
        CheckFixedRows();
        foreach (var group in Rows<tDropGroup>())
        {
            RequireRows<tItem>(group, group.itemIdGroups);
            // GoodsOf zips the two lists by position, and Zip silently cuts the longer one, so a
            // missing count would hide an item from the later checks.
            Require(group, group.itemIdGroups.Length == group.itemsCount.Length, "Every item needs its count.");
            Require(group, group.itemIdGroups.Distinct().Count() == group.itemIdGroups.Length, "An item stands twice.");
        }

        foreach (var item in Rows<tShopItem>())
            CheckItem(item);
        foreach (var frame in Rows<tShopFrame>())
            CheckFrame(frame);
        foreach (var tab in Rows<tShopTag>())
            RequireRows<tShopFrame>(tab, tab.ShopFrame);
        foreach (var bag in Rows<tGiftBag>())
            RequireRows<tShopItem>(bag, bag.item);

        // Priced keeps out items without a tShopPrice row, which CheckItem reports, so that the
        // price lookup below has a row to find.
        var products = Rows<tShopItem>().Where(item => item.payType == PayType.Money && Priced(item));
        // The first item of each product id is passed over and the rest are reported: three items
        // sharing an id give two failures.
        foreach (
            var twin in products.GroupBy(item => Row<tShopPrice>(item.payNum).iapId_en).SelectMany(same => same.Skip(1))
        )
            Fail(twin, "Another item has the same product id.");
    }

    // What is named and missing has failed already, where it was named.
    private static IEnumerable<(tItem Item, float Count)> GoodsOf(tShopItem item) =>
        Current.Tables.Find<tDropGroup>(item.dropId) is { } group
            ? group.itemIdGroups.Select(id => Current.Tables.Find<tItem>(id)).OfType<tItem>().Zip(group.itemsCount)
            : [];

    private static bool Priced(tShopItem item) => Current.Tables.Find<tShopPrice>(item.payNum) is not null;

    private static bool Drops(tShopItem item, uint id) => GoodsOf(item).Any(goods => goods.Item.id == id);

    private static void CheckFixedRows()
    {
        uint[] known =
        [
            ShopItems.NewPlayerPackage,
            ShopItems.MonthCard,
            ShopItems.PetPackage,
            SnackOffer,
            ShopItems.FirstPiggyBank,
            ShopItems.TrialCard,
            ShopItems.TycoonPackage,
        ];
        // With no row to blame, the failure can only name the id.
        foreach (var id in known)
            Require(Rows<tShopItem>().Any(item => item.id == id), $"The game needs shop item {id}.");

        var (adFree, fund) = (Row<tShopItem>(ShopItems.AdFree), Row<tShopItem>(ShopItems.Fund));
        Require(adFree, Drops(adFree, NativeExtension.AdFreeItem), "It must drop the ad-free item.");
        Require(fund, Drops(fund, ShopItems.FundToken), "It must drop the fund's item.");
        // The steps may be divided freely as long as their diamonds still add up to this total.
        Require(Rows<tFund>().Sum(step => step.diamond) == FundDiamonds, $"The fund must pay {FundDiamonds} diamonds.");

        var (days, cash) = (Row<tGlobal>(Globals.MonthCardDays), Row<tGlobal>(Globals.CashPackageItems));
        Require(days, days.intValue == 30, "The month card lasts 30 days.");
        Require(cash, cash.intArrValue.Length == 3, "There are three cash packages a day.");
        var groups = Row<tGlobal>(Globals.GroupPackageItems);
        // Each of the two ids names a shop item that bundles others through item_content, so the
        // count of two is tested on that list.
        Require(
            groups,
            groups.intArrValue.Length == 2 && groups.intArrValue.All(id => Row<tShopItem>(id).item_content.Length >= 2),
            "There are two group packages, each of two or more items."
        );

        uint[] lists =
        [
            Globals.CashPackageItems,
            Globals.PiggyShopItems,
            Globals.StarPackageItems,
            Globals.MovingPackageItems,
        ];
        foreach (var list in lists.Select(id => Row<tGlobal>(id)))
            RequireRows<tShopItem>(list, list.intArrValue);
    }

    private static void CheckItem(tShopItem item)
    {
        Require(item, item.payType is PayType.Money or PayType.Diamond, "It must cost money or diamonds.");
        Require(
            item,
            Current.Tables.Find<tDropGroup>(item.dropId) is not null,
            $"tDropGroup has no row {item.dropId}."
        );
        // payNum is a tShopPrice id only for items sold for money, so diamond items skip this
        // test.
        Require(item, item.payType != PayType.Money || Priced(item), $"tShopPrice has no row {item.payNum}.");
        RequireRows<tShopItem>(item, item.item_content);
        RequireSprite(item, item.icon, "Shop", "Icon");
        // A numLimit of 0 means unlimited. Such an item, if it drops diamonds, needs exactly one
        // number in param2, the id of an existing drop group.
        if (item.numLimit == 0 && Drops(item, Row<tGlobal>(Globals.DiamondItem).intValue))
        {
            var hasBonus = item.param2 is [var bonus] && Rows<tDropGroup>().Any(group => group.id == bonus);
            Require(item, hasBonus, "An unlimited diamond pack needs its repeat bonus, a drop group, in param2.");
        }

        foreach (var (drop, count) in GoodsOf(item))
        {
            Require(
                item,
                drop.itemType != ItemType.MonthCard || item.id == ShopItems.MonthCard,
                "No package may drop a month card."
            );
            // Counts are floats, so 2 passes and 1.5 fails for experience; other goods may have
            // fractions.
            Require(
                item,
                drop.itemType != ItemType.CompanyExp || float.IsInteger(count),
                "Experience is sold in whole hours."
            );
        }
    }

    private static void CheckFrame(tShopFrame frame)
    {
        RequireAsset(
            frame,
            $"UI/View/{nameof(UIShopView)}.prefab",
            $"RootPanel/ShopContent/Viewport/Content/{frame.frame}"
        );
        RequireRows<tShopItem>(frame, frame.content);
        // Ids without a row give null, which OfType removes, so the counts below cover only the
        // items found.
        var items = frame.content.Select(id => Current.Tables.Find<tShopItem>(id)).OfType<tShopItem>().ToList();
        // An info of 1 gives the frame a detail page, which rules out items sold for money.
        Require(
            frame,
            frame.info != 1 || items.All(item => item.payType != PayType.Money),
            "Money items have no detail page."
        );
        // Seven items leave one card in the last row and pass. Six fill two rows and fail, and an
        // empty frame fails too, since 0 % 3 is 0.
        if (frame.frame is "frame2" or "frame4")
            Require(frame, items.Count % CardsInARow != 0, "The last row must leave room for the free card.");
        if (frame.frame is "frame7" or "frame8")
            Require(
                frame,
                items.All(item => GoodsOf(item).Count() <= ShopController.PackageDrops),
                "A card is too full."
            );
    }
}

using static Zarvel.Game.EnumDefine;

namespace Zarvel.Game;

public sealed partial class ShopModel
{
    /// <summary>Grants a shop item's goods, lists them in the result event and counts the purchase.</summary>
    public void GetReward(uint shopItemId, bool showRewardWindow)
    {
        var shopItem = Table<tShopItem>.Get(shopItemId);
        var rewards = new List<(uint Id, int Count, string Icon)>(8);
        foreach (var (item, amount, seconds) in GoodsOf(shopItem.dropId))
        {
            if (item.itemType != ItemType.Currency)
                AudioT.PlayGeneralAudio(Sounds.ItemGained);

            var isSpare =
                item.itemType == ItemType.Prop && shopItem.numLimit == 1 && BagController.IsEnough(item.id, 1);
            rewards.Add(
                isSpare
                    ? GrantWorth(item, EAddWay.Shop)
                    : Grant(item, amount + ExtraDiamonds(shopItem, item, amount), seconds, EAddWay.Shop)
            );
        }

        EventCollection.ShopPurchaseResultEvent.showItemWindow = showRewardWindow;
        EventCollection.ShopPurchaseResultEvent.getItems = rewards;
        ShopData.AddBuyTimes(shopItem);
    }

    /// <summary>A copy of a drop group's goods, since granting one makes listeners expand other groups.</summary>
    public List<(tItem Item, int Amount, int ExpSeconds)> GoodsOf(uint dropId)
    {
        var value = GetShopItemValueByGroupId(dropId);
        return
        [
            .. value
                .itemNums.Select(goods => (Item: Table<tItem>.Get(goods.Key), Amount: goods.Value))
                .Where(goods => goods.Item.itemType <= ItemType.MonthCard)
                .Select(goods =>
                    (goods.Item, goods.Amount, value.itemConfigNums[goods.Item.id] * DateTimeExtensions.SecondsPerHour)
                ),
        ];
    }

    /// <summary>Gives one item, or diamonds for staff and pets that are here already, and says what to reveal.</summary>
    /// <param name="expSeconds">For company experience, how long a stretch of work it stands for.</param>
    public (uint Id, int Count, string Icon) Grant(tItem item, int amount, int expSeconds, EAddWay way)
    {
        switch (item.itemType)
        {
            case ItemType.ShopEmployee:
                return player.GetModel<ShopEmployeeModel>().GetNewShopEmployee(item.id)
                    ? (item.id, 1, item.bigIcon)
                    : WorthOf(item);
            case ItemType.Pet:
                if (player.GetModel<PetModel>().BoughtBefor(item.id))
                    return GrantWorth(item, way);
                player.GetModel<PetModel>().AddNewPet(item.id);
                return (item.id, 1, item.bigIcon);
            case ItemType.CompanyExp:
                player.GetModel<CompanyModel>().AddExp(expSeconds, way);
                return (item.id, amount, item.bigIcon);
            case ItemType.MonthCard:
                NewMonthCard();
                player.GetModel<FloorModel>().UpdateOfflineTime();
                return (item.id, 1, item.bigIcon);
            default:
                BagController.AddItem(way, item.id, (uint)amount);
                return (item.id, amount, item.bigIcon);
        }
    }

    private static (uint Id, int Count, string Icon) WorthOf(tItem item) =>
        (BagController.GetDiamondSourceId(), (int)item.diamondValue, item.bigIcon);

    private static (uint Id, int Count, string Icon) GrantWorth(tItem item, EAddWay way)
    {
        BagController.AddItem(way, BagController.GetDiamondSourceId(), item.diamondValue);
        return WorthOf(item);
    }

    // A diamond pack counts double the first time, and has a smaller bonus from then on.
    private int ExtraDiamonds(tShopItem shopItem, tItem item, int amount)
    {
        if (item.id != BagController.GetDiamondSourceId() || shopItem.numLimit != 0)
            return 0;
        return BoughtBefore(shopItem.id) ? shopItem.RepeatBonus() : amount;
    }
}

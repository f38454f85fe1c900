using static Zarvel.Game.EnumDefine;

namespace Zarvel.Game;

/// <summary>The one place where anything is bought, and the keeper of the timed offers.</summary>
public sealed partial class ShopModel : Model
{
    private const int RentsPerHour = 120;

    private readonly ShopItemValueCollect _shopItemValueCollect = new();

    public ShopModel(GamePlayer player)
        : base(player)
    {
        ShopData = player.PlayerData.ShopData;
        PayIdToShopItemId = Table<tShopItem>
            .TableValues.Where(item => item.payType == PayType.Money && item.IsOnThisChannel())
            .Where(item => item.PriceRow().GetIapId() != "") // A channel without a store has no product ids.
            .ToDictionary(item => item.PriceRow().GetIapId(), item => item.id);
    }

    public ShopData ShopData { get; }

    /// <summary>Shop items by the store's product id.</summary>
    public Dictionary<string, uint> PayIdToShopItemId { get; }

    public bool CheckShopItemEnable(uint id) =>
        Table<tShopItem>.Get(id).numLimit is var limit
        && (limit == 0 || ShopData.BuyTimes.GetValueOrDefault(id) < limit);

    public bool BoughtBefore(uint id) => ShopData.BuyTimes.GetValueOrDefault(id) > 0;

    /// <inheritdoc cref="GetShopItemValueByGroupId"/>
    public ShopItemValueCollect GetShopItemValue(uint shopItemId) =>
        GetShopItemValueByGroupId(Table<tShopItem>.Get(shopItemId).dropId);

    /// <summary>What the goods are worth now. Read it at once: the next call overwrites it.</summary>
    public ShopItemValueCollect GetShopItemValueByGroupId(uint dropId)
    {
        var group = Table<tDropGroup>.Get(dropId);
        var value = _shopItemValueCollect;
        value.ClearValue();
        foreach (var (id, count) in group.itemIdGroups.Zip(group.itemsCount))
        {
            var item = Table<tItem>.Get(id);
            value.itemConfigNums[id] = (int)count;
            value.itemNums[id] = (int)Math.Min(count * UnitOf(item), int.MaxValue);
            if (item.Bonus() is var (property, bonus))
                value.valuePropertys[property] += bonus;
        }

        return value;
    }

    // Cash and experience are sold by the hour.
    private double UnitOf(tItem item)
    {
        if (item.itemType == ItemType.CompanyExp)
            return (double)player.GetModel<CompanyModel>().GetTotalRoomExpAdd() * DateTimeExtensions.SecondsPerHour;
        if (item.id == BagController.GetCashSourceId())
            return (double)player.GetModel<FloorModel>().GetTotalRent() * RentsPerHour;
        return 1;
    }
}

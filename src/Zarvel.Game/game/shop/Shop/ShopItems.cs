namespace Zarvel.Game;

/// <summary>The rows of <see cref="tShopItem"/> that the code knows, and what is asked of any row.</summary>
public static class ShopItems
{
    public const uint NewPlayerPackage = 1001;
    public const uint AdFree = 1011;
    public const uint MonthCard = 1012;
    public const uint Fund = 1013;
    public const uint PetPackage = 1015;
    public const uint FirstPiggyBank = 6001;
    public const uint TrialCard = 7001;
    public const uint TycoonPackage = 10001;

    /// <summary>The bag items that stand for a month card and for the growth fund.</summary>
    public const uint MonthCardToken = 7,
        FundToken = 8;

    /// <summary>As the first element of <see cref="tShopItem.param2"/>: the second is a building that must be owned.</summary>
    public const int NeedsBuilding = -1;

    public static bool IsOnThisChannel(this tShopItem item) =>
        item.diamondShow == 0 || item.diamondShow == (int)PackageSetting.Instance.ShopChannel;

    public static bool IsPiggyBank(this tShopItem item) => Globals.List(Globals.PiggyShopItems).Contains((int)item.id);

    public static tShopPrice PriceRow(this tShopItem item) => Table<tShopPrice>.Get((uint)item.payNum);

    /// <summary>The price of a money item, as the store writes it.</summary>
    public static string ShownPrice(this tShopItem item) =>
        item.PriceRow().GetPriceShow() is { Length: > 0 } price ? price : PriceText.Loading;

    public static IEnumerable<tItem> Drops(this tShopItem item) =>
        Table<tDropGroup>.Get(item.dropId).itemIdGroups.Select(Table<tItem>.Get);

    /// <summary>The extra diamonds of a pack that has been bought before.</summary>
    public static int RepeatBonus(this tShopItem item) =>
        (int)Table<tDropGroup>.Get((uint)item.param2[0]).itemsCount[0];

    /// <summary>The bonus of a member of staff or of a new pet; null for any other item.</summary>
    public static (EnumDefine.ValueProperty Property, float Value)? Bonus(this tItem item)
    {
        if (item.itemType == EnumDefine.ItemType.ShopEmployee)
        {
            var staff = Table<tShopEmployee>.Get(item.id);
            return staff.propertyType < EnumDefine.ValueProperty.Total ? (staff.propertyType, staff.propertyNum) : null;
        }

        if (item.itemType != EnumDefine.ItemType.Pet)
            return null;

        var pet = Table<tPets>.Get(item.id);
        return pet.bonus_type switch
        {
            "money_enhance" => (EnumDefine.ValueProperty.MoneyEnhance, pet.bonus_effect[0]),
            "offline_limit" => (EnumDefine.ValueProperty.OfflineLimit, pet.bonus_effect[0]),
            "mood_improve" => (EnumDefine.ValueProperty.MoodImprove, pet.bonus_effect[0]),
            _ => null,
        };
    }
}

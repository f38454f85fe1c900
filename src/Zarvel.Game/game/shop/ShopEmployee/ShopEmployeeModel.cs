using static Zarvel.Game.EnumDefine;

namespace Zarvel.Game;

/// <summary>The special staff that the player has gained, and what their bonuses add up to.</summary>
public sealed class ShopEmployeeModel : Model
{
    public ShopEmployeeModel(GamePlayer player)
        : base(player) => ReCaculateShopEmployeeProperty();

    /// <summary>The sum of each kind of bonus.</summary>
    public static Dictionary<ValueProperty, float> ShopEmployeePropertys { get; } = [];

    /// <summary>The share that each member of staff adds to the rent, in order of hiring.</summary>
    public static Dictionary<uint, float> ShopEmployeeIncome { get; } = [];

    public ShopEmployeeData ShopEmployeeData => player.PlayerData.ShopEmployeeData;

    public void ReCaculateShopEmployeeProperty()
    {
        for (var kind = ValueProperty.MoneyEnhance; kind < ValueProperty.Total; kind++)
            ShopEmployeePropertys[kind] = 0;
        ShopEmployeeIncome.Clear();
        foreach (
            var staff in ShopEmployeeData.employees.Select(Table<tShopEmployee>.FindItemByID).OfType<tShopEmployee>()
        )
        {
            ShopEmployeePropertys[staff.propertyType] += staff.propertyNum;
            if (staff.propertyType == ValueProperty.MoneyEnhance)
                ShopEmployeeIncome[staff.id] = staff.propertyNum;
        }
    }

    /// <summary>Hires somebody. False when they are here already, and their worth in diamonds was given instead.</summary>
    public bool GetNewShopEmployee(uint id)
    {
        if (ShopEmployeeData.employees.Contains(id))
        {
            ULogger.Log(1, "已拥有该雇员，转换成其等价钻石");
            BagController.AddItem(EAddWay.Shop, BagController.GetDiamondSourceId(), Table<tItem>.Get(id).diamondValue);
            return false;
        }
        ShopEmployeeData.AddEmployees(id);
        ReCaculateShopEmployeeProperty();
        EventCollection.NewShopEmployeeEvent.id = id;
        EventEmitter.Emit(EventCollection.NewShopEmployeeEvent);
        return true;
    }
}

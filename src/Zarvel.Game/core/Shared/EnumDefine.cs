namespace Zarvel.Game;

/// <summary>Kinds that table rows and several systems share.</summary>
public static class EnumDefine
{
    public enum ItemType
    {
        Currency,
        Prop,
        ShopEmployee,
        Pet,
        CompanyExp,
        MonthCard,
    }

    /// <summary>The bonus that a member of the shop staff gives.</summary>
    public enum ValueProperty
    {
        MoneyEnhance,
        OfflineLimit,
        MoodImprove,
        Total,
    }

    public enum PayType
    {
        None,
        Money,
        Diamond,
        Ad,
    }
}

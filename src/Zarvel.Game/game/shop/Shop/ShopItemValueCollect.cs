using static Zarvel.Game.EnumDefine;

namespace Zarvel.Game;

/// <summary>The contents of one drop group, in its order. The shop model refills the same one at each call.</summary>
public sealed class ShopItemValueCollect
{
    public ShopItemValueCollect() => ClearValue();

    /// <summary>What its staff and pets add up to.</summary>
    public Dictionary<ValueProperty, float> valuePropertys { get; } = [];

    /// <summary>The amounts that the player gets: hours of income have been turned into cash and experience.</summary>
    public OrderedDictionary<uint, int> itemNums { get; } = new(8);

    /// <summary>The amounts as the table gives them.</summary>
    public OrderedDictionary<uint, int> itemConfigNums { get; } = new(8);

    public void ClearValue()
    {
        for (var property = ValueProperty.MoneyEnhance; property < ValueProperty.Total; property++)
            valuePropertys[property] = 0;
        itemNums.Clear();
        itemConfigNums.Clear();
    }

    public int GetFirstNumValue() => itemNums.Values.FirstOrDefault();

    public int GetNumValueByItemId(uint id) => itemNums.GetValueOrDefault(id);
}

namespace Zarvel.Base;

/// <summary>Which market's goods the shop shows besides those that are sold everywhere.</summary>
public enum ShopChannel
{
    Normal,
    Cn,
    Overseas,
}

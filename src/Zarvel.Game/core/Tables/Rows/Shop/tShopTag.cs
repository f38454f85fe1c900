namespace Zarvel.Game.Tables;

/// <summary>A tab of the shop.</summary>
public sealed class tShopTag : TableItem
{
    [TextId]
    public int tab_name;

    /// <summary>1 shows the frames as a carousel.</summary>
    public int Carousel;
    public int reserve;

    /// <summary>Rows of <see cref="tShopFrame"/>.</summary>
    public uint[] ShopFrame = [];
}

namespace Zarvel.Game.Tables;

/// <summary>An entry of the gift centre.</summary>
public sealed class tGiftBag : TableItem
{
    /// <summary>A row of <see cref="tShopItem"/>.</summary>
    public uint item;

    [TextId]
    public uint tag_desc;
    public string giftbag_bg = "";
    public string giftbag_ani = "";
    public int show;
}

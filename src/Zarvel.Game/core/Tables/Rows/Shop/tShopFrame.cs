namespace Zarvel.Game.Tables;

/// <summary>A frame of goods on a shop page.</summary>
public sealed class tShopFrame : TableItem
{
    /// <summary>The template's name.</summary>
    public string frame = "";

    /// <summary>Rows of <see cref="tShopItem"/>.</summary>
    public uint[] content = [];
    public int info;
    public string icon = "";

    [TextId]
    public uint title;

    [TextId]
    public uint desc;
    public string color = "";
    public string bgColor = "";
}

namespace Zarvel.Game.Tables;

/// <summary>A countable thing that the bag can hold.</summary>
public sealed class tItem : TableItem
{
    public EnumDefine.ItemType itemType;

    /// <summary>Diamonds given instead when a unique item is received again.</summary>
    public uint diamondValue;

    /// <summary>The small icon.</summary>
    public string spicon = "";
    public string icon = "";
    public string bigIcon = "";
}

namespace Zarvel.Game.Tables;

/// <summary>A house for sale.</summary>
public sealed class tHouse : TableItem
{
    public string icon = "";
    public int floorNumber;
    public uint buildingId;

    [TextId]
    public uint name;
    public int price;

    [TextId]
    public uint desc;

    /// <summary>The garage slots.</summary>
    public int[] garage = [];
}

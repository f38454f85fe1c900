namespace Zarvel.Game.Tables;

/// <summary>A car shop.</summary>
public sealed class tCarShop : TableItem
{
    [TextId]
    public uint name;
    public uint floorList;
    public string modeName = "";

    /// <summary>Rows of <see cref="tCar"/>.</summary>
    public int[] sellCar = [];
}

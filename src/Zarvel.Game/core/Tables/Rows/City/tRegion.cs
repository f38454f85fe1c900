namespace Zarvel.Game.Tables;

/// <summary>An area of the city map.</summary>
public sealed class tRegion : TableItem
{
    [TextId]
    public uint name;
    public int starNeed;
}

namespace Zarvel.Game.Tables;

/// <summary>A speaker of the tutorial.</summary>
public sealed class tRole : TableItem
{
    public uint roleType;

    [TextId]
    public uint name;
    public string icon = "";
    public string model = "";
}

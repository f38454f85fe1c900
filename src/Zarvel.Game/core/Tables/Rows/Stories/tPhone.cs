namespace Zarvel.Game.Tables;

/// <summary>A contact in the phone.</summary>
public sealed class tPhone : TableItem
{
    [TextId]
    public int name;
    public string head = "";

    [TextId]
    public int message;

    /// <summary>The dialogue tree's name.</summary>
    public string dtAsset = "";
}

namespace Zarvel.Game.Tables;

/// <summary>A kind of furniture.</summary>
public sealed class tFurnitureType : TableItem
{
    [TextId]
    public int name;
    public string object_name = "";
    public string object_icon = "";
    public int type;

    /// <summary>2 marks a kind that counts only once for mood.</summary>
    public int fixedmood_facility;
    public string object_lock = "";
}

namespace Zarvel.Game.Tables;

/// <summary>A slot of the lucky wheel.</summary>
public sealed class tTurntable : TableItem
{
    /// <summary>The prize, a row of <see cref="tDropGroup"/>.</summary>
    public uint index;
    public int num;
    public string icon = "";
    public int count;
    public int weight;

    /// <summary>The prize that stands in when the first is not available.</summary>
    public uint backup_index;
    public string backup_icon = "";
    public int backup_weight;
    public int angle;
}

namespace Zarvel.Game.Tables;

/// <summary>One level of one kind of property staff.</summary>
public sealed class tPropertyStaff : TableItem
{
    [TextId]
    public int name;
    public string icon = "";

    [TextId]
    public int describe;

    /// <summary>The kind.</summary>
    [Indexed]
    public int furniture_id;

    [Indexed]
    public int level;
    public string prefab = "";
    public int[] cost = [];
    public int time;

    /// <summary>The furniture row needed first, or 0.</summary>
    public int hire_condition;

    /// <summary>Room progress reached at this level, cumulative.</summary>
    public int progressValue;
}

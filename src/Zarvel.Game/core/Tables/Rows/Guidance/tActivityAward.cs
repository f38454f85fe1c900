namespace Zarvel.Game.Tables;

/// <summary>A gift box opened with activity points.</summary>
public sealed class tActivityAward : TableItem
{
    /// <summary>1 daily, 2 weekly.</summary>
    public int type;
    public string icon = "";

    /// <summary>Points needed.</summary>
    public int require;

    /// <summary>Rows of <see cref="tDropGroup"/>.</summary>
    public int[] reward = [];
}

namespace Zarvel.Game.Tables;

/// <summary>A way in which a room can break down.</summary>
public sealed class tEmergency : TableItem
{
    public int type;

    /// <summary>The room categories that it can hit.</summary>
    public int[] room_category = [];
    public int happen_threshold;
    public int random_interval;

    /// <summary>Cool-down after a repair.</summary>
    public int cool_time;
}

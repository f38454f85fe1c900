namespace Zarvel.Game.Tables;

/// <summary>What employees say in one situation.</summary>
public sealed class tEmployeeBubble : TableItem
{
    public int dialog_situation;
    public int[] room_index = [];

    /// <summary>Chance out of 100.</summary>
    public int dialog_probility;
    public int dialog_time;
    public int dialog_cooltime;

    [TextId]
    public uint[] npc_dialog = [];

    /// <summary>The animation played meanwhile.</summary>
    public string work_action = "";
}

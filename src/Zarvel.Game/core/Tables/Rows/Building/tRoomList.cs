namespace Zarvel.Game.Tables;

/// <summary>The layout of an office building.</summary>
public sealed class tRoomList : TableItem
{
    /// <summary>Room type ids.</summary>
    public int[] room_list = [];
    public int floor_count;
    public string scene_name = "";

    /// <summary>How many structure pieces the scene has.</summary>
    public int struct_split;
}

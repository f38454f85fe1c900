namespace Zarvel.Game.Tables;

/// <summary>One room of a building: what it is, what it costs and which slots it has.</summary>
public sealed partial class tRoomType : TableItem
{
    [TextId]
    public int name;

    /// <summary>The floor that the room stands on.</summary>
    public int floor_belong;

    /// <summary>Desks that a tenant needs.</summary>
    public int deskNeed;

    /// <summary>The room's name, which is also its scene node.</summary>
    public string object_name = "";

    [TextId]
    public int room_des;
    public string room_icon = "";

    /// <summary>Uses after which the room may break down.</summary>
    public int times_threshold;

    /// <summary>Time in use after which the room may break down.</summary>
    public int duration_threshold;

    /// <summary>Matched against <see cref="tEmployeeBubble.room_index"/>.</summary>
    public int room_index;

    /// <summary>One of <see cref="RoomCategory"/>.</summary>
    public int room_category;

    /// <summary>Build time in seconds.</summary>
    public int unlock_times;

    /// <summary>Stars needed.</summary>
    public int star;

    /// <summary>Build price. A room with no price and no <see cref="unlock_room"/> starts built.</summary>
    public int unlock_require;

    /// <summary>The room type that must be built first, or 0.</summary>
    public int unlock_room;

    /// <summary>The furniture slots as JSON; read them through <see cref="floor_list"/>.</summary>
    public string? tFloor_list;

    /// <summary>The staff slots as JSON; read them through <see cref="propertystaff_list"/>.</summary>
    public string? tPropertystaff_list;
    public int[] propertystaff_seat = [];
    public string room_audio = "";

    /// <summary>The level thresholds as JSON; read them through <see cref="roomProgress"/>.</summary>
    public string? tRoomProgress;

    /// <summary>The need at which an employee starts to want this break place.</summary>
    public int threshold;

    /// <summary>Offset of the chance to visit this break place.</summary>
    public int formula;
    public int[] time_range = [];
    public int[] behaviour_init = [];
    public int[] behaviour_reset = [];
    public int[][] person_mood = [];

    /// <summary>Stars needed for each furniture level.</summary>
    public int[] tStarDemond = [];
}

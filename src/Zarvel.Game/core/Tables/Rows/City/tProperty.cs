namespace Zarvel.Game.Tables;

/// <summary>A building on the city map.</summary>
public sealed class tProperty : TableItem
{
    [TextId]
    public uint name;

    [TextId]
    public uint describe;
    public string icon = "";
    public string building_icon = "";

    /// <summary>The model's name.</summary>
    public string mode_name = "";
    public string bgm = "";
    public uint type;

    /// <summary>The price of each level.</summary>
    public int[] unlock_require = [];
    public int starNeed;
    public int unlock_time;

    /// <summary>An office building's row of <see cref="tRoomList"/>.</summary>
    public uint floor_list;
    public int money_enhance;

    /// <summary>A row of <see cref="tRegion"/>.</summary>
    [Indexed]
    public uint area;

    /// <summary>Multiplies offline earnings.</summary>
    public int reward_index;
    public int[] double_reward = [];

    /// <summary>The company grades that the building accepts.</summary>
    public int[] company_qualities = [];
    public int offline_reward_limit;

    /// <summary>The kind of bonus that it gives.</summary>
    public int improve_type;
    public int[] power_improve = [];
    public int[] earn_max = [];
    public int[] earn_rate = [];

    /// <summary>Wealth points of an owned house.</summary>
    public int wealth_buff;

    /// <summary>Wealth points needed.</summary>
    public int[] wealth_request = [];
}

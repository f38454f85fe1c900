using Newtonsoft.Json;

namespace Zarvel.Game.Tables;

public sealed partial class tRoomType
{
    /// <summary>
    /// The furniture slots. After <see cref="ReInitFloorList"/> each is [category, second value, running index].
    /// </summary>
    [JsonIgnore]
    public int[][]? floor_list
    {
        get => field ??= Parse(tFloor_list);
        set;
    }

    [JsonIgnore]
    public int[][]? propertystaff_list
    {
        get => field ??= Parse(tPropertystaff_list);
        set;
    }

    /// <summary>Entry [level][0] is the room experience that the level needs.</summary>
    [JsonIgnore]
    public int[][]? roomProgress
    {
        get => field ??= Parse(tRoomProgress);
        set;
    }

    /// <summary>Numbers the slots of each category from 0. Saved furniture is matched by these numbers.</summary>
    public void ReInitFloorList()
    {
        var slots = floor_list ?? [];
        var counts = new Dictionary<int, int>();
        for (var i = 0; i < slots.Length; i++)
        {
            var category = slots[i][0];
            var index = counts.GetValueOrDefault(category);
            counts[category] = index + 1;
            slots[i] = [category, slots[i].ElementAtOrDefault(1), index];
        }
    }

    private static int[][]? Parse(string? json) => json == null ? null : JsonConvert.DeserializeObject<int[][]>(json);
}

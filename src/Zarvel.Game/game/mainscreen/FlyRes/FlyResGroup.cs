namespace Zarvel.Game;

/// <summary>Rewards that fly together.</summary>
/// <param name="items">Amounts by item id, or under <see cref="Experience"/>.</param>
public sealed class FlyResGroup(int groupId, OrderedDictionary<int, int> items)
{
    public const int Experience = -1;

    public int GroupId { get; } = groupId;
    public OrderedDictionary<int, int> DicItems { get; } = items;
    public Action? FinishCallBack { get; set; }

    /// <summary>The labels still flying.</summary>
    public int FinishCount { get; set; }
}

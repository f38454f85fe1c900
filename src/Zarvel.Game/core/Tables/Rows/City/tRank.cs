namespace Zarvel.Game.Tables;

/// <summary>A rival on the wealth ranking.</summary>
public sealed class tRank : TableItem
{
    public int value;
    public string avatar = "";

    [TextId]
    public uint dialog;
    public uint rewardType;
    public uint reward;

    [TextId]
    public uint name;
}

namespace Zarvel.Game.Tables;

/// <summary>An ending of a tree-hole story.</summary>
public sealed class tTreeholeEnding : TableItem
{
    [TextId]
    public uint eventTitle;

    [TextId]
    public uint eventEndingDec;

    [TextId]
    public uint eventEndingReply;

    /// <summary>A row of <see cref="tDropGroup"/>.</summary>
    public uint rewardType;
    public string characterImage = "";
}

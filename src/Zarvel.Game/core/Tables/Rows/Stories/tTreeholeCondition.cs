namespace Zarvel.Game.Tables;

/// <summary>A tree-hole story, and what starts it.</summary>
public sealed class tTreeholeCondition : TableItem
{
    public int characterPrefab;

    /// <summary>The kinds of trigger.</summary>
    public int[] triggerName = [];

    [TextId]
    public int title;

    /// <summary>Seconds until the ending arrives.</summary>
    public int endingTime;
    public int message;

    /// <summary>The dialogue tree's name.</summary>
    public string dtAsset = "";
    public string characterIcon = "";
    public int starneed;
}

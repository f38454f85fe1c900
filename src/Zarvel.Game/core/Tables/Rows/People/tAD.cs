namespace Zarvel.Game.Tables;

/// <summary>A visitor event; some offer a rewarded advertisement.</summary>
public sealed class tAD : TableItem
{
    [TextId]
    public uint eventName;

    /// <summary>Delay before the event starts.</summary>
    public int eventTime;

    /// <summary>The cool-down in each building of <see cref="eventScene"/>.</summary>
    public int[] eventCD = [];

    /// <summary>The buildings in which it happens.</summary>
    public int[] eventScene = [];

    /// <summary>Occurrences a day.</summary>
    public int eventLimit;
    public string npcPrefab = "";

    /// <summary>The visitor's node under the visitor-event root.</summary>
    public string npcRoot = "";

    /// <summary>The node under "Dynamic/" where the animation is placed.</summary>
    public string eventPos = "";

    /// <summary>The timeline's name.</summary>
    public string eventAnima = "";
    public string eventIcon = "";
    public int rewardType;
    public int eventReward;
}

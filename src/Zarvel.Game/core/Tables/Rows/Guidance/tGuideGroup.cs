namespace Zarvel.Game.Tables;

/// <summary>A run of tutorial steps, and what starts it.</summary>
public sealed class tGuideGroup : TableItem
{
    /// <summary>The game event that the group waits for.</summary>
    public GuideEvent keepEvent;

    /// <summary>The view of that event.</summary>
    public uint viewId;

    /// <summary>The view in which the steps point at UI nodes.</summary>
    public uint guideViewId;
    public string keepUINode = "";

    /// <summary>The room that scene steps point at.</summary>
    public uint roomId;

    /// <summary>Seconds before the first step.</summary>
    public float delay;
    public bool allowSkip;

    /// <summary>The star count that starts the group.</summary>
    [Indexed]
    public int formLevel;

    /// <summary>The building that starts the group.</summary>
    [Indexed]
    public uint formBuilding;

    /// <summary>Not 0: the special company list (1 or 2) to offer next.</summary>
    public int companyId;
    public bool delayShow;

    /// <summary>[item id, amount]: the bag is topped up to the amount.</summary>
    public uint[] itemLimit = [];

    /// <summary>Groups marked finished when this one starts.</summary>
    public uint[] completedIdOnStart = [];

    /// <summary>Groups marked finished when this one finishes.</summary>
    public uint[] completedIdOnFinish = [];
    public uint nextId;

    /// <summary>The group restarted at the next start when this one was broken off.</summary>
    public uint reGuideIdOnBreak;

    /// <summary>1: a restart goes on after the last recorded step, instead of from the first.</summary>
    public int breakRestartType;

    /// <summary>The steps, rows of <see cref="tGuideLogic"/>.</summary>
    public uint[] guides = [];
}

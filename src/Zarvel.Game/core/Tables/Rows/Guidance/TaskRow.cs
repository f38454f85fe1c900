namespace Zarvel.Game.Tables;

/// <summary>The columns that chain tasks and daily tasks share.</summary>
public abstract class TaskRow : TableItem
{
    /// <summary>The chain that the task belongs to.</summary>
    public uint type;
    public TaskType taskType;

    [TextId]
    public uint taskCopy;

    /// <summary>The requirement's parameters.</summary>
    public uint[] taskRequire = [];
    public int reward;

    /// <summary>The reward's item id.</summary>
    public uint currencyType;
    public int expReward;

    /// <summary>1 when the task offers the jump to <see cref="toPage"/>.</summary>
    public int ifIndex;
    public uint toPage;
}

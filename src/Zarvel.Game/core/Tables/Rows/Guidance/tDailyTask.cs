namespace Zarvel.Game.Tables;

/// <summary>A task that comes round every day.</summary>
public sealed class tDailyTask : TaskRow;

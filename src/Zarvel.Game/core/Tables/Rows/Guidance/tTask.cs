namespace Zarvel.Game.Tables;

/// <summary>A task of one of the task chains.</summary>
public sealed class tTask : TaskRow;

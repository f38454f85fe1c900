namespace Zarvel.Game;

/// <summary>Own furniture anywhere: [how many, level, kind].</summary>
public sealed class Task_7 : TaskBase
{
    protected override long Shown => CountAtLastRefresh;

    protected override long Count() =>
        BuiltRooms.Sum(room => CountFurniture(room, kind: Require[2], level: Require[1]));
}

namespace Zarvel.Game;

/// <summary>Works out how far along one task is. Progress is never stored: it is counted from the game as it stands.</summary>
public abstract class TaskBase
{
    private bool _finish;

    public tTask Config { get; private set; } = null!;

    protected static PlayerData Saved => GamePlayer.MainPlayer.PlayerData;

    protected static IEnumerable<RoomData> BuiltRooms =>
        Saved.FloorData.DicRoomData.Where(room => RoomController.IsRoomUnLock(room.Key)).Select(room => room.Value);

    protected uint[] Require => Config.taskRequire;

    protected virtual uint Goal => Require[0];

    protected long CountAtLastRefresh { get; private set; }

    /// <summary>The count that the progress bar and its text show.</summary>
    protected virtual long Shown => Count();

    public virtual void Init(tTask task) => Config = task;

    /// <summary>Whether a refresh has found the goal reached. It then stays so, whatever is sold or lost.</summary>
    public bool IsFinish() => _finish;

    public virtual string GetProcess() => $"{Shown}/{Goal}";

    public float GetProcessValue() => Goal == 0 ? 0 : (float)Shown / Goal;

    public void Refresh()
    {
        if (_finish)
            return;
        CountAtLastRefresh = Count();
        _finish = CountAtLastRefresh >= Goal;
    }

    protected static int CountFurniture(RoomData room, uint kind, uint level) =>
        room.ListFurData.Count(piece => piece.Category == kind && piece.Lvl >= level);

    protected abstract long Count();
}

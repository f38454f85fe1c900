namespace Zarvel.Game;

/// <summary>The player: the save game, every system's model over it, and the play-time clock.</summary>
public sealed partial class GamePlayer
{
    public const uint PlayerID = 10001;

    private const int TickSeconds = 10;
    private const int EngagedSeconds = 360;
    private const int EngagedAdverts = 3;

    private static GamePlayer? _mainPlayer;

    private readonly Dictionary<Type, Model> _dictModel = [];

    private GamePlayer(SDKStartUpModel model)
    {
        Log.Info(FormattableString.Invariant($"初始化玩家{Clock.RealSeconds}"));
        SDKStartUpModel = model;
        List<string> lost;
        if (TakeCloudSave() is { } cloud)
        {
            PlayerData = cloud;
            // The cloud save replaced every record of the save game, but not the login's own.
            lost = [.. DBLiteMgr.DamagedKeys.Where(key => !PlayerData.Keys(PlayerID).Contains(key))];
        }
        else
            PlayerData = LocalSave(model, out lost);
        TellOfDamage(lost);
        // A clock that was put back since must not count the time from then again, nor stretch a timer.
        DateTimeExtensions.HoldNoEarlierThan(PlayerData.FloorData.LatestSeenSeconds);
        _lastSaveDataTime = LifeCycle.OnlineTime;
    }

    public static bool HasMainPlayer => _mainPlayer != null;

    /// <summary>The one player. Asking before login is an error, and answers null.</summary>
    public static GamePlayer MainPlayer
    {
        get
        {
            if (_mainPlayer == null)
                ULogger.Error(0, "玩家还没创建，不可以调用");
            return _mainPlayer!;
        }
    }

    public PlayerData PlayerData { get; }

    public SDKStartUpModel SDKStartUpModel { get; }

    public bool isRobot => false;

    private LifeCycleData LifeCycle => PlayerData.LifeCycleData;

    public static void CreatMainPlayer(SDKStartUpModel model)
    {
        _mainPlayer = new GamePlayer(model);
        _mainPlayer.InitModle();
        TimerMgr.StartTimeTick(
            0,
            null,
            _mainPlayer.UpdateInGameTime,
            null,
            int.MaxValue,
            TickSeconds,
            isRealTime: true,
            isLock: false
        );
    }

    public static void ResetMainPlayer(bool disconnect) => _mainPlayer?.Cleanup();

    /// <summary>The model of that class. Asking for one that the player does not build is an error, and answers null.</summary>
    public T GetModel<T>()
        where T : Model => (T)GetModel(typeof(T))!;

    public Model? GetModel(Type type)
    {
        if (!_dictModel.TryGetValue(type, out var model))
            ULogger.Error(0, $"{type.Name} 未实例化到GamePlayer中");
        return model;
    }

    public void Cleanup()
    {
        foreach (var model in _dictModel.Values.ToArray())
            model.Cleanup();
    }

    /// <summary>Counts an advertisement that was watched to the end.</summary>
    public void AddAdTimes()
    {
        LifeCycle.AddRewardTimes();
        ReportEngagement();
    }

    /// <summary>
    /// The local save when the cloud save does not replace it. A record that cannot be read is taken from the cloud
    /// copy where that holds it.
    /// </summary>
    private static PlayerData LocalSave(SDKStartUpModel login, out List<string> lost)
    {
        var data = PlayerData.Creat(PlayerID);
        lost = data.Mend(PlayerID, login.CloudCopy, DBLiteMgr.DamagedKeys);
        return data;
    }

    /// <summary>Tells the player of the records that could not be read, and whether the cloud save stood in for them.</summary>
    private static void TellOfDamage(List<string> lost)
    {
        if (DBLiteMgr.DamagedKeys.Count == 0)
            return;
        Log.Warn(
            $"Damaged records: {string.Join(", ", DBLiteMgr.DamagedKeys)}; begun anew: [{string.Join(", ", lost)}]."
        );
        SaveNotices.Tell(lost.Count > 0 ? SaveNotice.RecordsLost : SaveNotice.RecordsRestored);
    }

    private void UpdateInGameTime(TickInfoBase ticker)
    {
        LifeCycle.AddOnlineTime(TickSeconds);
        UploadLocalData();
        ReportEngagement();
    }

    private void ReportEngagement()
    {
        if (LifeCycle is not { OnlineTime: >= EngagedSeconds, RewardAdTimes: >= EngagedAdverts, LogEvent_1: false })
            return;
        NativeMgr.Current.LogWxMailiangEvent("event_1");
        LifeCycle.SetLogEvent_1(true);
    }
}

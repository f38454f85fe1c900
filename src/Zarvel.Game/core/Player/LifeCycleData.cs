using ProtoBuf;

namespace Zarvel.Game;

/// <summary>Play time and what hangs on it. Only the fields declared here are stored, none of the base's.</summary>
[ProtoContract]
public sealed class LifeCycleData : BaseData
{
    /// <summary>The cloud's time of the last manual upload; 0 for never.</summary>
    [ProtoMember(1)]
    public long SaveDataTimeHand;

    /// <summary>Advertisements watched to the end.</summary>
    [ProtoMember(4)]
    public int RewardAdTimes;

    /// <summary>Seconds played.</summary>
    [ProtoMember(5)]
    public int OnlineTime;

    /// <summary>The marketing event for an engaged player has been sent.</summary>
    [ProtoMember(7)]
    public bool LogEvent_1;

    public void AddOnlineTime(int time)
    {
        OnlineTime += time;
        SaveData();
    }

    public void AddRewardTimes()
    {
        RewardAdTimes++;
        SaveData();
    }

    /// <summary>The event cannot be unsent, so this marks it whatever the argument.</summary>
    public void SetLogEvent_1(bool finish)
    {
        LogEvent_1 = true;
        SaveData();
    }

    public void UploadDataByHand(long time)
    {
        SaveDataTimeHand = time;
        SaveData();
    }
}

/*
 * Gives the implementations analytics hooks whose default versions only write to the debug log.
 * WxNewUserEvent adds a filter: it decides once per instance whether this is a first run, and
 * passes steps to LogWxNewUserEvent only if it is.
 */
namespace Zarvel.FirmWare;

public partial class NativeImpl
{
    private string _newUserTag = "";
    private bool _newUser;

    /// <summary>A step of the new-user funnel; reported only during the first run of an installation.</summary>
    public void WxNewUserEvent(string eventName)
    {
        // An empty tag means that the check has not been made yet. The key, "Csjnew" for
        // NativeTag.Csj, is looked up before it is stored, so _newUser stays true for this run
        // while the next run finds the key and reports nothing.
        if (_newUserTag.Length == 0)
        {
            _newUserTag = $"{GetNativeTag()}new";
            _newUser = !Store.Has(_newUserTag);
            if (_newUser)
                Store.SetString(_newUserTag, "1");
        }

        if (_newUser)
            LogWxNewUserEvent(eventName);
    }

    public virtual void SetEventChannel(string channelName) =>
        ULogger.Dbg(0, "设置事件打点的渠道属性:{0}", channelName);

    public virtual void BusinessEvent(string current) => ULogger.Dbg(0, "游戏业务打点:{0}", current);

    /// <summary>A business event with its JSON payload.</summary>
    public virtual void BusinessEvent(string eventName, string eventVal) =>
        ULogger.Dbg(0, "游戏业务打点 EventName: {0} \n eventVal {1}", eventName, eventVal);

    public virtual void TimeEvent(string eventName) => ULogger.Dbg(0, "开始对事件计时 EventName: {0}", eventName);

    public virtual void LogWxNewUserEvent(string eventName) => ULogger.Dbg(0, "wx新手打点 EventName: {0}", eventName);

    /// <summary>A marketing event.</summary>
    public virtual void LogWxMailiangEvent(string eventName) => ULogger.Dbg(0, "wx买量打点 EventName: {0}", eventName);
}

namespace Zarvel.FirmWare;

public partial class NativeImpl
{
    /// <summary>Uploads the save. Answers with a code and the time of the stored save.</summary>
    public virtual void SaveData(string data, string ver, Action<LocalCode, long>? callback)
    {
        Log.Info("保存数据到远端接口未实现");
        callback?.Invoke(LocalCode.SUCCESS, 0);
    }

    /// <summary>Answers with a code, the save, its version and its time. Having no save is a success.</summary>
    public virtual void GetRemoteData(Action<LocalCode, string?, string?, long>? onResult)
    {
        onResult?.Invoke(LocalCode.SUCCESS, null, null, 0);
        Log.Info("获取远端数据接口未实现");
    }

    public virtual void DeleteRemoteData(Action<bool>? onFinish)
    {
        onFinish?.Invoke(true);
        Log.Info("删除远端数据接口未实现");
    }
}

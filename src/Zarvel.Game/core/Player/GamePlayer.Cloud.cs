using System.Globalization;

namespace Zarvel.Game;

public sealed partial class GamePlayer
{
    private const int AutoUploadSeconds = 240;
    private const int ManualUploadSeconds = 360;

    // The play time at the last check for an automatic upload.
    private int _lastSaveDataTime;

    private uint Stars => PlayerData.BaseData.GetItemCount(Globals.Number(Globals.StarItem));

    public void ForceUploadLocalData(Action<LocalCode, long>? callback = null) => SaveToRemote(callback);

    /// <summary>
    /// Uploads in the next frame. After a kill the cloud save may replace the local one, so it must never hold half of
    /// a delivery.
    /// </summary>
    public void UploadAfterDelivery() => App.Post(() => ForceUploadLocalData());

    /// <summary>The player's own upload, refused when the last one was only minutes ago.</summary>
    public void PlayerUploadData(Action<LocalCode>? callback)
    {
        var last = LifeCycle.SaveDataTimeHand;
        if (last != 0 && DateTimeExtensions.NowSeconds() - last <= ManualUploadSeconds)
        {
            callback?.Invoke(LocalCode.FAILED);
            return;
        }
        SaveToRemote(
            (code, time) =>
            {
                if (code == LocalCode.SUCCESS)
                {
                    LifeCycle.UploadDataByHand(time);
                    _lastSaveDataTime = LifeCycle.OnlineTime;
                }
                callback?.Invoke(code);
            }
        );
    }

    /// <summary>Every few minutes of play, uploads if a star was gained. True when the check was due.</summary>
    public bool UploadLocalData()
    {
        if (LifeCycle.OnlineTime - _lastSaveDataTime < AutoUploadSeconds)
            return false;
        _lastSaveDataTime = LifeCycle.OnlineTime;
        if (SDKStartUpModel.DataStarVersion < Stars)
            SaveToRemote(null);
        return true;
    }

    public void SaveToRemote(Action<LocalCode, long>? callback)
    {
        var stars = Stars;
        RemoteDataMgr.SaveToRemote(
            PlayerData,
            stars.ToString(CultureInfo.InvariantCulture),
            (code, time) =>
            {
                if (code == LocalCode.SUCCESS)
                    SDKStartUpModel.UpdateDataVersion(stars, time);
                callback?.Invoke(code, time);
            }
        );
    }

    /// <summary>
    /// Resets the game once the cloud save is gone. While the cloud still holds it, the local save is kept, or the next
    /// start would bring the cloud save back.
    /// </summary>
    public void ClearAllData(Action? onFinish, Action? onKept = null) =>
        RemoteDataMgr.ClearAll(isErased =>
        {
            Log.Info("删档回调");
            if (!isErased)
            {
                Log.Warn("The cloud save could not be erased, so the game was not reset.");
                onKept?.Invoke();
                return;
            }
            Clock.Scale = 0;
            DBLiteMgr.ClearAll();
            onFinish?.Invoke();
        });

    private PlayerData? TakeCloudSave()
    {
        var login = SDKStartUpModel;
        if (PlayerData.Creat(PlayerID, login.RemoteData) is not { } data)
            return null;
        login.ReadRemoteData(null, login.DataStarVersion, login.DataTime);
        // Otherwise the next start would take this cloud save again and discard the play since.
        login.UpdateDataVersion(login.DataStarVersion, login.DataTime);
        return data;
    }
}

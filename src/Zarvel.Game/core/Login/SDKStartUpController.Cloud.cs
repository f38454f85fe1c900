using System.Globalization;

namespace Zarvel.Game;

public sealed partial class SDKStartUpController
{
    private bool _uploadData;

    public void ReadRemoteData()
    {
        StartupLog.Mark("启动时间，结束sdkstartup{0}");
        NativeMgr.Current.GetRemoteData(
            (code, data, version, time) =>
            {
                if (code != LocalCode.SUCCESS)
                {
                    ShowFailure();
                    return;
                }
                _sdkmodel.CloudCopy = data;
                _uploadData = ChooseSave(_sdkmodel, data, version ?? "", time, _isNewInstall);
                HandleRemoteData();
            }
        );
    }

    public void HandleRemoteData()
    {
        var visitorGotAccount = SavedPlatform == LoginPlatform.Visitor && _loginPlatform != LoginPlatform.Visitor;
        _sdkmodel.SetLoginPlatform((int)_loginPlatform);
        GamePlayer.CreatMainPlayer(_sdkmodel);
        if (_uploadData || visitorGotAccount)
            GamePlayer.MainPlayer.ForceUploadLocalData();
        SdkInitFinish();
    }

    /// <summary>Leaves the cloud text on the model if it is to replace the local save.</summary>
    /// <returns>Whether the cloud needs a fresh upload.</returns>
    internal static bool ChooseSave(SDKStartUpModel model, string? data, string version, long time, bool isNewInstall)
    {
        // The wish for the cloud save holds for one answer, or a later start would overwrite newer play.
        var record = model.SDKStartUpData;
        var wantsCloud = record.UserRemote;
        record.SetUsetRemote(false);

        // The local save's version is the star count of its BaseData, and one that cannot be read holds none: a later
        // start would otherwise find it behind the cloud and throw away what was played in between.
        var localVersion = DBLiteMgr.IsUnreadable<BaseData>(GamePlayer.PlayerID) ? 0 : record.DataVersion;
        var isOldFormat = version.Contains('.');
        // A cloud save that cannot be read holds no stars, whatever its version claims, and is replaced at once.
        var isUnreadable = !string.IsNullOrEmpty(data) && !isOldFormat && !PlayerData.CanRead(data);
        if (isUnreadable)
            model.ReadRemoteData(null, 0, time);
        else if (string.IsNullOrEmpty(data) || (isOldFormat && isNewInstall))
            model.ReadRemoteData(data, 0, time);
        else if (isOldFormat)
            model.ReadRemoteData("", 0, 0);
        else if (!uint.TryParse(version, CultureInfo.InvariantCulture, out var stars))
            model.ReadRemoteData(null, 0, time);
        else if (stars > localVersion || wantsCloud)
            model.ReadRemoteData(data, stars, time);
        else
            model.ReadRemoteData(null, record.DataVersion, time);
        return string.IsNullOrEmpty(data) || isOldFormat || isUnreadable;
    }
}

using System.Globalization;

namespace Zarvel.Game;

/// <summary>What login learnt about the cloud save. It exists before the player does, so it is not a <see cref="Model"/>.</summary>
public sealed class SDKStartUpModel
{
    public SDKStartUpData SDKStartUpData { get; } = DBLiteMgr.GetData<SDKStartUpData>(SDKStartUpData.PlayerID);

    /// <summary>The cloud text to build the player from; null to use the local records.</summary>
    public string? RemoteData { get; private set; }

    /// <summary>The cloud text fetched at login, even when the local save is played: it can stand in for a damaged record.</summary>
    public string? CloudCopy { get; set; }

    /// <summary>The cloud save's star count, as last known.</summary>
    public uint DataStarVersion { get; private set; }

    /// <summary>The cloud save's time in Unix seconds.</summary>
    public long DataTime { get; private set; }

    public int GetAccept() => SDKStartUpData.AcceptPrivacy;

    public void SetAccept() => SDKStartUpData.SetAccept();

    public bool IsRealName() => !string.IsNullOrEmpty(SDKStartUpData.RealName);

    public void SetIDInfo(string realName, int age) => SDKStartUpData.SetIDInfo(realName, age);

    public void SetLoginPlatform(int pid) => SDKStartUpData.SetLoginPlatform(pid);

    public void ReadRemoteData(string? data, uint version, long time) =>
        (RemoteData, DataStarVersion, DataTime) = (data, version, time);

    public void ReadRemoteData(string? data, string? version, long time) =>
        ReadRemoteData(data, uint.TryParse(version, CultureInfo.InvariantCulture, out var stars) ? stars : 0, time);

    /// <summary>Notes that the local save and the cloud save are now the same.</summary>
    public void UpdateDataVersion(uint version, long time)
    {
        ReadRemoteData(RemoteData, version, time);
        SDKStartUpData.UpdateDataVersion(version);
    }
}

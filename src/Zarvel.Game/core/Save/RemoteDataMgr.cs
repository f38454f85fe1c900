using ProtoBuf;

namespace Zarvel.Game;

/// <summary>Wraps the save game for the cloud, and checks and unwraps what comes back.</summary>
public static class RemoteDataMgr
{
    private const byte _crc = 0x5B;
    private const string _version = "1.0.0";
    private const string LocalDataKey = "LocalData";

    public static void SaveToRemote(PlayerData data, string ver, Action<LocalCode, long> callback) =>
        NativeMgr.Current.SaveData(SaveToRemote_version100(data), ver, callback);

    public static void ClearAll(Action<bool> onFinish) => NativeMgr.Current.DeleteRemoteData(onFinish);

    public static string SaveToRemote_version100(PlayerData data)
    {
        var inner = data.ToProtobufString();
        return JsonExtensions.ToProtobufString(
            new RemoteData_version100
            {
                crc = GetCrc(inner),
                data = inner,
                version = _version,
            }
        );
    }

    /// <summary>The encoded save game inside an envelope; null unless the envelope is sound.</summary>
    public static string? TryReadRemoteData(string? text) =>
        string.IsNullOrEmpty(text) ? null : TryReadRemoteData_version100(text);

    /// <summary>The integrity value. Only the last byte takes part, and the saves in the cloud rely on that.</summary>
    public static int GetCrc(string data) => Convert.FromBase64String(data) is [.., var last] ? _crc ^ last : 0;

    /// <summary>False the first time that it is asked on an install, true ever after.</summary>
    public static bool IsNewInstall()
    {
        if (DBLiteMgr.HasValue(LocalDataKey))
            return true;
        DBLiteMgr.SetInt(LocalDataKey, 1);
        return false;
    }

    private static string? TryReadRemoteData_version100(string text)
    {
        try
        {
            var envelope = text.ToObjectProtoBuf<RemoteData_version100>();
            return !string.IsNullOrEmpty(envelope.data) && envelope.crc == GetCrc(envelope.data) ? envelope.data : null;
        }
        catch (Exception) // Garbled bytes fail in many ways.
        {
            return null;
        }
    }

    [ProtoContract]
    public struct RemoteData_version100
    {
        [ProtoMember(1)]
        public int crc { get; set; }

        [ProtoMember(2)]
        public string? data { get; set; }

        [ProtoMember(3)]
        public string? version { get; set; }
    }
}

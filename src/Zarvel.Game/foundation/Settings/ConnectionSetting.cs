namespace Zarvel.FirmWare;

/// <summary>Time-outs and limits of network traffic.</summary>
public sealed class ConnectionSetting : Asset
{
    public const string ResourcePath = "Setting/ConnectionSetting";

    /// <summary>The patchable form: one BSON document whose keys are the field names.</summary>
    public const string BsonPath = "Setting/ConnectionSetting_bson.bytes";

    private static ConnectionSetting? _instance;

    /// <summary>Loaded on first use. Null only when the package lacks the asset.</summary>
    public static ConnectionSetting Instance => (_instance ??= Load())!;

    public uint commandMiniRoundTripTime;
    public uint commandMaxRoundTripTime;
    public uint commandMaxInitRoundTripTime;
    public float commandRoundTripTimeInc;
    public uint cpuSaveThreshold;
    public uint commandSendOnCpuSaveMode;
    public int ENetPeerRunTimeOut = 30000;
    public int ENetPeerPingInterval = 1000;
    public int DISCONNECT_DATA = 123456;
    public int CANTCONNECT_DATA = 654321;
    public int ENetPeerConnectTimeOut = 5000;
    public float ReconnectInterval = 5;
    public uint ReconnectCountToMessageBox = 10;
    public uint ReturnLoginToMessageBox = 15;

    /// <summary>A download that makes no progress for this many seconds is aborted.</summary>
    public float HttpDownloadTimeout = 10;

    /// <summary>The most online assets that download at a time.</summary>
    public int onlineMaxParlDown = 5;

    /// <summary>The most kilobytes of online assets in flight.</summary>
    public int onlineParlDownThreshold = 4096;

    /// <summary>How many patch files download at a time.</summary>
    public int patcherParl = 5;

    private static ConnectionSetting? Load() =>
        LoadingSetting.Instance.GetLoadSetting switch
        {
            AssetFrom.Resource => LoaderMgr.LoadSync(ResourcePath, AssetFrom.Resource) as ConnectionSetting,
            AssetFrom.Bundle when LoaderMgr.LoadSync(BsonPath, AssetFrom.Bundle) is TextAsset bson =>
                BsonDocument.Read<ConnectionSetting>(bson.Bytes),
            _ => null,
        };
}

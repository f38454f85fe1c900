namespace Zarvel.FirmWare;

/// <summary>Diagnostic switches, the per-frame work budget and the switches of the start-up steps.</summary>
public sealed class DebugSetting : Asset
{
    public const string ResourcePath = "Setting/Debugsetting";

    private static DebugSetting? _instance;

    public enum Language
    {
        en,
        cn,
        tc,
        jp,
        kr,
    }

    /// <summary>Loaded on first use. Null only when the package lacks the asset.</summary>
    public static DebugSetting Instance =>
        (_instance ??= LoaderMgr.LoadSync(ResourcePath, AssetFrom.Resource) as DebugSetting)!;

    public int MainThreadID = -1;
    public ULogger.LogLevel LogLevel = ULogger.LogLevel.LOG;
    public bool CheckReactor;
    public int EventLimit = int.MaxValue;

    /// <summary>More handlers than this on one event class are reported as an error.</summary>
    public int ReactorPerEvent = int.MaxValue;
    public int EventCallLayer = int.MaxValue;
    public int EventCallCount = int.MaxValue;
    public int UIEventPenetrateLayerMax = int.MaxValue;
    public int UIRebuildThreshold = int.MaxValue;
    public bool Prof;
    public bool PrintTableObsolateFileds;
    public bool CheckObjectPool;
    public bool WaitForILRuntimeDebuggerAttach;
    public bool ShowNetMsgLog;
    public bool AutoReconnect;
    public bool RedpointProcessInSubThread = true;
    public int RedpointEventRefreshCountLimit = int.MaxValue;

    /// <summary>After a frame longer than this many seconds, queued work waits. See <see cref="FrameBudget"/>.</summary>
    public float frameTimeout = 0.015f;
    public bool frameTimeoutMonitor;
    public float moveTimeSpanMax = 0.5f;

    /// <summary>Talk to the platform's SDK rather than take the gateway's neutral answers.</summary>
    public bool UseNativeImpl = true;
    public bool WaitSdkdInit = true;
    public bool IsForeign;
    public Language UseLanguage = Language.cn;

    /// <summary>Ask for consent to the privacy terms before the SDK starts.</summary>
    public bool UsePrivace;

    /// <summary>Wait for the platform's real-name check before logging in.</summary>
    public bool UseRealName;

    /// <summary>Changes nothing here: an asset outlives its bundle for just as long as something uses it.</summary>
    public bool BundleRealUnload = true;
    public bool PrintInstanceRefenceCount;
    public bool PrintAssetRefenceCount;
    public bool PrintAssetBundleRefenceCount;
}

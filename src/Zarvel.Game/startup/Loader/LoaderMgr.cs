namespace Zarvel.FirmWare;

/// <summary>
/// The one way to load assets and scenes. An asynchronous load waits in a queue by channel and priority, counts a
/// reference on its path, and leaves its asset in the cache until the references are given back. Main thread only.
/// </summary>
public static partial class LoaderMgr
{
    /// <summary>The deadline of a load that has none.</summary>
    public const float NoDeadline = float.MaxValue;

    static LoaderMgr()
    {
        WaitingQueueInitualize();
        var app = GlobalAdaptor.Instance.callbackAdaptor;
        app.onFixedStep += _ => CheckWaitingQueues();
        app.onRemoved += _ => ClearCache();
    }

    /// <summary>Each channel has its own queues and its own limit of loads in flight.</summary>
    public enum Channel
    {
        Generic,
        Scene,
        Data,
        Effect,
        Appearence,
        UI,
        Sound,
        channelCount,
    }

    /// <summary>Lower values are served first.</summary>
    public enum Priority
    {
        CODE = 0,
        HIGHT_PRIORITY = 1,
        SCENE_DATA = HIGHT_PRIORITY,
        TABLE = 2,
        UI = 3,
        HERO = 4,
        MONSTER = 5,
        ENTITY = 6,
        LOW_PRIORITY = 7,
        MUSIC = LOW_PRIORITY,
        EFFECT = 8,
        PRIORITY_COUNT = 9,
    }

    /// <summary>Reads the bundle index. Succeeds even without one, since a package need not use bundles.</summary>
    public static void Init(Action<LocalCode>? callback) =>
        ABundleLoader.TryInit(() => callback?.Invoke(LocalCode.SUCCESS));

    /// <summary>Forgets the bundle index, so that the next <see cref="Init"/> reads a patched one.</summary>
    public static void RefreshBundleMeta() => ABundleLoader.ClearInit();

    /// <summary>
    /// Loads one asset. A cached or empty path is answered inside the call. The reference stays counted, also after a
    /// failure, until <see cref="ReleaseAsset"/>; only <see cref="LocalCode.CANCELED"/> comes with it given back.
    /// </summary>
    /// <param name="resident">Keep the asset's bundle for the rest of the run.</param>
    /// <param name="timeout">A deadline on the real-time clock.</param>
    public static void LoadAsync(
        string? assetPath,
        AssetFrom assetFrom,
        Channel channel,
        Priority prio,
        bool resident,
        Action<LocalCode, EngineObject?>? onLoadFinishCallBack,
        Type? type = null,
        float timeout = NoDeadline
    )
    {
        if (string.IsNullOrEmpty(assetPath))
        {
            onLoadFinishCallBack?.Invoke(LocalCode.PATH_NOT_FOUND, null);
            return;
        }

        CreateAssetInfo(assetPath, assetFrom);
        if (LoaderCaches.TryGetValue(assetPath, out var cached))
        {
            onLoadFinishCallBack?.Invoke(LocalCode.SUCCESS, cached);
            return;
        }

        var request = AssetLoadRequest.Alloc(assetPath, assetFrom, resident, type, timeout, onLoadFinishCallBack);
        Enqueue(request, channel, prio);
    }

    /// <summary>Loads one asset of a known type; an asset of another type is answered as null.</summary>
    public static void LoadAsync<T>(
        string? assetPath,
        AssetFrom assetFrom,
        Channel channel,
        Priority prio,
        bool resident,
        Action<LocalCode, T?> onLoadFinishCallBack
    )
        where T : EngineObject
    {
        void Answer(LocalCode code, EngineObject? asset) => onLoadFinishCallBack(code, asset as T);
        LoadAsync(assetPath, assetFrom, channel, prio, resident, Answer, typeof(T));
    }

    /// <summary>Loads several assets, which must share a bundle. A missing one leaves its slot empty.</summary>
    public static void LoadAsync(
        string[] assetPaths,
        AssetFrom assetFrom,
        Channel channel,
        Priority prio,
        bool resident,
        Action<LocalCode, EngineObject?[]?>? onLoadFinishCallBack,
        float timeout = NoDeadline
    )
    {
        foreach (var path in assetPaths)
            CreateAssetInfo(path, assetFrom);
        Enqueue(BatchLoadRequest.Alloc(assetPaths, assetFrom, resident, timeout, onLoadFinishCallBack), channel, prio);
    }

    /// <summary>Adds a scene to those already loaded.</summary>
    public static void LoadSceneAsync(
        string sceneName,
        AssetFrom assetFrom,
        bool resident,
        Action<LocalCode>? onLoadFinishCallBack
    )
    {
        CreateAssetInfo(sceneName, assetFrom);
        var request = SceneLoadRequest.Alloc(sceneName, assetFrom, resident, onLoadFinishCallBack);
        Enqueue(request, Channel.Scene, Priority.HIGHT_PRIORITY);
    }

    /// <summary>Loads at once, with no queue, cache or count.</summary>
    public static EngineObject? LoadSync(string assetPath, AssetFrom assetFrom, Type? type = null) =>
        assetFrom == AssetFrom.Bundle
            ? ABundleLoader.LoadSync(assetPath, type)
            : ResourcesLoader.LoadSync(assetPath, type);

    public static EngineObject[]? LoadSyncAll(string assetPath, AssetFrom assetFrom) =>
        assetFrom == AssetFrom.Bundle ? ABundleLoader.LoadSyncAll(assetPath) : ResourcesLoader.LoadAll(assetPath);

    public static bool AssetExists(string assetPath, AssetFrom from) =>
        from != AssetFrom.Bundle || ABundleLoader.AssetExists(assetPath);

    public static bool AssetExists(string[] assetPaths, AssetFrom from, out string[]? missArray)
    {
        missArray = null;
        return from != AssetFrom.Bundle || ABundleLoader.AssetExists(assetPaths, out missArray);
    }

    /// <summary>Opens the bundles of these assets, one every thirty frames, emptying the list as it goes.</summary>
    public static void StartPrewarm(List<string> prewarms)
    {
        const int FramesBetweenBundles = 30;
        if (prewarms.Count == 0)
            return;

        ABundleLoader.Prewarm(
            prewarms[0],
            code =>
            {
                if (code != LocalCode.ASSET_FAULT)
                    prewarms.RemoveAt(0);
                TimerMgr.StartFrameTick(FramesBetweenBundles, _ => StartPrewarm(prewarms));
            }
        );
    }

    public static Shader? FindShader(string shaderName) =>
        LoadingSetting.Instance.GetLoadShader == AssetFrom.Resource
            ? Shader.Find(shaderName)
            : ABundleLoader.LoadShader(shaderName);

    public static void PreloadShaderBundle(Action<LocalCode>? finishCallback)
    {
        if (LoadingSetting.Instance.GetLoadShader == AssetFrom.Bundle)
            ABundleLoader.PreloadShaderBundle(finishCallback);
        else
            finishCallback?.Invoke(LocalCode.SUCCESS);
    }

    public static string ToStdPath(string text) => text.Replace('\\', '/');
}

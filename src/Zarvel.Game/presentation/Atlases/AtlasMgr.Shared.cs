/*
 * Loads the atlases that no view owns and answers requests for atlases by name. Common atlases go
 * into AllLoadedAtlases, where the sprite search finds them through CommonAtlasList. Scene atlases
 * have a dictionary of their own and are loaded at the first request. A request for another atlas
 * that is not loaded starts no load; it waits until the name appears in AllLoadedAtlases.
 */
namespace Zarvel.Framework;

// The atlases that stay for the whole run: the common ones and those of scenes.
public static partial class AtlasMgr
{
    public static Dictionary<string, SpriteAtlas> SceneLoadedAtlases { get; } = [];

    /// <summary>Loads the common atlases one after another. A later call adds those not yet listed.</summary>
    public static void LoadCommonAtlas(Action<LocalCode>? callback, params string[] commonAtlasNames)
    {
        ULogger.Dbg(0, "启动时间，开始加载公共图集 {0}", Clock.RealSeconds);
        var isAppend = CommonAtlasList is { Count: > 0 };
        // Except also removes repeats within the call: with A and B listed, a call for B, C, C
        // loads only C.
        var names = commonAtlasNames.Except(CommonAtlasList ?? []).ToList();
        // The first call lists its names before they are loaded, so a sprite search meanwhile logs
        // an error for those still missing. Later calls list theirs only when the loading ends,
        // which keeps them out of searches until then.
        if (!isAppend)
            CommonAtlasList = [.. names];

        AsyncHelper.Waterfall(
            AsyncTasks.ForEach(names, LoadOneCommon),
            code =>
            {
                ULogger.Dbg(0, "启动时间，加载公共图集完成 {0}", Clock.RealSeconds);
                if (isAppend)
                    CommonAtlasList!.AddRange(names);
                if (code == LocalCode.SUCCESS)
                    ULogger.Dbg(
                        0,
                        "公共图集加载完成,图集数量:{0},最后一个图集标签:{1}",
                        CommonAtlasList!.Count,
                        CommonAtlasList.LastOrDefault()
                    );
                else
                    ULogger.Error(0, "UI atlas load failed: {0}", code);
                callback?.Invoke(code);
            }
        );
    }

    /// <summary>Answers a late request for an atlas by name, as soon as there is one.</summary>
    public static void EngineRequestAtlas(string name, Action<SpriteAtlas> callback)
    {
        if (AllLoadedAtlases.TryGetValue(name, out var atlas))
        {
            callback(atlas);
            return;
        }

        ULogger.Warn(0, "The request for atlas {0} failed; late binding starts", name);
        // Scene atlases are not in AllLoadedAtlases, so a repeated request gets here too and is
        // answered from SceneLoadedAtlases.
        if (name.StartsWith("Scene", StringComparison.Ordinal))
            LoadSceneAtlas(name, callback);
        else
            RoutineHost.Instance.StartRoutine(WaitAtlasLoaded(name, callback));
    }

    public static IEnumerator<Wait> WaitAtlasLoaded(string name, Action<SpriteAtlas> callback)
    {
        // Looks once per frame. No frame passes between the last check and the read below, so the
        // key is still there.
        while (!AllLoadedAtlases.ContainsKey(name))
            yield return Wait.Frame;
        callback(AllLoadedAtlases[name]);
    }

    public static void LoadSceneAtlas(string name, Action<SpriteAtlas> callback)
    {
        ULogger.Dbg(1, "开始加载场景图集" + name);
        if (SceneLoadedAtlases.TryGetValue(name, out var loaded))
        {
            callback(loaded);
            return;
        }

        LoaderMgr.LoadAsync(
            $"Atlas/{name}.spriteatlas",
            LoadingSetting.Instance.GetLoadScene,
            LoaderMgr.Channel.UI,
            LoaderMgr.Priority.UI,
            false,
            (_, asset) =>
            {
                if (asset is not SpriteAtlas atlas)
                {
                    ULogger.Error(0, "场景图集:{0}初始化失败,无法转换为SpriteAtlas图集数据", name);
                    return;
                }
                // Two requests can both be loading before either is stored. TryAdd keeps the first
                // atlas, and each request still gets its callback.
                SceneLoadedAtlases.TryAdd(name, atlas);
                callback(atlas);
                ULogger.Dbg(0, "场景图集: {0} 被加载", name);
            }
        );
    }

    private static void LoadOneCommon(string name, Action<LocalCode> done) =>
        UiAssets.Load(
            PathOf(name),
            resident: true,
            (code, asset) =>
            {
                if (asset is SpriteAtlas atlas)
                    AllLoadedAtlases[name] = atlas;
                else
                    ULogger.Error(0, "图集:{0}初始化失败,无法将 {1} 转换为SpriteAtlas图集数据", PathOf(name), asset);
                // Called whether or not the asset was an atlas, since the sequence in
                // LoadCommonAtlas waits for it.
                done(code);
            }
        );
}

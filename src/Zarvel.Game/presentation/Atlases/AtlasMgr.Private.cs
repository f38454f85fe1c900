namespace Zarvel.Framework;

// The atlases that come and go with the views that list them.
public static partial class AtlasMgr
{
    private static readonly Dictionary<string, ViewHold> _holds = [];

    /// <summary>How many view classes hold each private atlas.</summary>
    public static Dictionary<string, int> AllLoadedAtlasesReferenceCount { get; } = [];

    /// <summary>The loaded private atlases of each view class.</summary>
    public static Dictionary<string, List<string>> ControllerAtlas { get; } = [];

    public static void LoadUIPrivateAtlas(string uiName, string[]? atlasNames, Action<LocalCode> onFinsh)
    {
        if (atlasNames is not { Length: > 0 })
        {
            onFinsh(LocalCode.SUCCESS);
            return;
        }
        if (_holds.TryGetValue(uiName, out var hold))
        {
            hold.Join(onFinsh);
            return;
        }

        _holds[uiName] = hold = new ViewHold(onFinsh);
        var loaded = ControllerAtlas[uiName] = [];
        var tasks = AsyncTasks.ForEach(atlasNames, (name, done) => LoadOnePrivate(name, loaded, done));
        AsyncHelper.Parallel(tasks, hold.Finish, false);
    }

    /// <summary>Releases a view's private atlases with the last view of its class. Built-in atlases stay.</summary>
    public static void UnLoadUIPrivateAtlas(string uiName)
    {
        if (LoadingSetting.Instance.GetLoadUi != AssetFrom.Bundle)
            return;
        if (!_holds.TryGetValue(uiName, out var hold) || --hold.Views > 0)
            return;

        _holds.Remove(uiName);
        ControllerAtlas.Remove(uiName, out var names);
        names?.ForEach(ReleasePrivate);
    }

    private static void LoadOnePrivate(string name, List<string> loaded, Action<LocalCode> done)
    {
        if (AllLoadedAtlases.ContainsKey(name))
        {
            Count(name, loaded);
            done(LocalCode.SUCCESS);
            return;
        }

        UiAssets.Load(
            PathOf(name),
            resident: false,
            (code, asset) =>
            {
                // Each atlas holds one loader reference, also when two views asked for it at once.
                if (asset is SpriteAtlas atlas && AllLoadedAtlases.TryAdd(name, atlas))
                    ULogger.Dbg(0, "图集: {0} 被加载", name);
                else
                    UiAssets.Discard(PathOf(name), code);

                if (asset is SpriteAtlas)
                    Count(name, loaded);
                else
                    ULogger.Error(0, "图集:{0}初始化失败,无法转换为SpriteAtlas图集数据", name);
                done(code);
            }
        );
    }

    private static void Count(string name, List<string> loaded)
    {
        loaded.Add(name);
        AllLoadedAtlasesReferenceCount[name] = AllLoadedAtlasesReferenceCount.GetValueOrDefault(name) + 1;
    }

    private static void ReleasePrivate(string name)
    {
        if (--AllLoadedAtlasesReferenceCount[name] > 0 || IsCommon(name))
            return;
        LoaderMgr.ReleaseAsset(PathOf(name));
        AllLoadedAtlases.Remove(name);
        AllAtlasSpriteLoaded.Remove(name);
        ULogger.Dbg(0, "图集:{0} 被卸载", name);
    }

    /// <summary>The views of one class that share its atlases, and those of them that still wait for the load.</summary>
    private sealed class ViewHold(Action<LocalCode> firstView)
    {
        private Action<LocalCode>? _waiting = firstView;

        public int Views { get; set; } = 1;

        public void Join(Action<LocalCode> onFinish)
        {
            Views++;
            if (_waiting == null)
                onFinish(LocalCode.SUCCESS);
            else
                _waiting += onFinish;
        }

        public void Finish(LocalCode code)
        {
            var waiting = _waiting;
            _waiting = null;
            waiting?.Invoke(code);
        }
    }
}

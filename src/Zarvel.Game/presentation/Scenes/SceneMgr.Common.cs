/*
 * Loads the common scenes in a single round and records the roots of each by name. LoadCommonScene
 * creates the map and runs LoadOneCommon for each name, which fills in an entry when its scene is
 * ready. A map that is not null therefore means that loading has begun, not that it has succeeded.
 */
namespace Zarvel.Framework;

// The scenes that are loaded once and stay.
public static partial class SceneMgr
{
    /// <summary>By name: each scene's root objects, its scene root and its light root.</summary>
    public static Map<string, IReadOnlyList<SceneObject>, SceneRoot?, LightRenderRoot?>? CommonScenes
    {
        get;
        private set;
    }

    public static void LoadCommonScene(string[] commonSceneNames, Action<LocalCode>? onFinish)
    {
        if (CommonScenes != null)
            throw new InvalidOperationException(
                $"不能调用加载通用场景函数,调用者:{new System.Diagnostics.StackTrace(1, true)}"
            );

        // Assigned before loading starts, so a second call throws even while the first is running
        // or after it failed.
        CommonScenes = new();
        AsyncHelper.Waterfall(
            AsyncTasks.ForEach(commonSceneNames, LoadOneCommon),
            code =>
            {
                // Testing for FAILED is enough for the scenes themselves, since LoadOneCommon
                // turns each code other than SUCCESS into it.
                if (code == LocalCode.FAILED)
                    ULogger.Error(0, "加载通用长存场景失败");
                onFinish?.Invoke(code);
            },
            false
        );
    }

    private static void LoadOneCommon(string name, Action<LocalCode> done) =>
        LoaderMgr.LoadSceneAsync(
            name,
            LoadingSetting.Instance.GetLoadScene,
            true,
            code =>
            {
                if (code != LocalCode.SUCCESS)
                {
                    done(LocalCode.FAILED);
                    return;
                }
                var roots = Scenes.RootsOf(name);
                CommonScenes!.Add(name, roots, FirstIn<SceneRoot>(roots), FirstIn<LightRenderRoot>(roots));
                done(LocalCode.SUCCESS);
            }
        );

    private static T? FirstIn<T>(IEnumerable<SceneObject> roots)
        where T : Component => roots.Select(root => root.Get<T>()).FirstOrDefault(found => found != null);
}

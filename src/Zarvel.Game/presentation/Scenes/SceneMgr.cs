/*
 * Loads a scene and its optional data side by side and reports once both are done. LoadScene
 * starts the two jobs; LoadSceneAsset loads the scene and then starts InitSceneImpl, a routine
 * that looks for the root object frame by frame until it appears or time runs out. CurSceneName is
 * set when a load starts, CurSceneRoot only when the root is found, so the two can differ in
 * between. ClearScene unloads by that name.
 */
namespace Zarvel.Framework;

/// <summary>Loads and unloads the game's scene, and knows its root.</summary>
public static partial class SceneMgr
{
    private const float RootWaitSeconds = 5;

    public static string? CurSceneName { get; private set; }

    /// <summary>The root of the last scene whose load completed; it outlives <see cref="ClearScene"/>.</summary>
    public static SceneRoot? CurSceneRoot { get; private set; }
    public static Action? OnSceneChanged { get; set; }

    public static void LoadScene(
        string sceneName,
        string[]? sceneDatas,
        MatQuality quality,
        LoaderMgr.ClearFlag clearFlag,
        Action<LocalCode>? onLoadDone
    )
    {
        var start = Clock.RealSeconds;
        LoaderMgr.ClearCache(clearFlag);
        // Set before the outcome is known, so ClearScene also has a name to unload after a failed
        // load.
        CurSceneName = sceneName;
        AsyncHelper.Parallel(
            [done => LoadSceneData(sceneDatas, done), done => LoadSceneAsset(sceneName, quality, done)],
            code =>
            {
                LogTime("scene finish in:{0}:{1}-{2}", start);
                // Listeners hear of the change before the caller's callback runs, and on success
                // alone; the callback runs either way.
                if (code == LocalCode.SUCCESS)
                    OnSceneChanged?.Invoke();
                onLoadDone?.Invoke(code);
            },
            false
        );
    }

    public static void LoadSceneAsset(string sceneName, MatQuality quality, Action<LocalCode> CB)
    {
        var start = Clock.RealSeconds;
        LoaderMgr.LoadSceneAsync(
            sceneName,
            LoadingSetting.Instance.GetLoadScene,
            false,
            code =>
            {
                // The loader's success is not yet the end: CB waits for the root to be found.
                // Other codes, a cancelled load included, reach CB as FAILED.
                if (code == LocalCode.SUCCESS)
                    RoutineHost.Instance.StartRoutine(InitSceneImpl(sceneName, Report));
                else
                    CB(LocalCode.FAILED);
            }
        );

        void Report(LocalCode code)
        {
            LogTime("scene takes {0}:{1}-{2}", start);
            CB(code);
        }
    }

    public static void ClearScene()
    {
        // A second call finds no name and skips the unloading.
        if (CurSceneName != null)
            Scenes.Unload(CurSceneName);
        CurSceneName = null;
        GC.Collect();
    }

    public static void CheckRecycleBin()
    {
        if (SceneObject.FindActive("@Recycle_Bin") != null)
            ULogger.Error(0, "@存在未回收的资源！！！");
    }

    /// <summary>Waits for the scene's root to show up, and records it.</summary>
    private static IEnumerator<Wait> InitSceneImpl(string sceneName, Action<LocalCode> onInitScene)
    {
        var start = Clock.RealSeconds;
        SceneObject? root;
        // The first look comes before any waiting, so a root that is already there costs no frame.
        // An inactive root does not count and ends in the timeout.
        while ((root = FindRoot(sceneName)) == null)
        {
            if (Clock.RealSeconds - start > RootWaitSeconds)
            {
                Log.Error($"无法在场景{sceneName}中找到SceneRoot");
                onInitScene(LocalCode.FAILED);
                yield break;
            }
            yield return Wait.Frame;
        }

        // The object was found by its name, so it may lack the component and gets one here.
        CurSceneRoot = root.GetOrAdd<SceneRoot>();
        root.Position = Vector3.Zero;
        root.LocalScale = Vector3.One;
        LogTime("sceneRoot get: {0}:{1}-{2}", start);
        onInitScene(LocalCode.SUCCESS);
    }

    // Only within the new scene: an older or a common one has a root of the same name.
    private static SceneObject? FindRoot(string sceneName) =>
        Scenes
            .RootsOf(sceneName)
            .SelectMany(top => top.Subtree())
            .FirstOrDefault(node => node is { Name: SceneRoot.ObjectName, ActiveInTree: true });

    /// <summary>
    /// Formats receive the elapsed time, the start and the end: a start of 12 and an end of 14.5
    /// fill {0}, {1} and {2} with 2.5, 12 and 14.5.
    /// </summary>
    private static void LogTime(string format, double start) =>
        ULogger.Dbg(0, format, Clock.RealSeconds - start, start, Clock.RealSeconds);
}

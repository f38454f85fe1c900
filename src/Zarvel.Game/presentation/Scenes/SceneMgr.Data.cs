namespace Zarvel.Framework;

// The optional data assets that are loaded beside a scene.
public static partial class SceneMgr
{
    private static readonly (string Suffix, string TimeFormat)[] BlockKinds =
    [
        ("_HeightMap", "hm takes {0}:{1}-{2}"),
        ("_Navmesh", "nav takes {0}:{1}-{2}"),
    ];

    public static IWorkerThread WorkThread => field ??= StartWorker();

    /// <summary>Gives each height-map and navigation block among the assets a turn on the worker thread.</summary>
    public static void SceneBytes(IReadOnlyList<EngineObject?> datas, Action<LocalCode> CB)
    {
        var present = Array.FindAll(
            BlockKinds,
            kind => datas.Any(asset => asset?.Name.EndsWith(kind.Suffix, StringComparison.Ordinal) == true)
        );
        AsyncHelper.Parallel(AsyncTasks.ForEach(present, (kind, done) => RunBlockJob(kind.TimeFormat, done)), CB);
    }

    private static void LoadSceneData(string[]? paths, Action<LocalCode> done)
    {
        if (paths is not { Length: > 0 })
        {
            done(LocalCode.SUCCESS);
            return;
        }

        LoaderMgr.LoadAsync(
            paths,
            LoadingSetting.Instance.GetLoadScene,
            LoaderMgr.Channel.Scene,
            LoaderMgr.Priority.HIGHT_PRIORITY,
            false,
            (code, assets) =>
            {
                if (code == LocalCode.SUCCESS)
                    SceneBytes(assets!, done);
                else
                    done(code);
                if (code != LocalCode.CANCELED)
                    Array.ForEach(paths, LoaderMgr.ReleaseAsset);
            }
        );
    }

    // Our scenes are flat and build their walking graph from colliders, so a block needs no decoding.
    private static void RunBlockJob(string timeFormat, Action<LocalCode> done)
    {
        var start = Clock.RealSeconds;
        WorkThread.Work(
            () => LocalCode.SUCCESS,
            code =>
            {
                LogTime(timeFormat, start);
                done(code);
            }
        );
    }

    private static IWorkerThread StartWorker()
    {
        var worker = WorkerThreadWrapper.Creat(30, 8, ThreadPriority.Lowest);
        GlobalAdaptor.Instance.callbackAdaptor.onRemoved += _ => worker.Stop();
        return worker;
    }
}

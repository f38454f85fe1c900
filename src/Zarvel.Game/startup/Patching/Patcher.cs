namespace Zarvel.FirmWare;

/// <summary>Brings up the splash and the loading page, patches the app's files if asked to, and hands over.</summary>
public static partial class Patcher
{
    /// <summary>Hears the load sequence of the installed version, or null.</summary>
    public static Action<string[]?>? PatchFinishCallback { get; private set; }

    public static IPatcherUI UISync { get; private set; } = null!;

    public static void DoPatcher(Action<string[]?> patchFinishCallBack, IPatcherUI uiSync)
    {
        Attach(patchFinishCallBack, uiSync);
        SplashManager.LoadSplash(() =>
        {
            SplashManager.StartGameStartSplash();
            UISync.Init(OnPageReady);
        });
    }

    /// <summary>The flow proper; a retry starts here too.</summary>
    public static void DoRealPatcher()
    {
        ULogger.Log(0, "开始检查更新:{0}", Clock.RealSeconds);
        if (PackageSetting.Instance.DoPatcher)
            CheckAndPatch();
        else
            StartWithInstalledFiles(hashUpdate: false);
    }

    /// <summary>The flow's one exit.</summary>
    /// <param name="hashUpdate">Files may have changed, so the loader must read its index again first.</param>
    public static void OnPatchCompleted(string[]? args, bool hashUpdate)
    {
        if (!hashUpdate)
        {
            PatchFinishCallback?.Invoke(args);
            return;
        }

        LoaderMgr.ClearCache();
        LoaderMgr.RefreshBundleMeta();
        LoaderMgr.Init(_ => PatchFinishCallback?.Invoke(args));
    }

    internal static void Attach(Action<string[]?> onFinish, IPatcherUI page) =>
        (PatchFinishCallback, UISync) = (onFinish, page);

    private static void OnPageReady()
    {
        VersionHelper.Initial();
        DoRealPatcher();
    }

    private static void StartWithInstalledFiles(bool hashUpdate)
    {
        ULogger.Log(0, "结束更新环节:{0}", Clock.RealSeconds);
        UISync.OnStageChange(Stage.UpdateCompleted);
        OnPatchCompleted(null, hashUpdate);
    }
}

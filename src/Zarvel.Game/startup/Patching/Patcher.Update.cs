namespace Zarvel.FirmWare;

// The flow when patching is switched on.
public static partial class Patcher
{
    /// <summary>The findings of the last check.</summary>
    public static VersionBrief? VerBrief { get; private set; }

    private static void CheckAndPatch() =>
        AsyncHelper.Waterfall([CheckForPatch, AnnounceDownload, VersionHelper.Patch], OnFlowEnded);

    private static void CheckForPatch(Action<LocalCode> done)
    {
        UISync.OnStageChange(Stage.CheckUpdate);
        VersionHelper.CheckPatcher(
            (code, brief) =>
            {
                VerBrief = brief;
                ULogger.Dbg(0, "检查更新返回值:{0}  更新大小:{1}", code, brief.PatcherSize);
                if (code == LocalCode.SUCCESS)
                    AskIfLarge(brief, done);
                else
                    done(code);
                ULogger.Log(0, "结束检查更新:{0}", Clock.RealSeconds);
            }
        );
    }

    private static void AskIfLarge(VersionBrief brief, Action<LocalCode> done)
    {
        if (brief.PatcherSize < PackageSetting.Instance.PatcherSizeThreshold)
        {
            ULogger.Dbg(0, "更新模块 --> 本次更新大小 {0} ,更新内容较少,直接下载", brief.PatcherSize);
            done(LocalCode.SUCCESS);
        }
        else if (brief.Force)
            UISync.OnForeceUpdate(done);
        else
            UISync.OnNotForceUpdate(done);
    }

    private static void AnnounceDownload(Action<LocalCode> done)
    {
        UISync.OnStageChange(Stage.UpdateSource);
        done(LocalCode.SUCCESS);
    }

    private static void OnFlowEnded(LocalCode code)
    {
        switch (code)
        {
            case LocalCode.SUCCESS or LocalCode.CANCELED or LocalCode.NO_PATCHER_VALID:
                UISync.OnStageChange(Stage.UpdateCompleted);
                ULogger.Log(0, "更新模块 --> 更新流程结束,当前版本:{0}", VerBrief?.PatchingInfo?.verCode);
                OnPatchCompleted(VerBrief?.PatchingInfo?.loadSequence, hashUpdate: true);
                break;
            case LocalCode.PKG_OUT_OF_DATE:
                UISync.OnPkgOutOfDate();
                break;
            case LocalCode.NEED_RESTART:
                UISync.OnUpdateNeedRestart();
                break;
            default:
                UISync.OnUpdateFaild(OnFailureAnswered);
                break;
        }
    }

    private static void OnFailureAnswered(bool userOp, bool allowEnterGame)
    {
        ULogger.Log(0, userOp ? "更新模块 --> 继续更新" : "更新模块 --> 放弃更新");
        if (userOp)
            DoRealPatcher();
        else if (allowEnterGame)
            StartWithInstalledFiles(hashUpdate: true);
    }
}

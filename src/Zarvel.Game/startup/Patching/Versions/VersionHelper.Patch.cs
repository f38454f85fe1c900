/*
 * Fetches the files that CheckPatcher listed in Brief and installs them together, so a successful
 * check has to come first. Patch downloads them into the cache folder batch by batch, and each
 * finished file is at once written to patching.json. Once all are there, Install moves the cache
 * into the patch folder and then puts the record in place. That order lets a later check tell from
 * the disk how far a run got.
 */
namespace Zarvel.FirmWare;

// Downloading and installing what the check found.
public static partial class VersionHelper
{
    /// <summary><see cref="LocalCode.NEED_RESTART"/> means that the patch is installed and changed a launcher file.</summary>
    public static void Patch(Action<LocalCode> callback)
    {
        ULogger.Log(0, "开始更新:{0}", Clock.RealSeconds);
        AsyncHelper.Waterfall(
            [
                done => OnlineAssetMgr.InitPatchVersion(Brief.LatestVersion, done),
                done => DownLoadDiffFiles(OnlineAssetMgr.OrderringAssets, done),
            ],
            code =>
            {
                ULogger.Log(0, "结束更新:{0}", Clock.RealSeconds);
                callback(code.Then(Install));
            }
        );
    }

    /// <summary>Downloads in batches. Excluded files are only recorded; a failure keeps what has arrived for the next run.</summary>
    public static void DownLoadDiffFiles(IEnumerable<string> excluded, Action<LocalCode> callback)
    {
        if (Brief.PatchingDiff.Count == 0)
        {
            Finish(LocalCode.SUCCESS);
            return;
        }

        var skipped = excluded.ToHashSet();
        // Chunk throws for a size below 1, hence the lower bound. Ten files with a setting of 4
        // make batches of 4, 4 and 2, run one after another.
        var batches = Brief
            .PatchingDiff.Select(file =>
                skipped.Contains(file.Key) ? SkipFile(file.Key, file.Value) : FetchFile(file.Key, file.Value)
            )
            .Chunk(Math.Max(1, ConnectionSetting.Instance.patcherParl))
            .Select(AsyncTask (batch) => done => AsyncHelper.Parallel(batch, done, forceAsync: false));
        AsyncHelper.Waterfall([.. batches], Finish);

        // Setting the version number last marks the download as complete; CalDiffVersionInfo
        // relies on it to tell a finished download from a partial one.
        void Finish(LocalCode code) =>
            callback(code.Then(() => Record(patching => patching.verCode = Brief.LatestVersion)));
    }

    public static void MoveCache2Patch()
    {
        var cache = ABundlePath.PatcherCacheFolder;
        if (!Directory.Exists(cache))
            return;
        foreach (var file in Directory.GetFiles(cache, "*", SearchOption.AllDirectories))
            PatchFiles.Move(file, Path.Combine(ABundlePath.PatcherFolder, Path.GetRelativePath(cache, file)));
        // Goes only after the last move, because a missing cache folder beside a complete record
        // tells the next check that just the record is left to install.
        PatchFiles.DeleteFolder(cache);
        ABundlePath.ForgetPatches();
    }

    /// <summary>Makes the record of the patch the installed one.</summary>
    public static void FinishPatch(string patchingFile, string currentFile)
    {
        PatchFiles.Move(patchingFile, currentFile);
        CurVersionNumber = Brief.CurVersion = Brief.LatestVersion;
        CurVersionName = Brief.CurVersionName = Brief.LatestVersionName;
        _installedAssets = null;
    }

    private static AsyncTask SkipFile(string path, PatchAssetInfo entry) =>
        done => TimerMgr.StartFrameTick(1, _ => done(PatchFiles.Try(() => RecordFile(path, entry))));

    private static AsyncTask FetchFile(string path, PatchAssetInfo entry) =>
        done =>
        {
            // Declared ahead so that the callback can remove the same delegate that is added
            // below; this counts on Download returning before it calls back.
            Func<int> progress = null!;
            progress = PatchFiles.Download(
                path,
                entry,
                ABundlePath.PatcherCacheFolder,
                code =>
                {
                    Brief.singleDownloadSizes.Remove(progress);
                    if (code == LocalCode.SUCCESS)
                        Brief.FinishDown(progress());
                    // A failed download is not recorded, so the next run lists the file again.
                    done(code.Then(() => RecordFile(path, entry)));
                }
            );
            Brief.singleDownloadSizes.Add(progress);
        };

    private static LocalCode RecordFile(string path, PatchAssetInfo entry) =>
        Record(patching => patching.assets[path] = new PatchAssetInfo(entry));

    private static LocalCode Record(Action<VersionInfo> progress)
    {
        progress(Brief.PatchingInfo!);
        File.WriteAllText(PatchingFile, Brief.PatchingInfo.ToJson());
        return LocalCode.SUCCESS;
    }

    private static LocalCode Install()
    {
        ULogger.Dbg(0, "开始将缓存迁移至资源目录:{0}", Clock.RealSeconds);
        MoveCache2Patch();
        FinishPatch(PatchingFile, CurrentFile);
        File.Delete(LatestFile);
        ULogger.Dbg(0, "迁移完成,当前版本名称:{0}", CurVersionName);
        return Brief.Restart ? LocalCode.NEED_RESTART : LocalCode.SUCCESS;
    }
}

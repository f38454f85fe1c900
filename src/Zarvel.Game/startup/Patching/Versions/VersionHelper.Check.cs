/*
 * Works out what the installed version lacks against the latest one and leaves the result in
 * Brief, which Patch works from. CheckPatcher reads the installed record, asks the check server,
 * fetches the records it needs and compares them file by file. On disk, current.json is the
 * installed version, latest.json the goal and patching.json the progress between them. A patch
 * counts as installed once patching.json has replaced current.json, so a check can also complete
 * an install that was cut short.
 */
namespace Zarvel.FirmWare;

// Finding out what has to be downloaded.
public static partial class VersionHelper
{
    /// <summary>Succeeds when there is a patch to install; <see cref="LocalCode.NO_PATCHER_VALID"/> means there is none.</summary>
    public static void CheckPatcher(Action<LocalCode, VersionBrief> callback)
    {
        ULogger.Log(0, "开始检查更新:{0}", Clock.RealSeconds);
        Brief = new VersionBrief();
        VersionInfo? installed = null;
        // The check reply has to come before either download, since it sets the DownRoot that both
        // addresses are built from, and the current version has to be known before its record can
        // be fetched.
        AsyncHelper.Waterfall(
            [
                done => done(PatchFiles.Try(ReadInstalled)),
                RequestPHPHasPatcher,
                FetchInstalledIfMissing,
                done => OnlineAssetMgr.InitPatchVersion(Brief.CurVersion, done),
                done => done(StopIfUpToDate(installed!)),
                FetchLatestAndCompare,
            ],
            code =>
            {
                ULogger.Dbg(0, "结束检查更新:时间{0}，code:{1}", Clock.RealSeconds, code);
                callback(code, Brief);
            }
        );

        LocalCode ReadInstalled()
        {
            installed = ReadUsableInstalledRecord();
            _installedAssets = null;
            CurVersionNumber = Brief.CurVersion = installed?.verCode ?? PkgVersionCode;
            return LocalCode.SUCCESS;
        }

        void FetchInstalledIfMissing(Action<LocalCode> done)
        {
            if (installed is not null)
                done(LocalCode.SUCCESS);
            else
                FetchRecord(
                    Brief.CurVersion,
                    CurrentFile,
                    "下载当前版本记录文件反序列化失败,文件内容:{0}",
                    record => installed = record,
                    done
                );
        }

        void FetchLatestAndCompare(Action<LocalCode> done)
        {
            VersionInfo? latest = null;
            FetchRecord(
                Brief.LatestVersion,
                LatestFile,
                "下载最新版本记录文件反序列化失败,文件内容:{0}",
                record => latest = record,
                code => done(code.Then(() => CalDiffVersionInfo(OnlineAssetMgr.OrderringAssets, installed!, latest!)))
            );
        }
    }

    /// <summary>Fills the brief with what is left to download, resuming an earlier run where one still applies.</summary>
    public static LocalCode CalDiffVersionInfo(IEnumerable<string> excluded, VersionInfo installed, VersionInfo latest)
    {
        var patching = Brief.PatchingInfo = ResumeOrBeginPatch();
        patching.loadSequence = latest.loadSequence;

        Dictionary<string, PatchAssetInfo> changedLaunchers = [];
        // Launcher files are compared with the installed record, not with the one in progress: a
        // resumed patch may already list a new launcher file as fetched, yet installing it still
        // needs a restart.
        GetDifferenceInStage(installed.assets, latest.assets, latest.launcher, changedLaunchers);
        Brief.Restart = changedLaunchers.Count > 0;

        Brief.PatchingDiff = [];
        // The progress record takes the latest version number only after its last file, so
        // equality means that nothing is left to fetch. If the cache folder still exists, Patch
        // has yet to move the files, and does so with an empty diff.
        var isAllFetched = patching.verCode == Brief.LatestVersion;
        if (!isAllFetched)
            GetDifferenceInStage(patching.assets, latest.assets, latest.assets.Keys, Brief.PatchingDiff);
        Brief.PatcherSize = AllFileSize(Brief.PatchingDiff, excluded);
        if (!isAllFetched || Directory.Exists(ABundlePath.PatcherCacheFolder))
            return LocalCode.SUCCESS;

        // An earlier run stopped between moving the files and installing their record.
        FinishPatch(PatchingFile, CurrentFile);
        return LocalCode.NO_PATCHER_VALID;
    }

    /// <summary>Adds to the result each of the paths that <paramref name="to"/> has anew or in another version.</summary>
    public static void GetDifferenceInStage(
        Dictionary<string, PatchAssetInfo> from,
        Dictionary<string, PatchAssetInfo> to,
        IEnumerable<string> paths,
        Dictionary<string, PatchAssetInfo> result
    )
    {
        foreach (var path in paths)
        {
            // A path missing from the older record compares as null and so counts as changed; one
            // missing from the newer record is passed over.
            if (to.TryGetValue(path, out var wanted) && from.GetValueOrDefault(path)?.version != wanted.version)
                result[path] = new PatchAssetInfo(wanted);
        }
    }

    public static uint AllFileSize(Dictionary<string, PatchAssetInfo> files, IEnumerable<string> excluded) =>
        (uint)files.ExceptBy(excluded, file => file.Key).Sum(file => (long)file.Value.size);

    private static VersionInfo? ReadUsableInstalledRecord()
    {
        if (!File.Exists(CurrentFile))
        {
            ULogger.Warn(0, "当前版本记录文件不存在:{0},准备下载底包版本记录文件", CurrentFile);
            return null;
        }
        if (VersionInfo.Read(CurrentFile) is not { } record)
        {
            ULogger.Warn(0, "当前版本文件损坏,无法反序列化,使用底包版本:{0}", CurrentFile);
            File.Delete(CurrentFile);
            return null;
        }
        if (record.verCode >= PkgVersionCode)
            return record;

        // Patched copies win over packaged ones, so patches older than the package would hide its
        // newer files. With a record at 120 and a package at 130 the whole folder goes, progress
        // record included, and the check starts from 130.
        ULogger.Warn(0, "当前版本{0}低于底包版本{1},删除Patcher目录并下载底包版本文件", record.verCode, PkgVersionCode);
        ABundlePath.ForgetPatches();
        PatchFiles.DeleteFolder(ABundlePath.PatcherFolder);
        return null;
    }

    private static void FetchRecord(
        uint version,
        string file,
        string unreadable,
        Action<VersionInfo> keep,
        Action<LocalCode> done
    )
    {
        HttpHelper.DownloadFile($"{DownRoot}/Versions/{version}.json", file, code => done(code.Then(Read)));

        LocalCode Read()
        {
            if (VersionInfo.Read(file) is not { } record)
                return Invalid(unreadable, File.ReadAllText(file));
            keep(record);
            return LocalCode.SUCCESS;
        }
    }

    private static LocalCode StopIfUpToDate(VersionInfo installed)
    {
        // Tests for a difference, not for a higher number: at version 7 with 6 named as the
        // latest, the check goes on.
        if (Brief.CurVersion != Brief.LatestVersion)
            return LocalCode.SUCCESS;
        ULogger.Log(0, "当前版本{0}与最新版本{1}相同,无需更新", Brief.CurVersion, Brief.LatestVersion);
        Brief.PatchingInfo = installed;
        return LocalCode.NO_PATCHER_VALID;
    }

    private static VersionInfo ResumeOrBeginPatch()
    {
        // With 5 installed and 7 now the latest, an unfinished record for 6 still says 5 and is
        // resumed, since the comparison goes by file versions. A finished one says 6, matches
        // neither and is dropped with its cache.
        if (
            VersionInfo.Read(PatchingFile) is { } earlier
            && (earlier.verCode == Brief.CurVersion || earlier.verCode == Brief.LatestVersion)
        )
            return earlier;

        PatchFiles.DeleteFolder(ABundlePath.PatcherCacheFolder);
        File.Copy(CurrentFile, PatchingFile, overwrite: true);
        return VersionInfo.Read(PatchingFile) ?? throw new IOException($"{PatchingFile} cannot be read back.");
    }
}

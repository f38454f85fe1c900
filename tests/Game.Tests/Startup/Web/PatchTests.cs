/*
 * Runs the patcher from the version check to the installed files, against a PatchRig that
 * publishes versions on a local server. Publish sets the latest version, and a test then calls
 * RunFlow for the whole flow with its questions, or Check and CheckAndPatch for the bare result
 * codes. RunFlow returns what the loading page heard, such as "optional, start v2", where v2 is
 * the load sequence of the published version. A published file contains its own path as text
 * unless bytes are given, so its size is the length of that path. Logged errors are collected with
 * TakeErrors where a failure is expected.
 */
namespace Zarvel.Tests;

public class PatchTests
{
    private const string Motto = "Data/motto.bytes";

    [Fact]
    public void APatchedBundleWinsOverThePackagedOneUntilANewerPackageDiscardsIt() =>
        Fresh.Run(() =>
        {
            using var rig = new PatchRig(PackageSaying("packaged"));
            using var next = new TempFolder();
            // A second package with another text is built on disk purely to get real bundle files,
            // which are then published under their relative paths as version 2.
            PackageSaying("patched").Write(next.Path);
            var files = Directory
                .GetFiles(next.PathOf(ABundlePath.BundleRelativeRoot), "*", SearchOption.AllDirectories)
                .ToDictionary(file => Path.GetRelativePath(next.Path, file), File.ReadAllBytes);
            // The rig has published version 1 without files, so there is nothing to ask about and
            // the packaged text is read.
            Assert.Equal("start v1", rig.RunFlow());
            Assert.Equal("packaged", ReadMotto(rig.Host));

            rig.PublishFiles(2, files);
            Assert.Equal("optional, start v2", rig.RunFlow());
            Assert.Equal("patched", ReadMotto(rig.Host));
            Assert.Equal(
                (2u, "new", true),
                (VersionHelper.CurVersionNumber, VersionHelper.CurVersionName, PackageWebConfig.Data!.showRate)
            );
            Assert.Equal(files.Values.Sum(bytes => bytes.Length), Patcher.VerBrief!.DownSize);
            // The download cache must be gone once its files have been moved into place.
            Assert.False(Directory.Exists(ABundlePath.PatcherCacheFolder));

            // The package now claims version 3, above the installed patch of version 2, so the
            // patched bundle has to give way to the packaged one.
            NativeMgr.Current = new NewerPackage();
            rig.Publish(3, []);
            Assert.Equal("start v3", rig.RunFlow());
            Assert.Equal("packaged", ReadMotto(rig.Host));
        });

    [Fact]
    public void TheFlowAsksOnlyAboutLargeUpdatesAndStopsForARestartOrAnOldPackage() =>
        Fresh.Run(() =>
        {
            using var rig = new PatchRig(new TestPackage { Package = { PatcherSizeThreshold = 5 } });
            rig.Publish(2, ["a"]);
            // File "a" is 1 byte, below the threshold of 5, so no question is asked; "launcher"
            // below is 8 bytes and does bring one up.
            Assert.Equal("start v2", rig.RunFlow());

            rig.Publish(3, ["launcher"], launcher: ["launcher"]);
            rig.Consent = LocalCode.CANCELED;
            // Declining still starts the game with the load sequence of version 3, but the file is
            // not installed.
            Assert.Equal("optional, start v3", rig.RunFlow());
            Assert.Null(PatchRig.Installed("launcher"));
            rig.Consent = LocalCode.SUCCESS;
            // The changed file is listed as part of the launcher, so the flow ends in a restart
            // instead of a start.
            Assert.Equal("optional, restart", rig.RunFlow());
            Assert.Equal(("a", "launcher"), (PatchRig.Installed("a"), PatchRig.Installed("launcher")));

            (string Reply, LocalCode Code)[] badReplies =
            [
                ("<html>", LocalCode.INVALID_JSON),
                ("{}", LocalCode.INVALID_JSON),
                ("""{"errcode":0}""", LocalCode.INVALID_JSON),
                ("""{"errcode":77}""", (LocalCode)77),
            ];
            // An unreadable or incomplete reply gives INVALID_JSON, while a non-zero errcode is
            // passed on as the result code itself. Each logs one error.
            foreach (var (reply, code) in badReplies)
            {
                rig.Reply(reply);
                Assert.Equal(code, rig.Check());
                Assert.Single(rig.Host.TakeErrors());
            }
            // The server still replies with errcode 77. The page asks for another try after the
            // first failure and gives up after the second, and the start then gets no load
            // sequence.
            Assert.Equal("failed, failed, start as installed", rig.RunFlow());
            // Patches are offered from version 2 upwards and this package is version 1, so it is
            // too old to be patched.
            rig.Reply("""{"errcode":0,"exten":"","patchFrom":2}""");
            Assert.Equal("out of date", rig.RunFlow());
            rig.Host.TakeErrors();
        });

    [Fact]
    public void AFileOfTheWrongSizeFailsThePatchWhichLaterResumesWithWhatIsMissing() =>
        Fresh.Run(() =>
        {
            // Two downloads run at a time, which decides how far the list gets before the bad file
            // stops it.
            using var rig = new PatchRig(new TestPackage { Connection = { patcherParl = 2 } });
            string[] files = ["a", "deep/b #1", "c", "d", "e"];
            rig.Publish(2, files);
            // The version record says 1 byte for "d" and the server now sends 8.
            rig.Server.Serve("/2/d", "too long");
            Assert.Equal(LocalCode.NET_FAILED, rig.CheckAndPatch());
            Assert.Single(rig.Host.TakeErrors());
            // Even the files that arrived whole are not installed, because a patch moves into
            // place as a whole or not at all.
            Assert.All(files, path => Assert.Null(PatchRig.Installed(path)));
            Assert.Equal(0, rig.Server.CountOf("/2/e"));

            // Publishing again puts the right content back at /2/d.
            rig.Publish(2, files);
            Assert.Equal(LocalCode.SUCCESS, rig.Check());
            // The three files fetched before the failure were kept, so the new check leaves just
            // the other two to download.
            Assert.Equal(["d", "e"], VersionHelper.Brief.PatchingDiff.Keys);

            // This run stops when all is fetched and nothing is moved yet.
            Assert.Equal(LocalCode.SUCCESS, rig.Host.Await(done => VersionHelper.DownLoadDiffFiles([], done)));
            // The question comes although no bytes are left to fetch, and the run has only to move
            // the files into place.
            Assert.Equal("optional, start v2", rig.RunFlow());
            Assert.Equal(0u, VersionHelper.Brief.PatcherSize);

            // With nothing left to download, the loading page shows no bar instead of dividing by nothing.
            var page = new UIPatcherView();
            page.OnStageChange(Patcher.Stage.UpdateSource);
            Assert.True(page.GetProgressBar() < 0);
            Assert.Equal(files, files.Select(PatchRig.Installed));
            // Over the failed run and both later ones, "a" was downloaded once.
            Assert.Equal(1, rig.Server.CountOf("/2/a"));
            Assert.Equal(LocalCode.NO_PATCHER_VALID, rig.Check());
        });

    [Fact]
    public void PathsThatLeaveThePatchFolderAreRefusedBeforeAnyFileIsFetched() =>
        Fresh.Run(() =>
        {
            using var rig = new PatchRig();
            // The paths climb out directly, climb out after entering a folder, start at the root,
            // use a backslash or name a drive.
            foreach (var path in new[] { "../escaped", "a/../../escaped", "/rooted", @"..\escaped", "C:/rooted" })
            {
                rig.Publish(2, ["harmless", path]);
                Assert.Equal(LocalCode.INVALID_JSON, rig.CheckAndPatch());
                Assert.Single(rig.Host.TakeErrors());
            }
            // Here the patch's own files are harmless, and the bad path is in the list of online
            // assets, which has to be checked as well.
            rig.Publish(2, ["harmless"], online: ["../escaped"]);
            Assert.Equal(LocalCode.INVALID_JSON, rig.CheckAndPatch());
            // The harmless file was part of every version published above, so a count of zero
            // shows that the check of paths comes before the first download.
            Assert.Equal(0, rig.Server.CountOf("/2/harmless"));
        });

    [Fact]
    public void OnlineAssetsAreLeftOutOfThePatchAndFetchedInOrderAfterPriorityRequests() =>
        Fresh.Run(() =>
        {
            // With one online download at a time, the order of the requests can be observed.
            using var rig = new PatchRig(new TestPackage { Connection = { onlineMaxParlDown = 1 } });
            var urgent = $"{ABundlePath.BundleRelativeRoot}/urgent";
            string[] online = ["a", "b", urgent];
            rig.Publish(1, online, online: online);
            rig.Publish(2, [.. online, "now"], online: online);
            Assert.Equal(LocalCode.SUCCESS, rig.CheckAndPatch());
            // Of the four new files only "now" counts, with its 3 bytes; the online assets are
            // left for later.
            Assert.Equal(3u, VersionHelper.Brief.PatcherSize);
            // The list is worked from its end, so "a" is due first and "b" after it, as the
            // requests below confirm.
            Assert.Equal([urgent, "b", "a"], OnlineAssetMgr.OrderringAssets);

            List<string> faults = [];
            OnlineAssetMgr.OnAssetFault += faults.Add;
            // Forestall takes the name within the bundle folder, without the root that the
            // published path has. It fetches at once, before the queue has been started.
            var (request, unknown) = (OnlineAssetMgr.Forestall("urgent"), OnlineAssetMgr.Forestall("unknown"));
            rig.Host.RunUntil(() => unknown.finish);
            Assert.Equal((LocalCode.SUCCESS, LocalCode.INVALID_RES_NAME), (request.code, unknown.code));
            Assert.Equal([urgent], faults);
            Assert.Null(PatchRig.Installed("a"));

            // An empty answer does not match the recorded size of 1 byte, so "a" keeps failing.
            rig.Server.Serve("/2/a", "");
            OnlineAssetMgr.Start();
            // More requests than one download's tries show that "a" was taken up again after
            // failing, and "b" has not overtaken it meanwhile.
            rig.Host.RunUntil(() => rig.Server.CountOf("/2/a") > HttpHelper.DownloadRetryCount);
            Assert.Equal(0, rig.Server.CountOf("/2/b"));
            rig.Server.Serve("/2/a", "a");
            rig.Host.RunUntil(() => OnlineAssetMgr.DownloadedAssetsCount == online.Length);
            Assert.Equal(online, online.Select(PatchRig.Installed));
            // The urgent file was installed by its own request, and the queue did not fetch it a
            // second time.
            Assert.Equal((0, 1), (OnlineAssetMgr.WaitingSize, rig.Server.CountOf($"/2/{urgent}")));
            rig.Host.TakeErrors();
        });

    [Fact]
    public void TheRealBootInstallsAPatchBehindTheLoadingPageAndStartsTheGame() =>
        Fresh.Run(() =>
        {
            using var rig = new PatchRig(GameServices.Start());
            rig.Publish(2, ["a"]);
            GameServices.LoadFirstScene(withLoadingPage: true);
            // The boot's own arguments are ignored and the wait ends with a fixed SUCCESS, so the
            // proof is in the installed file checked next.
            rig.Host.Await(done => FirmWare.Entry.Start((_, _) => done(LocalCode.SUCCESS)));
            Assert.Equal("a", PatchRig.Installed("a"));
            Assert.Equal(LocalCode.SUCCESS, rig.Host.Await(LanguageData.Init));
        });

    private static TestPackage PackageSaying(string text) =>
        new TestPackage().Add(Motto, new TextAsset { Text = text });

    private static string ReadMotto(HeadlessHost host)
    {
        var text = host.Load<TextAsset>(Motto).Text;
        // Without the release, the next read could get the asset still held in memory instead of
        // the one from the current bundle.
        LoaderMgr.ReleaseAsset(Motto);
        return text;
    }

    private sealed class NewerPackage : NativeImpl
    {
        public override uint GetAppVersion() => 3;
    }
}

/*
 * Exercises the loader's queues: the order of service, the limit per channel, holding back on slow
 * frames, cancelling, timeouts and failures. A TestLoad puts in one request and collects the codes
 * it is answered with, so a list of exactly one code also proves that no request is answered
 * twice. Queued work moves only as the host runs frames, and the tests use that to look at the
 * state between request and answer. Limits, queues and bundle tables are static, which is why each
 * test body runs inside Fresh.Run.
 */
using static Zarvel.FirmWare.LoaderMgr;
using Channel = Zarvel.FirmWare.LoaderMgr.Channel;

namespace Zarvel.Tests;

public class LoaderQueueTests
{
    [Fact]
    public void LoadsAreServedByChannelThenPriorityWithinTheChannelsLimit() =>
        Fresh.Run(() =>
        {
            using var host = Texts("a", "b", "c", "d", "e", "f").Start();
            List<string> order = [];
            TestLoad Load(string path, Channel channel, Priority priority) =>
                new(path, channel, priority, then: () => order.Add(path));

            Load("a", Channel.UI, Priority.UI);
            Load("b", Channel.UI, Priority.UI);
            Load("c", Channel.UI, Priority.HIGHT_PRIORITY);
            Load("d", Channel.Generic, Priority.EFFECT);
            // Nothing is served within the call that asks for it, so all four requests are queued
            // before the first is chosen.
            Assert.Empty(order);
            host.Run(0.2f);
            // Generic is served before UI, so "d" comes first though it was asked for last. Within
            // UI the higher priority puts "c" ahead, and "a" and "b", being equal, keep the order
            // of asking.
            Assert.Equal(["d", "c", "a", "b"], order);

            // A loaded asset is answered at once, with no frame run in between, and so is an empty
            // path.
            Assert.Equal([LocalCode.SUCCESS], new TestLoad("a").Codes);
            Assert.Equal([LocalCode.PATH_NOT_FOUND], new TestLoad("").Codes);

            SetParallelLimit(1, Channel.Sound);
            var first = Load("e", Channel.Sound, Priority.MUSIC);
            var second = Load("f", Channel.Sound, Priority.MUSIC);
            host.RunUntil(() => first.Asset is not null);
            // With a limit of 1, the bundle of "f" may not even be opened until "e" has been
            // delivered.
            Assert.DoesNotContain("f", ABundleLoader.ABundleHolder.Caches.Keys);
            host.RunUntil(() => second.Asset is not null);
        });

    [Fact]
    public void LongFramesHoldLoadsBackButNeverForEver() =>
        Fresh.Run(() =>
        {
            var package = Texts("a");
            package.Debug.frameTimeout = 0.015f;
            using var host = package.Start();
            // The timeout of 0.015 lies between the two frame lengths: ten frames of 0.01 pass as
            // quick, those of 0.03 count as long.
            host.FrameSeconds = 0.01f;
            host.Step(10);
            host.FrameSeconds = 0.03f;
            host.Step();

            var load = new TestLoad("a");
            host.Run(0.2f);
            // After 0.2 seconds of long frames no bundle is open; after 0.5 in all the load is
            // done, so the holding back has an end.
            Assert.Empty(ABundleLoader.ABundleHolder.Caches);
            host.Run(0.3f);
            Assert.NotNull(load.Asset);
        });

    [Fact]
    public void ACancelledLoadGivesBackItsReferenceButNoBundle() =>
        Fresh.Run(() =>
        {
            using var host = new TestPackage()
                .Add("used", new TextAsset(), "shared")
                .Add("other", new TextAsset(), "shared")
                .Start();
            host.Load<TextAsset>("used");

            // Repeated because a leak of one reference per cancelled load would add up: the asset
            // must be back at 0 and the bundle at 1, held by "used" alone.
            for (var i = 0; i < 3; i++)
            {
                var load = new TestLoad("other");
                ClearLoadingQueue(null, Channel.UI);
                Assert.Equal([LocalCode.CANCELED], load.Codes);
            }
            Assert.Equal(0ul, AssetInfos["other"].reference);
            Assert.Equal(1u, ABundleLoader.ABundleHolder.Caches["shared"].RefCount);

            // An answer given during the walk may clear the very queue that is being walked.
            var spared = new TestLoad("other", priority: Priority.LOW_PRIORITY);
            // The flags are indexed by priority, and true means that the queue of that priority is
            // left alone.
            bool[] excluded = [.. Enumerable.Range(0, 8).Select(priority => priority == (int)Priority.LOW_PRIORITY)];
            // A timeout of 0 makes this request expire in the first walk. Its callback then clears
            // the queue, which cancels "behind" but not "spared".
            var late = new TestLoad("other", timeout: 0, then: () => ClearLoadingQueue(excluded, Channel.UI));
            var behind = new TestLoad("other");
            host.Run(0.2f);
            Assert.Equal([LocalCode.TIMEOUT], late.Codes);
            Assert.Equal([LocalCode.CANCELED], behind.Codes);
            Assert.Equal([LocalCode.SUCCESS], spared.Codes);
        });

    [Fact]
    public void EveryFailureIsAnsweredOnceAndFreesItsPlace() =>
        Fresh.Run(() =>
        {
            using var host = Texts("gone", "wrong.scene", "a").Start();
            // The lookup still names this bundle but its file is gone, so the load fails on
            // opening, with FAILED and not PATH_NOT_FOUND.
            File.Delete(ABundlePath.GetAbsoluteUrl("gone", ABundlePath.BundleRelativeRoot));
            TestLoad[] loads = [new("unknown"), new("gone"), new("unknown", from: AssetFrom.Resource)];
            host.Run(0.3f);
            Assert.Equal(
                [LocalCode.PATH_NOT_FOUND, LocalCode.FAILED, LocalCode.INVALID_RES_NAME],
                loads.SelectMany(load => load.Codes)
            );
            // The path ends in .scene but holds a text, and whichever source is asked must answer
            // FAILED.
            foreach (var from in Enum.GetValues<AssetFrom>())
                Assert.Equal(LocalCode.FAILED, host.Await(done => LoadSceneAsync("wrong.scene", from, false, done)));

            // Without a manifest the lookup itself throws.
            RefreshBundleMeta();
            File.Delete(ABundlePath.GetAbsoluteUrl(BundleIndexFiles.ManifestBundle, ABundlePath.BundleRelativeRoot));
            var thrown = new TestLoad("a");
            host.Run(0.2f);
            Assert.Equal([LocalCode.FAILED], thrown.Codes);
            // A failed load that kept its place would use up the channel's limit for good, so each
            // running count must be back at zero.
            Assert.All(LoaderMgr.Parallel, running => Assert.Equal(0, running));
            Assert.Contains(host.TakeErrors(), error => error.Contains("Main AssetBundles加载失败,File.Exists:False"));
        });

    /// <summary>
    /// Each text holds its own path.
    /// </summary>
    private static TestPackage Texts(params string[] paths) =>
        paths.Aggregate(new TestPackage(), (package, path) => package.Add(path, new TextAsset { Text = path }));
}

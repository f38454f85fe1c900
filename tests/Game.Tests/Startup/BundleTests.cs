using static Zarvel.FirmWare.LoaderMgr;
using static Zarvel.FirmWare.LoaderMgr.ABundleLoader;

namespace Zarvel.Tests;

public class BundleTests
{
    private const string Desk = "Model/Desk.prefab";

    [Fact]
    public void TheLastInstanceGivesBackItsTemplateAndTheBundleGoesAfterThat() =>
        Fresh.Run(() =>
        {
            var model = new Model3D();
            using var host = new TestPackage()
                .Add("Model/Desk.asset", model, "models")
                .AddTemplate(Desk, root => root.Add<SpriteRenderer>().Model = model, "desks")
                .Start();
            var template = host.Load<SceneObject>(Desk);
            Assert.Same(host.Load<Model3D>("Model/Desk.asset"), template.Get<SpriteRenderer>()!.Model);
            Assert.Equal(2u, ABundleHolder.Caches["models"].RefCount);

            var room = new SceneObject("Room");
            var (first, _) = (InstanceSync(template, room), InstanceSync(template, room));
            host.Step();
            DestorySync(first);
            host.Step();
            Assert.Equal(1ul, AssetInfos[Desk].insRefence);
            Assert.Contains(Desk, LoaderCaches.Keys);

            room.Destroy();
            host.Step();
            LoaderMgr.ReleaseAsset(Desk);
            Assert.DoesNotContain(Desk, LoaderCaches.Keys);
            Assert.Equal(0u, ABundleHolder.Caches["desks"].RefCount);

            ABundleHolder.Caches["desks"].Release();
            Assert.Equal("引用数输出(AssetBundle):\nmodels : 1\n\n其中内存常驻列表:\n", PrintAssetRefCount(0));
        });

    [Fact]
    public void BatchesScenesAndShadersComeOutOfTheirBundles() =>
        Fresh.Run(() =>
        {
            var scene = new SceneAsset();
            using (Template.Authoring())
                scene.Roots.Add(new SceneObject("Street"));
            using var host = new TestPackage()
                .Add("Data/a.txt", new TextAsset { Text = "a" }, "data")
                .Add("Data/b.txt", new TextAsset { Text = "b" }, "elsewhere")
                .Add("Scenes/Town.scene", scene)
                .Start();

            EngineObject?[]? assets = null;
            string[] paths = ["Data/a.txt", "Data/b.txt"];
            LoaderMgr.LoadAsync(paths, AssetFrom.Bundle, default, default, false, (_, loaded) => assets = loaded);
            host.RunUntil(() => assets is not null);
            Assert.Equal(["a", null], assets!.Select(asset => (asset as TextAsset)?.Text));

            host.Await(done => LoaderMgr.LoadSceneAsync("Scenes/Town.scene", AssetFrom.Bundle, false, done));
            Assert.NotNull(SceneObject.FindActive("Street"));

            Assert.Equal(LocalCode.SUCCESS, host.Await(LoaderMgr.PreloadShaderBundle));
            Assert.Same(Shader.Standard, FindShader(Shader.Standard.Name));

            StartPrewarm(["Data/b.txt"]);
            host.Run(0.2f);
            ClearBundleCache();
            Assert.Equal(["elsewhere", BundleIndexFiles.ShaderBundleName], ABundleHolder.Caches.Keys.Order());
        });

    [Fact]
    public void APatchedFileWinsAndAnUnreadableLookupFallsBackOnItsBsonForm() =>
        Fresh.Run(() =>
        {
            var package = new TestPackage().Add(ConnectionSetting.BsonPath, Bson(new { patcherParl = 1 }), "settings");
            package.Loading._loadSetting = AssetFrom.Bundle;
            using var host = package.Start();

            var patch = new PackageWriter();
            var assetMap = new Dictionary<string, string> { [ConnectionSetting.BsonPath.ToLower()] = "settings" };
            patch.Add("settings", Path.GetFileName(ConnectionSetting.BsonPath), Bson(new { patcherParl = 2 }));
            patch.Add(BundleIndexFiles.LookupBundle, BundleIndexFiles.Lookup, new Asset2BundleSc());
            patch.Add(BundleIndexFiles.LookupBundle, BundleIndexFiles.AssetMapBson, Bson(assetMap));
            patch.Add(BundleIndexFiles.LookupBundle, BundleIndexFiles.BundleMapBson, Bson(new { }));
            patch.Write(ABundlePath.PatcherFolder, ABundlePath.BundleRelativeRoot);

            RefreshBundleMeta();
            Assert.Equal(LocalCode.SUCCESS, host.Await(Init));
            Assert.Single(host.TakeErrors());
            Assert.Equal(2, ConnectionSetting.Instance.patcherParl);
            Assert.Equal(10, ConnectionSetting.Instance.HttpDownloadTimeout);
        });

    [Fact]
    public void FilesAreReadInALaterFrameAndAMissingOneDeliversNothing() =>
        Fresh.Run(() =>
        {
            using var host = new TestPackage().Start();
            var path = Path.Combine(App.DataFolder, "beep.wav");
            byte[] format = [16, 0, 0, 0, 1, 0, 1, 0, 0x40, 0x1F, 0, 0, 0x80, 0x3E, 0, 0, 2, 0, 16, 0];
            byte[] wave = [.. "RIFF....WAVEfmt "u8, .. format, .. "data"u8, 0x80, 0x3E, 0, 0, .. new byte[16000]];
            File.WriteAllBytes(path, wave);

            byte[]? whole = null;
            byte[]? missing = [];
            SoundClip? sound = null;
            FileLoader.ReadFileAsync(path, (byte[] bytes) => whole = bytes);
            FileLoader.ReadFileAsync(path, (SoundClip? clip) => sound = clip);
            FileLoader.ReadBufferAsync(path + ".none", bytes => missing = bytes);
            Assert.Null(sound);
            host.FrameEnded += () => Thread.Sleep(1);
            host.RunUntil(() => whole is not null && sound is not null && missing is null);
            Assert.Equal(wave, whole);
            Assert.Equal(1, sound!.Length);
        });

    private static TextAsset Bson(object document) => new() { Bytes = BsonDocument.Write(document) };
}

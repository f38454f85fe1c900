/*
 * Loads assets, scenes, shaders and loose files through the loader, from bundles that a
 * TestPackage builds out of in-memory assets, and checks what is kept, freed or replaced. Every
 * test runs inside Fresh.Run and starts a host; most loads finish only in later frames, so a test
 * moves the host on with Step, Run, RunUntil or Await before it looks at a result. The static
 * tables AssetInfos, LoaderCaches and ABundleHolder.Caches are read directly, so an extra load or
 * release earlier in a test shifts the counts asserted after it.
 */
using SkiaSharp;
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
            // Model and template go into separate bundles on purpose: "desks" then needs "models",
            // which is what the counts below follow.
            using var host = new TestPackage()
                .Add("Model/Desk.asset", model, "models")
                .AddTemplate(Desk, root => root.Add<SpriteRenderer>().Model = model, "desks")
                .Start();
            var template = host.Load<SceneObject>(Desk);
            Assert.Same(host.Load<Model3D>("Model/Desk.asset"), template.Get<SpriteRenderer>()!.Model);
            // One reference comes from loading the model directly, the other from the "desks"
            // bundle that depends on it.
            Assert.Equal(2u, ABundleHolder.Caches["models"].RefCount);

            var room = new SceneObject("Room");
            var (first, _) = (InstanceSync(template, room), InstanceSync(template, room));
            host.Step();
            // Two instances less one leaves a count of 1, so the template stays cached. The second
            // goes with its parent when the room is destroyed.
            DestorySync(first);
            host.Step();
            Assert.Equal(1ul, AssetInfos[Desk].insRefence);
            Assert.Contains(Desk, LoaderCaches.Keys);

            room.Destroy();
            host.Step();
            // Gives back the reference that host.Load took. It comes after the last instance has
            // gone, so nothing is left to keep the template cached.
            LoaderMgr.ReleaseAsset(Desk);
            Assert.DoesNotContain(Desk, LoaderCaches.Keys);
            // The count is 0 yet the holder is still in the table, or the indexer would throw. An
            // unused bundle waits for the explicit Release below.
            Assert.Equal(0u, ABundleHolder.Caches["desks"].RefCount);

            ABundleHolder.Caches["desks"].Release();
            // With "desks" gone its hold on "models" is gone too, so the count drops from 2 to 1,
            // the direct load of the model.
            Assert.Equal("引用数输出(AssetBundle):\nmodels : 1\n\n其中内存常驻列表:\n", PrintAssetRefCount(0));
        });

    [Fact]
    public void AReleasedAssetFreesThePixelsOfItsPicturesButNotOfThoseStillInUse() =>
        Fresh.Run(() =>
        {
            const string Panel = "UI/View/Panel.prefab",
                Badge = "UI/View/Badge.prefab";
            // This sprite is used by both Panel and Badge, while the other two pictures belong to
            // Panel alone.
            var shared = Sprite.FromSvg("Shared", Square);
            var own = Sprite.FromSvg("Own", Square);
            var photo = Texture.FromPixels("Photo", 2, 2, new byte[2 * 2 * 4]);
            using var host = new TestPackage()
                .Add("UI/Atlas/Shared.sprite", shared, "pictures")
                .Add("UI/Atlas/Own.sprite", own, "pictures")
                .Add("UI/Texture/Photo.png", photo, "pictures")
                .AddTemplate(
                    Panel,
                    root =>
                    {
                        new SceneObject("Shared", root).Add<Image>().Sprite = shared;
                        new SceneObject("Own", root).Add<Image>().Sprite = own;
                        new SceneObject("Photo", root).Add<RawImage>().Texture = photo;
                    }
                )
                .AddTemplate(Badge, root => root.Add<Image>().Sprite = shared)
                .Start();
            var panel = host.Load<SceneObject>(Panel);
            host.Load<SceneObject>(Badge);
            // The children come in the order they were added: Shared, Own, Photo. The flags
            // asserted below rely on that order.
            var pictures = panel.Children.Select(Picture).ToArray();
            var drawn = pictures.Select(picture => picture.Rasterise(8, 8)!).ToArray();

            LoaderMgr.ReleaseAsset(Panel);
            Assert.Equal([false, true, true], drawn.Select(IsFreed));
            // The same image object returned at the same size shows that the shared picture was
            // kept, not quietly made again.
            Assert.Same(drawn[0], pictures[0].Rasterise(8, 8));
            // A freed picture that is drawn once more is made again.
            Assert.Equal([false, false, false], pictures.Select(picture => IsFreed(picture.Rasterise(8, 8)!)));

            // Badge was the last user of the shared sprite, so now its pixels go as well.
            LoaderMgr.ReleaseAsset(Badge);
            Assert.True(IsFreed(drawn[0]));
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

            // Prewarming opens "elsewhere", so that bundle and the shader bundle outlive the
            // clearing, whereas "data" and the scene's bundle are dropped.
            StartPrewarm(["Data/b.txt"]);
            host.Run(0.2f);
            ClearBundleCache();
            Assert.Equal(["elsewhere", BundleIndexFiles.ShaderBundleName], ABundleHolder.Caches.Keys.Order());
        });

    [Fact]
    public void APatchedFileWinsAndAnUnreadableLookupFallsBackOnItsBsonForm() =>
        Fresh.Run(() =>
        {
            // The package itself says 1 and the patch written below says 2, so the value read at
            // the end tells which file was used.
            var package = new TestPackage().Add(ConnectionSetting.BsonPath, Bson(new { patcherParl = 1 }), "settings");
            package.Loading._loadSetting = AssetFrom.Bundle;
            using var host = package.Start();

            var patch = new PackageWriter();
            // The map is keyed by the lower-case path, so the key has to be lowered here to be
            // found.
            var assetMap = new Dictionary<string, string> { [ConnectionSetting.BsonPath.ToLower()] = "settings" };
            patch.Add("settings", Path.GetFileName(ConnectionSetting.BsonPath), Bson(new { patcherParl = 2 }));
            // An empty lookup object is what cannot be read. The two BSON maps beside it in the
            // same bundle hold the same knowledge, and the loader must turn to them.
            patch.Add(BundleIndexFiles.LookupBundle, BundleIndexFiles.Lookup, new Asset2BundleSc());
            patch.Add(BundleIndexFiles.LookupBundle, BundleIndexFiles.AssetMapBson, Bson(assetMap));
            patch.Add(BundleIndexFiles.LookupBundle, BundleIndexFiles.BundleMapBson, Bson(new { }));
            patch.Write(ABundlePath.PatcherFolder, ABundlePath.BundleRelativeRoot);

            // The host started before the patch existed, so the bundle tables must be dropped
            // before Init can read the patched ones.
            RefreshBundleMeta();
            Assert.Equal(LocalCode.SUCCESS, host.Await(Init));
            // The failed lookup is reported as exactly one error, although Init still succeeds.
            Assert.Single(host.TakeErrors());
            Assert.Equal(2, ConnectionSetting.Instance.patcherParl);
            // Neither document names this setting, so 10 has to come from the setting's own
            // default.
            Assert.Equal(10, ConnectionSetting.Instance.HttpDownloadTimeout);
        });

    [Fact]
    public void FilesAreReadInALaterFrameAndAMissingOneDeliversNothing() =>
        Fresh.Run(() =>
        {
            using var host = new TestPackage().Start();
            var path = Path.Combine(App.DataFolder, "beep.wav");
            byte[] format = [16, 0, 0, 0, 1, 0, 1, 0, 0x40, 0x1F, 0, 0, 0x80, 0x3E, 0, 0, 2, 0, 16, 0];
            // The dots fill the size field of the RIFF header with no true size. The data chunk
            // gives its length low byte first: 0x80, 0x3E is 0x3E80, the 16000 bytes that follow.
            byte[] wave = [.. "RIFF....WAVEfmt "u8, .. format, .. "data"u8, 0x80, 0x3E, 0, 0, .. new byte[16000]];
            File.WriteAllBytes(path, wave);

            byte[]? whole = null;
            // Starts as an empty array so that null can only have come from the callback.
            byte[]? missing = [];
            SoundClip? sound = null;
            FileLoader.ReadFileAsync(path, (byte[] bytes) => whole = bytes);
            FileLoader.ReadFileAsync(path, (SoundClip? clip) => sound = clip);
            FileLoader.ReadBufferAsync(path + ".none", bytes => missing = bytes);
            Assert.Null(sound);
            // Frames run faster than the disk may answer, so a short sleep in each gives the reads
            // real time to finish.
            host.FrameEnded += () => Thread.Sleep(1);
            host.RunUntil(() => whole is not null && sound is not null && missing is null);
            Assert.Equal(wave, whole);
            Assert.Equal(1, sound!.Length);
        });

    private const string Square =
        "<svg xmlns='http://www.w3.org/2000/svg' width='8' height='8'><rect width='8' height='8' fill='#f80'/></svg>";

    /// <summary>
    /// A RawImage holds its texture directly and an Image holds it through a sprite. An object with
    /// neither fails here.
    /// </summary>
    private static Texture Picture(SceneObject shown) =>
        shown.Get<RawImage>()?.Texture ?? shown.Get<Image>()!.Sprite!.Texture!;

    /// <summary>
    /// SkiaSharp sets the handle to zero when an image is disposed, so this can be asked of a freed
    /// image without touching its pixels.
    /// </summary>
    private static bool IsFreed(SKImage image) => image.Handle == IntPtr.Zero;

    private static TextAsset Bson(object document) => new() { Bytes = BsonDocument.Write(document) };
}

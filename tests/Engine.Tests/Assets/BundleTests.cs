/*
 * Checks that what PackageWriter puts into bundles comes back whole through Bundle and Scenes.
 * Most tests call WritePackage, which fills a temporary folder with a small package, then start a
 * HeadlessHost and open bundles by path. The tests cover references within and between bundles,
 * loads that finish in a later frame, damaged files, memory held for assets, and bundles that
 * depend on each other. Authoring objects are made inside a Template.Authoring scope, before the
 * host that reads the package is started.
 */
using System.Runtime.CompilerServices;

namespace Zarvel.Tests;

public sealed class BundleTests : IDisposable
{
    private readonly string _package = Directory.CreateTempSubdirectory("floor-").FullName;

    public void Dispose() => Directory.Delete(_package, recursive: true);

    [Fact]
    public void ATemplateSurvivesTheBundleAndItsClonesPointIntoThemselves()
    {
        var manifest = WritePackage();
        using var host = new HeadlessHost(new() { PackageFolder = _package });
        // The desk in "things" refers to the label in "texts", and that reference alone makes the
        // dependency.
        Assert.Equal(["texts"], manifest.AllDependencies("things"));
        // Opened here so that the label the clone points to can be compared with this bundle's own
        // instance.
        var texts = Open("texts")!;

        // The asset was added as "Desk.prefab", so this also shows that names are found whatever
        // their case.
        var clone = Open("things")!.Load<SceneObject>("DESK.prefab")!.Clone();

        var wiring = clone.Get<Wiring>()!;
        Assert.Same(clone.Find("Lamp"), wiring.Target);
        Assert.Same(texts.Load<TextAsset>("label.txt"), wiring.Label);
        // The key was written as "night"; finding "Night" shows that the dictionary's case-blind
        // comparer survived as well as its entries.
        Assert.True(wiring.Settings["Night"] is { Name: "dim", Level: 0.5f });
        Assert.Equal([1, 2], wiring.Settings["night"].Steps);
        // The desk stands at the origin, so the lamp's world position equals the local one it was
        // given.
        Assert.Equal((new Vector3(1, 2, 3), false), (wiring.Target!.Position, wiring.Target.Active));
        Assert.True(wiring.SawTargetWhenCreated);
        Assert.NotSame(wiring.Settings, clone.Clone().Get<Wiring>()!.Settings);
    }

    [Fact]
    public void LoadsFinishInOrderInALaterFrame()
    {
        WritePackage();
        using var host = new HeadlessHost(new() { PackageFolder = _package });
        var bundle = Bundle.OpenAsync(Path.Combine(_package, "texts"));
        var scene = Scenes.LoadAsync("Scenes/Lobby.scene");
        var missing = Scenes.LoadAsync("Cellar");
        var absent = Bundle.OpenAsync(Path.Combine(_package, "absent"));
        // Nothing may finish inside the call that starts it; the single step below completes all
        // four loads, the failed ones included.
        Assert.False(bundle.IsDone);

        host.Step();

        Assert.True(bundle.Result is not null && scene.Result && missing is { IsDone: true, Result: false });
        Assert.True(absent is { IsDone: true, Result: null });
        Assert.NotNull(SceneObject.FindActive("Door"));
        // The scene was loaded as "Scenes/Lobby.scene" and is unloaded as "lobby", so both
        // spellings must lead to the same scene. The door is looked for only after another step.
        Scenes.Unload("lobby");
        host.Step();
        Assert.Null(SceneObject.FindActive("Door"));
    }

    [Fact]
    public void ADamagedBundleIsNoneOrStillRight()
    {
        WritePackage();
        using var host = new HeadlessHost();
        var whole = File.ReadAllBytes(Path.Combine(_package, "texts"));
        Assert.Null(Open("absent"));

        // Takes each byte position in turn. At i = 0 the cut file is empty, and at the last i it
        // lacks just one byte, so the whole file is never among the cut ones.
        for (var i = 0; i < whole.Length; i++)
        {
            File.WriteAllBytes(Path.Combine(_package, "cut"), whole[..i]);
            // The same file with all eight bits of byte i inverted and its length unchanged.
            File.WriteAllBytes(
                Path.Combine(_package, "flipped"),
                [.. whole[..i], (byte)~whole[i], .. whole[(i + 1)..]]
            );
            Assert.Null(Open("cut"));
            // A flipped byte may make the bundle or the label unavailable, which passes; what must
            // not happen is a label with other text.
            if (Open("flipped")?.Load<TextAsset>("label.txt") is { } label)
                Assert.Equal("Desk", label.Text);
        }
    }

    [Fact]
    public void AnAssetOnceReadLeavesItsBytesToTheFileAndIsReadFromThereAgain()
    {
        WritePackage();
        using var host = new HeadlessHost(new() { PackageFolder = _package });
        var texts = Open("texts")!;
        // The second read has to go back to the file, as the first one's asset was unloaded and
        // collected in between.
        Assert.Equal("Desk", ReadAndLetGo(texts));
        Assert.Equal("Desk", ReadAndLetGo(texts));

        // A file that no longer holds the same bytes gives nothing, rather than something else.
        var file = Path.Combine(_package, "texts");
        var whole = File.ReadAllBytes(file);
        File.WriteAllBytes(file, whole[..(whole.Length / 2)]);
        Assert.Null(ReadAndLetGo(texts));
        Assert.Contains("no longer holds it", Assert.Single(host.TakeErrors()));
        // The bundle is still the one opened at the start, so a failed read must not spoil later
        // ones once the bytes are back.
        File.WriteAllBytes(file, whole);
        Assert.Equal("Desk", ReadAndLetGo(texts));
    }

    [Fact]
    public void ALargeAssetKeepsNoBytesUntilItIsReadFromTheFile()
    {
        // The fixed seed gives the same bytes on each run, and random bytes hardly compress, so
        // the asset stays large in the file.
        var sound = new byte[300_000];
        new Random(7).NextBytes(sound);
        using (Template.Authoring())
        {
            var writer = new PackageWriter();
            writer.Add("sounds", "tick.txt", new TextAsset { Text = "tick" });
            writer.Add("sounds", "rain.wav", new TextAsset { Bytes = sound });
            writer.Write(_package);
        }
        using var host = new HeadlessHost(new() { PackageFolder = _package });
        var sounds = Open("sounds")!;
        // The upper bound is 30,000 bytes, so the 300,000 of the sound cannot be among those held,
        // while the lower bound demands that something still is.
        Assert.InRange(sounds.UnreadBytes, 1, sound.Length / 10);
        Assert.Equal(sound, sounds.Load<TextAsset>("rain.wav")!.Bytes);
        Assert.Equal("tick", sounds.Load<TextAsset>("tick.txt")!.Text);
    }

    [Fact]
    public void BundlesThatNeedEachOtherAreRefused()
    {
        // Disposed at the end of the method, so the failing Write below also runs inside the
        // authoring scope.
        using var _ = Template.Authoring();
        var (a, b, writer) = (new SceneObject("a"), new SceneObject("b"), new PackageWriter());
        // Each object is in a bundle of its own, so these two references make "one" need "two" and
        // "two" need "one".
        a.Add<Wiring>().Target = b;
        b.Add<Wiring>().Target = a;
        writer.Add("one", "a", a);
        writer.Add("two", "b", b);

        Assert.EndsWith(
            """one -> two -> one ("a" uses "b"; "b" uses "a")""",
            Assert.Throws<InvalidOperationException>(() => writer.Write(_package)).Message
        );
    }

    private Bundle? Open(string name) => Bundle.Open(Path.Combine(_package, name));

    // Not inlined, so that nothing of the asset is left on the stack when it is collected.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static string? ReadAndLetGo(Bundle bundle)
    {
        var text = Read(bundle);
        // The engine lets go of the asset first, so that the collection after it can take it; the
        // text itself lives on as the return value.
        Bundle.UnloadUnusedAssets();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        return text;

        [MethodImpl(MethodImplOptions.NoInlining)]
        static string? Read(Bundle bundle) => bundle.Load<TextAsset>("label.txt")?.Text;
    }

    /// <summary>
    /// Puts the label and the desk that uses it into separate bundles, and the lobby scene among
    /// the built-in assets, so that one package serves several tests.
    /// </summary>
    private BundleManifest WritePackage()
    {
        using var _ = Template.Authoring();
        var (label, desk, writer) = (new TextAsset { Text = "Desk" }, new SceneObject("Desk"), new PackageWriter());
        var lamp = new SceneObject("Lamp", desk) { LocalPosition = new(1, 2, 3), Active = false };
        desk.Add(
            new Wiring
            {
                Target = lamp,
                Label = label,
                Settings = { ["night"] = new("dim", 0.5f, [1, 2]) },
            }
        );
        writer.Add("texts", "label.txt", label);
        writer.Add("things", "Desk.prefab", desk);
        writer.AddBuiltIn("Scenes/Lobby", new SceneAsset { Roots = [new SceneObject("Door")] });
        return writer.Write(_package);
    }

    private sealed record Setting(string Name, float? Level, int[] Steps);

    private sealed class Wiring : Component
    {
        public SceneObject? Target;
        public TextAsset? Label;
        public Dictionary<string, Setting> Settings = new(StringComparer.OrdinalIgnoreCase);

        public bool SawTargetWhenCreated { get; private set; }

        /// <summary>
        /// False when Target is null or still dormant, so it proves that references are filled in
        /// and their objects awake before OnCreated runs.
        /// </summary>
        protected override void OnCreated() => SawTargetWhenCreated = Target is { IsDormant: false };
    }
}

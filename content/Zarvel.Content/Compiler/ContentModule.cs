namespace Zarvel.Content;

/// <summary>
/// A feature's share of the content. The compiler finds every subclass and runs each phase on all of them before the
/// next. Texts, icons and YAML tables are read by then, and every scene object that a module makes is dormant.
/// </summary>
public abstract partial class ContentModule
{
    /// <summary>The build under way.</summary>
    public static ContentBuild Current { get; internal set; } = null!;

    /// <summary>Adds what other modules build with: sprites, rows and texts.</summary>
    protected internal virtual void Declare() { }

    /// <summary>Adds templates, scenes and other assets.</summary>
    protected internal virtual void Build() { }

    /// <summary>Checks rules against the finished content.</summary>
    protected internal virtual void Check() { }

    /// <summary>Adds an asset or a template under the path that the game loads it by, extension and all.</summary>
    public static void Add(string path, EngineObject asset) => Current.Assets.Add(path, asset, Source.Caller());

    /// <summary>Adds a resource that is needed before any bundle is open.</summary>
    public static void AddBuiltIn(string path, EngineObject asset) =>
        Current.Assets.AddBuiltIn(path, asset, Source.Caller());

    public static void AddScene(string path, params IEnumerable<SceneObject> roots) =>
        Add(path, new SceneAsset { Roots = [.. roots] });

    /// <summary>Adds a plain file to the package folder.</summary>
    public static void AddFile(string path, byte[] bytes) => Current.Assets.Files.Add(path, bytes);

    /// <summary>Adds a sprite to an atlas, under the sprite's name.</summary>
    public static void AddSprite(string atlas, Sprite sprite) => Current.Sprites.Add(atlas, sprite, Source.Caller());

    /// <summary>Adds a sprite whose SVG text is put together by code.</summary>
    public static void AddSprite(string atlas, string name, string svg) =>
        AddSprite(atlas, SvgSprite.Parse(name, svg, Source.Caller()));

    public static void AddRows(params IEnumerable<TableItem> rows)
    {
        var where = Source.Caller();
        foreach (var row in rows)
            Current.Tables.Add(row, where);
    }

    /// <summary>
    /// An asset that is made on first use and stored once, however many templates and sprites refer to it: a model, a
    /// clip, a material. Without this, each of them would carry a copy.
    /// </summary>
    public static T Shared<T>(string name, Func<T> make)
        where T : Asset
    {
        var key = $"{name}.{typeof(T).Name}";
        if (Current.Assets.Shared.TryGetValue(key, out var known))
            return (T)known.Asset;
        var asset = make();
        Current.Assets.Share(key, asset, Source.Caller());
        return asset;
    }

    public static IReadOnlyList<T> Rows<T>()
        where T : TableItem => Current.Tables.Rows<T>();

    public static T Row<T>(long id)
        where T : TableItem =>
        Current.Tables.Find<T>(id) ?? throw new ContentException(Source.Caller(), $"{typeof(T).Name} has no row {id}.");

    /// <summary>An asset that is there already: any of them while checking, else one added in an earlier phase.</summary>
    public static T AssetAt<T>(string path)
        where T : EngineObject =>
        Current.Assets.Find(path)?.Asset as T
        ?? throw new ContentException(Source.Caller(), Current.Assets.Missing(path));

    /// <summary>The id of a text. An unknown key fails the build.</summary>
    public static uint TextId(string key)
    {
        var id = Current.Texts.FindId(key);
        if (id is null)
            Fail(Source.Caller().NextMentionOf(key), Current.Texts.Missing(key));
        return id ?? 0;
    }

    /// <summary>The sprite of a name, or of "atlas/name". An unknown one fails the build.</summary>
    public static Sprite SpriteNamed(string name)
    {
        var sprite = Current.Sprites.Find(name);
        if (sprite is null)
            Fail(Source.Caller().NextMentionOf(name), Current.Sprites.Missing(name));
        return sprite ?? new Sprite();
    }

    /// <summary>The YAML files of a source folder such as "dialogues", each with its name.</summary>
    public static IEnumerable<(string Name, Yaml Root)> YamlFiles(string folder) =>
        Yaml.FilesIn(Path.Combine(Current.SourceFolder, folder))
            .Select(file => (Path.GetFileNameWithoutExtension(file), Yaml.Read(file)));
}

namespace Zarvel.Content;

/// <summary>Every sprite of the game, by atlas.</summary>
public sealed class SpriteBook
{
    /// <summary>The atlases that are always loaded: the kit's shapes and glyphs, and the icons that all screens share.</summary>
    public const string Common = "common",
        Icon = "Icon";

    /// <summary>The folder of icons whose files are pictures of their own, under "UI/Texture/", not an atlas.</summary>
    private const string TextureFolder = "Texture";

    private readonly Problems _problems;
    private readonly AssetBook _assets;

    // The bundle index ignores case, so "icon" and "Icon" are one atlas.
    private readonly OrderedDictionary<string, SpriteAtlas> _atlases = new(StringComparer.OrdinalIgnoreCase);

    public SpriteBook(Problems problems, AssetBook assets)
    {
        (_problems, _assets) = (problems, assets);
        Atlas(Common);
        Atlas(Icon);
    }

    public IEnumerable<SpriteAtlas> Atlases => _atlases.Values;

    /// <summary>The atlas of that name, made empty if it is new.</summary>
    public SpriteAtlas Atlas(string name)
    {
        if (_atlases.TryGetValue(name, out var atlas))
            return atlas;
        var folder = name.StartsWith("Scene", StringComparison.Ordinal) ? "Atlas" : "UI/Atlas/SpriteAtlas";
        _assets.Add($"{folder}/{name}.spriteatlas", _atlases[name] = new SpriteAtlas { Name = name }, Source.Caller());
        return _atlases[name];
    }

    public void Add(string atlasName, Sprite sprite, Source where)
    {
        var atlas = Atlas(atlasName);
        if (_assets.Share($"{atlas.Name}.{sprite.Name}.sprite", sprite, where))
            atlas.Add(sprite);
    }

    /// <summary>The sprite of a name, looked for in the common atlases first, or of "atlas/name".</summary>
    public Sprite? Find(string name) =>
        name.Split('/') is [var atlas, var inAtlas]
            ? _atlases.GetValueOrDefault(atlas)?.Find(inAtlas)
            : Atlases.Select(each => each.Find(name)).FirstOrDefault(sprite => sprite is not null);

    public string Missing(string name) =>
        $"There is no sprite '{name}'."
        + Spelling.Hint(name, Atlases.SelectMany(atlas => atlas.Sprites).Select(sprite => sprite.Name));

    /// <summary>Reads "atlas/sprite.svg"; further folders below an atlas only keep its files in order.</summary>
    public void ReadFolder(string folder)
    {
        if (!Directory.Exists(folder))
            return;
        foreach (
            var file in Directory.GetFiles(folder, "*.svg", SearchOption.AllDirectories).Order(StringComparer.Ordinal)
        )
            _problems.Guard(() => Read(Path.GetRelativePath(folder, file).Split(Path.DirectorySeparatorChar)[0], file));
    }

    private void Read(string atlas, string file)
    {
        var where = new Source(file, 1);
        var sprite = SvgSprite.Parse(Path.GetFileNameWithoutExtension(file), File.ReadAllText(file), where);
        if (atlas == TextureFolder)
            _assets.Add($"UI/{TextureFolder}/{sprite.Name}.png", sprite.Texture!, where);
        else
            Add(atlas, sprite, where);
    }
}

/*
 * Ties the books of texts, tables, sprites and assets to one problem list, fills them from the
 * source folders and lets modules add to them through the static ContentModule.Current. Each phase
 * runs over the whole module list before the next begins, so Build can use what any module
 * declared. What a module throws or logs is gathered in Problems, and a single problem keeps the
 * package from being written.
 */
namespace Zarvel.Content;

/// <summary>One run of the content compiler: reads the sources, runs the modules, checks the result and packs it.</summary>
public sealed class ContentBuild
{
    public ContentBuild(string sourceFolder, IReadOnlyDictionary<string, long> pinnedTextIds)
    {
        SourceFolder = sourceFolder;
        // The order matters: TableBook is handed Texts, and SpriteBook adds its common atlases to
        // Assets while it is being constructed. Problems exists already, since property
        // initializers run before this body.
        Assets = new AssetBook(Problems);
        Texts = new TextBook(Problems, pinnedTextIds);
        Tables = new TableBook(Problems, Texts);
        Sprites = new SpriteBook(Problems, Assets);
    }

    /// <summary>The folder that holds "texts", "tables", "icons" and the other sources.</summary>
    public string SourceFolder { get; }

    public Problems Problems { get; } = new();
    public AssetBook Assets { get; }
    public TextBook Texts { get; }
    public TableBook Tables { get; }
    public SpriteBook Sprites { get; }

    /// <summary>One of every module in this project, in the order of their names.</summary>
    public static List<ContentModule> FindModules() =>
        [
            .. typeof(ContentBuild)
                .Assembly.GetTypes()
                .Where(type => type.IsSubclassOf(typeof(ContentModule)) && !type.IsAbstract)
                .OrderBy(type => type.FullName, StringComparer.Ordinal)
                .Select(type => (ContentModule)Activator.CreateInstance(type)!),
        ];

    /// <summary>Builds everything, and writes the package unless something is wrong.</summary>
    public IReadOnlyList<Problem> Run(IReadOnlyList<ContentModule> modules, string packageFolder)
    {
        ContentModule.Current = this;
        using var host = new HeadlessHost();

        Texts.ReadFolder(Path.Combine(SourceFolder, "texts"));
        Sprites.ReadFolder(Path.Combine(SourceFolder, "icons"));
        Tables.ReadFolder(Path.Combine(SourceFolder, "tables"));
        using (Template.Authoring())
        {
            RunPhase(module => module.Declare());
            RunPhase(module => module.Build());
            // Waits for both phases above, so that the rows they add are in the table asset, and
            // comes before Check, so that checks find these assets by path.
            AddTextsAndTables();
            RunPhase(module => module.Check());
        }

        // Packer.Write begins by deleting the package folder, so a build with problems leaves the
        // previous package in place.
        if (Problems.Found.Count == 0)
            Problems.Guard(() => Packer.Write(Assets, packageFolder));
        return Problems.Found;

        void RunPhase(Action<ContentModule> phase)
        {
            foreach (var module in modules)
            {
                Problems.Guard(() => phase(module));
                // Taken after each module, so that an error carries the name of the module that
                // logged it.
                foreach (var error in host.TakeErrors())
                    Problems.Add(new Source(SourceFolder, 1), $"{module.GetType().Name} logged: {error}");
            }
        }
    }

    private void AddTextsAndTables()
    {
        var where = new Source(SourceFolder, 1);
        Assets.Add(tTableRoot.AssetPath, Tables.ToAsset(), where);
        foreach (var (index, language) in TextBook.Languages.Index())
            Assets.Add($"Data/tLanguage_{language}_bson.asset", Texts.ToAsset(index), where);
    }
}

/*
 * Lays out the icons and 3D models found in the compiled bundles as contact sheets. Both shots
 * take their assets from AllAssets, which reads every bundle named in the manifest; Icons makes
 * one sheet per atlas, Models a single one.
 */
namespace Zarvel.Tools;

/// <summary>Contact sheets of what the compiled bundles hold.</summary>
internal static class SheetShots
{
    [Shot]
    public static void Icons(Studio studio)
    {
        foreach (var atlas in AllAssets(studio).OfType<SpriteAtlas>())
            ContactSheet.Save(studio, atlas.Name, atlas.Sprites, cell: 140);
    }

    [Shot]
    public static void Models(Studio studio)
    {
        // Several templates can use the same model, so repeats are dropped.
        var models = AllAssets(studio).SelectMany(ModelsOf).Distinct();
        ContactSheet.Save(studio, "", models.Select(model => Sprite.FromModel(model.Name, model)), cell: 210);
    }

    /// <summary>
    /// Templates give the models of all their renderers, inactive ones included; OfType leaves out
    /// renderers that have no model.
    /// </summary>
    private static IEnumerable<Model3D> ModelsOf(EngineObject asset) =>
        asset switch
        {
            Model3D model => [model],
            SceneObject template => template
                .GetAllInChildren<SpriteRenderer>(includeInactive: true)
                .Select(renderer => renderer.Model)
                .OfType<Model3D>(),
            _ => [],
        };

    private static List<EngineObject> AllAssets(Studio studio)
    {
        using var host = new HeadlessHost(studio.Options);
        var root = Path.Combine(App.PackageFolder, ABundlePath.BundleRelativeRoot);
        var manifest = Bundle
            .Open(Path.Combine(root, BundleIndexFiles.ManifestBundle))!
            .Load<BundleManifest>(BundleIndexFiles.Manifest)!;
        var bundles = manifest.Bundles.Select(name => Bundle.Open(Path.Combine(root, name))!).ToList();
        // Loads everything into a list while the host is still alive; a lazy query would only run
        // after its disposal.
        return [.. bundles.SelectMany(bundle => bundle.LoadAll())];
    }
}

/*
 * Keeps bundles in the order they were added and searches from the newest back, so a later bundle
 * hides an earlier one's names, with the built-in bundle kept apart from the list.
 */
namespace Zarvel.Engine;

/// <summary>The bundles that are open, in which references from other bundles are looked up.</summary>
internal sealed class OpenBundles(string packageFolder)
{
    private readonly List<Bundle> _open = [];

    /// <summary>
    /// Opened on first use, and tried again on each use while the result is null.
    /// </summary>
    public Bundle? BuiltIn => field ??= Bundle.Open(Path.Combine(packageFolder, Engine.BuiltIn.FileName));

    public IReadOnlyList<Bundle> All => _open;

    public void Add(Bundle bundle) => _open.Add(bundle);

    public void Remove(Bundle bundle) => _open.Remove(bundle);

    public Bundle? Find(string name) =>
        name == Engine.BuiltIn.FileName ? BuiltIn : _open.FindLast(bundle => bundle.Name == name);

    /// <summary>
    /// Reverses a copy, leaving the order of the list alone; the built-in bundle comes last.
    /// </summary>
    public SceneAsset? FindScene(string shortName) =>
        _open
            .ToArray()
            .Reverse()
            .Append(BuiltIn)
            .Select(bundle => bundle?.FindScene(shortName))
            .FirstOrDefault(scene => scene is not null);
}

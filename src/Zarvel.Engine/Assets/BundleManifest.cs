namespace Zarvel.Engine;

/// <summary>Every bundle of a package, with the bundles that its assets refer to.</summary>
public sealed class BundleManifest : Asset
{
    [Stored]
    private readonly Dictionary<string, string[]> _dependencies = new(StringComparer.OrdinalIgnoreCase);

    public IReadOnlyCollection<string> Bundles => _dependencies.Keys;

    /// <summary>The bundles that must be open first, directly or not, each after those it needs itself.</summary>
    public string[] AllDependencies(string bundle) => _dependencies.GetValueOrDefault(bundle, []);

    /// <exception cref="InvalidOperationException">The bundles refer to each other in a circle.</exception>
    internal static BundleManifest Resolve(Dictionary<string, SortedSet<string>> direct)
    {
        var manifest = new BundleManifest { Name = "AssetBundleManifest" };
        foreach (var bundle in direct.Keys)
            Visit(bundle, []);
        return manifest;

        string[] Visit(string bundle, string[] trail)
        {
            if (trail.Contains(bundle))
                throw new InvalidOperationException(
                    $"Bundles depend on each other: {string.Join(" -> ", [.. trail, bundle])}"
                );
            if (!manifest._dependencies.TryGetValue(bundle, out var all))
            {
                all = [.. direct[bundle].SelectMany(next => Visit(next, [.. trail, bundle]).Append(next)).Distinct()];
                manifest._dependencies[bundle] = all;
            }
            return all;
        }
    }
}

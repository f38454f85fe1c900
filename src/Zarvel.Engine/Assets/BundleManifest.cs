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
    /// <param name="why">Which asset of the first bundle uses which of the second.</param>
    internal static BundleManifest Resolve(
        Dictionary<string, SortedSet<string>> direct,
        Func<string, string, string> why
    )
    {
        var manifest = new BundleManifest { Name = "AssetBundleManifest" };
        foreach (var bundle in direct.Keys)
            Visit(bundle, []);
        return manifest;

        string[] Visit(string bundle, string[] trail)
        {
            if (trail.Contains(bundle))
            {
                string[] loop = [.. trail.SkipWhile(other => other != bundle), bundle];
                var uses = loop.Zip(loop.Skip(1), why);
                throw new InvalidOperationException(
                    $"Bundles depend on each other: {string.Join(" -> ", loop)} ({string.Join("; ", uses)})"
                );
            }
            if (!manifest._dependencies.TryGetValue(bundle, out var all))
            {
                all = [.. direct[bundle].SelectMany(next => Visit(next, [.. trail, bundle]).Append(next)).Distinct()];
                manifest._dependencies[bundle] = all;
            }
            return all;
        }
    }
}

namespace Zarvel.Engine;

/// <summary>The resources that are there before any bundle is open, by path without extension.</summary>
public static class BuiltIn
{
    /// <summary>Their file in the package folder.</summary>
    public const string FileName = "builtin.resources";

    public static EngineObject? Load(string path, Type? type = null) =>
        Runtime.Current.Bundles.BuiltIn?.Load(path, type);

    public static T? Load<T>(string path)
        where T : EngineObject => (T?)Load(path, typeof(T));

    /// <summary>The resource at the path, or all those in the folder of that name.</summary>
    public static EngineObject[] LoadAll(string path) =>
        [
            .. (Runtime.Current.Bundles.BuiltIn?.AssetNames ?? [])
                .Where(name => $"{name}/".StartsWith($"{path}/", StringComparison.OrdinalIgnoreCase))
                .Select(name => Load(name))
                .OfType<EngineObject>(),
        ];

    public static Loading<EngineObject> LoadAsync(string path, Type? type = null) =>
        Runtime.Current.Loads.Enqueue(() => Load(path, type));
}

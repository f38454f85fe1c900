namespace Zarvel.Engine;

/// <summary>
/// Loads and unloads scenes side by side. A scene is named by its file name without the extension, in any case;
/// its whole asset path does as well.
/// </summary>
public static class Scenes
{
    private static List<(string Name, SceneObject[] Roots)> Loaded => Runtime.Current.LoadedScenes;

    /// <summary>The top-level objects that a loaded scene came with; none when it is not loaded.</summary>
    public static IReadOnlyList<SceneObject> RootsOf(string name) =>
        IndexOf(name) is >= 0 and var index ? Loaded[index].Roots : [];

    /// <summary>Adds a copy of the scene's objects. No component is created before all of them are there.</summary>
    public static void Load(SceneAsset scene)
    {
        var roots = TreeCopier.Copy(scene.Roots);
        Loaded.Add((ShortName(scene.Name), roots));
        foreach (var root in roots)
            root.Enter(null);
        foreach (var root in roots)
            root.Wake();
    }

    /// <summary>Loads the scene from the open bundles or the built-in resources. False when neither has it.</summary>
    public static bool Load(string name)
    {
        var scene = Runtime.Current.Bundles.FindScene(ShortName(name));
        if (scene is not null)
            Load(scene);
        return scene is not null;
    }

    public static Loading<bool> LoadAsync(string name) => Runtime.Current.Loads.Enqueue(() => Load(name));

    /// <summary>Destroys the scene's objects at the end of the frame. False when it is not loaded.</summary>
    public static bool Unload(string name)
    {
        var index = IndexOf(name);
        if (index < 0)
            return false;
        foreach (var root in Loaded[index].Roots.Where(root => root.Parent is null))
            root.Destroy();
        Loaded.RemoveAt(index);
        return true;
    }

    /// <summary>Unloads the scene now, and is done once its objects are gone.</summary>
    public static Loading<bool> UnloadAsync(string name)
    {
        var unloaded = Unload(name);
        return Runtime.Current.Loads.Enqueue(() => unloaded);
    }

    internal static string ShortName(string path) => Path.GetFileNameWithoutExtension(path).ToLowerInvariant();

    private static int IndexOf(string name) => Loaded.FindIndex(scene => scene.Name == ShortName(name));
}

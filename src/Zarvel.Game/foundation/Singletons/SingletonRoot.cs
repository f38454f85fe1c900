namespace Zarvel.FirmWare;

/// <summary>The scene object under which all singleton components live.</summary>
public static class SingletonRoot
{
    private static SceneObject? _root;

    public static SceneObject Root => _root.IsAlive() ? _root : _root = new SceneObject("#SingletonRoot");
}

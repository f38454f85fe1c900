namespace Zarvel.FirmWare;

/// <summary>A component of which there is one, found or made under <see cref="SingletonRoot"/> on first use.</summary>
public abstract class SingletonComponent<T> : Component
    where T : SingletonComponent<T>, new()
{
    private static T? _instance;

    public static T Instance => _instance.IsAlive() ? _instance : _instance = FindOrCreate();

    private static T FindOrCreate()
    {
        var root = SingletonRoot.Root;
        var placed = root.GetInChildren<T>(includeInactive: false);
        return placed.IsAlive() ? placed : new SceneObject(typeof(T).Name, root).Add<T>();
    }
}

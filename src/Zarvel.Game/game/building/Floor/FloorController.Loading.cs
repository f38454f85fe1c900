/*
 * Supplies furniture models by name, from the pool if one is there, otherwise by cloning a loaded
 * template. GetFurFromPool falls back on LoaderAction, which merges overlapping requests for a
 * path and loads through LoadAppearance. RecycleFurToPool hides a piece and puts it back for the
 * next request.
 */
namespace Zarvel.Game;

// Shared template loads, and the pool of furniture.
public sealed partial class FloorController
{
    /// <summary>Who waits for each template that is being loaded.</summary>
    private static readonly Dictionary<string, List<Action<SceneObject?>>> _dicWaitAct = new(32);

    /// <summary>
    /// Made on first use, and again if the node has been destroyed.
    /// </summary>
    private SceneObject FurPools => field.IsAlive() ? field : field = new SceneObject("FurPools");

    /// <summary>Loads a template; requests that overlap share one load. A failure answers null.</summary>
    public static void LoaderAction(string assetPath, Action<SceneObject?> callBack)
    {
        if (_dicWaitAct.TryGetValue(assetPath, out var waiting))
        {
            waiting.Add(callBack);
            return;
        }
        _dicWaitAct[assetPath] = waiting = [callBack];
        LoadAppearance<SceneObject>(
            assetPath,
            LoaderMgr.Channel.Scene,
            template =>
            {
                // Removed before the waiters run: one that asks for the same path then starts a
                // new load instead of growing the list under enumeration, which would throw.
                _dicWaitAct.Remove(assetPath);
                foreach (var waiter in waiting)
                    waiter(template);
            }
        );
    }

    private static void LoadAppearance<T>(string path, LoaderMgr.Channel channel, Action<T?> onLoaded)
        where T : EngineObject =>
        LoaderMgr.LoadAsync<T>(
            path,
            LoadingSetting.Instance.GetLoadAppearence,
            channel,
            LoaderMgr.Priority.ENTITY,
            resident: true,
            (code, asset) =>
            {
                if (asset == null)
                    Log.Error($"\"{path}\" did not load: {code}");
                onLoaded(asset);
            }
        );

    /// <summary>
    /// A pooled piece is handed over before this method returns and stays under FurPools until the
    /// callback moves it, so the callback must place it at once.
    /// </summary>
    private void GetFurFromPool(string name, Action<SceneObject?> action)
    {
        if (FurPools.Find(name) is { } pooled)
        {
            action(pooled);
            return;
        }
        LoaderAction(
            $"Model/furniture/{name}.prefab",
            template =>
            {
                var furniture = template?.Clone();
                // The pool is searched by this name, so a clone must carry it to be found after
                // recycling.
                furniture?.Name = name;
                action(furniture);
            }
        );
    }

    private void RecycleFurToPool(SceneObject furniture)
    {
        furniture.Active = false;
        furniture.SetParent(FurPools);
    }
}

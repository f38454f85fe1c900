/*
 * Fetches the single table asset and turns its contents into the game's tables. LoadScTable starts
 * the load; its callback hands a good root to Install, which has each container install itself and
 * then raises the three loaded flags, and Announce runs the caller's callback before the event
 * goes out.
 */
namespace Zarvel.Game;

/// <summary>Loads the data tables, once, at start-up.</summary>
public static partial class TableMgr
{
    public static bool table1Loaded { get; private set; }

    public static bool table2Loaded { get; private set; }

    public static bool tableNLoaded { get; private set; }

    public static bool IsLoaded => table1Loaded && table2Loaded && tableNLoaded;

    /// <summary>Loads the table asset. When that fails the tables stay unloaded and only <paramref name="onFailed"/> runs.</summary>
    public static void LoadScTable(Action? onLoaded, Action<LocalCode>? onFailed = null)
    {
        ULogger.Dbg(0, "开始加载表{0}", Clock.RealSeconds);
        LoaderMgr.LoadAsync<tTableRoot>(
            tTableRoot.AssetPath,
            LoadingSetting.Instance.GetLoadTable,
            LoaderMgr.Channel.Data,
            LoaderMgr.Priority.TABLE,
            resident: false,
            (code, root) =>
            {
                if (code != LocalCode.SUCCESS || root == null)
                {
                    // SUCCESS with a null root is turned into FAILED, so the callback never gets
                    // SUCCESS as the reason for a failure.
                    onFailed?.Invoke(code == LocalCode.SUCCESS ? LocalCode.FAILED : code);
                    return;
                }
                Install(root);
                ULogger.Dbg(0, "表加载完成{0}", Clock.RealSeconds);
                Announce(onLoaded);
            }
        );
    }

    /// <summary>Makes the asset's rows the game's tables.</summary>
    public static void Install(tTableRoot root)
    {
        foreach (var container in root.Containers)
            container.Install();
        // Set after the loop, so an exception from a container leaves the flags as they were.
        table1Loaded = table2Loaded = tableNLoaded = true;
    }

    private static void Announce(Action? onLoaded)
    {
        onLoaded?.Invoke();
        EventEmitter.Emit(EventCollection.AllTableLoadFinishEvent);
    }
}

using System.Reflection;

namespace Zarvel.FirmWare;

/// <summary>The start-up layer's leg of the boot chain: the asset loader, the splash, the loading page and the patcher.</summary>
public static class Entry
{
    /// <summary>Hears whether game code is meant to run from a separate module, and that module.</summary>
    public delegate void FinishCallback(bool runsFromModule, Assembly? module);

    public static IReadOnlyList<string> DefaultPaths { get; } = ["Script/Framework.bytes"];

    public static void Start(FinishCallback onFinish)
    {
        // First of all: the logger and the JSON helper tell threads apart by it.
        DebugSetting.Instance.MainThreadID = Environment.CurrentManagedThreadId;
        ULogger.Dbg(0, "FirmWare--->Android--->Release");
        ULogger.Dbg(0, "Firmware启动时间:{0}", TimerMgr.RealtimeSinceStartup);
        LoaderMgr.Init(_ => Patcher.DoPatcher(paths => LoadAssembly(paths, onFinish), new UIPatcherView()));
    }

    /// <summary>All code is compiled in, so the load sequence of a patch leads to no module.</summary>
    public static void LoadAssembly(string[]? paths, FinishCallback finishCallback) =>
        finishCallback(PackageSetting.Instance.RunWithIlRuntime, null);
}

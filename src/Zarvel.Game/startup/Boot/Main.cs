using System.Reflection;

/// <summary>The first scene's one program component: it starts the boot chain and reports the first seconds of play.</summary>
public sealed class Main : Component
{
    /// <summary>The first scene's name among the built-in resources. Loading it starts the game.</summary>
    public const string SceneName = "Main";

    private float _timer;
    private bool _firstFrame;
    private bool _event1;
    private bool _event5;

    protected override void OnCreated()
    {
        RecordReading.Prepare();
        OnAwake();
        NativeMgr.Current.WxNewUserEvent("qorva_page");
    }

    protected override void OnFrame()
    {
        _timer += Clock.Delta;
        ReportOnce(ref _firstFrame, afterSeconds: 0, "firstframe");
        ReportOnce(ref _event1, afterSeconds: 1, "start_01");
        ReportOnce(ref _event5, afterSeconds: 5, "start_05");
    }

    private static void OnAwake()
    {
        if (SceneObject.FindActive("#EventSystem")?.Find("Reporter") is { } reporter)
            reporter.Active = true;
        Log.Info($"<color=cyan>启动时间:{DateTimeExtensions.LocalNow()} --- {Clock.RealSeconds}</color>");
        Zarvel.FirmWare.Entry.Start(StartFramework);
    }

    private static void StartFramework(bool runsFromModule, Assembly? module) =>
        Zarvel.Framework.Entry.Start(AssemblyLoader, ReflectionInvoker);

    // All code is compiled in: there is no module to load, and the entry needs no looking up.
    private static Assembly? AssemblyLoader(string symbolPath, byte[] code, byte[] symbols) => null;

    private static void ReflectionInvoker(Assembly? assembly, string className, string methodName)
    {
        Zarvel.Game.Entry.Start();
    }

    private void ReportOnce(ref bool isReported, float afterSeconds, string eventName)
    {
        if (isReported || _timer < afterSeconds)
            return;

        isReported = true;
        NativeMgr.Current.WxNewUserEvent(eventName);
    }
}

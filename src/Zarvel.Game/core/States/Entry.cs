namespace Zarvel.Game;

/// <summary>Where the boot chain hands over to the game.</summary>
public static class Entry
{
    public static void Start()
    {
        ULogger.Dbg(0, "Game--->Android--->Release");
        ULogger.Dbg(0, "Game启动时间:{0}", TimerMgr.RealtimeSinceStartup);
        App.Display?.KeepAwake();
        GameStateMgr.Init();
    }
}

using System.Globalization;

namespace Zarvel.Game;

/// <summary>Writes the milestones of start-up. In each line {0} is the seconds since the app started.</summary>
internal static class StartupLog
{
    public static void Mark(string line) =>
        Log.Info(string.Format(CultureInfo.InvariantCulture, line, Clock.RealSeconds));

    public static void Debug(string line) => ULogger.Dbg(0, line, TimerMgr.RealtimeSinceStartup);
}

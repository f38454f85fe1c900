/*
 * Maps command words to actions and runs a text line by line. HandleCommand splits a line at its
 * spaces, looks up the first word in Commands and passes the remaining words on as arguments. The
 * actions index and parse these themselves, so a missing or malformed argument surfaces as an
 * exception, which HandleCommand turns into a log entry.
 */
using System.Globalization;

namespace Zarvel.Game;

/// <summary>Text commands for testers, one to a line. A line that cannot be read is logged, and the next still runs.</summary>
public static class GMParser
{
    /// <summary>
    /// Keys must be in lower case and without a leading '#', because the typed word is brought to
    /// that form before the lookup.
    /// </summary>
    private static readonly Dictionary<string, Action<string[]>> Commands = new()
    {
        ["nav"] = _ => NavGraph.Current?.Scan(),
        ["uimonitor"] = _ => ULogger.Error(0, "Release模式下不能开启UI调试相关功能"),
        ["unloadbundle"] = words => LoaderMgr.ReleaseAsset(words[0]),
        ["assetclear"] = _ => LoaderMgr.ClearCache(),
        ["unloadunused"] = _ => Bundle.UnloadUnusedAssets(),
        ["setscreen"] = words => App.Display?.GoFullScreen(Number(words[0]), Number(words[1])),
        ["quality"] = words => App.Display?.SetQuality(Number(words[0])),
        ["setframe"] = SetFrameRate,
        ["closenode"] = paths => SetNodesActive(paths, false),
        ["opennode"] = paths => SetNodesActive(paths, true),
        ["openview"] = words => ControllerManager.OpenSystem((SystemEntry)Number(words[0])),
        ["add"] = words => ULogger.Log(0, "添加道具：{0}数量：{1}", Number(words[0]), Number(words[1])),
        ["entercopy"] = _ => ULogger.Log(0, "entercopy [场景ID] [位置X] [位置Z]"),
        ["loglevel"] = words => ULogger.LogLv = (ULogger.LogLevel)Number(words[0]),
        ["printassetref"] = words => LoaderMgr.PrintAssetRefCount(Number(words[0])),
        ["printpool"] = _ => PrintPools(),
        ["gccollect"] = _ => GC.Collect(),
        ["gcinfo"] = _ => ULogger.Dbg(0, "GCInfo:{0}", ((ulong)GC.GetTotalMemory(false)).ToSizeString()),
    };

    /// <summary>Runs the known commands. The others would be a server's, and this game has none.</summary>
    public static void HandleCommand(string text)
    {
        foreach (var line in text.Split(Environment.NewLine))
        {
            var words = line.Split(' ');
            // The try sits inside the loop so that one bad line does not stop the rest. Just the
            // three exceptions that a missing or unreadable argument causes are caught; any other
            // leaves HandleCommand and ends the run.
            try
            {
                // Split returns at least one element, so words[0] exists even for an empty line;
                // that and an unknown word find no action and pass silently. "#SetScreen 1280 720"
                // runs setscreen with ["1280", "720"]. Two spaces in a row make an empty argument,
                // which Number refuses.
                Commands.GetValueOrDefault(words[0].ToLowerInvariant().TrimStart('#'))?.Invoke(words[1..]);
            }
            catch (Exception fault) when (fault is FormatException or OverflowException or IndexOutOfRangeException)
            {
                ULogger.Error(0, "\"{0}\" lacks an argument or a number.", line);
            }
        }
    }

    /// <summary>
    /// Throws FormatException for text that is no whole number and OverflowException outside the
    /// range of int; HandleCommand relies on both.
    /// </summary>
    private static int Number(string word) => int.Parse(word, CultureInfo.InvariantCulture);

    private static void SetFrameRate(string[] words)
    {
        App.TargetFrameRate = Number(words[0]);
        ULogger.Dbg(2, "设置帧率成功");
    }

    // Only the first name of a path must be active, or nothing closed could be opened again.
    private static void SetNodesActive(string[] paths, bool active)
    {
        // Splits at the first slash alone: "UI/Top/Bar" gives "UI" and "Top/Bar", and the second
        // is looked up beneath the first.
        foreach (var names in paths.Select(path => path.Split('/', 2)))
        {
            // A path without a slash switches the top node itself. When no node is found the
            // assignment is skipped.
            var top = SceneObject.FindActive(names[0]);
            (names is [_, var below] ? top?.Find(below) : top)?.Active = active;
        }
    }

    private static void PrintPools()
    {
        PoolStatistic.PrintStatistic();
        SceneObjectPool.PrintPoolUsageStatistics();
    }
}

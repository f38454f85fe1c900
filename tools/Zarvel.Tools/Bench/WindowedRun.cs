using System.Diagnostics;
using System.Text.Json;
using Zarvel.Desktop;
using Zarvel.LocalSdk;

namespace Zarvel.Tools;

/// <summary>The game in its window and in a process of its own: presses Play at once, plays a little, and reports.</summary>
internal sealed class WindowedRun : Component
{
    public const string Argument = "--window";

    private const string ReportName = "windowed-run.json";
    private const float PlaySeconds = 10;
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private static bool IsPlayable =>
        ControllerManager.SystemIsOpened(SystemEntry.TipsController)
        && !UIManager.IsInputLocked
        && UINode.UiRoot.Find(UIPatcherView.UILoadingView.ObjectName) == null;

    public static (double StartSeconds, double PeakMB) Measure(string dataFolder)
    {
        var start = new ProcessStartInfo(
            "dotnet",
            [typeof(WindowedRun).Assembly.Location, "bench", Argument, dataFolder]
        )
        {
            RedirectStandardOutput = true,
            Environment = { ["SDL_AUDIO_DRIVER"] = "dummy" },
        };
        using var game = Process.Start(start)!;
        game.BeginOutputReadLine();
        if (!game.WaitForExit(Patience))
            game.Kill();
        var path = Path.Combine(dataFolder, ReportName);
        if (!File.Exists(path))
            throw new InvalidOperationException("The windowed game did not reach the building.");
        var report = JsonSerializer.Deserialize<Report>(File.ReadAllText(path))!;
        return (report.StartSeconds, report.PeakMB);
    }

    public static int Play(string dataFolder) =>
        DesktopHost.Run(
            ["--data-dir", dataFolder],
            start: () =>
            {
                LocalBridge.Install();
                Scenes.Load(Main.SceneName);
                new SceneObject(nameof(WindowedRun)).Add<WindowedRun>();
            },
            isWatched: false
        );

    protected override void OnStarted() => StartRoutine(Script());

    private static IEnumerator<Wait> Script()
    {
        while (GameStateMgr.CurStateCode != StateCode.GameWorld)
        {
            PressPlay();
            yield return Wait.Frame;
        }

        yield return Wait.Until(() => IsPlayable);
        using var process = Process.GetCurrentProcess();
        var startSeconds = (DateTime.Now - process.StartTime).TotalSeconds;
        yield return Wait.RealSeconds(PlaySeconds);

        process.Refresh();
        var report = new Report(startSeconds, process.PeakWorkingSet64 / BenchTool.Megabyte);
        File.WriteAllText(Path.Combine(App.DataFolder, ReportName), JsonSerializer.Serialize(report));
        App.Quit();
    }

    private static void PressPlay()
    {
        if (UIManager.GetView<UILoginView>() is not { IsShowed: true } login)
            return;
        var point = login.Platforms[LoginPlatform.Visitor].Owner.Rect.ScreenBounds.Center;
        Input.Post(InputEvent.MouseDown(point));
        Input.Post(InputEvent.MouseUp(point));
    }

    private sealed record Report(double StartSeconds, double PeakMB);
}

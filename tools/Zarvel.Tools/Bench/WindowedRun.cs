using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using Zarvel.Desktop;
using Zarvel.LocalSdk;
using Zarvel.Testing;

namespace Zarvel.Tools;

/// <summary>
/// The game in its window and in a process of its own: leaves the title alone, presses Play, leaves the building alone
/// in front and behind another window, opens and closes panels for a while, and reports. From a new save it presses Play
/// and leaves the choice of a boss alone instead.
/// </summary>
internal sealed class WindowedRun : Component
{
    public const string Argument = "--window";
    public const string ChoiceArgument = "--choice";
    public const string ScreensArgument = "--screens";

    /// <summary>What the game writes when it wants the input focus, or wants it elsewhere.</summary>
    public const string WantsFocus = "bench: focus";
    public const string WantsAway = "bench: away";

    private const string ReportName = "windowed-run.json";
    private const string ChoiceReportName = "choice-run.json";
    private const string ScreensReportName = "screens-run.json";

    // The panels that fill the screen, each left alone in turn, and then the city map.
    private static readonly SystemEntry[] FullScreens =
    [
        SystemEntry.Shop,
        SystemEntry.Collection,
        SystemEntry.Task,
        SystemEntry.Pet,
        SystemEntry.Phone,
        SystemEntry.Forbes,
        SystemEntry.TreeHoleList,
    ];
    private const float SettleSeconds = 5;
    private const int WealthPoints = 1200;

    // Long enough for the staff to reach their desks and the daylight to come.
    private const float ClockSettleSeconds = 30;
    private const float FocusSeconds = 2;
    private const float IdleSeconds = 30;
    private const float ScreenSettleSeconds = 4;
    private const float ScreenSeconds = 10;
    private const float PanelSeconds = 2;
    private const float DialogSeconds = 20;
    private const float TourPatienceSeconds = 30;
    private const int MostTalkTaps = 40;
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    // A round of the panels and of the city, each of its waits given up at the worst.
    private static readonly TimeSpan TourRound = TimeSpan.FromMinutes(8);

    // The houses and car shops that the map leads to, from the first area on.
    private static readonly uint[] Visits = [101301, 101401, 101302, 101402, 101303];

    // The systems that the testers opened again and again, each closed before the next.
    private static readonly SystemEntry[] Panels =
    [
        SystemEntry.Shop,
        SystemEntry.Task,
        SystemEntry.Pet,
        SystemEntry.Phone,
    ];

    private static bool IsPlayable =>
        ControllerManager.SystemIsOpened(SystemEntry.TipsController)
        && !UIManager.IsInputLocked
        && UINode.UiRoot.Find(UIPatcherView.UILoadingView.ObjectName) == null;

    private static float _panelMinutes;
    private static bool _toursTheCity;
    private static bool _choosesABoss;
    private static bool _visitsScreens;

    public static Report Measure(string dataFolder, float panelMinutes, bool toursTheCity)
    {
        // The last round of panels and tours begins before the minutes are up, and ends after.
        var lastRound = toursTheCity ? TourRound : TimeSpan.Zero;
        string[] arguments =
        [
            Argument,
            dataFolder,
            panelMinutes.ToString(CultureInfo.InvariantCulture),
            toursTheCity.ToString(),
        ];
        RunInWindow(arguments, Patience + TimeSpan.FromMinutes(panelMinutes) + lastRound);
        var path = Path.Combine(dataFolder, ReportName);
        if (!File.Exists(path))
            throw new InvalidOperationException("The windowed game did not reach the building.");
        return JsonSerializer.Deserialize<Report>(File.ReadAllText(path))!;
    }

    /// <summary>The choice of a boss that a new save begins with, left alone.</summary>
    public static Idle MeasureChoice()
    {
        using var data = new TempFolder();
        RunInWindow([ChoiceArgument, data.Path], Patience);
        var path = Path.Combine(data.Path, ChoiceReportName);
        if (!File.Exists(path))
            throw new InvalidOperationException("The windowed game did not reach the choice of a boss.");
        return JsonSerializer.Deserialize<Idle>(File.ReadAllText(path))!;
    }

    /// <summary>Each panel that fills the screen, and the city map, left alone in turn, from a save in the building.</summary>
    public static Dictionary<string, Idle> MeasureScreens(string dataFolder)
    {
        RunInWindow([ScreensArgument, dataFolder], Patience + TimeSpan.FromMinutes(3));
        var path = Path.Combine(dataFolder, ScreensReportName);
        if (!File.Exists(path))
            throw new InvalidOperationException("The windowed game did not reach the building.");
        return JsonSerializer.Deserialize<Dictionary<string, Idle>>(File.ReadAllText(path))!;
    }

    private static void RunInWindow(string[] arguments, TimeSpan patience)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(WindowedRun).Assembly.Location, "bench", .. arguments])
        {
            RedirectStandardOutput = true,
            Environment = { ["SDL_AUDIO_DRIVER"] = "dummy" },
        };
        using var other = new OtherWindow();
        using var game = Process.Start(start)!;
        game.OutputDataReceived += (_, line) =>
        {
            if (line.Data == WantsFocus)
                OtherWindow.Focus(game.Id);
            else if (line.Data == WantsAway)
                other.TakeFocus();
        };
        game.BeginOutputReadLine();
        if (!game.WaitForExit(patience))
            game.Kill();
    }

    public static int Play(string dataFolder, float panelMinutes, bool toursTheCity)
    {
        (_panelMinutes, _toursTheCity) = (panelMinutes, toursTheCity);
        return Run(dataFolder);
    }

    public static int PlayScreens(string dataFolder)
    {
        _visitsScreens = true;
        return Run(dataFolder);
    }

    public static int PlayChoice(string dataFolder)
    {
        _choosesABoss = true;
        return Run(dataFolder);
    }

    private static int Run(string dataFolder) =>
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

    protected override void OnStarted() =>
        StartRoutine(
            _choosesABoss ? ChoiceScript()
            : _visitsScreens ? ScreensScript()
            : Script()
        );

    private static IEnumerator<Wait> ScreensScript()
    {
        using var process = Process.GetCurrentProcess();
        yield return Wait.Until(() => Shows<UILoginView>());
        while (GameStateMgr.CurStateCode != StateCode.GameWorld)
        {
            PressPlay();
            yield return Wait.Frame;
        }
        yield return Wait.Until(() => IsPlayable);
        if (UIManager.GetView<UIOfflineView>() is { IsShowed: true } away)
        {
            Tap(away.btnQuit.Owner);
            yield return Patiently(() => UIManager.GetView<UIOfflineView>() is not { IsShowed: true } && IsPlayable);
        }
        GameDriver.PutClockForwardTo(BenchTool.WorkingHour);
        Console.WriteLine(WantsFocus);
        yield return Wait.RealSeconds(SettleSeconds);

        var figures = new Dictionary<string, Idle>();
        foreach (var screen in FullScreens)
        {
            Open(screen);
            for (var stretch = Stretch(process, screen.ToString(), figures); stretch.MoveNext(); )
                yield return stretch.Current;
            // The shop offers its bundles over itself once a day, and they would then lie under every screen after it,
            // and over the map's button: a player takes them away, and the shop's own page is left alone too.
            if (UIManager.GetView<UIGroupPackageView>() is { IsShowed: true } bundles)
            {
                Tap(bundles.btn_quit.Owner);
                yield return Patiently(() => !Shows<UIGroupPackageView>());
                for (var stretch = Stretch(process, $"{screen}Page", figures); stretch.MoveNext(); )
                    yield return stretch.Current;
            }
            Close(screen);
            yield return Wait.RealSeconds(PanelSeconds);
        }
        if (UIManager.GetView<UIHostView>() is { IsShowed: true } host)
        {
            Tap(host.BtnMap.Owner);
            yield return Patiently(() => Shows<UICityMapView>() && !Shows<UISceneSwitchView>());
            if (Shows<UICityMapView>())
                for (var stretch = Stretch(process, "CityMap", figures); stretch.MoveNext(); )
                    yield return stretch.Current;
        }
        File.WriteAllText(Path.Combine(App.DataFolder, ScreensReportName), JsonSerializer.Serialize(figures));
        App.Quit();
    }

    // The wealth pop-up opens on the points that a purchase brings, and not on its system alone.
    private static void Open(SystemEntry screen)
    {
        if (screen != SystemEntry.Forbes)
        {
            ControllerManager.OpenSystem(screen);
            return;
        }
        (EventCollection.forbesEvent.buildingId, EventCollection.forbesEvent.num) = (BenchTool.Building, WealthPoints);
        EventEmitter.Emit(EventCollection.forbesEvent);
    }

    private static void Close(SystemEntry screen)
    {
        if (screen == SystemEntry.Forbes && UIManager.GetView<UIForbesRewardView>() is { IsShowed: true } wealth)
            Tap(wealth.btn_conform.Owner);
        else
            ControllerManager.ExitSystem(screen);
    }

    // A screen left alone once its opening has played and it has settled.
    private static IEnumerator<Wait> Stretch(Process process, string name, Dictionary<string, Idle> figures)
    {
        yield return Wait.RealSeconds(ScreenSettleSeconds);
        var sample = new Sample(process);
        yield return Wait.RealSeconds(ScreenSeconds);
        sample.End();
        figures[name] = sample.Figures;
    }

    private static IEnumerator<Wait> ChoiceScript()
    {
        using var process = Process.GetCurrentProcess();
        yield return Wait.Until(() => Shows<UILoginView>());
        var patience = Clock.RealSeconds + DialogSeconds;
        while (!Shows<UIOpenSelectView>() && Clock.RealSeconds < patience)
        {
            PressPlay();
            yield return Wait.Frame;
        }
        if (!Shows<UIOpenSelectView>())
        {
            App.Quit();
            yield break;
        }
        Console.WriteLine(WantsFocus);
        yield return Wait.RealSeconds(SettleSeconds);
        var choice = new Sample(process);
        yield return Wait.RealSeconds(IdleSeconds);
        choice.End();
        File.WriteAllText(Path.Combine(App.DataFolder, ChoiceReportName), JsonSerializer.Serialize(choice.Figures));
        App.Quit();
    }

    private static IEnumerator<Wait> Script()
    {
        using var process = Process.GetCurrentProcess();
        // The first thing a player can do is press Play: the start is over once a press there would be taken.
        yield return Wait.Until(PlayTakesAPress);
        var startSeconds = (DateTime.Now - process.StartTime).TotalSeconds;
        // The title as a player who has not pressed Play yet sees it: the Play button over the drifting sky.
        Console.WriteLine(WantsFocus);
        yield return Wait.RealSeconds(SettleSeconds);
        var title = new Sample(process);
        yield return Wait.RealSeconds(IdleSeconds);
        title.End();

        while (GameStateMgr.CurStateCode != StateCode.GameWorld)
        {
            PressPlay();
            yield return Wait.Frame;
        }

        yield return Wait.Until(() => IsPlayable);
        // The building, not the welcome back over it, is what a player leaves open; its pay is not the point here.
        if (UIManager.GetView<UIOfflineView>() is { IsShowed: true } away)
        {
            Tap(away.btnQuit.Owner);
            var patience = Clock.RealSeconds + DialogSeconds;
            yield return Wait.Until(() =>
                UIManager.GetView<UIOfflineView>() is not { IsShowed: true } && IsPlayable
                || Clock.RealSeconds > patience
            );
        }
        // The game's hour follows the machine's clock, and the night is drawn otherwise: without this the figures
        // would follow the time of day.
        GameDriver.PutClockForwardTo(BenchTool.WorkingHour);
        yield return Wait.RealSeconds(ClockSettleSeconds);

        Console.WriteLine(WantsFocus);
        yield return Wait.RealSeconds(SettleSeconds);
        var idle = new Sample(process);
        yield return Wait.RealSeconds(IdleSeconds);
        idle.End();

        Console.WriteLine(WantsAway);
        yield return Wait.RealSeconds(FocusSeconds);
        var background = new Sample(process);
        yield return Wait.RealSeconds(IdleSeconds);
        background.End();

        Console.WriteLine(WantsFocus);
        yield return Wait.RealSeconds(FocusSeconds);
        process.Refresh();
        var residentBefore = process.WorkingSet64 / BenchTool.Megabyte;
        var until = Clock.RealSeconds + _panelMinutes * 60;
        while (Clock.RealSeconds < until)
        {
            foreach (var panel in Panels)
            {
                ControllerManager.OpenSystem(panel);
                yield return Wait.RealSeconds(PanelSeconds);
                if (panel == SystemEntry.Shop && UIManager.GetView<UIShopView>() is { IsShowed: true } shop)
                    foreach (var tab in shop.IndexPanelRoot.Children.ToArray())
                    {
                        Tap(tab);
                        yield return Wait.RealSeconds(PanelSeconds);
                    }
                ControllerManager.ExitSystem(panel);
                yield return Wait.RealSeconds(PanelSeconds);
            }
            for (var tour = _toursTheCity ? Tour() : null; tour?.MoveNext() == true; )
                yield return tour.Current;
        }

        process.Refresh();
        var report = new Report(
            startSeconds,
            process.PeakWorkingSet64 / BenchTool.Megabyte,
            residentBefore,
            process.WorkingSet64 / BenchTool.Megabyte,
            title.Figures,
            idle.Figures,
            background.Figures,
            idle.MedianStepMs,
            idle.MedianDrawMs,
            $"{DesktopHost.DrawnSize.Width}x{DesktopHost.DrawnSize.Height}"
        );
        File.WriteAllText(Path.Combine(App.DataFolder, ReportName), JsonSerializer.Serialize(report));
        App.Quit();
    }

    // The collection, then the city map and each house and car shop on it, as a player goes: by the buttons, back to
    // the map from each and at last back to the building.
    private static IEnumerator<Wait> Tour()
    {
        ControllerManager.OpenSystem(SystemEntry.Collection);
        yield return Wait.RealSeconds(PanelSeconds);
        ControllerManager.ExitSystem(SystemEntry.Collection);
        yield return Wait.RealSeconds(PanelSeconds);

        if (UIManager.GetView<UIHostView>() is not { IsShowed: true } host)
            yield break;
        Tap(host.BtnMap.Owner);
        yield return Patiently(() => Shows<UICityMapView>() && !Shows<UISceneSwitchView>());
        foreach (var id in Visits)
        {
            if (UIManager.GetView<UICityMapView>() is not { IsShowed: true } map)
                break;
            var bubble = map.cityBubble.FirstOrDefault(bubble => bubble.Building.buildingId == id);
            if (bubble is not { Owner.ActiveInTree: true })
                continue;
            map.MapRoot.LocalPosition = -map.MapRoot.ToLocal(bubble.Owner.Position).WithZ(0);
            yield return Wait.RealSeconds(PanelSeconds / 4);
            Tap((bubble.OwnBg.Owner.ActiveInTree ? bubble.OwnBg : bubble.bg).Owner);
            yield return Patiently(() => map.InfoRoot.Active || !Shows<UICityMapView>());
            if (map.InfoRoot.Active && map.BuildingGoBtn.Owner.ActiveInTree)
                Tap(map.BuildingGoBtn.Owner);
            var property = GamePlayer.MainPlayer.GetModel<PropertyModel>();
            yield return Patiently(() => property.houseRoot != null && !Shows<UISceneSwitchView>());
            if (property.houseRoot == null)
            {
                map.InfoRoot.Active = false;
                continue;
            }
            for (int taps = 0; taps < MostTalkTaps && Shows<UIDialogView>(); taps++)
            {
                Input.Post(InputEvent.MouseDown(Screen.Size / 2));
                Input.Post(InputEvent.MouseUp(Screen.Size / 2));
                yield return Wait.RealSeconds(0.3f);
            }
            yield return Wait.RealSeconds(PanelSeconds * 2);
            Tap(host.btnReturn.Owner);
            yield return Patiently(() => Shows<UICityMapView>() && !Shows<UISceneSwitchView>());
        }
        if (host.btnReturn.Owner.ActiveInTree)
            Tap(host.btnReturn.Owner);
        yield return Patiently(() => IsPlayable && !Shows<UICityMapView>() && !Shows<UISceneSwitchView>());
        // The first way back from the map offers petty cash.
        yield return Wait.RealSeconds(PanelSeconds);
        if (UIManager.GetView<UICashPackageView>() is { IsShowed: true } offer)
        {
            Tap(offer.btn_quit.Owner);
            yield return Patiently(() => !Shows<UICashPackageView>());
        }
    }

    private static bool Shows<T>()
        where T : View => UIManager.GetView<T>() is { IsShowed: true };

    private static Wait Patiently(Func<bool> condition)
    {
        var patience = Clock.RealSeconds + TourPatienceSeconds;
        return Wait.Until(() => condition() || Clock.RealSeconds > patience);
    }

    // Whether a press in the middle of Play would reach it now: shown, and nothing over it that takes the pointer.
    private static bool PlayTakesAPress() =>
        UIManager.GetView<UILoginView>() is { IsShowed: true } login
        && login.Platforms.TryGetValue(LoginPlatform.Visitor, out var play)
        && play.Owner.ActiveInTree
        && PointerRouter.Current?.TopHit(play.Owner.Rect.ScreenBounds.Center) is { } hit
        && hit.IsUnder(play.Owner);

    private static void PressPlay()
    {
        if (UIManager.GetView<UILoginView>() is { IsShowed: true } login)
            Tap(login.Platforms[LoginPlatform.Visitor].Owner);
    }

    private static void Tap(SceneObject target)
    {
        var point = target.Rect.ScreenBounds.Center;
        Input.Post(InputEvent.MouseDown(point));
        Input.Post(InputEvent.MouseUp(point));
    }

    /// <summary>The process's time on the processors over a stretch of the loop, and what its frames cost.</summary>
    private sealed class Sample
    {
        private int _drawn;
        private readonly Process _process;
        private readonly TimeSpan _cpu;
        private readonly double _start = Clock.RealSeconds;
        private readonly List<double> _steps = [];
        private readonly List<double> _draws = [];

        public Sample(Process process)
        {
            _process = process;
            process.Refresh();
            _cpu = process.TotalProcessorTime;
            DesktopHost.FrameTimed += Add;
        }

        public Idle Figures { get; private set; } = new(0, 0, 0);

        public double MedianStepMs => Median(_steps);

        public double MedianDrawMs => Median(_draws);

        public void End()
        {
            DesktopHost.FrameTimed -= Add;
            _process.Refresh();
            var cpu = (_process.TotalProcessorTime - _cpu).TotalSeconds;
            var seconds = Clock.RealSeconds - _start;
            Figures = new Idle(cpu / seconds, _drawn / seconds, _drawn > 0 ? cpu * 1000 / _drawn : 0);
        }

        private static double Median(List<double> times)
        {
            if (times.Count == 0)
                return 0;
            times.Sort();
            return times[times.Count / 2];
        }

        private void Add(double stepMs, double drawMs)
        {
            _steps.Add(stepMs);
            if (drawMs <= 0)
                return;
            _draws.Add(drawMs);
            _drawn++;
        }
    }

    /// <summary>
    /// A stretch left alone: the process's cores, the frames drawn a second, and the processor time a drawn frame cost
    /// in milliseconds, the turns between the draws included.
    /// </summary>
    public sealed record Idle(double Cores, double FramesPerSecond, double CpuMsPerFrame)
    {
        /// <summary>
        /// The cores the stretch would have cost had the loop drawn at its pace: a busy machine that draws fewer
        /// frames would otherwise lower the figure.
        /// </summary>
        public double CoresAtPace(int framesPerSecond) => Math.Max(Cores, CpuMsPerFrame * framesPerSecond / 1000);
    }

    public sealed record Report(
        double StartSeconds,
        double PeakMB,
        double ResidentBeforePanelsMB,
        double ResidentMB,
        Idle Title,
        Idle Building,
        Idle Background,
        double LoopStepMs,
        double WindowFrameMs,
        string WindowSize
    );
}

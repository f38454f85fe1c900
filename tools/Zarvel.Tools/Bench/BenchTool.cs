using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using Zarvel.Desktop;
using Zarvel.Testing;

namespace Zarvel.Tools;

/// <summary>Measures the largest building, fully furnished and let, on a working day.</summary>
internal sealed class BenchTool : ITool
{
    public const double Megabyte = 1024 * 1024;

    private const string ReportPath = "artifacts/bench.json";
    public const uint Building = 101204;
    private const uint FurnitureLevel = 6;

    /// <summary>The hour at which both runs measure: the staff at their desks, the rooms in daylight.</summary>
    public const int WorkingHour = 10;

    private const int SettlingSeconds = 60;
    private const int Steps = 3600;
    private const int WarmUpFrames = 20;
    private const int Frames = 120;

    // The window's memory settles only after many panels; the plain run opens them for a short while.
    private const float PanelMinutes = 1;
    private const float LongPanelMinutes = 10;
    private const string Long = "long";

    // Enough for every house and car shop on the map.
    private const uint CityStars = 100;
    private const uint CityAreas = 6;

    public string Name => "bench";
    public string Usage =>
        $"[{Long}] - measures speed and memory, into {ReportPath}; the window opens panels for {PanelMinutes} minute, "
        + $"or for {LongPanelMinutes} with '{Long}', with the collection, the city, its houses and its car shops";

    public int Run(string[] arguments)
    {
        if (arguments is [WindowedRun.Argument, var folder, var minutes, var tours])
            return WindowedRun.Play(folder, float.Parse(minutes, CultureInfo.InvariantCulture), bool.Parse(tours));
        if (arguments is [WindowedRun.ChoiceArgument, var newSave])
            return WindowedRun.PlayChoice(newSave);
        if (arguments is [WindowedRun.ChoiceArgument])
            return MeasureChoiceAlone();
        if (arguments is [WindowedRun.ScreensArgument, var save])
            return WindowedRun.PlayScreens(save);
        if (arguments is [WindowedRun.ScreensArgument])
            return MeasureScreens();

        using var data = new TempFolder();
        var (people, stepMs, allocMBPerSecond, frameMs) = MeasureHeadless(data, arguments is [Long]);
        var window = arguments is [Long]
            ? WindowedRun.Measure(data.Path, LongPanelMinutes, toursTheCity: true)
            : WindowedRun.Measure(data.Path, PanelMinutes, toursTheCity: false);
        var choice = WindowedRun.MeasureChoice();
        var over = Limits
            .Select(limit => (limit.Name, Figure: limit.Of(window, choice), limit.Most))
            .Where(limit => limit.Figure > limit.Most)
            .Select(limit => $"{limit.Name} is {limit.Figure:0.###}, over its limit of {limit.Most}")
            .ToArray();
        var report = JsonSerializer.Serialize(
            new
            {
                people,
                stepMs = Math.Round(stepMs, 3),
                loopStepMs = Math.Round(window.LoopStepMs, 3),
                allocMBPerSecond = Math.Round(allocMBPerSecond, 3),
                frameMs = Math.Round(frameMs, 1),
                windowFrameMs = Math.Round(window.WindowFrameMs, 1),
                windowSize = window.WindowSize,
                titleCores = Math.Round(window.Title.Cores, 2),
                titleFramesPerSecond = Math.Round(window.Title.FramesPerSecond, 1),
                titleCpuMsPerFrame = Math.Round(window.Title.CpuMsPerFrame, 1),
                choiceCores = Math.Round(choice.Cores, 2),
                choiceFramesPerSecond = Math.Round(choice.FramesPerSecond, 1),
                choiceCpuMsPerFrame = Math.Round(choice.CpuMsPerFrame, 1),
                idleCores = Math.Round(window.Building.Cores, 2),
                idleFramesPerSecond = Math.Round(window.Building.FramesPerSecond, 1),
                idleCpuMsPerFrame = Math.Round(window.Building.CpuMsPerFrame, 1),
                backgroundCores = Math.Round(window.Background.Cores, 2),
                backgroundFramesPerSecond = Math.Round(window.Background.FramesPerSecond, 1),
                backgroundCpuMsPerFrame = Math.Round(window.Background.CpuMsPerFrame, 1),
                startSeconds = Math.Round(window.StartSeconds, 2),
                residentBeforePanelsMB = Math.Round(window.ResidentBeforePanelsMB),
                residentMB = Math.Round(window.ResidentMB),
                peakMB = Math.Round(window.PeakMB),
                overLimits = over,
            },
            new JsonSerializerOptions { WriteIndented = true }
        );
        Console.WriteLine(report);
        File.WriteAllText(ReportPath, report + "\n");
        foreach (var problem in over)
            Console.Error.WriteLine($"bench: {problem}");
        return over.Length == 0 ? 0 : 1;
    }

    // The choice of a boss alone, without the building or the headless run: quick to try a change to that screen.
    private static int MeasureChoiceAlone()
    {
        var choice = WindowedRun.MeasureChoice();
        var figures = new
        {
            choiceCores = Math.Round(choice.Cores, 2),
            choiceCoresAtPace = Math.Round(choice.CoresAtPace(LoopPace.WatchedDrawRate), 2),
            choiceFramesPerSecond = Math.Round(choice.FramesPerSecond, 1),
            choiceCpuMsPerFrame = Math.Round(choice.CpuMsPerFrame, 1),
        };
        Console.WriteLine(JsonSerializer.Serialize(figures, new JsonSerializerOptions { WriteIndented = true }));
        return 0;
    }

    // The panels that fill the screen and the city map, each left alone, in the building of the bench.
    private static int MeasureScreens()
    {
        using var data = new TempFolder();
        var options = new HeadlessOptions { DataFolder = data.Path, Start = DateTimeOffset.UtcNow.AddHours(-1) };
        using (
            GameDriver.StartInFirstBuilding(
                options,
                save =>
                {
                    save.InBuilding(Building).Furnished(FurnitureLevel).Let().Staffed();
                    save.WithStars(CityStars).CityMapData.areaIndex = CityAreas - 1;
                }
            )
        ) { }
        var screens = WindowedRun
            .MeasureScreens(data.Path)
            .ToDictionary(
                screen => screen.Key,
                screen => new
                {
                    cores = Math.Round(screen.Value.Cores, 2),
                    coresAtPace = Math.Round(screen.Value.CoresAtPace(LoopPace.WatchedDrawRate), 2),
                    framesPerSecond = Math.Round(screen.Value.FramesPerSecond, 1),
                    cpuMsPerFrame = Math.Round(screen.Value.CpuMsPerFrame, 1),
                }
            );
        Console.WriteLine(JsonSerializer.Serialize(screens, new JsonSerializerOptions { WriteIndented = true }));
        return 0;
    }

    // A loop that keeps its pace draws no more often than this share of the pace, whatever the machine's load.
    private const double PaceSlack = 1.2;

    // What a player may be asked to bear. A figure of a stretch left alone is taken at the loop's pace, so that a busy
    // machine, on which fewer frames are drawn, cannot make it pass; and a loop that draws more often than its pace
    // fails whatever its figure.
    private static readonly (
        string Name,
        Func<WindowedRun.Report, WindowedRun.Idle, double> Of,
        double Most
    )[] Limits =
    [
        (
            $"titleCores at {Pace(LoopPace.WatchedDrawRate)}",
            (window, _) => window.Title.CoresAtPace(LoopPace.WatchedDrawRate),
            0.5
        ),
        (
            $"choiceCores at {Pace(LoopPace.WatchedDrawRate)}",
            (_, choice) => choice.CoresAtPace(LoopPace.WatchedDrawRate),
            0.5
        ),
        ("choiceFramesPerSecond", (_, choice) => choice.FramesPerSecond, LoopPace.WatchedDrawRate * PaceSlack),
        (
            $"idleCores at {Pace(LoopPace.WatchedDrawRate)}",
            (window, _) => window.Building.CoresAtPace(LoopPace.WatchedDrawRate),
            1.0
        ),
        (
            $"backgroundCores at {Pace(LoopPace.BackgroundDrawRate)}",
            (window, _) => window.Background.CoresAtPace(LoopPace.BackgroundDrawRate),
            0.25
        ),
        ("titleFramesPerSecond", (window, _) => window.Title.FramesPerSecond, LoopPace.WatchedDrawRate * PaceSlack),
        ("idleFramesPerSecond", (window, _) => window.Building.FramesPerSecond, LoopPace.WatchedDrawRate * PaceSlack),
        (
            "backgroundFramesPerSecond",
            (window, _) => window.Background.FramesPerSecond,
            LoopPace.BackgroundDrawRate * PaceSlack
        ),
        ("loopStepMs", (window, _) => window.LoopStepMs, 2),
        ("peakMB", (window, _) => window.PeakMB, 450),
    ];

    // The cores of a stretch are given at the loop's pace, which the figure in the report may be under.
    private static string Pace(int framesPerSecond) => $"the pace of {framesPerSecond} frames a second";

    /// <param name="citySeen">Whether the save has the stars and areas of the city open that a tour of it needs.</param>
    private static (int People, double StepMs, double AllocMBPerSecond, double FrameMs) MeasureHeadless(
        TempFolder data,
        bool citySeen
    )
    {
        // The window goes on with this save on the machine's own clock, so it must end in the past.
        var options = new HeadlessOptions { DataFolder = data.Path, Start = DateTimeOffset.UtcNow.AddHours(-1) };
        using var game = GameDriver.StartInFirstBuilding(
            options,
            save =>
            {
                save.InBuilding(Building).Furnished(FurnitureLevel).Let().Staffed();
                if (citySeen)
                    save.WithStars(CityStars).CityMapData.areaIndex = CityAreas - 1;
            }
        );
        game.SkipToHour(WorkingHour);
        game.Run(SettlingSeconds);
        Camera.Main!.Size = Camera2DFollow.SIZEMAX;
        var people = PersonManager.Entities.Count(entity =>
            entity is EntityPerson && !entity.HasFlag(EntityFlag.outScene)
        );

        var before = GC.GetTotalAllocatedBytes(precise: true);
        var stepMs = MedianMs(Steps, () => game.Host.Step());
        var allocated = (GC.GetTotalAllocatedBytes(precise: true) - before) / Megabyte;

        using var photographer = new Photographer(540, 960, DrawQuality.Fast);
        MedianMs(WarmUpFrames, WholeFrame);
        return (people, stepMs, allocated / (Steps * game.Host.FrameSeconds), MedianMs(Frames, WholeFrame));

        void WholeFrame()
        {
            game.Host.Step();
            photographer.Draw();
        }
    }

    private static double MedianMs(int count, Action work)
    {
        var times = new double[count];
        for (var i = 0; i < count; i++)
        {
            var start = Stopwatch.GetTimestamp();
            work();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        Array.Sort(times);
        return times[count / 2];
    }
}

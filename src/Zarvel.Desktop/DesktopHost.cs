using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Zarvel.Desktop;

/// <summary>Runs the engine in a window, with the machine's clock, input and sound.</summary>
public static class DesktopHost
{
    public const string Title = "Floor by Floor";

    /// <summary>The title of the message that says why the game cannot start.</summary>
    public const string FailureTitle = $"{Title} cannot start";

    /// <summary>
    /// Raised after each turn of the window's loop with the milliseconds that the engine's frame took, and the
    /// drawing and showing of it (0 when nothing was drawn).
    /// </summary>
    public static event Action<double, double>? FrameTimed;

    /// <summary>The size in pixels of the picture drawn last.</summary>
    public static System.Drawing.Size DrawnSize { get; private set; }

    // Set by a signal to end: from then on nobody need be at the screen, so the player is told without a box that waits.
    private static volatile bool _isEndedBySignal;

    /// <summary>
    /// Starts the engine, lets <paramref name="start"/> fill it, and runs until it quits. A start that fails is told in
    /// a message box that waits for the player, unless <paramref name="isWatched"/> is false: a host inside a test or
    /// a tool, which nobody is there to close, has only stderr and the log.
    /// </summary>
    /// <returns>The process's exit code.</returns>
    public static int Run(string[] args, Action start, bool isWatched = true)
    {
        CommandLine? options = null;
        try
        {
            options = CommandLine.Parse(args);
            if (options.WantsHelp)
                Console.WriteLine(CommandLine.Usage);
            else
                Play(options, start);
            return 0;
        }
        catch (CannotStartException problem)
        {
            var reason = problem.Message.ReplaceLineEndings(" ");
            Console.Error.WriteLine($"{Title}: {reason}");
            if (options is not null)
                Runtime.NoteFailedStart(options.DataFolder, reason);
            // Started from an icon, the player sees no terminal; with no display, there is nowhere else to show it.
            if (isWatched)
                GlWindow.ShowFailure(FailureTitle, reason);
            return 1;
        }
    }

    private static void Play(CommandLine options, Action start)
    {
        // The loading page's first frame shows vector art; its reader is set up meanwhile, while the window opens.
        Texture.PrepareVectorArt();
        using var window = GlWindow.Open();
        using var renderer = new FrameRenderer(window);
        var time = new WakingTime();
        using var runtime = new Runtime(
            new RuntimeOptions
            {
                DataFolder = options.DataFolder,
                Time = time,
                Alert = message => Alert(window, message),
                OpenUrl = GlWindow.OpenUrl,
                GiveBackFreedMemory = renderer.LetGoOfTextures,
                Display = new DesktopDisplay(window, renderer),
                ReadsWordsAside = true,
            }
        );
        using var terminate = QuitOn(PosixSignal.SIGTERM, runtime);
        using var interrupt = QuitOn(PosixSignal.SIGINT, runtime);
        using var hangUp = QuitOn(PosixSignal.SIGHUP, runtime);
        using var speakers = SoundDevice.Open(runtime.Mixer);
        var events = new EventPump(window);
        var pacer = new FramePacer();
        var pace = new LoopPace();

        Log.Info($"Drawing with {window.Driver}.");
        start();
        window.Show();
        while (!runtime.QuitRequested)
        {
            time.Advance(runtime);
            bool active = events.Pump(runtime);
            var begun = Stopwatch.GetTimestamp();
            runtime.Frame();
            var stepped = Stopwatch.GetTimestamp();
            bool draws = pace.Turn(window.State, runtime.TargetFrameRate, active, pacer.Now);
            if (draws)
            {
                DrawnSize = window.Picture.Size;
                renderer.Draw(DrawnSize);
                renderer.Present();
            }
            FrameTimed?.Invoke(
                Stopwatch.GetElapsedTime(begun, stepped).TotalMilliseconds,
                draws ? Stopwatch.GetElapsedTime(stepped).TotalMilliseconds : 0
            );
            pacer.Wait(pace.FrameRate, pace.IsSlow);
        }
    }

    private static void Alert(GlWindow window, string message)
    {
        if (_isEndedBySignal)
            Console.Error.WriteLine($"{Title}: {message}");
        else
            window.Alert(message);
    }

    private static PosixSignalRegistration QuitOn(PosixSignal signal, Runtime runtime) =>
        PosixSignalRegistration.Create(
            signal,
            context =>
            {
                // A second signal is left to end a game that no longer answers.
                context.Cancel = !runtime.QuitRequested;
                _isEndedBySignal = true;
                runtime.RequestQuit();
            }
        );
}

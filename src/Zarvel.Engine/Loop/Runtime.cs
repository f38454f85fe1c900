using System.Collections.Concurrent;
using System.Globalization;

namespace Zarvel.Engine;

/// <summary>
/// One run of the engine: all of its state, and the order of a frame. A host makes one, calls <see cref="Frame"/>
/// until <see cref="QuitRequested"/>, and disposes it. The game reaches it through the static facades.
/// </summary>
public sealed class Runtime : IDisposable
{
    private static Runtime? _current;

    private readonly ConcurrentQueue<Action> _posted = new();
    private readonly DataFolder _dataFolder;
    private volatile bool _quitRequested;

    /// <exception cref="CannotStartException">The data folder is unwritable or in use.</exception>
    public Runtime(RuntimeOptions options)
    {
        if (_current is not null)
            throw new InvalidOperationException("The engine is already running.");

        // Saves, payloads and prices must read the same on every machine.
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

        Options = options;
        Random = options.Seed is { } seed ? new Random(seed) : new Random();
        Timer = new FrameTimer(options.Time);
        Routines = new RoutineRunner(Timer);
        Loads = new LoadQueue(Timer);
        Bundles = new OpenBundles(options.PackageFolder);
        _dataFolder = new DataFolder(options);
        _current = this;
    }

    /// <summary>Notes in the log of <paramref name="dataFolder"/> why the game could not start, after the last run's.</summary>
    public static void NoteFailedStart(string dataFolder, string reason) =>
        DataFolder.NoteFailedStart(dataFolder, reason);

    public static Runtime Current => _current ?? throw new InvalidOperationException("The engine is not running.");

    public static bool IsRunning => _current is not null;

    public RuntimeOptions Options { get; }

    public Stage Stage { get; } = new();

    public Mixer Mixer { get; } = new();

    public int TargetFrameRate { get; set; } = 60;

    public bool QuitRequested => _quitRequested;

    /// <summary>True while the last callbacks run at the end.</summary>
    public bool IsShuttingDown { get; private set; }

    internal event Action<bool>? FocusChanged;

    internal FrameTimer Timer { get; }

    internal Random Random { get; }

    internal RoutineRunner Routines { get; }

    internal MotionDriver Motion { get; } = new();

    internal LoadQueue Loads { get; }

    internal WorldState World { get; } = new();

    internal UiSystem Ui { get; } = new();

    internal InputSystem Input { get; } = new();

    internal OpenBundles Bundles { get; }

    internal List<(string Name, SceneObject[] Roots)> LoadedScenes { get; } = [];

    internal NavGraph? NavGraph { get; set; }

    internal Dialogues Dialogues { get; } = new();

    internal INativeSide? NativeSide { get; set; }

    internal KeyValueStore Store => _dataFolder.Store;

    /// <summary>Runs one frame, up to but not including its drawing.</summary>
    public void Frame()
    {
        Timer.BeginFrame();
        RunPosted();
        Loads.FinishDue();

        Input.BeginFrame();

        while (Timer.NextFixedStep())
        {
            Stage.RunFixedStep();
            World.ReportOverlaps();
        }

        Stage.RunFrame();
        Routines.Run();

        Motion.Step();

        Stage.RunLateFrame();
        Stage.DestroyDue();

        Ui.Arrange();

        _dataFolder.EndFrame(Timer.RealSeconds);
    }

    /// <summary>Tells the game that the machine is being suspended, or is back.</summary>
    public void SetPaused(bool paused)
    {
        if (!paused)
            Timer.SkipGap();
        Stage.RaisePause(paused);
    }

    /// <summary>Tells the game that the window has gained or lost the input focus.</summary>
    public void SetFocused(bool focused) => Post(() => FocusChanged?.Invoke(focused));

    /// <summary>May be called from any thread.</summary>
    public void RequestQuit() => _quitRequested = true;

    /// <summary>Disables and destroys everything, and writes the store.</summary>
    public void Dispose()
    {
        if (_current != this)
            return;
        IsShuttingDown = true;
        Stage.Clear();
        _dataFolder.Dispose();
        _current = null;
    }

    internal void Post(Action action) => _posted.Enqueue(action);

    private void RunPosted()
    {
        for (var due = _posted.Count; due > 0 && _posted.TryDequeue(out var action); due--)
        {
            try
            {
                action();
            }
            catch (Exception e)
            {
                Log.Exception(e);
            }
        }
    }
}

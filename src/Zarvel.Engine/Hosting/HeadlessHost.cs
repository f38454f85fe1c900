using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace Zarvel.Engine;

/// <summary>
/// Runs the engine without a window, on a stepped clock with seeded chance. An error in the log stops the run with an
/// exception, unless it was expected and taken with <see cref="TakeErrors"/>.
/// </summary>
public sealed partial class HeadlessHost : IDisposable
{
    private readonly ConcurrentQueue<string> _errors = new();
    private readonly string? _temporaryFolder;

    public HeadlessHost(HeadlessOptions? options = null)
    {
        options ??= new HeadlessOptions();
        Time = new SteppedTime(options.Start, TimeZoneInfo.FindSystemTimeZoneById(options.TimeZone));
        var settings = new RuntimeOptions
        {
            DataFolder = options.DataFolder ?? (_temporaryFolder = Directory.CreateTempSubdirectory("floor-").FullName),
            Time = Time,
            Seed = options.Seed,
            SystemLanguage = options.SystemLanguage,
            Alert = Alerts.Add,
        };
        Runtime = new Runtime(settings with { PackageFolder = options.PackageFolder ?? settings.PackageFolder });
        Log.Written += NoteError;
    }

    public Runtime Runtime { get; }

    public SteppedTime Time { get; }

    /// <summary>The real seconds that each frame takes.</summary>
    public float FrameSeconds { get; set; } = 1f / 60;

    /// <summary>What the player would have been told through <see cref="App.Alert"/>.</summary>
    public List<string> Alerts { get; } = [];

    /// <summary>Raised after each frame, where a window would draw.</summary>
    public event Action? FrameEnded;

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Time.Advance(TimeSpan.FromSeconds(FrameSeconds));
            Runtime.Frame();
            FrameEnded?.Invoke();
        }
    }

    public void Run(float seconds) => Step((int)MathF.Ceiling(seconds / FrameSeconds - 0.001f));

    /// <summary>Steps until the condition holds, and fails when it does not within <paramref name="seconds"/>.</summary>
    public void RunUntil(
        Func<bool> condition,
        float seconds = 30,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        for (var framesLeft = seconds / FrameSeconds; !condition(); framesLeft--)
        {
            if (framesLeft <= 0)
                throw new TimeoutException($"Still not true after {seconds} s: {what}\n{Describe(TakeErrors())}");
            Step();
        }
    }

    /// <summary>Suspends the machine for a while and wakes it again.</summary>
    public void Suspend(TimeSpan duration)
    {
        Runtime.SetPaused(true);
        Time.Advance(duration);
        Runtime.SetPaused(false);
    }

    /// <summary>The errors logged since the last call, which then no longer count against the run.</summary>
    public List<string> TakeErrors()
    {
        var taken = new List<string>();
        while (_errors.TryDequeue(out var error))
            taken.Add(error);
        return taken;
    }

    public void ThrowIfErrors()
    {
        if (!_errors.IsEmpty)
            throw new InvalidOperationException($"Errors were logged:\n{Describe(TakeErrors())}");
    }

    /// <summary>Quits as closing the window would.</summary>
    public void Dispose()
    {
        Runtime.Dispose();
        Log.Written -= NoteError;
        if (Directory.Exists(_temporaryFolder))
            Directory.Delete(_temporaryFolder, recursive: true);
        ThrowIfErrors();
    }

    private static string Describe(List<string> errors) => string.Join('\n', errors.Distinct().Take(5));

    private void NoteError(LogKind kind, string message)
    {
        if (kind == LogKind.Error)
            _errors.Enqueue(message);
    }
}

using System.Runtime.CompilerServices;
using Zarvel.LocalSdk;

namespace Zarvel.Testing;

/// <summary>
/// Plays the real game, from its first scene and compiled content, without a window. Any error line or exception fails
/// the test. Use it inside <see cref="Fresh.Run"/>; a second run on the same data folder is a restart. Each feature
/// adds its own moves in a file of its own.
/// </summary>
public sealed partial class GameDriver : IDisposable
{
    private GameDriver(HeadlessOptions options)
    {
        Host = new HeadlessHost(options);
        LocalBridge.Install();

        // The game ships with its logger silent, which would also hide what its event handlers throw.
        ULogger.LogLv = ULogger.LogLevel.WARN;
        if (!Scenes.Load(Main.SceneName))
            throw new InvalidOperationException($"There is no compiled content in {App.PackageFolder}.");
    }

    public HeadlessHost Host { get; }

    /// <summary>Whether the loading page still covers the game.</summary>
    public bool IsLoading => UINode.UiRoot.Find(UIPatcherView.UILoadingView.ObjectName) is not null;

    /// <summary>Opens the game as a player would, and returns before its first frame.</summary>
    public static GameDriver Launch(HeadlessOptions? options = null) => new(options ?? new HeadlessOptions());

    /// <inheritdoc cref="Launch(HeadlessOptions?)"/>
    public static GameDriver Launch(TempFolder dataFolder) => new(new HeadlessOptions { DataFolder = dataFolder.Path });

    /// <summary>Waits until the loading page has gone.</summary>
    public GameDriver FinishLoading()
    {
        RunUntil(() => !IsLoading, seconds: 60);
        return this;
    }

    public void Run(float seconds)
    {
        Host.Run(seconds);
        Host.ThrowIfErrors();
    }

    public void RunUntil(
        Func<bool> condition,
        float seconds = 30,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        Host.RunUntil(condition, seconds, what);
        Host.ThrowIfErrors();
    }

    /// <summary>Quits as closing the window would.</summary>
    public void Dispose() => Host.Dispose();
}

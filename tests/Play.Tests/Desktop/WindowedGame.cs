using System.Collections.Concurrent;
using Zarvel.Desktop;
using Zarvel.LocalSdk;

namespace Zarvel.Tests;

/// <summary>
/// The whole game in its window, in this process. A script runs on the game's frames and hands presses, drags and
/// wheel turns to a second thread, which makes them with the real mouse.
/// </summary>
internal sealed class WindowedGame
{
    private const float PatienceSeconds = 60;

    private readonly BlockingCollection<Action<XWindow>> _moves = [];
    private int _unmade;
    private bool _givenUp;

    /// <summary>What went wrong, in the order seen; empty when the script ran to its end.</summary>
    public List<string> Faults { get; } = [];

    /// <summary>Plays the script and ends the game after it.</summary>
    /// <returns>The game's exit code.</returns>
    public int Play(string dataFolder, Func<WindowedGame, IEnumerator<Wait>> script)
    {
        Task? mouse = null;
        var exitCode = DesktopHost.Run(
            ["--data-dir", dataFolder],
            () =>
            {
                LocalBridge.Install();
                Scenes.Load(Main.SceneName);
                mouse = Task.Run(MakeMoves);
                RoutineHost.Instance.StartRoutine(Run(script(this)));
            },
            isWatched: false
        );
        _moves.CompleteAdding();
        mouse?.GetAwaiter().GetResult();
        return exitCode;
    }

    /// <summary>Has the mouse do something, and waits until it has.</summary>
    public Wait Move(Action<XWindow> move)
    {
        Interlocked.Increment(ref _unmade);
        _moves.Add(move);
        return Until(() => Volatile.Read(ref _unmade) == 0, "the mouse to finish");
    }

    /// <summary>Waits for a condition; after a minute the script is given up as a fault.</summary>
    public Wait Until(Func<bool> condition, string what)
    {
        var giveUp = Clock.RealSeconds + PatienceSeconds;
        return Wait.Until(() => condition() || GiveUp());

        bool GiveUp()
        {
            if (Clock.RealSeconds < giveUp)
                return false;
            Faults.Add($"Waited in vain for {what}.");
            return _givenUp = true;
        }
    }

    /// <summary>Waits until a control is in reach, and clicks it.</summary>
    public IEnumerable<Wait> Click(Func<Component> control, string what)
    {
        yield return Until(() => IsInReach(control()), $"{what} to be in reach");
        var point = CenterOf(control());
        yield return Move(window => window.Click(point));
    }

    public static Vector2 CenterOf(Component control) => control.Owner.Get<UiRect>()!.ScreenBounds.Center;

    public void Expect(bool holds, string what)
    {
        if (!holds)
            Faults.Add(what);
    }

    private static bool IsInReach(Component control) =>
        control.Owner.ActiveInTree
        && Screen.Bounds.Contains(CenterOf(control))
        && PointerRouter.Current?.TopHit(CenterOf(control)) is { } hit
        && hit.IsUnder(control.Owner);

    private IEnumerator<Wait> Run(IEnumerator<Wait> script)
    {
        while (true)
        {
            try
            {
                if (_givenUp || !script.MoveNext())
                    break;
            }
            catch (Exception fault)
            {
                Faults.Add(fault.Message);
                break;
            }
            yield return script.Current;
        }
        App.Quit();
    }

    private void MakeMoves()
    {
        var window = new XWindow(Environment.ProcessId);
        foreach (var move in _moves.GetConsumingEnumerable())
        {
            try
            {
                move(window);
            }
            finally
            {
                Interlocked.Decrement(ref _unmade);
            }
        }
    }
}

using System.Diagnostics;
using SDL;
using Zarvel.Desktop;
using static SDL.SDL3;

namespace Zarvel.Tests;

/// <summary>The window's own loop, run as the game runs it, keeps the pace that <see cref="LoopPace"/> sets.</summary>
[Collection(XWindow.Collection)]
public class LoopInTheWindowTests
{
    // Long enough for the player to count as gone, and for the pace to settle after the change.
    private const float QuietSeconds = 3;
    private const float CountedSeconds = 4;

    [Fact]
    public void The_real_loop_draws_a_quiet_window_at_half_its_rate_and_one_behind_another_seldom()
    {
        XWindow.SkipUnlessAvailable();
        Fresh.Run(() =>
        {
            using var folder = new TempFolder();
            (double Turns, double Draws)? watched = null,
                behind = null;
            Task? sizing = null,
                focusing = null;
            int exitCode = DesktopHost.Run(
                ["--data-dir", folder.Path],
                () =>
                {
                    var scene = new DemoScene(rooms: 2);
                    scene.Camera.StartRoutine(Watch());
                },
                isWatched: false
            );

            // A window that could not be sized or focused ends the loop at once, and says why.
            sizing?.GetAwaiter().GetResult();
            focusing?.GetAwaiter().GetResult();
            Assert.Equal(0, exitCode);
            // A loaded machine may turn and draw less often than the pace allows, never more.
            Assert.InRange(watched!.Value.Turns, 10, 63);
            Assert.InRange(watched.Value.Draws, 5, LoopPace.WatchedDrawRate * 1.1);
            Assert.InRange(behind!.Value.Turns, 2, 11);
            Assert.InRange(behind.Value.Draws, 0.5, LoopPace.BackgroundDrawRate * 1.5);

            IEnumerator<Wait> Watch()
            {
                try
                {
                    // Sized and given the focus from outside, as a player would.
                    sizing = Task.Run(() => new XWindow(Environment.ProcessId));
                    yield return Wait.Until(() => sizing.IsCompleted);
                    if (sizing.IsFaulted)
                        yield break;
                    yield return Wait.RealSeconds(QuietSeconds);
                    var counting = new Count();
                    yield return Wait.RealSeconds(CountedSeconds);
                    watched = counting.End();

                    var other = OpenAnother();
                    focusing = Task.Run(() => Focus(Another));
                    yield return Wait.Until(() => focusing.IsCompleted);
                    if (!focusing.IsFaulted)
                    {
                        yield return Wait.RealSeconds(QuietSeconds);
                        counting = new Count();
                        yield return Wait.RealSeconds(CountedSeconds);
                        behind = counting.End();
                    }
                    Close(other);
                }
                finally
                {
                    App.Quit();
                }
            }
        });
    }

    private const string Another = "Another window";

    private static unsafe nint OpenAnother() => (nint)SDL_CreateWindow(Another, 320, 180, 0);

    private static unsafe void Close(nint window) => SDL_DestroyWindow((SDL_Window*)window);

    private static void Focus(string title)
    {
        using var xdotool = Process.Start(
            "sh",
            [
                "-c",
                $"w=$(xdotool search --sync --onlyvisible --name '^{title}$' | head -n 1); xdotool windowraise $w windowfocus --sync $w",
            ]
        );
        xdotool.WaitForExit();
        Assert.Equal(0, xdotool.ExitCode);
    }

    /// <summary>The turns of the loop and the frames drawn a second, from now until <see cref="End"/>.</summary>
    private sealed class Count
    {
        private readonly double _start = Clock.RealSeconds;
        private int _turns;
        private int _draws;

        public Count() => DesktopHost.FrameTimed += Add;

        public (double Turns, double Draws) End()
        {
            DesktopHost.FrameTimed -= Add;
            var seconds = Clock.RealSeconds - _start;
            return (_turns / seconds, _draws / seconds);
        }

        private void Add(double stepMs, double drawMs)
        {
            _turns++;
            if (drawMs > 0)
                _draws++;
        }
    }
}

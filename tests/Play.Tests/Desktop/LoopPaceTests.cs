using Zarvel.Desktop;

namespace Zarvel.Tests;

public class LoopPaceTests
{
    private const ulong Frame = 1_000_000_000 / 60;

    [Theory]
    // The window, whether the player touched it in the turn before, the loop's rate, and the draws of a second.
    [InlineData(nameof(WindowState.Focused), true, 60, 60)]
    [InlineData(nameof(WindowState.Focused), false, 60, 30)]
    [InlineData(nameof(WindowState.Unfocused), true, 60, 60)]
    [InlineData(nameof(WindowState.Unfocused), false, 10, 2)]
    [InlineData(nameof(WindowState.Covered), true, 10, 2)]
    [InlineData(nameof(WindowState.Minimised), true, 5, 0)]
    public void A_second_of_the_loop_turns_and_draws_as_often_as_the_window_is_seen(
        string state,
        bool touched,
        int frameRate,
        int draws
    )
    {
        var window = Enum.Parse<WindowState>(state);
        var pace = new LoopPace();
        pace.Turn(WindowState.Focused, 60, active: true, now: Frame);
        // Long after that touch, so that only the last turn's counts.
        ulong now = 10_000_000_000;
        pace.Turn(window, 60, touched, now);

        int drawn = 0;
        for (int turn = 0; turn < pace.FrameRate; turn++)
            drawn += pace.Turn(window, 60, active: false, now += Frame) ? 1 : 0;

        Assert.Equal((frameRate, draws), (pace.FrameRate, drawn));
    }

    [Theory]
    // The window, and how many of four quiet turns draw once the touch is long past.
    [InlineData(nameof(WindowState.Focused), 2)]
    [InlineData(nameof(WindowState.Unfocused), 1)]
    public void A_touch_after_a_quiet_spell_is_drawn_at_once_and_the_quiet_pace_returns_later(
        string state,
        int quietDraws
    )
    {
        var window = Enum.Parse<WindowState>(state);
        var pace = new LoopPace();
        ulong now = 10_000_000_000;
        pace.Turn(window, 60, active: false, now);
        bool skipped = !pace.Turn(window, 60, active: false, now += Frame);
        bool touched = pace.Turn(window, 60, active: true, now += Frame);
        bool next = pace.Turn(window, 60, active: false, now += Frame);
        now += 3_000_000_000;
        var quiet = Enumerable.Range(0, 4).Count(_ => pace.Turn(window, 60, false, now += Frame));

        Assert.Equal((true, true, true, quietDraws), (skipped, touched, next, quiet));
    }
}

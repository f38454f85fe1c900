/*
 * Plays sessions against a clock the tests control, to check rent, time away, the month card and
 * building timers. Tests with several sessions keep one TempFolder outside the Fresh.Run calls, so
 * each new GameDriver finds the save the last one left, and At sets the moment it starts. Results
 * are carried out of the sessions in captured locals and checked at the end.
 */
namespace Zarvel.Tests;

/// <summary>What the game counts of the time played and the time away, however the sessions and the clock go.</summary>
public class TimeKeepingTests
{
    private const string Office = "Office_2";
    private const string Site = "Office_3";

    private static readonly DateTimeOffset Began = new HeadlessOptions().Start;
    private static readonly TimeSpan Days = TimeSpan.FromDays(2);

    [Fact]
    public void Short_sessions_earn_the_rent_of_the_time_they_played()
    {
        using var data = new TempFolder();
        var paid = 0;
        for (var session = 0; session < 4; session++)
        {
            // Sessions start at 0, 40, 80 and 120 s and play 20 s each, so 20 s pass unplayed
            // between them.
            var start = Began.AddSeconds(session * 40);
            Fresh.Run(() =>
            {
                using var game = GameDriver.StartInFirstBuilding(At(data, start), Let);
                for (var second = 0; second < 20; second++)
                {
                    var cash = BagController.GetCashNum();
                    game.Run(1);
                    // Only a second in which cash grows by exactly the total rent counts. With a
                    // 30 s cycle, 80 s give two rents and 20 s over; a cycle begun afresh at each
                    // start would never reach one.
                    if (BagController.GetCashNum() == cash + game.Floor.GetTotalRent())
                        paid++;
                }
            });
        }
        // Eighty seconds played in all: two whole cycles, however the quits cut them.
        Assert.Equal(2, paid);
    }

    [Fact]
    public void A_quit_just_after_a_rent_pays_that_cycle_no_more()
    {
        using var data = new TempFolder();
        // Starts as true, so the test cannot pass unless the second session really runs and clears
        // it.
        var (paid, left) = (true, 0u);
        Fresh.Run(() =>
        {
            // Left half way through a second of the cycle, so that its notes fall between the rents.
            using var game = GameDriver.StartInFirstBuilding(
                data,
                save =>
                {
                    Let(save);
                    save.FloorData.RentCycleSeconds = 10.5f;
                }
            );
            var cash = BagController.GetCashNum();
            // The limit of 31 s is just over one whole cycle, and the session ends as soon as the
            // cash changes.
            game.RunUntil(() => BagController.GetCashNum() != cash, seconds: 31);
            left = BagController.GetCashNum();
        });
        Fresh.Run(() =>
        {
            using var game = GameDriver.StartInFirstBuilding(At(data, Began.AddMinutes(2)), Let);
            // Shorter than a 30 s cycle, so any change of cash here would be the rent already paid
            // before the quit.
            game.Run(20);
            paid = BagController.GetCashNum() != left;
        });
        Assert.False(paid);
    }

    [Theory]
    // A machine asleep with the game open, or a stopped process: the loop only sees the gap.
    [InlineData(false, 6 * 60, "00:06")]
    // A phone that put the game aside, and said so.
    [InlineData(true, 6 * 60, "00:06")]
    // Less than five minutes away earns nothing, as it would across a restart.
    [InlineData(false, 4 * 60, null)]
    public void A_long_gap_in_play_is_time_away(bool isSaidPaused, int seconds, string? shown) =>
        Fresh.Run(() =>
        {
            using var game = GameDriver.StartInFirstBuilding(arrange: Let);
            game.Run(3);
            var gap = TimeSpan.FromSeconds(seconds);
            // Either the host announces the pause or only the time jumps; both must give the same
            // result. 360 s away shows as 00:06, while 240 s opens no view and gives null.
            if (isSaidPaused)
                game.Host.Suspend(gap);
            else
                game.Host.Time.Advance(gap);
            game.Run(2);
            Assert.Equal(shown, game.IsShowing<UIOfflineView>() ? game.View<UIOfflineView>().offLineTxt.Text : null);
        });

    [Fact]
    public void A_clock_put_back_at_a_start_and_then_right_again_counts_no_time_away()
    {
        using var data = new TempFolder();
        var truth = Began;
        List<string?> shown = [];
        // Two days behind at the second and fourth starts; the second puts it right while playing.
        (TimeSpan Skew, bool IsPutRight)[] visits = [(default, false), (-Days, true), (default, false), (-Days, false)];
        foreach (var (skew, isPutRight) in visits.Append((default, false)))
        {
            // The truth is the real time, and the skew is how wrong the machine's clock is at this
            // start.
            var (start, played) = (truth + skew, 0.0);
            Fresh.Run(() =>
            {
                using var game = GameDriver.StartInFirstBuilding(At(data, start), Let);
                // Looked for right at the start, before any play, as this is where time away since
                // the last session would show.
                shown.Add(game.IsShowing<UIOfflineView>() ? game.View<UIOfflineView>().offLineTxt.Text : null);
                game.Run(5);
                if (isPutRight)
                    game.Host.Time.UtcNow += Days;
                game.Run(35);
                played = Clock.RealSeconds;
            });
            // Moves on by the seconds really played plus 10 s of absence. Clock readings would not
            // do, since the second visit jumps two days ahead while playing.
            truth += TimeSpan.FromSeconds(played + 10);
        }
        Assert.Equal([null, null, null, null, null], shown);
    }

    [Fact]
    public void A_clock_put_back_a_day_starts_no_new_day_of_the_month_card()
    {
        using var data = new TempFolder();
        // Starts at values other than the expected 20 and 1, so the check depends on what the
        // second session reads.
        var card = (Days: 0, Taken: 0);
        Fresh.Run(() =>
        {
            using var game = GameDriver.StartInFirstBuilding(
                At(data, Began),
                save =>
                {
                    Let(save);
                    (save.ShopData.MonthCardDay, save.ShopData.isDailyGet) = (20, 1);
                }
            );
            game.Run(5);
        });
        Fresh.Run(() =>
        {
            // The same save opened with the date a day earlier: neither the days left on the card
            // nor the mark for today's gift may change.
            using var game = GameDriver.StartInFirstBuilding(At(data, Began.AddDays(-1)), Let);
            game.Run(65);
            var shop = GamePlayer.MainPlayer.PlayerData.ShopData;
            card = ((int)shop.MonthCardDay, (int)shop.isDailyGet);
        });
        Assert.Equal((20, 1), card);
    }

    [Fact]
    public void A_clock_put_back_while_playing_stretches_no_timer() =>
        Fresh.Run(() =>
        {
            using var game = GameDriver.StartInFirstBuilding(arrange: save =>
            {
                save.Furnished(level: 1, Office, Site, "ShuiDianFang_103").Let(Office);
                // The end is stored as a moment, 60 s from now. After 2 s of play and a clock put
                // back three hours, end minus clock would be 10858 s, yet the room must be built
                // within the 60 s allowed below.
                save.FloorData.ChangeRoomState(Site, RoomState.Building, DateTimeExtensions.NowSeconds() + 60);
            });
            game.Run(2);
            game.Host.Time.UtcNow -= TimeSpan.FromHours(3);
            game.RunUntil(() => game.Room(Site).RoomState == RoomState.Built, seconds: 60);
        });

    private static void Let(PlayerData save) => save.Furnished(level: 1, Office, "ShuiDianFang_103").Let(Office);

    /// <summary>
    /// The folder carries the save from one session to the next, so it must outlive them all; the
    /// time is what the game's clock reads at the start.
    /// </summary>
    private static HeadlessOptions At(TempFolder data, DateTimeOffset time) =>
        new() { DataFolder = data.Path, Start = time };
}

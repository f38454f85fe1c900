/*
 * Builds trials that move the clock, stop the game or change its time zone, then check the time
 * away or the takings that the save holds. A trial keeps its save in a temporary folder of its
 * own, and its later starts read that folder or a copy of it. Figures are copied out to locals
 * inside Fresh.Run, while the game is still up, and judged after it; a broken rule is thrown as an
 * exception.
 */
namespace Zarvel.Testing;

/// <summary>
/// The clock two days behind at a start and right again, over and over, and put right while playing; the game's
/// process stopped for minutes while it plays; and the great buildings' takings for time away after a move of time
/// zone. Time away may be counted once only, from the latest moment the save has seen, and a stopped game was away.
/// </summary>
public sealed partial class ClockRound
{
    private const int BehindVisits = 6;
    private const uint Market = 101501;

    private static readonly TimeSpan Behind = TimeSpan.FromDays(2);
    private static readonly TimeSpan Stopped = TimeSpan.FromMinutes(6);

    // Between two visits of these trials, far less than the time away that earns.
    private static readonly TimeSpan Between = TimeSpan.FromSeconds(10);

    private static IEnumerable<Trial> MisledTrials(int seed)
    {
        foreach (var isPutRight in new[] { false, true })
        {
            // A copy for this pass, as the trial's body runs later, when seed has moved on. From
            // seed 1 the four trials get 11, 21, 31 and 41; the steps of ten leave room for the
            // visit number, 0 to 5, added to it.
            var each = seed += 10;
            yield return new Trial(
                $"the clock two days behind at every other start, {(isPutRight ? "put right while playing" : "and right at the next")}",
                () => BehindAndRight(each, isPutRight)
            );
        }
        var stopped = seed += 10;
        yield return new Trial("the game stopped for six minutes while playing", () => StoppedWhilePlaying(stopped));
        var zones = seed + 10;
        yield return new Trial(
            "the great buildings' takings for an hour away, started again here and nine hours east and west",
            () => GreatBuildingsAcrossZones(zones)
        );
    }

    private static void BehindAndRight(int seed, bool isPutRight)
    {
        using var data = new TempFolder();
        // The time that a right clock would show. The game is given this or two days less, and it
        // is never read back from the game's clock.
        var truth = Start;
        for (var visit = 0; visit < BehindVisits; visit++)
        {
            var isBehind = visit % 2 == 1;
            var options = Options(data, new(truth - (isBehind ? Behind : TimeSpan.Zero), "UTC"), seed + visit);
            var (isFirst, counted, played) = (visit == 0, 0L, 0.0);
            Fresh.Run(() =>
            {
                using var game = Saves.Enter(options, isFirst ? Saves.Advanced : null);
                game.Run(2);
                // Read before the clock is put right below, so it judges the start alone.
                counted = (long)GamePlayer.MainPlayer.PlayerData.FloorData.OfflineSpan.TotalSeconds;
                game.Run(10);
                if (isBehind && isPutRight)
                    game.Host.Time.UtcNow += Behind;
                game.Run(30);
                played = Clock.RealSeconds;
            });
            // Visit 2 sees a clock about 172,800 s later than visit 1 began with, though only the
            // played seconds and ten more have gone by; nothing may be counted for that.
            if (counted > 0)
                throw new InvalidOperationException(
                    $"Start {visit + 1}, {Between.TotalSeconds:F0} s after the visit before it left"
                        + $"{(visit % 2 == 0 ? " with the clock right again" : " with the clock two days behind")}, "
                        + $"counted {counted} s away."
                );
            truth += TimeSpan.FromSeconds(played) + Between;
        }
    }

    private static void StoppedWhilePlaying(int seed)
    {
        using var data = new TempFolder();
        var counted = 0L;
        Fresh.Run(() =>
        {
            using var game = Saves.Enter(Options(data, new(Start, "UTC"), seed), Saves.Advanced);
            game.Run(10);
            // No frame runs while the process is stopped; the clocks go on.
            game.Host.Time.Advance(Stopped);
            game.Run(3);
            counted = (long)GamePlayer.MainPlayer.PlayerData.FloorData.OfflineSpan.TotalSeconds;
        });
        // The stop itself must count in full, 360 s; ArrivalSeconds is the most that may come on
        // top.
        var (shortest, longest) = ((long)Stopped.TotalSeconds, (long)Stopped.TotalSeconds + ArrivalSeconds);
        if (counted < shortest || counted > longest)
            throw new InvalidOperationException(
                $"The game was stopped for {shortest} s while playing, but it counted {counted} s away."
            );
    }

    private static void GreatBuildingsAcrossZones(int seed)
    {
        using var data = new TempFolder();
        var left = 0L;
        Fresh.Run(() =>
        {
            using var game = Saves.Enter(Options(data, new(Start, "UTC"), seed), Saves.Advanced);
            GamePlayer.MainPlayer.GetModel<CityMapModel>().SetBuildingLv(Market, 1);
            game.Run(5);
            left = DateTimeExtensions.NowSeconds();
        });
        var takings = new Dictionary<string, long>();
        foreach (var zone in new[] { "UTC", EastZone, WestZone })
        {
            using var copy = new TempFolder();
            // The three starts must set out from the same save, so none may play on the folder
            // itself.
            FolderCopy.All(data.Path, copy.Path);
            // The same instant for all three, 3,600 s after leaving; only the zone differs.
            var (back, taken) = (DateTimeOffset.FromUnixTimeSeconds(left).AddHours(1), 0L);
            Fresh.Run(() =>
            {
                using var game = Saves.Enter(Options(copy, new(back, zone), seed + 1));
                game.Run(2);
                taken = GamePlayer.MainPlayer.GetModel<CityMapModel>().GetBuildingData(Market).cash;
            });
            takings[zone] = taken;
        }
        // Three equal zeros would agree as well, so the takings must also be more than nothing.
        if (takings.Values.Distinct().Count() > 1 || takings["UTC"] == 0)
            throw new InvalidOperationException(
                "After the same hour away the great buildings held "
                    + string.Join(", ", takings.Select(taking => $"{taking.Value} in {taking.Key}"))
                    + "."
            );
    }
}

using System.Globalization;

namespace Zarvel.Testing;

/// <summary>
/// Sets the clock back and forward between visits and during them, plays across both changes of daylight saving
/// time, moves the time zone between visits, lets a change of daylight saving time fall inside the time away, and
/// plays where numbers are written with decimal commas. No visit may lose what the one before left, and the time away
/// that the next start counts is the real time that passed.
/// </summary>
public sealed partial class ClockRound : Round
{
    private const string DaylightSavingZone = "Europe/London";

    // Nine hours from universal time either way, and neither keeps daylight saving time.
    private const string EastZone = "Asia/Tokyo";
    private const string WestZone = "Pacific/Gambier";

    // Shorter than this, time away earns nothing.
    private const long LeastSecondsAway = 300;

    // The stamp of the last visit may be this much older than its end, and the next start counts this much later.
    private const long StampSeconds = 60;
    private const long ArrivalSeconds = 30;

    private static readonly DateTimeOffset Start = new HeadlessOptions().Start;

    // Half a minute before the clocks of the zone change, which is at one in the morning by universal time.
    private static readonly DateTimeOffset SpringForward = new(2030, 3, 31, 0, 59, 30, TimeSpan.Zero);
    private static readonly DateTimeOffset FallBack = new(2030, 10, 27, 0, 59, 30, TimeSpan.Zero);

    public override string Name => "clock";

    public override IEnumerable<Trial> Trials(AbuseRun run)
    {
        var seed = run.Seed * 1000;
        TimeSpan[] gaps = [TimeSpan.FromDays(-1), TimeSpan.FromDays(3)];
        TimeSpan[] jumps = [TimeSpan.FromHours(-3), TimeSpan.FromHours(5)];
        foreach (var (gap, jump) in gaps.Zip(jumps))
        {
            var (direction, each) = (gap < TimeSpan.Zero ? "back" : "forward", seed += 2);
            yield return new Trial(
                $"the clock set {direction} between visits and during one",
                () => TwoVisits(each, new(Start, "UTC"), _ => new(Start + gap, "UTC"), jump)
            );
        }
        foreach (var change in new[] { SpringForward, FallBack })
        {
            var each = seed += 2;
            yield return new Trial(
                $"playing across the change of daylight saving time of {change:MMMM}",
                () =>
                    TwoVisits(each, new(change, DaylightSavingZone), _ => new(change.AddMinutes(2), DaylightSavingZone))
            );
        }
        foreach (var (zone, away, way) in new[] { (EastZone, 20, "east"), (WestZone, 65 * 60, "west") })
        {
            var each = seed += 2;
            yield return new Trial(
                $"started again nine hours {way} after {away} seconds away",
                () => TwoVisits(each, new(Start, "UTC"), left => new(left.AddSeconds(away), zone))
            );
        }
        foreach (var change in new[] { SpringForward, FallBack })
        {
            var each = seed += 2;
            yield return new Trial(
                $"the change of daylight saving time of {change:MMMM} inside the time away",
                () =>
                    TwoVisits(
                        each,
                        new(change.AddHours(-1), DaylightSavingZone),
                        left =>
                            left < change
                                ? new(left.AddMinutes(90), DaylightSavingZone)
                                : throw new InvalidOperationException("The first visit ran past the change.")
                    )
            );
        }
        yield return new Trial(
            "decimal commas",
            () => TwoVisits(seed, new(Start, "UTC"), _ => new(Start.AddHours(1), "UTC"), culture: "de-DE")
        );
        foreach (var trial in MisledTrials(seed))
            yield return trial;
    }

    /// <param name="next">When and where the second visit starts, from when the first one left.</param>
    private static void TwoVisits(
        int seed,
        Moment first,
        Func<DateTimeOffset, Moment> next,
        TimeSpan jump = default,
        string culture = ""
    )
    {
        using var data = new TempFolder();
        var (before, after) = (new Visit(), new Visit());
        Fresh.Run(() => Play(Options(data, first, seed), before, culture, Saves.Advanced, jump));
        var left = DateTimeOffset.FromUnixTimeSeconds(before.FiguresAtEnd[Progress.TakenAt]);
        var second = next(left);
        Fresh.Run(() => Play(Options(data, second, seed + 1), after, culture));
        var faults = Progress.Losses(before.FiguresAtEnd, after.Figures).ToList();
        if (faults.Count > 0)
            throw new InvalidOperationException(
                $"The second visit broke what a start may do to the save: {string.Join(", ", faults)}."
            );
        // A jump during the first visit may come after its last stamp.
        if (jump == default && MiscountedTimeAway(before.FiguresAtEnd, after.Figures, second.Time - left) is { } fault)
            throw new InvalidOperationException(fault);
    }

    /// <summary>Why the time away that the second start counted is not the real time between the visits, if it is not.</summary>
    private static string? MiscountedTimeAway(
        Dictionary<string, long> left,
        Dictionary<string, long> arrived,
        TimeSpan between
    )
    {
        var carried = left[Progress.TimeAway];
        var cap = arrived[Progress.TimeAwayCap];
        var shortest = Math.Max(0, (long)between.TotalSeconds) + carried;
        var longest = Math.Max(0, (long)between.TotalSeconds + StampSeconds + ArrivalSeconds) + carried;
        var counted = arrived[Progress.TimeAway];
        var isUncounted = counted == carried && shortest <= LeastSecondsAway;
        if (isUncounted || (counted >= Math.Min(shortest, cap) && counted <= Math.Min(longest, cap)))
            return null;
        return $"{between.TotalSeconds:F0} s passed between the visits, with {carried} s carried over, "
            + $"but the second start counted {counted} s away.";
    }

    private static HeadlessOptions Options(TempFolder data, Moment start, int seed) =>
        new()
        {
            DataFolder = data.Path,
            Start = start.Time,
            TimeZone = start.Zone,
            Seed = seed,
        };

    private static void Play(
        HeadlessOptions options,
        Visit report,
        string culture,
        Action<PlayerData>? arrange = null,
        TimeSpan jump = default
    )
    {
        if (culture != "")
            CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = new CultureInfo(culture);
        Visit.Play(options, report, arrange, game => game.Host.Time.UtcNow += jump);
    }

    /// <summary>When a visit starts, and in which time zone.</summary>
    private sealed record Moment(DateTimeOffset Time, string Zone);
}

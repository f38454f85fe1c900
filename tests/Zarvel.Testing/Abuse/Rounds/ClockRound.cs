using System.Globalization;

namespace Zarvel.Testing;

/// <summary>
/// Sets the clock back and forward between visits and during them, plays across both changes of daylight saving
/// time, and plays where numbers are written with decimal commas. No visit may lose what the one before left.
/// </summary>
public sealed class ClockRound : Round
{
    private const string DaylightSavingZone = "Europe/London";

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
                () => TwoVisits(each, Start, Start + gap, jump)
            );
        }
        foreach (var change in new[] { SpringForward, FallBack })
        {
            var each = seed += 2;
            yield return new Trial(
                $"playing across the change of daylight saving time of {change:MMMM}",
                () => TwoVisits(each, change, change.AddMinutes(2), zone: DaylightSavingZone)
            );
        }
        yield return new Trial("decimal commas", () => TwoVisits(seed, Start, Start.AddHours(1), culture: "de-DE"));
    }

    private static void TwoVisits(
        int seed,
        DateTimeOffset first,
        DateTimeOffset second,
        TimeSpan jump = default,
        string zone = "UTC",
        string culture = ""
    )
    {
        using var data = new TempFolder();
        var (before, after) = (new Visit(), new Visit());
        Fresh.Run(() => Play(Options(data, first, zone, seed), before, culture, Saves.Advanced, jump));
        Fresh.Run(() => Play(Options(data, second, zone, seed + 1), after, culture));
        var lost = Progress.Losses(before.FiguresAtEnd, after.Figures).ToList();
        if (lost.Count > 0)
            throw new InvalidOperationException($"The second visit lost {string.Join(", ", lost)}.");
    }

    private static HeadlessOptions Options(TempFolder data, DateTimeOffset start, string zone, int seed) =>
        new()
        {
            DataFolder = data.Path,
            Start = start,
            TimeZone = zone,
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
}

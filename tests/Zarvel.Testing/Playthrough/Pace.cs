/*
 * Checks a diary against limits on time and days. Misses can be asked for at any point of a
 * playthrough, and IsSettled tells when to stop.
 */
namespace Zarvel.Testing;

/// <summary>The pace that the game promises a player who pays nothing.</summary>
public static class Pace
{
    public static readonly TimeSpan Opening = TimeSpan.FromMinutes(30);

    private const int SecondBuildingByDay = 2;
    private const int LastBuildingFromDay = 7;
    private const int LastBuildingByDay = 14;

    private static readonly TimeSpan LongestEarlyWait = TimeSpan.FromMinutes(2);

    /// <summary>The promises broken so far.</summary>
    public static IEnumerable<string> Misses(Diary diary)
    {
        // Whole days only: 7 visits give 7 / 3 = 2.
        var daysOver = diary.Visits / Playthrough.VisitsADay;
        (Milestone Milestone, TimeSpan Limit)[] early =
        [
            (Milestone.FirstPurchase, TimeSpan.FromMinutes(1)),
            (Milestone.FirstTenant, TimeSpan.FromMinutes(3)),
            (Milestone.EightStars, Opening),
        ];
        // A milestone not yet reached is judged by the time played so far, so it becomes a miss as
        // soon as its limit has passed.
        foreach (var (milestone, limit) in early)
            if ((When(milestone)?.Played ?? diary.Played) > limit)
                yield return $"{milestone} took more than {limit.TotalMinutes} min.";
        if (diary.LongestEarlyWait > LongestEarlyWait)
            yield return $"Nothing could be bought or claimed for {diary.LongestEarlyWait.TotalSeconds:F0} s.";
        // Unreached, it counts as coming on the day after those completed: 5 visits give day 2,
        // which passes, and 6 give day 3, which is a miss.
        if ((When(Milestone.SecondBuilding)?.Day ?? daysOver + 1) > SecondBuildingByDay)
            yield return $"The second building came after day {SecondBuildingByDay}.";
        // An unreached building compares as null, which is false, so there is no miss here.
        if (When(Milestone.LastBuilding)?.Day < LastBuildingFromDay)
            yield return $"The last building came before day {LastBuildingFromDay}.";
        if ((When(Milestone.LastBuilding)?.Day ?? daysOver + 1) > LastBuildingByDay)
            yield return $"The last building came after day {LastBuildingByDay}.";
        if (diary.MostVisitsWithoutPurchase >= Playthrough.VisitsADay)
            yield return "A dead end: nothing was bought for a whole day.";

        Moment? When(Milestone milestone) => diary.Reached.GetValueOrDefault(milestone);
    }

    /// <summary>Whether playing on could tell any more.</summary>
    public static bool IsSettled(Diary diary) =>
        diary.Reached.ContainsKey(Milestone.LastBuilding) || diary.Visits >= LastBuildingByDay * Playthrough.VisitsADay;
}

/*
 * Holds the game to its pace in two ways: a real Playthrough of one day must show no misses, and
 * made-up diaries must show exactly the miss they were built for.
 */
namespace Zarvel.Tests;

public class PaceTests
{
    [Fact]
    public void The_first_day_of_a_player_who_pays_nothing_keeps_the_pace()
    {
        using var play = new Playthrough(new Diary());
        for (var visit = 0; visit < Playthrough.VisitsADay; visit++)
            play.PlayVisit();

        Assert.Empty(Pace.Misses(play.Diary));
        Assert.Contains(Milestone.EightStars, play.Diary.Reached.Keys);
    }

    /// <summary>
    /// Each row gives the day of the last building, the longest drought, the last visit with a
    /// purchase, and the expected miss, null for none. Of 30 visits, a last purchase on visit 27
    /// leaves three empty ones.
    /// </summary>
    public static TheoryData<int, int, int, string?> Endings =>
        new()
        {
            // The last building on day 10, the last visit, of 30, spent on it.
            { 10, 0, 30, null },
            { 4, 0, 30, "The last building came before day 7." },
            // Three visits without a purchase in the middle are as dead as three at the end.
            { 10, 3, 30, "A dead end: nothing was bought for a whole day." },
            { 10, 0, 27, "A dead end: nothing was bought for a whole day." },
        };

    [Theory]
    [MemberData(nameof(Endings))]
    public void A_playthrough_misses_the_pace_when_the_last_building_or_the_purchases_stop_short(
        int lastBuildingDay,
        int drought,
        int lastVisitWithPurchase,
        string? miss
    )
    {
        var early = new Moment(1, TimeSpan.FromSeconds(30));
        var diary = new Diary
        {
            Visits = 30,
            Played = TimeSpan.FromHours(5),
            LongestDrought = drought,
            LastVisitWithPurchase = lastVisitWithPurchase,
            Reached = Enum.GetValues<Milestone>().ToDictionary(milestone => milestone, _ => early),
        };
        // Every milestone starts out early, then this one is overwritten, so only the values of
        // the row can cause a miss.
        diary.Reached[Milestone.LastBuilding] = new Moment(lastBuildingDay, TimeSpan.FromHours(5));

        Assert.Equal(miss is null ? [] : [miss], Pace.Misses(diary));
    }
}

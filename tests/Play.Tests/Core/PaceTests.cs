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
}

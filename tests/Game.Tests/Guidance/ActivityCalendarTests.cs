using System.Globalization;

namespace Zarvel.Tests;

public class ActivityCalendarTests
{
    // 7 January 2030 is a Monday. In the order of the clock, which the game never sees go back.
    private static readonly (string Last, string Now, bool NewDay, bool NewWeek)[] Cases =
    [
        ("07 09:00", "08 07:59", false, false),
        ("07 09:00", "08 08:00", true, false),
        ("08 08:30", "10 07:00", false, false),
        ("13 22:00", "14 07:59", false, false),
        ("13 22:00", "14 08:00", true, true),
        ("14 06:00", "14 09:00", false, false),
        ("14 06:00", "15 09:00", true, false),
        ("11 12:00", "16 12:00", true, true), // away for all of Monday
    ];

    [Fact]
    public void DaysAndWeeksBeginAtEight() =>
        Fresh.Run(() =>
        {
            using var rig = new CoreRig();
            CoreRig.LogIn();
            var model = GamePlayer.MainPlayer.GetModel<ActivityModel>();
            foreach (var expected in Cases)
            {
                model.Data.lastTime = model.Data.lastWeekTime = At(expected.Last);
                rig.Host.Time.UtcNow = new DateTimeOffset(At(expected.Now), TimeSpan.Zero);
                Assert.Equal(expected, expected with { NewDay = model.IsNewDay(), NewWeek = model.IsNewWeek() });
            }

            rig.Host.Time.UtcNow = new DateTimeOffset(At("17 09:00"), TimeSpan.Zero);
            Assert.Equal((23, 95), (ActivityModel.UntilNewDay.TotalHours, ActivityModel.UntilNewWeek.TotalHours));
        });

    // Two weeks on, after the rig's start: 21 January is a Monday too.
    private static DateTime At(string dayAndTime) =>
        DateTime.Parse($"2030-01-{dayAndTime}", CultureInfo.InvariantCulture).AddDays(14);
}

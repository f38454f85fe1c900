/*
 * Checks the game clock, first as plain arithmetic on DayCycle and then through GameTimeManager on
 * a running host. StartClock sets the clock table, logs in and hooks the update to the frame
 * callback, so in those tests time is announced only while the host runs.
 */
using static Zarvel.Tests.CoreRig;

namespace Zarvel.Tests;

public class GameTimeTests
{
    [Theory]
    [InlineData(8, 0, 0, "0 08:00")]
    [InlineData(8, 0, 900, "0 20:00")]
    [InlineData(8, 0, 901, "0 20:01 night")]
    [InlineData(8, 0, 1350, "1 08:00")]
    [InlineData(8, 0, -75, "-1 06:00 night")]
    [InlineData(7, 52, 5, "0 08:00 night")]
    [InlineData(7, 52, 10, "0 08:04")]
    [InlineData(7, 52, 980, "0 22:00 night")]
    public void DayAndNightRunAtTheirOwnSpeeds(int anchorHour, int anchorMinute, long realSeconds, string expected)
    {
        // Game time runs 48 times as fast as real time by day and 96 times by night, so 12 hours
        // take 900 and 450 seconds. From 07:52, 980 seconds are 5 to reach 08:00, 900 to reach
        // 20:00 and 75 more for two hours of night: 22:00.
        var time = new DayCycle(new ClockSettings(8, 20, 8, 20, 48, 96), anchorHour, anchorMinute).At(realSeconds);
        Assert.Equal(expected, $"{time.Day} {time.Hour:00}:{time.Minute:00}{(time.IsDeepNight ? " night" : "")}");
    }

    [Fact]
    public void AWholeDayIsAnnouncedOnce() =>
        Fresh.Run(() =>
        {
            using var rig = StartClock();
            var heard = Hear<NightComingEvent>(_ => $"night {Hour}");
            Hear<BatChangeEvent>(ev => $"visitor {ev.isCome} {Hour}", heard);
            Hear<DayComingEvent>(_ => $"day {Hour}", heard);
            Assert.Equal([8, 0, 0], GameTimeManager.GetCurrGameTime());

            // A whole game day takes 1,350 seconds; the 50 left over don't reach another evening,
            // so nothing may be heard twice.
            rig.Host.Run(1400);
            Assert.Equal(["night 20", "visitor True 23", "visitor False 5", "day 7"], heard);
        });

    [Fact]
    public void ASkipAlwaysEndsInTheMorning() =>
        Fresh.Run(() =>
        {
            using var rig = StartClock();
            var record = GamePlayer.MainPlayer.PlayerData.BaseData;
            // At daybreak, early in the night, and with five seconds of it left.
            foreach (var (secondsIntoDay, skips) in new[] { (0, false), (1000, true), (1345, true) })
            {
                var anchor = GameTimeManager.beginTime;
                // Solves for the offset that puts the clock secondsIntoDay after its beginning,
                // whatever the real time is.
                GameTimeManager.offsetTime =
                    secondsIntoDay - (DateTimeExtensions.NowSeconds() + GameTimeManager.beginOffset - anchor);
                GameTimeManager.CalculateCurrGameTime();

                GameTimeManager.skipTheNightAway();
                rig.Host.Run(10);

                Assert.Equal(8, Hour);
                // A skip moves the stored beginning back; at daybreak it has to stay where it was.
                Assert.Equal(skips, record.DBBeginTime < anchor);
                Assert.Equal(GameTimeManager.beginTime, record.DBBeginTime);
            }
        });

    private static long Hour => GameTimeManager.GetCurrGameTime()[0];

    private static CoreRig StartClock()
    {
        var rig = new CoreRig();
        rig.Host.FrameSeconds = 0.1f;
        // Must be in place before Init. The first value is 7 here, and the day is announced at
        // that hour.
        Table<tGlobal>.Get(Globals.GameClock).intArrValue = [7, 20, 8, 20, 48, 96];
        LogIn();
        GameTimeManager.Init();
        GameTimeManager.CalculateCurrGameTime();
        GlobalAdaptor.Instance.callbackAdaptor.onFrame += GameTimeManager.GameTimeUpdate;
        return rig;
    }
}

/*
 * Checks the writing of durations and the calendar arithmetic on Unix seconds. The host's clock
 * and time zone are set to a night of changing clocks, so that code which takes a day for 24 hours
 * gives wrong numbers.
 */
namespace Zarvel.Tests;

public class DateTimeExtensionsTests
{
    /// <summary>
    /// A negative duration counts as zero on the clock and as no words. 90061 is 86400 + 3600 + 60
    /// + 1, so a day part appears; in words, units that are zero are dropped, as in 100 days.
    /// </summary>
    [Theory]
    [InlineData(-5, "00:00:00", "")]
    [InlineData(59, "00:00:59", "59秒")]
    [InlineData(86399, "23:59:59", "23小时59分59秒")]
    [InlineData(90061, "01:01:01:01", "1天1小时1分1秒")]
    [InlineData(8640000, "100:00:00:00", "100天")]
    public void DurationsAreWrittenAsAClockAndInWords(long seconds, string clock, string words) =>
        Assert.Equal((clock, words), (seconds.FormatNum(), seconds.Format()));

    [Fact]
    public void MomentsAreUnixSecondsAndDaysAreLocalAcrossDaylightSaving() =>
        Fresh.Run(() =>
        {
            // Half past midnight in Berlin, on the Sunday whose night is an hour short.
            var start = new DateTimeOffset(2030, 3, 31, 0, 30, 0, TimeSpan.FromHours(1));
            using var host = new HeadlessHost(
                new HeadlessOptions { Start = start.ToUniversalTime(), TimeZone = "Europe/Berlin" }
            );
            var now = DateTimeExtensions.NowSeconds();
            var summerNoon = DateTimeExtensions.GetTimeStamp(2030, 7, 1, 12);

            Assert.Equal(start.ToUnixTimeSeconds(), now);
            Assert.Equal(new DateTimeOffset(2030, 7, 1, 10, 0, 0, TimeSpan.Zero).ToUnixTimeSeconds(), summerNoon);
            Assert.Equal("07/01/2030 12:00:00", summerNoon.ToStringAsDateTime(""));
            Assert.Equal(now - 1800, now.SecondsOfDate());
            // This day has 23 hours, of which half an hour has passed, so 22.5 remain. Adding them
            // lands on the next midnight, and GapDays gives 2 for it because it counts both days;
            // an earlier day gives 0.
            Assert.Equal(22 * 3600 + 1800, now.RemainSecondsOfDay());
            Assert.Equal(2, now.GapDays(now + now.RemainSecondsOfDay()));
            Assert.Equal(0, now.GapDays(now.AddDays(-3)));
            Assert.Equal(new DateTime(2030, 4, 30, 0, 30, 0), now.AddMonths(1).ToDateTime());
            // Both 7 and 0 stand for Sunday, which is today. The last Monday was 25 March, six
            // days back.
            Assert.Equal(now, now.NextOfWeekDay(7, includeToday: true));
            Assert.Equal(now.AddDays(7), now.NextOfWeekDay(0, includeToday: false));
            Assert.Equal(now.AddDays(-6), now.LastOfWeekDay(1, includeToday: false));

            // Both texts name 08:49:37 UTC, which is 09:49:37 in Berlin in winter. Text that
            // cannot be read gives DateTime.MinValue.
            var webDate = new DateTime(1994, 11, 6, 9, 49, 37);
            Assert.Equal(webDate, DateTimeExtensions.GMTtoDateTime("Sun, 06 Nov 1994 08:49:37 gmt"));
            Assert.Equal(webDate, DateTimeExtensions.GMTtoDateTime("Sun, 06 Nov 1994 16:49:37 +08:00"));
            Assert.Equal(DateTime.MinValue, DateTimeExtensions.GMTtoDateTime("no date"));
        });
}

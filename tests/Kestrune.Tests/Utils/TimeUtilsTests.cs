/*
 * Checks the formatting of time spans, the unit conversions and the day count in local time. Most
 * cases use pure inputs; the last one builds a host on a manual clock, because the current-time
 * properties read the clock of the current host.
 */
using Grimhaven.Engine.Hosting;
using Kestrune.Utils;

namespace Grimhaven.Kestrune.Tests.Utils;

public class TimeUtilsTests
{
    [Theory]
    [InlineData(0, "00:00")]
    [InlineData(59.9, "00:59")]
    [InlineData(61, "01:01")]
    [InlineData(3725, "01:02:05")]
    [InlineData(86400, "1:00:00:00")]
    [InlineData(90061, "1:01:01:01")]
    [InlineData(12 * 86400 + 5, "12:00:00:05")]
    public void FormatTimeSpan_shows_days_and_hours_only_when_reached(double seconds, string expected) =>
        Assert.Equal(expected, TimeUtils.FormatTimeSpan(seconds));

    /// <summary>
    /// 1.9999 seconds is 1999.9 milliseconds and is cut to 1999. A tick is 100 nanoseconds, so half
    /// a second is 5,000,000 ticks.
    /// </summary>
    [Fact]
    public void Conversions_truncate()
    {
        Assert.Equal(1999, TimeUtils.SecondsToMiniseconds(1.9999));
        Assert.Equal(5_000_000, TimeUtils.SecondsToTicks(0.5));
        Assert.Equal(1.5, TimeUtils.MinisecondsToSeconds(1500));
        Assert.Equal(2.5, TimeUtils.TicksToSeconds(25_000_000));
    }

    /// <summary>
    /// Whole-number division by the ticks of a day yields the day since 1970: 19783 one second
    /// before midnight and 19784 at midnight, in whatever time zone the test runs.
    /// </summary>
    [Fact]
    public void Days_count_local_wall_time_so_they_change_at_local_midnight()
    {
        var beforeMidnight = new DateTime(2024, 3, 1, 23, 59, 59, DateTimeKind.Local);
        var midnight = new DateTime(2024, 3, 2, 0, 0, 0, DateTimeKind.Local);
        var expectedDay = (long)(midnight.Date - new DateTime(1970, 1, 1)).TotalDays;

        Assert.Equal(expectedDay - 1, TimeUtils.ToTicks(beforeMidnight) / TimeUtils.TicksPerDay);
        Assert.Equal(expectedDay, TimeUtils.ToTicks(midnight) / TimeUtils.TicksPerDay);
    }

    [Fact]
    public void The_current_time_is_the_local_time_of_the_current_hosts_clock()
    {
        // 20:59:59 UTC is 23:59:59 three hours east: the local day turns one second later.
        var east = TimeZoneInfo.CreateCustomTimeZone("test+3", TimeSpan.FromHours(3), "test+3", "test+3");
        var clock = new ManualTimeProvider(new DateTimeOffset(2024, 3, 1, 20, 59, 59, TimeSpan.Zero), east);
        // The instance is not kept: constructing it is what makes its clock the one TimeUtils
        // reads, so this must come before the checks.
        _ = new HeadlessHost(clock);
        var expectedDay = (long)(new DateTime(2024, 3, 2) - new DateTime(1970, 1, 1)).TotalDays;

        Assert.Equal(new DateTime(2024, 3, 1, 23, 59, 59), TimeUtils.Now);
        Assert.Equal(expectedDay - 1, TimeUtils.CurrentDays);
        clock.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal(expectedDay, TimeUtils.CurrentDays);
        Assert.Equal(expectedDay * 86_400.0, TimeUtils.CurrentSeconds);
    }
}

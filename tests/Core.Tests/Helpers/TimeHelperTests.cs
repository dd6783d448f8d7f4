/*
 * Checks how TimeHelper writes durations, turns timestamps into day numbers and reads the engine
 * clock, and that IdGenerater's ids keep rising. The day-number tests that compare dates pass in
 * time zones built on the spot, so they do not depend on the machine's own zone. The clock and id
 * tests create a CoreWorld first, because the frame clock is static and must stand at a known
 * time.
 */
using Core;
using Core.Tests.Support;

namespace Core.Tests.Helpers;

[Collection(CoreCollection.Name)]
public class TimeHelperTests
{
    /// <summary>
    /// Smaller units are dropped without rounding: 200000 seconds are 2 days, 7 hours and 33
    /// minutes, written as 2d7h. The rows at 86399 and 86400 sit on either side of the change from
    /// hours to days.
    /// </summary>
    [Theory]
    [InlineData(59, true, "0m59s")]
    [InlineData(3600, true, "1h0m")]
    [InlineData(90061, true, "1d1h")]
    [InlineData(86399, false, "23小时59分")]
    [InlineData(86400, false, "1天0小时")]
    [InlineData(0, false, "0分0秒")]
    [InlineData(3599, false, "59分59秒")]
    [InlineData(200000, true, "2d7h")]
    public void TimeToHSM_writes_the_two_largest_units(int seconds, bool english, string expected) =>
        Assert.Equal(expected, TimeHelper.TimeToHSM(seconds, english));

    /// <summary>
    /// The number is year, month and day written together. 1_767_225_599_999 is the last
    /// millisecond of 2025 in UTC, so one hour of offset already moves it to 20260101, and an
    /// offset of -5 moves the epoch back to 19691231.
    /// </summary>
    [Theory]
    [InlineData(0L, 0, 19700101)]
    [InlineData(0L, 8, 19700101)]
    [InlineData(0L, -5, 19691231)]
    [InlineData(1_767_225_599_999L, 0, 20251231)]
    [InlineData(1_767_225_599_999L, 1, 20260101)]
    [InlineData(1_000_000_000_000L, 0, 20010909)]
    public void TimeToInt_is_the_local_day_number(long timeStamp, int offsetHours, int expected)
    {
        var zone = TimeZoneInfo.CreateCustomTimeZone("test", TimeSpan.FromHours(offsetHours), "test", "test");
        Assert.Equal(expected, TimeHelper.TimeToInt(timeStamp, zone));
    }

    [Theory]
    [InlineData("2026-07-01T22:30:00Z", 20260702)]
    [InlineData("2026-01-15T22:30:00Z", 20260115)]
    public void TimeToInt_uses_the_daylight_saving_offset_of_that_date(string utc, int expected)
    {
        // Winter at +1 h, summer at +2 h: 22:30 UTC is after midnight only in summer.
        var rule = TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(
            DateTime.MinValue.Date, DateTime.MaxValue.Date, TimeSpan.FromHours(1),
            TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new DateTime(1, 1, 1, 2, 0, 0), 3, 5, DayOfWeek.Sunday),
            TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new DateTime(1, 1, 1, 3, 0, 0), 10, 5, DayOfWeek.Sunday));
        // The base offset is +1 h and the rule adds one more from the last Sunday of March to the
        // last Sunday of October. 22:30 UTC is therefore 00:30 on 2 July, but 23:30 on the same
        // day in January.
        var zone = TimeZoneInfo.CreateCustomTimeZone("summer", TimeSpan.FromHours(1), "summer", "winter", "summer", [rule]);
        var timeStamp = DateTimeOffset.Parse(utc).ToUnixTimeMilliseconds();
        Assert.Equal(expected, TimeHelper.TimeToInt(timeStamp, zone));
    }

    [Fact]
    public void TimeToInt_outside_the_calendar_fails()
    {
        // The value lies far beyond the year 9999, and the failure is passed to the caller, not
        // turned into 0.
        Assert.Throws<ArgumentOutOfRangeException>(() => TimeHelper.TimeToInt(long.MaxValue));
    }

    [Fact]
    public void The_clock_reads_the_engine_frame_clock()
    {
        using var world = new CoreWorld(1999);
        Assert.Equal(1999, TimeHelper.ClientNow());
        // Seconds are cut, not rounded: 1999 ms give 1.
        Assert.Equal(1, TimeHelper.ClientNowSeconds());
        Assert.Equal(1L, TimeHelper.ServerNowSeconds());
        // 1999 ms give 19_990_000, which is 10,000 for each millisecond, so the value counts steps
        // of 100 nanoseconds.
        Assert.Equal(19_990_000L, TimeHelper.ClientNowMicroseconds());
        CoreWorld.SetTime(CoreWorld.DefaultStart);
        Assert.Equal(CoreWorld.DefaultStart, TimeHelper.ClientNow());
        Assert.Equal(DateTimeOffset.FromUnixTimeMilliseconds(CoreWorld.DefaultStart).LocalDateTime, TimeHelper.DateTimeNow());
    }

    [Fact]
    public void Ids_grow_by_one_within_a_millisecond_and_never_repeat_when_the_clock_goes_back()
    {
        using var world = new CoreWorld(5_000_000);
        var first = IdGenerater.GenerateId();
        var second = IdGenerater.GenerateId();
        // Both calls see the same millisecond, so only a counter can tell the ids apart.
        Assert.Equal(first + 1, second);

        // Sets the clock back by 1000 seconds. Ids taken from the time alone would now fall below
        // the earlier ones.
        CoreWorld.SetTime(4_000_000);
        var seen = new HashSet<long> { first, second };
        var last = second;
        for (var i = 0; i < 1000; i++)
        {
            var id = IdGenerater.GenerateId();
            Assert.True(id > last);
            Assert.True(seen.Add(id));
            last = id;
        }
    }
}

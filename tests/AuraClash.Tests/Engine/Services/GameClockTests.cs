/*
 * Checks dates stored as binary text, clocks read directly or through IClock, and date sums near
 * the ends of the calendar. Texts go out through DateText.ToBinaryText and come back through
 * TryParseBinaryText, which answers bad input with false instead of throwing. The clock tests set
 * and advance a FakeClock, drive a FrameClock through GameTime frames, and hold SystemClock
 * against the real time. The tests share no state, so they can run in any order.
 */
using AuraClash.Engine;

namespace AuraClash.Tests.Engine.Services;

public class GameClockTests
{
    [Theory]
    [InlineData(DateTimeKind.Local)]
    [InlineData(DateTimeKind.Utc)]
    [InlineData(DateTimeKind.Unspecified)]
    public void A_date_round_trips_through_binary_text_with_its_kind(DateTimeKind kind)
    {
        // The extra 4567 ticks are less than a millisecond, so a format that kept only
        // milliseconds would fail the tick check.
        var dates = new[]
        {
            new DateTime(2024, 7, 15, 18, 42, 7, 123, kind).AddTicks(4567),
            new DateTime(2031, 12, 31, 23, 59, 59, kind),
        };
        foreach (var date in dates)
        {
            string text = DateText.ToBinaryText(date);

            Assert.True(long.TryParse(text, out _), text);
            Assert.True(DateText.TryParseBinaryText(text, out DateTime back));
            // DateTime equality compares ticks and ignores Kind, so the kind needs its own check
            // below.
            Assert.Equal(date, back);
            Assert.Equal(date.Ticks, back.Ticks);
            Assert.Equal(kind, back.Kind);
        }
    }

    [Fact]
    public void The_text_is_invariant_decimal()
    {
        var utc = new DateTime(2020, 1, 1, 0, 0, 0, DateTimeKind.Utc);
        Assert.Equal(utc.ToBinary().ToString(System.Globalization.CultureInfo.InvariantCulture),
            DateText.ToBinaryText(utc));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("   ")]
    [InlineData("abc")]
    [InlineData("12x")]
    [InlineData("1.5")]
    [InlineData("1e5")]
    [InlineData("99999999999999999999")] // beyond long
    [InlineData("9223372036854775807")]  // long.MaxValue: ticks out of DateTime's range
    [InlineData("3155378976000000000")]  // unspecified kind, one tick past DateTime.MaxValue
    [InlineData("7767064994427387904")]  // UTC kind (0x4000...) with ticks past DateTime.MaxValue
    public void Bad_texts_fail_cleanly(string? text)
    {
        Assert.False(DateText.TryParseBinaryText(text, out DateTime value));
        Assert.Equal(DateTime.MinValue, value);
    }

    [Fact]
    public void Fake_clock_is_set_and_advanced()
    {
        var start = new DateTime(2025, 2, 28, 23, 0, 0, DateTimeKind.Local);
        var clock = new FakeClock(start);
        Assert.Equal(start, clock.Now);

        clock.Advance(TimeSpan.FromHours(2));
        Assert.Equal(new DateTime(2025, 3, 1, 1, 0, 0, DateTimeKind.Local), clock.Now);

        clock.Now = start;
        Assert.Equal(start, clock.Now);
        IClock asInterface = clock;
        Assert.Equal(start, asInterface.Now);
    }

    [Fact]
    public void System_clock_gives_local_now()
    {
        IClock clock = new SystemClock();
        DateTime before = DateTime.Now;
        DateTime now = clock.Now;
        Assert.Equal(DateTimeKind.Local, now.Kind);
        // The second of slack on both sides keeps a small step of the system clock from failing
        // the test.
        Assert.True(now >= before.AddSeconds(-1) && now <= DateTime.Now.AddSeconds(1));
    }

    [Fact]
    public void Date_sums_and_the_clocks_stop_at_the_ends_of_the_calendar_instead_of_throwing()
    {
        var last = new DateTime(DateTime.MaxValue.Ticks, DateTimeKind.Local);
        Assert.Equal(last, Dates.Add(last.AddSeconds(-1), TimeSpan.FromHours(2)));
        Assert.Equal(DateTimeKind.Local, Dates.Add(last, TimeSpan.FromDays(1)).Kind);
        Assert.Equal(DateTime.MinValue, Dates.Add(new DateTime(1, 1, 1, 0, 0, 30), TimeSpan.FromMinutes(-1)));
        // TimeSpan.MaxValue is long.MaxValue ticks: added to the date's ticks as plain longs it
        // would overflow, so the limit has to be applied without relying on that sum.
        Assert.Equal(last, Dates.Add(last, TimeSpan.MaxValue));
        Assert.Equal(new DateTime(2027, 3, 12), Dates.Add_Days(new DateTime(2027, 3, 10), 2));
        // The day count alone is far too large to be turned into ticks in a long, so it too must
        // be limited before any multiplication.
        Assert.Equal(new DateTime(DateTime.MaxValue.Ticks), Dates.Add_Days(new DateTime(9999, 12, 30), long.MaxValue));
        Assert.Equal(DateTime.MinValue, Dates.Add_Days(new DateTime(2, 1, 1), long.MinValue));

        var fake = new FakeClock(last.AddSeconds(-1));
        fake.Advance(TimeSpan.FromDays(1));
        Assert.Equal(last, fake.Now);

        // A run started a second before the end goes on past it, its clock held at the last moment.
        var frames = new FrameClock(new DateTime(9999, 12, 31, 23, 59, 59, DateTimeKind.Local));
        var time = new GameTime();
        frames.Follow(time);
        // 120 frames of 1/60 second make about two seconds, so the clock reaches the end about
        // halfway and must hold there for the remaining frames.
        for (var i = 0; i < 120; i++) time.BeginFrame(1f / 60f);
        Assert.Equal(last, frames.Now);
    }
}

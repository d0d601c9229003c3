/*
 * The two static text helpers of GameController are checked as plain functions, without a host or
 * scene.
 */
using AuraClash.Scripts;

namespace AuraClash.Tests.Match;

public class FightClockTextTests
{
    /// <summary>
    /// Halves round up, so 42.5 gives 43 where rounding to even would give 42. Padding looks at the
    /// rounded number.
    /// </summary>
    [Theory]
    [InlineData(0f, "00")]
    [InlineData(4.4f, "04")]
    [InlineData(9.49f, "09")]
    [InlineData(9.5f, "10")]   // rounds up to 10: no leading zero
    [InlineData(9.9f, "10")]
    [InlineData(10f, "10")]
    [InlineData(42.5f, "43")]
    [InlineData(59.4f, "59")]
    [InlineData(59.5f, "60")]  // shows 60 until the rollover on a later frame
    [InlineData(59.99f, "60")]
    public void Seconds_are_rounded_and_padded_below_ten(float seconds, string shown) =>
        Assert.Equal(shown, GameController.Seconds_Text(seconds));

    /// <summary>
    /// Fractions are cut off, not rounded (0.99 stays 0), and thousands are grouped.
    /// </summary>
    [Theory]
    [InlineData(0f, "0:")]
    [InlineData(0.99f, "0:")]
    [InlineData(1f, "1:")]
    [InlineData(12f, "12:")]
    [InlineData(1234f, "1,234:")]
    public void Minutes_end_with_a_colon_so_the_clock_reads_minutes_and_seconds(float minutes, string shown) =>
        Assert.Equal(shown, GameController.Minutes_Text(minutes));
}

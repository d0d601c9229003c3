using AuraClash.Scripts;

namespace AuraClash.Tests.Menu;

/// <summary>The days begun as the profile keeps them: runs of day numbers, joined, read back, and capped from the oldest.</summary>
public class GameDaysBegunTests
{
    [Fact]
    public void Days_join_into_runs_and_everything_before_the_first_counts_as_begun()
    {
        var days = new Game_Days_Begun();
        Assert.False(days.Has_Begun(100));
        foreach (var d in new[] { 105, 107, 106, 120, 110, 109 }) days.Add(d);
        Assert.Equal("105-107,109-110,120-120", days.To_Text());
        Assert.True(days.Has_Begun(90));
        Assert.True(days.Has_Begun(106));
        Assert.False(days.Has_Begun(108));
        days.Add(108);
        Assert.Equal("105-110,120-120", days.To_Text());
        // Before the first day kept, a day has begun already: adding it changes nothing.
        days.Add(90);
        Assert.Equal("105-110,120-120", days.To_Text());
    }

    [Theory]
    [InlineData("x")]
    [InlineData("5-")]
    [InlineData("7-5")]
    [InlineData("1-2,,3-4")]
    [InlineData("-1-2")]
    [InlineData("1-99999999999")]
    public void A_list_that_is_no_list_of_days_is_refused_and_kept_as_nothing(string damaged)
    {
        Assert.False(Game_Days_Begun.Try_Parse(damaged, out var days));
        Assert.True(days.Is_Empty);
    }

    [Fact]
    public void A_list_reads_back_as_written_and_keeps_only_its_newest_runs()
    {
        Assert.True(Game_Days_Begun.Try_Parse("10-10,1-3,4-6", out var read));
        Assert.Equal("1-6,10-10", read.To_Text());

        var days = new Game_Days_Begun();
        for (var d = 0; d < 2 * (Game_Days_Begun.Most_Runs + 6); d += 2) days.Add(1000 + d);
        Assert.Equal(Game_Days_Begun.Most_Runs, days.To_Text().Split(',').Length);
        Assert.StartsWith("1012-1012,", days.To_Text());
        Assert.True(days.Has_Begun(1001));
    }
}

using AuraClash.Engine;
using AuraClash.Scripts;

namespace AuraClash.Tests.Menu;

/// <summary>
/// Clocks moved back and forth as a tester farming the day timers would: the economy's time only
/// moves forward, so no cycle gains more than the one day or spin the furthest time reached is worth.
/// </summary>
public class ClockCycleTests
{
    /// <summary>10 March 2027, 10:00: the first visit begins the day and takes the free spin.</summary>
    static readonly DateTime Start = new(2027, 3, 10, 10, 0, 0, DateTimeKind.Local);
    const int Year = 365 * 24;

    public static TheoryData<string, int[], int, int> Cycles => new()
    {
        // case, the hours from the start at which the menu is opened, days and free spins gained
        { "back within two days and forward to the same time", new[] { -30, 0, -30, 0, -47, 0 }, 0, 0 },
        { "back two days, walked forward to the same time", new[] { -47, -36, -24, -12, 0 }, 0, 0 },
        { "back more than two days and straight forward again", new[] { -72, 0, -100, 0 }, 0, 0 },
        { "back more than two days, walked forward a day at a time", new[] { -72, -48, -24, 0, -100, -76, -52, -28, -4, 0 }, 0, 0 },
        { "back more than two days, forward to days ahead, one at a time", new[] { -72, 24, -72, 48, -72, 72 }, 3, 3 },
        { "forward three days, back, forward to the same day", new[] { 72, 0, 72, 0, 72 }, 1, 1 },
        { "forward a year, back, forward again to the same far day", new[] { Year, 0, Year, 0, Year + 1 }, 1, 1 },
        { "forward one day and back, many times", new[] { 24, 0, 24, 0, 24, 0, 24 }, 1, 1 },
    };

    [Theory]
    [MemberData(nameof(Cycles))]
    public void No_cycle_of_clock_changes_gains_more_than_the_furthest_time_is_worth(string cycle, int[] hours, int daysGained, int spinsGained)
    {
        using var days = new Days(Start);
        Assert.True(days.Take_Free_Spin());
        var login = days.Login_Days;
        var spins = 0;
        foreach (var h in hours)
        {
            days.Open_At(Start.AddHours(h));
            if (days.Take_Free_Spin()) spins++;
        }
        Assert.True((daysGained, spinsGained) == (days.Login_Days - login, spins),
            $"{cycle}: {days.Login_Days - login} days and {spins} spins gained\n" + string.Join("\n", days.Host.Log.Lines.Where(l => l.Contains("clock") || l.Contains("day"))));
    }

    [Fact]
    public void Days_taken_ahead_of_time_are_spent_and_days_missed_are_had_once()
    {
        using var days = new Days(Start);
        days.Open_At(Start.AddDays(2));
        days.Open_At(Start.AddDays(-3));
        Assert.Equal(2, days.Login_Days);
        // The clock comes round to the day taken ahead: it does not begin again; the next one does.
        days.Open_At(Start.AddDays(1));
        Assert.Equal(3, days.Login_Days);
        days.Open_At(Start.AddDays(2).AddHours(5));
        Assert.Equal(3, days.Login_Days);
        Assert.True(days.Host.Log.Contains("was begun before: it does not begin again"));
        days.Open_At(Start.AddDays(3));
        Assert.Equal(4, days.Login_Days);
        // Going back over all of them, and before the first day, begins none.
        foreach (var d in new[] { -1, -4, 0, 1, 2, -30, 3 })
            days.Open_At(Start.AddDays(d));
        Assert.Equal(4, days.Login_Days);
        Assert.Equal("740049-740052", days.Store.GetString(Time_Controller.Days_Begun_Key));
    }

    [Fact]
    public void A_clock_set_back_within_two_days_is_waited_for_and_the_latest_time_outlasts_the_game()
    {
        using var days = new Days(Start);
        days.Store.Save();
        Assert.Equal(Start, DateTime.FromBinary(long.Parse(days.Store.GetString(Time_Controller.Latest_Key))));
        days.Open_At(Start.AddDays(1));
        Assert.Equal(2, days.Login_Days);

        // A new game on the same profile, the clock a day and a half back: nothing is due until it passes the latest time.
        days.Open_At(Start.AddHours(-12));
        Assert.Equal(2, days.Login_Days);
        Assert.True(days.Host.Log.Contains("the day and the free spin wait until it is passed again"));
        Assert.Equal("50:0:0", days.Timer.gameMode_Time_Text[0]!.Value);
        days.Open_At(new DateTime(2027, 3, 11, 23, 59, 0, DateTimeKind.Local));
        Assert.Equal(2, days.Login_Days);
        days.Open_At(new DateTime(2027, 3, 12, 0, 0, 0, DateTimeKind.Local));
        Assert.Equal(3, days.Login_Days);
    }

    [Fact]
    public void While_the_menu_is_open_a_clock_moved_ahead_of_the_game_steady_time_gains_nothing_until_the_menu_opens_again()
    {
        using var days = new Days(Start);
        Assert.True(days.Take_Free_Spin());
        days.Clock.Steady = TimeSpan.Zero;
        days.Open_At(Start);

        // A day ahead while one second really passes: no new day, no spin.
        days.Clock.Steady = TimeSpan.FromSeconds(1);
        days.Wait_Until(Start.AddDays(1));
        Assert.Equal(1, days.Login_Days);
        Assert.False(days.Free_Spin_Ready);
        Assert.True(days.Host.Log.Contains("The clock jumped ahead while the menu is open"));

        // Back three days (put right) and forward again a day at a time within the visit: nothing either.
        days.Clock.Steady = TimeSpan.FromSeconds(2);
        days.Wait_Until(Start.AddDays(-3));
        Assert.True(days.Host.Log.Contains("it counts as put right"));
        for (var d = -2; d <= 1; d++)
        {
            days.Clock.Steady += TimeSpan.FromSeconds(1);
            days.Wait_Until(Start.AddDays(d));
            Assert.Equal(1, days.Login_Days);
            Assert.False(days.Free_Spin_Ready);
        }

        // The clock's own minute-long steps are followed: the countdown runs with it.
        days.Clock.Steady += TimeSpan.FromSeconds(30);
        days.Wait_Until(Start.AddDays(-3).AddSeconds(30));
        Assert.Equal(1, days.Login_Days);

        // Opened again, the menu believes the clock: the day it says is a new one.
        days.Open_At(Start.AddDays(1));
        Assert.Equal(2, days.Login_Days);
    }

    [Fact]
    public void A_menu_left_open_into_the_calendar_last_second_goes_on_without_a_day_or_a_spin_more()
    {
        var last = new DateTime(9999, 12, 31, 23, 59, 58, DateTimeKind.Local);
        using var days = new Days(last);
        Assert.Equal(1, days.Login_Days);
        Assert.True(days.Take_Free_Spin());
        days.Wait_Until(new DateTime(DateTime.MaxValue.Ticks, DateTimeKind.Local));
        days.Host.RunFrames(30);
        days.Open_At(new DateTime(DateTime.MaxValue.Ticks, DateTimeKind.Local));
        days.Host.RunFrames(5);
        Assert.Equal(1, days.Login_Days);
        Assert.False(days.Free_Spin_Ready);
        Assert.Equal(new DateTime(9999, 12, 31), days.Anchor);
    }
}

/*
 * Moves a fake clock and checks when the menu starts a new day, when the free spin returns and
 * what the countdowns show. Open_At enters the menu anew at a given moment, while Wait_Until moves
 * the clock under an open menu and runs one frame; the two paths are tested separately. The state
 * that lasts between visits is in the store: the day's anchor at midnight, the start of the last
 * spin and the count of login days. The class belongs to a named xUnit collection, so it does not
 * run in parallel with other tests of that collection.
 */
using AuraClash.Content;
using AuraClash.Engine;
using AuraClash.Scripts;
using AuraClash.Tests.Screen;

namespace AuraClash.Tests.Menu;

/// <summary>The menu's day timers on a clock the test sets: the daily reset, the free spin's wait and their countdowns.</summary>
[Collection(ProcessWide.Name)]
public class DayTimerTests
{
    static DateTime Local(int day, int hour, int minute, int second = 0) => new(2027, 3, day, hour, minute, second, DateTimeKind.Local);
    /// <summary>
    /// The day's anchor is stored without a time zone, hence the unspecified kind. Comparing two
    /// DateTime values looks only at their ticks, so the kind does not affect the equality checks.
    /// </summary>
    static DateTime Midnight(int day) => new(2027, 3, day, 0, 0, 0, DateTimeKind.Unspecified);

    [Fact]
    public void A_first_visit_writes_the_zero_dates_then_resets_at_once_to_todays_midnight_with_the_free_spin_ready()
    {
        using var days = new Days(Local(9, 15, 30));
        var store = days.Store;
        Assert.Equal(1, store.GetInt(Time_Controller.First_Times_Key));
        foreach (var key in new[] { Time_Controller.Spin_Key, "DATE_UNLOCK_GIF_PER_DAY", "TORNAMENT_TIME", "SAVE_TIME_1", "SAVE_TIME_2", "SAVE_TIME_3", "SAVE_TIME_4" })
            Assert.Equal("0", store.GetString(key));
        // The anchor is stored as the plain ticks of a date without zone: a positive number.
        Assert.Equal(Midnight(9).Ticks.ToString(), store.GetString(Time_Controller.Login_Key));
        Assert.Equal(1, days.Login_Days);
        Assert.False(days.Timer.time_Image!.ActiveSelf);
        // From 15:30 to midnight is eight and a half hours. The parts are not padded with zeros.
        Assert.Equal("8:30:0", days.Timer.gameMode_Time_Text[0]!.Value);
        Assert.Equal("8:30:0", days.Timer.gameMode_Time_Text[1]!.Value);
    }

    [Fact]
    public void The_day_turns_at_local_midnight_not_before_and_only_once()
    {
        using var days = new Days(Local(9, 8, 0));
        // Fills in daily progress so that a reset can be seen: the first check expects it
        // untouched, the later one expects it gone.
        days.Play_The_Day();

        days.Open_At(Local(9, 23, 59));
        Assert.Equal(1, days.Login_Days);
        Assert.Equal(1, days.Store.GetInt("Daily_2_VERSUS_3_TIMES_LEVEL"));
        Assert.Equal(1, days.Store.GetInt("Daily_TOURNAMENT"));

        days.Open_At(Local(10, 0, 1));
        Assert.Equal(2, days.Login_Days);
        Assert.True(days.Day_Was_Reset);
        Assert.Equal(Midnight(10), days.Anchor);

        // Progress is made again on the new day, so a second reset before the next midnight would
        // wipe it and be noticed.
        days.Play_The_Day();
        days.Open_At(Local(10, 18, 0));
        days.Open_At(Local(10, 23, 59, 59));
        Assert.Equal(2, days.Login_Days);
        Assert.False(days.Day_Was_Reset);
    }

    [Fact]
    public void A_week_away_makes_one_reset_and_one_login_day()
    {
        using var days = new Days(Local(2, 20, 0));
        days.Play_The_Day();
        days.Open_At(Local(9, 13, 45));
        Assert.Equal(2, days.Login_Days);
        Assert.True(days.Day_Was_Reset);
        // The anchor jumps straight to the midnight of the visit and not one day on from the old
        // one, so the seven days away are not made up one by one.
        Assert.Equal(Midnight(9), days.Anchor);
        days.Open_At(Local(9, 14, 0));
        Assert.Equal(2, days.Login_Days);
    }

    [Fact]
    public void Past_midnight_with_the_menu_open_the_new_day_starts_there_and_the_count_never_goes_below_zero()
    {
        using var days = new Days(Local(9, 8, 0));
        // With level 30 reached the mode buttons are open after midnight, so the lock seen before
        // it comes from the day's plays alone.
        days.Store.SetInt("New_LEVELS", 30);
        days.Play_The_Day();
        days.Open_At(Local(9, 23, 59, 58));
        days.Host.Click("Play");
        var hub = days.Host.Hub();
        Assert.False(hub.lock_Button_Play_Game_Mode[1]!.Interactable);
        Assert.True(days.Timer.gameMode_Time_Image[0]!.ActiveSelf);
        Assert.Equal("0:0:2", days.Timer.gameMode_Time_Text[0]!.Value);
        // Looks at what is drawn inside the tournament card as well as at the text's value, since
        // a hidden text can still hold a value.
        var tournamentCard = ScreenRect.Around(new System.Numerics.Vector2(770f, 340f), new System.Numerics.Vector2(230f, 260f));
        Assert.Contains("0:0:2", days.Host.World.DrawList.TextsIn(tournamentCard));

        days.Wait_Until(Local(9, 23, 59, 59));
        Assert.Equal("0:0:1", days.Timer.gameMode_Time_Text[0]!.Value);
        // At midnight itself the day resets and the count starts again from 24 hours, so 0:0:0 is
        // not shown.
        days.Wait_Until(Local(10, 0, 0, 0));
        Assert.Equal("24:0:0", days.Timer.gameMode_Time_Text[0]!.Value);
        Assert.True(days.Day_Was_Reset);
        Assert.Equal(2, days.Login_Days);
        Assert.True(hub.lock_Button_Play_Game_Mode[1]!.Interactable);
        Assert.True(hub.lock_Button_Play_Game_Mode[2]!.Interactable);
        Assert.False(days.Timer.gameMode_Time_Image[0]!.ActiveSelf);
        Assert.DoesNotContain("24:0:0", days.Host.World.DrawList.TextsIn(tournamentCard));

        days.Wait_Until(Local(10, 0, 0, 1));
        Assert.Equal("23:59:59", days.Timer.gameMode_Time_Text[1]!.Value);
        Assert.Equal(2, days.Login_Days);
    }

    [Fact]
    public void A_clock_set_back_gives_no_extra_reset_and_no_count_past_two_days_or_below_zero()
    {
        using var days = new Days(Local(9, 8, 0));
        // Begins the 10th, which moves the next new day to midnight of the 11th. The steps back
        // below are measured against that.
        days.Open_At(Local(10, 0, 1));
        Assert.Equal(2, days.Login_Days);
        days.Play_The_Day();

        // Back into the day before: the new day waits for the clock to come round, a day later.
        days.Open_At(Local(9, 23, 0));
        Assert.Equal(2, days.Login_Days);
        Assert.False(days.Day_Was_Reset);
        // From 23:00 on the 9th to the start of the 11th is one hour and a full day.
        Assert.Equal("25:0:0", days.Timer.gameMode_Time_Text[0]!.Value);
        days.Open_At(Local(10, 23, 59));
        Assert.Equal(2, days.Login_Days);
        days.Open_At(Local(11, 0, 0));
        Assert.Equal(3, days.Login_Days);
        Assert.Equal(Midnight(11), days.Anchor);

        // A clock that was a year ahead and is put right: today counts as played, and the quests come
        // back at the next midnight, not in a year.
        days.Open_At(new DateTime(2028, 3, 12, 9, 0, 0, DateTimeKind.Local));
        Assert.Equal(4, days.Login_Days);
        // More than two days behind the latest time, the clock is taken as corrected: the anchor
        // comes back to the 11th, but no login day is added for it.
        days.Open_At(Local(11, 12, 0));
        Assert.Equal(4, days.Login_Days);
        Assert.Equal(Midnight(11), days.Anchor);
        Assert.Equal("12:0:0", days.Timer.gameMode_Time_Text[0]!.Value);
        Assert.True(days.Host.Log.Contains("it counts as put right"));
        days.Open_At(Local(12, 0, 0));
        Assert.Equal(5, days.Login_Days);
    }

    [Fact]
    public void The_free_spin_comes_back_two_hours_after_a_spin_starts_and_a_clock_set_back_does_not_end_the_wait_early()
    {
        using var days = new Days(Local(9, 10, 0));
        var timer = days.Timer;
        // Saving only stores the moment the spin starts. The countdown begins with
        // Check_Time_To_Active_Free_Spin, which the wheel calls at its end.
        timer.Save_Time_Active_Spin();
        // Until the spin ends the wait is not taken up.
        days.Wait_Until(Local(9, 10, 0, 1));
        Assert.False(timer.time_Image!.ActiveSelf);
        timer.Check_Time_To_Active_Free_Spin();

        // The wait is counted from the start of the spin at 10:00, so 11:54:51 leaves five minutes
        // and nine seconds.
        foreach (var (at, shown) in new[] { (Local(9, 10, 0, 1), "1:59:59"), (Local(9, 11, 54, 51), "0:5:9"), (Local(9, 11, 59, 59), "0:0:1") })
        {
            days.Wait_Until(at);
            Assert.True(timer.time_Image.ActiveSelf);
            Assert.Equal(shown, timer.time_Text!.Value);
        }
        days.Wait_Until(Local(9, 12, 0));
        Assert.False(timer.time_Image.ActiveSelf);

        // The wait survives a restart of the game.
        timer.Save_Time_Active_Spin();
        // Opening the menu builds the scene again, so from here the timer is looked up afresh
        // through days.Timer; the local variable belongs to the earlier visit. The spin saved at
        // 12:00 ends at 14:00, one hour from now.
        days.Open_At(Local(9, 13, 0));
        Assert.Equal("1:0:0", days.Timer.time_Text!.Value);

        // Set back to 7:30: the wait ends when the clock passes 14:00 again, six and a half hours on it.
        days.Open_At(Local(9, 7, 30));
        Assert.Equal("6:30:0", days.Timer.time_Text!.Value);
        days.Open_At(Local(9, 13, 59));
        Assert.True(days.Timer.time_Image!.ActiveSelf);
        days.Open_At(Local(9, 14, 0));
        Assert.False(days.Timer.time_Image!.ActiveSelf);
    }

    [Fact]
    public void The_spin_anchor_is_stored_as_a_local_time_and_read_back_as_the_same_moment()
    {
        using var days = new Days(Local(9, 10, 0));
        var now = Local(9, 10, 20, 30);
        days.Clock.Now = now;
        days.Timer.Save_Time_Active_Spin();
        var binary = long.Parse(days.Store.GetString(Time_Controller.Spin_Key));
        // A local time: bit 63 set, so negative, and the ticks of the same moment in UTC below it.
        Assert.True(binary < 0);
        // The mask drops the top two bits, which hold the kind, and leaves the 62 bits of ticks.
        Assert.Equal(now.ToUniversalTime().Ticks, binary & 0x3FFF_FFFF_FFFF_FFFFL);
        days.Timer.Check_Time_To_Active_Free_Spin();
        Assert.Equal(now, days.Timer.oldDate);
        Assert.Equal(DateTimeKind.Local, days.Timer.oldDate.Kind);
        Assert.Equal(binary, days.Timer.temp_Date);
    }

    /// <summary>
    /// The first two values are not numbers. The third is the largest long, so it parses, but its
    /// ticks lie beyond the last date a DateTime can hold.
    /// </summary>
    [Theory]
    [InlineData("yesterday")]
    [InlineData("12x")]
    [InlineData("9223372036854775807")]
    public void A_date_that_is_no_date_is_logged_and_counts_as_long_ago_yet_begins_no_day_twice(string damaged)
    {
        using var days = new Days(Local(9, 10, 0));
        days.Timer.Save_Time_Active_Spin();
        // Replaces a valid start time. With that one still stored, the visit at 10:30 would show
        // an hour and a half to wait.
        days.Store.SetString(Time_Controller.Spin_Key, damaged);
        days.Open_At(Local(9, 10, 30));
        Assert.True(days.Host.Log.Contains("which is no date"));
        Assert.False(days.Timer.time_Image!.ActiveSelf);

        // The day's start counts as long ago too, but today had begun: it does not begin a second time.
        days.Store.SetString(Time_Controller.Login_Key, damaged);
        days.Open_At(Local(9, 10, 40));
        Assert.Equal(1, days.Login_Days);
        // The damaged anchor has been replaced by today's midnight, so the next day starts on time
        // at the check that follows.
        Assert.Equal(Midnight(9), days.Anchor);
        days.Open_At(Local(10, 0, 1));
        Assert.Equal(2, days.Login_Days);
    }

    [Fact]
    public void The_countdowns_allocate_nothing_while_their_seconds_stand()
    {
        using var days = new Days(Local(9, 10, 0));
        days.Timer.Save_Time_Active_Spin();
        days.Timer.Check_Time_To_Active_Free_Spin();
        // Moves the countdowns to a new second, so their texts are rebuilt before the measurement.
        // The clock then stands still to the end of the test.
        days.Wait_Until(Local(9, 10, 0, 5));
        days.Host.Click("Play");
        // Lets the work that follows the click settle, so its allocations are not counted.
        days.Host.RunFrames(5);
        // This counter covers the current thread only, so the frames must run on the test's own
        // thread for the zero to mean anything.
        var before = GC.GetAllocatedBytesForCurrentThread();
        days.Host.RunFrames(20);
        Assert.Equal(0L, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}

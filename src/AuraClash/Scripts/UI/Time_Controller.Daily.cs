using System.Globalization;
using AuraClash.Engine;

namespace AuraClash.Scripts;

/// <summary>The daily reset and the countdowns' texts.</summary>
public sealed partial class Time_Controller
{
    /// <summary>
    /// Starts a new game day when a whole day has passed since the anchor: one reset however many
    /// days went by. The anchor moves on by whole days, so from the first reset on it is a local
    /// midnight and the day turns at midnight. Days are compared on the wall clock, so a change of
    /// time zone or summer time moves the reset with the local clock.
    /// </summary>
    void Daily_Check()
    {
        Keep_Day_Anchor_Near();
        if (login_OldDate + Game_Day > currentDate) return;
        var days = (currentDate - login_OldDate).Days;
        login_OldDate = login_OldDate.AddDays(days);
        Store_Day_Anchor();
        var store = World.Store;
        store.SetInt("FeatQuest_1__Value", store.GetInt("FeatQuest_1__Value") + 1);
        foreach (var key in Quest_Table.Daily_Keys) store.SetInt(key, 0);
        quest_Script?.Check_All_Quest();
        store.SetInt("Daily_TOURNAMENT", 0);
        store.SetInt("Daily_CHALLENGE", 0);
        store.Save();
        // A reset while the menu is open opens the tournament and the challenge at once.
        check_Tournament_Reset = check_Challenge_Reset = 0;
        World.Log.Info("A new day from " + Day_Name(login_OldDate) + ": the daily quests are new, the tournament and the challenge open again");
    }

    /// <summary>
    /// A clock set back leaves the anchor ahead of it. Up to a day ahead the reset simply waits for
    /// the clock to come round again, so setting the clock back and forth gives no extra resets; an
    /// anchor further ahead (the clock was far wrong and has been put right) is brought back to
    /// tomorrow's midnight, so the daily quests are never out of reach for more than two days.
    /// </summary>
    void Keep_Day_Anchor_Near()
    {
        var latest = DateTime.SpecifyKind(currentDate.Date + Game_Day, DateTimeKind.Unspecified);
        if (login_OldDate <= latest) return;
        World.Log.Info("The game day began " + Day_Name(login_OldDate) + ", later than the clock's tomorrow: the next day now starts after " + Day_Name(latest));
        login_OldDate = latest;
        Store_Day_Anchor();
        World.Store.Save();
    }

    void Store_Day_Anchor()
    {
        login_Temp_Date = login_OldDate.ToBinary();
        World.Store.SetString(Login_Key, DateText.ToBinaryText(login_OldDate));
    }

    static string Day_Name(DateTime day) => day.ToString("yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture);

    static void Split(TimeSpan span, out int hours, out int minutes, out int seconds)
    {
        var whole = Whole_Seconds(span);
        hours = (int)(whole / 3600);
        minutes = (int)(whole / 60 % 60);
        seconds = (int)(whole % 60);
    }

    /// <summary>Writes a countdown into one or two texts, only when its whole seconds change.</summary>
    static void Show(Text? text, Text? second, TimeSpan left, ref long shown)
    {
        var whole = Whole_Seconds(left);
        if (whole == shown) return;
        shown = whole;
        var value = Clock_Text(whole);
        if (text != null) text.Value = value;
        if (second != null) second.Value = value;
    }

    /// <summary>Whole seconds of a span, the fraction dropped; never below 0.</summary>
    static long Whole_Seconds(TimeSpan span) => Math.Max(0L, span.Ticks / TimeSpan.TicksPerSecond);

    /// <summary>A countdown as the menu shows it: hours, minutes and seconds without leading zeros, "1:5:9".</summary>
    public static string Clock_Text(long seconds)
    {
        seconds = Math.Max(0L, seconds);
        return string.Concat(NumberText.N0(seconds / 3600), ":", NumberText.N0(seconds / 60 % 60), ":", NumberText.N0(seconds % 60));
    }
}

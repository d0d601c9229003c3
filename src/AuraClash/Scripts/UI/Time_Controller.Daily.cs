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
    /// time zone or summer time moves the reset with the local clock. The time compared is the
    /// economy's, which never goes back (<see cref="Economy_Now"/>).
    /// </summary>
    void Daily_Check()
    {
        if (!Passed(login_OldDate, Game_Day, currentDate)) return;
        var days = (currentDate - login_OldDate).Days;
        login_OldDate = Dates.Add_Days(login_OldDate, days);
        Store_Day_Anchor();
        Store_Latest();
        var store = World.Store;
        if (days_Begun.Has_Begun(Game_Days_Begun.Day_Number(login_OldDate)))
        {
            // Begun before, at a clock since set back: it does not begin again.
            World.Log.Info("The game day of " + Day_Name(login_OldDate) + " was begun before: it does not begin again");
            Set_Day_Again(true);
            store.Save();
            return;
        }
        Mark_Day_Begun(login_OldDate);
        Set_Day_Again(false);
        store.SetInt("FeatQuest_1__Value", store.GetInt("FeatQuest_1__Value") + 1);
        foreach (var key in Quest_Table.Daily_Keys) store.SetInt(key, 0);
        quest_Script?.Check_All_Quest();
        store.SetInt(Profile_Keys.Daily_Tournament, 0);
        store.SetInt(Profile_Keys.Daily_Challenge, 0);
        store.Save();
        // A reset while the menu is open opens the tournament and the challenge at once.
        check_Tournament_Reset = check_Challenge_Reset = 0;
        World.Log.Info("A new day from " + Day_Name(login_OldDate) + ": the daily quests are new, the tournament and the challenge open again");
    }

    void Store_Day_Anchor()
    {
        login_Temp_Date = login_OldDate.ToBinary();
        World.Store.SetString(Login_Key, DateText.ToBinaryText(login_OldDate));
    }

    /// <summary>True once <paramref name="wait"/> has run from <paramref name="since"/>; counted on ticks, so it holds at the ends of the calendar too.</summary>
    static bool Passed(DateTime since, TimeSpan wait, DateTime now) => now.Ticks - since.Ticks >= wait.Ticks;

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

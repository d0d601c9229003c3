using System.Globalization;
using AuraClash.Engine;

namespace AuraClash.Scripts;

/// <summary>
/// The economy's time, which only moves forward. The profile keeps the latest time the day timers
/// have seen; a clock set back is not believed until it passes that time again, so setting it back
/// and forth starts no extra day and ends no wait early. A clock more than two days behind it counts
/// as put right (it was wrong before, a year ahead say): the timers follow it again at once, but
/// today counts as played and the free spin's wait starts again. No calendar day begins twice (the
/// profile keeps the days begun, <see cref="Game_Days_Begun"/>); on a day come round again the free
/// spin also waits for two hours after the latest spin ever started. So going back, or forward, to a
/// day already played gains neither a day nor a spin.
/// Within one visit of the menu the clock may not run ahead of the steady time the game has really
/// run by more than a minute: a clock moved forward while the menu is open gains nothing until the
/// menu is opened again.
/// </summary>
public sealed partial class Time_Controller
{
    public const string Latest_Key = "LATEST_ECONOMY_TIME", Days_Begun_Key = "GAME_DAYS_BEGUN";
    public const string Latest_Spin_Key = "LATEST_SPIN_TIME", Day_Again_Key = "GAME_DAY_AGAIN";

    /// <summary>How far behind the latest time the clock may be and still be waited for; further, it counts as put right.</summary>
    public static readonly TimeSpan Put_Right_Bound = TimeSpan.FromDays(2);
    /// <summary>How far the clock may run ahead of the game's steady time during one visit of the menu.</summary>
    public static readonly TimeSpan Steady_Slack = TimeSpan.FromMinutes(1);
    /// <summary>How often, at most, the latest time is written into the profile while the clock simply runs.</summary>
    static readonly TimeSpan Latest_Write_Step = TimeSpan.FromMinutes(1);

    /// <summary>The latest time the economy has seen (local time).</summary>
    public DateTime latest_Time;
    /// <summary>The latest start of a lucky spin ever, whatever the clock did since (local time).</summary>
    public DateTime latest_Spin_Date;
    /// <summary>Non-zero while the game day is one that had begun before (the clock came back to it): its free spins were had.</summary>
    public int day_Again;
    /// <summary>The calendar days on which a game day has begun.</summary>
    public Game_Days_Begun days_Begun = new();

    DateTime _latest_Stored, _shown_Now;
    /// <summary>The clock less the steady time, at its lowest this visit: where the clock stood when the steady count began.</summary>
    DateTime? _steady_Base;
    bool _told_Steady, _told_Waiting;

    void Begin_Visit()
    {
        latest_Time = DateTime.SpecifyKind(Read_Date(Latest_Key, out _, keepKind: true), DateTimeKind.Local);
        _latest_Stored = latest_Time;
        days_Begun = Read_Days_Begun();
        latest_Spin_Date = Later(Read_Date(Latest_Spin_Key, out _, keepKind: true), oldDate);
        day_Again = World.Store.GetInt(Day_Again_Key);
        _steady_Base = null;
    }

    /// <summary>The time the spin and the day go by: the clock's, but never earlier than the latest time seen, unless the clock has been put right.</summary>
    DateTime Economy_Now()
    {
        var wall = _shown_Now = Steady_Wall();
        if (wall >= latest_Time)
        {
            latest_Time = wall;
            _told_Waiting = false;
            if (wall - _latest_Stored >= Latest_Write_Step) Store_Latest();
            return wall;
        }
        if (latest_Time - wall <= Put_Right_Bound)
        {
            if (!_told_Waiting)
                World.Log.Info("The clock is behind the latest time the game has seen (" + Moment_Name(latest_Time) + "): the day and the free spin wait until it is passed again");
            _told_Waiting = true;
            return latest_Time;
        }
        Put_Right(wall);
        return wall;
    }

    /// <summary>The clock as the countdowns show it, as <see cref="Economy_Now"/> last read it: the wall clock, held to the game's steady time within a visit.</summary>
    DateTime Shown_Now() => _shown_Now;

    /// <summary>
    /// The local time, but never further ahead than the game has really run since the menu opened
    /// (plus the slack) from the earliest the clock has said meanwhile: a clock moved forward during
    /// the visit, or back and then forward again, gains nothing until the menu opens again.
    /// </summary>
    DateTime Steady_Wall()
    {
        var wall = Local_Now();
        if (World.Clock.Steady is not { } steady) return wall;
        var base_Now = Dates.Add(wall, -steady);
        if (_steady_Base is not { } lowest || base_Now <= lowest)
        {
            _steady_Base = base_Now;
            return wall;
        }
        var most = Dates.Add(lowest, steady + Steady_Slack);
        if (wall <= most) return wall;
        if (!_told_Steady)
            World.Log.Info("The clock jumped ahead while the menu is open: the day timers go on at the game's own pace until the menu opens again");
        _told_Steady = true;
        return most;
    }

    /// <summary>
    /// The clock is far behind the latest time seen: it was wrong and has been put right. The timers
    /// follow it from now on, with nothing due at once: today counts as played and the free spin's
    /// wait starts again (from the latest spin ever, when today had begun before).
    /// </summary>
    void Put_Right(DateTime wall)
    {
        World.Log.Info("The clock says " + Moment_Name(wall) + ", more than " + Put_Right_Bound.Days + " days before the latest time the game has seen (" +
            Moment_Name(latest_Time) + "): it counts as put right. Today counts as played and the free spin's wait starts again");
        var store = World.Store;
        var today = DateTime.SpecifyKind(wall.Date, DateTimeKind.Unspecified);
        if (login_OldDate > today)
        {
            login_OldDate = today;
            Store_Day_Anchor();
        }
        Set_Day_Again(days_Begun.Has_Begun(Game_Days_Begun.Day_Number(today)));
        Mark_Day_Begun(today);
        if (Later(oldDate, Read_Date(Spin_Key, out _, keepKind: true)) > wall)
        {
            store.SetString(Spin_Key, DateText.ToBinaryText(wall));
            Check_Time_To_Active_Free_Spin();
        }
        latest_Time = wall;
        _told_Waiting = false;
        Store_Latest();
        store.Save();
    }

    /// <summary>When the free spin is next due: two hours after the last spin; on a day come round again, not before two hours after the latest spin ever.</summary>
    DateTime Free_Spin_Due_At()
    {
        var due = Dates.Add(oldDate, Free_Spin_Wait);
        return day_Again != 0 ? Later(due, Dates.Add(latest_Spin_Date, Free_Spin_Wait)) : due;
    }

    /// <summary>A spin starts now: the latest spin ever moves on with it.</summary>
    void Note_Spin_Start(DateTime at)
    {
        if (at <= latest_Spin_Date) return;
        latest_Spin_Date = at;
        World.Store.SetString(Latest_Spin_Key, DateText.ToBinaryText(at));
    }

    void Set_Day_Again(bool again)
    {
        day_Again = again ? 1 : 0;
        World.Store.SetInt(Day_Again_Key, day_Again);
    }

    /// <summary>
    /// The days begun, from the profile. A profile kept before they were (or one whose list is
    /// damaged) counts every day up to its current game day as begun.
    /// </summary>
    Game_Days_Begun Read_Days_Begun()
    {
        var text = World.Store.GetString(Days_Begun_Key);
        if (!Game_Days_Begun.Try_Parse(text, out var days))
            World.Log.Warn("The profile's \"" + Days_Begun_Key + "\" holds \"" + text + "\", which is no list of days: the days up to the current game day count as begun");
        if (days.Is_Empty && login_OldDate != DateTime.MinValue) days.Add(Game_Days_Begun.Day_Number(login_OldDate));
        return days;
    }

    void Mark_Day_Begun(DateTime day)
    {
        days_Begun.Add(Game_Days_Begun.Day_Number(day));
        World.Store.SetString(Days_Begun_Key, days_Begun.To_Text());
    }

    void Store_Latest()
    {
        _latest_Stored = latest_Time;
        World.Store.SetString(Latest_Key, DateText.ToBinaryText(latest_Time));
    }

    static DateTime Later(DateTime a, DateTime b) => a >= b ? a : b;

    static string Moment_Name(DateTime at) => at.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);
}

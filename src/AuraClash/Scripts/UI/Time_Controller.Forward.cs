using System.Globalization;
using AuraClash.Engine;

namespace AuraClash.Scripts;

/// <summary>
/// The economy's time, which only moves forward. The profile keeps the latest time the day timers
/// have seen; a clock set back is not believed until it passes that time again, so setting it back
/// and forth starts no extra day and ends no wait early. A clock more than two days behind it counts
/// as put right (it was wrong before, a year ahead say): the timers follow it again at once, but
/// today counts as played and the free spin's wait starts again, and the day and the wait that were
/// begun at the far time are kept, so going forward to that time again begins neither a second time.
/// Within one visit of the menu the clock may not run ahead of the steady time the game has really
/// run by more than a minute: a clock moved forward while the menu is open gains nothing until the
/// menu is opened again.
/// </summary>
public sealed partial class Time_Controller
{
    public const string Latest_Key = "LATEST_ECONOMY_TIME", Far_Login_Key = "FAR_LOGIN_GAME_TIME", Far_Spin_Key = "FAR_DATE_SPIN_PER_DAY";

    /// <summary>How far behind the latest time the clock may be and still be waited for; further, it counts as put right.</summary>
    public static readonly TimeSpan Put_Right_Bound = TimeSpan.FromDays(2);
    /// <summary>How far the clock may run ahead of the game's steady time during one visit of the menu.</summary>
    public static readonly TimeSpan Steady_Slack = TimeSpan.FromMinutes(1);
    /// <summary>How often, at most, the latest time is written into the profile while the clock simply runs.</summary>
    static readonly TimeSpan Latest_Write_Step = TimeSpan.FromMinutes(1);

    /// <summary>The latest time the economy has seen (local time).</summary>
    public DateTime latest_Time;
    /// <summary>The day and the spin begun at a far time before the clock was put right; the zero date when there are none.</summary>
    public DateTime far_Login_Date, far_Spin_Date;

    DateTime _latest_Stored, _shown_Now;
    /// <summary>The clock less the steady time, at its lowest this visit: where the clock stood when the steady count began.</summary>
    DateTime? _steady_Base;
    bool _told_Steady, _told_Waiting;

    void Begin_Visit()
    {
        latest_Time = DateTime.SpecifyKind(Read_Date(Latest_Key, out _, keepKind: true), DateTimeKind.Local);
        _latest_Stored = latest_Time;
        far_Login_Date = Read_Date(Far_Login_Key, out _, keepKind: false);
        far_Spin_Date = Read_Date(Far_Spin_Key, out _, keepKind: true);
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
    /// wait starts again. What the far time had begun is kept, so it is not begun again there.
    /// </summary>
    void Put_Right(DateTime wall)
    {
        World.Log.Info("The clock says " + Moment_Name(wall) + ", more than " + Put_Right_Bound.Days + " days before the latest time the game has seen (" +
            Moment_Name(latest_Time) + "): it counts as put right. Today counts as played and the free spin's wait starts again");
        var store = World.Store;
        var today = DateTime.SpecifyKind(wall.Date, DateTimeKind.Unspecified);
        if (login_OldDate > today)
        {
            if (login_OldDate > far_Login_Date) far_Login_Date = login_OldDate;
            store.SetString(Far_Login_Key, DateText.ToBinaryText(far_Login_Date));
            login_OldDate = today;
            Store_Day_Anchor();
        }
        var spin = Later(oldDate, Read_Date(Spin_Key, out _, keepKind: true));
        if (spin > wall)
        {
            if (spin > far_Spin_Date) far_Spin_Date = spin;
            store.SetString(Far_Spin_Key, DateText.ToBinaryText(far_Spin_Date));
            store.SetString(Spin_Key, DateText.ToBinaryText(wall));
            Check_Time_To_Active_Free_Spin();
        }
        latest_Time = wall;
        _told_Waiting = false;
        Store_Latest();
        store.Save();
    }

    /// <summary>When the free spin is next due: two hours after the last spin, or after the spin begun at a far time while that wait runs.</summary>
    DateTime Free_Spin_Due_At()
    {
        var due = Dates.Add(oldDate, Free_Spin_Wait);
        if (far_Spin_Date == DateTime.MinValue || currentDate < far_Spin_Date) return due;
        var far_Due = Dates.Add(far_Spin_Date, Free_Spin_Wait);
        if (currentDate < far_Due) return Later(due, far_Due);
        far_Spin_Date = DateTime.MinValue;
        World.Store.DeleteKey(Far_Spin_Key);
        return due;
    }

    /// <summary>
    /// The new game day is the one begun at the far time before the clock was put right: it was
    /// begun already, so the anchor moves to it and nothing is reset. True when that was so.
    /// </summary>
    bool Day_Begun_Before()
    {
        if (far_Login_Date == DateTime.MinValue || login_OldDate < far_Login_Date) return false;
        var again = login_OldDate == far_Login_Date;
        far_Login_Date = DateTime.MinValue;
        World.Store.DeleteKey(Far_Login_Key);
        if (again) World.Log.Info("The game day of " + Day_Name(login_OldDate) + " was begun before the clock was put right: it does not begin again");
        return again;
    }

    void Store_Latest()
    {
        _latest_Stored = latest_Time;
        World.Store.SetString(Latest_Key, DateText.ToBinaryText(latest_Time));
    }

    static DateTime Later(DateTime a, DateTime b) => a >= b ? a : b;

    static string Moment_Name(DateTime at) => at.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);
}

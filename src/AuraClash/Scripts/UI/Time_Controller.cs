using System.Globalization;
using AuraClash.Engine;

namespace AuraClash.Scripts;

/// <summary>
/// The menu hub's two clocks, on the local time of the game's clock: the two-hour wait between free
/// lucky spins, and the daily reset, which clears the daily quests, counts one more login day and
/// opens the tournament and the challenge again. Both anchors are kept in the profile as binary
/// date texts, so they outlast the game. Every frame it counts both down on screen and drives the
/// spin button and the once-a-day locks of the mode choice.
/// </summary>
public sealed partial class Time_Controller : Component
{
    public int first_Save_Date_Time;
    /// <summary>The first-run anchors: never set, so each is the zero date (0001-01-01 00:00, no zone).</summary>
    public DateTime set_Date_Time_Spin_First, set_Date_Time_Buy_Gif_First, set_Date_Login_Per_Day;
    public DateTime currentDate;

    /// <summary>Start of the last lucky spin, and its stored binary value.</summary>
    public DateTime oldDate;
    public long temp_Date;
    /// <summary>Time left until the next free spin.</summary>
    public TimeSpan difference_Time;
    public int difference_Time_Hours, difference_Time_Min, difference_Time_Sec;
    public Text? time_Text;
    public GameObject? time_Image;

    /// <summary>Start of the current game day (a local midnight once the first reset has run), and its stored binary value.</summary>
    public DateTime login_OldDate;
    public long login_Temp_Date;
    /// <summary>Time left until the next daily reset.</summary>
    public TimeSpan login_Difference_Time;
    public int login_Difference_Time_Hours, login_Difference_Time_Min, login_Difference_Time_Sec;
    /// <summary>The countdowns and clock icons on the lock overlays: 0 the tournament, 1 the challenge.</summary>
    public Text?[] gameMode_Time_Text = new Text?[2];
    public GameObject?[] gameMode_Time_Image = new GameObject?[2];

    /// <summary>Copies of Profile_Keys.Daily_Tournament and Profile_Keys.Daily_Challenge: non-zero, already played (won) today.</summary>
    public int check_Tournament_Reset, check_Challenge_Reset;

    public Shop_Controller? shop_Script;
    public Upgrades_Shop? upgrade_Script;
    public Quest_Controller? quest_Script;

    public static readonly TimeSpan Free_Spin_Wait = TimeSpan.FromHours(2);
    public static readonly TimeSpan Game_Day = TimeSpan.FromDays(1);

    public const string Spin_Key = "DATE_SPIN_PER_DAY", Login_Key = "LOGIN_GAME_TIME", First_Times_Key = "SET_FIRST_SAVE_TIMES_MENU";

    /// <summary>The date keys the first menu visit writes with the zero date.</summary>
    static readonly string[] Date_Keys =
    {
        Spin_Key, "DATE_UNLOCK_GIF_PER_DAY", Login_Key, "TORNAMENT_TIME", "SAVE_TIME_1", "SAVE_TIME_2", "SAVE_TIME_3", "SAVE_TIME_4",
    };

    // What each countdown shows, in whole seconds, so its text is written again only when that changes.
    long _shownSpinSeconds = -1, _shownDaySeconds = -1;

    protected override void Start()
    {
        first_Save_Date_Time = World.Store.GetInt(First_Times_Key);
        if (first_Save_Date_Time < 1)
        {
            var zero = DateText.ToBinaryText(set_Date_Time_Spin_First);
            foreach (var key in Date_Keys) World.Store.SetString(key, zero);
            first_Save_Date_Time = 1;
            World.Store.SetInt(First_Times_Key, 1);
            World.Store.Save();
        }
        Check_Time_To_Active_Free_Spin();
        upgrade_Script = GetComponent<Upgrades_Shop>();
        login_OldDate = Read_Date(Login_Key, out login_Temp_Date, keepKind: false);
        Begin_Visit();
        currentDate = Economy_Now();
        Daily_Check();
        check_Tournament_Reset = World.Store.GetInt(Profile_Keys.Daily_Tournament);
        check_Challenge_Reset = World.Store.GetInt(Profile_Keys.Daily_Challenge);
    }

    protected override void Update()
    {
        currentDate = Economy_Now();
        Free_Spin_Countdown();
        // The menu may stay open past midnight: the new day starts then, not at the next visit.
        Daily_Check();
        Day_Countdown();
        Apply_Mode_Locks();
    }

    /// <summary>Re-reads the start of the last spin from the profile; the lucky spin calls it when a spin ends.</summary>
    public void Check_Time_To_Active_Free_Spin()
    {
        shop_Script = GetComponent<Shop_Controller>();
        oldDate = Read_Date(Spin_Key, out temp_Date, keepKind: true);
    }

    /// <summary>
    /// Stores now as the start of the last spin; the lucky spin calls it when a spin starts. The wait
    /// shown does not change until the spin ends and <see cref="Check_Time_To_Active_Free_Spin"/> runs.
    /// </summary>
    public void Save_Time_Active_Spin()
    {
        Keep_Spin_Start();
        World.Store.Save();
    }

    /// <summary>
    /// Puts the start of a spin into the profile without saving it: the lucky spin saves it with the
    /// spin's prize, so a game that stops mid-spin has neither used the spin nor paid it.
    /// </summary>
    public void Keep_Spin_Start()
    {
        var now = Economy_Now();
        World.Store.SetString(Spin_Key, DateText.ToBinaryText(now));
        Note_Spin_Start(now);
        Store_Latest();
    }

    /// <summary>The once-a-day locks of the tournament and the challenge, as the flags stood when the menu opened or the day last reset.</summary>
    public void Apply_Mode_Locks()
    {
        upgrade_Script?.Check_Tornament_Challenge_Mode(check_Tournament_Reset != 0 ? 2 : 1);
        gameMode_Time_Image[0]?.SetActive(check_Tournament_Reset != 0);
        upgrade_Script?.Check_Tornament_Challenge_Mode(check_Challenge_Reset != 0 ? 4 : 3);
        gameMode_Time_Image[1]?.SetActive(check_Challenge_Reset != 0);
    }

    void Free_Spin_Countdown()
    {
        // An anchor later than the economy's time (a hand-edited profile) would make the wait longer than two hours: it counts from now instead.
        if (oldDate > currentDate) Move_Spin_Anchor_To_Now();
        var due = Free_Spin_Due_At();
        // Both, because a sum held at the calendar's last moment is no wait that has run.
        if (Passed(due, TimeSpan.Zero, currentDate) && Passed(oldDate, Free_Spin_Wait, currentDate))
        {
            shop_Script?.Active_Spin_Free_Or_Watch_And_notice(1);
            time_Image?.SetActive(false);
            return;
        }
        shop_Script?.Active_Spin_Free_Or_Watch_And_notice(2);
        // Shown on the clock the player sees: after a clock set back, the wait is what that clock must still run.
        difference_Time = due - Shown_Now();
        time_Image?.SetActive(true);
        Split(difference_Time, out difference_Time_Hours, out difference_Time_Min, out difference_Time_Sec);
        Show(time_Text, null, difference_Time, ref _shownSpinSeconds);
    }

    void Day_Countdown()
    {
        login_Difference_Time = Dates.Add(login_OldDate, Game_Day) - Shown_Now();
        Split(login_Difference_Time, out login_Difference_Time_Hours, out login_Difference_Time_Min, out login_Difference_Time_Sec);
        Show(gameMode_Time_Text[0], gameMode_Time_Text[1], login_Difference_Time, ref _shownDaySeconds);
    }

    void Move_Spin_Anchor_To_Now()
    {
        World.Log.Info("The last lucky spin is later than the game's time: the free spin's wait now counts from " + Moment_Name(currentDate));
        Save_Time_Active_Spin();
        Check_Time_To_Active_Free_Spin();
    }

    /// <summary>The clock's time as a local time (a clock that answers in UTC or without a zone is taken as local).</summary>
    DateTime Local_Now()
    {
        var now = World.Clock.Now;
        return now.Kind switch
        {
            DateTimeKind.Local => now,
            DateTimeKind.Utc => now.ToLocalTime(),
            _ => DateTime.SpecifyKind(now, DateTimeKind.Local),
        };
    }

    /// <summary>
    /// A date key of the profile. A missing key is the zero date; a text that is no binary date
    /// (a hand edit, a damaged profile) is logged and read as the zero date too, which makes a free
    /// spin or a reset due rather than never.
    /// </summary>
    DateTime Read_Date(string key, out long binary, bool keepKind)
    {
        var text = World.Store.GetString(key);
        binary = 0;
        if (text.Length == 0) return DateTime.MinValue;
        if (!DateText.TryParseBinaryText(text, out var date) || !long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out binary))
        {
            World.Log.Warn("The profile's date \"" + key + "\" holds \"" + text + "\", which is no date: it counts as long ago");
            binary = 0;
            return DateTime.MinValue;
        }
        return keepKind ? date : DateTime.SpecifyKind(date, DateTimeKind.Unspecified);
    }
}

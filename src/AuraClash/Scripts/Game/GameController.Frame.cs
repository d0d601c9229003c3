using AuraClash.Engine;

namespace AuraClash.Scripts;

public sealed partial class GameController
{
    // The start sequence: how long each stage waits before its action (3.5 s in all).
    static readonly float[] Stage_Waits = { 0.2f, 0.3f, 1.65f, 0.9f, 0.45f };
    /// <summary>The whole start sequence, <see cref="Stage_Waits"/> end to end: the fighters are let go after it.</summary>
    public const float Start_Sequence_Seconds = 3.5f;
    internal static float Stage_Waits_Total => Stage_Waits.Sum();

    // The clock's texts, made once: the per-frame path builds no strings.
    static readonly string[] Seconds_Texts = Make_Seconds_Texts();
    static readonly string[] Minutes_Texts = Make_Minutes_Texts();
    int _shown_Seconds = -1;
    int _shown_Minutes = -1;

    protected override void Update()
    {
        Run_Start_Sequence();
        Run_Fight_Clock();
    }

    void Run_Start_Sequence()
    {
        if (stage_Begin_Play_Game > 4 || !isLost_Win || !is_Pause_Game) return;
        time_Begin_Game += Time.DeltaTime;
        if (time_Begin_Game < Stage_Waits[stage_Begin_Play_Game]) return;
        time_Begin_Game = 0f; // the overshoot is dropped
        switch (stage_Begin_Play_Game)
        {
            case 0:
                stage_Begin_Play_Game = 1;
                break;
            case 1:
                ui_Status_Canvas_Animator?.SetActive(true);
                demNguoc_Begin_Play_Game?.SetTrigger("Start_Game_Active");
                stage_Begin_Play_Game = 2;
                break;
            case 2:
                if (ui_Button_Canvas != null) ui_Button_Canvas.Enabled = true;
                P_B_Audio_Script?.Audio_Ui_PlayGame();
                stage_Begin_Play_Game = 3;
                break;
            case 3:
                stage_Begin_Play_Game = 4;
                break;
            default:
                isLost_Win = false;
                stage_Begin_Play_Game = 20;
                is_Player_Begin_Play_Game = true;
                is_Pause_Game = false;
                break;
        }
    }

    void Run_Fight_Clock()
    {
        if (isLost_Win || is_Pause_Game) return;
        time_Play_Game += Time.DeltaTime;
        time_Sec_Play_Game_Value += Time.DeltaTime;
        if (time_Sec_Play_Game_Value >= 60f)
        {
            time_Sec_Play_Game_Value = 0f;
            time_Min_Play_Game_Value += 1f;
        }
        Show_Clock();
    }

    void Show_Clock()
    {
        var minutes = (int)time_Min_Play_Game_Value;
        if (minutes != _shown_Minutes && time_Min_Play_Game_Text != null)
        {
            _shown_Minutes = minutes;
            time_Min_Play_Game_Text.Value = Minutes_Text(time_Min_Play_Game_Value);
        }
        var seconds = Rounded_Seconds(time_Sec_Play_Game_Value);
        if (seconds != _shown_Seconds && time_Sec_Play_Game_Text != null)
        {
            _shown_Seconds = seconds;
            time_Sec_Play_Game_Text.Value = Seconds_Text(time_Sec_Play_Game_Value);
        }
    }

    /// <summary>The seconds as the clock shows them: rounded to whole seconds, a "0" in front below 10.</summary>
    public static string Seconds_Text(float seconds)
    {
        var whole = Rounded_Seconds(seconds);
        if (whole >= 0 && whole < Seconds_Texts.Length) return Seconds_Texts[whole];
        return NumberText.N0(whole);
    }

    /// <summary>"0:" below a minute, else the whole minutes followed by ":", so the clock reads as minutes and seconds ("1:05").</summary>
    public static string Minutes_Text(float minutes)
    {
        if (minutes < 1f) return "0" + Clock_Separator;
        var whole = (int)minutes;
        return whole < Minutes_Texts.Length ? Minutes_Texts[whole] : NumberText.N0(minutes) + Clock_Separator;
    }

    const string Clock_Separator = ":";

    // "n0" rounds half away from zero.
    static int Rounded_Seconds(float seconds) => (int)MathF.Round(seconds, MidpointRounding.AwayFromZero);

    static string[] Make_Seconds_Texts()
    {
        var texts = new string[61];
        for (var i = 0; i < texts.Length; i++) texts[i] = i < 10 ? "0" + i : i.ToString(System.Globalization.CultureInfo.InvariantCulture);
        return texts;
    }

    static string[] Make_Minutes_Texts()
    {
        var texts = new string[100];
        for (var i = 0; i < texts.Length; i++) texts[i] = NumberText.N0(i) + Clock_Separator;
        return texts;
    }

    /// <summary>The pause button: only while a fight runs.</summary>
    public void PauseGame()
    {
        if (isLost_Win) return;
        if (ui_Button_Canvas != null) ui_Button_Canvas.Enabled = false;
        if (pauseConvas != null) pauseConvas.Enabled = true;
        Time.TimeScale = 0f;
        is_Pause_Game = true;
    }

    /// <summary>
    /// The pause menu's resume button. The fight's buttons come back only when nothing holds them off: a
    /// skill sequence that was running when the fight paused (the focus going away pauses it there too)
    /// keeps them hidden until it ends and brings them back itself.
    /// </summary>
    public void ResumeGame()
    {
        if (ui_Button_Canvas != null) ui_Button_Canvas.Enabled = !isLost_Win && !is_Player_Skill_Activing && !is_Boss_Skill_Activing;
        if (pauseConvas != null) pauseConvas.Enabled = false;
        Time.TimeScale = 1f;
        is_Pause_Game = false;
    }

    // Camera shakes the fighters ask for: slow-down rate, amplitude, remaining amount.
    public void Add_Camera_Shaker_Combo() => Shake(3f, 0.05f, 0.05f);
    public void Add_Camera_Shaker_Laght() => Shake(3f, 0.2f, 0.1f);
    public void Add_SY_Shaker_Laght() => Shake(20f, 0.06f, 10f);
    public void Add_Endless_Shaker_Small() => Shake(20f, 0.03f, 10f);

    public void End_Camera_Shaker_Laght()
    {
        if (camera_Shaker != null) camera_Shaker.slowDow_Amorn_Shaker = 1000f;
    }

    void Shake(float slowDown, float amplitude, float amount)
    {
        if (camera_Shaker == null) return;
        camera_Shaker.slowDow_Amorn_Shaker = slowDown;
        camera_Shaker.power_Shaker = amplitude;
        camera_Shaker.duration_Shaker = amount;
        camera_Shaker.is_Camera_Shaker_Active = true;
    }
}

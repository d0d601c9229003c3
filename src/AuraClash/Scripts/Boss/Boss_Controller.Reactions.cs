namespace AuraClash.Scripts;

public sealed partial class Boss_Controller
{
    /// <summary>Knock-back away from the player at <paramref name="speed_Force_Trans"/>, slowing by 70 per second.</summary>
    public void Force_When_Spec_Hit(float speed_Force_Trans)
    {
        speed_Fly_Hurt = speed_Force_Trans;
        if (player_Object != null)
        {
            var own = Transform.Position;
            var other = player_Object.Transform.Position;
            hurt_Vector_X = own.X - other.X;
            hurt_Vector_Y = own.Y - other.Y;
        }
        fly_Vector = Fighter_Arena.Direction(hurt_Vector_X, hurt_Vector_Y);
        Set_Velocity(fly_Vector * speed_Force_Trans);
        is_Fly_Hurt = true;
    }

    /// <summary>Turns to the player at once, whatever the facing lock says.</summary>
    public void Add_Check_Angle_On_Skill_Running()
    {
        if (player_Object != null) Face_Opponent();
    }

    void Hurt_Reaction()
    {
        switch (hurt_Ani_Score)
        {
            case 0: ani?.SetTrigger("Hurt_1"); hurt_Ani_Score = 1; break;
            case 1: ani?.SetTrigger("Hurt_2"); hurt_Ani_Score = 2; break;
            case 2: ani?.SetTrigger("Hurt_3"); hurt_Ani_Score = 0; break;
        }
        isHurt_Boss = true;
    }

    /// <summary>End of a hurt clip: back to standing, and the pause timer starts so the opponent answers the hit.</summary>
    public void End_Hurt_Ani()
    {
        if (game_Controll != null && game_Controll.isLost_Win) return;
        Stop_Moving();
        ani?.SetInteger("Run", 1);
        ani?.SetTrigger("Idle");
        is_Lock_Angle = false;
        Check_Heath_Boss_Player();
        is_Set_Time_State_Boss_Ani = true;
        time_Check_State = 0f;
        is_Hurt_Boss_Ani_End = true;
    }

    public void Add_End_Fly_Hurt()
    {
        Stop_Moving();
        is_Fly_Hurt = false;
    }

    /// <summary>
    /// The deferred death: at 0 health, once the player's skill sequence no longer holds the match,
    /// the opponent dies (the hero-training partner refills instead).
    /// </summary>
    public void Check_Heath_Boss_Player()
    {
        if (current_Heath_Boss > 0) return;
        if (game_Controll != null && game_Controll.is_Player_Skill_Activing) return;
        if (Static_SinTon.game_Mode_Choose == 0)
        {
            current_Heath_Boss = start_heath_Boss;
            return;
        }
        current_Heath_Boss = 0;
        Add_Death_Boss_Ani();
    }

    /// <summary>Death: the match stops taking input and time slows while the "Death" clip plays.</summary>
    public void Add_Death_Boss_Ani()
    {
        current_Heath_Boss = 0;
        Show_Health();
        Stop_Moving();
        ani?.SetTrigger("Death");

        is_Boss_Defe = false;
        is_Boss_Death = true;
        if (game_Controll != null) game_Controll.isLost_Win = true;
        Disable_Buttons();

        is_Saiyan_Power = false;
        shaiyan_Script?.End_All_Ani_Shaiyan();
        b_Audi_SY?.Stop();
        game_Controll?.End_Camera_Shaker_Laght();
        b_Audi_SY?.Stop();

        P_B_Audio_Script?.Audio_Player_Boss_Deaths();
        Time.TimeScale = 0.4f;
        hit_Effect_Script?.Add_Hit_Effect(GameObject, 0, 0f, 4f, 4, 0);
        Disable_Buttons();
    }

    /// <summary>End of the "Death" clip: the player has won.</summary>
    public void Set_End_Death_Player() => game_Controll?.CheckWin();

    /// <summary>End of an action: releases a skill hold, lets a beaten player die, stands idle and restarts the pause timer.</summary>
    public void EndSkill()
    {
        if (is_Nomar_Or_SpectSkill)
        {
            if (game_Controll != null) game_Controll.is_Boss_Skill_Activing = false;
            Enable_Buttons_If_Match_Runs();
            is_Nomar_Or_SpectSkill = false;
        }
        if (player_Contro != null && !player_Contro.is_Player_Death) player_Contro.Check_Heath_Boss_Player();

        Stop_Moving();
        ani?.SetInteger("Run", 1);
        ani?.SetTrigger("Idle");

        is_Set_Time_State_Boss_Ani = true;
        time_Check_State = 0f;
        is_Boss_Dash = false;
        what_Number_Nomar_Attack = 0;
        Camera_ConTrol.is_Skill_Camera_Setup = false;
    }

    /// <summary>End of a skill-2/3 sequence: the match and the buttons are released, the skill flag stays for the neutral reset.</summary>
    public void Open_Ui_When_End_Skill()
    {
        if (game_Controll != null) game_Controll.is_Boss_Skill_Activing = false;
        Enable_Buttons_If_Match_Runs();
        if (player_Contro != null && !player_Contro.is_Player_Death) player_Contro.Check_Heath_Boss_Player();
        Stop_Moving();
        is_Boss_Dash = false;
        what_Number_Nomar_Attack = 0;
        Camera_ConTrol.is_Skill_Camera_Setup = false;
    }

    /// <summary>The neutral reset, at the start of the idle clip.</summary>
    public void Check_Idle_Animation()
    {
        is_Nomar_Or_SpectSkill = false;
        is_Lock_Angle = false;
        hurt_Ani_Score = 0;
        is_Hurt_Boss_Ani_End = false;
        isAttack_Move = false;
        is_Boss_Dash = false;
        is_Boss_Defe = false;
        isHurt_Boss = false;
        is_Saiyan_Power = false;
        Stop_Moving();
        is_Fly_Hurt = false;
        is_Spect_Run_Skill = false;
        Check_Heath_Boss_Player();
        game_Controll?.End_Camera_Shaker_Laght();
    }

    void Disable_Buttons()
    {
        if (skill_All_Button_Object != null) skill_All_Button_Object.Enabled = false;
    }

    void Enable_Buttons_If_Match_Runs()
    {
        if (skill_All_Button_Object != null && !skill_All_Button_Object.Enabled && game_Controll != null && !game_Controll.isLost_Win)
            skill_All_Button_Object.Enabled = true;
    }
}

using AuraClash.Engine;

namespace AuraClash.Scripts;

public sealed partial class PlayerController
{
    /// <summary>Knock-back away from the opponent at <paramref name="speed_Force_Trans"/>, slowing by 70 per second.</summary>
    public void Force_When_Spec_Hit(float speed_Force_Trans)
    {
        speed_Fly_Hurt = speed_Force_Trans;
        if (boss_Object != null)
        {
            var own = Transform.Position;
            var other = boss_Object.Transform.Position;
            p_Hurt_Vector_X = own.X - other.X;
            p_Hurt_Vector_Y = own.Y - other.Y;
        }
        p_Fly_Vector = Fighter_Arena.Direction(p_Hurt_Vector_X, p_Hurt_Vector_Y);
        Set_Velocity(p_Fly_Vector * speed_Force_Trans);
        is_Player_Fly_Hurt = true;
    }

    /// <summary>Turns to the opponent at once, whatever the facing lock says.</summary>
    public void Add_Check_Angle_On_Skill_Running()
    {
        if (boss_Object != null) Face_Opponent();
    }

    /// <summary>The next of the three hurt animations, in turn.</summary>
    void Hurt_Reaction()
    {
        switch (p_Hurt_Ani_Score)
        {
            case 0: ani?.SetTrigger("Hurt_1"); p_Hurt_Ani_Score = 1; break;
            case 1: ani?.SetTrigger("Hurt_2"); p_Hurt_Ani_Score = 2; break;
            case 2: ani?.SetTrigger("Hurt_3"); p_Hurt_Ani_Score = 0; break;
        }
        is_Player_Hurt = true;
        isSkill = false;
    }

    /// <summary>End of a hurt clip: back to standing (the hurt flag waits for the neutral reset).</summary>
    public void End_Hurt_Ani()
    {
        if (gameControll != null && gameControll.isLost_Win) return;
        Stop_Moving();
        ani?.SetInteger("Run", 1);
        ani?.SetTrigger("Idle");
        is_Player_Angle_Lock = false;
        Check_Heath_Boss_Player();
    }

    /// <summary>End of knock-back.</summary>
    public void Add_End_Fly_Hurt()
    {
        Stop_Moving();
        is_Player_Fly_Hurt = false;
    }

    /// <summary>The deferred death: at 0 health the player dies once the opponent's skill sequence no longer holds the match.</summary>
    public void Check_Heath_Boss_Player()
    {
        if (current_Player_Health > 0) return;
        if (gameControll != null && gameControll.is_Boss_Skill_Activing) return;
        Add_Death_Player();
    }

    /// <summary>Death: the match stops taking input and time slows while the "Death" clip plays.</summary>
    public void Add_Death_Player()
    {
        current_Player_Health = 0;
        Show_Health();
        Stop_Moving();
        ani?.SetTrigger("Death");

        is_Player_Defe = false;
        is_Player_Death = true;
        if (gameControll != null) gameControll.isLost_Win = true;
        Disable_Buttons();

        is_Player_Saiyan_Power = false;
        shaiyan_Script?.End_All_Ani_Shaiyan();
        p_Audi_SY?.Stop();
        gameControll?.End_Camera_Shaker_Laght();
        p_Audi_SY?.Stop();

        P_B_Audio_Script?.Audio_Player_Boss_Deaths();
        Time.TimeScale = 0.4f;
        hit_Control_Script?.Add_Hit_Effect(GameObject, 0, 0f, 4f, 4, 0);
        Disable_Buttons();
    }

    /// <summary>End of the "Death" clip: the match is lost.</summary>
    public void Set_End_Death_Player() => gameControll?.CheckLost();

    /// <summary>End of an action: releases a skill hold, lets a beaten opponent die, and stands the fighter idle.</summary>
    public void EndSkill()
    {
        if (is_Nomar_Or_SpectSkill)
        {
            if (gameControll != null) gameControll.is_Player_Skill_Activing = false;
            Enable_Buttons_If_Match_Runs();
            is_Nomar_Or_SpectSkill = false;
        }
        if (boss_Comtroll != null && !boss_Comtroll.is_Boss_Death) boss_Comtroll.Check_Heath_Boss_Player();

        Stop_Moving();
        ani?.SetInteger("Run", 1);
        ani?.SetTrigger("Idle");

        is_Player_Saiyan_Power = false;
        isDash_Active = false;
        what_Number_Nomar_Attack = 0;
        is_Skill_1_Boom_Active = false;
        Camera_ConTrol.is_Skill_Camera_Setup = false;
    }

    /// <summary>End of a skill-2/3 sequence: the match and the buttons are released, the skill flag stays for the neutral reset.</summary>
    public void Open_Ui_When_End_Skill()
    {
        if (gameControll != null) gameControll.is_Player_Skill_Activing = false;
        Enable_Buttons_If_Match_Runs();
        if (boss_Comtroll != null && !boss_Comtroll.is_Boss_Death) boss_Comtroll.Check_Heath_Boss_Player();
        Stop_Moving();
        isDash_Active = false;
        what_Number_Nomar_Attack = 0;
        Camera_ConTrol.is_Skill_Camera_Setup = false;
        is_Skill_1_Boom_Active = false;
    }

    /// <summary>The neutral reset, at the start of the idle clip: every action and reaction is cleared.</summary>
    public void Check_Idle_Animation()
    {
        is_Nomar_Or_SpectSkill = false;
        is_Player_Angle_Lock = false;
        is_Player_Defe = false;
        is_Player_Hurt = false;
        p_Hurt_Ani_Score = 0;
        is_Skill_1_Boom_Active = false;
        is_Player_Saiyan_Power = false;
        isDash_Active = false;
        score_Attack = 0;
        isAttack_Combo = false;
        isAttack_NextCombo = false;
        isAttack_LastCombo = false;
        isAttack_EndCombo = false;
        isAttack_Move = false;
        Stop_Moving();
        is_Player_Fly_Hurt = false;
        is_Spect_Run_Skill = false;
        isSkill = false;
        Check_Heath_Boss_Player();
        gameControll?.End_Camera_Shaker_Laght();
    }

    void Disable_Buttons()
    {
        if (skill_All_Button_Object != null) skill_All_Button_Object.Enabled = false;
    }

    void Enable_Buttons_If_Match_Runs()
    {
        if (skill_All_Button_Object != null && !skill_All_Button_Object.Enabled && gameControll != null && !gameControll.isLost_Win)
            skill_All_Button_Object.Enabled = true;
    }
}

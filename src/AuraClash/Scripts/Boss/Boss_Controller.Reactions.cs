using AuraClash.Engine;

namespace AuraClash.Scripts;

public sealed partial class Boss_Controller
{
    void IFighter_Side.Hurt_Reaction() => Fighter_Reactions.Hurt(this);

    /// <summary>End of a hurt clip: back to standing, and the pause timer starts so the opponent answers the hit.</summary>
    public void End_Hurt_Ani()
    {
        if (!Fighter_Reactions.End_Hurt(this)) return;
        Restart_Pause_Timer();
        is_Hurt_Boss_Ani_End = true;
    }

    /// <summary>The training partner refills at 0 health instead of dying.</summary>
    bool IFighter_Side.Refills_At_Zero => Static_SinTon.game_Mode_Choose == 0;

    /// <summary>End of the "Death" clip: the player has won.</summary>
    public void Set_End_Death_Player() => game_Controll?.CheckWin();

    /// <summary>End of an action: releases a skill hold, lets a beaten player die, stands idle and restarts the pause timer.</summary>
    public void EndSkill()
    {
        Fighter_Reactions.End_Action(this);
        Restart_Pause_Timer();
    }

    /// <summary>The neutral reset, at the start of the idle clip.</summary>
    public void Check_Idle_Animation()
    {
        is_Hurt_Boss_Ani_End = false;
        Fighter_Reactions.Neutral_Reset(this);
    }

    /// <summary>The player's skill-3 cut-scene holds this fighter on <paramref name="pos_Follow"/> until it ends; its timer starts afresh.</summary>
    public void Skill_3_State_Boss_Get_Dmg_Begin(GameObject? pos_Follow)
    {
        Restart_Pause_Timer();
        Fighter_Reactions.Hold_For_Cut_Scene(this, pos_Follow);
    }

    void Restart_Pause_Timer()
    {
        is_Set_Time_State_Boss_Ani = true;
        time_Check_State = 0f;
    }
}

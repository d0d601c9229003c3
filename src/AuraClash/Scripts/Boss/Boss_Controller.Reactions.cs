using AuraClash.Engine;

namespace AuraClash.Scripts;

public sealed partial class Boss_Controller
{
    /// <summary>Once a hurt clip has ended the pause timer starts, so the opponent answers the hit.</summary>
    protected override void After_Hurt_Clip()
    {
        Restart_Pause_Timer();
        is_Hurt_Boss_Ani_End = true;
    }

    /// <summary>The training partner refills at 0 health instead of dying.</summary>
    internal override bool Refills_At_Zero => Static_SinTon.game_Mode_Choose == 0;

    /// <summary>End of the "Death" clip: the player has won.</summary>
    public override void Set_End_Death_Player() => game_Controll?.CheckWin();

    /// <summary>End of an action: releases a skill hold, lets a beaten player die, stands idle and restarts the pause timer.</summary>
    public override void EndSkill()
    {
        Fighter_Reactions.End_Action(this);
        Restart_Pause_Timer();
    }

    /// <summary>The neutral reset, at the start of the idle clip.</summary>
    public override void Check_Idle_Animation()
    {
        is_Hurt_Boss_Ani_End = false;
        base.Check_Idle_Animation();
    }

    /// <summary>Death: the match stops taking input and time slows while the "Death" clip plays.</summary>
    public void Add_Death_Boss_Ani() => Fighter_Reactions.Die(this);

    void Restart_Pause_Timer()
    {
        is_Set_Time_State_Boss_Ani = true;
        time_Check_State = 0f;
    }
}

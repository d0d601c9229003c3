namespace AuraClash.Scripts;

/// <summary>The opponent's dash and power-up, started by its decisions.</summary>
public sealed partial class Boss_Controller
{
    /// <summary>A rush at the player for 10 energy; the run ends on arrival.</summary>
    public void Add_Dash_Skill()
    {
        ani?.SetInteger("Run", 10);
        Fighter_Actions.Dash(this);
        Pause(0.2f);
    }

    /// <summary>Stands still to charge inside the aura.</summary>
    public void Start_Saiyan_Power()
    {
        ani?.SetInteger("Run", 10);
        Fighter_Actions.Begin_Power_Up(this);
        Pause(0.3f);
    }

    /// <summary>
    /// Every frame of a power-up: past the cap it stops, clamped; below it charges, and may stop of
    /// its own accord (one chance in a thousand a frame) once it holds 200.
    /// </summary>
    internal override void Charge_Power_Up()
    {
        if (current_Power_Enegi > max_Power_Enegi)
        {
            End_Saiyan_Power();
            current_Power_Enegi = max_Power_Enegi;
            time_Wait_Next_State = 0.5f * boss_Hard_Mode_Score;
        }
        else
        {
            raw_Current_Power_Enegi += b_Incre_Power_Enegi * Time.DeltaTime;
            current_Power_Enegi = (int)raw_Current_Power_Enegi;
            if (World.Random.Range(1, 1000) == 500 && current_Power_Enegi >= 200)
            {
                End_Saiyan_Power();
                time_Wait_Next_State = 0.5f * boss_Hard_Mode_Score;
            }
        }
        Show_Energy();
    }

    /// <summary>The power-up ends: the aura goes, the facing frees, the loop stops and the pause timer starts.</summary>
    public override void End_Saiyan_Power()
    {
        is_Saiyan_Power = false;
        shaiyan_Script?.End_All_Ani_Shaiyan();
        is_Lock_Angle = false;
        EndSkill();
        b_Audi_SY?.Stop();
    }
}

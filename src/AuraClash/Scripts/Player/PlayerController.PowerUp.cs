namespace AuraClash.Scripts;

/// <summary>
/// The player's power-up: charging inside the aura while the button is held, up to the energy cap,
/// where it stops by itself.
/// </summary>
public sealed partial class PlayerController
{
    /// <summary>Every frame of a power-up: 0.15 of the cap per second until the cap, where it stops by itself.</summary>
    internal override void Charge_Power_Up()
    {
        if (!isSkill) return;
        if (p_Current_Power_Enegi < max_Power_Enegi)
        {
            raw_P_Current_Power_enegi += incre_Power_Enegi * Time.DeltaTime;
            p_Current_Power_Enegi = (int)raw_P_Current_Power_enegi;
        }
        else
        {
            End_Saiyan_Power();
            p_Current_Power_Enegi = max_Power_Enegi;
        }
        Show_Energy();
    }

    /// <summary>
    /// The power-up ends (button released or the cap reached): a running one ends its aura and loop
    /// and stands the fighter idle; the flag is cleared in any case.
    /// </summary>
    public override void End_Saiyan_Power()
    {
        if (is_Player_Saiyan_Power)
        {
            shaiyan_Script?.End_All_Ani_Shaiyan();
            p_Audi_SY?.Stop();
            EndSkill();
        }
        is_Player_Saiyan_Power = false;
    }
}

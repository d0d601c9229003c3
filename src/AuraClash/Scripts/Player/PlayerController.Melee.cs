using AuraClash.Engine;

namespace AuraClash.Scripts;

/// <summary>
/// The player's melee chain: up to five hits, each one only if the attack button was pressed again
/// in time. The clips drive it: each hit's clip asks for the next hit near its end, tests the blow
/// where it lands and stops the attack step.
/// </summary>
public sealed partial class PlayerController
{
    /// <summary>The attack button (after the button guards): starts the chain, or remembers one press for the next hit.</summary>
    void Press_Attack()
    {
        if (isSkill) return;
        Stop_Moving();
        is_Player_Saiyan_Power = false;

        if (!isAttack_Combo)
        {
            isAttack_Combo = true;
            ani?.SetTrigger("Attack 1");
            is_Player_Angle_Lock = true;
            isAttack_Move = true;
            what_Number_Nomar_Attack = 1;
            return;
        }

        // One press per hit: the press asks for the hit after the one now playing, and extra
        // presses before that hit starts are dropped.
        if (!isAttack_NextCombo)
        {
            if (score_Attack == 0) score_Attack = 1;
        }
        else if (!isAttack_LastCombo)
        {
            if (score_Attack == 1) score_Attack = 2;
        }
        else if (!isAttack_EndCombo)
        {
            if (score_Attack == 2) score_Attack = 3;
        }
        else if (score_Attack == 3) score_Attack = 4;
    }

    /// <summary>
    /// Near the end of hit n − 1: hit n follows when the player asked for it; otherwise the chain
    /// breaks (the fighter is busy until the idle clip's neutral reset).
    /// </summary>
    public void _____Check_Combo_2_3_4_5(int score_Check_Combo)
    {
        var n = score_Check_Combo;
        if (n < 2 || n > 5) return;
        if (score_Attack == n - 1)
        {
            ani?.SetTrigger(n switch { 2 => "Attack 2", 3 => "Attack 3", 4 => "Attack 4", _ => "Attack 5" });
            switch (n)
            {
                case 2: isAttack_NextCombo = true; break;
                case 3: isAttack_LastCombo = true; break;
                case 4: isAttack_EndCombo = true; break;
            }
            isAttack_Move = true;
            what_Number_Nomar_Attack = n;
        }
        else if (score_Attack == n - 2)
        {
            isSkill = true;
        }
    }

    /// <summary>
    /// The blow lands or whiffs: within reach it goes to the hit-effect controller (hit 5 knocks the
    /// opponent back) and pays the player 2 energy; out of reach a swing sound plays instead.
    /// </summary>
    public void Check_Nomar_Attack_Per_Hit(int score_Sound)
    {
        if (boss_Object == null) return;
        player_Boss_Distance = Distance_To_Opponent();
        if (player_Boss_Distance <= distan_Atk_Move_RunSkill_Dash[0])
        {
            if (what_Number_Nomar_Attack != 5) hit_Control_Script?.Add_Hit_Effect(boss_Object, 2, 1f, 1.5f, 8, 1);
            else hit_Control_Script?.Add_Hit_Effect(boss_Object, 2, 0f, 2.5f, 10, 2);
            Gain_Energy(2);
            return;
        }
        Play_Swing_Sound(score_Sound);
    }

    /// <summary>The attack step stops: the fighter stands where the blow was thrown.</summary>
    public void End_Move_Attack()
    {
        Stop_Moving();
        isAttack_Move = false;
    }

    /// <summary>0 alternates two punches, 1 the sword (and flips the alternation), 2 lightning; anything else is silent.</summary>
    void Play_Swing_Sound(int score_Sound)
    {
        switch (score_Sound)
        {
            case 0:
                if (number_Audio_Attack == 0)
                {
                    P_B_Audio_Script?.Audio_Attack_punch_1();
                    number_Audio_Attack = 1;
                }
                else if (number_Audio_Attack == 1)
                {
                    P_B_Audio_Script?.Audio_Attack_punch_2();
                    number_Audio_Attack = 0;
                }
                break;
            case 1:
                P_B_Audio_Script?.Audio_Sword();
                number_Audio_Attack = number_Audio_Attack == 0 ? 1 : 0;
                break;
            case 2:
                P_B_Audio_Script?.Audio_Lighning_Simple();
                break;
        }
    }
}

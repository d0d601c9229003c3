namespace AuraClash.Scripts;

/// <summary>
/// The opponent's melee: a chain that, once its decisions start it, runs through every clip that
/// asks for the next hit, and the heavy punch that ends a short chain.
/// </summary>
public sealed partial class Boss_Controller
{
    /// <summary>The reach of the heavy punch, whatever the fighter's own reach.</summary>
    public const float Heavy_Hit_Reach = 1.8f;

    /// <summary>Starts the chain with hit 1 and holds the next decision for 0.4 × the wait factor.</summary>
    public void Attack_Combo_Player()
    {
        Stop_Moving();
        ani?.SetInteger("Run", 10);
        ani?.SetTrigger("Attack 1");
        isAttack_Move = true;
        Pause(0.4f);
    }

    /// <summary>Near the end of hit n − 1: hit n always follows.</summary>
    public void _____Check_Combo_2_3_4_5(int score_Check_Combo)
    {
        var n = score_Check_Combo;
        if (n < 2 || n > 5) return;
        ani?.SetTrigger(n switch { 2 => "Attack 2", 3 => "Attack 3", 4 => "Attack 4", _ => "Attack 5" });
        isAttack_Move = true;
        what_Number_Nomar_Attack = n;
    }

    /// <summary>A normal blow: within reach it hits the player (hit 5 knocks back) and pays 2 energy; otherwise a swing sound.</summary>
    public void Check_Nomar_Attack_Per_Hit(int score_Sound)
    {
        if (player_Object == null) return;
        distan_Boss_Player = Distance_To_Opponent();
        if (distan_Boss_Player <= distan_Atk_Move_RunSkill_Dash[0])
        {
            if (what_Number_Nomar_Attack != 5) hit_Effect_Script?.Add_Hit_Effect(player_Object, 1, 1f, 1.5f, 8, 1);
            else hit_Effect_Script?.Add_Hit_Effect(player_Object, 1, 0f, 2.5f, 10, 2);
            Boss_Incret_Enegy_Every_Attack(2);
            return;
        }
        Play_Swing_Sound(score_Sound);
    }

    /// <summary>The heavy punch: a fixed reach of 1.8, and it always knocks the player back.</summary>
    public void Check_Big_Nomar_Attack_Per_Hit()
    {
        if (player_Object == null) return;
        distan_Boss_Player = Distance_To_Opponent();
        if (distan_Boss_Player <= Heavy_Hit_Reach)
        {
            hit_Effect_Script?.Add_Hit_Effect(player_Object, 1, 0f, 1.5f, 9, 2);
            Boss_Incret_Enegy_Every_Attack(2);
            return;
        }
        Play_Swing_Sound(0);
    }

    /// <summary>The attack step stops.</summary>
    public void End_Move_Attack()
    {
        Stop_Moving();
        isAttack_Move = false;
    }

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

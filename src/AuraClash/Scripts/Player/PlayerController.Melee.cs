using AuraClash.Engine;

namespace AuraClash.Scripts;

/// <summary>
/// The player's melee chain: up to five hits, each one only if the attack button was pressed again
/// in time. The clips drive it: each hit's clip asks for the next hit near its end.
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
            Fighter_Moves.Begin(this, "Attack 1");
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
    public override void _____Check_Combo_2_3_4_5(int score_Check_Combo)
    {
        var n = score_Check_Combo;
        if (n < 2 || n > 5) return;
        if (score_Attack == n - 1)
        {
            ani?.SetTrigger(Fighter_Actions.Attack_Trigger(n));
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
}

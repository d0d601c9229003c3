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
        Fighter_Moves.Begin(this, "Attack 1");
        isAttack_Move = true;
        Pause(0.4f);
    }

    /// <summary>Near the end of hit n − 1: hit n always follows.</summary>
    public override void _____Check_Combo_2_3_4_5(int score_Check_Combo)
    {
        var n = score_Check_Combo;
        if (n < 2 || n > 5) return;
        ani?.SetTrigger(Fighter_Actions.Attack_Trigger(n));
        isAttack_Move = true;
        what_Number_Nomar_Attack = n;
    }

    /// <summary>The heavy punch: a fixed reach of 1.8, and it always knocks the player back.</summary>
    public void Check_Big_Nomar_Attack_Per_Hit()
    {
        if (player_Object == null) return;
        distan_Boss_Player = Fighter_Motion.Distance_To_Opponent(this);
        if (distan_Boss_Player <= Heavy_Hit_Reach)
        {
            hit_Effect_Script?.Add_Hit_Effect(player_Object, Victim_Side, 0f, 1.5f, 9, 2);
            Boss_Incret_Enegy_Every_Attack(Fighter_Actions.Blow_Gain);
            return;
        }
        Fighter_Actions.Swing_Sound(this, 0);
    }
}

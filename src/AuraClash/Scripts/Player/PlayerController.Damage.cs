namespace AuraClash.Scripts;

public sealed partial class PlayerController
{
    /// <summary>The roll (1..100) of the last hit the opponent landed on the player.</summary>
    public int player_Random_Crit_Dmg_Boss;

    /// <summary>
    /// The player's damage intake, called by the hit-effect controller with the hit's damage code:
    /// 1 melee, 2 melee knockout, 3 skill, 4 skill knockout, 5 knock-back only, 6 skill-1 ball.
    /// The amount is worked out from the opponent's attack values; the player never raises a guard
    /// by itself and has no decisions to hold.
    /// </summary>
    public Hit_Outcome Add_Dame_Player_Hit_Dame(int a) => Fighter_Damage.Take(this, a);

    /// <summary>A hit that gets through ends a power-up (and frees the player to act), and puts the aura away.</summary>
    internal override void Brace_For_Hit()
    {
        if (is_Player_Saiyan_Power)
        {
            is_Player_Saiyan_Power = false;
            isSkill = false;
        }
        shaiyan_Script?.End_All_Ani_Shaiyan();
        p_Audi_SY?.Stop();
    }

    /// <summary>The player's critical hits double, whatever the opponent's own critical factor.</summary>
    internal override Fighter_Attack Opponent_Attack => new(Boss_Controller.boss_Dame, Boss_Controller.total_Crit_Value, 2f,
        Boss_Controller.b_Skill_1_Dame, Boss_Controller.b_Skill_2_Dame, Boss_Controller.b_Skill_3_Dame);
}

namespace AuraClash.Scripts;

public sealed partial class Boss_Controller
{
    /// <summary>
    /// The opponent's damage intake, called by the hit-effect controller with the hit's damage code:
    /// 1 melee, 2 melee knockout, 3 skill, 4 skill knockout, 5 knock-back only, 6 skill-1 ball.
    /// Besides blocking while it blocks, the opponent may start a block against melee hits and balls
    /// (then that hit is absorbed like any blocked one), and every hit holds its next decision.
    /// </summary>
    public Hit_Outcome Add_Dame_Player_Hit_Boss(int a) => Fighter_Damage.Take(this, a);

    /// <summary>A hit that gets through stops the chase and the timer, and ends a power-up and its look.</summary>
    internal override void Brace_For_Hit()
    {
        is_Boss_Run = false;
        time_Check_State = 0f;
        is_Saiyan_Power = false;
        End_Shaiya_Effect();
        b_Audi_SY?.Stop();
        World.Log.Info("Add dame-------------------------------------------------------------");
    }

    /// <summary>
    /// The chance to block this very hit: a draw of 1..<paramref name="odds"/> that comes up 2, with
    /// at least <paramref name="cost"/> energy, outside hero training. The block is paid at once.
    /// </summary>
    internal override bool Starts_Block(int odds, int cost)
    {
        defe_Random_Score = World.Random.Range(1, odds);
        if (defe_Random_Score != 2 || current_Power_Enegi < cost || Static_SinTon.game_Mode_Choose == 0) return false;
        Set_Boss_Defe_Ani();
        current_Power_Enegi -= cost;
        Show_Energy();
        return true;
    }

    internal override void Hold_Decisions(float k) => Pause(k);

    internal override Fighter_Attack Opponent_Attack => new(PlayerController.current_Dame_Player, PlayerController.total_Crit_Value,
        PlayerController.total_Dmg_Crit_Value, PlayerController.p_Skill_1_Dame, PlayerController.p_Skill_2_Dame, PlayerController.p_Skill_3_Dame);

    /// <summary>Holds the next decision for <paramref name="k"/> × the wait factor.</summary>
    void Pause(float k)
    {
        time_Wait_Next_State = boss_Hard_Mode_Score * k;
        is_Begin_State_Boss_Ani = true;
    }

    /// <summary>The opponent raises its guard against the hit it is taking.</summary>
    public void Set_Boss_Defe_Ani()
    {
        Stop_Moving();
        ani?.SetInteger("Run", 10);
        Fighter_Moves.Begin(this, "Defe");
        is_Boss_Defe = true;
        Pause(0.3f);
    }

    /// <summary>End of the block clip: the guard drops and the opponent stands idle.</summary>
    public override void End_Defe_Boss_Ani()
    {
        is_Boss_Defe = false;
        EndSkill();
    }
}

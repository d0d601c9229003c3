namespace AuraClash.Scripts;

public sealed partial class Boss_Controller
{
    /// <summary>
    /// The opponent's damage intake, called by the hit-effect controller with the hit's damage code:
    /// 1 melee, 2 melee knockout, 3 skill, 4 skill knockout, 5 knock-back only, 6 skill-1 ball.
    /// Besides blocking while it blocks, the opponent may start a block against melee hits and balls.
    /// </summary>
    public void Add_Dame_Player_Hit_Boss(int a)
    {
        if (a == 0) return;
        if (game_Controll != null && game_Controll.is_Boss_Skill_Activing) return;
        if (is_Boss_Death || is_Boss_Dash) return;

        ani?.SetInteger("Run", 10);
        Stop_Moving();
        Add_Check_Angle_On_Skill_Running();
        is_Boss_Run = false;
        time_Check_State = 0f;
        is_Saiyan_Power = false;
        End_Shaiya_Effect();
        b_Audi_SY?.Stop();
        World.Log.Info("Add dame-------------------------------------------------------------");

        // Not yet blocking, the opponent may raise its guard against a melee hit or a ball; then that
        // hit is absorbed like any blocked one.
        switch (a)
        {
            case 1:
                if (is_Boss_Defe) Pay_For_Block(5);
                else if (!Starts_Block(15, 5) && Take_Melee_Hit("Attack crit dmg"))
                {
                    Hurt_Reaction();
                    Pause(0.2f);
                }
                break;
            case 2:
                if (is_Boss_Defe)
                {
                    Pay_For_Block(5);
                    Force_When_Spec_Hit(45f);
                }
                else if (Starts_Block(12, 10)) Force_When_Spec_Hit(45f);
                else if (Take_Melee_Hit("Attack Knockout crit dmg"))
                {
                    Hurt_Reaction();
                    Force_When_Spec_Hit(45f);
                    Pause(0.4f);
                }
                break;
            case 3:
                if (is_Boss_Defe) Pay_For_Block(10);
                else if (Take_Skill_Hit())
                {
                    Hurt_Reaction();
                    Pause(0.3f);
                }
                break;
            case 4:
                if (is_Boss_Defe)
                {
                    Pay_For_Block(10);
                    Force_When_Spec_Hit(50f);
                    Pause(0.6f);
                }
                else if (Take_Skill_Hit())
                {
                    Hurt_Reaction();
                    Force_When_Spec_Hit(50f);
                    Pause(0.6f);
                }
                break;
            case 5:
                Hurt_Reaction();
                Force_When_Spec_Hit(50f);
                Pause(0.6f);
                break;
            case 6:
                if (is_Boss_Defe) Pay_For_Block(5);
                else if (!Starts_Block(10, 10) && Take_Ball_Hit())
                {
                    Hurt_Reaction();
                    Pause(0.2f);
                }
                break;
        }
        Show_Health();
    }

    /// <summary>
    /// The chance to block this very hit: a draw of 1..<paramref name="odds"/> that comes up 2, with
    /// at least <paramref name="cost"/> energy, outside hero training. The block is paid at once.
    /// </summary>
    bool Starts_Block(int odds, int cost)
    {
        defe_Random_Score = World.Random.Range(1, odds);
        if (defe_Random_Score != 2 || current_Power_Enegi < cost || Static_SinTon.game_Mode_Choose == 0) return false;
        Set_Boss_Defe_Ani();
        current_Power_Enegi -= cost;
        Show_Energy();
        return true;
    }

    // Each Take_..._Hit rolls for a critical, removes the health, pays the victim its energy and runs
    // the death test. It returns true when the reaction follows, false when the intake is done.

    bool Take_Melee_Hit(string critLine)
    {
        var attack = PlayerController.current_Dame_Player;
        if (Roll_Critical())
        {
            current_Heath_Boss = (int)(current_Heath_Boss - PlayerController.total_Dmg_Crit_Value * attack);
            World.Log.Info(critLine);
        }
        else current_Heath_Boss -= attack;
        Boss_Incret_Enegy_Every_Attack(5);
        return !Dies_Of_The_Hit();
    }

    /// <summary>A skill hit scales the attack by the multiplier of the player's last special skill; before any, it removes nothing.</summary>
    bool Take_Skill_Hit()
    {
        var critical = Roll_Critical();
        var skill = player_Contro?.is_What_Skill_Is_Active ?? 0;
        if (skill == 2 || skill == 3)
        {
            Lose_Scaled_Health(skill == 3 ? PlayerController.p_Skill_3_Dame : PlayerController.p_Skill_2_Dame, critical);
            if (critical) World.Log.Info("Skill 2-3 damage nho crit dmg");
        }
        return !Dies_Of_The_Hit();
    }

    bool Take_Ball_Hit()
    {
        var critical = Roll_Critical();
        Lose_Scaled_Health(PlayerController.p_Skill_1_Dame, critical);
        if (critical) World.Log.Info("skill 1 crit dmg");
        Boss_Incret_Enegy_Every_Attack(5);
        return !Dies_Of_The_Hit();
    }

    bool Roll_Critical()
    {
        boss_Random_P_Crit_Dmg = World.Random.Range(1, 100);
        return PlayerController.total_Crit_Value >= boss_Random_P_Crit_Dmg;
    }

    /// <summary>Health − M × attack (times the player's critical factor when critical), in float, cut toward zero.</summary>
    void Lose_Scaled_Health(float multiplier, bool critical)
    {
        var attack = PlayerController.current_Dame_Player;
        current_Heath_Boss = critical
            ? (int)(current_Heath_Boss - PlayerController.total_Dmg_Crit_Value * multiplier * attack)
            : (int)(current_Heath_Boss - multiplier * attack);
    }

    /// <summary>
    /// At 0 health: the training partner refills; any other opponent dies at once, unless the
    /// player's skill sequence holds the match, when the match is marked over and the death waits.
    /// True when the intake goes straight to its end (refilled or dead).
    /// </summary>
    bool Dies_Of_The_Hit()
    {
        if (current_Heath_Boss > 0) return false;
        var training = Static_SinTon.game_Mode_Choose == 0;
        if (game_Controll == null || !game_Controll.is_Player_Skill_Activing)
        {
            if (training)
            {
                current_Heath_Boss = start_heath_Boss;
                return true;
            }
            current_Heath_Boss = 0;
            Add_Death_Boss_Ani();
            Force_When_Spec_Hit(45f);
            return true;
        }
        if (training) current_Heath_Boss = start_heath_Boss;
        else game_Controll.isLost_Win = true;
        return false;
    }

    void Pay_For_Block(int cost)
    {
        if (current_Power_Enegi >= cost)
        {
            current_Power_Enegi -= cost;
            Show_Energy();
            return;
        }
        is_Boss_Defe = false;
        EndSkill();
    }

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
        ani?.SetTrigger("Defe");
        is_Boss_Defe = true;
        Pause(0.3f);
    }

    /// <summary>End of the block clip: the guard drops and the opponent stands idle.</summary>
    public void End_Defe_Boss_Ani()
    {
        is_Boss_Defe = false;
        EndSkill();
    }

    /// <summary>Ends the full power-up look: the aura goes, the power-up loop and the camera shake stop.</summary>
    public void End_Shaiya_Effect()
    {
        shaiyan_Script?.End_All_Ani_Shaiyan();
        b_Audi_SY?.Stop();
        game_Controll?.End_Camera_Shaker_Laght();
    }
}

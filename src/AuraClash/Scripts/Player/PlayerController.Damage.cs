namespace AuraClash.Scripts;

public sealed partial class PlayerController
{
    /// <summary>The roll (1..100) of the last hit the opponent landed on the player.</summary>
    public int player_Random_Crit_Dmg_Boss;

    /// <summary>
    /// The player's damage intake, called by the hit-effect controller with the hit's damage code:
    /// 1 melee, 2 melee knockout, 3 skill, 4 skill knockout, 5 knock-back only, 6 skill-1 ball.
    /// The amount is worked out here from the opponent's attack values; the code only picks the rule.
    /// </summary>
    public void Add_Dame_Player_Hit_Dame(int a)
    {
        if (a == 0) return;
        if (gameControll != null && gameControll.is_Player_Skill_Activing) return;
        if (is_Player_Death || isDash_Active) return;

        ani?.SetInteger("Run", 10);
        Stop_Moving();
        Add_Check_Angle_On_Skill_Running();
        if (is_Player_Saiyan_Power)
        {
            is_Player_Saiyan_Power = false;
            isSkill = false;
        }
        shaiyan_Script?.End_All_Ani_Shaiyan();
        p_Audi_SY?.Stop();

        switch (a)
        {
            case 1:
                if (is_Player_Defe) Pay_For_Block(5);
                else if (Take_Melee_Hit("Boss Attack crit dmg")) Hurt_Reaction();
                break;
            case 2:
                if (is_Player_Defe)
                {
                    Pay_For_Block(5);
                    Force_When_Spec_Hit(45f);
                }
                else if (Take_Melee_Hit("Boss Attack knockout crit dmg"))
                {
                    Hurt_Reaction();
                    Force_When_Spec_Hit(45f);
                }
                break;
            case 3:
                if (is_Player_Defe) Pay_For_Block(10);
                else if (Take_Skill_Hit(knockout: false)) Hurt_Reaction();
                break;
            case 4:
                if (is_Player_Defe)
                {
                    Pay_For_Block(10);
                    Force_When_Spec_Hit(50f);
                }
                else if (Take_Skill_Hit(knockout: true))
                {
                    Hurt_Reaction();
                    Force_When_Spec_Hit(50f);
                }
                break;
            case 5:
                Hurt_Reaction();
                Force_When_Spec_Hit(50f);
                break;
            case 6:
                if (is_Player_Defe) Pay_For_Block(5);
                else if (Take_Ball_Hit()) Hurt_Reaction();
                break;
        }
        Show_Health();
    }

    // Each Take_..._Hit rolls for a critical, removes the health, pays the victim its energy and runs
    // the death test. It returns true when the reaction follows, false when the player has just died.

    /// <summary>A melee hit removes the opponent's attack, or twice it when critical.</summary>
    bool Take_Melee_Hit(string critLine)
    {
        var attack = Boss_Controller.boss_Dame;
        if (Roll_Critical())
        {
            current_Player_Health = (int)(current_Player_Health - 2f * attack);
            World.Log.Info(critLine);
        }
        else current_Player_Health -= attack;
        Gain_Energy(5);
        return !Dies_Of_The_Hit();
    }

    /// <summary>A skill hit scales the attack by the multiplier of the opponent's last special skill; before any, it removes nothing.</summary>
    bool Take_Skill_Hit(bool knockout)
    {
        var critical = Roll_Critical();
        var skill = boss_Comtroll?.is_What_Skill_Is_Active ?? 0;
        if (skill == 2 || skill == 3)
        {
            var multiplier = skill == 3 ? Boss_Controller.b_Skill_3_Dame : Boss_Controller.b_Skill_2_Dame;
            Lose_Scaled_Health(multiplier, critical);
            if (critical)
                World.Log.Info(knockout
                    ? skill == 3 ? "Skill 3 damage knockout crit dmg" : "Skill 2 damage knockout crit dmg"
                    : skill == 3 ? "Skill 3 damage nho crit dmg" : "Skill 2 damage nho crit dmg");
        }
        return !Dies_Of_The_Hit();
    }

    /// <summary>A skill-1 ball scales the attack by the opponent's skill-1 multiplier.</summary>
    bool Take_Ball_Hit()
    {
        var critical = Roll_Critical();
        Lose_Scaled_Health(Boss_Controller.b_Skill_1_Dame, critical);
        if (critical) World.Log.Info("Skill 1 damage nho crit dmg");
        Gain_Energy(5);
        return !Dies_Of_The_Hit();
    }

    /// <summary>A roll of 1..100 at most the opponent's critical chance is critical.</summary>
    bool Roll_Critical()
    {
        player_Random_Crit_Dmg_Boss = World.Random.Range(1, 100);
        return Boss_Controller.total_Crit_Value >= player_Random_Crit_Dmg_Boss;
    }

    /// <summary>Health − M × attack (twice that when critical), worked out in float and cut toward zero.</summary>
    void Lose_Scaled_Health(float multiplier, bool critical)
    {
        var attack = Boss_Controller.boss_Dame;
        current_Player_Health = critical
            ? (int)(current_Player_Health - 2f * multiplier * attack)
            : (int)(current_Player_Health - multiplier * attack);
    }

    /// <summary>
    /// At 0 health the player dies at once, unless the opponent's skill sequence holds the match:
    /// then the match is marked over and the death waits for that sequence to end.
    /// True when the player died (the intake then skips the reaction).
    /// </summary>
    bool Dies_Of_The_Hit()
    {
        if (current_Player_Health > 0) return false;
        if (gameControll == null || !gameControll.is_Boss_Skill_Activing)
        {
            current_Player_Health = 0;
            Add_Death_Player();
            Force_When_Spec_Hit(45f);
            return true;
        }
        gameControll.isLost_Win = true;
        return false;
    }

    /// <summary>A blocked hit costs energy; without enough, the block breaks (and this hit is still absorbed).</summary>
    void Pay_For_Block(int cost)
    {
        if (p_Current_Power_Enegi >= cost)
        {
            p_Current_Power_Enegi -= cost;
            Show_Energy();
            return;
        }
        is_Player_Defe = false;
        EndSkill();
    }
}

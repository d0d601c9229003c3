namespace AuraClash.Scripts;

/// <summary>The attack values of one side, as the other side's damage intake reads them.</summary>
public readonly record struct Fighter_Attack(int Attack, int Crit_Chance, float Crit_Factor, float Skill_1, float Skill_2, float Skill_3);

/// <summary>
/// A fighter's damage intake, either side, called by the hit-effect controller with the hit's damage
/// code: 1 melee, 2 melee knockout, 3 skill, 4 skill knockout, 5 knock-back only, 6 skill-1 ball.
/// The amount is worked out from the other side's attack values; the code only picks the rule.
/// A side may raise a guard against the very hit it takes, and may hold its next decision.
/// </summary>
public static class Fighter_Damage
{
    public const int Melee = 1, Melee_Knockout = 2, Skill = 3, Skill_Knockout = 4, Knock_Back_Only = 5, Ball = 6;
    public const float Melee_Knock_Back = 45f;
    public const float Skill_Knock_Back = 50f;
    /// <summary>Energy a blocked melee hit or ball costs, and a blocked skill hit.</summary>
    public const int Melee_Block_Cost = 5, Skill_Block_Cost = 10;
    /// <summary>Energy the victim gains from a melee hit or a ball.</summary>
    public const int Victim_Gain = 5;

    public static void Take(IFighter_Side s, int code)
    {
        if (code == 0) return;
        if (s.Match != null && s.Own_Skill_Hold(s.Match)) return;
        if (s.Dead || s.Dashing) return;

        s.ani?.SetInteger("Run", 10);
        Fighter_Motion.Stop_Moving(s);
        Fighter_Reactions.Face_Now(s);
        s.Brace_For_Hit();

        switch (code)
        {
            case Melee:
                if (s.Blocking) Pay_For_Block(s, Melee_Block_Cost);
                else if (!s.Starts_Block(15, 5) && Take_Melee_Hit(s, s.Rules.Melee_Crit_Line))
                {
                    s.Hurt_Reaction();
                    s.Hold_Decisions(0.2f);
                }
                break;
            case Melee_Knockout:
                if (s.Blocking)
                {
                    Pay_For_Block(s, Melee_Block_Cost);
                    Fighter_Reactions.Knock_Back(s, Melee_Knock_Back);
                }
                else if (s.Starts_Block(12, 10)) Fighter_Reactions.Knock_Back(s, Melee_Knock_Back);
                else if (Take_Melee_Hit(s, s.Rules.Knockout_Crit_Line))
                {
                    s.Hurt_Reaction();
                    Fighter_Reactions.Knock_Back(s, Melee_Knock_Back);
                    s.Hold_Decisions(0.4f);
                }
                break;
            case Skill:
                if (s.Blocking) Pay_For_Block(s, Skill_Block_Cost);
                else if (Take_Skill_Hit(s, knockout: false))
                {
                    s.Hurt_Reaction();
                    s.Hold_Decisions(0.3f);
                }
                break;
            case Skill_Knockout:
                if (s.Blocking)
                {
                    Pay_For_Block(s, Skill_Block_Cost);
                    Fighter_Reactions.Knock_Back(s, Skill_Knock_Back);
                    s.Hold_Decisions(0.6f);
                }
                else if (Take_Skill_Hit(s, knockout: true))
                {
                    s.Hurt_Reaction();
                    Fighter_Reactions.Knock_Back(s, Skill_Knock_Back);
                    s.Hold_Decisions(0.6f);
                }
                break;
            case Knock_Back_Only:
                s.Hurt_Reaction();
                Fighter_Reactions.Knock_Back(s, Skill_Knock_Back);
                s.Hold_Decisions(0.6f);
                break;
            case Ball:
                if (s.Blocking) Pay_For_Block(s, Melee_Block_Cost);
                else if (!s.Starts_Block(10, 10) && Take_Ball_Hit(s))
                {
                    s.Hurt_Reaction();
                    s.Hold_Decisions(0.2f);
                }
                break;
        }
        Fighter_Setup.Show_Health(s);
    }

    // Each Take_..._Hit rolls for a critical, removes the health, pays the victim its energy and runs
    // the death test. It returns true when the reaction follows, false when the intake is done.

    /// <summary>A melee hit removes the other side's attack, or the critical factor times it.</summary>
    static bool Take_Melee_Hit(IFighter_Side s, string critLine)
    {
        var other = s.Opponent_Attack;
        if (Roll_Critical(s, other))
        {
            s.Health = (int)(s.Health - other.Crit_Factor * other.Attack);
            s.Body.World.Log.Info(critLine);
        }
        else s.Health -= other.Attack;
        Fighter_Setup.Gain_Energy(s, Victim_Gain);
        return !Fighter_Reactions.Dies_Of_The_Hit(s);
    }

    /// <summary>A skill hit scales the attack by the multiplier of the other side's last special skill; before any, it removes nothing.</summary>
    static bool Take_Skill_Hit(IFighter_Side s, bool knockout)
    {
        var other = s.Opponent_Attack;
        var critical = Roll_Critical(s, other);
        var skill = s.Opponent_Side?.is_What_Skill_Is_Active ?? 0;
        if (skill == 2 || skill == 3)
        {
            Lose_Scaled_Health(s, other, skill == 3 ? other.Skill_3 : other.Skill_2, critical);
            if (critical) s.Body.World.Log.Info(s.Rules.Skill_Crit_Line(skill, knockout));
        }
        return !Fighter_Reactions.Dies_Of_The_Hit(s);
    }

    /// <summary>A skill-1 ball scales the attack by the other side's skill-1 multiplier.</summary>
    static bool Take_Ball_Hit(IFighter_Side s)
    {
        var other = s.Opponent_Attack;
        var critical = Roll_Critical(s, other);
        Lose_Scaled_Health(s, other, other.Skill_1, critical);
        if (critical) s.Body.World.Log.Info(s.Rules.Ball_Crit_Line);
        Fighter_Setup.Gain_Energy(s, Victim_Gain);
        return !Fighter_Reactions.Dies_Of_The_Hit(s);
    }

    /// <summary>A roll of 1..100 at most the other side's critical chance is critical.</summary>
    static bool Roll_Critical(IFighter_Side s, in Fighter_Attack other)
    {
        s.Crit_Roll = s.Body.World.Random.Range(1, 100);
        return other.Crit_Chance >= s.Crit_Roll;
    }

    /// <summary>Health − M × attack (times the critical factor when critical), worked out in float and cut toward zero.</summary>
    static void Lose_Scaled_Health(IFighter_Side s, in Fighter_Attack other, float multiplier, bool critical)
    {
        s.Health = critical
            ? (int)(s.Health - other.Crit_Factor * multiplier * other.Attack)
            : (int)(s.Health - multiplier * other.Attack);
    }

    /// <summary>A blocked hit costs energy; without enough, the block breaks (and this hit is still absorbed).</summary>
    public static void Pay_For_Block(IFighter_Side s, int cost)
    {
        if (s.Energy >= cost)
        {
            Fighter_Setup.Spend_Energy(s, cost);
            return;
        }
        s.Blocking = false;
        s.EndSkill();
    }
}

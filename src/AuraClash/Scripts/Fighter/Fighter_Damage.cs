namespace AuraClash.Scripts;

/// <summary>The attack values of one side, as the other side's damage intake reads them.</summary>
public readonly record struct Fighter_Attack(int Attack, int Crit_Chance, float Crit_Factor, float Skill_1, float Skill_2, float Skill_3);

/// <summary>What became of one hit on a fighter: nothing (the default), absorbed by a guard, or landed for some health.</summary>
public readonly record struct Hit_Outcome(bool Landed, bool Was_Blocked, int Health_Lost)
{
    public static readonly Hit_Outcome Blocked = new(false, true, 0);
    public static Hit_Outcome Landed_For(int lost) => new(true, false, lost);
}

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

    /// <summary>
    /// Works out one hit on side <paramref name="s"/> and tells what became of it: absorbed by a
    /// guard, landed (with the health it removed, counted before a training partner refills), or
    /// not taken at all (a dashing, dead or skill-holding fighter lets it pass).
    /// </summary>
    public static Hit_Outcome Take(Fighter_Base s, int code)
    {
        if (code == 0) return default;
        if (s.Side.Match != null && s.Side.Own_Skill_Hold(s.Side.Match)) return default;
        if (s.Side.Dead || s.Side.Dashing) return default;

        s.ani?.SetInteger("Run", 10);
        Fighter_Motion.Stop_Moving(s);
        Fighter_Reactions.Face_Now(s);
        s.Brace_For_Hit();

        var outcome = default(Hit_Outcome);
        switch (code)
        {
            case Melee:
                if (s.Side.Blocking) outcome = Block(s, Melee_Block_Cost);
                else if (s.Starts_Block(15, 5)) outcome = Hit_Outcome.Blocked;
                else if (Lands(s, Take_Melee_Hit(s, s.Rules.Melee_Crit_Line), out outcome))
                {
                    s.Hurt_Reaction();
                    s.Hold_Decisions(0.2f);
                }
                break;
            case Melee_Knockout:
                if (s.Side.Blocking)
                {
                    outcome = Block(s, Melee_Block_Cost);
                    Fighter_Reactions.Knock_Back(s, Melee_Knock_Back);
                }
                else if (s.Starts_Block(12, 10))
                {
                    outcome = Hit_Outcome.Blocked;
                    Fighter_Reactions.Knock_Back(s, Melee_Knock_Back);
                }
                else if (Lands(s, Take_Melee_Hit(s, s.Rules.Knockout_Crit_Line), out outcome))
                {
                    s.Hurt_Reaction();
                    Fighter_Reactions.Knock_Back(s, Melee_Knock_Back);
                    s.Hold_Decisions(0.4f);
                }
                break;
            case Skill:
                if (s.Side.Blocking) outcome = Block(s, Skill_Block_Cost);
                else if (Lands(s, Take_Skill_Hit(s, knockout: false), out outcome))
                {
                    s.Hurt_Reaction();
                    s.Hold_Decisions(0.3f);
                }
                break;
            case Skill_Knockout:
                if (s.Side.Blocking)
                {
                    outcome = Block(s, Skill_Block_Cost);
                    Fighter_Reactions.Knock_Back(s, Skill_Knock_Back);
                    s.Hold_Decisions(0.6f);
                }
                else if (Lands(s, Take_Skill_Hit(s, knockout: true), out outcome))
                {
                    s.Hurt_Reaction();
                    Fighter_Reactions.Knock_Back(s, Skill_Knock_Back);
                    s.Hold_Decisions(0.6f);
                }
                break;
            case Knock_Back_Only:
                outcome = Hit_Outcome.Landed_For(0);
                s.Hurt_Reaction();
                Fighter_Reactions.Knock_Back(s, Skill_Knock_Back);
                s.Hold_Decisions(0.6f);
                break;
            case Ball:
                if (s.Side.Blocking) outcome = Block(s, Melee_Block_Cost);
                else if (s.Starts_Block(10, 10)) outcome = Hit_Outcome.Blocked;
                else if (Lands(s, Take_Ball_Hit(s), out outcome))
                {
                    s.Hurt_Reaction();
                    s.Hold_Decisions(0.2f);
                }
                break;
        }
        Fighter_Setup.Show_Health(s);
        return outcome;
    }

    static Hit_Outcome Block(Fighter_Base s, int cost)
    {
        Pay_For_Block(s, cost);
        return Hit_Outcome.Blocked;
    }

    /// <summary>
    /// The hit got through and removed <paramref name="lost"/> health; then the death test runs. True
    /// when the reaction follows, false when the intake is done (the fighter died or refilled).
    /// </summary>
    static bool Lands(Fighter_Base s, int lost, out Hit_Outcome outcome)
    {
        outcome = Hit_Outcome.Landed_For(lost);
        return !Fighter_Reactions.Dies_Of_The_Hit(s);
    }

    // Each Take_..._Hit rolls for a critical, removes the health and pays the victim its energy;
    // it returns the health it removed.

    /// <summary>A melee hit removes the other side's attack, or the critical factor times it.</summary>
    static int Take_Melee_Hit(Fighter_Base s, string critLine)
    {
        var before = s.Side.Health;
        var other = s.Opponent_Attack;
        if (Roll_Critical(s, other))
        {
            s.Side.Health = (int)(s.Side.Health - other.Crit_Factor * other.Attack);
            s.World.Log.Info(critLine);
        }
        else s.Side.Health -= other.Attack;
        Fighter_Setup.Gain_Energy(s, Victim_Gain);
        return before - s.Side.Health;
    }

    /// <summary>A skill hit scales the attack by the multiplier of the other side's last special skill; before any, it removes nothing.</summary>
    static int Take_Skill_Hit(Fighter_Base s, bool knockout)
    {
        var before = s.Side.Health;
        var other = s.Opponent_Attack;
        var critical = Roll_Critical(s, other);
        var skill = s.Side.Opponent_Side?.is_What_Skill_Is_Active ?? 0;
        if (skill == 2 || skill == 3)
        {
            Lose_Scaled_Health(s, other, skill == 3 ? other.Skill_3 : other.Skill_2, critical);
            if (critical) s.World.Log.Info(s.Rules.Skill_Crit_Line(skill, knockout));
        }
        return before - s.Side.Health;
    }

    /// <summary>A skill-1 ball scales the attack by the other side's skill-1 multiplier.</summary>
    static int Take_Ball_Hit(Fighter_Base s)
    {
        var before = s.Side.Health;
        var other = s.Opponent_Attack;
        var critical = Roll_Critical(s, other);
        Lose_Scaled_Health(s, other, other.Skill_1, critical);
        if (critical) s.World.Log.Info(s.Rules.Ball_Crit_Line);
        Fighter_Setup.Gain_Energy(s, Victim_Gain);
        return before - s.Side.Health;
    }

    /// <summary>A roll of 1..100 at most the other side's critical chance is critical.</summary>
    static bool Roll_Critical(Fighter_Base s, in Fighter_Attack other)
    {
        s.Side.Crit_Roll = s.World.Random.Range(1, 100);
        return other.Crit_Chance >= s.Side.Crit_Roll;
    }

    /// <summary>Health − M × attack (times the critical factor when critical), worked out in float and cut toward zero.</summary>
    static void Lose_Scaled_Health(Fighter_Base s, in Fighter_Attack other, float multiplier, bool critical)
    {
        s.Side.Health = critical
            ? (int)(s.Side.Health - other.Crit_Factor * multiplier * other.Attack)
            : (int)(s.Side.Health - multiplier * other.Attack);
    }

    /// <summary>A blocked hit costs energy; without enough, the block breaks (and this hit is still absorbed).</summary>
    public static void Pay_For_Block(Fighter_Base s, int cost)
    {
        if (s.Side.Energy >= cost)
        {
            Fighter_Setup.Spend_Energy(s, cost);
            return;
        }
        s.Side.Blocking = false;
        s.EndSkill();
    }
}

/*
 * Checks how a fighter's health, energy, flags, animator triggers and on-screen values change when
 * one coded hit lands on it. A nested helper builds a stage, names one side as victim and the
 * other as attacker, and hides which concrete class each is, so a single theory body can run for
 * both. A test sets the attacker's numbers, then the victim's flags and any steered draw, then
 * delivers the hit and reads the result straight away, without running frames. The set-up must
 * come before the hit, because the hit is resolved inside that one call.
 */
using System.Numerics;
using AuraClash.Engine;
using AuraClash.Scripts;

namespace AuraClash.Tests.Fighters;

/// <summary>
/// The damage intake both fighters share, one table for both sides: each damage code, the critical
/// log lines, blocks and their costs, the hits that change nothing, and a lethal hit. What only one
/// side does with a hit (the opponent's decisions, the player's melee chain) is checked beside its row.
/// </summary>
public class DamageIntakeTests
{
    public enum Side { Player, Opponent }

    /// <summary>One side taking hits from the other, on a frozen fight stage.</summary>
    sealed class Taker : IDisposable
    {
        public readonly Side Who;
        public readonly Fighters_Stage Stage;
        public readonly Fighter_Base Fighter;
        public readonly Fighter_Base Attacker;

        /// <summary>
        /// Puts the victim in a known state after the fight has started, so the health and energy a
        /// test passes in are the ones the hit meets. The opponent needs more set-up than the
        /// player because its pause and decision state also react to hits.
        /// </summary>
        public Taker(Side who, int mode = 1, int health = 1000, int energy = 100)
        {
            Who = who;
            Stage = who == Side.Player
                ? new Fighters_Stage(mode: mode, player: 0, boss: 1)
                : new Fighters_Stage(mode: mode, player: 0, boss: 1, difficulty: 2);
            Stage.Start_Fight();
            // Has to follow the start of the fight; the tests then read the triggers and integers
            // a hit leaves on the animator.
            Stage.Freeze_Animations();
            Fighter = who == Side.Player ? Stage.Player : Stage.Boss;
            Attacker = who == Side.Player ? Stage.Boss : Stage.Player;
            Own.Health = health;
            Own.Energy = energy;
            // Leaves room above the energy the tests start with: 100 plus a gain of 5 is far from
            // 400.
            Fighter.max_Power_Enegi = 400;
            if (who == Side.Opponent)
            {
                var boss = Stage.Boss;
                boss.start_heath_Boss = 1500;
                boss.boss_Hard_Mode_Score = 0.5f;
                // Starts false so that a landed hit shows by turning it true, and an ignored hit
                // by leaving it alone.
                boss.is_Begin_State_Boss_Ani = false;
                // A pause of -1 means no hit has set one. The block and lethal tests read this
                // same value back to show that the pause was not touched.
                boss.time_Wait_Next_State = -1f;
            }
        }

        /// <summary>
        /// The side-neutral view of the victim's state, through which the shared assertions reach
        /// health, energy and flags without knowing which fighter they look at.
        /// </summary>
        public IFighter_Side Own => Fighter.Side;
        public Animator Animator => Fighter.ani!;
        public Text Health_Text => Who == Side.Player ? Stage.Player_Health_Text : Stage.Boss_Health_Text;
        public Slider Health_Bar => Who == Side.Player ? Stage.Player_Health_Bar : Stage.Boss_Health_Bar;

        /// <summary>The attacker's values as its set-up would leave them; the critical factor is the attacker's own.</summary>
        public void Attack(int attack, int crit, float skill2 = 1f, float skill3 = 1f, float critFactor = 2f)
        {
            // The values belong to the attacker, so the victim's side decides the opposite set-up
            // call. The opponent's call takes no critical factor here, so that one is written
            // separately to a static field, which belongs to the type and not to this stage.
            if (Who == Side.Player)
            {
                Fighters_Stage.Boss_Attack(attack, crit, skill2, skill3);
                Boss_Controller.total_Dmg_Crit_Value = critFactor;
            }
            else Fighters_Stage.Player_Attack(attack, crit, skill2, skill3, critFactor: critFactor);
        }

        /// <summary>The opponent draws first whether to block codes 1, 2 and 6: here it draws no block.</summary>
        public void No_Block_Draw(int code)
        {
            // The first number has to match the code: 12 for code 2, 10 for code 6 and 15 for the
            // rest. It must run before the hit that uses the draw, and for the player it does
            // nothing.
            if (Who == Side.Opponent) Stage.Next_Draw(code == 2 ? 12 : code == 6 ? 10 : 15, 2, equal: false);
        }

        /// <summary>
        /// Both entry points take the same damage codes, which is what lets one table drive the two
        /// sides.
        /// </summary>
        public void Take(int code)
        {
            if (Who == Side.Player) Stage.Player.Add_Dame_Player_Hit_Dame(code);
            else Stage.Boss.Add_Dame_Player_Hit_Boss(code);
        }

        /// <summary>The fighter's action has ended: it is sent back to idle (the opponent also restarts its pause timer).</summary>
        public bool Ended_Action => Animator.IsTriggerSet("Idle") && (Who == Side.Player || Stage.Boss.is_Set_Time_State_Boss_Ani);

        public void Dispose() => Stage.Dispose();
    }

    /// <summary>
    /// Fills the pause column in the player's rows. Pauses are compared only for the opponent, so
    /// this NaN never reaches an assertion.
    /// </summary>
    const float None = float.NaN;

    /// <summary>
    /// Expected health drops the fraction and does not round: 76.67 gives 76 and 95.8 gives 95. The
    /// damage is attack × multiplier × critical factor, so the opponent's code 1 row with factor 3
    /// loses 40 × 3 = 120 and ends at 880.
    /// </summary>
    [Theory]
    // side, code, attacker's last special skill, attack, crit chance, crit factor, health before -> health after,
    // energy gained, knock-back, the opponent's pause (None for the player, who has no decisions)
    [InlineData(Side.Player, 1, 0, 40, 0, 3f, 1000, 960, 5, 0f, None)]
    [InlineData(Side.Player, 1, 0, 40, 100, 3f, 1000, 920, 5, 0f, None)] // the player's critical hits double, whatever the factor
    [InlineData(Side.Player, 2, 0, 40, 0, 3f, 1000, 960, 5, 45f, None)]
    [InlineData(Side.Player, 2, 0, 40, 100, 3f, 1000, 920, 5, 45f, None)]
    [InlineData(Side.Player, 3, 2, 7, 0, 3f, 100, 88, 0, 0f, None)]   // 100 − 7 × 5/3 = 88.33
    [InlineData(Side.Player, 3, 2, 7, 100, 3f, 100, 76, 0, 0f, None)] // 100 − 2 × 7 × 5/3 = 76.67
    [InlineData(Side.Player, 3, 3, 9, 0, 3f, 100, 91, 0, 0f, None)]   // the skill-3 multiplier (1 here) once skill 3 was cast
    [InlineData(Side.Player, 3, 0, 7, 100, 3f, 100, 100, 0, 0f, None)] // no special skill cast yet: no health lost
    [InlineData(Side.Player, 4, 2, 7, 0, 3f, 100, 88, 0, 50f, None)]
    [InlineData(Side.Player, 4, 3, 9, 100, 3f, 100, 82, 0, 50f, None)]
    [InlineData(Side.Player, 5, 2, 40, 100, 3f, 1000, 1000, 0, 50f, None)] // knock-back only
    [InlineData(Side.Player, 6, 0, 7, 0, 3f, 100, 95, 5, 0f, None)]   // 100 − 0.6 × 7 = 95.8
    [InlineData(Side.Player, 6, 0, 7, 100, 3f, 100, 91, 5, 0f, None)] // 100 − 1.2 × 7 = 91.6
    [InlineData(Side.Opponent, 1, 0, 40, 0, 2f, 1000, 960, 5, 0f, 0.1f)]
    [InlineData(Side.Opponent, 1, 0, 40, 100, 3f, 1000, 880, 5, 0f, 0.1f)] // the player's critical factor is read, not a fixed 2
    [InlineData(Side.Opponent, 2, 0, 40, 0, 2f, 1000, 960, 5, 45f, 0.2f)]
    [InlineData(Side.Opponent, 2, 0, 40, 100, 2f, 1000, 920, 5, 45f, 0.2f)]
    [InlineData(Side.Opponent, 3, 2, 7, 0, 2f, 1000, 988, 0, 0f, 0.15f)]  // 1000 − 7 × 5/3 = 988.33
    [InlineData(Side.Opponent, 3, 2, 7, 100, 2f, 1000, 976, 0, 0f, 0.15f)]
    [InlineData(Side.Opponent, 3, 0, 7, 100, 2f, 1000, 1000, 0, 0f, 0.15f)] // no special skill cast yet
    [InlineData(Side.Opponent, 4, 3, 10, 0, 2f, 1000, 980, 0, 50f, 0.3f)]  // the skill-3 multiplier (2 here)
    [InlineData(Side.Opponent, 5, 3, 40, 100, 2f, 1000, 1000, 0, 50f, 0.3f)]
    [InlineData(Side.Opponent, 6, 0, 10, 0, 2f, 1000, 994, 5, 0f, 0.1f)]
    [InlineData(Side.Opponent, 6, 0, 10, 100, 2f, 1000, 988, 5, 0f, 0.1f)]
    public void Each_code_removes_its_health_pays_its_energy_and_reacts(Side side, int code, int skill, int attack, int crit, float critFactor,
        int before, int after, int energyGain, float knockBack, float pause)
    {
        using var t = new Taker(side, health: before);
        // The skill-2 and skill-3 multipliers differ, so a row fails if the wrong one is picked.
        // Attack 10 with code 4 after skill 3 takes 10 × 2 = 20 from the opponent; the skill-2
        // multiplier would take 16.67.
        t.Attack(attack, crit, skill2: 5f / 3f, skill3: side == Side.Player ? 1f : 2f, critFactor: critFactor);
        // Selects the multiplier for codes 3 and 4. With 0 code 3 removes no health, yet the
        // victim still reels, as the later assertions require.
        t.Attacker.is_What_Skill_Is_Active = skill;
        t.No_Block_Draw(code);
        if (side == Side.Opponent)
        {
            // The run flag and the timer get values other than their cleared ones, so the checks
            // below prove that the hit reset them.
            t.Stage.Boss.is_Boss_Run = true;
            t.Stage.Boss.time_Check_State = 0.7f;
        }

        t.Take(code);

        var own = t.Own;
        Assert.Equal(after, own.Health);
        Assert.Equal(100 + energyGain, own.Energy);
        // Holds for code 5 and for the zero-damage rows too: the reaction does not depend on
        // losing health.
        Assert.True(own.Hurt);
        Assert.True(t.Animator.IsTriggerSet("Hurt_1"));
        Assert.Equal(1, own.Hurt_Ani_Score);
        Assert.Equal(10, t.Animator.GetInteger("Run"));
        Assert.Equal(knockBack > 0f, own.Fly_Hurt);
        // The speed follows the code: 45 for code 2, 50 for codes 4 and 5. Without knock-back the
        // body must be at rest instead.
        if (knockBack > 0f) Assert.Equal(knockBack, t.Fighter.speed_Fly_Hurt);
        else Assert.Equal(Vector2.Zero, t.Fighter.rb!.Velocity);
        if (code != 5) Assert.InRange(own.Crit_Roll, 1, 100); // knock-back alone rolls nothing
        Assert.Equal(NumberText.N0(after), t.Health_Text.Value);
        Assert.Equal(after, t.Health_Bar.Value);
        if (side == Side.Opponent)
        {
            var boss = t.Stage.Boss;
            // Compared to five decimals. The pause also follows the code: 0.1 for codes 1 and 6,
            // 0.2 for 2, 0.15 for 3, and 0.3 for 4 and 5.
            Assert.Equal(pause, boss.time_Wait_Next_State, 5);
            Assert.True(boss.is_Begin_State_Boss_Ani);
            Assert.False(boss.is_Boss_Run);
            Assert.Equal(0f, boss.time_Check_State);
            Assert.True(t.Stage.Host.Log.Contains("Add dame-------------------------------------------------------------"));
        }
    }

    /// <summary>
    /// Code 5 has no row because it makes no critical roll. On the player's side the line for codes
    /// 3 and 4 names the attacker's last skill, while the opponent's side writes one shared line
    /// for both codes.
    /// </summary>
    [Theory]
    // side, code, attacker's last special skill, the line
    [InlineData(Side.Player, 1, 0, "Boss Attack crit dmg")]
    [InlineData(Side.Player, 2, 0, "Boss Attack knockout crit dmg")]
    [InlineData(Side.Player, 3, 3, "Skill 3 damage nho crit dmg")]
    [InlineData(Side.Player, 3, 2, "Skill 2 damage nho crit dmg")]
    [InlineData(Side.Player, 4, 3, "Skill 3 damage knockout crit dmg")]
    [InlineData(Side.Player, 4, 2, "Skill 2 damage knockout crit dmg")]
    [InlineData(Side.Player, 6, 0, "Skill 1 damage nho crit dmg")]
    [InlineData(Side.Opponent, 1, 3, "Attack crit dmg")]
    [InlineData(Side.Opponent, 2, 3, "Attack Knockout crit dmg")]
    [InlineData(Side.Opponent, 3, 3, "Skill 2-3 damage nho crit dmg")]
    [InlineData(Side.Opponent, 4, 3, "Skill 2-3 damage nho crit dmg")]
    [InlineData(Side.Opponent, 6, 3, "skill 1 crit dmg")]
    public void A_critical_hit_writes_its_log_line(Side side, int code, int skill, string line)
    {
        using var t = new Taker(side);
        // A chance of 100 makes the critical certain, so the line does not depend on the roll.
        t.Attack(10, 100);
        t.Attacker.is_What_Skill_Is_Active = skill;
        t.No_Block_Draw(code);
        t.Take(code);
        Assert.True(t.Stage.Host.Log.Contains(line));
    }

    /// <summary>
    /// A block costs 5 energy for codes 1, 2 and 6, and 10 for codes 3 and 4. Having exactly the
    /// cost is enough: 5 pays for code 2 and leaves 0, while 4 does not.
    /// </summary>
    [Theory]
    // side, code, health, energy before -> energy after, the block holds, knock-back, the opponent's pause (0: none set, None: the player)
    [InlineData(Side.Player, 1, 500, 7, 2, true, 0f, None)]
    [InlineData(Side.Player, 1, 500, 4, 4, false, 0f, None)]
    [InlineData(Side.Player, 2, 500, 5, 0, true, 45f, None)]
    [InlineData(Side.Player, 2, 500, 4, 4, false, 45f, None)]
    [InlineData(Side.Player, 3, 500, 12, 2, true, 0f, None)]
    [InlineData(Side.Player, 3, 500, 7, 7, false, 0f, None)]
    [InlineData(Side.Player, 4, 500, 10, 0, true, 50f, None)]
    [InlineData(Side.Player, 4, 500, 9, 9, false, 50f, None)]
    [InlineData(Side.Player, 6, 500, 5, 0, true, 0f, None)]
    [InlineData(Side.Player, 6, 500, 4, 4, false, 0f, None)]
    [InlineData(Side.Opponent, 1, 1000, 6, 1, true, 0f, 0f)]
    [InlineData(Side.Opponent, 1, 1000, 4, 4, false, 0f, 0f)]
    [InlineData(Side.Opponent, 2, 1000, 5, 0, true, 45f, 0f)]
    [InlineData(Side.Opponent, 3, 1000, 10, 0, true, 0f, 0f)]
    [InlineData(Side.Opponent, 3, 1000, 9, 9, false, 0f, 0f)]
    [InlineData(Side.Opponent, 4, 1000, 12, 2, true, 50f, 0.3f)]
    [InlineData(Side.Opponent, 4, 1000, 9, 9, false, 50f, 0.3f)]
    [InlineData(Side.Opponent, 6, 1000, 5, 0, true, 0f, 0f)]
    public void A_block_absorbs_the_hit_for_energy_and_breaks_when_it_cannot_pay(Side side, int code, int health, int energy, int energyAfter,
        bool holds, float knockBack, float pause)
    {
        using var t = new Taker(side, health: health, energy: energy);
        // A strong critical hit, so that a leak would show: unblocked, code 3 would take 40 × 2 ×
        // 2 = 160. Skill 2 is set as the attacker's last skill because without a special skill
        // code 3 removes nothing, and the health check would prove little.
        t.Attack(40, 100, skill2: 2f);
        t.Attacker.is_What_Skill_Is_Active = 2;
        // The guard is raised directly, so no draw has to be steered for the opponent.
        t.Own.Blocking = true;

        t.Take(code);

        // Health is unchanged whether the block holds or breaks: the hit that breaks it is still
        // absorbed. A block that cannot pay keeps its energy too, so 7 against a cost of 10 stays
        // 7.
        Assert.Equal(health, t.Own.Health);
        Assert.Equal(energyAfter, t.Own.Energy);
        Assert.Equal(holds, t.Own.Blocking);
        Assert.False(t.Own.Hurt);
        // A block does not stop knock-back: codes 2 and 4 still throw the fighter, even when the
        // guard holds.
        Assert.Equal(knockBack > 0f, t.Own.Fly_Hurt);
        // A broken block ends the action.
        Assert.Equal(!holds, t.Ended_Action);
        // A 0 in the table stands for no pause set, which reads back as the -1 from the set-up.
        // For the opponent only code 4 sets one through a block.
        if (side == Side.Opponent)
            Assert.Equal(pause > 0f ? pause : -1f, t.Stage.Boss.time_Wait_Next_State, 5);
    }

    /// <summary>
    /// The strings are matched by the conditions in the test. A name that matches none would let an
    /// ordinary code 2 hit land, and the test would fail on health.
    /// </summary>
    public static TheoryData<Side, string> Ignored_Cases => new()
    {
        { Side.Player, "code 0" }, { Side.Player, "dashing" }, { Side.Player, "own skill holds" }, { Side.Player, "dead" },
        { Side.Opponent, "code 0" }, { Side.Opponent, "dashing" }, { Side.Opponent, "own skill holds" }, { Side.Opponent, "dead" },
    };

    [Theory]
    [MemberData(nameof(Ignored_Cases))]
    public void Some_hits_change_nothing_at_all(Side side, string why)
    {
        using var t = new Taker(side);
        t.Attack(40, 100);
        var own = t.Own;
        // Code 2 would otherwise change health, energy and knock-back together, so each blocking
        // condition is tried against a hit that leaves many traces.
        var code = 2;
        if (why == "code 0") code = 0;
        if (why == "dashing") own.Dashing = true;
        // The method returns a reference, so this assignment sets the hold flag itself.
        if (why == "own skill holds") own.Own_Skill_Hold(t.Stage.Match) = true;
        if (why == "dead") own.Dead = true;
        // A moving body and a running power-up give the hit something to disturb; both must come
        // through as they were.
        t.Fighter.rb!.Velocity = new Vector2(3f, 0f);
        own.Powering_Up = true;
        // A landed hit writes 10 here. The player's value is also checked to be 1, so the
        // comparison cannot pass merely because it was already 10.
        var run = t.Animator.GetInteger("Run");

        t.Take(code);

        Assert.Equal(1000, own.Health);
        Assert.Equal(100, own.Energy);
        Assert.False(own.Hurt);
        Assert.False(own.Fly_Hurt);
        Assert.Equal(new Vector2(3f, 0f), t.Fighter.rb.Velocity);
        Assert.True(own.Powering_Up);
        Assert.Equal(run, t.Animator.GetInteger("Run"));
        if (side == Side.Player) Assert.Equal(1, run);
        Assert.False(t.Stage.Host.Log.Contains("Add dame"));
        if (side == Side.Opponent) Assert.False(t.Stage.Boss.is_Begin_State_Boss_Ani);
    }

    [Theory]
    [InlineData(Side.Player)]
    [InlineData(Side.Opponent)]
    public void A_lethal_hit_kills_at_once_when_no_skill_of_the_other_side_holds_the_match(Side side)
    {
        // 30 − 40 would be −10, and the health and its text must both stop at 0.
        using var t = new Taker(side, health: 30);
        t.Attack(40, 0);
        t.No_Block_Draw(1);

        t.Take(1);

        var own = t.Own;
        Assert.True(own.Dead);
        Assert.Equal(0, own.Health);
        Assert.Equal("0", t.Health_Text.Value);
        Assert.True(t.Stage.Match.isLost_Win);
        Assert.False(t.Stage.Buttons.Enabled);
        Assert.Equal(0.4f, t.Stage.World.Time.TimeScale);
        Assert.True(t.Animator.IsTriggerSet("Death"));
        // It dies instead of reeling, and the death throws it back.
        Assert.False(own.Hurt);
        Assert.False(t.Animator.IsTriggerSet("Hurt_1"));
        Assert.True(own.Fly_Hurt);
        // Code 1 has no knock-back of its own, so the 45 comes from the death.
        Assert.Equal(45f, t.Fighter.speed_Fly_Hurt);
        if (side == Side.Opponent) Assert.Equal(-1f, t.Stage.Boss.time_Wait_Next_State); // no pause after death
    }

    [Theory]
    // side, code, the attacker's skill and its multiplier, how the attacker's sequence ends
    [InlineData(Side.Player, 3, 2, 5f / 3f, "EndSkill")]
    [InlineData(Side.Player, 3, 2, 5f / 3f, "Open_Ui_When_End_Skill")]
    [InlineData(Side.Opponent, 4, 3, 1f, "Open_Ui_When_End_Skill")]
    [InlineData(Side.Opponent, 4, 3, 1f, "EndSkill")]
    public void During_the_other_sides_skill_a_fighter_at_zero_reels_and_dies_when_the_skill_ends(Side side, int code, int skill,
        float multiplier, string ending)
    {
        // Either row is lethal from 5 health: 7 × 5/3 = 11.67 for the player and 7 × 1 = 7 for the
        // opponent.
        using var t = new Taker(side, health: 5);
        t.Attack(7, 0, skill2: skill == 2 ? multiplier : 1f, skill3: skill == 3 ? multiplier : 1f);
        t.Attacker.is_What_Skill_Is_Active = skill;
        // Set by hand so that the last assertion can tell whether the ending cleared it.
        t.Attacker.is_Nomar_Or_SpectSkill = true;
        var match = t.Stage.Match;
        // This hold is what postpones the death. It must be up before the hit, or the fighter
        // would die at once as in the test above.
        t.Own.Opponent_Skill_Hold(match) = true;

        t.Take(code);

        Assert.Equal(0, t.Own.Health);
        Assert.Equal("0", t.Health_Text.Value);
        Assert.False(t.Own.Dead);
        Assert.True(t.Own.Hurt);
        Assert.True(match.isLost_Win); // input stops at once

        // The sequence can end by either call, and each must release the hold and carry out the
        // postponed death.
        if (ending == "EndSkill") t.Attacker.EndSkill();
        else t.Attacker.Open_Ui_When_End_Skill();

        Assert.False(t.Own.Opponent_Skill_Hold(match));
        Assert.True(t.Own.Dead);
        Assert.Equal(0.4f, t.Stage.World.Time.TimeScale);
        // The end of the sequence leaves its flag for the neutral reset.
        if (ending == "Open_Ui_When_End_Skill") Assert.True(t.Attacker.is_Nomar_Or_SpectSkill);
    }
}

/*
 * Sends hit codes to the player through Add_Dame_Player_Hit_Dame and checks what each leaves in
 * health, energy, flags, animator and HUD. A test builds a fight with Stage, loads the opponent's
 * numbers with Boss_Attack, sets the flags that choose a branch, sends a code and reads the
 * result. No frames are run, so every value checked was written by the calls themselves. The
 * critical factor is a static field rather than part of a stage, so a test that relies on the
 * opponent's numbers sets them before its hit.
 */
using System.Numerics;
using AuraClash.Scripts;

namespace AuraClash.Tests.Fighters;

/// <summary>The player's damage intake: each damage code, blocks and their costs, criticals, death.</summary>
public class PlayerDamageTests
{
    /// <summary>
    /// Health and energy are written straight into the fields after Start_Fight, so the tests do
    /// not depend on the hero's own record.
    /// </summary>
    static Fighters_Stage Stage(int health = 1000, int energy = 100)
    {
        var stage = new Fighters_Stage(mode: 1, player: 0, boss: 1);
        stage.Start_Fight();
        stage.Freeze_Animations();
        stage.Player.current_Player_Health = health;
        stage.Player.p_Current_Power_Enegi = energy;
        // The cap leaves room above the default 100 energy, so a gain of 5 shows in full instead
        // of being cut at the maximum.
        stage.Player.max_Power_Enegi = 400;
        return stage;
    }

    /// <summary>
    /// Expected health drops the fraction of what is left: 95.8 becomes 95 and 76.67 becomes 76.
    /// Codes 1, 2 and 6 pay 5 energy, codes 3, 4 and 5 none. Codes 3 and 4 take their multiplier
    /// from the skill last cast, so with skill 0 even a certain critical removes nothing.
    /// </summary>
    [Theory]
    // code, opponent's last special skill, attack, crit chance, health before -> health after, energy gained, knock-back
    [InlineData(1, 0, 40, 0, 1000, 960, 5, 0f)]
    [InlineData(1, 0, 40, 100, 1000, 920, 5, 0f)]
    [InlineData(2, 0, 40, 0, 1000, 960, 5, 45f)]
    [InlineData(2, 0, 40, 100, 1000, 920, 5, 45f)]
    [InlineData(3, 2, 7, 0, 100, 88, 0, 0f)]   // 100 − 7 × 5/3 = 88.33
    [InlineData(3, 2, 7, 100, 100, 76, 0, 0f)] // 100 − 2 × 7 × 5/3 = 76.67
    [InlineData(3, 3, 9, 0, 100, 91, 0, 0f)]   // the skill-3 multiplier (1 here) once skill 3 was cast
    [InlineData(3, 0, 7, 100, 100, 100, 0, 0f)] // no special skill cast yet: no health lost
    [InlineData(4, 2, 7, 0, 100, 88, 0, 50f)]
    [InlineData(4, 3, 9, 100, 100, 82, 0, 50f)]
    [InlineData(5, 2, 40, 100, 1000, 1000, 0, 50f)] // knock-back only
    [InlineData(6, 0, 7, 0, 100, 95, 5, 0f)]   // 100 − 0.6 × 7 = 95.8
    [InlineData(6, 0, 7, 100, 100, 91, 5, 0f)] // 100 − 1.2 × 7 = 91.6
    public void Each_code_removes_its_health_pays_its_energy_and_reacts(int code, int skill, int attack, int crit,
        int before, int after, int energyGain, float knockBack)
    {
        using var stage = Stage(before);
        Fighters_Stage.Boss_Attack(attack, crit, skill2: 5f / 3f, skill3: 1f);
        Boss_Controller.total_Dmg_Crit_Value = 3f; // the player's intake doubles whatever the opponent's factor says
        // Must be set before the hit: codes 3 and 4 read it to choose between the skill 2 and
        // skill 3 multipliers.
        stage.Boss.is_What_Skill_Is_Active = skill;

        stage.Player.Add_Dame_Player_Hit_Dame(code);

        var player = stage.Player;
        Assert.Equal(after, player.current_Player_Health);
        Assert.Equal(100 + energyGain, player.p_Current_Power_Enegi);
        // Holds for each row, including those that cost no health: the reaction does not depend on
        // the damage done.
        Assert.True(player.is_Player_Hurt);
        Assert.True(stage.Player_Animator.IsTriggerSet("Hurt_1"));
        Assert.Equal(1, player.p_Hurt_Ani_Score);
        // 10 replaces the 1 that Run holds on an untouched fighter, so it shows that the hit
        // interrupted the movement state.
        Assert.Equal(10, stage.Player_Animator.GetInteger("Run"));
        Assert.Equal(knockBack > 0f, player.is_Player_Fly_Hurt);
        // A thrown fighter is checked by its flight speed, one that stays by its velocity, which
        // the hit must have brought to zero.
        if (knockBack > 0f) Assert.Equal(knockBack, player.speed_Fly_Hurt);
        else Assert.Equal(Vector2.Zero, player.rb!.Velocity);
        if (code != 5) Assert.InRange(player.player_Random_Crit_Dmg_Boss, 1, 100); // knock-back alone rolls nothing
        Assert.Equal(AuraClash.Engine.NumberText.N0(after), stage.Player_Health_Text.Value);
        Assert.Equal(after, stage.Player_Health_Bar.Value);
    }

    /// <summary>
    /// A chance of 100 makes the single hit critical for certain. Codes 3 and 4 word their line by
    /// the skill last cast, which is why both appear with skill 2 and skill 3.
    /// </summary>
    [Theory]
    [InlineData(1, 0, "Boss Attack crit dmg")]
    [InlineData(2, 0, "Boss Attack knockout crit dmg")]
    [InlineData(3, 3, "Skill 3 damage nho crit dmg")]
    [InlineData(3, 2, "Skill 2 damage nho crit dmg")]
    [InlineData(4, 3, "Skill 3 damage knockout crit dmg")]
    [InlineData(4, 2, "Skill 2 damage knockout crit dmg")]
    [InlineData(6, 0, "Skill 1 damage nho crit dmg")]
    public void A_critical_hit_writes_its_log_line(int code, int skill, string line)
    {
        using var stage = Stage();
        Fighters_Stage.Boss_Attack(10, 100);
        stage.Boss.is_What_Skill_Is_Active = skill;
        stage.Player.Add_Dame_Player_Hit_Dame(code);
        Assert.True(stage.Host.Log.Contains(line));
    }

    [Fact]
    public void With_a_critical_chance_of_zero_no_hit_is_ever_critical()
    {
        // The health is large enough to survive 300 hits, since a death on the way would end the
        // intake early and spoil the sum.
        using var stage = Stage(health: 1_000_000);
        Fighters_Stage.Boss_Attack(10, 0);
        for (var i = 0; i < 300; i++) stage.Player.Add_Dame_Player_Hit_Dame(1);
        // 300 hits of 10 take 3000. One critical would take 20 instead of 10 and break the
        // equality, so the roll, which starts at 1, must never count as within a chance of 0.
        Assert.Equal(1_000_000 - 3000, stage.Player.current_Player_Health);
        Assert.False(stage.Host.Log.Contains("crit dmg"));
    }

    [Fact]
    public void The_hurt_animations_take_turns()
    {
        using var stage = Stage(health: 100000);
        Fighters_Stage.Boss_Attack(1, 0);
        var triggers = new List<string>();
        // Four hits are needed to see the wrap: three use each clip once and the fourth returns to
        // Hurt_1.
        for (var i = 0; i < 4; i++)
        {
            stage.Player.Add_Dame_Player_Hit_Dame(1);
            // The trigger is reset once it is recorded, otherwise the next pass would find it
            // still set and list it again.
            foreach (var t in new[] { "Hurt_1", "Hurt_2", "Hurt_3" })
                if (stage.Player_Animator.IsTriggerSet(t)) { triggers.Add(t); stage.Player_Animator.ResetTrigger(t); }
        }
        Assert.Equal(new[] { "Hurt_1", "Hurt_2", "Hurt_3", "Hurt_1" }, triggers);
    }

    /// <summary>
    /// Holding costs 5 energy for codes 1, 2 and 6, and 10 for codes 3 and 4. Having exactly the
    /// cost is enough (5 to 0), while one less breaks the block and leaves the energy unspent (4
    /// stays 4). The knock-back applies whether the block holds or not.
    /// </summary>
    [Theory]
    // code, energy before -> energy after, the block holds, knock-back
    [InlineData(1, 7, 2, true, 0f)]
    [InlineData(1, 4, 4, false, 0f)]
    [InlineData(2, 5, 0, true, 45f)]
    [InlineData(2, 4, 4, false, 45f)]
    [InlineData(3, 12, 2, true, 0f)]
    [InlineData(3, 7, 7, false, 0f)]
    [InlineData(4, 10, 0, true, 50f)]
    [InlineData(4, 9, 9, false, 50f)]
    [InlineData(6, 5, 0, true, 0f)]
    [InlineData(6, 4, 4, false, 0f)]
    public void A_block_absorbs_the_hit_for_energy_and_breaks_when_it_cannot_pay(int code, int energy, int energyAfter, bool holds, float knockBack)
    {
        using var stage = Stage(health: 500, energy: energy);
        // Certain criticals make a leak obvious: an unblocked code 1 would take 80 and leave 420
        // instead of 500.
        Fighters_Stage.Boss_Attack(40, 100, skill2: 2f);
        stage.Boss.is_What_Skill_Is_Active = 2;
        stage.Player.is_Player_Defe = true;

        stage.Player.Add_Dame_Player_Hit_Dame(code);

        // Checked for broken blocks too: the hit that breaks the guard is still absorbed.
        Assert.Equal(500, stage.Player.current_Player_Health);
        Assert.Equal(energyAfter, stage.Player.p_Current_Power_Enegi);
        Assert.Equal(holds, stage.Player.is_Player_Defe);
        Assert.False(stage.Player.is_Player_Hurt);
        // A broken block ends the action: the fighter is sent back to idle.
        Assert.Equal(!holds, stage.Player_Animator.IsTriggerSet("Idle"));
        Assert.Equal(knockBack > 0f, stage.Player.is_Player_Fly_Hurt);
    }

    [Fact]
    public void After_a_block_breaks_the_next_hit_lands()
    {
        using var stage = Stage(health: 100, energy: 7);
        Fighters_Stage.Boss_Attack(7, 0, skill2: 5f / 3f);
        stage.Boss.is_What_Skill_Is_Active = 2;
        stage.Player.is_Player_Defe = true;

        // Code 3 costs 10 to block and only 7 is there, so this hit drops the guard without
        // touching health or energy.
        stage.Player.Add_Dame_Player_Hit_Dame(3);
        Assert.Equal(100, stage.Player.current_Player_Health);
        Assert.Equal(7, stage.Player.p_Current_Power_Enegi);

        // The guard is down now, so the same code does its normal damage: 100 − 7 × 5/3 = 88.33,
        // kept as 88.
        stage.Player.Add_Dame_Player_Hit_Dame(3);
        Assert.Equal(88, stage.Player.current_Player_Health);
    }

    [Fact]
    public void A_knock_back_only_hit_reaches_a_blocking_player_too()
    {
        using var stage = Stage(energy: 50);
        stage.Player.is_Player_Defe = true;
        // Code 5 skips the block branch: it neither charges the 10 energy of a blocked code 4 nor
        // pays a gain, so energy stays at 50.
        stage.Player.Add_Dame_Player_Hit_Dame(5);
        Assert.True(stage.Player.is_Player_Hurt);
        Assert.Equal(50f, stage.Player.speed_Fly_Hurt);
        Assert.Equal(50, stage.Player.p_Current_Power_Enegi);
    }

    /// <summary>
    /// Each string is matched by an if in the test below. A new one without its own if would leave
    /// code 2 to land normally, and the test would fail.
    /// </summary>
    public static TheoryData<string> Ignored_Cases => new() { "code 0", "dashing", "own skill holds", "dead" };

    [Theory]
    [MemberData(nameof(Ignored_Cases))]
    public void Some_hits_change_nothing_at_all(string why)
    {
        using var stage = Stage();
        Fighters_Stage.Boss_Attack(40, 100);
        var player = stage.Player;
        // Code 2 would normally cost health, pay energy and throw the player, so each guard is
        // proved by all of these staying away.
        var code = 2;
        if (why == "code 0") code = 0;
        if (why == "dashing") player.isDash_Active = true;
        if (why == "own skill holds") stage.Match.is_Player_Skill_Activing = true;
        if (why == "dead") player.is_Player_Death = true;
        // Velocity and power-up start in a state that an accepted hit would clear, which shows
        // that the guards return before the fighter is stopped.
        player.rb!.Velocity = new Vector2(3f, 0f);
        player.is_Player_Saiyan_Power = true;

        player.Add_Dame_Player_Hit_Dame(code);

        Assert.Equal(1000, player.current_Player_Health);
        Assert.Equal(100, player.p_Current_Power_Enegi);
        Assert.False(player.is_Player_Hurt);
        Assert.False(player.is_Player_Fly_Hurt);
        Assert.Equal(new Vector2(3f, 0f), player.rb.Velocity);
        Assert.True(player.is_Player_Saiyan_Power);
        Assert.Equal(1, stage.Player_Animator.GetInteger("Run"));
    }

    [Fact]
    public void A_code_outside_the_table_stops_the_fighter_and_ends_its_power_up_but_deals_nothing()
    {
        using var stage = Stage();
        Fighters_Stage.Boss_Attack(40, 100);
        var player = stage.Player;
        player.rb!.Velocity = new Vector2(3f, 1f);
        player.is_Player_Saiyan_Power = true;
        player.isSkill = true;
        player.shaiyan_Script!.Set_1_Power_Up_Effect(2);

        // Code 9 passes the guards that stop code 0, so the steps shared by all hits run (stop,
        // Run to 10, power-up and skill flags off), but no damage branch matches and no hurt
        // reaction follows.
        player.Add_Dame_Player_Hit_Dame(9);

        Assert.Equal(1000, player.current_Player_Health);
        Assert.Equal(Vector2.Zero, player.rb.Velocity);
        Assert.Equal(10, stage.Player_Animator.GetInteger("Run"));
        Assert.False(player.is_Player_Saiyan_Power);
        Assert.False(player.isSkill);
        Assert.False(player.shaiyan_Script.is_Target_Pos);
        Assert.False(player.is_Player_Hurt);
    }

    [Fact]
    public void A_lethal_hit_kills_at_once_when_no_skill_of_the_opponent_holds_the_match()
    {
        using var stage = Stage(health: 30);
        Fighters_Stage.Boss_Attack(40, 0);
        stage.Player.Add_Dame_Player_Hit_Dame(1);

        var player = stage.Player;
        Assert.True(player.is_Player_Death);
        // 30 − 40 would be −10; health is held at 0, and the HUD text follows the clamped value.
        Assert.Equal(0, player.current_Player_Health);
        Assert.Equal("0", stage.Player_Health_Text.Value);
        // The flag goes up with the killing hit, well before the match result is decided at the
        // end of the death clip.
        Assert.True(stage.Match.isLost_Win);
        Assert.False(stage.Buttons.Enabled);
        Assert.Equal(0.4f, stage.World.Time.TimeScale);
        Assert.True(stage.Player_Animator.IsTriggerSet("Death"));
        // It dies instead of reeling, and the death throws it back.
        Assert.False(player.is_Player_Hurt);
        Assert.False(stage.Player_Animator.IsTriggerSet("Hurt_1"));
        Assert.True(player.is_Player_Fly_Hurt);
        Assert.Equal(45f, player.speed_Fly_Hurt);
    }

    [Fact]
    public void During_the_opponents_skill_a_player_at_zero_reels_and_dies_when_the_skill_ends()
    {
        using var stage = Stage(health: 5);
        Fighters_Stage.Boss_Attack(7, 0, skill2: 5f / 3f);
        stage.Boss.is_What_Skill_Is_Active = 2;
        stage.Boss.is_Nomar_Or_SpectSkill = true;
        // This hold on the match is what delays the death; without it the same hit would kill at
        // once.
        stage.Match.is_Boss_Skill_Activing = true;

        stage.Player.Add_Dame_Player_Hit_Dame(3);

        Assert.Equal(0, stage.Player.current_Player_Health);
        Assert.Equal("0", stage.Player_Health_Text.Value);
        Assert.False(stage.Player.is_Player_Death);
        Assert.True(stage.Player.is_Player_Hurt);
        Assert.True(stage.Match.isLost_Win); // input stops at once

        // Ending the skill releases the hold and then settles the player left at zero, all within
        // this call, as no frame runs before the checks.
        stage.Boss.EndSkill();

        Assert.False(stage.Match.is_Boss_Skill_Activing);
        Assert.True(stage.Player.is_Player_Death);
        Assert.Equal(0.4f, stage.World.Time.TimeScale);
    }

    [Fact]
    public void A_hit_through_the_hit_effect_controller_reaches_the_intake()
    {
        using var stage = Stage();
        Fighters_Stage.Boss_Attack(40, 0);
        stage.Match.hit_Effect_Con!.Add_Hit_Effect(stage.Player.GameObject, 1, 1f, 1.5f, 8, 1);
        // The loss equals one plain attack of 40, so the controller passed on exactly one hit.
        Assert.Equal(960, stage.Player.current_Player_Health);
    }
}

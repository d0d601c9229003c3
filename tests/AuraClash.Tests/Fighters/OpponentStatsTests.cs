/*
 * Checks how the opponent's record becomes its fighting values. A test opens a fight, changes the
 * record or the hit counts, and calls Load_Boss_Status again, which recomputes health, attack,
 * multipliers, wait factor and display. The attack values are static fields of Boss_Controller,
 * shared by the whole process, so they are read straight after the load that wrote them. The last
 * test covers Load_Boss_Begin_Or_Next_Boss, which clears the state left by earlier fighting.
 */
using AuraClash.Scripts;

namespace AuraClash.Tests.Fighters;

/// <summary>The opponent's record raised by the difficulty's percentages, and its wait factor.</summary>
public class OpponentStatsTests
{
    [Theory]
    [InlineData(1, 1f)]
    [InlineData(2, 0.7f)]
    [InlineData(3, 0.4f)]
    public void Versus_and_tournament_levels_fix_the_wait_factor(int level, float factor)
    {
        using var stage = new Fighters_Stage(mode: 1, difficulty: level);
        // Loading twenty times shows that these levels are fixed: a random factor would be very
        // unlikely to repeat that often.
        for (var spawn = 0; spawn < 20; spawn++)
        {
            stage.Boss.Load_Boss_Status();
            Assert.Equal(factor, stage.Boss.boss_Hard_Mode_Score);
        }
    }

    [Theory]
    [InlineData(4)]
    [InlineData(0)]
    [InlineData(9)]
    public void Other_levels_draw_one_of_five_factors_anew_for_every_fight(int level)
    {
        using var stage = new Fighters_Stage(mode: 2, difficulty: level);
        var seen = new HashSet<float>();
        // With five values, 200 loads make a missing one all but impossible, and the set
        // comparison also rejects any sixth. Levels 0 and 9 show that numbers outside the named
        // levels fall into the same draw.
        for (var spawn = 0; spawn < 200; spawn++)
        {
            stage.Boss.Load_Boss_Status();
            seen.Add(stage.Boss.boss_Hard_Mode_Score);
        }
        Assert.Equal(new HashSet<float> { 0.8f, 0.7f, 0.65f, 0.6f, 0.5f }, seen);
    }

    /// <summary>
    /// Each value is raised by its percentage and then cut: 1005 at 50 % is 1507.5 and becomes
    /// 1507, and 85 at 10 % is 93.5 and becomes 93. Combat power follows the attack bonus, as the
    /// last row shows: it doubles while the health bonus is 0.
    /// </summary>
    [Theory]
    // health, attack, combat power, hp %, atk % -> health, attack, combat power, its text
    [InlineData(2000, 150, 5000, 100f, 100f, 4000, 300, 10000, "10,000")] // versus, hard
    [InlineData(2000, 150, 5000, 50f, 50f, 3000, 225, 7500, "7,500")]
    [InlineData(1005, 33, 999, 50f, 50f, 1507, 49, 1498, "1,498")]     // fractions are cut toward zero
    [InlineData(1800, 85, 2600, 10f, 10f, 1980, 93, 2860, "2,860")]    // every tenth story level
    [InlineData(1800, 85, 2600, 0f, 0f, 1800, 85, 2600, "2,600")]
    [InlineData(1000, 100, 1000, 0f, 100f, 1000, 200, 2000, "2,000")]  // the two bonuses are separate
    public void Bonuses_raise_health_attack_and_combat_power(int health, int attack, int power, float hpBonus, float atkBonus,
        int wantHealth, int wantAttack, long wantPower, string powerText)
    {
        using var stage = new Fighters_Stage(mode: 1, difficulty: 3, hpBonus: hpBonus, atkBonus: atkBonus);
        // The record is edited after the spawn has already read it, so the second load below is
        // what brings these numbers in.
        var record = stage.Boss.p_B_Load_Script!;
        record.character_Hp = health;
        record.character_Atk = attack;
        record.combat_power_Value = power;
        record.character_Mp = 420;
        record.character_Crit = 12;

        stage.Boss.Load_Boss_Status();

        Assert.Equal(wantHealth, stage.Boss.start_heath_Boss);
        Assert.Equal(wantHealth, stage.Boss.current_Heath_Boss);
        Assert.Equal(wantAttack, Boss_Controller.boss_Dame);
        Assert.Equal(wantPower, stage.Boss.b_Combat_power_Value);
        Assert.Equal(powerText, stage.Boss_Power_Text.Value);
        // Neither the energy cap nor the critical chance gets a bonus.
        Assert.Equal(420, stage.Boss.max_Power_Enegi);
        Assert.Equal(12, Boss_Controller.total_Crit_Value);
        Assert.Equal(100, stage.Boss.current_Power_Enegi);
        // The energy step is 15 % of the cap, here 63, while the starting energy is 100 whatever
        // the cap.
        Assert.Equal(420 * 0.15f, stage.Boss.b_Incre_Power_Enegi);
        Assert.Equal(wantHealth, stage.Boss_Health_Bar.MaxValue);
        Assert.Equal(wantHealth, stage.Boss_Health_Bar.Value);
        Assert.Equal(AuraClash.Engine.NumberText.N0(wantHealth), stage.Boss_Health_Text.Value);
        Assert.Equal("100%", stage.Boss_Energy_Text.Value);
    }

    /// <summary>
    /// A skill's total is shared among its hits: 5 / 4 gives 1.25 for skill 2 and 8 / 5 gives 1.6
    /// for skill 3. More hits therefore mean weaker ones, not a stronger skill. Skill 1 and the
    /// critical factor are constants.
    /// </summary>
    [Fact]
    public void The_skill_multipliers_come_from_the_hit_counts()
    {
        using var stage = new Fighters_Stage(mode: 1, difficulty: 1);
        stage.Boss.skill_2_SoLan_GayDame = 4;
        stage.Boss.skill_3_SoLan_GayDame = 5;
        stage.Boss.Load_Boss_Status();
        Assert.Equal(0.6f, Boss_Controller.b_Skill_1_Dame);
        Assert.Equal(1.25f, Boss_Controller.b_Skill_2_Dame);
        Assert.Equal(1.6f, Boss_Controller.b_Skill_3_Dame);
        Assert.Equal(2f, Boss_Controller.total_Dmg_Crit_Value);
    }

    [Fact]
    public void A_hit_count_below_one_is_reported_and_taken_as_one()
    {
        using var stage = new Fighters_Stage(mode: 1, difficulty: 1);
        // Zero would be a division by zero; counted as one hit, it leaves the whole 5 on that hit.
        stage.Boss.skill_2_SoLan_GayDame = 0;
        stage.Boss.Load_Boss_Status();
        Assert.Equal(5f, Boss_Controller.b_Skill_2_Dame);
        Assert.True(stage.Host.Log.Contains("skill_2_SoLan_GayDame = 0"));
    }

    [Fact]
    public void The_spawn_reset_starts_with_a_short_unscaled_pause_and_the_chase_on()
    {
        using var stage = new Fighters_Stage(mode: 1, difficulty: 3);
        var boss = stage.Boss;
        // Leaves the opponent in the middle of several actions with odd values, so each check
        // below proves a reset and not a default that was already there.
        boss.isHurt_Boss = boss.is_Boss_Defe = boss.is_Saiyan_Power = boss.is_Boss_Dash = true;
        boss.what_Number_Nomar_Attack = 3;
        boss.speed = 1f;
        boss.current_Power_Enegi = 7;

        boss.Load_Boss_Begin_Or_Next_Boss(2);

        Assert.Equal(2, boss.score_Spawn_Boss_Challenger);
        // The level's wait factor of 0.4 would make this 0.12, so the full 0.3 shows that it is
        // not applied to the opening pause.
        Assert.Equal(0.3f, boss.time_Wait_Next_State);
        Assert.True(boss.is_Begin_State_Boss_Ani && boss.is_Set_Time_State_Boss_Ani);
        Assert.True(boss.is_Run_To_Player && boss.is_Boss_Run);
        Assert.False(boss.isHurt_Boss || boss.is_Boss_Defe || boss.is_Saiyan_Power || boss.is_Boss_Dash);
        Assert.Equal(0, boss.what_Number_Nomar_Attack);
        Assert.Equal(12f, boss.speed);
        Assert.Equal(100, boss.current_Power_Enegi);
        // The chase starts with entry 3 of the distance array as its attack distance, the same
        // entry at which the player's dash stops.
        Assert.Equal(boss.distan_Atk_Move_RunSkill_Dash[3], boss.distance_Attack);
        Assert.Equal(new[] { -1.48f, 1.48f }, boss.spect_Attack_Pos_Array);
    }
}

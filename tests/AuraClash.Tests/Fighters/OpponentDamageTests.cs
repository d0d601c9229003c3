/*
 * Hits are sent straight into Add_Dame_Player_Hit_Boss and the opponent's state is read back right
 * after the call. A test typically builds a running fight with frozen animators through Stage,
 * writes the player's static attack values, then sends one numbered hit. Where a block hangs on
 * chance, the world's random is reseeded first so the draw is known. The attack values must be
 * written after the stage exists, because opening the fight scene sets them from the hero's
 * record.
 */
using System.Numerics;
using AuraClash.Scripts;

namespace AuraClash.Tests.Fighters;

/// <summary>What only the opponent's damage intake does: the blocks it starts, training's refill, the energy cap (the cases both sides share are in <see cref="DamageIntakeTests"/>).</summary>
public class OpponentDamageTests
{
    /// <summary>
    /// The fields are overwritten after the scene's own set-up has filled them, so the expected
    /// numbers do not depend on the roster. The start health of 1500 differs from the current
    /// health, which makes a refill recognisable.
    /// </summary>
    static Fighters_Stage Stage(int mode = 1, int health = 1000, int energy = 100)
    {
        var stage = new Fighters_Stage(mode: mode, player: 0, boss: 1, difficulty: 2);
        stage.Start_Fight();
        stage.Freeze_Animations();
        var boss = stage.Boss;
        boss.current_Heath_Boss = health;
        boss.start_heath_Boss = 1500;
        boss.current_Power_Enegi = energy;
        boss.max_Power_Enegi = 400;
        boss.boss_Hard_Mode_Score = 0.5f;
        boss.is_Begin_State_Boss_Ani = false;
        boss.time_Wait_Next_State = -1f;
        return stage;
    }

    /// <summary>
    /// Energy is set to exactly what the block needs, so the limit itself must be enough: code 1
    /// with 5 energy blocks and ends at 0.
    /// </summary>
    [Theory]
    // code, odds of the draw, energy the block needs, energy it costs, knock-back
    [InlineData(1, 15, 5, 5, 0f)]
    [InlineData(2, 12, 10, 10, 45f)]
    [InlineData(6, 10, 10, 10, 0f)]
    public void A_draw_of_two_with_the_energy_makes_the_opponent_block_this_very_hit(int code, int odds, int needs, int cost, float knockBack)
    {
        using var stage = Stage(energy: needs);
        Fighters_Stage.Player_Attack(40, 100);
        // This must be the last step before the hit, since another draw in between would use up
        // the forced 2.
        stage.Next_Draw(odds, 2);

        stage.Boss.Add_Dame_Player_Hit_Boss(code);

        var boss = stage.Boss;
        Assert.Equal(2, boss.defe_Random_Score);
        Assert.True(boss.is_Boss_Defe);
        Assert.True(stage.Boss_Animator.IsTriggerSet("Defe"));
        Assert.Equal(1000, boss.current_Heath_Boss);
        Assert.Equal(needs - cost, boss.current_Power_Enegi);
        Assert.False(boss.isHurt_Boss);
        Assert.Equal(0.15f, boss.time_Wait_Next_State, 5); // the block's own pause
        Assert.Equal(knockBack > 0f, boss.is_Fly_Hurt);
    }

    /// <summary>
    /// The winning draw of 2 is still forced here, so only the missing energy (4 of 5, 9 of 10) or
    /// mode 0 can keep the block from starting.
    /// </summary>
    [Theory]
    [InlineData(1, 15, 4, 1)]   // too little energy
    [InlineData(2, 12, 9, 1)]
    [InlineData(6, 10, 9, 1)]
    [InlineData(1, 15, 100, 0)] // hero training: the partner never blocks on its own
    [InlineData(6, 10, 100, 0)]
    public void Without_the_energy_or_in_training_the_hit_lands(int code, int odds, int energy, int mode)
    {
        using var stage = Stage(mode: mode, energy: energy);
        Fighters_Stage.Player_Attack(40, 0);
        stage.Next_Draw(odds, 2);

        stage.Boss.Add_Dame_Player_Hit_Boss(code);

        Assert.False(stage.Boss.is_Boss_Defe);
        Assert.True(stage.Boss.current_Heath_Boss < 1000);
        Assert.True(stage.Boss.isHurt_Boss);
    }

    [Fact]
    public void The_training_partner_refills_instead_of_dying()
    {
        // An attack of 40 against 30 health would be fatal, so the refill to the start health of
        // 1500 has to step in.
        using var stage = Stage(mode: 0, health: 30);
        Fighters_Stage.Player_Attack(40, 0);
        stage.Boss.Add_Dame_Player_Hit_Boss(1);
        Assert.Equal(1500, stage.Boss.current_Heath_Boss);
        Assert.False(stage.Boss.is_Boss_Death);
        Assert.False(stage.Match.isLost_Win);
        Assert.False(stage.Boss.isHurt_Boss); // the refill ends the intake: no reaction either
    }

    [Fact]
    public void The_training_partner_also_refills_during_the_players_skill()
    {
        // Skill 2 deals 7 * 5/3, about 12, which is more than the 5 health left. Unlike the plain
        // hit, this path still leaves the partner hurt after the refill.
        using var stage = Stage(mode: 0, health: 5);
        Fighters_Stage.Player_Attack(7, 0, skill2: 5f / 3f);
        stage.Player.is_What_Skill_Is_Active = 2;
        stage.Match.is_Player_Skill_Activing = true;
        stage.Boss.Add_Dame_Player_Hit_Boss(3);
        Assert.Equal(1500, stage.Boss.current_Heath_Boss);
        Assert.True(stage.Boss.isHurt_Boss);
        Assert.False(stage.Match.isLost_Win);
    }

    [Fact]
    public void Energy_gained_from_hits_stops_at_the_cap()
    {
        // 398 plus 5 would give 403, so the value must stop at the cap of 400, and the text shows
        // that same number.
        using var stage = Stage(energy: 398);
        stage.Boss.Boss_Incret_Enegy_Every_Attack(5);
        Assert.Equal(400, stage.Boss.current_Power_Enegi);
        Assert.Equal("400%", stage.Boss_Energy_Text.Value);
    }
}

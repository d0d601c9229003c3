/*
 * Checks how Add_Dame_Player_Hit_Boss turns a numbered hit into lost health, energy, knock-back, a
 * pause, a block or death. Stage() pins the opponent's numbers after the fight is built,
 * Player_Attack writes the player's static attack values, and Next_Draw reseeds the shared random
 * so the block draw is known. That reseeding has to come last before the hit, because any other
 * draw would use up the chosen number. The result also depends on the match mode, on whose skill
 * currently holds the match, and on whether the opponent is already blocking or dashing.
 */
using System.Numerics;
using AuraClash.Scripts;

namespace AuraClash.Tests.Fighters;

/// <summary>The opponent's damage intake: each code with its pause, the blocks it starts, training's refill, death.</summary>
public class OpponentDamageTests
{
    /// <summary>
    /// The fields are overwritten after construction because the spawn fills them from the roster
    /// record. A current health of 1000 below a full 1500 lets a refill be told apart from an
    /// untouched value.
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
        // Pins the wait factor at 0.5; difficulty 2 on its own gives 0.7 in mode 1, so the pauses
        // expected below belong to this value.
        boss.boss_Hard_Mode_Score = 0.5f;
        boss.is_Begin_State_Boss_Ani = false;
        // The -1 is a marker: a test that still reads it afterwards knows that the hit set no
        // pause.
        boss.time_Wait_Next_State = -1f;
        return stage;
    }

    /// <summary>
    /// Upper end of the block draw for each code. It must match the range the intake draws from,
    /// since the same seed can give another number in another range. Codes 3 to 5 do not draw, so
    /// their 15 has no effect.
    /// </summary>
    static int Block_Odds(int code) => code == 2 ? 12 : code == 6 ? 10 : 15;

    /// <summary>
    /// Health lost is attack times the skill's multiplier, times the critical factor when the hit
    /// is critical; a chance of 100 always is and 0 never is. Code 6 uses the fixed 0.6, so 10
    /// removes 6, or 12 on a critical. Codes 3 and 4 use the multiplier of the skill cast last: 7 ×
    /// 5/3 × 2 is 23.33, and the 976.67 left is cut to 976. Code 5 removes nothing but still hurts
    /// and knocks back.
    /// </summary>
    [Theory]
    // code, player's last special skill, attack, crit chance, crit factor -> health after, energy gained, knock-back, pause
    [InlineData(1, 0, 40, 0, 2f, 960, 5, 0f, 0.1f)]
    [InlineData(1, 0, 40, 100, 3f, 880, 5, 0f, 0.1f)]   // the player's critical factor is read, not a fixed 2
    [InlineData(2, 0, 40, 0, 2f, 960, 5, 45f, 0.2f)]
    [InlineData(2, 0, 40, 100, 2f, 920, 5, 45f, 0.2f)]
    [InlineData(3, 2, 7, 0, 2f, 988, 0, 0f, 0.15f)]     // 1000 − 7 × 5/3 = 988.33
    [InlineData(3, 2, 7, 100, 2f, 976, 0, 0f, 0.15f)]
    [InlineData(3, 0, 7, 100, 2f, 1000, 0, 0f, 0.15f)]  // no special skill cast yet
    [InlineData(4, 3, 10, 0, 2f, 980, 0, 50f, 0.3f)]
    [InlineData(5, 3, 40, 100, 2f, 1000, 0, 50f, 0.3f)]
    [InlineData(6, 0, 10, 0, 2f, 994, 5, 0f, 0.1f)]
    [InlineData(6, 0, 10, 100, 2f, 988, 5, 0f, 0.1f)]
    public void Each_code_removes_its_health_and_pauses_the_opponents_decisions(int code, int skill, int attack, int crit, float critFactor,
        int after, int energyGain, float knockBack, float pause)
    {
        using var stage = Stage();
        Fighters_Stage.Player_Attack(attack, crit, skill2: 5f / 3f, skill3: 2f, critFactor: critFactor);
        stage.Player.is_What_Skill_Is_Active = skill;
        stage.Next_Draw(Block_Odds(code), 2, equal: false); // codes 1, 2 and 6 draw first whether to block: not this time
        var boss = stage.Boss;
        // Gives the opponent a run and a part-used state timer, so that the checks below can see
        // the hit cancel both.
        boss.is_Boss_Run = true;
        boss.time_Check_State = 0.7f;

        boss.Add_Dame_Player_Hit_Boss(code);

        Assert.Equal(after, boss.current_Heath_Boss);
        Assert.Equal(100 + energyGain, boss.current_Power_Enegi);
        Assert.True(boss.isHurt_Boss);
        Assert.True(stage.Boss_Animator.IsTriggerSet("Hurt_1"));
        Assert.Equal(knockBack > 0f, boss.is_Fly_Hurt);
        Assert.Equal(pause, boss.time_Wait_Next_State, 5);
        Assert.True(boss.is_Begin_State_Boss_Ani);
        Assert.False(boss.is_Boss_Run);
        Assert.Equal(0f, boss.time_Check_State);
        Assert.Equal(10, stage.Boss_Animator.GetInteger("Run"));
        Assert.True(stage.Host.Log.Contains("Add dame-------------------------------------------------------------"));
        Assert.Equal(AuraClash.Engine.NumberText.N0(after), stage.Boss_Health_Text.Value);
    }

    /// <summary>
    /// The critical chance of 100 forces the line, and the pinned draw keeps codes 1, 2 and 6 from
    /// being blocked first. Codes 3 and 4 share one text.
    /// </summary>
    [Theory]
    [InlineData(1, "Attack crit dmg")]
    [InlineData(2, "Attack Knockout crit dmg")]
    [InlineData(3, "Skill 2-3 damage nho crit dmg")]
    [InlineData(4, "Skill 2-3 damage nho crit dmg")]
    [InlineData(6, "skill 1 crit dmg")]
    public void A_critical_hit_writes_its_log_line(int code, string line)
    {
        using var stage = Stage();
        Fighters_Stage.Player_Attack(10, 100);
        stage.Player.is_What_Skill_Is_Active = 3;
        stage.Next_Draw(Block_Odds(code), 2, equal: false);
        stage.Boss.Add_Dame_Player_Hit_Boss(code);
        Assert.True(stage.Host.Log.Contains(line));
    }

    /// <summary>
    /// The energy is exactly what the block needs, so these rows also show that the limit is
    /// inclusive and that the cost leaves 0. Code 2 still throws the opponent back although its
    /// health is untouched.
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
    /// The draw is a winning 2 in every row, so only the energy or the mode can refuse the block.
    /// The first three rows are one short of the 5 or 10 needed; the last two have plenty but run
    /// in mode 0.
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

    /// <summary>
    /// Holding a block costs 5 for codes 1, 2 and 6 and 10 for codes 3 and 4, which for 2 and 6 is
    /// less than the 10 it takes to start one. With too little energy nothing is deducted and the
    /// block breaks, yet that same hit removes no health. Code 4 throws back and pauses whether the
    /// block holds or not.
    /// </summary>
    [Theory]
    // code, energy before -> energy after, the block holds, knock-back, pause (0 = none)
    [InlineData(1, 6, 1, true, 0f, 0f)]
    [InlineData(1, 4, 4, false, 0f, 0f)]
    [InlineData(2, 5, 0, true, 45f, 0f)]
    [InlineData(3, 10, 0, true, 0f, 0f)]
    [InlineData(3, 9, 9, false, 0f, 0f)]
    [InlineData(4, 12, 2, true, 50f, 0.3f)]
    [InlineData(4, 9, 9, false, 50f, 0.3f)]
    [InlineData(6, 5, 0, true, 0f, 0f)]
    public void While_blocking_each_hit_costs_energy(int code, int energy, int energyAfter, bool holds, float knockBack, float pause)
    {
        using var stage = Stage(energy: energy);
        Fighters_Stage.Player_Attack(40, 100, skill2: 2f);
        stage.Player.is_What_Skill_Is_Active = 2;
        stage.Boss.is_Boss_Defe = true;

        stage.Boss.Add_Dame_Player_Hit_Boss(code);

        var boss = stage.Boss;
        Assert.Equal(1000, boss.current_Heath_Boss);
        Assert.Equal(energyAfter, boss.current_Power_Enegi);
        Assert.Equal(holds, boss.is_Boss_Defe);
        Assert.False(boss.isHurt_Boss);
        Assert.Equal(knockBack > 0f, boss.is_Fly_Hurt);
        if (pause > 0f) Assert.Equal(pause, boss.time_Wait_Next_State, 5);
        else Assert.Equal(-1f, boss.time_Wait_Next_State);
        // A broken block ends the action and restarts the pause timer.
        Assert.Equal(!holds, boss.is_Set_Time_State_Boss_Ani && stage.Boss_Animator.IsTriggerSet("Idle"));
    }

    [Fact]
    public void A_dashing_opponent_ignores_the_hit_completely()
    {
        using var stage = Stage();
        Fighters_Stage.Player_Attack(40, 100);
        stage.Boss.is_Boss_Dash = true;
        // A code 2 hit would normally replace this velocity with its own knock-back. Finding it
        // unchanged, and no log entry, shows that the hit is dropped before it does any work.
        stage.Boss.rb!.Velocity = new Vector2(-5f, 0f);
        stage.Boss.Add_Dame_Player_Hit_Boss(2);
        Assert.Equal(1000, stage.Boss.current_Heath_Boss);
        Assert.False(stage.Boss.is_Fly_Hurt);
        Assert.Equal(new Vector2(-5f, 0f), stage.Boss.rb.Velocity);
        Assert.False(stage.Host.Log.Contains("Add dame"));
    }

    [Fact]
    public void The_training_partner_refills_instead_of_dying()
    {
        // A hit of 40 on 30 health would be lethal, but mode 0 puts health back to the starting
        // 1500. No draw is pinned because the partner does not block on its own in this mode.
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
        using var stage = Stage(mode: 0, health: 5);
        Fighters_Stage.Player_Attack(7, 0, skill2: 5f / 3f);
        stage.Player.is_What_Skill_Is_Active = 2;
        // With the player's skill holding the match the refill still happens, as 7 × 5/3 exceeds
        // the 5 left. Unlike the plain hit above, the intake carries on and the hurt reaction
        // plays.
        stage.Match.is_Player_Skill_Activing = true;
        stage.Boss.Add_Dame_Player_Hit_Boss(3);
        Assert.Equal(1500, stage.Boss.current_Heath_Boss);
        Assert.True(stage.Boss.isHurt_Boss);
        Assert.False(stage.Match.isLost_Win);
    }

    [Fact]
    public void A_lethal_hit_kills_the_opponent_at_once()
    {
        using var stage = Stage(health: 30);
        Fighters_Stage.Player_Attack(40, 0);
        // Without this the opponent could draw a 2 and block, since it has energy to spare.
        stage.Next_Draw(15, 2, equal: false);
        stage.Boss.Add_Dame_Player_Hit_Boss(1);
        Assert.True(stage.Boss.is_Boss_Death);
        // 30 minus 40 would be -10; health is held at 0.
        Assert.Equal(0, stage.Boss.current_Heath_Boss);
        Assert.True(stage.Match.isLost_Win);
        Assert.Equal(0.4f, stage.World.Time.TimeScale);
        Assert.True(stage.Boss_Animator.IsTriggerSet("Death"));
        Assert.False(stage.Boss.isHurt_Boss);
        // Code 1 has no knock-back of its own, so this speed comes from the death itself.
        Assert.Equal(45f, stage.Boss.speed_Fly_Hurt);
        Assert.Equal(-1f, stage.Boss.time_Wait_Next_State); // no pause after death
    }

    /// <summary>
    /// Death is split in two while the player's skill runs: the hit empties the health and marks
    /// the match as decided, but the opponent stays in its hurt state so the sequence can finish.
    /// Open_Ui_When_End_Skill then carries out the death.
    /// </summary>
    [Fact]
    public void During_the_players_skill_the_opponent_at_zero_dies_when_the_skill_ends()
    {
        using var stage = Stage(health: 5);
        Fighters_Stage.Player_Attack(7, 0, skill3: 8f / 8f);
        stage.Player.is_What_Skill_Is_Active = 3;
        stage.Player.is_Nomar_Or_SpectSkill = true;
        stage.Match.is_Player_Skill_Activing = true;

        stage.Boss.Add_Dame_Player_Hit_Boss(4);

        Assert.Equal(0, stage.Boss.current_Heath_Boss);
        Assert.False(stage.Boss.is_Boss_Death);
        Assert.True(stage.Boss.isHurt_Boss);
        Assert.True(stage.Match.isLost_Win);

        stage.Player.Open_Ui_When_End_Skill();

        Assert.True(stage.Boss.is_Boss_Death);
        Assert.True(stage.Player.is_Nomar_Or_SpectSkill); // the end of the sequence leaves it for the neutral reset
    }

    [Fact]
    public void Hits_while_its_own_skill_holds_the_match_are_ignored()
    {
        using var stage = Stage();
        Fighters_Stage.Player_Attack(40, 100);
        stage.Match.is_Boss_Skill_Activing = true;
        stage.Boss.Add_Dame_Player_Hit_Boss(1);
        Assert.Equal(1000, stage.Boss.current_Heath_Boss);
        // This flag is raised by a hit that lands, so finding it still false shows that the intake
        // left before touching the opponent's state.
        Assert.False(stage.Boss.is_Begin_State_Boss_Ani);
    }

    [Fact]
    public void Energy_gained_from_hits_stops_at_the_cap()
    {
        // 398 plus 5 would be 403, which is cut to the cap of 400. The text is the raw energy with
        // a percent sign, not a share of the cap.
        using var stage = Stage(energy: 398);
        stage.Boss.Boss_Incret_Enegy_Every_Attack(5);
        Assert.Equal(400, stage.Boss.current_Power_Enegi);
        Assert.Equal("400%", stage.Boss_Energy_Text.Value);
    }
}

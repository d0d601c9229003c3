/*
 * The player's intake, Add_Dame_Player_Hit_Dame, is called with numbered hits while both animators
 * are frozen, so changes in health, energy and triggers come from the calls alone. Stage supplies
 * a started versus fight with chosen health and energy, and Boss_Attack then writes the opponent's
 * static attack values that the intake reads. The last test goes in through the hit effect
 * controller instead, to show that this route ends in the same intake.
 */
using System.Numerics;
using AuraClash.Scripts;

namespace AuraClash.Tests.Fighters;

/// <summary>What only the player's damage intake does (the cases both sides share are in <see cref="DamageIntakeTests"/>).</summary>
public class PlayerDamageTests
{
    /// <summary>
    /// Health and energy are set after construction because the scene's set-up has already written
    /// the hero's own values into them.
    /// </summary>
    static Fighters_Stage Stage(int health = 1000, int energy = 100)
    {
        var stage = new Fighters_Stage(mode: 1, player: 0, boss: 1);
        stage.Start_Fight();
        stage.Freeze_Animations();
        stage.Player.current_Player_Health = health;
        stage.Player.p_Current_Power_Enegi = energy;
        stage.Player.max_Power_Enegi = 400;
        return stage;
    }

    [Fact]
    public void With_a_critical_chance_of_zero_no_hit_is_ever_critical()
    {
        using var stage = Stage(health: 1_000_000);
        Fighters_Stage.Boss_Attack(10, 0);
        // 300 hits of 10 take exactly 3000, so a single critical hit would change the total. The
        // large health keeps the player standing throughout.
        for (var i = 0; i < 300; i++) stage.Player.Add_Dame_Player_Hit_Dame(1);
        Assert.Equal(1_000_000 - 3000, stage.Player.current_Player_Health);
        Assert.False(stage.Host.Log.Contains("crit dmg"));
    }

    [Fact]
    public void The_hurt_animations_take_turns()
    {
        using var stage = Stage(health: 100000);
        Fighters_Stage.Boss_Attack(1, 0);
        var triggers = new List<string>();
        for (var i = 0; i < 4; i++)
        {
            stage.Player.Add_Dame_Player_Hit_Dame(1);
            // With the animator frozen nothing consumes a trigger, so each one is reset once
            // recorded; otherwise it would be found again after the next hit.
            foreach (var t in new[] { "Hurt_1", "Hurt_2", "Hurt_3" })
                if (stage.Player_Animator.IsTriggerSet(t)) { triggers.Add(t); stage.Player_Animator.ResetTrigger(t); }
        }
        Assert.Equal(new[] { "Hurt_1", "Hurt_2", "Hurt_3", "Hurt_1" }, triggers);
    }

    /// <summary>
    /// The hit that breaks the block costs neither health nor energy; it only ends the block. The
    /// same hit sent again then deals 7 * 5/3, about 12, leaving 88 of 100.
    /// </summary>
    [Fact]
    public void After_a_block_breaks_the_next_hit_lands()
    {
        using var stage = Stage(health: 100, energy: 7);
        Fighters_Stage.Boss_Attack(7, 0, skill2: 5f / 3f);
        stage.Boss.is_What_Skill_Is_Active = 2;
        stage.Player.is_Player_Defe = true;

        stage.Player.Add_Dame_Player_Hit_Dame(3);
        Assert.Equal(100, stage.Player.current_Player_Health);
        Assert.Equal(7, stage.Player.p_Current_Power_Enegi);

        stage.Player.Add_Dame_Player_Hit_Dame(3);
        Assert.Equal(88, stage.Player.current_Player_Health);
    }

    /// <summary>
    /// Code 5 pushes the player despite the block and takes no energy for it. The 50 energy is
    /// unchanged, and the fly speed of 50 is a separate value.
    /// </summary>
    [Fact]
    public void A_knock_back_only_hit_reaches_a_blocking_player_too()
    {
        using var stage = Stage(energy: 50);
        stage.Player.is_Player_Defe = true;
        stage.Player.Add_Dame_Player_Hit_Dame(5);
        Assert.True(stage.Player.is_Player_Hurt);
        Assert.Equal(50f, stage.Player.speed_Fly_Hurt);
        Assert.Equal(50, stage.Player.p_Current_Power_Enegi);
    }

    /// <summary>
    /// Movement, power-up and skill state are all set beforehand, so the checks prove that the call
    /// cleared them. An attack of 40 with a crit value of 100 would show in the health if code 9
    /// dealt damage.
    /// </summary>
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
    public void A_hit_through_the_hit_effect_controller_reaches_the_intake()
    {
        // The attack of 40 arrives once, taking health from 1000 to 960, so the effect controller
        // passes the hit on exactly one time.
        using var stage = Stage();
        Fighters_Stage.Boss_Attack(40, 0);
        stage.Match.hit_Effect_Con!.Add_Hit_Effect(stage.Player.GameObject, 1, 1f, 1.5f, 8, 1);
        Assert.Equal(960, stage.Player.current_Player_Health);
    }
}

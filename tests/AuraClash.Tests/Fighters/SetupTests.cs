/*
 * Fighters_Stage opens the fight scene, and by the time its constructor returns the match
 * controller has spawned both fighters and their set-ups have run. Most tests here therefore read
 * fields, static attack values and display texts straight away, without running frames or calling
 * Start_Fight. Expected values come either from literal numbers or from HeroRoster and
 * EnemyRoster, indexed with the same numbers the stage was given. The count-down test is the one
 * that lets time pass.
 */
using AuraClash.Content;
using AuraClash.Scripts;

namespace AuraClash.Tests.Fighters;

/// <summary>What the two set-ups leave behind: stats and HUD, links, the marker, the aura.</summary>
public class SetupTests
{
    [Fact]
    public void The_player_fights_with_its_record_unchanged_whatever_the_difficulty()
    {
        // Both bonuses are a large 100, so if either reached the player, health or attack would
        // visibly miss the record's 2,105 and 95.
        using var stage = new Fighters_Stage(mode: 1, player: 2, boss: 0, difficulty: 3, hpBonus: 100f, atkBonus: 100f);
        var player = stage.Player;

        // Hero 2, Mireya: 2,105 health, 480 energy, 95 attack, 10 % crit, 2,626 combat power, skill 2 in
        // six hits and skill 3 in eight, a dash stop of 1.5. A bonus or a difficulty changes none of it.
        Assert.Equal(2105, player.start_Health);
        Assert.Equal(2105, player.current_Player_Health);
        Assert.Equal(480, player.max_Power_Enegi);
        // The fight starts with 100 energy, not with the full 480.
        Assert.Equal(100, player.p_Current_Power_Enegi);
        Assert.Equal(95, PlayerController.current_Dame_Player);
        Assert.Equal(10, PlayerController.total_Crit_Value);
        Assert.Equal(2f, PlayerController.total_Dmg_Crit_Value);
        Assert.Equal(0.6f, PlayerController.p_Skill_1_Dame);
        Assert.Equal(0.8333333f, PlayerController.p_Skill_2_Dame, 6); // 5 attacks over six hits
        Assert.Equal(1f, PlayerController.p_Skill_3_Dame);            // 8 attacks over eight hits
        Assert.Equal(72f, player.incre_Power_Enegi);                   // 0.15 of the 480 cap a second
        Assert.Equal(12f, player.moveSpeed);

        Assert.Equal("Mireya", stage.Player_Name_Text.Value);
        // The text prints the energy amount followed by a percent sign, not a share of the cap:
        // 100 of 480 reads 100%, not 21%.
        Assert.Equal("100%", stage.Player_Energy_Text.Value);
        Assert.Equal("2,626", stage.Player_Power_Text.Value);
        Assert.Equal("2,105", stage.Player_Health_Text.Value);
        Assert.Equal(2105, stage.Player_Health_Bar.MaxValue);
        Assert.Equal(2105, stage.Player_Health_Bar.Value);
        // The stop distance is kept once for each direction, as a positive and a negative offset.
        Assert.Equal(new[] { 1.5f, -1.5f }, player.spect_Attack_Pos_Array);
    }

    /// <summary>
    /// The links are compared by reference, because both fighters must share the match's single hit
    /// effect controller and sound player; an equal copy would not do.
    /// </summary>
    [Fact]
    public void Both_fighters_find_the_match_the_hit_effects_the_sound_player_and_each_other()
    {
        using var stage = new Fighters_Stage(mode: 2, player: 1, boss: 3);
        Assert.Same(stage.Match, stage.Player.gameControll);
        Assert.Same(stage.Match, stage.Boss.game_Controll);
        Assert.Same(stage.Match.hit_Effect_Con, stage.Player.hit_Control_Script);
        Assert.Same(stage.Match.hit_Effect_Con, stage.Boss.hit_Effect_Script);
        Assert.Same(stage.Match.P_B_Audio_Script, stage.Player.P_B_Audio_Script);
        Assert.Same(stage.Match.P_B_Audio_Script, stage.Boss.P_B_Audio_Script);
        Assert.Same(stage.Boss, stage.Player.boss_Comtroll);
        Assert.Same(stage.Player, stage.Boss.player_Contro);
        Assert.NotNull(stage.Player.camera_View_Controller);
        // The asset folder tells the side and the kind of opponent: in mode 2 the opponent index
        // is looked up in EnemyRoster and loaded from the Enemy folder.
        Assert.Equal("Player/" + HeroRoster.All[1].AssetName, stage.Match.player_Perfabs!.Path);
        Assert.Equal("Enemy/" + EnemyRoster.All[3].AssetName, stage.Match.boss_Perfabs!.Path);
        Assert.Equal(EnemyRoster.All[3].Name, stage.Boss_Name_Text.Value);
        Assert.NotNull(stage.Boss_Icon.Picture);
        // The display must show the very picture held by the fighter's own load script, so a swap
        // between the two sides would fail here.
        Assert.Same(stage.Boss.p_B_Load_Script!.icon_Character, stage.Boss_Icon.Picture);
        Assert.Same(stage.Player.p_B_Load_Script!.icon_Character, stage.Player_Icon.Picture);
    }

    [Theory]
    // mode, player index, opponent index -> marker shown
    [InlineData(1, 2, 2, true)]   // versus mirror match
    [InlineData(1, 1, 2, false)]
    [InlineData(2, 3, 3, true)]   // the indexes are compared as numbers even where one names an enemy
    [InlineData(0, 0, 1, false)]
    public void The_mirror_marker_shows_on_both_fighters_exactly_when_the_indexes_match(int mode, int player, int boss, bool shown)
    {
        // The marker is expected on both sides or on neither, so each fighter's set-up must reach
        // the same answer from the two indexes.
        using var stage = new Fighters_Stage(mode: mode, player: player, boss: boss);
        Assert.Equal(shown, stage.Player.p_B_Notice!.ActiveSelf);
        Assert.Equal(shown, stage.Boss.p_B_Notice!.ActiveSelf);
    }

    /// <summary>
    /// Separate auras matter because each one follows its own fighter and drives that fighter's
    /// animator. A shared one would tie both power-ups together.
    /// </summary>
    [Fact]
    public void Each_fighter_makes_its_own_hidden_aura_and_lists_it_for_teardown()
    {
        using var stage = new Fighters_Stage(mode: 1, player: 0, boss: 3);
        var playerAura = stage.Player.shaiyan_Script!;
        var bossAura = stage.Boss.shaiyan_Script!;
        Assert.NotSame(playerAura, bossAura);
        // An aura is an object of its own beside the fighter, so it has to be in the match's
        // teardown list as well.
        Assert.Contains(stage.Player.shaiyan_Object!, stage.Match.teardown_List);
        Assert.Contains(stage.Boss.shaiyan_Object!, stage.Match.teardown_List);
        // Until a power-up starts, the aura is parked at a far position with is_Target_Pos false,
        // so it does not sit on its fighter.
        Assert.Equal(new System.Numerics.Vector3(100f, 100f, 100f), stage.Player.shaiyan_Object!.Transform.Position);
        Assert.False(playerAura.is_Target_Pos);
        Assert.Same(stage.Player.GameObject, playerAura.target_Power_Up);
        Assert.Same(stage.Boss.ani, bossAura.player_Boss_Ani);
        Assert.Equal(HeroRoster.All[0].Kit.Aura, stage.Player.play_Shaiya_Efffect_Ani);
    }

    [Fact]
    public void A_tournament_opponent_comes_from_the_next_round_index()
    {
        // boss and tournamentOpponent differ on purpose: reading the ordinary opponent index would
        // load hero 1 instead of hero 2.
        using var stage = new Fighters_Stage(mode: 3, player: 0, boss: 1, difficulty: 1, tournamentOpponent: 2);
        // In mode 3 the opponent is a hero, taken from HeroRoster but loaded from the Boss folder
        // rather than Player or Enemy.
        Assert.Equal("Boss/" + HeroRoster.All[2].AssetName, stage.Match.boss_Perfabs!.Path);
        Assert.Equal(1f, stage.Boss.boss_Hard_Mode_Score);
    }

    [Fact]
    public void Both_fighters_stand_still_through_the_start_count_down()
    {
        // Start_Fight is not called, so the fight stays locked, and the animators are left enabled
        // so that the idle clips really play.
        using var stage = new Fighters_Stage(mode: 1, player: 0, boss: 1);
        var playerStart = stage.Player.Transform.Position;
        var bossStart = stage.Boss.Transform.Position;
        stage.Host.RunSeconds(3f);
        // isLost_Win is true while the start sequence holds the fight, not only after a result;
        // Start_Fight clears it for tests that need a running fight.
        Assert.True(stage.Match.isLost_Win);
        Assert.Equal(playerStart, stage.Player.Transform.Position);
        Assert.Equal(bossStart, stage.Boss.Transform.Position);
        Assert.Equal("Idle", stage.Player_Animator.CurrentStateName);
        Assert.Equal("Idle", stage.Boss_Animator.CurrentStateName);
        // Three seconds of live clips must not raise an event that neither fighter handles.
        Assert.False(stage.Host.Log.Contains("has no receiver"));
    }
}

using System.Numerics;
using AuraClash.Scripts;
using AuraClash.Tests.Fight;

namespace AuraClash.Tests.Fighters;

/// <summary>
/// A clip left before its end event must not strand the flag that event would have cleared. Each
/// case names the clip, what cuts it short, and the flag that has to clear so the fight moves on;
/// the shared fighter code serves both sides, so each case runs for the player and the opponent.
/// </summary>
public class CutShortClipTests
{
    static Fighters_Stage Running()
    {
        var stage = Fight_Stage.Running(mode: 1, player: 0, boss: 1);
        stage.Place(new Vector3(-3f, -2f, 0f), new Vector3(3f, -2f, 0f));
        stage.Host.RunFrames(1);
        Fighters_Stage.Boss_Attack(1, 0);
        Fighters_Stage.Player_Attack(1, 0);
        return stage;
    }

    /// <summary>The opponent stands and waits: its pause runs for good, so it takes no decision of its own.</summary>
    static void Opponent_Waits(Fighters_Stage stage)
    {
        stage.Boss.is_Begin_State_Boss_Ani = true;
        stage.Boss.is_Set_Time_State_Boss_Ani = true;
        stage.Boss.time_Wait_Next_State = 1000f;
    }

    /// <summary>Asks the move of the side, as its button or its decision would.</summary>
    static void Ask(Fighters_Stage stage, bool player, string move)
    {
        if (player)
        {
            stage.Player.Player_Controll_Animation(move switch
            {
                "power-up" => PlayerController.Button_Power_Up,
                "attack" => PlayerController.Button_Attack,
                _ => PlayerController.Button_Skill_1,
            });
            return;
        }
        switch (move)
        {
            case "power-up": stage.Boss.Start_Saiyan_Power(); break;
            case "attack": stage.Boss.Attack_Combo_Player(); break;
            default: stage.Boss.Skill_1(); break;
        }
    }

    static string Clip_Of(string move) => move switch { "power-up" => "Saiyan_Power", "attack" => "Attack 1", _ => "Skill_1_1" };

    // hurt clip, cut by the move asked for in the same frame as the hit; the hurt flag must clear
    [Theory]
    [InlineData(true, "power-up")]
    [InlineData(true, "attack")]
    [InlineData(true, "skill 1")]
    [InlineData(false, "power-up")]
    [InlineData(false, "attack")]
    [InlineData(false, "skill 1")]
    public void A_hit_in_the_frame_of_a_move_plays_its_hurt_clip_out_and_the_hurt_flag_clears(bool player, string move)
    {
        using var stage = Running();
        if (player) Opponent_Waits(stage);
        var animator = player ? stage.Player_Animator : stage.Boss_Animator;
        bool Hurt() => player ? stage.Player.is_Player_Hurt : stage.Boss.isHurt_Boss;

        Ask(stage, player, move);
        // A skill hit: no guard is raised against it, and before any special skill it removes nothing.
        if (player) stage.Player.Add_Dame_Player_Hit_Dame(Fighter_Damage.Skill);
        else stage.Boss.Add_Dame_Player_Hit_Boss(Fighter_Damage.Skill);
        Assert.True(Hurt());

        var clips = new List<string>();
        var freed = stage.Host.RunUntil(() =>
        {
            clips.Add(animator.CurrentStateName);
            return !Hurt();
        }, 120);
        Assert.True(freed, $"still hurt in {animator.CurrentStateName} after {string.Join(", ", clips.Distinct())}");
        Assert.DoesNotContain(Clip_Of(move), clips);
        Assert.Equal("Idle", animator.CurrentStateName);
    }

    // the opponent's block clip, cut by a move asked for before the hit that raised the guard;
    // the block flag must drop at the clip's end and the pause timer run again
    [Theory]
    [InlineData("power-up")]
    [InlineData("skill 1")]
    public void A_guard_raised_in_the_frame_of_a_move_drops_at_its_clips_end_and_the_pause_runs(string move)
    {
        using var stage = Running();
        var boss = stage.Boss;
        Ask(stage, player: false, move);
        stage.Steer(new Draw(1, 15, 2, 2)); // the draw that raises the guard against this very hit
        boss.Add_Dame_Player_Hit_Boss(Fighter_Damage.Melee);
        Assert.True(boss.is_Boss_Defe);

        var clips = new List<string>();
        Assert.True(stage.Host.RunUntil(() =>
        {
            clips.Add(stage.Boss_Animator.CurrentStateName);
            return !boss.is_Boss_Defe;
        }, 60), $"the guard stayed up through {string.Join(", ", clips.Distinct())}");
        Assert.DoesNotContain(Clip_Of(move), clips);
        Assert.True(boss.is_Set_Time_State_Boss_Ani);
        // A second hit on the way no longer finds a guard that never drops.
        Assert.True(stage.Host.RunUntil(() => !boss.is_Begin_State_Boss_Ani, 120), "the opponent never got its turn back");
    }

    // the opponent's block clip, cut by a move its own decision begins while the clip still plays (a
    // pause that ran out during the block); the guard must drop with the clip, or a hit in the power-up
    // is absorbed by a guard that is not there, ends the charge and leaves the opponent in it for good
    [Theory]
    [InlineData("power-up")]
    [InlineData("attack")]
    [InlineData("skill 1")]
    public void A_move_begun_while_the_guard_clip_plays_drops_the_guard(string move)
    {
        using var stage = Running();
        var boss = stage.Boss;
        stage.Steer(new Draw(1, 15, 2, 2));
        boss.Add_Dame_Player_Hit_Boss(Fighter_Damage.Melee);
        stage.Host.RunFrames(5);
        Assert.Equal("Defe", stage.Boss_Animator.CurrentStateName);

        Ask(stage, player: false, move);
        stage.Host.RunFrames(2);
        Assert.Equal(Clip_Of(move), stage.Boss_Animator.CurrentStateName);
        Assert.False(boss.is_Boss_Defe);
    }

    // the skill-3 cut-scene clip, cut by the end of an action (the player's block release); the
    // victim's hold, the match's hold and the camera's follow must all let go
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_cut_scene_cut_short_still_lets_the_other_fighter_go(bool player)
    {
        using var stage = Running();
        var match = stage.Match;
        if (player)
        {
            Opponent_Waits(stage);
            stage.Player.p_Current_Power_Enegi = 400;
            stage.Player.Player_Controll_Animation(PlayerController.Button_Skill_3);
        }
        else
        {
            stage.Boss.boss_Number_Skill = 2;
            stage.Boss.current_Power_Enegi = 400;
            stage.Boss.Skill_3();
        }
        var caster_Stood = player ? stage.Player.player_Old_Pos : stage.Boss.boss_Old_Pos;
        bool Victim_Held() => player ? stage.Boss.is_Follow_Skill_3_Player : stage.Player.is_Follow_Skill_3_Boss;
        stage.Host.RunFrames(20);
        Assert.True(Victim_Held());
        Assert.Equal("Skill_3", (player ? stage.Player_Animator : stage.Boss_Animator).CurrentStateName);

        if (player) match.Player_End_Defe(); // a release always passes on, and ends the action
        else stage.Boss.EndSkill();
        stage.Host.RunFrames(3);

        Assert.False(Victim_Held());
        Assert.False(match.is_Camera_Skill_3_Follow);
        Assert.False(player ? match.is_Player_Skill_Activing : match.is_Boss_Skill_Activing);
        var caster = player ? stage.Player.Transform.Position : stage.Boss.Transform.Position;
        Assert.Equal(caster_Stood, caster);
    }

    // the rush of a skill 2 cast in the frame of an end of action (the idle it asked for would run the
    // neutral reset inside the sequence), then cut by another end of action; the match's hold and the
    // camera's zoom on the caster must go
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_skill_cast_in_the_frame_an_action_ends_still_hands_the_match_back(bool player)
    {
        using var stage = Running();
        var match = stage.Match;
        bool Held() => player ? match.is_Player_Skill_Activing : match.is_Boss_Skill_Activing;
        if (player)
        {
            Opponent_Waits(stage);
            stage.Player.skill_2_Phase_Run_Or_Tele_Or_Nomar = 1;
            stage.Player.skill_2_Range_Limit = 100; // close: it teleports into the rush
            stage.Player.p_Current_Power_Enegi = 400;
            match.Player_End_Defe();
            match.Player_Skill_2();
        }
        else
        {
            stage.Boss.skill_2_Phase_Run_Or_Tele_Or_Nomar = 1;
            stage.Boss.skill_2_Range_Limit = 100;
            stage.Boss.current_Power_Enegi = 400;
            stage.Boss.EndSkill();
            stage.Boss.Skill_2();
        }
        stage.Host.RunFrames(5);
        Assert.True(Held());
        Assert.Equal("Begin_Spect_Combo", (player ? stage.Player_Animator : stage.Boss_Animator).CurrentStateName);

        if (player) match.Player_End_Defe();
        else stage.Boss.EndSkill();
        Assert.True(stage.Host.RunUntil(() => !Held(), 120), "the skill kept the match held");
        // The rush zoomed in on the caster; cut before its hop, it still hands the camera back.
        stage.Host.RunFrames(2);
        Assert.NotEqual("Begin_Spect_Combo", (player ? stage.Player_Animator : stage.Boss_Animator).CurrentStateName);
        Assert.False(stage.Player.camera_View_Controller!.is_ZoomDown_View_Active);
    }

    // the dash clip (it has no end of its own: the arrival ends the dash), begun after a dash that
    // arrived in its first frame; the fighter must stand idle, not rush on the spot
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_dash_that_arrives_at_once_leaves_no_rush_behind(bool player)
    {
        using var stage = Running();
        stage.Place(new Vector3(-0.5f, -2f, 0f), new Vector3(0.5f, -2f, 0f));
        if (player)
        {
            Opponent_Waits(stage);
            stage.Player.Player_Controll_Animation(PlayerController.Button_Dash);
        }
        else stage.Boss.Add_Dash_Skill();
        // The dash runs in the fighter's frame, before the animator takes the trigger.
        if (player) Fighter_Motion.Update(stage.Player); else Fighter_Motion.Update(stage.Boss);
        Assert.False(player ? stage.Player.isDash_Active : stage.Boss.is_Boss_Dash);
        stage.Host.RunFrames(3);
        Assert.NotEqual("Dash", (player ? stage.Player_Animator : stage.Boss_Animator).CurrentStateName);
    }

    // The random player over whole fights: none of them strands.
    [Theory]
    [InlineData(1, 3, 2)]
    [InlineData(4, 0, 1)]
    [InlineData(18, 2, 3)]
    [InlineData(27, 1, 0)]
    public void Random_play_never_strands_a_fight(int seed, int hero, int opponent)
    {
        using var stage = Fighters_Stage.Versus(hero, opponent, 1 + seed % 3, seed);
        stage.Run_To_Fight();
        // Both sides tough enough that the fight lasts and every move comes round many times.
        stage.Player.start_Health = stage.Player.current_Player_Health = 200_000;
        stage.Boss.start_heath_Boss = stage.Boss.current_Heath_Boss = 200_000;
        var strand = new Random_Play(stage, seed).Play(150f);
        Assert.True(strand == null, strand?.Report);
    }

    // Hero training, the partner's skills run by their keys in the middle of the player's moves: no
    // fight strands, whether training is the process's first fight or follows a hard versus fight.
    [Theory]
    [InlineData(2, 0, 3, false)]
    [InlineData(5, 1, 7, false)]
    [InlineData(11, 2, 1, true)]
    [InlineData(23, 3, 9, true)]
    public void Random_play_in_training_with_the_partners_keys_never_strands(int seed, int hero, int enemy, bool after_Versus)
    {
        if (after_Versus)
        {
            using var versus = Fighters_Stage.Versus(hero, (hero + 5) % 55, 3, seed, autoplay: true);
            versus.Host.RunFrames(60 * 30);
        }
        using var stage = new Fighters_Stage(mode: 0, player: hero, boss: enemy, difficulty: after_Versus ? 3 : 0,
            hpBonus: after_Versus ? 100f : 0f, atkBonus: after_Versus ? 100f : 0f, seed: seed);
        stage.Run_To_Fight();
        stage.Player.start_Health = stage.Player.current_Player_Health = 2_000_000;
        var strand = new Random_Play(stage, seed).Play(150f);
        Assert.True(strand == null, strand?.Report);
    }
}

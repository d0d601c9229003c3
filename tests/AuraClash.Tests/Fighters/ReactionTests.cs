/*
 * Follows fighters from a hit to the end of the reaction: death clip to match result, hurt clip
 * back to idle, and the methods that end an action or reset a fighter. Some tests step the host
 * and let the clips bring about the change; others freeze the animations, call the ending method
 * directly and read the flags and triggers it leaves. Running prepares the fight for both kinds.
 * Because death slows the world's time, waits for a death clip are longer than the clip itself.
 */
using System.Numerics;
using AuraClash.Scripts;

namespace AuraClash.Tests.Fighters;

/// <summary>Death and the hand-over to the match result, the hurt cycle through the clips, and the resets.</summary>
public class ReactionTests
{
    /// <summary>
    /// Unlike a frozen stage, the animators keep playing here. The start of the idle clip runs the
    /// neutral reset, so it has to be over before a test sets flags that the reset would clear.
    /// </summary>
    static Fighters_Stage Running(int mode = 1)
    {
        var stage = new Fighters_Stage(mode: mode, player: 0, boss: 1);
        stage.Host.RunFrames(2); // both animators have entered their idle clip, as after the count-down
        stage.Start_Fight();
        return stage;
    }

    [Fact]
    public void The_opponents_death_clip_ends_in_the_win_in_slow_motion()
    {
        using var stage = Running();
        Fighters_Stage.Player_Attack(5000, 0);
        stage.Next_Draw(15, 2, equal: false);
        stage.Boss.Add_Dame_Player_Hit_Boss(1);
        Assert.Equal(0.4f, stage.World.Time.TimeScale);

        // The 1.4 s clip plays at 0.4: about 3.5 s go by before the result.
        stage.Host.RunSeconds(3f);
        // 3 s is still short of 1.4 / 0.4 = 3.5 s, so a result now would mean that the clip's end
        // was not awaited or the slow motion not applied.
        Assert.Equal("running", stage.Match.match_Result);
        Assert.Equal("Death", stage.Boss_Animator.CurrentStateName);
        Assert.True(stage.Host.RunUntil(() => stage.Match.match_Result != "running", 60));

        Assert.Equal("win", stage.Match.match_Result);
        // The result freezes the world: the time scale goes from 0.4 during the clip to 0.
        Assert.Equal(0f, stage.World.Time.TimeScale);
    }

    [Fact]
    public void The_players_death_clip_ends_in_the_loss()
    {
        using var stage = Running();
        Fighters_Stage.Boss_Attack(99999, 0);
        stage.Player.Add_Dame_Player_Hit_Dame(2);
        // The limit is larger than in the win test because the whole slowed clip still lies ahead
        // here, while there 3 s had already run.
        Assert.True(stage.Host.RunUntil(() => stage.Match.match_Result != "running", 300));
        Assert.Equal("lost", stage.Match.match_Result);
        Assert.True(stage.Player.is_Player_Death);
    }

    [Fact]
    public void Nothing_lifts_a_fallen_fighter_before_its_clip_hands_over()
    {
        using var stage = Running();
        Fighters_Stage.Boss_Attack(99999, 0);
        stage.Player.Add_Dame_Player_Hit_Dame(1);
        // Lets the animator enter the Death state first, so that the requests below try to leave
        // it rather than compete with its trigger.
        stage.Host.RunFrames(5);
        // Releasing the block button after death still runs the end of an action, which asks for idle.
        stage.Player.EndSkill();
        // Together with the idle request from EndSkill this offers two ways out of Death. Taking
        // either would cut the clip short, and its end is what reports the loss.
        stage.Player_Animator.SetTrigger("Hurt_2");
        stage.Host.RunFrames(5);
        Assert.Equal("Death", stage.Player_Animator.CurrentStateName);
        Assert.True(stage.Host.RunUntil(() => stage.Match.match_Result == "lost", 300));
    }

    [Fact]
    public void Death_stops_the_aura_the_power_up_loop_and_the_buttons_and_shows_the_death_effect()
    {
        using var stage = Running();
        var boss = stage.Boss;
        boss.is_Saiyan_Power = true;
        boss.shaiyan_Script!.Set_2_Shaiyan_Effect(1);
        boss.b_Audi_SY!.Play();
        // Switched on by hand, so that finding the buttons off afterwards is the work of the death
        // call.
        stage.Buttons.Enabled = true;
        var pool = stage.Match.hit_Effect_Con!;
        // Read before the call: it is the pool slot the next effect will use, and the checks below
        // look for the death effect in that slot.
        var next = pool.hit_number;

        // Called directly, without a hit, so only the death routine itself can account for the
        // changes.
        boss.Add_Death_Boss_Ani();

        Assert.False(boss.is_Saiyan_Power);
        Assert.False(boss.shaiyan_Script.is_Target_Pos);
        Assert.False(boss.b_Audi_SY.IsPlaying);
        Assert.False(stage.Buttons.Enabled);
        Assert.Equal(boss.Transform.Position, pool.hit_Object[next].Transform.Position); // radius 0: right on the fighter
        Assert.Equal(new Vector3(4f, 4f, 4f), pool.hit_Object[next].Transform.LocalScale);
    }

    [Fact]
    public void A_hit_plays_its_hurt_clip_whose_end_stands_the_fighter_back_up()
    {
        using var stage = Running();
        Fighters_Stage.Boss_Attack(10, 0);
        stage.Player.Add_Dame_Player_Hit_Dame(1);
        // The hit only sets a trigger; the animator needs frames to move into the clip.
        stage.Host.RunFrames(2);
        Assert.Equal("Hurt_1", stage.Player_Animator.CurrentStateName);
        Assert.True(stage.Player.is_Player_Hurt);

        Assert.True(stage.Host.RunUntil(() => stage.Player_Animator.CurrentStateName == "Idle", 60));
        // One more frame lets the start of the idle clip take effect, since the state name can
        // already read Idle before the reset has run.
        stage.Host.RunFrames(1);
        // The idle clip's start is the neutral reset: the hurt state is over.
        Assert.False(stage.Player.is_Player_Hurt);
        // Back at 0, the turn order starts over, so the next hit after standing up plays Hurt_1
        // again.
        Assert.Equal(0, stage.Player.p_Hurt_Ani_Score);
        Assert.Equal(1, stage.Player_Animator.GetInteger("Run"));
    }

    [Fact]
    public void A_knockout_hit_flies_the_opponent_back_and_its_hurt_clip_ends_the_flight()
    {
        using var stage = Running();
        Fighters_Stage.Player_Attack(10, 0);
        stage.Next_Draw(12, 2, equal: false);
        // Taken before the hit, as the throw moves the opponent and the distance is measured from
        // here.
        var start = stage.Boss.Transform.Position;
        stage.Boss.Add_Dame_Player_Hit_Boss(2);

        // Nothing in the test ends the flight; it waits for the running hurt clip to clear the
        // flag.
        Assert.True(stage.Host.RunUntil(() => !stage.Boss.is_Fly_Hurt, 60));
        Assert.True(stage.Boss.Transform.Position.X - start.X > 8f); // thrown well back
        Assert.Equal(Vector2.Zero, stage.Boss.rb!.Velocity);
        // Its pause timer starts as the reaction ends.
        Assert.True(stage.Host.RunUntil(() => stage.Boss_Animator.CurrentStateName == "Idle", 60));
        Assert.True(stage.Boss.is_Set_Time_State_Boss_Ani);
    }

    [Fact]
    public void End_of_a_hurt_clip_does_nothing_once_the_match_is_over()
    {
        using var stage = Running();
        stage.Freeze_Animations();
        // With the match over, the method must return before its work. The angle lock raised next
        // is the witness: it has to survive, and no idle request may appear.
        stage.Match.isLost_Win = true;
        stage.Player.is_Player_Angle_Lock = true;
        stage.Player.End_Hurt_Ani();
        Assert.True(stage.Player.is_Player_Angle_Lock);
        Assert.False(stage.Player_Animator.IsTriggerSet("Idle"));
    }

    [Fact]
    public void End_of_an_action_releases_the_own_skill_hold_and_the_buttons_while_the_match_runs()
    {
        using var stage = Running();
        // Frozen animators leave the Idle trigger set for the check below; running ones could
        // consume it, and the idle clip would then clear the flags in place of EndSkill.
        stage.Freeze_Animations();
        var player = stage.Player;
        player.is_Nomar_Or_SpectSkill = true;
        stage.Match.is_Player_Skill_Activing = true;
        stage.Buttons.Enabled = false;
        player.isDash_Active = player.is_Player_Saiyan_Power = player.is_Skill_1_Boom_Active = true;
        player.what_Number_Nomar_Attack = 4;
        // A static flag, shared by all stages, so it would stay raised beyond this fighter if the
        // end of the action did not lower it.
        Camera_ConTrol.is_Skill_Camera_Setup = true;

        player.EndSkill();

        Assert.False(stage.Match.is_Player_Skill_Activing);
        Assert.False(player.is_Nomar_Or_SpectSkill);
        Assert.True(stage.Buttons.Enabled);
        Assert.False(player.isDash_Active || player.is_Player_Saiyan_Power || player.is_Skill_1_Boom_Active);
        Assert.Equal(0, player.what_Number_Nomar_Attack);
        Assert.False(Camera_ConTrol.is_Skill_Camera_Setup);
        Assert.True(stage.Player_Animator.IsTriggerSet("Idle"));
        Assert.Equal(1, stage.Player_Animator.GetInteger("Run"));
    }

    [Fact]
    public void The_buttons_stay_off_when_the_match_is_over()
    {
        using var stage = Running();
        stage.Freeze_Animations();
        stage.Boss.is_Nomar_Or_SpectSkill = true;
        stage.Match.is_Boss_Skill_Activing = true;
        // This is what separates the case from the one above: the skill hold is still released and
        // the pause timer still starts from 0, but the buttons are not given back.
        stage.Match.isLost_Win = true;
        stage.Buttons.Enabled = false;
        stage.Boss.EndSkill();
        Assert.False(stage.Buttons.Enabled);
        Assert.False(stage.Match.is_Boss_Skill_Activing);
        Assert.True(stage.Boss.is_Set_Time_State_Boss_Ani);
        Assert.Equal(0f, stage.Boss.time_Check_State);
    }

    [Fact]
    public void The_end_of_a_skill_sequence_releases_the_match_whatever_the_skill_flag_says()
    {
        using var stage = Running();
        stage.Freeze_Animations();
        stage.Match.is_Boss_Skill_Activing = true;
        // With the flag down, the release cannot come from a check of it. This method also differs
        // from EndSkill in not asking for idle.
        stage.Boss.is_Nomar_Or_SpectSkill = false;
        stage.Buttons.Enabled = false;
        stage.Boss.Open_Ui_When_End_Skill();
        Assert.False(stage.Match.is_Boss_Skill_Activing);
        Assert.True(stage.Buttons.Enabled);
        Assert.False(stage.Boss_Animator.IsTriggerSet("Idle"));
    }

    [Fact]
    public void The_neutral_reset_clears_every_action_and_reaction()
    {
        using var stage = Running();
        stage.Freeze_Animations();
        var p = stage.Player;
        // Each flag is raised first, because a reset that skipped one would otherwise go
        // unnoticed. The checks join flags with "or", so a single one left up fails its group.
        p.is_Nomar_Or_SpectSkill = p.is_Player_Angle_Lock = p.is_Player_Defe = p.is_Player_Hurt = true;
        p.is_Skill_1_Boom_Active = p.is_Player_Saiyan_Power = p.isDash_Active = true;
        p.isAttack_Combo = p.isAttack_NextCombo = p.isAttack_LastCombo = p.isAttack_EndCombo = p.isAttack_Move = true;
        p.is_Player_Fly_Hurt = p.is_Spect_Run_Skill = p.isSkill = true;
        p.score_Attack = 3;
        p.p_Hurt_Ani_Score = 2;
        p.rb!.Velocity = new Vector2(5f, 5f);

        p.Check_Idle_Animation();

        Assert.False(p.is_Nomar_Or_SpectSkill || p.is_Player_Angle_Lock || p.is_Player_Defe || p.is_Player_Hurt);
        Assert.False(p.is_Skill_1_Boom_Active || p.is_Player_Saiyan_Power || p.isDash_Active);
        Assert.False(p.isAttack_Combo || p.isAttack_NextCombo || p.isAttack_LastCombo || p.isAttack_EndCombo || p.isAttack_Move);
        Assert.False(p.is_Player_Fly_Hurt || p.is_Spect_Run_Skill || p.isSkill);
        Assert.Equal(0, p.score_Attack);
        Assert.Equal(0, p.p_Hurt_Ani_Score);
        Assert.Equal(Vector2.Zero, p.rb.Velocity);

        // The opponent has its own reset with its own flags, so a flag added to one fighter needs
        // clearing, and checking, separately from the other.
        var b = stage.Boss;
        b.is_Hurt_Boss_Ani_End = b.isHurt_Boss = b.is_Boss_Defe = b.is_Lock_Angle = b.is_Fly_Hurt = true;
        b.Check_Idle_Animation();
        Assert.False(b.is_Hurt_Boss_Ani_End || b.isHurt_Boss || b.is_Boss_Defe || b.is_Lock_Angle || b.is_Fly_Hurt);
    }

    [Fact]
    public void The_opponents_block_clip_drops_the_guard_at_its_end()
    {
        using var stage = Running();
        // Raises the guard and starts the clip in one call. The test never lowers it, so the wait
        // below ends only when the running clip does so.
        stage.Boss.Set_Boss_Defe_Ani();
        Assert.True(stage.Boss.is_Boss_Defe);
        Assert.True(stage.Host.RunUntil(() => !stage.Boss.is_Boss_Defe, 60));
        Assert.True(stage.Boss.is_Set_Time_State_Boss_Ani);
    }

    [Fact]
    public void The_training_partner_stays_put_and_never_dies()
    {
        using var stage = Running(mode: 0);
        Fighters_Stage.Player_Attack(999999, 100);
        // Each of the five hits would kill many times over, and the frames between them give a
        // death or a reaction time to show.
        for (var i = 0; i < 5; i++)
        {
            stage.Boss.Add_Dame_Player_Hit_Boss(1);
            stage.Host.RunFrames(20);
        }
        Assert.False(stage.Boss.is_Boss_Death);
        // Compared 20 frames after the last hit, so it proves full health by then, not that no hit
        // ever lowered it for a moment.
        Assert.Equal(stage.Boss.start_heath_Boss, stage.Boss.current_Heath_Boss);
        Assert.Equal("running", stage.Match.match_Result);
    }
}

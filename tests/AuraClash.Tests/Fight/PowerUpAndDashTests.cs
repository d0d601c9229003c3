/*
 * Runs a fight stage frame by frame and checks the energy and dash rules of both fighters against
 * exact numbers. The player is driven through the relays on stage.Match, the opponent by calls on
 * the boss itself; time then moves only through the stage's host, and the tests read the fighters'
 * fields, texts and animators. Where a test needs a certain energy, it sets it after the power-up
 * has started and before the next frame. A running stage lets the clip itself be checked, a frozen
 * one the triggers asked for.
 */
using System.Numerics;
using AuraClash.Engine;
using AuraClash.Tests.Fighters;

namespace AuraClash.Tests.Fight;

/// <summary>
/// Charging (0.15 of the cap a second, up to the cap), its ends, the aura moments of the power-up
/// clip, and the dash: its cost, its run at 60 a second and its end within the dash distance.
/// </summary>
public class PowerUpAndDashTests
{
    [Fact]
    public void The_player_charges_a_sixth_of_the_cap_a_second_and_stops_at_the_cap()
    {
        using var stage = Fight_Stage.Running(mode: 0);
        var player = stage.Player;
        Assert.Equal(400, player.max_Power_Enegi);
        stage.Match.Player_Power_Up_Start();

        stage.Host.RunSeconds(1f);
        // From 100 the fighter gains 0.15 × 400 = 60 a second, so one second gives about 160; the
        // range leaves room for rounding and a frame either way.
        Assert.InRange(player.p_Current_Power_Enegi, 158, 161);
        Assert.True(player.is_Player_Saiyan_Power);
        // The text is the energy figure itself with a percent sign, not a share of the cap: 160
        // shows as "160%".
        Assert.Equal(player.p_Current_Power_Enegi + "%", stage.Player_Energy_Text.Value);

        // From 100 the cap of 400 is reached after five seconds in all.
        var frames = 60;
        // The bound of 400 frames lets a charge that never stops fail the range check below
        // instead of hanging the test.
        while (player.is_Player_Saiyan_Power && frames < 400)
        {
            stage.Host.RunFrames(1);
            frames++;
        }
        // The missing 300 at 60 a second take 300 frames, the 60 run above included.
        Assert.InRange(frames, 300, 303);
        Assert.Equal(400, player.p_Current_Power_Enegi);
        stage.Host.RunFrames(3);
        Assert.Equal("Idle", stage.Player_Animator.CurrentStateName);
        Assert.False(player.isSkill);
    }

    [Fact]
    public void A_power_up_the_hit_has_ended_no_longer_charges()
    {
        using var stage = Fight_Stage.Frozen(mode: 0);
        var player = stage.Player;
        stage.Match.Player_Power_Up_Start();
        player.isSkill = false; // a hit clears the busy flag along with the power-up

        // Half a second of charging would have added 30, so an energy still at 100 shows that
        // losing the busy flag is enough to stop it.
        stage.Host.RunFrames(30);

        Assert.Equal(100, player.p_Current_Power_Enegi);
    }

    [Fact]
    public void The_opponent_charges_one_frame_past_the_cap_before_it_stops()
    {
        using var stage = Fight_Stage.Frozen(difficulty: 2);
        var boss = stage.Boss;
        boss.Start_Saiyan_Power();
        // Both figures are put at the cap, because the charge adds to the raw one and the whole
        // one follows it.
        boss.current_Power_Enegi = boss.max_Power_Enegi;
        boss.raw_Current_Power_Enegi = boss.max_Power_Enegi;

        // At the cap it still charges: it stops only once the energy is past it.
        stage.Host.RunFrames(1);
        Assert.True(boss.is_Saiyan_Power);
        Assert.True(boss.raw_Current_Power_Enegi > boss.max_Power_Enegi);

        // Counts the frame already run. The raw value is past the cap at once, but the whole one
        // needs a full unit more, so the loop waits for cap + 1 and gives up after ten frames in
        // all.
        var frames = 1;
        while (boss.current_Power_Enegi <= boss.max_Power_Enegi && frames++ < 10) stage.Host.RunFrames(1);
        Assert.True(boss.is_Saiyan_Power);
        Assert.Equal(boss.max_Power_Enegi + 1, boss.current_Power_Enegi);

        // The frame after the whole figure has passed the cap ends the power-up and puts the
        // energy back to the cap.
        stage.Host.RunFrames(1);
        Assert.False(boss.is_Saiyan_Power);
        Assert.Equal(boss.max_Power_Enegi, boss.current_Power_Enegi);
        // This is 0.35 seconds at difficulty 2; the stop by chance at difficulty 3 expects 0.5 ×
        // 0.4 = 0.2.
        Assert.Equal(0.5f * 0.7f, boss.time_Wait_Next_State, 5);
        Assert.True(boss.is_Set_Time_State_Boss_Ani); // its end started the pause timer
        Assert.True(stage.Boss_Animator.Asked("Idle"));
    }

    // energy, a draw of 500 in a thousand stops it from 200 up
    [Theory]
    [InlineData(250, true, true)]
    [InlineData(200, true, true)]
    [InlineData(190, true, false)]
    [InlineData(250, false, false)]
    public void The_opponent_may_stop_charging_by_chance_once_it_holds_200(int energy, bool draw500, bool stops)
    {
        using var stage = Fight_Stage.Frozen(difficulty: 3);
        var boss = stage.Boss;
        boss.Start_Saiyan_Power();
        // The 190 row stays below 200 even after the frame's own charge, so the same draw must not
        // stop it.
        boss.raw_Current_Power_Enegi = energy;
        // Settles beforehand whether the frame's draw from a thousand equals 500, so the outcome
        // does not hang on chance.
        stage.Next_Draw(1000, 500, equal: draw500);

        stage.Host.RunFrames(1);

        Assert.Equal(!stops, boss.is_Saiyan_Power);
        if (stops) Assert.Equal(0.5f * 0.4f, boss.time_Wait_Next_State, 5);
    }

    [Fact]
    public void The_opponents_power_up_sets_everything_going_with_its_pause()
    {
        using var stage = Fight_Stage.Frozen(difficulty: 1);
        var boss = stage.Boss;
        // Raised beforehand so that the check after End_Saiyan_Power shows that the end clears it.
        boss.is_Lock_Angle = true;

        boss.Start_Saiyan_Power();
        Assert.True(boss.is_Saiyan_Power && boss.is_Begin_State_Boss_Ani);
        Assert.Equal(0.3f, boss.time_Wait_Next_State, 5);
        Assert.Equal(10, stage.Boss_Animator.GetInteger("Run"));
        Assert.True(stage.Boss_Animator.Asked("Saiyan_Power"));
        Assert.Equal(100f, boss.raw_Current_Power_Enegi);
        Assert.True(boss.b_Audi_SY!.IsPlaying);

        boss.End_Saiyan_Power();
        Assert.False(boss.is_Saiyan_Power || boss.is_Lock_Angle);
        Assert.False(boss.b_Audi_SY.IsPlaying);
        Assert.False(boss.shaiyan_Script!.is_Target_Pos);
    }

    [Fact]
    public void The_full_power_up_look_shakes_the_screen_and_its_end_settles_it()
    {
        using var stage = Fight_Stage.Frozen();
        var camera = stage.World.MainCamera!.GetComponent<AuraClash.Scripts.Camera_ConTrol>()!;
        // Each row pairs one fighter's begin and end with its own sound source, while both shake
        // the same main camera.
        foreach (var (begin, end, sound) in new (Action, Action, AudioSource)[]
                 {
                     (stage.Player.Begin_Shaiya_Effect, stage.Player.End_Shaiya_Effect, stage.Player.p_Audi_SY!),
                     (stage.Boss.Begin_Shaiya_Effect, stage.Boss.End_Shaiya_Effect, stage.Boss.b_Audi_SY!),
                 })
        {
            begin();
            Assert.True(camera.is_Camera_Shaker_Active);
            Assert.Equal(0.03f, camera.power_Shaker);
            Assert.True(sound.IsPlaying);
            end();
            Assert.Equal(1000f, camera.slowDow_Amorn_Shaker);
            Assert.False(sound.IsPlaying);
        }
        // Lowered first, so the last check passes only if the calls below raise it again.
        stage.Player.is_Player_Saiyan_Power = false;
        stage.Player.Check_Shaiyan_Ani();
        stage.Boss.Check_Shaiyan_Ani();
        Assert.True(stage.Player.is_Player_Saiyan_Power && stage.Boss.is_Saiyan_Power);
    }

    [Fact]
    public void The_dash_runs_at_sixty_and_ends_on_the_first_frame_within_the_dash_distance()
    {
        using var stage = Fight_Stage.Running(mode: 0);
        var player = stage.Player;
        var boss = stage.Boss;
        // The fighters stand √(18² + 3²) ≈ 18.25 units apart and at different heights, so the dash
        // has to run aslant.
        stage.Place(new Vector3(-10f, -2f, 0f), new Vector3(8f, 1f, 0f));
        var stop = player.distan_Atk_Move_RunSkill_Dash[3];
        stage.Match.PLayer_Dash();
        Assert.Equal(90, player.p_Current_Power_Enegi);

        var last = Vector3.Distance(player.Transform.Position, boss.Transform.Position);
        var frames = 0;
        // The count rises only while the dash is active, so it ends as the number of frames run;
        // 120 bounds a dash that never arrives.
        while (player.isDash_Active && frames++ < 120)
        {
            stage.Host.RunFrames(1);
            var now = Vector3.Distance(player.Transform.Position, boss.Transform.Position);
            Assert.InRange(last - now, 0f, 1.0001f); // never more than 60 × 1/60 a frame
            // A frame that still dashes may lie within the distance only if the one before did
            // not, which lets the arrival be noticed one frame late.
            if (player.isDash_Active) Assert.True(now > stop || last > stop);
            last = now;
        }
        Assert.False(player.isDash_Active);
        // A step is at most one unit, so the dash ends no further than that inside the stopping
        // distance.
        Assert.InRange(last, stop - 1.0001f, stop);
        Assert.InRange(frames, 17, 19); // about 17.7 units at one a frame
    }

    [Fact]
    public void The_opponents_dash_pays_10_and_its_arrival_starts_the_pause_timer()
    {
        using var stage = Fight_Stage.Frozen(difficulty: 3);
        var boss = stage.Boss;
        // Lowered so that the arrival must raise it: it is still down right after Add_Dash_Skill
        // and up once the dash has ended.
        boss.is_Set_Time_State_Boss_Ani = false;
        stage.Place(Fight_Stage.Left, Fight_Stage.Left + new Vector3(8f, 0f, 0f));

        boss.Add_Dash_Skill();
        Assert.Equal(90, boss.current_Power_Enegi);
        Assert.Equal("90%", stage.Boss_Energy_Text.Value);
        Assert.True(boss.is_Boss_Dash && boss.is_Begin_State_Boss_Ani);
        Assert.Equal(0.2f * 0.4f, boss.time_Wait_Next_State, 5);
        Assert.Equal(10, stage.Boss_Animator.GetInteger("Run"));
        Assert.True(stage.Boss_Animator.Asked("Dash"));
        Assert.False(boss.is_Set_Time_State_Boss_Ani);

        Assert.True(stage.Host.RunUntil(() => !boss.is_Boss_Dash, 30));
        Assert.True(boss.is_Set_Time_State_Boss_Ani);
        Assert.True(Vector3.Distance(boss.Transform.Position, stage.Player.Transform.Position) <= boss.distan_Atk_Move_RunSkill_Dash[3]);
    }
}

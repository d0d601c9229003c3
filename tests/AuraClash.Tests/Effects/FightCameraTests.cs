/*
 * Drives the real fight scene frame by frame through Effects_Stage and checks what Camera_ConTrol
 * does to the main camera's position and size. Stage places two markers; a test then sets match
 * flags or calls the camera, runs frames and reads the result. Plain framing follows the markers,
 * a shake suspends that following, and the skill framings replace it with a goal of their own. The
 * exact figures rest on a frame of 1/60 second, and is_Skill_Camera_Setup is static, so stages
 * share it.
 */
using System.Numerics;
using AuraClash.Engine;
using AuraClash.Scripts;

namespace AuraClash.Tests.Effects;

/// <summary>The fight camera: sizing to the fighters, the arena clamp, the skill framings and the shake.</summary>
public class FightCameraTests
{
    /// <summary>
    /// Has to match the time one RunFrames step advances, because the glide and zoom limits below
    /// are worked out from it.
    /// </summary>
    const float Frame = 1f / 60f;

    static Effects_Stage Stage(float lx, float ly, float rx, float ry, float size = 5f) =>
        new(left: new Vector3(lx, ly, 0f), right: new Vector3(rx, ry, 0f), cameraSize: size);

    /// <summary>
    /// The wanted size is the larger of two needs. Across, it is about 0.2813 per unit of distance
    /// plus 0.145 of the current size: 8 apart at size 5 gives 2.25 + 0.725 = 2.975, and at size 9
    /// gives 3.555. Up and down, it is half the height plus 1: 16 high gives 9. The camera then
    /// takes that value held between 5 and 10, except that narrowing is limited to 5/60 a frame, so
    /// 9 becomes 8.9167.
    /// </summary>
    [Theory]
    [InlineData(-4f, -2f, 4f, -2f, 5f, 2.9753516f, 5f)]       // 8 apart on level ground: wants about 2.98, held at 5
    [InlineData(-15f, 0f, 15f, 0f, 5f, 9.1638185f, 9.1638185f)] // the view widens at once
    [InlineData(-20f, 0f, 20f, 0f, 5f, 11.976758f, 10f)]      // never wider than 10
    [InlineData(0f, -8f, 0f, 8f, 5f, 9f, 9f)]                 // one above the other: sized by the height
    [InlineData(0f, -2f, 3f, 4f, 5f, 4f, 5f)]                 // taller than wide at 16:9
    [InlineData(-4f, -2f, 4f, -2f, 9f, 3.5553516f, 8.9166667f)] // and narrows slowly, 5 per second
    [InlineData(-4f, -2f, 4f, -2f, 3f, 2.685352f, 5f)]        // never narrower than 5
    public void The_view_is_sized_to_the_fighters_distance(float lx, float ly, float rx, float ry, float start,
        float wanted, float size)
    {
        using var stage = Stage(lx, ly, rx, ry, start);
        stage.Host.RunFrames(1);
        // size_Main_Cam keeps the wanted size before the limits are applied, so it can differ from
        // the camera's own size: 11.98 against 10 in the third case.
        Assert.Equal(wanted, stage.Fight_Camera.size_Main_Cam, 4);
        Assert.Equal(size, stage.Camera.OrthographicSize, 4);
        Assert.Equal(1.7777778f, stage.Camera.Aspect);
    }

    /// <summary>
    /// The clamp uses the size set in the same frame. In the last case the markers are 30 apart, so
    /// the view widens from 5 to 9.164 and the vertical limit drops from 6.5 to 3.169, which is 0.8
    /// for each unit of size. The midpoint height of 5 would have passed under the old limit.
    /// </summary>
    [Theory]
    [InlineData(-4f, -2f, 4f, -2f, 0f, -2f)]         // centred between them
    [InlineData(14f, -2f, 16f, -2f, 8.336111f, -2f)] // at size 5 the centre keeps within 8.34 of the middle
    [InlineData(-16f, 3f, -12f, 3f, -8.336111f, 3f)]
    [InlineData(0f, 9f, 1f, 9f, 0.5f, 6.5f)]         // and within 6.5 up and down
    [InlineData(-14f, 5f, 16f, 5f, 1f, 3.16895f)]    // a wider view has less room to move
    public void The_camera_frames_the_midpoint_inside_the_arena(float lx, float ly, float rx, float ry, float x, float y)
    {
        using var stage = Stage(lx, ly, rx, ry);
        stage.Host.RunFrames(1);
        var p = stage.Camera.Transform.Position;
        Assert.Equal(x, p.X, 3);
        Assert.Equal(y, p.Y, 3);
        // Framing changes only X and Y; the depth stays where the stage put it.
        Assert.Equal(-15f, p.Z);
    }

    [Fact]
    public void Nothing_moves_until_the_match_lets_the_camera_play()
    {
        using var stage = Stage(-4f, -2f, 4f, -2f);
        stage.Match.is_Begin_Camera_Play = false;
        stage.Camera.Transform.Position = new Vector3(7f, 7f, -15f);
        // The shake is requested while the match holds the camera back, so its amount must still
        // be the full 10 after ten frames, neither spent nor lost.
        stage.Fight_Camera.Begin_Camera_Shaker(0.5f, 10f, 20f);
        stage.Host.RunFrames(10);
        Assert.Equal(new Vector3(7f, 7f, -15f), stage.Camera.Transform.Position);
        Assert.Equal(10f, stage.Fight_Camera.duration_Shaker);
        Assert.Equal(5f, stage.Camera.OrthographicSize);
    }

    /// <summary>
    /// Each frame takes rate / 60 off the amount: 0.1 at rate 3 loses 0.05 a frame and lasts 2
    /// frames, 10 at rate 20 loses 0.333 and lasts 30, and 10 at rate 1000 loses 16.7 and is gone
    /// in one.
    /// </summary>
    [Theory]
    [InlineData(0.05f, 3f, 1)]   // the combo shake: about one frame
    [InlineData(0.1f, 3f, 2)]    // the light shake
    [InlineData(10f, 20f, 30)]   // the long shakes: half a second
    [InlineData(10f, 1000f, 1)]  // a long shake told to end runs out at once
    public void A_shake_lasts_its_amount_over_its_rate(float amount, float rate, int frames)
    {
        using var stage = Stage(-4f, -2f, 4f, -2f);
        stage.Fight_Camera.duration_Shaker = 0.7f; // the amount at set-up, restored when a shake ends
        stage.Host.RunFrames(2);
        stage.Fight_Camera.Begin_Camera_Shaker(0.1f, amount, rate);
        var shaking = 0;
        // The bound of 200 turns a shake that never runs out into a failed assertion instead of an
        // endless loop.
        while (stage.Fight_Camera.duration_Shaker > 0f && shaking < 200)
        {
            stage.Host.RunFrames(1);
            shaking++;
        }
        Assert.InRange(shaking, frames, frames + 1); // float steps may need one more
        // The frame that uses up the amount leaves the flag on; the following one clears it and
        // puts 0.7 back. A positive duration_Shaker therefore does not by itself mean that the
        // camera is shaking.
        Assert.True(stage.Fight_Camera.is_Camera_Shaker_Active);
        stage.Host.RunFrames(1);
        Assert.False(stage.Fight_Camera.is_Camera_Shaker_Active);
        Assert.Equal(0.7f, stage.Fight_Camera.duration_Shaker);
    }

    [Fact]
    public void While_shaking_the_camera_wanders_from_step_to_step_and_snaps_back_after()
    {
        using var stage = Stage(-4f, -2f, 4f, -2f);
        stage.Host.RunFrames(2);
        // At rate 20 this shake lasts 30 frames, so it is still running throughout the 20 frames
        // watched below.
        stage.Fight_Camera.Begin_Camera_Shaker(0.3f, 10f, 20f);
        stage.Left.Transform.Position = new Vector3(-10f, 0f, 0f); // the camera must not follow while it shakes
        var before = stage.Camera.Transform.LocalPosition;
        var moved = 0;
        for (var i = 0; i < 20; i++)
        {
            stage.Host.RunFrames(1);
            var now = stage.Camera.Transform.LocalPosition;
            // The distance is measured from the previous frame and not from the starting point, so
            // the steps can add up to more than 0.3 overall.
            Assert.True(Vector3.Distance(before, now) <= 0.3f + 1e-5f, "each step stays within the amplitude of the last position");
            if (now != before) moved++;
            before = now;
        }
        Assert.True(moved >= 18);

        stage.Fight_Camera.End_Camera_Shaker();
        stage.Host.RunFrames(1); // one last step runs the amount out...
        var last = stage.Camera.Transform.LocalPosition;
        Assert.True(stage.Fight_Camera.duration_Shaker <= 0f);
        stage.Host.RunFrames(1); // ...the next ends the shake where it stands
        Assert.False(stage.Fight_Camera.is_Camera_Shaker_Active);
        Assert.Equal(last, stage.Camera.Transform.LocalPosition);
        stage.Host.RunFrames(1);
        Assert.Equal(new Vector3(-3f, -1f, -15f), stage.Camera.Transform.Position); // between (-10, 0) and (4, -2)
    }

    [Fact]
    public void At_time_scale_zero_a_shake_never_runs_down_and_keeps_trembling()
    {
        using var stage = Stage(-4f, -2f, 4f, -2f);
        stage.Host.RunFrames(2);
        // With time running, 0.05 at rate 3 would be spent in a single frame. Scaled time stands
        // still here, so nothing is taken off the amount while the camera goes on stepping.
        stage.Fight_Camera.Begin_Camera_Shaker(0.2f, 0.05f, 3f);
        stage.World.Time.TimeScale = 0f;
        var positions = new HashSet<Vector3>();
        for (var i = 0; i < 30; i++)
        {
            stage.Host.RunFrames(1);
            positions.Add(stage.Camera.Transform.LocalPosition);
        }
        Assert.True(stage.Fight_Camera.is_Camera_Shaker_Active);
        Assert.Equal(0.05f, stage.Fight_Camera.duration_Shaker);
        Assert.True(positions.Count > 25);
    }

    [Fact]
    public void A_skill_intro_glides_onto_the_fighter_and_zooms_in_past_the_arena_edge()
    {
        using var stage = Stage(-4f, -2f, 14f, -2f, 8f);
        var background = stage.Fight_Camera.bg_Skill_Particle!;
        stage.Host.RunFrames(2);
        Assert.False(background.IsEmitting);
        // Read after the two frames, because the view has already begun to narrow from 8, and the
        // zoom expected below starts from the actual size.
        var size = stage.Camera.OrthographicSize;

        stage.Fight_Camera.Add_Player_Boss_SetUp_Begin_Skill(stage.Right);
        Assert.True(Camera_ConTrol.is_Skill_Camera_Setup);
        Assert.True(stage.Fight_Camera.is_ZoomDown_View_Active);
        Assert.True(background.IsEmitting);

        var goal = new Vector3(14f, -2f, -15f);
        var last = stage.Camera.Transform.Position;
        // Seventy frames leave room to spare: at 35 units a second the camera can cover about 40
        // units, and the goal is roughly 9 away.
        for (var i = 0; i < 70; i++)
        {
            stage.Host.RunFrames(1);
            var now = stage.Camera.Transform.Position;
            Assert.True(Vector3.Distance(last, now) <= 35f * Frame + 1e-4f, "glides at 35 units a second at most");
            // The zoom takes 10/60 off the size each frame and stops at 5; from about 7.83 it gets
            // there in 17 frames, long before the loop ends.
            var expected = MathF.Max(5f, size - 10f * Frame * (i + 1));
            Assert.Equal(expected, stage.Camera.OrthographicSize, 3);
            last = now;
        }
        Assert.Equal(goal, stage.Camera.Transform.Position); // arrived, beyond the 8.34 the clamp would allow
        Assert.Equal(goal, stage.Fight_Camera.this_Pos_Smood_When_Begin_Skill);

        // The intro ends: back between both fighters, fast, and inside the arena again.
        stage.Fight_Camera.Return_Player_Boss_Nomar_Pos();
        // Returning drops only the zoom flag. The skill set-up flag stays on, so the way back is
        // still handled as a skill framing.
        Assert.True(Camera_ConTrol.is_Skill_Camera_Setup);
        Assert.False(stage.Fight_Camera.is_ZoomDown_View_Active);
        Assert.False(background.IsEmitting);
        // One frame brings the camera from X 14 to inside the arena limit, a jump of more than 5
        // units, where the intro allowed 0.58 a frame.
        stage.Host.RunFrames(1);
        var p = stage.Camera.Transform.Position;
        Assert.True(p.X <= stage.Fight_Camera.limited_View_Cam_X + 1e-4f);
        Assert.Equal(-15f, p.Z);
        // The stored goal is the midpoint of the two markers: (-4 + 14) / 2 = 5.
        Assert.Equal(new Vector3(5f, -2f, -15f), stage.Fight_Camera.this_Pos_Smood_When_Begin_Skill);
        // Wanting more room than 5, the view opens at 32 a second.
        Assert.Equal(5f + 32f * Frame, stage.Camera.OrthographicSize, 3);
    }

    [Fact]
    public void Skill_3_pins_the_camera_to_its_target_at_the_targets_scale()
    {
        using var stage = Stage(-4f, -2f, 4f, -2f);
        stage.Host.RunFrames(1);
        var pin = stage.World.CreateObject("Skill 3 point");
        // The Z of 2 must have no effect: the camera is expected at -10 both here and when the
        // point later moves to Z 0.
        pin.Transform.Position = new Vector3(3f, 4f, 2f);
        pin.Transform.LocalScale = new Vector3(6.5f, 6.5f, 1f);
        stage.Fight_Camera.Add_Player_Boss_SetUp_Begin_Skill(stage.Left); // the follow overrides a skill framing too

        stage.Fight_Camera.Set_Skill_3_Player_Boss_begin(pin);
        Assert.True(stage.Match.is_Camera_Skill_3_Follow);
        // A single frame is enough, since the follow sets position and size directly, without a
        // glide or a zoom rate.
        stage.Host.RunFrames(1);
        Assert.Equal(new Vector3(3f, 4f, -10f), stage.Camera.Transform.Position);
        Assert.Equal(6.5f, stage.Camera.OrthographicSize);

        // Moving the point again shows that it is followed every frame, not just read once when
        // the skill begins.
        pin.Transform.Position = new Vector3(-2f, 1f, 0f);
        stage.Host.RunFrames(1);
        Assert.Equal(new Vector3(-2f, 1f, -10f), stage.Camera.Transform.Position);
    }

    [Fact]
    public void The_hit_effects_shake_relays_write_the_same_values_as_the_match_controllers()
    {
        using var stage = Stage(-4f, -2f, 4f, -2f);
        stage.Host.RunFrames(1);
        var camera = stage.Fight_Camera;
        (Action Relay, float Rate, float Power, float Amount)[] relays =
        {
            (stage.Hits.Add_Camera_Shaker_Combo, 3f, 0.05f, 0.05f),
            (stage.Hits.Add_Camera_Shaker_Laght, 3f, 0.2f, 0.1f),
            (stage.Hits.Add_Endless_Shaker_Laght, 20f, 0.06f, 10f),
            (stage.Hits.Add_Endless_Shaker_Small, 20f, 0.03f, 10f),
        };
        foreach (var (relay, rate, power, amount) in relays)
        {
            // Each relay starts from -1 in the three number fields and a cleared flag, so a value
            // it fails to write cannot be mistaken for one left by the relay before it.
            stage.Calm_Camera();
            relay();
            Assert.Equal((rate, power, amount, true),
                (camera.slowDow_Amorn_Shaker, camera.power_Shaker, camera.duration_Shaker, camera.is_Camera_Shaker_Active));
        }
        stage.Calm_Camera();
        // Ending a shake only raises the rate to 1000 and leaves power, amount and flag alone. The
        // camera finishes the job in its own frames: 1000 / 60 is 16.7, more than the largest
        // amount used here, 10.
        stage.Hits.End_Camera_Shaker_Laght();
        Assert.Equal((1000f, -1f, -1f, false),
            (camera.slowDow_Amorn_Shaker, camera.power_Shaker, camera.duration_Shaker, camera.is_Camera_Shaker_Active));
    }
}

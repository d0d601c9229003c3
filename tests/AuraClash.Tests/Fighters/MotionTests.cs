/*
 * Checks how the two fighters move in a running fight: knock-back and its wall bounce, turning to
 * face each other, the arena limits, and the dash, special run and attack step. Tests get a
 * Fighters_Stage from Stage(), already past the count-down and with both animators off, then write
 * positions and state flags straight onto the controllers. They either call one controller method
 * or let the host run frames so the scene's own updates do the moving. Expected distances rest on
 * a step of 1/60 second, so a speed of 60 covers one unit per frame. Flags go in before the host
 * runs, because the first frame already acts on them.
 */
using System.Numerics;
using AuraClash.Engine;
using AuraClash.Scripts;

namespace AuraClash.Tests.Fighters;

/// <summary>Knock-back and the wall bounce, facing, the arena clamp and the runs at the opponent.</summary>
public class MotionTests
{
    static Fighters_Stage Stage(int mode = 1)
    {
        // Start_Fight comes before any frame runs, since fighters do not step while the match is
        // held or paused. With the animators off, no clip event can start or end a movement behind
        // the test's back.
        var stage = new Fighters_Stage(mode: mode, player: 0, boss: 2);
        stage.Start_Fight();
        stage.Freeze_Animations();
        return stage;
    }

    /// <summary>
    /// The push points from the opponent to the fighter: (0,4) minus (3,8) is (-3,-4), whose length
    /// is 5, so the direction is (-0.6,-0.8). At speed 50 the velocity starts at (-30,-40).
    /// </summary>
    [Theory]
    [InlineData(45f)]
    [InlineData(50f)]
    public void Knock_back_drives_the_fighter_away_and_dies_out_by_seventy_a_second(float speed)
    {
        using var stage = Stage();
        stage.Place(new Vector3(0f, 4f, 0f), new Vector3(3f, 8f, 0f));
        var player = stage.Player;

        player.Force_When_Spec_Hit(speed);

        Assert.Equal(-3f, player.p_Hurt_Vector_X);
        Assert.Equal(-4f, player.p_Hurt_Vector_Y);
        Assert.Equal(new Vector3(-0.6f, -0.8f, 0f), player.p_Fly_Vector);
        Assert.Equal(new Vector2(-0.6f, -0.8f) * speed, player.rb!.Velocity);
        Assert.True(player.is_Player_Fly_Hurt);

        // After a quarter second 50 has lost 17.5 and stands near 32.5. The 1.2 of slack below
        // covers one extra step, which takes 70/60, about 1.17.
        stage.Host.RunSeconds(0.25f);
        Assert.InRange(player.speed_Fly_Hurt, speed - 70f * 0.25f - 1.2f, speed - 70f * 0.25f + 0.01f);
        // Running another speed/70 seconds is longer than the rest of the slide needs, so the
        // exact zero also shows that the speed stops there and does not go negative.
        stage.Host.RunSeconds(speed / 70f);
        Assert.Equal(0f, player.speed_Fly_Hurt);
        Assert.Equal(Vector2.Zero, player.rb.Velocity);
    }

    [Fact]
    public void Knock_back_between_fighters_on_one_point_has_no_direction()
    {
        using var stage = Stage();
        // Equal positions give a zero difference, which has no unit vector; a plain division by
        // its length would give NaN. The knock-back state still starts, only without movement.
        stage.Place(new Vector3(1f, 1f, 0f), new Vector3(1f, 1f, 0f));
        stage.Boss.Force_When_Spec_Hit(45f);
        Assert.True(stage.Boss.is_Fly_Hurt);
        Assert.Equal(Vector3.Zero, stage.Boss.fly_Vector);
        Assert.Equal(Vector2.Zero, stage.Boss.rb!.Velocity);
    }

    /// <summary>
    /// The opponent stands at (-3,-4) from the player, so it flies along (-0.6,-0.8) at 50. "Wall
    /// 3" turns the horizontal part round and cuts the speed to 40, giving a velocity of (24,-32).
    /// "Wall 2" does the same to the vertical part, and the plain "Wall" tag changes neither
    /// direction nor speed.
    /// </summary>
    [Theory]
    // wall tag -> which part of the knock-back flips
    [InlineData("Wall 3", -1f, 1f)]
    [InlineData("Wall 2", 1f, -1f)]
    [InlineData("Wall", 1f, 1f)]
    public void A_wall_flips_one_part_of_the_knock_back_and_takes_a_fifth_of_its_speed(string tag, float flipX, float flipY)
    {
        using var stage = Stage();
        stage.Place(new Vector3(0f, 0f, 0f), new Vector3(-3f, -4f, 0f));
        var boss = stage.Boss;
        boss.Force_When_Spec_Hit(50f);
        var wall = stage.World.CreateObject("wall");
        wall.Tag = tag;
        var collider = wall.AddComponent<Collider2D>();

        // The trigger is called by hand, so the result depends on the tag alone and not on where
        // the wall object lies.
        boss.OnTriggerEnter2D(collider);

        var bounced = tag != "Wall";
        Assert.Equal(-3f * flipX, boss.hurt_Vector_X);
        Assert.Equal(-4f * flipY, boss.hurt_Vector_Y);
        Assert.Equal(bounced ? 40f : 50f, boss.speed_Fly_Hurt);
        Assert.Equal(new Vector2(-0.6f * flipX, -0.8f * flipY) * boss.speed_Fly_Hurt, boss.rb!.Velocity);
    }

    [Fact]
    public void Only_a_knocked_back_fighter_bounces()
    {
        using var stage = Stage();
        var wall = stage.World.CreateObject("wall");
        wall.Tag = "Wall 3";
        // The vector is set without the knock-back flag. A bounce would turn the 2 into -2, so the
        // unchanged value shows that the flag is checked first.
        stage.Player.p_Hurt_Vector_X = 2f;
        stage.Player.OnTriggerEnter2D(wall.AddComponent<Collider2D>());
        Assert.Equal(2f, stage.Player.p_Hurt_Vector_X);
    }

    [Fact]
    public void Thrown_into_the_side_wall_a_fighter_comes_back_off_it()
    {
        using var stage = Stage();
        // The opponent stands two units to the right of the player on the same height, so the push
        // is purely horizontal and the side wall has only that part to reverse.
        stage.Place(new Vector3(12f, 0f, 0f), new Vector3(14f, 0f, 0f));
        stage.Boss.Force_When_Spec_Hit(45f);
        Assert.True(stage.Boss.rb!.Velocity.X > 0f);

        var back = stage.Host.RunUntil(() => stage.Boss.rb.Velocity.X < 0f, 40);

        Assert.True(back, "the opponent never bounced off the side wall");
        // The upper bound is the limit for a knocked-back fighter, half a unit wider than the
        // usual 16.
        Assert.InRange(stage.Boss.Transform.Position.X, 15f, 16.5f);
        Assert.Equal(0f, stage.Boss.hurt_Vector_Y);
    }

    /// <summary>
    /// Facing left is drawn by turning the figure half round and mirroring it vertically, hence the
    /// scale of -1. The sides are decided by x alone: with both at x = 2 the player gets -1 and the
    /// opponent 1, although one stands above the other.
    /// </summary>
    [Theory]
    // player x, opponent x -> player's vertical scale, opponent's vertical scale
    [InlineData(-4f, 4f, 1f, -1f)]
    [InlineData(4f, -4f, -1f, 1f)]
    [InlineData(2f, 2f, -1f, 1f)] // level: the player counts as standing right of the opponent, the opponent does not
    public void Each_physics_step_turns_the_fighters_to_each_other(float playerX, float bossX, float playerScaleY, float bossScaleY)
    {
        using var stage = Stage();
        stage.Place(new Vector3(playerX, 1f, 0f), new Vector3(bossX, -1f, 0f));
        stage.Host.RunFrames(2);

        Assert.Equal(new Vector3(1f, playerScaleY, 0f), stage.Player.Transform.LocalScale);
        Assert.Equal(new Vector3(1f, bossScaleY, 0f), stage.Boss.Transform.LocalScale);
        // The angle runs from the player to the opponent, in degrees. In the first row that is
        // atan2(-2, 8), about -14; in the level row it is atan2(-2, 0), which is -90.
        var expected = MathF.Atan2(-2f, bossX - playerX) * 57.29578f;
        Assert.Equal(expected, stage.Player.angle, 3);
        Assert.Equal(expected, stage.Player.Transform.Rotation, 3);
    }

    [Fact]
    public void A_fighter_facing_left_is_upright_and_mirrored()
    {
        using var stage = Stage();
        stage.Place(new Vector3(-4f, -2f, 0f), new Vector3(4f, -2f, 0f));
        stage.Host.RunFrames(2);
        var t = stage.Boss.Transform;
        // The absolute value is taken because 180 and -180 are the same direction. Scaling by
        // (1,-1) takes the point (1,1) to (1,-1), and the half turn then takes it to (-1,1), so
        // the head stays up.
        Assert.Equal(180f, MathF.Abs(t.Rotation), 3);
        // A point ahead of the figure and above its centre lands to the left and above.
        var ahead = t.TransformPoint(new Vector3(1f, 1f, 0f)) - t.Position;
        Assert.Equal(-1f, ahead.X, 4);
        Assert.Equal(1f, ahead.Y, 4);
    }

    /// <summary>
    /// Each name is matched by an if in the test below. A name added here without one would set no
    /// flag, and the player would turn away from 33 degrees and fail the check.
    /// </summary>
    public static TheoryData<string> Frozen_Facing => new() { "locked", "dead", "hurt", "held" };

    [Theory]
    [MemberData(nameof(Frozen_Facing))]
    public void Facing_freezes_while_locked_dead_hurt_or_held(string why)
    {
        using var stage = Stage();
        stage.Place(new Vector3(-4f, -2f, 0f), new Vector3(4f, -2f, 0f));
        var player = stage.Player;
        if (why == "locked") player.is_Player_Angle_Lock = true;
        if (why == "dead") player.is_Player_Death = true;
        if (why == "hurt") player.is_Player_Hurt = true;
        if (why == "held") player.is_Follow_Skill_3_Boss = true;
        // The opponent stands level and to the right, so free facing would give 0. An angle of 33
        // can only survive if the turning is skipped.
        player.Transform.Rotation = 33f;
        stage.Host.RunFrames(2);
        Assert.Equal(33f, player.Transform.Rotation);

        player.Add_Check_Angle_On_Skill_Running(); // whatever the lock says
        Assert.Equal(0f, player.Transform.Rotation, 3);
    }

    /// <summary>
    /// The ordinary limits are 16 to either side, 9 up and 8 down; knock-back widens each by half a
    /// unit. So (16.3, 9.2) stays put in knock-back but would be pulled in without it.
    /// </summary>
    [Theory]
    // where it stands, knocked back -> where the clamp leaves it
    [InlineData(20f, 12f, false, 16f, 9f)]
    [InlineData(-20f, -12f, false, -16f, -8f)]
    [InlineData(20f, 12f, true, 16.5f, 9.5f)]
    [InlineData(-20f, -12f, true, -16.5f, -8.5f)]
    [InlineData(16.3f, 9.2f, true, 16.3f, 9.2f)]
    [InlineData(3f, 2f, false, 3f, 2f)]
    public void Both_fighters_are_kept_in_the_arena(float x, float y, bool knockedBack, float wantX, float wantY)
    {
        using var stage = Stage();
        stage.Player.is_Player_Fly_Hurt = knockedBack;
        stage.Boss.is_Fly_Hurt = knockedBack;
        // The opponent gets the mirrored x, so one row tests both side limits. The z values of 3
        // and -2 must come back as 0, because the clamp also flattens depth.
        stage.Player.Transform.Position = new Vector3(x, y, 3f);
        stage.Boss.Transform.Position = new Vector3(-x, y, -2f);

        stage.Player.LateUpdate();
        stage.Boss.LateUpdate();

        Assert.Equal(new Vector3(wantX, wantY, 0f), stage.Player.Transform.Position);
        Assert.Equal(new Vector3(-wantX, wantY, 0f), stage.Boss.Transform.Position);
    }

    [Fact]
    public void A_dead_opponent_is_no_longer_clamped_but_a_dead_player_is()
    {
        using var stage = Stage();
        stage.Player.is_Player_Death = true;
        stage.Boss.is_Boss_Death = true;
        // Both start well beyond the limit of 16, so a single frame tells whether the clamp still
        // applies to each of them.
        stage.Player.Transform.Position = new Vector3(30f, 0f, 0f);
        stage.Boss.Transform.Position = new Vector3(-30f, 0f, 0f);
        stage.Host.RunFrames(1);
        Assert.Equal(16f, stage.Player.Transform.Position.X);
        Assert.Equal(-30f, stage.Boss.Transform.Position.X);
    }

    [Fact]
    public void A_fighter_held_by_skill_three_rides_its_hold_point()
    {
        using var stage = Stage();
        var point = stage.World.CreateObject("hold");
        // The hold point lies outside the arena on purpose: ending at x = 30 shows that following
        // it wins over the clamp.
        point.Transform.Position = new Vector3(30f, 1f, 0f);
        stage.Boss.is_Follow_Skill_3_Player = true;
        stage.Boss.object_Must_Follow = point;
        stage.Host.RunFrames(1);
        Assert.Equal(new Vector3(30f, 1f, 0f), stage.Boss.Transform.Position);
    }

    [Fact]
    public void A_dash_runs_at_sixty_and_ends_within_its_stop_distance()
    {
        using var stage = Stage();
        stage.Place(new Vector3(-10f, -2f, 0f), new Vector3(10f, -2f, 0f));
        var player = stage.Player;
        player.isDash_Active = true;
        player.isSkill = true;

        stage.Host.RunFrames(1);
        Assert.Equal(-10f + 60f / 60f, player.Transform.Position.X, 3);

        Assert.True(stage.Host.RunUntil(() => !player.isDash_Active, 60));
        var gap = 10f - player.Transform.Position.X;
        // A dash step is one whole unit, so the first position inside the stop distance can be up
        // to one unit too close. Entry 3 of the distance array is the one the dash stops at.
        Assert.InRange(gap, player.distan_Atk_Move_RunSkill_Dash[3] - 1f - 1e-3f, player.distan_Atk_Move_RunSkill_Dash[3]);
        Assert.True(stage.Player_Animator.IsTriggerSet("Idle")); // the arrival ends the action
    }

    [Fact]
    public void The_special_run_at_thirty_ends_in_the_skill_cast_last()
    {
        using var stage = Stage();
        stage.Place(new Vector3(-8f, 0f, 0f), new Vector3(0f, 0f, 0f));
        stage.Boss.is_What_Skill_Is_Active = 3;
        // These two lines swap the fighters, so the opponent runs to the right from -8. At speed
        // 30 the first frame takes it half a unit, to -7.5.
        stage.Boss.Transform.Position = new Vector3(-8f, 0f, 0f);
        stage.Player.Transform.Position = new Vector3(0f, 0f, 0f);
        stage.Boss.is_Spect_Run_Skill = true;

        stage.Host.RunFrames(1);
        Assert.Equal(-8f + 0.5f, stage.Boss.Transform.Position.X, 3);

        Assert.True(stage.Host.RunUntil(() => !stage.Boss.is_Spect_Run_Skill, 60));
        // The skill number set before the run picks the trigger fired on arrival, and the facing
        // is locked from then on.
        Assert.True(stage.Boss_Animator.IsTriggerSet("Skill_3"));
        Assert.True(stage.Boss.is_Lock_Angle);
    }

    [Fact]
    public void The_attack_step_closes_in_only_to_its_stop_distance()
    {
        using var stage = Stage();
        stage.Place(new Vector3(-3f, 0f, 0f), new Vector3(0f, 0f, 0f));
        stage.Player.isAttack_Move = true;
        // At 7 units a second this time would cover 10.5 units, far more than the gap of 3, so it
        // is the distance check that ends the approach and not the clock.
        stage.Host.RunSeconds(1.5f);
        // It stops on the first step that ends within the distance: at most one step (7/60) inside it.
        var stop = stage.Player.distan_Atk_Move_RunSkill_Dash[1];
        Assert.InRange(stage.Player.Transform.Position.X, -stop, -stop + 7f / 60f + 1e-3f);
    }

    [Fact]
    public void Nothing_steps_while_the_match_is_paused_but_knock_back_still_slows()
    {
        using var stage = Stage();
        stage.Place(new Vector3(-3f, 0f, 0f), new Vector3(0f, 0f, 0f));
        // The pause holds the attack step at exactly -3, while the knock-back speed still falls by
        // 70 a second, here from 45 to about 31.
        stage.Match.is_Pause_Game = true;
        stage.Player.isAttack_Move = true;
        stage.Boss.Force_When_Spec_Hit(45f);
        stage.Host.RunSeconds(0.2f);
        Assert.Equal(-3f, stage.Player.Transform.Position.X);
        Assert.True(stage.Boss.speed_Fly_Hurt < 45f);
    }
}

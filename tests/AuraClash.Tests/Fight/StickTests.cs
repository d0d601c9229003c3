/*
 * Sets the stick on the stage's input, runs frames, and checks the player's position and the "Run"
 * number on its animator. Ready builds the stage for each test with the fighters placed and their
 * animations frozen, so that what changes comes from the stick.
 */
using System.Numerics;
using AuraClash.Tests.Fighters;

namespace AuraClash.Tests.Fight;

/// <summary>The movement stick: free movement at 12 units a second and the "Run" number it shows, only while the fighter is free.</summary>
public class StickTests
{
    static Fighters_Stage Ready(float playerX, float bossX)
    {
        var stage = Fight_Stage.Running(mode: 0);
        stage.Freeze_Animations();
        stage.Place(new Vector3(playerX, -2f, 0f), new Vector3(bossX, -2f, 0f));
        return stage;
    }

    // player x, opponent x, horizontal, vertical, "Run"
    [Theory]
    [InlineData(-3f, 3f, 1f, 0f, 0)]
    [InlineData(-3f, 3f, -1f, 0f, 2)]
    [InlineData(-3f, 3f, 0f, 1f, 2)]
    [InlineData(-3f, 3f, 0.5f, -0.5f, 0)]
    [InlineData(3f, -3f, 1f, 0f, 2)]
    [InlineData(3f, -3f, -1f, 0f, 0)]
    [InlineData(3f, -3f, 0f, -1f, 0)]
    [InlineData(0f, 0f, 0f, 1f, 2)]
    [InlineData(-3f, 3f, 0f, 0f, 1)]
    public void The_stick_shows_running_toward_standing_or_backing_away(float playerX, float bossX, float h, float v, int run)
    {
        // The rows expect 0 for a push toward the opponent, 2 for one away and 1 for none. A
        // purely vertical push reads 2 in the upward rows, with the player on the left or level,
        // and 0 in the downward row, with it on the right.
        using var stage = Ready(playerX, bossX);
        // No row expects 7, so a frame that left the number alone would fail.
        stage.Player_Animator.SetInteger("Run", 7);
        stage.World.Input.KeyStick = new Vector2(h, v);

        stage.Host.RunFrames(1);

        Assert.Equal(run, stage.Player_Animator.GetInteger("Run"));
        Assert.Equal(MathF.Abs(h), stage.Player.horizontal_Value);
        Assert.Equal(MathF.Abs(v), stage.Player.vertical_Value);
        Assert.Equal(h, stage.Player.player_Pos_horizontal_B);
    }

    [Fact]
    public void The_stick_moves_the_fighter_freely_at_twelve_units_a_second()
    {
        using var stage = Ready(-3f, 3f);
        stage.World.Input.KeyStick = new Vector2(-0.5f, 1f);

        stage.Host.RunFrames(30);

        var moved = stage.Player.Transform.Position - new Vector3(-3f, -2f, 0f);
        // Thirty frames are half a second: -0.5 × 12 × 0.5 = -3 across and 12 × 0.5 = 6 up. Each
        // axis counts by itself; a diagonal push is not cut to length one.
        Assert.Equal(-0.5f * 12f * 0.5f, moved.X, 3);
        Assert.Equal(12f * 0.5f, moved.Y, 3);
    }

    [Fact]
    public void The_resting_value_is_what_the_push_is_measured_from()
    {
        using var stage = Ready(-3f, 3f);
        var player = stage.Player;
        stage.World.Input.KeyStick = Vector2.Zero;
        stage.Host.RunFrames(1);
        Assert.Equal(0f, player.player_Pos_horizontal_A);

        // A resting value of its own (as a drifting stick would leave) makes a small push read as backing off.
        player.player_Pos_horizontal_A = 0.6f;
        // 0.4 points toward the opponent but lies 0.2 below the resting 0.6, so it counts as a
        // push away; the push leaves the resting value as it was.
        stage.World.Input.KeyStick = new Vector2(0.4f, 0f);
        stage.Host.RunFrames(1);
        Assert.Equal(2, stage.Player_Animator.GetInteger("Run"));
        Assert.Equal(0.6f, player.player_Pos_horizontal_A);
    }

    [Theory]
    [InlineData("busy")]
    [InlineData("chain")]
    [InlineData("hurt")]
    [InlineData("powering up")]
    [InlineData("over")]
    public void The_stick_does_nothing_unless_the_fighter_is_free(string state)
    {
        using var stage = Ready(-3f, 3f);
        var player = stage.Player;
        switch (state)
        {
            case "busy": player.isSkill = true; break;
            case "chain": player.isAttack_Combo = true; break;
            case "hurt": player.is_Player_Hurt = true; break;
            // The busy flag goes with the power-up, because a charge without it no longer runs.
            case "powering up": player.is_Player_Saiyan_Power = true; player.isSkill = true; player.raw_P_Current_Power_enegi = 100f; break;
            default: stage.Match.isLost_Win = true; break;
        }
        stage.World.Input.KeyStick = new Vector2(0f, 1f);
        // A free fighter would climb 12 × 10/60 = 2 units in these frames, so an unchanged height
        // shows the stick was ignored.
        stage.Host.RunFrames(10);
        Assert.Equal(-2f, player.Transform.Position.Y, 4);
    }
}

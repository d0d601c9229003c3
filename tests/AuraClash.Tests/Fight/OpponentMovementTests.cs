/*
 * Steps the fight frame by frame and checks where the boss moves, when it pauses and what it
 * decides next. Most tests take a frozen stage from Ready, set the boss's flags by hand to drop it
 * into one phase (chase, retreat or pause), run a known number of frames and read back position,
 * flags and the animator's Run value. Where a decision must be known in advance, prepared random
 * draws go in through Steer before the frame runs. The last test uses a running stage in mode 0
 * instead.
 */
using System.Numerics;
using AuraClash.Scripts;
using AuraClash.Tests.Fighters;

namespace AuraClash.Tests.Fight;

/// <summary>
/// The opponent's loop frame by frame: the pause timer that an action's end starts and what follows
/// it (a chase, decision 4 after a hurt, decision 3 after a retreat pause), the chase into attack
/// distance, the retreat and its arrival, and the training partner that never moves.
/// </summary>
public class OpponentMovementTests
{
    /// <summary>
    /// Clears the begin flag, the timer flag and the elapsed time together, so that a pause left
    /// from setup cannot run into the test. Only X differs between the fighters, so bossX - playerX
    /// is their distance.
    /// </summary>
    static Fighters_Stage Ready(float playerX, float bossX, int difficulty = 1)
    {
        var stage = Fight_Stage.Frozen(difficulty: difficulty);
        stage.Place(new Vector3(playerX, -2f, 0f), new Vector3(bossX, -2f, 0f));
        var boss = stage.Boss;
        boss.is_Begin_State_Boss_Ani = false;
        boss.is_Set_Time_State_Boss_Ani = false;
        boss.time_Check_State = 0f;
        return stage;
    }

    [Fact]
    public void An_actions_end_starts_the_pause_and_the_chase_follows_when_it_runs_out()
    {
        using var stage = Ready(-12f, 12f);
        var boss = stage.Boss;
        boss.Start_Saiyan_Power();
        boss.time_Wait_Next_State = 0.5f;
        // Both run flags start false, so finding them true at the end proves that the pause's end
        // set them.
        boss.is_Boss_Run = boss.is_Run_To_Player = false;
        stage.Host.RunFrames(10);
        Assert.False(boss.is_Set_Time_State_Boss_Ani); // busy: the timer waits for the action's end

        boss.End_Saiyan_Power();
        var start = boss.Transform.Position;
        // At 60 frames a second 0.5 s is 30 frames; 29 stop just short, and the two run later pass
        // the limit with a frame to spare for rounding.
        stage.Host.RunFrames(29);
        Assert.True(boss.is_Begin_State_Boss_Ani);
        Assert.Equal(start, boss.Transform.Position);

        stage.Host.RunFrames(2);
        Assert.False(boss.is_Begin_State_Boss_Ani || boss.is_Set_Time_State_Boss_Ani);
        Assert.True(boss.is_Boss_Run && boss.is_Run_To_Player);
        Assert.Equal(0f, boss.time_Check_State);
    }

    [Fact]
    public void The_chase_runs_at_twelve_and_attack_distance_brings_decision_2()
    {
        using var stage = Ready(-6f, 6f);
        var boss = stage.Boss;
        boss.is_Boss_Run = boss.is_Run_To_Player = true;

        stage.Host.RunFrames(6);
        // Six frames are 0.1 s, so the boss covers 1.2 and stands at 4.8.
        Assert.Equal(6f - 12f * 0.1f, boss.Transform.Position.X, 3);
        Assert.Equal(0, stage.Boss_Animator.GetInteger("Run"));
        Assert.True(boss.time_Run_Min_To_Next_State > 0f);

        // Right at the attack distance the chase stops and decision 2 runs: something begins.
        stage.Place(new Vector3(-6f, -2f, 0f), new Vector3(-6f + boss.distance_Attack, -2f, 0f));
        stage.Host.RunFrames(1);
        Assert.False(boss.is_Boss_Run);
        Assert.True(boss.is_Begin_State_Boss_Ani || !boss.is_Run_To_Player);
    }

    [Fact]
    public void A_stopped_chase_waits_where_it_is()
    {
        using var stage = Ready(-6f, 6f);
        var boss = stage.Boss;
        boss.is_Run_To_Player = true;
        boss.is_Boss_Run = false;
        stage.Host.RunFrames(20);
        Assert.Equal(6f, boss.Transform.Position.X, 4);
        Assert.False(boss.is_Begin_State_Boss_Ani);
    }

    [Fact]
    public void The_retreat_runs_at_one_and_a_fifth_the_chase_speed_backing_away()
    {
        using var stage = Ready(-6f, 2f);
        var boss = stage.Boss;
        boss.is_Run_To_Player = false;
        boss.is_Boss_Run = true;
        // The point is out of reach on purpose: 30 frames at 14.4 a second cover 7.2, from 2 to
        // 9.2, so no arrival interrupts the run.
        boss.pos_Boss_Run_Khac_Player = new Vector3(12f, -2f, 0f);

        stage.Host.RunFrames(30);

        Assert.Equal(2f + 1.2f * 12f * 0.5f, boss.Transform.Position.X, 2);
        Assert.Equal(2, stage.Boss_Animator.GetInteger("Run"));
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    [InlineData(3, false)]
    public void Arriving_at_the_retreat_point_pauses_before_decision_3_or_decides_at_once(int roll, bool pauses)
    {
        using var stage = Ready(-6f, 2f, difficulty: 3);
        var boss = stage.Boss;
        boss.current_Power_Enegi = 100;
        boss.is_Run_To_Player = false;
        // The point lies 0.1 from the boss, less than the 0.24 that a frame of retreat covers, so
        // the arrival falls in the single frame run below.
        boss.pos_Boss_Run_Khac_Player = new Vector3(2.1f, -2f, 0f);
        // The arrival's roll, then (deciding at once) ladder C's power-up.
        stage.Steer(new Draw(1, 3, roll, roll), Draw.R(1, 85), Draw.R(1, 50));

        stage.Host.RunFrames(1);

        Assert.Equal(pauses, boss.is_End_Run_To_Player);
        Assert.Equal(!pauses, boss.is_Saiyan_Power);
        Assert.True(boss.is_Begin_State_Boss_Ani);
        if (pauses)
        {
            Assert.True(boss.is_Set_Time_State_Boss_Ani);
            // The wait is drawn from a range, so only its bounds, 0.2 to 0.32 s, can be checked.
            Assert.InRange(boss.time_Wait_Next_State, 0.5f * 0.4f, 0.8f * 0.4f);
            Assert.Equal(1, stage.Boss_Animator.GetInteger("Run"));
        }
    }

    [Theory]
    [InlineData("hurt")]
    [InlineData("retreat")]
    public void The_pause_after_a_hurt_or_a_retreat_ends_in_its_decision(string after)
    {
        using var stage = Ready(-4f, 0f);
        var boss = stage.Boss;
        boss.current_Power_Enegi = 100;
        boss.is_Begin_State_Boss_Ani = boss.is_Set_Time_State_Boss_Ani = true;
        // Both timer flags on with a zero wait make a pause that is already used up, so the first
        // frame takes the decision.
        boss.time_Wait_Next_State = 0f;
        if (after == "hurt") boss.is_Hurt_Boss_Ani_End = true;
        else boss.is_End_Run_To_Player = true;
        // Decision 4 or 3 with its ladder's power-up at 100 energy.
        stage.Steer(Draw.R(1, 75), Draw.R(1, 40));

        stage.Host.RunFrames(1);

        Assert.True(boss.is_Saiyan_Power);
        // The flag that named the reason is cleared with the decision, so a later pause does not
        // repeat it.
        Assert.False(boss.is_Hurt_Boss_Ani_End || boss.is_End_Run_To_Player);
    }

    [Fact]
    public void The_training_partner_stands_still_for_the_whole_fight()
    {
        using var stage = Fight_Stage.Running(mode: 0);
        var boss = stage.Boss;
        var start = boss.Transform.Position;
        var energy = boss.current_Power_Enegi;

        // Checking after each second also catches a move that would have been undone by the end.
        for (var second = 0; second < 20; second++)
        {
            stage.Host.RunSeconds(1f);
            Assert.Equal(start, boss.Transform.Position);
            Assert.Equal("Idle", stage.Boss_Animator.CurrentStateName);
        }
        Assert.Equal(energy, boss.current_Power_Enegi);
        Assert.False(boss.isAttack_Move || boss.is_Saiyan_Power || boss.is_Boss_Dash);
    }
}

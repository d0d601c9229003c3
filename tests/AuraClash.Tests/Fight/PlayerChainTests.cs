/*
 * Plays the attack chain through its clips and checks which hits follow which presses.
 * score_Attack holds the remembered presses, and the continue event compares it with the hit it
 * would start: hit n goes ahead on n - 1 presses, while one press too few breaks the chain and
 * raises isSkill until the idle clip resets everything. The first tests play whole chains on a
 * running stage with Apart and Play_Out; the later ones set the chain's fields by hand on a frozen
 * stage to probe single steps.
 */
using System.Numerics;
using AuraClash.Tests.Fighters;

namespace AuraClash.Tests.Fight;

/// <summary>
/// The player's chain through its clips: a hit follows only when the attack button was pressed for
/// it, one remembered press per hit, and a broken chain takes no presses until the fighter is idle.
/// </summary>
public class PlayerChainTests
{
    // The training partner never acts, and out of reach every blow whiffs, so only the chain plays.
    static Fighters_Stage Apart()
    {
        var stage = Fight_Stage.Running(mode: 0);
        stage.Place(new Vector3(-6f, -2f, 0f), new Vector3(6f, -2f, 0f));
        return stage;
    }

    /// <summary>Runs until the player stands idle again, collecting the clips it played; presses as <paramref name="press"/> says, once per frame.</summary>
    static HashSet<string> Play_Out(Fighters_Stage stage, Func<string, bool>? press = null)
    {
        var seen = new HashSet<string>();
        var animator = stage.Player_Animator;
        // 600 frames are 10 s, a limit that turns a chain stuck in a clip into an exception
        // instead of an endless loop.
        for (var frame = 0; frame < 600; frame++)
        {
            stage.Host.RunFrames(1);
            var state = animator.CurrentStateName;
            seen.Add(state);
            // Both conditions are needed: right after a press the animator can still be in Idle
            // while isAttack_Combo is already on. Returning before the callback also means that no
            // press is made on the final frame.
            if (state == "Idle" && !stage.Player.isAttack_Combo) return seen;
            if (press != null && press(state)) stage.Match.player_Attack_Combo();
        }
        throw new InvalidOperationException("the chain never ended");
    }

    [Fact]
    public void Five_quick_presses_during_hit_1_still_yield_hit_2_only()
    {
        using var stage = Apart();
        stage.Match.player_Attack_Combo();
        stage.Host.RunFrames(1);
        Assert.Equal("Attack 1", stage.Player_Animator.CurrentStateName);
        for (var i = 0; i < 5; i++)
        {
            stage.Match.player_Attack_Combo();
            stage.Host.RunFrames(1);
        }
        // Only the first of the five presses counts: until hit 2 has started, the score stops at
        // 1.
        Assert.Equal(1, stage.Player.score_Attack);

        var seen = Play_Out(stage);

        Assert.Contains("Attack 2", seen);
        Assert.DoesNotContain("Attack 3", seen);
        // The neutral reset has cleared the whole chain.
        Assert.False(stage.Player.isSkill);
        Assert.Equal(0, stage.Player.score_Attack);
        Assert.False(stage.Player.isAttack_NextCombo);
    }

    [Fact]
    public void One_press_in_each_hit_plays_the_whole_chain_and_the_fifth_hit_is_number_5()
    {
        using var stage = Apart();
        stage.Match.player_Attack_Combo();
        var pressedIn = "";
        var highest = 0;
        var seen = Play_Out(stage, state =>
        {
            highest = Math.Max(highest, stage.Player.what_Number_Nomar_Attack);
            // pressedIn limits the callback to one press per clip, so the press in Attack 1 asks
            // for hit 2, the one in Attack 2 for hit 3, and so on.
            if (!state.StartsWith("Attack") || state == pressedIn) return false;
            pressedIn = state;
            return true;
        });

        for (var n = 1; n <= 5; n++) Assert.Contains("Attack " + n, seen);
        Assert.Equal(5, highest);
    }

    [Fact]
    public void Without_a_press_the_chain_ends_after_hit_1_and_takes_no_press_until_idle()
    {
        using var stage = Apart();
        var player = stage.Player;
        stage.Match.player_Attack_Combo();
        // isSkill turns true because the event found no remembered press. The clip plays on, so
        // the next press meets a broken chain and not an idle fighter.
        Assert.True(stage.Host.RunUntil(() => player.isSkill, 60), "the continue event breaks the chain");
        Assert.Equal("Attack 1", stage.Player_Animator.CurrentStateName);

        stage.Match.player_Attack_Combo();
        Assert.Equal(0, player.score_Attack);
        var seen = Play_Out(stage);
        Assert.DoesNotContain("Attack 2", seen);

        // Back to neutral, the button starts a new chain.
        stage.Match.player_Attack_Combo();
        Assert.True(player.isAttack_Combo);
        stage.Host.RunFrames(1);
        Assert.Equal("Attack 1", stage.Player_Animator.CurrentStateName);
    }

    // A chain's flags say which hit has started; a press asks for the next one only.
    [Theory]
    [InlineData(false, false, false, 0, 1)]
    [InlineData(false, false, false, 1, 1)]
    [InlineData(true, false, false, 1, 2)]
    [InlineData(true, false, false, 0, 0)]
    [InlineData(true, true, false, 2, 3)]
    [InlineData(true, true, false, 3, 3)]
    [InlineData(true, true, true, 3, 4)]
    [InlineData(true, true, true, 4, 4)]
    [InlineData(true, true, true, 2, 2)]
    public void A_press_during_a_chain_is_remembered_once_for_the_next_hit(bool hit2, bool hit3, bool hit4, int before, int after)
    {
        using var stage = Fight_Stage.Frozen();
        var player = stage.Player;
        player.isAttack_Combo = true;
        player.isAttack_NextCombo = hit2;
        player.isAttack_LastCombo = hit3;
        player.isAttack_EndCombo = hit4;
        player.score_Attack = before;

        stage.Match.player_Attack_Combo();

        // The flags fix the one score that may rise: 0 with none set, 1 once hit 2 has started, 2
        // after hit 3, 3 after hit 4. Any other score stays, so with hit 2 started 1 becomes 2 but
        // 0 remains 0.
        Assert.Equal(after, player.score_Attack);
    }

    // n, remembered presses, hit n follows, chain broken
    [Theory]
    [InlineData(2, 1, true, false)]
    [InlineData(2, 0, false, true)]
    [InlineData(3, 2, true, false)]
    [InlineData(3, 1, false, true)]
    [InlineData(4, 3, true, false)]
    [InlineData(4, 2, false, true)]
    [InlineData(5, 4, true, false)]
    [InlineData(5, 3, false, true)]
    [InlineData(3, 0, false, false)]
    [InlineData(5, 1, false, false)]
    [InlineData(6, 5, false, false)]
    [InlineData(1, 0, false, false)]
    public void The_continue_event_starts_hit_n_only_when_it_was_asked_for(int n, int presses, bool follows, bool broken)
    {
        using var stage = Fight_Stage.Frozen();
        var player = stage.Player;
        stage.Match.player_Attack_Combo();
        // The opening press switched isAttack_Move on, so it is ended first; finding it true
        // afterwards then means that the event began a new step.
        player.End_Move_Attack();
        player.score_Attack = presses;
        // The opening press asked for Attack 1, which would otherwise read as a follow-on in the
        // row with n = 1.
        stage.Player_Animator.Clear_Triggers();

        // With n = 3, two presses start hit 3, one press breaks the chain and none changes
        // nothing; 1 and 6 are ignored as hit numbers.
        player._____Check_Combo_2_3_4_5(n);

        Assert.Equal(follows, stage.Player_Animator.Asked("Attack " + n));
        Assert.Equal(follows, player.isAttack_Move);
        Assert.Equal(follows ? n : 1, player.what_Number_Nomar_Attack);
        Assert.Equal(broken, player.isSkill);
        if (follows && n < 5)
        {
            var flags = new[] { player.isAttack_NextCombo, player.isAttack_LastCombo, player.isAttack_EndCombo };
            // The flags stand in hit order from hit 2, so hit 3 must have set flags[1],
            // isAttack_LastCombo. Hit 5 ends the chain and has no flag to check.
            Assert.True(flags[n - 2]);
        }
    }

    [Fact]
    public void The_first_press_stops_the_fighter_locks_its_facing_and_starts_the_attack_step()
    {
        using var stage = Fight_Stage.Frozen();
        var player = stage.Player;
        // Starting from a speed of 3 makes the zero below the work of the press.
        player.rb!.Velocity = new Vector2(3f, 0f);

        stage.Match.player_Attack_Combo();

        Assert.Equal(Vector2.Zero, player.rb.Velocity);
        Assert.True(player.isAttack_Combo && player.is_Player_Angle_Lock && player.isAttack_Move);
        Assert.Equal(1, player.what_Number_Nomar_Attack);
        Assert.True(stage.Player_Animator.Asked("Attack 1"));
    }
}

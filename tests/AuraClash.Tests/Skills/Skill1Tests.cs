/*
 * Checks skill 1 from the pool of balls through the cast and the throw to the hit. A test takes a
 * stage from Running, sets energy, positions or the random seed, calls a fighter's operation
 * directly, then reads fields, animator triggers and the ball objects. Casting (Skill_1 or a
 * button) pays the energy and picks the animation, Add_Ball_Skill_1 launches a pooled ball, and
 * Unlock_Skill_1 opens the player's repeat window or rolls for the opponent's next throw. The
 * stage owns the world, so each test disposes it.
 */
using System.Numerics;
using AuraClash.Engine;
using AuraClash.Scripts;
using AuraClash.Tests.Fighters;
using static AuraClash.Tests.Skills.Skill_Checks;

namespace AuraClash.Tests.Skills;

/// <summary>Skill 1: the ball pool made at set-up, the cast and its cost, the throws, the repeat window and the opponent's chaining.</summary>
public class Skill1Tests
{
    [Fact]
    public void Each_fighter_makes_ten_switched_off_balls_that_hurt_the_other_side()
    {
        using var stage = Running(mode: 1, player: 0, boss: 1);
        var sides = new (GameObject[] Balls, Smail_Boom_Player_Boss?[] Scripts, int Owner)[]
        {
            (stage.Player.s_Ball_Object, stage.Player.s_Ball_Con, 1),
            (stage.Boss.s_Ball_Object, stage.Boss.s_Ball_Con, 2),
        };
        foreach (var (balls, scripts, owner) in sides)
        {
            Assert.Equal(10, balls.Length);
            // A set drops duplicates, so a count of 10 proves that no two slots share one ball.
            Assert.Equal(10, new HashSet<GameObject>(balls).Count);
            for (var i = 0; i < balls.Length; i++)
            {
                Assert.False(balls[i].ActiveSelf);
                Assert.Equal(new Vector3(100f, 100f, 0f), balls[i].Transform.Position);
                Assert.Contains(balls[i], stage.Match.teardown_List);
                var script = scripts[i]!;
                Assert.Equal(owner, script.what_Butllet_Player_Or_Boss);
                Assert.Equal(-40f, script.smail_Buttlet_Speed);
                // The balls of both fighters report to the one hit effect controller of the stage,
                // hence the identity check instead of equality.
                Assert.Same(Hits(stage), script.hit_Effect_Con);
                Assert.NotNull(script.rb);
            }
        }
    }

    /// <summary>
    /// The second row is the boundary: 20 energy is just enough, and 20 - 20 leaves 0.
    /// </summary>
    [Theory]
    [InlineData(100, 80)]
    [InlineData(20, 0)]
    public void The_opponents_cast_costs_20_and_its_two_throws_take_turns(int energy, int left)
    {
        using var stage = Running(mode: 1, player: 0, boss: 1, freeze: true);
        var boss = stage.Boss;
        boss.current_Power_Enegi = energy;
        boss.Skill_1();
        Assert.Equal(left, boss.current_Power_Enegi);
        Assert.Equal(left + "%", stage.Boss_Energy_Text.Value);
        Assert.True(stage.Boss_Animator.IsTriggerSet("Skill_1_1"));
        Assert.Equal(10, stage.Boss_Animator.GetInteger("Run"));
        Assert.True(boss.is_Begin_State_Boss_Ani);
        Assert.Equal(0.3f * boss.boss_Hard_Mode_Score, boss.time_Wait_Next_State, 5);

        // The energy is refilled before each further cast because the first may have left 0, and a
        // cast with less than 20 goes to Idle without throwing.
        boss.current_Power_Enegi = 20;
        boss.Skill_1();
        Assert.True(stage.Boss_Animator.IsTriggerSet("Skill_1_2"));
        boss.current_Power_Enegi = 20;
        boss.Skill_1();
        // This is the third cast. An alternating index reads 1 after it, while a plain count would
        // read 3.
        Assert.Equal(1, boss.score_Skill_1);
    }

    /// <summary>
    /// 19 is one short of the cost, so the cast must take nothing and still trigger Idle, which
    /// keeps the opponent from being stuck in an action that never started.
    /// </summary>
    [Fact]
    public void An_opponent_without_20_energy_ends_its_action_instead_of_throwing()
    {
        using var stage = Running(mode: 1, player: 0, boss: 1, freeze: true);
        stage.Boss.current_Power_Enegi = 19;
        stage.Boss.Skill_1();
        Assert.Equal(19, stage.Boss.current_Power_Enegi);
        Assert.False(stage.Boss_Animator.IsTriggerSet("Skill_1_1"));
        Assert.True(stage.Boss_Animator.IsTriggerSet("Idle"));
    }

    /// <summary>
    /// Draws 0 to 6 chain and 7 to 10 do not, which is seven of the eleven equally possible values.
    /// Rows 6 and 7 sit on either side of that limit, and the last row shows that a lucky draw does
    /// not help with 19 energy.
    /// </summary>
    [Theory]
    [InlineData(20, 6, true)]
    [InlineData(20, 0, true)]
    [InlineData(20, 7, false)]
    [InlineData(20, 10, false)]
    [InlineData(19, 0, false)]
    public void The_opponent_chains_another_throw_seven_times_in_eleven_with_the_energy_for_it(int energy, int draw, bool chains)
    {
        using var stage = Running(mode: 1, player: 0, boss: 1, freeze: true);
        stage.Boss.current_Power_Enegi = energy;
        // The reseeding must come directly before the call: another draw from the world's
        // generator in between would use up the wanted value.
        Next_Draw_From_0_To_10(stage.World, draw);
        stage.Boss.Unlock_Skill_1();
        Assert.Equal(chains ? energy - 20 : energy, stage.Boss.current_Power_Enegi);
        Assert.Equal(chains, stage.Boss_Animator.IsTriggerSet("Skill_1_1"));
    }

    /// <summary>
    /// Traces the energy 100, 80, 80, 60: the first press pays, the second is refused because the
    /// player is busy, and the third pays again because the window is open.
    /// </summary>
    [Fact]
    public void The_repeat_window_lets_the_busy_player_throw_again_once()
    {
        using var stage = Running(mode: 0, freeze: true);
        var player = stage.Player;
        player.p_Current_Power_Enegi = 100;
        player.Player_Controll_Animation(PlayerController.Button_Skill_1);
        Assert.Equal(80, player.p_Current_Power_Enegi);
        Assert.True(player.isSkill);

        player.Player_Controll_Animation(PlayerController.Button_Skill_1);
        Assert.Equal(80, player.p_Current_Power_Enegi); // busy, and the window is shut

        // Called directly here in place of waiting for the throw animation to reach it. The player
        // is still busy, so only the window can let the next press through.
        player.Unlock_Skill_1();
        Assert.True(player.is_Skill_1_Boom_Active);
        player.Player_Controll_Animation(PlayerController.Button_Skill_1);
        Assert.Equal(60, player.p_Current_Power_Enegi);
        Assert.True(stage.Player_Animator.IsTriggerSet("Skill_1_2"));
        Assert.False(player.is_Skill_1_Boom_Active);
    }

    /// <summary>
    /// These names are looked up by reflection, so renaming one of the methods on PlayerController
    /// breaks its row at run time, not at compile time.
    /// </summary>
    public static TheoryData<string> Window_Closers => new() { "EndSkill", "Open_Ui_When_End_Skill", "Check_Idle_Animation" };

    [Theory]
    [MemberData(nameof(Window_Closers))]
    public void The_end_of_the_action_shuts_the_repeat_window(string closer)
    {
        using var stage = Running(mode: 0, freeze: true);
        stage.Player.Unlock_Skill_1();
        typeof(PlayerController).GetMethod(closer)!.Invoke(stage.Player, null);
        Assert.False(stage.Player.is_Skill_1_Boom_Active);
    }

    /// <summary>
    /// The last two numbers bound the ball's height above the thrower's position; they differ by
    /// side, and turning the thrower round must not change them.
    /// </summary>
    [Theory]
    [InlineData(true, 1f, 0.6f, 0.9f)]
    [InlineData(true, -1f, 0.6f, 0.9f)]
    [InlineData(false, 1f, 0f, 0.7f)]
    [InlineData(false, -1f, 0f, 0.7f)]
    public void A_throw_starts_just_ahead_of_the_fighter_and_flies_at_the_opponent(bool player_Throws, float facing, float low, float high)
    {
        using var stage = Running(mode: 1, player: 0, boss: 1, freeze: true);
        stage.Place(new Vector3(-3f, -2f, 0f), new Vector3(3f, 1f, 0f));
        Transform thrower = player_Throws ? stage.Player.Transform : stage.Boss.Transform;
        var target = player_Throws ? stage.Boss.Transform.Position : stage.Player.Transform.Position;
        thrower.LocalScale = new Vector3(facing, 1f, 1f);
        var own = thrower.Position;
        for (var throw_Number = 0; throw_Number < 12; throw_Number++)
        {
            // The index has to be read before the throw, since it names the ball about to be used
            // and the throw moves it on.
            var index = player_Throws ? stage.Player.score_S_Ball : stage.Boss.score_S_Ball;
            var ball = player_Throws ? stage.Player.s_Ball_Object[index] : stage.Boss.s_Ball_Object[index];
            // A player facing left mirrors whatever X scale the ball has at that moment, so the
            // expected value needs the scale from before the throw. The opponent's throw
            // overwrites the scale with its facing.
            var scale_Before = ball.Transform.LocalScale;
            if (player_Throws) stage.Player.Add_Ball_Skill_1(); else stage.Boss.Add_Ball_Skill_1();

            var p = ball.Transform.Position;
            Assert.True(ball.ActiveSelf);
            // Multiplying by the facing makes "ahead" positive both ways: a ball 0.3 to the left
            // of a thrower facing left gives -0.3 * -1 = 0.3.
            var dx = (p.X - own.X) * facing;
            Assert.InRange(dx, 0f, 0.5f);
            Assert.InRange(p.Y - own.Y, low, high);
            var expected_Scale = player_Throws
                ? (facing > 0f ? scale_Before : new Vector3(-scale_Before.X, scale_Before.Y, scale_Before.Z))
                : new Vector3(facing, 1f, 1f);
            Assert.Equal(expected_Scale, ball.Transform.LocalScale);

            var velocity = ball.GetComponent<Rigidbody2D>()!.Velocity;
            Assert.Equal(40f, velocity.Length(), 3);
            // The aim runs from the thrower's own position, not the ball's. For the player that is
            // (6, 3), normalised to about (0.894, 0.447), so the velocity is about (35.8, 17.9)
            // whichever way the player faces.
            var toward = Vector2.Normalize(new Vector2(target.X - own.X, target.Y - own.Y));
            Assert.Equal(toward.X, velocity.X / 40f, 3);
            Assert.Equal(toward.Y, velocity.Y / 40f, 3);
        }
        // Twelve throws from a pool of ten: the eleventh took the first ball again.
        Assert.Equal(2, player_Throws ? stage.Player.score_S_Ball : stage.Boss.score_S_Ball);
    }

    [Fact]
    public void A_ball_that_reaches_the_player_takes_60_percent_of_the_attack_and_gives_5_energy()
    {
        using var stage = Running(mode: 1, player: 0, boss: 1);
        stage.Place(new Vector3(-4f, -2f, 0f), new Vector3(4f, -2f, 0f));
        Fighters_Stage.Boss_Attack(100, 0);
        var health = stage.Player.current_Player_Health;
        stage.Player.p_Current_Power_Enegi = 50;
        stage.Boss.Add_Ball_Skill_1();
        var ball = stage.Boss.s_Ball_Object[0];

        Assert.True(stage.Host.RunUntil(() => stage.Player.current_Player_Health < health, 60));
        Assert.Equal(health - 60, stage.Player.current_Player_Health);
        Assert.Equal(55, stage.Player.p_Current_Power_Enegi);
        // The hit moves the ball out of view at once but leaves it active; it is switched off only
        // a little later, within 0.32 seconds.
        Assert.Equal(new Vector3(100f, 100f, 100f), ball.Transform.Position);
        Assert.True(ball.ActiveSelf);
        stage.Host.RunSeconds(0.32f);
        Assert.False(ball.ActiveSelf);
    }

    /// <summary>Reseeds the world so that its next integer draw from 0 to 10 is <paramref name="wanted"/>.</summary>
    static void Next_Draw_From_0_To_10(World world, int wanted)
    {
        // Tries each seed on a throwaway generator until its first draw matches, then gives that
        // seed to the world. This relies on Reseed starting the same sequence as the constructor,
        // and it throws if no seed below 100000 fits.
        for (var seed = 1; seed < 100000; seed++)
        {
            if (new GameRandom(seed).Range(0, 10) != wanted) continue;
            world.Random.Reseed(seed);
            return;
        }
        throw new InvalidOperationException("no seed gives that draw");
    }
}

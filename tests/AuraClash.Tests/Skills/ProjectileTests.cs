/*
 * Flies each kind of projectile through a simulated fight and checks whom it hurts, when, and
 * where it ends up. Nearly every test starts from Quiet_Fight, spawns a prefab, gives its script
 * the owner and targets through an Add_ method, launches it, then runs frames and reads health,
 * the knockback flag, the last hit effect and the projectile's position. Readying must come before
 * launching, because it sets the side, the start point and the flags the flight depends on. Owner
 * 1 is the player, 2 the boss and 0 nobody. Spent projectiles are parked far off at 100 and
 * switched off, not destroyed.
 */
using System.Numerics;
using AuraClash.Engine;
using AuraClash.Scripts;
using AuraClash.Tests.Fighters;
using static AuraClash.Tests.Skills.Skill_Checks;

namespace AuraClash.Tests.Skills;

/// <summary>The small ball's hits and misses by what it touches, the homing ball and its finale, the spirit bomb's burning, and the decorative ball.</summary>
public class ProjectileTests
{
    /// <summary>
    /// The fighters stand 24 apart at a height of -7, well below the small balls' line at 4, so a
    /// ball there meets only the block a test puts in its way.
    /// </summary>
    static readonly Vector3 Far_Player = new(-12f, -7f, 0f);
    static readonly Vector3 Far_Boss = new(12f, -7f, 0f);

    /// <summary>
    /// A training fight (the opponent never acts) whose fighters stand out of the way, with no energy
    /// to block and no critical hits.
    /// </summary>
    static Fighters_Stage Quiet_Fight()
    {
        var stage = Running(mode: 0, player: 0, boss: 1, freeze: true);
        stage.Place(Far_Player, Far_Boss);
        stage.Player.p_Current_Power_Enegi = 0;
        stage.Boss.current_Power_Enegi = 0;
        // With an attack of 100, no criticals and skill factors of 1, a full skill hit costs
        // exactly 100 health. The tests count hits by that number.
        Fighters_Stage.Player_Attack(100, 0, skill2: 1f, skill3: 1f);
        Fighters_Stage.Boss_Attack(100, 0, skill2: 1f, skill3: 1f);
        // Skill 2 is marked as active on both sides, one of the two whose factor is set to 1
        // above.
        stage.Player.is_What_Skill_Is_Active = 2;
        stage.Boss.is_What_Skill_Is_Active = 2;
        return stage;
    }

    /// <summary>
    /// The copy comes without an owner or target, so each test must still ready its script before
    /// the projectile can hurt anyone.
    /// </summary>
    static GameObject Spawn(Fighters_Stage stage, string asset, Vector3 at) =>
        stage.World.Instantiate(stage.World.Assets.Load("Skill_Pefabs/" + asset), at);

    // ---- The small ball ----

    [Theory]
    [InlineData(1, "Boss_Collider", 2, true)]
    [InlineData(1, "Player_Collider", 0, false)]
    [InlineData(2, "Player_Collider", 1, true)]
    [InlineData(2, "Boss_Collider", 0, false)]
    [InlineData(1, "Wall", 0, true)]
    [InlineData(2, "Wall", 0, true)]
    [InlineData(1, "Wall 3", 0, false)]
    [InlineData(0, "Boss_Collider", 0, false)]
    public void A_small_ball_bursts_only_on_its_targets_body_or_the_outer_wall(int owner, string tag, int hurt_Side, bool spent)
    {
        // In the cases above, hurt_Side is 0 for nobody, 1 for the player and 2 for the boss. A
        // ball reacts to the other side's collider and passes its own. The wall tag must match
        // exactly, so "Wall 3" does not stop it, and a ball with owner 0 flies through a fighter's
        // collider.
        using var stage = Quiet_Fight();
        var from = stage.World.CreateObject("Thrower");
        from.Transform.Position = new Vector3(0f, 4f, 0f);
        var toward = stage.World.CreateObject("Aim");
        toward.Transform.Position = new Vector3(10f, 4f, 0f);
        // The block is 2 tall and centred on the line of flight at x = 3, between the start at 0
        // and the aim at 10, so the ball cannot miss it.
        Tagged_Block(stage.World, tag, new Vector3(3f, 4f, 0f), new Vector2(0.6f, 2f));
        var ball = Spawn(stage, "Small_Ball_Gold", from.Transform.Position);
        var script = ball.GetComponent<Smail_Boom_Player_Boss>()!;
        script.Add_New_Buttlets(Hits(stage), owner);
        // The hit lands on whoever the ball was thrown at; which side takes it is the owner's business.
        var victim = hurt_Side == 1 ? stage.Player.GameObject : stage.Boss.GameObject;
        // The throw fixes the direction toward Aim. Changing enemy_Pos afterwards leaves the
        // flight alone but decides who the hit effect appears on, far from the block that was
        // touched.
        script.Add_Smail_Boom(0f, from, toward);
        script.enemy_Pos = victim;
        var player_Health = stage.Player.current_Player_Health;
        var boss_Health = stage.Boss.current_Heath_Boss;
        // The counter is kept so that a miss can be shown to have used no hit effect, besides
        // costing no health.
        var shown = Hits(stage).hit_number;

        stage.Host.RunFrames(30); // half a second: far past the block, and a spent ball is switched off
        // A small ball costs 60 where a full skill hit costs 100 with the same attack.
        Assert.Equal(hurt_Side == 1 ? player_Health - 60 : player_Health, stage.Player.current_Player_Health);
        Assert.Equal(hurt_Side == 2 ? boss_Health - 60 : boss_Health, stage.Boss.current_Heath_Boss);
        if (hurt_Side != 0)
        {
            var hit = Last_Hit(Hits(stage));
            Assert.True(hit.Shows(script.smail_Boom_Effect));
            Assert.Equal(1.2f, hit.Scale);
            // The effect is scattered around the victim by up to 1 on each axis, so the check
            // allows a range and not one exact point.
            Assert.InRange(hit.Position.X - victim.Transform.Position.X, -1f, 1f);
            Assert.InRange(hit.Position.Y - victim.Transform.Position.Y, -1f, 1f);
        }
        else Assert.Equal(shown, Hits(stage).hit_number);

        if (spent)
        {
            Assert.False(ball.ActiveSelf); // parked at once and switched off 0.3 s later
        }
        else
        {
            Assert.True(ball.ActiveSelf);
            // More than 15 units in half a second means a speed above 30 a second, and shows that
            // the ball does not stop at the aim point at x = 10.
            Assert.True(ball.Transform.Position.X > 15f); // flew on through
        }
    }

    [Fact]
    public void A_spent_ball_waits_parked_for_its_trail_before_it_is_switched_off()
    {
        using var stage = Quiet_Fight();
        var ball = Spawn(stage, "Small_Ball_Ice", Vector3.Zero);
        var script = ball.GetComponent<Smail_Boom_Player_Boss>()!;
        script.Add_New_Buttlets(Hits(stage), 1);
        // The wall is laid right on the ball, so they touch in the first frame without a throw.
        var wall = Tagged_Block(stage.World, "Wall", Vector3.Zero, Vector2.One);
        stage.Host.RunFrames(1);
        Assert.Equal(new Vector3(100f, 100f, 100f), ball.Transform.Position);
        // The wait is 0.3 s. After 0.25 s the ball is still on, and the next 0.1 s brings the
        // total to 0.35 s, past the limit.
        stage.Host.RunSeconds(0.25f);
        Assert.True(ball.ActiveSelf);
        stage.Host.RunSeconds(0.1f);
        Assert.False(ball.ActiveSelf);
        Assert.False(wall.IsDestroyed);
    }

    [Fact]
    public void A_ball_thrown_from_where_the_opponent_stands_does_not_move()
    {
        using var stage = Quiet_Fight();
        var ball = Spawn(stage, "Small_Ball", new Vector3(0f, 5f, 0f));
        var script = ball.GetComponent<Smail_Boom_Player_Boss>()!;
        script.Add_New_Buttlets(Hits(stage), 1);
        var here = stage.World.CreateObject("Here");
        here.Transform.Position = new Vector3(2f, 2f, 0f);
        // Start and target are the same object, so the direction has no length. The velocity must
        // come out as zero, not as a division by zero, while the 30 degree turn is still applied.
        script.Add_Smail_Boom(30f, here, here);
        Assert.Equal(Vector2.Zero, script.rb!.Velocity);
        Assert.Equal(30f, ball.Transform.LocalRotation);
        stage.Host.RunFrames(10);
        // The ball stays where it was spawned. The throw's start object gives a direction and does
        // not move the ball to itself.
        Assert.Equal(new Vector3(0f, 5f, 0f), ball.Transform.Position);
    }

    // ---- The homing ball ----

    static (GameObject Ball, Mid_boom_Controller Script, GameObject Spawn_Point) Ready_Orb(Fighters_Stage stage, string asset, int number, int pool, int owner)
    {
        // The orb is made off stage, and readying it brings it to this point. The number is its
        // place in the pool: when it equals the pool size, the orb is the last one and carries the
        // closing blast.
        var point = stage.World.CreateObject("Spawn");
        point.Transform.Position = new Vector3(-6f, 3f, 0f);
        var ball = Spawn(stage, asset, new Vector3(100f, 100f, 0f));
        var script = ball.GetComponent<Mid_boom_Controller>()!;
        script.Add_Start_Mid_Boom(point, stage.Boss.GameObject, stage.Player.GameObject, number, pool, owner);
        return (ball, script, point);
    }

    [Fact]
    public void A_readied_ball_rides_its_spawn_point_until_launched()
    {
        using var stage = Quiet_Fight();
        var (ball, script, point) = Ready_Orb(stage, "Pink_Orb_A", 1, 8, 1);
        // Checked before any frame has run: readying itself moves the ball, and the frames after
        // that keep it on the point as the point moves.
        Assert.Equal(point.Transform.Position, ball.Transform.Position);
        point.Transform.Position = new Vector3(-5f, 1f, 0f);
        stage.Host.RunFrames(30);
        Assert.Equal(point.Transform.Position, ball.Transform.Position);
        Assert.False(script.is_Active_Mid_Boom);
    }

    [Theory]
    [InlineData(3, 8, 1.5f, false)]  // any ball but the pool's last: a skill hit scattered 1.5 around
    [InlineData(8, 8, 0f, true)]     // the last ball: a knockout blast right on the opponent
    public void A_launched_ball_homes_in_and_bursts_once_on_arrival(int number, int pool, float radius, bool knockout)
    {
        using var stage = Quiet_Fight();
        var (ball, script, _) = Ready_Orb(stage, "Pink_Orb_A", number, pool, 1);
        // Readying already decides whether this is the last ball, by comparing number and pool: 3
        // of 8 is not, 8 of 8 is.
        Assert.Equal(knockout, script.is_End_Skill_Mid_Boom);
        var health = stage.Boss.current_Heath_Boss;
        script.Active_Mid_Boom();
        Assert.True(stage.Host.RunUntil(() => !ball.ActiveSelf, 120));

        Assert.Equal(health - 100, stage.Boss.current_Heath_Boss);
        Assert.Equal(knockout, stage.Boss.is_Fly_Hurt);
        var hit = Last_Hit(Hits(stage));
        Assert.True(hit.Shows(script.mid_Boom_Hit_Effect_Ani));
        Assert.Equal(script.mid_Boom_Scale, hit.Scale);
        // For the last ball the radius is 0, so the blast must sit exactly on the opponent. Other
        // balls may land up to 1.5 off on each axis.
        Assert.InRange(MathF.Abs(hit.Position.X - Far_Boss.X), 0f, radius);
        Assert.InRange(MathF.Abs(hit.Position.Y - Far_Boss.Y), 0f, radius);
        Assert.Equal(new Vector3(100f, 100f, 100f), ball.Transform.Position);
        Assert.True(script.is_Boom_End);
        // More frames after the burst show that a parked ball does not go on hurting.
        stage.Host.RunFrames(20);
        Assert.Equal(health - 100, stage.Boss.current_Heath_Boss);
    }

    [Fact]
    public void The_last_ball_with_the_finale_hits_three_times_a_tenth_apart_then_blasts_and_goes()
    {
        using var stage = Quiet_Fight();
        var (ball, script, _) = Ready_Orb(stage, "Pink_Orb_B", 8, 8, 1);
        // The finale needs both this value, which comes with the Pink_Orb_B prefab, and the last
        // place in the pool. The last Pink_Orb_A in the test above blasts straight away.
        Assert.Equal(1, script.is_Big_Or_Smail_Boom);
        var health = stage.Boss.current_Heath_Boss;
        script.Active_Mid_Boom();
        // Stops at the first loss of health, so the times below are counted from the moment of
        // arrival.
        Assert.True(stage.Host.RunUntil(() => stage.Boss.current_Heath_Boss < health, 120));
        var arrived_At = ball.Transform.Position;
        // Each hit costs 100, so the health lost divided by 100 is the number of hits.
        int Hits_So_Far() => (health - stage.Boss.current_Heath_Boss) / 100;

        Assert.Equal(1, Hits_So_Far());
        Assert.False(stage.Boss.is_Fly_Hurt);
        // The looks fall at 0.05, 0.15, 0.25 and 0.35 s, halfway between hits due at 0.1, 0.2 and
        // 0.3 s, so a frame of rounding cannot change the count.
        stage.Host.RunSeconds(0.05f);
        Assert.Equal(1, Hits_So_Far());
        Assert.True(ball.ActiveSelf);
        Assert.Equal(arrived_At, ball.Transform.Position); // it stays where it arrived
        stage.Host.RunSeconds(0.1f);
        Assert.Equal(2, Hits_So_Far());
        stage.Host.RunSeconds(0.1f);
        Assert.Equal(3, Hits_So_Far());
        Assert.False(stage.Boss.is_Fly_Hurt);
        stage.Host.RunSeconds(0.1f);
        Assert.Equal(4, Hits_So_Far());
        Assert.True(stage.Boss.is_Fly_Hurt); // the closing blast knocks back
        Assert.False(ball.ActiveSelf);
        // The count of finale hits is back at zero once the ball is put away.
        Assert.Equal(0, script.score_End_Boom);
    }

    [Fact]
    public void A_ball_with_no_side_arrives_and_hurts_nobody()
    {
        using var stage = Quiet_Fight();
        var (ball, script, _) = Ready_Orb(stage, "Pink_Orb_B", 8, 8, 0);
        var health = stage.Boss.current_Heath_Boss;
        script.Active_Mid_Boom();
        // With no side there is no damage and no switching off to wait for, so the arrival flag is
        // the only sign that the ball is there.
        Assert.True(stage.Host.RunUntil(() => script.is_Boom_End, 120));
        // Longer than the whole finale of 0.3 s, so a late hit would show.
        stage.Host.RunSeconds(0.5f);
        Assert.Equal(health, stage.Boss.current_Heath_Boss);
        Assert.True(ball.ActiveSelf);
        Assert.Equal(Far_Boss, ball.Transform.Position);
    }

    [Theory]
    [InlineData(-5f, 1f)]   // the caster left of the opponent: not mirrored
    [InlineData(14f, -1f)]  // right of it: mirrored vertically
    public void An_aiming_ball_turns_to_the_opponent(float caster_X, float vertical)
    {
        using var stage = Quiet_Fight();
        // The caster must be moved before the ball is readied, since readying compares the two
        // sides. The boss is at x = 12, so -5 is left of it and 14 is right of it.
        stage.Player.Transform.Position = new Vector3(caster_X, -7f, 0f);
        var (ball, script, _) = Ready_Orb(stage, "Pink_Orb_A", 1, 8, 1);
        var own = ball.Transform.Position;
        // The factor turns radians into degrees. From the spawn point (-6, 3) to the boss (12, -7)
        // the offset is (18, -10), which gives about -29 degrees.
        var expected = MathF.Atan2(Far_Boss.Y - own.Y, Far_Boss.X - own.X) * 57.29578f;
        Assert.Equal(expected, script.angle, 3);
        Assert.Equal(expected, ball.Transform.Rotation, 3);
        Assert.Equal(new Vector3(1f, vertical, 0f), ball.Transform.LocalScale);
    }

    // ---- The spirit bomb ----

    static (GameObject Bomb, Sprit_Boom_Controller Script) Ready_Bomb(Fighters_Stage stage, Vector3 at)
    {
        // The bomb starts off stage too, and Add_Start_Boom ties it to the point. It takes the
        // opponent first and the caster second, and the final 1 makes the player its owner.
        var point = stage.World.CreateObject("Spawn");
        point.Transform.Position = at;
        var bomb = Spawn(stage, "Sun_Bomb", new Vector3(100f, 100f, 0f));
        var script = bomb.GetComponent<Sprit_Boom_Controller>()!;
        script.Add_Start_Boom(stage.Boss.GameObject, stage.Player.GameObject, point, 1);
        return (bomb, script);
    }

    [Fact]
    public void A_bomb_outside_its_active_radius_never_burns()
    {
        using var stage = Quiet_Fight();
        // From (0, 5) to the boss at (12, -7) is about 17 units, which is outside the active
        // radius.
        var (_, script) = Ready_Bomb(stage, new Vector3(0f, 5f, 0f));
        Assert.Same(stage.Player.GameObject, script.player_Object);
        // With no speed the bomb cannot drift into range, and the burning is switched on below, so
        // distance is the only thing left to prevent damage.
        script.speed_Sprit_Boom = 0f;
        script.Run_Sprit_Boom();
        script.Add_Active_Attack_Dame();
        var health = stage.Boss.current_Heath_Boss;
        stage.Host.RunSeconds(1f);
        Assert.Equal(health, stage.Boss.current_Heath_Boss);
        Assert.False(script.is_Active_Animation);
    }

    [Fact]
    public void Inside_its_radius_the_bomb_burns_once_per_tick_and_drops_the_rest_of_a_long_frame()
    {
        using var stage = Quiet_Fight();
        // Half a unit from the boss, so the bomb is within its radius from the first step.
        var (_, script) = Ready_Bomb(stage, Far_Boss + new Vector3(0.5f, 0f, 0f));
        script.Run_Sprit_Boom();
        // The world is stepped by hand from here on, because the test needs frames of chosen
        // lengths.
        stage.World.Step(1f / 60f);
        Assert.True(script.is_Active_Animation);
        Assert.True(stage.Match.hit_Effect_Con != null);
        var health = stage.Boss.current_Heath_Boss;

        // The clip has not started the burning yet: nothing.
        script.is_Attack_Dame = false;
        stage.World.Step(0.1f);
        Assert.Equal(health, stage.Boss.current_Heath_Boss);

        script.is_Attack_Dame = true;
        // One tick lasts 0.07 s. A frame of 0.1 s is long enough for one burn, and the 0.03 s
        // beyond it is not carried over.
        stage.World.Step(0.1f);
        Assert.Equal(health - 100, stage.Boss.current_Heath_Boss);
        stage.World.Step(0.05f); // 0.03 left over from the last frame would make 0.08: it was dropped
        Assert.Equal(health - 100, stage.Boss.current_Heath_Boss);
        // The two short frames add up to 0.1 s since the last burn, past the 0.07 s tick, so the
        // second burn falls here.
        stage.World.Step(0.05f);
        Assert.Equal(health - 200, stage.Boss.current_Heath_Boss);
    }

    [Fact]
    public void The_bombs_end_is_one_big_blast_on_the_opponent_and_it_is_put_away()
    {
        using var stage = Quiet_Fight();
        var (bomb, script) = Ready_Bomb(stage, Far_Boss);
        script.Run_Sprit_Boom();
        script.Add_Active_Attack_Dame();
        var health = stage.Boss.current_Heath_Boss;
        // Called directly with no frame run in between, so the loss of 100 is the closing blast
        // alone and holds no burning tick.
        script.End_Sprit_Boom();

        Assert.Equal(health - 100, stage.Boss.current_Heath_Boss);
        Assert.True(stage.Boss.is_Fly_Hurt);
        var hit = Last_Hit(Hits(stage));
        Assert.True(hit.Shows(16));
        Assert.Equal(2f, hit.Scale);
        // The closing blast is not scattered: it sits exactly on the opponent.
        Assert.Equal(Far_Boss, hit.Position);
        Assert.False(bomb.ActiveSelf);
        Assert.Equal(new Vector3(100f, 100f, 100f), bomb.Transform.Position);
        Assert.False(script.is_Active_Boom || script.is_Attack_Dame || script.is_Active_Animation);
    }

    [Fact]
    public void A_readied_bomb_sits_on_the_spawn_point_until_thrown()
    {
        using var stage = Quiet_Fight();
        var (bomb, script) = Ready_Bomb(stage, new Vector3(1f, 2f, 0f));
        // The point is moved after readying, so the bomb must read its position again while it
        // waits and not keep the one it was given.
        script.pos_Spawn_Boom!.Transform.Position = new Vector3(-2f, 0f, 0f);
        stage.Host.RunFrames(3);
        Assert.Equal(new Vector3(-2f, 0f, 0f), bomb.Transform.Position);
    }

    // ---- The decorative ball ----

    [Fact]
    public void The_decorative_ball_flies_at_50_explodes_on_arrival_and_is_put_away()
    {
        using var stage = Quiet_Fight();
        var go = stage.World.CreateObject("Ball");
        var animator = go.AddComponent<Animator>();
        // The controller has the two triggers the ball sets and no transitions that would use them
        // up, so a trigger once set can still be seen by the checks.
        animator.Controller = new AnimatorController("Ball").State("Rest", new AnimationClip("Rest", 1f, true))
            .Param("Ball_Exploy", ParamKind.Trigger).Param("Ball_Run", ParamKind.Trigger);
        var ball = go.AddComponent<Bro_ren_Ball_Controller>();
        var target = stage.World.CreateObject("Target");
        target.Transform.Position = new Vector3(10f, 0f, 0f);
        stage.Host.RunFrames(1);
        // Before it is given a target the ball counts as already exploded, which keeps it still.
        Assert.True(ball.is_Exploy_Ball);

        ball.Add_Para_Bro_Ren_Ball(target, Vector3.Zero);
        stage.Host.RunFrames(5);
        Assert.Equal(Vector3.Zero, go.Transform.Position); // resting until its clip sets it off

        ball.Begin_Ball_Active();
        // Six frames are 0.1 s, and at a speed of 50 that is 5 units, half the way to the target
        // at 10.
        stage.Host.RunFrames(6);
        Assert.Equal(5f, go.Transform.Position.X, 3);
        Assert.False(animator.IsTriggerSet("Ball_Exploy"));
        // Six more frames cover the other 5 units. The ball must stop exactly on the target and
        // set off its explosion in that time.
        stage.Host.RunFrames(6);
        Assert.Equal(target.Transform.Position, go.Transform.Position);
        Assert.True(animator.IsTriggerSet("Ball_Exploy"));
        Assert.Equal(0f, ball.speed);
        Assert.True(ball.is_Exploy_Ball);

        // Called by hand to end the explosion. The ball is parked at a depth of 0, unlike the
        // other projectiles, and Ball_Run is set although the object is switched off.
        ball.End_Ball_Exploy();
        Assert.Equal(new Vector3(100f, 100f, 0f), go.Transform.Position);
        Assert.False(go.ActiveSelf);
        Assert.True(animator.IsTriggerSet("Ball_Run"));
    }
}

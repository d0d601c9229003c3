/*
 * Checks single blows by calling the fighters' hit methods directly on a stage whose animators
 * hold still. A test places the two fighters a chosen distance apart, sets the number of the hit,
 * calls the method and reads health, energy, knockback flags and queued sounds. The number in
 * what_Number_Nomar_Attack decides whether a blow knocks back, while the argument of
 * Check_Nomar_Attack_Per_Hit picks the sound of a miss. The last tests leave the blows and cover
 * how the opponent's chain starts and goes on, and how the step of an attack stops.
 */
using System.Numerics;
using AuraClash.Scripts;
using AuraClash.Tests.Fighters;

namespace AuraClash.Tests.Fight;

/// <summary>
/// Where a blow lands: the reach (a hit at exactly the reach lands), the damage code of hits 1 to 4
/// and of hit 5, the energy a landed blow pays, the swing sounds of a miss, the opponent's heavy
/// punch with its fixed reach, and the opponent's chain that always goes on.
/// </summary>
public class MeleeHitTests
{
    // The training partner never raises its guard on its own, so every landed blow deals damage.
    static Fighters_Stage Ready()
    {
        // Mode 0 is the training fight. Both sides get an attack of 100, which is why the tests
        // below expect a landed blow to take exactly 100 health.
        var stage = Fight_Stage.Frozen(mode: 0);
        Fighters_Stage.Player_Attack(100, 0);
        Fighters_Stage.Boss_Attack(100, 0);
        stage.Match.P_B_Audio_Script!.time_Set_Audio = 5f;
        return stage;
    }

    // Offsets whose length is exact in binary: straight across and a 3-4-5 diagonal.
    [Theory]
    [InlineData(1.5f, 0f, 1.5f, true)]
    [InlineData(0.75f, 1f, 1.25f, true)]
    [InlineData(1.5f, 0f, 1.49f, false)]
    [InlineData(0.75f, 1f, 1.24f, false)]
    public void A_blow_lands_up_to_exactly_the_reach(float dx, float dy, float reach, bool lands)
    {
        // The reach is the fighter's own entry 0 and is compared with the straight distance, not
        // the horizontal one. For the offset 0.75 and 1 that is the root of 0.5625 + 1, exactly
        // 1.25: a reach of 1.25 lands and 1.24 misses.
        using var stage = Ready();
        var player = stage.Player;
        var boss = stage.Boss;
        player.distan_Atk_Move_RunSkill_Dash[0] = reach;
        stage.Place(Fight_Stage.Left, Fight_Stage.Left + new Vector3(dx, dy, 0f));
        player.what_Number_Nomar_Attack = 1;
        var health = boss.current_Heath_Boss;
        var energy = player.p_Current_Power_Enegi;

        player.Check_Nomar_Attack_Per_Hit(0);

        // Compared without a tolerance, which only works because the offsets in the table have
        // exact lengths. An offset such as 0.1 could fail here by rounding alone.
        Assert.Equal(MathF.Sqrt(dx * dx + dy * dy), player.player_Boss_Distance);
        Assert.Equal(lands ? health - 100 : health, boss.current_Heath_Boss);
        Assert.Equal(lands ? energy + 2 : energy, player.p_Current_Power_Enegi);
        // A swing sound belongs to a miss only. The intersection drops other queued sounds, so a
        // hit may make its own noise without failing this.
        var swung = stage.Sounds_Queued().Intersect(Fight_Stage.Swing_Sounds).Any();
        Assert.Equal(!lands, swung);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void Only_hit_5_knocks_the_opponent_back(int hit, bool knockout)
    {
        // The same distance of 1 is used for each hit number, so the number alone makes the
        // difference: 1 and 4 hurt without a push, 5 also sends the opponent flying at speed 45.
        using var stage = Ready();
        stage.Place(Fight_Stage.Left, Fight_Stage.Left + new Vector3(1f, 0f, 0f));
        var boss = stage.Boss;
        stage.Player.what_Number_Nomar_Attack = hit;

        stage.Player.Check_Nomar_Attack_Per_Hit(1);

        Assert.True(boss.isHurt_Boss);
        Assert.Equal(knockout, boss.is_Fly_Hurt);
        Assert.Equal(knockout ? 45f : 0f, boss.speed_Fly_Hurt);
    }

    [Fact]
    public void The_opponents_normal_blow_hits_the_player_with_the_same_codes()
    {
        using var stage = Ready();
        stage.Place(Fight_Stage.Left, Fight_Stage.Left + new Vector3(1f, 0f, 0f));
        var player = stage.Player;
        var boss = stage.Boss;

        // Hit 2 stands for the plain blows: 100 health off, no knockback, and 2 energy on top of
        // the 100 the opponent starts with, hence 102.
        boss.what_Number_Nomar_Attack = 2;
        boss.Check_Nomar_Attack_Per_Hit(0);
        Assert.Equal(player.start_Health - 100, player.current_Player_Health);
        Assert.False(player.is_Player_Fly_Hurt);
        Assert.Equal(102, boss.current_Power_Enegi);

        // The second blow is struck without a frame in between, so the knockback flag checked next
        // can only come from hit 5.
        boss.what_Number_Nomar_Attack = 5;
        boss.Check_Nomar_Attack_Per_Hit(0);
        Assert.True(player.is_Player_Fly_Hurt);
    }

    [Fact]
    public void A_landed_blow_pays_no_more_than_the_cap()
    {
        using var stage = Ready();
        stage.Place(Fight_Stage.Left, Fight_Stage.Left + new Vector3(1f, 0f, 0f));
        var player = stage.Player;
        // One below the cap, so the usual gain of 2 would overshoot by one and has to be cut back
        // to the cap.
        player.p_Current_Power_Enegi = player.max_Power_Enegi - 1;
        player.what_Number_Nomar_Attack = 1;

        player.Check_Nomar_Attack_Per_Hit(0);

        Assert.Equal(player.max_Power_Enegi, player.p_Current_Power_Enegi);
        // The text on screen has to show the capped value too, not the sum before it was cut.
        Assert.Equal(player.max_Power_Enegi + "%", stage.Player_Energy_Text.Value);
    }

    // score_Sound, alternation before, the clip, alternation after
    [Theory]
    [InlineData(0, 0, "Fight_Punch_1", 1)]
    [InlineData(0, 1, "Fight_Punch_2", 0)]
    [InlineData(1, 0, "Fight_Sword", 1)]
    [InlineData(1, 1, "Fight_Sword", 0)]
    [InlineData(2, 1, "Fight_Lightning", 1)]
    [InlineData(3, 0, null, 0)]
    [InlineData(-1, 1, null, 1)]
    public void A_swing_that_misses_plays_its_sound(int score_Sound, int before, string? clip, int after)
    {
        using var stage = Ready();
        // Nine units apart is out of reach for both fighters, so each swing misses.
        stage.Place(Fight_Stage.Left, Fight_Stage.Left + new Vector3(9f, 0f, 0f));
        var swingers = new (Action<int> swing, Func<int> alternation, Action<int> set)[]
        {
            (stage.Player.Check_Nomar_Attack_Per_Hit, () => stage.Player.number_Audio_Attack, v => stage.Player.number_Audio_Attack = v),
            (stage.Boss.Check_Nomar_Attack_Per_Hit, () => stage.Boss.number_Audio_Attack, v => stage.Boss.number_Audio_Attack = v),
        };
        // Player and opponent go through the same steps, each with its own alternation counter.
        // With score 0 a counter at 0 gives the first punch sound and turns to 1, and a counter at
        // 1 gives the second and turns back to 0. Score 1 turns the counter but keeps one clip;
        // score 2 leaves it alone, and 3 and -1 play nothing and leave it too.
        foreach (var (swing, alternation, set) in swingers)
        {
            // Without this frame the opponent's pass would still find the player's swing in the
            // queue and count two sounds.
            stage.Host.RunFrames(1); // the last frame's sounds are gone
            stage.Match.P_B_Audio_Script!.time_Set_Audio = 5f;
            set(before);

            swing(score_Sound);

            var swings = stage.Sounds_Queued().Intersect(Fight_Stage.Swing_Sounds).ToList();
            // The whole list is compared, so a swing that queued its clip twice fails as well.
            Assert.Equal(clip == null ? Array.Empty<string>() : new[] { clip }, swings);
            Assert.Equal(after, alternation());
        }
    }

    // The heavy punch reaches 1.8, however far or short the fighter's own reach is.
    [Theory]
    [InlineData(1.8f, 5f, true)]
    [InlineData(1.8f, 0.5f, true)]
    [InlineData(1.85f, 5f, false)]
    public void The_heavy_punch_has_its_own_fixed_reach_and_always_knocks_back(float distance, float ownReach, bool lands)
    {
        using var stage = Ready();
        var player = stage.Player;
        var boss = stage.Boss;
        // The opponent's own reach is set far above or below 1.8 to show that it is not read: at
        // 1.85 a reach of 5 still misses, and at 1.8 a reach of 0.5 still lands.
        boss.distan_Atk_Move_RunSkill_Dash[0] = ownReach;
        stage.Place(Fight_Stage.Left, Fight_Stage.Left + new Vector3(distance, 0f, 0f));

        // No hit number is set before the call, so the knockback comes from the heavy punch itself
        // and not from hit 5.
        boss.Check_Big_Nomar_Attack_Per_Hit();

        Assert.Equal(lands ? player.start_Health - 100 : player.start_Health, player.current_Player_Health);
        Assert.Equal(lands, player.is_Player_Fly_Hurt);
        Assert.Equal(lands ? 102 : 100, boss.current_Power_Enegi);
        Assert.Equal(!lands, stage.Sounds_Queued().Contains("Fight_Punch_1"));
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(5)]
    public void The_opponents_chain_always_goes_on(int n)
    {
        using var stage = Fight_Stage.Frozen();
        var boss = stage.Boss;

        // The method gets the number of the next hit, asks the animator for that attack, turns on
        // the step and stores the number, which later blows read. The still animator keeps the
        // trigger set, so it can be checked afterwards.
        boss._____Check_Combo_2_3_4_5(n);

        Assert.True(stage.Boss_Animator.Asked("Attack " + n));
        Assert.True(boss.isAttack_Move);
        Assert.Equal(n, boss.what_Number_Nomar_Attack);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(6)]
    public void The_opponents_continue_event_ignores_other_numbers(int n)
    {
        using var stage = Fight_Stage.Frozen();
        stage.Boss_Animator.Clear_Triggers();

        // 1 and 6 lie just outside the accepted 2 to 5: hit 1 is started by Attack_Combo_Player,
        // and there is no sixth hit. The step flag and the stored number have to stay as they
        // were.
        stage.Boss._____Check_Combo_2_3_4_5(n);

        Assert.False(stage.Boss.isAttack_Move);
        Assert.Equal(0, stage.Boss.what_Number_Nomar_Attack);
    }

    [Fact]
    public void The_opponent_starts_a_chain_busy_with_its_pause_set_but_not_yet_counting()
    {
        // Difficulty 3 shortens the pause by the factor 0.4, so the base of 0.4 seconds becomes
        // 0.16.
        using var stage = Fight_Stage.Frozen(difficulty: 3);
        var boss = stage.Boss;
        boss.is_Set_Time_State_Boss_Ani = false;
        // The opponent starts out moving, so the zero velocity below shows that the chain stopped
        // it.
        boss.rb!.Velocity = new Vector2(2f, 1f);

        boss.Attack_Combo_Player();

        Assert.Equal(Vector2.Zero, boss.rb.Velocity);
        Assert.Equal(10, stage.Boss_Animator.GetInteger("Run"));
        Assert.True(stage.Boss_Animator.Asked("Attack 1"));
        Assert.True(boss.isAttack_Move && boss.is_Begin_State_Boss_Ani);
        // The pause has its length but is not running yet: the flag for counting stays false while
        // the one for being busy is already true.
        Assert.False(boss.is_Set_Time_State_Boss_Ani);
        Assert.Equal(0.4f * 0.4f, boss.time_Wait_Next_State, 5);
    }

    [Fact]
    public void End_move_attack_stops_the_step()
    {
        using var stage = Fight_Stage.Frozen();
        // Each entry pairs a fighter's end method with readers of that same fighter's flag and
        // velocity. They are functions because the values have to be read after the call.
        foreach (var (end, moving, velocity) in new (Action, Func<bool>, Func<Vector2>)[]
                 {
                     (stage.Player.End_Move_Attack, () => stage.Player.isAttack_Move, () => stage.Player.rb!.Velocity),
                     (stage.Boss.End_Move_Attack, () => stage.Boss.isAttack_Move, () => stage.Boss.rb!.Velocity),
                 })
        {
            // Both fighters are set moving again on each pass, so the second one does not start
            // from a state the first pass left behind.
            stage.Player.isAttack_Move = stage.Boss.isAttack_Move = true;
            stage.Player.rb!.Velocity = stage.Boss.rb!.Velocity = Vector2.One;
            end();
            Assert.False(moving());
            Assert.Equal(Vector2.Zero, velocity());
        }
    }
}

/*
 * Covers the two halves of Add_Hit_Effect around the choice of look: passing the hit to the
 * victim's damage intake, and putting the effect on the next pool entry. The relay tests fix the
 * attack values, hit one side and compare health, energy and the block flag. The pool tests read
 * hit_number before a call to learn which entry it will use, then check that entry's place, size,
 * angle and life until it is parked. The last tests cover an inactive entry, late wiring and a
 * missing target.
 */
using System.Numerics;
using AuraClash.Content;
using AuraClash.Engine;
using AuraClash.Scripts;

namespace AuraClash.Tests.Effects;

/// <summary>The damage relay in front of every effect, and how the pool places, sizes, turns and recycles its effects.</summary>
public class HitRelayAndPoolTests
{
    /// <summary>
    /// Sets both fighters' attack, so a hit costs the same whichever side takes it. These fields
    /// are static and outlive a stage, so a test that counts health must set them itself and not
    /// rely on what an earlier test left.
    /// </summary>
    static void Set_Opponent_Attack(int attack)
    {
        Boss_Controller.boss_Dame = attack;
        Boss_Controller.total_Crit_Value = 0; // never critical: the loss is exactly the attack
        PlayerController.current_Dame_Player = attack;
        PlayerController.total_Crit_Value = 0;
    }

    /// <summary>
    /// Damage code 1 with an attack of 12 takes the chosen side from 100 to 88 and leaves the other
    /// at 100. Sides 0 and 7 change neither.
    /// </summary>
    [Theory]
    [InlineData(0, 100, 100)]  // side 0: nobody's intake runs, whatever the damage code
    [InlineData(1, 88, 100)]   // the player takes the melee hit
    [InlineData(2, 100, 88)]   // the opponent does
    [InlineData(7, 100, 100)]  // any other side is nobody too
    public void Only_sides_1_and_2_reach_a_damage_intake(int side, int playerHealth, int bossHealth)
    {
        using var stage = new Effects_Stage();
        stage.Host.RunFrames(1);
        Set_Opponent_Attack(12);
        stage.Player.current_Player_Health = 100;
        stage.Boss.current_Heath_Boss = 100;

        stage.Hits.Add_Hit_Effect(stage.Target, side, 0f, 1f, 8, 1);

        Assert.Equal(playerHealth, stage.Player.current_Player_Health);
        Assert.Equal(bossHealth, stage.Boss.current_Heath_Boss);
    }

    /// <summary>
    /// Shows the order inside the call through its result. With 7 energy the intake drops the block
    /// and leaves the energy at 7, so the ice effect shows; with 20 the block holds, 10 remain and
    /// the flash replaces the ice. Reading the block before the intake would show the flash in both
    /// rows.
    /// </summary>
    [Theory]
    [InlineData(7, false, "6_Exploy_Ice", 7)]    // too little energy for a skill hit: the intake drops the block first
    [InlineData(20, true, "11_Hit_Block", 10)]   // enough: the block holds and costs 10
    public void The_block_is_read_after_the_intake_has_run(int energy, bool blocked, string trigger, int energyAfter)
    {
        using var stage = new Effects_Stage();
        stage.Host.RunFrames(1);
        Set_Opponent_Attack(12);
        stage.Player.is_Player_Defe = true;
        stage.Player.p_Current_Power_Enegi = energy;
        stage.Player.current_Player_Health = 100;

        // Effect code 6 is one a block can replace, and damage code 3 is the skill hit that costs
        // energy to block.
        stage.Hits.Add_Hit_Effect(stage.Target, 1, 0f, 1f, 6, 3);

        Assert.Equal(blocked, stage.Hits.is_Player_Boss_Defe);
        Assert.True(stage.Hits.hit_Animator[0]!.IsTriggerSet(trigger));
        Assert.Equal(energyAfter, stage.Player.p_Current_Power_Enegi);
        Assert.Equal(100, stage.Player.current_Player_Health); // that hit is absorbed either way
    }

    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(0f, 4f)]
    [InlineData(1f, 1.5f)]
    [InlineData(2f, 2.5f)]
    public void An_effect_lands_scattered_within_the_radius_at_its_size(float radius, float size)
    {
        using var stage = new Effects_Stage();
        stage.Host.RunFrames(1);
        var at = new Vector3(3f, -1.5f, 0.25f);
        stage.Target.Transform.Position = at;
        for (var i = 0; i < 30; i++)
        {
            // Must be read before the call, which moves hit_number on to the next entry.
            var index = stage.Hits.hit_number;
            stage.Hits.Add_Hit_Effect(stage.Target, 0, radius, size, 8, 0);
            var entry = stage.Hits.hit_Object[index].Transform;
            var offset = entry.Position - at;
            // X and Y are each held within the radius on their own, so the area is a square: at
            // radius 2 an offset of (2, 2) would pass. Z is not scattered.
            Assert.InRange(offset.X, -radius, radius);
            Assert.InRange(offset.Y, -radius, radius);
            Assert.Equal(at.Z, entry.Position.Z);
            Assert.Equal(entry.Position, stage.Hits.pos_Object_To_Add_Hit);
            Assert.Equal(new Vector3(size, size, size), entry.LocalScale);
            if (radius == 0f) Assert.Equal(at, entry.Position);
        }
    }

    [Fact]
    public void Random_angles_cover_whole_degrees_and_fixed_ones_follow_the_target()
    {
        using var stage = new Effects_Stage();
        stage.Host.RunFrames(1);
        stage.Target.Transform.LocalRotation = 212.25f;
        var angles = new HashSet<float>();
        for (var i = 0; i < 60; i++)
        {
            var index = stage.Hits.hit_number;
            stage.Hits.Add_Hit_Effect(stage.Target, 0, 0f, 1f, 8, 0); // random angle
            angles.Add(stage.Hits.hit_Object[index].Transform.LocalRotation);
            // Read again because the hit above has already moved the pool on by one.
            index = stage.Hits.hit_number;
            stage.Hits.Add_Hit_Effect(stage.Target, 0, 0f, 1f, 1, 0); // the blood effect keeps the target's angle
            Assert.Equal(212.25f, stage.Hits.hit_Object[index].Transform.LocalRotation);
        }
        Assert.All(angles, a => Assert.True(a >= 0f && a <= 359f && a == MathF.Floor(a)));
        // Sixty even draws from 360 whole degrees would give about 55 different values, so asking
        // for more than 30 leaves ample room for repeats while still catching a stuck or barely
        // changing angle.
        Assert.True(angles.Count > 30, "random angles vary");
    }

    /// <summary>
    /// Takes the pool size from the array, so the test holds if the pool grows. The three arrays
    /// must be equally long, as one index serves them all. Each entry gets its own X position,
    /// which later shows whether a reused entry disturbed its neighbour.
    /// </summary>
    [Fact]
    public void The_pool_goes_round_and_the_next_call_after_the_last_entry_reuses_the_first()
    {
        using var stage = new Effects_Stage();
        stage.Host.RunFrames(1);
        var size = stage.Hits.hit_Object.Length;
        Assert.Equal(size, stage.Hits.hit_Script_Contro.Length);
        Assert.Equal(size, stage.Hits.hit_Animator.Length);

        for (var i = 0; i < size; i++)
        {
            Assert.Equal(i, stage.Hits.hit_number);
            stage.Target.Transform.Position = new Vector3(i, 0f, 0f);
            stage.Hits.Add_Hit_Effect(stage.Target, 0, 0f, 1f, 8, 0);
        }
        Assert.Equal(0, stage.Hits.hit_number);
        // The hits only set triggers; the animators need frames to enter the state.
        stage.Host.RunFrames(2);
        Assert.True(stage.Hits.hit_Animator[0]!.IsInState("8_Hit_Attack"));

        // The (N+1)-th hit takes entry 0 away from its running effect and restarts it at the new place.
        stage.Target.Transform.Position = new Vector3(-5f, 2f, 0f);
        stage.Hits.Add_Hit_Effect(stage.Target, 0, 0f, 1f, 5, 0);
        Assert.Equal(1, stage.Hits.hit_number);
        Assert.Equal(new Vector3(-5f, 2f, 0f), stage.Hits.hit_Object[0].Transform.Position);
        stage.Host.RunFrames(1);
        Assert.True(stage.Hits.hit_Animator[0]!.IsInState("5_Exploy_Big"));
        Assert.Equal(new Vector3(1f, 0f, 0f), stage.Hits.hit_Object[1].Transform.Position); // the others untouched
    }

    public static TheoryData<int> All_Codes => new() { 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14, 15, 16, 17, 18, 19, 50 };

    /// <summary>
    /// Follows entry 0 through a whole effect: unused and dark, lit at the target, then parked and
    /// dark again within 90 frames. It stays active at the end, so being parked is a matter of
    /// position and not of switching the object off.
    /// </summary>
    [Theory]
    [MemberData(nameof(All_Codes))]
    public void Every_effect_glows_while_it_plays_then_parks_out_of_view_and_stays_active(int code)
    {
        using var stage = new Effects_Stage();
        stage.Host.RunFrames(1);
        var entry = stage.Hits.hit_Object[0];
        Assert.Equal(HitEffectPool.Unused_Position, entry.Transform.Position);
        Assert.Equal(0, Lit_Layers(entry));

        stage.Hits.Add_Hit_Effect(stage.Target, 0, 0f, 1f, code, 0);
        stage.Host.RunFrames(3);
        Assert.True(Lit_Layers(entry) > 0, "some flash shows early in the effect");
        Assert.Equal(Vector3.Zero, entry.Transform.Position);

        Assert.True(stage.Host.RunUntil(() => entry.Transform.Position == Ani_Hit_Effect.Parked_Position, 90));
        stage.Host.RunFrames(2);
        Assert.True(stage.Hits.hit_Animator[0]!.IsInState("End_Hit_Ani"));
        Assert.True(entry.ActiveSelf);
        Assert.Equal(0, Lit_Layers(entry));
    }

    /// <summary>
    /// Counts the layers that can actually be seen: one that is enabled but fully transparent does
    /// not count, nor does a coloured one that is switched off.
    /// </summary>
    static int Lit_Layers(GameObject entry)
    {
        var lit = 0;
        foreach (var layer in entry.GetComponent<Hit_Flash_Layers>()!.flash_Layers)
            if (layer!.IsActiveAndEnabled && layer.Tint.A > 0f) lit++;
        return lit;
    }

    [Fact]
    public void An_inactive_pool_entry_is_switched_on_by_its_hit()
    {
        using var stage = new Effects_Stage();
        stage.Host.RunFrames(1);
        stage.Hits.hit_Object[0].SetActive(false);
        stage.Hits.Add_Hit_Effect(stage.Target, 0, 0f, 1f, 8, 0);
        Assert.True(stage.Hits.hit_Object[0].ActiveSelf);
    }

    /// <summary>
    /// Wiring must work in either build order. The stage supplies both links; in the second half
    /// the sound player is built after the controller, so the link starts as null and is filled by
    /// the first frame.
    /// </summary>
    [Fact]
    public void The_builder_wires_the_sound_player_and_match_controller_or_they_are_found_by_tag()
    {
        using var stage = new Effects_Stage();
        stage.Host.RunFrames(1);
        Assert.Same(stage.Audio, stage.Hits.p_B_Audio_Script);
        Assert.Same(stage.Match, stage.Hits.game_Control);
        Assert.Same(stage.Hits.GameObject, stage.World.FindWithTag("Hit_Controller"));
        // The effect table uses indexes up to 2 in the first material array and up to 1 in the
        // second, hence at least three and two entries.
        Assert.True(stage.Hits.par_Material_1.Length >= 3 && stage.Hits.par_Material_2.Length >= 2);

        // Built before the others: the controller looks them up before its first frame.
        using var host = new HeadlessHost(registerContent: GameContent.Register);
        Hit_Effects_Controller early;
        using (host.World.Building())
        {
            early = HitEffectPool.Build(host.World).GetComponent<Hit_Effects_Controller>()!;
            FightAudio.Build(host.World);
        }
        Assert.Null(early.p_B_Audio_Script);
        host.RunFrames(1);
        Assert.NotNull(early.p_B_Audio_Script);
    }

    /// <summary>
    /// The damage relay does not depend on the target: health falls from 50 to 40 although there is
    /// nowhere to show the effect, and the call logs this without throwing.
    /// </summary>
    [Fact]
    public void A_hit_without_a_target_still_deals_its_damage_and_says_so()
    {
        using var stage = new Effects_Stage();
        stage.Host.RunFrames(1);
        Set_Opponent_Attack(10);
        stage.Boss.current_Heath_Boss = 50;
        stage.Hits.Add_Hit_Effect(null, 2, 0f, 1f, 8, 1);
        Assert.Equal(40, stage.Boss.current_Heath_Boss);
        Assert.True(stage.Host.Log.Contains("without a target"));
    }
}

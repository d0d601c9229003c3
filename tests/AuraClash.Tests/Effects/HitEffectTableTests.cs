/*
 * Pins down what one Add_Hit_Effect call produces for each effect code: animator trigger, angle
 * and particle flags, materials, sound and camera shake. Every test builds its own Effects_Stage,
 * runs one frame, may raise a block on one or both fighters, and then fires hits with damage code
 * 0. The Effects rows feed the unblocked case, while the blocked cases name the block flash's
 * values directly. Assert_Shows reads the controller and the pool entry, then passes the last two
 * expectations to Assert_Sound and Assert_Shake. Prime_Opposite has to run before the hit, because
 * those checks prove little if the expected values were already in place.
 */
using System.Numerics;
using AuraClash.Content;
using AuraClash.Engine;
using AuraClash.Scripts;

namespace AuraClash.Tests.Effects;

/// <summary>What each effect code shows, plays and shakes, with and without a blocking victim.</summary>
public class HitEffectTableTests
{
    /// <summary>
    /// Names the three camera outcomes that Assert_Shake can check. Combo and Light differ only in
    /// power and duration, so a row with the wrong one fails on those numbers and not on the active
    /// flag.
    /// </summary>
    public enum Shake { None, Combo, Light }

    // Sound names as the sound player's operations are called; "" is no sound.
    // code, trigger, random angle, particles 1, particles 2, M1, M2, sound, shake
    public static TheoryData<int, string, bool, bool, bool, int, int, string, Shake> Effects => new()
    {
        { 1, "1_Blood_Effect", false, true, false, 1, 0, "Audio_Hurt_Big", Shake.Combo },
        { 2, "2_Blood_Slash", true, true, false, 1, 0, "Audio_Dash", Shake.Combo },
        { 3, "3_Exploy_smail_1", true, true, true, 1, 0, "Audio_Exploy_1", Shake.Combo },
        { 4, "4_Exploy_smail_2", true, true, true, 1, 0, "Audio_Skill_Exploy", Shake.Combo },
        { 5, "5_Exploy_Big", true, true, true, 1, 1, "Audio_Exploy_2", Shake.Light },
        { 6, "6_Exploy_Ice", true, true, false, 2, 0, "Audio_Skill_Exploy", Shake.Combo },
        { 7, "7_Exploy_Electric", true, true, false, 2, 0, "Audio_Lighning_Simple", Shake.Combo },
        { 8, "8_Hit_Attack", true, true, false, 1, 0, "Audio_Skill_Hurt", Shake.Combo },
        { 9, "9_Hit_Smail", true, true, false, 1, 0, "Audio_Skill_Hurt", Shake.Combo },
        { 10, "10_Hit_Big", true, true, true, 1, 0, "Audio_Hurt_Big", Shake.Light },
        { 11, "12_Tele", false, false, false, 0, 0, "Audio_Dash", Shake.None },
        { 12, "13_Kockage_4_Slast", true, false, false, 0, 0, "Audio_Tele", Shake.Combo },
        { 13, "14_Hit_Suriken", true, true, false, 1, 0, "Audio_Dash", Shake.None },
        { 14, "15_Slast_Red", true, true, false, 1, 0, "Audio_Tele", Shake.Combo },
        { 15, "16_Slast_Ping", true, true, false, 1, 0, "Audio_Tele", Shake.Combo },
        { 16, "Z_Veta_Boom", true, true, true, 1, 0, "Audio_Exploy_2", Shake.None },
        { 17, "Z_Ring_1", true, false, true, 0, 0, "", Shake.None },
        { 18, "11_Hit_Block", true, true, false, 0, 0, "Audio_Block", Shake.Combo },
        { 19, "18_Active_Skill", false, true, false, 0, 0, "Audio_Skill_Begin_Actives", Shake.None },
        { 50, "4_Exploy_smail_2", true, true, true, 1, 0, "Audio_Skill_Exploy", Shake.None },
    };

    // The clip each sound operation puts on its source.
    static readonly Dictionary<string, string> Clip_Of = new()
    {
        ["Audio_Hurt_Big"] = "Fight_Hurt_Big", ["Audio_Dash"] = "Fight_Dash", ["Audio_Exploy_1"] = "Fight_Explosion_1",
        ["Audio_Exploy_2"] = "Fight_Explosion_2", ["Audio_Skill_Exploy"] = "Fight_Skill_Explosion",
        ["Audio_Lighning_Simple"] = "Fight_Lightning", ["Audio_Skill_Hurt"] = "Fight_Skill_Hurt", ["Audio_Tele"] = "Fight_Teleport",
        ["Audio_Block"] = "Fight_Block",
    };

    /// <summary>
    /// Side 0 keeps blocking out of the picture, so each row's own look must appear. Code 6, for
    /// example, must set 6_Exploy_Ice, leave the flags at 1, 1 and 0, and choose par_Material_1[2]
    /// with par_Material_2[0].
    /// </summary>
    [Theory]
    [MemberData(nameof(Effects))]
    public void Each_code_shows_its_own_effect_when_nobody_blocks(int code, string trigger, bool randomAngle,
        bool particles1, bool particles2, int m1, int m2, string sound, Shake shake)
    {
        using var stage = new Effects_Stage();
        // The scripts get their first frame before anything is primed, so start-up work, such as
        // the controller finding its sound player, is over by the time the hit comes.
        stage.Host.RunFrames(1);
        // Start from the opposite of every flag, so each one the effect sets is seen to be set.
        Prime_Opposite(stage, randomAngle, particles1, particles2);
        // A fraction of a degree tells the two angle rules apart: a random angle is a whole
        // number, so 37.5 on the entry can only have been taken from the target.
        stage.Target.Transform.LocalRotation = 37.5f;

        // The arguments are target, side, scatter radius, size, effect code and damage code.
        // Radius 0 and size 1 keep placement out of this test.
        stage.Hits.Add_Hit_Effect(stage.Target, 0, 0f, 1f, code, 0);

        Assert_Shows(stage, 0, trigger, randomAngle, particles1, particles2, m1, m2, sound, shake);
    }

    /// <summary>
    /// Pairs of effect code and blocking side. Codes 1 and 8 appear with both sides, the others
    /// with one. Code 13 can be blocked too, but has its own test because its shake differs.
    /// </summary>
    public static TheoryData<int, int> Blockable_Codes_And_Sides => new()
    {
        { 1, 1 }, { 2, 2 }, { 3, 1 }, { 6, 2 }, { 7, 1 }, { 8, 2 }, { 9, 1 }, { 8, 1 }, { 1, 2 },
    };

    /// <summary>
    /// Whatever code goes in, the expected result is the row of code 18: its trigger, flags, first
    /// materials, sound and Combo shake. Code 6 would otherwise pick par_Material_1[2], so the
    /// material check shows that the whole look is swapped and not just the trigger.
    /// </summary>
    [Theory]
    [MemberData(nameof(Blockable_Codes_And_Sides))]
    public void A_blocking_victim_turns_a_blockable_hit_into_the_block_flash(int code, int side)
    {
        using var stage = new Effects_Stage();
        stage.Host.RunFrames(1);
        Block(stage, side);
        Prime_Opposite(stage, randomAngle: true, particles1: true, particles2: false);

        // Damage code 0: the intake ignores the hit, so the block stands and is read as it is.
        stage.Hits.Add_Hit_Effect(stage.Target, side, 0f, 1f, code, 0);

        // The call leaves its finding about the victim in this flag, so it is true only if the
        // side that was hit was the one blocking.
        Assert.True(stage.Hits.is_Player_Boss_Defe);
        Assert_Shows(stage, 0, "11_Hit_Block", true, true, false, 0, 0, "Audio_Block", Shake.Combo);
    }

    /// <summary>
    /// Code 13 has no shake of its own, and a block does not add one: look and sound become those
    /// of the block flash, but the camera stays still. This is the one difference from the other
    /// blockable codes.
    /// </summary>
    [Fact]
    public void A_blocked_throwing_star_shows_the_block_flash_without_a_shake()
    {
        using var stage = new Effects_Stage();
        stage.Host.RunFrames(1);
        Block(stage, 2);
        Prime_Opposite(stage, randomAngle: true, particles1: true, particles2: false);

        stage.Hits.Add_Hit_Effect(stage.Target, 2, 0f, 1f, 13, 0);

        Assert_Shows(stage, 0, "11_Hit_Block", true, true, false, 0, 0, "Audio_Block", Shake.None);
    }

    /// <summary>
    /// These codes, the blockable pairs and code 13 together account for every row of Effects
    /// except 18, which is the block flash itself. A new effect code belongs in one of these groups
    /// as well as in the table.
    /// </summary>
    [Theory]
    [InlineData(4, "4_Exploy_smail_2")]
    [InlineData(5, "5_Exploy_Big")]
    [InlineData(10, "10_Hit_Big")]
    [InlineData(11, "12_Tele")]
    [InlineData(12, "13_Kockage_4_Slast")]
    [InlineData(14, "15_Slast_Red")]
    [InlineData(15, "16_Slast_Ping")]
    [InlineData(16, "Z_Veta_Boom")]
    [InlineData(17, "Z_Ring_1")]
    [InlineData(19, "18_Active_Skill")]
    [InlineData(50, "4_Exploy_smail_2")]
    public void A_block_does_not_stop_an_unblockable_effect(int code, string trigger)
    {
        using var stage = new Effects_Stage();
        stage.Host.RunFrames(1);
        Block(stage, 1);
        stage.Hits.Add_Hit_Effect(stage.Target, 1, 0f, 1f, code, 0);

        // The block is still noticed for these codes, so this flag alone does not say which look
        // was used. The two trigger checks below do that.
        Assert.True(stage.Hits.is_Player_Boss_Defe);
        Assert.True(stage.Hits.hit_Animator[0]!.IsTriggerSet(trigger));
        Assert.False(stage.Hits.hit_Animator[0]!.IsTriggerSet("11_Hit_Block"));
    }

    /// <summary>
    /// Both fighters are blocking, yet side 0 picks neither of them. The flag must therefore stay
    /// false, and code 8, which a block would replace, keeps its own trigger.
    /// </summary>
    [Fact]
    public void Nobody_is_blocking_when_the_hit_goes_to_no_side()
    {
        using var stage = new Effects_Stage();
        stage.Host.RunFrames(1);
        Block(stage, 1);
        Block(stage, 2);
        stage.Hits.Add_Hit_Effect(stage.Target, 0, 0f, 1f, 8, 0);
        Assert.False(stage.Hits.is_Player_Boss_Defe);
        Assert.True(stage.Hits.hit_Animator[0]!.IsTriggerSet("8_Hit_Attack"));
    }

    /// <summary>
    /// The values sit just outside the known codes: 0 and 20 around the run from 1 to 19, 49 and 51
    /// around the single 50, and -3 for negatives.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(20)]
    [InlineData(49)]
    [InlineData(51)]
    [InlineData(-3)]
    public void A_code_without_an_effect_reuses_the_last_look_and_stays_silent(int code)
    {
        using var stage = new Effects_Stage();
        stage.Host.RunFrames(1);
        stage.Hits.Add_Hit_Effect(stage.Target, 0, 0f, 1f, 5, 0); // random angle, both particles, materials 1 and 1
        // Code 5 has just shaken the camera, so it is calmed here; otherwise the shake check at
        // the end would see the first hit's shake.
        stage.Calm_Camera();
        // Moves the sound timer past the minimum gap. Without this, the second hit could be silent
        // because it came too soon, and not because its code has no sound.
        stage.Audio.time_Set_Audio = 10f;
        var soundIndex = stage.Audio.simple_Effect_Score_2;
        var commands = stage.World.Audio.Pending.Count;
        stage.Target.Transform.Position = new Vector3(2f, 1f, 0f);

        // This second hit takes pool entry 1, at size 2 and at the target's new position, so its
        // placement can't be confused with that of the first.
        stage.Hits.Add_Hit_Effect(stage.Target, 0, 0f, 2f, code, 0);

        var entry = stage.Hits.hit_Object[1];
        var animator = stage.Hits.hit_Animator[1]!;
        foreach (var trigger in Hit_Effect_Table.All_Triggers()) Assert.False(animator.IsTriggerSet(trigger));
        // All three values come from code 5, since nothing in the second call replaces them. The
        // materials below are carried over in the same way.
        Assert.Equal((1, 1, 1), (stage.Hits.is_Random_Angle, stage.Hits.par_1_Is_Active, stage.Hits.par_2_Is_Active));
        Assert.Same(stage.Hits.par_Material_1[1], stage.Hits.choose_Material_1);
        Assert.Same(stage.Hits.par_Material_2[1], stage.Hits.choose_Material_2);
        Assert.Equal(soundIndex, stage.Audio.simple_Effect_Score_2);
        Assert.Equal(commands, stage.World.Audio.Pending.Count); // nothing asked to play
        Assert.False(stage.Fight_Camera.is_Camera_Shaker_Active);

        // Still shown: moved, sized, turned with the carried random angle, particles replayed, pool moved on.
        Assert.Equal(new Vector3(2f, 1f, 0f), entry.Transform.Position);
        Assert.Equal(new Vector3(2f, 2f, 2f), entry.Transform.LocalScale);
        Assert.Equal(MathF.Round(entry.Transform.LocalRotation), entry.Transform.LocalRotation);
        var effect = stage.Hits.hit_Script_Contro[1]!;
        Assert.True(effect.particle_1_Effect!.IsEmitting);
        Assert.True(effect.particle_2_Effect!.IsEmitting);
        Assert.Same(stage.Hits.par_Material_1[1], effect.particle_1_Renderer!.Material);
        Assert.Equal(2, stage.Hits.hit_number);
    }

    /// <summary>
    /// Raises the block flag directly, without any input or energy. Every side other than 1 falls
    /// to the opponent, so callers should pass only 1 or 2.
    /// </summary>
    static void Block(Effects_Stage stage, int side)
    {
        if (side == 1) stage.Player.is_Player_Defe = true;
        else stage.Boss.is_Boss_Defe = true;
    }

    /// <summary>
    /// Takes the values the test expects and stores their reverse: expecting true, true and false
    /// leaves 0, 0 and 1. The materials become null, so a later Assert.Same passes only if the hit
    /// really chose one.
    /// </summary>
    static void Prime_Opposite(Effects_Stage stage, bool randomAngle, bool particles1, bool particles2)
    {
        stage.Hits.is_Random_Angle = randomAngle ? 0 : 1;
        stage.Hits.par_1_Is_Active = particles1 ? 0 : 1;
        stage.Hits.par_2_Is_Active = particles2 ? 0 : 1;
        stage.Hits.choose_Material_1 = null;
        stage.Hits.choose_Material_2 = null;
        stage.Calm_Camera();
        stage.Audio.time_Set_Audio = 10f; // long past every gap
    }

    /// <summary>
    /// Checks the same choice twice, first in the controller's fields and then on the pool entry
    /// that shows it, so a value chosen but not handed on is caught. m1 and m2 are indexes into the
    /// controller's material arrays. A caller that expects a fixed angle must have turned the
    /// target to 37.5 beforehand.
    /// </summary>
    static void Assert_Shows(Effects_Stage stage, int entry, string trigger, bool randomAngle, bool particles1,
        bool particles2, int m1, int m2, string sound, Shake shake)
    {
        var hits = stage.Hits;
        Assert.True(hits.hit_Animator[entry]!.IsTriggerSet(trigger), $"trigger {trigger}");
        Assert.Equal(randomAngle ? 1 : 0, hits.is_Random_Angle);
        Assert.Equal(particles1 ? 1 : 0, hits.par_1_Is_Active);
        Assert.Equal(particles2 ? 1 : 0, hits.par_2_Is_Active);
        Assert.Same(hits.par_Material_1[m1], hits.choose_Material_1);
        Assert.Same(hits.par_Material_2[m2], hits.choose_Material_2);

        // The pool entry plays exactly the systems asked for, with the chosen materials.
        var effect = hits.hit_Script_Contro[entry]!;
        Assert.Equal(particles1, effect.particle_1_Effect!.IsEmitting);
        Assert.Equal(particles2, effect.particle_2_Effect!.IsEmitting);
        Assert.Same(hits.par_Material_1[m1], effect.particle_1_Renderer!.Material);
        Assert.Same(hits.par_Material_2[m2], effect.particle_2_Renderer!.Material);

        var rotation = hits.hit_Object[entry].Transform.LocalRotation;
        if (randomAngle)
        {
            Assert.InRange(rotation, 0f, 359f);
            Assert.Equal(MathF.Round(rotation), rotation); // whole degrees
        }
        else Assert.Equal(37.5f, rotation);

        Assert_Sound(stage, sound);
        Assert_Shake(stage.Fight_Camera, shake);
    }

    /// <summary>
    /// Tells three cases apart by the counter of ordinary sound sources and by one special source.
    /// On a fresh stage the counter is 0; an ordinary sound uses source 0 and moves it to 1.
    /// </summary>
    static void Assert_Sound(Effects_Stage stage, string sound)
    {
        var special = stage.Audio.spect_Skill_Effect_AudioSources[3]; // the skill-start source
        if (sound == "")
        {
            Assert.Equal(0, stage.Audio.simple_Effect_Score_2);
            Assert.False(special.IsPlaying);
            return;
        }
        // The skill-start sound plays on its own source, so the ordinary counter must not move.
        if (sound == "Audio_Skill_Begin_Actives")
        {
            Assert.True(special.IsPlaying);
            Assert.Equal(0, stage.Audio.simple_Effect_Score_2);
            return;
        }
        Assert.Equal(1, stage.Audio.simple_Effect_Score_2);
        var source = stage.Audio.simple_Effect_AudioSound_2[0];
        Assert.True(source.IsPlaying);
        // Clip_Of has no entry for the two cases that returned above. Any other new sound name in
        // the table needs one, or this lookup throws.
        Assert.Equal(Clip_Of[sound], source.Clip!.Name);
    }

    /// <summary>
    /// Compares the exact settings and not just the active flag. For None the power must also read
    /// -1, so a shake that stored its numbers but left the flag off fails too.
    /// </summary>
    static void Assert_Shake(Camera_ConTrol camera, Shake shake)
    {
        switch (shake)
        {
            case Shake.None:
                Assert.False(camera.is_Camera_Shaker_Active);
                Assert.Equal(-1f, camera.power_Shaker);
                break;
            case Shake.Combo:
                Assert.True(camera.is_Camera_Shaker_Active);
                Assert.Equal((3f, 0.05f, 0.05f), (camera.slowDow_Amorn_Shaker, camera.power_Shaker, camera.duration_Shaker));
                break;
            // Light shares the slowdown of 3 with Combo, but has four times its power (0.2 against
            // 0.05) and twice its duration (0.1 against 0.05).
            case Shake.Light:
                Assert.True(camera.is_Camera_Shaker_Active);
                Assert.Equal((3f, 0.2f, 0.1f), (camera.slowDow_Amorn_Shaker, camera.power_Shaker, camera.duration_Shaker));
                break;
        }
    }
}

/*
 * Checks the fight's sound player by calling its operations on a fresh Effects_Stage, then reading
 * back its sources, pool index and gap timer. Short sounds take turns on a pool of sources:
 * simple_Effect_Score_2 is the slot the next one will use, and time_Set_Audio is the play time
 * since the last one started, which a sound compares with its own minimum gap. A big sound has a
 * source of its own and the jingles share one, both outside the pool. Tests that play sounds run
 * one frame first.
 */
using AuraClash.Engine;
using AuraClash.Scripts;

namespace AuraClash.Tests.Effects;

/// <summary>The fight's sound player: each sound's clip and volume, the shared gap timer, the pool, the big sounds and the jingles.</summary>
public class FightSoundTests
{
    /// <summary>
    /// Looks the operation up by name so one theory can cover many sounds. GetMethod finds public
    /// methods only, and an unknown name gives null, so renaming an operation without changing the
    /// tables ends in a NullReferenceException, not a failed assert.
    /// </summary>
    static void Play(P_B_Audio_Controller audio, string operation) =>
        typeof(P_B_Audio_Controller).GetMethod(operation)!.Invoke(audio, null);

    // operation, clip, volume, minimum gap
    public static TheoryData<string, string, float, float> Simple_Sounds => new()
    {
        { "Audio_Attack_punch_1", "Fight_Punch_1", 0.55f, 0f },
        { "Audio_Attack_punch_2", "Fight_Punch_2", 0.55f, 0f },
        { "Audio_Hurt", "Fight_Hurt", 0.65f, 0f },
        { "Audio_Block", "Fight_Block", 0.7f, 0.05f },
        { "Audio_Skill_Hurt", "Fight_Skill_Hurt", 0.55f, 0f },
        { "Audio_Sword", "Fight_Sword", 0.9f, 0f },
        { "Audio_Hurt_Big", "Fight_Hurt_Big", 0.7f, 0f },
        { "Audio_Dash", "Fight_Dash", 1f, 0f },
        { "Audio_Tele", "Fight_Teleport", 1f, 0f },
        { "Audio_Skill_Smail_Ball", "Fight_Small_Ball", 1f, 0f },
        { "Audio_Skill_Mid_Ball", "Fight_Mid_Ball", 1f, 0f },
        { "Audio_Skill_Big_Boom", "Fight_Big_Boom", 1f, 0f },
        { "Audio_Skill_Howl_beam", "Fight_Howl_Beam", 1f, 0.2f },
        { "Audio_Skill_Smail_Beam", "Fight_Small_Beam", 1f, 0f },
        { "Audio_Exploy_1", "Fight_Explosion_1", 0.7f, 0.15f },
        { "Audio_Exploy_2", "Fight_Explosion_2", 1f, 0.2f },
        { "Audio_Skill_Exploy", "Fight_Skill_Explosion", 0.9f, 0.1f },
        { "Audio_Lighning_Simple", "Fight_Lightning", 1f, 0.1f },
    };

    [Theory]
    [MemberData(nameof(Simple_Sounds))]
    public void A_short_sound_plays_its_clip_at_its_volume_unless_one_started_within_its_gap(string operation,
        string clip, float volume, float gap)
    {
        using var stage = new Effects_Stage();
        stage.Host.RunFrames(1);
        var audio = stage.Audio;
        var pool = audio.simple_Effect_AudioSound_2;
        // Longer than the largest gap in the table, 0.2 s, so the first call is not held back.
        audio.time_Set_Audio = 5f;

        Play(audio, operation);
        Assert.Equal(clip, pool[0].Clip!.Name);
        Assert.Equal(volume, pool[0].Volume);
        Assert.True(pool[0].IsPlaying);
        Assert.Equal(1, audio.simple_Effect_Score_2);
        Assert.Equal(0f, audio.time_Set_Audio);

        if (gap > 0f)
        {
            // Too soon: the next source takes the clip and volume but stays silent, and the pool does not move.
            audio.time_Set_Audio = gap - 0.01f;
            Play(audio, operation);
            Assert.Equal(1, audio.simple_Effect_Score_2);
            Assert.Equal(clip, pool[1].Clip!.Name);
            Assert.Equal(volume, pool[1].Volume);
            Assert.False(pool[1].IsPlaying);
            // A refused sound must not restart the timer, or repeated requests would keep putting
            // off the next one.
            Assert.Equal(gap - 0.01f, audio.time_Set_Audio);
            // Exactly the gap is enough: 0.05 s passes for a gap of 0.05 s. By the same rule a gap
            // of 0 passes with the timer still at 0.
            audio.time_Set_Audio = gap;
        }
        // Without a gap, even the same frame plays again, on the next source.
        Play(audio, operation);
        Assert.Equal(2, audio.simple_Effect_Score_2);
        Assert.True(pool[1].IsPlaying);
    }

    [Fact]
    public void The_gap_timer_is_shared_and_stands_still_while_the_fight_is_paused()
    {
        using var stage = new Effects_Stage();
        stage.Host.RunFrames(1);
        var audio = stage.Audio;
        audio.time_Set_Audio = 5f;

        audio.Audio_Dash();          // any short sound restarts the shared timer...
        stage.Host.RunFrames(2);     // ...so a block 0.033 s later is dropped
        audio.Audio_Block();
        Assert.Equal(1, audio.simple_Effect_Score_2);

        stage.World.Time.TimeScale = 0f;
        stage.Host.RunFrames(30);    // half a second of pause does not count
        audio.Audio_Block();
        // Had the pause counted, the timer would stand at about 0.53 s and this block would have
        // played.
        Assert.Equal(1, audio.simple_Effect_Score_2);

        stage.World.Time.TimeScale = 1f;
        stage.Host.RunFrames(2);     // 0.067 s of play in all: now it is long enough
        audio.Audio_Block();
        Assert.Equal(2, audio.simple_Effect_Score_2);
        Assert.True(audio.simple_Effect_AudioSound_2[1].IsPlaying);
        Assert.Equal("Fight_Block", audio.simple_Effect_AudioSound_2[1].Clip!.Name);
    }

    [Fact]
    public void One_more_sound_than_the_pool_holds_cuts_off_the_first()
    {
        using var stage = new Effects_Stage();
        stage.Host.RunFrames(1);
        var audio = stage.Audio;
        var pool = audio.simple_Effect_AudioSound_2;
        // The punch marks slot 0 and the dashes fill the rest. Neither has a gap, so all of them
        // can start within one frame.
        audio.Audio_Attack_punch_1();
        for (var i = 1; i < pool.Length; i++) audio.Audio_Dash();
        Assert.Equal(0, audio.simple_Effect_Score_2);
        Assert.All(pool, s => Assert.True(s.IsPlaying));
        Assert.Equal("Fight_Punch_1", pool[0].Clip!.Name);

        audio.Audio_Sword();
        Assert.Equal(1, audio.simple_Effect_Score_2);
        Assert.Equal("Fight_Sword", pool[0].Clip!.Name);
        // No frame has run since the punch, so its own Play is still listed ahead of the sword's
        // Stop and Play.
        Assert.Equal(new[] { AudioCommandKind.Play, AudioCommandKind.Stop, AudioCommandKind.Play }, stage.Commands(pool[0])); // restarted with the new clip
    }

    [Theory]
    [InlineData("Audio_Shaiyan_Up", 0, "Fight_Aura_Up")]
    [InlineData("Audio_Player_Boss_Deaths", 1, "Fight_Death")]
    [InlineData("Audio_Skill_Kameko", 2, "Fight_Charged_Beam")]
    [InlineData("Audio_Skill_Begin_Actives", 3, "Fight_Skill_Start")]
    [InlineData("Audio_Super_Fire_Skill", 4, "Fight_Super_Fire")]
    [InlineData("Audio_Tuluc", 5, "Fight_Whirlwind")]
    [InlineData("Audio_Lighning_Effect", 6, "Fight_Lightning_Storm")]
    public void A_big_sound_plays_on_its_own_source_and_restarts_when_asked_again(string operation, int index, string clip)
    {
        using var stage = new Effects_Stage();
        stage.Host.RunFrames(1);
        var source = stage.Audio.spect_Skill_Effect_AudioSources[index];
        Play(stage.Audio, operation);
        Assert.True(source.IsPlaying);
        Assert.Equal(clip, source.Clip!.Name);
        stage.Host.RunFrames(3);
        Assert.True(source.IsPlaying);
        Play(stage.Audio, operation);
        // The first Play is no longer listed, because frames have run since it was made.
        Assert.Equal(new[] { AudioCommandKind.Stop, AudioCommandKind.Play }, stage.Commands(source)); // from the top again
        Assert.Equal(0, stage.Audio.simple_Effect_Score_2); // the short-sound pool is left alone
        foreach (var other in stage.Audio.spect_Skill_Effect_AudioSources)
            if (other != source) Assert.False(other.IsPlaying);
    }

    [Theory]
    [InlineData("Audio_Ui_PlayGame", "Jingle_Fight_Start")]
    [InlineData("Audio_Ui_LostGame", "Jingle_Fight_Lost")]
    [InlineData("Audio_Ui_WinGame", "Jingle_Fight_Won")]
    public void Each_jingle_plays_on_the_jingle_source(string operation, string clip)
    {
        using var stage = new Effects_Stage();
        stage.Host.RunFrames(1);
        // Leaves the source busy, so the lost and won rows show that a new jingle replaces the one
        // playing.
        stage.Audio.Audio_Ui_PlayGame();
        Play(stage.Audio, operation);
        var source = stage.Audio.ui_AudioSources!;
        Assert.True(source.IsPlaying);
        Assert.Equal(clip, source.Clip!.Name);
    }

    [Fact]
    public void Missing_clips_or_sources_are_reported_and_skipped()
    {
        using var stage = new Effects_Stage();
        stage.Host.RunFrames(1);
        var audio = stage.Audio;
        // Two slots make index 3, the clip Audio_Block asks for, fall past the end. The two empty
        // arrays have no valid index at all.
        audio.simple_Effect_Clip_1 = new AudioClip[2];
        audio.spect_Skill_Effect_AudioSources = Array.Empty<AudioSource>();
        audio.ui_Clip = Array.Empty<AudioClip>();
        // Rules out the block's 0.05 s gap, so the pool index can only stay at 0 because the clip
        // is missing.
        audio.time_Set_Audio = 5f;

        audio.Audio_Block();
        audio.Audio_Tuluc();
        audio.Audio_Ui_WinGame();

        Assert.Equal(0, audio.simple_Effect_Score_2);
        // The number in each message is the index asked for: 5 is Audio_Tuluc's source, as in the
        // table of big sounds.
        Assert.True(stage.Host.Log.Contains("no clip 3"));
        Assert.True(stage.Host.Log.Contains("no special source 5"));
        Assert.True(stage.Host.Log.Contains("no jingle 2"));
    }

    [Fact]
    public void Every_fight_sound_is_made_and_can_be_heard()
    {
        using var stage = new Effects_Stage();
        foreach (var name in AuraClash.Content.FightSounds.All)
        {
            var clip = stage.World.Assets.Sound(name);
            Assert.NotNull(clip);
            // The win and the loss are stings of the soundtrack, a few seconds long; the rest are short effects.
            Assert.InRange(clip!.Length, 0.15f, AuraClash.Content.FightSounds.Jingles.Contains(name) ? 5f : 2.5f);
            // The loudest sample in either direction. A peak under 0.3 counts as too faint to
            // hear, and one over 1 would pass full scale.
            var peak = 0f;
            foreach (var s in clip.Samples) peak = MathF.Max(peak, MathF.Abs(s));
            Assert.InRange(peak, 0.3f, 1f);
        }
    }
}

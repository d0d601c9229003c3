/*
 * Proves that sound clips are built lazily, in a whole fight and on a single clip. The fight test
 * queues sounds without making them and then reads one; the clip test counts calls to its maker.
 */
using AuraClash.Content;
using AuraClash.Engine;
using AuraClash.Tests.Fighters;

namespace AuraClash.Tests.Sound;

/// <summary>Sounds are synthesised when something first reads them, not when a scene that holds them opens.</summary>
public class MadeOnFirstUseTests
{
    [Fact]
    public void A_fight_plays_headless_without_making_a_sound_and_a_read_makes_it_once()
    {
        using var fight = Fighters_Stage.Versus(autoplay: true);
        fight.Host.RunFrames(600);
        Assert.True(fight.World.Audio.CommandsQueued > 0); // the fight did ask for its sounds

        var assets = fight.World.Assets;
        // This has to come before the read below, which makes the punch clip.
        foreach (var name in FightSounds.All) Assert.False(assets.Sound(name)!.IsMade, name);

        var punch = assets.Sound(FightSounds.Close_Combat[0])!;
        var samples = punch.Samples;
        Assert.True(punch.IsMade);
        Assert.NotEmpty(samples);
        Assert.Same(samples, punch.Samples);
        Assert.Equal(samples.Length / (float)AudioClip.DefaultSampleRate, punch.Length);
    }

    [Fact]
    public void A_clip_made_on_first_use_calls_its_maker_once_and_takes_its_rate()
    {
        var makes = 0;
        var clip = AudioClip.MadeOnFirstUse("tone", () => { makes++; return new AudioClip("tone", new float[22050], 22050); });
        Assert.Equal(0, makes);
        // Reading the length triggers the maker: 22050 samples at 22050 per second last 1 second.
        // The rate read afterwards must not run it again.
        Assert.Equal(1f, clip.Length);
        Assert.Equal(22050, clip.SampleRate);
        Assert.Equal(1, makes);
    }
}

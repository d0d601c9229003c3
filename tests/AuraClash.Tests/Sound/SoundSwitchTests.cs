/*
 * Presses the title scene's music and sound switches and checks the mixer volumes, the stored
 * values and the pictures that follow. Title builds the host, can store a music value first, and
 * hands back both switches once the scene has run two frames. After a press the tests run frames
 * before they read the volumes.
 */
using AuraClash.Content;
using AuraClash.Engine;
using AuraClash.Scripts;

namespace AuraClash.Tests.Sound;

/// <summary>
/// A stored 0 means on and 1 means muted; a press swaps the two, while a value such as 2 stays as
/// it is.
/// </summary>
public class SoundSwitchTests
{
    /// <summary>
    /// The host is returned undisposed, so each caller has to dispose it.
    /// </summary>
    static (HeadlessHost host, Music_Control music, Sound_Control sound) Title(int? storedMusic = null)
    {
        var host = new HeadlessHost(registerContent: GameContent.Register);
        // Stored before the scene opens, so the switch finds it on starting; with null the key
        // stays absent, as on a fresh install.
        if (storedMusic is { } m) host.World.Store.SetInt("MUTE_MUSIC", m);
        host.Open(GameScenes.Title);
        host.RunFrames(2);
        var music = host.World.Objects.FindByName("Music Switch")!.GetComponent<Music_Control>()!;
        var sound = host.World.Objects.FindByName("Sound Switch")!.GetComponent<Sound_Control>()!;
        return (host, music, sound);
    }

    [Fact]
    public void A_fresh_install_has_both_on_and_stores_nothing_until_pressed()
    {
        var (host, music, sound) = Title();
        using var _ = host;
        Assert.Equal(0, music.isMute);
        Assert.Equal(1f, host.World.Audio.MusicVolume);
        Assert.Same(music.spriteNomar, music.musicImage!.Picture);
        // A missing key counts as on, and merely opening the title must not write it.
        Assert.False(host.World.Store.HasKey("MUTE_MUSIC"));
        Assert.False(host.World.Store.HasKey("SOUND_MUSIC"));
    }

    [Fact]
    public void Each_switch_moves_only_its_own_group_and_two_presses_come_back()
    {
        var (host, music, sound) = Title();
        using var _ = host;
        music.OnMusic();
        host.RunFrames(2);
        Assert.Equal(0f, host.World.Audio.MusicVolume);
        Assert.Equal(1f, host.World.Audio.EffectsVolume);
        Assert.Equal(1, host.World.Store.GetInt("MUTE_MUSIC"));
        Assert.Same(music.spriteMute, music.musicImage!.Picture);
        Assert.False(host.World.Store.IsDirty); // flushed

        sound.OnMusic();
        host.RunFrames(2);
        Assert.Equal(0f, host.World.Audio.EffectsVolume);
        Assert.Equal(1, host.World.Store.GetInt("SOUND_MUSIC"));

        // Effects are still muted at this point, so bringing the music back also shows that it
        // leaves the other group at 0.
        music.OnMusic();
        host.RunFrames(2);
        Assert.Equal(1f, host.World.Audio.MusicVolume);
        Assert.Equal(0f, host.World.Audio.EffectsVolume);
        Assert.Equal(0, host.World.Store.GetInt("MUTE_MUSIC"));
    }

    [Fact]
    public void A_stored_switch_applies_at_start_and_an_odd_value_leaves_it_inert()
    {
        var (off, music, _) = Title(storedMusic: 1);
        using (off)
        {
            off.RunFrames(2);
            Assert.Equal(0f, off.World.Audio.MusicVolume);
            Assert.Same(music.spriteMute, music.musicImage!.Picture);
        }

        var (odd, inert, _) = Title(storedMusic: 2);
        using (odd)
        {
            // The picture is remembered rather than named, since the point is only that the press
            // does not change it.
            var picture = inert.musicImage!.Picture;
            inert.OnMusic();
            odd.RunFrames(2);
            Assert.Equal(2, inert.isMute);
            Assert.Equal(2, odd.World.Store.GetInt("MUTE_MUSIC"));
            Assert.Equal(1f, odd.World.Audio.MusicVolume);
            Assert.Same(picture, inert.musicImage.Picture);
        }
    }

    [Fact]
    public void The_music_loops_in_the_music_group()
    {
        var (host, _, _) = Title();
        using var _1 = host;
        var music = host.World.Objects.FindByName("Music")!.GetComponent<AudioSource>()!;
        Assert.True(music.Loop);
        // Being in this group is what puts the source under the music volume that the music switch
        // moves.
        Assert.Equal(MixerGroup.Music, music.Group);
        Assert.True(music.IsPlaying);
        Assert.True(music.Clip!.Length > 4f);
    }
}

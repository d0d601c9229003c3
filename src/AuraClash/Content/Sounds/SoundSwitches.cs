/*
 * Builds a scene's looping music source and the two round buttons that switch music and sound
 * effects. Each button comes from Round as a disc with an empty icon; Build then attaches a
 * control component, hands it both pictures and the icon, and adds its handler to the button's
 * clicks.
 */
using System.Numerics;
using AuraClash.Engine;
using AuraClash.Scripts;

namespace AuraClash.Content;

/// <summary>A scene's music, and the two round switches that turn the music and the sound effects on and off.</summary>
public static class SoundSwitches
{

    /// <summary>An object that plays <paramref name="clip"/> (its theme <paramref name="take"/>) in a loop in the music group from the start of the scene.</summary>
    public static AudioSource Music(World world, string clip, int take = 0)
    {
        // Every call creates a new Music object without looking for an existing one, so call it
        // once per scene.
        var source = world.CreateObject("Music").AddComponent<AudioSource>();
        source.Clip = world.Assets.Sound(clip);
        source.Group = MixerGroup.Music;
        source.Loop = true;
        source.Volume = 0.5f;
        source.PlayOnAwake = true;
        source.Take = take;
        return source;
    }

    public static void Build(World world, Transform parent, Vector2 musicAt, Vector2 soundAt, float size = 56f)
    {
        var music = Round(world, parent, "Music Switch", musicAt, size, out var musicIcon);
        var musicSwitch = music.GameObject.AddComponent<Music_Control>();
        musicSwitch.spriteNomar = Note(false);
        musicSwitch.spriteMute = Note(true);
        musicSwitch.musicImage = musicIcon;
        // The icon starts on the unmuted picture; no saved mute state is read here.
        musicIcon.Picture = musicSwitch.spriteNomar;
        music.OnClick.Add(musicSwitch.OnMusic);

        var sound = Round(world, parent, "Sound Switch", soundAt, size, out var soundIcon);
        var soundSwitch = sound.GameObject.AddComponent<Sound_Control>();
        soundSwitch.spriteNomar = Speaker(false);
        soundSwitch.spriteMute = Speaker(true);
        soundSwitch.Sound_Image = soundIcon;
        soundIcon.Picture = soundSwitch.spriteNomar;
        // The handler here is Sound_Control's own OnMusic, not the Music_Control method of the
        // same name.
        sound.OnClick.Add(soundSwitch.OnMusic);
    }

    /// <summary>
    /// A radius of half the size makes UiFactory.Panel choose the disc: at size 56 the radius 28 is
    /// not below 27.5. The icon, 39.2 wide, gets its picture from the caller.
    /// </summary>
    static Button Round(World world, Transform parent, string name, Vector2 centre, float size, out Image icon)
    {
        var disc = UiFactory.Panel(world, parent, name, centre, new Vector2(size, size), new Color4(0.1f, 0.08f, 0.18f, 0.75f), size / 2f);
        var button = disc.GameObject.AddComponent<Button>();
        icon = UiFactory.Node(world, disc.Transform, name + " Icon", centre, new Vector2(size * 0.7f, size * 0.7f)).AddComponent<Image>();
        return button;
    }

    static VectorArt Note(bool off) => UiKit.Icon(off ? "music_off" : "music_on", off ? "icon_music_off" : "icon_music_on");

    static VectorArt Speaker(bool off) => UiKit.Icon(off ? "sound_off" : "sound_on", off ? "icon_sound_off" : "icon_sound_on");
}

using AuraClash.Engine;

namespace AuraClash.Scripts;

/// <summary>The music switch: on or off, remembered in the profile ("MUTE_MUSIC": 0 on, 1 off).</summary>
public sealed class Music_Control : Component
{
    public string nomar = Mix_Switch.Music_On;
    public string Mute = Mix_Switch.Music_Off;
    public int isMute;
    public VectorArt? spriteNomar;
    public VectorArt? spriteMute;
    public Image? musicImage;

    const string Key = "MUTE_MUSIC";

    protected override void Start()
    {
        isMute = World.Store.GetInt(Key);
        Mix_Switch.Show(World, isMute, nomar, Mute, musicImage, spriteNomar, spriteMute);
    }

    /// <summary>The toggle button.</summary>
    public void OnMusic()
    {
        if (!Mix_Switch.Toggle(World, ref isMute, nomar, Mute, musicImage, spriteNomar, spriteMute)) return;
        World.Store.SetInt(Key, isMute);
        World.Store.Save();
    }
}

/// <summary>The sound-effects switch: on or off, remembered in the profile ("SOUND_MUSIC": 0 on, 1 off).</summary>
public sealed class Sound_Control : Component
{
    public string nomar_Sound = Mix_Switch.Sound_On;
    public string Mute_Sound = Mix_Switch.Sound_Off;
    public int isMute_Sound;
    public VectorArt? spriteNomar;
    public VectorArt? spriteMute;
    public Image? Sound_Image;

    const string Key = "SOUND_MUSIC";

    protected override void Start()
    {
        isMute_Sound = World.Store.GetInt(Key);
        Mix_Switch.Show(World, isMute_Sound, nomar_Sound, Mute_Sound, Sound_Image, spriteNomar, spriteMute);
    }

    public void OnMusic()
    {
        if (!Mix_Switch.Toggle(World, ref isMute_Sound, nomar_Sound, Mute_Sound, Sound_Image, spriteNomar, spriteMute)) return;
        World.Store.SetInt(Key, isMute_Sound);
        World.Store.Save();
    }
}

/// <summary>What both switches do: a state of 0 (on) or 1 (off) picks a mix snapshot and an icon; any other value leaves the switch inert.</summary>
public static class Mix_Switch
{
    public const string Music_On = "Music_On", Music_Off = "Music_Off", Sound_On = "Sound_On", Sound_Off = "Sound_Off";
    const float Transition = 0.01f;

    public static void Show(World world, int state, string on, string off, Image? image, VectorArt? onIcon, VectorArt? offIcon)
    {
        if (state != 0 && state != 1) return;
        world.Audio.TransitionTo(state == 0 ? on : off, Transition);
        if (image != null) image.Picture = state == 0 ? onIcon : offIcon;
    }

    /// <summary>Flips the state; false (nothing changed) for a state other than 0 or 1.</summary>
    public static bool Toggle(World world, ref int state, string on, string off, Image? image, VectorArt? onIcon, VectorArt? offIcon)
    {
        if (state != 0 && state != 1) return false;
        state = 1 - state;
        Show(world, state, on, off, image, onIcon, offIcon);
        return true;
    }
}

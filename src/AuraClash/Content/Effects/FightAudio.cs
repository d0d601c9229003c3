using AuraClash.Engine;
using AuraClash.Scripts;

namespace AuraClash.Content;

/// <summary>The fight's sound-effect player: its object, its clips and its sources, ready for the "Play" scene.</summary>
public static class FightAudio
{
    public const string Tag = "Audio_Effect_Controller";
    /// <summary>Short sounds overlap on this many sources before the oldest is cut off.</summary>
    public const int Pool_Size = 8;

    public static GameObject Build(World world)
    {
        using var _ = world.Building();
        var go = world.CreateObject("Audio_Effect_Controller");
        go.Tag = Tag;
        var player = go.AddComponent<P_B_Audio_Controller>();

        player.simple_Effect_Clip_1 = Clips(world, FightSounds.Close_Combat);
        player.simple_Effect_Clip_2 = Clips(world, FightSounds.Skill_And_Impact);
        player.ui_Clip = Clips(world, FightSounds.Jingles);

        player.simple_Effect_AudioSound_2 = new AudioSource[Pool_Size];
        for (var i = 0; i < Pool_Size; i++) player.simple_Effect_AudioSound_2[i] = Source(go);

        // Each big sound owns a source with its clip set, so asking again restarts it from the top.
        player.spect_Skill_Effect_AudioSources = new AudioSource[FightSounds.Special.Length];
        for (var i = 0; i < FightSounds.Special.Length; i++)
        {
            var source = Source(go);
            source.Clip = world.Assets.Sound(FightSounds.Special[i]);
            source.Volume = 0.9f;
            player.spect_Skill_Effect_AudioSources[i] = source;
        }

        player.ui_AudioSources = Source(go);
        return go;
    }

    static AudioClip[] Clips(World world, string[] names)
    {
        var clips = new AudioClip[names.Length];
        for (var i = 0; i < names.Length; i++) clips[i] = world.Assets.Sound(names[i])!;
        return clips;
    }

    static AudioSource Source(GameObject go)
    {
        var source = go.AddComponent<AudioSource>();
        source.Group = MixerGroup.Effects;
        return source;
    }
}

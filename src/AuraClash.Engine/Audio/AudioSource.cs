namespace AuraClash.Engine;

public enum MixerGroup { Music, Effects }

/// <summary>Plays a clip through one of the two mix groups. The host does the actual output.</summary>
public sealed class AudioSource : Component
{
    public AudioClip? Clip;
    public float Volume = 1f;
    public bool Loop;
    public bool Mute;
    public bool PlayOnAwake;
    public MixerGroup Group = MixerGroup.Effects;
    /// <summary>For a streamed clip, which of its themes plays; changed while it plays, the host cross-fades to the new one.</summary>
    public int Take;

    internal double StartedAt = -1;
    internal bool Playing;

    /// <summary>True from Play until the clip ends (or Stop); a looping clip plays until stopped.</summary>
    public bool IsPlaying
    {
        get
        {
            if (!Playing || Clip == null) return false;
            if (Loop) return true;
            return World.Time.UnscaledTime - StartedAt < Clip.Length;
        }
    }

    protected internal override void Awake() { if (PlayOnAwake) Play(); }
    protected internal override void OnDisable() { if (Playing) Stop(); }

    public void Play()
    {
        if (Clip == null) return;
        if (Playing) World.Audio.Enqueue(new AudioCommand(AudioCommandKind.Stop, this, Clip, 0f));
        Playing = true;
        StartedAt = World.Time.UnscaledTime;
        World.Audio.Enqueue(new AudioCommand(AudioCommandKind.Play, this, Clip, Volume));
    }

    /// <summary>Plays a clip over whatever this source is playing.</summary>
    public void PlayOneShot(AudioClip? clip, float volumeScale = 1f)
    {
        if (clip == null) return;
        World.Audio.Enqueue(new AudioCommand(AudioCommandKind.OneShot, this, clip, Volume * volumeScale));
    }

    public void Stop()
    {
        if (!Playing) return;
        Playing = false;
        if (Clip != null) World.Audio.Enqueue(new AudioCommand(AudioCommandKind.Stop, this, Clip, 0f));
    }
}

using AuraClash.Engine;
using Raylib_cs;
using Wave = Raylib_cs.Wave;

namespace AuraClash.Desktop;

/// <summary>
/// Plays what the game's sources asked for through the sound device. Each clip becomes a Raylib
/// sound the first time it plays; overlapping plays of a clip use a few aliases of it (they share
/// the samples). Without a device, or with --mute, the game runs silent and the queue is just emptied.
/// </summary>
sealed unsafe class AudioOut : IDisposable
{
    /// <summary>How many copies of one clip may sound at once; a further play restarts the oldest.</summary>
    const int VoicesPerClip = 6;

    readonly bool _enabled;
    readonly GameLog _log;
    readonly List<AudioCommand> _commands = new(64);
    readonly List<Voice> _sounding = new(32);
    readonly List<ClipVoices> _clips = new();
    long _playCount;
    /// <summary>Marks a clip that cannot be played, so it is reported once and not tried again.</summary>
    static readonly object Unplayable = new();

    AudioOut(GameLog log, bool enabled)
    {
        _log = log;
        _enabled = enabled;
    }

    public static AudioOut Open(GameLog log, bool mute)
    {
        if (mute)
        {
            log.Info("Sound is off (--mute)");
            return new AudioOut(log, false);
        }
        using (NativeNoise.Hush()) Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            log.Warn("No sound device: the game runs silent");
            return new AudioOut(log, false);
        }
        return new AudioOut(log, true);
    }

    public void Update(AudioSystem audio)
    {
        if (!_enabled)
        {
            audio.DiscardPending();
            return;
        }
        _commands.Clear();
        audio.Drain(_commands);
        for (var i = 0; i < _commands.Count; i++)
        {
            var command = _commands[i];
            switch (command.Kind)
            {
                case AudioCommandKind.Play:
                    StopMain(command.Source);
                    Start(command, main: true, audio);
                    break;
                case AudioCommandKind.OneShot:
                    Start(command, main: false, audio);
                    break;
                case AudioCommandKind.Stop:
                    StopMain(command.Source);
                    break;
            }
        }
        _commands.Clear();
        KeepUp(audio);
    }

    void Start(in AudioCommand command, bool main, AudioSystem audio)
    {
        var voices = VoicesOf(command.Clip);
        if (voices == null) return;
        var voice = voices.Free(++_playCount);
        if (voice.Busy) _sounding.Remove(voice);
        voice.Busy = true;
        voice.Owner = command.Source;
        voice.Main = main;
        voice.Loop = main && command.Source.Loop;
        voice.Volume = command.Volume;
        voice.Group = command.Source.Group;
        Raylib.SetSoundVolume(voice.Sound, VolumeOf(voice, audio));
        Raylib.PlaySound(voice.Sound);
        _sounding.Add(voice);
    }

    void StopMain(AudioSource source)
    {
        for (var i = _sounding.Count - 1; i >= 0; i--)
        {
            var voice = _sounding[i];
            if (voice.Owner != source || !voice.Main) continue;
            Raylib.StopSound(voice.Sound);
            Release(i);
        }
    }

    /// <summary>Follows the mix every frame (music fades with its group), restarts loops and lets finished sounds go.</summary>
    void KeepUp(AudioSystem audio)
    {
        for (var i = _sounding.Count - 1; i >= 0; i--)
        {
            var voice = _sounding[i];
            if (!Raylib.IsSoundPlaying(voice.Sound))
            {
                if (voice.Loop && voice.Owner is { IsPlaying: true })
                {
                    Raylib.PlaySound(voice.Sound);
                }
                else
                {
                    Release(i);
                    continue;
                }
            }
            Raylib.SetSoundVolume(voice.Sound, VolumeOf(voice, audio));
        }
    }

    static float VolumeOf(Voice voice, AudioSystem audio)
    {
        var owner = voice.Owner;
        if (owner == null || owner.Mute) return 0f;
        // A looping source follows its own volume too, so a script can fade the music.
        var volume = voice.Loop ? owner.Volume : voice.Volume;
        return Math.Clamp(volume * audio.GroupVolume(voice.Group), 0f, 1f);
    }

    void Release(int index)
    {
        var voice = _sounding[index];
        voice.Busy = false;
        voice.Owner = null;
        _sounding.RemoveAt(index);
    }

    ClipVoices? VoicesOf(AudioClip clip)
    {
        if (clip.HostHandle is ClipVoices known) return known;
        if (clip.HostHandle == Unplayable) return null;
        if (clip.Samples.Length == 0 || clip.SampleRate <= 0)
        {
            _log.Warn($"Sound \"{clip.Name}\" has no samples; it is not played");
            clip.HostHandle = Unplayable;
            return null;
        }
        Sound sound;
        fixed (float* samples = clip.Samples)
        {
            // Raylib copies the samples into the device's own format here.
            var wave = new Wave
            {
                SampleCount = (uint)clip.Samples.Length, // frames; one sample each in mono
                SampleRate = (uint)clip.SampleRate,
                SampleSize = 32,
                Channels = 1,
                Data = samples,
            };
            sound = Raylib.LoadSoundFromWave(wave);
        }
        if (!Raylib.IsSoundValid(sound))
        {
            _log.Warn($"Sound \"{clip.Name}\" could not be loaded by the sound device");
            clip.HostHandle = Unplayable;
            return null;
        }
        var voices = new ClipVoices(sound);
        clip.HostHandle = voices;
        _clips.Add(voices);
        return voices;
    }

    public void Dispose()
    {
        if (!_enabled) return;
        for (var i = 0; i < _clips.Count; i++) _clips[i].Unload();
        _clips.Clear();
        _sounding.Clear();
        Raylib.CloseAudioDevice();
    }

    sealed class Voice
    {
        public Sound Sound;
        public bool IsAlias;
        public bool Busy;
        public long StartedAt;
        public AudioSource? Owner;
        public bool Main;
        public bool Loop;
        public float Volume;
        public MixerGroup Group;
    }

    /// <summary>The loaded sound of one clip and its aliases.</summary>
    sealed class ClipVoices
    {
        readonly List<Voice> _voices = new(VoicesPerClip);

        public ClipVoices(Sound sound) => _voices.Add(new Voice { Sound = sound });

        /// <summary>A voice that is not sounding, a new alias while there is room, else the one that started first.</summary>
        public Voice Free(long now)
        {
            Voice oldest = _voices[0];
            for (var i = 0; i < _voices.Count; i++)
            {
                var v = _voices[i];
                if (!v.Busy || !Raylib.IsSoundPlaying(v.Sound)) return Stamp(v, now);
                if (v.StartedAt < oldest.StartedAt) oldest = v;
            }
            if (_voices.Count < VoicesPerClip)
            {
                var alias = new Voice { Sound = Raylib.LoadSoundAlias(_voices[0].Sound), IsAlias = true };
                _voices.Add(alias);
                return Stamp(alias, now);
            }
            Raylib.StopSound(oldest.Sound);
            return Stamp(oldest, now);
        }

        static Voice Stamp(Voice v, long now)
        {
            v.StartedAt = now;
            return v;
        }

        public void Unload()
        {
            for (var i = _voices.Count - 1; i >= 0; i--)
            {
                if (_voices[i].IsAlias) Raylib.UnloadSoundAlias(_voices[i].Sound);
                else Raylib.UnloadSound(_voices[i].Sound);
            }
            _voices.Clear();
        }
    }
}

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
    /// <summary>Which take of a sound plays, and its pitch: the sound's own random numbers, never the game's.</summary>
    readonly VariantPicker _takes = new();
    long _playCount;
    /// <summary>Marks a clip that cannot be played, so it is reported once and not tried again.</summary>
    static readonly object Unplayable = new();

    readonly MusicOut? _music;

    AudioOut(GameLog log, bool enabled)
    {
        _log = log;
        _enabled = enabled;
        if (enabled) _music = new MusicOut();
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
                    if (command.Clip.IsStreamed) _music!.Play(command.Source, command.Clip, command.Source.Take);
                    else Start(command, main: true, audio);
                    break;
                case AudioCommandKind.OneShot:
                    Start(command, main: false, audio);
                    break;
                case AudioCommandKind.Stop:
                    StopMain(command.Source);
                    if (command.Clip.IsStreamed) _music!.FadeOut(command.Source);
                    break;
            }
        }
        _commands.Clear();
        KeepUp(audio);
        _music!.Update(audio);
    }

    void Start(in AudioCommand command, bool main, AudioSystem audio)
    {
        if (command.Clip.IsStreamed) return; // a theme streams through its own source's Play, never as a one-shot
        var voices = VoicesOf(command.Clip);
        if (voices == null) return;
        var take = _takes.Next(command.Clip);
        var voice = voices.Free(take, ++_playCount);
        if (voice.Busy) _sounding.Remove(voice);
        voice.Busy = true;
        voice.Owner = command.Source;
        voice.Main = main;
        voice.Loop = main && command.Source.Loop;
        voice.Volume = command.Volume;
        voice.Group = command.Source.Group;
        Raylib.SetSoundVolume(voice.Sound, VolumeOf(voice, audio));
        Raylib.SetSoundPitch(voice.Sound, _takes.Pitch(command.Clip));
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
        var takes = new Sound[clip.VariantCount];
        for (var i = 0; i < takes.Length; i++)
        {
            if (Load(clip.Variant(i), clip.SampleRate) is not { } sound)
            {
                _log.Warn($"Sound \"{clip.Name}\" could not be loaded by the sound device");
                for (var j = 0; j < i; j++) Raylib.UnloadSound(takes[j]);
                clip.HostHandle = Unplayable;
                return null;
            }
            takes[i] = sound;
        }
        var voices = new ClipVoices(takes);
        clip.HostHandle = voices;
        _clips.Add(voices);
        return voices;
    }

    static Sound? Load(float[] samples, int sampleRate)
    {
        Sound sound;
        fixed (float* data = samples)
        {
            // Raylib copies the samples into the device's own format here.
            var wave = new Wave
            {
                SampleCount = (uint)samples.Length, // frames; one sample each in mono
                SampleRate = (uint)sampleRate,
                SampleSize = 32,
                Channels = 1,
                Data = data,
            };
            sound = Raylib.LoadSoundFromWave(wave);
        }
        return Raylib.IsSoundValid(sound) ? sound : null;
    }

    public void Dispose()
    {
        if (!_enabled) return;
        _music?.Dispose();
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

    /// <summary>The loaded sounds of one clip, one per take, and their aliases.</summary>
    sealed class ClipVoices
    {
        readonly List<Voice>[] _takes;

        public ClipVoices(Sound[] takes)
        {
            _takes = new List<Voice>[takes.Length];
            for (var i = 0; i < takes.Length; i++) _takes[i] = new List<Voice>(VoicesPerClip) { new Voice { Sound = takes[i] } };
        }

        /// <summary>A voice of take <paramref name="take"/> that is not sounding, a new alias while there is room, else the one that started first.</summary>
        public Voice Free(int take, long now)
        {
            var voices = _takes[Math.Clamp(take, 0, _takes.Length - 1)];
            Voice oldest = voices[0];
            for (var i = 0; i < voices.Count; i++)
            {
                var v = voices[i];
                if (!v.Busy || !Raylib.IsSoundPlaying(v.Sound)) return Stamp(v, now);
                if (v.StartedAt < oldest.StartedAt) oldest = v;
            }
            if (voices.Count < VoicesPerClip)
            {
                var alias = new Voice { Sound = Raylib.LoadSoundAlias(voices[0].Sound), IsAlias = true };
                voices.Add(alias);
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
            foreach (var voices in _takes)
            {
                for (var i = voices.Count - 1; i >= 0; i--)
                {
                    if (voices[i].IsAlias) Raylib.UnloadSoundAlias(voices[i].Sound);
                    else Raylib.UnloadSound(voices[i].Sound);
                }
                voices.Clear();
            }
        }
    }
}

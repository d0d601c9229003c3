using System.Diagnostics;
using AuraClash.Engine;
using Raylib_cs;

namespace AuraClash.Desktop;

/// <summary>
/// Streams the themes to the sound device. Each playing theme is a Raylib audio stream fed from a
/// <see cref="MusicStream"/>; a worker thread renders a few blocks ahead, so making the music never
/// holds up a frame. A new theme fades in while the one before fades out (a scene change, an arena's
/// theme taking over), and every theme follows the music group's volume, the switches and the duck.
/// </summary>
sealed unsafe class MusicOut : IDisposable
{
    const int Block = 4096;
    const float Fade_Seconds = 1.2f;

    readonly List<Theme> _themes = new(4);
    readonly Lock _gate = new();
    readonly Thread _worker;
    readonly Stopwatch _clock = Stopwatch.StartNew();
    volatile bool _closing;
    double _lastTick;

    public MusicOut()
    {
        Raylib.SetAudioStreamBufferSizeDefault(Block);
        _worker = new Thread(Work) { IsBackground = true, Name = "music", Priority = ThreadPriority.AboveNormal };
        _worker.Start();
    }

    /// <summary>One theme on the device: its stream, the blocks rendered ahead, and where its fade is.</summary>
    sealed class Theme
    {
        public AudioStream Stream;
        public MusicStream Music = null!;
        public AudioSource? Owner;
        public AudioClip Clip = null!;
        public int Take;
        public float Fade, FadeTo = 1f, Volume = 1f;
        public readonly float[][] Ready = { new float[Block], new float[Block], new float[Block], new float[Block] };
        public int Head, Count; // the ring of rendered blocks, filled by the worker
        public bool Started;
    }

    public void Play(AudioSource source, AudioClip clip, int take)
    {
        FadeOut(source);
        var stream = Raylib.LoadAudioStream((uint)clip.SampleRate, 32, 1);
        if (!Raylib.IsAudioStreamValid(stream)) return;
        var theme = new Theme { Stream = stream, Music = clip.OpenStream(take), Owner = source, Clip = clip, Take = take, Volume = source.Volume };
        lock (_gate) _themes.Add(theme);
    }

    /// <summary>The source stopped (or its scene went): its theme fades out instead of stopping dead.</summary>
    public void FadeOut(AudioSource source)
    {
        lock (_gate)
            foreach (var t in _themes)
                if (t.Owner == source) { t.Owner = null; t.FadeTo = 0f; }
    }

    public void Update(AudioSystem audio)
    {
        var now = _clock.Elapsed.TotalSeconds;
        var dt = (float)Math.Min(0.25, now - _lastTick);
        _lastTick = now;
        // A source asked for another of its clip's themes: cross-fade to it.
        for (var i = 0; i < _themes.Count; i++)
        {
            var t = _themes[i];
            if (t.Owner is { } owner && owner.Take != t.Take && owner.IsPlaying) Play(owner, t.Clip, owner.Take);
        }
        lock (_gate)
        {
            for (var i = _themes.Count - 1; i >= 0; i--)
            {
                var t = _themes[i];
                var step = dt / Fade_Seconds;
                t.Fade = t.FadeTo > t.Fade ? MathF.Min(t.FadeTo, t.Fade + step) : MathF.Max(t.FadeTo, t.Fade - step);
                if (t.FadeTo == 0f && t.Fade <= 0f)
                {
                    Raylib.StopAudioStream(t.Stream);
                    Raylib.UnloadAudioStream(t.Stream);
                    _themes.RemoveAt(i);
                    continue;
                }
                if (t.Owner != null) t.Volume = t.Owner.Mute ? 0f : t.Owner.Volume;
                Raylib.SetAudioStreamVolume(t.Stream, Math.Clamp(t.Fade * t.Volume * audio.GroupVolume(MixerGroup.Music), 0f, 1f));
                // The block the worker may be filling is the one after the ready ones, never one of them.
                while (t.Count > 0 && Raylib.IsAudioStreamProcessed(t.Stream))
                {
                    fixed (float* data = t.Ready[t.Head]) Raylib.UpdateAudioStream(t.Stream, data, Block);
                    t.Head = (t.Head + 1) % t.Ready.Length;
                    t.Count--;
                    if (!t.Started)
                    {
                        Raylib.PlayAudioStream(t.Stream);
                        t.Started = true;
                    }
                }
            }
        }
    }

    /// <summary>The worker: keeps every theme's ring of blocks full.</summary>
    void Work()
    {
        while (!_closing)
        {
            Theme? next = null;
            float[]? into = null;
            lock (_gate)
            {
                foreach (var t in _themes)
                {
                    // One slot is left free, so the block being filled is never one the device is given.
                    if (t.Count >= t.Ready.Length - 1) continue;
                    next = t;
                    into = t.Ready[(t.Head + t.Count) % t.Ready.Length];
                    break;
                }
            }
            if (next == null)
            {
                Thread.Sleep(5);
                continue;
            }
            // Rendered outside the lock: a frame never waits for the music to be made.
            next.Music.Render(into);
            lock (_gate)
            {
                next.Count++;
            }
        }
    }

    public void Dispose()
    {
        _closing = true;
        _worker.Join(1000);
        lock (_gate)
        {
            foreach (var t in _themes)
            {
                Raylib.StopAudioStream(t.Stream);
                Raylib.UnloadAudioStream(t.Stream);
            }
            _themes.Clear();
        }
    }
}

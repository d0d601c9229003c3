namespace AuraClash.Engine;

/// <summary>A sound held in memory: mono 32-bit float samples.</summary>
public sealed class AudioClip
{
    public const int DefaultSampleRate = 44100;

    public string Name { get; }
    /// <summary>Set by the host to whatever handle it plays the clip with.</summary>
    public object? HostHandle;

    float[][]? _variants;
    int _sampleRate;
    float _playSpread;
    Func<AudioClip>? _make;

    public AudioClip(string name, float[] samples, int sampleRate = DefaultSampleRate)
        : this(name, new[] { samples }, 0f, sampleRate) { }

    /// <summary>
    /// A sound made in several takes: the host plays one of <paramref name="variants"/> each time, never
    /// the same one twice running, moved in pitch by up to <paramref name="playSpread"/> (a fraction).
    /// </summary>
    public AudioClip(string name, float[][] variants, float playSpread, int sampleRate = DefaultSampleRate)
    {
        if (variants.Length == 0) throw new ArgumentException("a clip needs at least one take", nameof(variants));
        Name = name;
        _variants = variants;
        _playSpread = playSpread;
        _sampleRate = sampleRate;
    }

    AudioClip(string name, Func<AudioClip> make)
    {
        Name = name;
        _make = make;
    }

    /// <summary>
    /// A clip whose samples are made the first time anything reads them. A scene holds every sound it
    /// might play, most of them synthesised; this way it opens without making them, and a run that
    /// plays no sound (headless, muted) never makes any.
    /// </summary>
    public static AudioClip MadeOnFirstUse(string name, Func<AudioClip> make) => new(name, make);

    Func<int, MusicStream>? _open;
    float[]? _passLengths;

    /// <summary>
    /// A clip made as it plays: one or more themes (takes), each opened as a <see cref="MusicStream"/> by
    /// the host. Nothing is synthesised until it plays, and only a block at a time then.
    /// </summary>
    public static AudioClip Streamed(string name, float[] passSeconds, Func<int, MusicStream> open) =>
        new(name, new[] { Array.Empty<float>() }, 0f) { _open = open, _passLengths = passSeconds };

    /// <summary>True for a clip that is made as it plays (a theme): the host reads it through <see cref="OpenStream"/>.</summary>
    public bool IsStreamed { get { Make(); return _open != null; } }

    /// <summary>A new stream of take <paramref name="take"/> of a streamed clip, from its start.</summary>
    public MusicStream OpenStream(int take)
    {
        Make();
        if (_open == null) throw new InvalidOperationException($"{Name} is not a streamed clip");
        return _open(Math.Clamp(take, 0, _passLengths!.Length - 1));
    }

    /// <summary>How many themes a streamed clip has.</summary>
    public int StreamTakes { get { Make(); return _passLengths?.Length ?? 0; } }

    /// <summary>False until the samples of a clip made on first use have been made.</summary>
    public bool IsMade => _make == null;

    /// <summary>The first take; what a clip of one take is.</summary>
    public float[] Samples { get { Make(); return _variants![0]; } }
    public int SampleRate { get { Make(); return _sampleRate; } }
    public int VariantCount { get { Make(); return _variants!.Length; } }
    public float[] Variant(int index) { Make(); return _variants![index]; }
    /// <summary>How far each play may move the pitch, as a fraction (0: never).</summary>
    public float PlaySpread { get { Make(); return _playSpread; } }
    /// <summary>Seconds: of the first take, or of one pass of a streamed clip's first theme.</summary>
    public float Length => IsStreamed ? _passLengths![0] : Samples.Length / (float)SampleRate;

    void Make()
    {
        var make = _make;
        if (make == null) return;
        var made = make();
        _variants = made._variants;
        _sampleRate = made._sampleRate;
        _playSpread = made._playSpread;
        _open = made._open;
        _passLengths = made._passLengths;
        _make = null;
    }
}

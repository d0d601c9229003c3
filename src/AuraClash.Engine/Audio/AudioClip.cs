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

    /// <summary>True for a clip that is made as it plays (a theme): the host reads it through <see cref="OpenStream"/>.</summary>
    public bool IsStreamed => false;

    /// <summary>False until the samples of a clip made on first use have been made.</summary>
    public bool IsMade => _make == null;

    /// <summary>The first take; what a clip of one take is.</summary>
    public float[] Samples { get { Make(); return _variants![0]; } }
    public int SampleRate { get { Make(); return _sampleRate; } }
    public int VariantCount { get { Make(); return _variants!.Length; } }
    public float[] Variant(int index) { Make(); return _variants![index]; }
    /// <summary>How far each play may move the pitch, as a fraction (0: never).</summary>
    public float PlaySpread { get { Make(); return _playSpread; } }
    public float Length => Samples.Length / (float)SampleRate;

    void Make()
    {
        var make = _make;
        if (make == null) return;
        var made = make();
        _variants = made._variants;
        _sampleRate = made.SampleRate;
        _playSpread = made._playSpread;
        _make = null;
    }
}

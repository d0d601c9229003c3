namespace AuraClash.Engine;

/// <summary>A sound held in memory: mono 32-bit float samples.</summary>
public sealed class AudioClip
{
    public const int DefaultSampleRate = 44100;

    public string Name { get; }
    /// <summary>Set by the host to whatever handle it plays the clip with.</summary>
    public object? HostHandle;

    float[]? _samples;
    int _sampleRate;
    Func<AudioClip>? _make;

    public AudioClip(string name, float[] samples, int sampleRate = DefaultSampleRate)
    {
        Name = name;
        _samples = samples;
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

    /// <summary>False until the samples of a clip made on first use have been made.</summary>
    public bool IsMade => _make == null;

    public float[] Samples { get { Make(); return _samples!; } }
    public int SampleRate { get { Make(); return _sampleRate; } }
    public float Length => Samples.Length / (float)SampleRate;

    void Make()
    {
        var make = _make;
        if (make == null) return;
        var made = make();
        _samples = made.Samples;
        _sampleRate = made.SampleRate;
        _make = null;
    }
}

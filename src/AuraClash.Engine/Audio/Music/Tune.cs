namespace AuraClash.Engine;

public enum InstrumentKind { Tone, Kick, Snare, HiHat, Crash, Tom }

/// <summary>
/// A synthesised instrument: two oscillators (the second detuned, for width), an amplitude envelope,
/// a resonant low-pass that opens with each note and closes again, and its level in the mix.
/// Drums are kinds of their own (a kick's falling sine, a snare's noise and tone, hats, a crash, toms).
/// </summary>
public sealed record Instrument(string Name)
{
    public InstrumentKind Kind { get; init; } = InstrumentKind.Tone;
    public Voice Wave { get; init; } = Voice.Saw;
    /// <summary>Cents of the second oscillator over the first; 0 plays one oscillator.</summary>
    public float Detune { get; init; }
    /// <summary>Octaves of the second oscillator over the first (a square an octave up for a brighter lead).</summary>
    public int SecondOctave { get; init; }
    public float Attack { get; init; } = 0.005f;
    public float Decay { get; init; } = 0.3f;
    public float Sustain { get; init; } = 0.6f;
    public float Release { get; init; } = 0.15f;
    public float Cutoff { get; init; } = 3000f;
    /// <summary>Hz the filter opens by at each note's start, falling back over <see cref="Decay"/>.</summary>
    public float CutoffOpen { get; init; }
    public float Resonance { get; init; } = 0.2f;
    public float VibratoHz { get; init; }
    public float VibratoDepth { get; init; }
    public float Level { get; init; } = 0.3f;
    /// <summary>How much of it goes to the room.</summary>
    public float Room { get; init; } = 0.2f;
}

/// <summary>
/// One instrument's line over a section. Written as text, bar by bar ("|" between bars), in steps of a
/// sixteenth. Tones: a scale degree of the tune's key (1..7, ' an octave up, , an octave down, # or b a
/// semitone), for a bass or a chord line a chord tone (R root, 3 third, 5 fifth, 7 seventh, 8 octave,
/// C the whole chord), then ":" and its length in sixteenths; "." is a rest. Drums: one character a
/// step, "x" a hit, "X" an accent, "." nothing. A line shorter than the section repeats.
/// </summary>
public sealed record Part(string Instrument, string Line, int Octave = 0, bool ChordTones = false);

/// <summary>
/// A section: its bars, its chords (one a bar, as scale degrees of the key: "1 6 3 7", a chord may last
/// two bars as "1 1"), its parts, and a drum fill for its last bar.
/// </summary>
public sealed record Section(string Name, string Chords, Part[] Parts)
{
    public Part[] Fill { get; init; } = Array.Empty<Part>();
}

/// <summary>
/// A tune as data: tempo, key (a MIDI note and a scale), instruments, sections and the order they
/// play in. One pass of <see cref="Order"/> is what repeats; a sting is a tune that does not loop.
/// </summary>
public sealed record Tune(string Name)
{
    public float Tempo { get; init; } = 120f;
    public int Tonic { get; init; } = 57;
    public int[] Scale { get; init; } = Scales.Minor;
    public Instrument[] Instruments { get; init; } = Array.Empty<Instrument>();
    public Section[] Sections { get; init; } = Array.Empty<Section>();
    public string[] Order { get; init; } = Array.Empty<string>();
    public bool Loops { get; init; } = true;
    /// <summary>The mix's gain, set so a pass measures at the music's loudness.</summary>
    public float Gain { get; init; } = 1f;
    public float RoomSize { get; init; } = 1.1f;
    public float RoomDecay { get; init; } = 0.75f;
}

public static class Scales
{
    public static readonly int[] Major = { 0, 2, 4, 5, 7, 9, 11 };
    public static readonly int[] Minor = { 0, 2, 3, 5, 7, 8, 10 };
    public static readonly int[] Dorian = { 0, 2, 3, 5, 7, 9, 10 };
    /// <summary>Minor with its raised seventh, for a dominant that pulls home.</summary>
    public static readonly int[] Harmonic = { 0, 2, 3, 5, 7, 8, 11 };
}

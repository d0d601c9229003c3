namespace AuraClash.Engine;

public enum Voice { Sine, Triangle, Saw, Square, Noise, Crackle }

/// <summary>A value that glides from <see cref="From"/> toward <see cref="To"/> with time constant <see cref="Time"/> (seconds); 0 holds <see cref="From"/>.</summary>
public readonly record struct Sweep(float From, float To, float Time = 0f)
{
    public static implicit operator Sweep(float constant) => new(constant, constant);

    public float At(float t) => Time <= 0f ? From : To + (From - To) * MathF.Exp(-t / Time);
}

/// <summary>
/// One layer of a sound: a voice (a waveform, a set of inharmonic partials, noise or crackle) with its
/// pitch envelope, a resonant filter whose cutoff moves, an amplitude envelope (attack, then an
/// exponential fall of 60 dB over <see cref="Decay"/>), saturation and a level. A hit is built from a
/// transient, a body and a tail, each a layer.
/// </summary>
public sealed record SoundLayer
{
    public Voice Voice { get; init; } = Voice.Sine;
    public float Start { get; init; }
    public float Length { get; init; } = 0.2f;
    public float Attack { get; init; } = 0.001f;
    /// <summary>Seconds to fall 60 dB after the attack; 0 holds the level to the end.</summary>
    public float Decay { get; init; } = 0.2f;
    /// <summary>Hz of the voice (for noise: unused).</summary>
    public Sweep Pitch { get; init; } = 440f;
    /// <summary>Ratios of extra partials over the pitch, each quieter than the last (a bell, a clang).</summary>
    public float[]? Partials { get; init; }
    public float VibratoHz { get; init; }
    public float VibratoDepth { get; init; }
    public FilterKind Filter { get; init; } = FilterKind.None;
    public Sweep Cutoff { get; init; } = 8000f;
    public float Resonance { get; init; }
    /// <summary>0 clean; above, the layer is driven into a tanh curve (grit, weight).</summary>
    public float Drive { get; init; }
    public float Level { get; init; } = 1f;
    /// <summary>Crackle only: bursts per second.</summary>
    public float Density { get; init; } = 40f;
}

/// <summary>
/// A sound as data: its layers, the saturation of the whole and a short room, and how many variants
/// to make of it (each a little different in pitch, brightness and length, so a chain of hits never
/// sounds like one sample played again).
/// </summary>
public sealed record SoundRecipe(string Name)
{
    public SoundLayer[] Layers { get; init; } = Array.Empty<SoundLayer>();
    public float Saturation { get; init; }
    public float RoomSize { get; init; } = 0.8f;
    public float RoomDecay { get; init; } = 0.6f;
    public float RoomMix { get; init; }
    /// <summary>Seconds of room tail after the last layer.</summary>
    public float Tail { get; init; } = 0.08f;
    public int Variants { get; init; } = 1;
    /// <summary>How far apart the variants are in pitch, as a fraction (0.06: from 6 % under to 6 % over).</summary>
    public float VariantSpread { get; init; } = 0.05f;
    /// <summary>How far, as a fraction, each play may move the pitch of its variant (the host draws it).</summary>
    public float PlaySpread { get; init; }
}

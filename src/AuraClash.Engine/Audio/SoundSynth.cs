namespace AuraClash.Engine;

public enum Wave { Sine, Square, Triangle, Saw }

/// <summary>
/// Makes the game's sounds from scratch: tones with pitch sweeps and envelopes, filtered noise
/// bursts, mixed into one mono buffer. Deterministic: the same recipe gives the same samples.
/// </summary>
public static class SoundSynth
{
    const int Rate = AudioClip.DefaultSampleRate;

    public static float[] Buffer(float seconds) => new float[Math.Max(1, (int)(seconds * Rate))];

    /// <summary>Adds a tone gliding from one pitch to another, with a linear attack and an exponential-ish release.</summary>
    public static void AddTone(float[] buffer, float start, float duration, float fromHz, float toHz, Wave wave,
        float volume, float attack = 0.005f, float release = 0.05f, float vibratoHz = 0f, float vibratoDepth = 0f)
    {
        var first = (int)(start * Rate);
        var count = (int)(duration * Rate);
        var phase = 0.0;
        for (var i = 0; i < count && first + i < buffer.Length; i++)
        {
            var t = i / (float)Rate;
            var k = count <= 1 ? 0f : i / (float)(count - 1);
            var hz = fromHz * MathF.Pow(toHz / fromHz, k);
            if (vibratoHz > 0f) hz *= 1f + vibratoDepth * MathF.Sin(2f * MathF.PI * vibratoHz * t);
            phase += hz / Rate;
            var p = (float)(phase - Math.Floor(phase));
            var s = wave switch
            {
                Wave.Sine => MathF.Sin(2f * MathF.PI * p),
                Wave.Square => p < 0.5f ? 0.6f : -0.6f,
                Wave.Triangle => 4f * MathF.Abs(p - 0.5f) - 1f,
                _ => 2f * p - 1f,
            };
            buffer[first + i] += s * volume * Envelope(t, duration, attack, release);
        }
    }

    /// <summary>Adds noise through a one-pole low-pass (<paramref name="brightness"/> 0 dull .. 1 bright).</summary>
    public static void AddNoise(float[] buffer, float start, float duration, float volume, float brightness,
        float attack = 0.002f, float release = 0.08f, int seed = 1)
    {
        var first = (int)(start * Rate);
        var count = (int)(duration * Rate);
        var state = (uint)(seed * 2654435761u + 1u);
        var low = 0f;
        var a = Math.Clamp(brightness, 0.01f, 1f);
        for (var i = 0; i < count && first + i < buffer.Length; i++)
        {
            state ^= state << 13; state ^= state >> 17; state ^= state << 5;
            var white = (state / (float)uint.MaxValue) * 2f - 1f;
            low += a * (white - low);
            var t = i / (float)Rate;
            buffer[first + i] += low * volume * Envelope(t, duration, attack, release);
        }
    }

    static float Envelope(float t, float duration, float attack, float release)
    {
        var up = attack <= 0f ? 1f : MathF.Min(1f, t / attack);
        var left = duration - t;
        var down = release <= 0f ? 1f : MathF.Min(1f, MathF.Max(0f, left / release));
        return up * down * down;
    }

    /// <summary>Scales the buffer so its loudest sample is <paramref name="peak"/>, and soft-clips the rest.</summary>
    public static float[] Finish(float[] buffer, float peak = 0.9f)
    {
        var max = 0f;
        foreach (var s in buffer) max = MathF.Max(max, MathF.Abs(s));
        if (max <= 0f) return buffer;
        var gain = peak / max;
        for (var i = 0; i < buffer.Length; i++) buffer[i] = MathF.Tanh(buffer[i] * gain * 1.2f) / MathF.Tanh(1.2f);
        return buffer;
    }

    /// <summary>Equal-tempered pitch of a note counted in semitones from A4 (440 Hz).</summary>
    public static float Note(int semitonesFromA4) => 440f * MathF.Pow(2f, semitonesFromA4 / 12f);
}

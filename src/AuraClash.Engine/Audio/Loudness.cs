namespace AuraClash.Engine;

/// <summary>
/// Brings a finished sound to a loudness target: a gain measured with <see cref="LoudnessMeter"/>,
/// then a soft limiter that keeps every sample under the ceiling. The limiter takes a little loudness
/// off a spiky sound, so the two are repeated until the measure is within a tenth of a unit.
/// </summary>
public static class Loudness
{
    /// <summary>The highest a sample may reach once limited: about -0.9 dBFS, clear of clipping.</summary>
    public const float Ceiling = 0.9f;

    public static float[] Normalise(float[] samples, double targetLufs, int sampleRate = AudioClip.DefaultSampleRate)
    {
        var source = (float[])samples.Clone();
        // Search in decibels of gain: a plain step first, then secant steps, which follow the limiter's bend.
        double gainDb = 0, lastGainDb = 0, lastMeasured = double.NaN;
        for (var pass = 0; pass < 12; pass++)
        {
            var measured = LoudnessMeter.Integrated(Limited(source, gainDb, samples), sampleRate);
            if (double.IsNegativeInfinity(measured)) return samples;
            var error = targetLufs - measured;
            if (Math.Abs(error) < 0.05) return samples;
            var slope = double.IsNaN(lastMeasured) || Math.Abs(gainDb - lastGainDb) < 1e-6
                ? 1.0
                : Math.Clamp((measured - lastMeasured) / (gainDb - lastGainDb), 0.05, 1.0);
            lastGainDb = gainDb;
            lastMeasured = measured;
            gainDb += Math.Clamp(error / slope, -40, 40);
        }
        Limited(source, gainDb, samples);
        return samples;
    }

    /// <summary>Writes source × gain into <paramref name="into"/>, through <see cref="SoftLimit"/>.</summary>
    static float[] Limited(float[] source, double gainDb, float[] into)
    {
        var gain = Math.Pow(10.0, gainDb / 20.0);
        for (var i = 0; i < source.Length; i++) into[i] = SoftLimit((float)(source[i] * gain));
        return into;
    }

    /// <summary>A sample as it is up to the knee, and bent smoothly under the ceiling past it.</summary>
    public static float SoftLimit(float x)
    {
        const float knee = 0.6f;
        var magnitude = MathF.Abs(x);
        if (magnitude <= knee) return x;
        var over = (magnitude - knee) / (Ceiling - knee);
        return MathF.CopySign(knee + (Ceiling - knee) * MathF.Tanh(over), x);
    }
}

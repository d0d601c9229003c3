namespace AuraClash.Engine;

/// <summary>
/// Integrated loudness of a mono signal in LUFS, as ITU-R BS.1770-4 and EBU R128 measure it: the
/// K-weighting (a head-shaped high shelf, then a high-pass), mean square over 400 ms blocks that
/// overlap by 75 %, an absolute gate at -70 LUFS and a relative gate 10 LU under the mean of the
/// blocks that passed it. A mono signal counts as one front channel (weight 1), as ffmpeg's ebur128 does.
/// </summary>
public static class LoudnessMeter
{
    public const double Silence = double.NegativeInfinity;

    /// <summary>
    /// The integrated loudness; <see cref="Silence"/> when no block passes the gates. A signal shorter
    /// than one block is measured as if silence followed it up to one block, so a short click is
    /// measured as what it is: a short, quiet event, not an endless tone.
    /// </summary>
    public static double Integrated(ReadOnlySpan<float> samples, int sampleRate = AudioClip.DefaultSampleRate)
    {
        var weighted = KWeighted(samples, sampleRate);
        var block = (int)Math.Round(0.4 * sampleRate);
        var step = block / 4;
        var length = Math.Max(weighted.Length, block);
        // Running sum of squares, so every block is two look-ups.
        var sums = new double[length + 1];
        for (var i = 0; i < length; i++) sums[i + 1] = sums[i] + (i < weighted.Length ? weighted[i] * weighted[i] : 0.0);
        var powers = new List<double>();
        for (var start = 0; start + block <= length; start += step) powers.Add((sums[start + block] - sums[start]) / block);

        const double absoluteGate = -70.0;
        var passed = powers.Where(p => Lufs(p) > absoluteGate).ToList();
        if (passed.Count == 0) return Silence;
        var relativeGate = Lufs(passed.Average()) - 10.0;
        var kept = passed.Where(p => Lufs(p) > relativeGate).ToList();
        return kept.Count == 0 ? Silence : Lufs(kept.Average());
    }

    /// <summary>The loudest sample, in dBFS.</summary>
    public static double SamplePeak(ReadOnlySpan<float> samples)
    {
        var peak = 0f;
        foreach (var s in samples) peak = MathF.Max(peak, MathF.Abs(s));
        return peak <= 0f ? Silence : 20.0 * Math.Log10(peak);
    }

    static double Lufs(double meanSquare) => meanSquare <= 0 ? Silence : -0.691 + 10.0 * Math.Log10(meanSquare);

    /// <summary>The signal through the two K-weighting stages, designed for any sample rate (at 48 kHz they are the standard's coefficients).</summary>
    static double[] KWeighted(ReadOnlySpan<float> samples, int rate)
    {
        // Stage 1: the high shelf, +4 dB above about 1.7 kHz.
        var f0 = 1681.974450955533;
        var gain = 3.999843853973347;
        var q = 0.7071752369554196;
        var k = Math.Tan(Math.PI * f0 / rate);
        var vh = Math.Pow(10.0, gain / 20.0);
        var vb = Math.Pow(vh, 0.4996667741545416);
        var a0 = 1.0 + k / q + k * k;
        var shelf = new Biquad(
            (vh + vb * k / q + k * k) / a0, 2.0 * (k * k - vh) / a0, (vh - vb * k / q + k * k) / a0,
            2.0 * (k * k - 1.0) / a0, (1.0 - k / q + k * k) / a0);
        // Stage 2: the high-pass at about 38 Hz.
        f0 = 38.13547087602444;
        q = 0.5003270373238773;
        k = Math.Tan(Math.PI * f0 / rate);
        a0 = 1.0 + k / q + k * k;
        var highPass = new Biquad(1.0, -2.0, 1.0, 2.0 * (k * k - 1.0) / a0, (1.0 - k / q + k * k) / a0);

        var output = new double[samples.Length];
        for (var i = 0; i < samples.Length; i++) output[i] = highPass.Process(shelf.Process(samples[i]));
        return output;
    }

    struct Biquad(double b0, double b1, double b2, double a1, double a2)
    {
        double _x1, _x2, _y1, _y2;

        public double Process(double x)
        {
            var y = b0 * x + b1 * _x1 + b2 * _x2 - a1 * _y1 - a2 * _y2;
            _x2 = _x1; _x1 = x;
            _y2 = _y1; _y1 = y;
            return y;
        }
    }
}

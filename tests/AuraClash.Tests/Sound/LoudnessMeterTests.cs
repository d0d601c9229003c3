using AuraClash.Engine;

namespace AuraClash.Tests.Sound;

/// <summary>
/// The loudness meter against signals whose reading the standard fixes: a 0 dBFS 1 kHz sine in one
/// channel reads -3.01 LUFS (so a sine of peak -20 dBFS reads -23.01), the K-weighting's shelf lifts the
/// treble and its high-pass drops the rumble, and the two gates leave silence and quiet passages out.
/// </summary>
public class LoudnessMeterTests
{
    const int Rate = 48000;

    static float[] Sine(double hz, double peakDbfs, double seconds, int rate = Rate)
    {
        var amplitude = Math.Pow(10, peakDbfs / 20);
        var samples = new float[(int)(seconds * rate)];
        for (var i = 0; i < samples.Length; i++) samples[i] = (float)(amplitude * Math.Sin(2 * Math.PI * hz * i / rate));
        return samples;
    }

    [Theory]
    [InlineData(1000, 0, -3.01, 48000)]
    [InlineData(1000, -20, -23.01, 48000)]
    [InlineData(1000, -20, -23.01, 44100)]
    [InlineData(1000, -40, -43.01, 44100)]
    // The shelf lifts 10 kHz by about 3.3 dB; the high-pass takes 11 dB off 25 Hz (ffmpeg's ebur128 reads -19.7 and -34.1).
    [InlineData(10000, -20, -19.7, 48000)]
    [InlineData(25, -20, -34.1, 48000)]
    public void A_steady_sine_reads_what_the_K_weighting_makes_of_it(double hz, double peak, double lufs, int rate)
    {
        var measured = LoudnessMeter.Integrated(Sine(hz, peak, 5, rate), rate);
        Assert.InRange(measured, lufs - 0.1, lufs + 0.1);
        if (hz == 1000) Assert.InRange(measured, lufs - 0.05, lufs + 0.05);
    }

    [Fact]
    public void Silence_after_a_tone_is_gated_out_and_a_quiet_passage_under_the_relative_gate_too()
    {
        var tone = Sine(1000, -20, 10);
        var withSilence = tone.Concat(new float[Rate * 10]).ToArray();
        Assert.InRange(LoudnessMeter.Integrated(withSilence, Rate), -23.11, -22.91);

        // 30 dB quieter for as long: under the relative gate (10 LU below), so it does not count.
        var withQuiet = tone.Concat(Sine(1000, -50, 10)).ToArray();
        Assert.InRange(LoudnessMeter.Integrated(withQuiet, Rate), -23.11, -22.91);

        // 6 dB quieter counts: the reading falls between the two levels.
        var withSofter = tone.Concat(Sine(1000, -26, 10)).ToArray();
        Assert.InRange(LoudnessMeter.Integrated(withSofter, Rate), -26.5, -24.5);

        Assert.Equal(LoudnessMeter.Silence, LoudnessMeter.Integrated(new float[Rate], Rate));
    }

    [Fact]
    public void A_sound_shorter_than_a_block_is_measured_as_that_sound_followed_by_silence()
    {
        var click = Sine(1000, -20, 0.1);
        var padded = click.Concat(new float[(int)(0.3 * Rate)]).ToArray();
        Assert.InRange(LoudnessMeter.Integrated(click, Rate) - LoudnessMeter.Integrated(padded, Rate), -0.01, 0.01);
        // A quarter of a block of tone is a quarter of its power: 6 dB under the steady tone.
        Assert.InRange(LoudnessMeter.Integrated(click, Rate), -29.3, -28.7);
    }

    [Fact]
    public void Normalising_reaches_the_target_and_keeps_every_sample_under_the_ceiling()
    {
        var spiky = Sine(80, -40, 0.3).Select((s, i) => i < 200 ? 0.9f * MathF.Sign(s + 1e-6f) : s).ToArray();
        foreach (var target in new[] { -14.0, -20.0 })
        {
            var made = Loudness.Normalise((float[])spiky.Clone(), target, Rate);
            Assert.InRange(LoudnessMeter.Integrated(made, Rate), target - 0.2, target + 0.2);
            Assert.True(made.Max(MathF.Abs) <= Loudness.Ceiling + 1e-6f);
        }
    }
}

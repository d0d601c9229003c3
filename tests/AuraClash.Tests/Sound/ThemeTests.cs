using AuraClash.Content;
using AuraClash.Engine;

namespace AuraClash.Tests.Sound;

/// <summary>
/// The soundtrack's themes, each played through one whole pass and on into the next: long enough
/// before the tune repeats, in sections, at the music's loudness, never clipped, and seamless where
/// the pass starts again (no jump in the samples bigger than the music itself makes).
/// </summary>
public class ThemeTests
{
    public static TheoryData<string> Themes()
    {
        var data = new TheoryData<string>();
        foreach (var tune in MusicLoops.Title_Themes.Concat(MusicLoops.Fight_Themes)) data.Add(tune.Name);
        return data;
    }

    static Tune Find(string name) => MusicLoops.Title_Themes.Concat(MusicLoops.Fight_Themes).Single(t => t.Name == name);

    [Theory]
    [MemberData(nameof(Themes))]
    public void A_theme_runs_a_minute_in_sections_at_the_musics_loudness_and_loops_without_a_seam(string name)
    {
        var tune = Find(name);
        var score = MusicLoops.Score(tune);
        var rate = score.SampleRate;
        Assert.True(score.PassLength >= 60L * rate, $"{name}: a pass is {score.PassLength / (double)rate:0.0} s");
        Assert.True(tune.Order.Distinct().Count() >= 3, $"{name} has too few sections");

        var stream = new MusicStream(score);
        var overlap = rate * 2;
        var samples = new float[score.PassLength + overlap];
        stream.Render(samples);

        var pass = samples.AsSpan(0, (int)score.PassLength);
        var lufs = LoudnessMeter.Integrated(pass, rate);
        Assert.InRange(lufs, SoundLevels.Target(SoundKind.Music) - 1, SoundLevels.Target(SoundKind.Music) + 1);
        Assert.True(samples.Max(MathF.Abs) <= Loudness.Ceiling + 1e-6f, $"{name} reaches past the ceiling");

        // The seam: the step from each sample to the next, around the loop point, against the biggest step in the pass.
        var biggest = 0f;
        for (var i = 1; i < pass.Length; i++) biggest = MathF.Max(biggest, MathF.Abs(pass[i] - pass[i - 1]));
        var loop = (int)score.PassLength;
        for (var i = loop - 64; i < loop + 64; i++)
            Assert.True(MathF.Abs(samples[i] - samples[i - 1]) <= biggest * 0.5f, $"{name}: a click at the loop point ({i - loop})");
        // And the second pass goes on with the tune's opening, not silence.
        Assert.True(LoudnessMeter.Integrated(samples.AsSpan(loop, overlap), rate) > lufs - 12, $"{name}: the next pass starts quiet");
    }

    [Fact]
    public void A_theme_streams_the_same_samples_however_the_host_cuts_its_blocks()
    {
        var score = MusicLoops.Score(FightTunes.Arena_1);
        var whole = new float[44100];
        new MusicStream(score).Render(whole);
        var pieces = new float[44100];
        var stream = new MusicStream(score);
        var at = 0;
        foreach (var size in Enumerable.Repeat(new[] { 1, 735, 4096, 37 }, 100).SelectMany(x => x))
        {
            if (at >= pieces.Length) break;
            var n = Math.Min(size, pieces.Length - at);
            stream.Render(pieces.AsSpan(at, n));
            at += n;
        }
        Assert.Equal(whole, pieces);
    }

    [Fact]
    public void A_tune_with_a_wrong_token_is_refused_with_its_name_and_the_token()
    {
        var bad = new Tune("Broken")
        {
            Instruments = TuneKit.Band,
            Sections = new[] { new Section("A", "1 6", new[] { new Part("Lead", "1:4 9:4") }) },
            Order = new[] { "A" },
        };
        var error = Assert.Throws<FormatException>(() => new TuneScore(bad));
        Assert.Contains("Broken", error.Message);
        Assert.Contains("9", error.Message);
    }
}

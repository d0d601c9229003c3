using AuraClash.Engine;
using static AuraClash.Engine.SoundSynth;

namespace AuraClash.Content;

/// <summary>
/// A looping tune per scene, made from scratch: a bass line, an arpeggiated lead and drums over four
/// bars. Each loop ends where it began, so it repeats without a seam.
/// </summary>
public static class MusicLoops
{
    public const string Title = "Music_Title";
    public const string Fight = "Music_Fight";

    public static void Register(AssetRegistry assets)
    {
        // Title: A minor, calm and heroic. Fight: D minor, faster, with a driving kick.
        // Each loop is synthesised once per process and shared, read only, by every world that plays it.
        SoundMaking.Register(assets, Title, static () => Make(bpm: 100, roots: new[] { -12, -16, -9, -14 }, lead: new[] { 0, 3, 7, 12, 7, 3, 0, 7 }, drive: false), SoundKind.Music);
        SoundMaking.Register(assets, Fight, static () => Make(bpm: 150, roots: new[] { -7, -7, -11, -9 }, lead: new[] { 0, 7, 12, 7, 3, 7, 10, 7 }, drive: true), SoundKind.Music);
    }

    static float[] Make(int bpm, int[] roots, int[] lead, bool drive)
    {
        var beat = 60f / bpm;
        var bar = beat * 4f;
        var b = Buffer(bar * roots.Length);
        for (var bi = 0; bi < roots.Length; bi++)
        {
            var start = bi * bar;
            var root = roots[bi];
            for (var q = 0; q < 8; q++) // eighth-note bass
                AddTone(b, start + q * beat / 2f, beat / 2f * 0.9f, Note(root - 12), Note(root - 12), Wave.Triangle, 0.45f, 0.005f, 0.05f);
            for (var e = 0; e < 8; e++) // the lead's arpeggio, one octave up
                AddTone(b, start + e * beat / 2f, beat / 2f * 0.8f, Note(root + lead[e]), Note(root + lead[e]), Wave.Square, 0.16f, 0.004f, 0.06f);
            AddTone(b, start, bar * 0.95f, Note(root), Note(root), Wave.Saw, 0.06f, 0.2f, 0.3f, 4f, 0.004f); // a soft pad
            for (var k = 0; k < 4; k++)
            {
                var t = start + k * beat;
                AddTone(b, t, 0.12f, 120f, 45f, Wave.Sine, drive ? 0.7f : 0.45f, 0.001f, 0.1f); // kick
                if (k % 2 == 1) AddNoise(b, t, 0.12f, 0.35f, 0.55f, 0.001f, 0.1f, 17 + k); // snare
                AddNoise(b, t + beat / 2f, 0.03f, drive ? 0.14f : 0.08f, 0.95f, 0.0005f, 0.025f, 31 + k); // hat
            }
        }
        return Finish(b, 0.55f);
    }
}

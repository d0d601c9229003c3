namespace AuraClash.Engine;

/// <summary>One note of a compiled tune: when it starts and how long it is held, in samples from the start of a pass.</summary>
public readonly record struct ScoreNote(long Start, int Length, int Instrument, float Hz, float Velocity);

/// <summary>
/// A tune read into the notes of one pass, in time order. Reading it is cheap (text to a few thousand
/// notes); the sound itself is made later, as it streams. A line that cannot be read is an error that
/// names the tune, the section and the token, so a tune with a typo never plays wrong notes silently.
/// </summary>
public sealed class TuneScore
{
    public Tune Tune { get; }
    public ScoreNote[] Notes { get; }
    /// <summary>Samples in one pass of the tune's order.</summary>
    public long PassLength { get; }
    public int SampleRate { get; }
    public double BarSeconds => 240.0 / Tune.Tempo;

    public TuneScore(Tune tune, int sampleRate = AudioClip.DefaultSampleRate)
    {
        Tune = tune;
        SampleRate = sampleRate;
        var step = 15.0 / tune.Tempo * sampleRate; // a sixteenth, in samples
        var notes = new List<ScoreNote>(4096);
        var bar = 0;
        foreach (var name in tune.Order)
        {
            var section = Array.Find(tune.Sections, s => s.Name == name)
                ?? throw new FormatException($"tune {tune.Name}: no section \"{name}\"");
            var chords = section.Chords.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(c => Degree(tune, section, c)).ToArray();
            var bars = chords.Length;
            var fillFrom = (bar + bars - 1) * 16;
            foreach (var part in section.Parts)
            {
                var hasFill = section.Fill.Any(f => f.Instrument == part.Instrument);
                Read(tune, section, part, chords, bar * 16, (bar + bars) * 16, hasFill ? fillFrom : long.MaxValue, step, notes);
            }
            foreach (var fill in section.Fill) Read(tune, section, fill, chords, fillFrom, (bar + bars) * 16, long.MaxValue, step, notes, chordBarOffset: bars - 1);
            bar += bars;
        }
        PassLength = (long)Math.Round(bar * 16 * step);
        notes.Sort((a, b) => a.Start.CompareTo(b.Start));
        Notes = notes.ToArray();
    }

    static int Degree(Tune tune, Section section, string token) =>
        int.TryParse(token, out var d) && d is >= 1 and <= 7 ? d : throw new FormatException($"tune {tune.Name}, section {section.Name}: chord \"{token}\" is not a degree 1..7");

    /// <summary>Reads one line from step <paramref name="from"/> to <paramref name="to"/>, repeating it, leaving out what starts at or after <paramref name="cut"/>.</summary>
    static void Read(Tune tune, Section section, Part part, int[] chords, long from, long to, long cut, double step, List<ScoreNote> into, int chordBarOffset = 0)
    {
        var instrument = Array.FindIndex(tune.Instruments, i => i.Name == part.Instrument);
        if (instrument < 0) throw new FormatException($"tune {tune.Name}, section {section.Name}: no instrument \"{part.Instrument}\"");
        var drum = tune.Instruments[instrument].Kind != InstrumentKind.Tone;
        var tokens = drum
            ? part.Line.Where(c => c is 'x' or 'X' or 'o' or '.').Select(c => c.ToString()).ToArray()
            : part.Line.Split(new[] { ' ', '|' }, StringSplitOptions.RemoveEmptyEntries);
        if (tokens.Length == 0) return;
        var at = from;
        var firstBar = from / 16;
        while (at < to)
        {
            var before = at;
            foreach (var token in tokens)
            {
                if (at >= to) break;
                if (drum)
                {
                    if (token != "." && at < cut)
                        into.Add(new ScoreNote((long)Math.Round(at * step), (int)step, instrument, 0f, token == "X" ? 1f : token == "o" ? 0.35f : 0.7f));
                    at++;
                    continue;
                }
                var (pitch, length) = Split(tune, section, token);
                if (pitch != "." && at < cut)
                {
                    var chord = chords[Math.Min(chords.Length - 1, (int)(at / 16 - firstBar) + chordBarOffset)];
                    foreach (var midi in Pitches(tune, section, part, chord, pitch))
                        into.Add(new ScoreNote((long)Math.Round(at * step), (int)Math.Round(length * step), instrument, Hz(midi), 0.8f));
                }
                at += length;
            }
            if (at == before) break;
        }
    }

    static (string Pitch, int Length) Split(Tune tune, Section section, string token)
    {
        var colon = token.IndexOf(':');
        if (colon < 0) return (token, 1);
        if (!int.TryParse(token[(colon + 1)..], out var length) || length < 1)
            throw new FormatException($"tune {tune.Name}, section {section.Name}: \"{token}\" has no length in sixteenths");
        return (token[..colon], length);
    }

    static IEnumerable<int> Pitches(Tune tune, Section section, Part part, int chord, string pitch)
    {
        var baseNote = tune.Tonic + 12 * part.Octave;
        if (part.ChordTones)
        {
            var root = ScaleStep(tune, chord - 1);
            switch (pitch)
            {
                case "R": yield return baseNote + root; break;
                case "3": yield return baseNote + ScaleStep(tune, chord + 1); break;
                case "5": yield return baseNote + ScaleStep(tune, chord + 3); break;
                case "7": yield return baseNote + ScaleStep(tune, chord + 5); break;
                case "8": yield return baseNote + root + 12; break;
                case "C":
                    yield return baseNote + root;
                    yield return baseNote + ScaleStep(tune, chord + 1);
                    yield return baseNote + ScaleStep(tune, chord + 3);
                    break;
                default: throw new FormatException($"tune {tune.Name}, section {section.Name}: \"{pitch}\" is not a chord tone (R 3 5 7 8 C)");
            }
            yield break;
        }
        if (pitch.Length == 0 || pitch[0] is < '1' or > '7')
            throw new FormatException($"tune {tune.Name}, section {section.Name}: \"{pitch}\" is not a scale degree");
        var semitone = ScaleStep(tune, pitch[0] - '1');
        foreach (var mark in pitch.AsSpan(1))
            semitone += mark switch
            {
                '\'' => 12, ',' => -12, '#' => 1, 'b' => -1,
                _ => throw new FormatException($"tune {tune.Name}, section {section.Name}: \"{pitch}\" has a mark that means nothing"),
            };
        yield return baseNote + semitone;
    }

    /// <summary>Semitones over the tonic of scale step <paramref name="index"/> (0 the tonic), climbing octaves past the seventh.</summary>
    static int ScaleStep(Tune tune, int index) => tune.Scale[index % 7] + 12 * (index / 7);

    static float Hz(int midi) => 440f * MathF.Pow(2f, (midi - 69) / 12f);
}

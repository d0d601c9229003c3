/*
 * Holds the fight themes as data: each tune has named sections, a playing order and the band
 * shared through TuneKit. A section pairs a string of chords, one number per bar, with the parts
 * played over them. Parts count sixteen steps to the bar, written either as value:length items
 * with a bar line between bars, or as one character per step for drums. Order refers to sections
 * by name, so renaming a section means changing Order as well. The A and B sections and all intros
 * but the boss's are assembled by Groove, while the C sections list their own parts for contrast.
 */
using AuraClash.Engine;
using static AuraClash.Content.TuneKit;

namespace AuraClash.Content;

/// <summary>The fight themes: one for each arena, one for a boss level and the challenge, one for the tournament's final.</summary>
public static class FightTunes
{
    /// <summary>
    /// This array must stay above the tunes. Static fields are initialised from top to bottom, and
    /// the tunes call Groove while they are being initialised; placed below them, the array would
    /// still be null, Concat would throw, and the whole class would fail to load. Each string is
    /// one bar of sixteen steps: the kick falls on steps 1, 7, 9 and 15, the snare on 5 and 13, and
    /// the hat on every odd step with an extra "o" on the last. Keep the length at sixteen when
    /// changing a hit.
    /// </summary>
    static readonly Part[] Drive_Drums =
    {
        new("Kick", "x.....x.x.....x."),
        new("Snare", "....X.......X..."),
        new("Hat", "x.x.x.x.x.x.x.xo"),
    };

    /// <summary>
    /// Joins the given bass line and a pad holding one chord for the whole bar with the shared
    /// drums, then adds the caller's parts at the end. Groove(Eighths, CrashIn(8), lead) gives
    /// seven parts: Bass, Pad, Kick, Snare, Hat, Crash and the lead. Extra parts are added and
    /// never replace one of the same name, so the intro of Arena_3, which passes a snare roll,
    /// holds two Snare parts. ToArray makes a new array for each section, leaving Drive_Drums as it
    /// was.
    /// </summary>
    static Part[] Groove(string bass, params Part[] more) =>
        new[] { new Part("Bass", bass, Octave: -2, ChordTones: true), new Part("Pad", "C:16", ChordTones: true) }
            .Concat(Drive_Drums).Concat(more).ToArray();

    /// <summary>
    /// A bass bar of eight notes, each two steps long: 8 x 2 = 16. The lengths must keep adding up
    /// to sixteen, because the same bar lies under sections of four and of eight chords. Its R, 8
    /// and 5 are meant for a part with ChordTones set, as Groove does, so the one line serves
    /// whatever chord the bar has. Being a constant, it does not depend on the order of the static
    /// fields.
    /// </summary>
    const string Eighths = "R:2 R:2 8:2 R:2 R:2 8:2 5:2 R:2";
    /// <summary>
    /// A busier bass bar of ten notes, where pairs of single steps break up the longer ones:
    /// 2+1+1+2+2+2+1+1+2+2 = 16. In each tune one of the sections A and B uses this line and the
    /// other uses Eighths, so the bass changes its rhythm between them; keep that in mind when
    /// swapping one for the other. A change here is heard in all five themes.
    /// </summary>
    const string Gallop = "R:2 R:1 R:1 8:2 R:2 5:2 R:1 R:1 8:2 5:2";

    // Arena one: D minor, driving, the classic clash.
    public static readonly Tune Arena_1 = new("Fight_Arena_1")
    {
        Tempo = 150f, Tonic = 62, Scale = Scales.Minor, Instruments = Band, Gain = 0.93f,
        Sections = new[]
        {
            new Section("Intro", "1 1 6 7", Groove(Eighths, new Part("Brass", "C:4 .:4 C:2 C:2 .:4", ChordTones: true))) { Fill = Fill },
            new Section("A", "1 6 3 7 1 6 4 5", Groove(Eighths, CrashIn(8),
                new Part("Lead", "1:4 5:4 4:2 3:2 1:4 | 3:2 4:2 5:8 .:4 | 5:4 7:4 6:2 5:2 3:4 | 2:12 .:4 | 1:4 5:4 4:2 3:2 1:4 | 6:4 5:4 4:4 3:4 | 4:4 3:4 2:4 7,:4 | 1:12 .:4"))) { Fill = Fill },
            new Section("B", "4 5 6 7 4 5 6 5", Groove(Gallop, CrashIn(8),
                new Part("Brass", "C:6 C:2 .:8", ChordTones: true),
                new Part("Lead", "1':6 7:2 6:4 4:4 | 2':6 1':2 7:4 5:4 | 3':4 2':4 1':4 6:4 | 7:16 | 1':6 7:2 6:4 4:4 | 2':4 1':4 7:4 5:4 | 6:4 7:4 1':4 3':4 | 2':12 .:4"))) { Fill = Fill },
            new Section("C", "6 6 7 7 1 1 5 5", new[]
            {
                new Part("Bass", "R:4 R:4 R:4 5:4", Octave: -2, ChordTones: true),
                new Part("Pad", "C:16", ChordTones: true),
                new Part("Kick", "x.......x......."),
                new Part("Hat", "..x...x...x...x."),
                new Part("Bell", "R:2 3:2 5:2 8:2", Octave: 1, ChordTones: true),
            }) { Fill = Fill },
        },
        Order = new[] { "Intro", "A", "B", "A", "C", "B" },
    };

    // Arena two: G minor in a rolling gallop, a plucked riff answering the lead.
    public static readonly Tune Arena_2 = new("Fight_Arena_2")
    {
        Tempo = 140f, Tonic = 55, Scale = Scales.Minor, Instruments = Band, Gain = 0.95f,
        Sections = new[]
        {
            new Section("Intro", "1 7 6 5", Groove(Gallop, new Part("Pluck", "R:2 5:2 8:2 5:2", Octave: 1, ChordTones: true))) { Fill = Fill },
            new Section("A", "1 7 6 5 1 7 6 7", Groove(Gallop, CrashIn(8),
                new Part("Pluck", "R:2 5:2 8:2 5:2", Octave: 1, ChordTones: true),
                new Part("Lead", "5:8 4:4 3:4 | 2:4 3:4 4:8 | 3:8 2:4 1:4 | 7,:12 .:4 | 5:8 4:4 3:4 | 2:4 3:4 4:4 6:4 | 5:8 3:8 | 4:12 .:4", Octave: 1))) { Fill = Fill },
            new Section("B", "3 7 4 1 3 7 2 5", Groove(Eighths, CrashIn(8),
                new Part("Brass", "C:2 .:2 C:2 .:2 C:4 .:4", ChordTones: true),
                new Part("Lead", "3:4 5:4 1':8 | 7:4 5:4 2:8 | 1:4 4:4 6:8 | 5:16 | 3:4 5:4 1':8 | 2':4 1':4 7:8 | 6:4 4:4 2:4 4:4 | 5:12 .:4", Octave: 1))) { Fill = Fill },
            new Section("C", "6 5 4 5 6 5 4 5", new[]
            {
                new Part("Bass", "R:8 R:8", Octave: -2, ChordTones: true),
                new Part("Pad", "C:16", ChordTones: true),
                new Part("Tom", "x.....x...x.....o...o.x.....x..."),
                new Part("Hat", "x...x...x...x..."),
                new Part("Lead", "3:16 | 2:16 | 1:16 | 2:8 7,:8", Octave: 1),
            }) { Fill = Fill },
        },
        Order = new[] { "Intro", "A", "B", "C", "A", "B" },
    };

    // Arena three: C minor, brassy and martial, snare rolls between the phrases.
    public static readonly Tune Arena_3 = new("Fight_Arena_3")
    {
        Tempo = 156f, Tonic = 60, Scale = Scales.Harmonic, Instruments = Band, Gain = 0.92f,
        Sections = new[]
        {
            new Section("Intro", "1 1 5 5", Groove(Eighths, new Part("Snare", "x.x.x.x.x.x.xxxx"))) { Fill = Fill },
            new Section("A", "1 4 5 1 6 4 5 5", Groove(Eighths, CrashIn(8),
                new Part("Brass", "1:6 1:2 5:4 1':4 | 7:8 5:8 | 5:6 5:2 2:4 5:4 | 3:12 .:4 | 1:6 1:2 5:4 1':4 | 3':8 2':4 1':4 | 7:4 6:4 7:4 2':4 | 1':12 .:4", Octave: 0))) { Fill = Fill },
            new Section("B", "6 7 1 1 6 7 5 5", Groove(Gallop, CrashIn(8),
                new Part("Lead", "3:2 4:2 5:4 6:4 5:4 | 7:2 1':2 2':4 1':8 | 5:2 6:2 7:4 1':4 2':4 | 3':16 | 3':4 2':4 1':4 7:4 | 6:4 5:4 4:4 3:4 | 2:4 3:4 4:4 7,:4 | 1:16", Octave: 1))) { Fill = Fill },
            new Section("C", "4 4 5 5 4 4 5 5", new[]
            {
                new Part("Bass", "R:2 R:2 R:2 R:2 R:2 R:2 5:2 5:2", Octave: -2, ChordTones: true),
                new Part("Brass", "C:4 .:12", ChordTones: true),
                new Part("Snare", "x.x.x.x.X...x.x."),
                new Part("Kick", "x...x...x...x..."),
            }) { Fill = Fill },
        },
        Order = new[] { "Intro", "A", "B", "C", "A", "B" },
    };

    // A boss level and the challenge: E harmonic minor, heavy and slower, a chant over pounding toms.
    public static readonly Tune Boss = new("Fight_Boss")
    {
        Tempo = 132f, Tonic = 52, Scale = Scales.Harmonic, Instruments = Band, Gain = 1.03f,
        Sections = new[]
        {
            new Section("Intro", "1 1 6 5", new[]
            {
                new Part("Bass", "R:16", Octave: -1, ChordTones: true),
                new Part("Pad", "C:16", ChordTones: true),
                new Part("Tom", "X.....x...x...x."),
                new Part("Kick", "x...............x.......x......."),
            }) { Fill = Fill },
            new Section("A", "1 6 4 5 1 6 2 5", Groove(Gallop, CrashIn(8),
                new Part("Tom", "X.......x......."),
                new Part("Brass", "1:4 2:4 3:8 | 1:4 3:4 6:8 | 4:4 5:4 6:8 | 7:16 | 1:4 2:4 3:8 | 6:4 5:4 3:8 | 2:4 3:4 4:8 | 7,:16", Octave: 1))) { Fill = Fill },
            new Section("B", "4 5 1 6 4 5 3 5", Groove(Eighths, CrashIn(8),
                new Part("Lead", "6:6 5:2 4:4 3:4 | 7:6 6:2 5:4 4:4 | 3:4 5:4 1':8 | 1':4 7:4 6:8 | 6:6 5:2 4:4 3:4 | 2:4 3:4 4:8 | 5:4 3:4 5:4 7:4 | 7:16", Octave: 1))) { Fill = Fill },
            new Section("C", "1 1 7 7 6 6 5 5", new[]
            {
                new Part("Bass", "R:4 R:4 R:4 R:4", Octave: -2, ChordTones: true),
                new Part("Pad", "C:16", ChordTones: true),
                new Part("Bell", "R:4 5:4 8:4 5:4", Octave: 1, ChordTones: true),
                new Part("Kick", "x.......x......."),
                new Part("Hat", "..x...x...x...x."),
            }) { Fill = Fill },
        },
        Order = new[] { "Intro", "A", "B", "C", "A", "B" },
    };

    // The tournament's final: B minor at full tilt, everything the band has.
    public static readonly Tune Final = new("Fight_Final")
    {
        Tempo = 164f, Tonic = 59, Scale = Scales.Minor, Instruments = Band, Gain = 0.885f,
        Sections = new[]
        {
            new Section("Intro", "1 6 7 5", Groove(Eighths, new Part("Brass", "C:2 .:2 C:2 .:6 C:4", ChordTones: true))) { Fill = Fill },
            new Section("A", "1 6 7 3 1 6 4 5", Groove(Eighths, CrashIn(8),
                new Part("Lead", "1:2 2:2 3:4 5:4 3:4 | 4:4 3:4 2:4 7,:4 | 1:2 2:2 3:4 5:4 1':4 | 7:12 .:4 | 5:2 6:2 7:4 1':4 7:4 | 6:4 5:4 4:4 3:4 | 4:4 5:4 6:4 7:4 | 5:12 .:4", Octave: 1),
                new Part("Pluck", "R:2 8:2 5:2 8:2", Octave: 1, ChordTones: true))) { Fill = Fill },
            new Section("B", "6 7 3 1 6 7 5 5", Groove(Gallop, CrashIn(8),
                new Part("Brass", "3:8 4:8 | 5:8 2:8 | 3:4 5:4 1':8 | 1:16 | 3:8 4:8 | 5:8 7:8 | 1':4 7:4 6:4 7:4 | 5:16", Octave: 1),
                new Part("Lead", "1':4 .:4 1':2 2':2 3':4 | 2':4 .:4 2':2 1':2 7:4 | 5':8 3':8 | 1':16 | 1':4 .:4 1':2 2':2 3':4 | 4':4 3':4 2':4 1':4 | 7:4 1':4 2':4 7:4 | 5:16", Octave: 0))) { Fill = Fill },
            new Section("C", "4 5 6 7 4 5 6 5", new[]
            {
                new Part("Bass", "R:2 R:2 R:2 R:2", Octave: -2, ChordTones: true),
                new Part("Pad", "C:16", ChordTones: true),
                new Part("Kick", "x...x...x...x..."),
                new Part("Snare", "....x.......x..x"),
                new Part("Bell", "R:2 3:2 5:2 8:2 5:2 3:2 5:2 8:2", Octave: 1, ChordTones: true),
            }) { Fill = Fill },
        },
        Order = new[] { "Intro", "A", "B", "C", "A", "B" },
    };
}

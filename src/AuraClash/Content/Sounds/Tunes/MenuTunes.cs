/*
 * Holds the menu, story map and selection themes as data. Each theme has a groove, an array of
 * backing parts that its A and B sections extend with a crash and melody, and a sparser C section
 * that lists its own parts. The finished sections go into a Tune, whose Order names them in
 * playing sequence and may repeat them. Static fields are initialised from top to bottom, so each
 * groove must stand above its sections and the sections above their tune.
 */
using AuraClash.Engine;
using static AuraClash.Content.TuneKit;

namespace AuraClash.Content;

/// <summary>The themes around the fights: the menu, the story map and the selection screens.</summary>
public static class MenuTunes
{
    // The menu: A minor at a walking pace, heroic but at rest. Bells over a pad, then the lead's tune.
    static readonly Section Menu_Intro = new("Intro", "1 6 3 7", new[]
    {
        new Part("Pad", "C:16", ChordTones: true),
        new Part("Bell", "R:2 3:2 5:2 8:2 5:2 3:2 R:2 5:2", Octave: 1, ChordTones: true),
        new Part("Bass", "R:12 5:4", Octave: -2, ChordTones: true),
    }) { Fill = Soft_Fill };

    /// <summary>
    /// One bar of backing for Menu_A and Menu_B. Append leaves this array unchanged and yields a
    /// longer sequence, so both sections can start from it.
    /// </summary>
    static readonly Part[] Menu_Groove =
    {
        new("Pad", "C:16", ChordTones: true),
        new("Bass", "R:6 R:2 5:4 8:4", Octave: -2, ChordTones: true),
        new("Kick", "x.......x..x...."),
        new("Snare", "....x.......x..."),
        new("Hat", "..x...x...x...xo"),
    };

    /// <summary>
    /// CrashIn(8) matches the eight chords and the eight bars of the lead; changing the section's
    /// length means changing all three. The result has seven parts: five from the groove, the crash
    /// and the lead.
    /// </summary>
    static readonly Section Menu_A = new("A", "1 6 3 7 1 6 4 5", Menu_Groove.Append(CrashIn(8)).Append(
        new Part("Lead", "5:6 4:2 3:4 1:4 | 3:4 4:4 5:8 | 7,:4 1:4 3:6 2:2 | 2:16 | 5:6 4:2 3:4 1:4 | 3:4 4:4 6:8 | 5:4 4:4 3:4 2:4 | 5:8 .:8", Octave: 1)).ToArray())
    { Fill = Fill };

    /// <summary>
    /// The same backing with the lead starting higher, at 1', and a Bell part added to lift the
    /// second section.
    /// </summary>
    static readonly Section Menu_B = new("B", "4 5 6 7 4 5 3 3", Menu_Groove.Append(CrashIn(8)).Append(
        new Part("Lead", "1':8 7:4 6:4 | 2':8 1':4 7:4 | 3':12 2':4 | 1':4 7:4 5:8 | 6:8 5:4 4:4 | 7:8 6:4 5:4 | 5:16 | 3:8 .:8", Octave: 1)).Append(
        new Part("Bell", "5:4 3:4 R:4 3:4", Octave: 1, ChordTones: true)).ToArray())
    { Fill = Fill };

    /// <summary>
    /// Leaves out the groove, so kick and snare are heard only through Soft_Fill, which leads back
    /// into A. The lead rests for the whole of bars four and eight.
    /// </summary>
    static readonly Section Menu_C = new("C", "6 7 1 1 6 7 5 5", new[]
    {
        new Part("Pad", "C:16", ChordTones: true),
        new Part("Bass", "R:16", Octave: -2, ChordTones: true),
        new Part("Bell", "R:2 5:2 8:2 5:2 3:2 5:2 8:2 3:2", Octave: 1, ChordTones: true),
        new Part("Lead", "3:8 4:8 | 5:12 .:4 | 3:4 2:4 1:8 | .:16 | 3:8 4:8 | 5:8 6:8 | 5:16 | .:16", Octave: 1),
        new Part("Hat", "x.......x......."),
    }) { Fill = Soft_Fill };

    /// <summary>
    /// The order plays 4 + 8 + 8 + 8 + 8 = 36 bars, with A heard twice and the intro once.
    /// </summary>
    public static readonly Tune Menu = new("Menu")
    {
        Tempo = 96f, Tonic = 57, Scale = Scales.Minor, Instruments = Band,
        Sections = new[] { Menu_Intro, Menu_A, Menu_B, Menu_C },
        Order = new[] { "Intro", "A", "B", "C", "A" },
        Gain = 1.29f,
    };

    // The story map: D dorian, a journey; a plucked ostinato under a wandering lead.
    static readonly Part[] Map_Groove =
    {
        new("Pad", "C:16", ChordTones: true),
        new("Pluck", "R:2 5:2 8:2 5:2 R:2 5:2 8:2 3:2", Octave: 0, ChordTones: true),
        new("Bass", "R:4 .:2 R:2 5:4 R:4", Octave: -2, ChordTones: true),
        new("Kick", "x.....x...x....."),
        new("Snare", "....x.......x..."),
        new("Hat", "x.x.x.x.x.x.x.xx"),
    };

    static readonly Section Map_A = new("A", "1 7 4 1 1 7 4 5", Map_Groove.Append(CrashIn(8)).Append(
        new Part("Lead", "1:4 2:4 3:4 5:4 | 4:8 3:4 2:4 | 1:4 6,:4 1:8 | .:16 | 1:4 2:4 3:4 5:4 | 7:8 6:4 5:4 | 6:4 5:4 4:4 3:4 | 2:12 .:4")).ToArray())
    { Fill = Fill };

    static readonly Section Map_B = new("B", "3 4 5 4 3 4 6 5", Map_Groove.Append(CrashIn(8)).Append(
        new Part("Lead", "5:6 6:2 5:4 3:4 | 4:6 5:2 6:8 | 7:4 6:4 5:4 4:4 | 5:16 | 3':6 2':2 1':4 7:4 | 6:8 4:8 | 3:4 4:4 6:4 7:4 | 5:12 .:4")).ToArray())
    { Fill = Fill };

    /// <summary>
    /// Each chord lasts two bars here, and the lead mostly holds long notes, resting in bar eight.
    /// Kick and snare come only from the fill.
    /// </summary>
    static readonly Section Map_C = new("C", "6 6 4 4 1 1 5 5", new[]
    {
        new Part("Pad", "C:16", ChordTones: true),
        new Part("Bell", "R:4 3:4 5:4 3:4", Octave: 1, ChordTones: true),
        new Part("Bass", "R:8 5:8", Octave: -2, ChordTones: true),
        new Part("Hat", "....x.......x..."),
        new Part("Lead", "1':16 | 7:8 6:8 | 6:16 | 5:8 4:8 | 3:16 | 4:8 5:8 | 5:16 | .:16"),
    }) { Fill = Soft_Fill };

    /// <summary>
    /// There is no intro: the order opens on the full groove of A and runs for five sections of
    /// eight bars, 40 in all.
    /// </summary>
    public static readonly Tune Story_Map = new("Story_Map")
    {
        Tempo = 104f, Tonic = 62, Scale = Scales.Dorian, Instruments = Band,
        Sections = new[] { Map_A, Map_B, Map_C },
        Order = new[] { "A", "B", "C", "A", "B" },
        Gain = 1.17f,
    };

    // The selection screens: E minor, eager, a pulse that waits for the choice.
    static readonly Part[] Pick_Groove =
    {
        new("Pad", "C:16", ChordTones: true),
        new("Bass", "R:2 R:2 R:2 8:2 R:2 R:2 5:2 R:2", Octave: -2, ChordTones: true),
        new("Kick", "x...x...x...x..."),
        new("Snare", "....x.......x..."),
        new("Hat", "..x...x...x...x."),
    };

    static readonly Section Pick_A = new("A", "1 3 7 4 1 3 6 5", Pick_Groove.Append(CrashIn(8)).Append(
        new Part("Bell", "R:2 3:2 5:2 3:2 8:2 5:2 3:2 5:2", Octave: 1, ChordTones: true)).Append(
        new Part("Lead", "1:2 3:2 5:4 3:4 5:4 | 5:4 7:4 5:8 | 4:2 5:2 7:4 6:4 5:4 | 4:12 .:4 | 1:2 3:2 5:4 3:4 1':4 | 7:8 5:8 | 6:4 5:4 3:4 1:4 | 2:12 .:4")).ToArray())
    { Fill = Fill };

    /// <summary>
    /// Two half-bar brass chords, C:8 C:8, thicken the backing while the lead moves up to 3'.
    /// </summary>
    static readonly Section Pick_B = new("B", "6 7 1 1 6 7 5 5", Pick_Groove.Append(CrashIn(8)).Append(
        new Part("Brass", "C:8 C:8", ChordTones: true)).Append(
        new Part("Lead", "3':8 2':4 1':4 | 2':8 1':4 7:4 | 1':16 | 5:16 | 3':8 2':4 1':4 | 2':4 1':4 7:4 6:4 | 7:16 | 5:12 .:4")).ToArray())
    { Fill = Fill };

    /// <summary>
    /// Drops the snare and the lead but keeps the full Fill, so the snare and toms enter with the
    /// fill and drive back into A.
    /// </summary>
    static readonly Section Pick_C = new("C", "4 5 3 6 4 5 1 1", new[]
    {
        new Part("Pad", "C:16", ChordTones: true),
        new Part("Pluck", "R:2 5:2 8:2 5:2 3:2 5:2 8:2 5:2", ChordTones: true),
        new Part("Bass", "R:8 5:8", Octave: -2, ChordTones: true),
        new Part("Hat", "x.x.x.x.x.x.x.x."),
        new Part("Kick", "x.......x......."),
    }) { Fill = Fill };

    public static readonly Tune Selection = new("Selection")
    {
        Tempo = 118f, Tonic = 64, Scale = Scales.Minor, Instruments = Band,
        Sections = new[] { Pick_A, Pick_B, Pick_C },
        Order = new[] { "A", "B", "C", "A", "B" },
        Gain = 1f,
    };
}

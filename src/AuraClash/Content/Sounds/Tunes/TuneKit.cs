/*
 * Defines the instruments, the crash and the fills that the fight themes, menu themes and stings
 * draw on. Parts name their instrument by a string, such as "Bass", that matches a name given
 * here, so renaming an instrument means changing the parts too. The arrays are shared by all the
 * tunes: changing an element changes it for each tune that uses it.
 */
using AuraClash.Engine;

namespace AuraClash.Content;

/// <summary>The instruments and drum lines the game's tunes share, so the soundtrack sounds like one band.</summary>
public static class TuneKit
{
    public static readonly Instrument Bass = new("Bass")
    {
        Wave = Voice.Saw, Detune = 7f, Attack = 0.004f, Decay = 0.25f, Sustain = 0.55f, Release = 0.06f,
        Cutoff = 380f, CutoffOpen = 900f, Resonance = 0.35f, Level = 0.34f, Room = 0.04f,
    };
    /// <summary>
    /// The slow attack and long release let one chord swell and overlap the next, which suits the
    /// bar-long C:16 parts.
    /// </summary>
    public static readonly Instrument Pad = new("Pad")
    {
        Wave = Voice.Saw, Detune = 14f, Attack = 0.5f, Decay = 1.2f, Sustain = 0.8f, Release = 0.9f,
        Cutoff = 1100f, CutoffOpen = 300f, Resonance = 0.1f, Level = 0.075f, Room = 0.6f,
    };
    public static readonly Instrument Lead = new("Lead")
    {
        Wave = Voice.Square, Detune = 5f, Attack = 0.012f, Decay = 0.35f, Sustain = 0.7f, Release = 0.16f,
        Cutoff = 2600f, CutoffOpen = 1800f, Resonance = 0.25f, VibratoHz = 5.5f, VibratoDepth = 0.006f, Level = 0.15f, Room = 0.4f,
    };
    /// <summary>
    /// With Sustain at 0 a note dies away after its decay, however long the part holds it.
    /// </summary>
    public static readonly Instrument Bell = new("Bell")
    {
        Wave = Voice.Triangle, SecondOctave = 1, Attack = 0.002f, Decay = 0.45f, Sustain = 0f, Release = 0.3f,
        Cutoff = 6000f, Level = 0.13f, Room = 0.5f,
    };
    public static readonly Instrument Brass = new("Brass")
    {
        Wave = Voice.Saw, Detune = 9f, Attack = 0.03f, Decay = 0.4f, Sustain = 0.65f, Release = 0.12f,
        Cutoff = 1300f, CutoffOpen = 2600f, Resonance = 0.2f, VibratoHz = 5f, VibratoDepth = 0.004f, Level = 0.12f, Room = 0.35f,
    };
    public static readonly Instrument Pluck = new("Pluck")
    {
        Wave = Voice.Saw, Attack = 0.002f, Decay = 0.18f, Sustain = 0f, Release = 0.1f,
        Cutoff = 700f, CutoffOpen = 3500f, Resonance = 0.4f, Level = 0.11f, Room = 0.3f,
    };
    public static readonly Instrument Kick = new("Kick") { Kind = InstrumentKind.Kick, Level = 0.75f, Room = 0.03f };
    public static readonly Instrument Snare = new("Snare") { Kind = InstrumentKind.Snare, Level = 0.36f, Room = 0.25f };
    public static readonly Instrument Hat = new("Hat") { Kind = InstrumentKind.HiHat, Level = 0.13f, Room = 0.1f };
    public static readonly Instrument Crash = new("Crash") { Kind = InstrumentKind.Crash, Level = 0.16f, Room = 0.3f };
    public static readonly Instrument Tom = new("Tom") { Kind = InstrumentKind.Tom, Level = 0.4f, Room = 0.2f };

    /// <summary>
    /// Must stay below the instruments: static fields are initialised in order, and an instrument
    /// declared after this array would enter it as null. A new instrument has to be added here to
    /// reach the tunes.
    /// </summary>
    public static readonly Instrument[] Band = { Bass, Pad, Lead, Bell, Brass, Pluck, Kick, Snare, Hat, Crash, Tom };

    /// <summary>A crash on the first beat of a section of <paramref name="bars"/> bars, and nothing after.</summary>
    public static Part CrashIn(int bars) => new("Crash", "X" + new string('.', bars * 16 - 1));

    /// <summary>The usual fill of a section's last bar: a snare run into toms, falling.</summary>
    public static readonly Part[] Fill =
    {
        new("Snare", "x...x...x.x.XxXx"),
        new("Kick", "x.......x......."),
        new("Tom", "........o.x.x.X."),
    };

    /// <summary>
    /// A lighter fill for quiet sections: the same kick as Fill, but five snare hits instead of
    /// eight, no accents and no toms.
    /// </summary>
    public static readonly Part[] Soft_Fill =
    {
        new("Snare", "....x.....x.x.xx"),
        new("Kick", "x.......x......."),
    };
}

using AuraClash.Engine;
using static AuraClash.Content.TuneKit;

namespace AuraClash.Content;

/// <summary>Short stings played once over the music: a win, a loss, a reward banner.</summary>
public static class Stings
{
    // A win: a bright climb in C major to a held chord, a crash on it.
    public static readonly Tune Win = new("Sting_Win")
    {
        Tempo = 132f, Tonic = 60, Scale = Scales.Major, Instruments = Band, Loops = false,
        Sections = new[]
        {
            new Section("Win", "5 1", new[]
            {
                new Part("Brass", "1:2 3:2 5:2 1':2 .:2 5:2 1':4 | 3':16"),
                new Part("Lead", "5:2 7:2 2':2 3':2 .:2 2':2 3':4 | 5':16"),
                new Part("Pad", ".:16 | C:16", ChordTones: true),
                new Part("Bass", "R:8 5:8 | R:16", Octave: -2, ChordTones: true),
                new Part("Kick", "x.......x.......X..............."),
                new Part("Snare", "............xxxx................"),
                new Part("Crash", "................X..............."),
            }),
        },
        Order = new[] { "Win" },
    };

    // A loss: a slow fall in A minor onto a dark low chord.
    public static readonly Tune Loss = new("Sting_Loss")
    {
        Tempo = 112f, Tonic = 57, Scale = Scales.Minor, Instruments = Band, Loops = false,
        Sections = new[]
        {
            new Section("Loss", "4 1", new[]
            {
                new Part("Lead", "3':3 2':3 1':3 7:3 .:4 | 6:10 .:6", Octave: 0),
                new Part("Pad", "C:16 | C:8 .:8", ChordTones: true),
                new Part("Bass", "R:16 | R:8 .:8", Octave: -2, ChordTones: true),
                new Part("Tom", "................x..............."),
            }),
        },
        Order = new[] { "Loss" },
    };

    // A reward: coins into the purse, a quick sparkling run up to a bell.
    public static readonly Tune Reward = new("Sting_Reward")
    {
        Tempo = 150f, Tonic = 65, Scale = Scales.Major, Instruments = Band, Loops = false,
        Sections = new[]
        {
            new Section("Reward", "1 1", new[]
            {
                new Part("Bell", "1:1 3:1 5:1 1':1 3':1 5':1 .:2 1'':8 | .:16", Octave: 0),
                new Part("Pluck", "1:2 3:2 5:2 1':2 5:8 | .:16", Octave: 0),
                new Part("Pad", ".:8 C:8 | .:16", ChordTones: true),
                new Part("Hat", "x.x.x.x.X......................."),
            }),
        },
        Order = new[] { "Reward" },
    };
}

/*
 * Registers the title, button, swing, punch and aura sounds under the names other code asks for
 * them by. Register hands over each maker method uncalled, except for the punch, which is a recipe
 * borrowed from the fight sounds. Each maker allocates a buffer in seconds, mixes tones and noise
 * into it, and returns it through Finish; they share no state.
 */
using AuraClash.Engine;
using static AuraClash.Engine.SoundSynth;

namespace AuraClash.Content;

/// <summary>The game's synthesised sounds, by name; each is made on first use and cached.</summary>
public static class GameSounds
{
    public const string TitleJingle = "Jingle_Title";
    public const string ButtonClick = "Button_Click";
    public const string Swing = "Swing";
    public const string Punch = "Punch";
    public const string AuraHum = "Aura_Hum";

    public static void Register(AssetRegistry assets)
    {
        SoundMaking.Register(assets, TitleJingle, MakeTitleJingle, SoundKind.Music);
        SoundMaking.Register(assets, ButtonClick, MakeClick, SoundKind.Interface);
        // The copy differs only in name, so retuning FightRecipes.Punch_1 changes this sound as
        // well.
        SoundMaking.Register(assets, FightRecipes.Punch_1 with { Name = Punch }, SoundKind.Effects);
        SoundMaking.Register(assets, Swing, MakeSwing, SoundKind.Effects);
        SoundMaking.Register(assets, AuraHum, MakeAuraHum, SoundKind.Effects);
    }

    // A rising fanfare: C major arpeggio on a square lead over a triangle bass, ending on a held chord.
    static float[] MakeTitleJingle()
    {
        var b = Buffer(1.9f);
        int[] lead = { -9, -5, -2, 3, 7 }; // C4 E4 G4 C5 E5 (from A4)
        for (var i = 0; i < lead.Length; i++)
            AddTone(b, i * 0.13f, 0.22f, Note(lead[i]), Note(lead[i]), Wave.Square, 0.35f, 0.004f, 0.08f);
        // The chord enters at 0.65 s, one step after the last lead note (5 × 0.13), while that
        // note, begun at 0.52 s, still sounds until 0.74 s. Changing the step or the number of
        // lead notes means moving every 0.65 below.
        AddTone(b, 0.65f, 1.2f, Note(3), Note(3), Wave.Square, 0.3f, 0.01f, 0.6f, 5.5f, 0.01f);
        AddTone(b, 0.65f, 1.2f, Note(7), Note(7), Wave.Triangle, 0.3f, 0.01f, 0.6f);
        AddTone(b, 0.65f, 1.2f, Note(10), Note(10), Wave.Triangle, 0.25f, 0.01f, 0.6f);
        AddTone(b, 0f, 0.6f, Note(-33), Note(-33), Wave.Triangle, 0.5f, 0.01f, 0.2f);
        AddTone(b, 0.65f, 1.2f, Note(-21), Note(-21), Wave.Triangle, 0.5f, 0.01f, 0.6f);
        AddNoise(b, 0.65f, 0.25f, 0.25f, 0.6f, 0.001f, 0.2f, 7); // a cymbal splash on the chord
        return Finish(b, 0.8f);
    }

    static float[] MakeClick()
    {
        var b = Buffer(0.09f);
        AddTone(b, 0f, 0.08f, 1400f, 700f, Wave.Sine, 0.6f, 0.001f, 0.06f);
        AddNoise(b, 0f, 0.02f, 0.3f, 0.9f, 0.0005f, 0.015f, 3);
        return Finish(b, 0.6f);
    }

    static float[] MakeSwing()
    {
        var b = Buffer(0.22f);
        // The slow 0.06 s attack makes the noise swell like passing air instead of striking.
        AddNoise(b, 0f, 0.2f, 0.8f, 0.35f, 0.06f, 0.12f, 11);
        AddTone(b, 0f, 0.2f, 380f, 160f, Wave.Sine, 0.15f, 0.05f, 0.1f);
        return Finish(b, 0.55f);
    }

    static float[] MakeAuraHum()
    {
        var b = Buffer(0.8f);
        // The pitch climbs one octave, from 110 to 220 Hz, across the whole buffer.
        AddTone(b, 0f, 0.8f, 110f, 220f, Wave.Saw, 0.25f, 0.1f, 0.3f, 7f, 0.02f);
        AddNoise(b, 0f, 0.8f, 0.3f, 0.2f, 0.2f, 0.3f, 9);
        return Finish(b, 0.5f);
    }
}

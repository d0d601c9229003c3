/*
 * Describes the fight's skill, impact and movement sounds as data: each recipe stacks layers of
 * oscillator, noise or crackle voices with their own start, length, sweep and level, then sets
 * saturation, room and variant values for the whole sound. The recipes are static readonly fields,
 * so they are built once, when the class is initialised. Explosions come from Blast, which scales
 * one set of four layers by length and depth; Skill_Explosion takes a Blast result and swaps in a
 * longer layer array. Field initialisers run in textual order only within one part of a partial
 * class, so a recipe here should not read a static field set in another part.
 */
using AuraClash.Engine;

namespace AuraClash.Content;

/// <summary>Skills, impacts, movement, the big skill sounds and the fight's jingles.</summary>
public static partial class FightRecipes
{
    // An explosion of a given size: a crack, a sub drop with grit, a rumble that rolls away through a closing low-pass.
    static SoundRecipe Blast(string name, float seconds, float depth, int takes = 1) => new(name)
    {
        Layers = new[]
        {
            new SoundLayer { Voice = Voice.Noise, Length = 0.06f, Decay = 0.05f, Filter = FilterKind.BandPass, Cutoff = new(5000f, 1800f, 0.02f), Resonance = 0.3f, Level = 1f },
            new SoundLayer { Voice = Voice.Sine, Length = seconds * 0.7f, Decay = seconds * 0.6f, Pitch = new(95f * depth, 30f, 0.08f), Drive = 3f, Level = 1f },
            new SoundLayer { Voice = Voice.Noise, Length = seconds, Attack = 0.004f, Decay = seconds, Filter = FilterKind.LowPass, Cutoff = new(2500f, 180f, seconds * 0.3f), Resonance = 0.2f, Drive = 1f, Level = 0.9f },
            new SoundLayer { Voice = Voice.Crackle, Start = 0.03f, Length = seconds * 0.6f, Decay = seconds * 0.5f, Density = 60f, Filter = FilterKind.HighPass, Cutoff = 1500f, Level = 0.5f },
        },
        Saturation = 1f, RoomMix = 0.22f, RoomSize = 1.2f, RoomDecay = 0.7f, Tail = 0.25f,
        Variants = takes, VariantSpread = 0.06f, PlaySpread = takes > 1 ? 0.03f : 0f,
    };

    // A heavy blow: a deep boom, a crunch and a grunt.
    public static readonly SoundRecipe Hurt_Big = new("Fight_Hurt_Big")
    {
        Layers = new[]
        {
            new SoundLayer { Voice = Voice.Noise, Length = 0.05f, Decay = 0.04f, Filter = FilterKind.BandPass, Cutoff = new(2800f, 1000f, 0.02f), Resonance = 0.4f, Level = 1.6f },
            new SoundLayer { Voice = Voice.Sine, Length = 0.4f, Decay = 0.32f, Pitch = new(120f, 36f, 0.05f), Drive = 2f, Level = 1f },
            new SoundLayer { Voice = Voice.Saw, Start = 0.04f, Length = 0.3f, Attack = 0.01f, Decay = 0.3f, Pitch = new(210f, 130f, 0.15f), VibratoHz = 24f, VibratoDepth = 0.05f,
                Filter = FilterKind.BandPass, Cutoff = 800f, Resonance = 0.6f, Level = 0.4f },
            new SoundLayer { Voice = Voice.Noise, Length = 0.35f, Decay = 0.3f, Filter = FilterKind.LowPass, Cutoff = new(1200f, 200f, 0.1f), Level = 2f },
        },
        Saturation = 0.8f, RoomMix = 0.18f, RoomSize = 1f, Tail = 0.15f,
        Variants = 3, VariantSpread = 0.06f, PlaySpread = 0.03f,
    };

    // A dash: air rushing past, its band sweeping up.
    public static readonly SoundRecipe Dash = new("Fight_Dash")
    {
        Layers = new[]
        {
            new SoundLayer { Voice = Voice.Noise, Length = 0.32f, Attack = 0.04f, Decay = 0.35f, Filter = FilterKind.BandPass, Cutoff = new(400f, 2600f, 0.15f), Resonance = 0.6f, Level = 1f },
            new SoundLayer { Voice = Voice.Noise, Start = 0.05f, Length = 0.25f, Attack = 0.06f, Decay = 0.25f, Filter = FilterKind.HighPass, Cutoff = 4000f, Level = 0.3f },
            new SoundLayer { Voice = Voice.Sine, Length = 0.3f, Attack = 0.05f, Decay = 0.3f, Pitch = new(180f, 820f, 0.2f), Level = 0.15f },
        },
        RoomMix = 0.1f, Variants = 3, VariantSpread = 0.06f, PlaySpread = 0.03f,
    };

    // A teleport: a quick downward zap with a sparkle trailing after it.
    public static readonly SoundRecipe Teleport = new("Fight_Teleport")
    {
        Layers = new[]
        {
            new SoundLayer { Voice = Voice.Square, Length = 0.16f, Decay = 0.15f, Pitch = new(2400f, 240f, 0.05f), Filter = FilterKind.LowPass, Cutoff = new(8000f, 1500f, 0.06f), Resonance = 0.5f, Level = 0.5f },
            new SoundLayer { Voice = Voice.Sine, Length = 0.16f, Decay = 0.15f, Pitch = new(1100f, 140f, 0.05f), Level = 0.5f },
            new SoundLayer { Voice = Voice.Sine, Start = 0.12f, Length = 0.3f, Decay = 0.28f, Pitch = 2637f, Partials = new[] { 1.5f, 2f, 3f }, VibratoHz = 11f, VibratoDepth = 0.01f, Level = 0.22f },
            new SoundLayer { Voice = Voice.Noise, Length = 0.08f, Decay = 0.07f, Filter = FilterKind.HighPass, Cutoff = 5000f, Level = 0.3f },
        },
        RoomMix = 0.2f, Tail = 0.15f,
    };

    // A small energy ball fired: a short resonant pew.
    public static readonly SoundRecipe Small_Ball = new("Fight_Small_Ball")
    {
        Layers = new[]
        {
            new SoundLayer { Voice = Voice.Saw, Length = 0.2f, Decay = 0.18f, Pitch = new(1300f, 320f, 0.06f), Filter = FilterKind.LowPass, Cutoff = new(6000f, 800f, 0.06f), Resonance = 0.7f, Level = 0.6f },
            new SoundLayer { Voice = Voice.Sine, Length = 0.2f, Decay = 0.18f, Pitch = new(650f, 160f, 0.06f), Level = 0.5f },
        },
        RoomMix = 0.15f,
    };

    // A bigger energy ball: a wobbling, falling hum with a hiss.
    public static readonly SoundRecipe Mid_Ball = new("Fight_Mid_Ball")
    {
        Layers = new[]
        {
            new SoundLayer { Voice = Voice.Saw, Length = 0.45f, Attack = 0.01f, Decay = 0.5f, Pitch = new(520f, 140f, 0.2f), VibratoHz = 14f, VibratoDepth = 0.06f,
                Filter = FilterKind.LowPass, Cutoff = new(4000f, 600f, 0.2f), Resonance = 0.6f, Level = 0.6f },
            new SoundLayer { Voice = Voice.Sine, Length = 0.45f, Attack = 0.01f, Decay = 0.5f, Pitch = new(260f, 70f, 0.2f), Level = 0.6f },
            new SoundLayer { Voice = Voice.Noise, Length = 0.4f, Attack = 0.02f, Decay = 0.4f, Filter = FilterKind.BandPass, Cutoff = 3000f, Resonance = 0.4f, Level = 0.3f },
        },
        RoomMix = 0.15f,
    };

    /// <summary>
    /// The longest and deepest of the blasts. Depth multiplies only the start of the sine's pitch
    /// sweep, so a smaller number sounds lower: 95 * 0.8 = 76, falling to the fixed 30. Length 1.3
    /// stretches the rest: the sine lasts 0.91 s, the low-passed rumble the full 1.3 s, and the
    /// crackle 0.78 s from its start at 0.03 s. The opening crack stays at 0.06 s whatever the
    /// length. With takes left at 1, Blast sets PlaySpread to 0.
    /// </summary>
    public static readonly SoundRecipe Big_Boom = Blast("Fight_Big_Boom", 1.3f, 0.8f);
    /// <summary>
    /// Short and higher than the other blasts: the sine starts at 95 * 1.3 = 123.5 and lasts 0.5 *
    /// 0.7 = 0.35 s, under a rumble of 0.5 s. Asking for more than one take also switches
    /// PlaySpread from 0 to 0.03, so changing takes to 1 would remove both the extra variants and
    /// that spread. Keep depth above 30 / 95, about 0.32, or the sine's sweep would rise instead of
    /// drop.
    /// </summary>
    public static readonly SoundRecipe Explosion_1 = Blast("Fight_Explosion_1", 0.5f, 1.3f, takes: 3);
    /// <summary>
    /// The middle size: at depth 1 the sine keeps Blast's base start of 95, lasts 0.9 * 0.7 = 0.63
    /// s and decays over 0.54 s. The rumble runs the full 0.9 s, with 0.27 as the third value of
    /// its cutoff sweep. Two takes are enough to turn on the 0.03 PlaySpread, since Blast tests
    /// only for more than one. Saturation, room and tail are the same for every blast, so editing
    /// them in Blast changes Skill_Explosion as well as these three.
    /// </summary>
    public static readonly SoundRecipe Explosion_2 = Blast("Fight_Explosion_2", 0.9f, 1f, takes: 2);

    // A skill's explosion: a blast with a bright energy zap riding on it.
    public static readonly SoundRecipe Skill_Explosion = Blast("Fight_Skill_Explosion", 0.65f, 1.1f, takes: 2) with
    {
        Layers = Blast("", 0.65f, 1.1f).Layers.Concat(new[]
        {
            new SoundLayer { Voice = Voice.Square, Length = 0.3f, Decay = 0.28f, Pitch = new(1600f, 200f, 0.08f), Filter = FilterKind.LowPass, Cutoff = new(7000f, 900f, 0.1f), Resonance = 0.6f, Level = 0.35f },
            new SoundLayer { Voice = Voice.Saw, Length = 0.4f, Decay = 0.38f, Pitch = new(400f, 90f, 0.12f), VibratoHz = 20f, VibratoDepth = 0.05f, Level = 0.3f },
        }).ToArray(),
    };

    // A sustained beam: a thick rising chord with vibrato through an opening filter, over a hiss.
    public static readonly SoundRecipe Howl_Beam = new("Fight_Howl_Beam")
    {
        Layers = new[]
        {
            new SoundLayer { Voice = Voice.Saw, Length = 1.25f, Attack = 0.08f, Decay = 0f, Pitch = new(150f, 240f, 0.5f), VibratoHz = 9f, VibratoDepth = 0.03f,
                Filter = FilterKind.LowPass, Cutoff = new(600f, 3500f, 0.3f), Resonance = 0.5f, Drive = 1f, Level = 0.5f },
            new SoundLayer { Voice = Voice.Saw, Length = 1.25f, Attack = 0.08f, Decay = 0f, Pitch = new(225f, 360f, 0.5f), VibratoHz = 9.5f, VibratoDepth = 0.03f,
                Filter = FilterKind.LowPass, Cutoff = new(800f, 4000f, 0.3f), Resonance = 0.4f, Level = 0.35f },
            new SoundLayer { Voice = Voice.Noise, Length = 1.25f, Attack = 0.05f, Decay = 0f, Filter = FilterKind.BandPass, Cutoff = new(1500f, 5000f, 0.4f), Resonance = 0.5f, Level = 0.35f },
        },
        Saturation = 0.4f, RoomMix = 0.2f, RoomSize = 1.1f, Tail = 0.25f,
    };

    // A short thin beam.
    public static readonly SoundRecipe Small_Beam = new("Fight_Small_Beam")
    {
        Layers = new[]
        {
            new SoundLayer { Voice = Voice.Square, Length = 0.48f, Attack = 0.01f, Decay = 0.6f, Pitch = new(900f, 700f, 0.2f), VibratoHz = 16f, VibratoDepth = 0.03f,
                Filter = FilterKind.BandPass, Cutoff = 1800f, Resonance = 0.6f, Level = 0.6f },
            new SoundLayer { Voice = Voice.Saw, Length = 0.48f, Attack = 0.01f, Decay = 0.6f, Pitch = new(450f, 350f, 0.2f), Filter = FilterKind.LowPass, Cutoff = 2500f, Level = 0.4f },
            new SoundLayer { Voice = Voice.Noise, Length = 0.45f, Attack = 0.01f, Decay = 0.5f, Filter = FilterKind.HighPass, Cutoff = 3000f, Level = 0.25f },
        },
        RoomMix = 0.15f,
    };

    // An electric crack: sparks over a buzzing low square.
    public static readonly SoundRecipe Lightning = new("Fight_Lightning")
    {
        Layers = new[]
        {
            new SoundLayer { Voice = Voice.Noise, Length = 0.03f, Decay = 0.025f, Filter = FilterKind.HighPass, Cutoff = 2500f, Level = 1f },
            new SoundLayer { Voice = Voice.Crackle, Length = 0.36f, Decay = 0.4f, Density = 120f, Filter = FilterKind.BandPass, Cutoff = new(6000f, 2500f, 0.1f), Resonance = 0.3f, Level = 1f },
            new SoundLayer { Voice = Voice.Square, Length = 0.3f, Decay = 0.3f, Pitch = 110f, VibratoHz = 50f, VibratoDepth = 0.3f, Filter = FilterKind.LowPass, Cutoff = 1200f, Drive = 2f, Level = 0.35f },
        },
        RoomMix = 0.2f, Tail = 0.15f, Variants = 3, VariantSpread = 0.06f, PlaySpread = 0.03f,
    };

    // The aura flaring up: a roar that climbs through an opening filter, with a shimmering top.
    public static readonly SoundRecipe Aura_Up = new("Fight_Aura_Up")
    {
        Layers = new[]
        {
            new SoundLayer { Voice = Voice.Saw, Length = 1.45f, Attack = 0.2f, Decay = 0f, Pitch = new(70f, 320f, 0.7f), VibratoHz = 7f, VibratoDepth = 0.04f,
                Filter = FilterKind.LowPass, Cutoff = new(300f, 4000f, 0.6f), Resonance = 0.6f, Drive = 1.5f, Level = 0.6f },
            new SoundLayer { Voice = Voice.Saw, Length = 1.45f, Attack = 0.3f, Decay = 0f, Pitch = new(140f, 640f, 0.7f), VibratoHz = 7.5f, VibratoDepth = 0.04f,
                Filter = FilterKind.LowPass, Cutoff = new(400f, 5000f, 0.6f), Level = 0.3f },
            new SoundLayer { Voice = Voice.Noise, Length = 1.45f, Attack = 0.3f, Decay = 0f, Filter = FilterKind.BandPass, Cutoff = new(500f, 3000f, 0.6f), Resonance = 0.4f, Level = 0.5f },
            new SoundLayer { Voice = Voice.Sine, Start = 0.6f, Length = 0.85f, Attack = 0.2f, Decay = 0f, Pitch = new(1800f, 2600f, 0.4f), VibratoHz = 12f, VibratoDepth = 0.05f, Level = 0.12f },
        },
        Saturation = 0.5f, RoomMix = 0.2f, RoomSize = 1.2f, Tail = 0.3f,
    };

    // A fighter falls: a long sliding groan into a last heavy boom.
    public static readonly SoundRecipe Death = new("Fight_Death")
    {
        Layers = new[]
        {
            new SoundLayer { Voice = Voice.Saw, Length = 0.8f, Attack = 0.01f, Decay = 1f, Pitch = new(420f, 70f, 0.4f), VibratoHz = 6f, VibratoDepth = 0.05f,
                Filter = FilterKind.BandPass, Cutoff = new(1200f, 400f, 0.4f), Resonance = 0.6f, Level = 0.6f },
            new SoundLayer { Voice = Voice.Sine, Length = 0.8f, Attack = 0.01f, Decay = 1f, Pitch = new(210f, 35f, 0.4f), Level = 0.5f },
            new SoundLayer { Voice = Voice.Noise, Start = 0.75f, Length = 0.06f, Decay = 0.05f, Filter = FilterKind.BandPass, Cutoff = 3000f, Level = 1f },
            new SoundLayer { Voice = Voice.Sine, Start = 0.75f, Length = 0.6f, Decay = 0.5f, Pitch = new(80f, 28f, 0.08f), Drive = 3f, Level = 1f },
            new SoundLayer { Voice = Voice.Noise, Start = 0.75f, Length = 0.7f, Decay = 0.7f, Filter = FilterKind.LowPass, Cutoff = new(2000f, 150f, 0.2f), Level = 0.8f },
        },
        Saturation = 0.8f, RoomMix = 0.22f, RoomSize = 1.2f, Tail = 0.3f,
    };

    // The charged beam: a rising charge, a snap, then the beam pours out.
    public static readonly SoundRecipe Charged_Beam = new("Fight_Charged_Beam")
    {
        Layers = new[]
        {
            new SoundLayer { Voice = Voice.Sine, Length = 1f, Attack = 0.3f, Decay = 0f, Pitch = new(200f, 1200f, 0.5f), VibratoHz = 8f, VibratoDepth = 0.02f, Level = 0.4f },
            new SoundLayer { Voice = Voice.Noise, Start = 0.2f, Length = 0.8f, Attack = 0.6f, Decay = 0f, Filter = FilterKind.BandPass, Cutoff = new(1000f, 6000f, 0.5f), Resonance = 0.7f, Level = 0.35f },
            new SoundLayer { Voice = Voice.Noise, Start = 1f, Length = 0.1f, Decay = 0.08f, Filter = FilterKind.BandPass, Cutoff = 3500f, Level = 1f },
            new SoundLayer { Voice = Voice.Saw, Start = 1f, Length = 1.15f, Attack = 0.01f, Decay = 2.5f, Pitch = new(110f, 90f, 0.6f), VibratoHz = 10f, VibratoDepth = 0.04f,
                Filter = FilterKind.LowPass, Cutoff = new(5000f, 1500f, 0.5f), Resonance = 0.4f, Drive = 1.5f, Level = 0.6f },
            new SoundLayer { Voice = Voice.Saw, Start = 1f, Length = 1.15f, Attack = 0.01f, Decay = 2.5f, Pitch = new(165f, 135f, 0.6f), VibratoHz = 10.5f, VibratoDepth = 0.04f, Filter = FilterKind.LowPass, Cutoff = 3000f, Level = 0.4f },
            new SoundLayer { Voice = Voice.Noise, Start = 1f, Length = 1.15f, Attack = 0.01f, Decay = 2.5f, Filter = FilterKind.LowPass, Cutoff = 2500f, Level = 0.5f },
        },
        Saturation = 0.5f, RoomMix = 0.2f, RoomSize = 1.2f, Tail = 0.3f,
    };

    // A skill powering up: a bright rising arpeggio of bells with a glassy shimmer.
    public static readonly SoundRecipe Skill_Start = new("Fight_Skill_Start")
    {
        Layers = new[] { 3, 7, 10, 15, 19 }.Select((step, i) => new SoundLayer
        {
            Voice = Voice.Triangle, Start = i * 0.07f, Length = 0.5f, Attack = 0.003f, Decay = 0.5f, Pitch = SoundSynth.Note(step), Partials = new[] { 2f, 3.01f }, Level = 0.35f,
        }).Append(new SoundLayer { Voice = Voice.Sine, Length = 0.85f, Attack = 0.2f, Decay = 0f, Pitch = new(SoundSynth.Note(27), SoundSynth.Note(31), 0.4f), VibratoHz = 14f, VibratoDepth = 0.02f, Level = 0.12f })
          .Append(new SoundLayer { Voice = Voice.Noise, Length = 0.4f, Attack = 0.2f, Decay = 0.3f, Filter = FilterKind.HighPass, Cutoff = 6000f, Level = 0.15f })
          .ToArray(),
        RoomMix = 0.25f, RoomSize = 1.2f, Tail = 0.3f,
    };

    // A gathering firestorm: a rumbling roar swelling under a burning chord.
    public static readonly SoundRecipe Super_Fire = new("Fight_Super_Fire")
    {
        Layers = new[]
        {
            new SoundLayer { Voice = Voice.Noise, Length = 1.95f, Attack = 0.8f, Decay = 0f, Filter = FilterKind.LowPass, Cutoff = new(300f, 1500f, 0.8f), Resonance = 0.3f, Drive = 1f, Level = 0.9f },
            new SoundLayer { Voice = Voice.Crackle, Length = 1.95f, Attack = 1f, Decay = 0f, Density = 80f, Filter = FilterKind.HighPass, Cutoff = 1500f, Level = 0.4f },
            new SoundLayer { Voice = Voice.Saw, Length = 1.95f, Attack = 0.7f, Decay = 0f, Pitch = new(55f, 110f, 1f), VibratoHz = 5f, VibratoDepth = 0.03f, Filter = FilterKind.LowPass, Cutoff = 900f, Resonance = 0.5f, Level = 0.5f },
            new SoundLayer { Voice = Voice.Saw, Start = 0.5f, Length = 1.45f, Attack = 0.6f, Decay = 0f, Pitch = SoundSynth.Note(-14), VibratoHz = 6f, VibratoDepth = 0.01f, Filter = FilterKind.LowPass, Cutoff = 2000f, Level = 0.2f },
            new SoundLayer { Voice = Voice.Saw, Start = 0.5f, Length = 1.45f, Attack = 0.6f, Decay = 0f, Pitch = SoundSynth.Note(-7), VibratoHz = 6.5f, VibratoDepth = 0.01f, Filter = FilterKind.LowPass, Cutoff = 2000f, Level = 0.16f },
        },
        Saturation = 0.4f, RoomMix = 0.2f, RoomSize = 1.2f, Tail = 0.3f,
    };

    // A spinning whirlwind: wind whose band swings round and round.
    public static readonly SoundRecipe Whirlwind = new("Fight_Whirlwind")
    {
        Layers = new[]
        {
            new SoundLayer { Voice = Voice.Sine, Length = 1.15f, Attack = 0.1f, Decay = 0f, Pitch = new(300f, 500f, 0.5f), VibratoHz = 7f, VibratoDepth = 0.35f, Level = 0.3f },
            new SoundLayer { Voice = Voice.Noise, Length = 1.15f, Attack = 0.1f, Decay = 0f, Filter = FilterKind.BandPass, Cutoff = new(600f, 1800f, 0.5f), Resonance = 0.75f, Level = 0.9f },
            new SoundLayer { Voice = Voice.Noise, Start = 0.3f, Length = 0.8f, Attack = 0.2f, Decay = 0f, Filter = FilterKind.HighPass, Cutoff = 4000f, Level = 0.25f },
        },
        RoomMix = 0.15f, Tail = 0.2f,
    };

    // A lightning storm: a volley of cracks over rolling thunder.
    public static readonly SoundRecipe Lightning_Storm = new("Fight_Lightning_Storm")
    {
        Layers = new[]
        {
            new SoundLayer { Voice = Voice.Crackle, Length = 1.1f, Decay = 0f, Density = 90f, Filter = FilterKind.BandPass, Cutoff = 4500f, Resonance = 0.3f, Level = 1f },
            new SoundLayer { Voice = Voice.Noise, Start = 0.1f, Length = 1.5f, Attack = 0.05f, Decay = 1.5f, Filter = FilterKind.LowPass, Cutoff = new(800f, 120f, 0.6f), Drive = 1f, Level = 0.9f },
            new SoundLayer { Voice = Voice.Sine, Start = 0.1f, Length = 1.3f, Attack = 0.05f, Decay = 1.3f, Pitch = new(60f, 35f, 0.5f), VibratoHz = 3f, VibratoDepth = 0.1f, Level = 0.6f },
        },
        Saturation = 0.5f, RoomMix = 0.25f, RoomSize = 1.3f, Tail = 0.3f,
    };
}

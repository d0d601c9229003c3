using AuraClash.Engine;

namespace AuraClash.Content;

/// <summary>
/// The close-combat sounds as recipes. Every hit is a transient (the crack of contact), a body (the
/// weight of it) and a tail (what rings or breathes after), in a short room; each comes in four takes
/// with a little pitch spread, so a five-hit chain sounds like five blows.
/// </summary>
public static partial class FightRecipes
{
    const int Close_Takes = 4;

    // A fist landing: a slap of band-passed noise, a thump that drops from 150 to 55 Hz, a dull breath after.
    public static readonly SoundRecipe Punch_1 = new("Fight_Punch_1")
    {
        Layers = new[]
        {
            new SoundLayer { Voice = Voice.Noise, Length = 0.03f, Decay = 0.025f, Filter = FilterKind.BandPass, Cutoff = new(3200f, 1400f, 0.01f), Resonance = 0.4f, Level = 1.4f },
            new SoundLayer { Voice = Voice.Sine, Length = 0.2f, Decay = 0.16f, Pitch = new(150f, 55f, 0.03f), Drive = 1.5f, Level = 1f },
            new SoundLayer { Voice = Voice.Noise, Start = 0.01f, Length = 0.16f, Attack = 0.005f, Decay = 0.12f, Filter = FilterKind.LowPass, Cutoff = new(900f, 300f, 0.05f), Level = 1.8f },
        },
        Saturation = 0.6f, RoomMix = 0.12f, RoomSize = 0.7f, RoomDecay = 0.5f,
        Variants = Close_Takes, VariantSpread = 0.07f, PlaySpread = 0.03f,
    };

    // The other hand: higher and snappier, with a knuckle click on top.
    public static readonly SoundRecipe Punch_2 = new("Fight_Punch_2")
    {
        Layers = new[]
        {
            new SoundLayer { Voice = Voice.Noise, Length = 0.02f, Decay = 0.018f, Filter = FilterKind.HighPass, Cutoff = 2500f, Resonance = 0.3f, Level = 0.8f },
            new SoundLayer { Voice = Voice.Triangle, Length = 0.04f, Decay = 0.03f, Pitch = new(1100f, 500f, 0.01f), Level = 0.6f },
            new SoundLayer { Voice = Voice.Sine, Length = 0.16f, Decay = 0.12f, Pitch = new(210f, 75f, 0.025f), Drive = 1.2f, Level = 1f },
            new SoundLayer { Voice = Voice.Noise, Start = 0.008f, Length = 0.12f, Attack = 0.004f, Decay = 0.09f, Filter = FilterKind.LowPass, Cutoff = new(1400f, 400f, 0.04f), Level = 1.8f },
        },
        Saturation = 0.5f, RoomMix = 0.12f, RoomSize = 0.7f, RoomDecay = 0.5f,
        Variants = Close_Takes, VariantSpread = 0.07f, PlaySpread = 0.03f,
    };

    // A short grunt: a buzzy throat through a vowel-like band, falling, over a breath.
    public static readonly SoundRecipe Hurt = new("Fight_Hurt")
    {
        Layers = new[]
        {
            new SoundLayer { Voice = Voice.Sine, Length = 0.08f, Decay = 0.06f, Pitch = new(160f, 60f, 0.02f), Level = 0.6f },
            new SoundLayer { Voice = Voice.Saw, Length = 0.28f, Attack = 0.01f, Decay = 0.3f, Pitch = new(240f, 150f, 0.12f), VibratoHz = 26f, VibratoDepth = 0.04f,
                Filter = FilterKind.BandPass, Cutoff = new(900f, 600f, 0.1f), Resonance = 0.6f, Drive = 1f, Level = 0.8f },
            new SoundLayer { Voice = Voice.Noise, Length = 0.22f, Attack = 0.01f, Decay = 0.18f, Filter = FilterKind.BandPass, Cutoff = 1800f, Resonance = 0.3f, Level = 0.25f },
        },
        RoomMix = 0.15f, Variants = Close_Takes, VariantSpread = 0.08f, PlaySpread = 0.03f,
    };

    // Fist on a guard: a sharp click, a clang of inharmonic partials, a short metallic ring.
    public static readonly SoundRecipe Block = new("Fight_Block")
    {
        Layers = new[]
        {
            new SoundLayer { Voice = Voice.Noise, Length = 0.015f, Decay = 0.012f, Filter = FilterKind.HighPass, Cutoff = 3000f, Level = 0.9f },
            new SoundLayer { Voice = Voice.Square, Length = 0.06f, Decay = 0.05f, Pitch = new(320f, 130f, 0.015f), Filter = FilterKind.LowPass, Cutoff = 2000f, Level = 0.35f },
            new SoundLayer { Voice = Voice.Sine, Length = 0.4f, Decay = 0.35f, Pitch = 1180f, Partials = new[] { 1.5f, 2.24f, 2.92f }, Level = 0.5f },
            new SoundLayer { Voice = Voice.Noise, Start = 0.005f, Length = 0.3f, Decay = 0.25f, Filter = FilterKind.BandPass, Cutoff = 4200f, Resonance = 0.85f, Level = 0.5f },
        },
        Saturation = 0.3f, RoomMix = 0.18f, RoomSize = 0.9f, Tail = 0.12f,
        Variants = Close_Takes, VariantSpread = 0.05f, PlaySpread = 0.02f,
    };

    // A skill's blow landing: a bright crack, a crunchy mid body, a sizzle of energy after.
    public static readonly SoundRecipe Skill_Hurt = new("Fight_Skill_Hurt")
    {
        Layers = new[]
        {
            new SoundLayer { Voice = Voice.Noise, Length = 0.04f, Decay = 0.03f, Filter = FilterKind.BandPass, Cutoff = new(6000f, 2500f, 0.015f), Resonance = 0.5f, Level = 0.9f },
            new SoundLayer { Voice = Voice.Triangle, Length = 0.2f, Decay = 0.16f, Pitch = new(260f, 60f, 0.04f), Drive = 2.5f, Level = 0.9f },
            new SoundLayer { Voice = Voice.Crackle, Start = 0.02f, Length = 0.22f, Attack = 0.01f, Decay = 0.2f, Density = 300f, Filter = FilterKind.HighPass, Cutoff = 2000f, Level = 0.6f },
        },
        Saturation = 0.8f, RoomMix = 0.14f,
        Variants = Close_Takes, VariantSpread = 0.07f, PlaySpread = 0.03f,
    };

    // A blade through the air: a swelling swish whose band climbs, ending in a thin ring of steel.
    public static readonly SoundRecipe Sword = new("Fight_Sword")
    {
        Layers = new[]
        {
            new SoundLayer { Voice = Voice.Noise, Length = 0.22f, Attack = 0.09f, Decay = 0.25f, Filter = FilterKind.BandPass, Cutoff = new(700f, 4500f, 0.1f), Resonance = 0.7f, Level = 1f },
            new SoundLayer { Voice = Voice.Sine, Start = 0.13f, Length = 0.26f, Attack = 0.002f, Decay = 0.24f, Pitch = 3300f, Partials = new[] { 1.5f, 2.7f }, Level = 0.22f },
        },
        RoomMix = 0.15f, Tail = 0.1f, Variants = Close_Takes, VariantSpread = 0.06f, PlaySpread = 0.03f,
    };
}

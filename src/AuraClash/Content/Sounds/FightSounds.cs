using AuraClash.Engine;
using static AuraClash.Engine.SoundSynth;

namespace AuraClash.Content;

/// <summary>
/// The sounds of a fight, synthesised on first use: close combat, skills and impacts, the big skill
/// sounds, and the start, loss and win jingles. The lists are in the order the fight's sound player
/// holds them.
/// </summary>
public static partial class FightSounds
{
    /// <summary>Punch 1, punch 2, hurt, block, skill hurt, sword.</summary>
    public static readonly string[] Close_Combat =
    {
        "Fight_Punch_1", "Fight_Punch_2", "Fight_Hurt", "Fight_Block", "Fight_Skill_Hurt", "Fight_Sword",
    };

    /// <summary>Big hurt, dash, teleport, small ball, mid ball, big boom, howl beam, small beam,
    /// explosion 1, explosion 2, skill explosion, lightning.</summary>
    public static readonly string[] Skill_And_Impact =
    {
        "Fight_Hurt_Big", "Fight_Dash", "Fight_Teleport", "Fight_Small_Ball", "Fight_Mid_Ball", "Fight_Big_Boom",
        "Fight_Howl_Beam", "Fight_Small_Beam", "Fight_Explosion_1", "Fight_Explosion_2", "Fight_Skill_Explosion",
        "Fight_Lightning",
    };

    /// <summary>Aura up, death, charged beam, skill start, super fire, whirlwind, lightning storm.</summary>
    public static readonly string[] Special =
    {
        "Fight_Aura_Up", "Fight_Death", "Fight_Charged_Beam", "Fight_Skill_Start", "Fight_Super_Fire",
        "Fight_Whirlwind", "Fight_Lightning_Storm",
    };

    /// <summary>Fight start, loss, win.</summary>
    public static readonly string[] Jingles = { "Jingle_Fight_Start", "Jingle_Fight_Lost", "Jingle_Fight_Won" };

    /// <summary>Every fight sound, for a scene that wants them made before it opens.</summary>
    public static string[] All => Close_Combat.Concat(Skill_And_Impact).Concat(Special).Concat(Jingles).ToArray();

    public static void Register(AssetRegistry assets)
    {
        Func<float[]>[] combat = { Punch_1, Punch_2, Hurt, Block, Skill_Hurt, Sword };
        Func<float[]>[] impact =
        {
            Hurt_Big, Dash, Teleport, Small_Ball, Mid_Ball, Big_Boom, Howl_Beam, Small_Beam,
            Explosion_1, Explosion_2, Skill_Explosion, Lightning,
        };
        Func<float[]>[] special = { Aura_Up, Death, Charged_Beam, Skill_Start, Super_Fire, Whirlwind, Lightning_Storm };
        Func<float[]>[] jingles = { Start_Jingle, Lost_Jingle, Won_Jingle };
        Add(assets, Close_Combat, combat);
        Add(assets, Skill_And_Impact, impact);
        Add(assets, Special, special);
        Add(assets, Jingles, jingles);
    }

    static void Add(AssetRegistry assets, string[] names, Func<float[]>[] recipes)
    {
        for (var i = 0; i < names.Length; i++)
        {
            var name = names[i];
            var recipe = recipes[i];
            assets.RegisterSound(name, () => new AudioClip(name, Samples(name, recipe)));
        }
    }

    // A recipe always gives the same samples, so each is synthesised once per process and shared
    // (read only) by every world that plays it; each world still gets its own clip object.
    static readonly Made_Once<float[]> Made = new();

    static float[] Samples(string name, Func<float[]> recipe) => Made.Get(name, recipe, static r => r());

    // A fist landing: a falling sub thump with a short slap of noise on top.
    static float[] Punch_1()
    {
        var b = Buffer(0.22f);
        AddTone(b, 0f, 0.18f, 160f, 50f, Wave.Sine, 1f, 0.001f, 0.14f);
        AddNoise(b, 0f, 0.06f, 0.8f, 0.55f, 0.0005f, 0.05f, 21);
        return Finish(b, 0.85f);
    }

    // The other hand: higher and snappier, so a combo alternates two voices.
    static float[] Punch_2()
    {
        var b = Buffer(0.2f);
        AddTone(b, 0f, 0.15f, 210f, 70f, Wave.Sine, 1f, 0.001f, 0.12f);
        AddTone(b, 0f, 0.04f, 900f, 400f, Wave.Triangle, 0.25f, 0.0005f, 0.03f);
        AddNoise(b, 0f, 0.05f, 0.9f, 0.75f, 0.0005f, 0.04f, 22);
        return Finish(b, 0.85f);
    }

    // A short grunt: a buzzy voice falling in pitch over a breath of noise.
    static float[] Hurt()
    {
        var b = Buffer(0.32f);
        AddTone(b, 0f, 0.28f, 230f, 150f, Wave.Saw, 0.45f, 0.01f, 0.15f, 28f, 0.04f);
        AddTone(b, 0f, 0.28f, 460f, 300f, Wave.Triangle, 0.2f, 0.01f, 0.15f);
        AddNoise(b, 0f, 0.2f, 0.35f, 0.3f, 0.01f, 0.12f, 23);
        AddTone(b, 0f, 0.1f, 140f, 60f, Wave.Sine, 0.6f, 0.001f, 0.08f);
        return Finish(b, 0.75f);
    }

    // Fist on a guard: a bright metallic clang of inharmonic partials and a sharp click.
    static float[] Block()
    {
        var b = Buffer(0.4f);
        AddTone(b, 0f, 0.38f, 1180f, 1150f, Wave.Sine, 0.5f, 0.0005f, 0.34f);
        AddTone(b, 0f, 0.3f, 1770f, 1740f, Wave.Sine, 0.35f, 0.0005f, 0.26f);
        AddTone(b, 0f, 0.2f, 2650f, 2600f, Wave.Sine, 0.25f, 0.0005f, 0.18f);
        AddTone(b, 0f, 0.08f, 300f, 120f, Wave.Square, 0.3f, 0.0005f, 0.06f);
        AddNoise(b, 0f, 0.03f, 0.7f, 1f, 0.0002f, 0.025f, 24);
        return Finish(b, 0.8f);
    }

    // A skill's blow landing: a crunchy mid thump under a bright noise burst.
    static float[] Skill_Hurt()
    {
        var b = Buffer(0.28f);
        AddTone(b, 0f, 0.2f, 240f, 60f, Wave.Triangle, 0.9f, 0.001f, 0.15f);
        AddNoise(b, 0f, 0.12f, 0.9f, 0.85f, 0.0005f, 0.1f, 25);
        AddNoise(b, 0.02f, 0.2f, 0.4f, 0.2f, 0.005f, 0.15f, 26);
        return Finish(b, 0.85f);
    }

    // A blade through the air: a swelling swish that ends in a thin ring of steel.
    static float[] Sword()
    {
        var b = Buffer(0.38f);
        AddNoise(b, 0f, 0.2f, 0.9f, 0.7f, 0.08f, 0.1f, 27);
        AddTone(b, 0f, 0.2f, 600f, 2400f, Wave.Sine, 0.12f, 0.08f, 0.1f);
        AddTone(b, 0.14f, 0.24f, 3300f, 3250f, Wave.Sine, 0.22f, 0.002f, 0.22f);
        AddTone(b, 0.14f, 0.2f, 4950f, 4900f, Wave.Sine, 0.1f, 0.002f, 0.18f);
        return Finish(b, 0.7f);
    }

    // A heavy blow: a deep boom, a crunch and a grunt.
    static float[] Hurt_Big()
    {
        var b = Buffer(0.5f);
        AddTone(b, 0f, 0.4f, 110f, 32f, Wave.Sine, 1f, 0.001f, 0.3f);
        AddNoise(b, 0f, 0.16f, 0.9f, 0.6f, 0.0005f, 0.14f, 31);
        AddNoise(b, 0f, 0.35f, 0.4f, 0.15f, 0.002f, 0.3f, 32);
        AddTone(b, 0.05f, 0.3f, 200f, 130f, Wave.Saw, 0.3f, 0.01f, 0.18f, 25f, 0.05f);
        return Finish(b, 0.9f);
    }

    // A dash: wind rushing past, rising.
    static float[] Dash()
    {
        var b = Buffer(0.34f);
        AddNoise(b, 0f, 0.32f, 0.6f, 0.25f, 0.04f, 0.18f, 33);
        AddNoise(b, 0.06f, 0.24f, 0.5f, 0.8f, 0.06f, 0.14f, 34);
        AddTone(b, 0f, 0.3f, 180f, 820f, Wave.Sine, 0.25f, 0.05f, 0.15f);
        return Finish(b, 0.75f);
    }

    // A teleport: a quick downward zap with a sparkle trailing after it.
    static float[] Teleport()
    {
        var b = Buffer(0.4f);
        AddTone(b, 0f, 0.16f, 2200f, 260f, Wave.Square, 0.35f, 0.002f, 0.06f);
        AddTone(b, 0f, 0.16f, 1100f, 140f, Wave.Sine, 0.4f, 0.002f, 0.08f);
        int[] sparkle = { 27, 31, 34, 39 };
        for (var i = 0; i < sparkle.Length; i++)
            AddTone(b, 0.12f + i * 0.05f, 0.12f, Note(sparkle[i]), Note(sparkle[i]), Wave.Sine, 0.18f, 0.002f, 0.1f);
        AddNoise(b, 0f, 0.08f, 0.3f, 1f, 0.001f, 0.07f, 35);
        return Finish(b, 0.75f);
    }

    // A small energy ball fired: a short pew.
    static float[] Small_Ball()
    {
        var b = Buffer(0.22f);
        AddTone(b, 0f, 0.2f, 1300f, 320f, Wave.Square, 0.5f, 0.002f, 0.1f);
        AddTone(b, 0f, 0.2f, 650f, 160f, Wave.Sine, 0.4f, 0.002f, 0.1f);
        return Finish(b, 0.7f);
    }

    // A bigger energy ball: a wobbling, falling hum with a hiss.
    static float[] Mid_Ball()
    {
        var b = Buffer(0.48f);
        AddTone(b, 0f, 0.45f, 520f, 140f, Wave.Saw, 0.4f, 0.01f, 0.2f, 14f, 0.06f);
        AddTone(b, 0f, 0.45f, 260f, 70f, Wave.Sine, 0.6f, 0.01f, 0.2f);
        AddNoise(b, 0f, 0.4f, 0.3f, 0.6f, 0.02f, 0.2f, 36);
        return Finish(b, 0.8f);
    }
}

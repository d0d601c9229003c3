using AuraClash.Engine;
using AuraClash.Scripts;
using static AuraClash.Content.HitEffectArt;

namespace AuraClash.Content;

/// <summary>
/// The animation of a pooled hit effect: a resting state and one short clip per effect trigger. Each
/// clip's pose keys size, turn and fade the flash layers, and its last event hands the object back to
/// the pool.
/// </summary>
public static class HitEffectClips
{
    public const string End_Event = nameof(Ani_Hit_Effect.End_Hit_Effect_Ani);

    /// <summary>One layer at one key: width and height (scale), brightness, turn in degrees.</summary>
    public readonly record struct Look(int Layer, float Width, float Height, float Alpha, float Turn = 0f);

    static Look L(int layer, float size, float alpha, float turn = 0f) => new(layer, size, size, alpha, turn);
    static Look L(int layer, float width, float height, float alpha, float turn) => new(layer, width, height, alpha, turn);

    /// <summary>A pose in which only the named layers show.</summary>
    public static PoseKey Key(float time, params Look[] looks)
    {
        var values = new float[Layer_Count * Hit_Flash_Layers.Channels_Per_Layer];
        for (var k = 0; k < Layer_Count; k++)
        {
            values[k * 4] = 1f;
            values[k * 4 + 1] = 1f;
        }
        foreach (var look in looks)
        {
            var c = look.Layer * Hit_Flash_Layers.Channels_Per_Layer;
            values[c] = look.Width;
            values[c + 1] = look.Height;
            values[c + 2] = look.Alpha;
            values[c + 3] = look.Turn;
        }
        return new PoseKey(time, values);
    }

    static AnimationClip Clip(string trigger, float length, params PoseKey[] keys) =>
        new(trigger, length, loop: false, events: new[] { AnimationEvent.Call(length, End_Event) }, poses: keys);

    public static AnimatorController Controller()
    {
        var rest = new AnimationClip(Hit_Effect_Table.End_Trigger, 1f, loop: true, poses: new[] { Key(0f) });
        var controller = new AnimatorController("Hit_Effect")
            .State(Hit_Effect_Table.End_Trigger, rest, isDefault: true)
            // Listed first: a finished effect goes to rest before a trigger set in the same frame is taken.
            .OnTrigger(Hit_Effect_Table.End_Trigger, Hit_Effect_Table.End_Trigger);
        foreach (var clip in Clips())
            controller.State(clip.Name, clip).OnTrigger(clip.Name, clip.Name);
        return controller;
    }

    public static IEnumerable<AnimationClip> Clips()
    {
        // A fist landing: a splash of blood and a white flash.
        yield return Clip("1_Blood_Effect", 0.4f,
            Key(0f, L(Blood, 0.3f, 1f), L(Core, 0.4f, 1f)),
            Key(0.07f, L(Blood, 0.9f, 1f), L(Core, 0.8f, 0.9f)),
            Key(0.18f, L(Blood, 1.05f, 0.8f), L(Core, 0.9f, 0f)),
            Key(0.4f, L(Blood, 1.15f, 0f)));

        // A cut: a red arc sweeping over a spray of blood.
        yield return Clip("2_Blood_Slash", 0.45f,
            Key(0f, L(Slash_Red, 0.3f, 1f, 1f, -45f), L(Blood, 0.2f, 0f)),
            Key(0.1f, L(Slash_Red, 1.05f, 1f, 1f, 0f), L(Blood, 0.8f, 1f)),
            Key(0.45f, L(Slash_Red, 1.1f, 0.8f, 0f, 20f), L(Blood, 1.1f, 0f)));

        // A small blast: a fireball, a shock ring and a white pop.
        yield return Clip("3_Exploy_smail_1", 0.5f,
            Key(0f, L(Fire, 0.2f, 1f), L(Ring, 0.2f, 1f), L(Core, 0.5f, 1f)),
            Key(0.1f, L(Fire, 0.8f, 1f), L(Ring, 0.7f, 0.9f), L(Core, 0.7f, 0.4f)),
            Key(0.14f, L(Fire, 0.9f, 0.9f), L(Ring, 0.9f, 0.8f), L(Core, 0.7f, 0f)),
            Key(0.5f, L(Fire, 1.15f, 0f, 25f), L(Ring, 1.5f, 0f)));

        // A larger blast, also the flash of a fighter's death.
        yield return Clip("4_Exploy_smail_2", 0.6f,
            Key(0f, L(Fire, 0.3f, 1f), L(Ring, 0.3f, 1f), L(Core, 0.6f, 1f)),
            Key(0.12f, L(Fire, 1f, 1f), L(Ring, 1f, 0.9f), L(Core, 0.9f, 0.3f)),
            Key(0.16f, L(Fire, 1.05f, 0.95f), L(Ring, 1.2f, 0.8f), L(Core, 0.9f, 0f)),
            Key(0.6f, L(Fire, 1.35f, 0f, 30f), L(Ring, 1.9f, 0f)));

        // A big explosion: fire, rays and a wide shock ring.
        yield return Clip("5_Exploy_Big", 0.8f,
            Key(0f, L(Fire, 0.3f, 1f), L(Ring, 0.3f, 1f), L(Sun, 0.4f, 1f), L(Core, 0.8f, 1f)),
            Key(0.15f, L(Fire, 1.3f, 1f), L(Ring, 1.2f, 0.9f), L(Sun, 1.2f, 0.7f, 10f), L(Core, 1f, 0.2f)),
            Key(0.2f, L(Fire, 1.35f, 1f), L(Ring, 1.4f, 0.8f), L(Sun, 1.3f, 0.5f, 12f), L(Core, 1f, 0f)),
            Key(0.8f, L(Fire, 1.7f, 0f, 35f), L(Ring, 2.3f, 0f), L(Sun, 1.6f, 0f, 30f)));

        // Frost: crystals burst out and melt away.
        yield return Clip("6_Exploy_Ice", 0.55f,
            Key(0f, L(Ice, 0.2f, 1f), L(Core, 0.4f, 0.8f)),
            Key(0.1f, L(Ice, 1f, 1f, 8f), L(Core, 0.6f, 0f)),
            Key(0.35f, L(Ice, 1.05f, 0.8f, 10f)),
            Key(0.55f, L(Ice, 1.1f, 0f, 12f)));

        // Electricity: forks flickering at new angles.
        yield return Clip("7_Exploy_Electric", 0.5f,
            Key(0f, L(Bolt, 0.6f, 1f), L(Core, 0.4f, 0.9f)),
            Key(0.05f, L(Bolt, 0.9f, 0.2f), L(Core, 0.5f, 0f)),
            Key(0.1f, L(Bolt, 1f, 1f, 35f)),
            Key(0.16f, L(Bolt, 1f, 0.25f, 35f)),
            Key(0.22f, L(Bolt, 1.1f, 1f, -25f)),
            Key(0.3f, L(Bolt, 1.1f, 0.2f, -25f)),
            Key(0.37f, L(Bolt, 1.15f, 0.85f, 70f)),
            Key(0.5f, L(Bolt, 1.2f, 0f, 70f)));

        // A normal blow: a hot flash and a small ring.
        yield return Clip("8_Hit_Attack", 0.3f,
            Key(0f, L(Core, 0.3f, 1f), L(Ring, 0.2f, 0.9f)),
            Key(0.05f, L(Core, 1f, 1f), L(Ring, 0.6f, 0.9f)),
            Key(0.3f, L(Core, 1.1f, 0f), L(Ring, 1.1f, 0f)));

        // A quick small hit: a spark and a flick of a blade of light.
        yield return Clip("9_Hit_Smail", 0.28f,
            Key(0f, L(Core, 0.3f, 1f), L(Slash, 0.3f, 0.6f, 1f, -30f)),
            Key(0.05f, L(Core, 0.75f, 1f), L(Slash, 0.8f, 0.6f, 1f, 0f)),
            Key(0.28f, L(Core, 0.85f, 0f), L(Slash, 0.9f, 0.5f, 0f, 15f)));

        // A heavy blow: a big flash with rays and a wide ring.
        yield return Clip("10_Hit_Big", 0.5f,
            Key(0f, L(Core, 0.4f, 1f), L(Ring, 0.3f, 1f), L(Sun, 0.5f, 0.9f)),
            Key(0.06f, L(Core, 1.2f, 1f), L(Ring, 0.8f, 1f), L(Sun, 0.9f, 0.8f, 8f)),
            Key(0.4f, L(Core, 1.3f, 0f), L(Ring, 1.8f, 0f), L(Sun, 1.2f, 0f, 20f)));

        // A guard takes the blow: a hexagonal flash and a tight ring.
        yield return Clip(Hit_Effect_Table.Block_Trigger, 0.35f,
            Key(0f, L(Shield, 0.6f, 1f), L(Ring, 0.3f, 0.8f)),
            Key(0.08f, L(Shield, 1f, 1f), L(Ring, 0.7f, 0.6f)),
            Key(0.35f, L(Shield, 1.1f, 0f), L(Ring, 1f, 0f)));

        // A teleport: a column of light narrows to nothing over a flat ring.
        yield return Clip("12_Tele", 0.5f,
            Key(0f, L(Pillar, 0.2f, 0.9f, 1f, 0f), L(Ring, 0.3f, 0.12f, 1f, 0f)),
            Key(0.08f, L(Pillar, 1f, 1f, 1f, 0f), L(Ring, 0.9f, 0.35f, 0.9f, 0f)),
            Key(0.5f, L(Pillar, 0.05f, 1.3f, 0f, 0f), L(Ring, 1.6f, 0.5f, 0f, 0f)));

        // Four blade strokes cross over the target.
        yield return Clip("13_Kockage_4_Slast", 0.6f,
            Key(0f, L(Cross, 0.2f, 1f, 1f, 0f), L(Core, 0.3f, 0f)),
            Key(0.1f, L(Cross, 1f, 1f, 1f, 0f), L(Core, 0.9f, 1f)),
            Key(0.2f, L(Cross, 1.05f, 1f, 0.9f, 4f), L(Core, 1f, 0f)),
            Key(0.6f, L(Cross, 1.1f, 0.9f, 0f, 8f)));

        // A throwing star spins in and flashes.
        yield return Clip("14_Hit_Suriken", 0.4f,
            Key(0f, L(Star, 0.5f, 1f, 0f), L(Core, 0.3f, 0.9f)),
            Key(0.08f, L(Star, 0.8f, 1f, 120f), L(Core, 0.7f, 0f)),
            Key(0.4f, L(Star, 1f, 0f, 360f)));

        // A red and a pink sweep of the blade.
        yield return Clip("15_Slast_Red", 0.45f,
            Key(0f, L(Slash_Red, 0.3f, 1f, 1f, -60f), L(Core, 0.3f, 0.7f)),
            Key(0.1f, L(Slash_Red, 1.1f, 1.1f, 1f, 0f), L(Core, 0.7f, 0f)),
            Key(0.45f, L(Slash_Red, 1.2f, 0.9f, 0f, 25f)));
        yield return Clip("16_Slast_Ping", 0.45f,
            Key(0f, L(Slash_Pink, 0.3f, 1f, 1f, -60f), L(Core, 0.3f, 0.7f)),
            Key(0.1f, L(Slash_Pink, 1.1f, 1.1f, 1f, 0f), L(Core, 0.7f, 0f)),
            Key(0.45f, L(Slash_Pink, 1.2f, 0.9f, 0f, 25f)));

        // The spirit bomb's final blast: the biggest fireball, rays and a huge ring.
        yield return Clip("Z_Veta_Boom", 1f,
            Key(0f, L(Fire, 0.4f, 1f), L(Ring, 0.3f, 1f), L(Sun, 0.5f, 1f), L(Core, 1f, 1f)),
            Key(0.2f, L(Fire, 1.6f, 1f, 10f), L(Ring, 1.5f, 0.9f), L(Sun, 1.5f, 0.8f, 15f), L(Core, 1.3f, 0.3f)),
            Key(0.3f, L(Fire, 1.7f, 0.95f, 15f), L(Ring, 1.9f, 0.8f), L(Sun, 1.6f, 0.6f, 20f), L(Core, 1.3f, 0f)),
            Key(1f, L(Fire, 2f, 0f, 40f), L(Ring, 2.7f, 0f), L(Sun, 1.9f, 0f, 40f)));

        // A lone shock ring.
        yield return Clip("Z_Ring_1", 0.5f,
            Key(0f, L(Ring, 0.2f, 1f)),
            Key(0.5f, L(Ring, 2f, 0f)));

        // A skill is unleashed: golden rays turning behind a ring and a flash.
        yield return Clip("18_Active_Skill", 0.7f,
            Key(0f, L(Sun, 0.3f, 1f, 0f), L(Ring, 0.3f, 1f), L(Core, 0.5f, 1f)),
            Key(0.2f, L(Sun, 1.1f, 1f, 20f), L(Ring, 1.1f, 0.7f), L(Core, 0.9f, 0.2f)),
            Key(0.7f, L(Sun, 1.3f, 0f, 45f), L(Ring, 1.7f, 0f), L(Core, 1f, 0f)));
    }
}

using System.Numerics;
using AuraClash.Engine;
using AuraClash.Scripts;
using E = AuraClash.Engine.AnimationEvent;

namespace AuraClash.Content;

/// <summary>
/// The power-up aura every fighter makes for itself: four glowing particle slots (the flame around
/// the body, the hot sparks of full power, the dash streak, the level-up burst), one colour per index,
/// and a state per look whose clip tints and starts the slots it needs.
/// </summary>
public static class AuraAsset
{
    public const string Path = Fighter_Settings.Aura_Asset;

    /// <summary>Aura colours by colour index: blood, light blue, deep blue, green, pink, red, white, yellow.</summary>
    public static readonly Color4[] Colours =
    {
        new(0.85f, 0.08f, 0.16f), new(0.45f, 0.82f, 1f), new(0.3f, 0.4f, 1f), new(0.35f, 1f, 0.42f),
        new(1f, 0.42f, 0.86f), new(1f, 0.35f, 0.12f), new(0.92f, 0.95f, 1f), new(1f, 0.85f, 0.22f),
    };

    static readonly string[] Colour_Names = { "Blood", "Blue_1", "Blue_2", "Green", "Pink", "Red", "White", "Yellow" };

    // The five dash pictures and the colour each is drawn in.
    static readonly (string Trigger, int Colour)[] Dash_Looks =
        { ("5_Dash_Blood", 0), ("5_Dash_Blue", 1), ("5_Dash_Green", 3), ("5_Dash_Pink", 4), ("5_Dash_Yellow", 7) };

    static AnimatorController? _controller;

    public static void Register(AssetRegistry assets) => assets.Register(Path, Build);

    static GameObject Build(World world)
    {
        var root = world.CreateObject("Shaiya_Effect_Ani");
        var aura = root.AddComponent<shaiyan_Effect_Controller>();
        root.AddComponent<Aura_Tint>();
        var animator = root.AddComponent<Animator>();
        animator.Controller = _controller ??= Controller();

        var flame = Slot(world, root, "Flame", order: 4);
        flame.EmissionRate = 70f; flame.MaxParticles = 110; flame.Lifetime = 0.55f; flame.Speed = 2.6f;
        flame.Direction = Vector2.UnitY; flame.Spread = 22f; flame.EmitRadius = 0.75f;
        flame.StartSize = 0.75f; flame.EndSize = 0.15f;

        var sparks = Slot(world, root, "Sparks", order: 12);
        sparks.EmissionRate = 36f; sparks.MaxParticles = 60; sparks.Lifetime = 0.45f; sparks.Speed = 4.5f;
        sparks.Direction = Vector2.UnitY; sparks.Spread = 35f; sparks.EmitRadius = 0.6f;
        sparks.StartSize = 0.16f; sparks.EndSize = 0.03f;

        var streak = Slot(world, root, "Streak", order: 4);
        streak.EmissionRate = 120f; streak.MaxParticles = 80; streak.Lifetime = 0.3f; streak.Speed = 0.2f;
        streak.EmitRadius = 0.45f; streak.StartSize = 0.9f; streak.EndSize = 0.2f;

        var burst = Slot(world, root, "Burst", order: 13);
        burst.EmissionRate = 0f; burst.Burst = 48; burst.Loop = false; burst.Duration = 0.05f; burst.MaxParticles = 64;
        burst.Lifetime = 0.5f; burst.Speed = 7f; burst.Drag = 3f; burst.Spread = 180f; burst.StartSize = 0.4f; burst.EndSize = 0.05f;

        aura.particle_Effect = new ParticleSystem?[] { flame, sparks, streak, burst };
        aura.particle_Render = new ParticleSystem?[] { flame, sparks, streak, burst };
        aura.shaiyan_Up_Color = (Color4[])Colours.Clone();
        aura.shaiyan_Up_Material_Particle_1 = Materials("Aura_Flame", 0.9f);
        aura.shaiyan_Up_Material_Particle_2 = Materials("Aura_Spark", 1f);
        aura.shaiyan_Up_Material_Particle_4 = Materials("Aura_Burst", 1f);
        return root;
    }

    static ParticleSystem Slot(World world, GameObject root, string name, int order)
    {
        var go = world.CreateObject(name, root.Transform);
        var system = go.AddComponent<ParticleSystem>();
        system.SortingOrder = order;
        system.Material = Material.Glow;
        return system;
    }

    /// <summary>Additive glows, one per colour index; white-hot so the start colour gives the hue.</summary>
    static Material[] Materials(string name, float brightness)
    {
        var materials = new Material[Colour_Names.Length];
        for (var i = 0; i < materials.Length; i++)
            materials[i] = new Material(name + "_" + Colour_Names[i], BlendMode.Additive, new Color4(1f, 1f, brightness));
        return materials;
    }

    /// <summary>
    /// "Idle" shows nothing. Per colour: the charge glow, the full power-up (which ends in the level-up
    /// flash, whose end tells the fighter its power has broken out), and the dash streaks.
    /// </summary>
    static AnimatorController Controller()
    {
        var c = new AnimatorController("Shaiya_Effect_Ani");
        c.State("Idle", new AnimationClip("Idle", 1f, loop: true, events: new[]
        {
            E.Call(0f, "Particle_1_Stop"), E.Call(0f, "Particle_2_Stop"), E.Call(0f, "Particle_3_Stop"), E.Call(0f, "Particle_4_Stop"),
        }), isDefault: true);
        c.State("Full_Power", new AnimationClip("Full_Power", 1f, loop: true));
        c.OnTrigger("Idle", "Idle");

        for (var i = 0; i < Colour_Names.Length; i++)
        {
            var colour = Colour_Names[i];
            c.State("1_" + colour, new AnimationClip("1_" + colour, 1f, loop: false, events: new[]
            {
                E.WithInt(0f, "Tint_Aura", i), E.Call(0f, "Particle_1_Play"), E.Call(0f, "Particle_2_Stop"), E.Call(0f, "Particle_3_Stop"),
            }));
            c.State("2_P_" + colour, new AnimationClip("2_P_" + colour, 0.6f, loop: false, events: new[]
            {
                E.WithInt(0f, "Tint_Aura", i), E.Call(0f, "Particle_1_Play"), E.Call(0f, "Particle_2_Play"), E.Call(0f, "Particle_3_Stop"),
                E.WithInt(0.6f, "Set_3_Shaiyan_Up_Level", i),
            }));
            c.State("3_SUp_" + colour, new AnimationClip("3_SUp_" + colour, 0.5f, loop: false, events: new[]
            {
                E.Call(0f, "Particle_4_Play"), E.Call(0f, "Particle_1_Play"), E.Call(0f, "Particle_2_Play"), E.Call(0.45f, "Add_Shaiyan_Up"),
            }));
            c.OnTrigger("1_" + colour, "1_" + colour);
            c.OnTrigger("2_P_" + colour, "2_P_" + colour);
            c.OnTrigger("3_SUp_" + colour, "3_SUp_" + colour);
            c.AtEnd("3_SUp_" + colour, "Full_Power");
        }

        foreach (var (trigger, colour) in Dash_Looks)
        {
            c.State(trigger, new AnimationClip(trigger, 0.35f, loop: false, events: new[]
            {
                E.WithInt(0f, "Tint_Aura", colour), E.Call(0f, "Particle_3_Play"), E.Call(0f, "Particle_1_Stop"), E.Call(0f, "Particle_2_Stop"),
                E.Call(0.3f, "Particle_3_Stop"),
            }));
            c.OnTrigger(trigger, trigger);
            c.AtEnd(trigger, "Idle");
        }
        return c;
    }
}

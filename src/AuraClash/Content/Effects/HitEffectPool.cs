using System.Numerics;
using AuraClash.Engine;
using AuraClash.Scripts;

namespace AuraClash.Content;

/// <summary>
/// The fight's hit-effect controller and its pool: each pooled effect has an animation with one
/// clip per effect, glowing flash layers the clip drives, a spark system and a glow system.
/// </summary>
public static class HitEffectPool
{
    public const string Tag = "Hit_Controller";
    /// <summary>Effects that can be on screen at once; the next one after that reuses the oldest.</summary>
    public const int Pool_Size = 12;
    /// <summary>Where a pooled effect waits before its first use.</summary>
    public static readonly Vector3 Unused_Position = new(100f, 100f, 100f);
    const int Flash_Order = 40;

    /// <summary>
    /// Builds the controller object, tagged "Hit_Controller". The sound player (tag
    /// "Audio_Effect_Controller") and the match controller (tag "GameController") are wired if they
    /// exist already; otherwise the controller finds them by tag before its first frame.
    /// </summary>
    public static GameObject Build(World world)
    {
        using var _ = world.Building();
        var go = world.CreateObject("Hit_Effects_Controller");
        go.Tag = Tag;
        var controller = go.AddComponent<Hit_Effects_Controller>();
        go.AddComponent<Victim_Flash>();
        controller.p_B_Audio_Script = world.FindWithTag(FightAudio.Tag)?.GetComponent<P_B_Audio_Controller>();
        controller.game_Control = world.FindWithTag("GameController")?.GetComponent<GameController>();

        // [0] white for guards and flashes, [1] fire for blood and blasts, [2] frost for ice and lightning.
        controller.par_Material_1 = new[]
        {
            new Material("Hit_Spark_White", BlendMode.Additive, new Color4(1f, 0.97f, 0.86f)),
            new Material("Hit_Spark_Fire", BlendMode.Additive, new Color4(1f, 0.5f, 0.18f)),
            new Material("Hit_Spark_Frost", BlendMode.Additive, new Color4(0.45f, 0.85f, 1f)),
        };
        // [0] a warm glow, [1] the bright glow of a big blast.
        controller.par_Material_2 = new[]
        {
            new Material("Hit_Glow_Warm", BlendMode.Additive, new Color4(1f, 0.55f, 0.2f, 0.8f)),
            new Material("Hit_Glow_Blast", BlendMode.Additive, new Color4(1f, 0.85f, 0.45f)),
        };

        // Clips and shapes are data: every pooled effect shares them.
        var animation = HitEffectClips.Controller();
        var arts = HitEffectArt.Build();
        controller.hit_Object = new GameObject[Pool_Size];
        for (var i = 0; i < Pool_Size; i++) controller.hit_Object[i] = Build_Effect(world, i, animation, arts);
        return go;
    }

    static GameObject Build_Effect(World world, int index, AnimatorController animation, VectorArt[] arts)
    {
        var go = world.CreateObject("Hit_Effect_" + index.ToString("00", System.Globalization.CultureInfo.InvariantCulture));
        go.Transform.Position = Unused_Position;
        var animator = go.AddComponent<Animator>();
        animator.Controller = animation;

        var layers = go.AddComponent<Hit_Flash_Layers>();
        layers.flash_Layers = new ShapeRenderer?[HitEffectArt.Layer_Count];
        for (var k = 0; k < HitEffectArt.Layer_Count; k++)
        {
            var layer = world.CreateObject(HitEffectArt.Layer_Names[k], go.Transform);
            var shape = layer.AddComponent<ShapeRenderer>();
            shape.Art = arts[k];
            shape.Additive = HitEffectArt.Is_Additive(k);
            shape.SortingOrder = Flash_Order + (HitEffectArt.Is_Additive(k) ? 1 : 0);
            shape.Enabled = false;
            layers.flash_Layers[k] = shape;
        }

        var sparks = Particles(world, go, "Sparks", Flash_Order + 3);
        sparks.MaxParticles = 40;
        sparks.Burst = 22;
        sparks.Lifetime = 0.3f; // gone before the shortest clip parks its effect
        sparks.Speed = 7f;
        sparks.Drag = 5f;
        sparks.StartSize = 0.26f;
        sparks.EndSize = 0.03f;
        sparks.EmitRadius = 0.1f;

        var glow = Particles(world, go, "Glow", Flash_Order + 2);
        glow.MaxParticles = 16;
        glow.Burst = 10;
        glow.Lifetime = 0.42f;
        glow.Speed = 2.2f;
        glow.Drag = 2.5f;
        glow.StartSize = 0.8f;
        glow.EndSize = 0.15f;
        glow.EmitRadius = 0.2f;
        glow.StartColor = new Color4(1f, 1f, 1f, 0.7f);

        var effect = go.AddComponent<Ani_Hit_Effect>();
        effect.particle_1_Effect = sparks;
        effect.particle_1_Renderer = sparks;
        effect.particle_2_Effect = glow;
        effect.particle_2_Renderer = glow;
        return go;
    }

    // A one-shot burst that follows its effect (so it lands where the effect is placed after it starts).
    static ParticleSystem Particles(World world, GameObject effect, string name, int order)
    {
        var go = world.CreateObject(name, effect.Transform);
        var system = go.AddComponent<ParticleSystem>();
        system.Loop = false;
        system.Duration = 0.05f;
        system.EmissionRate = 0f;
        system.WorldSpace = false;
        system.StartColor = Color4.White;
        system.EndColor = Color4.White.WithAlpha(0f);
        system.SortingOrder = order;
        return system;
    }
}

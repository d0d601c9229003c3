/*
 * Builds the homing ball of a volley skill as a game object with a controller script, an animator,
 * layered pictures and three particle systems. Build takes the layers and animator controller from
 * Designs, where Make produces them once per entry name, then adds the parts that belong to one
 * ball. The animator starts in Wait, passes to a looping hold and switches to Fly on the
 * Active_Mid_Boom trigger, while clip events start and stop particles through Mid_boom_Controller.
 */
using AuraClash.Engine;
using AuraClash.Scripts;
using static AuraClash.Content.SkillClipMaker;
using static AuraClash.Content.SkillLayers;
using E = AuraClash.Engine.AnimationEvent;

namespace AuraClash.Content;

/// <summary>
/// A homing orb of a volley skill: it swells into a twinkling orb while it waits on its caster's
/// spawn point ("Wait"), and streaks at the opponent as a comet once launched ("Fly").
/// </summary>
public static class VolleyAssets
{
    /// <summary>
    /// Base drawing order. The trail is put at 32, behind the ball, and the motes and spray at 37,
    /// clear of the layers, whose own offsets reach only 2.
    /// </summary>
    public const int Order = 33;
    public const string Rest_State = "Wait";

    /// <summary>
    /// Indexes into the layers array built in Make. The clips pose layers by these numbers, so
    /// reorder both together.
    /// </summary>
    const int Orb_Glow = 0, Orb_Core = 1, Comet = 2, Twinkle = 3;

    static readonly Made_Once<(Layer[] Layers, AnimatorController Controller)> Designs = new();

    public static GameObject Build(World world, SkillCatalog.Entry entry)
    {
        var design = Designs.Get(entry.Name, entry, Make);
        // A name ending in _B selects the larger variant: scale 1.6 instead of 1.4, with a
        // different hit effect number.
        var finale = entry.Name.EndsWith("_B", StringComparison.Ordinal);

        var root = world.CreateObject(entry.Name);
        var ball = root.AddComponent<Mid_boom_Controller>();
        ball.is_Angle_To_Enemy = 1;
        ball.speed_Run = 22f;
        ball.is_Big_Or_Smail_Boom = finale ? 1 : 0;
        ball.big_Or_Skill_Radiun_Spawn = 1;
        ball.mid_Boom_Scale = finale ? 1.6f : 1.4f;
        ball.mid_Boom_Hit_Effect_Ani = finale ? 15 : 3;

        var animator = root.AddComponent<Animator>();
        animator.Controller = design.Controller;
        Attach(world, root, design.Layers, Order, "");

        var c = entry.Colour;
        var motes = Particles(world, root, "Motes", c.WithAlpha(0.9f), Order + 4, rate: 18f, life: 0.4f, speed: 0.6f, size: 0.16f, radius: 0.4f);
        var spray = Particles(world, root, "Spray", c.WithAlpha(0.8f), Order + 4, rate: 50f, life: 0.2f, speed: 2f, size: 0.2f, radius: 0.15f);
        ball.mid_Boom_ParticleSystem = new ParticleSystem?[] { motes, spray, null };
        var trail = Particles(world, root, "Trail", c.WithAlpha(0.7f), Order - 1, rate: 70f, life: 0.3f, speed: 0.3f, size: 0.5f, radius: 0.1f);
        trail.Drag = 4f;
        ball.follow_Particle = trail;
        return root;
    }

    static (Layer[], AnimatorController) Make(SkillCatalog.Entry entry)
    {
        var c = entry.Colour;
        var layers = new[]
        {
            new Layer("Orb_Glow", SkillArt.Glow_Disc("skill_glow"), c, Painted_Base: true),
            new Layer("Orb_Core", SkillArt.Hot_Core("skill_core"), Color4.Lerp(c, Color4.White, 0.6f), Order: 1),
            new Layer("Comet", SkillArt.Comet("skill_comet"), c, Painted_Base: true),
            new Layer("Twinkle", SkillArt.Twinkle("skill_twinkle"), Color4.White, Order: 2),
        };
        var n = layers.Length;
        // Here u runs in seconds: the ramps finish at 0.25, the clip's length, when the twinkle
        // has turned 180 * 0.25 = 45 degrees. Wait_Hold starts from those sizes and that angle, so
        // change the two clips together.
        var wait = Sampled(Rest_State, 0.25f, false, new[]
        {
            E.Call(0f, nameof(Mid_boom_Controller.Add_Particle_1_Play)),
            E.Call(0f, nameof(Mid_boom_Controller.Add_Particle_2_Stop)),
        }, n, u => new[]
        {
            At(Orb_Glow, 0f, 0f, Lerp(0.1f, 1.1f, Ramp(u, 0f, 0.25f)), 1f),
            At(Orb_Core, 0f, 0f, Lerp(0.05f, 0.5f, Ramp(u, 0f, 0.25f)), 1f),
            At(Twinkle, 0f, 0f, Lerp(0.2f, 0.9f, Ramp(u, 0f, 0.25f)), Ramp(u, 0.1f, 0.25f), 180f * u),
        });
        // The throbs fit whole cycles into the 0.4 second loop (2.5 * 0.4 = 1 and 5 * 0.4 = 2), so
        // the sizes meet at the seam.
        var hold = Sampled("Wait_Hold", 0.4f, true, Array.Empty<E>(), n, u => new[]
        {
            At(Orb_Glow, 0f, 0f, 1.1f * Throb(u, 2.5f, 0.08f), 1f),
            At(Orb_Core, 0f, 0f, 0.5f * Throb(u, 2.5f, 0.15f), 1f),
            At(Twinkle, 0f, 0f, 0.9f * Throb(u, 5f, 0.2f), 0.9f, 45f + 225f * u),
        });
        // The comet's throb also closes its loop, as 5 * 0.2 = 1 cycle.
        var fly = Sampled("Fly", 0.2f, true, new[]
        {
            E.Call(0f, nameof(Mid_boom_Controller.Add_Particle_1_Stop)),
            E.Call(0f, nameof(Mid_boom_Controller.Add_Particle_2_Play)),
        }, n, u => new[]
        {
            new Look(Comet, 0f, 0f, 1.3f, 1.1f * Throb(u, 5f, 0.08f), 1f),
            At(Orb_Core, 0f, 0f, 0.55f, 1f),
        });
        var controller = new AnimatorController(entry.Name)
            .State(Rest_State, wait, isDefault: true)
            .State("Wait_Hold", hold)
            .State("Fly", fly)
            // A burst's trigger may still be set when the ball is next switched on: it brings the ball back to waiting first.
            .OnTrigger("End_Boom", Rest_State)
            .OnTrigger("Active_Mid_Boom", "Fly")
            .AtEnd(Rest_State, "Wait_Hold");
        return (layers, controller);
    }
}

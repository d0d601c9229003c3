/*
 * Turns one catalog row into a bomb object whose stages are animation clips. Build creates the
 * object and its particle systems; Make supplies the layers and controller, fetched by entry name
 * through Designs. The triggers Boom_Run, Boom_Active and Boom_End move the controller between
 * clips, and events in the clips call back into the Sprit_Boom_Controller on the same root. Layer
 * indices and particle slots must therefore agree between Build and Make.
 */
using AuraClash.Engine;
using AuraClash.Scripts;
using static AuraClash.Content.SkillClipMaker;
using static AuraClash.Content.SkillLayers;
using E = AuraClash.Engine.AnimationEvent;

namespace AuraClash.Content;

/// <summary>
/// A spirit bomb: a great swirling ball of energy gathered over the caster's spawn point ("Gather"),
/// thrown ("Run"), burning the opponent while it creeps onto it ("Active", whose end is the blast).
/// </summary>
public static class SpiritBombAssets
{
    /// <summary>
    /// Painted bases land on 32, the trail on 33, the glowing layers on 34 to 37 and the other
    /// particles on 39 and 40.
    /// </summary>
    public const int Order = 34;
    /// <summary>How high over the spawn point the bomb gathers.</summary>
    public const float Lift = 1.5f;
    public const float Full_Size = 2.6f;
    /// <summary>When the burning hits begin in the active clip.</summary>
    public const float Burn_From = 0.05f;

    /// <summary>
    /// Positions in the layers array that Make builds; reorder both together, or the looks will
    /// move the wrong pictures.
    /// </summary>
    const int Glow = 0, Body = 1, Swirl = 2, Ring = 3, Core = 4;

    static readonly Made_Once<(Layer[] Layers, AnimatorController Controller)> Designs = new();

    public static GameObject Build(World world, SkillCatalog.Entry entry)
    {
        // The design is held by name outside any one bomb, so Make must work from the entry alone.
        var design = Designs.Get(entry.Name, entry, Make);
        var quake = entry.Name == "Quake_Bomb";

        var root = world.CreateObject(entry.Name);
        var bomb = root.AddComponent<Sprit_Boom_Controller>();
        bomb.is_Angle_To_Enemy = 0;
        bomb.speed_Sprit_Boom = quake ? 7.5f : 8f;
        bomb.sprit_Boom_Radiun_Active = 1.2f;
        bomb.sprit_Boom_Radiun = quake ? 1f : 0.9f;
        bomb.sprit_Boom_Scale = quake ? 1.7f : 1.5f;
        bomb.sprit_Boom_Hit_Effect_Ani = quake ? 4 : 3;
        bomb.score_Sound_Sprit_Boom = 0;

        var animator = root.AddComponent<Animator>();
        animator.Controller = design.Controller;
        Attach(world, root, design.Layers, Order, "");

        var c = entry.Colour;
        var inflow = Particles(world, root, "Inflow", c.WithAlpha(0.9f), Order + 5, rate: 45f, life: 0.6f, speed: 0.5f, size: 0.25f, radius: 2.2f, y: Lift);
        var flare = Particles(world, root, "Flare", c.WithAlpha(0.8f), Order + 5, rate: 60f, life: 0.35f, speed: 2.5f, size: 0.4f, radius: 0.9f);
        var burn = Particles(world, root, "Burn", Color4.Lerp(c, Color4.White, 0.4f), Order + 6, rate: 120f, life: 0.35f, speed: 7f, size: 0.3f, radius: 0.6f);
        var blast = Particles(world, root, "Blast", c, Order + 6, rate: 0f, life: 0.5f, speed: 9f, size: 0.5f, radius: 0.4f, burst: 40, loop: false);
        // Keep this order: clip events name particles 1 to 4 at the gathering, the throw, the
        // burning and the blast, matching these slots.
        bomb.particle_Effect = new ParticleSystem?[] { inflow, flare, burn, blast };
        var trail = Particles(world, root, "Trail", c.WithAlpha(0.6f), Order - 1, rate: 50f, life: 0.4f, speed: 0.3f, size: 1.2f, radius: 0.5f);
        bomb.follow_Particle = trail;
        return root;
    }

    static (Layer[], AnimatorController) Make(SkillCatalog.Entry entry)
    {
        var c = entry.Colour;
        var layers = new[]
        {
            new Layer("Bomb_Glow", SkillArt.Glow_Disc("skill_glow"), c, Painted_Base: true),
            new Layer("Bomb_Body", SkillArt.Glow_Disc("skill_glow"), c, Order: 1, Painted_Base: true),
            new Layer("Bomb_Swirl", SkillArt.Swirl("skill_swirl"), Color4.Lerp(c, Color4.White, 0.6f), Order: 2),
            new Layer("Bomb_Ring", SkillArt.Shock_Ring("skill_ring"), c, Order: 1),
            new Layer("Bomb_Core", SkillArt.Hot_Core("skill_core"), Color4.White, Order: 3),
        };
        var n = layers.Length;
        var s = Full_Size;

        // Leaves out the Ring, which Key then gives zero brightness, so it shows only in clips
        // that add it themselves.
        Look[] Ball(float y, float size, float spin, float alpha) => new[]
        {
            At(Glow, 0f, y, size * 1.35f, alpha),
            At(Body, 0f, y, size, alpha),
            At(Swirl, 0f, y, size * 0.95f, alpha * 0.9f, spin),
            At(Core, 0f, y, size * 0.28f, alpha),
        };

        // Boom_End can lead back here after a burn, and no other clip stops particles 2 and 3, so
        // they are stopped at time 0.
        var gather = Sampled("Gather", 0.9f, false, new[]
        {
            E.Call(0f, nameof(Sprit_Boom_Controller.Add_Particle_1_Play)),
            E.Call(0f, nameof(Sprit_Boom_Controller.Add_Particle_2_Stop)),
            E.Call(0f, nameof(Sprit_Boom_Controller.Add_Particle_3_Stop)),
        }, n, u =>
        {
            var looks = new List<Look>(Ball(Lift, Lerp(0.2f, s, Ramp(u, 0f, 0.85f)), 400f * u, 1f));
            looks.Add(At(Ring, 0f, Lift, Lerp(4f, 1f, (u * 2.5f) % 1f), 0.6f * (1f - (u * 2.5f) % 1f)));
            return looks.ToArray();
        });
        // One throb lasts exactly the clip's 0.3 seconds, so the size meets itself at the loop and
        // starts at the gathered full size.
        var hold = Sampled("Gather_Hold", 0.3f, true, Array.Empty<E>(), n, u => Ball(Lift, s * Throb(u, 1f / 0.3f, 0.04f), 300f + 600f * u, 1f));
        // The picture drops from Lift to the root's own height over the whole clip, where Fly then
        // holds it.
        var run = Sampled("Run", 0.3f, false, new[]
        {
            E.Call(0f, nameof(Sprit_Boom_Controller.Add_Particle_1_Stop)),
            E.Call(0f, nameof(Sprit_Boom_Controller.Add_Particle_2_Play)),
        }, n, u => Ball(Lerp(Lift, 0f, Ramp(u, 0f, 0.3f)), s, 600f * u, 1f));
        var fly = Sampled("Fly", 0.3f, true, Array.Empty<E>(), n, u => Ball(0f, s * Throb(u, 1f / 0.3f, 0.05f), 600f * u, 1f));
        var burn_Length = entry.Active_Length;
        // Event times follow the row's length: 0.67 gives the blast at 0.65 and the end at 0.67. A
        // length near zero would put the blast before the burning hits.
        var active = Sampled("Active", burn_Length, false, new[]
        {
            E.Call(0f, nameof(Sprit_Boom_Controller.Add_Particle_3_Play)),
            E.Call(Burn_From, nameof(Sprit_Boom_Controller.Add_Active_Attack_Dame)),
            E.Call(burn_Length - 0.02f, nameof(Sprit_Boom_Controller.Add_Particle_4_Play)),
            E.Call(burn_Length, nameof(Sprit_Boom_Controller.End_Sprit_Boom)),
        }, n, u =>
        {
            // The ball swells by a quarter over the last 0.15 seconds; with length 0.67, the
            // factor is 1.125 at 0.595.
            var looks = new List<Look>(Ball(0f, s * Throb(u, 12f, 0.07f) * Lerp(1f, 1.25f, Ramp(u, burn_Length - 0.15f, burn_Length)), 900f * u, 1f));
            looks.Add(At(Ring, 0f, 0f, Lerp(1.5f, 4.5f, (u * 4f) % 1f), 0.8f * (1f - (u * 4f) % 1f)));
            return looks.ToArray();
        });

        // Active has no AtEnd because its last event ends the bomb. Barring it from re-entering
        // itself keeps a repeated Boom_Active from restarting the clip and its hit event.
        var controller = new AnimatorController(entry.Name)
            .State("Gather", gather, isDefault: true)
            .State("Gather_Hold", hold)
            .State("Run", run)
            .State("Fly", fly)
            .State("Active", active)
            // The blast's trigger may still be set when the bomb is next switched on: it starts the gathering afresh.
            .OnTrigger("Boom_End", "Gather")
            .OnTrigger("Boom_Run", "Run")
            .OnTrigger("Boom_Active", "Active", canTransitionToSelf: false)
            .AtEnd("Gather", "Gather_Hold")
            .AtEnd("Run", "Fly");
        return (layers, controller);
    }
}

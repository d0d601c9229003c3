/*
 * Builds the game objects that draw and time the effect skills. Build fetches a design under the
 * entry's name, made by Make_Design, and wires it to a fresh object: hit sets and sound on the
 * Skill_Controller, clips on the Animator, then the layers and two particle systems. Make_Design
 * picks one of four builders by name, and each samples a begin, a hold and an active clip, adds
 * the hits through With_Hits and joins the clips through States. Clips address layers by index, so
 * a builder's index constants, its layer array and its clips must change together.
 */
using AuraClash.Engine;
using AuraClash.Scripts;
using static AuraClash.Content.SkillClipMaker;
using static AuraClash.Content.SkillLayers;
using E = AuraClash.Engine.AnimationEvent;

namespace AuraClash.Content;

/// <summary>
/// The special skills drawn by an effect object: beams, flying blades, a storm of cuts and spikes
/// bursting from the ground. Each rests out of view ("Idle_Skill"), gathers on its caster's spawn
/// point ("Begin_Skill", then "Begin_Hold") and fires ("Active_Skill"), whose clip lands the hits.
/// </summary>
public static class EffectSkillAssets
{
    /// <summary>
    /// Base order handed to Attach. The layers' own Order values go up to 3, while both particle
    /// systems get Order + 6 = 38, which leaves room between them.
    /// </summary>
    public const int Order = 32;
    /// <summary>
    /// Names both the resting state and its clip. The trigger in States that leads here is spelled
    /// out as a literal, so renaming this constant doesn't rename the trigger.
    /// </summary>
    public const string Rest_State = "Idle_Skill";
    /// <summary>Long enough to cross the arena: a beam is cut off by the screen's edge, not short of the opponent.</summary>
    public const float Beam_Length = 18f;
    /// <summary>How far the opponent stands from the spawn point in a skill-3 cut-scene.</summary>
    public const float Cut_Scene_Reach = 5.5f;

    /// <summary>A hit set of the effect object: scatter radius, size, effect code, damage code.</summary>
    readonly record struct Hit_Set(float Radius, float Scale, int Effect, int Damage);

    /// <summary>
    /// What objects of one skill have in common. A set left at default makes Build write zeros into
    /// that set's controller fields, so a clip should only call the sets its builder fills in.
    /// </summary>
    sealed record Design(Layer[] Layers, AnimatorController Controller, int Sound, Hit_Set Set_1, Hit_Set Set_2, Hit_Set Set_3,
        bool Tinted, Color4 Colour);

    /// <summary>
    /// Keyed by entry name, so a design may depend on nothing but its entry. Anything that differs
    /// between two casters, such as the tint, has to be set on the built object instead.
    /// </summary>
    static readonly Made_Once<Design> Designs = new();

    /// <summary>
    /// Makes a new object with its own components on each call; only the design comes from the
    /// shared store. The object starts at rest, because States makes that the default state, and
    /// draws its skill once the triggers arrive.
    /// </summary>
    public static GameObject Build(World world, SkillCatalog.Entry entry)
    {
        var design = Designs.Get(entry.Name, entry, Make_Design);

        var root = world.CreateObject(entry.Name);
        var skill = root.AddComponent<Skill_Controller>();
        skill.is_Angle_Fllow = 1;
        // Beams, blades and the storm pass 1 or 2 and call Add_Sound_Active_Skill at the start of
        // their active clip. Ground_Crush passes 0 and has no such event.
        skill.check_Skill_Score = design.Sound;
        (skill.e_1_Radiun_Value, skill.e_1_Hit_Scale_Value, skill.e_1_Choose_Hit_Ani, skill.e_1_Skill_Dame_Value) = design.Set_1;
        (skill.e_2_Radiun_Value, skill.e_2_Hit_Scale_Value, skill.e_2_Choose_Hit_Ani, skill.e_2_Skill_Dame_Value) = design.Set_2;
        (skill.e_3_Radiun_Value, skill.e_3_Hit_Scale_Value, skill.e_3_Choose_Hit_Ani, skill.e_3_Skill_Dame_Value) = design.Set_3;
        skill.line_1 = "------ hit set 1 ------";
        skill.line_2 = "------ hit set 2 ------";
        skill.line_3 = "------ hit set 3 ------";

        var animator = root.AddComponent<Animator>();
        animator.Controller = design.Controller;
        // The array goes over in the order the clips were sampled against: look 0 of a pose
        // belongs to the first layer here, and so on.
        var layers = Attach(world, root, design.Layers, Order, Rest_State);

        // Slot 1 the motes of the gathering, slot 2 the spray where it pours out.
        var motes = Particles(world, root, "Gather_Motes", design.Colour.WithAlpha(0.9f), Order + 6, rate: 40f, life: 0.45f, speed: 0.8f, size: 0.22f, radius: 0.8f);
        // The spray is fast and brief where the motes drift: at steady speed a spray particle
        // covers 6 * 0.3 = 1.8 units in its life, a mote only 0.8 * 0.45 = 0.36.
        var spray = Particles(world, root, "Release_Spray", design.Colour.WithAlpha(0.9f), Order + 6, rate: 90f, life: 0.3f, speed: 6f, size: 0.26f, radius: 0.2f);
        skill.particle_Effect = new ParticleSystem?[] { motes, spray, null, null, null, null };
        // Goes with the Tint_To_Caster event that Beam puts in its begin clip under the same flag.
        // Untinted designs skip both and keep the entry's colour.
        if (design.Tinted) layers.caster_Coloured_Particles = new ParticleSystem?[] { motes, spray };
        return root;
    }

    /// <summary>
    /// Chosen by exact name. An entry not listed falls through to a plain tinted beam whose two
    /// sets are equal, so a new skill still gets a working effect before it has an arm of its own.
    /// </summary>
    static Design Make_Design(SkillCatalog.Entry entry) => entry.Name switch
    {
        // A plain beam burns with hit set 1 and ends in hit set 2's blast; a ringed one takes turns with
        // both sets and ends in the fixed heavy blow.
        "Wave_Beam" => Beam(entry, thickness: 1f, tinted: false, sound: 1, rings: false, new Hit_Set(0.6f, 1.5f, 3, 3), new Hit_Set(0f, 2.6f, 5, 4)),
        "Beam_Wave" => Beam(entry, thickness: 0.8f, tinted: true, sound: 2, rings: false, new Hit_Set(0.5f, 1.4f, 3, 3), new Hit_Set(0f, 2.4f, 5, 4)),
        "Big_Beam" => Beam(entry, thickness: 1.7f, tinted: true, sound: 1, rings: true, new Hit_Set(0.9f, 2f, 3, 3), new Hit_Set(0.9f, 2.2f, 5, 3)),
        "Heart_Beam" => Beam(entry, thickness: 1.35f, tinted: false, sound: 1, rings: true, new Hit_Set(0.7f, 1.7f, 3, 3), new Hit_Set(0.6f, 1.8f, 15, 3)),
        "Sword_Wave" => Blades(entry),
        "Blade_Storm" => Blade_Storm(entry),
        "Ground_Crush" => Ground_Crush(entry),
        _ => Beam(entry, thickness: 1f, tinted: true, sound: 2, rings: false, new Hit_Set(0.6f, 1.5f, 3, 3), new Hit_Set(0.6f, 1.5f, 3, 3)),
    };

    /// <summary>The four states every effect object has, with the triggers its fighter sets.</summary>
    static AnimatorController States(string name, AnimationClip begin, AnimationClip hold, AnimationClip active, int layers)
    {
        // The single key carries no looks, so no layer is given anything to show. Ending the
        // particles at time 0 also covers a skill sent back to rest by trigger before its own stop
        // events were reached.
        var rest = new AnimationClip(Rest_State, 1f, loop: true, events: new[] { E.Call(0f, nameof(Skill_Controller.End_All_Particle)) },
            poses: new[] { Key(layers, 0f) });
        // Begin_Hold has no AtEnd: it loops until a trigger leads out of it, which lets the
        // caster's clip decide how long the gathering lasts. Active_Skill needs no trigger to
        // finish, as its end leads back to rest.
        return new AnimatorController(name)
            .State(Rest_State, rest, isDefault: true)
            .State("Begin_Skill", begin)
            .State("Begin_Hold", hold)
            .State("Active_Skill", active)
            .OnTrigger("Idle_Skill", Rest_State)
            .OnTrigger("Begin_Skill", "Begin_Skill")
            .OnTrigger("Active_Skill", "Active_Skill")
            .AtEnd("Begin_Skill", "Begin_Hold")
            .AtEnd("Active_Skill", Rest_State);
    }

    /// <summary>
    /// The damaging moments of the active clip: <paramref name="count"/> hits with the given sets in
    /// turn at the given times, then the knockout blast. Returns them with the clip's other events.
    /// </summary>
    static E[] With_Hits(List<E> events, float[] times, string[] hits, float blast_At, string blast)
    {
        // The remainder makes the sets take turns: five times with two names give 1, 2, 1, 2, 1.
        // The names must not be empty if there are times. Hits are appended to the caller's own
        // list behind its other events, so the result isn't sorted by time.
        for (var i = 0; i < times.Length; i++) events.Add(E.Call(times[i], hits[i % hits.Length]));
        events.Add(E.Call(blast_At, blast));
        return events.ToArray();
    }

    // ---- A beam: gathered in cupped hands, then poured out across the arena ----

    const int Glow = 0, Core = 1, Gather = 2, Band = 3, Beam_Hot = 4, Streaks = 5, Head = 6, Ring_A = 7, Ring_B = 8;

    /// <summary>
    /// Thickness scales the sizes across the beam but not its reach. The rings flag decides three
    /// things together: whether Ring_B is drawn, whether the hits alternate between the sets, and
    /// which call makes the blast.
    /// </summary>
    static Design Beam(SkillCatalog.Entry entry, float thickness, bool tinted, int sound, bool rings, Hit_Set set_1, Hit_Set set_2)
    {
        var c = entry.Colour;
        // The Beam_Hot layer is not marked as tinted, so under a caster's colour it has to be a
        // neutral white. With a fixed colour it can be that colour, taken 60% of the way to white.
        var hot = tinted ? new Color4(1f, 1f, 1f, 0.9f) : Color4.Lerp(c, Color4.White, 0.6f);
        // Must stay in the order of the constants Glow to Ring_B, since looks find their layer by
        // position. Ring_B is present even in beams without rings, where it simply gets no look.
        var layers = new[]
        {
            new Layer("Muzzle_Glow", SkillArt.Glow_Disc("skill_glow"), c, tinted, Painted_Base: true),
            new Layer("Muzzle_Core", SkillArt.Hot_Core("skill_core"), Color4.White, Order: 3),
            new Layer("Gather_Ring", SkillArt.Shock_Ring("skill_ring"), c, tinted, 1),
            new Layer("Beam_Band", SkillArt.Beam_Band("beam_band"), c, tinted, Painted_Base: true),
            new Layer("Beam_Hot", SkillArt.Beam_Core("beam_core"), hot, Order: 1),
            new Layer("Beam_Streaks", SkillArt.Beam_Streaks("beam_streaks"), Color4.White.WithAlpha(0.8f), Order: 2),
            new Layer("Beam_Head", SkillArt.Glow_Disc("skill_glow"), c, tinted, 1, Painted_Base: true),
            new Layer("Ring_A", SkillArt.Shock_Ring("skill_ring"), c, tinted, 2),
            new Layer("Ring_B", SkillArt.Shock_Ring("skill_ring"), c, tinted, 2),
        };
        // Passed to all the clips and to the rest state, so their poses cover the same number of
        // layers.
        var n = layers.Length;
        var t = thickness;
        // For a skill of kind 0 the fighter's clip puts the object away at Release + Active_Length
        // + 0.05, reading the same entry. A longer time written only here would be cut off.
        var length = entry.Active_Length;

        var begin_Events = new List<E> { E.Call(0f, nameof(Skill_Controller.particle_1_Play)) };
        // Inserted at the front so that the tint stands before the motes' start, which has the
        // same time 0.
        if (tinted) begin_Events.Insert(0, E.Call(0f, nameof(Skill_Glow_Layers.Tint_To_Caster)));
        // Glow and core finish growing at 0.45 s, which is the gap between Bring_Out (0.3) and
        // Release (0.75) in a fighter's clip without a cut-scene. The gather ring shrinks from 2.8
        // to 0.3 as if drawn into the hands.
        var begin = Sampled("Begin_Skill", 0.5f, false, begin_Events.ToArray(), n, u => new[]
        {
            At(Glow, 0f, 0f, Lerp(0.4f, 1.25f, Ramp(u, 0f, 0.45f)) * t, Lerp(0.5f, 1f, Ramp(u, 0f, 0.2f))),
            At(Core, 0f, 0f, Lerp(0.2f, 0.65f, Ramp(u, 0f, 0.45f)) * t, 1f),
            At(Gather, 0f, 0f, Lerp(2.8f, 0.3f, Ramp(u, 0f, 0.5f)) * t, Envelope(u, 0f, 0.12f, 0.5f, 0.2f)),
        });
        // Starts from the sizes the begin clip ended on, 1.25 and 0.65. The throb rate is one over
        // the clip's length, so one beat fills one loop and the seam doesn't show.
        var hold = Sampled("Begin_Hold", 0.24f, true, Array.Empty<E>(), n, u => new[]
        {
            At(Glow, 0f, 0f, 1.25f * t * Throb(u, 1f / 0.24f, 0.08f), 1f),
            At(Core, 0f, 0f, 0.65f * t * Throb(u, 1f / 0.24f, 0.12f), 1f),
        });

        var events = new List<E>
        {
            E.Call(0f, nameof(Skill_Controller.Add_Sound_Active_Skill)),
            E.Call(0f, nameof(Skill_Controller.particle_1_Stop)),
            E.Call(0f, nameof(Skill_Controller.particle_2_Play)),
            E.Call(length - 0.2f, nameof(Skill_Controller.particle_2_Stop)),
        };
        var hit_Names = rings
            ? new[] { nameof(Skill_Controller.Add_Effect_1_Enemy), nameof(Skill_Controller.Add_Effect_2_Enemy) }
            : new[] { nameof(Skill_Controller.Add_Effect_1_Enemy) };
        var blast = rings ? nameof(Skill_Controller.Add_Spect_Skill_Effect) : nameof(Skill_Controller.Add_Effect_2_Enemy);
        // The blast counts as the last hit, hence Hits - 1 here. With a length of 1.5 the others
        // fall between 0.14 and 1.1 and the blast at 1.22. The first comes after the beam is fully
        // out at 0.1, and the blast before the fade starts at length - 0.22.
        var all = With_Hits(events, Spread(entry.Hits - 1, 0.14f, length - 0.4f), hit_Names, length - 0.28f, blast);

        var active = Sampled("Active_Skill", length, false, all, n, u =>
        {
            var reach = Lerp(0.4f, Beam_Length, Ramp(u, 0f, 0.1f));
            var on = 1f - Ramp(u, length - 0.22f, length);
            // Over the last 0.22 s the beam thins to 8% of its width while it fades, so it closes
            // like a thread instead of only growing dim.
            var width = t * Throb(u, 9f, 0.07f) * Lerp(1f, 0.08f, Ramp(u, length - 0.22f, length));
            // The streaks slide back by up to 0.3 and start over six times a second, which reads
            // as flow along a beam that stands still. The head rides the tip and is gone by 0.14,
            // soon after the tip has reached full length.
            var looks = new List<Look>
            {
                At(Glow, 0f, 0f, 1.55f * t * Throb(u, 7f, 0.06f), on),
                At(Core, 0f, 0f, 0.85f * t, on),
                Along(Band, 0f, reach, width, on),
                Along(Beam_Hot, 0f, reach, 0.42f * width, on),
                new Look(Streaks, -0.3f * ((u * 6f) % 1f), 0f, reach, 0.85f * width, 0.8f * on * Ramp(u, 0.05f, 0.12f)),
                At(Head, reach, 0f, 1.7f * t, on * (1f - Ramp(u, 0.1f, 0.14f))),
                new Look(Ring_A, Lerp(0.2f, 4f, Ramp(u, 0f, 0.3f)), 0f, 0.5f * t, Lerp(1.4f, 2.6f, Ramp(u, 0f, 0.3f)) * t, 1f - Ramp(u, 0.05f, 0.3f)),
            };
            if (rings)
            {
                // Rings of light racing down the beam, one after another.
                var phase = (u * 2.2f) % 1f;
                // Phase runs from 0 to 1 about every 0.45 s. At u = 0.5 it is 0.1, so the ring
                // stands at 0.4 + 6.1 * 0.1 = 1.01 with a strength factor of 0.9. The factor falls
                // to 0 at the far end, which hides the jump back to the start.
                looks.Add(new Look(Ring_B, Lerp(0.4f, Cut_Scene_Reach + 1f, phase), 0f, 0.45f * t, 1.9f * t, on * (1f - phase) * Ramp(u, 0.1f, 0.2f)));
            }
            return looks.ToArray();
        });
        return new Design(layers, States(entry.Name, begin, hold, active, n), sound, set_1, set_2, default, tinted, c);
    }

    // ---- Blades of light thrown one after another ----

    const int Flash = 0, Blade_1 = 1, Blade_Glow = 4;

    static Design Blades(SkillCatalog.Entry entry)
    {
        var c = entry.Colour;
        var layers = new[]
        {
            new Layer("Slash_Flash", SkillArt.Crescent("skill_crescent"), Color4.Lerp(c, Color4.White, 0.5f), Order: 2),
            new Layer("Blade_1", SkillArt.Crescent("skill_crescent"), c, Painted_Base: true),
            new Layer("Blade_2", SkillArt.Crescent("skill_crescent"), c, Painted_Base: true),
            new Layer("Blade_3", SkillArt.Crescent("skill_crescent"), c, Painted_Base: true),
            new Layer("Blade_Glow", SkillArt.Glow_Disc("skill_glow"), c),
        };
        var n = layers.Length;
        var length = entry.Active_Length;
        // One blade layer per launch, found as Blade_1 + k. A fourth launch would land on index 4,
        // which is Blade_Glow, so it needs a new layer and a shifted constant.
        float[] launches = { 0f, 0.15f, 0.3f };

        var begin = Sampled("Begin_Skill", 0.4f, false, new[] { E.Call(0f, nameof(Skill_Controller.particle_1_Play)) }, n, u => new[]
        {
            At(Blade_Glow, 0f, 0f, Lerp(0.3f, 1.1f, Ramp(u, 0f, 0.35f)), 1f),
            new Look(Flash, 0f, 0f, 0.5f, Lerp(0.4f, 1.2f, Ramp(u, 0f, 0.35f)), 0.6f * Ramp(u, 0.1f, 0.35f), 90f * u),
        });
        var hold = Sampled("Begin_Hold", 0.3f, true, Array.Empty<E>(), n, u => new[]
        {
            At(Blade_Glow, 0f, 0f, 1.1f * Throb(u, 1f / 0.3f, 0.1f), 1f),
        });

        var events = new List<E>
        {
            E.Call(0f, nameof(Skill_Controller.Add_Sound_Active_Skill)),
            E.Call(0f, nameof(Skill_Controller.particle_1_Stop)),
        };
        foreach (var at in launches) events.Add(E.Call(at, nameof(Skill_Controller.particle_2_Play)));
        events.Add(E.Call(0.5f, nameof(Skill_Controller.particle_2_Stop)));
        // Each time is its launch plus 0.12, written out by hand, so it must be moved along with
        // the launches. The count is fixed at three hits and the blast; entry.Hits is not read
        // here.
        var all = With_Hits(events, new[] { 0.12f, 0.27f, 0.42f }, new[] { nameof(Skill_Controller.Add_Effect_1_Enemy) },
            0.6f, nameof(Skill_Controller.Add_Spect_Skill_Effect));

        var active = Sampled("Active_Skill", length, false, all, n, u =>
        {
            var looks = new List<Look> { At(Blade_Glow, 0f, 0f, 1.1f, 1f - Ramp(u, 0f, 0.2f)) };
            for (var k = 0; k < launches.Length; k++)
            {
                // Each blade flies for 0.5 s from its own launch, so the last one ends at 0.8 and
                // the active clip has to last that long to show it whole.
                var f = Ramp(u, launches[k], launches[k] + 0.5f);
                var alive = Envelope(u, launches[k], 0.02f, launches[k] + 0.5f, 0.12f);
                looks.Add(new Look(Blade_1 + k, Lerp(0.3f, 13f, f), 0f, Lerp(0.9f, 1.4f, f), Lerp(1.8f, 2.8f, f), alive, k == 1 ? 8f : -8f));
            }
            var swing = Envelope(u, 0f, 0.03f, 0.45f, 0.15f);
            // At 6.6 sweeps a second one swing takes about 0.15 s, the gap between launches, so
            // the flash swings anew with each blade. At u = 0.15 it has come to about 69 degrees.
            looks.Add(new Look(Flash, 0.2f, 0f, 0.8f, 2.2f, swing, Lerp(-70f, 70f, (u * 6.6f) % 1f)));
            return looks.ToArray();
        });
        // Only set 1 is filled, because the clip calls no other numbered set; the blast goes
        // through Add_Spect_Skill_Effect.
        return new Design(layers, States(entry.Name, begin, hold, active, n), 2, new Hit_Set(0.4f, 1.6f, 6, 3), default, default, false, c);
    }

    // ---- A storm of blades across the cut-scene, and the finishing cross ----

    const int Storm_Cross = 4, Storm_Ring = 5, Storm_Glow = 6;

    static Design Blade_Storm(SkillCatalog.Entry entry)
    {
        var c = entry.Colour;
        var layers = new[]
        {
            new Layer("Blade_1", SkillArt.Crescent("skill_crescent"), c, Painted_Base: true),
            new Layer("Blade_2", SkillArt.Crescent("skill_crescent"), c, Painted_Base: true),
            new Layer("Blade_3", SkillArt.Crescent("skill_crescent"), c, Painted_Base: true),
            new Layer("Blade_4", SkillArt.Crescent("skill_crescent"), c, Painted_Base: true),
            new Layer("Finishing_Cross", SkillArt.Cross_Cut("skill_cross"), Color4.Lerp(c, Color4.White, 0.4f), Order: 3, Painted_Base: true),
            new Layer("Finishing_Ring", SkillArt.Shock_Ring("skill_ring"), c, Order: 2),
            new Layer("Storm_Glow", SkillArt.Glow_Disc("skill_glow"), c),
        };
        var n = layers.Length;
        // The moments below are fixed and don't stretch with this length. The entry has to give a
        // clip that reaches past the blast at 1.22 and the ring's fade around 1.5.
        var length = entry.Active_Length;
        const float Flight = 0.14f;
        var launches = Spread(6, 0f, 0.65f);
        var r = Cut_Scene_Reach;

        var begin = Sampled("Begin_Skill", 0.45f, false, new[] { E.Call(0f, nameof(Skill_Controller.particle_1_Play)) }, n, u =>
        {
            // Four blades wheel around the caster's hand while the storm gathers.
            var looks = new List<Look> { At(Storm_Glow, 0f, 0f, Lerp(0.3f, 1.2f, Ramp(u, 0f, 0.4f)), 1f) };
            // The blades stand a quarter turn apart and appear one by one: blade 0 fades in from 0
            // s, blade 3 from 0.15 to 0.3 s.
            for (var k = 0; k < 4; k++)
                looks.Add(new Look(k, 0f, 0f, 0.7f, 1.3f, Ramp(u, 0.05f * k, 0.05f * k + 0.15f), k * 90f + u * 720f));
            return looks.ToArray();
        });
        var hold = Sampled("Begin_Hold", 0.25f, true, Array.Empty<E>(), n, u =>
        {
            var looks = new List<Look> { At(Storm_Glow, 0f, 0f, 1.2f * Throb(u, 4f, 0.1f), 1f) };
            // 1440 degrees a second over 0.25 s is exactly one full turn, so the wheel doesn't
            // jump when the clip loops. Changing the length means changing the speed too.
            for (var k = 0; k < 4; k++) looks.Add(new Look(k, 0f, 0f, 0.7f, 1.3f, 1f, k * 90f + u * 1440f));
            return looks.ToArray();
        });

        var events = new List<E>
        {
            E.Call(0f, nameof(Skill_Controller.Add_Sound_Active_Skill)),
            E.Call(0f, nameof(Skill_Controller.particle_1_Stop)),
            E.Call(0f, nameof(Skill_Controller.particle_2_Play)),
            E.Call(0.7f, nameof(Skill_Controller.particle_2_Stop)),
            E.Call(1.0f, nameof(Skill_Controller.Add_Effect_2_Enemy)),
        };
        // A hit belongs to the moment a blade reaches the opponent, not to its launch: the first
        // launch at 0 strikes at 0.14, the last at 0.65 strikes at 0.79.
        var arrivals = new float[launches.Length];
        for (var i = 0; i < launches.Length; i++) arrivals[i] = launches[i] + Flight;
        var all = With_Hits(events, arrivals, new[] { nameof(Skill_Controller.Add_Effect_1_Enemy) }, 1.22f, nameof(Skill_Controller.Add_Spect_Skill_Exploy));

        var active = Sampled("Active_Skill", length, false, all, n, u =>
        {
            var looks = new List<Look> { At(Storm_Glow, 0f, 0f, 1.3f, 1f - Ramp(u, 0.6f, 0.8f)) };
            for (var i = 0; i < launches.Length; i++)
            {
                var start = launches[i];
                // A blade is drawn for 0.24 s: its flight and a 0.1 s fade. Six launches share
                // four layers through i % 4, which works because a layer's earlier blade is gone
                // before its next launch comes round.
                if (u < start || u > start + Flight + 0.1f) continue;
                var f = Ramp(u, start, start + Flight);
                // Blades come in alternately tilted by 35 degrees either way. The same number sets
                // their height, 35 * 0.02 = 0.7 above or below the line, so neighbouring cuts
                // cross.
                var tilt = i % 2 == 0 ? 35f : -35f;
                looks.Add(new Look(i % 4, Lerp(0.3f, r, f), tilt * 0.02f, Lerp(0.9f, 1.5f, f), Lerp(1.8f, 3f, f), 1f - Ramp(u, start + Flight, start + Flight + 0.1f), tilt));
            }
            // The cross opens from 0.95 to 1.05, around the set 2 hit at 1.0, and the ring below
            // opens at 1.2, just ahead of the blast at 1.22.
            looks.Add(new Look(Storm_Cross, r, 0f, Lerp(0.4f, 3.4f, Ramp(u, 0.95f, 1.05f)), Lerp(0.4f, 3.4f, Ramp(u, 0.95f, 1.05f)),
                Envelope(u, 0.95f, 0.03f, 1.4f, 0.25f), 8f * Ramp(u, 0.95f, 1.4f)));
            looks.Add(At(Storm_Ring, r, 0f, Lerp(0.5f, 4.5f, Ramp(u, 1.2f, 1.5f)), Envelope(u, 1.2f, 0.02f, 1.5f, 0.25f)));
            return looks.ToArray();
        });
        return new Design(layers, States(entry.Name, begin, hold, active, n), 2,
            new Hit_Set(0.5f, 1.6f, 6, 3), new Hit_Set(0f, 2.6f, 12, 3), default, false, c);
    }

    // ---- A fist to the ground: a shock ring and spikes bursting up toward the opponent ----

    const int Crush_Ring = 0, Spike_1 = 1, Spike_Count = 4, Crush_Glow = 5;
    /// <summary>The ground under the spawn point, which sits at the fighter's chest.</summary>
    const float Ground = -1.3f;

    static Design Ground_Crush(SkillCatalog.Entry entry)
    {
        var c = entry.Colour;
        // Filled by index, so the constants must leave no gap: Crush_Glow has to equal Spike_1 +
        // Spike_Count and the size has to be one more. With five spikes and nothing else changed,
        // the glow would overwrite the last spike.
        var layers = new Layer[6];
        layers[Crush_Ring] = new Layer("Shock_Ring", SkillArt.Shock_Ring("skill_ring"), c, Order: 1, Painted_Base: true);
        for (var k = 0; k < Spike_Count; k++) layers[Spike_1 + k] = new Layer("Spike_" + (k + 1), SkillArt.Spike("skill_spike"), c, Order: 2, Painted_Base: true);
        layers[Crush_Glow] = new Layer("Fist_Glow", SkillArt.Glow_Disc("skill_glow"), c);
        var n = layers.Length;
        var length = entry.Active_Length;

        var begin = Sampled("Begin_Skill", 0.35f, false, new[] { E.Call(0f, nameof(Skill_Controller.particle_1_Play)) }, n, u => new[]
        {
            At(Crush_Glow, 0f, 0f, Lerp(0.3f, 1.3f, Ramp(u, 0f, 0.3f)), 1f),
        });
        var hold = Sampled("Begin_Hold", 0.2f, true, Array.Empty<E>(), n, u => new[]
        {
            At(Crush_Glow, 0f, 0f, 1.3f * Throb(u, 5f, 0.12f), 1f),
        });

        var events = new List<E>
        {
            E.Call(0f, nameof(Skill_Controller.particle_1_Stop)),
            E.Call(0f, nameof(Skill_Controller.particle_2_Play)),
            E.Call(0.3f, nameof(Skill_Controller.particle_2_Stop)),
            E.Call(0.3f, nameof(Skill_Controller.Add_Effect_2_Enemy)),
        };
        // Three blows in all: set 1 at 0.12, set 2 at 0.3 from the list above, and the blast at
        // 0.48. Like the other fixed skills, this doesn't read entry.Hits.
        var all = With_Hits(events, new[] { 0.12f }, new[] { nameof(Skill_Controller.Add_Effect_1_Enemy) }, 0.48f, nameof(Skill_Controller.Add_Spect_Skill_Effect));

        var active = Sampled("Active_Skill", length, false, all, n, u =>
        {
            var looks = new List<Look>
            {
                At(Crush_Glow, 0f, 0f, 1.6f, 1f - Ramp(u, 0f, 0.15f)),
                new Look(Crush_Ring, 0.4f, Ground, Lerp(0.6f, 7f, Ramp(u, 0f, 0.5f)), Lerp(0.2f, 1.3f, Ramp(u, 0f, 0.5f)), 1f - Ramp(u, 0.1f, 0.5f)),
            };
            for (var k = 0; k < Spike_Count; k++)
            {
                // Spikes start 0.07 s apart, at 0.03, 0.10, 0.17 and 0.24, each 0.75 further out,
                // so the burst runs away from the caster.
                var start = 0.03f + 0.07f * k;
                var rise = Ramp(u, start, start + 0.08f);
                // A spike shoots up in 0.08 s, then settles to 80% over the next 0.22 s. The
                // farthest (k = 3) peaks at 2.1 + 0.6 = 2.7 and sinks to 2.16.
                var height = Lerp(0f, 2.1f + 0.2f * k, rise) * Lerp(1f, 0.8f, Ramp(u, start + 0.08f, start + 0.3f));
                looks.Add(new Look(Spike_1 + k, 0.5f + 0.75f * k, Ground, 0.9f + 0.1f * k, height, Envelope(u, start, 0.02f, start + 0.5f, 0.2f), k % 2 == 0 ? 6f : -6f));
            }
            return looks.ToArray();
        });
        return new Design(layers, States(entry.Name, begin, hold, active, n), 0,
            new Hit_Set(0.4f, 1.8f, 5, 3), new Hit_Set(0.6f, 1.6f, 4, 3), default, false, c);
    }
}

using System.Numerics;
using AuraClash.Engine;

namespace AuraClash.Scripts;

/// <summary>
/// One pooled hit effect: its animation plays the flash, its two particle systems the sparks and the
/// glow. When the animation ends it parks itself out of view; it stays active for the next hit.
/// </summary>
public sealed class Ani_Hit_Effect : Component
{
    public static readonly Vector3 Parked_Position = new(200f, 200f, 200f);

    public Animator? ani;
    // Either system may be absent.
    public ParticleSystem? particle_1_Effect;
    public ParticleSystem? particle_2_Effect;
    // Whatever draws each system; a particle system here draws itself, so it is the same component.
    public ParticleSystem? particle_1_Renderer;
    public ParticleSystem? particle_2_Renderer;

    bool _warned_Renderer;

    protected override void Start() => ani = GetComponent<Animator>();

    /// <summary>Gives both systems their materials, then plays each whose flag is 1.</summary>
    public void Add_Ani_Effect(Material? particle_1_Material, Material? particle_2_Material, int par_1_Is_Active, int par_2_Is_Active)
    {
        if (particle_1_Renderer == null || particle_2_Renderer == null)
        {
            if (!_warned_Renderer) World.Log.Error($"Hit effect \"{GameObject.Name}\" lacks a particle renderer");
            _warned_Renderer = true;
        }
        if (particle_1_Renderer != null && particle_1_Material != null) particle_1_Renderer.Material = particle_1_Material;
        if (particle_2_Renderer != null && particle_2_Material != null) particle_2_Renderer.Material = particle_2_Material;
        if (par_1_Is_Active == 1 && particle_1_Effect != null) particle_1_Effect.Play();
        if (par_2_Is_Active == 1 && particle_2_Effect != null) particle_2_Effect.Play();
    }

    /// <summary>The last event of every effect animation: back to rest and out of view.</summary>
    public void End_Hit_Effect_Ani()
    {
        ani?.SetTrigger(Hit_Effect_Table.End_Trigger);
        Transform.Position = Parked_Position;
    }
}

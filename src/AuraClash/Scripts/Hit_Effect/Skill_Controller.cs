using System.Numerics;
using AuraClash.Engine;

namespace AuraClash.Scripts;

/// <summary>
/// The picture and the hits of a fighter's beam-like special skill. Its fighter starts it, fires it
/// and puts it back; between those calls the object's own clips decide when its particles run,
/// when its sound plays and on which frames the opponent is hit. Between uses it rests out of view.
/// </summary>
public sealed class Skill_Controller : Component
{
    public static readonly Vector3 Resting_Position = new(100f, 100f, 100f);

    public GameObject? p_B_Audio_Object;
    public P_B_Audio_Controller? p_B_Audio_Script;
    /// <summary>True from the begin call until the idle call: the effect follows its spawn point.</summary>
    public bool is_Begin_Skill;
    public Animator? skill_Ani;
    /// <summary>The owner's first skill spawn point, where the effect sits.</summary>
    public GameObject? target_Fllow;
    public bool is_Fllow;
    /// <summary>The owning fighter.</summary>
    public GameObject? player_Boss_Object;
    /// <summary>Six particle slots; a slot may be empty.</summary>
    public ParticleSystem?[] particle_Effect = new ParticleSystem?[6];
    /// <summary>1: copy the owner's turn and flip every frame; 2: hold upright at unit size; other: leave as made.</summary>
    public int is_Angle_Fllow;
    public GameObject? hit_Control_Object;
    public Hit_Effects_Controller? hit_Control_Script;
    /// <summary>The opponent.</summary>
    public GameObject? enemy_Object;
    /// <summary>Side code of the fighter that takes the damage: 1 the player's, 2 the opponent.</summary>
    public int player_Or_Boss_Get_Dame;
    /// <summary>Sound of the active phase: 1 the big beam, 2 the small beam, other values none.</summary>
    public int check_Skill_Score;
    public string line_1 = "";
    public float e_1_Radiun_Value;
    public float e_1_Hit_Scale_Value;
    public int e_1_Choose_Hit_Ani;
    public int e_1_Skill_Dame_Value;
    public string line_2 = "";
    public float e_2_Radiun_Value;
    public float e_2_Hit_Scale_Value;
    public int e_2_Choose_Hit_Ani;
    public int e_2_Skill_Dame_Value;
    public string line_3 = "";
    public float e_3_Radiun_Value;
    public float e_3_Hit_Scale_Value;
    public int e_3_Choose_Hit_Ani;
    public int e_3_Skill_Dame_Value;

    /// <summary>
    /// The start of a use: the sound player and the hit relay are looked up, and the owner, its spawn
    /// point, the opponent and the side that takes the damage are kept.
    /// </summary>
    public void Add_Start_Game(GameObject? p_B_Object, GameObject? target_Need_Fllow, GameObject? b, int who_Get_Dame)
    {
        p_B_Audio_Object = World.FindWithTag("Audio_Effect_Controller");
        p_B_Audio_Script = p_B_Audio_Object?.GetComponent<P_B_Audio_Controller>();
        hit_Control_Object = World.FindWithTag("Hit_Controller");
        hit_Control_Script = hit_Control_Object?.GetComponent<Hit_Effects_Controller>();
        is_Begin_Skill = false;
        is_Fllow = false;
        skill_Ani = GetComponent<Animator>();
        player_Boss_Object = p_B_Object;
        target_Fllow = target_Need_Fllow;
        enemy_Object = b;
        player_Or_Boss_Get_Dame = who_Get_Dame;
    }

    /// <summary>The effect appears on the spawn point and gathers.</summary>
    public void Set_Begin_Skill()
    {
        is_Begin_Skill = true;
        if (target_Fllow != null) Transform.Position = target_Fllow.Transform.Position;
        is_Fllow = true;
        skill_Ani?.SetTrigger("Begin_Skill");
        p_B_Audio_Script?.Audio_Tuluc();
    }

    /// <summary>The owner's release frame: the effect fires.</summary>
    public void Set_Active_Skill() => skill_Ani?.SetTrigger("Active_Skill");

    /// <summary>The owner's skill is over: the effect rests out of view.</summary>
    public void Set_Idle_Skill()
    {
        is_Begin_Skill = false;
        is_Fllow = false;
        skill_Ani?.SetTrigger("Idle_Skill");
        Transform.Position = Resting_Position;
        End_All_Particle();
    }

    /// <summary>After everything has moved, so the effect sits on the spawn point's final place of the frame.</summary>
    protected override void LateUpdate()
    {
        if (!is_Begin_Skill) return;
        if (is_Angle_Fllow == 1 && player_Boss_Object != null)
        {
            Transform.LocalRotation = player_Boss_Object.Transform.LocalRotation;
            Transform.LocalScale = player_Boss_Object.Transform.LocalScale;
        }
        else if (is_Angle_Fllow == 2)
        {
            Transform.LocalRotation = 0f;
            Transform.LocalScale = Vector3.One;
        }
        if (is_Fllow && target_Fllow != null) Transform.Position = target_Fllow.Transform.Position;
    }

    public void particle_1_Play() => Projectile_Rules.Play(particle_Effect, 0);
    public void particle_2_Play() => Projectile_Rules.Play(particle_Effect, 1);
    public void particle_3_Play() => Projectile_Rules.Play(particle_Effect, 2);
    public void particle_4_Play() => Projectile_Rules.Play(particle_Effect, 3);
    public void particle_5_Play() => Projectile_Rules.Play(particle_Effect, 4);
    public void particle_6_Play() => Projectile_Rules.Play(particle_Effect, 5);
    public void particle_1_Stop() => Projectile_Rules.Stop(particle_Effect, 0);
    public void particle_2_Stop() => Projectile_Rules.Stop(particle_Effect, 1);
    public void particle_3_Stop() => Projectile_Rules.Stop(particle_Effect, 2);
    public void particle_4_Stop() => Projectile_Rules.Stop(particle_Effect, 3);
    public void particle_5_Stop() => Projectile_Rules.Stop(particle_Effect, 4);
    public void particle_6_Stop() => Projectile_Rules.Stop(particle_Effect, 5);

    public void End_All_Particle() => Projectile_Rules.Stop_All(particle_Effect);

    /// <summary>The sound of the active phase, as the asset chose it.</summary>
    public void Add_Sound_Active_Skill()
    {
        if (check_Skill_Score == 1) p_B_Audio_Script?.Audio_Skill_Kameko();
        else if (check_Skill_Score == 2) p_B_Audio_Script?.Audio_Skill_Smail_Beam();
    }

    public void Add_Effect_1_Enemy() =>
        Hit(enemy_Object, e_1_Radiun_Value, e_1_Hit_Scale_Value, e_1_Choose_Hit_Ani, e_1_Skill_Dame_Value);

    public void Add_Effect_2_Enemy() =>
        Hit(enemy_Object, e_2_Radiun_Value, e_2_Hit_Scale_Value, e_2_Choose_Hit_Ani, e_2_Skill_Dame_Value);

    /// <summary>Hit set 3 flashes on the caster itself; the damage still goes to the opponent's side.</summary>
    public void Add_Effect_3_OnMe_And_ENemy_Get_Dmg() =>
        Hit(player_Boss_Object, e_3_Radiun_Value, e_3_Hit_Scale_Value, e_3_Choose_Hit_Ani, e_3_Skill_Dame_Value);

    public void Add_Spect_Skill_Effect() => Hit(enemy_Object, 0f, 3f, 9, 4);

    public void Add_Spect_Skill_Exploy() => Hit(enemy_Object, 0f, 2.5f, 6, 4);

    void Hit(GameObject? at, float radius, float scale, int effect, int damage) =>
        hit_Control_Script?.Add_Hit_Effect(at, player_Or_Boss_Get_Dame, radius, scale, effect, damage);
}

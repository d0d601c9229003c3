using AuraClash.Engine;

namespace AuraClash.Scripts;

/// <summary>
/// The spirit bomb: a great ball of energy gathered on the caster's spawn point, thrown at the
/// opponent, creeping onto it once inside its active radius while it burns it with quick hits, and
/// ending in a big explosion when its active animation ends.
/// </summary>
public sealed class Sprit_Boom_Controller : Component
{
    /// <summary>Speed of the last creep onto the opponent, inside the active radius.</summary>
    public const float Creep_Speed = 1.3f;
    /// <summary>Seconds between two burning hits.</summary>
    public const float Tick_Seconds = 0.07f;

    public ParticleSystem?[] particle_Effect = new ParticleSystem?[4];
    /// <summary>The trail; may be empty.</summary>
    public ParticleSystem? follow_Particle;
    /// <summary>1: turn toward the opponent when readied and thrown (asset setting).</summary>
    public int is_Angle_To_Enemy;
    public GameObject? player_Object;
    public PlayerController? player_Con;
    public GameObject? boss_Object;
    public Boss_Controller? boss_Con;
    /// <summary>Approach speed outside the active radius (asset setting).</summary>
    public float speed_Sprit_Boom;
    public Animator? ani_Sprit_Boom;
    /// <summary>Owner code: 1 the player's, 2 the opponent's.</summary>
    public int this_Player_Or_Boss_Boom;
    /// <summary>Distance to the opponent below which the bomb turns active (asset setting).</summary>
    public float sprit_Boom_Radiun_Active;
    public bool is_Active_Boom;
    public bool is_Active_Animation;
    public bool is_Attack_Dame;
    public GameObject? pos_Spawn_Boom;
    public float time_Active_Boom;
    public GameObject? enemy_Pos;
    public GameObject? this_Player_Pos;
    public GameObject? hit_Control_Object;
    public Hit_Effects_Controller? hit_Control_Script;
    public string line_1 = "-------------------------";
    /// <summary>Scatter radius of the burning hits (asset setting).</summary>
    public float sprit_Boom_Radiun;
    /// <summary>Size of the burning hits' effects (asset setting).</summary>
    public float sprit_Boom_Scale = 1f;
    /// <summary>Effect code of the burning hits (asset setting).</summary>
    public int sprit_Boom_Hit_Effect_Ani;
    public float angle;
    public GameObject? audi_Object;
    public P_B_Audio_Controller? p_B_Audio_Scripts;
    /// <summary>0: the gathering roar plays when the bomb is readied; any other value: silent (asset setting).</summary>
    public int score_Sound_Sprit_Boom;

    /// <summary>Readies the bomb its caster has switched on, on the caster's spawn point <paramref name="c_Pos"/>.</summary>
    public void Add_Start_Boom(GameObject? a_Pos, GameObject? b_Pos, GameObject? c_Pos, int dame_P_B)
    {
        audi_Object = World.FindWithTag("Audio_Effect_Controller");
        p_B_Audio_Scripts = audi_Object?.GetComponent<P_B_Audio_Controller>();
        if (score_Sound_Sprit_Boom == 0) p_B_Audio_Scripts?.Audio_Super_Fire_Skill();
        ani_Sprit_Boom = GetComponent<Animator>();
        this_Player_Or_Boss_Boom = dame_P_B;
        if (dame_P_B == 2)
        {
            boss_Object = World.FindWithTag("Boss");
            boss_Con = boss_Object?.GetComponent<Boss_Controller>();
        }
        else if (dame_P_B == 1)
        {
            player_Object = World.FindWithTag("Player");
            player_Con = player_Object?.GetComponent<PlayerController>();
        }
        is_Active_Animation = false;
        is_Attack_Dame = false;
        is_Active_Boom = false;
        time_Active_Boom = 0f;
        hit_Control_Object = World.FindWithTag("Hit_Controller");
        hit_Control_Script = hit_Control_Object?.GetComponent<Hit_Effects_Controller>();
        enemy_Pos = a_Pos;
        this_Player_Pos = b_Pos;
        pos_Spawn_Boom = c_Pos;
        if (pos_Spawn_Boom != null) Transform.Position = pos_Spawn_Boom.Transform.Position;
        Aim();
    }

    /// <summary>The caster's release: the bomb flies.</summary>
    public void Run_Sprit_Boom()
    {
        ani_Sprit_Boom?.SetTrigger("Boom_Run");
        is_Active_Boom = true;
        follow_Particle?.Play();
        Aim();
    }

    /// <summary>Animation event of the active clip: the burning hits begin.</summary>
    public void Add_Active_Attack_Dame() => is_Attack_Dame = true;

    /// <summary>Animation event at the end of the active clip: the closing explosion, then the bomb is put away.</summary>
    public void End_Sprit_Boom()
    {
        Add_Particle_1_Stop();
        Add_Particle_2_Stop();
        Add_Particle_3_Stop();
        Add_Particle_4_Stop();
        ani_Sprit_Boom?.SetTrigger("Boom_End");
        is_Active_Boom = false;
        is_Active_Animation = false;
        is_Attack_Dame = false;
        time_Active_Boom = 0f;
        hit_Control_Script?.Add_Hit_Effect(enemy_Pos, Projectile_Rules.Victim_Side(this_Player_Or_Boss_Boom), 0f, 2f, 16, 4);
        Transform.Position = Projectile_Rules.Spent_Position;
        GameObject.SetActive(false);
    }

    protected override void Update()
    {
        if (!is_Active_Boom)
        {
            if (pos_Spawn_Boom != null) Transform.Position = pos_Spawn_Boom.Transform.Position;
            return;
        }
        if (enemy_Pos == null) return;
        var target = enemy_Pos.Transform.Position;
        var distance = Motion.Distance(Transform.Position, target);
        if (distance >= sprit_Boom_Radiun_Active)
        {
            Projectile_Rules.Home_In(Transform, target, speed_Sprit_Boom, Time.DeltaTime);
            return;
        }
        Projectile_Rules.Home_In(Transform, target, Creep_Speed, Time.DeltaTime);
        if (is_Attack_Dame)
        {
            time_Active_Boom += Time.DeltaTime;
            if (time_Active_Boom >= Tick_Seconds)
            {
                hit_Control_Script?.Add_Hit_Effect(enemy_Pos, Projectile_Rules.Victim_Side(this_Player_Or_Boss_Boom), sprit_Boom_Radiun,
                    sprit_Boom_Scale, sprit_Boom_Hit_Effect_Ani, 3);
                // The remainder is dropped: at most one burning hit per frame, however long the frame.
                time_Active_Boom = 0f;
            }
        }
        if (!is_Active_Animation)
        {
            ani_Sprit_Boom?.SetTrigger("Boom_Active");
            is_Active_Animation = true;
        }
    }

    public void Add_Particle_1_Play() => Projectile_Rules.Play(particle_Effect, 0);
    public void Add_Particle_2_Play() => Projectile_Rules.Play(particle_Effect, 1);
    public void Add_Particle_3_Play() => Projectile_Rules.Play(particle_Effect, 2);
    public void Add_Particle_4_Play() => Projectile_Rules.Play(particle_Effect, 3);
    public void Add_Particle_1_Stop() => Projectile_Rules.Stop(particle_Effect, 0);
    public void Add_Particle_2_Stop() => Projectile_Rules.Stop(particle_Effect, 1);
    public void Add_Particle_3_Stop() => Projectile_Rules.Stop(particle_Effect, 2);
    public void Add_Particle_4_Stop() => Projectile_Rules.Stop(particle_Effect, 3);

    /// <summary>Starts all four particle slots in order.</summary>
    public void Play_All_Particle()
    {
        Add_Particle_1_Play();
        Add_Particle_2_Play();
        Add_Particle_3_Play();
        Add_Particle_4_Play();
    }

    void Aim()
    {
        if (is_Angle_To_Enemy == 1) angle = Projectile_Rules.Aim(Transform, enemy_Pos, this_Player_Pos);
    }
}

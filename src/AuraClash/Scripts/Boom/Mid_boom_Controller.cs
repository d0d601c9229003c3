using AuraClash.Engine;

namespace AuraClash.Scripts;

/// <summary>
/// A homing energy ball of a volley skill. It waits on one of its caster's spawn points until it is
/// launched, then homes in on the opponent and bursts on arrival. The last ball of the pool may end
/// in a four-hit finale instead.
/// </summary>
public sealed class Mid_boom_Controller : Component
{
    public const float Finale_Step_Seconds = 0.1f;

    /// <summary>Owner code: 1 the player's, 2 the opponent's.</summary>
    public int this_Mid_Boom_Of_Player_Or_Boss;
    /// <summary>1: turn toward the opponent when readied and launched (asset setting).</summary>
    public int is_Angle_To_Enemy;
    /// <summary>Flight speed in units per second (asset setting).</summary>
    public float speed_Run;
    /// <summary>1: the last ball of the volley ends in the finale (asset setting).</summary>
    public int is_Big_Or_Smail_Boom;
    /// <summary>Scatter radius of the finale's first three hits (asset setting).</summary>
    public int big_Or_Skill_Radiun_Spawn;
    /// <summary>Finale step, 0 to 3.</summary>
    public int score_End_Boom;
    public ParticleSystem?[] mid_Boom_ParticleSystem = new ParticleSystem?[3];
    /// <summary>The trail; may be empty.</summary>
    public ParticleSystem? follow_Particle;
    public Animator? mid_Boom_Ani;
    /// <summary>The opponent: the homing target.</summary>
    public GameObject? enemy_Pos;
    /// <summary>The caster.</summary>
    public GameObject? this_Player_Pos;
    public bool is_Active_Mid_Boom;
    public bool is_Boom_End;
    public GameObject? hit_Effect_Object;
    public Hit_Effects_Controller? hit_Effect_Script;
    /// <summary>The caster's spawn point the ball waits on.</summary>
    public GameObject? pos_Spawn_Boom;
    /// <summary>This ball is the last of the volley.</summary>
    public bool is_End_Skill_Mid_Boom;
    public string line_1 = "-------------------------";
    /// <summary>Size of its hit effects (asset setting).</summary>
    public float mid_Boom_Scale = 1f;
    /// <summary>Effect code of its hits (asset setting).</summary>
    public int mid_Boom_Hit_Effect_Ani;
    /// <summary>Last aim angle in degrees.</summary>
    public float angle;

    /// <summary>
    /// Readies a pooled ball its caster has switched on: it waits on <paramref name="trans_Spawn_Boom"/>.
    /// <paramref name="a_Number"/> is its place in the pool counted from 1 and <paramref name="a_Check"/>
    /// the pool size: the ball in the last place is the volley's last.
    /// </summary>
    public void Add_Start_Mid_Boom(GameObject? trans_Spawn_Boom, GameObject? a_Pos, GameObject? b_Pos, int a_Number, int a_Check, int dame_P_B)
    {
        this_Mid_Boom_Of_Player_Or_Boss = dame_P_B;
        pos_Spawn_Boom = trans_Spawn_Boom;
        if (pos_Spawn_Boom != null) Transform.Position = pos_Spawn_Boom.Transform.Position;
        mid_Boom_Ani = GetComponent<Animator>();
        score_End_Boom = 0;
        hit_Effect_Object = World.FindWithTag("Hit_Controller");
        hit_Effect_Script = hit_Effect_Object?.GetComponent<Hit_Effects_Controller>();
        is_Active_Mid_Boom = false;
        is_Boom_End = false;
        enemy_Pos = a_Pos;
        this_Player_Pos = b_Pos;
        is_End_Skill_Mid_Boom = a_Number == a_Check;
        Aim();
    }

    /// <summary>Launches the ball from where it waits.</summary>
    public void Active_Mid_Boom()
    {
        mid_Boom_Ani?.SetTrigger("Active_Mid_Boom");
        is_Active_Mid_Boom = true;
        follow_Particle?.Play();
        Aim();
    }

    protected override void Update()
    {
        if (is_Boom_End) return;
        if (!is_Active_Mid_Boom)
        {
            if (pos_Spawn_Boom != null) Transform.Position = pos_Spawn_Boom.Transform.Position;
            return;
        }
        if (enemy_Pos == null) return;
        if (!Projectile_Rules.Home_In(Transform, enemy_Pos.Transform.Position, speed_Run, Time.DeltaTime)) return;

        if (!Projectile_Rules.Can_Hurt(this_Mid_Boom_Of_Player_Or_Boss))
        {
            is_Boom_End = true;
            return;
        }
        if (is_End_Skill_Mid_Boom && is_Big_Or_Smail_Boom == 1)
        {
            // The finale: three hits a tenth of a second apart and a closing blast, the ball still showing.
            Check_End_Mid_Boom();
            Invoke(nameof(Check_End_Mid_Boom), Finale_Step_Seconds);
            Invoke(nameof(Check_End_Mid_Boom), 2f * Finale_Step_Seconds);
            Invoke(nameof(Check_End_Mid_Boom), 3f * Finale_Step_Seconds);
            is_Boom_End = true;
            return;
        }
        if (is_End_Skill_Mid_Boom) Hit(0f, 4);
        else Hit(1.5f, 3);
        Burst_And_Park();
        is_Boom_End = true;
    }

    /// <summary>One step of the finale: three skill hits around the opponent, then the closing blast.</summary>
    public void Check_End_Mid_Boom()
    {
        switch (score_End_Boom)
        {
            case 0:
            case 1:
            case 2:
                if (Projectile_Rules.Can_Hurt(this_Mid_Boom_Of_Player_Or_Boss)) Hit(big_Or_Skill_Radiun_Spawn, 3);
                score_End_Boom++;
                break;
            case 3:
                if (Projectile_Rules.Can_Hurt(this_Mid_Boom_Of_Player_Or_Boss)) Hit(0f, 4);
                Burst_And_Park();
                score_End_Boom = 0;
                break;
        }
    }

    public void Add_Particle_1_Play() => Projectile_Rules.Play(mid_Boom_ParticleSystem, 0);
    public void Add_Particle_2_Play() => Projectile_Rules.Play(mid_Boom_ParticleSystem, 1);
    public void Add_Particle_3_Play() => Projectile_Rules.Play(mid_Boom_ParticleSystem, 2);
    public void Add_Particle_1_Stop() => Projectile_Rules.Stop(mid_Boom_ParticleSystem, 0);
    public void Add_Particle_2_Stop() => Projectile_Rules.Stop(mid_Boom_ParticleSystem, 1);
    public void Add_Particle_3_Stop() => Projectile_Rules.Stop(mid_Boom_ParticleSystem, 2);

    void Hit(float radius, int damage) =>
        hit_Effect_Script?.Add_Hit_Effect(enemy_Pos, Projectile_Rules.Victim_Side(this_Mid_Boom_Of_Player_Or_Boss), radius,
            mid_Boom_Scale, mid_Boom_Hit_Effect_Ani, damage);

    void Burst_And_Park()
    {
        mid_Boom_Ani?.SetTrigger("End_Boom");
        is_Active_Mid_Boom = false;
        Add_Particle_1_Stop();
        Add_Particle_2_Stop();
        Add_Particle_3_Stop();
        Transform.Position = Projectile_Rules.Spent_Position;
        GameObject.SetActive(false);
    }

    void Aim()
    {
        if (is_Angle_To_Enemy == 1) angle = Projectile_Rules.Aim(Transform, enemy_Pos, this_Player_Pos);
    }
}

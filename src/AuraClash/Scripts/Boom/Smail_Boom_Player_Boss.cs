using System.Numerics;
using AuraClash.Engine;

namespace AuraClash.Scripts;

/// <summary>
/// The small energy ball of skill 1. It flies straight at 40 units per second toward where the
/// opponent stood when it was thrown, and bursts on the first collider of the opponent's side or on
/// the arena's outer bounds. Its fighter keeps ten of them and throws them in turn.
/// </summary>
public sealed class Smail_Boom_Player_Boss : Component
{
    public const string Wall_Tag = "Wall";
    /// <summary>Seconds the burst trail lingers before the spent ball is switched off.</summary>
    public const float Switch_Off_Delay = 0.3f;

    /// <summary>Owner code: 1 the player's ball, 2 the opponent's.</summary>
    public int what_Butllet_Player_Or_Boss;
    public Rigidbody2D? rb;
    public float smail_Buttlet_Speed;
    /// <summary>Effect code of the ball's hit (asset setting).</summary>
    public int smail_Boom_Effect;
    /// <summary>Size of the ball's hit effect (asset setting).</summary>
    public float smail_Boom_Scale = 1f;
    public float move_Vector_X;
    public float move_Vector_Y;
    public Vector3 pos_Vector_3_Nomarzli;
    public Hit_Effects_Controller? hit_Effect_Con;
    /// <summary>The opponent, where the hit effect is placed.</summary>
    public GameObject? enemy_Pos;
    /// <summary>The trail; may be empty.</summary>
    public ParticleSystem? follow_ParticleSystem;

    /// <summary>Readies a pooled ball: its body, the hit relay, its speed and whose it is.</summary>
    public void Add_New_Buttlets(Hit_Effects_Controller? hit_Effect_Trans, int bullet_Dmg)
    {
        rb = GetComponent<Rigidbody2D>();
        hit_Effect_Con = hit_Effect_Trans;
        smail_Buttlet_Speed = -40f;
        what_Butllet_Player_Or_Boss = bullet_Dmg;
    }

    /// <summary>
    /// Throws the ball, already placed and switched on by its fighter: turned as the fighter is
    /// turned, and sent from the caster toward the opponent's present position. It does not home.
    /// </summary>
    public void Add_Smail_Boom(float trans_Angle, GameObject pos_1, GameObject poss_2)
    {
        Transform.LocalRotation = trans_Angle;
        var caster = pos_1.Transform.Position;
        var target = poss_2.Transform.Position;
        move_Vector_X = caster.X - target.X;
        move_Vector_Y = caster.Y - target.Y;
        var length = MathF.Sqrt(move_Vector_X * move_Vector_X + move_Vector_Y * move_Vector_Y);
        pos_Vector_3_Nomarzli = length > 0.00001f ? new Vector3(move_Vector_X / length, move_Vector_Y / length, 0f) : Vector3.Zero;
        if (rb != null) rb.Velocity = new Vector2(pos_Vector_3_Nomarzli.X, pos_Vector_3_Nomarzli.Y) * smail_Buttlet_Speed;
        enemy_Pos = poss_2;
        // A ball reused from the pool while its last burst was still fading must not be switched off mid-flight.
        CancelInvoke(nameof(End_Particle_System));
        follow_ParticleSystem?.Play();
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        var tag = other.GameObject.Tag;
        var wanted = what_Butllet_Player_Or_Boss == 2 ? "Player_Collider" : what_Butllet_Player_Or_Boss == 1 ? "Boss_Collider" : null;
        if (wanted != null && tag == wanted)
        {
            hit_Effect_Con?.Add_Hit_Effect(enemy_Pos, Projectile_Rules.Victim_Side(what_Butllet_Player_Or_Boss), 1f,
                smail_Boom_Scale, smail_Boom_Effect, 6);
            Spend();
        }
        if (tag == Wall_Tag) Spend();
    }

    /// <summary>Stops the trail and switches the spent ball off.</summary>
    public void End_Particle_System()
    {
        follow_ParticleSystem?.Stop();
        GameObject.SetActive(false);
    }

    void Spend()
    {
        Transform.Position = Projectile_Rules.Spent_Position;
        Invoke(nameof(End_Particle_System), Switch_Off_Delay);
    }
}

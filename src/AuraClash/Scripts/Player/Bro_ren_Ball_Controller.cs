using System.Numerics;
using AuraClash.Engine;

namespace AuraClash.Scripts;

/// <summary>
/// A decorative ball of energy: it rests until its animation sets it flying, homes in on its target
/// at 50 units per second and explodes on arrival. It deals no damage.
/// </summary>
public sealed class Bro_ren_Ball_Controller : Component
{
    public const float Flight_Speed = 50f;
    static readonly Vector3 Put_Away_Position = new(100f, 100f, 0f);

    public Animator? ani;
    /// <summary>Units per second; 0 while resting.</summary>
    public float speed;
    /// <summary>Where it flies to; may be wired in its asset.</summary>
    public GameObject? target_Objec;
    /// <summary>True while it is not flying.</summary>
    public bool is_Exploy_Ball;

    protected override void Awake()
    {
        ani = GetComponent<Animator>();
        is_Exploy_Ball = true;
    }

    /// <summary>Gives the ball its target <paramref name="a"/> and puts it at <paramref name="b"/>, resting.</summary>
    public void Add_Para_Bro_Ren_Ball(GameObject? a, Vector3 b)
    {
        target_Objec = a;
        Transform.Position = b;
        is_Exploy_Ball = true;
    }

    /// <summary>Animation event: the ball sets off.</summary>
    public void Begin_Ball_Active()
    {
        is_Exploy_Ball = false;
        speed = Flight_Speed;
    }

    /// <summary>Animation event at the end of the explosion: put away and switched off.</summary>
    public void End_Ball_Exploy()
    {
        Transform.Position = Put_Away_Position;
        ani?.SetTrigger("Ball_Run");
        GameObject.SetActive(false);
        speed = 0f;
    }

    protected override void Update()
    {
        if (is_Exploy_Ball || target_Objec == null) return;
        if (!Projectile_Rules.Home_In(Transform, target_Objec.Transform.Position, speed, Time.DeltaTime)) return;
        ani?.SetTrigger("Ball_Exploy");
        speed = 0f;
        is_Exploy_Ball = true;
    }
}

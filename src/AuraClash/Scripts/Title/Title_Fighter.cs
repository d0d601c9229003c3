using AuraClash.Engine;

namespace AuraClash.Scripts;

/// <summary>
/// The title hero: punches every few seconds on its own. Its clip calls back <see cref="Land_Punch"/>
/// where each fist lands (sparks and a thud) and <see cref="End_Attack"/> when the combo is over.
/// </summary>
public sealed class Title_Fighter : Component
{
    public ParticleSystem? Sparks;
    public ParticleSystem? Aura;
    public AudioSource? Speaker;
    public AudioClip? Punch_Sound;
    public AudioClip? Swing_Sound;
    public float Punch_Every = 2.4f;

    public int Hits_Landed;
    public bool is_Attacking;
    Animator? _animator;
    float _wait;

    protected override void Start()
    {
        _animator = GetComponent<Animator>();
        _wait = Punch_Every * 0.5f;
    }

    protected override void Update()
    {
        if (is_Attacking) return;
        _wait -= Time.DeltaTime;
        if (_wait <= 0f) Throw_Punch();
    }

    public void Throw_Punch()
    {
        if (is_Attacking || _animator == null) return;
        is_Attacking = true;
        _animator.SetTrigger("Attack");
    }

    public void Start_Swing() => Speaker?.PlayOneShot(Swing_Sound, 0.7f);

    public void Land_Punch(int hand)
    {
        Hits_Landed++;
        if (Sparks != null)
        {
            Sparks.Burst = hand == 1 ? 18 : 28;
            Sparks.Play();
        }
        Speaker?.PlayOneShot(Punch_Sound, hand == 1 ? 0.8f : 1f);
    }

    public void End_Attack()
    {
        is_Attacking = false;
        _wait = Punch_Every;
    }
}

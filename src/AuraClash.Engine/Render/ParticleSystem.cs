/*
 * Runs a particle effect as a component: settings on the system shape each particle, and the live
 * ones are kept packed at the front of one array. Awake sizes that array, Play opens emission, and
 * Update first emits what is due, then ages, moves and recolours the live particles. Live exposes
 * just the packed front for reading, while OnEnable and OnDisable control whether the system is
 * listed among the world's drawables. Stop and Clear act on emission and on the live count
 * separately, so an effect can end without its particles vanishing.
 */
using System.Numerics;

namespace AuraClash.Engine;

public enum BlendMode { Alpha, Additive }

/// <summary>How particles are drawn: a blend and the glow sprite's softness.</summary>
public sealed record Material(string Name, BlendMode Blend = BlendMode.Additive, Color4? Tint = null)
{
    public static readonly Material Glow = new("Glow");
    public static readonly Material Smoke = new("Smoke", BlendMode.Alpha);
}

/// <summary>A live particle, simulated in the system's local frame or the world.</summary>
public struct Particle
{
    public Vector2 Position;
    public Vector2 Velocity;
    public float Age;
    public float Life;
    public float Size;
    public Color4 Color;
}

/// <summary>
/// Emits glowing particles from its object. Play starts emission (and the burst), Stop ends emission
/// and lets the live ones fade. Simulated in scaled time, from a fixed pool: nothing is allocated after set-up.
/// </summary>
public sealed class ParticleSystem : Component
{
    public int MaxParticles = 128;
    public float EmissionRate = 30f;
    public int Burst;
    public bool Loop = true;
    public float Duration = 1f;
    public bool PlayOnAwake;
    public Color4 StartColor = Color4.White;
    public Color4 EndColor = Color4.White.WithAlpha(0f);
    public float StartSize = 0.3f;
    public float EndSize = 0.05f;
    public float Lifetime = 0.8f;
    public float Speed = 2f;
    /// <summary>Half-angle of the emission cone in degrees, around <see cref="Direction"/>; 180 sprays everywhere.</summary>
    public float Spread = 180f;
    public Vector2 Direction = Vector2.UnitY;
    public float Gravity;
    public float Drag;
    public float EmitRadius;
    public Material Material = Material.Glow;
    public int SortingOrder = 10;
    /// <summary>Particles stay where they were born when the object moves.</summary>
    public bool WorldSpace = true;

    Particle[] _particles = Array.Empty<Particle>();
    /// <summary>
    /// Slots below this index are live and the rest are free, so setting it to 0 discards the
    /// particles without touching the array.
    /// </summary>
    int _live;
    /// <summary>
    /// Fraction of a particle still owed between frames. At a rate of 30 and a step of 1/60 s it
    /// gains 0.5, so one particle comes out every second step.
    /// </summary>
    float _emitDebt;
    float _playTime;
    bool _emitting;

    public bool IsPlaying => _emitting || _live > 0;
    public bool IsEmitting => _emitting;
    public int LiveCount => _live;
    public ReadOnlySpan<Particle> Live => _particles.AsSpan(0, _live);

    protected internal override void Awake()
    {
        _particles = new Particle[Math.Max(1, MaxParticles)];
        if (PlayOnAwake) Play();
    }

    protected internal override void OnEnable() => World.Drawables.Add(this);
    protected internal override void OnDisable() => World.Drawables.Remove(this);

    public void Play()
    {
        if (_particles.Length < MaxParticles) _particles = new Particle[MaxParticles];
        _emitting = true;
        _playTime = 0f;
        _emitDebt = 0f;
        for (var i = 0; i < Burst; i++) Emit();
    }

    public void Stop(bool clear = false)
    {
        _emitting = false;
        if (clear) _live = 0;
    }

    public void Clear() => _live = 0;

    protected internal override void Update()
    {
        var dt = Time.DeltaTime;
        if (dt <= 0f) return;
        if (_emitting)
        {
            _playTime += dt;
            _emitDebt += EmissionRate * dt;
            while (_emitDebt >= 1f) { _emitDebt -= 1f; Emit(); }
            // Duration only matters when Loop is false; particles already out live on, which keeps
            // IsPlaying true until the last one dies.
            if (!Loop && _playTime >= Duration) _emitting = false;
        }
        // The floor of 0 stops a large drag or a long step from reversing the velocity: a drag of
        // 2 over 0.1 s keeps 0.8 of it.
        var damping = Drag > 0f ? MathF.Max(0f, 1f - Drag * dt) : 1f;
        for (var i = 0; i < _live;)
        {
            ref var p = ref _particles[i];
            p.Age += dt;
            if (p.Age >= p.Life)
            {
                // The last live particle fills the gap and i stays put, so the moved one still
                // gets its update this step. Order among particles is not kept.
                _particles[i] = _particles[--_live];
                continue;
            }
            p.Velocity.Y -= Gravity * dt;
            p.Velocity *= damping;
            p.Position += p.Velocity * dt;
            var t = p.Age / p.Life;
            p.Size = StartSize + (EndSize - StartSize) * t;
            p.Color = Color4.Lerp(StartColor, EndColor, t);
            i++;
        }
    }

    void Emit()
    {
        // A full pool drops the new particle instead of growing or replacing an old one.
        if (_live >= _particles.Length) return;
        var random = World.Random;
        var baseAngle = MathF.Atan2(Direction.Y, Direction.X);
        // Spread reaches to both sides: 15 around straight up (90 degrees) gives 75 to 105.
        var angle = baseAngle + random.Range(-Spread, Spread) * (MathF.PI / 180f);
        var speed = Speed * random.Range(0.6f, 1.2f);
        var origin = WorldSpace ? new Vector2(Transform.Position.X, Transform.Position.Y) : Vector2.Zero;
        var offset = EmitRadius > 0f ? random.InsideUnitCircle() * EmitRadius : Vector2.Zero;
        _particles[_live++] = new Particle
        {
            Position = origin + offset,
            Velocity = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * speed,
            Life = Lifetime * random.Range(0.7f, 1.15f),
            Size = StartSize,
            Color = StartColor,
        };
    }
}

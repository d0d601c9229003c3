namespace AuraClash.Engine;

/// <summary>One sounding note of a tune: an instrument's oscillators or drum model, envelope and filter.</summary>
sealed class SynthVoice
{
    readonly int _rate;
    Instrument _instrument = null!;
    StateVariableFilter _filter;
    double _phase1, _phase2;
    float _hz, _velocity;
    int _delay;         // samples into the block before the note starts
    int _held;          // samples until the note is let go
    int _time;          // samples since the start
    float _level;       // the envelope's value
    bool _released;
    uint _noise = 22222u;

    public SynthVoice(int rate) => _rate = rate;

    public bool Active { get; private set; }
    public long Age { get; private set; }

    public void Start(Instrument instrument, in ScoreNote note, int delay, long age)
    {
        _instrument = instrument;
        _hz = note.Hz;
        _velocity = note.Velocity;
        _held = Math.Max(1, note.Length);
        _delay = Math.Max(0, delay);
        _time = 0;
        _released = false;
        // A voice taken over while it sounds starts from where it was, so the steal does not click.
        if (!Active) _level = 0f;
        _filter = default;
        _noise = (uint)(note.Start * 2654435761L) | 1u;
        Active = true;
        Age = age;
    }

    public void Render(Span<float> dry, Span<float> send)
    {
        var i = Math.Min(_delay, dry.Length);
        _delay -= i;
        for (; i < dry.Length; i++)
        {
            var s = _instrument.Kind == InstrumentKind.Tone ? Tone() : Drum();
            s *= _instrument.Level * _velocity;
            dry[i] += s;
            send[i] += s * _instrument.Room;
            _time++;
            if (!Active) break;
        }
    }

    void UpdateFilter()
    {
        var t = _time / (float)_rate;
        var opening = _instrument.CutoffOpen * MathF.Exp(-t * 5f / MathF.Max(0.01f, _instrument.Decay));
        _filter.Set(_instrument.Cutoff + opening, _instrument.Resonance, _rate);
    }

    float Tone()
    {
        var ins = _instrument;
        var t = _time / (float)_rate;
        // Envelope: a linear rise, a fall to the sustain level, and after the note's length the release.
        if (_time >= _held) _released = true;
        float target;
        if (!_released) target = t < ins.Attack ? t / MathF.Max(1e-4f, ins.Attack) : ins.Sustain + (1f - ins.Sustain) * MathF.Exp(-(t - ins.Attack) * 5f / MathF.Max(0.01f, ins.Decay));
        else target = 0f;
        var speed = _released ? 1f / MathF.Max(0.005f, ins.Release) : (t < ins.Attack ? 1000f : 60f);
        _level += (target - _level) * MathF.Min(1f, speed * 5f / _rate);
        if (_released && _level < 1e-4f) { Active = false; return 0f; }

        var hz = _hz;
        if (ins.VibratoHz > 0f) hz *= 1f + ins.VibratoDepth * MathF.Sin(2f * MathF.PI * ins.VibratoHz * t) * MathF.Min(1f, t * 3f);
        var s = Osc(ins.Wave, ref _phase1, hz);
        if (ins.Detune != 0f || ins.SecondOctave != 0)
        {
            var second = hz * MathF.Pow(2f, ins.SecondOctave + ins.Detune / 1200f);
            s = 0.6f * s + 0.4f * Osc(ins.Wave, ref _phase2, second);
        }
        if (_time % 32 == 0) UpdateFilter();
        return _filter.Process(s, FilterKind.LowPass) * _level;
    }

    float Drum()
    {
        var t = _time / (float)_rate;
        float s, env;
        switch (_instrument.Kind)
        {
            case InstrumentKind.Kick:
                var hz = 48f + 110f * MathF.Exp(-t * 30f);
                s = MathF.Sin((float)(2 * Math.PI * (_phase1 += hz / _rate))) + 0.3f * White() * MathF.Exp(-t * 300f);
                env = MathF.Exp(-t * 9f);
                s = MathF.Tanh(s * 1.5f);
                break;
            case InstrumentKind.Snare:
                s = 0.45f * MathF.Sin((float)(2 * Math.PI * (_phase1 += 190f / _rate))) * MathF.Exp(-t * 25f) + 0.8f * White();
                env = MathF.Exp(-t * 16f);
                if (_time % 32 == 0) _filter.Set(5000f, 0.1f, _rate);
                s = _filter.Process(s, FilterKind.LowPass);
                break;
            case InstrumentKind.HiHat:
                if (_time % 32 == 0) _filter.Set(7000f, 0.2f, _rate);
                s = _filter.Process(White(), FilterKind.HighPass);
                env = MathF.Exp(-t * 45f);
                break;
            case InstrumentKind.Crash:
                if (_time % 32 == 0) _filter.Set(4500f, 0.1f, _rate);
                s = _filter.Process(White(), FilterKind.HighPass);
                env = MathF.Exp(-t * 2.2f);
                break;
            default: // a tom: a falling tone a little lower for each step down
                var tom = 150f * (0.7f + 0.3f * _velocity) + 60f * MathF.Exp(-t * 20f);
                s = MathF.Sin((float)(2 * Math.PI * (_phase1 += tom / _rate)));
                env = MathF.Exp(-t * 10f);
                break;
        }
        _phase1 -= Math.Floor(_phase1);
        // A 2 ms rise keeps even a kick free of clicks; the voice lets go once it has faded out.
        var rise = MathF.Min(1f, _time / (0.002f * _rate));
        if (env < 1e-4f) Active = false;
        return s * env * rise;
    }

    float Osc(Voice wave, ref double phase, float hz)
    {
        phase += hz / _rate;
        phase -= Math.Floor(phase);
        var p = (float)phase;
        var dt = hz / _rate;
        return wave switch
        {
            Voice.Sine => MathF.Sin(2f * MathF.PI * p),
            Voice.Triangle => 4f * MathF.Abs(p - 0.5f) - 1f,
            Voice.Square => 0.7f * (Saw(p, dt) - Saw((p + 0.5f) % 1f, dt)),
            _ => Saw(p, dt),
        };
    }

    /// <summary>A saw with its jump smoothed (polyBLEP), so high notes do not fold back as harsh aliases.</summary>
    static float Saw(float p, float dt)
    {
        var s = 2f * p - 1f;
        if (p < dt) { var x = p / dt; s -= x + x - x * x - 1f; }
        else if (p > 1f - dt) { var x = (p - 1f) / dt; s -= x * x + x + x + 1f; }
        return s;
    }

    float White()
    {
        _noise ^= _noise << 13; _noise ^= _noise >> 17; _noise ^= _noise << 5;
        return _noise / (float)uint.MaxValue * 2f - 1f;
    }
}

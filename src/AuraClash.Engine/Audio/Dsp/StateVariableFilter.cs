namespace AuraClash.Engine;

public enum FilterKind { None, LowPass, BandPass, HighPass }

/// <summary>
/// A resonant two-pole filter (the trapezoidal state-variable form): stable while its cutoff sweeps,
/// which the sounds do all the time (a hit's brightness falling away, a beam opening up).
/// </summary>
public struct StateVariableFilter
{
    float _a1, _a2, _a3, _k;
    float _ic1, _ic2;

    /// <param name="resonance">0 (gentle) .. 0.98 (ringing).</param>
    public void Set(float cutoffHz, float resonance, int sampleRate)
    {
        var fc = Math.Clamp(cutoffHz, 10f, sampleRate * 0.49f);
        var g = MathF.Tan(MathF.PI * fc / sampleRate);
        _k = 2f - 2f * Math.Clamp(resonance, 0f, 0.98f);
        _a1 = 1f / (1f + g * (g + _k));
        _a2 = g * _a1;
        _a3 = g * _a2;
    }

    public float Process(float input, FilterKind kind)
    {
        if (kind == FilterKind.None) return input;
        var v3 = input - _ic2;
        var v1 = _a1 * _ic1 + _a2 * v3;
        var v2 = _ic2 + _a2 * _ic1 + _a3 * v3;
        _ic1 = 2f * v1 - _ic1;
        _ic2 = 2f * v2 - _ic2;
        return kind switch
        {
            FilterKind.LowPass => v2,
            FilterKind.BandPass => v1 * _k,
            _ => input - _k * v1 - v2,
        };
    }
}

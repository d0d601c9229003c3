namespace AuraClash.Engine;

/// <summary>
/// Picks which take of a sound plays and how far its pitch moves, never the same take twice running.
/// It has a random source of its own, so what the sound does never moves the game's seeded random
/// numbers: a replay plays the same fight whatever takes it hears.
/// </summary>
public sealed class VariantPicker
{
    uint _state;
    readonly Dictionary<AudioClip, int> _last = new();

    public VariantPicker(uint seed = 0x9E3779B9u) => _state = seed == 0 ? 1u : seed;

    /// <summary>The take of <paramref name="clip"/> to play now: any but the one played last.</summary>
    public int Next(AudioClip clip)
    {
        var count = clip.VariantCount;
        if (count <= 1) return 0;
        var had = _last.TryGetValue(clip, out var last) ? last : -1;
        // One of the others, evenly: draw among count-1 and step over the last.
        var pick = (int)(Draw() * (had < 0 ? count : count - 1));
        if (had >= 0 && pick >= had) pick++;
        pick = Math.Min(pick, count - 1);
        _last[clip] = pick;
        return pick;
    }

    /// <summary>A pitch factor within the clip's play spread (1 for a clip without one).</summary>
    public float Pitch(AudioClip clip)
    {
        var spread = clip.PlaySpread;
        return spread <= 0f ? 1f : 1f + spread * (2f * Draw() - 1f);
    }

    float Draw()
    {
        _state ^= _state << 13; _state ^= _state >> 17; _state ^= _state << 5;
        return (_state >> 8) / 16777216f;
    }
}

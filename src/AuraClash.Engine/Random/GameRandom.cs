using System.Numerics;

namespace AuraClash.Engine;

/// <summary>
/// The game's one seeded random source: xoshiro128** seeded through SplitMix64, so a seed gives the
/// same sequence on every runtime and platform, which replays and tests rely on. Integer ranges
/// include both ends, as the game's rules count them.
/// </summary>
public sealed class GameRandom
{
    uint _s0, _s1, _s2, _s3;

    public GameRandom(int seed) => Reseed(seed);

    public int Seed { get; private set; }

    /// <summary>Starts the sequence of <paramref name="seed"/> again from its beginning.</summary>
    public void Reseed(int seed)
    {
        Seed = seed;
        ulong x = unchecked((uint)seed);
        var a = SplitMix64(ref x);
        var b = SplitMix64(ref x);
        _s0 = (uint)a;
        _s1 = (uint)(a >> 32);
        _s2 = (uint)b;
        _s3 = (uint)(b >> 32);
        if ((_s0 | _s1 | _s2 | _s3) == 0) _s0 = 0x9E3779B9u; // xoshiro must not start all-zero
    }

    public uint NextUInt()
    {
        var result = BitOperations.RotateLeft(_s1 * 5u, 7) * 9u;
        var t = _s1 << 9;
        _s2 ^= _s0;
        _s3 ^= _s1;
        _s1 ^= _s2;
        _s0 ^= _s3;
        _s2 ^= t;
        _s3 = BitOperations.RotateLeft(_s3, 11);
        return result;
    }

    /// <summary>A uniform integer from min to max, both included; ends given the wrong way round are swapped.</summary>
    public int Range(int minInclusive, int maxInclusive)
    {
        if (minInclusive > maxInclusive) (minInclusive, maxInclusive) = (maxInclusive, minInclusive);
        var span = unchecked((uint)(maxInclusive - minInclusive));
        if (span == uint.MaxValue) return unchecked((int)NextUInt());
        return unchecked(minInclusive + (int)NextBelow(span + 1u));
    }

    /// <summary>A float between min and max in either order, both ends reachable.</summary>
    public float Range(float min, float max)
    {
        var t = Value;
        var r = min * (1f - t) + max * t; // no overflow for far-apart ends
        float lo = MathF.Min(min, max), hi = MathF.Max(min, max);
        if (r < lo) r = lo;
        if (r > hi) r = hi;
        return r;
    }

    /// <summary>A float from 0 to 1, both included (2^24 even steps). Each read advances the sequence.</summary>
    public float Value => (NextUInt() >> 8) / 16777215f;

    /// <summary>A point uniform in the ball of radius 1, by rejection.</summary>
    public Vector3 InsideUnitSphere()
    {
        while (true)
        {
            var v = new Vector3(2f * Value - 1f, 2f * Value - 1f, 2f * Value - 1f);
            if (v.LengthSquared() <= 1f) return v;
        }
    }

    /// <summary>A point uniform in the disc of radius 1, by rejection.</summary>
    public Vector2 InsideUnitCircle()
    {
        while (true)
        {
            var v = new Vector2(2f * Value - 1f, 2f * Value - 1f);
            if (v.LengthSquared() <= 1f) return v;
        }
    }

    /// <summary>Unbiased in [0, n) for n of at least 1, by Lemire's multiply-and-reject.</summary>
    uint NextBelow(uint n)
    {
        var m = (ulong)NextUInt() * n;
        var low = (uint)m;
        if (low < n)
        {
            var threshold = unchecked(0u - n) % n;
            while (low < threshold)
            {
                m = (ulong)NextUInt() * n;
                low = (uint)m;
            }
        }
        return (uint)(m >> 32);
    }

    static ulong SplitMix64(ref ulong state)
    {
        var z = unchecked(state += 0x9E3779B97F4A7C15UL);
        z = unchecked((z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL);
        z = unchecked((z ^ (z >> 27)) * 0x94D049BB133111EBUL);
        return z ^ (z >> 31);
    }
}

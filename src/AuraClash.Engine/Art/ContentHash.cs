using System.Numerics;

namespace AuraClash.Engine;

/// <summary>
/// A 128-bit hash of a text that is the same in every process, for naming what is made from it (a
/// drawing's bake kept on disk). Quick, and good against accidental likeness, not against anyone
/// making two texts alike on purpose; it needs none of the cryptography libraries, which a start
/// would otherwise load for it.
/// </summary>
public static class ContentHash
{
    public static string Of(ReadOnlySpan<char> text)
    {
        var a = 0x9E3779B97F4A7C15UL ^ (ulong)text.Length;
        var b = 0xC2B2AE3D27D4EB4FUL;
        foreach (var c in text)
        {
            a = BitOperations.RotateLeft((a ^ c) * 0x100000001B3UL, 23);
            b = BitOperations.RotateLeft((b + c) * 0x9FB21C651E98DF25UL, 29) ^ a;
        }
        return Finish(a ^ BitOperations.RotateLeft(b, 17)).ToString("x16") + Finish(b ^ BitOperations.RotateLeft(a, 41)).ToString("x16");
    }

    /// <summary>The final mix, so that every bit of the state reaches every bit of the hash.</summary>
    static ulong Finish(ulong h)
    {
        h ^= h >> 33;
        h *= 0xFF51AFD7ED558CCDUL;
        h ^= h >> 33;
        h *= 0xC4CEB9FE1A85EC53UL;
        h ^= h >> 33;
        return h;
    }
}

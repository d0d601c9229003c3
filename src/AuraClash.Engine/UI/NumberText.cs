using System.Globalization;

namespace AuraClash.Engine;

/// <summary>Numbers as the screens show them: thousands separators, no decimals ("n0").</summary>
public static class NumberText
{
    // Health and counters are rewritten on every hit, so the text of each whole number below
    // Cached_Count is made once for the process and handed out again, in blocks made on first use.
    const int Block_Size = 1024;
    const int Cached_Count = 64 * Block_Size;
    static readonly string?[]?[] Blocks = new string?[Cached_Count / Block_Size][];

    public static string N0(long value)
    {
        if (value < 0 || value >= Cached_Count) return Format(value);
        var index = (int)value;
        var block = Blocks[index / Block_Size];
        if (block == null)
        {
            Interlocked.CompareExchange(ref Blocks[index / Block_Size], new string?[Block_Size], null);
            block = Blocks[index / Block_Size]!;
        }
        // Two threads may both make a text; either copy is the same text.
        return block[index % Block_Size] ??= Format(value);
    }

    /// <summary>Makes the texts of 0 to <paramref name="max"/> (within the cache) before they are asked for.</summary>
    public static void Prepare(long max)
    {
        for (var value = Math.Min(max, Cached_Count - 1); value >= 0; value--) N0(value);
    }

    public static string N0(float value) => value.ToString("n0", CultureInfo.InvariantCulture);

    static string Format(long value) => value.ToString("n0", CultureInfo.InvariantCulture);
}

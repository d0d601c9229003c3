using AuraClash.Engine;

namespace AuraClash.Scripts;

/// <summary>
/// The fighters' display texts. Energy changes every frame while a fighter charges, so its "N%"
/// texts are made once and reused rather than built anew each frame.
/// </summary>
public static class Fighter_Texts
{
    const int Cached_Percent_Count = 4096;
    static readonly string?[] Percent_Texts = new string?[Cached_Percent_Count];

    /// <summary>The energy as the HUD shows it: the integer followed by "%".</summary>
    public static string Percent(int value)
    {
        if (value < 0 || value >= Cached_Percent_Count)
            return value.ToString(System.Globalization.CultureInfo.InvariantCulture) + "%";
        return Percent_Texts[value] ??= value.ToString(System.Globalization.CultureInfo.InvariantCulture) + "%";
    }

    /// <summary>Makes the texts of 0% to <paramref name="max"/>% (within the cache) before they are asked for.</summary>
    public static void Prepare_Percent(int max)
    {
        for (var value = Math.Min(max, Cached_Percent_Count - 1); value >= 0; value--) Percent(value);
    }

    /// <summary>Health and combat power: thousands separators, no decimals.</summary>
    public static string Whole(long value) => NumberText.N0(value);
}

using AuraClash.Engine;
using System.Globalization;

namespace AuraClash.Scripts;

/// <summary>
/// Money as the screens abbreviate it: up to 9999 as it is, then thousands "k", millions "m" and
/// billions "b", rounded to a fixed number of decimals (ties to the even digit) and written without
/// trailing zeros: 12345 is "12.3k" with one decimal, "12.35k" with two.
/// </summary>
public static class Number_Abbreviation
{
    /// <summary>The abbreviated value, or null for a negative value (the text is then left as it was).</summary>
    public static string? Render(int value, int decimals)
    {
        if (value < 0) return null;
        if (value <= 9999) return value.ToString(CultureInfo.InvariantCulture);
        if (value <= 999999) return Scaled(value, 1000f, decimals) + "k";
        if (value <= 999999999) return Scaled(value, 1000000f, decimals) + "m";
        return Scaled(value, 1000000000f, decimals) + "b";
    }

    // The quotient is taken in single precision, as the game always has, then rounded in double.
    static string Scaled(int value, float unit, int decimals)
    {
        var quotient = (double)(value / unit);
        return Math.Round(quotient, decimals, MidpointRounding.ToEven).ToString(CultureInfo.InvariantCulture);
    }
}

/// <summary>
/// A money total written into a text. The menu, the level select and its reward banner show one
/// decimal ("12.3k"); the fight's result screen shows two ("12.35k").
/// </summary>
public static class Money_Text
{
    public const int Screen_Decimals = 1;
    public const int Fight_Decimals = 2;

    /// <summary>Writes <paramref name="prefix"/> and the value abbreviated with <paramref name="decimals"/> decimals; a negative value leaves the text alone.</summary>
    public static void RenDer_Text(string prefix, Text? text, int value, int decimals)
    {
        var shown = Number_Abbreviation.Render(value, decimals);
        if (shown == null || text == null) return;
        text.Value = prefix + shown;
    }
}

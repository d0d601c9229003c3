namespace AuraClash.Scripts;

/// <summary>
/// How much stronger or weaker than its record an opponent comes in: a percentage added to its health
/// and one to its attack and combat power. A story boss level adds a tenth; a tournament opponent
/// comes in at four fifths; a challenger and a training partner as they are. The fight panels preview an opponent through the
/// same sum the fight raises it with, so what a panel shows is what the fight brings.
/// </summary>
public static class Opponent_Strength
{
    public const float Boss_Level_Percent = 10f;
    public const float Tournament_Percent = -20f;
    public const float Challenge_Percent = 0f;
    public const float Training_Percent = 0f;

    /// <summary>A record value with <paramref name="percent"/> added, in single precision and cut toward zero.</summary>
    public static int Raise(float value, float percent) => (int)(value + value * percent / 100f);

    /// <summary>Writes the percentages of the fight being launched into the cross-scene state.</summary>
    public static void Write(float percent)
    {
        Static_SinTon.atk_Difficulty = percent;
        Static_SinTon.hp_Difficulty = percent;
    }
}

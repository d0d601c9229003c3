namespace AuraClash.Scripts;

/// <summary>
/// What a versus difficulty means: how fast the opponent acts, the percentages added to its attack
/// and health, and the win reward scaled by the opponent's strength factor (truncated to integers).
/// </summary>
public static class Versus_Difficulty
{
    public readonly record struct Row(int Level, float Atk_Bonus, float Hp_Bonus, int Gold, int Gem);

    public static Row For(int level, float strength) => level switch
    {
        1 => new Row(1, 0f, 0f, (int)(500f * strength + 500f), (int)(40f * strength + 40f)),
        2 => new Row(2, 50f, 50f, (int)(700f * strength + 700f), (int)(60f * strength + 60f)),
        3 => new Row(3, 100f, 100f, (int)(1000f * strength + 1000f), (int)(80f * strength + 80f)),
        _ => default,
    };

    /// <summary>Writes a difficulty into the cross-scene state, as the versus screen's difficulty buttons do.</summary>
    public static bool Write(int level, float strength)
    {
        if (level < 1 || level > 3) return false;
        var row = For(level, strength);
        Static_SinTon.game_Difficulty_Level = row.Level;
        Static_SinTon.atk_Difficulty = row.Atk_Bonus;
        Static_SinTon.hp_Difficulty = row.Hp_Bonus;
        Static_SinTon.earn_Level_Gold = row.Gold;
        Static_SinTon.earn_Level_Gem = row.Gem;
        return true;
    }
}

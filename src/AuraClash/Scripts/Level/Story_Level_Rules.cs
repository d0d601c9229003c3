namespace AuraClash.Scripts;

/// <summary>
/// The rules of a story level: which enemy it meets (two levels share one), whether it is a boss
/// level (every tenth), and what winning it pays, more for a first clear than for a replay.
/// </summary>
public static class Story_Level_Rules
{
    public static int Enemy_Of(int level) => (level - 1) / 2;

    public static bool Is_Boss_Level(int level) => level % 10 == 0;

    /// <summary>The reward for winning <paramref name="level"/>; a replay is a level below "New_LEVELS".</summary>
    public static (int gold, int gem) Reward(int level, bool replay) => (Is_Boss_Level(level), replay) switch
    {
        (false, true) => (10 * level + 250, level + 15),
        (true, true) => (10 * level + 500, level + 30),
        (false, false) => (20 * level + 1000, 2 * level + 60),
        (true, false) => (40 * level + 2000, 5 * level + 120),
    };

    /// <summary>Writes a story fight into the cross-scene state as the level screen's selection and play button do.</summary>
    public static void Write_Launch(int level, int hero, int enemy, int newLevels)
    {
        var (gold, gem) = Reward(level, replay: level < newLevels);
        Static_SinTon.earn_Level_Gold = gold;
        Static_SinTon.earn_Level_Gem = gem;
        Static_SinTon.this_Level = level;
        Static_SinTon.player_Choose = hero;
        Static_SinTon.boss_Choose = enemy;
        Static_SinTon.game_Mode_Choose = 2;
        Static_SinTon.game_Difficulty_Level = 4;
        Static_SinTon.atk_Difficulty = Static_SinTon.hp_Difficulty = Is_Boss_Level(level) ? 10f : 0f;
    }
}

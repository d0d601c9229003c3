using AuraClash.Content;

namespace AuraClash.Scripts;

/// <summary>
/// The rules of a story level: which enemy it meets (two levels share one), whether it is a boss
/// level (every tenth), and what winning it pays, more for a first clear than for a replay; and the
/// star reward boxes that every ten stars earned over the whole story open.
/// </summary>
public static class Story_Level_Rules
{
    public static int Enemy_Of(int level) => (level - 1) / 2;

    public static bool Is_Boss_Level(int level) => level % 10 == 0;

    /// <summary>The reward for winning <paramref name="level"/>; a replay is a level below Profile_Keys.New_Levels.</summary>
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
        Static_SinTon.game_Mode_Choose = GameModes.Story;
        Static_SinTon.game_Difficulty_Level = 4;
        Opponent_Strength.Write(Is_Boss_Level(level) ? Opponent_Strength.Boss_Level_Percent : 0f);
    }

    public const int Last_Level = 150;

    /// <summary>Stars box <paramref name="box"/> (counted from 1) needs to open.</summary>
    public static int Box_Stars(int box) => 10 * box;

    /// <summary>What box <paramref name="box"/> holds: every tenth 8000 gold and 800 gems, every third otherwise 600 gems, the rest 7000 gold.</summary>
    public static (int gold, int gem) Box_Contents(int box) =>
        box % 10 == 0 ? (8000, 800) : box % 3 == 0 ? (0, 600) : (7000, 0);
}

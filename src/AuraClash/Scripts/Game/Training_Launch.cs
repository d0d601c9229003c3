using AuraClash.Content;

namespace AuraClash.Scripts;

/// <summary>A hero-training fight written into the cross-scene state, as the hero panel's training button writes it.</summary>
public static class Training_Launch
{
    /// <summary>Training with <paramref name="hero"/> against enemy <paramref name="enemy"/> (one of the first ten).</summary>
    public static void Write(int hero, int enemy)
    {
        Static_SinTon.player_Choose = hero;
        Static_SinTon.boss_Choose = enemy;
        Static_SinTon.game_Mode_Choose = GameModes.Training;
        // The partner as its own record has it, whatever difficulty the fight before was played at.
        Opponent_Strength.Write(Opponent_Strength.Training_Percent);
    }
}

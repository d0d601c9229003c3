using AuraClash.Content;
using AuraClash.Engine;

namespace AuraClash.Scripts;

/// <summary>The challenge: one of the two challengers, drawn with equal chance, and what winning pays.</summary>
public static class Challenge_Draw
{
    public const int Gold = 6000, Gem = 300;

    /// <summary>Draws challenger 1 or 2 and keeps it for the fight scene.</summary>
    public static int Make(GameRandom random) => Static_SinTon.challenge_Boss_Choose = random.Range(1, 2);

    /// <summary>Writes the challenge fight into the cross-scene state, as the challenge panel's play button does.</summary>
    public static void Write_Launch(int hero)
    {
        Static_SinTon.game_Mode_Choose = GameModes.Challenge;
        Static_SinTon.game_Difficulty_Level = 4;
        Static_SinTon.player_Choose = hero;
        Static_SinTon.earn_Level_Gold = Gold;
        Static_SinTon.earn_Level_Gem = Gem;
        // The challenger as its panel shows it, whatever difficulty was played before.
        Opponent_Strength.Write(Opponent_Strength.Challenge_Percent);
    }
}

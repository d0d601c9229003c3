using AuraClash.Content;
using AuraClash.Engine;

namespace AuraClash.Scripts;

/// <summary>
/// The tournament's draw: fifteen distinct opponents from the whole roster (locked heroes and the
/// player's own hero among them), drawn in order without putting any back. The player holds place 1
/// of the first half; the draw fills the other seven places of that half, then the eight of the
/// second half, and the fight scene's bracket reads them from the cross-scene state.
/// </summary>
public static class Tournament_Draw
{
    public const int Opponents = 15;

    /// <summary>
    /// Draws the fifteen opponents from roster indices 0 to <paramref name="roster_Size"/> − 1 into
    /// <paramref name="list_Add_Boss"/> (emptied first), using <paramref name="list_Random"/> as the pool
    /// of those not drawn yet, and writes them into the bracket. False, with nothing changed, when the
    /// roster is too small to fill the draw.
    /// </summary>
    public static bool Make(GameRandom random, int roster_Size, List<int> list_Random, List<int> list_Add_Boss)
    {
        if (roster_Size < Opponents) return false;
        list_Random.Clear();
        list_Add_Boss.Clear();
        for (var i = 0; i < roster_Size; i++) list_Random.Add(i);
        for (var place = 0; place < Opponents; place++)
        {
            var random_Value = random.Range(0, list_Random.Count - 1);
            list_Add_Boss.Add(list_Random[random_Value]);
            list_Random.RemoveAt(random_Value);
        }
        Write_Bracket(list_Add_Boss);
        return true;
    }

    /// <summary>A fresh draw, for callers that keep no pools of their own (the quick launch).</summary>
    public static List<int>? Make(GameRandom random, int roster_Size)
    {
        var drawn = new List<int>(Opponents);
        return Make(random, roster_Size, new List<int>(roster_Size), drawn) ? drawn : null;
    }

    /// <summary>
    /// Puts <paramref name="opponent"/> first in the draw, so it is the first round's opponent: it swaps
    /// places with the first when it was drawn already, or else takes the first place, and the bracket
    /// is written again. The fifteen stay distinct.
    /// </summary>
    public static void Lead_With(List<int> drawn, int opponent)
    {
        if (drawn.Count != Opponents) return;
        var at = drawn.IndexOf(opponent);
        if (at > 0) drawn[at] = drawn[0];
        drawn[0] = opponent;
        Write_Bracket(drawn);
    }

    /// <summary>Opponents 0 to 6 take places 2 to 8 of the first half, 7 to 14 places 1 to 8 of the second.</summary>
    public static void Write_Bracket(List<int> d)
    {
        Static_SinTon.boss_1_Tornament_Choose_2 = d[0];
        Static_SinTon.boss_1_Tornament_Choose_3 = d[1];
        Static_SinTon.boss_1_Tornament_Choose_4 = d[2];
        Static_SinTon.boss_1_Tornament_Choose_5 = d[3];
        Static_SinTon.boss_1_Tornament_Choose_6 = d[4];
        Static_SinTon.boss_1_Tornament_Choose_7 = d[5];
        Static_SinTon.boss_1_Tornament_Choose_8 = d[6];
        Static_SinTon.boss_2_Tornament_Choose_1 = d[7];
        Static_SinTon.boss_2_Tornament_Choose_2 = d[8];
        Static_SinTon.boss_2_Tornament_Choose_3 = d[9];
        Static_SinTon.boss_2_Tornament_Choose_4 = d[10];
        Static_SinTon.boss_2_Tornament_Choose_5 = d[11];
        Static_SinTon.boss_2_Tornament_Choose_6 = d[12];
        Static_SinTon.boss_2_Tornament_Choose_7 = d[13];
        Static_SinTon.boss_2_Tornament_Choose_8 = d[14];
    }

    /// <summary>Writes a tournament's first round into the cross-scene state, as the draw's play button does.</summary>
    public static void Write_Launch(int hero, int first_Opponent)
    {
        Static_SinTon.player_Choose = hero;
        Static_SinTon.boss_Choose = first_Opponent;
        // The fight scene meets its first opponent here; its bracket writes the later rounds' itself.
        Static_SinTon.boss_Tournamet_Next_Round = first_Opponent;
        Static_SinTon.game_Mode_Choose = GameModes.Tournament;
        Static_SinTon.game_Difficulty_Level = 1;
        Static_SinTon.check_State_Next_Round_Tournament = 1;
        // Every round's opponent at four fifths, as the fight panel shows it, whatever was played before.
        Opponent_Strength.Write(Opponent_Strength.Tournament_Percent);
    }
}

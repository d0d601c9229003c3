/*
 * Carries choices and progress from one scene to the next as plain numbers. Static_SinTon stores
 * nothing itself: each property passes its read or write to the field of the same name in the
 * Cross_Scene_Record of the current host session. Scene code can therefore use simple static names
 * while hosts stay apart. Nothing here checks a range, raises an event or clears a value, so the
 * writer must set what the next scene reads before that scene reads it.
 */
using AuraClash.Content;

namespace AuraClash.Scripts;

/// <summary>
/// What one scene tells the next: the mode being played, the heroes, the difficulty, what a win pays
/// and where a tournament stands. Never saved, never reset; every field starts at zero and keeps the
/// last value written. It lives as long as its host: each host's world has its own record
/// (<see cref="HostSession"/>), which these names read and write.
/// </summary>
public static class Static_SinTon
{
    /// <summary>
    /// Looked up again on every access and not cached, because a stored reference would tie these
    /// names to one host. If one host writes game_Mode_Choose = 3, another still reads its own
    /// value, 0 if it never wrote one.
    /// </summary>
    static Cross_Scene_Record R => HostSession.Current.Cross_Scene;

    public static int this_Level { get => R.this_Level; set => R.this_Level = value; }
    /// <summary>0 hero training, 1 versus, 2 story, 3 tournament, 4 challenge.</summary>
    public static int game_Mode_Choose { get => R.game_Mode_Choose; set => R.game_Mode_Choose = value; }
    public static int game_Difficulty_Level { get => R.game_Difficulty_Level; set => R.game_Difficulty_Level = value; }
    /// <summary>
    /// Starts at 0, not 1, so a reader that multiplies by it before the first write gets 0.
    /// </summary>
    public static float atk_Difficulty { get => R.atk_Difficulty; set => R.atk_Difficulty = value; }
    public static float hp_Difficulty { get => R.hp_Difficulty; set => R.hp_Difficulty = value; }
    public static int char_Pick_To_Unlock { get => R.char_Pick_To_Unlock; set => R.char_Pick_To_Unlock = value; }
    /// <summary>
    /// An unset choice reads as 0, the same as a written 0; the two cannot be told apart here.
    /// </summary>
    public static int player_Choose { get => R.player_Choose; set => R.player_Choose = value; }
    public static int boss_Choose { get => R.boss_Choose; set => R.boss_Choose = value; }
    /// <summary>
    /// Being a property, it cannot be passed by ref, and += on it is a separate read and write,
    /// each with its own session lookup.
    /// </summary>
    public static int earn_Level_Gold { get => R.earn_Level_Gold; set => R.earn_Level_Gold = value; }
    public static int earn_Level_Gem { get => R.earn_Level_Gem; set => R.earn_Level_Gem = value; }
    public static int boss_Tournamet_Next_Round { get => R.boss_Tournamet_Next_Round; set => R.boss_Tournamet_Next_Round = value; }
    public static int check_State_Next_Round_Tournament { get => R.check_State_Next_Round_Tournament; set => R.check_State_Next_Round_Tournament = value; }
    /// <summary>
    /// This group runs from 2 to 8 with no slot 1, while the boss_2 group runs from 1 to 8. Code
    /// that picks a slot by number has to map each number to its property and leave out 1 here.
    /// </summary>
    public static int boss_1_Tornament_Choose_2 { get => R.boss_1_Tornament_Choose_2; set => R.boss_1_Tornament_Choose_2 = value; }
    public static int boss_1_Tornament_Choose_3 { get => R.boss_1_Tornament_Choose_3; set => R.boss_1_Tornament_Choose_3 = value; }
    public static int boss_1_Tornament_Choose_4 { get => R.boss_1_Tornament_Choose_4; set => R.boss_1_Tornament_Choose_4 = value; }
    public static int boss_1_Tornament_Choose_5 { get => R.boss_1_Tornament_Choose_5; set => R.boss_1_Tornament_Choose_5 = value; }
    public static int boss_1_Tornament_Choose_6 { get => R.boss_1_Tornament_Choose_6; set => R.boss_1_Tornament_Choose_6 = value; }
    public static int boss_1_Tornament_Choose_7 { get => R.boss_1_Tornament_Choose_7; set => R.boss_1_Tornament_Choose_7 = value; }
    public static int boss_1_Tornament_Choose_8 { get => R.boss_1_Tornament_Choose_8; set => R.boss_1_Tornament_Choose_8 = value; }
    /// <summary>
    /// A slot keeps its number until it is written again, so a new tournament that fills only some
    /// slots would still read the old numbers in the others.
    /// </summary>
    public static int boss_2_Tornament_Choose_1 { get => R.boss_2_Tornament_Choose_1; set => R.boss_2_Tornament_Choose_1 = value; }
    public static int boss_2_Tornament_Choose_2 { get => R.boss_2_Tornament_Choose_2; set => R.boss_2_Tornament_Choose_2 = value; }
    public static int boss_2_Tornament_Choose_3 { get => R.boss_2_Tornament_Choose_3; set => R.boss_2_Tornament_Choose_3 = value; }
    public static int boss_2_Tornament_Choose_4 { get => R.boss_2_Tornament_Choose_4; set => R.boss_2_Tornament_Choose_4 = value; }
    public static int boss_2_Tornament_Choose_5 { get => R.boss_2_Tornament_Choose_5; set => R.boss_2_Tornament_Choose_5 = value; }
    public static int boss_2_Tornament_Choose_6 { get => R.boss_2_Tornament_Choose_6; set => R.boss_2_Tornament_Choose_6 = value; }
    public static int boss_2_Tornament_Choose_7 { get => R.boss_2_Tornament_Choose_7; set => R.boss_2_Tornament_Choose_7 = value; }
    public static int boss_2_Tornament_Choose_8 { get => R.boss_2_Tornament_Choose_8; set => R.boss_2_Tornament_Choose_8 = value; }
    public static int challenge_Boss_Choose { get => R.challenge_Boss_Choose; set => R.challenge_Boss_Choose = value; }
}

/// <summary>The fields of <see cref="Static_SinTon"/> for one host.</summary>
public sealed class Cross_Scene_Record
{
    /// <summary>
    /// Plain fields of a class, so a new record starts with zeros throughout. A value added here
    /// also needs a forwarding property in Static_SinTon before it can be used under the static
    /// names.
    /// </summary>
    public int this_Level;
    /// <summary>0 hero training, 1 versus, 2 story, 3 tournament, 4 challenge.</summary>
    public int game_Mode_Choose;
    public int game_Difficulty_Level;
    public float atk_Difficulty;
    public float hp_Difficulty;
    public int char_Pick_To_Unlock;
    public int player_Choose;
    public int boss_Choose;
    public int earn_Level_Gold;
    public int earn_Level_Gem;
    public int boss_Tournamet_Next_Round;
    public int check_State_Next_Round_Tournament;
    public int boss_1_Tornament_Choose_2;
    public int boss_1_Tornament_Choose_3;
    public int boss_1_Tornament_Choose_4;
    public int boss_1_Tornament_Choose_5;
    public int boss_1_Tornament_Choose_6;
    public int boss_1_Tornament_Choose_7;
    public int boss_1_Tornament_Choose_8;
    /// <summary>
    /// The slots are separate fields and not an array, so there is no index to run past, but a loop
    /// over them needs a switch.
    /// </summary>
    public int boss_2_Tornament_Choose_1;
    public int boss_2_Tornament_Choose_2;
    public int boss_2_Tornament_Choose_3;
    public int boss_2_Tornament_Choose_4;
    public int boss_2_Tornament_Choose_5;
    public int boss_2_Tornament_Choose_6;
    public int boss_2_Tornament_Choose_7;
    public int boss_2_Tornament_Choose_8;
    public int challenge_Boss_Choose;
}

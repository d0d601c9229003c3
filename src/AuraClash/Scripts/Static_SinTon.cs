namespace AuraClash.Scripts;

/// <summary>
/// What one scene tells the next: the mode being played, the heroes, the difficulty, what a win pays
/// and where a tournament stands. Lives for the process, never saved, never reset; every field starts
/// at zero and keeps the last value written.
/// </summary>
public static class Static_SinTon
{
    public static int this_Level;
    /// <summary>0 hero training, 1 versus, 2 story, 3 tournament, 4 challenge.</summary>
    public static int game_Mode_Choose;
    public static int game_Difficulty_Level;
    public static float atk_Difficulty;
    public static float hp_Difficulty;
    public static int char_Pick_To_Unlock;
    public static int player_Choose;
    public static int boss_Choose;
    public static int earn_Level_Gold;
    public static int earn_Level_Gem;
    public static int boss_Tournamet_Next_Round;
    public static int check_State_Next_Round_Tournament;
    public static int boss_1_Tornament_Choose_2;
    public static int boss_1_Tornament_Choose_3;
    public static int boss_1_Tornament_Choose_4;
    public static int boss_1_Tornament_Choose_5;
    public static int boss_1_Tornament_Choose_6;
    public static int boss_1_Tornament_Choose_7;
    public static int boss_1_Tornament_Choose_8;
    public static int boss_2_Tornament_Choose_1;
    public static int boss_2_Tornament_Choose_2;
    public static int boss_2_Tornament_Choose_3;
    public static int boss_2_Tornament_Choose_4;
    public static int boss_2_Tornament_Choose_5;
    public static int boss_2_Tornament_Choose_6;
    public static int boss_2_Tornament_Choose_7;
    public static int boss_2_Tornament_Choose_8;
    public static int challenge_Boss_Choose;

    /// <summary>Back to the values of a fresh process. Only tests and the quick launch use this.</summary>
    public static void Reset_For_New_Process()
    {
        this_Level = game_Mode_Choose = game_Difficulty_Level = 0;
        atk_Difficulty = hp_Difficulty = 0f;
        char_Pick_To_Unlock = player_Choose = boss_Choose = 0;
        earn_Level_Gold = earn_Level_Gem = 0;
        boss_Tournamet_Next_Round = check_State_Next_Round_Tournament = 0;
        boss_1_Tornament_Choose_2 = boss_1_Tornament_Choose_3 = boss_1_Tornament_Choose_4 = boss_1_Tornament_Choose_5 = 0;
        boss_1_Tornament_Choose_6 = boss_1_Tornament_Choose_7 = boss_1_Tornament_Choose_8 = 0;
        boss_2_Tornament_Choose_1 = boss_2_Tornament_Choose_2 = boss_2_Tornament_Choose_3 = boss_2_Tornament_Choose_4 = 0;
        boss_2_Tornament_Choose_5 = boss_2_Tornament_Choose_6 = boss_2_Tornament_Choose_7 = boss_2_Tornament_Choose_8 = 0;
        challenge_Boss_Choose = 0;
    }
}

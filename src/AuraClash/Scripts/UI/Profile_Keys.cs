namespace AuraClash.Scripts;

/// <summary>
/// The names of the profile's keys that more than one part of the game reads or writes. The names are
/// the saved game's own: changing one loses what players have stored under it. Keys that belong to a
/// single table keep their names there (the quests in <see cref="Quest_Table"/>, the heroes' unlocks in
/// their roster rows, the day timers in <see cref="Time_Controller"/>).
/// </summary>
public static class Profile_Keys
{
    public const string Total_Gold = "TOTAL_GOLD";
    public const string Total_Gem = "TOTAL_GEM";
    /// <summary>The story level the player has reached (the first not yet won).</summary>
    public const string New_Levels = "New_LEVELS";
    /// <summary>Today's tournament: 0 open, else played.</summary>
    public const string Daily_Tournament = "Daily_TOURNAMENT";
    /// <summary>Today's challenge: 0 open, else won.</summary>
    public const string Daily_Challenge = "Daily_CHALLENGE";
    /// <summary>Sponsor videos watched in all (a feat counts them).</summary>
    public const string Watch_Value = "WATCH_VALUE";
    /// <summary>Spins of the wheel in all (a feat counts them).</summary>
    public const string Spin_Value = "SPIN_VALUE";
    /// <summary>The hero chosen last, which the story map and the quick-fight screen start from.</summary>
    public const string Player_1_Choose = "PLAYER_1_CHOOSE";
    /// <summary>Stars earned over all story levels.</summary>
    public const string Total_Stars_Classic = "Total_STARS_CLASSIC_MODE";
    /// <summary>Story star boxes opened so far.</summary>
    public const string Classic_Rewards_Box = "CLASSIC_MODE_REWARDS_BOX";
    /// <summary>A story level's stars: this, then the level's number.</summary>
    public const string Stars_Classic_Level_Prefix = "Stars_Classic_Mode_Level_";
}

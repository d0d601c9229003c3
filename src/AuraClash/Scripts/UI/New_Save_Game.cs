using AuraClash.Engine;

namespace AuraClash.Scripts;

/// <summary>
/// The first run of the game: writes every key of the profile with its starting value (1000 gold,
/// the four starting heroes, story level 1, no stars). "FIRST_SAVE_GAME" is written last, so an
/// initialisation cut short runs again on the next start. It does not flush by itself.
/// A profile read from disk that holds values but lacks the mark (lost to a hand edit or a damaged
/// entry) is a player's, not a new one: its values stay, and only the first-run keys it lacks are
/// written. An initialisation cut short leaves only starting values, so completing it comes to the
/// same as running it again.
/// </summary>
public sealed class New_Save_Game : Component
{
    /// <summary>The unlock key of every hero, by roster index.</summary>
    public string[] load_Char_String_Save = Array.Empty<string>();
    public int first_Save_Game_Int;

    public const int Story_Levels = 150;

    static readonly string[] Feat_Keys =
    {
        "FeatQuest_1__LEVEL", "FeatQuest_1__Value", "FeatQuest_2__LEVEL", "FeatQuest_3__LEVEL", "FeatQuest_3__Value",
        "FeatQuest_4__LEVEL", Profile_Keys.Spin_Value, "FeatQuest_5__LEVEL", Profile_Keys.Watch_Value, "FeatQuest_6__LEVEL", "FeatQuest_6__Value",
    };

    public void First_Save_Game()
    {
        first_Save_Game_Int = World.Store.GetInt("FIRST_SAVE_GAME");
        if (first_Save_Game_Int > 0) return;
        Initialise(World.Store, load_Char_String_Save, World.Log);
        first_Save_Game_Int = 1;
    }

    /// <summary>
    /// Writes the first-run profile into <paramref name="store"/> unless it was already initialised.
    /// True when a new profile was set up; false when it was initialised already, or held a player's
    /// values and was only completed (that is logged).
    /// </summary>
    public static bool Initialise_If_New(KeyValueStore store, string[] rosterKeys, GameLog log)
    {
        if (store.GetInt("FIRST_SAVE_GAME") > 0) return false;
        return Initialise(store, rosterKeys, log);
    }

    static bool Initialise(KeyValueStore store, string[] rosterKeys, GameLog log)
    {
        var keepSaved = store.LoadedCount > 0;
        var before = store.Count;
        var first = new First_Run_Keys(store, keepSaved);
        Save_Funs_1_Resouces(first);
        Save_Funs_2_Character(first, rosterKeys);
        Save_Funs_3_Classic_Mode(first);
        Save_Funs_4_Challenger_Mode(first);
        var added = store.Count - before;
        store.SetInt("FIRST_SAVE_GAME", 1);
        if (!keepSaved) return true;
        log.Warn("The saved profile has no first-run mark \"FIRST_SAVE_GAME\" but holds " + store.LoadedCount +
                 " saved values: they are kept as they are; " + added + " missing first-run keys were given their starting values");
        return false;
    }

    /// <summary>Writes a starting value, or, for a player's profile, only where the key is missing.</summary>
    readonly struct First_Run_Keys(KeyValueStore store, bool keepSaved)
    {
        public void SetInt(string key, int value)
        {
            if (!keepSaved || !store.HasKey(key)) store.SetInt(key, value);
        }
    }

    static void Save_Funs_1_Resouces(First_Run_Keys store)
    {
        store.SetInt(Profile_Keys.New_Levels, 1);
        for (var i = 1; i <= 4; i++) store.SetInt("New_BOSS_CHANLLENGER_" + i, 1);
        foreach (var key in Quest_Table.Daily_Keys) store.SetInt(key, 0);
        foreach (var key in Feat_Keys) store.SetInt(key, 0);
        store.SetInt("SHARE_FACEBOOK", 0);
        store.SetInt("SHARE_YOUTUBE", 0);
        store.SetInt("SHARE_TWILLER", 0);
        store.SetInt(Profile_Keys.Total_Gold, 1000);
        store.SetInt(Profile_Keys.Total_Gem, 0);
    }

    static void Save_Funs_2_Character(First_Run_Keys store, string[] rosterKeys)
    {
        store.SetInt(Profile_Keys.Player_1_Choose, 0);
        store.SetInt("PLAYER_2_CHOOSE", 1);
        store.SetInt("PLAYER_3_CHOOSE", 2);
        for (var i = 0; i < rosterKeys.Length; i++) store.SetInt(rosterKeys[i], i < 4 ? 1 : 0);
    }

    static void Save_Funs_3_Classic_Mode(First_Run_Keys store)
    {
        store.SetInt(Profile_Keys.Total_Stars_Classic, 0);
        store.SetInt(Profile_Keys.Classic_Rewards_Box, 0);
        for (var level = 1; level <= Story_Levels; level++) store.SetInt(Profile_Keys.Stars_Classic_Level_Prefix + level, 0);
    }

    static void Save_Funs_4_Challenger_Mode(First_Run_Keys store)
    {
        store.SetInt("Total_STARS_CHALLENGER_MODE", 0);
        store.SetInt("CHALLENGER_MODE_REWARDS_BOX", 0);
        for (var i = 1; i <= 4; i++) store.SetInt("Stars_Challenger_Mode_" + i + "_Level_1", 0);
    }
}

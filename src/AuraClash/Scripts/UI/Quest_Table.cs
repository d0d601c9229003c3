using System.Globalization;

namespace AuraClash.Scripts;

/// <summary>A daily quest: claimable once a day when its counter reaches its goal. "#" in the text stands for the goal.</summary>
public sealed class Daily_Quest
{
    public readonly string Description;
    public readonly int Goal;
    public readonly string Progress_Key, Claimed_Key;
    public readonly int Gold, Gem;
    /// <summary>"/" and the goal, as the row writes it beside the progress.</summary>
    public readonly string Need_Text;

    public Daily_Quest(string text, int goal, string progressKey, string claimedKey, int gold, int gem)
    {
        Goal = goal;
        Description = text.Replace("#", goal.ToString(CultureInfo.InvariantCulture));
        Progress_Key = progressKey;
        Claimed_Key = claimedKey;
        Gold = gold;
        Gem = gem;
        Need_Text = "/" + goal.ToString(CultureInfo.InvariantCulture);
    }
}

/// <summary>A feat: ten goals on a counter that never resets, one reward per goal reached. "#" in the text stands for the goal.</summary>
public sealed class Feat_Quest
{
    public const int Levels = 10;

    public readonly string Level_Key, Progress_Key;
    public readonly int Gold, Gem;
    readonly int[] _goals;
    // Built once: a refresh rewrites every row, and the texts are the same each time.
    readonly string[] _descriptions = new string[Levels + 1];
    readonly string[] _needTexts = new string[Levels];

    public Feat_Quest(string text, string levelKey, string progressKey, int gold, int gem, params int[] goals)
    {
        Level_Key = levelKey;
        Progress_Key = progressKey;
        Gold = gold;
        Gem = gem;
        _goals = goals;
        for (var level = 0; level <= Levels; level++)
            _descriptions[level] = text.Replace("#", Goal(level).ToString(CultureInfo.InvariantCulture));
        for (var level = 0; level < Levels; level++)
            _needTexts[level] = "/" + goals[level].ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The goal of a level, 0 to 9; any other level (a finished feat, a damaged key) has goal 0.</summary>
    public int Goal(int level) => level >= 0 && level < Levels ? _goals[level] : 0;

    /// <summary>Where the bar starts at a level: the goal of the level before, 0 at the first.</summary>
    public int Lower_End(int level) => level >= 1 && level < Levels ? _goals[level - 1] : 0;

    /// <summary>The description with the level's goal in it (a goal of 0 once the feat is finished).</summary>
    public string Description(int level) => level >= 0 && level <= Levels ? _descriptions[level] : _descriptions[Levels];

    public string Need_Text(int level) => level >= 0 && level < Levels ? _needTexts[level] : "/0";
}

/// <summary>The quests of the menu's quest panel: six daily quests and six feats, with their profile keys and rewards.</summary>
public static class Quest_Table
{
    public const int Count = 6;

    public static readonly Daily_Quest[] Daily =
    {
        new("Complete all daily quests", 5, "Daily_1_Complete_All_Daily_Value", "Daily_1_COMPLETE_ALL_DAILY_LEVEL", 0, 500),
        new("Versus # times", 3, "Daily_2_Versus_3_Times_Value", "Daily_2_VERSUS_3_TIMES_LEVEL", 0, 150),
        new("Win in Versus mode once", 1, "Daily_3_Win_Versus_Value", "Daily_3_WIN_VERSUS_LEVEL", 2500, 0),
        new("Defeat # enemies", 3, "Daily_4_Defeat_3_Enemis_Value", "Daily_4_DEFEAT_3_ENEMIES_LEVEL", 0, 150),
        new("Spin # times", 2, "Daily_5_Spin_2_Times_Value", "Daily_5_SPIN_2_TIMES_LEVEL", 2500, 0),
        new("Watch video # times", 3, "Daily_6_Watch_3_Video_Value", "Daily_6_WATCH_3_VIDEO_LEVEL", 0, 150),
    };

    public static readonly Feat_Quest[] Feats =
    {
        new("Log in game for # days", "FeatQuest_1__LEVEL", "FeatQuest_1__Value", 0, 500, 1, 3, 5, 7, 10, 13, 16, 20, 25, 30),
        new("Pass lvl #", "FeatQuest_2__LEVEL", Profile_Keys.New_Levels, 8000, 0, 10, 20, 30, 40, 50, 60, 70, 80, 90, 100),
        new("Versus # times", "FeatQuest_3__LEVEL", "FeatQuest_3__Value", 0, 500, 5, 10, 20, 30, 40, 50, 60, 80, 100, 120),
        new("Spin # times", "FeatQuest_4__LEVEL", Profile_Keys.Spin_Value, 8000, 0, 2, 5, 10, 15, 20, 25, 30, 35, 40, 50),
        new("Watch video # times", "FeatQuest_5__LEVEL", Profile_Keys.Watch_Value, 0, 500, 5, 10, 20, 30, 40, 50, 70, 90, 120, 150),
        new("Unlock # Heroes", "FeatQuest_6__LEVEL", "FeatQuest_6__Value", 8000, 0, 1, 3, 5, 7, 10, 15, 20, 25, 30, 35),
    };

    /// <summary>The progress key of daily quest 1, raised by each claim of the other five.</summary>
    public static string All_Daily_Key => Daily[0].Progress_Key;

    /// <summary>Every daily key, each quest's claimed key then its progress key: what the daily reset clears.</summary>
    public static readonly string[] Daily_Keys = Daily.SelectMany(q => new[] { q.Claimed_Key, q.Progress_Key }).ToArray();
}

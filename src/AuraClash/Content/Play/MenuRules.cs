using AuraClash.Engine;
using AuraClash.Scripts;

namespace AuraClash.Content;

/// <summary>
/// What the menu lets a player start, judged on the profile as it stands: the heroes owned, the
/// modes the story has opened, and the once-a-day locks. A fight started from the command line that
/// the menu would not allow still plays, but on a copy of the profile that is never saved, so it
/// pays nothing (<see cref="Play_Unsaved"/>).
/// </summary>
public static class MenuRules
{
    /// <summary>Null when the menu would start this fight as asked; otherwise why it would not, in words for the player.</summary>
    public static string? Refusal(KeyValueStore store, FightLaunch launch)
    {
        var hero = launch.Hero ?? 0;
        if (!Owned(store, hero)) return $"hero {hero} is not owned";
        if (Mode_Refusal(store, launch.Mode) is { } mode) return mode;
        var levels = Math.Max(1, store.GetInt(Profile_Keys.New_Levels));
        switch (launch.Mode)
        {
            case GameModes.Training when launch.Opponent is { } o && o > Training_Last_Enemy:
                return $"training draws its opponent from enemies 0 to {Training_Last_Enemy}";
            case GameModes.Versus:
                var opponent = launch.Opponent ?? (hero + 1) % HeroRoster.All.Count;
                return Owned(store, opponent) ? null : $"the opponent, hero {opponent}, is not owned";
            case GameModes.Story:
                var level = launch.Level ?? 1;
                if (level > levels) return $"story level {level} is still locked";
                return launch.Opponent is { } enemy && enemy != Story_Level_Rules.Enemy_Of(level)
                    ? $"story level {level} is fought against enemy {Story_Level_Rules.Enemy_Of(level)}"
                    : null;
            case GameModes.Tournament when launch.Opponent != null:
                return "the tournament's draw is the game's to make";
        }
        return null;
    }

    /// <summary>Null when the menu would open this mode today; otherwise why not. Story and training are always open.</summary>
    public static string? Mode_Refusal(KeyValueStore store, int mode)
    {
        var levels = Math.Max(1, store.GetInt(Profile_Keys.New_Levels));
        return mode switch
        {
            GameModes.Versus when levels <= Upgrades_Shop.Versus_After_Level => $"versus opens after story level {Upgrades_Shop.Versus_After_Level}",
            GameModes.Tournament when levels < Upgrades_Shop.Tournament_From_Level => $"the tournament opens at story level {Upgrades_Shop.Tournament_From_Level}",
            GameModes.Tournament when store.GetInt(Profile_Keys.Daily_Tournament) != 0 => "today's tournament has been played",
            GameModes.Challenge when levels < Upgrades_Shop.Challenge_From_Level => $"the challenge opens at story level {Upgrades_Shop.Challenge_From_Level}",
            GameModes.Challenge when store.GetInt(Profile_Keys.Daily_Challenge) != 0 => "today's challenge has been won",
            _ => null,
        };
    }

    /// <summary>
    /// From now on the run plays on a copy of the profile that is never saved; the log says why, and
    /// the first screen's notices too (<see cref="ScreenNotices"/>).
    /// </summary>
    public static void Play_Unsaved(World world, string why)
    {
        world.Store.KeepInMemory(Unsaved_Notice(why));
        world.Log.Warn($"This run is not one the menu would start ({why}): it plays on a copy of the saved game that is never saved, so it pays nothing");
    }

    /// <summary>The first screen's word for it, short enough for one line of the notices.</summary>
    public static string Unsaved_Notice(string why) => $"Beyond the menu's locks ({why}): nothing is saved or paid";

    /// <summary>The hero panel's training draws from the first ten enemies.</summary>
    public const int Training_Last_Enemy = 9;

    static bool Owned(KeyValueStore store, int hero) => hero >= 0 && hero < RosterKeys.All.Length && store.GetInt(RosterKeys.All[hero]) == 1;
}

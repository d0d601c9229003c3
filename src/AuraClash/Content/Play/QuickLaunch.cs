using AuraClash.Engine;
using AuraClash.Scripts;

namespace AuraClash.Content;

/// <summary>A fight asked for from the command line; null fields were not given.</summary>
public sealed record FightLaunch(int Mode, int? Hero = null, int? Opponent = null, int? Difficulty = null, int? Level = null);

/// <summary>
/// Opens a fight straight from the command line: checks the request against what the game has, then
/// writes the cross-scene state the way the selection screens would before they load "Play".
/// </summary>
public static class QuickLaunch
{
    public const int Last_Story_Level = 150;

    /// <summary>Null when the game can play this fight; otherwise what is wrong, in words for the player.</summary>
    public static string? Check(FightLaunch launch)
    {
        if (launch.Mode < GameModes.First || launch.Mode > GameModes.Last)
            return $"--mode {launch.Mode} is not a mode: 0 hero training, 1 versus, 2 story, 3 tournament, 4 challenge";
        var heroes = HeroRoster.All.Count;
        if (launch.Hero is { } h && (h < 0 || h >= heroes))
            return $"--hero {h} is not a hero: the roster has heroes 0 to {heroes - 1}";
        if (launch.Difficulty is { } d && (d < 1 || d > 3))
            return $"--difficulty {d} is not a difficulty: choose 1 (easy), 2 (normal) or 3 (hard)";
        if (launch.Level is { } l && (l < 1 || l > Last_Story_Level))
            return $"--level {l} is not a story level: levels run from 1 to {Last_Story_Level}";
        if (launch.Level is { } level && launch.Mode != GameModes.Story)
            return $"--level {level} is a story level, and mode {launch.Mode} has no levels: only the story (--mode 2, or --level alone) has them";
        if (launch.Opponent is not { } o) return null;
        var (count, what) = Opponents(launch.Mode);
        if (launch.Mode == GameModes.Challenge)
            return o is 1 or 2 ? null : "--opponent for a challenge is 1 or 2 (the two challengers)";
        return o >= 0 && o < count ? null : $"--opponent {o} is not {what}: choose 0 to {count - 1}";
    }

    static (int count, string what) Opponents(int mode) => mode switch
    {
        GameModes.Versus or GameModes.Tournament => (HeroRoster.All.Count, "a hero of the roster"),
        GameModes.Challenge => (2, "a challenger"),
        _ => (EnemyRoster.All.Count, "an enemy"),
    };

    /// <summary>
    /// Writes the cross-scene state for the fight. Null when the fight can start; otherwise what is
    /// wrong (a request outside what the game has, or a fighter whose asset the game lacks). A fight
    /// the profile's locks would not allow from the menu (a locked level, a hero not owned) is not
    /// refused here: <see cref="MenuRules"/> says so, and the run then plays it without saving.
    /// </summary>
    public static string? Apply(World world, FightLaunch launch)
    {
        if (Check(launch) is { } problem) return problem;
        Write(world, launch);
        var player = FighterAssets.Player_Prefix + HeroRoster.All[Static_SinTon.player_Choose].AssetName;
        var opponent = Opponent_Path();
        if (FighterGuard.Problem(world, player) is { } playerProblem) return playerProblem;
        if (FighterGuard.Problem(world, opponent) is { } opponentProblem) return opponentProblem + $" (mode {launch.Mode})";
        world.Log.Info($"Quick launch: mode {launch.Mode}, hero {Static_SinTon.player_Choose}, opponent \"{opponent}\"");
        return null;
    }

    /// <summary>The opponent's asset path the match controller will load for the state just written.</summary>
    static string Opponent_Path() => Static_SinTon.game_Mode_Choose switch
    {
        GameModes.Versus => FighterAssets.Boss_Prefix + HeroRoster.All[Static_SinTon.boss_Choose].AssetName,
        GameModes.Tournament => FighterAssets.Boss_Prefix + HeroRoster.All[Static_SinTon.boss_Tournamet_Next_Round].AssetName,
        GameModes.Challenge => Static_SinTon.challenge_Boss_Choose == 2 ? "Boss_Challenge/Boss_Challenger_2" : "Boss_Challenge/Boss_Challenger_1",
        _ => FighterAssets.Enemy_Prefix + EnemyRoster.All[Static_SinTon.boss_Choose].AssetName,
    };

    static void Write(World world, FightLaunch launch)
    {
        var hero = launch.Hero ?? 0;
        Static_SinTon.player_Choose = hero;
        Static_SinTon.game_Mode_Choose = launch.Mode;
        switch (launch.Mode)
        {
            case GameModes.Training: // hero training: any of the first ten enemies, as the hero panel draws it
                Training_Launch.Write(hero, launch.Opponent ?? world.Random.Range(0, 9));
                break;
            case GameModes.Versus:
                var opponent = launch.Opponent ?? (hero + 1) % HeroRoster.All.Count;
                Static_SinTon.boss_Choose = opponent;
                Versus_Difficulty.Write(launch.Difficulty ?? 1, HeroRoster.All[opponent].Stats.StrengthReward);
                break;
            case GameModes.Story:
                var level = launch.Level ?? 1;
                Story_Level_Rules.Write_Launch(level, hero, launch.Opponent ?? Story_Level_Rules.Enemy_Of(level), world.Store.GetInt(Profile_Keys.New_Levels));
                break;
            case GameModes.Tournament:
                // Without --opponent the whole bracket is drawn as the tournament screen draws it; with one, it leads the draw.
                var drawn = Tournament_Draw.Make(world.Random, HeroRoster.All.Count)!;
                if (launch.Opponent is { } asked) Tournament_Draw.Lead_With(drawn, asked);
                Tournament_Draw.Write_Launch(hero, drawn[0]);
                break;
            default:
                if (launch.Opponent is { } challenger) Static_SinTon.challenge_Boss_Choose = challenger;
                else Challenge_Draw.Make(world.Random);
                Challenge_Draw.Write_Launch(hero);
                break;
        }
        if (launch.Difficulty is { } d && launch.Mode != GameModes.Versus)
            world.Log.Warn($"--difficulty {d} applies to versus fights only; mode {launch.Mode} sets its own");
    }
}

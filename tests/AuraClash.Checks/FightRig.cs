using AuraClash.Content;
using AuraClash.Engine;
using AuraClash.Scripts;

namespace AuraClash.Checks;

/// <summary>
/// One fight opened headless the way the command line opens it (a quick launch into "Play" on a
/// fresh profile in memory), with handles on the match and both fighters for the checks.
/// </summary>
public sealed class FightRig : IDisposable
{
    /// <summary>The countdown before the fighters are let go is a few seconds; this is ample.</summary>
    const int Start_Frame_Budget = 600;

    public readonly HeadlessHost Host;
    public readonly FightLaunch Launch;
    public readonly GameController Match;
    public readonly PlayerController Player;
    public readonly Boss_Controller Opponent;

    public World World => Host.World;
    public Fighter_Base Player_Side => Player;
    public Fighter_Base Opponent_Side => Opponent;
    public bool Ended => Match.match_Result != "running";
    /// <summary>The match runs: the countdown is over, no result yet, not paused.</summary>
    public bool Running => Match.stage_Begin_Play_Game == 20 && !Ended && !Match.is_Pause_Game;
    /// <summary>The fight scene is still the one on screen (a button may have left it).</summary>
    public bool In_Fight => World.Scenes.ActiveScene == GameScenes.Play && !Match.GameObject.IsDestroyed;

    FightRig(HeadlessHost host, FightLaunch launch, GameController match)
    {
        Host = host;
        Launch = launch;
        Match = match;
        Player = match.player_Con ?? throw new InvalidOperationException("the player's fighter was not spawned");
        Opponent = match.boss_Con ?? throw new InvalidOperationException("the opponent was not spawned");
    }

    /// <summary>
    /// Opens the fight. Story levels past the first are opened in the profile first, as a player who
    /// has got that far has them. Throws when the game refuses the launch.
    /// </summary>
    public static FightRig Open(FightLaunch launch, int seed, bool autoplay)
    {
        var host = new HeadlessHost(seed, registerContent: GameContent.Register);
        try
        {
            RunOptions.Of(host.World).Autoplay = autoplay;
            GameContent.Prepare_Profile(host.World);
            if (launch.Mode == 2 && launch.Level is { } level && level > 1) host.World.Store.SetInt("New_LEVELS", level);
            if (QuickLaunch.Apply(host.World, launch) is { } problem) throw new InvalidOperationException(problem);
            host.Open(GameScenes.Play);
            var match = host.World.FindWithTag("GameController")?.GetComponent<GameController>()
                ?? throw new InvalidOperationException("the fight scene has no match controller");
            return new FightRig(host, launch, match);
        }
        catch
        {
            host.Dispose();
            throw;
        }
    }

    /// <summary>Steps through the countdown; false when the fighters were never let go.</summary>
    public bool Run_To_Fight() => Host.RunUntil(() => Match.stage_Begin_Play_Game == 20, Start_Frame_Budget);

    public void Step() => Host.RunFrames(1);

    /// <summary>The fight's own difficulty as the match set it up (versus: 1 to 3; the other modes set their own).</summary>
    public int Difficulty => Static_SinTon.game_Difficulty_Level;

    public override string ToString() =>
        $"mode {Launch.Mode}, hero {Launch.Hero}, opponent {Launch.Opponent}, difficulty {Launch.Difficulty}, level {Launch.Level}";

    public void Dispose() => Host.Dispose();
}

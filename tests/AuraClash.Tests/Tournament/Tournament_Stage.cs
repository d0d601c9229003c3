using AuraClash.Content;
using AuraClash.Engine;
using AuraClash.Scripts;

namespace AuraClash.Tests.Tournament;

/// <summary>
/// A tournament fight as the draw launches it: the player's hero, the fifteen drawn heroes written
/// into the cross-scene state, round state 1, then the fight scene opened headless.
/// </summary>
sealed class Tournament_Stage : IDisposable
{
    /// <summary>Fifteen heroes three or more places apart, so that every computer-only match has a sure winner.</summary>
    public static readonly int[] Spread_Draw = { 3, 6, 9, 12, 15, 18, 21, 24, 27, 30, 33, 36, 39, 42, 45 };

    public readonly HeadlessHost Host;
    public World World => Host.World;
    public GameController Match { get; }
    public Tornament_Controller Bracket { get; }

    public Tournament_Stage(int hero = 0, int[]? draw = null, int seed = 1, bool autoplay = false)
    {
        draw ??= Spread_Draw;
        Host = new HeadlessHost(seed, registerContent: GameContent.Register);
        RunOptions.Of(Host.World).Autoplay = autoplay;
        GameContent.Prepare_Profile(Host.World);
        Assert.Null(QuickLaunch.Apply(Host.World, new FightLaunch(3, hero, draw[0])));
        Tournament_Draw.Write_Bracket(draw.ToList());
        Host.Open(GameScenes.Play);
        Match = World.FindWithTag("GameController")!.GetComponent<GameController>()!;
        Bracket = Match.GameObject.GetComponent<Tornament_Controller>()!;
    }

    public void Run_To_Fight() => Assert.True(Host.RunUntil(() => Match.stage_Begin_Play_Game == 20, 400));

    /// <summary>The opponent on the field, by the name its display shows.</summary>
    public string Opponent_Name => Match.boss_Name_Tranform!.Value;

    /// <summary>Plays the player's way to the start of round <paramref name="round"/> (1 to 4): each earlier match won, then continue.</summary>
    public void Reach_Round(int round)
    {
        Run_To_Fight();
        for (var r = 1; r < round; r++)
        {
            Match.CheckWin();
            Bracket.continue_Button!.Click();
            Run_To_Fight();
        }
    }

    public void Dispose() => Host.Dispose();
}

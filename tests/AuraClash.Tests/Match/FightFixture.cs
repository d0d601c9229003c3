using AuraClash.Content;
using AuraClash.Engine;
using AuraClash.Scripts;

namespace AuraClash.Tests.Match;

/// <summary>The "Play" scene opened headless, as a quick launch from the command line would open it.</summary>
public sealed class FightFixture : IDisposable
{
    public HeadlessHost Host { get; }
    public World World => Host.World;
    public GameController Game { get; }

    public FightFixture(FightLaunch launch, int seed = 1, bool autoplay = false)
    {
        Static_SinTon.Reset_For_New_Process();
        Host = new HeadlessHost(seed, registerContent: GameContent.Register);
        Host.World.Autoplay = autoplay;
        GameContent.Prepare_Profile(Host.World);
        var problem = QuickLaunch.Apply(Host.World, launch);
        Assert.Null(problem);
        Host.Open(GameScenes.Play);
        Game = Host.World.FindWithTag("GameController")!.GetComponent<GameController>()!;
    }

    public static FightFixture Versus(int hero = 0, int opponent = 1, int difficulty = 1, int seed = 1, bool autoplay = false) =>
        new(new FightLaunch(1, hero, opponent, difficulty), seed, autoplay);

    /// <summary>Runs until the start sequence has unlocked the fight.</summary>
    public void RunToFight() => Assert.True(Host.RunUntil(() => Game.stage_Begin_Play_Game == 20, 400));

    public void Dispose() => Host.Dispose();
}

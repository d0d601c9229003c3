using System.Numerics;
using AuraClash.Content;
using AuraClash.Desktop;
using AuraClash.Engine;
using AuraClash.Scripts;

namespace AuraClash.Tests.Cast;

/// <summary>A fighter whose asset is missing or damaged is refused or stood in for, never a crash.</summary>
public class DamagedFighterTests
{
    /// <summary>The game's content with one fighter asset replaced by a broken one.</summary>
    static Action<World> Content_With(string path, string damage) => world =>
    {
        // The full content goes in first and the broken asset is then registered over it under the
        // same path; the other way round, the good one would win.
        GameContent.Register(world);
        // Nothing fails at registration, only when the asset is built. "throws" fails outright,
        // "empty" yields an object without a character record, and any other word takes the
        // guarded route, where the build fails and the second enemy is put in its place.
        world.Assets.Register(path, damage switch
        {
            "throws" => (Func<World, GameObject>)(_ => throw new InvalidOperationException("the file is torn")),
            "empty" => w => w.CreateObject("Empty"),
            _ => w => FighterGuard.Guard(path, false, _ => throw new InvalidOperationException("the file is torn"),
                stand => stand.Instantiate(stand.Assets.Load("Enemy/" + EnemyRoster.All[1].AssetName), Vector3.Zero))(w),
        });
    };

    [Theory]
    [InlineData("Player/Kazuro", "throws", "cannot be built (the file is torn)")]
    [InlineData("Player/Kazuro", "empty", "has no character record")]
    [InlineData("Enemy/Alley_Brawler", "empty", "has no character record")]
    public void A_quick_launch_with_a_damaged_fighter_is_refused_naming_the_asset(string path, string damage, string says)
    {
        using var host = new HeadlessHost(registerContent: Content_With(path, damage));
        GameContent.Prepare_Profile(host.World);
        // The same launch serves the hero rows and the enemy row, so both fighters must be checked
        // before it is accepted. A null result means accepted.
        var problem = QuickLaunch.Apply(host.World, new FightLaunch(0, 0, 0));
        Assert.NotNull(problem);
        Assert.Contains("\"" + path + "\" is damaged", problem);
        Assert.Contains(says, problem);
        Assert.Null(QuickLaunch.Apply(host.World, new FightLaunch(1, 1, 2, 1))); // the others still fight
    }

    [Fact]
    public void The_program_refuses_the_launch_with_the_usage_exit_code()
    {
        // A fresh folder name for each run keeps the test away from a real profile and from other
        // runs.
        var folder = Path.Combine(Path.GetTempPath(), "auraclash-damaged-" + Guid.NewGuid().ToString("N"));
        try
        {
            // The runner is passed in so that the broken content goes through the real argument
            // handling.
            var code = CommandLine.Run(new[] { "--headless", "--profile", Path.Combine(folder, "profile.json"), "--mode", "0", "--hero", "0", "--frames", "5" },
                options => HeadlessRunner.Run(options, Content_With("Player/Kazuro", "throws")));
            Assert.Equal(CommandLine.UsageExitCode, code);
        }
        finally
        {
            // A refused launch may leave no folder behind, and deleting a missing one would throw.
            if (Directory.Exists(folder)) Directory.Delete(folder, true);
        }
    }

    [Fact]
    public void Inside_the_game_a_fighter_that_breaks_as_it_is_built_is_logged_and_a_stand_in_fights()
    {
        var path = "Enemy/" + EnemyRoster.All[0].AssetName;
        using var host = new HeadlessHost(registerContent: Content_With(path, "guarded"));
        GameContent.Prepare_Profile(host.World);
        Static_SinTon.game_Mode_Choose = 0;
        Static_SinTon.player_Choose = 0;
        Static_SinTon.boss_Choose = 0;
        host.Open(GameScenes.Play);
        var match = host.World.FindWithTag("GameController")!.GetComponent<GameController>()!;
        Assert.NotNull(match.boss_Con);
        Assert.Equal(EnemyRoster.All[1].Name, match.boss_Name_Tranform!.Value);
        Assert.Contains(host.Log.Lines, l => l.StartsWith("[error]") && l.Contains(path) && l.Contains("a stand-in fights in its place"));
        host.RunFrames(300);
    }

    [Fact]
    public void A_fight_whose_opponent_asset_is_missing_goes_back_to_the_menu_saying_why()
    {
        using var host = new HeadlessHost(registerContent: GameContent.Register);
        GameContent.Prepare_Profile(host.World);
        Static_SinTon.game_Mode_Choose = 1;
        Static_SinTon.player_Choose = 0;
        // The roster has 75 enemies, so this index has no asset; the content itself is undamaged.
        Static_SinTon.boss_Choose = 9999;
        host.Open(GameScenes.Play);
        host.RunFrames(3);
        Assert.Equal(GameScenes.Menu, host.World.Scenes.ActiveScene);
        Assert.Contains(host.Log.Lines, l => l.StartsWith("[error]") && l.Contains("No opponent asset for index 9999"));
        Assert.Contains(host.Log.Lines, l => l.StartsWith("[error]") && l.Contains("cannot start") && l.Contains("back to the menu"));
    }
}

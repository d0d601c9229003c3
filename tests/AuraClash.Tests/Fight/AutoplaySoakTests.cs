using System.Text.Json;
using AuraClash.Content;
using AuraClash.Desktop;
using AuraClash.Scripts;
using AuraClash.Tests.Match;
using Xunit.Abstractions;
using AuraClash.Tests.Fighters;

namespace AuraClash.Tests.Fight;

/// <summary>
/// Whole fights with the computer at the player's controls, as "--headless --autoplay" plays them:
/// every one ends in a win or a loss within five minutes of fight time.
/// </summary>
public class AutoplaySoakTests
{
    const float Five_Minutes = 300f;
    // A fight plays at 60 frames a second; the death's slow motion adds a few seconds more.
    const int Frame_Budget = (int)(Five_Minutes * 60f) + 600;

    readonly ITestOutputHelper _output;
    public AutoplaySoakTests(ITestOutputHelper output) => _output = output;

    /// <summary>Seeds 1 to 20, each with its own pair of heroes and its own difficulty.</summary>
    public static TheoryData<int, int, int, int> Fights()
    {
        var data = new TheoryData<int, int, int, int>();
        var heroes = HeroRoster.All.Count;
        for (var seed = 1; seed <= 20; seed++)
        {
            var hero = (seed * 7) % heroes;
            var opponent = (seed * 13 + 1) % heroes;
            if (opponent == hero) opponent = (opponent + 1) % heroes;
            data.Add(seed, hero, opponent, 1 + seed % 3);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Fights))]
    public void A_fight_the_computer_plays_for_the_player_ends_within_five_minutes(int seed, int hero, int opponent, int difficulty)
    {
        using var fight = Fighters_Stage.Versus(hero, opponent, difficulty, seed, autoplay: true);
        var game = fight.Match;
        Assert.NotNull(fight.World.FindWithTag("GameController")!.GetComponent<Autoplay_Bot>());
        fight.Run_To_Fight();

        var ended = fight.Host.RunUntil(() => game.match_Result != "running" || game.time_Play_Game > Five_Minutes, Frame_Budget);

        _output.WriteLine($"seed {seed}, hero {hero} vs {opponent}, difficulty {difficulty}: {game.match_Result} after {game.time_Play_Game:F1} s " +
            $"(player {game.player_Con!.current_Player_Health}/{game.player_Con.start_Health}, opponent {game.boss_Con!.current_Heath_Boss}/{game.boss_Con.start_heath_Boss})");
        Assert.True(ended);
        Assert.Contains(game.match_Result, new[] { "win", "lost" });
        Assert.True(game.time_Play_Game <= Five_Minutes);
        // The loser is the one that fell.
        Assert.Equal(game.match_Result == "win", game.boss_Con.is_Boss_Death);
        Assert.Equal(game.match_Result == "lost", game.player_Con.is_Player_Death);
    }

    [Fact]
    public void Without_the_option_the_scene_has_no_bot()
    {
        using var fight = Fighters_Stage.Versus();
        Assert.Null(fight.World.FindWithTag("GameController")!.GetComponent<Autoplay_Bot>());
    }

    [Fact]
    public void The_program_run_headless_with_autoplay_plays_its_fight_to_a_result()
    {
        var folder = Path.Combine(Path.GetTempPath(), "auraclash-autoplay-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        try
        {
            var args = new[]
            {
                "--headless", "--autoplay", "--mode", "1", "--hero", "0", "--opponent", "1", "--difficulty", "2",
                "--seed", "4", // no --frames: the run lasts until the fight has its result
                "--profile", Path.Combine(folder, "profile.json"), "--report", Path.Combine(folder, "report.json"),
            };
            var parsed = AuraClash.Desktop.CommandLine.Parse(args);
            Assert.Empty(parsed.Errors);
            var options = AuraClash.Desktop.CommandLine.Read(parsed);
            Assert.True(options.Autoplay);

            Assert.Equal(ExitCodes.Ok, HeadlessRunner.Run(options));

            using var report = JsonDocument.Parse(File.ReadAllText(Path.Combine(folder, "report.json")));
            var result = report.RootElement.GetProperty("result").GetString();
            Assert.Contains(result, new[] { "win", "lost" });
            Assert.True(report.RootElement.GetProperty("frames").GetInt32() < GameLaunch.Autoplay_Frame_Cap); // it stopped at the result
            _output.WriteLine($"--headless --autoplay: {result} after {report.RootElement.GetProperty("fight_clock").GetDouble()} s");
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}

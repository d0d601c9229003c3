/*
 * Runs fights through the command line on a seeded profile and compares what is saved with what
 * the menu would allow. Launches the menu would refuse must play yet leave the profile's bytes
 * alone; an allowed one must pay and count. Most tests follow one path: ProfileSeed writes the
 * profile, Run plays headless, then the profile, report and log are read back. The last test
 * drives a HeadlessHost directly to see the notice on screen.
 */
using System.Text.Json;
using AuraClash.Content;
using AuraClash.Desktop;
using AuraClash.Engine;
using AuraClash.Scripts;

namespace AuraClash.Tests.Desktop;

/// <summary>A fight started from the command line pays into the profile only when the menu would have started it.</summary>
public sealed class QuickLaunchHonestyTests : IDisposable
{
    readonly string _tmp = Directory.CreateTempSubdirectory("auraclash-honest-").FullName;
    string Profile => Path.Combine(_tmp, "profile.json");

    public void Dispose()
    {
        try { Directory.Delete(_tmp, recursive: true); }
        catch (IOException) { }
    }

    /// <summary>
    /// The fixed seed and autoplay let a fight reach its result without a player. No --now is
    /// given, which is why the tests seed their profiles with today's date.
    /// </summary>
    int Run(params string[] args) =>
        CommandLine.Run(new[] { "--headless", "--autoplay", "--seed", "4", "--profile", Profile }.Concat(args).ToArray(), options => HeadlessRunner.Run(options));

    string Log => File.ReadAllText(GamePaths.LogBeside(Profile));

    /// <summary>
    /// Level 30 is past the level gates named in the rows below (6, 11 and 21), so a row using it
    /// must be refused for another reason.
    /// </summary>
    static readonly (string, int)[] Far_On = { ("New_LEVELS", 30) };

    /// <summary>
    /// Each row holds a label for failures, the launch arguments and the profile keys. The level
    /// rows sit one below their gate, such as 20 for the tournament that opens at 21.
    /// </summary>
    public static TheoryData<string, string[], (string, int)[]> Beyond_The_Menu => new()
    {
        { "the tournament before level 21", new[] { "--mode", "3" }, new[] { ("New_LEVELS", 20) } },
        { "today's tournament played", new[] { "--mode", "3" }, new[] { ("New_LEVELS", 30), ("Daily_TOURNAMENT", 1) } },
        { "a tournament with a hero not owned", new[] { "--mode", "3", "--hero", "7" }, Far_On },
        { "a tournament with a chosen draw", new[] { "--mode", "3", "--opponent", "20" }, Far_On },
        { "the challenge before level 6", new[] { "--mode", "4" }, new[] { ("New_LEVELS", 5) } },
        { "today's challenge won", new[] { "--mode", "4", "--opponent", "1" }, new[] { ("New_LEVELS", 30), ("Daily_CHALLENGE", 1) } },
        { "versus before level 11", new[] { "--mode", "1", "--opponent", "1" }, new[] { ("New_LEVELS", 10) } },
        { "versus against a hero not owned", new[] { "--mode", "1", "--opponent", "9" }, Far_On },
        { "a story level still locked", new[] { "--level", "12" }, new[] { ("New_LEVELS", 3) } },
        { "a story level against another enemy", new[] { "--level", "1", "--opponent", "30" }, Far_On },
        { "the tournament draw opened on a day it was played", new[] { "--scene", "Level_Story", "--mode", "3", "--frames", "30" }, new[] { ("New_LEVELS", 30), ("Daily_TOURNAMENT", 1) } },
        { "the versus selection opened before level 11", new[] { "--scene", "Venus", "--frames", "30" }, new[] { ("New_LEVELS", 10) } },
    };

    [Theory]
    [MemberData(nameof(Beyond_The_Menu))]
    public void A_fight_the_menu_would_not_start_plays_and_leaves_the_profile_byte_for_byte_as_it_was(string why, string[] launch, (string, int)[] keys)
    {
        ProfileSeed.Write(Profile, DateTime.Now, keys);
        // Taken after seeding, so any later difference comes from the run, even a save that
        // rewrites the same values in another form.
        var before = File.ReadAllBytes(Profile);
        var report = Path.Combine(_tmp, "report.json");
        Assert.Equal(ExitCodes.Ok, Run(launch.Concat(new[] { "--report", report }).ToArray()));
        Assert.True(before.AsSpan().SequenceEqual(File.ReadAllBytes(Profile)), why);
        // The logged refusal shows that the profile stayed unchanged by rule, not merely because
        // the run had nothing to save.
        Assert.Contains("is not one the menu would start", Log);
        // It did play: a fight ran to its end (or the draw was shown).
        var root = JsonDocument.Parse(File.ReadAllText(report)).RootElement;
        // The two --scene rows stop at --frames 30, so 30 is the least that every row must reach.
        Assert.True(root.GetProperty("frames").GetInt32() >= 30, why);
    }

    [Fact]
    public void A_fight_the_menu_would_start_pays_and_counts_as_the_menu_launch_would()
    {
        ProfileSeed.Write(Profile, DateTime.Now, ("New_LEVELS", 30));
        var report = Path.Combine(_tmp, "report.json");
        Assert.Equal(ExitCodes.Ok, Run("--mode", "1", "--hero", "0", "--opponent", "1", "--report", report));
        var won = JsonDocument.Parse(File.ReadAllText(report)).RootElement.GetProperty("result").GetString() == "win";
        var saved = ProfileSeed.Read(Profile);
        var (gold, gem) = Versus_Reward(difficulty: 1, opponent: 1);
        // The seeded profile starts at 1000 gold and 0 gems. A win adds the versus reward to that;
        // any other result leaves both as they were.
        Assert.Equal(won ? (1000 + gold, gem) : (1000, 0), (saved.GetInt("TOTAL_GOLD"), saved.GetInt("TOTAL_GEM")));
        // These two counters go up for playing, whatever the result; the win counter below goes up
        // only for a win.
        Assert.Equal((1, 1), (saved.GetInt("FeatQuest_3__Value"), saved.GetInt("Daily_2_Versus_3_Times_Value")));
        Assert.Equal(won ? 1 : 0, saved.GetInt("Daily_3_Win_Versus_Value"));
        Assert.DoesNotContain("is not one the menu would start", Log);
    }

    [Fact]
    public void A_tournament_locks_the_day_when_its_first_round_starts_so_one_given_up_cannot_be_started_again()
    {
        ProfileSeed.Write(Profile, DateTime.Now, ("New_LEVELS", 30));
        // Given up in the first round: the run ends long before any podium.
        Assert.Equal(ExitCodes.Ok, Run("--mode", "3", "--frames", "60"));
        var saved = ProfileSeed.Read(Profile);
        // The day is already locked in the saved file after 60 frames, although no reward has been
        // paid.
        Assert.Equal(1, saved.GetInt("Daily_TOURNAMENT"));
        Assert.Equal((1000, 0), (saved.GetInt("TOTAL_GOLD"), saved.GetInt("TOTAL_GEM")));

        // Started again the same day, it plays for nothing.
        var before = File.ReadAllBytes(Profile);
        Assert.Equal(ExitCodes.Ok, Run("--mode", "3"));
        Assert.Contains("today's tournament has been played", Log);
        // The first run's save is the baseline here, so the second must add neither pay nor
        // counts.
        Assert.True(before.AsSpan().SequenceEqual(File.ReadAllBytes(Profile)));
    }

    [Fact]
    public void The_first_screen_says_the_run_saves_nothing()
    {
        using var host = new HeadlessHost(registerContent: GameContent.Register);
        GameContent.Prepare_Profile(host.World);
        // Null means the launch itself is accepted. The refusal is a separate answer from
        // MenuRules, and it must be non-null here because hero 7 is not owned.
        Assert.Null(QuickLaunch.Apply(host.World, new FightLaunch(3, 7)));
        // Done before the scene opens, so the notice is already waiting when the first frames run.
        MenuRules.Play_Unsaved(host.World, MenuRules.Refusal(host.World.Store, new FightLaunch(3, 7))!);
        host.Open(GameScenes.Play);
        host.RunFrames(2);
        Assert.Contains(MenuRules.Unsaved_Notice("hero 7 is not owned"), ScreenNotices.Of(host.World)!.Showing);
        Assert.Equal(MenuRules.Unsaved_Notice("hero 7 is not owned"), host.World.Store.InMemoryReason);
    }

    static (int Gold, int Gem) Versus_Reward(int difficulty, int opponent)
    {
        // Write leaves its result in static fields, so they are read straight after it. The test
        // calls this once the run is over, so the fight cannot overwrite them in between.
        Versus_Difficulty.Write(difficulty, HeroRoster.All[opponent].Stats.StrengthReward);
        return (Static_SinTon.earn_Level_Gold, Static_SinTon.earn_Level_Gem);
    }
}

using System.Text.Json;
using AuraClash.Desktop;

namespace AuraClash.Tests.Desktop;

/// <summary>
/// --record and --replay as the program runs them headless: a recording replays to the same report,
/// a script written by hand drives the player's fighter, and a file the run cannot honour is
/// refused at once with exit code 2 and a message naming its line.
/// </summary>
public sealed class ReplayRunTests : IDisposable
{
    readonly string _tmp = Directory.CreateTempSubdirectory("auraclash-replay-").FullName;

    public void Dispose()
    {
        try { Directory.Delete(_tmp, recursive: true); }
        catch (IOException) { }
    }

    string PathOf(string name) => Path.Combine(_tmp, name);

    string Write(string name, string text)
    {
        File.WriteAllText(PathOf(name), text);
        return PathOf(name);
    }

    /// <summary>Runs the program's command line headless, each run with a fresh profile of its own.</summary>
    int Run(params string[] args)
    {
        var profile = Path.Combine(_tmp, "profile-" + Guid.NewGuid().ToString("N"), "profile.json");
        return AuraClash.Desktop.CommandLine.Run(new[] { "--headless", "--profile", profile }.Concat(args).ToArray(), options => HeadlessRunner.Run(options));
    }

    JsonElement Report(string name) => JsonDocument.Parse(File.ReadAllText(PathOf(name))).RootElement;

    // Training (mode 0): the partner stands still, so only the script's blows can hurt it.
    const string Options = "options --seed 5 --mode 0 --hero 0 --opponent 0 --frames 420";
    const string Walk_In_And_Attack = "replay 1\n" + Options + "\n" + """
        # the countdown unlocks the fight at frame 210; walk in, then three blows
        215 stick 1 0
        250 stick 0 0
        260 tap Attack
        275 tap Attack
        290 tap Attack
        """;

    /// <summary>The README's own example, so that what it promises stays true.</summary>
    [Fact]
    public void The_READMEs_hand_written_script_walks_the_fighter_in_and_lands_its_blows()
    {
        var example = Readme.Block("replay 1");
        Assert.Contains(Options, example);
        Assert.Equal(ExitCodes.Ok, Run("--replay", Write("script.txt", example), "--report", PathOf("script.json")));
        Assert.Equal(ExitCodes.Ok, Run("--replay", Write("idle.txt", "replay 1\n" + Options + "\n"), "--report", PathOf("idle.json")));

        var scripted = Report("script.json");
        var idle = Report("idle.json");
        Assert.Equal(420, scripted.GetProperty("frames").GetInt32());
        Assert.Equal(5, scripted.GetProperty("seed").GetInt32());
        var partner = idle.GetProperty("opponent").GetProperty("start_health").GetInt32();
        Assert.Equal(partner, idle.GetProperty("opponent").GetProperty("health").GetInt32());
        Assert.True(scripted.GetProperty("opponent").GetProperty("health").GetInt32() < partner, "no blow of the script landed");
        // Each landed blow pays the attacker 2 energy: both landed.
        Assert.Equal(idle.GetProperty("player").GetProperty("energy").GetInt32() + 4, scripted.GetProperty("player").GetProperty("energy").GetInt32());
    }

    /// <summary>A script drives a menu too: the title's Hard button clicked, its Confirm key tapped, or a click beside every button.</summary>
    [Theory]
    [InlineData("20 pointer press 1015 455\n23 pointer release 1015 455\n", "Play")]
    [InlineData("20 pointer press 1015 455\n21 pointer move 1010 458\n23 pointer release 1010 458\n", "Play")]
    [InlineData("20 tap Confirm\n", "Play")]
    [InlineData("20 pointer press 100 100\n23 pointer release 100 100\n", "Title")]
    [InlineData("20 pointer press 1015 455\n23 pointer release 100 100\n", "Title")] // let go off the button: no click
    public void A_script_drives_the_title_by_pointer_and_by_key(string events, string scene)
    {
        var script = Write("title.txt", "replay 1\noptions --seed 2 --scene Title --frames 60\n" + events);
        Assert.Equal(ExitCodes.Ok, Run("--replay", script, "--report", PathOf("title.json")));
        Assert.Equal(scene, Report("title.json").GetProperty("scene").GetString());
    }

    [Fact]
    public void A_recording_replays_to_the_same_report()
    {
        // A replayed script recorded again: the recording says the same input in its own words.
        Assert.Equal(ExitCodes.Ok, Run("--replay", Write("script.txt", Walk_In_And_Attack), "--record", PathOf("rec.txt"), "--report", PathOf("a.json")));
        var recorded = File.ReadAllLines(PathOf("rec.txt"));
        Assert.Equal("replay 1", recorded[0]);
        // The run's clock start is kept too, so that a replay sees the same dates at the same frames.
        Assert.Matches(@"^options --frames 420 --seed 5 --mode 0 --hero 0 --opponent 0 --now \d{4}-\d\d-\d\dT\d\d:\d\d:\d\d$", recorded[1]);
        Assert.Contains("260 press Attack", recorded);
        Assert.Contains("261 release Attack", recorded);
        Assert.Equal("end 420", recorded[^1]);

        Assert.Equal(ExitCodes.Ok, Run("--replay", PathOf("rec.txt"), "--report", PathOf("b.json")));
        Assert.Equal(File.ReadAllText(PathOf("a.json")), File.ReadAllText(PathOf("b.json")));

        // An autoplayed fight without a seed: the recording keeps the seed the run drew.
        Assert.Equal(ExitCodes.Ok, Run("--mode", "1", "--hero", "1", "--opponent", "3", "--autoplay", "--frames", "700", "--record", PathOf("auto.txt"), "--report", PathOf("c.json")));
        Assert.Equal(ExitCodes.Ok, Run("--replay", PathOf("auto.txt"), "--report", PathOf("d.json")));
        Assert.Equal(File.ReadAllText(PathOf("c.json")), File.ReadAllText(PathOf("d.json")));
        Assert.Contains("--seed " + Report("c.json").GetProperty("seed").GetInt32(), File.ReadAllLines(PathOf("auto.txt"))[1]);
    }

    [Theory]
    [InlineData("options --seed 1\n", "line 1: this is not a replay")]
    [InlineData("replay 7\n", "line 1: the replay is of version 7")]
    [InlineData("replay 1\n300 tap Kick\n", "line 2: unknown action \"Kick\"")]
    [InlineData("replay 1\n300 stick x 0\n", "line 2: \"stick\" takes two numbers")]
    [InlineData("replay 1\n300 tap Attack\n200 tap Attack\n", "line 3: frame 200 comes after frame 300")]
    [InlineData("replay 1\noptions --profile other.json\n", "line 2: --profile is not a run option")]
    [InlineData("replay 1\noptions --frames 0\n", "line 2: --frames must be at least 1")]
    [InlineData("replay 1\noptions --seed many\n", "line 2:")]
    [InlineData("replay 1\noptions --seed --frames 5\n", "line 2: --seed needs its value")]
    public void A_damaged_replay_is_refused_with_exit_code_2_and_its_line(string text, string message)
    {
        var path = Write("damaged.txt", text);
        var options = new LaunchOptions { Headless = true, ReplayPath = path, ReportPath = PathOf("r.json") };

        var refused = ReplayFiles.Open(options, out _);
        Assert.NotNull(refused);
        Assert.Contains(path, refused);
        Assert.Contains(message, refused);

        Assert.Equal(ExitCodes.Usage, Run("--replay", path, "--report", PathOf("r.json")));
        Assert.False(File.Exists(PathOf("r.json")), "a refused run still ran");
    }

    [Fact]
    public void Options_the_run_cannot_honour_are_refused_at_once()
    {
        var script = Write("script.txt", "replay 1\noptions --seed 2\n");
        var cases = new (string[] Args, string Message)[]
        {
            (new[] { "--replay", PathOf("missing.txt") }, "cannot be read"),
            (new[] { "--record", _tmp }, "cannot be written"),
            (new[] { "--record", script, "--replay", script }, "would overwrite the replay"),
            (new[] { "--replay", script, "--seed", "3" }, "--seed cannot be given with --replay"),
            (new[] { "--replay", script, "--autoplay" }, "--autoplay cannot be given with --replay"),
        };
        foreach (var (args, message) in cases)
        {
            var parsed = AuraClash.Desktop.CommandLine.Parse(args);
            Assert.Empty(parsed.Errors);
            var problem = ReplayFiles.Open(AuraClash.Desktop.CommandLine.Read(parsed), out _);
            Assert.True(problem != null && problem.Contains(message), $"{string.Join(' ', args)}: {problem}");
            Assert.Equal(ExitCodes.Usage, Run(args));
        }
        Assert.Equal("replay 1\noptions --seed 2\n", File.ReadAllText(script));
    }

    [Fact]
    public void The_clock_of_a_run_with_a_start_moves_with_its_frames_only()
    {
        var clock = new AuraClash.Engine.FrameClock(LaunchOptions.ReadNow("2026-02-28T23:59:30")!.Value);
        using var host = new AuraClash.Engine.HeadlessHost(new AuraClash.Engine.HostSettings { Clock = clock, LogToConsole = false }, _ => { });
        clock.Follow(host.World.Time);
        host.RunFrames(60 * 45);
        // 45 s of frames later, past midnight into March; the machine's clock plays no part.
        var expected = new DateTime(2026, 3, 1, 0, 0, 15, DateTimeKind.Local);
        Assert.InRange(host.World.Clock.Now, expected, expected.AddMilliseconds(1));
        Assert.Equal(DateTimeKind.Local, host.World.Clock.Now.Kind);
        Assert.Null(LaunchOptions.ReadNow("28/02/2026"));
        // To the minute is enough on the command line.
        Assert.Equal(new DateTime(2027, 1, 5, 10, 0, 0, DateTimeKind.Local), LaunchOptions.ReadNow("2027-01-05T10:00"));
    }

    [Fact]
    public void The_run_options_a_recording_keeps_read_back_to_the_same_run()
    {
        var run = new LaunchOptions { Seed = -4, Scene = "Play", Mode = 2, Hero = 3, Opponent = 7, Difficulty = 2, Level = 4, Autoplay = true, Frames = 99, Now = "2026-02-28T23:59:30" };
        var where = run with { ProfilePath = "p.json", ReportPath = "r.json", Headless = true, Mute = true, RecordPath = "x.txt" };
        var words = AuraClash.Desktop.CommandLine.RunOptionWords(where);
        Assert.DoesNotContain("--profile", words);
        Assert.DoesNotContain("--record", words);

        Assert.Null(AuraClash.Desktop.CommandLine.ReadRunOptions(words, out var back));
        Assert.Equal(run, back);
        Assert.Null(AuraClash.Desktop.CommandLine.WithReplayOptions(new LaunchOptions { ReportPath = "r.json", ReplayPath = "f" }, back, out var merged));
        Assert.Equal(run with { ReportPath = "r.json", ReplayPath = "f" }, merged);
    }
}

using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text;
using System.Text.Json;
using AuraClash.Desktop;
using Raylib_cs;
using static AuraClash.Tests.Desktop.ProgramProcess;

namespace AuraClash.Tests.Desktop;

/// <summary>
/// The built program, run as a player or a script would run it: in a real window under Xvfb with
/// its sound captured through ALSA, headless, and with command lines it must refuse.
/// </summary>
public sealed class RealWindowTests : IDisposable
{
    readonly string _tmp = Directory.CreateTempSubdirectory("auraclash-desktop-").FullName;

    public void Dispose()
    {
        try { Directory.Delete(_tmp, recursive: true); }
        catch (IOException) { }
    }

    [Fact]
    public void A_scripted_window_run_draws_the_title_plays_its_sound_and_reports()
    {
        var xvfbRun = FindOnPath("xvfb-run")
            ?? throw new InvalidOperationException("xvfb-run is not installed: the real-window test needs it (apt-get install xvfb xauth)");
        var home = Directory.CreateDirectory(Path.Combine(_tmp, "home")).FullName;
        var sound = Path.Combine(_tmp, "out.raw");
        // The program's default ALSA device becomes a file: what it plays lands in the capture.
        File.WriteAllText(Path.Combine(home, ".asoundrc"),
            $"pcm.!default {{ type file slave.pcm \"null\" file \"{sound}\" format \"raw\" }}\n");
        var shot = Path.Combine(_tmp, "shots", "shot.png");
        var report = Path.Combine(_tmp, "report.json");
        var profile = Path.Combine(_tmp, "profile.json");
        var timings = Path.Combine(_tmp, "timings.csv");

        using var capture = new SoundCapture(sound);
        // A screen larger than the window, so the window keeps the game's own size and the picture has it.
        var run = Run(xvfbRun, home, new[] { "-a", "-s", "-screen 0 1920x1080x24", DotnetHost(), ProgramDll,
            "--frames", "90", "--seed", "3", "--screenshot", shot, "--profile", profile, "--report", report, "--timings", timings });
        capture.Finish();

        Assert.True(run.ExitCode == 0, $"exit code {run.ExitCode}\n{run.Output}");

        var png = PngReader.Read(shot);
        Assert.Equal((1280, 720), (png.Width, png.Height));
        var (distinct, commonest) = ColourCensus(png);
        Assert.True(distinct > 200, $"only {distinct} distinct colours: the picture is nearly empty");
        Assert.True(commonest < 0.8, $"one colour covers {commonest:P0} of the picture");
        AssertDecodesLikeRaylib(shot, png);

        Assert.True(capture.IsLoud, capture.Describe() + "\n" + run.Output);

        using var json = JsonDocument.Parse(File.ReadAllText(report));
        Assert.Equal("Menu", json.RootElement.GetProperty("scene").GetString());
        Assert.Equal(90, json.RootElement.GetProperty("frames").GetInt32());
        Assert.True(File.Exists(profile), "the profile was not written at exit");
        Assert.True(File.Exists(Path.Combine(_tmp, GamePaths.LogFileName)), "no log beside the profile");
        AssertTimings(timings, logicFrames: 90);
    }

    /// <summary>
    /// A window run with no sound device to open: the terminal gets warnings and errors only (the
    /// game's one line that it runs silent, none of the sound libraries' own complaints), the log
    /// file beside the profile every line; --verbose puts the info lines in the terminal too.
    /// </summary>
    [Fact]
    public void The_terminal_shows_warnings_and_errors_only_and_the_log_file_everything()
    {
        var xvfbRun = FindOnPath("xvfb-run")
            ?? throw new InvalidOperationException("xvfb-run is not installed: the real-window test needs it (apt-get install xvfb xauth)");
        var home = Directory.CreateDirectory(Path.Combine(_tmp, "home")).FullName;
        // The default sound device is a card that is not there.
        File.WriteAllText(Path.Combine(home, ".asoundrc"), "pcm.!default { type hw card 99 }\nctl.!default { type hw card 99 }\n");
        var profile = Path.Combine(_tmp, "quiet", "profile.json");

        var run = Run(xvfbRun, home, new[] { "-a", "-s", "-screen 0 1280x720x24", DotnetHost(), ProgramDll,
            "--frames", "30", "--seed", "3", "--profile", profile });

        Assert.True(run.ExitCode == 0, $"exit code {run.ExitCode}\n{run.Output}");
        var lines = run.Output.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        Assert.All(lines, l => Assert.True(l.StartsWith("[warn] ") || l.StartsWith("[error] "), $"not a warning or an error: {l}\n{run.Output}"));
        Assert.True(lines.Count(l => l.Contains("No sound device")) <= 1, run.Output);
        var logged = File.ReadAllText(Path.Combine(_tmp, "quiet", GamePaths.LogFileName));
        Assert.Contains("[info] Aura Clash starting", logged);
        Assert.Contains("[info] Aura Clash stopped after 30 frames", logged);

        var verbose = Run(DotnetHost(), home, new[] { ProgramDll, "--headless", "--verbose", "--frames", "5", "--profile", profile });
        Assert.True(verbose.ExitCode == 0, $"exit code {verbose.ExitCode}\n{verbose.Output}");
        Assert.Contains("[info] Aura Clash stopped after 5 frames", verbose.Output);
    }

    /// <summary>The command line's window options over the settings file's, in force in the window (the log says what the window was set to).</summary>
    [Fact]
    public void The_window_follows_the_command_lines_window_options_over_the_settings_file()
    {
        var xvfbRun = FindOnPath("xvfb-run")
            ?? throw new InvalidOperationException("xvfb-run is not installed: the real-window test needs it (apt-get install xvfb xauth)");
        var home = Directory.CreateDirectory(Path.Combine(_tmp, "home")).FullName;
        var settings = Path.Combine(_tmp, "settings.json");
        File.WriteAllText(settings, """{ "frame_cap": 30, "window_width": 1280, "window_height": 720 }""");
        var profile = Path.Combine(_tmp, "options", "profile.json");

        var run = Run(xvfbRun, home, new[] { "-a", "-s", "-screen 0 1920x1080x24", DotnetHost(), ProgramDll, "--mute",
            "--frames", "5", "--profile", profile, "--settings", settings, "--no-frame-cap", "--window-size", "960x540" });

        Assert.True(run.ExitCode == 0, $"exit code {run.ExitCode}\n{run.Output}");
        var logged = File.ReadAllText(Path.Combine(_tmp, "options", GamePaths.LogFileName));
        Assert.Contains("window: no frame cap", logged);
        Assert.Contains("window: windowed, 960x540", logged);
    }

    /// <summary>
    /// F12 struck in a real window, twice within a second: two new pictures of the game in the
    /// player's pictures folder, a notice for each, and nothing from Raylib's own screenshot key in
    /// the working folder.
    /// </summary>
    [Fact]
    public void F12_in_a_window_saves_new_pictures_in_the_pictures_folder_only()
    {
        var xvfbRun = FindOnPath("xvfb-run")
            ?? throw new InvalidOperationException("xvfb-run is not installed: the real-window test needs it (apt-get install xvfb xauth)");
        if (FindOnPath("xdotool") == null) throw new InvalidOperationException("xdotool is not installed: the real-window test strikes keys with it (apt-get install xdotool)");
        var home = Directory.CreateDirectory(Path.Combine(_tmp, "home")).FullName;
        var pictures = Path.Combine(_tmp, "My Pictures");
        Directory.CreateDirectory(Path.Combine(home, ".config"));
        File.WriteAllText(Path.Combine(home, ".config", "user-dirs.dirs"), $"XDG_PICTURES_DIR=\"{pictures}\"\n");
        var profile = Path.Combine(_tmp, "f12", "profile.json");
        // A window taller than 16:9: the game sits between black bars above and below.
        var game = string.Join(' ', new[] { DotnetHost(), ProgramDll, "--mute", "--frames", "180", "--profile", profile, "--window-size", "1000x700" }.Select(Quoted));
        var script = Path.Combine(_tmp, "f12.sh");
        File.WriteAllText(script, $"""
            {game} &
            game=$!
            window=$(xdotool search --sync --name 'Aura Clash' | head -1)
            sleep 0.5
            # Held a little, as a finger does, so that the window sees the key down for a frame or more.
            for i in 1 2; do
              xdotool keydown --window "$window" F12
              sleep 0.1
              xdotool keyup --window "$window" F12
              sleep 0.2
            done
            wait $game
            """);

        var run = Run(xvfbRun, home, new[] { "-a", "-s", "-screen 0 1920x1080x24", "/bin/sh", script });

        Assert.True(run.ExitCode == 0, $"exit code {run.ExitCode}\n{run.Output}");
        var saved = Directory.Exists(pictures) ? Directory.GetFiles(pictures).Order().ToArray() : Array.Empty<string>();
        Assert.True(saved.Length == 2, $"{saved.Length} pictures in the pictures folder\n{run.Output}");
        Assert.All(saved, p => Assert.Matches(@"aura-clash-\d{4}-\d\d-\d\d-\d\d-\d\d-\d\d(-2)?\.png$", p));
        foreach (var picture in saved)
        {
            // At the window's own size, as the window shows it: the 1280x720 frame scaled to 1000x562 between bars.
            var png = PngReader.Read(picture);
            Assert.Equal((1000, 700), (png.Width, png.Height));
            Assert.True(ColourCensus(png).Distinct > 200, $"{picture} is nearly empty");
            foreach (var y in new[] { 0, 60, 640, 699 }) Assert.Equal(0, png.ColorAt(500, y) & 0xFFFFFF);
            Assert.NotEqual(0, png.ColorAt(500, 350) & 0xFFFFFF);
        }
        // Raylib's own key would have left screenshot000.png in the working folder.
        Assert.Empty(Directory.GetFiles(_tmp, "screenshot*"));
        var logged = File.ReadAllText(Path.Combine(_tmp, "f12", GamePaths.LogFileName));
        Assert.Contains("Screenshot saved to \"" + pictures, logged);
    }

    /// <summary>A --timings file: a row per presented frame in time order whose logic frames add up to the run's, then the peak memory.</summary>
    static void AssertTimings(string path, int logicFrames)
    {
        var lines = File.ReadAllLines(path);
        Assert.Equal(FrameTimings.Header, lines[0]);
        var rows = lines.Where(l => !l.StartsWith('#')).Select(l => Array.ConvertAll(l.Split(','), long.Parse)).ToList();
        Assert.All(rows, r => Assert.Equal(5, r.Length));
        Assert.All(rows, r => Assert.True(r[2] >= 0 && r[3] >= 0 && r[4] >= 0, string.Join(",", r)));
        Assert.Equal(logicFrames, rows.Sum(r => r[1]));
        Assert.True(rows.Zip(rows.Skip(1)).All(p => p.Second[0] >= p.First[0]), "presents out of time order");
        var peak = lines[^1];
        Assert.StartsWith("# peak_rss_kb ", peak);
        Assert.True(long.Parse(peak["# peak_rss_kb ".Length..]) > 10_000, peak);
    }

    [Fact]
    public void A_timings_file_that_cannot_be_written_is_refused_with_exit_code_2()
    {
        var home = Directory.CreateDirectory(Path.Combine(_tmp, "home")).FullName;
        var notAFolder = Path.Combine(_tmp, "a-file");
        File.WriteAllText(notAFolder, "");
        var run = Run(DotnetHost(), home, new[] { ProgramDll, "--frames", "1", "--timings", Path.Combine(notAFolder, "t.csv") });
        Assert.Equal(AuraClash.Desktop.CommandLine.UsageExitCode, run.ExitCode);
        Assert.Contains("--timings", run.Output);
    }

    /// <summary>
    /// The window steps the rules at a fixed 1/60 s, so the display's pace does not reach them: two
    /// seeded window runs of an autoplayed fight, side by side on a busy machine, report the same;
    /// the recording of one replays headless to that report; and a hand-written script replayed in a
    /// window reports what it reports headless.
    /// </summary>
    [Fact]
    public void Seeded_window_runs_repeat_exactly_and_their_replays_match_headless()
    {
        var xvfbRun = FindOnPath("xvfb-run")
            ?? throw new InvalidOperationException("xvfb-run is not installed: the real-window test needs it (apt-get install xvfb xauth)");
        var home = Directory.CreateDirectory(Path.Combine(_tmp, "home")).FullName;
        var script = Path.Combine(_tmp, "script.txt");
        File.WriteAllText(script, """
            replay 1
            options --seed 5 --mode 0 --hero 0 --opponent 0 --frames 300
            215 stick 1 0
            250 stick 0 0
            260 tap Attack
            275 tap Attack
            """);
        string[] Window(string name, params string[] args) => new[]
            {
                DotnetHost(), ProgramDll, "--mute", "--profile", Path.Combine(_tmp, name, "profile.json"), "--report", Path.Combine(_tmp, name + ".json"),
            }.Concat(args).ToArray();
        var fight = new[] { "--frames", "300", "--seed", "9", "--mode", "1", "--hero", "0", "--opponent", "1", "--autoplay" };
        var windows = new (string Name, string[] Command)[]
        {
            ("first", Window("first", fight.Append("--record").Append(Path.Combine(_tmp, "first.txt")).ToArray())),
            ("second", Window("second", fight)),
            ("scripted", Window("scripted", "--replay", script)),
        };

        // The three windows run side by side on one display, so that they compete for the machine.
        var side = new StringBuilder("#!/bin/sh\n");
        foreach (var (name, command) in windows)
            side.Append(string.Join(' ', command.Select(Quoted))).Append($" > {Quoted(Path.Combine(_tmp, name + ".out"))} 2>&1 &\np_{name}=$!\n");
        side.Append("code=0\n");
        foreach (var (name, _) in windows) side.Append($"wait $p_{name} || {{ echo \"{name} exited with $?\"; code=1; }}\n");
        side.Append("exit $code\n");
        var sideBySide = Path.Combine(_tmp, "side-by-side.sh");
        File.WriteAllText(sideBySide, side.ToString());
        var together = Run(xvfbRun, home, new[] { "-a", "-s", "-screen 0 1280x720x24", "/bin/sh", sideBySide });
        string Output(string name) => File.Exists(Path.Combine(_tmp, name + ".out")) ? File.ReadAllText(Path.Combine(_tmp, name + ".out")) : "";
        Assert.True(together.ExitCode == 0, $"exit code {together.ExitCode}\n{together.Output}\n" + string.Join("\n", windows.Select(w => Output(w.Name))));
        string Report(string name) => File.ReadAllText(Path.Combine(_tmp, name + ".json"));

        Assert.Equal(Report("first"), Report("second"));
        using (var json = JsonDocument.Parse(Report("first")))
            Assert.Equal(300, json.RootElement.GetProperty("frames").GetInt32());

        foreach (var (replay, name) in new[] { (Path.Combine(_tmp, "first.txt"), "first-replayed"), (script, "scripted-headless") })
        {
            var run = Run(DotnetHost(), home, new[] { ProgramDll, "--headless", "--replay", replay, "--report", Path.Combine(_tmp, name + ".json") });
            Assert.True(run.ExitCode == 0, $"exit code {run.ExitCode}\n{run.Output}");
        }
        Assert.Equal(Report("first"), Report("first-replayed"));
        Assert.Equal(Report("scripted-headless"), Report("scripted"));
    }

    /// <summary>
    /// A newcomer's keyboard path in a real window: from the menu's first screen to the hero grid, the
    /// ring walking to a locked hero (its price at once), UNLOCK, the question, the purchase and the
    /// new hero's moment, back on the grid to the bought hero's training fight, a blow, and home by
    /// the pause panel. Nothing but keys; the profile keeps the purchase.
    /// </summary>
    [Fact]
    public void The_keys_alone_buy_a_hero_play_its_training_fight_and_come_back_to_the_menu_in_a_window()
    {
        var xvfbRun = FindOnPath("xvfb-run")
            ?? throw new InvalidOperationException("xvfb-run is not installed: the real-window test needs it (apt-get install xvfb xauth)");
        var home = Directory.CreateDirectory(Path.Combine(_tmp, "home")).FullName;
        var profile = Path.Combine(_tmp, "buyer", "profile.json");
        Directory.CreateDirectory(Path.GetDirectoryName(profile)!);
        File.WriteAllText(profile, """
            {"version":1,"ints":{"FIRST_SAVE_GAME":1,"CHARACTER_0":1,"CHARACTER_1":1,"CHARACTER_2":1,"CHARACTER_3":1,"TOTAL_GOLD":30000}}
            """);
        var script = Path.Combine(_tmp, "buy-and-train.txt");
        var rights = (int from) => string.Concat(Enumerable.Range(0, 4).Select(i => $"{from + i * 10} stick 1 0\n{from + i * 10 + 2} stick 0 0\n"));
        File.WriteAllText(script,
            "replay 1\noptions --seed 3 --frames 520 --now 2027-01-05T10:00\n" +
            "# Enter at once shows the ring on PLAY and opens the mode choice; Esc back, down to HEROES, Enter opens the grid\n" +
            "6 tap Confirm\n14 tap Back\n20 stick 0 -1\n22 stick 0 0\n30 tap Confirm\n" +
            "# four to the right: hero 4, 30,000 gold\n" + rights(40) +
            "# to UNLOCK, the question, bought, the moment closed\n80 tap Confirm\n90 tap Confirm\n100 tap Confirm\n110 tap Confirm\n" +
            "# back to the bought hero, fifth of the owned now, and its training fight\n" + rights(120) + "160 tap Confirm\n170 tap Confirm\n" +
            "# a blow once the countdown is over, then Esc, down to Home, Enter\n400 tap Attack\n440 tap Pause\n440 tap Back\n460 stick 0 -1\n462 stick 0 0\n480 tap Confirm\n");
        var report = Path.Combine(_tmp, "buyer.json");
        var shot = Path.Combine(_tmp, "buyer.png");

        var run = Run(xvfbRun, home, new[] { "-a", "-s", "-screen 0 1920x1080x24", DotnetHost(), ProgramDll, "--mute",
            "--window-size", "1600x900", "--profile", profile, "--replay", script, "--report", report, "--screenshot", shot });

        Assert.True(run.ExitCode == 0, $"exit code {run.ExitCode}\n{run.Output}");
        using var json = JsonDocument.Parse(File.ReadAllText(report));
        Assert.Equal("Menu", json.RootElement.GetProperty("scene").GetString());
        Assert.Equal(0, json.RootElement.GetProperty("TOTAL_GOLD").GetInt32());
        var saved = File.ReadAllText(profile);
        Assert.Contains("\"CHARACTER_4\": 1", saved);
        var log = File.ReadAllText(Path.Combine(Path.GetDirectoryName(profile)!, GamePaths.LogFileName));
        Assert.Contains("Hero training: hero 4 against enemy", log);
        Assert.Contains("Scene \"Play\" opened", log);
        Assert.True(log.LastIndexOf("Scene \"Menu\" opened", StringComparison.Ordinal) > log.IndexOf("Scene \"Play\" opened", StringComparison.Ordinal), "the run did not come back to the menu");
        // Saved at the window's own size, not the game's 1280x720 frame.
        Assert.Equal((1600, 900), (PngReader.Read(shot).Width, PngReader.Read(shot).Height));
    }

    [Fact]
    public void A_damaged_replay_exits_2_and_names_its_line()
    {
        var home = Directory.CreateDirectory(Path.Combine(_tmp, "home")).FullName;
        var replay = Path.Combine(_tmp, "damaged.txt");
        File.WriteAllText(replay, "replay 1\noptions --seed 4\n120 tap Attack\n120 press Uppercut\n");

        var run = Run(DotnetHost(), home, new[] { ProgramDll, "--headless", "--replay", replay });

        Assert.True(run.ExitCode == 2, $"exit code {run.ExitCode}\n{run.Output}");
        Assert.Contains("line 4: unknown action \"Uppercut\"", run.Output);
    }

    [Fact]
    public void A_headless_run_needs_no_display_and_still_saves_its_report_and_profile()
    {
        var home = Directory.CreateDirectory(Path.Combine(_tmp, "home")).FullName;
        var report = Path.Combine(_tmp, "report.json");
        var profile = Path.Combine(_tmp, "profile.json");

        var run = Run(DotnetHost(), home, new[] { ProgramDll, "--headless", "--frames", "30", "--seed", "3",
            "--report", report, "--profile", profile });

        Assert.True(run.ExitCode == 0, $"exit code {run.ExitCode}\n{run.Output}");
        using var json = JsonDocument.Parse(File.ReadAllText(report));
        Assert.Equal("Menu", json.RootElement.GetProperty("scene").GetString());
        Assert.Equal(30, json.RootElement.GetProperty("frames").GetInt32());
        Assert.True(File.Exists(profile), "the profile was not written at exit");
    }

    [Fact]
    public void An_unknown_option_prints_the_usage_and_exits_2()
    {
        var home = Directory.CreateDirectory(Path.Combine(_tmp, "home")).FullName;
        // --headless, so that a command line wrongly accepted runs briefly instead of opening a window.
        var run = Run(DotnetHost(), home, new[] { ProgramDll, "--headless", "--bogus" });

        Assert.True(run.ExitCode == 2, $"exit code {run.ExitCode}\n{run.Output}");
        Assert.Contains("--bogus", run.Output);
        Assert.Contains("Usage:", run.Output);
        Assert.Contains("--screenshot", run.Output);
    }

    /// <summary>
    /// Each command line is one the program cannot honour. They run without --headless and with no
    /// display, so one wrongly accepted would get as far as the window and exit 1 instead of 2.
    /// </summary>
    [Fact]
    public void Command_lines_it_cannot_honour_are_refused_before_any_window_or_frame()
    {
        var home = Directory.CreateDirectory(Path.Combine(_tmp, "home")).FullName;
        var aFile = Path.Combine(_tmp, "a-file");
        File.WriteAllText(aFile, "kept");
        var cases = new (string[] Args, string Message)[]
        {
            (new[] { "--screenshot", Path.Combine(aFile, "shot.png") }, $"--screenshot {aFile}/shot.png cannot be written: {aFile} is a file"),
            (new[] { "--report", "/proc/aura-clash/report.json" }, "--report /proc/aura-clash/report.json cannot be written"),
            (new[] { "--record", _tmp }, $"--record {_tmp} cannot be written: it is a folder"),
            (new[] { "--scene", "Arena" }, "--scene Arena is not a scene of the game: choose Title or Menu or Play"),
            (new[] { "--mode", "1", "--level", "3" }, "--level 3 is a story level, and mode 1 has no levels"),
            (new[] { "--mode", "0", "--level", "1" }, "mode 0 has no levels"),
            (new[] { "--seed", "--frames", "5" }, "--seed needs its value (N)"),
            (new[] { "--frames", "5", "--profile" }, "--profile needs its value (PATH)"),
        };
        var report = Path.Combine(_tmp, "refused", "report.json");
        var profile = Path.Combine(_tmp, "refused", "profile.json");
        foreach (var (args, message) in cases)
        {
            var own = args.Contains("--report") ? Array.Empty<string>() : new[] { "--report", report };
            // --verbose, so that a run which wrongly went ahead would say so in the terminal.
            var run = Run(DotnetHost(), home, new[] { ProgramDll, "--verbose", "--profile", profile }.Concat(own).Concat(args));
            var line = string.Join(' ', args);
            Assert.True(run.ExitCode == 2, $"{line}: exit code {run.ExitCode}\n{run.Output}");
            Assert.True(run.Output.Contains(message, StringComparison.Ordinal), $"{line}: no \"{message}\" in\n{run.Output}");
            Assert.False(File.Exists(report) || File.Exists(profile), $"{line}: a refused run wrote its report or profile");
            Assert.DoesNotContain("Aura Clash stopped after", run.Output);
        }
        // The checks of the paths left nothing behind.
        Assert.Equal("kept", File.ReadAllText(aFile));
        Assert.Empty(Directory.GetFiles(_tmp, ".aura-clash-*", SearchOption.AllDirectories));
    }

    /// <summary>
    /// A named pipe given to any output or to --replay: refused at once, unopened (opening it would
    /// wait for a writer or a reader for ever). The run's time limit kills a program stuck on it.
    /// </summary>
    [Theory]
    [InlineData("--report")]
    [InlineData("--record")]
    [InlineData("--timings")]
    [InlineData("--screenshot")]
    [InlineData("--replay")]
    public void A_named_pipe_is_refused_unopened(string option)
    {
        var home = Directory.CreateDirectory(Path.Combine(_tmp, "home")).FullName;
        var pipe = Path.Combine(_tmp, "pipe");
        AuraClash.Tests.Engine.Services.SpecialFiles.Make("fifo", pipe);

        var run = Run(DotnetHost(), home, new[] { ProgramDll, "--headless", "--frames", "5", "--profile", Path.Combine(_tmp, "profile.json"), option, pipe });

        Assert.True(run.ExitCode == 2, $"exit code {run.ExitCode}\n{run.Output}");
        var use = option == "--replay" ? "read" : "written";
        Assert.Contains($"{option} {pipe} cannot be {use}: it is a named pipe (FIFO), not a plain file (it is not opened)", run.Output);
        Assert.True(AuraClash.Tests.Engine.Services.SpecialFiles.StillThere("fifo", pipe));
    }

    [DllImport("libc", SetLastError = true)]
    static extern int kill(int pid, int signal);

    /// <summary>Ctrl+C (SIGINT), a polite kill (SIGTERM) and a closed terminal (SIGHUP) all end a run the normal way.</summary>
    [Theory]
    [InlineData(1)]  // SIGHUP
    [InlineData(2)]  // SIGINT
    [InlineData(15)] // SIGTERM
    public void A_signal_stops_the_run_and_it_still_saves(int signal)
    {
        var home = Directory.CreateDirectory(Path.Combine(_tmp, "home")).FullName;
        var report = Path.Combine(_tmp, "report.json");
        var profile = Path.Combine(_tmp, "profile.json");
        var record = Path.Combine(_tmp, "run.txt");
        const int frames = 100_000_000;

        // --verbose: the terminal then shows the info line that says the run has started.
        using var running = Start(DotnetHost(), home, new[] { ProgramDll, "--headless", "--verbose", "--frames", frames.ToString(),
            "--report", report, "--profile", profile, "--record", record });
        Assert.True(running.WaitForLine("Aura Clash starting"), "the run did not start\n" + running.Output);
        Assert.Equal(0, kill(running.Id, signal));
        var run = running.Wait();

        Assert.True(run.ExitCode == 0, $"exit code {run.ExitCode} after signal {signal}\n{run.Output}");
        Assert.True(File.Exists(profile), "the profile was not written at exit");
        using var json = JsonDocument.Parse(File.ReadAllText(report));
        var ran = json.RootElement.GetProperty("frames").GetInt32();
        Assert.InRange(ran, 0, frames - 1);
        Assert.Equal($"end {ran}", File.ReadLines(record).Last());
    }

    [Fact]
    public void Without_a_display_it_says_so_before_the_window_and_exits_1()
    {
        var home = Directory.CreateDirectory(Path.Combine(_tmp, "home")).FullName;
        var record = Path.Combine(_tmp, "run.txt");
        var profile = Path.Combine(_tmp, "profile.json");

        // Run strips DISPLAY and WAYLAND_DISPLAY, as over ssh.
        var run = Run(DotnetHost(), home, new[] { ProgramDll, "--frames", "30", "--profile", profile, "--record", record });

        Assert.True(run.ExitCode == 1, $"exit code {run.ExitCode}\n{run.Output}");
        Assert.Contains("No display was found", run.Output);
        Assert.Contains("--headless runs the game without one", run.Output);
        // The windowing library was never started.
        Assert.DoesNotContain("GLFW", run.Output);
        Assert.False(File.Exists(record), "a recording of a run that never ran was left behind");
    }

    /// <summary>
    /// Runs a program with its own HOME and data folder and no display or sound server of the
    /// machine's, so nothing of the user's is read or touched; killed if it outlives <see cref="Timeout"/>.
    /// </summary>
    RunResult Run(string program, string home, IEnumerable<string> args)
    {
        using var running = Start(program, home, args);
        return running.Wait();
    }

    RunningProgram Start(string program, string home, IEnumerable<string> args) => ProgramProcess.Start(program, home, _tmp, args);

    static (int Distinct, double Commonest) ColourCensus(PngImage png)
    {
        var counts = new Dictionary<int, int>();
        for (var y = 0; y < png.Height; y++)
        for (var x = 0; x < png.Width; x++)
        {
            var c = png.ColorAt(x, y);
            counts[c] = counts.GetValueOrDefault(c) + 1;
        }
        return (counts.Count, counts.Values.Max() / (double)(png.Width * png.Height));
    }

    /// <summary>Our reader must see what Raylib's own decoder sees, or the colour checks above prove nothing.</summary>
    static void AssertDecodesLikeRaylib(string path, PngImage png)
    {
        var image = Raylib.LoadImage(path);
        try
        {
            Assert.Equal((png.Width, png.Height), (image.Width, image.Height));
            for (var y = 0; y < png.Height; y += 37)
            for (var x = 0; x < png.Width; x += 29)
            {
                var c = Raylib.GetImageColor(image, x, y);
                Assert.Equal((c.R << 16) | (c.G << 8) | c.B, png.ColorAt(x, y));
            }
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    /// <summary>
    /// What the program played. The null device behind ALSA's file plug-in has no clock, so the mixer
    /// writes as fast as it can, hundreds of megabytes a second; the capture is a FIFO read and
    /// summarised as it comes instead of a file left to grow. The samples are 32-bit floats when
    /// they read as such (every value finite and within a few units), else 16-bit integers.
    /// </summary>
    sealed class SoundCapture : IDisposable
    {
        [DllImport("libc", SetLastError = true)]
        static extern int mkfifo(string path, uint mode);

        readonly string _path;
        readonly FileStream _reader;
        readonly Thread _drain;
        volatile bool _finishing;

        public long Bytes { get; private set; }
        public float LoudestFloat { get; private set; }
        public long ImplausibleFloats { get; private set; }
        public int LoudestShort { get; private set; }

        public SoundCapture(string path)
        {
            _path = path;
            if (mkfifo(path, Convert.ToUInt32("600", 8)) != 0)
                throw new IOException($"mkfifo {path} failed (errno {Marshal.GetLastPInvokeError()})");
            // Opened for reading and writing, the FIFO never reports an end when the program closes
            // and reopens its sound device, and opening it does not wait for the program.
            _reader = new FileStream(path, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite, 1);
            _drain = new Thread(Drain) { IsBackground = true, Name = "sound capture" };
            _drain.Start();
        }

        public bool IsFloat => ImplausibleFloats == 0 && LoudestFloat > 0f;
        public bool IsLoud => IsFloat ? LoudestFloat > 1e-3f : LoudestShort > 32;

        public string Describe() =>
            $"the capture is silent: {Bytes} bytes, loudest as float {LoudestFloat} ({ImplausibleFloats} values that are no float samples), loudest as 16-bit {LoudestShort}";

        /// <summary>Called once the program has exited: a last few zero bytes wake the reader, which then stops.</summary>
        public void Finish()
        {
            _finishing = true;
            using (var wake = new FileStream(_path, FileMode.Open, FileAccess.Write, FileShare.ReadWrite, 1))
                wake.Write(new byte[4]);
            _drain.Join(TimeSpan.FromSeconds(10));
        }

        void Drain()
        {
            var buffer = new byte[1 << 16];
            var kept = 0; // bytes of an unfinished 4-byte word carried into the next read
            while (true)
            {
                int read;
                try { read = _reader.Read(buffer, kept, buffer.Length - kept); }
                catch (IOException) { return; }
                catch (ObjectDisposedException) { return; }
                if (read <= 0) return;
                Bytes += read;
                var whole = (kept + read) / 4 * 4;
                Summarise(buffer.AsSpan(0, whole));
                kept = kept + read - whole;
                buffer.AsSpan(whole, kept).CopyTo(buffer);
                if (_finishing) return;
            }
        }

        void Summarise(ReadOnlySpan<byte> data)
        {
            foreach (var f in MemoryMarshal.Cast<byte, float>(data))
            {
                var a = MathF.Abs(f);
                if (!float.IsFinite(f) || a > 8f) ImplausibleFloats++;
                else if (a > LoudestFloat) LoudestFloat = a;
            }
            foreach (var s in MemoryMarshal.Cast<byte, short>(data))
            {
                var a = Math.Abs((int)s);
                if (a > LoudestShort) LoudestShort = a;
            }
        }

        public void Dispose()
        {
            if (!_finishing) Finish();
            _reader.Dispose();
        }
    }
}

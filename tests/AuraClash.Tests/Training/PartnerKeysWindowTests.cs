using System.Text;
using AuraClash.Content;
using AuraClash.Desktop;
using AuraClash.Tests.Desktop;
using static AuraClash.Tests.Desktop.ProgramProcess;

namespace AuraClash.Tests.Training;

/// <summary>
/// Hero training in a real window under Xvfb, struck by xdotool as a frantic player strikes the
/// keyboard: block held for stretches (68 frames among them), attack mashed, dash, skill 1, the
/// arrows, the partner's skills 1 and 2 by F5 and F6 in the middle of it all, the focus taken away
/// and given back, the window resized. The recording, replayed headless
/// with a watch on both fighters, must report what the window reported, show no fighter frozen,
/// and, given a few seconds with the keys let go, end with both fighters standing.
/// </summary>
public sealed class PartnerKeysWindowTests : IDisposable
{
    /// <summary>The countdown (3.5 s) and about nine seconds of fight.</summary>
    const int Run_Frames = 780;
    /// <summary>After the recording's end, the keys let go: long enough for any knock-back or skill to finish.</summary>
    const int Settle_Frames = 480;

    readonly string _tmp = Directory.CreateTempSubdirectory("auraclash-partner-window-").FullName;

    public void Dispose()
    {
        try { Directory.Delete(_tmp, recursive: true); }
        catch (IOException) { }
    }

    [Fact]
    public void Frantic_keys_in_a_window_with_the_partners_skills_replay_to_the_same_report_and_leave_both_fighters_standing()
    {
        var xvfbRun = FindOnPath("xvfb-run")
            ?? throw new InvalidOperationException("xvfb-run is not installed: the real-window test needs it (apt-get install xvfb xauth)");
        if (FindOnPath("xdotool") == null) throw new InvalidOperationException("xdotool is not installed: the real-window test strikes keys with it (apt-get install xdotool)");
        if (FindOnPath("xwininfo") == null) throw new InvalidOperationException("xwininfo is not installed: the real-window test gives the focus to the screen with it (apt-get install x11-utils)");
        var home = Directory.CreateDirectory(Path.Combine(_tmp, "home")).FullName;
        var recording = Path.Combine(_tmp, "training.txt");
        var windowReport = Path.Combine(_tmp, "window.json");
        var game = string.Join(' ', new[]
        {
            DotnetHost(), ProgramDll, "--mute", "--profile", Path.Combine(_tmp, "window", "profile.json"), "--seed", "19",
            "--mode", "0", "--hero", "2", "--opponent", "3", "--frames", Run_Frames.ToString(), "--record", recording, "--report", windowReport,
        }.Select(Quoted));
        var script = Path.Combine(_tmp, "frantic.sh");
        File.WriteAllText(script, $"""
            {game} &
            game=$!
            window=$(xdotool search --sync --name 'Aura Clash' | head -1)
            root=$(xwininfo -root | awk '/Window id/ {"{"}print $4{"}"}')
            xdotool windowfocus --sync "$window"
            cat > {Quoted(Path.Combine(_tmp, "keys.xdo"))} <<KEYS
            {Frantic_Keys()}
            KEYS
            # The fighters are let go after the countdown.
            sleep 3.4
            xdotool - < {Quoted(Path.Combine(_tmp, "keys.xdo"))}
            wait $game
            """);

        var run = Run(xvfbRun, home, "-a", "-s", "-screen 0 1920x1080x24", "/bin/sh", script);
        Assert.True(run.ExitCode == 0, $"exit code {run.ExitCode}\n{run.Output}");

        var recorded = File.ReadAllText(recording);
        foreach (var reached in new[] { "press Block", "press Attack", "press Dash", "press Skill_1", "press Partner_Skill_1", "press Partner_Skill_2", "focus out", "focus in" })
            Assert.True(recorded.Contains(reached), $"the window never saw \"{reached}\": the keys did not reach the game\n{recorded}");

        var replayed = Replay(recording, Path.Combine(_tmp, "replayed.json"));
        Assert.Equal(File.ReadAllText(windowReport), File.ReadAllText(Path.Combine(_tmp, "replayed.json")));
        Assert.True(replayed.Frozen.Count == 0, string.Join("\n", replayed.Frozen));
        Assert.True(replayed.Fight_Frames > 120, $"only {replayed.Fight_Frames} frames of fight were played");

        // The same run, then the keys let go for a few seconds: whatever was under way ends.
        var settled = Replay(Settled(recording), Path.Combine(_tmp, "settled.json"));
        Assert.True(settled.Frozen.Count == 0, string.Join("\n", settled.Frozen));
        Assert.True(settled.Last_Player_Flags == "" && settled.Last_Partner_Flags == "",
            $"not both standing: player [{settled.Last_Player_Flags}], partner [{settled.Last_Partner_Flags}]");
    }

    /// <summary>The keys of a frantic player, the same every run, as xdotool commands ($window and $root filled in by the shell).</summary>
    static string Frantic_Keys()
    {
        var random = new Random(19);
        var keys = new StringBuilder();
        void Line(string command) => keys.Append(command).Append('\n');
        void Tap(string key, double seconds = 0.05)
        {
            Line("keydown " + key);
            Line($"sleep {seconds:F3}");
            Line("keyup " + key);
        }
        // The read-out's sequence first: block held 68 frames with the partner's skills cast over it, then attack, dash, skill 1.
        Line("keydown l");
        Tap("F5");
        Line("sleep 0.4");
        Tap("F6");
        Line("sleep 0.55");
        Line("keyup l");
        Tap("j");
        Tap("k");
        Tap("u");
        for (var round = 0; round < 6; round++)
        {
            Line("keydown l");
            // Skill 2 twice over the run, skill 1 else: enough to keep the partner busy, not enough to beat the player in the time.
            Tap(round is 1 or 4 ? "F6" : "F5");
            Line($"sleep {random.NextDouble() * 0.6 + 0.2:F3}");
            Line("keyup l");
            for (var i = random.Next(2, 6); i > 0; i--)
            {
                Tap("j", random.NextDouble() * 0.05 + 0.02);
                Line($"sleep {random.NextDouble() * 0.08:F3}");
            }
            var arrow = new[] { "Left", "Right", "Up", "Down" }[random.Next(4)];
            Line("keydown " + arrow);
            Tap(random.Next(2) == 0 ? "k" : "u");
            Tap("F5");
            Line($"sleep {random.NextDouble() * 0.3:F3}");
            Line("keyup " + arrow);
            if (round == 2)
            {
                // The focus goes to the screen and comes back; the fight paused meanwhile, Esc resumes it.
                Line("windowfocus $root");
                Line("sleep 0.4");
                Line("windowfocus $window");
                Line("sleep 0.2");
                Tap("Escape");
            }
            if (round == 4) Line("windowsize $window 1600 900");
        }
        return keys.ToString().TrimEnd();
    }

    /// <summary>The recording with every action let go at its end, and the end put a few seconds later.</summary>
    string Settled(string recording)
    {
        var lines = File.ReadAllLines(recording).ToList();
        var end = long.Parse(lines[^1]["end ".Length..]);
        lines.RemoveAt(lines.Count - 1);
        lines.Add($"{end + 1} stick 0 0");
        lines.AddRange(Controls.Table.Select(b => $"{end + 1} release {b.Action}"));
        lines.Add($"end {end + Settle_Frames}");
        var path = Path.Combine(_tmp, "settled.txt");
        File.WriteAllLines(path, lines);
        return path;
    }

    /// <summary>Plays a replay headless as the program does, with the freeze watch riding along.</summary>
    Fighter_Freeze_Watch Replay(string replay, string report)
    {
        var watch = new Fighter_Freeze_Watch();
        var profile = Path.Combine(_tmp, "replay-" + Path.GetFileNameWithoutExtension(report), "profile.json");
        var code = CommandLine.Run(new[] { "--headless", "--mute", "--profile", profile, "--replay", replay, "--report", report },
            options => HeadlessRunner.Run(options, world =>
            {
                GameContent.Register(world);
                world.Overlays.Add(watch);
            }));
        Assert.Equal(ExitCodes.Ok, code);
        return watch;
    }

    RunResult Run(string program, string home, params string[] args)
    {
        using var running = Start(program, home, _tmp, args);
        return running.Wait();
    }
}

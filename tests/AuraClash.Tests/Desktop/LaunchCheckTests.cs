/*
 * Covers checks that can refuse a launch early, and one full run that depends on a default length.
 * OutputFile.Problem and CommandLine.MissingValue return null when all is well and a message
 * otherwise, so those tests compare text and start no game. The training test does run the
 * headless game and reads its JSON report. The last test reads the repository's own files, so it
 * needs the README and the CI script to be present.
 */
using System.Text.Json;
using AuraClash.Content;
using AuraClash.Desktop;

namespace AuraClash.Tests.Desktop;

/// <summary>What the program checks before it starts: its output paths, the values of its options; and how long an autoplayed training fight runs.</summary>
public sealed class LaunchCheckTests : IDisposable
{
    readonly string _tmp = Directory.CreateTempSubdirectory("auraclash-launch-").FullName;

    public void Dispose()
    {
        try { Directory.Delete(_tmp, recursive: true); }
        catch (IOException) { }
    }

    /// <summary>The one check of --record, --report and --screenshot: what it accepts is left as it was, nothing made.</summary>
    [Theory]
    [InlineData("existing.json", null)]
    [InlineData("new.json", null)]
    [InlineData("not/yet/made/new.json", null)]
    [InlineData("", "it is a folder")]
    [InlineData("existing.json/inside.json", "existing.json is a file, not a folder")]
    [InlineData("/proc/aura-clash/new.json", "no file or folder can be made in /proc")]
    public void An_output_path_is_checked_without_leaving_anything_behind(string path, string? problem)
    {
        // The old content serves as a witness: a check that opened the file for writing could
        // empty it.
        File.WriteAllText(Path.Combine(_tmp, "existing.json"), "old");
        // Path.Combine returns a rooted second path unchanged, so the /proc case leaves the
        // temporary folder, while the empty case names that folder itself.
        var full = Path.Combine(_tmp, path);

        var found = OutputFile.Problem("--report", full);

        // The message must open with the option and the full path, so that the player knows which
        // argument to change; the reason may stand anywhere after it.
        if (problem == null) Assert.Null(found);
        else Assert.True(found != null && found.StartsWith("--report " + full, StringComparison.Ordinal) && found.Contains(problem), found);
        // Listing the top level is enough: had the check made "not/yet/made", the folder "not"
        // would show up here.
        Assert.Equal(new[] { Path.Combine(_tmp, "existing.json") }, Directory.GetFileSystemEntries(_tmp));
        Assert.Equal("old", File.ReadAllText(Path.Combine(_tmp, "existing.json")));
    }

    [Theory]
    [InlineData(null, "--seed", "-4", "--frames", "5")]
    [InlineData(null, "--scene", "Title", "--mute", "--", "--seed")]
    [InlineData("--seed needs its value (N)", "--seed", "--frames", "5")]
    [InlineData("--profile needs its value (PATH)", "--profile", "a.json", "--frames", "5", "--profile")]
    [InlineData("--scene needs its value (NAME)", "--scene", "--help")]
    [InlineData("--report needs its value (PATH)", "--report", "-h")]
    public void An_option_that_takes_a_value_must_have_one(string? problem, params string[] args)
    {
        // "-4" counts as a value, but another option such as "--frames" or "-h" does not. After a
        // bare "--" nothing is checked, so the "--seed" there passes. A repeated option is checked
        // each time: the first --profile has "a.json", the last has nothing.
        Assert.Equal(problem, AuraClash.Desktop.CommandLine.MissingValue(args));
    }

    [Fact]
    public void A_headless_autoplayed_training_fight_without_frames_runs_a_minute_of_fight()
    {
        var report = Path.Combine(_tmp, "training.json");
        // No --frames is given, so the length of the run must come from the game's own default for
        // autoplayed training.
        var args = new[] { "--headless", "--autoplay", "--mode", "0", "--hero", "0", "--opponent", "0", "--seed", "3",
            "--profile", Path.Combine(_tmp, "profile.json"), "--report", report };

        Assert.Equal(ExitCodes.Ok, AuraClash.Desktop.CommandLine.Run(args, options => HeadlessRunner.Run(options)));

        using var json = JsonDocument.Parse(File.ReadAllText(report));
        Assert.Equal(GameLaunch.Autoplay_Training_Frames, json.RootElement.GetProperty("frames").GetInt32());
        // The run stops because its frames are used up, not because someone won.
        Assert.Equal("running", json.RootElement.GetProperty("result").GetString());
        // A second of slack either side of the minute, as the fight's clock need not match the
        // frame count exactly.
        Assert.InRange(json.RootElement.GetProperty("fight_clock").GetDouble(), 59.0, 61.0);
    }

    /// <summary>CI runs the README's own test command, so what the README promises a fresh machine is what CI checks.</summary>
    [Fact]
    public void CI_runs_the_READMEs_test_command()
    {
        var lines = Readme.Lines();
        var at = Array.IndexOf(lines, "Run the tests:");
        Assert.True(at >= 0, "the README has no \"Run the tests:\" line");
        // Blank lines after the heading are skipped, so the first line with text is taken as the
        // command.
        var command = lines.Skip(at + 1).First(l => l.Length > 0);
        // Four leading spaces make it a Markdown code block; they are trimmed before the CI script
        // is searched.
        Assert.StartsWith("    ", command);
        var root = Readme.Folder();
        Assert.Contains(command.Trim(), File.ReadAllText(Path.Combine(root, ".ci", "run")));
        Assert.True(File.Exists(Path.Combine(root, "tests", "run")), "tests/run, the script the README's command runs, is missing");
    }
}

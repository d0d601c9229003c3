/*
 * Runs the headless game in this process with a fault forced through an environment variable, then
 * inspects what is left in a temporary folder. The profile, the log and the crash reports all land
 * in that folder, so each test finds its files by listing it. The input kept in a report is cut
 * out and played again as a script. Since the variable belongs to the whole process, it must be
 * cleared before any run that should succeed.
 */
using System.Text.Json;
using AuraClash.Content;
using AuraClash.Desktop;

namespace AuraClash.Tests.Desktop;

/// <summary>An error that escapes the game: the profile is saved, a report lands beside the log, and its input replays.</summary>
[Collection(ProcessWide.Name)]
public sealed class CrashReportTests : IDisposable
{
    readonly string _folder = Directory.CreateTempSubdirectory("auraclash-crash-").FullName;

    public void Dispose()
    {
        // Cleared here too, because an assertion that fails midway would otherwise leave the fault
        // set for later tests in the process.
        Environment.SetEnvironmentVariable(ForcedFault.Variable, null);
        try { Directory.Delete(_folder, recursive: true); }
        catch (IOException) { }
    }

    string Profile => Path.Combine(_folder, "profile.json");

    int Run(params string[] args) => CommandLine.Run(args, options => HeadlessRunner.Run(options));

    [Fact]
    public void A_forced_fault_saves_the_profile_and_leaves_a_report_whose_input_replays()
    {
        // A player's input: walk into the training partner and strike it, then the fault strikes.
        var script = Path.Combine(_folder, "walk.txt");
        // The stick is pushed from frame 215 to 250 and Attack is tapped at 260, all below the
        // fault's 300, so this input is already played when the run fails. The 420 frames leave
        // room for the fault to come first.
        File.WriteAllText(script, "replay 1\noptions --seed 5 --mode 0 --hero 0 --opponent 0 --frames 420\n215 stick 1 0\n250 stick 0 0\n260 tap Attack\n");
        Environment.SetEnvironmentVariable(ForcedFault.Variable, "300");
        Assert.Equal(ExitCodes.Failed, Run("--headless", "--mute", "--profile", Profile, "--replay", script));
        // The replay at the end runs in the same process and would fail as well if the variable
        // were still set.
        Environment.SetEnvironmentVariable(ForcedFault.Variable, null);

        // The profile the run played on is whole and was written.
        using (var saved = JsonDocument.Parse(File.ReadAllText(Profile)))
            Assert.True(saved.RootElement.TryGetProperty("ints", out _));
        var reports = Directory.GetFiles(_folder, CrashReport.FilePrefix + "*" + CrashReport.FileExtension);
        // Assert.Single also proves that one crash leaves exactly one report.
        var report = File.ReadAllText(Assert.Single(reports));
        Assert.Contains("version: " + GameVersion.Number + "\n", report);
        Assert.Contains("seed: 5\n", report);
        Assert.Contains("scene: Play\n", report);
        Assert.Contains("profile: saved", report);
        // The method's name can only come from the error's own details, so this shows that the
        // report tells where the fault arose.
        Assert.Contains("ForcedFault.Throw", report);
        var log = File.ReadAllText(GamePaths.LogBeside(Profile));
        Assert.StartsWith("[info] " + GameVersion.Line + "\n", log);
        Assert.Contains("A crash report was written to \"" + reports[0] + "\"", log);

        // The report's replay holds the player's last input and plays as a replay of its own.
        var lines = report.Split('\n');
        var first = Array.IndexOf(lines, "replay 1");
        var last = Array.FindIndex(lines, l => l.StartsWith("end ", StringComparison.Ordinal));
        // The end of a range is exclusive, so the + 1 keeps the "end " line in the script. If
        // either marker were missing, its index would be -1 and the slice would throw, failing the
        // test.
        var fragment = lines[first..(last + 1)];
        Assert.Contains("215 stick 1 0", fragment);
        // Only the ending is compared, so the test doesn't depend on the frame or verb the report
        // uses for the tap.
        Assert.Contains(fragment, l => l.EndsWith(" Attack", StringComparison.Ordinal));
        var replay = Path.Combine(_folder, "from-report.txt");
        File.WriteAllLines(replay, fragment);
        Assert.Equal(ExitCodes.Ok, Run("--headless", "--mute", "--replay", replay));
    }

    [Fact]
    public void A_report_never_replaces_an_earlier_one_and_a_run_without_the_fault_writes_none()
    {
        Assert.Equal(ExitCodes.Ok, Run("--headless", "--mute", "--profile", Profile, "--mode", "0", "--hero", "0", "--frames", "30"));
        // Checked before the fault is set, so the two reports counted below can only come from the
        // failing runs.
        Assert.Empty(Directory.GetFiles(_folder, CrashReport.FilePrefix + "*"));

        Environment.SetEnvironmentVariable(ForcedFault.Variable, "20");
        // Both runs share one profile and thus one folder, where a reused report name would leave
        // one file instead of two.
        for (var run = 0; run < 2; run++)
            Assert.Equal(ExitCodes.Failed, Run("--headless", "--mute", "--profile", Profile, "--mode", "0", "--hero", "0", "--frames", "30"));
        Assert.Equal(2, Directory.GetFiles(_folder, CrashReport.FilePrefix + "*").Length);
    }
}

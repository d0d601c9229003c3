/*
 * Runs a whole tournament through the program's own argument parser and headless runner, then
 * checks the report against the saved profile. The profile is seeded first, since the run reads it
 * and pays the prize into it. Rounds played and the final result together fix the expected
 * placing, the placing fixes the gold and gems, and those must turn up in the saved totals.
 */
using System.Text.Json;
using AuraClash.Content;
using AuraClash.Desktop;
using AuraClash.Tests.Desktop;
using Xunit.Abstractions;

namespace AuraClash.Tests.Tournament;

/// <summary>"--headless --autoplay --mode 3": the computer plays every round and presses on through the bracket to the podium.</summary>
public class AutoplayTournamentTests
{
    readonly ITestOutputHelper _output;
    public AutoplayTournamentTests(ITestOutputHelper output) => _output = output;

    [Theory]
    [InlineData(2)]
    [InlineData(5)]
    public void The_program_run_headless_with_autoplay_plays_a_tournament_to_its_podium(int seed)
    {
        // A new GUID gives each seed its own profile and report, so no run starts from another's
        // winnings.
        var folder = Path.Combine(Path.GetTempPath(), "auraclash-tournament-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        try
        {
            var profile = Path.Combine(folder, "profile.json");
            // A profile whose menu would open today's tournament with hero 5: what it earns is saved.
            ProfileSeed.Write(profile, DateTime.Now, ("New_LEVELS", 21), (RosterKeys.All[5], 1));
            var args = new[]
            {
                "--headless", "--autoplay", "--mode", "3", "--hero", "5", "--seed", seed.ToString(System.Globalization.CultureInfo.InvariantCulture),
                "--profile", profile, "--report", Path.Combine(folder, "report.json"),
            };
            var parsed = CommandLine.Parse(args);
            // Checked before the run, so a mistyped argument shows up as a parse error and not as
            // a failed tournament.
            Assert.Empty(parsed.Errors);
            Assert.Equal(ExitCodes.Ok, HeadlessRunner.Run(CommandLine.Read(parsed)));

            using var report = JsonDocument.Parse(File.ReadAllText(Path.Combine(folder, "report.json")));
            var root = report.RootElement;
            var t = root.GetProperty("tournament");
            var rounds = t.GetProperty("rounds_played").GetInt32();
            var placing = t.GetProperty("placing").GetInt32();
            var gold = t.GetProperty("reward").GetProperty("gold").GetInt32();
            var gems = t.GetProperty("reward").GetProperty("gems").GetInt32();
            // Written before the assertions below, so the figures are in the output when one of
            // them fails.
            _output.WriteLine($"seed {seed}: {rounds} rounds, placing {placing}, {gold} gold, {gems} gems, {root.GetProperty("frames").GetInt32()} frames");

            Assert.True(t.GetProperty("finished").GetBoolean());
            Assert.InRange(rounds, 1, 4);
            Assert.Equal(rounds, t.GetProperty("opponents").GetArrayLength());
            // Three different fighters must stand on the podium; a repeated one would bring the
            // count down.
            Assert.Equal(3, t.GetProperty("podium").EnumerateArray().Select(e => e.GetInt32()).Distinct().Count());
            // The placing follows from how far the player got, and pays by it.
            var won = root.GetProperty("result").GetString() == "win";
            // A win is first place. Otherwise the last round played decides: losing in round 4 is
            // second, in round 3 third, and earlier gives 0.
            Assert.Equal(won ? 1 : rounds switch { 4 => 2, 3 => 3, _ => 0 }, placing);
            // Only third place pays gold. A loss in round 3 gives 20000 gold and no gems, so the
            // profile ends with 21000 gold.
            Assert.Equal(placing == 3 ? 20000 : 0, gold);
            Assert.Equal(placing switch { 1 => 3000, 2 => 2000, _ => 0 }, gems);
            Assert.True(root.GetProperty("frames").GetInt32() < GameLaunch.Autoplay_Tournament_Frame_Cap); // it stopped at the podium
            // This searches the raw text, so it also depends on the space the profile writer puts
            // after the colon.
            Assert.Contains("\"Daily_TOURNAMENT\": 1", File.ReadAllText(profile));
            var saved = ProfileSeed.Read(profile);
            Assert.Equal((1000 + gold, gems), (saved.GetInt("TOTAL_GOLD"), saved.GetInt("TOTAL_GEM")));
        }
        finally
        {
            // Runs even when an assertion fails, so no folder is left over.
            Directory.Delete(folder, recursive: true);
        }
    }
}

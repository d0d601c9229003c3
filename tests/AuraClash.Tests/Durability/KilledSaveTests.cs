/*
 * Runs the StoreSoak program on a profile, kills it after a short random delay, then opens the
 * profile here and checks that it holds one complete save. The attempts share one profile, so each
 * child starts from what the last kill left, and the saved round may not go backwards.
 */
using System.Diagnostics;
using AuraClash.Engine;

namespace AuraClash.Tests.Durability;

[Collection(ProcessWide.Name)]
public class KilledSaveTests
{
    [Fact]
    public void A_process_killed_while_saving_leaves_the_old_or_the_new_profile_whole()
    {
        var folder = Path.Combine(Path.GetTempPath(), "auraclash-kill-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        var profile = Path.Combine(folder, "profile.json");
        var soak = Path.Combine(AppContext.BaseDirectory, "AuraClash.StoreSoak.dll");
        var random = new Random(11);
        var lastRound = 0;
        try
        {
            for (var attempt = 0; attempt < 12; attempt++)
            {
                using (var child = Start(soak, profile))
                {
                    // Waiting for this line keeps the kill out of the runtime's start-up; the
                    // check for a round above 0 relies on a save existing by then.
                    Assert.Equal("ready", child.StandardOutput.ReadLine());
                    Thread.Sleep(random.Next(1, 40));
                    child.Kill(entireProcessTree: true); // SIGKILL: no clean-up of any kind
                    child.WaitForExit();
                }

                var log = new GameLog();
                var store = KeyValueStore.OpenFile(profile, log);
                var round = store.GetInt("ROUND");
                // An equal round passes, as the kill may come before a new save lands: after 40,
                // 40 is fine and 39 is lost progress.
                Assert.True(round >= lastRound && round > 0, $"round {round} after {lastRound}");
                // The keys and the end of TEXT carry the same round, so a mix of two saves shows
                // as a mismatch.
                for (var k = 0; k < 200; k++) Assert.Equal(round, store.GetInt("KEY_" + k));
                Assert.EndsWith(round.ToString(), store.GetString("TEXT"));
                Assert.False(log.Contains("damaged"), string.Join("\n", log.Lines));
                lastRound = round;
            }
            Assert.Empty(Directory.GetFiles(folder, "*.damaged*"));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    static Process Start(string dll, string profile)
    {
        var psi = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, UseShellExecute = false };
        psi.ArgumentList.Add(dll);
        psi.ArgumentList.Add(profile);
        return Process.Start(psi)!;
    }
}

using System.Diagnostics;
using System.Globalization;
using System.Text;
using AuraClash.Content;
using AuraClash.Engine;
using AuraClash.Scripts;
using AuraClash.Tests.Desktop;
using Xunit.Abstractions;

namespace AuraClash.Tests.Durability;

/// <summary>
/// The real program claims quest rewards from the menu, driven by a replay, and is killed with
/// SIGKILL at many moments: whenever it stopped, the profile holds each claim's money and its
/// claimed level together, or neither, so no claim is paid twice or lost.
/// </summary>
[Collection(ProcessWide.Name)]
public class KilledClaimTests
{
    readonly ITestOutputHelper _output;
    public KilledClaimTests(ITestOutputHelper output) => _output = output;

    const string Now = "2027-03-10T10:00:00";
    const int Start_Gold = 1000, Claims_Per_Feat = 10;
    /// <summary>Feats 1 to 5 with every level reached: 1, 3 and 5 pay gems, 2 and 4 gold.</summary>
    static readonly (string Key, int Value)[] Every_Level_Reached =
    {
        ("FeatQuest_1__Value", 40), ("New_LEVELS", 101), ("FeatQuest_3__Value", 200), ("SPIN_VALUE", 60), ("WATCH_VALUE", 200),
    };

    [Fact]
    public void A_program_killed_at_any_moment_of_its_claims_never_pays_one_twice_nor_keeps_a_level_without_its_money()
    {
        var folder = Directory.CreateTempSubdirectory("auraclash-claims-").FullName;
        var profile = Path.Combine(folder, "profile.json");
        var replay = Path.Combine(folder, "claims.txt");
        try
        {
            ProfileSeed.Write(profile, DateTime.Parse(Now, CultureInfo.InvariantCulture), Every_Level_Reached);
            File.WriteAllText(replay, Claims_Script(out var frames));
            var random = new Random(18);
            var claimed_Before = 0;
            var killed_Mid_Way = 0;
            for (var attempt = 0; attempt < 16; attempt++)
            {
                var written = Content(profile);
                var saves_Before_Kill = random.Next(1, 8);
                using (var child = Start(profile, replay))
                {
                    // The claims follow each other within milliseconds: the kill comes right after one of the first saves,
                    // when the next is likely under way.
                    var watch = Stopwatch.StartNew();
                    var saves = 0;
                    while (saves < saves_Before_Kill && !child.HasExited && watch.ElapsedMilliseconds < 30_000)
                    {
                        var now = Content(profile);
                        if (now == written) continue;
                        written = now;
                        saves++;
                    }
                    Kill(child);
                }
                var claimed = Check_Paid_Once(profile, $"attempt {attempt}");
                _output.WriteLine($"attempt {attempt}: killed after {saves_Before_Kill} saves, {claimed} claims in the profile");
                Assert.True(claimed >= claimed_Before, $"attempt {attempt}: {claimed} claims after {claimed_Before}");
                if (claimed > claimed_Before && claimed < 5 * Claims_Per_Feat) killed_Mid_Way++;
                claimed_Before = claimed;
            }
            _output.WriteLine($"{claimed_Before} claims after the kills, {killed_Mid_Way} runs stopped part-way");
            Assert.True(killed_Mid_Way >= 3, $"only {killed_Mid_Way} runs were stopped in the middle of their claims");

            // Left to run to its end, the script claims everything that is left.
            using (var child = Start(profile, replay))
            {
                Assert.True(child.WaitForExit(60_000), "the claims run did not end");
                Assert.Equal(0, child.ExitCode);
            }
            Assert.Equal(5 * Claims_Per_Feat, Check_Paid_Once(profile, "the full run"));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>The money equals what the claimed levels pay, exactly; returns how many levels are claimed.</summary>
    static int Check_Paid_Once(string profile, string when)
    {
        var log = new GameLog();
        var store = KeyValueStore.OpenFile(profile, log);
        Assert.False(log.Contains("damaged"), string.Join("\n", log.Lines));
        var levels = Quest_Table.Feats.Take(5).Select(f => store.GetInt(f.Level_Key)).ToArray();
        var gold = Quest_Table.Feats.Take(5).Select((f, i) => f.Gold * levels[i]).Sum();
        var gem = Quest_Table.Feats.Take(5).Select((f, i) => f.Gem * levels[i]).Sum();
        Assert.True((Start_Gold + gold, gem) == (store.GetInt("TOTAL_GOLD"), store.GetInt("TOTAL_GEM")),
            $"{when}: levels {string.Join(",", levels)} pay {Start_Gold + gold} gold and {gem} gems, the profile holds {store.GetInt("TOTAL_GOLD")} and {store.GetInt("TOTAL_GEM")}");
        return levels.Sum();
    }

    /// <summary>
    /// Opens the quests and the feats, then claims each feat row ten times, each claim collected from
    /// its banner, half a second of play apart (a millisecond or so of a headless run).
    /// </summary>
    static string Claims_Script(out int frames)
    {
        var script = new StringBuilder($"replay 1\noptions --seed 3 --scene Menu --now {Now} --frames FRAMES\n");
        script.Append(Click(5, MenuScene.Quests_At));   // Quests
        script.Append(Click(10, new(745, 130)));  // the feats' tab
        var frame = 16;
        for (var row = 0; row < 5; row++)
            for (var claim = 0; claim < Claims_Per_Feat; claim++)
            {
                script.Append(Click(frame, new(1035, 215 + 80 * row)));  // the row's claim button
                script.Append(Click(frame + 3, new(640, 455)));           // "COLLECT" on the banner
                frame += 30;
            }
        frames = frame + 10;
        return script.ToString().Replace("FRAMES", frames.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>What the profile file holds now (a file's time may be too coarse to tell saves a millisecond apart).</summary>
    static string Content(string path)
    {
        try { return File.ReadAllText(path); }
        catch (IOException) { return ""; }
    }

    static void Kill(Process child)
    {
        try { child.Kill(); } // SIGKILL at once: no clean-up of any kind (the program starts no children)
        catch (InvalidOperationException) { } // it had ended already
        child.WaitForExit();
    }

    static string Click(int frame, System.Numerics.Vector2 at) => MenuReplayTests.Click(frame, at);

    static Process Start(string profile, string replay)
    {
        var psi = new ProcessStartInfo("dotnet") { UseShellExecute = false, RedirectStandardError = true, RedirectStandardOutput = true };
        psi.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "AuraClash.Desktop.dll"));
        foreach (var a in new[] { "--headless", "--profile", profile, "--replay", replay }) psi.ArgumentList.Add(a);
        var child = Process.Start(psi)!;
        child.OutputDataReceived += (_, _) => { };
        child.ErrorDataReceived += (_, _) => { };
        child.BeginOutputReadLine();
        child.BeginErrorReadLine();
        return child;
    }
}

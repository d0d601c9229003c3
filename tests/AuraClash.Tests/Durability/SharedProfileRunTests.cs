using AuraClash.Desktop;
using AuraClash.Engine;
using AuraClash.Tests.Desktop;

namespace AuraClash.Tests.Durability;

/// <summary>
/// The built program on a profile that others touch too: more copies of the game at once, another
/// program writing it, a folder taken away, a link as the profile or at its temp name. No one's
/// progress is lost, and the exit code says how the run ended for the profile.
/// </summary>
[Collection(ProcessWide.Name)]
public sealed class SharedProfileRunTests : IDisposable
{
    const int SigKill = 9, SigTerm = 15;
    const string Played = "{\"version\":1,\"ints\":{\"FIRST_SAVE_GAME\":1,\"TOTAL_GOLD\":4321,\"New_LEVELS\":9}}";
    static readonly string[] StoryWin = { "--headless", "--mute", "--autoplay", "--level", "1", "--seed", "3", "--now", "2027-01-05T10:00" };

    readonly string _folder = Directory.CreateTempSubdirectory("auraclash-shared-").FullName;
    readonly List<RunningProgram> _started = new();

    public void Dispose()
    {
        foreach (var program in _started) program.Dispose();
        try { Directory.Delete(_folder, recursive: true); }
        catch (IOException) { }
    }

    string Home => Directory.CreateDirectory(Path.Combine(_folder, "home")).FullName;
    string Folder(string name) => Directory.CreateDirectory(Path.Combine(_folder, name)).FullName;

    RunningProgram Start(params string[] args)
    {
        var program = ProgramProcess.StartGame(Home, _folder, args);
        _started.Add(program);
        return program;
    }

    static int Gold(string profile) => KeyValueStore.OpenFile(profile, new GameLog()).GetInt("TOTAL_GOLD");

    [Fact]
    public void Of_twelve_copies_on_one_profile_one_plays_the_others_are_refused_and_its_win_is_credited_in_full()
    {
        var alone = Path.Combine(Folder("alone"), "profile.json");
        var aloneRun = Start(StoryWin.Concat(new[] { "--profile", alone }).ToArray()).Wait();
        Assert.True(aloneRun.ExitCode == 0, aloneRun.Output);
        int earned = Gold(alone);

        var shared = Path.Combine(Folder("shared"), "profile.json");
        // The first copy plays its win and then runs on, holding the profile, until it is stopped.
        var first = Start(StoryWin.Concat(new[] { "--profile", shared, "--verbose", "--frames", "100000000" }).ToArray());
        Assert.True(first.WaitForLine("Scene \"Play\" opened"), first.Output);

        var others = Enumerable.Range(0, 11).Select(_ => Start(StoryWin.Concat(new[] { "--profile", shared }).ToArray())).ToArray();
        foreach (var other in others)
        {
            var run = other.Wait();
            Assert.True(run.ExitCode == ExitCodes.ProfileInUse, $"exit code {run.ExitCode}\n{run.Output}");
            Assert.Contains("is in use by another copy of the game", run.Output);
        }
        Assert.False(first.HasExited, "the first copy ended before the others tried: they proved nothing\n" + first.Output);

        var deadline = DateTime.UtcNow + ProgramProcess.Timeout;
        while (Gold(shared) != earned && DateTime.UtcNow < deadline) Thread.Sleep(50);
        Assert.Equal(earned, Gold(shared));

        // Killed outright, the first copy leaves no lock behind: the next start plays and saves.
        first.Signal(SigKill);
        first.Wait();
        var next = Start("--headless", "--mute", "--frames", "5", "--profile", shared).Wait();
        Assert.True(next.ExitCode == 0, next.Output);
        Assert.Equal(earned, Gold(shared));
    }

    /// <summary>
    /// The title scene on a new profile: set up in memory and written only at exit, so whatever
    /// happens on disk while it runs meets that one save.
    /// </summary>
    RunningProgram StartOnTitle(string profile)
    {
        var running = Start("--headless", "--mute", "--verbose", "--scene", "Title", "--frames", "100000000", "--profile", profile);
        Assert.True(running.WaitForLine("Scene \"Title\" opened"), running.Output);
        return running;
    }

    [Fact]
    public void A_profile_written_by_another_program_while_the_game_runs_is_set_aside_not_lost()
    {
        var folder = Folder("data");
        var profile = Path.Combine(folder, "profile.json");
        var running = StartOnTitle(profile);

        File.WriteAllText(profile, Played);
        running.Signal(SigTerm);
        var run = running.Wait();

        Assert.True(run.ExitCode == 0, run.Output);
        var aside = Assert.Single(Directory.GetFiles(folder, "profile.json.changed-*"));
        Assert.Equal(Played, File.ReadAllText(aside));
        Assert.Contains("aside as '" + aside + "'", run.Output);
        Assert.Equal(1, KeyValueStore.OpenFile(profile, new GameLog()).GetInt("FIRST_SAVE_GAME")); // the game's own save
    }

    [Fact]
    public void A_run_whose_profile_cannot_be_written_at_exit_says_why_and_exits_3()
    {
        var folder = Folder("data");
        var running = StartOnTitle(Path.Combine(folder, "profile.json"));

        // The folder goes away and a file takes its name: root or not, nothing can be saved there.
        Directory.Move(folder, folder + "-moved");
        File.WriteAllText(folder, "not a folder");
        running.Signal(SigTerm);
        var run = running.Wait();

        Assert.True(run.ExitCode == ExitCodes.ProgressNotSaved, $"exit code {run.ExitCode}\n{run.Output}");
        Assert.Contains("[error] Progress could not be saved", run.Output);
        Assert.DoesNotContain("   at ", run.Output);
        Assert.Equal("not a folder", File.ReadAllText(folder));
    }

    // In this process, as a script runs the program: a short menu run, whose first visit saves the profile.
    static int RunMenu(string profile, string folder) =>
        CommandLine.Run(new[] { "--headless", "--frames", "30", "--mute", "--profile", profile, "--settings", Path.Combine(folder, "settings.json") },
            options => HeadlessRunner.Run(options));

    [Fact]
    public void A_symlinked_profile_keeps_its_link_and_its_target_holds_the_save()
    {
        var real = Path.Combine(Folder("real"), "mine.json");
        File.WriteAllText(real, Played);
        var folder = Folder("data");
        var link = Path.Combine(folder, "profile.json");
        File.CreateSymbolicLink(link, real);

        Assert.Equal(ExitCodes.Ok, RunMenu(link, folder));

        Assert.Equal(real, new FileInfo(link).LinkTarget);
        var saved = KeyValueStore.OpenFile(real, new GameLog());
        Assert.Equal(4321, saved.GetInt("TOTAL_GOLD"));
        Assert.Equal(1, saved.GetInt("SET_FIRST_SAVE_TIMES_MENU")); // written by this run's first menu visit
        Assert.True(File.Exists(real + ".bak"));
        // The kept copy, the temp file and the lock go beside the target, none beside the link.
        Assert.DoesNotContain(Directory.GetFiles(folder), f => Path.GetFileName(f).StartsWith("profile.json.", StringComparison.Ordinal));
        Assert.Contains("the profile is really '" + real + "'", File.ReadAllText(GamePaths.LogBeside(link)));
    }

    [Fact]
    public void A_link_planted_at_the_temp_name_leaves_its_target_untouched()
    {
        var folder = Folder("data");
        var profile = Path.Combine(folder, "profile.json");
        File.WriteAllText(profile, Played);
        var victim = Path.Combine(_folder, "victim.txt");
        File.WriteAllText(victim, "precious");
        File.CreateSymbolicLink(profile + ".tmp", victim);

        Assert.Equal(ExitCodes.Ok, RunMenu(profile, folder));

        Assert.Equal("precious", File.ReadAllText(victim));
        Assert.Equal(1, KeyValueStore.OpenFile(profile, new GameLog()).GetInt("SET_FIRST_SAVE_TIMES_MENU"));
        Assert.False(File.Exists(profile + ".tmp") || FileKinds.IsLink(profile + ".tmp"));
    }
}

using System.Text;
using AuraClash.Desktop;
using AuraClash.Tests.Engine.Services;

namespace AuraClash.Tests.Durability;

/// <summary>
/// The program run headless against a profile that is broken or not a file at all: it starts, plays
/// its frames and exits normally, says in its log what it found, prints no trace, and leaves what
/// was at the profile's names readable or where it was. Its exit code says whether the run's
/// progress reached the disk.
/// </summary>
public sealed class BadProfileRunTests : IDisposable
{
    readonly string _folder = Directory.CreateTempSubdirectory("auraclash-badprofile-").FullName;

    public void Dispose()
    {
        try { Directory.Delete(_folder, recursive: true); }
        catch (IOException) { }
    }

    string ProfilePath => Path.Combine(_folder, "profile.json");

    [Theory]
    [InlineData("a bad byte", "is damaged (not UTF-8 text")]
    [InlineData("the ints section a text", "section \"ints\" is the text")]
    [InlineData("fifo", "progress will not be saved this run")]
    [InlineData("folder", "progress will not be saved this run")]
    [InlineData("kept copy a fifo", "saves keep no previous copy this run")]
    public void The_program_runs_on_and_exits_normally_telling_whether_progress_was_saved(string profile, string logged)
    {
        const string Played = "{\"version\":1,\"ints\":{\"FIRST_SAVE_GAME\":1,\"TOTAL_GOLD\":4321,\"New_LEVELS\":9}}";
        File.WriteAllText(ProfilePath + ".bak", Played);
        switch (profile)
        {
            case "a bad byte":
                File.WriteAllBytes(ProfilePath, Encoding.Latin1.GetBytes(Played.Replace("9}", "9,\"N\u00FF\":1}")));
                break;
            case "the ints section a text":
                File.WriteAllText(ProfilePath, "{\"version\":1,\"ints\":\"4321\"}");
                break;
            case "kept copy a fifo":
                File.Delete(ProfilePath + ".bak");
                File.WriteAllText(ProfilePath, Played);
                SpecialFiles.Make("fifo", ProfilePath + ".bak");
                break;
            default:
                SpecialFiles.Make(profile, ProfilePath);
                break;
        }

        int code = SpecialFiles.NotStuck(
            () => CommandLine.Run(new[] { "--headless", "--frames", "30", "--mute", "--profile", ProfilePath },
                options => HeadlessRunner.Run(options)),
            ProfilePath, ProfilePath + ".bak");

        string log = File.ReadAllText(GamePaths.LogBeside(ProfilePath));
        // The menu's first visit writes the day timers: where they cannot go, the run's progress is lost, and says so.
        bool inMemory = profile is "fifo" or "folder";
        Assert.Equal(inMemory ? ExitCodes.ProgressNotSaved : ExitCodes.Ok, code);
        Assert.Equal(inMemory, log.Contains("Progress could not be saved: the profile's place"));
        Assert.Contains(logged, log);
        Assert.Contains("stopped after 30 frames", log);
        Assert.DoesNotContain("   at ", log); // no stack trace

        // The player's gold is in the file the next start reads: the profile, or the untouched kept
        // copy when the profile's name holds no file; and the pipe or folder is still there.
        string saved = inMemory ? ProfilePath + ".bak" : ProfilePath;
        Assert.Equal(4321, AuraClash.Engine.KeyValueStore.OpenFile(saved, new AuraClash.Engine.GameLog()).GetInt("TOTAL_GOLD"));
        if (inMemory) Assert.True(SpecialFiles.StillThere(profile, ProfilePath));
        if (profile == "kept copy a fifo") Assert.True(SpecialFiles.StillThere("fifo", ProfilePath + ".bak"));
    }
}

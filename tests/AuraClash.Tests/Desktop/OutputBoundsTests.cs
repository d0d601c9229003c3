using System.Runtime.InteropServices;
using AuraClash.Desktop;
using AuraClash.Tests.Engine.Services;

namespace AuraClash.Tests.Desktop;

/// <summary>
/// What the outputs of a run may not do: land on a file the game keeps for the player, open a pipe
/// or a device, take a replay past its size; and what a run whose output the disk refuses ends with.
/// </summary>
public sealed class OutputBoundsTests : IDisposable
{
    readonly string _tmp = Directory.CreateTempSubdirectory("auraclash-outputs-").FullName;

    public void Dispose()
    {
        try { Directory.Delete(_tmp, recursive: true); }
        catch (IOException) { }
    }

    string Profile => Path.Combine(_tmp, "profile.json");
    string Settings => Path.Combine(_tmp, "settings.json");

    /// <summary>The program's command line, headless, on this test's own profile and settings.</summary>
    int Run(Func<string, Stream>? openOutput, params string[] args) =>
        AuraClash.Desktop.CommandLine.Run(new[] { "--headless", "--profile", Profile, "--settings", Settings }.Concat(args).ToArray(),
            options => HeadlessRunner.Run(options, openOutput: openOutput));

    int Run(params string[] args) => Run(null, args);

    [DllImport("libc", SetLastError = true)]
    static extern int link(string existing, string newName);

    /// <summary>
    /// Every output, aimed at every file the game keeps, by its own name, through a link, by a
    /// relative path with "..", and through a hard link: refused with exit code 2, the file untouched.
    /// </summary>
    [Theory]
    [InlineData("profile.json", "the profile")]
    [InlineData("profile.json.bak", "the profile's kept copy")]
    [InlineData("profile.json.tmp", "the profile's temporary file")]
    [InlineData("profile.json.lock", "the profile's lock")]
    [InlineData("settings.json", "the settings file")]
    [InlineData("settings.json.bak", "the settings' kept copy")]
    [InlineData("settings.json.tmp", "the settings' temporary file")]
    [InlineData("aura-clash.log", "the log")]
    public void No_output_may_name_a_file_the_game_keeps(string kept, string what)
    {
        var target = Path.Combine(_tmp, kept);
        var other = Directory.CreateDirectory(Path.Combine(_tmp, "elsewhere")).FullName;
        File.CreateSymbolicLink(Path.Combine(other, "link"), target);
        var ways = new Dictionary<string, Func<string>>
        {
            ["itself"] = () => target,
            ["a link"] = () => Path.Combine(other, "link"),
            ["a relative path"] = () => Path.GetRelativePath(Environment.CurrentDirectory, Path.Combine(other, "..", kept)),
            ["a hard link"] = () =>
            {
                var hard = Path.Combine(other, "hard");
                File.Delete(hard);
                Assert.Equal(0, link(target, hard));
                return hard;
            },
        };
        foreach (var option in new[] { "--report", "--record", "--timings", "--screenshot" })
            foreach (var (way, name) in ways)
            {
                // A file that is there (for the hard link) and that must stay as it is.
                File.WriteAllText(target, "kept");
                var path = name();
                var options = AuraClash.Desktop.CommandLine.Read(AuraClash.Desktop.CommandLine.Parse(
                    new[] { "--profile", Profile, "--settings", Settings, option, path }));

                Assert.Contains($"{option} {path} is {what}", OutputFile.Check(options));
                var code = Run(option, path, "--frames", "5");
                Assert.True(code == ExitCodes.Usage, $"{option} through {way}: exit code {code}");
                Assert.Equal("kept", File.ReadAllText(target));
            }
        // A kept file not there yet is refused as well: the output would take its place.
        File.Delete(target);
        Assert.Contains($"is {what}", OutputFile.Check(new LaunchOptions { ProfilePath = Profile, SettingsPath = Settings, ReportPath = target }));
        Assert.False(File.Exists(target));
    }

    /// <summary>A linked profile is saved where the link leads: the kept copy, temp file and lock beside the target are kept files too.</summary>
    [Theory]
    [InlineData(".bak", "the profile's kept copy")]
    [InlineData(".tmp", "the profile's temporary file")]
    [InlineData(".lock", "the profile's lock")]
    public void The_files_beside_a_linked_profiles_target_are_kept_too(string suffix, string what)
    {
        var real = Path.Combine(Directory.CreateDirectory(Path.Combine(_tmp, "real")).FullName, "saved.json");
        File.WriteAllText(real, "{}");
        File.CreateSymbolicLink(Profile, real);
        var beside = real + suffix;
        Assert.Contains($"is {what}", OutputFile.Check(new LaunchOptions { ProfilePath = Profile, SettingsPath = Settings, ReportPath = beside }));
        Assert.Null(OutputFile.Check(new LaunchOptions { ProfilePath = Profile, SettingsPath = Settings, ReportPath = real + ".report.json" }));
    }

    [Fact]
    public void Two_outputs_may_not_name_one_file_and_a_replay_is_not_overwritten()
    {
        var report = Path.Combine(_tmp, "out.json");
        var options = new LaunchOptions { ProfilePath = Profile, SettingsPath = Settings, ReportPath = report, RecordPath = Path.Combine(_tmp, "sub", "..", "out.json") };
        Assert.Contains("name the same file", OutputFile.Check(options));
        Assert.Contains("name the same file", OutputFile.Check(options with { RecordPath = null, TimingsPath = report }));
        File.WriteAllText(report, "replay 1\n");
        Assert.Contains("would overwrite the replay being played", OutputFile.Check(options with { RecordPath = null, ReplayPath = report }));
        Assert.Null(OutputFile.Check(options with { RecordPath = Path.Combine(_tmp, "run.txt") }));
    }

    /// <summary>A folder or a device where an output or the replay goes is refused before anything opens it (a pipe: see the real program's tests).</summary>
    [Theory]
    [InlineData("--report", "folder")]
    [InlineData("--report", "device")]
    [InlineData("--record", "folder")]
    [InlineData("--record", "device")]
    [InlineData("--timings", "device")]
    [InlineData("--screenshot", "device")]
    [InlineData("--replay", "folder")]
    [InlineData("--replay", "device")]
    [InlineData("--replay", "fifo")]
    [InlineData("--report", "fifo")]
    public void A_special_file_is_refused_unopened(string option, string kind)
    {
        var path = Path.Combine(_tmp, "special");
        SpecialFiles.Make(kind, path);

        var code = SpecialFiles.NotStuck(() => Run(option, path, "--frames", "5"), path);

        Assert.Equal(ExitCodes.Usage, code);
        Assert.True(SpecialFiles.StillThere(kind, path), $"{option} changed the {kind}");
        Assert.False(File.Exists(Profile), "a refused run played");
    }

    [Fact]
    public void A_replay_past_its_size_limit_is_refused_and_a_device_that_never_ends_is_never_read()
    {
        var huge = Path.Combine(_tmp, "huge.txt");
        using (var file = File.Create(huge))
        {
            file.Write("replay 1\n"u8);
            // Sparse: it claims the size without filling the disk.
            file.SetLength(ReplayFiles.MostReplayBytes + 1);
        }
        var refused = ReplayFiles.Open(new LaunchOptions { ReplayPath = huge, ProfilePath = Profile }, out _);
        Assert.Contains("larger than 64 MiB", refused);

        var endless = ReplayFiles.Open(new LaunchOptions { ReplayPath = "/dev/zero", ProfilePath = Profile }, out _);
        Assert.Contains("/dev/zero cannot be read: it is a device", endless);
    }

    /// <summary>A disk that takes the first <paramref name="room"/> bytes of a file, then is full.</summary>
    sealed class FullDisk(long room) : Stream
    {
        long _written;
        public override void Write(byte[] buffer, int offset, int count) => Write(buffer.AsSpan(offset, count));
        public override void Write(ReadOnlySpan<byte> buffer)
        {
            if (_written + buffer.Length > room) throw new IOException("No space left on device");
            _written += buffer.Length;
        }
        public override void Flush() { }
        public override bool CanRead => false;
        public override bool CanSeek => false;
        public override bool CanWrite => true;
        public override long Length => _written;
        public override long Position { get => _written; set => throw new NotSupportedException(); }
        public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();
        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();
        public override void SetLength(long value) => throw new NotSupportedException();
    }

    /// <summary>
    /// The recording or the report meets a full disk (at once, or part of the way through a long
    /// recording), or its folder is gone: the run plays to its end, keeps the player's progress, says
    /// why in the log, and ends with exit code 4; the outputs the disk did take are written.
    /// </summary>
    [Theory]
    [InlineData("--record", 0L)]
    [InlineData("--record", 100L)]
    [InlineData("--report", 0L)]
    [InlineData("--report", -1L)]
    public void An_output_the_disk_refuses_ends_the_run_with_exit_code_4(string failing, long room)
    {
        var record = Path.Combine(_tmp, "run.txt");
        var report = Path.Combine(_tmp, "report.json");
        var broken = failing == "--record" ? record : report;
        Stream Open(string path) => path != broken ? OutputFile.Create(path)
            : room >= 0 ? new FullDisk(room)
            : throw new DirectoryNotFoundException($"Could not find a part of the path '{path}'.");

        // An autoplayed versus fight to its result (this seed's is a win), on a profile where the menu
        // has versus open, so that it pays into the profile.
        File.WriteAllText(Profile, """
            {"version":1,"ints":{"FIRST_SAVE_GAME":1,"CHARACTER_0":1,"CHARACTER_1":1,"CHARACTER_2":1,"CHARACTER_3":1,"TOTAL_GOLD":1000,"New_LEVELS":11}}
            """);
        var code = Run(Open, "--mode", "1", "--hero", "0", "--opponent", "1", "--autoplay", "--seed", "4",
            "--record", record, "--report", report);

        Assert.Equal(ExitCodes.OutputNotWritten, code);
        var log = File.ReadAllText(Path.Combine(_tmp, "aura-clash.log"));
        Assert.Contains($"{failing} {broken} could not be written: " + (room >= 0 ? "No space left on device" : "Could not find a part"), log);
        Assert.Contains("exit code 4", log);
        Assert.DoesNotContain("   at ", log);
        var other = failing == "--record" ? report : record;
        Assert.True(File.Exists(other), "the output the disk took was not written");
        // The profile started with 1000 gold; the won fight's pay was kept.
        Assert.True(AuraClash.Engine.KeyValueStore.OpenFile(Profile, new AuraClash.Engine.GameLog()).GetInt("TOTAL_GOLD") > 1000, "the fight's gold was lost");
    }

    [Fact]
    public void The_frame_timings_on_a_full_disk_say_why_and_never_throw()
    {
        var timings = FrameTimings.Open("t.csv", _ => new FullDisk(200), out var problem);
        Assert.Null(problem);
        for (var i = 0; i < 5000; i++) timings!.Frame(1, 0, 1, 2, 3);
        timings!.Dispose();
        Assert.Equal("--timings t.csv could not be written: No space left on device", timings.Failure);

        var whole = FrameTimings.Open("t.csv", _ => new FullDisk(long.MaxValue), out _)!;
        whole.Frame(1, 0, 1, 2, 3);
        whole.Dispose();
        Assert.Null(whole.Failure);
    }

    /// <summary>--now, on the command line and in a replay's options, within the years the game runs in.</summary>
    [Theory]
    [InlineData("2000-01-01T00:00", true)]
    [InlineData("9000-12-31T23:59:59", true)]
    [InlineData("1999-12-31T23:59:59", false)]
    [InlineData("9001-01-01T00:00", false)]
    [InlineData("9999-12-31T23:59:59", false)]
    [InlineData("0001-01-01T00:00", false)]
    public void A_start_time_outside_the_games_years_is_refused(string now, bool runs)
    {
        var replay = Path.Combine(_tmp, "now.txt");
        File.WriteAllText(replay, $"replay 1\noptions --now {now} --frames 3\n");

        Assert.Equal(runs ? ExitCodes.Ok : ExitCodes.Usage, Run("--now", now, "--frames", "3"));
        Assert.Equal(runs ? ExitCodes.Ok : ExitCodes.Usage, Run("--replay", replay));
        var said = AuraClash.Desktop.CommandLine.Parse(new[] { "--now", now }).Errors.Select(e => e.Message).SingleOrDefault();
        var replayProblem = ReplayFiles.Open(new LaunchOptions { ReplayPath = replay, ProfilePath = Profile, SettingsPath = Settings }, out _);
        if (runs) Assert.Equal((null, null), (said, replayProblem));
        else
        {
            Assert.Equal("--now must be a date from 2000-01-01 to 9000-12-31.", said);
            Assert.Contains("line 2: --now must be a date from 2000-01-01 to 9000-12-31", replayProblem);
        }
    }
}

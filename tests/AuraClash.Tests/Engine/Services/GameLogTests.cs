/*
 * Checks the game's log through its outputs: the in-memory ring read by Lines and Contains, the
 * LineWritten event, the console writer and the appended file. A test builds a GameLog, points
 * Stderr at a StringWriter or FilePath into a temporary folder, logs a few lines and compares what
 * arrived in each place. The file tests also cover paths that cannot or must not be opened, where
 * logging has to go on without the file. xUnit makes a new instance of the class for each test, so
 * the folder is created in the constructor and deleted in Dispose.
 */
using AuraClash.Engine;

namespace AuraClash.Tests.Engine.Services;

public sealed class GameLogTests : IDisposable
{
    /// <summary>
    /// The random part keeps tests, and test runs at the same time, out of each other's files.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "auraclash-log-" + Guid.NewGuid().ToString("N"));

    public GameLogTests() => Directory.CreateDirectory(_folder);

    public void Dispose()
    {
        // A folder that cannot be removed because of an I/O error is left behind rather than
        // failing a test that has already passed.
        try { Directory.Delete(_folder, recursive: true); }
        catch (IOException) { }
    }

    [Fact]
    public void Each_level_writes_one_prefixed_line()
    {
        var log = new GameLog();
        log.Info("match started");
        log.Warn("low frame rate");
        log.Error("save failed");

        Assert.Equal(new[] { "[info] match started", "[warn] low frame rate", "[error] save failed" }, log.Lines);
        Assert.True(log.Contains("frame rate"));
        Assert.False(log.Contains("nothing like this"));
    }

    [Fact]
    public void Line_breaks_stay_on_one_line()
    {
        var log = new GameLog();
        // All three kinds of line break are here. The \r\n pair must become one separator, not
        // two, so it has to be handled as a unit.
        log.Warn("first\nsecond\r\nthird\rfourth");
        string line = Assert.Single(log.Lines);
        Assert.Equal("[warn] first | second | third | fourth", line);
    }

    [Fact]
    public void The_ring_keeps_the_last_500_lines()
    {
        var log = new GameLog();
        for (int i = 0; i < 1234; i++) log.Info("line " + i);

        IReadOnlyList<string> lines = log.Lines;
        Assert.Equal(GameLog.RingCapacity, lines.Count);
        // 1234 lines are numbered 0 to 1233. With the last 500 kept, the oldest is 1234 - 500 =
        // 734, and 733 is the newest one dropped.
        Assert.Equal("[info] line 734", lines[0]);
        Assert.Equal("[info] line 1233", lines[^1]);
        Assert.False(log.Contains("line 733"));
        Assert.True(log.Contains("line 734"));
    }

    [Fact]
    public void Lines_is_a_snapshot()
    {
        var log = new GameLog();
        log.Info("a");
        IReadOnlyList<string> before = log.Lines;
        log.Info("b");
        // The list taken earlier still holds one line after the second write, so a caller can walk
        // it while logging goes on.
        Assert.Single(before);
        Assert.Equal(2, log.Lines.Count);
    }

    [Fact]
    public void LineWritten_gets_the_whole_line()
    {
        var log = new GameLog();
        var seen = new List<string>();
        log.LineWritten += seen.Add;
        log.Info("hello");
        log.Error("boom");
        Assert.Equal(new[] { "[info] hello", "[error] boom" }, seen);
    }

    [Fact]
    public void Console_sink_writes_to_stderr_only_when_on()
    {
        var stderr = new StringWriter();
        var log = new GameLog { Stderr = stderr };
        log.Info("quiet");
        // ToConsole was not set, so this also fixes its default as off.
        Assert.Equal(string.Empty, stderr.ToString());

        log.ToConsole = true;
        log.Warn("loud");
        Assert.Equal("[warn] loud" + Environment.NewLine, stderr.ToString());
    }

    /// <summary>A player's terminal: warnings and errors only, while the file and the ring keep every line.</summary>
    [Fact]
    public void Without_info_on_the_console_info_lines_go_to_the_file_only()
    {
        var stderr = new StringWriter();
        var path = Path.Combine(_folder, "quiet.log");
        using (var log = new GameLog { Stderr = stderr, ToConsole = true, ConsoleShowsInfo = false, FilePath = path })
        {
            log.Info("Add dame----");
            log.Warn("No sound device: the game runs silent");
            log.Error("save failed");
            // The console filter must not touch the ring: all three lines are there, though stderr
            // gets two.
            Assert.Equal(3, log.Lines.Count);
        }
        Assert.Equal(new[] { "[warn] No sound device: the game runs silent", "[error] save failed" },
            stderr.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries));
        Assert.Equal(new[] { "[info] Add dame----", "[warn] No sound device: the game runs silent", "[error] save failed" }, File.ReadAllLines(path));
    }

    [Fact]
    public void File_sink_appends_and_flushes_each_line()
    {
        string path = Path.Combine(_folder, "logs", "game.log"); // the folder is created
        using (var log = new GameLog { FilePath = path })
        {
            // The reader below must allow others to write, because the log still holds the file
            // open for writing. Line breaks are normalised there since they differ by platform.
            log.Info("one");
            // Flushed at once: readable while the log still has it open.
            using (var reader = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete))
            using (var text = new StreamReader(reader))
                Assert.Equal("[info] one\n", text.ReadToEnd().Replace("\r\n", "\n"));
            log.Warn("two");
        }

        // A second log on the same path must add to the end; one that truncated the file on
        // opening would leave only the third line.
        using (var again = new GameLog { FilePath = path })
            again.Error("three");

        Assert.Equal(new[] { "[info] one", "[warn] two", "[error] three" }, File.ReadAllLines(path));
    }

    [Fact]
    public void A_file_that_cannot_be_opened_is_reported_once_and_skipped()
    {
        // A plain file stands where the log's folder would have to be, so neither the folder nor
        // the file can be created, whatever rights the user has.
        string blocker = Path.Combine(_folder, "not-a-folder");
        File.WriteAllText(blocker, "x");
        var stderr = new StringWriter();
        var log = new GameLog { Stderr = stderr, FilePath = Path.Combine(blocker, "game.log") };

        var exception = Record.Exception(() =>
        {
            // Five lines, so that a log which tried and reported the failure again on every write
            // would give five reports instead of one.
            for (int i = 0; i < 5; i++) log.Info("line " + i);
        });

        Assert.Null(exception);
        // ToConsole is off here, so ordinary lines stay out of stderr and the report is all it
        // holds. The report is written even with the console off.
        string[] reports = stderr.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);
        string report = Assert.Single(reports);
        Assert.Contains("cannot be written", report);
        Assert.Contains("game.log", report);
        // The ring still has every line, plus the one report.
        Assert.Equal(6, log.Lines.Count);
        Assert.Single(log.Lines, l => l.Contains("cannot be written"));

        // A new path is tried afresh.
        string good = Path.Combine(_folder, "good.log");
        // Setting the path again clears the earlier failure. The five lines logged before are not
        // replayed into the new file.
        log.FilePath = good;
        log.Info("now it works");
        Assert.Equal(new[] { "[info] now it works" }, File.ReadAllLines(good));
        log.Dispose();
    }

    [Theory]
    [InlineData("a link to another file")]
    [InlineData("a link to nothing")]
    [InlineData("a named pipe")]
    public void The_log_file_is_never_opened_through_a_link_or_a_pipe(string what)
    {
        string path = Path.Combine(_folder, "game.log");
        string victim = Path.Combine(_folder, "victim.txt");
        // For the link to nothing, the victim is left missing: opening the link for writing would
        // create it, which the last check would catch.
        if (what == "a link to another file") File.WriteAllText(victim, "precious");
        if (what == "a named pipe") SpecialFiles.Make("fifo", path);
        else File.CreateSymbolicLink(path, victim);
        var stderr = new StringWriter();

        using (var log = new GameLog { Stderr = stderr, ToConsole = true, FilePath = path })
        {
            // Opening a pipe to write can block until a reader comes, so the work runs under a 30
            // second guard that fails the test instead of hanging it.
            SpecialFiles.NotStuck(() =>
            {
                log.Info("one");
                log.Warn("two");
                return true;
            }, path);
            Assert.Contains("[warn] two", log.Lines);
        }

        // With the console on, the two logged lines reach stderr as well, so the report is picked
        // out by the file name.
        string[] reports = stderr.ToString().Split(Environment.NewLine).Where(l => l.Contains("game.log")).ToArray();
        string report = Assert.Single(reports); // said once
        Assert.Contains(what == "a named pipe" ? "is a named pipe (FIFO), not a plain file" : "is a symbolic link", report);
        Assert.Contains("the log goes to stderr only", report);
        Assert.Contains("[warn] two", stderr.ToString());
        if (what == "a link to another file") Assert.Equal("precious", File.ReadAllText(victim));
        else if (what == "a link to nothing") Assert.False(File.Exists(victim));
    }

    /// <summary>
    /// A fight logs fixed texts (a critical hit) in the middle of a frame: the first time a text is
    /// logged costs no more than the hundredth, in the ring and in the file, and its line reads whole.
    /// </summary>
    [Fact]
    public void A_fixed_text_is_logged_without_allocating()
    {
        string path = Path.Combine(_folder, "fight.log");
        using var log = new GameLog { FilePath = path };
        log.Info("the file opens on the first line");
        // Filling the ring first means the measured calls replace old entries, as in a long game,
        // and any cost of growing it is already paid.
        for (int i = 0; i < GameLog.RingCapacity; i++) log.Warn("fills the ring");

        // The counter covers this thread only, and the checks wait until after the second reading
        // because Lines and the asserts allocate too.
        long before = GC.GetAllocatedBytesForCurrentThread();
        log.Info("A fixed text seen for the first time");
        log.Error("another fixed text");
        long spent = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, spent);
        Assert.Equal(new[] { "[info] A fixed text seen for the first time", "[error] another fixed text" }, log.Lines.TakeLast(2));
        // Closed here so the file can be read. The using closes it again at the end of the test,
        // so Dispose must stand a second call.
        log.Dispose();
        Assert.Equal(new[] { "[info] A fixed text seen for the first time", "[error] another fixed text" }, File.ReadAllLines(path).TakeLast(2));
    }

    [Fact]
    public void Two_games_appending_to_one_log_file_keep_each_others_lines()
    {
        string path = Path.Combine(_folder, "game.log");
        using var first = new GameLog { FilePath = path };
        using var second = new GameLog { FilePath = path };

        first.Info("first one");
        second.Info("second one");
        // The first log must write at the present end of the file, not where its own last line
        // ended: there it would overwrite "[info] second one".
        first.Info("first two");
        second.Info("second two");

        Assert.Equal(new[] { "[info] first one", "[info] second one", "[info] first two", "[info] second two" }, File.ReadAllLines(path));
    }

    [Fact]
    public void Many_logs_work_side_by_side()
    {
        var logs = Enumerable.Range(0, 8).Select(_ => new GameLog()).ToArray();
        Parallel.For(0, logs.Length, i =>
        {
            // One loop index uses one log, so this looks for state shared between logs, not for
            // several threads writing to the same one. A leak would show as a line with another
            // log's number.
            for (int n = 0; n < 1000; n++) logs[i].Info(i + ":" + n);
        });
        for (int i = 0; i < logs.Length; i++)
        {
            Assert.Equal(GameLog.RingCapacity, logs[i].Lines.Count);
            Assert.All(logs[i].Lines, l => Assert.StartsWith("[info] " + i + ":", l));
        }
    }
}

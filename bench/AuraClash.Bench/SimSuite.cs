using System.Diagnostics;
using System.Text.Json;
using AuraClash.Checks;
using AuraClash.Content;

namespace AuraClash.Bench;

/// <summary>
/// "sim": autoplayed versus fights at difficulty 3 stepped headless at the fixed 1/60 s, timing the
/// fight frames only (from the fighters' release to the frame the result shows). The fights run in a
/// child bench process twice, once free and once pinned to one core; then whole fresh
/// "--headless --autoplay" processes of the program are timed against the real time of their frames.
/// </summary>
static class SimSuite
{
    const double Real_Time_Frame_Us = 1_000_000.0 / 60.0;
    const string Result_Mark = "SIM ";
    static readonly int[] Seeds = { 1, 2, 3, 4, 5, 6 };

    public static void Run(string[] args)
    {
        var self = typeof(SimSuite).Assembly.Location;
        var rows = new List<string[]>();
        var medians = new Dictionary<string, double>();
        var runs = new List<(string name, string file, string[] args)> { ("free", "dotnet", new[] { self, "sim-fights" }) };
        if (Has("taskset")) runs.Add(("one core (taskset -c 0)", "taskset", new[] { "-c", "0", "dotnet", self, "sim-fights" }));
        else Console.WriteLine("(taskset not found: the one-core run is left out)");
        foreach (var (name, file, childArgs) in runs)
        {
            var (code, output, _) = Bench.Run(file, childArgs, TimeSpan.FromMinutes(20));
            var line = output.Split('\n').LastOrDefault(l => l.StartsWith(Result_Mark, StringComparison.Ordinal));
            if (code != 0 || line == null) throw new InvalidOperationException($"the {name} sim run failed:\n{output}");
            var f = line[Result_Mark.Length..].Split(' ').Select(w => double.Parse(w, Bench.Inv)).ToArray();
            // frames, median, p99, bytes/frame, gen0, gen1, gen2
            medians[name] = f[1];
            rows.Add(new[] { name, Bench.F(f[0], 0), Bench.F(f[1]), Bench.F(f[2]), Bench.F(Real_Time_Frame_Us / f[1], 0) + "x",
                Bench.F(f[3]), $"{f[4]:F0}/{f[5]:F0}/{f[6]:F0}" });
        }

        var program = Bench.BuildProgram("src/AuraClash.Desktop", "AuraClash.Desktop");
        var process = new List<double>();
        long processFrames = 0;
        foreach (var seed in Seeds.Take(3))
        {
            var (frames, elapsed) = Fresh_Process(program, seed);
            processFrames += frames;
            process.Add(elapsed.TotalMicroseconds / frames);
        }
        var perFrame = Bench.Median(process);
        rows.Add(new[] { "fresh --headless process", processFrames.ToString(Bench.Inv), Bench.F(perFrame), "-",
            Bench.F(Real_Time_Frame_Us / perFrame, 0) + "x", "-", "-" });

        Bench.Table(new[] { "versus, difficulty 3, autoplay", "frames", "median us", "p99 us", "vs real time", "bytes/frame", "GCs 0/1/2" }, rows);
        var pinned = medians.Count > 1 ? medians.Values.Last() : double.NaN;
        Console.WriteLine($"sim: {Bench.F(medians["free"])} us/frame median free ({Bench.F(Real_Time_Frame_Us / medians["free"], 0)}x real time), " +
            $"{Bench.F(pinned)} us one core ({Bench.F(Real_Time_Frame_Us / pinned, 0)}x), " +
            $"fresh --headless process {Bench.F(Real_Time_Frame_Us / perFrame, 0)}x real time");
    }

    /// <summary>The child's part: the fights timed frame by frame; one line of figures at the end.</summary>
    public static void Fights()
    {
        Fight(99, out _); // warm-up: the code is compiled and the caches filled before anything counts
        var times = new List<double>();
        long bytes = 0, frames = 0;
        int gen0 = GC.CollectionCount(0), gen1 = GC.CollectionCount(1), gen2 = GC.CollectionCount(2);
        foreach (var seed in Seeds)
        {
            bytes += Fight(seed, out var fightTimes);
            frames += fightTimes.Count;
            times.AddRange(fightTimes);
        }
        Console.WriteLine(string.Create(Bench.Inv, $"{Result_Mark}{frames} {Bench.Median(times):F2} {Bench.Percentile(times, 99):F2} {bytes / (double)frames:F2} " +
            $"{GC.CollectionCount(0) - gen0} {GC.CollectionCount(1) - gen1} {GC.CollectionCount(2) - gen2}"));
    }

    /// <summary>One fight: microseconds of each fight frame; returns the bytes they allocated.</summary>
    static long Fight(int seed, out List<double> times)
    {
        var heroes = HeroRoster.All.Count;
        var hero = seed * 7 % heroes;
        var opponent = (seed * 13 + 1) % heroes;
        if (opponent == hero) opponent = (opponent + 1) % heroes;
        using var rig = FightRig.Open(new FightLaunch(1, hero, opponent, 3), seed, autoplay: true);
        if (!rig.Run_To_Fight()) throw new InvalidOperationException($"seed {seed}: the countdown never let the fighters go");
        times = new List<double>(40_000);
        var limit = (long)(Soak.Fight_Time_Limit * 60f * 3f);
        var toMicros = 1_000_000.0 / Stopwatch.Frequency;
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0L; i < limit && !rig.Ended; i++)
        {
            var start = Stopwatch.GetTimestamp();
            rig.Step();
            times.Add((Stopwatch.GetTimestamp() - start) * toMicros);
        }
        // The list grows now and then; its own growth is not the game's.
        return GC.GetAllocatedBytesForCurrentThread() - allocated;
    }

    /// <summary>A whole program run from process start to exit: its logic frames (from its report) and its wall time.</summary>
    static (long frames, TimeSpan elapsed) Fresh_Process(string program, int seed)
    {
        var dir = Bench.TempFolder("sim");
        try
        {
            var report = Path.Combine(dir, "report.json");
            var (code, output, elapsed) = Bench.Run("dotnet", new[] { program, "--headless", "--autoplay", "--mode", "1", "--hero", "0",
                "--opponent", "1", "--difficulty", "3", "--seed", seed.ToString(Bench.Inv), "--mute",
                "--profile", Path.Combine(dir, "profile.json"), "--report", report }, TimeSpan.FromMinutes(10));
            if (code != 0) throw new InvalidOperationException($"the --headless run failed ({code}):\n{output}");
            using var json = JsonDocument.Parse(File.ReadAllText(report));
            return (json.RootElement.GetProperty("frames").GetInt64(), elapsed);
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }

    static bool Has(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':').Any(d => File.Exists(Path.Combine(d, program)));
}

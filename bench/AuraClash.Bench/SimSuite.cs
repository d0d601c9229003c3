using System.Diagnostics;
using System.Text.Json;
using AuraClash.Checks;

namespace AuraClash.Bench;

/// <summary>
/// "sim": the soak's autoplayed fights of every mode stepped headless at the fixed 1/60 s, timing the
/// fight frames only (from the fighters' release to the frame before the result shows; a training
/// fight, which has none, for its minute). The fights run in a child bench process twice, once free
/// and once pinned to one core. Then the soak's first fight of each mode is played by fresh
/// "--headless --autoplay" processes of the program, started as a user starts it, and timed
/// against the real time of their frames.
/// </summary>
static class SimSuite
{
    const double Real_Time_Frame_Us = 1_000_000.0 / 60.0;
    const string Result_Mark = "SIM ";
    /// <summary>The goals: a warm fight frame at least this many times faster than real time in every mode, free and pinned.</summary>
    public const double Frame_Goal = 1000;
    /// <summary>A whole fresh process, start-up included, at least this many times faster than real time.</summary>
    public const double Process_Goal = 500;
    /// <summary>The soak's plan has the modes in turn: its first five fights are one of each, played as warm-up and by the fresh processes.</summary>
    const int Modes = 5;
    const int Fights_Per_Mode = 6;
    static readonly string[] Mode_Names = { "training", "versus", "story", "tournament", "challenge" };

    public static void Run(string[] args)
    {
        var self = typeof(SimSuite).Assembly.Location;
        var rows = new List<string[]>();
        var worst = double.MaxValue;
        var worstName = "";
        var runs = new List<(string name, string file, string[] args)> { ("free", "dotnet", new[] { self, "sim-fights" }) };
        if (Has("taskset")) runs.Add(("one core", "taskset", new[] { "-c", "0", "dotnet", self, "sim-fights" }));
        else Console.WriteLine("(taskset not found: the one-core run is left out)");
        foreach (var (name, file, childArgs) in runs)
        {
            var (code, output, _) = Bench.Run(file, childArgs, TimeSpan.FromMinutes(30));
            var lines = output.Split('\n').Where(l => l.StartsWith(Result_Mark, StringComparison.Ordinal)).ToList();
            if (code != 0 || lines.Count != Modes) throw new InvalidOperationException($"the {name} sim run failed:\n{output}");
            foreach (var line in lines)
            {
                // mode frames median p99 bytes/frame result-bytes gen0 gen1 gen2
                var w = line[Result_Mark.Length..].Split(' ');
                var f = w.Skip(1).Select(x => double.Parse(x, Bench.Inv)).ToArray();
                var times = Real_Time_Frame_Us / f[1];
                if (times < worst) (worst, worstName) = (times, $"{w[0]} {name}");
                rows.Add(new[] { $"{w[0]}, {name}", Bench.F(f[0], 0), Bench.F(f[1]), Bench.F(f[2]), Bench.F(times, 0) + "x",
                    Bench.F(f[3], 2), Bench.F(f[4], 0), $"{f[5]:F0}/{f[6]:F0}/{f[7]:F0}" });
            }
        }

        var program = Bench.BuildProgram("src/AuraClash.Desktop", "AuraClash.Desktop");
        long processFrames = 0;
        var processTime = TimeSpan.Zero;
        for (var i = 0; i < Modes; i++)
        {
            var (launch, seed) = Soak.Plan(i);
            var (frames, elapsed) = Fresh_Process(program, launch, seed);
            processFrames += frames;
            processTime += elapsed;
            rows.Add(new[] { $"{Mode_Names[launch.Mode]}, fresh process", frames.ToString(Bench.Inv), Bench.F(elapsed.TotalMicroseconds / frames), "-",
                Bench.F(Real_Time_Frame_Us * frames / elapsed.TotalMicroseconds, 0) + "x", "-", "-", "-" });
        }
        var processTimes = Real_Time_Frame_Us * processFrames / processTime.TotalMicroseconds;

        Bench.Table(new[] { "autoplayed fights", "frames", "median us", "p99 us", "vs real time", "bytes/frame", "bytes at result", "GCs 0/1/2" }, rows);
        Console.WriteLine($"sim: slowest mode {worstName} {Bench.F(worst, 0)}x real time (goal {Frame_Goal:F0}x: {Bench.F(worst / Frame_Goal, 2)} of it); " +
            $"fresh --headless processes {Bench.F(processTimes, 0)}x (goal {Process_Goal:F0}x: {Bench.F(processTimes / Process_Goal, 2)} of it)");
    }

    /// <summary>The child's part: the fights of each mode timed frame by frame; one line of figures per mode.</summary>
    public static void Fights()
    {
        Warm_Up();
        for (var mode = 0; mode < Modes; mode++)
        {
            var times = new List<double>(Fights_Per_Mode * 40_000);
            long bytes = 0, resultBytes = 0, frames = 0;
            int gen0 = GC.CollectionCount(0), gen1 = GC.CollectionCount(1), gen2 = GC.CollectionCount(2);
            for (var k = 1; k <= Fights_Per_Mode; k++)
            {
                var (launch, seed) = Soak.Plan(k * Modes + mode);
                var (fightBytes, atResult, fightFrames) = Fight(launch, seed, times);
                bytes += fightBytes;
                resultBytes += atResult;
                frames += fightFrames;
            }
            Console.WriteLine(string.Create(Bench.Inv, $"{Result_Mark}{Mode_Names[mode]} {frames} {Bench.Median(times):F2} {Bench.Percentile(times, 99):F2} " +
                $"{bytes / (double)frames:F2} {resultBytes / (double)Fights_Per_Mode:F0} " +
                $"{GC.CollectionCount(0) - gen0} {GC.CollectionCount(1) - gen1} {GC.CollectionCount(2) - gen2}"));
        }
    }

    /// <summary>
    /// One fight of each mode, again until the compiler has nothing left to do. On one core the
    /// tiered compiler's background upgrade of hot code only runs when the frame loop lets go of the
    /// core, so the pause gives it that time: the fights measured then run on the code a long
    /// session runs on, and a pinned run is as steady as a free one.
    /// </summary>
    static void Warm_Up()
    {
        var scratch = new List<double>(200_000);
        for (var round = 0; round < 6; round++)
        {
            var compiled = System.Runtime.JitInfo.GetCompiledMethodCount();
            for (var i = 0; i < Modes; i++)
            {
                var (launch, seed) = Soak.Plan(i);
                Fight(launch, seed, scratch);
                scratch.Clear();
            }
            Thread.Sleep(500);
            if (round > 0 && System.Runtime.JitInfo.GetCompiledMethodCount() == compiled) break;
        }
    }

    /// <summary>
    /// One fight: the microseconds of each fight frame added to <paramref name="times"/>; the bytes
    /// the fight frames allocated on every thread, and those of the frame that shows the result
    /// (it pays the rewards and writes the profile), each read between frames, outside the timing.
    /// </summary>
    static (long bytes, long atResult, long frames) Fight(AuraClash.Content.FightLaunch launch, int seed, List<double> times)
    {
        using var rig = FightRig.Open(launch, seed, autoplay: true);
        if (!rig.Run_To_Fight()) throw new InvalidOperationException($"{launch} seed {seed}: the countdown never let the fighters go");
        var limit = launch.Mode == 0 ? Soak.Training_Time : Soak.Fight_Time_Limit;
        var budget = (long)(limit * 60f * 3f);
        var toMicros = 1_000_000.0 / Stopwatch.Frequency;
        long bytes = 0, atResult = 0, frames = 0;
        for (var i = 0L; i < budget; i++)
        {
            var allocated = GC.GetTotalAllocatedBytes(precise: true);
            var start = Stopwatch.GetTimestamp();
            rig.Step();
            var took = (Stopwatch.GetTimestamp() - start) * toMicros;
            var spent = GC.GetTotalAllocatedBytes(precise: true) - allocated;
            if (rig.Ended)
            {
                atResult = spent;
                break;
            }
            times.Add(took);
            bytes += spent;
            frames++;
            if (launch.Mode == 0 && rig.Match.time_Play_Game >= limit) break;
        }
        return (bytes, atResult, frames);
    }

    /// <summary>A whole program run from process start to exit: its logic frames (from its report) and its wall time.</summary>
    static (long frames, TimeSpan elapsed) Fresh_Process(string program, AuraClash.Content.FightLaunch launch, int seed)
    {
        var dir = Bench.TempFolder("sim");
        try
        {
            var report = Path.Combine(dir, "report.json");
            var args = new List<string> { "--headless", "--autoplay", "--mode", launch.Mode.ToString(Bench.Inv) };
            void Add(string option, int? value) { if (value is { } v) args.AddRange(new[] { option, v.ToString(Bench.Inv) }); }
            Add("--hero", launch.Hero);
            Add("--opponent", launch.Opponent);
            Add("--difficulty", launch.Difficulty);
            // A fresh profile has only the first level open; the soak's first story fight is on it.
            Add("--level", launch.Level);
            args.AddRange(new[] { "--seed", seed.ToString(Bench.Inv), "--mute", "--profile", Path.Combine(dir, "profile.json"), "--report", report });
            var (code, output, elapsed) = Bench.RunProgram(program, args, TimeSpan.FromMinutes(10));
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

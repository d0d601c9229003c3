using System.Diagnostics;
using System.Globalization;
using System.Text;

namespace AuraClash.Bench;

/// <summary>What the suites share: statistics, a table printer, the programs they start and the files they read.</summary>
static class Bench
{
    public static readonly CultureInfo Inv = CultureInfo.InvariantCulture;

    public static double Percentile(List<double> values, double p)
    {
        if (values.Count == 0) return double.NaN;
        var sorted = values.ToArray();
        Array.Sort(sorted);
        var rank = Math.Clamp((int)Math.Ceiling(p / 100.0 * sorted.Length) - 1, 0, sorted.Length - 1);
        return sorted[rank];
    }

    public static double Median(List<double> values) => Percentile(values, 50);

    /// <summary>Prints rows under a header, each column as wide as its widest cell.</summary>
    public static void Table(string[] header, List<string[]> rows)
    {
        var widths = new int[header.Length];
        foreach (var row in rows.Prepend(header))
            for (var i = 0; i < row.Length; i++) widths[i] = Math.Max(widths[i], row[i].Length);
        foreach (var row in rows.Prepend(header))
        {
            var line = new StringBuilder();
            for (var i = 0; i < row.Length; i++) line.Append(i == 0 ? row[i].PadRight(widths[i]) : "  " + row[i].PadLeft(widths[i]));
            Console.WriteLine(line.ToString().TrimEnd());
        }
    }

    public static string F(double value, int digits = 1) => double.IsNaN(value) ? "-" : value.ToString("F" + digits, Inv);

    /// <summary>The folder of AuraClash.sln, found upward from the bench's own files.</summary>
    public static string RepoRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "AuraClash.sln"))) return dir.FullName;
        throw new InvalidOperationException("AuraClash.sln not found above " + AppContext.BaseDirectory);
    }

    /// <summary>Builds a project of the repository in Release (quick when it is up to date) and returns its program's path.</summary>
    public static string BuildProgram(string project, string name)
    {
        var root = RepoRoot();
        var dir = Path.Combine(root, project);
        var (code, output, _) = Run("dotnet", new[] { "build", "-c", "Release", "--nologo", "-v", "q", dir }, TimeSpan.FromMinutes(5));
        if (code != 0) throw new InvalidOperationException($"building {project} failed:\n{output}");
        var dll = Path.Combine(dir, "bin", "Release", "net10.0", name + ".dll");
        if (!File.Exists(dll)) throw new InvalidOperationException($"{dll} is missing after the build");
        return dll;
    }

    /// <summary>Runs a program to its end; its exit code, what it printed, and how long it took.</summary>
    public static (int code, string output, TimeSpan elapsed) Run(string file, IEnumerable<string> args, TimeSpan timeout,
        IReadOnlyDictionary<string, string>? environment = null)
    {
        var psi = new ProcessStartInfo(file) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var a in args) psi.ArgumentList.Add(a);
        if (environment != null) foreach (var (name, value) in environment) psi.Environment[name] = value;
        var clock = Stopwatch.StartNew();
        using var process = Process.Start(psi)!;
        var stdout = process.StandardOutput.ReadToEndAsync();
        var stderr = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(timeout))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"{file} {string.Join(' ', args)} ran longer than {timeout}");
        }
        process.WaitForExit();
        clock.Stop();
        return (process.ExitCode, stdout.Result + stderr.Result, clock.Elapsed);
    }

    /// <summary>
    /// Runs a built program as a user runs it, through its own launcher beside the .dll (with
    /// dotnet and the .dll only where the build made none), so its start-up is the user's.
    /// </summary>
    public static (int code, string output, TimeSpan elapsed) RunProgram(string dll, IEnumerable<string> args, TimeSpan timeout,
        IReadOnlyDictionary<string, string>? environment = null)
    {
        var launcher = Path.ChangeExtension(dll, OperatingSystem.IsWindows() ? ".exe" : null);
        return File.Exists(launcher) ? Run(launcher, args, timeout, environment) : Run("dotnet", args.Prepend(dll), timeout, environment);
    }

    /// <summary>Wall-clock microseconds since 1970, the clock the timings files are written in.</summary>
    public static long UnixMicros() => (DateTime.UtcNow.Ticks - DateTime.UnixEpoch.Ticks) / 10;

    /// <summary>A fresh temporary folder for a child's profile, log and files.</summary>
    public static string TempFolder(string what)
    {
        var dir = Path.Combine(Path.GetTempPath(), $"auraclash-bench-{what}-{Guid.NewGuid():N}");
        Directory.CreateDirectory(dir);
        return dir;
    }

    /// <summary>
    /// The window suites need a display: without one the bench starts itself again under
    /// xvfb-run, so the game and the baseline share the same virtual screen. Null when there is
    /// a display; otherwise the exit code of the run under Xvfb.
    /// </summary>
    public static int? UnderDisplay(string[] args)
    {
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) return null;
        var self = typeof(Bench).Assembly.Location;
        var psi = new ProcessStartInfo("xvfb-run") { UseShellExecute = false };
        foreach (var a in new[] { "-a", "-s", "-screen 0 1280x720x24", "dotnet", self }.Concat(args)) psi.ArgumentList.Add(a);
        Console.WriteLine("(no DISPLAY: running under xvfb-run)");
        using var process = Process.Start(psi)!;
        process.WaitForExit();
        return process.ExitCode;
    }
}

/// <summary>A --timings file (the game's or the baseline's): one row per presented frame, and the peak memory.</summary>
sealed class TimingsFile
{
    public readonly List<long> PresentAt = new();
    public readonly List<int> LogicFrames = new();
    public readonly List<double> Update = new(), Draw = new(), Present = new();
    public long PeakKb = -1;

    public static TimingsFile Read(string path)
    {
        var file = new TimingsFile();
        foreach (var line in File.ReadLines(path))
        {
            if (line.StartsWith("# peak_rss_kb ", StringComparison.Ordinal)) file.PeakKb = long.Parse(line[14..], Bench.Inv);
            if (line.StartsWith('#') || line.Length == 0) continue;
            var f = line.Split(',');
            file.PresentAt.Add(long.Parse(f[0], Bench.Inv));
            file.LogicFrames.Add(int.Parse(f[1], Bench.Inv));
            file.Update.Add(double.Parse(f[2], Bench.Inv));
            file.Draw.Add(double.Parse(f[3], Bench.Inv));
            file.Present.Add(double.Parse(f[4], Bench.Inv));
        }
        return file;
    }

    /// <summary>Microseconds between successive presents, after the first <paramref name="skip"/> frames.</summary>
    public List<double> FrameTimes(int skip)
    {
        var times = new List<double>();
        for (var i = Math.Max(1, skip); i < PresentAt.Count; i++) times.Add(PresentAt[i] - PresentAt[i - 1]);
        return times;
    }

    /// <summary>The game's update (its rules and its draw list) per logic frame, in microseconds.</summary>
    public double UpdatePerLogicFrame(int skip)
    {
        double sum = 0; long frames = 0;
        for (var i = skip; i < Update.Count; i++) { sum += Update[i]; frames += LogicFrames[i]; }
        return frames == 0 ? double.NaN : sum / frames;
    }

    /// <summary>When the first frame that shows the game was presented: the first after a logic frame ran (the first present of a program without logic frames).</summary>
    public long FirstPicture()
    {
        var i = LogicFrames.FindIndex(n => n > 0);
        return PresentAt[i < 0 ? 0 : i];
    }

    public List<double> Tail(List<double> values, int skip) => values.Skip(skip).ToList();
}

using System.ComponentModel;
using System.Diagnostics;

namespace AuraClash.Desktop.Rendering;

/// <summary>Asks fontconfig which TrueType file the system has for a font pattern.</summary>
public static class FontLocator
{
    /// <summary>How long fontconfig may take to answer; a tool that hangs past it must not hold up the game's start.</summary>
    public static readonly TimeSpan Limit = TimeSpan.FromSeconds(5);

    /// <summary>The font file for <paramref name="pattern"/>, or null when fontconfig is missing or offers nothing Raylib can load.</summary>
    public static string? Find(string pattern) => Find(pattern, "fc-match", Limit);

    /// <summary>
    /// The file <paramref name="program"/> (fontconfig's fc-match, or a stand-in) names for the pattern;
    /// null when it fails, names nothing Raylib can load, or takes longer than <paramref name="limit"/>,
    /// in which case it is killed with whatever it started. Its output is read as it comes, so the
    /// limit holds even for a tool that never closes its output.
    /// </summary>
    public static string? Find(string pattern, string program, TimeSpan limit)
    {
        var start = new ProcessStartInfo(program)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add("-f");
        start.ArgumentList.Add("%{file}");
        start.ArgumentList.Add(pattern);
        try
        {
            using var process = Process.Start(start);
            if (process == null) return null;
            var output = process.StandardOutput.ReadToEndAsync();
            // Read too, so that a tool with a lot to complain about never blocks on a full pipe.
            var errors = process.StandardError.ReadToEndAsync();
            var deadline = Stopwatch.StartNew();
            if (!process.WaitForExit(limit) || !output.Wait(Remaining(limit, deadline)))
            {
                Stop(process);
                return null;
            }
            errors.Wait(Remaining(limit, deadline));
            var path = output.Result.Trim();
            if (process.ExitCode != 0 || path.Length == 0 || !File.Exists(path)) return null;
            // fontconfig may answer with a bitmap or Type 1 font; Raylib reads TrueType outlines only.
            var extension = Path.GetExtension(path);
            return extension.Equals(".ttf", StringComparison.OrdinalIgnoreCase) || extension.Equals(".otf", StringComparison.OrdinalIgnoreCase)
                ? path
                : null;
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException or IOException or AggregateException)
        {
            return null;
        }
    }

    static TimeSpan Remaining(TimeSpan limit, Stopwatch since)
    {
        var left = limit - since.Elapsed;
        return left > TimeSpan.Zero ? left : TimeSpan.Zero;
    }

    /// <summary>Kills the tool and anything it started (a child that kept the output open would hold the read).</summary>
    static void Stop(Process process)
    {
        try { process.Kill(entireProcessTree: true); }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException or NotSupportedException) { }
    }
}

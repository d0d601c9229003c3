using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text;

namespace AuraClash.Tests.Desktop;

/// <summary>The built program started as a player or a script starts it: its own process, its own HOME and data folders.</summary>
static class ProgramProcess
{
    public static readonly TimeSpan Timeout = TimeSpan.FromSeconds(120);

    public static string ProgramDll => Path.Combine(AppContext.BaseDirectory, "AuraClash.Desktop.dll");

    /// <summary>The dotnet that runs these tests (the SDK names it for child processes), else the one on the PATH.</summary>
    public static string DotnetHost() => Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } host ? host : "dotnet";

    /// <summary>The built program with these arguments, run by the dotnet that runs the tests.</summary>
    public static RunningProgram StartGame(string home, string workingDirectory, params string[] args) =>
        Start(DotnetHost(), home, workingDirectory, new[] { ProgramDll }.Concat(args));

    /// <summary>A word for a shell script, quoted so that nothing in it is read by the shell.</summary>
    public static string Quoted(string word) => "'" + word.Replace("'", "'\\''") + "'";

    public static string? FindOnPath(string program)
    {
        foreach (var folder in (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator))
        {
            if (folder.Length == 0) continue;
            var candidate = Path.Combine(folder, program);
            if (File.Exists(candidate)) return candidate;
        }
        return null;
    }

    /// <summary>
    /// Starts a program with its own HOME and data folder and no display or sound server of the
    /// machine's, so nothing of the user's is read or touched.
    /// </summary>
    public static RunningProgram Start(string program, string home, string workingDirectory, IEnumerable<string> args)
    {
        var start = new ProcessStartInfo(program)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
            WorkingDirectory = workingDirectory,
        };
        foreach (var arg in args) start.ArgumentList.Add(arg);
        start.Environment["HOME"] = home;
        start.Environment["XDG_DATA_HOME"] = Path.Combine(home, ".local", "share");
        start.Environment["XDG_CONFIG_HOME"] = Path.Combine(home, ".config");
        start.Environment["XDG_CACHE_HOME"] = Path.Combine(home, ".cache");
        start.Environment["XDG_RUNTIME_DIR"] = home;
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");
        start.Environment.Remove("PULSE_SERVER");
        return new RunningProgram(start);
    }
}

sealed record RunResult(int ExitCode, string Output);

/// <summary>A started program, its output gathered as it comes.</summary>
sealed class RunningProgram : IDisposable
{
    readonly Process _process;
    readonly StringBuilder _output = new();

    public RunningProgram(ProcessStartInfo start)
    {
        _process = new Process { StartInfo = start };
        _process.OutputDataReceived += (_, e) => Add(e.Data);
        _process.ErrorDataReceived += (_, e) => Add(e.Data);
        _process.Start();
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    public int Id => _process.Id;

    public bool HasExited => _process.HasExited;

    [DllImport("libc", SetLastError = true)]
    static extern int kill(int pid, int signal);

    /// <summary>Sends the program a signal (15: SIGTERM, which ends a run the normal way).</summary>
    public void Signal(int signal)
    {
        if (kill(_process.Id, signal) != 0) throw new InvalidOperationException($"kill {signal} failed (errno {Marshal.GetLastPInvokeError()})");
    }

    public string Output
    {
        get { lock (_output) return _output.ToString(); }
    }

    void Add(string? line)
    {
        if (line == null) return;
        lock (_output)
        {
            _output.AppendLine(line);
            Monitor.PulseAll(_output);
        }
    }

    /// <summary>Waits until a line with <paramref name="fragment"/> has come (false if the program ended first or the time ran out).</summary>
    public bool WaitForLine(string fragment)
    {
        var deadline = DateTime.UtcNow + ProgramProcess.Timeout;
        lock (_output)
        {
            while (!_output.ToString().Contains(fragment, StringComparison.Ordinal))
            {
                if (_process.HasExited || DateTime.UtcNow > deadline) return false;
                Monitor.Wait(_output, TimeSpan.FromMilliseconds(100));
            }
            return true;
        }
    }

    public RunResult Wait()
    {
        if (!_process.WaitForExit(ProgramProcess.Timeout))
        {
            _process.Kill(entireProcessTree: true);
            _process.WaitForExit();
            throw new TimeoutException($"{_process.StartInfo.FileName} did not finish within {ProgramProcess.Timeout.TotalSeconds} s\n{Output}");
        }
        _process.WaitForExit(); // lets the output readers drain
        return new RunResult(_process.ExitCode, Output);
    }

    public void Dispose()
    {
        if (!_process.HasExited) _process.Kill(entireProcessTree: true);
        _process.Dispose();
    }
}

using System.Runtime.InteropServices;

namespace AuraClash.Desktop;

/// <summary>
/// Keeps what native libraries print straight to the terminal out of it while a device opens: the
/// sound libraries under Raylib (ALSA, PulseAudio, JACK) write their own complaints to stderr when
/// there is no sound device, and Raylib adds its warning on top. Meanwhile the process's stderr
/// points at /dev/null and Raylib's lines reach the log file only; the game's own lines still reach
/// the terminal, since .NET writes them through a copy of stderr taken before.
/// </summary>
sealed class NativeNoise : IDisposable
{
    const int StderrFd = 2;
    const int WriteOnly = 1;

    readonly int _saved = -1;

    NativeNoise()
    {
        RaylibLog.Muffled = true;
        if (OperatingSystem.IsWindows()) return;
        // .NET takes its copy of stderr the first time it writes there: it must be the terminal's.
        _ = Console.Error;
        try
        {
            var nothing = open("/dev/null", WriteOnly);
            if (nothing < 0) return;
            _saved = dup(StderrFd);
            if (_saved >= 0 && dup2(nothing, StderrFd) < 0)
            {
                close(_saved);
                _saved = -1;
            }
            close(nothing);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // No C library to ask: the noise shows, nothing else changes.
        }
    }

    /// <summary>From now until the returned scope is disposed, native noise stays out of the terminal.</summary>
    public static NativeNoise Hush() => new();

    public void Dispose()
    {
        RaylibLog.Muffled = false;
        if (_saved < 0) return;
        dup2(_saved, StderrFd);
        close(_saved);
    }

    [DllImport("libc", SetLastError = true)]
    static extern int open(string path, int flags);

    [DllImport("libc", SetLastError = true)]
    static extern int dup(int fd);

    [DllImport("libc", SetLastError = true)]
    static extern int dup2(int from, int to);

    [DllImport("libc", SetLastError = true)]
    static extern int close(int fd);
}

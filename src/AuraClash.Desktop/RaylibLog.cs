using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using AuraClash.Engine;
using Raylib_cs;

namespace AuraClash.Desktop;

/// <summary>Sends Raylib's own warnings and errors to the game's log instead of straight to the terminal.</summary>
static unsafe class RaylibLog
{
    static GameLog? _log;
    /// <summary>Lines Raylib gave before the game's log was there (the window opens while the game is built).</summary>
    static readonly List<(int Level, string Text)> _early = new();
    static readonly object _gate = new();

    /// <summary>While on, Raylib's lines go in as info: into the log file, not the terminal (<see cref="NativeNoise"/>).</summary>
    public static bool Muffled { get; set; }

    /// <summary>Takes Raylib's lines from now on and keeps them until <see cref="RouteTo"/> names the log they go to.</summary>
    public static void Hold()
    {
        // Raylib's start-up chatter (GL and device details) stays out; what goes wrong comes in.
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnLine);
    }

    public static void RouteTo(GameLog log)
    {
        lock (_gate)
        {
            _log = log;
            foreach (var (level, text) in _early) Write(log, level, text);
            _early.Clear();
        }
        Hold();
    }

    [UnmanagedCallersOnly(CallConvs = new[] { typeof(CallConvCdecl) })]
    static void OnLine(int level, sbyte* format, sbyte* args)
    {
        // Nothing may escape into native code.
        try
        {
            var text = "Raylib: " + Logging.GetLogMessage((nint)format, (nint)args);
            lock (_gate)
            {
                if (_log is { } log) Write(log, level, text);
                else _early.Add((Muffled ? (int)TraceLogLevel.Info : level, text));
            }
        }
        catch (Exception)
        {
        }
    }

    static void Write(GameLog log, int level, string text)
    {
        if (Muffled) log.Info(text);
        else if (level >= (int)TraceLogLevel.Error) log.Error(text);
        else if (level == (int)TraceLogLevel.Warning) log.Warn(text);
        else log.Info(text);
    }
}

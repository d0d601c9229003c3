using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using AuraClash.Engine;
using Raylib_cs;

namespace AuraClash.Desktop;

/// <summary>Sends Raylib's own warnings and errors to the game's log instead of straight to the terminal.</summary>
static unsafe class RaylibLog
{
    static GameLog? _log;

    /// <summary>While on, Raylib's lines go in as info: into the log file, not the terminal (<see cref="NativeNoise"/>).</summary>
    public static bool Muffled { get; set; }

    public static void RouteTo(GameLog log)
    {
        _log = log;
        // Raylib's start-up chatter (GL and device details) stays out; what goes wrong comes in.
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnLine);
    }

    [UnmanagedCallersOnly(CallConvs = new[] { typeof(CallConvCdecl) })]
    static void OnLine(int level, sbyte* format, sbyte* args)
    {
        // Nothing may escape into native code.
        try
        {
            var log = _log;
            if (log == null) return;
            var text = "Raylib: " + Logging.GetLogMessage((nint)format, (nint)args);
            if (Muffled) log.Info(text);
            else if (level >= (int)TraceLogLevel.Error) log.Error(text);
            else if (level == (int)TraceLogLevel.Warning) log.Warn(text);
            else log.Info(text);
        }
        catch (Exception)
        {
        }
    }
}

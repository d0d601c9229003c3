using System.Runtime.InteropServices;

namespace AuraClash.Desktop;

/// <summary>
/// Ctrl+C, a polite kill (SIGTERM) or a closed terminal or ssh session (SIGHUP) asks the frame loop
/// to stop, so the run still ends normally: the profile is saved and the report written.
/// </summary>
/// <remarks>
/// The signal is taken from the system, so it is the run's to honour: a run that never looks
/// (stuck in a call that does not come back) would swallow it, and only a second signal would end
/// the process. So once a signal has gone <see cref="Grace"/> without the run noticing it, the
/// process ends by itself, with the code a shell gives a process ended by that signal.
/// </remarks>
public sealed class StopSignal : IDisposable
{
    /// <summary>How long a signal may wait for the run to notice it; the frame loop looks every frame.</summary>
    public static readonly TimeSpan Grace = TimeSpan.FromSeconds(10);

    readonly PosixSignalRegistration? _interrupt;
    readonly PosixSignalRegistration? _terminate;
    readonly PosixSignalRegistration? _hangUp;
    readonly TimeSpan _grace;
    readonly Action<int> _exit;
    volatile bool _requested;
    volatile bool _noticed;

    public StopSignal() : this(Grace, Environment.Exit, listen: true) { }

    /// <param name="exit">Ends the process with a code, when a signal goes unnoticed.</param>
    /// <param name="listen">False for a test, which hands signals to <see cref="Receive"/> itself.</param>
    public StopSignal(TimeSpan grace, Action<int> exit, bool listen)
    {
        _grace = grace;
        _exit = exit;
        if (!listen) return;
        _interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, OnSignal);
        _terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnSignal);
        _hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, OnSignal);
    }

    /// <summary>True once a signal asked the run to stop. Reading it is how the run notices.</summary>
    public bool Requested
    {
        get
        {
            if (!_requested) return false;
            _noticed = true;
            return true;
        }
    }

    void OnSignal(PosixSignalContext context)
    {
        if (Receive(SignalNumber(context.Signal))) context.Cancel = true;
    }

    /// <summary>
    /// A signal has come: true when it is taken (the run is asked to stop); false for a second one
    /// while the first is being honoured, which ends the process the usual way.
    /// </summary>
    public bool Receive(int signal)
    {
        if (_requested) return false;
        _requested = true;
        _ = WatchAsync(signal);
        return true;
    }

    async Task WatchAsync(int signal)
    {
        await Task.Delay(_grace).ConfigureAwait(false);
        if (_noticed) return;
        Console.Error.WriteLine($"The game did not stop within {_grace.TotalSeconds:0} s of the signal; it ends now without its normal finish");
        _exit(128 + signal);
    }

    /// <summary>The signal's number on Linux, for the exit code (128 + the number).</summary>
    static int SignalNumber(PosixSignal signal) => signal switch
    {
        PosixSignal.SIGHUP => 1,
        PosixSignal.SIGINT => 2,
        _ => 15,
    };

    public void Dispose()
    {
        // The run is over: a signal that came while it finished has nothing left to stop.
        _noticed = true;
        _interrupt?.Dispose();
        _terminate?.Dispose();
        _hangUp?.Dispose();
    }
}

using System.Runtime.InteropServices;

namespace AuraClash.Desktop;

/// <summary>
/// Ctrl+C, a polite kill (SIGTERM) or a closed terminal or ssh session (SIGHUP) asks the frame loop
/// to stop, so the run still ends normally: the profile is saved and the report written.
/// </summary>
public sealed class StopSignal : IDisposable
{
    readonly PosixSignalRegistration _interrupt;
    readonly PosixSignalRegistration _terminate;
    readonly PosixSignalRegistration _hangUp;
    volatile bool _requested;

    public StopSignal()
    {
        _interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, OnSignal);
        _terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnSignal);
        _hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, OnSignal);
    }

    public bool Requested => _requested;

    void OnSignal(PosixSignalContext context)
    {
        // A second signal while the first is being honoured ends the process the usual way.
        if (_requested) return;
        context.Cancel = true;
        _requested = true;
    }

    public void Dispose()
    {
        _interrupt.Dispose();
        _terminate.Dispose();
        _hangUp.Dispose();
    }
}

using System.Runtime.InteropServices;

namespace AuraClash.Desktop;

/// <summary>
/// Ctrl+C or a polite kill (SIGTERM) asks the frame loop to stop, so the run still ends normally:
/// the profile is saved and the report written.
/// </summary>
public sealed class StopSignal : IDisposable
{
    readonly PosixSignalRegistration _interrupt;
    readonly PosixSignalRegistration _terminate;
    volatile bool _requested;

    public StopSignal()
    {
        _interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, OnSignal);
        _terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnSignal);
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
    }
}

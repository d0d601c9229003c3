namespace AuraClash.Desktop;

public static class ExitCodes
{
    public const int Ok = 0;
    /// <summary>The game could not run: no window, no scene, or an error stopped it (see the log).</summary>
    public const int Failed = 1;
    public const int Usage = CommandLine.UsageExitCode;
    /// <summary>
    /// The run played, but an output the command line asked for (--record, --report, --screenshot,
    /// --timings) could not be written, as on a full disk; the log and the terminal say why.
    /// </summary>
    public const int OutputNotWritten = 4;
}

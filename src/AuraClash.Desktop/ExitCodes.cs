namespace AuraClash.Desktop;

public static class ExitCodes
{
    public const int Ok = 0;
    /// <summary>The game could not run: no window, no scene, or an error stopped it (see the log).</summary>
    public const int Failed = 1;
    public const int Usage = CommandLine.UsageExitCode;
    /// <summary>Progress made in the run could not be written to the profile (a full disk, a folder that cannot be written; see the log).</summary>
    public const int ProgressNotSaved = 3;
    /// <summary>Another copy of the game is playing on the profile: a headless run says so and stops before its first frame.</summary>
    public const int ProfileInUse = 5;
    /// <summary>
    /// The run played, but an output the command line asked for (--record, --report, --screenshot,
    /// --timings) could not be written, as on a full disk; the log and the terminal say why.
    /// </summary>
    public const int OutputNotWritten = 4;
}

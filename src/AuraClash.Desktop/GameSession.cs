using AuraClash.Content;
using AuraClash.Engine;

namespace AuraClash.Desktop;

/// <summary>
/// The game as both runners start and end it: the host built from the options (the engine's
/// headless host for --headless), the input of every logic frame, the first scene opened, and at
/// exit the profile written, the recording closed and the report saved.
/// </summary>
public sealed class GameSession
{
    public GameHost Host { get; }
    /// <summary>The headless host that steps the game in a --headless run; null in a window.</summary>
    public HeadlessHost? Headless { get; }
    public LaunchOptions Options { get; }
    public ReplayFiles Files { get; }
    public int Seed { get; }
    /// <summary>Logic frames run so far.</summary>
    public long Frames => Host.Frames;
    /// <summary>False when not even the title could be opened: the runners then stop with an error.</summary>
    public bool SceneOpened { get; private set; }
    /// <summary>Why the fight asked for cannot be played; the runners then exit with the usage code.</summary>
    public string? LaunchProblem { get; private set; }
    /// <summary>
    /// Another copy of the game holds the profile and this run is headless: it was not set up to
    /// play (a window plays on in memory and tells the player instead).
    /// </summary>
    public bool ProfileInUse { get; private set; }
    /// <summary>The last frames' input, for the crash report.</summary>
    internal RecentInput Recent { get; } = new(ReplayFiles.Actions);
    /// <summary>The local time the run began at, so a crash report's replay starts its clock there too.</summary>
    internal DateTime StartedAt { get; } = DateTime.Now;

    GameSession(GameHost host, HeadlessHost? headless, ReplayFiles files, int seed)
    {
        Host = host;
        Headless = headless;
        Files = files;
        Options = files.Options;
        Seed = seed;
    }

    /// <summary>The run's length in logic frames: a replay's own end, else --frames; null runs on.</summary>
    public long? FrameLimit => Files.Replay?.End ?? Options.Frames;

    /// <param name="files">The command line's options with its replay and recording (<see cref="ReplayFiles.Open"/>).</param>
    /// <param name="live">The window's devices; null in a headless run, which has no input but a replay.</param>
    /// <param name="registerContent">The game's content; <see cref="GameContent.Register"/> unless a tool brings its own.</param>
    internal static GameSession Start(ReplayFiles files, InputReader? live, Action<World>? registerContent = null)
    {
        var options = files.Options;
        var profile = GamePaths.ProfileOf(options);
        // With --now (which every recorded or replayed run has) the clock moves with the frames only.
        var clock = LaunchOptions.ReadNow(options.Now) is { } start ? new FrameClock(start) : null;
        var settings = new HostSettings
        {
            Clock = clock ?? (IClock)new SystemClock(),
            Seed = options.Seed ?? Environment.TickCount,
            // A replay on its own plays on a fresh profile in memory: it neither needs nor changes the saved game.
            ProfilePath = options.ReplayPath != null && options.ProfilePath == null ? null : profile,
            // One game per profile: a second copy on it saves nothing.
            LockProfile = true,
            LogFilePath = GamePaths.LogBeside(profile),
            LogFirstLine = GameVersion.Line,
            LogToConsole = true,
            // The terminal stays quiet unless something goes wrong; the log file has everything.
            ConsoleShowsInfo = options.Verbose,
            Mute = options.Mute,
        };
        GameLaunch.Configure(settings, options.Autoplay);
        if (LaunchOptions.ReadAdLoad(options.AdLoad) is { } load) (settings.AdLoadMinSeconds, settings.AdLoadMaxSeconds) = load;
        if (options.AdFail is { } fail) settings.AdFailChance = fail;
        if (options.Scene != null) settings.FirstScene = options.Scene;
        if (options.Fight != null) settings.FirstScene = GameScenes.Play;

        var register = registerContent ?? GameContent.Register;
        var headless = options.Headless ? new HeadlessHost(settings, register) : null;
        var host = headless?.Host ?? new GameHost(settings, register);
        // A headless run shows nothing: its steps fill no draw list.
        if (headless != null) host.World.DrawsFrames = false;
        clock?.Follow(host.World.Time);
        Load_Settings(host, options);
        // The report tells which sounds were asked for when, so a replay can show the sound unchanged.
        if (options.ReportPath != null) host.World.Audio.KeepLog();
        host.Log.Info($"Aura Clash starting: {options with { ProfilePath = settings.ProfilePath ?? "(in memory)" }}, seed {settings.Seed}");
        var session = new GameSession(host, headless, files, settings.Seed);
        if (options.Headless && host.World.Store.Recovery == StoreRecovery.InUse)
        {
            // A script's run that saves nothing would report a result the profile never gets.
            session.ProfileInUse = true;
            host.Log.Error($"The profile '{profile}' is in use by another copy of the game; a headless run does not play " +
                           $"without saving, so it stops here (exit code {ExitCodes.ProfileInUse})");
            return session;
        }
        session.LaunchProblem = GameLaunch.Prepare(host.World, options.Scene, options.StorySceneMode, options.Fight);
        if (session.LaunchProblem != null)
        {
            host.Log.Error(session.LaunchProblem);
            return session;
        }
        if (files.StartRecording() is { } unrecorded) host.Log.Error(unrecorded);
        host.Input = new FrameInput(host, files, live, session.Recent);
        session.SceneOpened = host.Open();
        if (!session.SceneOpened) host.Log.Error($"No scene could be opened (asked for \"{settings.FirstScene}\")");
        return session;
    }

    /// <summary>The player's settings from their file, in force for the run; the command line's window options over them for this run only.</summary>
    static void Load_Settings(GameHost host, LaunchOptions options)
    {
        var path = GamePaths.SettingsOf(options);
        var settings = SettingsFile.Load(path, host.Log);
        if (options.Fullscreen) settings.Override(mode: WindowMode.Borderless);
        if (options.Windowed) settings.Override(mode: WindowMode.Windowed);
        if (LaunchOptions.ReadSize(options.WindowSize) is { } size) settings.Override(size: size);
        if (options.NoFrameCap) settings.Override(frameCap: 0);
        GameSettings.Current = settings;
        settings.Apply_Audio(host.World.Audio);
    }

    /// <summary>True once the frame budget is spent.</summary>
    public bool FramesDone(long? limit) => limit is { } n && Frames >= n;

    /// <summary>
    /// An error escaped the game: it goes to the log with its trace, the profile is saved at once,
    /// then a crash report is written beside the log and the log says where; the run ends as usual.
    /// </summary>
    public int LogFailure(Exception error)
    {
        Host.Log.Error($"The game stopped on an error at frame {Frames}: {error}");
        // The player's progress first: the report is only for whoever reads it later.
        var saved = Host.Flush();
        var report = CrashReport.Write(this, error, saved);
        Host.Log.Error(report.Path != null
            ? $"A crash report was written to \"{report.Path}\"; the profile was {(saved ? "saved" : "not saved")} first"
            : $"No crash report could be written beside the log: {report.Problem}");
        return ExitCodes.Failed;
    }

    readonly List<string> _unwritten = new();

    /// <summary>An output the run could not write (a full disk, a folder gone): logged, and the run ends with <see cref="ExitCodes.OutputNotWritten"/>.</summary>
    public void OutputNotWritten(string why)
    {
        _unwritten.Add(why);
        Host.Log.Error(why);
    }

    /// <summary>
    /// Writes the profile, the recording's end and the report, lets go of the profile and closes the
    /// log. Called once, on every normal exit, with the code the run would end with; returns the code it
    /// ends with: <see cref="ExitCodes.ProgressNotSaved"/> when the profile did not get all of the run's
    /// progress (whatever else happened), else <see cref="ExitCodes.OutputNotWritten"/> instead of a
    /// success when an output was lost.
    /// </summary>
    public int Finish(int code = ExitCodes.Ok)
    {
        if (LaunchProblem != null)
        {
            // Refused before its first frame: nothing was played, so nothing is written but the log.
            Close();
            return code;
        }
        Host.Flush();
        GameSettings.Current.Save();
        if (Files.Finish(Frames) is { } unrecorded) OutputNotWritten(unrecorded);
        if (Options.ReportPath is { } report
            && OutputFile.WriteAll(Files.OpenOutput, "--report", report, RunReport.Bytes(Host.World, Frames, Seed, GameContent.Write_Report)) is { } unreported)
            OutputNotWritten(unreported);
        if (_unwritten.Count > 0 && code == ExitCodes.Ok) code = ExitCodes.OutputNotWritten;
        if (Host.World.Store.UnsavedReason is { } why)
        {
            // An error line reaches stderr too, so a script or a terminal sees it even if the log file cannot be written.
            Host.Log.Error($"Progress could not be saved: {why}; the run ends with exit code {ExitCodes.ProgressNotSaved}");
            code = ExitCodes.ProgressNotSaved;
        }
        Host.Log.Info($"Aura Clash stopped after {Frames} frames" + (code == ExitCodes.Ok ? "" : $", exit code {code}"));
        // Not Host.Dispose(): it would save the profile a second time and rotate away the previous good copy.
        Host.World.Store.Dispose();
        Host.Log.Dispose();
        return code;
    }

    /// <summary>Ends a run that never started (refused, or no window to play in) without writing the profile, recording or report.</summary>
    public void Close()
    {
        Files.Discard();
        Host.World.Store.Dispose();
        Host.Log.Dispose();
    }
}

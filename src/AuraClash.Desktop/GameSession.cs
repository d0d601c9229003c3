using AuraClash.Content;
using AuraClash.Engine;

namespace AuraClash.Desktop;

/// <summary>
/// The game as both runners start and end it: the host built from the options, the first scene
/// opened, and at exit the profile written and the report saved.
/// </summary>
public sealed class GameSession
{
    public GameHost Host { get; }
    public LaunchOptions Options { get; }
    public int Seed { get; }
    public long Frames { get; private set; }
    /// <summary>False when not even the title could be opened: the runners then stop with an error.</summary>
    public bool SceneOpened { get; private set; }
    /// <summary>Why the fight asked for on the command line cannot be played; the runners then exit with the usage code.</summary>
    public string? LaunchProblem { get; private set; }

    GameSession(GameHost host, LaunchOptions options, int seed)
    {
        Host = host;
        Options = options;
        Seed = seed;
    }

    /// <param name="registerContent">The game's content; <see cref="GameContent.Register"/> unless a tool brings its own.</param>
    public static GameSession Start(LaunchOptions options, Action<World>? registerContent = null)
    {
        var profile = options.ProfilePath ?? GamePaths.DefaultProfile(Environment.GetEnvironmentVariable);
        var settings = new HostSettings
        {
            Seed = options.Seed ?? Environment.TickCount,
            ProfilePath = profile,
            LogFilePath = GamePaths.LogBeside(profile),
            LogToConsole = true,
            Mute = options.Mute,
        };
        GameContent.Configure(settings);
        if (options.Scene != null) settings.FirstScene = options.Scene;
        if (options.Fight != null) settings.FirstScene = GameScenes.Play;

        var host = new GameHost(settings, registerContent ?? GameContent.Register);
        host.Log.Info($"Aura Clash starting: {options with { ProfilePath = profile }}, seed {settings.Seed}");
        var session = new GameSession(host, options, settings.Seed);
        if (GameContent.Prepare_Profile(host.World)) host.Log.Info("A new profile was set up");
        if (options.Fight is { } fight)
        {
            if (options.Scene != null && options.Scene != GameScenes.Play)
                host.Log.Warn($"--scene {options.Scene} is ignored: the fight options open \"{GameScenes.Play}\"");
            session.LaunchProblem = QuickLaunch.Apply(host.World, fight);
            if (session.LaunchProblem != null)
            {
                host.Log.Error(session.LaunchProblem);
                return session;
            }
        }
        AuraClash.Scripts.Autoplay_Bot.Enabled_For_Next_Fight = options.Autoplay;
        session.SceneOpened = host.Open();
        if (!session.SceneOpened) host.Log.Error($"No scene could be opened (asked for \"{settings.FirstScene}\")");
        return session;
    }

    /// <summary>True once the frame budget of --frames (or of a headless run) is spent.</summary>
    public bool FramesDone(int? limit) => limit is { } n && Frames >= n;

    public void Frame(float seconds)
    {
        Host.Frame(seconds);
        Frames++;
    }

    /// <summary>An error escaped the game: it goes to the log with its trace, and the run ends as usual.</summary>
    public int LogFailure(Exception error)
    {
        Host.Log.Error($"The game stopped on an error at frame {Frames}: {error}");
        return ExitCodes.Failed;
    }

    /// <summary>Writes the profile and the report, then closes the log. Called once, on every normal exit.</summary>
    public void Finish()
    {
        Host.Flush();
        if (Options.ReportPath != null) RunReport.Write(Options.ReportPath, Host.World, Frames, Seed, GameContent.Write_Report);
        Host.Log.Info($"Aura Clash stopped after {Frames} frames");
        // Not Host.Dispose(): it would save the profile a second time and rotate away the previous good copy.
        Host.Log.Dispose();
    }
}

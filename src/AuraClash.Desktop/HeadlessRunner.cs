using AuraClash.Content;
using AuraClash.Engine;

namespace AuraClash.Desktop;

/// <summary>
/// --headless: the same game with no window, sound or live input and not a single Raylib call,
/// stepped by the engine's <see cref="HeadlessHost"/> exactly as the tests step it, for scripted runs
/// and replays on machines without a display.
/// </summary>
public static class HeadlessRunner
{
    public const float FrameSeconds = GameHost.LogicFrameSeconds;

    /// <param name="openOutput">Opens the output files; the real disk unless a test brings a failing one.</param>
    public static int Run(LaunchOptions options, Action<World>? registerContent = null, Func<string, Stream>? openOutput = null)
    {
        // Listened for from the start, so that a signal while the game sets up still ends the run normally.
        using var stop = new StopSignal();
        if (ReplayFiles.Open(options, out var files, openOutput) is { } refused)
        {
            Console.Error.WriteLine(refused);
            return ExitCodes.Usage;
        }
        options = files.Options;
        var session = GameSession.Start(files, live: null, registerContent);
        if (session.ProfileInUse)
        {
            session.Close();
            return ExitCodes.ProfileInUse;
        }
        var log = session.Host.Log;
        if (options.ScreenshotPath != null) log.Warn("--screenshot needs a window; a headless run draws nothing, so none is written");
        if (options.Fullscreen) log.Info("--fullscreen has no effect in a headless run");
        if (options.NoFrameCap || options.TimingsPath != null) log.Info("--no-frame-cap and --timings measure a window; a headless run has none");
        if (!session.SceneOpened)
        {
            return session.Finish(session.LaunchProblem != null ? CommandLine.UsageExitCode : ExitCodes.Failed);
        }

        // An autoplayed fight without a length runs until it has a result (or five minutes of fight),
        // a tournament until its podium; a training fight, which has none, for a minute of fight.
        var limit = session.FrameLimit;
        var autoplayed = options.Autoplay && limit == null ? options.Fight : null;
        var untilResult = autoplayed != null && GameLaunch.Plays_To_Result(autoplayed);
        var frames = limit ?? (autoplayed != null ? GameLaunch.Autoplay_Frames(autoplayed) : LaunchOptions.DefaultHeadlessFrames);
        var code = ExitCodes.Ok;
        try
        {
            session.Headless!.RunUntil(() => stop.Requested || untilResult && GameLaunch.Has_Final_Result(session.Host.World), frames);
        }
        catch (Exception e)
        {
            code = session.LogFailure(e);
        }
        return session.Finish(code);
    }
}

namespace AuraClash.Desktop;

/// <summary>
/// --headless: the same game with no window, sound or input and not a single Raylib call, at a fixed
/// 1/60 s frame, for scripted runs on machines without a display.
/// </summary>
public static class HeadlessRunner
{
    public const float FrameSeconds = 1f / 60f;
    /// <summary>The start sequence and five minutes of fight, at 60 frames a second.</summary>
    public const int AutoplayFrameCap = (int)((3.5f + 300f) * 60f);

    static bool MatchOver(GameSession session) =>
        session.Host.World.FindWithTag("GameController")?.GetComponent<AuraClash.Scripts.GameController>() is { } game
        && game.match_Result != "running";

    public static int Run(LaunchOptions options, Action<AuraClash.Engine.World>? registerContent = null)
    {
        var session = GameSession.Start(options, registerContent);
        var log = session.Host.Log;
        if (options.ScreenshotPath != null) log.Warn("--screenshot needs a window; a headless run draws nothing, so none is written");
        if (options.Fullscreen) log.Info("--fullscreen has no effect in a headless run");
        if (!session.SceneOpened)
        {
            session.Finish();
            return session.LaunchProblem != null ? CommandLine.UsageExitCode : ExitCodes.Failed;
        }

        // An autoplayed fight without --frames runs until it has a result (or five minutes of fight).
        var untilResult = options.Autoplay && options.Frames == null && options.Fight != null;
        var frames = options.Frames ?? (untilResult ? AutoplayFrameCap : LaunchOptions.DefaultHeadlessFrames);
        var audio = session.Host.World.Audio;
        using var stop = new StopSignal();
        var code = ExitCodes.Ok;
        try
        {
            while (!session.FramesDone(frames) && !stop.Requested)
            {
                session.Frame(FrameSeconds);
                audio.DiscardPending(); // nothing plays the sounds, so do not let them pile up
                if (untilResult && MatchOver(session)) break;
            }
        }
        catch (Exception e)
        {
            code = session.LogFailure(e);
        }
        session.Finish();
        return code;
    }
}

namespace AuraClash.Desktop;

/// <summary>
/// --headless: the same game with no window, sound or input and not a single Raylib call, at a fixed
/// 1/60 s frame, for scripted runs on machines without a display.
/// </summary>
public static class HeadlessRunner
{
    public const float FrameSeconds = 1f / 60f;

    public static int Run(LaunchOptions options, Action<AuraClash.Platform.World>? registerContent = null)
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

        var frames = options.Frames ?? LaunchOptions.DefaultHeadlessFrames;
        var audio = session.Host.World.Audio;
        using var stop = new StopSignal();
        var code = ExitCodes.Ok;
        try
        {
            while (!session.FramesDone(frames) && !stop.Requested)
            {
                session.Frame(FrameSeconds);
                audio.DiscardPending(); // nothing plays the sounds, so do not let them pile up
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

using AuraClash.Content;
using AuraClash.Desktop.Rendering;
using AuraClash.Engine;
using Raylib_cs;

namespace AuraClash.Desktop;

/// <summary>
/// The game in a window. The rules step at the fixed logic frame of 1/60 s, as headless: the time
/// the displayed frames take is gathered and spent in whole logic frames (a few to catch up after a
/// slow frame, the rest dropped), each with the input sampled for it. Then the sounds it asked for
/// play, and the latest state is drawn once per displayed frame, letterboxed at 16:9 into a window
/// of any size. Neither the display's rate nor the sound device reaches the rules.
/// </summary>
public static class WindowRunner
{
    const string Title = "Aura Clash";
    /// <summary>Logic frames run at most for one displayed frame; time beyond them is dropped.</summary>
    public const int MaxCatchUpFrames = 4;

    /// <param name="openOutput">Opens the output files; the real disk unless a test brings a failing one.</param>
    public static int Run(LaunchOptions options, Action<World>? registerContent = null, Func<string, Stream>? openOutput = null)
    {
        // Listened for from the start, so that a signal while the game sets up still ends the run normally.
        using var stop = new StopSignal();
        // Found and rasterised while the game and the window get ready: the first frame comes sooner.
        var fonts = GameFonts.Prepare();
        if (ReplayFiles.Open(options, out var files, openOutput) is { } refused)
        {
            Console.Error.WriteLine(refused);
            return ExitCodes.Usage;
        }
        FrameTimings? timings = null;
        if (options.TimingsPath != null && (timings = FrameTimings.Open(options.TimingsPath, files.OpenOutput, out var unwritable)) == null)
        {
            Console.Error.WriteLine(unwritable);
            return ExitCodes.Usage;
        }
        var input = new InputReader();
        // Without a display the windowing library cannot start, and Raylib does not survive that:
        // the game is then only set up to say why it stops.
        if (!HasDisplay(Environment.GetEnvironmentVariable, PlayerFolders.CurrentPlatform))
            return NoWindow(GameSession.Start(files, input, registerContent), timings);

        // The game is built on a worker while the window opens: each takes about as long as the other.
        var building = Task.Run(() => GameSession.Start(files, input, registerContent));
        // The drawing library readies itself beside them, for the first screen's bake, unless earlier
        // starts kept their bakes: the first screen then likely reads them all and never needs it.
        var bakeCache = BakeCache.FolderOfThisMachine();
        if (!BakeCache.HasBakes(bakeCache)) _ = Task.Run(DrawingBaker.Warm);
        RaylibLog.Hold();
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        Raylib.InitWindow((int)ReferenceFrame.Width, (int)ReferenceFrame.Height, Title);
        GameSession session;
        try
        {
            session = building.GetAwaiter().GetResult();
        }
        catch
        {
            // The game could not even be set up: the window goes before the error does.
            if (Raylib.IsWindowReady()) Raylib.CloseWindow();
            throw;
        }
        // The game's per-world state (its settings among it) is found through the world current in
        // the flow that asks: this thread draws and steps it from here on.
        session.Host.World.MakeCurrent();
        options = session.Options;
        var log = session.Host.Log;
        RaylibLog.RouteTo(log);
        if (!session.SceneOpened)
        {
            if (Raylib.IsWindowReady()) Raylib.CloseWindow();
            timings?.Dispose();
            return session.Finish(session.LaunchProblem != null ? CommandLine.UsageExitCode : ExitCodes.Failed);
        }
        if (!Raylib.IsWindowReady())
        {
            log.Error("The window could not be opened (is there a display?); --headless runs the game without one");
            timings?.Dispose();
            return session.Finish(ExitCodes.Failed);
        }

        var code = ExitCodes.Ok;
        Renderer? renderer = null;
        AudioOut? audio = null;
        try
        {
            // Escape is the game's pause key, not a way out of the program.
            Raylib.SetExitKey(KeyboardKey.Null);
            RaylibCaptureKey.Disarm();
            Raylib.SetWindowMinSize(320, 180);
            var window = new WindowSettings(GameSettings.Current, log);
            window.Apply_If_Changed();

            renderer = new Renderer(log, fonts.Result, bakeCache);
            audio = AudioOut.Open(log, options.Mute);
            Loop(session, input, renderer, audio, stop, timings, window);
            if (options.ScreenshotPath != null && Screenshot.Save(renderer.Capture(session.Host.World.DrawList, Raylib.GetScreenWidth(), Raylib.GetScreenHeight()), options.ScreenshotPath, log) is { } unsaved)
                session.OutputNotWritten(unsaved);
        }
        catch (Exception e)
        {
            code = session.LogFailure(e);
        }
        finally
        {
            audio?.Dispose();
            renderer?.Dispose();
            timings?.Dispose();
            if (timings?.Failure is { } untimed) session.OutputNotWritten(untimed);
            Raylib.CloseWindow();
        }
        return session.Finish(code);
    }

    static void Loop(GameSession session, InputReader input, Renderer renderer, AudioOut audio, StopSignal stop, FrameTimings? timings, WindowSettings window)
    {
        var host = session.Host;
        var world = host.World;
        var limit = session.FrameLimit;
        var clock = new LogicClock();
        var iconless = true;
        while (!Raylib.WindowShouldClose() && !stop.Requested && !session.FramesDone(limit))
        {
            // A window mode or size changed (on the settings panel, or by F11 a frame ago) is put in
            // force before the frame is fitted to the window.
            window.Apply_If_Changed();
            if (Raylib.IsWindowResized()) window.Resized(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
            var box = Letterbox.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
            input.Poll(box);
            // F11 switches the window mode the settings keep.
            if (input.Struck(InputBindings.FullScreen)) window.Toggle_Full_Screen();
            if (input.Struck(InputBindings.Screenshot)) Screenshot.Take(renderer, world);
            var start = FrameTimings.Now();
            var stepped = 0;
            for (var steps = clock.Add(Raylib.GetFrameTime()); steps > 0 && !session.FramesDone(limit); steps--, stepped++) host.Step();
            var updated = FrameTimings.Now();
            audio.Update(world.Audio);
            renderer.Draw(world.DrawList, box);
            var drawn = FrameTimings.Now();
            RaylibCaptureKey.Hold();
            renderer.Present();
            input.NoteFocus();
            timings?.Frame(stepped, start, updated, drawn, FrameTimings.Now());
            // The icon is drawn once the first picture is up, so that the game shows sooner.
            if (iconless) WindowIcon.Set(AuraClash.Content.GameIcon.Emblem(), host.Log);
            iconless = false;
        }
    }

    /// <summary>A run with no display to open its window on: refused as it would be with one, or stopped with <see cref="NoDisplay"/>.</summary>
    static int NoWindow(GameSession session, FrameTimings? timings)
    {
        timings?.Dispose();
        if (!session.SceneOpened) return session.Finish(session.LaunchProblem != null ? CommandLine.UsageExitCode : ExitCodes.Failed);
        session.Host.Log.Error(NoDisplay);
        session.Close();
        return ExitCodes.Failed;
    }

    public const string NoDisplay =
        "No display was found (neither DISPLAY nor WAYLAND_DISPLAY is set), so the game cannot open its window; --headless runs the game without one";

    /// <summary>
    /// True when there is a desktop for the window to open on: on Linux an X or Wayland display named
    /// in the environment; Windows and macOS always have theirs, and name none.
    /// </summary>
    public static bool HasDisplay(Func<string, string?> environment, DesktopPlatform platform) =>
        platform != DesktopPlatform.Linux
        || !string.IsNullOrEmpty(environment("DISPLAY")) || !string.IsNullOrEmpty(environment("WAYLAND_DISPLAY"));
}

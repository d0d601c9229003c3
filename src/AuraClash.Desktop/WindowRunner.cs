using AuraClash.Desktop.Rendering;
using AuraClash.Engine;
using Raylib_cs;

namespace AuraClash.Desktop;

/// <summary>
/// The game in a window: each frame reads the input, steps the game by the time the last frame took,
/// plays the sounds it asked for and draws it, letterboxed at 16:9 into a window of any size.
/// </summary>
public static class WindowRunner
{
    const string Title = "Aura Clash";

    public static int Run(LaunchOptions options, Action<World>? registerContent = null)
    {
        var session = GameSession.Start(options, registerContent);
        var log = session.Host.Log;
        if (!session.SceneOpened)
        {
            session.Finish();
            return session.LaunchProblem != null ? CommandLine.UsageExitCode : ExitCodes.Failed;
        }

        RaylibLog.RouteTo(log);
        InputBindings.Load(log);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        Raylib.InitWindow((int)ReferenceFrame.Width, (int)ReferenceFrame.Height, Title);
        if (!Raylib.IsWindowReady())
        {
            log.Error("The window could not be opened (is there a display?); --headless runs the game without one");
            session.Finish();
            return ExitCodes.Failed;
        }

        var code = ExitCodes.Ok;
        Renderer? renderer = null;
        AudioOut? audio = null;
        try
        {
            // Escape is the game's pause key, not a way out of the program.
            Raylib.SetExitKey(KeyboardKey.Null);
            Raylib.SetWindowMinSize(320, 180);
            Raylib.SetTargetFPS(60);
            if (options.Fullscreen) ToggleFullscreen();

            renderer = new Renderer(log);
            audio = AudioOut.Open(log, options.Mute);
            Loop(session, renderer, audio);
            if (options.ScreenshotPath != null) Screenshot.Save(renderer.Target, options.ScreenshotPath, log);
        }
        catch (Exception e)
        {
            code = session.LogFailure(e);
        }
        finally
        {
            audio?.Dispose();
            renderer?.Dispose();
            Raylib.CloseWindow();
        }
        session.Finish();
        return code;
    }

    static void Loop(GameSession session, Renderer renderer, AudioOut audio)
    {
        var host = session.Host;
        var world = host.World;
        var input = new InputReader();
        using var stop = new StopSignal();
        while (!Raylib.WindowShouldClose() && !stop.Requested && !session.FramesDone(session.Options.Frames))
        {
            if (Raylib.IsKeyPressed(KeyboardKey.F11)) ToggleFullscreen();
            var box = Letterbox.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

            input.Read(box);
            // A card over the game takes the pointer in the world's own step.
            input.WriteTo(world.Input, pointerToGame: true);

            session.Frame(Raylib.GetFrameTime());
            audio.Update(world.Audio);
            renderer.DrawFrame(world.DrawList);
            renderer.Present(box);
        }
    }

    /// <summary>A borderless window over the whole of the current monitor, and back.</summary>
    static void ToggleFullscreen() => Raylib.ToggleBorderlessWindowed();
}

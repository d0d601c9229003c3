using AuraClash.Desktop;
using Raylib_cs;

// A window of the game's size that is only cleared and presented, as fast as it can be:
//   AuraClash.Baseline [--frames N] [--timings PATH]
// writes the same timings file as the game's --timings (first present, frame times, peak memory).
var frames = 600;
string? timingsPath = null;
for (var i = 0; i + 1 < args.Length; i += 2)
{
    if (args[i] == "--frames" && int.TryParse(args[i + 1], out var n) && n > 0) frames = n;
    else if (args[i] == "--timings") timingsPath = args[i + 1];
    else
    {
        Console.Error.WriteLine($"unknown option {args[i]}; usage: AuraClash.Baseline [--frames N] [--timings PATH]");
        return 2;
    }
}
FrameTimings? timings = null;
if (timingsPath != null && (timings = FrameTimings.Open(timingsPath, File.Create, out var problem)) == null)
{
    Console.Error.WriteLine(problem);
    return 2;
}

Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
Raylib.InitWindow(1280, 720, "Aura Clash baseline");
if (!Raylib.IsWindowReady())
{
    Console.Error.WriteLine("no window could be opened");
    return 1;
}
Raylib.SetTargetFPS(0);
for (var frame = 0; frame < frames && !Raylib.WindowShouldClose(); frame++)
{
    var start = FrameTimings.Now();
    Raylib.BeginDrawing();
    Raylib.ClearBackground(new Color(20, 24, 40, 255));
    var drawn = FrameTimings.Now();
    Raylib.EndDrawing();
    timings?.Frame(0, start, start, drawn, FrameTimings.Now());
}
Raylib.CloseWindow();
timings?.Dispose();
return 0;

using AuraClash.Bench;

// dotnet run -c Release --project bench/AuraClash.Bench -- <suite> [count]
// Each suite prints one table and, as its last line, its headline figures. With no suite the list
// is printed and "sim" runs.
var suites = new (string name, string what, Func<string[], int> run)[]
{
    ("sim", "headless autoplayed fights: us per frame, times real time, bytes and GCs; free, one core, fresh process", a => { SimSuite.Run(a); return 0; }),
    ("render", "the fight, the menu and the story map in a real window with the frame cap off, beside a Raylib program that only clears", a => Bench.UnderDisplay(Args("render", a)) ?? RenderSuite.Run(a)),
    ("start", "process start to the first picture of the game (bake included), and a fight's peak memory, beside the same baseline", a => Bench.UnderDisplay(Args("start", a)) ?? StartSuite.Run(a)),
    ("soak", "N seeded autoplayed fights (default 1000) over every mode, hero and difficulty, checked every frame", SoakSuite.Run),
    ("fuzz", "N frames (default 1000000) of random input in every mode, checked every frame, stalls watched", FuzzSuite.Run),
    ("latency", "frames from a press of attack, dash, block and skill 1 to the pose change and the hit effect", a => { LatencySuite.Run(a); return 0; }),
    ("loop", "the headless loop on a crowd, the title and a fight: us and bytes per frame", a => { LoopSuite.Run(a); return 0; }),
    ("replay", "reading a replay of N taps on one frame (default 300000) and of twice as many: ms, and how the time grows", ReplaySuite.Run),
};

if (args.Length > 0 && args[0] == "sim-fights")
{
    SimSuite.Fights(); // the child process of "sim"
    return 0;
}
if (args.Length == 0)
{
    Console.WriteLine("Suites (dotnet run -c Release --project bench/AuraClash.Bench -- SUITE [COUNT]):");
    foreach (var s in suites) Console.WriteLine($"  {s.name,-8} {s.what}");
    Console.WriteLine("Running sim.");
    Console.WriteLine();
    SimSuite.Run(Array.Empty<string>());
    return 0;
}
// A COUNT that cannot be read is refused rather than quietly replaced by the suite's default.
if (args.Length > 2 || (args.Length == 2 && !(long.TryParse(args[1], System.Globalization.NumberStyles.None, Bench.Inv, out var count) && count > 0)))
{
    Console.Error.WriteLine($"{string.Join(' ', args)}: a suite takes at most one COUNT, a whole number from 1");
    return 2;
}
foreach (var s in suites)
    if (s.name == args[0]) return s.run(args[1..]);
Console.Error.WriteLine($"no suite \"{args[0]}\"; the suites are {string.Join(", ", suites.Select(s => s.name))}");
return 2;

static string[] Args(string suite, string[] rest) => rest.Prepend(suite).ToArray();

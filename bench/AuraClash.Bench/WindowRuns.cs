namespace AuraClash.Bench;

/// <summary>The game's and the baseline's window runs as the render and start suites start them.</summary>
static class WindowRuns
{
    /// <summary>The first second of a run (window, fonts, first compiles) is left out of frame times.</summary>
    public const double Settle_Us = 1_000_000;

    public static string Game() => Bench.BuildProgram("src/AuraClash.Desktop", "AuraClash.Desktop");

    // The game keeps its baked drawings in the platform's cache folder, and the graphics driver its
    // compiled shaders beside them. The bench's runs, the baseline's too, share a cache folder of its
    // own, which the user's never sees: emptying the game's part of it makes a first start of the
    // game while the driver's shaders stay compiled for both programs alike.
    static readonly string Cache_Home = Path.Combine(Path.GetTempPath(), $"auraclash-bench-cache-{Environment.ProcessId}");
    static readonly Dictionary<string, string> Cache_Environment = new() { ["XDG_CACHE_HOME"] = Cache_Home };

    /// <summary>The next game run starts as the first start on a machine: no drawing baked before.</summary>
    public static void Empty_Cache()
    {
        var game = Path.Combine(Cache_Home, "aura-clash");
        if (Directory.Exists(game)) Directory.Delete(game, recursive: true);
    }

    /// <summary>The suite is over: the whole cache folder goes.</summary>
    public static void Remove_Cache()
    {
        if (Directory.Exists(Cache_Home)) Directory.Delete(Cache_Home, recursive: true);
    }

    /// <summary>Files of the cache that hold bakes.</summary>
    public static int Cached_Bakes() =>
        Directory.Exists(Cache_Home) ? Directory.EnumerateFiles(Cache_Home, "*.bake", SearchOption.AllDirectories).Count() : 0;
    public static string Baseline() => Bench.BuildProgram("bench/AuraClash.Baseline", "AuraClash.Baseline");

    /// <summary>
    /// An autoplayed versus fight at difficulty 3 in a window, muted, for <paramref name="frames"/> logic
    /// frames; with <paramref name="uncapped"/> the window draws as fast as it can.
    /// </summary>
    public static (TimingsFile timings, long startedAt) Game(string program, int frames, bool uncapped, int seed = 3) =>
        Game(program, frames, uncapped, seed, "--mode", "1", "--hero", "0", "--opponent", "1", "--difficulty", "3", "--autoplay");

    /// <summary>The screens measured beside the fight: their names and the options that open them.</summary>
    public static readonly (string Name, string[] Options)[] Screens =
    {
        ("menu", new[] { "--scene", "Menu" }),
        ("story map", new[] { "--scene", "Level_Story", "--mode", "2" }),
    };

    /// <summary>The game in a window, muted, opened with <paramref name="opening"/>, for <paramref name="frames"/> logic frames.</summary>
    public static (TimingsFile timings, long startedAt) Game(string program, int frames, bool uncapped, int seed, params string[] opening)
    {
        var dir = Bench.TempFolder("window");
        try
        {
            var timings = Path.Combine(dir, "timings.csv");
            var args = new List<string>(opening) { "--seed", seed.ToString(Bench.Inv), "--mute", "--frames", frames.ToString(Bench.Inv),
                "--profile", Path.Combine(dir, "profile.json"), "--timings", timings };
            if (uncapped) args.Add("--no-frame-cap");
            return Start(program, args, timings, Cache_Environment);
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }

    /// <summary>The baseline program: <paramref name="frames"/> cleared and presented frames, uncapped.</summary>
    public static (TimingsFile timings, long startedAt) Baseline(string program, int frames)
    {
        var dir = Bench.TempFolder("baseline");
        try
        {
            var timings = Path.Combine(dir, "timings.csv");
            return Start(program, new List<string> { "--frames", frames.ToString(Bench.Inv), "--timings", timings }, timings, Cache_Environment);
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }

    /// <summary>Runs the program as a user does (its own launcher); the timings it wrote and the moment it was started.</summary>
    static (TimingsFile, long) Start(string program, List<string> args, string timings, IReadOnlyDictionary<string, string>? environment = null)
    {
        var startedAt = Bench.UnixMicros();
        var (code, output, _) = Bench.RunProgram(program, args, TimeSpan.FromMinutes(5), environment);
        if (code != 0 || !File.Exists(timings)) throw new InvalidOperationException($"{program} {string.Join(' ', args)} failed ({code}):\n{output}");
        return (TimingsFile.Read(timings), startedAt);
    }

    /// <summary>The index of the first frame presented a settling time after the first present.</summary>
    public static int Settled(TimingsFile t)
    {
        if (t.PresentAt.Count == 0) return 0;
        var from = t.PresentAt[0] + Settle_Us;
        var i = t.PresentAt.FindIndex(p => p >= from);
        return i < 0 ? t.PresentAt.Count : i;
    }
}

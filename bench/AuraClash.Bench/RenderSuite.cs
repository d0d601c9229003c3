namespace AuraClash.Bench;

/// <summary>
/// "render": the fight scene, the menu and the story map in a real window with the frame cap off,
/// and in the same run the baseline Raylib program that only clears and presents a 1280x720
/// frame; rounds alternate them so that whatever else the machine does falls on all. Frame time is
/// the time between two presents; the game's own share is its update (rules and draw list) per
/// logic frame.
/// </summary>
static class RenderSuite
{
    /// <summary>The goals: a fight frame in a window costs at most this many empty Raylib frames, a screen's frame (menu, map) at most <see cref="ScreenGoal"/>.</summary>
    public const double Goal = 3;
    public const double ScreenGoal = 2;

    /// <summary>What one kind of run gathered over the rounds.</summary>
    sealed class Rows
    {
        public readonly List<double> Frames = new(), Update = new(), Draw = new(), Present = new();

        public void Add(TimingsFile t, bool logic)
        {
            var skip = WindowRuns.Settled(t);
            Frames.AddRange(t.FrameTimes(skip));
            if (logic) Update.Add(t.UpdatePerLogicFrame(skip));
            Draw.AddRange(t.Tail(t.Draw, skip));
            Present.AddRange(t.Tail(t.Present, skip));
        }
    }

    public static int Run(string[] args)
    {
        var rounds = args.Length > 0 && int.TryParse(args[0], out var n) && n > 0 ? n : 2;
        var game = WindowRuns.Game();
        var baseline = WindowRuns.Baseline();
        var fight = new Rows();
        var screens = Array.ConvertAll(WindowRuns.Screens, _ => new Rows());
        var empty = new Rows();
        // The drawings are kept baked between the runs, as between a player's starts.
        WindowRuns.Empty_Cache();
        try
        {
        for (var round = 0; round < rounds; round++)
        {
            // 15 s of game time: the countdown and some 11 s of fight.
            fight.Add(WindowRuns.Game(game, 900, uncapped: true, seed: 3 + round).timings, logic: true);
            for (var i = 0; i < screens.Length; i++)
                screens[i].Add(WindowRuns.Game(game, 600, uncapped: true, 3 + round, WindowRuns.Screens[i].Options).timings, logic: true);
            empty.Add(WindowRuns.Baseline(baseline, 3000).timings, logic: false);
        }
        }
        finally
        {
            WindowRuns.Remove_Cache();
        }
        var bm = Bench.Median(empty.Frames);
        var table = new List<string[]> { Row("fight scene", fight, bm) };
        for (var i = 0; i < screens.Length; i++) table.Add(Row(WindowRuns.Screens[i].Name, screens[i], bm));
        table.Add(new[] { "baseline (clear and present)", empty.Frames.Count.ToString(Bench.Inv), Bench.F(bm / 1000, 2), Bench.F(Bench.Percentile(empty.Frames, 99) / 1000, 2),
            "1.0", "-", Bench.F(Bench.Median(empty.Draw) / 1000, 2), Bench.F(Bench.Median(empty.Present) / 1000, 2) });
        Bench.Table(new[] { "window, frame cap off", "frames", "median ms", "p99 ms", "x baseline", "update ms/logic frame", "draw ms", "present ms" }, table);
        var gm = Bench.Median(fight.Frames);
        var up = Bench.Median(fight.Update);
        var line = $"render: fight frame {Bench.F(gm / 1000, 2)} ms median, {Bench.F(Bench.Percentile(fight.Frames, 99) / 1000, 2)} ms p99; " +
            $"baseline {Bench.F(bm / 1000, 2)} ms; ratio {Bench.F(gm / bm, 1)}x (goal at most {Goal:F0}x: {Bench.F(gm / bm / Goal, 2)} of it)";
        for (var i = 0; i < screens.Length; i++)
        {
            var sm = Bench.Median(screens[i].Frames);
            line += $"; {WindowRuns.Screens[i].Name} {Bench.F(sm / bm, 1)}x (goal at most {ScreenGoal:F0}x: {Bench.F(sm / bm / ScreenGoal, 2)} of it)";
        }
        Console.WriteLine(line + $"; game update {Bench.F(up / 1000, 3)} ms per logic frame = {Bench.F(up / bm, 2)}x baseline frame");
        return 0;
    }

    static string[] Row(string name, Rows rows, double baselineMedian)
    {
        var m = Bench.Median(rows.Frames);
        return new[] { name, rows.Frames.Count.ToString(Bench.Inv), Bench.F(m / 1000, 2), Bench.F(Bench.Percentile(rows.Frames, 99) / 1000, 2),
            Bench.F(m / baselineMedian, 1), Bench.F(Bench.Median(rows.Update) / 1000, 3), Bench.F(Bench.Median(rows.Draw) / 1000, 2), Bench.F(Bench.Median(rows.Present) / 1000, 2) };
    }
}

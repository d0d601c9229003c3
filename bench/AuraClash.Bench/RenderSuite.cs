namespace AuraClash.Bench;

/// <summary>
/// "render": the fight scene in a real window with the frame cap off, and in the same run the
/// baseline Raylib program that only clears and presents a 1280x720 frame; rounds alternate the
/// two so that whatever else the machine does falls on both. Frame time is the time between two
/// presents; the game's own share is its update (rules and draw list) per logic frame.
/// </summary>
static class RenderSuite
{
    /// <summary>The goal: a fight frame in a window costs at most this many empty Raylib frames.</summary>
    public const double Goal = 3;

    public static int Run(string[] args)
    {
        var rounds = args.Length > 0 && int.TryParse(args[0], out var n) && n > 0 ? n : 2;
        var game = WindowRuns.Game();
        var baseline = WindowRuns.Baseline();
        List<double> gameFrames = new(), baseFrames = new(), update = new(), draw = new(), present = new(), baseDraw = new(), basePresent = new();
        for (var round = 0; round < rounds; round++)
        {
            // 15 s of game time: the countdown and some 11 s of fight.
            var (g, _) = WindowRuns.Game(game, 900, uncapped: true, seed: 3 + round);
            var skip = WindowRuns.Settled(g);
            gameFrames.AddRange(g.FrameTimes(skip));
            update.Add(g.UpdatePerLogicFrame(skip));
            draw.AddRange(g.Tail(g.Draw, skip));
            present.AddRange(g.Tail(g.Present, skip));
            var (b, _) = WindowRuns.Baseline(baseline, 3000);
            var bskip = WindowRuns.Settled(b);
            baseFrames.AddRange(b.FrameTimes(bskip));
            baseDraw.AddRange(b.Tail(b.Draw, bskip));
            basePresent.AddRange(b.Tail(b.Present, bskip));
        }
        var gm = Bench.Median(gameFrames);
        var bm = Bench.Median(baseFrames);
        var up = Bench.Median(update);
        Bench.Table(new[] { "window, frame cap off", "frames", "median ms", "p99 ms", "x baseline", "update ms/logic frame", "draw ms", "present ms" }, new List<string[]>
        {
            new[] { "fight scene", gameFrames.Count.ToString(Bench.Inv), Bench.F(gm / 1000, 2), Bench.F(Bench.Percentile(gameFrames, 99) / 1000, 2),
                Bench.F(gm / bm, 1), Bench.F(up / 1000, 3), Bench.F(Bench.Median(draw) / 1000, 2), Bench.F(Bench.Median(present) / 1000, 2) },
            new[] { "baseline (clear and present)", baseFrames.Count.ToString(Bench.Inv), Bench.F(bm / 1000, 2), Bench.F(Bench.Percentile(baseFrames, 99) / 1000, 2),
                "1.0", "-", Bench.F(Bench.Median(baseDraw) / 1000, 2), Bench.F(Bench.Median(basePresent) / 1000, 2) },
        });
        Console.WriteLine($"render: fight frame {Bench.F(gm / 1000, 2)} ms median, {Bench.F(Bench.Percentile(gameFrames, 99) / 1000, 2)} ms p99; " +
            $"baseline {Bench.F(bm / 1000, 2)} ms; ratio {Bench.F(gm / bm, 1)}x (goal at most {Goal:F0}x: {Bench.F(gm / bm / Goal, 2)} of it); " +
            $"game update {Bench.F(up / 1000, 3)} ms per logic frame = {Bench.F(up / bm, 2)}x baseline frame");
        return 0;
    }
}

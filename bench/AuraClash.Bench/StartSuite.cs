namespace AuraClash.Bench;

/// <summary>
/// "start": from the moment the bench starts the process to its first presented picture of the game
/// (the fight scene, opened with the fight options), and the peak resident memory (VmHWM) of the
/// run, the game's windowed fight beside the baseline program; rounds alternate the two. The game's
/// first picture is the first frame presented after a logic frame ran: the ones before it show an
/// empty draw list. Every drawing a frame shows is baked before that frame is drawn, so the bake of
/// the first screen is counted.
/// </summary>
static class StartSuite
{
    /// <summary>The goals: the first frame and the peak memory each at most this many times the baseline's.</summary>
    public const double Goal = 1.5;

    public static int Run(string[] args)
    {
        var rounds = args.Length > 0 && int.TryParse(args[0], out var n) && n > 0 ? n : 3;
        var game = WindowRuns.Game();
        var baseline = WindowRuns.Baseline();
        List<double> gameStart = new(), baseStart = new(), gamePeak = new(), basePeak = new();
        for (var round = 0; round < rounds; round++)
        {
            // Ten seconds of a fight at the usual 60 frames a second: the peak is a fight's.
            var (g, gAt) = WindowRuns.Game(game, 600, uncapped: false, seed: 3 + round);
            gameStart.Add((g.FirstPicture() - gAt) / 1000.0);
            gamePeak.Add(g.PeakKb / 1024.0);
            var (b, bAt) = WindowRuns.Baseline(baseline, 120);
            baseStart.Add((b.PresentAt[0] - bAt) / 1000.0);
            basePeak.Add(b.PeakKb / 1024.0);
        }
        double gs = Bench.Median(gameStart), bs = Bench.Median(baseStart), gp = Bench.Median(gamePeak), bp = Bench.Median(basePeak);
        Bench.Table(new[] { "window", "runs", "start to first picture ms", "peak resident MB" }, new List<string[]>
        {
            new[] { "game (fight scene)", rounds.ToString(Bench.Inv), Bench.F(gs, 0), Bench.F(gp, 1) },
            new[] { "baseline (clear and present)", rounds.ToString(Bench.Inv), Bench.F(bs, 0), Bench.F(bp, 1) },
            new[] { "ratio", "", Bench.F(gs / bs, 2) + "x", Bench.F(gp / bp, 2) + "x" },
        });
        Console.WriteLine($"start: first picture {Bench.F(gs, 0)} ms (baseline {Bench.F(bs, 0)} ms, {Bench.F(gs / bs, 2)}x; goal at most {Goal:F1}x: {Bench.F(gs / bs / Goal, 2)} of it); " +
            $"peak memory {Bench.F(gp, 1)} MB (baseline {Bench.F(bp, 1)} MB, {Bench.F(gp / bp, 2)}x; goal at most {Goal:F1}x: {Bench.F(gp / bp / Goal, 2)} of it)");
        return 0;
    }
}

namespace AuraClash.Bench;

/// <summary>
/// "start": from the moment the bench starts the process to its first presented picture of the game
/// (the fight scene, opened with the fight options), and the peak resident memory (VmHWM) of the
/// run, the game's windowed fight beside the baseline program; rounds alternate them. Each round
/// starts the game twice: first with no drawing baked before (a machine's first start), then again
/// on the bakes the first start kept (every start after it). The graphics driver's compiled shaders
/// are kept for both programs alike throughout (an untimed run of each comes first). The game's first picture is the first
/// frame presented after a logic frame ran: the ones before it show an empty draw list. Every
/// drawing a frame shows is baked (or read back) before that frame is drawn, so it is counted.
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
        List<double> firstStart = new(), firstPeak = new(), nextStart = new(), nextPeak = new(), baseStart = new(), basePeak = new();
        var kept = 0;
        try
        {
            // Untimed: the graphics driver compiles its shaders for both programs once, as on any machine that has run them.
            WindowRuns.Game(game, 60, uncapped: false, seed: 1);
            WindowRuns.Baseline(baseline, 10);
            for (var round = 0; round < rounds; round++)
            {
                // Ten seconds of a fight at the usual 60 frames a second: the peak is a fight's.
                WindowRuns.Empty_Cache();
                var (f, fAt) = WindowRuns.Game(game, 600, uncapped: false, seed: 3 + round);
                firstStart.Add((f.FirstPicture() - fAt) / 1000.0);
                firstPeak.Add(f.PeakKb / 1024.0);
                kept = WindowRuns.Cached_Bakes();
                var (b, bAt) = WindowRuns.Baseline(baseline, 120);
                baseStart.Add((b.PresentAt[0] - bAt) / 1000.0);
                basePeak.Add(b.PeakKb / 1024.0);
                var (g, gAt) = WindowRuns.Game(game, 600, uncapped: false, seed: 3 + round);
                nextStart.Add((g.FirstPicture() - gAt) / 1000.0);
                nextPeak.Add(g.PeakKb / 1024.0);
            }
        }
        finally
        {
            WindowRuns.Remove_Cache();
        }
        double fs = Bench.Median(firstStart), fp = Bench.Median(firstPeak), gs = Bench.Median(nextStart), gp = Bench.Median(nextPeak);
        double bs = Bench.Median(baseStart), bp = Bench.Median(basePeak);
        Bench.Table(new[] { "window", "runs", "start to first picture ms", "peak resident MB", "ratio start", "ratio peak" }, new List<string[]>
        {
            new[] { "game, first start (nothing baked before)", rounds.ToString(Bench.Inv), Bench.F(fs, 0), Bench.F(fp, 1), Bench.F(fs / bs, 2) + "x", Bench.F(fp / bp, 2) + "x" },
            new[] { $"game, next start ({kept} bakes kept)", rounds.ToString(Bench.Inv), Bench.F(gs, 0), Bench.F(gp, 1), Bench.F(gs / bs, 2) + "x", Bench.F(gp / bp, 2) + "x" },
            new[] { "baseline (clear and present)", rounds.ToString(Bench.Inv), Bench.F(bs, 0), Bench.F(bp, 1), "", "" },
        });
        Console.WriteLine($"start: first start (nothing baked) {Figures(fs, fp, bs, bp)}; next start (bakes kept) {Figures(gs, gp, bs, bp)}; " +
            $"baseline {Bench.F(bs, 0)} ms, {Bench.F(bp, 1)} MB");
        return 0;
    }

    static string Figures(double start, double peak, double baseStart, double basePeak) =>
        $"first picture {Bench.F(start, 0)} ms {Bench.F(start / baseStart, 2)}x, peak {Bench.F(peak, 1)} MB {Bench.F(peak / basePeak, 2)}x " +
        $"(goal at most {Goal:F1}x: {Bench.F(start / baseStart / Goal, 2)} and {Bench.F(peak / basePeak / Goal, 2)} of it)";
}

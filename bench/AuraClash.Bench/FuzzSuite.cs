/*
 * Plays random-input fights through one call to Fuzz.Run and turns the finished report into a
 * table with a row per mode, the list of faults and a headline. The seed is fixed, so only the
 * frame count varies between calls. Stalls are counted apart from the other rule breaks, in the
 * table and in the headline alike.
 */
using AuraClash.Checks;

namespace AuraClash.Bench;

/// <summary>
/// "fuzz": random presses, stick pushes and pointer presses in fights of every mode, one fight after
/// another, each left without input at the end of its stretch; every frame checked, stalls watched.
/// </summary>
static class FuzzSuite
{
    public static int Run(string[] args)
    {
        var frames = args.Length > 0 && long.TryParse(args[0], out var n) && n > 0 ? n : 1_000_000;
        var report = Fuzz.Run(frames, seed: 1);
        var rows = new List<string[]>();
        for (var mode = 0; mode < SoakSuite.Mode_Names.Length; mode++)
        {
            // The loop index is both the mode number and the place of its name; a mode without
            // fights gets no row.
            var of = report.Fights.Where(o => o.Launch.Mode == mode).ToList();
            if (of.Count == 0) continue;
            // A stalled fight counts once, however many stall breaks it holds. Math.Max keeps the
            // paused share from dividing by zero when no frame ran.
            rows.Add(new[] { SoakSuite.Mode_Names[mode], of.Count.ToString(), of.Sum(o => o.Frames).ToString(),
                of.Count(o => o.Result is "win" or "lost").ToString(), of.Count(o => o.Result == "left the fight").ToString(),
                of.Count(o => o.Result is "not ended" or "ran its time").ToString(),
                of.Count(o => o.Error != null).ToString(), of.Sum(o => o.Breaks.Count(b => b.Rule != FightChecks.Stalled)).ToString(),
                of.Count(o => o.Breaks.Any(b => b.Rule == FightChecks.Stalled)).ToString(),
                Bench.F(100.0 * of.Sum(o => o.Paused_Frames) / Math.Max(1, of.Sum(o => o.Frames)), 1) });
        }
        Bench.Table(new[] { "mode", "fights", "frames", "result", "left by a button", "still running", "exceptions", "breaks", "stalled", "paused %" }, rows);
        SoakSuite.Print_Faults(report.Fights);
        Console.WriteLine($"fuzz: {report.Frames} frames, {report.Fights.Count} fights, {report.Errors} exceptions, " +
            $"{report.Breaks - report.Fights.Sum(o => o.Breaks.Count(b => b.Rule == FightChecks.Stalled))} invariant breaks, {report.Stalls} stalled fights");
        return 0;
    }
}

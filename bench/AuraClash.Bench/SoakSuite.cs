/*
 * Plays a run of seeded fights one after another and reports them on the console. Run takes each
 * launch and seed from Soak.Plan, keeps one outcome per fight, and only then hands the whole list
 * to the printing methods, which each regroup it their own way. Progress goes to standard error,
 * so standard output holds just the report. The return value is 0 whatever the outcomes hold;
 * faults show in the printed text.
 */
using AuraClash.Checks;

namespace AuraClash.Bench;

/// <summary>
/// "soak": seeded fights played by the computer on both sides over every mode, hero and difficulty,
/// each to its result (training for its fixed time), every frame checked.
/// </summary>
static class SoakSuite
{
    /// <summary>
    /// Indexed by the launch's mode number, so the order matters. Print_By_Mode also takes its
    /// range of modes from the length.
    /// </summary>
    public static readonly string[] Mode_Names = { "0 training", "1 versus", "2 story", "3 tournament", "4 challenge" };

    public static int Run(string[] args)
    {
        // A missing, unreadable, zero or negative count falls back to 1000.
        var count = args.Length > 0 && int.TryParse(args[0], out var n) && n > 0 ? n : 1000;
        var outcomes = new List<FightOutcome>(count);
        for (var i = 0; i < count; i++)
        {
            var (launch, seed) = Soak.Plan(i);
            outcomes.Add(Soak.Run(launch, seed));
            if ((i + 1) % 100 == 0) Console.Error.WriteLine($"  {i + 1} fights");
        }
        Print_By_Mode(outcomes);
        Console.WriteLine();
        Print_Bot_Record(outcomes);
        Console.WriteLine();
        Print_Story_Chapters(outcomes);
        Print_Faults(outcomes);
        var ended = outcomes.Count(o => o.Ended);
        var errors = outcomes.Count(o => o.Error != null);
        var breaks = outcomes.Sum(o => o.Breaks.Count);
        // Breaks are summed over fights while the bracket counts fights: one fight with three
        // breaks adds 3 and 1.
        Console.WriteLine($"soak: {count} fights, {ended} ended, {errors} exceptions, {breaks} invariant breaks " +
            $"({outcomes.Count(o => o.Breaks.Count > 0)} fights), bot {outcomes.Count(o => o.Result == "win")} wins / {outcomes.Count(o => o.Result == "lost")} losses");
        return 0;
    }

    static void Print_By_Mode(List<FightOutcome> outcomes)
    {
        var rows = new List<string[]>();
        for (var mode = 0; mode < Mode_Names.Length; mode++)
        {
            var of = outcomes.Where(o => o.Launch.Mode == mode).ToList();
            // Average and Max below throw on an empty list, which a short run can leave for a
            // mode.
            if (of.Count == 0) continue;
            rows.Add(new[] { Mode_Names[mode], of.Count.ToString(), of.Count(o => o.Ended).ToString(), of.Count(o => o.Result == "ran its time").ToString(),
                of.Count(o => o.Error != null).ToString(), of.Sum(o => o.Breaks.Count).ToString(),
                Bench.F(of.Average(o => o.Fight_Seconds)), Bench.F(of.Max(o => o.Fight_Seconds)) });
        }
        Bench.Table(new[] { "mode", "fights", "ended", "ran its time", "exceptions", "breaks", "mean fight s", "longest s" }, rows);
    }

    /// <summary>The computer's record at the player's controls, by mode and by the difficulty the match played at.</summary>
    static void Print_Bot_Record(List<FightOutcome> outcomes)
    {
        var rows = new List<string[]>();
        // The key is a tuple, so rows sort by mode first, then by difficulty.
        foreach (var group in outcomes.Where(o => o.Launch.Mode != 0).GroupBy(o => (o.Launch.Mode, o.Difficulty)).OrderBy(g => g.Key))
        {
            var wins = group.Count(o => o.Result == "win");
            var losses = group.Count(o => o.Result == "lost");
            // The rate covers decided fights only: 6 wins and 2 losses among 10 fights give 75%.
            // With none decided, Math.Max makes it 0% instead of NaN.
            rows.Add(new[] { Mode_Names[group.Key.Mode], group.Key.Difficulty.ToString(), group.Count().ToString(), wins.ToString(), losses.ToString(),
                Bench.F(100.0 * wins / Math.Max(1, wins + losses), 0) + "%" });
        }
        Bench.Table(new[] { "bot record", "difficulty", "fights", "wins", "losses", "win rate" }, rows);
    }

    /// <summary>The computer's story record chapter by chapter (ten levels each): the climb as a player meets it.</summary>
    static void Print_Story_Chapters(List<FightOutcome> outcomes)
    {
        var rows = new List<string[]>();
        // Integer division puts levels 1 to 10 in chapter 1 and level 11 in chapter 2; a launch
        // without a level counts as level 1.
        foreach (var group in outcomes.Where(o => o.Launch.Mode == 2).GroupBy(o => ((o.Launch.Level ?? 1) - 1) / 10 + 1).OrderBy(g => g.Key))
        {
            var wins = group.Count(o => o.Result == "win");
            var losses = group.Count(o => o.Result == "lost");
            rows.Add(new[] { group.Key.ToString(), group.Count().ToString(), wins.ToString(), losses.ToString(),
                Bench.F(100.0 * wins / Math.Max(1, wins + losses), 0) + "%", Bench.F(group.Average(o => o.Fight_Seconds)) });
        }
        Bench.Table(new[] { "story chapter", "fights", "wins", "losses", "win rate", "mean fight s" }, rows);
    }

    /// <summary>The faulty fights, with what to replay them by (mode, hero, opponent, level, seed).</summary>
    public static void Print_Faults(IEnumerable<FightOutcome> outcomes)
    {
        var faulty = outcomes.Where(o => o.Error != null || o.Breaks.Count > 0).ToList();
        if (faulty.Count == 0) return;
        Console.WriteLine();
        // These counts cover every faulty fight, including those past the 15 listed below. A fight
        // that only threw adds no rule here.
        Console.WriteLine($"Faults ({faulty.Count} fights; rules broken: " +
            string.Join(", ", faulty.SelectMany(o => o.Breaks).GroupBy(b => b.Rule).Select(g => $"{g.Key} {g.Count()}")) + "):");
        foreach (var o in faulty.Take(15)) Console.WriteLine("  " + o);
    }
}

using System.Diagnostics;
using System.Text;
using AuraClash.Engine;

namespace AuraClash.Bench;

/// <summary>
/// "replay": reading a replay of COUNT taps on one frame (default 300 000), and of twice as many.
/// Each tap's release goes a frame on, behind the taps still to come, so a reader that put each event
/// in its place as it came would take time growing with the square of the taps; the ratio of the two
/// reads shows how it grows (about 2 when the time follows the file).
/// </summary>
static class ReplaySuite
{
    static readonly string[] Actions = { "Attack", "Confirm" };

    public static int Run(string[] args)
    {
        var taps = args.Length > 0 ? int.Parse(args[0], Bench.Inv) : 300_000;
        Read(Text(1000)); // warm-up
        var rows = new List<string[]>();
        var times = new List<double>();
        foreach (var count in new[] { taps, 2 * taps })
        {
            var text = Text(count);
            var runs = new List<double>();
            for (var i = 0; i < 3; i++) runs.Add(Read(text));
            times.Add(Bench.Median(runs));
            rows.Add(new[] { count.ToString("n0", Bench.Inv), Bench.F(text.Length / 1e6, 1), Bench.F(times[^1], 1), Bench.F(times[^1] * 1e6 / count, 2) });
        }
        Bench.Table(new[] { "taps", "MB of text", "ms (median of 3)", "ns per tap" }, rows);
        Console.WriteLine($"replay: {taps:n0} taps on one frame read in {Bench.F(times[0], 1)} ms; twice as many take {Bench.F(times[1] / times[0], 2)} times as long");
        return 0;
    }

    static string Text(int taps)
    {
        var text = new StringBuilder("replay 1\n");
        for (var i = 0; i < taps; i++) text.Append(i % 2 == 0 ? "10 tap Attack\n" : "10 tap Confirm\n");
        return text.ToString();
    }

    static double Read(string text)
    {
        var clock = Stopwatch.StartNew();
        if (Replay.Parse(new StringReader(text), Actions, out var problem) == null) throw new InvalidOperationException(problem);
        return clock.Elapsed.TotalMilliseconds;
    }
}
